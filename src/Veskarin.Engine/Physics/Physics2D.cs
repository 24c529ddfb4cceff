namespace Veskarin.Engine.Physics;

/// <summary>The 2D simulation's settings and queries.</summary>
/// <remarks>
/// Queries see colliders as they are now, triggers included, with no step needed. Those that fill a buffer answer how
/// many entries they wrote. Casts give one hit for each collider, nearest first.
/// </remarks>
public static class Physics2D
{
    private const float Unlimited = 1e6f;

    /// <summary>How many bodies took part in the last step.</summary>
    public static int BodyCount => World.BodyCount;

    /// <summary>How many of them the solver has let rest, for benchmarks.</summary>
    public static int RestingBodyCount => World.RestingBodyCount;

    /// <inheritdoc cref="PhysicsWorld.VelocityIterations"/>
    public static int VelocityIterations
    {
        get => World.VelocityIterations;
        set => World.VelocityIterations = value;
    }

    /// <inheritdoc cref="PhysicsWorld.PositionIterations"/>
    public static int PositionIterations
    {
        get => World.PositionIterations;
        set => World.PositionIterations = value;
    }

    /// <summary>How long the physics library has been solving since the boot, for benchmarks.</summary>
    public static TimeSpan TimeInLibrary => World.InLibrary.Elapsed;

    private static PhysicsWorld World => PhysicsWorld.Current;

    public static bool LayersCollide(int layerA, int layerB) => World.Layers[layerA, layerB];

    public static void SetLayersCollide(int layerA, int layerB, bool collide)
    {
        World.Layers[layerA, layerB] = collide;
        foreach (var collider in World.Colliders)
            collider.Refilter();
    }

    /// <summary>
    /// Reflects a rig in a vertical line, with its colliders and anchors. Hinge limits are the caller's.
    /// </summary>
    /// <param name="keepVelocity">Off reflects the motion as well, so that the rig flies back the way it came.</param>
    public static void Mirror(Transform root, float pivotX, bool keepVelocity = true)
    {
        var (position, rotation) = (root.Position, root.Rotation);
        root.LocalScale *= new Vector3(-1, 1, 1);
        root.SetPose(position with { X = 2 * pivotX - position.X }, rotation with { Y = -rotation.Y, Z = -rotation.Z });
        if (keepVelocity)
            return;
        foreach (var body in root.Owner.FindAllInChildren<Body>())
            (body.Velocity, body.AngularVelocity) = (body.Velocity * new Vector2(-1, 1), -body.AngularVelocity);
    }

    public static Hit2D? Raycast(Vector2 origin, Vector2 direction, float distance, LayerMask layers)
    {
        Hit2D hit = default;
        return CircleCastAll(origin, 0, direction, distance, new Span<Hit2D>(ref hit), layers) > 0 ? hit : null;
    }

    public static int RaycastAll(
        Vector2 origin, Vector2 direction, float distance, Span<Hit2D> hits, LayerMask layers) =>
        CircleCastAll(origin, 0, direction, distance, hits, layers);

    public static int LinecastAll(Vector2 from, Vector2 to, Span<Hit2D> hits, LayerMask layers) =>
        CircleCastAll(from, 0, to - from, Vector2.Distance(from, to), hits, layers);

    /// <summary>With a zero direction, this finds what the circle overlaps where it stands.</summary>
    public static int CircleCastAll(
        Vector2 origin, float radius, Vector2 direction, float distance, Span<Hit2D> hits, LayerMask layers)
    {
        (direction, distance) = direction.LengthSquared() > 0
            ? (Vector2.Normalize(direction), MathF.Min(distance, Unlimited))
            : (Vector2.Zero, 0);
        var (min, max) = RoundedOutline.Extent([origin, origin + direction * distance], radius);
        var nearest = new NearestHits<Hit2D>(hits);
        foreach (var collider in World.Colliders)
        {
            if (IsCandidate(collider, layers, min, max)
                && collider.WorldOutline.Cast(origin, radius, direction, distance) is { } hit)
                nearest.Offer(new Hit2D(collider, hit.Point, hit.Normal, hit.Distance));
        }

        return nearest.Count;
    }

    public static Collider? OverlapPoint(Vector2 point, LayerMask layers) => OverlapCircle(point, 0, layers);

    public static int OverlapPoint(Vector2 point, Span<Collider> found, LayerMask layers) =>
        Overlap([point], 0, found, layers);

    public static Collider? OverlapCircle(Vector2 centre, float radius, LayerMask layers)
    {
        Collider first = null!;
        Overlap([centre], radius, new Span<Collider>(ref first), layers);
        return first;
    }

    public static int OverlapCircle(Vector2 centre, float radius, Span<Collider> found, LayerMask layers) =>
        Overlap([centre], radius, found, layers);

    public static Collider? OverlapBox(Vector2 centre, Vector2 size, float degrees, LayerMask layers)
    {
        Collider first = null!;
        OverlapBox(centre, size, degrees, new Span<Collider>(ref first), layers);
        return first;
    }

    public static int OverlapBox(Vector2 centre, Vector2 size, float degrees, Span<Collider> found, LayerMask layers)
    {
        var along = Plane2D.Direction(float.DegreesToRadians(degrees));
        var (x, y) = (along * size.X / 2, Plane2D.RightOf(along) * size.Y / 2);
        return Overlap([centre - x - y, centre + x - y, centre + x + y, centre - x + y], 0, found, layers);
    }

    internal static int Overlap(
        ReadOnlySpan<Vector2> shape, float radius, Span<Collider> found, LayerMask layers, Collider? except = null)
    {
        var (min, max) = RoundedOutline.Extent(shape, radius);
        var count = 0;
        foreach (var collider in World.Colliders)
        {
            if (count == found.Length)
                break;
            if (collider != except && IsCandidate(collider, layers, min, max)
                && collider.WorldOutline.Overlaps(shape, radius))
                found[count++] = collider;
        }

        return count;
    }

    private static bool IsCandidate(Collider collider, LayerMask layers, Vector2 min, Vector2 max) =>
        layers.Contains(collider.Owner.Layer) && collider.WorldOutline.Reaches(min, max) && collider.IsQueryable;
}
