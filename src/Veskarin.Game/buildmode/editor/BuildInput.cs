namespace Tovrin.Builder;

/// <summary>The few ways in which build mode reads its controls.</summary>
internal static class BuildInput
{
    public static Vector2 Pointer => InputManager.worldPosition.XY;

    /// <summary>Whether the button that drags has been let go, wherever the pointer is by now.</summary>
    public static bool DragEnded => !InputManager.GetInput(
        InputControl.DrawAndBuild, InputEventType.HOLD, ignoreModifiers: true, ignoreUI: true, superOverride: true);

    /// <summary>Takes a control that must work in the middle of a drag, even over a panel.</summary>
    public static bool TakeAnywhere(InputControl control) =>
        InputManager.Take(control, ignoreModifiers: true, ignoreUI: true);

    /// <summary>Answers a press that starts an edit, with a click unless the part placed by it sounds itself.</summary>
    public static void Acknowledge()
    {
        InputManager.UseControl(InputControl.DrawAndBuild);
        PlacementSound.OfferUnlessAnother(PickUpSound, InGameEditor.instance.Owner);
    }

    /// <summary>What starting a part or picking some up sounds like.</summary>
    public const string PickUpSound = "Play_GUI_Click";
}
