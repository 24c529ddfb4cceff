using Dynamics = nkast.Aether.Physics2D.Dynamics;

namespace Veskarin.Engine.Physics;

/// <summary>A body's twin inside the solver, brought up to date before a step and copied back after it.</summary>
internal sealed class SolverBody(Body body) : IDrawPose
{
    private Dynamics.Body? made;
    private PhysicsWorld? world;
    private bool queued;
    private bool massQueued;
    private bool displaced;
    private bool teleported;
    private bool restWritten;
    private int writtenAt;
    private Body? parent;
    private Quaternion tilt;

    // Whether the transform still stands where the last step wrote it, so that the position kept below can be read
    // for it without a world matrix, which the transform would work out anew after every step.
    private bool atStepPosition;

    // The solver moves a body only in its plane, so the world depth is that of its last placement.
    private float depth;
    private Matrix3x2 ownScale;
    private Vector2 velocity;
    private float spin;
    private Vector2 positionBefore;
    private float angleBefore;
    private Vector2 velocityBefore;
    private float spinBefore;

    // Where the solver left the body, and whether it holds it still: the drawing asks for every moving body in every
    // frame, and by then the library's own body lies far from the processor's caches.
    private Vector2 positionAfter;
    private float angleAfter;
    private bool heldStill = true;

    // The solver turns and moves a body but never scales it, so its world scale holds until it is placed anew.
    private Vector3 drawScale;
    private bool drawScaleKnown;

    // Copies of the body's settings that a step reads, so that it need not visit the body itself: a step begins for
    // hundreds of bodies, and after the frame before most of them are far from the processor's caches.
    private float mass = 1;
    private bool freezeRotation;

    // Made on demand: templates and pooled objects far outnumber the bodies that ever move.
    public Dynamics.Body Native => made ??= new Dynamics.Body { IgnoreCCD = true };

    public Transform Transform => body.Transform;

    public bool IsInWorld => made?.World is not null;

    public bool IsDynamic => made?.BodyType == Dynamics.BodyType.Dynamic;

    /// <summary>
    /// Whether the solver has let the body rest with all that it touches or is tied to, until something disturbs it.
    /// </summary>
    public bool IsAsleep => made is { Awake: false, BodyType: Dynamics.BodyType.Dynamic };

    public List<Collider> Colliders { get; } = [];

    /// <summary>How many pairs the colliders that belong to the body are in; 0 when it touches nothing.</summary>
    public int PairCount { get; set; }

    /// <summary>Every enabled joint with an end on this body, whether or not it is holding.</summary>
    public List<Joint> Joints { get; } = [];

    public Vector2 Velocity { get => velocity; set => Push(ref velocity, value); }

    /// <summary>The force that the body was given for the next step, and its torque.</summary>
    public Vector2 AddedForce { get; set; }

    public float AddedTorque { get; set; }

    public float GravityScale { get; set; } = 1;

    public float Spin { get => spin; set => Push(ref spin, value); }

    public Vector2 WorldCentre => Native.WorldCenter.ToEngine();

    /// <summary>Takes world points into the solver's frame for this body, which is never scaled or mirrored.</summary>
    public Matrix3x2 FromWorld =>
        Matrix3x2.CreateTranslation(-Native.Position.ToEngine()) * Matrix3x2.CreateRotation(-Native.Rotation);

    public bool IsMirrored => ownScale.GetDeterminant() < 0;

    /// <summary>
    /// Takes a point of the object's own space, which may be scaled and mirrored, into the solver's frame.
    /// </summary>
    public Vector2 FromLocal(Vector2 point) => Vector2.TransformNormal(point, ownScale);

    /// <summary>The velocity of a point before the last step, so that a hit reads as fast as it came in.</summary>
    public Vector2 ApproachVelocity(Vector2 point) =>
        velocityBefore - spinBefore * Plane2D.RightOf(point - WorldCentre);

    public void Invalidate()
    {
        if (queued || !body.IsRunning)
            return;
        queued = true;
        (world ??= PhysicsWorld.Current).Queue(this);
    }

    public void InvalidateMass()
    {
        if (massQueued)
            return;
        massQueued = true;
        world!.QueueMass(this);
    }

    public void Moved(MoveCause cause)
    {
        atStepPosition = false;
        teleported |= cause == MoveCause.Placed;
        if (cause == MoveCause.Simulated)
        {
            displaced = true;
            return;
        }

        drawScaleKnown = false;
        Invalidate();
    }

    public void Deactivate()
    {
        (AddedForce, AddedTorque) = (default, 0);
        Leave();
        foreach (var joint in Joints)
            joint.Drop();
        (Velocity, Spin) = (default, 0);
    }

    public void SyncPose()
    {
        queued = false;
        if (!body.TakesPart)
        {
            Leave();
            return;
        }

        var entering = !IsInWorld;
        GravityScale = body.GravityScale;
        if (entering)
        {
            world!.Add(this);
            Transform.DrawPose = this;
            drawScaleKnown = false;
        }

        parent = body.Owner.Parent?.FindInParents<Body>();
        if (TakeKind() | TakePose(entering) | entering)
            InvalidateJoints();
        if (entering)
            Collider.InvalidateBelow(body.Owner);
        InvalidateMass();
    }

    /// <summary>
    /// Runs after the colliders are in place: the library forgets the mass whenever one of them changes. It follows
    /// every change that the game makes to a body, and wakes it, since the solver notices none of them itself.
    /// </summary>
    public void SyncMass()
    {
        massQueued = false;
        (mass, freezeRotation) = (body.Mass, body.FreezeRotation);
        if (!IsInWorld)
            return;
        Native.FixedRotation = freezeRotation;
        Native.LinearDamping = body.LinearDamping;
        Native.AngularDamping = body.AngularDamping;
        if (!IsDynamic)
            return;
        Wake();

        var shape = MassShape.Of(Colliders);
        var centre = body.CentreOfMass is { } chosen ? FromLocal(chosen) : shape.Centre;
        Native.LocalCenter = default;
        Native.Mass = mass;
        Native.Inertia = Native.Mass * shape.GyrationSquared * body.InertiaScale;
        Native.LocalCenter = centre.ToSolver();
    }

    public void BeginStep(Vector2 gravity)
    {
        var (force, torque) = (AddedForce, AddedTorque);
        (AddedForce, AddedTorque) = (default, 0);
        var native = Native;
        if (freezeRotation)
            spin = 0;
        (positionBefore, angleBefore) = (native.Position.ToEngine(), native.Rotation);
        (velocityBefore, spinBefore, teleported) = (Velocity, Spin, false);

        // A resting body feels no gravity in the solver, so its own share of it waits too; anything else wakes it.
        if (IsAsleep && force == default && torque == 0 && velocity == default && spin == 0)
            return;
        native.LinearVelocity = Velocity.ToSolver();
        native.AngularVelocity = Spin;
        force += gravity * (mass * (GravityScale - 1));
        native.ApplyForce(force.ToSolver(), native.WorldCenter);
        native.ApplyTorque(torque);
    }

    public void WritePose(int step)
    {
        if (writtenAt == step)
            return;
        writtenAt = step;

        // A parent's move drags this object along, so the parent goes first and this body is then put right.
        for (var above = parent; above is not null; above = above.Twin.parent)
        {
            if (above.Twin.IsInWorld)
                above.Twin.WritePose(step);
        }

        var native = Native;
        if (native.BodyType == Dynamics.BodyType.Static && !displaced)
            return;

        // A body that has come to rest stays where it was written when it lay down.
        var resting = IsAsleep;
        if (resting && restWritten && !displaced)
            return;
        restWritten = resting;
        (velocity, spin) = (native.LinearVelocity.ToEngine(), native.AngularVelocity);
        (positionAfter, angleAfter) = (native.Position.ToEngine(), native.Rotation);
        Transform.SetPose(positionAfter.WithZ(depth), Plane2D.Turn(angleAfter) * tilt, MoveCause.Simulated);
        (displaced, atStepPosition) = (false, true);
    }

    public bool TryGetStepPosition(out Vector2 position)
    {
        position = positionAfter;
        return atStepPosition;
    }

    public bool TryGetDrawPose(out Vector3 position, out Quaternion rotation, out Vector3 scale)
    {
        // Most of a level stands still, so the answer for those is found before any blending.
        if (teleported || heldStill)
        {
            (position, rotation, scale) = (default, default, default);
            return false;
        }

        if (!drawScaleKnown)
            (drawScale, drawScaleKnown) = (Transform.WorldScale, true);
        scale = drawScale;

        var fraction = Clock.StepFraction;
        position = Vector2.Lerp(positionBefore, positionAfter, fraction).WithZ(depth);
        rotation = Plane2D.Turn(float.Lerp(angleBefore, angleAfter, fraction)) * tilt;
        return true;
    }

    /// <summary>Has the solver take up a body that was resting, after a change that it would not notice itself.</summary>
    public void Wake()
    {
        if (IsAsleep)
            made!.Awake = true;
    }

    private void Push<T>(ref T motion, T value)
    {
        motion = value;
        if (body.IsKinematic)
            Invalidate();
    }

    private bool TakeKind()
    {
        // A still kinematic body is static to the solver, which then spends no time on it.
        var type = body.Kind == BodyKind.Dynamic ? Dynamics.BodyType.Dynamic
            : Velocity == default && Spin == 0 ? Dynamics.BodyType.Static
            : Dynamics.BodyType.Kinematic;
        heldStill = type == Dynamics.BodyType.Static;
        if (Native.BodyType == type)
            return false;
        Native.BodyType = type;
        (positionBefore, angleBefore) = (Native.Position.ToEngine(), Native.Rotation);
        return true;
    }

    private bool TakePose(bool entering)
    {
        var rotation = body.Transform.Rotation;
        depth = body.Transform.Position.Z;
        var toWorld = Plane2D.Flatten(body.Transform.WorldMatrix);
        var position = toWorld.Translation;
        var angle = Plane2D.Twist(rotation);
        var stretch = toWorld * Matrix3x2.CreateRotation(-angle);
        stretch.Translation = default;
        var changed = !Plane2D.Alike(stretch, ownScale);
        (tilt, ownScale) = (Plane2D.Turn(-angle) * rotation, stretch);

        var moved = Vector2.Distance(position, Native.Position.ToEngine()) > 1e-4f
            || MathF.Abs(Plane2D.Wrap(angle - Native.Rotation)) > 1e-4f;
        if (!moved && !entering)
            return changed;
        var target = position.ToSolver();
        Native.SetTransformIgnoreContacts(ref target, angle);
        (positionBefore, angleBefore) = (positionAfter, angleAfter) = (position, angle);
        return true;
    }

    private void Leave()
    {
        atStepPosition = false;
        if (!IsInWorld)
            return;
        foreach (var joint in Joints)
            joint.Release();
        while (Colliders.Count > 0)
        {
            world!.Contacts.Forget(Colliders[^1]);
            Colliders[^1].Detach();
        }

        Transform.DrawPose = null;
        world!.Remove(this);
    }

    private void InvalidateJoints()
    {
        foreach (var joint in Joints)
            joint.Invalidate();
    }
}
