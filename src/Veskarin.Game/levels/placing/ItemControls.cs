/*
 * Turns pressed controls into calls on the tab's selection, or on the tab itself for cancelling.
 * BuildEditMode calls Poll from its input handler, after the mover or the placer has dealt with
 * the pointer. Nothing is kept between calls, and several commands can run in one poll.
 */
namespace Tovrin.Sandbox;

/// <summary>Maps the player's keys and buttons to the items tab's commands.</summary>
internal static class ItemControls
{
    /// <summary>
    /// The sign of the axis carries the direction, so one rotate command serves both controls of a
    /// pair.
    /// </summary>
    private static readonly (InputControl control, Vector3 axis)[] Turns =
    [
        (InputControl.RotateItemPositiveXAxis, Vector3.UnitX),
        (InputControl.RotateItemNegativeXAxis, -Vector3.UnitX),
        (InputControl.RotateItemPositiveYAxis, Vector3.UnitY),
        (InputControl.RotateItemNegativeYAxis, -Vector3.UnitY),
        (InputControl.RotateItemPositiveZAxis, Vector3.UnitZ),
        (InputControl.RotateItemNegativeZAxis, -Vector3.UnitZ),
    ];

    public static void Poll(BuildEditMode tab)
    {
        var selection = tab.selection;
        if (InputManager.GetInput(InputControl.Delete))
            selection.SelectedObjectsDelete();
        if (Repeating(InputControl.MapEditorIncreaseItemScale))
            selection.SelectedObjectsScalePositive();
        if (Repeating(InputControl.MapEditorDecreaseItemScale))
            selection.SelectedObjectsScaleNegative();
        // There is no early exit, so controls for different axes held together each turn the
        // selection, in the order of the table.
        foreach (var (control, axis) in Turns)
        {
            if (Repeating(control))
                selection.selectedObjectsRotate(axis);
        }

        // These controls name the axis that the item is flipped over, not the one that changes sign.
        if (InputManager.GetInput(InputControl.FlipItemXAxis))
            selection.SelectedObjectsFlipY();
        if (InputManager.GetInput(InputControl.FlipItemYAxis))
            selection.SelectedObjectsFlipX();
        if (InputManager.GetInput(InputControl.FlipItemZAxis))
            selection.SelectedObjectsFlipZ();

        // The control is marked as used only when SelectedObjectMove answers true.
        if (InputManager.GetInput(InputControl.MapEditorMoveItem) && selection.SelectedObjectMove())
            InputManager.UseControl(InputControl.MapEditorMoveItem);
        if (InputManager.GetInput(InputControl.Copy))
            selection.Copy();
        // Either control cancels, whatever modifiers are held. CancelOperation does nothing when
        // no item is being moved or chosen for placing.
        if (InputManager.GetInput(InputControl.CancelCurrentOperation, ignoreModifiers: true)
            || InputManager.GetInput(InputControl.SelectionBox, ignoreModifiers: true))
            tab.CancelOperation();
    }

    /// <summary>
    /// Scaling and turning ask for HOLDPAUSE, while the other commands take GetInput's default
    /// event type.
    /// </summary>
    private static bool Repeating(InputControl control) => InputManager.GetInput(control, InputEventType.HOLDPAUSE);
}
