namespace Tovrin.Tutorials.Actions;

/// <summary>Waits for a node to be moved from one point to another, and shows a bolt travelling between them.</summary>
public sealed class MoveNodeAction : BlockingAction
{
    public Vector2 oldPosition;
    public Vector2 newPosition;

    /// <summary>World units per second of real time.</summary>
    public float ghostMoveSpeed = 1.5f;

    /// <summary>How much larger the bolt at the goal grows at the height of each pulse, and pulses a second.</summary>
    private const float PulseGrowth = 0.5f;
    private const float PulsesPerSecond = 1.2f;

    private SceneObject? mGhostNode1;
    private SceneObject? mGhostNode2;
    private SceneObject? mGhostNode3;
    private ArrowHint? mGhostArrow;
    private Routine? mRoutine;

    public override void StartAction()
    {
        base.StartAction();
        TutorialManager.SetNextExpectedMoveNode(oldPosition, newPosition);
    }

    protected override void createGhosts()
    {
        var (from, to) = (oldPosition.WithZ(BuildData.ghostOffset), newPosition.WithZ(BuildData.ghostOffset));
        (mGhostNode1, mGhostNode2, mGhostNode3) =
            (TutorialGhost.Bolt(from), TutorialGhost.Bolt(to), TutorialGhost.Bolt(from));
        var arrow = mGhostArrow = ArrowHint.Static();
        var (goal, goalSize) = (mGhostNode2.Transform, mGhostNode2.Transform.LocalScale);
        mRoutine = TutorialManager.instance.StartRoutine(GhostGrowth.Run(
            from, to, () => ghostMoveSpeed, () => readyToEnd, at =>
            {
                mGhostNode3!.Transform.Position = at;
                arrow.Place(alongside(arrow, at));
                // The goal beats, so that a bolt's width away it still catches the eye.
                var beat = MathF.Abs(MathF.Sin(Clock.RealTime * PulsesPerSecond * MathF.PI));
                goal.LocalScale = goalSize * (1 + PulseGrowth * beat);
            }));
    }

    /// <summary>
    /// Beside the travelling bolt, above its way and pointing along it, so that it shows the way without covering the
    /// bolt to grab, the goal or the parts below.
    /// </summary>
    private ArrowPose alongside(ArrowHint arrow, Vector3 at)
    {
        var (from, to) = (ArrowHint.ScreenOf(oldPosition), ArrowHint.ScreenOf(newPosition));
        var way = to - from;
        var direction = way.LengthSquared() > 0 ? Vector2.Normalize(way) : Vector2.UnitX;
        var side = new Vector2(-direction.Y, direction.X);
        if (side.Y < 0)
            side = -side;
        var offset = ArrowPlacement.LengthOf(arrow.rect) * 0.6f;
        return new ArrowPose(ArrowHint.ScreenOf(at.XY) + side * offset + direction * offset, direction);
    }

    protected override void destroyGhosts()
    {
        mRoutine?.Stop();
        mRoutine = null;
        foreach (var ghost in new[] { mGhostNode1, mGhostNode2, mGhostNode3 })
            TutorialGhost.Destroy(ghost);
        mGhostArrow?.Destroy();
        (mGhostNode1, mGhostNode2, mGhostNode3, mGhostArrow) = (null, null, null, null);
    }
}
