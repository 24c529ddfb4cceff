namespace Tovrin;

/// <summary>Finds the ground near a point. A rotation that is answered turns up onto the ground's normal.</summary>
public static class TerrainUtility
{
    private const int MaxHits = 5;
    private const int Compass = 8;
    private const float Endless = 100000;

    /// <summary>
    /// A point this near the surface counts as inside it. Rounding would let a ray from there meet the surface from
    /// behind, and find the ground upside down.
    /// </summary>
    private const float Skin = 0.001f;

    private static Hit2D[] Hits => Boot.Local<Buffer>().Hits;

    /// <summary>
    /// The nearest ground within reach, by rays every so many degrees. From inside the ground the rays come back
    /// from that far away. Without any, the position is the origin.
    /// </summary>
    public static bool GetPointOnSlope2D(
        Vector3 point, out Vector3 position, out Quaternion rotation, float rayLength, int layer, float angle)
    {
        var (centre, mask) = (point.XY, LayerMask.Of(layer));
        var inside = isInside(centre, mask);
        Hit2D? best = null;
        for (var i = 0; i < (int)(360 / angle); i++)
        {
            var outward = Vector2.UnitY.Rotated(i * angle);
            var origin = inside ? centre + outward * rayLength : centre;
            if (inside && isInside(origin, mask))
                continue;
            if (Physics2D.Raycast(origin, inside ? -outward : outward, rayLength + 2 * Skin, mask) is { } hit
                && (best is null || Vector2.Distance(hit.Point, centre) < Vector2.Distance(best.Value.Point, centre)))
                best = hit;
        }

        return answer(best, Vector3.Zero, out position, out rotation);
    }

    /// <summary>Of the ground in eight directions from the point, the nearest to a node, within reach.</summary>
    public static bool GetPointOnSlope2D(
        Vector3 point, out Vector3 position, out Quaternion rotation, float maxDistance, Vector2 fixedNodePosition,
        int layer)
    {
        const float outsideTheGround = 50;
        var mask = LayerMask.Of(layer);
        var inside = isInside(point.XY, mask);
        Hit2D? best = null;
        for (var i = 0; i < Compass; i++)
        {
            var outward = compass(i);
            var origin = inside ? point.XY + outward * outsideTheGround : point.XY;
            if (Physics2D.Raycast(origin, inside ? -outward : outward, Endless, mask) is { } hit
                && Vector2.Distance(hit.Point, fixedNodePosition) is var distance && distance <= maxDistance)
                (best, maxDistance) = (hit, distance);
        }

        return answer(best, point, out position, out rotation);
    }

    /// <summary>The first ground on a line through the point, coming from a direction; else the point.</summary>
    public static bool GetPointOnSlope2DSingleRaycast(
        Vector3 point, out Vector3 position, out Quaternion rotation, float rayLength, Vector2 direction, int layer)
    {
        var outward = direction.Normalized();
        var hit = Physics2D.Raycast(point.XY + outward * rayLength, -outward, 2 * rayLength, LayerMask.Of(layer));
        answer(hit, point, out position, out rotation);
        return true;
    }

    /// <summary>The first ground on the way from start to end; without any, the position is the end.</summary>
    public static bool GetRaycastHit2D(
        Vector3 start, Vector3 end, out Vector3 position, out Quaternion rotation, int layer)
    {
        var way = (end - start).XY;
        var hit = Physics2D.Raycast(start.XY, way.Normalized(), way.Length(), LayerMask.Of(layer));
        return answer(hit, end, out position, out rotation);
    }

    /// <summary>The first buildable surface along a ray, with its cursor put where the ray meets it.</summary>
    public static BuildableSurface? FindBuildableSurface(Vector2 position, Vector2 direction, float distance)
    {
        foreach (var hit in mapHits(position, direction, distance))
        {
            if (!hit.Collider.TryGet<BuildableSurface>(out var surface))
                continue;
            surface.SetTValueFromPosition(hit.Point);
            return surface;
        }

        return null;
    }

    /// <summary>The nearest buildable surface in eight directions, with its cursor put where it was found.</summary>
    public static BuildableSurface? FindClosestBuildableSurface(Vector2 position)
    {
        const float reachOutside = 100, reachInside = 5;
        var inside = isInside(position, LayerMask.Of(Layers.Map));
        BuildableSurface? closest = null;
        var nearest = float.PositiveInfinity;
        for (var i = 0; i < Compass; i++)
        {
            var outward = compass(i);
            foreach (var hit in inside
                         ? mapHits(position + outward * reachInside, -outward, reachInside + 2 * Skin)
                         : mapHits(position, outward, reachOutside))
            {
                var distance = Vector2.Distance(hit.Point, position);
                if (distance >= nearest || !hit.Collider.TryGet<BuildableSurface>(out var surface))
                    continue;
                (closest, nearest) = (surface, distance);
                surface.SetTValueFromPosition(hit.Point);
            }
        }

        return closest;
    }

    /// <summary>The nearest 3D ground in eight directions at the point's own depth; else the origin.</summary>
    public static bool GetPointOnSlope(Vector3 point, out Vector3 position, out Quaternion rotation, int layer)
    {
        Hit3D? best = null;
        for (var i = 0; i < Compass; i++)
            best = Physics3D.Raycast(new Ray(point, compass(i).WithZ()), best?.Distance ?? Endless, LayerMask.Of(layer))
                ?? best;

        answer(best, Vector3.Zero, out position, out rotation);
        return true;
    }

    /// <summary>Where a 3D ray that has passed through some ground last meets ground before its end.</summary>
    public static bool GetRaycastHit(
        Vector3 start, Vector3 end, out Vector3 position, out Quaternion rotation, int layer)
    {
        var hits = new Hit3D[4 * MaxHits];
        var count = Physics3D.RaycastAll(
            new Ray(start, (end - start).Normalized()), (end - start).XY.Length(), hits, LayerMask.Of(layer));
        Hit3D? last = count < 2 ? null : hits.Take(count).MinBy(hit => Vector3.Distance(hit.Point, end));
        return answer(last, end, out position, out rotation);
    }

    private static Vector2 compass(int index) => Vectors.Direction(index * 360f / Compass);

    private static bool isInside(Vector2 point, LayerMask mask) =>
        Physics2D.OverlapCircle(point, Skin, mask) is not null;

    private static ReadOnlySpan<Hit2D> mapHits(Vector2 origin, Vector2 direction, float distance) =>
        Hits.AsSpan(0, Physics2D.RaycastAll(origin, direction, distance, Hits, LayerMask.Of(Layers.Map)));

    private static bool answer(Hit2D? hit, Vector3 fallback, out Vector3 position, out Quaternion rotation)
    {
        position = hit?.Point.WithZ() ?? fallback;
        rotation = Rotations.AboutZ(Vector2.UnitY.SignedAngleTo(hit?.Normal ?? Vector2.UnitY));
        return hit.HasValue;
    }

    private static bool answer(Hit3D? hit, Vector3 fallback, out Vector3 position, out Quaternion rotation)
    {
        position = hit?.Point ?? fallback;
        rotation = hit is { } ground ? Rotations.FromTo(Vector3.UnitY, ground.Normal) : Quaternion.Identity;
        return hit.HasValue;
    }

    private sealed class Buffer
    {
        public readonly Hit2D[] Hits = new Hit2D[MaxHits];
    }
}
