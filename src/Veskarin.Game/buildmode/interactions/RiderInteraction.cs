namespace Tovrin.Builder;

/// <summary>Lets the map editor pick a rider up, and a run make the rider the one that is followed.</summary>
public sealed class RiderInteraction : ObjectInteraction
{
    /// <summary>How much of their saturation a hovered rider's colours lose at the height of the pulse.</summary>
    private const float Paling = 0.6f;

    public static List<PersonItem> SelectedPeople => Boot.Local<Selected<PersonItem>>();

    // The riders behind the main menu were made in that mode too, and are only to be looked at.
    public override bool Selectable => base.Selectable && creationType != GameModeType.MainMenu;

    private static bool inRun => GameModeManager.CurrentGameModeType == GameModeType.Simulation;

    private static BuildEditMode itemsTab => CurrentLevel.items;

    public override void On()
    {
        base.On();
        if (this.mi is PersonItem person)
            SelectedPeople.Add(person);
    }

    public override void Off()
    {
        base.Off();
        if (this.mi is PersonItem person)
            SelectedPeople.Remove(person);
    }

    public override void ItemVoid() =>
        look.Apply(0.5f, static (_, _, own, shade) => own.Color = own.Color.Shaded(shade));

    // Colours lie in the meshes as well as in the materials, so a rider is paled by adding white light.
    protected override void ApplyGlow() => SetEmissionColour(Color.Grey.Shaded(Paling * SelectionBox.glowPhase));

    protected override void PointerOver()
    {
        if (!answersPointer || itemsTab.hasGhost)
            return;

        glow();
        CursorManager.AddCursor(inRun ? CursorType.UI_button : CursorType.SANDBOX_move);
    }

    protected override void PointerDown()
    {
        if (!answersPointer)
            return;

        if (inRun)
        {
            InputManager.UseControl(InputControl.DrawAndBuild);
            ControllableObjectManager.SelectObject(Owner.FindInParents<Person>());
        }
        else if (GameModeManager.CurrentGameModeType == GameModeType.MapEditor && this.mi is { } item && !itemsTab.hasGhost)
        {
            DeferredPress.Claim(() => itemsTab.AddToMovingItems(MapItemInteraction.Grab(item)));
        }
    }

    protected override void OnCreate()
    {
        belongingItem = Owner.FindInParents<MapItem>();
        base.OnCreate();
    }
}
