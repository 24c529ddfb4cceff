using System.Diagnostics;
using System.Runtime.InteropServices;
using Dynamics = nkast.Aether.Physics2D.Dynamics;

namespace Veskarin.Engine.Physics;

/// <summary>
/// One boot's 2D simulation. Components queue their changes here, and a step applies them all at once.
/// </summary>
internal sealed class PhysicsWorld
{
    /// <summary>A loaded rope of light links only holds with short steps; more iterations do not help it.</summary>
    public const int SubSteps = 4;

    private readonly List<SolverBody> bodies = [];
    private readonly List<Joint> joints = [];
    private readonly List<Joint> justBroken = [];
    private readonly List<SolverBody> staleBodies = [];
    private readonly List<SolverBody> staleMasses = [];
    private readonly List<Collider> staleColliders = [];
    private readonly List<Joint> staleJoints = [];
    private int step;
    private Dynamics.SolverIterations iterations = new() { VelocityIterations = 8, PositionIterations = 3 };

    public PhysicsWorld()
    {
        Scenery = Native.CreateBody();
        Scenery.IgnoreCCD = true;
        Anchor = Native.CreateBody();
        Contacts = new ContactTracker(Native.ContactManager);
        Native.ContactManager.ContactFilter = (a, b) =>
            MayCollide(FixtureTag.Of(a).Collider, FixtureTag.Of(b).Collider);
    }

    public static PhysicsWorld Current => Boot.Local<PhysicsWorld>();

    public Dynamics.World Native { get; } = new(new Vector2(0, -9.81f).ToSolver());

    /// <summary>Carries the colliders that have no body of their own.</summary>
    public Dynamics.Body Scenery { get; }

    /// <summary>
    /// The far end of joints that have no connected body. It has no colliders for them to switch off.
    /// </summary>
    public Dynamics.Body Anchor { get; }

    public ContactTracker Contacts { get; }

    public LayerMatrix Layers { get; } = new();

    /// <summary>Every enabled collider, in the order of enabling.</summary>
    public List<Collider> Colliders { get; } = [];

    public int BodyCount => bodies.Count;

    /// <summary>The solver's passes over the joints and contacts in each sub-step, for velocities.</summary>
    public int VelocityIterations
    {
        get => iterations.VelocityIterations;
        set => iterations.VelocityIterations = Math.Max(1, value);
    }

    /// <summary>The solver's passes in each sub-step that push overlapping shapes apart.</summary>
    public int PositionIterations
    {
        get => iterations.PositionIterations;
        set => iterations.PositionIterations = Math.Max(1, value);
    }

    public int RestingBodyCount
    {
        get
        {
            var resting = 0;
            foreach (var body in bodies)
                resting += body.IsAsleep ? 1 : 0;
            return resting;
        }
    }

    public Stopwatch InLibrary { get; } = new();

    public void Queue(SolverBody body) => staleBodies.Add(body);

    public void QueueMass(SolverBody body) => staleMasses.Add(body);

    public void Queue(Collider collider) => staleColliders.Add(collider);

    public void Queue(Joint joint) => staleJoints.Add(joint);

    public void Add(SolverBody body)
    {
        bodies.Add(body);
        Native.Add(body.Native);
    }

    public void Remove(SolverBody body)
    {
        RemoveSame(bodies, body);
        Native.Remove(body.Native);
    }

    public void Add(Joint joint) => joints.Add(joint);

    public void Remove(Joint joint) => RemoveSame(joints, joint);

    public void Sync()
    {
        if (staleBodies.Count + staleMasses.Count + staleColliders.Count + staleJoints.Count == 0)
            return;
        for (var i = 0; i < staleBodies.Count; i++)
            staleBodies[i].SyncPose();
        for (var i = 0; i < staleColliders.Count; i++)
            staleColliders[i].Sync();
        foreach (var body in staleMasses)
            body.SyncMass();
        for (var i = 0; i < staleJoints.Count; i++)
            staleJoints[i].Sync();
        staleBodies.Clear();
        staleMasses.Clear();
        staleColliders.Clear();
        staleJoints.Clear();
        SolverInternals.FindNewContacts(Native.ContactManager);
    }

    public void Step(float seconds)
    {
        step++;
        Sync();
        Solve(seconds);
        foreach (var body in bodies)
            body.WritePose(step);
        BreakOverloadedJoints();
        Contacts.Dispatch();
        ReportBrokenJoints();
    }

    private void Solve(float seconds)
    {
        var gravity = Native.Gravity.ToEngine();
        foreach (var body in bodies)
            body.BeginStep(gravity);
        foreach (var joint in joints)
            joint.BeginStep();

        var perSecond = 1 / seconds;
        for (var i = 0; i < SubSteps; i++)
        {
            InLibrary.Start();
            Native.Step(seconds / SubSteps, ref iterations);
            InLibrary.Stop();
            Contacts.Record(step);

            // Dividing each sub-step's impulse by the whole step makes the sum their mean force.
            foreach (var joint in joints)
                joint.AddReaction(perSecond);
        }

        Native.ClearForces();
    }

    private void BreakOverloadedJoints()
    {
        foreach (var joint in joints)
        {
            if (joint.IsOverloaded)
                justBroken.Add(joint);
        }

        foreach (var joint in justBroken)
            joint.Enabled = false;
    }

    private void ReportBrokenJoints()
    {
        foreach (var joint in justBroken)
            Callbacks.Tell<IJointBreakListener,
                Joint>(joint.Owner, joint, static (to, broken) => to.OnJointBreak(broken));
        justBroken.Clear();
    }

    /// <summary>Takes out an item that the list holds once.</summary>
    /// <remarks>
    /// A list's own search asks every item before it whether it is the one, which visits each of them in memory;
    /// comparing references reads only the list. It begins at the end, where what a rope has just taken up lies.
    /// </remarks>
    private static void RemoveSame<T>(List<T> list, T item) where T : class
    {
        var items = CollectionsMarshal.AsSpan(list);
        for (var i = items.Length - 1; i >= 0; i--)
        {
            if (ReferenceEquals(items[i], item))
            {
                list.RemoveAt(i);
                return;
            }
        }
    }

    private bool MayCollide(Collider a, Collider b) => Layers[a.Owner.Layer, b.Owner.Layer] && !a.IsIgnoring(b);
}
