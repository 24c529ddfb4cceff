namespace Tovrin.Builder;

/// <summary>
/// A chain of pooled segments laid along a line, which parts where two of them are pulled too far apart.
/// </summary>
public class Rope : Component
{
    public RopeSettings ropeSettings = null!;

    /// <summary>Multiplies the length of every segment.</summary>
    public float stretchFactor = 1;

    public Action? ropeLinkAddedCallback;
    public List<Vector2> points = [];

    private readonly List<RopeLink> mLinks = [];
    private bool mIsRopeFinishedBuilding;
    private ComponentPool<RopeLink> mPool = null!;

    public ListView<RopeLink> Links => new(mLinks);

    public int LinkCount => mLinks.Count;

    public bool Snapped { get; private set; }

    /// <summary>The hardest pull on any of the chain's joints at the last tension test.</summary>
    public float tension { get; private set; }

    public HingeJoint FirstHinge => mFirstLink.hinge;

    public HingeJoint LastHinge => mLastLink.hinge;

    protected RopeLink mFirstLink => mLinks[0];

    protected RopeLink mLastLink => mLinks[^1];

    private float Spacing => ropeSettings.linkSpacing * stretchFactor;

    /// <summary>How far a segment's ends lie from its centre, in its own stretched space.</summary>
    private float EndOffset => ropeSettings.linkSpacing / 2 / ropeSettings.linkSize;

    public void SetPoints(List<Vector2> path) => points = [.. path];

    public bool GetRopeFinished() => mIsRopeFinishedBuilding;

    public SceneObject GetLinkAt(int linkPos) => mLinks[linkPos].Owner;

    public void SetStartHinge(HingeJoint? hinge) => hinge?.ConnectedBody = mFirstLink.mRB;

    public void SetEndHinge(HingeJoint? hinge) => hinge?.ConnectedBody = mLastLink.mRB;

    /// <summary>Lays the chain anew along its points.</summary>
    public void Draw(bool isKinematic)
    {
        mIsRopeFinishedBuilding = false;
        ClearRope();
        foreach (var (position, direction) in new EvenSteps(points, Spacing * ropeSettings.relativeSpawnDistance))
        {
            var rightwards = direction.X < 0 ? -direction : direction;
            createNewLink(position, rightwards.Angle, connectToStart: false, isKinematic);
        }
        mIsRopeFinishedBuilding = true;
    }

    public virtual void ClearRope()
    {
        foreach (var link in mLinks)
            mPool.Remove(link);
        mLinks.Clear();
        (Snapped, tension) = (false, 0);
    }

    /// <summary>
    /// The tension test; the rope's owner calls it on every step of a run. It also measures the chain's tension and
    /// reports it to the gauge.
    /// </summary>
    public virtual void ManualUpdate()
    {
        var limit = Spacing * Spacing * ropeSettings.stretchFactorBeforeBreak;
        for (var i = 0; i + 1 < mLinks.Count; i++)
        {
            var (link, next) = (mLinks[i], mLinks[i + 1]);
            if (link.isBroken || !next.mRB.Simulated
                || Vector2.DistanceSquared(PositionOf(link.mRB), PositionOf(next.mRB)) <= limit)
                continue;
            link.BreakLinkDueToTension();
            link.ReportLinkSpeed();
            next.ReportLinkSpeed();
        }

        var hardest = 0f;
        foreach (var link in mLinks)
            hardest = MathF.Max(hardest, link.hinge.ReactionForce.LengthSquared());
        tension = MathF.Sqrt(hardest);
        StressReport.ReportRope(tension);
    }

    public virtual void RopeLinkBrokenDueToTension() => Snap(GameEvent.CableBrokenDueToTension);

    public virtual void RopeLinkBrokenDueToContact() => Snap(GameEvent.CableBrokenDueToContact);

    public void DeleteRopeCollidingWithFloor()
    {
        foreach (var link in mLinks)
        {
            if (!Ground.Contains(link.mRB.Position))
                continue;
            link.BreakLinkDueToContact();
            link.Hide();
        }
    }

    /// <summary>Whether any segment lies in the ground; if so, the whole rope is painted as a warning.</summary>
    public bool CheckPointsForMapCollision()
    {
        var collides = mLinks.Exists(link => Ground.Touches(link.mRB.Position, ropeSettings.linkSpacing / 2));
        if (collides)
            SetColour(ropeSettings.backgroundCollisionColour);
        return collides;
    }

    public void SetColour(Color col) => mLinks.ForEach(link => link.SetColour(col));

    /// <summary>The anchor at whichever end of a segment is nearer to a point.</summary>
    public Vector2 GetAnchorPosition(Vector2 point, Vector2 side1, Vector2 side2) =>
        new(Vector2.DistanceSquared(side1, point) < Vector2.DistanceSquared(side2, point) ? -EndOffset : EndOffset, 0);

    protected override void OnCreate() => mPool = RopeManager.GetPool(ropeSettings.ropeSegmentTemplate)!;

    protected override void OnDestroy()
    {
        if (mLinks.Count > 0 && !mFirstLink.IsDestroyed)
            ClearRope();
    }

    /// <summary>Called whenever the chain has a new first or last segment.</summary>
    protected virtual void updateSettings()
    {
    }

    protected void createNewLinkAtStart(int direction) =>
        createNewLink(mFirstLink.mRB.Position - new Vector2(Spacing * direction, 0), 0, connectToStart: true, false);

    protected void createNewLinkAtEnd(int direction) =>
        createNewLink(mLastLink.mRB.Position + new Vector2(Spacing * direction, 0), 0, connectToStart: false, false);

    protected void deleteLinkAtStart()
    {
        mPool.Remove(mFirstLink);
        mLinks.RemoveAt(0);
        updateSettings();
    }

    protected void deleteLinkAtEnd()
    {
        mPool.Remove(mLastLink);
        mLinks.RemoveAt(mLinks.Count - 1);
        updateSettings();
        LastHinge.Enabled = false;
    }

    private void createNewLink(Vector2 position, float angle, bool connectToStart, bool kinematic)
    {
        var link = mPool.Get();
        link.Init();
        link.rope = this;
        link.Transform.LocalScale = link.Transform.LocalScale.WithX(ropeSettings.linkSize * stretchFactor);
        link.Transform.SetPose(position.WithZ(0), Rotations.AboutZ(angle));
        link.p1.LocalPosition = new Vector3(-EndOffset, 0, 0);
        link.p2.LocalPosition = new Vector3(EndOffset, 0, 0);

        var body = link.mRB;
        (body.IsKinematic, body.Mass, body.GravityScale) =
            (kinematic, ropeSettings.ropeLinkMass, ropeSettings.ropeLinkGravityScale);
        (body.LinearDamping, body.AngularDamping) = (ropeSettings.ropeLinkLinearDrag, ropeSettings.ropeLinkAngularDrag);
        if (mLinks.Count > 0)
        {
            var neighbour = connectToStart ? mFirstLink : mLastLink;
            body.Velocity = neighbour.mRB.Velocity * ropeSettings.ropeLinkInheritVelocityFromPreviousLinkRatio;
            link.hinge.Enabled = false;
            Join(connectToStart ? link : neighbour, connectToStart ? neighbour : link);
        }

        mLinks.Insert(connectToStart ? 0 : mLinks.Count, link);
        updateSettings();
        ropeLinkAddedCallback?.Invoke();
    }

    // The segments hang from their pool, which stands unmoved at the origin, so where the last step put one is where
    // its transform is, to the bit; only one moved since then needs its world matrix worked out.
    private static Vector2 PositionOf(Body segment) =>
        segment.TryGetStepPosition(out var position) ? position : segment.Position;

    private void Join(RopeLink link, RopeLink next)
    {
        link.hinge.Anchor = GetAnchorPosition(next.mRB.Position, link.p1.Position2D, link.p2.Position2D);
        link.hinge.ConnectedAnchor = GetAnchorPosition(link.mRB.Position, next.p1.Position2D, next.p2.Position2D);
        (link.hinge.ConnectedBody, link.hinge.Enabled) = (next.mRB, true);
    }

    private void Snap(GameEvent cause)
    {
        if (Snapped)
            return;
        Snapped = true;
        SoundEngineManager.PostEvent("Play_Rope_Break", Owner);
        EventManager.TriggerEvent(cause);
    }
}
