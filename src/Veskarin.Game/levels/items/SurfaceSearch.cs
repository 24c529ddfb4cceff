namespace Tovrin.Sandbox;

/// <summary>A map item's surroundings: the ground to stand on, and what is in its way.</summary>
internal static class SurfaceSearch
{
    private static Buffers Shared => Boot.Local<Buffers>();

    /// <summary>The nearest surface above or below a point that the item may stand on; below wins a tie.</summary>
    public static Hit3D? Nearest(MapItem item, Vector3 point)
    {
        // Each ray starts a hair behind the point, so that a point on the surface finds that surface.
        var hair = Vector3.UnitY * 0.005f;
        var above = First(new Ray(point - hair, Vector3.UnitY), item);
        var below = First(new Ray(point + hair, -Vector3.UnitY), item);
        return below is null || above?.Distance < below.Value.Distance ? above : below;
    }

    /// <summary>The first surface along a ray that the item, or without one anything at all, may stand on.</summary>
    public static Hit3D? First(Ray ray, MapItem? item = null)
    {
        var hits = Shared.hits;
        var count = Physics3D.RaycastAll(ray, float.PositiveInfinity, hits, MapItem.mapLayer);
        foreach (var hit in hits.AsSpan(0, count))
        {
            if (hit.Collider.Owner.FindInParents<MapItem>() is not { } bearer)
                return hit;

            // A rock that is being carried must not become its own ground.
            if (!bearer.isEditing && (item?.StackOn(bearer) ?? !bearer.ignoreRaycast))
                return hit;
        }

        return null;
    }

    public static bool IsInsideTerrain(Vector3 point)
    {
        var outlines = Shared.outlines;
        var count = Physics2D.OverlapPoint(point.XY, outlines, MapItem.mapLayer);
        return Array.FindIndex(outlines, 0, count, outline => outline.Owner.Tag == Tags.Map) >= 0;
    }

    /// <summary>Everything that touches a pick box, even while the box itself is switched off.</summary>
    public static ReadOnlySpan<Collider3D> Overlapping(BoxCollider3D? box, LayerMask layers)
    {
        if (box is null)
            return [];

        var frame = box.Transform;
        var halfSize = Vector3.Abs(box.Size * frame.WorldScale) / 2;
        var volumes = Shared.volumes;
        return volumes.AsSpan(
            0, Physics3D.OverlapBox(frame.LocalToWorld(box.Centre), halfSize, frame.Rotation, volumes, layers));
    }

    private sealed class Buffers
    {
        public readonly Hit3D[] hits = new Hit3D[20];
        public readonly Collider[] outlines = new Collider[20];
        public readonly Collider3D[] volumes = new Collider3D[64];
    }
}
