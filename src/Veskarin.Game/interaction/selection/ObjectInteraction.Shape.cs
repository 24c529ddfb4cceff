/*
 * Tells where an object is and how much room it takes, from two sources: the renderers' bounds,
 * read once by Init, and the box collider, on which the outline, radius, edge and screen rectangle
 * rest. GetOutlineBounds and outlinePositions are virtual, so a subclass can replace the shape.
 * HideItemsThatCollide sweeps the same box to fade map items.
 */
namespace Tovrin.Highlighting;

// The object's extent.
public partial class ObjectInteraction
{
    private const float FadedAlpha = 0.3f;
    private const float EdgeStep = 0.25f;
    private const float OutlineDepth = -5;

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

    /// <summary>
    /// A box that was found is kept; while there is none, each call looks again.
    /// </summary>
    public BoxCollider3D? boxCollider => mBoxCollider ??= Find<BoxCollider3D>();

    public void SetBoxCollider(bool enabled) => boxCollider?.Enabled = enabled;

    public virtual Bounds GetOutlineBounds() => boxCollider?.Bounds ?? Bounds.Around(Transform.Position);

    public virtual Vector3 GetItemPosition() => GetOutlineBounds().Centre;

    public float GetRadius() => MathF.Max(GetOutlineBounds().Extents.X, GetOutlineBounds().Extents.Y);

    /// <summary>The first point, going from a position in a direction, that is clear of the object's box.</summary>
    public Vector3 GetEdgePosition(Vector3 position, Vector3 direction)
    {
        var touched = new Collider3D[MaxHits];
        int count;
        // Steps before testing, so the result is one step away even from a clear start. A zero
        // direction would never leave the box, so it ends after one pass, as does an object
        // without a box.
        do
        {
            position += direction * EdgeStep;
            count = Physics3D.OverlapSphere(position, EdgeStep, touched, LayerMask.All);
        }
        while (direction != Vector3.Zero && touched.Take(count).Contains(boxCollider));

        return position;
    }

    /// <summary>A closed loop around the object's box, turned with it, in front of everything that is built.</summary>
    public virtual List<Vector3> outlinePositions()
    {
        Vector3 centre = GetOutlineBounds().Centre.WithZ(OutlineDepth);
        // Abs keeps the half size positive when a mirrored object has a negative scale. An
        // unturned 4 by 2 box at the origin, at scale 1, gives (-2, -1), (2, -1), (2, 1), (-2, 1)
        // and the first again; without a box, all five points coincide.
        Vector3 half = Vector3.Abs((boxCollider?.Size ?? default) * Transform.WorldScale) / 2;
        Quaternion turn = Rotations.AboutZ(Transform.Euler.Z);
        Vector3[] corners = [new(-1, -1, 0), new(1, -1, 0), new(1, 1, 0), new(-1, 1, 0), new(-1, -1, 0)];
        return [.. corners.Select(corner => centre + turn.Rotate(corner * half))];
    }

    public Rect GetScreenRect()
    {
        Bounds box = GetOutlineBounds();
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        for (int corner = 0; corner < 8; corner++)
        {
            // The bits of the number choose the corner: 5 is 101 in binary, which gives (1, 0, 1).
            // All eight are projected, because in perspective any of them can be the outermost.
            var along = new Vector3(corner & 1, (corner >> 1) & 1, corner >> 2);
            Vector2 pixel = InputManager.WorldToScreen(box.Min + (box.Size * along));
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }

        return Rect.Between(min, max);
    }

    /// <summary>Fades the map items that stand in front of this object, and lists them.</summary>
    public void HideItemsThatCollide(LayerMask layers, List<IPlacedItem> mapItems)
    {
        if (boxCollider is not { } box)
            return;

        var towardsCamera = new Ray(Transform.Position + box.Centre, -Vector3.UnitZ);
        Vector3 halfSize = Vector3.Abs(box.Size * Transform.WorldScale) / 2;
        int count = Physics3D.BoxCastAll(towardsCamera, halfSize, Transform.Rotation, 10, hitBuffer, layers);
        foreach (Hit3D hit in hitBuffer[..count])
        {
            // Hits without a map item are skipped. An item hit through several colliders is listed
            // once for each hit.
            if (hit.Collider.Find<ObjectInteraction>() is { belongingItem: { } item } other && other != this)
            {
                other.SetTransparency(FadedAlpha);
                mapItems.Add(item);
            }
        }
    }

    /// <summary>
    /// The union starts from a renderer's bounds, because starting from the default would stretch
    /// it to the origin.
    /// </summary>
    private Bounds findBounds() => getRenderers.Count == 0
        ? default
        : getRenderers.Where(renderer => renderer.Owner.IsActive)
            .Aggregate(getRenderers[0].Bounds, (all, renderer) => all.Including(renderer.Bounds));
}
