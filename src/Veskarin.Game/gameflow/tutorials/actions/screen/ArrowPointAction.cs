namespace Tovrin.Tutorials.Actions;

/// <summary>
/// Points an arrow at a spot of the interface, from the screen's middle. While the spot is not on screen, as when its
/// panel is hidden, the arrow hides too and comes back with it.
/// </summary>
public class ArrowPointAction : UIAction
{
    /// <summary>The key of the <see cref="UIAnchor"/> pointed at.</summary>
    public string targetKey = "";

    /// <summary>Degrees; the arrow turns towards its spot from the first frame on.</summary>
    public int angle;

    private UiRect? mArrowRT;
    private Routine mMovement = Routine.Finished;

    /// <summary>The arrow while it is up, for those who check where it points.</summary>
    public UiRect? arrow => mArrowRT;

    protected override void createGhosts() => makeArrow();

    protected override void destroyGhosts() => removeArrow();

    protected void makeArrow()
    {
        removeArrow();
        mArrowRT = TutorialManager.arrowPoint.Spawn<UiRect>(TutorialManager.arrowCanvasParent);
        (mArrowRT.Offset, mArrowRT.Transform.LocalRotation) = (Vector2.Zero, Rotations.AboutZ(angle));
        mArrowRT.Owner.SetActive(false);
        mMovement = TutorialManager.instance.StartRoutine(follow(mArrowRT));
    }

    protected void removeArrow()
    {
        mMovement.Stop();
        mArrowRT?.Owner.Destroy();
        mArrowRT = null;
    }

    private IEnumerator<Wait> follow(UiRect arrow)
    {
        while (arrow.IsAlive())
        {
            var found = UIManager.FindUIAnchorBox(targetKey, out var box);
            arrow.Owner.SetActive(found);
            if (found)
                pointAt(arrow, box);
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// The tip on the side of the spot's box that faces the middle, so that the arrow covers nothing of what it points
    /// at; held at the screen's edge for a spot beyond it, and turned away from the middle.
    /// </summary>
    private static void pointAt(UiRect arrow, Rect box)
    {
        var direction = box.Centre - Anchor.Centre;
        var onScreen = Vector2.Clamp(EdgeFacingMiddle(box), Vector2.Zero, Vector2.One);
        (arrow.AnchorMin, arrow.AnchorMax, arrow.Offset) = (onScreen, onScreen, Vector2.Zero);
        arrow.Transform.LocalRotation = Rotations.AboutZ(float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X)));
    }

    /// <summary>Where the line from the screen's middle to the box's centre first meets the box.</summary>
    public static Vector2 EdgeFacingMiddle(Rect box)
    {
        var direction = box.Centre - Anchor.Centre;
        var half = box.Size / 2;
        // The share of the way from the centre back towards the middle at which the line leaves the box.
        var across = direction.X == 0 ? float.MaxValue : half.X / MathF.Abs(direction.X);
        var up = direction.Y == 0 ? float.MaxValue : half.Y / MathF.Abs(direction.Y);
        var back = MathF.Min(MathF.Min(across, up), 1);
        return box.Centre - direction * back;
    }
}
