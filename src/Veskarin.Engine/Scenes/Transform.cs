namespace Veskarin.Engine;

/// <summary>Where an object is. Left-handed: x right, y up, z away. Angles are degrees.</summary>
public sealed class Transform : ISceneThing
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    // Parts of a body keep their place on it while the body moves, so their own matrix is kept until one of the three
    // above is written.
    private Matrix4x4 localMatrix;
    private bool localStale = true;

    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private Vector3 worldSigns;
    private bool stale = true;
    private int version;
    private TransformWatchers watchers;

    // The nearest transform at or above this one that a body may draw between steps, so that what has none above it,
    // most of a level, is drawn where it is without asking every level up to its root. It is looked for anew below a
    // body that comes or goes and below an object that leaves its parent.
    private IDrawPose? drawPose;
    private Transform? holder;
    private bool holderKnown;

    // Everything below, parents first, listed when a move first needs it. Hundreds of bodies move in every step, and
    // going down a list waits far less for memory than going down the tree. What something watches hears of every
    // move; the rest only of the first since it was last read, since until it is read again it stays stale anyway,
    // and most of it is read once a frame, if at all.
    private List<Transform>? watchedBelow;
    private List<Transform>? plainBelow;
    private bool listedBelow;
    private bool plainBelowStale;

    internal Transform(SceneObject owner) => Owner = owner;

    public SceneObject Owner { get; }

    /// <summary>Set by the owner whenever it changes parent, so that a move need not visit the owner to find it.</summary>
    public Transform? Parent { get; internal set; }

    public bool IsGone => Owner.IsGone;

    /// <summary>
    /// Rises whenever the world pose may have changed since it was last read, so that what is derived from it can be
    /// cached.
    /// </summary>
    public int Version => Fresh.version;

    /// <summary>Set by a body while it is simulated.</summary>
    public IDrawPose? DrawPose
    {
        get => drawPose;
        set
        {
            if (drawPose == value)
                return;
            drawPose = value;
            ForgetHolder();
        }
    }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Place(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Place(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Place(ref localScale, value);
    }

    public Vector3 LocalEuler
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Rotations.FromEuler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.WorldToLocal(value) ?? value;
    }

    /// <summary>The world x and y; setting it keeps z.</summary>
    public Vector2 Position2D
    {
        get => Position.XY;
        set => Position = new Vector3(value, Position.Z);
    }

    public Quaternion Rotation
    {
        get => Fresh.worldRotation;
        set => LocalRotation = Parent?.WorldToLocal(value) ?? value;
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.FromEuler(value);
    }

    /// <summary>The scale along the object's own axes, with its signs. Approximate under a shearing parent.</summary>
    public Vector3 WorldScale => Parent is null
        ? localScale
        : new Vector3(
            Vector3.Dot(LocalToWorldVector(Vector3.UnitX), Right),
            Vector3.Dot(LocalToWorldVector(Vector3.UnitY), Up),
            Vector3.Dot(LocalToWorldVector(Vector3.UnitZ), Forward));

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public Matrix4x4 WorldMatrix => Fresh.worldMatrix;

    /// <summary>Like <see cref="WorldMatrix"/>, but with every body above it between its last two steps.</summary>
    public Matrix4x4 DrawMatrix => TryGetBlendedMatrix(out var blended) ? blended : WorldMatrix;

    public Vector3 DrawPosition => DrawMatrix.Translation;

    private Matrix4x4 LocalMatrix
    {
        get
        {
            if (localStale)
                (localMatrix, localStale) = (Compose(localPosition, localRotation, localScale), false);
            return localMatrix;
        }
    }

    private Transform Fresh
    {
        get
        {
            if (stale)
                Recompute();
            return this;
        }
    }

    public Vector3 LocalToWorld(Vector3 point) => Vector3.Transform(point, WorldMatrix);

    public Vector3 WorldToLocal(Vector3 point)
    {
        var fromOrigin = (Parent?.WorldToLocal(point) ?? point) - localPosition;
        return Divide(Quaternion.Conjugate(localRotation).Rotate(fromOrigin), localScale);
    }

    /// <summary>The local rotation that gives a child this world rotation.</summary>
    public Quaternion WorldToLocal(Quaternion rotation) =>
        Mirror(Quaternion.Conjugate(Rotation) * rotation, Fresh.worldSigns);

    /// <summary>Turns and scales a vector, without moving it.</summary>
    public Vector3 LocalToWorldVector(Vector3 vector) => Vector3.TransformNormal(vector, WorldMatrix);

    public void SetPose(Vector3 position, Quaternion rotation, MoveCause cause = MoveCause.Placed)
    {
        localPosition = Parent?.WorldToLocal(position) ?? position;
        localRotation = Parent?.WorldToLocal(rotation) ?? rotation;
        localStale = true;
        Changed(cause);
    }

    /// <summary>Turns about its own axes.</summary>
    public void Rotate(float x = 0, float y = 0, float z = 0) =>
        LocalRotation = Quaternion.Normalize(localRotation * Rotations.FromEuler(x, y, z));

    public void Watch(ITransformWatcher watcher)
    {
        var first = !watchers.Any;
        watchers.Add(watcher);
        if (first)
            Parent?.ChildrenChanged();
    }

    public void Unwatch(ITransformWatcher watcher)
    {
        if (watchers.Remove(watcher) && !watchers.Any)
            Parent?.ChildrenChanged();
    }

    internal void RestoreWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        localPosition = Parent?.WorldToLocal(position) ?? position;
        localRotation = Parent?.WorldToLocal(rotation) ?? rotation;
        localScale = Vector3.One;
        (stale, localStale) = (true, true);
        localScale = Divide(scale, WorldScale);
        localStale = true;
        Changed(MoveCause.Reparented);
    }

    internal void Changed(MoveCause cause)
    {
        MarkMoved(cause);
        if (!listedBelow)
            ListBelow();
        for (var i = 0; i < watchedBelow?.Count; i++)
            watchedBelow[i].MarkMoved(cause);
        if (plainBelowStale || plainBelow is not { Count: > 0 })
            return;
        foreach (var below in plainBelow)
            below.MarkMoved(cause);
        plainBelowStale = true;
    }

    /// <summary>
    /// To be called when a child comes, goes or changes places with its siblings, or something begins or ends
    /// watching it.
    /// </summary>
    internal void ChildrenChanged()
    {
        for (var above = this; above is not null; above = above.Parent)
        {
            above.listedBelow = false;
            above.watchedBelow?.Clear();
            above.plainBelow?.Clear();
        }
    }

    /// <summary>To be called when the levels above it change.</summary>
    internal void ForgetHolder()
    {
        // Nothing below is known where this is not, since finding it for something below finds it here first.
        if (!holderKnown)
            return;
        holderKnown = false;
        foreach (var child in Owner.Children)
            child.Transform.ForgetHolder();
    }

    private void ListBelow()
    {
        (listedBelow, plainBelowStale) = (true, false);
        watchedBelow?.Clear();
        plainBelow?.Clear();
        List(Owner);

        void List(SceneObject parent)
        {
            foreach (var child in parent.Children)
            {
                var below = child.Transform;
                (below.watchers.Any ? watchedBelow ??= [] : plainBelow ??= []).Add(below);
                List(child);
            }
        }
    }

    private void MarkMoved(MoveCause cause)
    {
        stale = true;
        version++;
        watchers.Tell(cause);
    }

    private void Place<T>(ref T slot, T value) where T : IEquatable<T>
    {
        if (slot.Equals(value))
            return;
        slot = value;
        localStale = true;
        Changed(MoveCause.Placed);
    }

    private void Recompute()
    {
        worldMatrix = LocalMatrix;
        worldRotation = localRotation;
        worldSigns = Vector3.CopySign(Vector3.One, localScale);
        if (Parent?.Fresh is { } parent)
        {
            worldMatrix *= parent.worldMatrix;
            worldRotation = parent.worldRotation * Mirror(localRotation, parent.worldSigns);
            worldSigns *= parent.worldSigns;
        }

        stale = false;
        if (watchers.Any)
            return;
        for (var above = Parent; above is not null; above = above.Parent)
            above.plainBelowStale = false;
    }

    private Transform? Holder
    {
        get
        {
            if (!holderKnown)
                (holder, holderKnown) = (drawPose is not null ? this : Parent?.Holder, true);
            return holder;
        }
    }

    private bool TryGetBlendedMatrix(out Matrix4x4 matrix)
    {
        var found = Holder;
        if (found is null)
        {
            matrix = default;
            return false;
        }

        if (found != this)
        {
            if (!found.TryGetBlendedMatrix(out var held))
            {
                matrix = default;
                return false;
            }

            matrix = Below(found, held);
            return true;
        }

        if (drawPose is not null && drawPose.TryGetDrawPose(out var position, out var rotation, out var scale))
        {
            matrix = Compose(position, rotation, scale);
            return true;
        }

        matrix = default;
        if (Parent is not { } parent || !parent.TryGetBlendedMatrix(out var above))
            return false;
        matrix = LocalMatrix * above;
        return true;
    }

    /// <summary>Takes the blended matrix of a transform above this one down to this one, a level at a time.</summary>
    private Matrix4x4 Below(Transform above, in Matrix4x4 blended) =>
        LocalMatrix * (Parent == above ? blended : Parent!.Below(above, blended));

    private static Matrix4x4 Compose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var matrix = Matrix4x4.CreateFromQuaternion(rotation);
        matrix.X *= scale.X;
        matrix.Y *= scale.Y;
        matrix.Z *= scale.Z;
        matrix.Translation = position;
        return matrix;
    }

    /// <summary>The same turn as it appears in a frame with mirrored axes.</summary>
    private static Quaternion Mirror(Quaternion turn, Vector3 signs) =>
        new(turn.X * signs.Y * signs.Z, turn.Y * signs.X * signs.Z, turn.Z * signs.X * signs.Y, turn.W);

    /// <summary>A flattened axis has no inverse; it maps to 0 rather than to infinity.</summary>
    private static Vector3 Divide(Vector3 a, Vector3 b) =>
        new(b.X == 0 ? 0 : a.X / b.X, b.Y == 0 ? 0 : a.Y / b.Y, b.Z == 0 ? 0 : a.Z / b.Z);
}
