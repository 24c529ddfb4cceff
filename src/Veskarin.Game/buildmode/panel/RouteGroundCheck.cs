using System.Runtime.InteropServices;

namespace Tovrin.Builder;

/// <summary>
/// Whether a rope's route runs into the ground. A ray can only meet what overlaps the route's box, so the answer is
/// kept while the route and everything on the ground's layer in that box stay as they were: one search of the box
/// costs far less than a ray along each stretch of the route, which tests every collider of the world again.
/// </summary>
public sealed class RouteGroundCheck
{
    private const float Margin = 0.5f;

    private readonly List<Vector2> route = [];
    private readonly List<(Collider Collider, int Version, Bounds Bounds)> near = [];
    private readonly Collider[] found = new Collider[32];
    private bool known;
    private bool rubs;

    public bool RubsTheGround(List<Vector2> path)
    {
        if (path.Count < 2)
            return false;
        var count = Around(path);
        if (known && Unchanged(path, count))
            return rubs;

        rubs = false;
        for (var i = 1; i < path.Count && !rubs; i++)
            rubs = TerrainUtility.GetRaycastHit2D(path[i - 1].WithZ(), path[i].WithZ(), out _, out _, Layers.Map);

        // A full buffer may have left something out, so its answer is not kept.
        known = count < found.Length;
        route.Clear();
        route.AddRange(path);
        near.Clear();
        foreach (var collider in found.AsSpan(0, count))
            near.Add((collider, collider.Transform.Version, collider.Bounds));
        return rubs;
    }

    private int Around(List<Vector2> path)
    {
        var (min, max) = (path[0], path[0]);
        foreach (var point in path)
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        var size = max - min + new Vector2(2 * Margin);
        return Physics2D.OverlapBox((min + max) / 2, size, 0, found, LayerMask.Of(Layers.Map));
    }

    private bool Unchanged(List<Vector2> path, int count)
    {
        if (count != near.Count || !CollectionsMarshal.AsSpan(path).SequenceEqual(CollectionsMarshal.AsSpan(route)))
            return false;
        for (var i = 0; i < count; i++)
        {
            var (collider, version, bounds) = near[i];
            if (found[i] != collider || collider.Transform.Version != version || collider.Bounds != bounds)
                return false;
        }

        return true;
    }
}
