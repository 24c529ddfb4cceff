using System.Runtime.InteropServices;
using nkast.Aether.Physics2D.Collision;
using Dynamics = nkast.Aether.Physics2D.Dynamics;
using SolverContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;

namespace Veskarin.Engine.Physics;

/// <summary>Follows who touches whom through the sub-steps, and tells the listeners once the step is over.</summary>
internal sealed class ContactTracker
{
    private readonly Dynamics.ContactManager manager;
    private readonly List<ContactPair> pairs = [];
    private readonly Stack<ContactPair> spares = [];
    private readonly Dictionary<SolverContact, KnownPair> known = new(ReferenceEqualityComparer.Instance);
    private int currentStep;
    private int subStep;
    private int touching;

    public ContactTracker(Dynamics.ContactManager solver)
    {
        manager = solver;
        solver.PreSolve = Prepare;
    }

    public void Record(int step)
    {
        currentStep = step;
        subStep++;
        touching = 0;
        for (var contact = manager.ContactList.Next; contact != manager.ContactList; contact = contact.Next)
        {
            if (!contact.IsTouching || contact.Manifold.PointCount == 0)
                continue;
            touching++;
            ref var seen = ref CollectionsMarshal.GetValueRefOrAddDefault(known, contact, out _);
            if (!seen.Holds(contact))
                seen = Find(contact);
            var pair = seen.Pair;
            contact.GetWorldManifold(out var normal, out var points);
            for (var i = 0; i < contact.Manifold.PointCount; i++)
            {
                var impulse = contact.Enabled ? contact.Manifold.Points[i].NormalImpulse : 0;
                pair.Record(step, subStep, points[i].ToEngine(), (seen.Flipped ? -normal : normal).ToEngine(), impulse);
            }
        }
    }

    public void Forget(Collider collider)
    {
        while (collider.Pairs.Count > 0)
            collider.Pairs[^1].End();
    }

    public void Dispatch()
    {
        // Partings go first, so that no listener reads a contact left over from the step before.
        foreach (var pair in pairs)
        {
            if (!pair.IsOver && pair.LastStep != currentStep)
                Part(pair);
        }

        var kept = 0;
        for (var i = 0; i < pairs.Count; i++)
        {
            var pair = pairs[i];
            Announce(pair, pair.A);
            Announce(pair, pair.B);
            pair.IsAnnounced = true;
            if (pair.IsOver)
                spares.Push(pair);
            else
                pairs[kept++] = pair;
        }

        pairs.RemoveRange(kept, pairs.Count - kept);

        // The library reuses its contacts, so these are mostly the ones that touch now; should it let some go, they
        // linger only until this clears them.
        if (known.Count > 2 * touching + 64)
            known.Clear();
    }

    private static void Prepare(SolverContact contact, ref Manifold before)
    {
        if (!contact.IsTouching)
            return;
        var (a, b) = (FixtureTag.Of(contact.FixtureA).Collider, FixtureTag.Of(contact.FixtureB).Collider);

        // The library's own sensors allocate on every test, so a trigger is a solid whose contacts are never solved.
        if (a.IsTrigger || b.IsTrigger)
        {
            contact.Enabled = false;
            return;
        }

        contact.Friction = MathF.Sqrt(FrictionOf(a) * FrictionOf(b));
        contact.Restitution = MathF.Max(a.Material?.Bounce ?? 0, b.Material?.Bounce ?? 0);
        contact.TangentSpeed = a.SurfaceSpeed + b.SurfaceSpeed;
        SeamSmoother.Smooth(contact);
    }

    private static float FrictionOf(Collider collider) =>
        collider.Material?.Friction ?? PhysicsMaterial.DefaultFriction;

    private static void Announce(ContactPair pair, Collider own)
    {
        var other = pair.OtherThan(own);
        if (!pair.IsOver && !pair.IsAnnounced)
        {
            if (pair.IsTrigger)
                Tell<ITriggerListener, Collider>(own, other, static (to, entering) => to.OnTriggerEnter(entering));
            else
                Tell<IContactListener, Contact>(own, pair.SeenFrom(own, 0), static (to, hit) => to.OnContactEnter(hit));
        }

        if (!pair.IsOver && pair.IsTrigger)
            TellOfStay(own, other);
    }

    private static void Part(ContactPair pair)
    {
        pair.End();
        foreach (var own in (ReadOnlySpan<Collider>)[pair.A, pair.B])
        {
            if (pair.IsTrigger)
                Tell<ITriggerListener,
                    Collider>(own, pair.OtherThan(own), static (to, other) => to.OnTriggerExit(other));
            else
                Tell<IContactListener,
                    Collider>(own, pair.OtherThan(own), static (to, other) => to.OnContactExit(other));
        }
    }

    private static void TellOfStay(Collider own, Collider other)
    {
        TellOfStay(own.Owner, other);
        if (own.SyncedBody is { } body && body.Owner != own.Owner)
            TellOfStay(body.Owner, other);
    }

    /// <summary>Only objects with a listener are asked, since most overlaps last and few are listened to.</summary>
    private static void TellOfStay(SceneObject target, Collider other)
    {
        if (target.StayListeners > 0)
        {
            Callbacks.Tell<ITriggerStayListener,
                Collider>(target, other, static (to, staying) => to.OnTriggerStay(staying));
        }
    }

    private static void Tell<TListener, TNews>(Collider own, TNews news, Action<TListener, TNews> tell)
    {
        Callbacks.Tell(own.Owner, news, tell);
        if (own.SyncedBody is { } body && body.Owner != own.Owner)
            Callbacks.Tell(body.Owner, news, tell);
    }

    private KnownPair Find(SolverContact contact)
    {
        var (tagA, tagB) = (FixtureTag.Of(contact.FixtureA), FixtureTag.Of(contact.FixtureB));
        var (a, b) = (tagA.Collider, tagB.Collider);
        var pair = (a.Pairs.Count < b.Pairs.Count ? a.PairWith(b) : b.PairWith(a)) ?? Begin(a, b);
        return new KnownPair(tagA, tagB, pair, pair.Serial, pair.A != a);
    }

    private ContactPair Begin(Collider a, Collider b)
    {
        var pair = spares.TryPop(out var spare) ? spare : new ContactPair();
        pair.Begin(a, b);
        pairs.Add(pair);
        return pair;
    }

    /// <summary>
    /// The pair that one of the library's contacts stood for when last seen, and whether its normal runs from B to A.
    /// </summary>
    /// <remarks>
    /// Its contacts carry nothing of ours, and looking for the pair among the colliders' pairs in every sub-step
    /// reads far more. The library hands a contact that has ended on to other fixtures, and a pair that has ended is
    /// begun anew for other colliders, so both are checked; the tags are compared without being read.
    /// </remarks>
    private readonly record struct KnownPair(FixtureTag A, FixtureTag B, ContactPair Pair, int Serial, bool Flipped)
    {
        public bool Holds(SolverContact contact) =>
            Pair is { IsOver: false } && Pair.Serial == Serial
            && ReferenceEquals(contact.FixtureA.Tag, A) && ReferenceEquals(contact.FixtureB.Tag, B);
    }
}
