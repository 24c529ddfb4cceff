/*
 * Paints the mouse cursors from outlines in SVG path data and ranks them. All pairs each cursor
 * type with a hot spot, a shape and perhaps a badge; Ranked makes the place in that list the rank,
 * and Paint draws the shape and then the badge over it, both through Draw. Outlines and spots
 * share one square of Size units, so a changed outline may need its spot moved too.
 */
using SkiaSharp;

namespace Veskarin.Content;

/// <summary>The pointer's shapes: white with a dark edge, so that they show on snow and on panels alike.</summary>
public static class CursorShapes
{
    private const int Size = 32;

    private const string Arrow = "M3 2V21L7.6 16.8L10.8 24L14.2 22.5L11 15.5H17Z";

    private const string OpenHand =
        "M10 17V8a1.8 1.8 0 0 1 3.6 0V14V6a1.8 1.8 0 0 1 3.6 0V14V7a1.8 1.8 0 0 1 3.6 0V15V10.5a1.7 1.7 0 0 1 3.4 0V19"
        + "c0 5-3 8-7.5 8c-4 0-5.5-2-7-4.5L6.3 17a1.7 1.7 0 0 1 2.8-1.8Z";

    private const string ClosedHand =
        "M10 17V13a1.8 1.8 0 0 1 3.6 0V15V12a1.8 1.8 0 0 1 3.6 0V15V12.5a1.8 1.8 0 0 1 3.6 0V15.5V14"
        + "a1.7 1.7 0 0 1 3.4 0V19c0 5-3 8-7.5 8c-4 0-6-2-8.5-6c-1.2-2.5-0.2-4.5 1.8-5Z";

    private const string PointingHand =
        "M10 18V4a1.8 1.8 0 0 1 3.6 0V14V11.5a1.8 1.8 0 0 1 3.6 0V14.5V12.5a1.8 1.8 0 0 1 3.6 0V15.5V14"
        + "a1.7 1.7 0 0 1 3.4 0V19c0 5-3 8-7.5 8c-4 0-5.5-2-7-4.5L6.3 17a1.7 1.7 0 0 1 2.8-1.8Z";

    private const string Beam = "M12 6H20V8.5H17.3V23.5H20V26H12V23.5H14.7V8.5H12Z";

    private const string FourWays =
        "M16 3L21 8H17.5V14.5H24V11L29 16L24 21V17.5H17.5V24H21L16 29L11 24H14.5V17.5H8V21L3 16L8 11V14.5"
        + "H14.5V8H11Z";

    private const string Turn = "M16 6A10 10 0 1 0 26 16H22.5A6.5 6.5 0 1 1 16 9.5V13L23 7.75L16 2.5Z";
    private const string Stretch = "M27 5V14L23.7 10.7L10.7 23.7L14 27H5V18L8.3 21.3L21.3 8.3L18 5Z";

    private const string PlusBadge = "M22 18H25.5V22H29.5V25.5H25.5V29.5H22V25.5H18V22H22Z";
    /// <summary>
    /// The inner rectangle runs the opposite way round to the outer one, which keeps it open as a
    /// hole under Skia's default winding fill. The hub of WheelBadge relies on the same.
    /// </summary>
    private const string BoxBadge = "M18 20H29V29H18ZM21 23V26H26V23Z";

    private const string WheelBadge =
        "M18 24a6 6 0 0 1 12 0a6 6 0 0 1-12 0ZM22.5 24a1.5 1.5 0 0 0 3 0a1.5 1.5 0 0 0-3 0Z";

    private const string RopeBadge = "M17 20H20.5C20.5 27 26.5 27 26.5 20H30C30 32 17 32 17 20Z";

    /// <summary>
    /// The very point at which the outline of Arrow starts.
    /// </summary>
    private static readonly Vector2 Tip = new(3, 2);
    /// <summary>
    /// Just under the top of PointingHand's raised finger, which spans 10 to 13.6 across.
    /// </summary>
    private static readonly Vector2 Fingertip = new(12, 3);
    private static readonly Vector2 Middle = new(Size / 2);

    /// <summary>Most urgent first: a drag outranks the UI, the UI the tools, and the tools the view.</summary>
    public static List<CustomCursor> All => Asset.Once(() => Ranked(
        (CursorType.UI_closedhand, Middle, ClosedHand, null),
        (CursorType.SANDBOX_closedhand, Middle, ClosedHand, null),
        (CursorType.CAMERA_orbit, Middle, Turn, null),
        (CursorType.CAMERA_closedhand, Middle, ClosedHand, null),
        (CursorType.UI_text, Middle, Beam, null),
        (CursorType.UI_button, Fingertip, PointingHand, null),
        (CursorType.UI_openhand, Middle, OpenHand, null),
        (CursorType.UI_cursor, Tip, Arrow, null),
        (CursorType.Pointer, Fingertip, PointingHand, null),
        (CursorType.SANDBOX_rotate, Middle, Turn, null),
        (CursorType.SANDBOX_scale, Middle, Stretch, null),
        (CursorType.SANDBOX_move, Middle, FourWays, null),
        (CursorType.SANDBOX_paint, Tip, Arrow, PlusBadge),
        (CursorType.BUILDER_selectionbox, Tip, Arrow, BoxBadge),
        (CursorType.BUILDER_rope, Tip, Arrow, RopeBadge),
        (CursorType.BUILDER_wheel, Tip, Arrow, WheelBadge),
        (CursorType.BUILDER_default, Tip, Arrow, PlusBadge),
        (CursorType.CAMERA_openhand, Middle, OpenHand, null),
        (CursorType.default_cursor, Tip, Arrow, null)));

    /// <summary>
    /// The rank is the index in the list, from 0 for UI_closedhand to 18 for default_cursor, so a
    /// line inserted into All pushes back those after it. Dividing by Size makes the spot a
    /// fraction of the texture: Middle, at 16, becomes 0.5.
    /// </summary>
    private static List<CustomCursor> Ranked(
        params (CursorType Type, Vector2 Spot, string Shape, string? Badge)[] all) =>
        [.. all.Select((it, rank) => new CustomCursor(it.Type, rank, Paint(it.Shape, it.Badge), it.Spot / Size))];

    private static Texture Paint(string shape, string? badge) => Texture.Paint(Size, Size, canvas =>
    {
        Draw(canvas, shape, Color.White);
        if (badge is not null)
            Draw(canvas, badge, Palette.Bolt);
    });

    private static void Draw(SKCanvas canvas, string outline, Color fill)
    {
        using SKPath path = SKPath.ParseSvgPathData(outline);
        using var paint = new SKPaint { IsAntialias = true, Color = ToSkia(fill) };
        // The fill goes first because the stroke is centred on the outline: its inner 0.7 units
        // lie over the fill, and would be hidden if the order were turned round.
        canvas.DrawPath(path, paint);

        (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.Stroke, 1.4f, SKStrokeJoin.Round);
        paint.Color = ToSkia(Palette.Ink);
        canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// Alpha is left out, so fill and edge come out opaque whatever the colour's A.
    /// </summary>
    private static SKColor ToSkia(Color color) =>
        new(Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B));
}
