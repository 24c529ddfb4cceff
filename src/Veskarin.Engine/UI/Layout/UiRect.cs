namespace Veskarin.Engine.UI;

/// <summary>
/// The place of an object in the interface, in UI units with y up. The object's local scale and its turn about z
/// apply around the pivot; its local position is not used.
/// </summary>
public sealed class UiRect : Component
{
    public Vector2 AnchorMin { get; set; } = Anchor.Centre;

    public Vector2 AnchorMax { get; set; } = Anchor.Centre;

    public Vector2 Pivot { get; set; } = Anchor.Centre;

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>
    /// Added to the span between the anchors. Along an axis that is not stretched it is simply the size, and 0 there
    /// means as large as the content. It is also the size asked of a layout group.
    /// </summary>
    public Vector2 Size { get; set; }

    /// <summary>The least that a size taken from the content comes to.</summary>
    public Vector2 MinSize { get; set; }

    /// <summary>The most that a size taken from the content comes to.</summary>
    public Vector2 MaxSize { get; set; } = new(float.MaxValue);

    /// <summary>This rectangle's share of the room left over, or missing, along its parent's stack.</summary>
    public float Grow { get; set; }

    /// <summary>
    /// Gives up width, in proportion to it, where a row is too narrow for all it holds and nothing grows to take
    /// the loss: a text that fits itself to its box, above all.
    /// </summary>
    public bool Shrinks { get; set; }

    /// <summary>Keeps to its anchors although the parent has a layout group.</summary>
    public bool Floating { get; set; }

    /// <summary>Cuts off what is drawn below this object, and its hits, at the rectangle's edges.</summary>
    public bool Clips { get; set; }

    public float Width => Extent.X;

    public float Height => Extent.Y;

    /// <summary>The resulting width and height.</summary>
    public Vector2 Extent => Place(ParentExtent).Size;

    /// <summary>The pivot in screen pixels. Setting it changes <see cref="Offset"/>.</summary>
    public Vector2 ScreenPosition
    {
        get => ToScreen(Pivot * Extent);
        set
        {
            if (Parent is { } parent)
                Offset += parent.FromScreen(value) - parent.FromScreen(ScreenPosition);
            else if (Canvas.RootOf(Owner) is { } root && root.TryProject(out var projection))
                Offset += projection.FromScreen(value) - projection.FromScreen(ScreenPosition);
        }
    }

    /// <summary>The box between the bottom left and top right corners in screen pixels.</summary>
    public Rect ScreenRect => Rect.Between(ToScreen(Vector2.Zero), ToScreen(Extent));

    /// <summary>The nearest rectangle above this one.</summary>
    public UiRect? Parent => Owner.Parent?.FindInParents<UiRect>();

    /// <summary>What transitions add to the authored placement.</summary>
    public UiPose Pose { get; set; } = UiPose.Rest;

    /// <summary>The place given by the parent's layout group, if it has one.</summary>
    internal Rect? Slot { get; set; }

    /// <summary>The size of the content at the last layout.</summary>
    internal Vector2 Hugged { get; set; }

    /// <summary>The sizes last worked out from the content, and the settling that asked them.</summary>
    internal MeasuredSize Measured;

    private bool IsScreenRoot =>
        UiParts.Of(Owner).Canvas is { Space: CanvasSpace.Screen } canvas && canvas.Root == canvas;

    private Vector2 ParentExtent => Parent?.Extent ?? RootExtent(Canvas.RootOf(Owner));

    /// <summary>Anchors both corners and the pivot at one point of the parent.</summary>
    public void AnchorAt(Vector2 point) => AnchorMin = AnchorMax = Pivot = point;

    /// <summary>Fills the parent but for the insets.</summary>
    public void Stretch(Insets insets = default)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        Size = -insets.Total;
        Offset = new Vector2(insets.Left, insets.Bottom) + Size * Pivot;
    }

    /// <summary>
    /// Brings sizes and layout groups up to date now, also in a hidden branch, rather than at drawing.
    /// </summary>
    public void LayOut()
    {
        var top = this;
        while (top.Parent is { } parent && (parent.Owner.Find<LayoutGroup>() != null && !top.Floating))
            top = parent;
        LayoutPass.Run(top, top.ParentExtent);
    }

    /// <summary>A point measured from this rectangle's bottom left, in screen pixels.</summary>
    public Vector2 ToScreen(Vector2 local)
    {
        var point = Vector2.Transform(local, ToCanvas());
        return Canvas.RootOf(Owner) is { } root && root.TryProject(out var view) ? view.ToScreen(point) : point;
    }

    /// <summary>A screen pixel measured from this rectangle's bottom left.</summary>
    public Vector2 FromScreen(Vector2 pixel)
    {
        if (Canvas.RootOf(Owner) is { } root && root.TryProject(out var view))
            pixel = view.FromScreen(pixel);
        return Matrix3x2.Invert(ToCanvas(), out var inverse) ? Vector2.Transform(pixel, inverse) : Vector2.Zero;
    }

    internal static Vector2 RootExtent(Canvas? root) =>
        root is { Space: CanvasSpace.Screen } ? UiSystem.ScreenSize / root.ScaleFactor : Vector2.Zero;

    internal bool Hugs(int axis) => Size[axis] == 0 && AnchorMin[axis] == AnchorMax[axis];

    internal Rect Place(Vector2 parent)
    {
        if (Slot is { } slot)
            return slot;
        if (IsScreenRoot)
            return new Rect(Vector2.Zero, parent);

        var size = (AnchorMax - AnchorMin) * parent + Size;
        size = new Vector2(Hugs(0) ? Hugged.X : size.X, Hugs(1) ? Hugged.Y : size.Y);
        var pivot = (AnchorMin + (AnchorMax - AnchorMin) * Pivot) * parent + Offset;
        return new Rect(pivot - size * Pivot, size);
    }

    internal Matrix3x2 ToParent(Rect box)
    {
        var pivot = box.Size * Pivot;
        var matrix = Matrix3x2.CreateTranslation(-pivot) * Matrix3x2.CreateScale(Pose.Scale);
        var turn = float.DegreesToRadians(Pose.Turn);

        // An outermost canvas's own transform is already part of its projection.
        if (UiParts.Of(Owner).Canvas is not { } canvas || canvas.Root != canvas)
        {
            var (scale, q) = (Transform.LocalScale, Transform.LocalRotation);
            matrix *= Matrix3x2.CreateScale(scale.X, scale.Y);
            turn += q.Z == 0 ? 0 : 2 * MathF.Atan2(q.Z, q.W);
        }

        if (turn != 0)
            matrix *= Matrix3x2.CreateRotation(turn);
        matrix.Translation += box.Min + pivot + Pose.Offset;
        return matrix;
    }

    private Matrix3x2 ToCanvas() => ToParent(Place(ParentExtent)) * (Parent?.ToCanvas() ?? Matrix3x2.Identity);
}
