namespace Veskarin.Engine.UI;

/// <summary>
/// Moves larger content behind its rectangle by wheel, drag or scroll bar. The content hangs from the top left.
/// </summary>
public sealed class ScrollView : Widget, IScrollListener, IDragListener, IMeasured
{
    private const float UnitsPerNotch = 96;

    public UiRect Content { get; set; } = null!;

    public bool Horizontal { get; set; }

    /// <summary>How far the content has gone from its left or top end, in UI units. Setting it clamps.</summary>
    public float Position
    {
        get => Horizontal ? -Content.Offset.X : Content.Offset.Y;
        set
        {
            var clamped = Maths.Clamp(value, 0, Range);
            Content.Offset = Horizontal ? Content.Offset with { X = -clamped } : Content.Offset with { Y = clamped };
        }
    }

    /// <summary>The length of the content that does not fit.</summary>
    public float Range => MathF.Max(Content.Extent[Axis] - Rect.Extent[Axis], 0);

    internal int Axis => Horizontal ? 0 : 1;

    /// <summary>Scrolls no further than it takes to show the whole of an item.</summary>
    public void Reveal(UiRect item)
    {
        Rect.LayOut();
        var low = Rect.FromScreen(item.ScreenRect.Min)[Axis];
        var high = Rect.FromScreen(item.ScreenRect.Max)[Axis] - Rect.Extent[Axis];
        var shift = low < 0 ? -low : high > 0 ? -high : 0;
        Position += Horizontal ? -shift : shift;
    }

    public void OnScroll(Vector2 notches) =>
        Position += (Horizontal ? notches.X - notches.Y : -notches.Y) * UnitsPerNotch;

    public void OnDrag(PointerEvent pointer)
    {
        var moved = Rect.FromScreen(pointer.Position) - Rect.FromScreen(pointer.Position - pointer.Delta);
        Position += Horizontal ? -moved.X : moved.Y;
    }

    float IMeasured.MeasureWidth() => LayoutPass.PreferredWidth(Content) - MathF.Min(Content.Size.X, 0);

    float IMeasured.MeasureHeight(float width) =>
        LayoutPass.PreferredHeight(Content, Horizontal ? LayoutPass.PreferredWidth(Content) : width + Content.Size.X)
        - MathF.Min(Content.Size.Y, 0);

    internal override void Present()
    {
        // The content may have shrunk since it was scrolled.
        if (Position != 0)
            Position += 0;
    }
}
