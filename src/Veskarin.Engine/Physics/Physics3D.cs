namespace Veskarin.Engine.Physics;

/// <summary>Finds 3D colliders as they are now. Casts give one hit for each collider, nearest first.</summary>
/// <remarks>Queries that fill a buffer answer how many entries they wrote.</remarks>
public static class Physics3D
{
    internal static List<Collider3D> Colliders => Boot.Local<List<Collider3D>>();

    public static Hit3D? Raycast(Ray ray, float distance, LayerMask layers) => SphereCast(ray, 0, distance, layers);

    public static int RaycastAll(Ray ray, float distance, Span<Hit3D> hits, LayerMask layers) =>
        Cast(new Sweep(ray, distance), hits, layers);

    public static Hit3D? SphereCast(Ray ray, float radius, float distance, LayerMask layers)
    {
        Hit3D hit = default;
        return SphereCastAll(ray, radius, distance, new Span<Hit3D>(ref hit), layers) > 0 ? hit : null;
    }

    public static int SphereCastAll(Ray ray, float radius, float distance, Span<Hit3D> hits, LayerMask layers) =>
        Cast(new Sweep(ray, distance, radius), hits, layers);

    /// <summary>A hit's point is where the box's centre is when it touches.</summary>
    public static int BoxCastAll(
        Ray ray, Vector3 halfSize, Quaternion rotation, float distance, Span<Hit3D> hits, LayerMask layers) =>
        Cast(new Sweep(ray, distance, 0, halfSize, rotation), hits, layers);

    public static int OverlapSphere(Vector3 centre, float radius, Span<Collider3D> found, LayerMask layers) =>
        Overlap(new Sweep(new Ray(centre, Vector3.UnitZ), 0, radius), found, layers);

    public static int OverlapBox(
        Vector3 centre, Vector3 halfSize, Quaternion rotation, Span<Collider3D> found, LayerMask layers) =>
        Overlap(new Sweep(new Ray(centre, Vector3.UnitZ), 0, 0, halfSize, rotation), found, layers);

    private static int Cast(in Sweep sweep, Span<Hit3D> hits, LayerMask layers)
    {
        var nearest = new NearestHits<Hit3D>(hits);
        foreach (var collider in Colliders)
        {
            if (Test(sweep, collider, layers) is { } hit)
                nearest.Offer(hit);
        }

        return nearest.Count;
    }

    private static int Overlap(in Sweep sweep, Span<Collider3D> found, LayerMask layers)
    {
        var count = 0;
        foreach (var collider in Colliders)
        {
            if (count < found.Length && Test(sweep, collider, layers) is not null)
                found[count++] = collider;
        }

        return count;
    }

    private static Hit3D? Test(in Sweep whole, Collider3D collider, LayerMask layers)
    {
        if (!layers.Contains(collider.Owner.Layer)
            || collider.WorldBox.Entry(whole.Origin, whole.Direction, whole.Reach, whole.Far) is not { } entry)
            return null;

        // The camera may be thousands of units away; starting just short of the collider keeps the sums precise.
        var skipped = MathF.Max(entry - 1, 0);
        var sweep = whole;
        sweep.Advance(skipped);
        collider.Meet(ref sweep);
        return sweep.Normal is { } normal ? new Hit3D(collider, sweep.Point, normal, skipped + sweep.Far) : null;
    }
}
