namespace Veskarin.Engine.Physics;

/// <summary>A rigid body in the x-y plane, shaped by the colliders on and below its object.</summary>
/// <remarks>The transform is the truth: moving it teleports the body, and each step writes the pose back.</remarks>
public sealed class Body : Component, ITransformWatcher
{
    public Body() => Twin = new SolverBody(this);

    public BodyKind Kind { get; set => Change(ref field, value); }

    /// <summary>Off takes the body, its colliders and its joints out of the simulation and of every query.</summary>
    public bool Simulated { get; set => Change(ref field, value); } = true;

    public float Mass { get; set => Change(ref field, value); } = 1;

    /// <summary>
    /// Multiplies the inertia that the colliders give. Light links under load need more than their own.
    /// </summary>
    public float InertiaScale { get; set => Change(ref field, value); } = 1;

    /// <summary>In the object's own space; none means the centre of the solid colliders.</summary>
    public Vector2? CentreOfMass { get; set => Change(ref field, value); }

    public float GravityScale
    {
        get;
        set
        {
            field = value;
            Twin.GravityScale = value;
        }
    } = 1;

    public float LinearDamping { get; set => Change(ref field, value); }

    public float AngularDamping { get; set => Change(ref field, value); } = 0.05f;

    public bool FreezeRotation { get; set => Change(ref field, value); }

    public bool IsKinematic
    {
        get => Kind == BodyKind.Kinematic;
        set => Kind = value ? BodyKind.Kinematic : BodyKind.Dynamic;
    }

    public Vector2 Position
    {
        get => Transform.Position2D;
        set => Transform.Position2D = value;
    }

    /// <summary>
    /// The world position that the last step gave the body, while nothing has moved it since, without working out its
    /// transform's world matrix. Under a parent that is moved, turned or scaled, the transform's own figure may differ
    /// from it in the last bit.
    /// </summary>
    public bool TryGetStepPosition(out Vector2 position) => Twin.TryGetStepPosition(out position);

    /// <summary>The world turn about z, in degrees from -180 to 180.</summary>
    public float Angle
    {
        get => float.RadiansToDegrees(Plane2D.Twist(Transform.Rotation));
        set => Transform.Rotation = Plane2D.Turn(float.DegreesToRadians(value - Angle)) * Transform.Rotation;
    }

    public Vector2 Velocity
    {
        get => Twin.Velocity;
        set => Twin.Velocity = value;
    }

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get => float.RadiansToDegrees(Twin.Spin);
        set => Twin.Spin = float.DegreesToRadians(value);
    }

    internal SolverBody Twin { get; }

    internal bool TakesPart => IsRunning && Simulated;

    /// <summary>Pushes the centre of mass for the whole of the next step.</summary>
    public void AddForce(Vector2 force) => Twin.AddedForce += force;

    /// <summary>Turns the body counter-clockwise for the whole of the next step.</summary>
    public void AddTorque(float torque) => Twin.AddedTorque += torque;

    public void AddImpulse(Vector2 impulse)
    {
        if (Kind == BodyKind.Dynamic)
            Velocity += impulse / Mass;
    }

    /// <summary>Whether any of the body's colliders touched one on these layers in the last step.</summary>
    public bool IsTouching(LayerMask layers) =>
        AnyColliderTouching(layers, static (collider, layers) => collider.IsTouching(layers));

    /// <summary>Whether any of the body's colliders touched one that the test picks out in the last step.</summary>
    public bool IsTouching(Func<Collider, bool> other) =>
        AnyColliderTouching(other, static (collider, other) => collider.IsTouching(other));

    public int GetContacts(Span<Contact> contacts) => GetContacts(contacts, LayerMask.All);

    /// <summary>Lists the last step's contacts point by point, as many as fit, and answers how many.</summary>
    public int GetContacts(Span<Contact> contacts, LayerMask layers, bool includeTriggers = true)
    {
        var count = 0;
        if (Twin.PairCount == 0)
            return count;
        foreach (var collider in Twin.Colliders)
            count += collider.GetContacts(contacts[count..], layers, includeTriggers);
        return count;
    }

    void ITransformWatcher.OnMoved(MoveCause cause) => Twin.Moved(cause);

    protected override void OnEnable()
    {
        Transform.Watch(this);
        Twin.Invalidate();
        Collider.InvalidateBelow(Owner);
    }

    protected override void OnDisable()
    {
        Transform.Unwatch(this);
        Twin.Deactivate();
    }

    // A body that is in no pair touches nothing, and most parts touch nothing in most steps.
    private bool AnyColliderTouching<T>(T what, Func<Collider, T, bool> touches)
    {
        if (Twin.PairCount == 0)
            return false;
        foreach (var collider in Twin.Colliders)
        {
            if (touches(collider, what))
                return true;
        }

        return false;
    }

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Twin.Invalidate();
    }
}
