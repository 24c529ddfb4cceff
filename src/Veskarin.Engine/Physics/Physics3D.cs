namespace Veskarin.Engine.Physics;

/// <summary>Finds 3D colliders as they are now. Casts give one hit for each collider, nearest first.</summary>
/// <remarks>Queries that fill a buffer answer how many entries they wrote.</remarks>
public static class Physics3D
{
    internal static PickingBoxes Colliders => Boot.Local<PickingBoxes>();

    public static Hit3D? Raycast(Ray ray, float distance, LayerMask layers) => SphereCast(ray, 0, distance, layers);

    public static int RaycastAll(Ray ray, float distance, Span<Hit3D> hits, LayerMask layers) =>
        Cast(new Sweep(ray, distance), hits, layers);

    public static Hit3D? SphereCast(Ray ray, float radius, float distance, LayerMask layers) =>
        Nearest(new Sweep(ray, distance, radius), layers);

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
        foreach (var (entry, slot) in Colliders.Entered(sweep))
        {
            if (Test(sweep, Colliders[slot], entry, layers) is { } hit)
                nearest.Offer(hit);
        }

        return nearest.Count;
    }

    /// <summary>
    /// What a cast of all would put first: the nearest hit, and of those as near, the one of the collider enabled
    /// first. Colliders are met nearest box first, and none whose box begins clearly beyond the nearest hit so far.
    /// </summary>
    private static Hit3D? Nearest(in Sweep sweep, LayerMask layers)
    {
        var colliders = Colliders;
        var entered = colliders.Entered(sweep);
        entered.Sort();
        var (nearest, nearestSlot) = ((Hit3D?)null, -1);
        foreach (var (entry, slot) in entered)
        {
            if (nearest is { } found && entry > found.Distance + Slack(found.Distance))
                break;
            if (Test(sweep, colliders[slot], entry, layers) is not { } hit)
                continue;
            if (nearest is not { } best || hit.Distance < best.Distance
                || (hit.Distance == best.Distance && slot < nearestSlot))
                (nearest, nearestSlot) = (hit, slot);
        }

        return nearest;
    }

    /// <summary>Further than rounding can put a hit short of where its collider's box begins, even far away.</summary>
    private static float Slack(float distance) => 0.01f + (distance * 1e-3f);

    private static int Overlap(in Sweep sweep, Span<Collider3D> found, LayerMask layers)
    {
        var count = 0;
        foreach (var (entry, slot) in Colliders.Entered(sweep))
        {
            if (count < found.Length && Test(sweep, Colliders[slot], entry, layers) is not null)
                found[count++] = Colliders[slot];
        }

        return count;
    }

    /// <param name="entry">How far the sweep goes before it enters the collider's box.</param>
    private static Hit3D? Test(in Sweep whole, Collider3D collider, float entry, LayerMask layers)
    {
        if (!layers.Contains(collider.Owner.Layer))
            return null;

        // The camera may be thousands of units away; starting just short of the collider keeps the sums precise.
        var skipped = MathF.Max(entry - 1, 0);
        var sweep = whole;
        sweep.Advance(skipped);
        collider.Meet(ref sweep);
        return sweep.Normal is { } normal ? new Hit3D(collider, sweep.Point, normal, skipped + sweep.Far) : null;
    }
}
