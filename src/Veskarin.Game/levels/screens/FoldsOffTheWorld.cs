namespace Tovrin.Sandbox;

/// <summary>
/// Folds a palette away once the pointer takes an item from it onto the world, so that the item can be placed on the
/// slope behind it, and brings it back when the item is placed or let go, or when the pointer comes to the rail that
/// opened it. It needs a <see cref="CanvasGroup"/>.
/// </summary>
public sealed class FoldsOffTheWorld : Component
{
    private const float FoldSeconds = 0.15f;

    /// <summary>How far the panel slides towards the rail as it folds, in UI units.</summary>
    private const float Slide = 24;

    /// <summary>Where the pointer unfolds the panel.</summary>
    public SceneObject rail = null!;

    public BuildEditMode itemsTab = null!;

    private CanvasGroup mGroup = null!;
    private UiRect mRect = null!;
    private float mOpen = 1;

    public bool folded { get; private set; }

    protected override void OnCreate() => (mGroup, mRect) = (Get<CanvasGroup>(), Get<UiRect>());

    protected override void OnEnable() => setOpen(1, folds: false);

    protected override void OnFrame()
    {
        // A press, and a dialog, see the panel as they found it.
        var settled = !InputManager.modalOpen && !Mouse.IsHeld(PointerButton.Left) && !Mouse.IsHeld(PointerButton.Right);
        var over = UiEvents.HitTest(InputManager.screenPosition);
        if (itemsTab.placer.chosen is null)
            folded = false;
        else if (settled && over is null)
            folded = true;
        else if (settled && (over!.IsWithin(rail) || over.IsWithin(Owner)))
            folded = false;

        var step = Clock.RealDelta / FoldSeconds;
        setOpen(Math.Clamp(mOpen + (folded ? -step : step), 0, 1), folded);
    }

    private void setOpen(float open, bool folds)
    {
        mOpen = open;
        folded = folds;
        mGroup.Alpha = open;
        mGroup.TakesHits = !folds;
        mRect.Pose = mRect.Pose with { Offset = new Vector2(-Slide * (1 - open), 0) };
    }
}
