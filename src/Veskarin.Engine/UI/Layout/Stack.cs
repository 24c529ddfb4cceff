/*
 * Sizes children along a row or column, then turns those sizes into slots. Both ContentHeight and
 * Arrange go through Measure, which settles widths before asking for heights, because a height may
 * depend on its width. ShareOut and Squeeze then adjust sizes to the room, with Spare telling them
 * how much is left or lacking. Nothing is kept between calls, so arranging measures again.
 */
namespace Veskarin.Engine.UI;

/// <summary>Lines its children up in a row from the left or a column from the top.</summary>
public sealed class Stack : LayoutGroup
{
    public bool Vertical { get; set; }

    /// <summary>Stretches the children that have no size of their own across the stack.</summary>
    public bool Stretch { get; set; }

    private protected override float ContentWidth(List<UiRect> children)
    {
        var width = Vertical ? 0 : Gaps(children.Count);
        foreach (var child in children)
        {
            var own = LayoutPass.PreferredWidth(child);
            width = Vertical ? MathF.Max(width, own) : width + own;
        }

        return width;
    }

    private protected override float ContentHeight(List<UiRect> children, float width)
    {
        Span<Vector2> sizes = stackalloc Vector2[children.Count];
        Measure(children, width, sizes);
        var height = Vertical ? Gaps(children.Count) : 0;
        foreach (var size in sizes)
            height = Vertical ? height + size.Y : MathF.Max(height, size.Y);
        return height;
    }

    private protected override void Arrange(List<UiRect> children, Rect area)
    {
        Span<Vector2> sizes = stackalloc Vector2[children.Count];
        Measure(children, area.Size.X, sizes);
        // A column's growth waits until here, where the height to be filled is known.
        if (Vertical)
            ShareOut(children, sizes, 1, area.Size.Y);

        var spare = Spare(sizes, Vertical ? 1 : 0, Vertical ? area.Size.Y : area.Size.X);
        // The cursor is the next child's top edge in a column, its left edge in a row. In a column
        // 100 high with 60 used and Align.Y 0.5, it starts at 80 and ends at 20.
        var cursor = Vertical ? area.Max.Y - spare * (1 - Align.Y) : area.Min.X + spare * Align.X;
        for (var i = 0; i < children.Count; i++)
        {
            var size = sizes[i];
            if (!Vertical && Stretch && children[i].Size.Y <= 0)
                size.Y = area.Size.Y;
            var across = area.Min + (area.Size - size) * Align;
            var corner = Vertical ? across with { Y = cursor - size.Y } : across with { X = cursor };
            children[i].Slot = new Rect(corner, size);
            cursor += Vertical ? -size.Y - Spacing : size.X + Spacing;
        }
    }

    private void Measure(List<UiRect> children, float width, Span<Vector2> sizes)
    {
        for (var i = 0; i < children.Count; i++)
        {
            var fills = Vertical && Stretch && children[i].Size.X <= 0;
            var own = fills ? width : LayoutPass.PreferredWidth(children[i]);
            sizes[i].X = Vertical && children[i].Size.X <= 0 ? MathF.Min(own, width) : own;
        }

        // Growing children absorb the surplus or the loss first; Squeeze then deals with what is
        // still lacking. Both must come before the heights, which are asked for the final widths.
        if (!Vertical)
        {
            ShareOut(children, sizes, 0, width);
            Squeeze(children, sizes, width);
        }
        for (var i = 0; i < children.Count; i++)
            sizes[i].Y = LayoutPass.PreferredHeight(children[i], sizes[i].X);
    }

    private void ShareOut(List<UiRect> children, Span<Vector2> sizes, int axis, float room)
    {
        var shares = 0f;
        foreach (var child in children)
            shares += child.Grow;
        if (shares <= 0)
            return;

        // May be negative, in which case growing children lose room. Sizes 100 and 50 with Grow 1
        // and 2 in a room of 300, without spacing, both become 150.
        var spare = Spare(sizes, axis, room);
        for (var i = 0; i < children.Count; i++)
            sizes[i][axis] = MathF.Max(sizes[i][axis] + spare * children[i].Grow / shares, 0);
    }

    /// <summary>Takes what a row still lacks from the children that shrink, the wider the more.</summary>
    private void Squeeze(List<UiRect> children, Span<Vector2> sizes, float room)
    {
        var lacking = -Spare(sizes, 0, room);
        var yielding = 0f;
        for (var i = 0; i < children.Count; i++)
            yielding += children[i].Shrinks ? sizes[i].X : 0;
        if (lacking <= 0 || yielding <= 0)
            return;

        // One factor for all that shrink: widths 200 and 100 lacking 60 keep 0.8, giving 160 and
        // 80.
        var kept = MathF.Max(1 - lacking / yielding, 0);
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Shrinks)
                sizes[i].X *= kept;
        }
    }

    /// <summary>
    /// Room left after sizes and gaps along one axis; negative when they overflow.
    /// </summary>
    private float Spare(Span<Vector2> sizes, int axis, float room)
    {
        foreach (var size in sizes)
            room -= size[axis];
        return room - Gaps(sizes.Length);
    }
}
