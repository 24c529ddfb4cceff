namespace Veskarin.Engine.UI;

/// <summary>
/// Sizes rectangles from their content, widths first so that wrapped text can answer with its height.
/// </summary>
internal static class LayoutPass
{
    [ThreadStatic]
    private static long passes;

    // The settling under way on this thread, 0 outside one; the thread's number in the high bits keeps it apart
    // from every other. Nothing that a size depends on changes while one rectangle settles, so each size asked in
    // it is worked out once, however deep the stacks that ask it.
    [ThreadStatic]
    private static long pass;

    public static float PreferredWidth(UiRect rect)
    {
        if (rect.Size.X > 0)
            return rect.Size.X;
        if (pass != 0 && rect.Measured.WidthPass == pass)
            return rect.Measured.Width;

        var width = Math.Clamp(Content(rect)?.MeasureWidth() ?? 0, rect.MinSize.X, rect.MaxSize.X);
        rect.Measured = rect.Measured with { WidthPass = pass, Width = width };
        return width;
    }

    public static float PreferredHeight(UiRect rect, float width)
    {
        if (rect.Size.Y > 0)
            return rect.Size.Y;
        if (pass != 0 && rect.Measured.HeightPass == pass && rect.Measured.HeightFor == width)
            return rect.Measured.Height;

        var height = Math.Clamp(Content(rect)?.MeasureHeight(width) ?? 0, rect.MinSize.Y, rect.MaxSize.Y);
        rect.Measured = rect.Measured with { HeightPass = pass, HeightFor = width, Height = height };
        return height;
    }

    /// <summary>Places one rectangle in its parent and hands its children their slots.</summary>
    public static Rect Settle(UiRect rect, Vector2 parent)
    {
        pass = ((long)Environment.CurrentManagedThreadId << 40) | ++passes;
        try
        {
            return SettleNow(rect, parent);
        }
        finally
        {
            pass = 0;
        }
    }

    private static Rect SettleNow(UiRect rect, Vector2 parent)
    {
        var placedBy = rect.Owner.Parent is { } above ? UiParts.Of(above).Layout : null;
        if (rect.Floating || placedBy is not { Enabled: true })
        {
            rect.Slot = null;
            if (rect.Hugs(0))
                rect.Hugged = rect.Hugged with { X = PreferredWidth(rect) };
            if (rect.Hugs(1))
                rect.Hugged = rect.Hugged with { Y = PreferredHeight(rect, rect.Place(parent).Size.X) };
        }

        var box = rect.Place(parent);
        if (UiParts.Of(rect.Owner).Layout is { Enabled: true } group)
            group.Arrange(box.Size);
        return box;
    }

    public static void Run(UiRect rect, Vector2 parent) => RunBelow(rect.Owner, Settle(rect, parent).Size);

    private static void RunBelow(SceneObject node, Vector2 size)
    {
        foreach (var child in node.Children)
        {
            if (!child.IsSelfActive)
                continue;
            if (child.Find<UiRect>() is { } rect)
                Run(rect, size);
            else
                RunBelow(child, size);
        }
    }

    private static IMeasured? Content(UiRect rect) => UiParts.Of(rect.Owner).Content;
}
