namespace Tovrin.Tutorials.Actions;

/// <summary>
/// Waits for a map item of a kind to be placed at a point, and shows a ghost of it there. While the item's stand-in
/// waits on the slope, a second ghost travels from it to the point with an arrow, to show what to drag where; a click
/// or a drag that ends at the point without the stand-in is told that it was not the way.
/// </summary>
public sealed class MapItemAction : BlockingAction
{
    /// <summary>Seconds that the travelling ghost takes from the stand-in to the point, however far that is.</summary>
    private const float TravelSeconds = 1.2f;

    /// <summary>The item whose picture is shown.</summary>
    public MapItem? template;

    public MapItemType type;

    /// <summary>Exactly where the item ends up, as the level's plan has it.</summary>
    public Vector3 position;

    /// <summary>What the popup says after a wrong try.</summary>
    public LanguageKey? hint;

    /// <summary>
    /// The point of the slope where the stand-in is put once it is offered, so that it stands clear of the point and
    /// the way from one to the other shows; none leaves it where build mode offers it.
    /// </summary>
    public Vector3? standInAt;

    /// <summary>Screen pixels around the point within which a click or the end of a drag is a try at it.</summary>
    public float reachPixels = 80;

    private SceneObject? mGhost;
    private SceneObject? mTraveller;
    private ArrowHint? mArrow;
    private MapItem? mOffered;
    private Routine mShowing = Routine.Finished;

    public override void StartAction()
    {
        base.StartAction();
        TutorialManager.SetNextExpectedMapItemType(type, position);
        TutorialManager.SetHint(hint);
        InputManager.Subscribe(listen, ActionPriority.High);
    }

    public override void EndAction()
    {
        InputManager.UnSubscribe(listen, ActionPriority.High);
        base.EndAction();
    }

    protected override void createGhosts()
    {
        if (template is null)
            return;
        mGhost = TutorialGhost.Item(template, position);
        mShowing = TutorialManager.instance.StartRoutine(showTheWay(template));
    }

    protected override void destroyGhosts()
    {
        mShowing.Stop();
        TutorialGhost.Destroy(mGhost);
        TutorialGhost.Destroy(mTraveller);
        mArrow?.Destroy();
        (mGhost, mTraveller, mArrow) = (null, null, null);
    }

    /// <summary>The stand-in of this step's kind, while it waits to be dragged.</summary>
    private MapItem? standIn => InGameMapItemEditor.CurrentGhost is { } item && item.type == type
        && !InGameMapItemEditor.IsDraggingGhost ? item : null;

    private IEnumerator<Wait> showTheWay(MapItem kind)
    {
        var at = position;
        while (true)
        {
            if (standIn is { } offered && offered != mOffered)
                putAside(mOffered = offered);
            var shown = standIn is { } item && !readyToEnd && !item.position.XY.Approx(position.XY, 0.01f);
            if (shown != mTraveller is not null)
            {
                TutorialGhost.Destroy(mTraveller);
                mArrow?.Destroy();
                (mTraveller, mArrow) = shown ? (TutorialGhost.Item(kind, position), ArrowHint.Static()) : (null, null);
                at = standIn?.position.XY.WithZ(position.Z) ?? position;
            }

            if (shown && standIn is { } from)
            {
                var start = from.position.XY.WithZ(position.Z);
                var speed = MathF.Max(Vector3.Distance(start, position) / TravelSeconds, 0.1f);
                at = TutorialGhost.Reached(at, position)
                    ? start
                    : TutorialGhost.Towards(at, position, speed * Clock.RealDelta);
                mTraveller!.Transform.Position = at + pictureOffset;
                mArrow!.Place(ArrowHint.ViewportOf(at), TutorialGhost.angleOf((position - start).XY));
            }

            yield return Wait.Frame;
        }
    }

    private void putAside(MapItem offered)
    {
        if (standInAt is not { } near)
            return;
        if (TerrainUtility.GetPointOnSlope2D(near, out var spot, out var rotation, 1, Layers.Map, 20))
        {
            offered.SetBuilderPositionAndRotation(spot, rotation);
            offered.SetRotation(rotation);
        }
    }

    /// <summary>How far the picture of a ghost stands from the point it was made at.</summary>
    private Vector3 pictureOffset => mGhost is null ? Vector3.Zero : mGhost.Transform.Position - position;

    /// <summary>
    /// A release at the point that did not bring the stand-in there: a click, a drag from elsewhere, or a tap on the
    /// stand-in's ring. A stand-in dragged there is the gate's to judge.
    /// </summary>
    private void listen()
    {
        if (readyToEnd || !InputManager.GetInput(InputControl.DrawAndBuild, InputEventType.UP, ignoreModifiers: true))
            return;
        var brought = InGameMapItemEditor.CurrentGhost is { } item && item.type == type && nearThePoint(item.position);
        if (!brought && nearThePoint(InputManager.worldPosition))
            TutorialManager.PlayBlockSoundAndShowMessage();
    }

    private bool nearThePoint(Vector3 world) =>
        Vector2.Distance(InputManager.WorldToScreen(world), InputManager.WorldToScreen(position)) <= reachPixels;
}
