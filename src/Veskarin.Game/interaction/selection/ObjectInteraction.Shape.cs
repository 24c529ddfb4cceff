namespace Tovrin.Highlighting;

// The object's extent, and finding objects by it.
public partial class ObjectInteraction
{
    private const int MaxHits = 25;
    private const float FadedAlpha = 0.3f;

    private Bounds mBounds;
    private BoxCollider3D? mBoxCollider;

    /// <summary>What the renderers covered when the object was made.</summary>
    public Bounds bounds
    {
        get
        {
            Init();
            return mBounds;
        }
    }

    public BoxCollider3D? boxCollider => mBoxCollider ??= Find<BoxCollider3D>();

    private static Span<Hit3D> hitBuffer => Boot.Local<Scratch>().Hits;

    /// <summary>The sticky candidate nearest to a point, searching in widening circles.</summary>
    public static ObjectInteraction? findNeighbour(
        Vector2 position, List<ObjectInteraction>? ignoreItems, float maxSearchRadius)
    {
        for (int i = 0; i < 10; i++)
        {
            float radius = float.Lerp(0.1f, maxSearchRadius, i / 10f);
            if (radius <= maxSearchRadius && nearestSticky(position, radius, ignoreItems) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>The sticky candidate under a fingertip.</summary>
    public static ObjectInteraction? GetItemAtPosition(Vector2 position) =>
        nearestSticky(position, InputManager.fingerSize, null);

    public void SetBoxCollider(bool enabled) => boxCollider?.Enabled = enabled;

    public virtual Bounds GetOutlineBounds() => boxCollider?.Bounds ?? Bounds.Around(Transform.Position);

    public virtual Vector3 GetItemPosition() => GetOutlineBounds().Centre;

    public Rect GetScreenRect()
    {
        Bounds box = GetOutlineBounds();
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        for (int corner = 0; corner < 8; corner++)
        {
            var along = new Vector3(corner & 1, (corner >> 1) & 1, corner >> 2);
            Vector2 pixel = InputManager.WorldToScreen(box.Min + (box.Size * along));
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }

        return Rect.Between(min, max);
    }

    /// <summary>Fades the map items that stand in front of this object, and lists them.</summary>
    public void HideItemsThatCollide(LayerMask layers, List<MapItem> mapItems)
    {
        if (boxCollider is not { } box)
            return;

        var towardsCamera = new Ray(Transform.Position + box.Centre, -Vector3.UnitZ);
        Vector3 halfSize = Vector3.Abs(box.Size * Transform.WorldScale) / 2;
        int count = Physics3D.BoxCastAll(towardsCamera, halfSize, Transform.Rotation, 10, hitBuffer, layers);
        foreach (Hit3D hit in hitBuffer[..count])
        {
            if (hit.Collider.Find<ObjectInteraction>() is { mi: { } item } other && other != this)
            {
                other.SetTransparency(FadedAlpha);
                mapItems.Add(item);
            }
        }
    }

    private static ObjectInteraction? nearestSticky(Vector2 position, float radius, List<ObjectInteraction>? ignored)
    {
        var ray = new Ray(position.WithZ(), Vector3.UnitZ);
        int count = Physics3D.SphereCastAll(ray, radius, float.PositiveInfinity, hitBuffer, LayerMask.All);

        ObjectInteraction? nearest = null;
        float least = float.MaxValue;
        foreach (Hit3D hit in hitBuffer[..count])
        {
            if (hit.Collider.Find<ObjectInteraction>() is not { } candidate || ignored?.Contains(candidate) == true)
                continue;

            float distance = Vector3.Distance(ray.Origin, candidate.Transform.Position);
            if (distance < least && candidate.CanBeUsedForStickyItem())
                (nearest, least) = (candidate, distance);
        }

        return nearest;
    }

    private Bounds findBounds() => getRenderers.Count == 0
        ? default
        : getRenderers.Where(renderer => renderer.Owner.IsActive)
            .Aggregate(getRenderers[0].Bounds, (all, renderer) => all.Including(renderer.Bounds));

    private sealed class Scratch
    {
        public readonly Hit3D[] Hits = new Hit3D[MaxHits];
    }
}
