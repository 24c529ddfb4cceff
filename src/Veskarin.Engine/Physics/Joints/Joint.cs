using Joints = nkast.Aether.Physics2D.Dynamics.Joints;

namespace Veskarin.Engine.Physics;

/// <summary>
/// Ties the body of its object (A) to a connected body (B), or to the world. Angles and speeds are B - A.
/// </summary>
/// <remarks>
/// A joint rests while either body is out of the simulation. When the connected body is deactivated the joint lets go
/// for good, until it is connected or enabled again, so a pooled body never comes back with old ties. The solver's
/// joint is kept when it lets go and tied anew, since ropes let go of segments and take hold of others all the time.
/// </remarks>
public abstract class Joint : Component
{
    private PhysicsWorld? world;
    private Body? bodyA;
    private Body? bodyB;
    private Joints.Joint? spare;
    private bool queued;
    private bool dropped;
    private bool tuned;

    private protected Joint()
    {
    }

    public Body? ConnectedBody
    {
        get;
        set
        {
            if (field == value && !dropped)
                return;
            (field, dropped) = (value, false);
            Invalidate();
        }
    }

    public bool CollideConnected { get; set => Rebuild(ref field, value); }

    /// <summary>A greater reaction force disables the joint and tells its object's break listeners.</summary>
    public float BreakForce { get; set; } = float.PositiveInfinity;

    /// <summary>The mean force on the connected body over the last step; zero while the joint is not holding.</summary>
    public Vector2 ReactionForce { get; private set; }

    internal bool IsOverloaded => ReactionForce.LengthSquared() > BreakForce * BreakForce;

    private protected Joints.Joint? Native { get; private set; }

    internal void Invalidate()
    {
        if (queued || !IsRunning)
            return;
        queued = true;
        world!.Queue(this);
    }

    internal void Drop() => dropped |= bodyB is { IsRunning: false } && bodyB == ConnectedBody;

    internal void Release()
    {
        if (Native is null)
            return;
        world!.Native.Remove(Native);
        world.Remove(this);
        (spare, Native, ReactionForce) = (Native, null, default);
    }

    internal void Sync()
    {
        queued = false;
        if (!IsRunning)
            return;
        Release();
        Register(Owner.FindInParents<Body>(), ConnectedBody);
        var (a, b) = (bodyA?.Twin, bodyB?.Twin);
        if (dropped || a == b || a is { IsInWorld: false } || b is { IsInWorld: false })
            return;
        if (a is not { IsDynamic: true } && b is not { IsDynamic: true })
            return;

        var (endA, endB) = (new JointEnd(a, world!.Anchor, Transform), new JointEnd(b, world.Anchor, null));
        Native = spare is not null && Renew(spare, endA, endB) ? spare : Create(endA, endB);
        spare = null;
        Native.CollideConnected = CollideConnected;
        tuned = false;
        world.Native.Add(Native);
        world.Add(this);
    }

    internal void BeginStep()
    {
        if (!tuned)
        {
            Tune();
            bodyA?.Twin.Wake();
            bodyB?.Twin.Wake();
        }

        (tuned, ReactionForce) = (true, default);
    }

    internal void AddReaction(float perSecond) => ReactionForce += Native!.GetReactionForce(perSecond).ToEngine();

    protected override void OnEnable()
    {
        (dropped, world) = (false, PhysicsWorld.Current);
        Invalidate();
    }

    protected override void OnDisable()
    {
        Release();
        Register(null, null);
    }

    private protected abstract Joints.Joint Create(JointEnd a, JointEnd b);

    /// <summary>Ties a joint that the solver has let go to new ends, as though it were made anew, if it can.</summary>
    private protected virtual bool Renew(Joints.Joint joint, JointEnd a, JointEnd b) => false;

    /// <summary>Hands the solver the settings that can change without making the joint anew.</summary>
    private protected abstract void Tune();

    private protected void Rebuild<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
            Invalidate();
        setting = value;
    }

    private protected void Retune<T>(ref T setting, T value)
    {
        tuned &= EqualityComparer<T>.Default.Equals(setting, value);
        setting = value;
    }

    private void Register(Body? a, Body? b)
    {
        bodyA?.Twin.Joints.Remove(this);
        bodyB?.Twin.Joints.Remove(this);
        (bodyA, bodyB) = (a, b);
        bodyA?.Twin.Joints.Add(this);
        bodyB?.Twin.Joints.Add(this);
    }
}
