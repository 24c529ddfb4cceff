/*
 * Registers one expected part with the tutorial manager, then hints at it with two independent
 * routines, one for the ghost and one for the arrow, each with its own switch and delay. Both read
 * buildData, so the hints show the same part that is expected. destroyGhosts ends the routines and
 * removes whatever they have made by then, which may be nothing.
 */
namespace Tovrin.Tutorials.Actions;

/// <summary>Waits for one part at fixed points, and shows it growing from its first end to its second.</summary>
public sealed class BuildAction : BlockingAction
{
    public bool arrow;
    public bool showGhost = true;

    /// <summary>World units per second of real time.</summary>
    public float ghostMoveSpeed = 1.5f;

    public float showGhostAfter;
    public float showArrowAfter;
    public BuildData buildData = new(GraphItemType.Plank, Vector2.Zero);

    private StepGhosts? mGhosts;
    private ArrowHint? mArrow;
    private Routine? mGhostRoutine;
    private Routine? mArrowRoutine;

    /// <summary>The arrow while it is up, for those who check where it points.</summary>
    public UiRect? shownArrow => mArrow?.rect;

    public override void StartAction()
    {
        base.StartAction();
        TutorialManager.SetNextExpectedBuildType(buildData);
    }

    protected override void createGhosts()
    {
        mGhostRoutine = showGhost ? TutorialManager.instance.StartRoutine(timedCreateGhost()) : null;
        mArrowRoutine = arrow ? TutorialManager.instance.StartRoutine(timedCreateArrow()) : null;
    }

    protected override void destroyGhosts()
    {
        // Stopping comes first, since a routine still in its delay would otherwise spawn its ghost
        // or arrow after this cleanup.
        mGhostRoutine?.Stop();
        mArrowRoutine?.Stop();
        (mGhostRoutine, mArrowRoutine) = (null, null);
        mGhosts?.Destroy();
        mArrow?.Destroy();
        (mGhosts, mArrow) = (null, null);
    }

    private IEnumerator<Wait> timedCreateGhost()
    {
        yield return Wait.RealSeconds(showGhostAfter);
        mGhosts = StepGhosts.Of(buildData);
        // Without a moving node there is nothing to grow, so the ghost stays as it was made.
        if (mGhosts.movingNode is not { } moving)
            yield break;

        var (start, end) = (buildData.p1.WithZ(BuildData.ghostOffset), buildData.p2.WithZ(BuildData.ghostOffset));
        yield return Wait.For(GhostGrowth.Run(start, end, () => ghostMoveSpeed, () => readyToEnd, at =>
        {
            moving.Transform.Position = at;
            TutorialGhost.ScaleLink(start, at, mGhosts.part!);
        }));
    }

    private IEnumerator<Wait> timedCreateArrow()
    {
        yield return Wait.RealSeconds(showArrowAfter);
        mArrow = ArrowHint.Pointing();
        var isLink = GraphItem.CheckType(buildData.type, GraphItemType.Link);
        // A link is pointed at halfway: ends (0, 0) and (4, 2) give (2, 1). Other types use p1
        // alone.
        var target = isLink ? (buildData.p1 + buildData.p2) / 2 : buildData.p1;
        (Vector2, Vector2)? ghost = isLink ? (buildData.p1, buildData.p2) : null;
        // Runs until destroyGhosts stops the routine.
        while (true)
        {
            mArrow.PointAt(target, ghost);
            yield return Wait.Frame;
        }
    }
}
