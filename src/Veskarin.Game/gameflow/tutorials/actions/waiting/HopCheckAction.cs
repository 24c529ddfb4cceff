namespace Tovrin.Tutorials.Actions;

/// <summary>
/// Watches the hop that a lesson asks for in a run, from the press that its key step takes. The hop that counts
/// carries the rider through the level's medal; the spot where it is let go is marked on the snow. Once the rider,
/// riding right, is past the medal without it, the lesson goes to the step that says what went wrong: no hop at all,
/// or one let go before the spot or after it. The rider hops only as the player's key makes it, as in any run.
/// </summary>
public sealed class HopCheckAction : BlockingAction
{
    /// <summary>How far past the medal a rider without it has missed it for sure.</summary>
    private const float Beyond = 2;

    /// <summary>How high above the snow the mark reaches.</summary>
    private const float MarkHeight = 3;

    /// <summary>Units of the slope beyond the mark that the view shows, around the rider that it follows.</summary>
    private const float RoomBeyond = 4;

    private static readonly Color MarkColour = new(0.1f, 0.14f, 0.24f, 0.85f);

    public InputControl control = InputControl.RiderJump;

    /// <summary>The step whose press starts the ride that is judged.</summary>
    public KeyInRunAction? key;

    /// <summary>Where on the snow to let go; marked in the world.</summary>
    public Vector2 letGoAt;

    /// <summary>The medal that the hop is for.</summary>
    public Vector2 medal;

    /// <summary>The steps that the lesson goes on at: a ride without a hop, one let go too soon, one too late.</summary>
    public int noHopJump;
    public int tooSoonJump;
    public int tooLateJump;

    private LineRenderer? mMark;
    private ArrowHint? mArrow;
    private float? mLetGoX;
    private bool mJudged;
    private bool mFramed;

    /// <summary>The arrow at the mark while the mark is in sight.</summary>
    public UiRect? arrow => mArrow?.rect is { Owner.IsActive: true } shown ? shown : null;

    /// <summary>The mark, from the snow up.</summary>
    public (Vector2 From, Vector2 To) mark => (letGoAt, letGoAt + new Vector2(0, MarkHeight));

    public override void StartAction()
    {
        base.StartAction();
        (mLetGoX, mJudged, mFramed) = (null, false, false);
        InputManager.Subscribe(watch, ActionPriority.High);
    }

    public override void EndAction()
    {
        InputManager.UnSubscribe(watch, ActionPriority.High);
        base.EndAction();
    }

    // Only its own judgement lets the timeline on; another step's passing is not a hop.
    protected override void actionPassed() { }

    protected override void createGhosts()
    {
        if (TutorialManager.ropeGhost is { } line)
        {
            // Dark and bolder than a rope's ghost, to stand out on the snow.
            mMark = line.Spawn<LineRenderer>();
            (mMark.Color, mMark.Width, mMark.MinPixelWidth) = (MarkColour, 0.24f, 3);
            var foot = letGoAt.WithZ();
            mMark.SetPoints(foot, foot + new Vector3(0, MarkHeight, 0));
        }
        mArrow = ArrowHint.Pointing();
        placeArrow();
    }

    protected override void destroyGhosts()
    {
        TutorialGhost.Destroy(mMark?.Owner);
        mArrow?.Destroy();
        (mMark, mArrow) = (null, null);
    }

    private void watch()
    {
        placeArrow();
        if (mJudged || ControllableObjectManager.CurrentObject is not Person rider)
            return;
        var x = rider.bodyRB.Position.X;
        frame(x);
        if (key is { pressed: false })
            return;

        if (InputManager.GetInput(control, InputEventType.UP))
            mLetGoX = x;
        if (CollectMedals.instance.progress > 0 || x < medal.X + Beyond)
            return;

        mJudged = true;
        TutorialManager.NextPosition = mLetGoX is not { } letGo ? noHopJump
            : letGo < letGoAt.X ? tooSoonJump : tooLateJump;
        clearToProceed();
    }

    /// <summary>
    /// Once the run's view has come to follow the rider, widens it, if need be, until the bridge and the mark beyond
    /// are in sight with her at the start; the player may zoom as in any run after that.
    /// </summary>
    private void frame(float riderX)
    {
        if (mFramed || CameraControllerNew.inTransition || CameraControllerNew.CurrentMode is not TargetFollow view)
            return;
        mFramed = true;
        var width = 2 * (letGoAt.X + RoomBeyond - riderX);
        var distance = CameraControllerNew.DistanceForWidth(CameraControllerNew.mainCamera, width, view.fieldOfView);
        view.zoomTarget = MathF.Min(view.zoomTarget, -distance);
    }

    /// <summary>At the middle of the mark, and only while the mark is in sight: off screen, the run's own view goes there.</summary>
    private void placeArrow()
    {
        if (mArrow is null)
            return;
        var middle = (mark.From + mark.To) / 2;
        var viewport = ArrowHint.ViewportOf(middle.WithZ());
        var inSight = viewport is { X: > 0 and < 1, Y: > 0 and < 1 };
        if (mArrow.rect.Owner.IsSelfActive != inSight)
            mArrow.rect.Owner.SetActive(inSight);
        if (inSight)
            mArrow.PointAt(middle, mark);
    }
}
