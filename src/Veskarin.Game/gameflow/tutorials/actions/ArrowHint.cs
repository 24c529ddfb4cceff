namespace Tovrin.Tutorials.Actions;

/// <summary>A pointing arrow on the tutorial's arrow canvas that follows a point of the world.</summary>
public sealed class ArrowHint
{
    private static readonly Vector2 Centre = new(0.5f);

    private readonly UiRect mArrow;

    private ArrowHint(UiRect arrow) => mArrow = arrow;

    /// <summary>The arrow that moves, which points outwards at its target.</summary>
    public static ArrowHint Pointing() => new(spawn(TutorialManager.arrowPoint));

    /// <summary>The arrow that keeps the turn that it is given.</summary>
    public static ArrowHint Static() => new(spawn(TutorialManager.arrowStatic));

    /// <summary>Where a point of the building plane is on the screen, from 0 to 1 across it.</summary>
    public static Vector2 ViewportOf(Vector3 world) => CameraControllerNew.mainCamera.WorldToViewport(world).XY;

    /// <summary>Pins the arrow to the point, kept on the screen, and turns it outwards, from the middle towards it.</summary>
    public void PointAt(Vector3 world)
    {
        var target = ViewportOf(world);
        Place(target, TutorialGhost.angleOf(target - Centre));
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
