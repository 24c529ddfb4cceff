namespace Tovrin.Tutorials.Actions;

/// <summary>A pointing arrow on the tutorial's arrow canvas that follows a point of the world.</summary>
public sealed class ArrowHint
{
    private readonly UiRect mArrow;
    private (Vector2 target, float length) mPlacedFor = (new Vector2(float.NaN), 0);
    private float mLookAgainAt;

    private ArrowHint(UiRect arrow) => mArrow = arrow;

    public UiRect rect => mArrow;

    /// <summary>The arrow that moves, which points at its target from where it covers nothing.</summary>
    public static ArrowHint Pointing() => new(spawn(TutorialManager.arrowPoint));

    /// <summary>The arrow that keeps the turn that it is given.</summary>
    public static ArrowHint Static() => new(spawn(TutorialManager.arrowStatic));

    /// <summary>Where a point of the building plane is on the screen, from 0 to 1 across it.</summary>
    public static Vector2 ViewportOf(Vector3 world) => CameraControllerNew.mainCamera.WorldToViewport(world).XY;

    /// <summary>Where a point of the building plane is on the screen, in pixels.</summary>
    public static Vector2 ScreenOf(Vector2 world) => ViewportOf(world.WithZ()) * Boot.Host.Display.Size;

    /// <summary>
    /// Points at a spot of the world from a side where the arrow covers no control and no part, nor the line given
    /// (the part that the spot is on, or its ghost); square to that line where it can.
    /// </summary>
    public void PointAt(Vector2 world, (Vector2 From, Vector2 To)? line = null)
    {
        var (target, length) = (ScreenOf(world), ArrowPlacement.LengthOf(mArrow));
        // The choice looks the screen over, so it is made again only when the view has moved, or now and then.
        if (Vector2.Distance(target, mPlacedFor.target) < 0.5f && length == mPlacedFor.length
            && Clock.RealTime < mLookAgainAt)
        {
            return;
        }
        (mPlacedFor, mLookAgainAt) = ((target, length), Clock.RealTime + ArrowPlacement.LookAgainSeconds);

        if (line is not { } part)
        {
            Place(ArrowPlacement.AtPoint(target, length, [], null));
            return;
        }
        var ends = (ScreenOf(part.From), ScreenOf(part.To));
        var (square, otherSquare) = ArrowPlacement.Across(ends.Item1, ends.Item2);
        Place(ArrowPlacement.AtPoint(target, length, [square, otherSquare], ends));
    }

    public void Place(ArrowPose pose)
    {
        var viewport = pose.Tip / Boot.Host.Display.Size;
        Place(viewport, pose.Degrees);
    }

    public void Place(Vector2 viewport, float degrees)
    {
        mArrow.AnchorMin = mArrow.AnchorMax = Vector2.Clamp(viewport, Vector2.Zero, Vector2.One);
        mArrow.Offset = Vector2.Zero;
        mArrow.Pose = mArrow.Pose with { Turn = degrees };
    }

    public void Destroy() => TutorialGhost.Destroy(mArrow.Owner);

    private static UiRect spawn(Template arrow) => arrow.Spawn<UiRect>(TutorialManager.arrowCanvasParent);
}
