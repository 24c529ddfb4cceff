namespace Tovrin.Tutorials.Actions;

/// <summary>
/// Points an arrow at a spot of the interface. While the spot is not on screen, as when its panel is hidden, the
/// arrow hides too and comes back with it.
/// </summary>
public class ArrowPointAction : UIAction
{
    /// <summary>The key of the <see cref="UIAnchor"/> pointed at.</summary>
    public string targetKey = "";

    /// <summary>Degrees; the arrow turns towards its spot from the first frame on.</summary>
    public int angle;

    /// <summary>The boxes of the target's label and badge, filled again at each placing.</summary>
    private readonly List<Rect> mMarks = [];

    private UiRect? mArrowRT;
    private Routine mMovement = Routine.Finished;

    /// <summary>The arrow while it is up, for those who check where it points.</summary>
    public UiRect? arrow => mArrowRT;

    /// <summary>Whether the arrow is called for now; it hides while it is not.</summary>
    protected virtual bool wanted => true;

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
        var (placedFor, lookAgainAt) = ((box: new Rect(float.NaN, 0, 0, 0), length: 0f), 0f);
        while (arrow.IsAlive())
        {
            var box = default(Rect);
            var found = wanted && UIManager.FindUIAnchorBox(targetKey, out box);
            arrow.Owner.SetActive(found);
            var length = ArrowPlacement.LengthOf(arrow);
            // The choice looks the screen over, so it is made again only when the spot has moved, or now and then.
            if (found && ((box, length) != placedFor || Clock.RealTime >= lookAgainAt))
            {
                mMarks.Clear();
                UIManager.AddUIAnchorMarks(targetKey, mMarks);
                pointAt(arrow, box, length, mMarks);
                (placedFor, lookAgainAt) = ((box, length), Clock.RealTime + ArrowPlacement.LookAgainSeconds);
            }
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// The tip just off the side of the spot from which the arrow covers neither the spot, nor its label or badge, nor
    /// a control beside it, the side that faces the screen's middle where it can.
    /// </summary>
    private static void pointAt(UiRect arrow, Rect box, float length, List<Rect> marks)
    {
        var screen = Boot.Host.Display.Size;
        var pose = ArrowPlacement.AtControl(new Rect(box.Min * screen, box.Size * screen), length, marks);
        var tip = pose.Tip / screen;
        (arrow.AnchorMin, arrow.AnchorMax, arrow.Offset) = (tip, tip, Vector2.Zero);
        arrow.Transform.LocalRotation = Rotations.AboutZ(pose.Degrees);
    }
}
