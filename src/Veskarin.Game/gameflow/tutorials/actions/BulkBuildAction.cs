namespace Tovrin.Tutorials.Actions;

/// <summary>Waits for several parts, built in any order, and shows them all meeting at one travelling bolt.</summary>
public sealed class BulkBuildAction : BlockingAction
{
    public List<BuildData> buildActions = [];

    /// <summary>The depth at which the parts are first shown, before they start to follow the bolt.</summary>
    public float zGhostOffset = 1;

    /// <summary>World units per second of real time.</summary>
    public float ghostMoveSpeed = 1.5f;

    /// <summary>The step whose bolt travels; the parts of every step follow it.</summary>
    public int buildActionIndexToGhost;

    private readonly List<SceneObject> mGhosts = [];
    private readonly List<SceneObject> mMainGhosts = [];
    private int mActionsPassed;
    private SceneObject? mMovingNodeGhost;
    private Routine? mRoutine;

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
        mMainGhosts.Clear();
        var animated = Math.Clamp(buildActionIndexToGhost, 0, Math.Max(buildActions.Count - 1, 0));
        for (var i = 0; i < buildActions.Count; i++)
        {
            var step = StepGhosts.Of(buildActions[i]);
            mGhosts.AddRange(step.all.Where(ghost => ghost != step.movingNode));
            if (step.part is { } part)
            {
                part.Transform.Position = part.Transform.Position with { Z = zGhostOffset };
                mMainGhosts.Add(part);
            }
            if (i == animated && step.movingNode is { } moving)
                mGhosts.Add(mMovingNodeGhost = moving);
            else
                TutorialGhost.Destroy(step.movingNode);
        }

        if (mMovingNodeGhost is not null)
            mRoutine = TutorialManager.instance.StartRoutine(movement(buildActions[animated]));
    }

    protected override void destroyGhosts()
    {
        mRoutine?.Stop();
        mRoutine = null;
        mGhosts.ForEach(TutorialGhost.Destroy);
        mGhosts.Clear();
        mMainGhosts.Clear();
        mMovingNodeGhost = null;
    }

    private IEnumerator<Wait> movement(BuildData animated)
    {
        var (start, end) = (animated.p1.WithZ(BuildData.ghostOffset), animated.p2.WithZ(BuildData.ghostOffset));
        return GhostGrowth.Run(start, end, () => ghostMoveSpeed, () => readyToEnd, at =>
        {
            mMovingNodeGhost!.Transform.Position = at;
            for (var i = 0; i < mMainGhosts.Count; i++)
                TutorialGhost.ScaleLink(buildActions[i].p1.WithZ(BuildData.ghostOffset), at, mMainGhosts[i]);
        });
    }
}
