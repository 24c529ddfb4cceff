namespace Tovrin.Tutorials.Actions;

/// <summary>
/// Waits for several parts, built in any order. Each part not built yet shows as a ghost of its own growing from its
/// first end to its second, and a part's ghost goes while that part stands.
/// </summary>
public sealed class BulkBuildAction : BlockingAction
{
    public List<BuildData> buildActions = [];

    /// <summary>World units per second of real time.</summary>
    public float ghostMoveSpeed = 1.5f;

    private readonly List<StepGhosts> mSteps = [];
    private readonly List<Routine> mRoutines = [];
    private int mActionsPassed;

    public override void StartAction()
    {
        mActionsPassed = 0;
        base.StartAction();
        TutorialManager.SetNextExpectedBulkBuild(buildActions);
    }

    /// <summary>Every report heard while it runs counts towards its steps, whatever was done.</summary>
    protected override void actionPassed()
    {
        if (++mActionsPassed >= buildActions.Count)
            clearToProceed();
    }

    protected override void createGhosts()
    {
        foreach (var step in buildActions)
        {
            var ghosts = StepGhosts.Of(step);
            mSteps.Add(ghosts);
            mRoutines.Add(TutorialManager.instance.StartRoutine(growth(step, ghosts)));
        }
    }

    protected override void destroyGhosts()
    {
        mRoutines.ForEach(routine => routine.Stop());
        mRoutines.Clear();
        mSteps.ForEach(ghosts => ghosts.Destroy());
        mSteps.Clear();
    }

    private IEnumerator<Wait> growth(BuildData step, StepGhosts ghosts)
    {
        var (start, end) = (step.p1.WithZ(BuildData.ghostOffset), step.p2.WithZ(BuildData.ghostOffset));
        return GhostGrowth.Run(start, end, () => ghostMoveSpeed, () => readyToEnd, at =>
        {
            // An undone part comes back as a ghost.
            ghosts.Show(!BuiltParts.Stands(step));
            if (ghosts.movingNode is { } moving)
            {
                moving.Transform.Position = at;
                TutorialGhost.ScaleLink(start, at, ghosts.part!);
            }
        });
    }
}
