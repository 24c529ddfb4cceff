using Dynamics = nkast.Aether.Physics2D.Dynamics;

namespace Veskarin.Engine.Physics;

/// <summary>
/// A 2D shape that belongs to the nearest body at or above its object, or else stands still in the world.
/// </summary>
public abstract class Collider : Component, ITransformWatcher, ILayerWatcher
{
    private List<Dynamics.Fixture> fixtures = [];
    private readonly RoundedOutline worldOutline = new();
    private HashSet<Collider>? ignored;
    private PhysicsWorld? world;
    private Dynamics.Body? holder;
    private Matrix3x2? builtFor;

    /// <summary>The shapes of the placement before, kept for a collider that turns back, as a mirrored rider does.</summary>
    private List<Dynamics.Fixture>? spare;

    private Matrix3x2? spareFor;
    private bool outlineStale = true;
    private bool queued;

    private protected Collider()
    {
    }

    public Vector2 Offset { get; set => Reshape(ref field, value); }

    /// <summary>A trigger reports what overlaps it and pushes nothing.</summary>
    public bool IsTrigger { get; set => Reshape(ref field, value); }

    public PhysicsMaterial? Material { get; set; }

    public Body? Body => IsRunning && !queued ? SyncedBody : Owner.FindInParents<Body>();

    /// <summary>The world box around the shape; empty while the collider is off.</summary>
    public Bounds Bounds
    {
        get
        {
            if (!IsRunning || WorldOutline.Points.Count == 0)
                return default;
            return new Bounds(
                WorldOutline.Min.WithZ(Transform.Position.Z), WorldOutline.Max.WithZ(Transform.Position.Z));
        }
    }

    internal Body? SyncedBody
    {
        get;
        private set
        {
            // A body counts its colliders' pairs, so that one that touches nothing can say so at once.
            if (field is not null)
                field.Twin.PairCount -= Pairs.Count;
            field = value;
            if (field is not null)
                field.Twin.PairCount += Pairs.Count;
        }
    }

    internal bool IsQueryable => IsRunning && Body is null or { TakesPart: true };

    /// <summary>How fast the surface runs. A change wakes what rests on it.</summary>
    internal float SurfaceSpeed
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            foreach (var pair in Pairs)
                pair.OtherThan(this).SyncedBody?.Twin.Wake();
        }
    }

    internal List<ContactPair> Pairs { get; } = [];

    /// <summary>The shape in its body's frame, as the solver has it.</summary>
    internal RoundedOutline BodyOutline { get; } = new();

    internal RoundedOutline WorldOutline
    {
        get
        {
            if (outlineStale || !IsRunning)
                Draw(worldOutline, Plane2D.Flatten(Transform.WorldMatrix));
            outlineStale = false;
            return worldOutline;
        }
    }

    /// <summary>Lists the other colliders that overlap this one right now, whatever the layer matrix says.</summary>
    public int Overlaps(Span<Collider> found, LayerMask layers) =>
        Physics2D.Overlap(WorldOutline.Span, WorldOutline.Radius, found, layers, except: this);

    /// <summary>Whether this collider touched one on these layers in the last step. Trigger overlaps count.</summary>
    public bool IsTouching(LayerMask layers)
    {
        foreach (var pair in Pairs)
        {
            if (layers.Contains(pair.OtherThan(this).Owner.Layer))
                return true;
        }

        return false;
    }

    /// <summary>Whether this collider touched one that the test picks out in the last step. Trigger overlaps count.</summary>
    public bool IsTouching(Func<Collider, bool> other)
    {
        foreach (var pair in Pairs)
        {
            if (other(pair.OtherThan(this)))
                return true;
        }

        return false;
    }

    /// <summary>Lists the last step's contacts point by point, as many as fit, and answers how many.</summary>
    public int GetContacts(Span<Contact> contacts, LayerMask layers, bool includeTriggers = true)
    {
        var count = 0;
        foreach (var pair in Pairs)
        {
            if (!layers.Contains(pair.OtherThan(this).Owner.Layer) || (pair.IsTrigger && !includeTriggers))
                continue;
            for (var i = 0; i < pair.PointCount && count < contacts.Length; i++)
                contacts[count++] = pair.SeenFrom(this, i);
        }

        return count;
    }

    /// <summary>
    /// Lets two colliders pass through each other, or collide again. It outlasts their being switched off.
    /// </summary>
    public void Ignore(Collider other, bool ignore = true)
    {
        if (ignore == IsIgnoring(other))
            return;
        Remember(other, ignore);
        other.Remember(this, ignore);
        Refilter();
    }

    public bool IsIgnoring(Collider other) => ignored?.Contains(other) == true;

    /// <summary>Collides with everything again, as a new collider does; for objects that are used more than once.</summary>
    public void IgnoreNone()
    {
        if (ignored is not { Count: > 0 })
            return;
        foreach (var other in ignored)
            other.ignored!.Remove(this);
        ignored.Clear();
        Refilter();
    }

    void ITransformWatcher.OnMoved(MoveCause cause)
    {
        outlineStale = true;
        if (cause != MoveCause.Simulated || SyncedBody is null)
            Invalidate();
    }

    void ILayerWatcher.OnLayerChanged() => Refilter();

    internal static void InvalidateBelow(SceneObject root)
    {
        foreach (var component in root.Components)
            (component as Collider)?.Invalidate();
        foreach (var child in root.Children)
            InvalidateBelow(child);
    }

    internal void Join(ContactPair pair)
    {
        Pairs.Add(pair);
        if (SyncedBody is { } body)
            body.Twin.PairCount++;
    }

    internal void Leave(ContactPair pair)
    {
        if (Pairs.Remove(pair) && SyncedBody is { } body)
            body.Twin.PairCount--;
    }

    internal ContactPair? PairWith(Collider other)
    {
        foreach (var pair in Pairs)
        {
            if (pair.OtherThan(this) == other)
                return pair;
        }

        return null;
    }

    internal void Refilter()
    {
        if (holder is not null)
            fixtures.ForEach(SolverInternals.Refilter);
    }

    internal void Sync()
    {
        queued = false;
        var body = Owner.FindInParents<Body>();
        if (!IsRunning || body is { Twin.IsInWorld: false })
        {
            Detach();
            SyncedBody = body;
            return;
        }

        var carrier = body?.Twin.Native ?? world!.Scenery;
        var placement = Plane2D.Flatten(Transform.WorldMatrix) * (body?.Twin.FromWorld ?? Matrix3x2.Identity);
        var fits = builtFor is { } built && Plane2D.Alike(built, placement);
        if (fits && carrier == holder)
            return;

        Detach();
        if (!fits)
            Rebuild(placement);

        (holder, SyncedBody) = (carrier, body);
        foreach (var fixture in fixtures)
            carrier.Add(fixture);
        body?.Twin.Colliders.Add(this);
        body?.Twin.InvalidateMass();
    }

    private void Rebuild(in Matrix3x2 placement)
    {
        var turnedBack = spareFor is { } before && Plane2D.Alike(before, placement);
        var built = turnedBack ? spareFor.GetValueOrDefault() : placement;
        if (builtFor is { } current)
            (fixtures, spare, spareFor) = (spare ?? [], fixtures, current);
        builtFor = built;
        Draw(BodyOutline, built);
        if (turnedBack)
            return;
        fixtures.Clear();
        FixtureBuilder.Build(this, BodyOutline, fixtures);
    }

    internal void Detach()
    {
        if (holder is null)
            return;
        foreach (var fixture in fixtures)
            holder.Remove(fixture);
        holder = null;
        SyncedBody?.Twin.Colliders.Remove(this);
        SyncedBody?.Twin.InvalidateMass();
    }

    protected override void OnEnable()
    {
        outlineStale = true;
        (world = PhysicsWorld.Current).Colliders.Add(this);
        Transform.Watch(this);
        Invalidate();
    }

    protected override void OnDisable()
    {
        Transform.Unwatch(this);
        world!.Colliders.Remove(this);
        world.Contacts.Forget(this);
        Detach();
    }

    protected override void OnDestroy()
    {
        foreach (var other in ignored ?? [])
            other.ignored!.Remove(this);
    }

    /// <summary>Adds the shape's points to an empty outline and sets its radius.</summary>
    private protected abstract void Trace(RoundedOutline outline, in Matrix3x2 placement);

    private protected void Reshape<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        (setting, builtFor, spareFor, outlineStale) = (value, null, null, true);
        Invalidate();
    }

    private void Invalidate()
    {
        if (queued || !IsRunning)
            return;
        queued = true;
        world!.Queue(this);
    }

    private void Draw(RoundedOutline outline, in Matrix3x2 placement)
    {
        outline.Clear();
        Trace(outline, Matrix3x2.CreateTranslation(Offset) * placement);
        outline.Measure();
    }

    private void Remember(Collider other, bool ignore) =>
        _ = ignore ? (ignored ??= []).Add(other) : ignored!.Remove(other);
}
