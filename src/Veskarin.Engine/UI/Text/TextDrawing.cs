/*
 * Turns the lines of a text block into glyph blobs and sprite rectangles laid out in a room. The
 * constructor does the work: it breaks the lines, moves a pen over their pieces and gathers glyph
 * runs in one builder, which Flush empties into a blob whenever the colour changes. Paint only
 * replays the two lists, so a drawing holds for one scale, room and alignment. The blobs belong to
 * the drawing until Dispose; the sprites' pictures do not.
 */
using SkiaSharp;

namespace Veskarin.Engine.UI;

/// <summary>Lines of text turned into glyph runs and sprites that can be painted again without further work.</summary>
internal sealed class TextDrawing : IDisposable
{
    /// <summary>Half the height of a capital, in font sizes: it centres capitals and digits in their line.</summary>
    private const float HalfCapital = 0.365f;

    private readonly List<(SKTextBlob Blob, Color? Colour)> blobs = [];
    private readonly List<(Picture Sprite, SKRect Area, Color? Colour)> sprites = [];

    public TextDrawing(TextBlock block, float scale, Vector2 room, bool wrap, Vector2 align)
    {
        // The block measures without scale, so a room 300 wide at scale 2 breaks at 150. This call
        // also refills the Lines read below.
        var extent = block.BreakLines(wrap ? room.X / scale : float.MaxValue) * scale;
        // Since y grows downwards, an align.Y of 1 means the top: room 100, extent 40 and align
        // 0.25 start at 45.
        var y = (room.Y - extent.Y) * (1 - align.Y);
        using var builder = new SKTextBlobBuilder();
        Color? colour = null;
        foreach (var line in block.Lines)
        {
            var height = line.Size * scale * TextBlock.LineHeight;
            var pen = new Vector2((room.X - line.Width * scale) * align.X, y + height / 2);
            for (var i = line.Start; i < line.End; i++)
            {
                var piece = block.Pieces[i];
                // Runs already gathered have the previous colour, so they are flushed before it is
                // replaced.
                if (piece.Colour != colour)
                    Flush(builder, colour);
                colour = piece.Colour;
                Add(builder, piece, scale, pen, pen.Y + line.Size * scale * HalfCapital);
                pen.X += piece.Width * scale;
            }

            y += height;
        }

        Flush(builder, colour);
    }

    public void Paint(SKCanvas target, Brush brush, Color colour)
    {
        foreach (var (blob, own) in blobs)
            target.DrawText(blob, 0, 0, brush.Fill(Blend(own, colour)));
        foreach (var (sprite, area, own) in sprites)
            sprite.Paint(target, brush, area, Blend(own, colour));
    }

    public void Dispose()
    {
        foreach (var (blob, _) in blobs)
            blob.Dispose();
    }

    private static Color Blend(Color? own, Color label) => own is { } c ? c with { A = c.A * label.A } : label;

    private void Add(SKTextBlobBuilder builder, TextPiece piece, float scale, Vector2 pen, float baseline)
    {
        var size = piece.Size * scale;
        if (piece.Sprite != null)
            sprites.Add(
                (piece.Sprite, SKRect.Create(pen.X, pen.Y - size / 2, piece.Width * scale, size), piece.Colour));
        if (piece.Kind != TextPiece.Kinds.Word)
            return;

        foreach (var run in piece.Runs)
        {
            using var font = new SKFont(run.Face, size)
            {
                Subpixel = true,
                Hinting = SKFontHinting.None,
                Edging = SKFontEdging.Antialias,
            };
            var x = pen.X;
            builder.AddPositionedRun(
                run.Glyphs, font,
                Array.ConvertAll(run.Points, p => new SKPoint(x + p.X * size, baseline + p.Y * size)));
            // The pen is a copy, so this places only the piece's next run; the constructor
            // advances its own.
            pen.X += run.Width * size;
        }
    }

    private void Flush(SKTextBlobBuilder builder, Color? colour)
    {
        // Build returns null when no run was added, as after sprites alone, and otherwise leaves
        // the builder empty for the next colour.
        if (builder.Build() is { } blob)
            blobs.Add((blob, colour));
    }
}
