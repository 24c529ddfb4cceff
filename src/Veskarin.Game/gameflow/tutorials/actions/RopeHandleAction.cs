namespace Tovrin.Tutorials.Actions;

/// <summary>
/// Waits for the lift's rope to be dragged to the top hut, over the given wheels on the given sides, and shows the
/// rope there with a handle that runs along it, swinging wide of the wheels as a hand would.
/// </summary>
public sealed class RopeHandleAction : BlockingAction
{
    /// <summary>The rope must take the path; without it any route passes, and nothing is shown.</summary>
    public bool forcePath = true;

    /// <summary>For each wheel of the path in order, whether the rope goes round it clockwise.</summary>
    public List<bool> wheelsClockwise = [];

    public List<Vector2> wheelPositions = [];

    /// <summary>How much wider than the wheels the handle swings.</summary>
    public float radiusExaggerateRatio = 2;

    /// <summary>World units per second of real time.</summary>
    public float dragSpeed = 10;

    private readonly List<Vector3> mLinePoints = [];
    private readonly List<Vector3> mExaggeratedPoints = [];
    private LineRenderer? mLineRenderer;
    private SceneObject? mRopeHandle;
    private float mTotalDistance;
    private Routine? mRoutine;

    public override void StartAction()
    {
        base.StartAction();
        TutorialManager.SetNextExpectedRopeDrag(forcePath, wheelsClockwise);
    }

    protected override void createGhosts()
    {
        if (!forcePath || LiftManager.GetStartHuts() is not [var start, ..] || LiftManager.GetEndHuts() is not [var end, ..]
            || TutorialManager.ropeGhost is not { } ghost || TutorialManager.ropeHandle is not { } handle)
            return;

        mLineRenderer = ghost.Spawn<LineRenderer>();
        mRopeHandle = handle.Spawn(start.exitTransform.Position, Quaternion.Identity);
        mRoutine = TutorialManager.instance.StartRoutine(
            runHandle(start.exitTransform.Position.XY, end.exitTransform.Position.XY, mRopeHandle));
    }

    protected override void destroyGhosts()
    {
        mRoutine?.Stop();
        mRoutine = null;
        TutorialGhost.Destroy(mLineRenderer?.Owner);
        TutorialGhost.Destroy(mRopeHandle);
        (mLineRenderer, mRopeHandle) = (null, null);
    }

    private void fill(List<Vector3> points, Vector2 from, Vector2 to, float ratio)
    {
        points.Clear();
        var path = WheelUtility.GenerateRopePointsFromWheelPositions(
            from, to, wheelsClockwise, wheelPositions, ratio);
        points.AddRange(path.Select(point => point.WithZ()));
    }

    private IEnumerator<Wait> runHandle(Vector2 from, Vector2 to, SceneObject handle)
    {
        // Wheels that were built in this frame are found from the next step on.
        yield return Wait.Step;
        fill(mExaggeratedPoints, from, to, radiusExaggerateRatio);
        fill(mLinePoints, from, to, 1);
        mTotalDistance = RopePath.Length(mExaggeratedPoints);
        mLineRenderer!.Points = mLinePoints;

        for (var distance = 0f; ; distance += dragSpeed * Clock.RealDelta)
        {
            if (distance >= mTotalDistance)
                distance = 0;
            if (mExaggeratedPoints.Count > 0)
            {
                var (point, degrees) = RopePath.At(mExaggeratedPoints, distance);
                (handle.Transform.Position, handle.Transform.Rotation) =
                    (point, Rotations.FromEuler(z: degrees));
            }
            yield return Wait.Frame;
        }
    }
}
