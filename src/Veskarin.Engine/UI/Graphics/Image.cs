/*
 * Paints a picture, or a plate with shadow and border, after clipping to the part that Fill keeps.
 * Vector pictures are first tried through a kept pixel copy and otherwise painted directly. Area
 * places the picture both for painting and for hit tests, so the two agree on where it lies. Clips
 * are left on the canvas, and LeavesCanvasAsItWas tells the caller when that can happen.
 */
using SkiaSharp;

namespace Veskarin.Engine.UI;

/// <summary>A picture, or without one a plain plate with rounded corners.</summary>
public sealed class Image : Graphic
{
    private const float ShadowOpacity = 0.22f;

    private PixelCopy? copy;
    private SKPath? wedge;
    private (Vector2 Size, float Fill) wedgeFor;

    public Picture? Picture { get; set; }

    public PictureFit Fit { get; set; }

    public float Radius { get; set; }

    /// <summary>How far below a plate its shadow shows.</summary>
    public float Shadow { get; set; }

    public float BorderWidth { get; set; }

    public Color BorderColor { get; set; } = Color.White;

    /// <summary>The part that is drawn, 0 to 1, as <see cref="FillMethod"/> says.</summary>
    public float Fill { get; set; } = 1;

    public FillMethod FillMethod { get; set; }

    /// <summary>Parts of the picture that are less opaque than this let the pointer through.</summary>
    public float HitAlpha { get; set; }

    internal override bool Covers(Vector2 point, Vector2 size)
    {
        if (!base.Covers(point, size))
            return false;
        if (HitAlpha <= 0 || Picture == null)
            return true;
        var area = Area(Picture, size);
        // Hit points count y from the bottom, pictures from the top, hence the flip. A 50 by 50
        // picture contained in 200 by 100 is drawn 100 wide from x 50, so the point (100, 75)
        // becomes (0.5, 0.25), or (25, 12.5) in the picture.
        var inPicture = new Vector2((point.X - area.Left) / area.Width, (size.Y - point.Y - area.Top) / area.Height);
        return Picture.AlphaAt(inPicture * Picture.Size) >= HitAlpha;
    }

    /// <summary>
    /// Has to name each case in which Paint clips: a partial fill, and a picture that covers. A new
    /// clip there needs its condition here.
    /// </summary>
    internal override bool LeavesCanvasAsItWas => Fill >= 1 && (Picture == null || Fit != PictureFit.Cover);

    internal override void Paint(SKCanvas target, Brush brush, Vector2 size, float opacity)
    {
        var colour = Shown(opacity);
        var whole = new SKRect(0, 0, size.X, size.Y);
        if (Fill <= 0)
            return;
        if (Fill < 1)
            ClipToFill(target, size);

        if (Picture == null)
        {
            PaintPlate(target, brush, whole, colour, opacity);
        }
        else if (colour.A > 0)
        {
            if (Fit == PictureFit.Cover)
                ClipTo(target, whole);
            var area = Area(Picture, size);
            // TryPaint refuses a picture that is turned or still moving, for instance, and the
            // direct paint below then takes over.
            var copied = Picture is VectorPicture vector
                && (copy ??= new PixelCopy()).TryPaint(target, brush, vector, area, colour);
            if (!copied)
                Picture.Paint(target, brush, area, colour);
        }
    }

    protected override void OnDestroy() => wedge?.Dispose();

    private void ClipToFill(SKCanvas target, Vector2 size)
    {
        switch (FillMethod)
        {
            case FillMethod.Horizontal:
                target.ClipRect(new SKRect(0, 0, size.X * Fill, size.Y));
                break;
            case FillMethod.Vertical:
                // With y running down, a fill of 0.25 on a height of 40 keeps 30 to 40, the bottom
                // strip.
                target.ClipRect(new SKRect(0, size.Y * (1 - Fill), size.X, size.Y));
                break;
            case FillMethod.Radial:
                target.ClipPath(Wedge(size), antialias: true);
                break;
        }
    }

    /// <summary>Made anew only when the fill or the size changes.</summary>
    private SKPath Wedge(Vector2 size)
    {
        if (wedge != null && wedgeFor == (size, Fill))
            return wedge;

        // A circle round the corners, so that the wedge reaches them; y runs down here, so a growing angle turns
        // clockwise.
        var (centre, reach) = (size / 2, size.Length() / 2);
        var builder = Boot.Local<SKPathBuilder>();
        builder.MoveTo(centre.X, centre.Y);
        // Without a forced move, the arc is joined to the centre by a line, and Close draws the
        // other side. It starts at twelve o'clock; a fill of 0.25 sweeps 90 degrees, to three
        // o'clock.
        builder.ArcTo(
            new SKRect(centre.X - reach, centre.Y - reach, centre.X + reach, centre.Y + reach), -90, 360 * Fill,
            forceMoveTo: false);
        builder.Close();
        wedge?.Dispose();
        (wedge, wedgeFor) = (builder.Detach(), (size, Fill));
        return wedge;
    }

    private void ClipTo(SKCanvas target, SKRect whole)
    {
        if (Radius <= 0)
        {
            target.ClipRect(whole);
            return;
        }

        var outline = Boot.Local<SKRoundRect>();
        outline.SetRect(whole, Radius, Radius);
        target.ClipRoundRect(outline, antialias: true);
    }

    private void PaintPlate(SKCanvas target, Brush brush, SKRect plate, Color colour, float opacity)
    {
        // Held to half the shorter side: a radius of 30 on a plate of 100 by 40 becomes 20.
        var radius = MathF.Min(Radius, MathF.Min(plate.Width, plate.Height) / 2);
        if (Shadow > 0)
        {
            var shadow = new SKRect(0, Shadow, plate.Right, plate.Bottom + Shadow);
            target.DrawRoundRect(
                shadow, radius, radius, brush.Fill(new Color(0, 0.03f, 0.1f, ShadowOpacity * colour.A)));
        }

        if (colour.A > 0)
            target.DrawRoundRect(plate, radius, radius, brush.Fill(colour));
        if (BorderWidth > 0)
        {
            var inset = BorderWidth / 2;
            // The border follows the opacity but not the plate's colour, so it shows even round a
            // fully transparent plate.
            var border = BorderColor.WithAlpha(BorderColor.A * opacity);
            // A stroke is centred on its outline, so moving that in by half the width keeps the
            // border inside the plate.
            plate.Inflate(-inset, -inset);
            radius = MathF.Max(radius - inset, 0);
            target.DrawRoundRect(plate, radius, radius, brush.Stroke(border, BorderWidth));
        }
    }

    private SKRect Area(Picture picture, Vector2 size)
    {
        // Cover takes the larger ratio: a 50 by 50 picture in 200 by 100 is drawn 200 by 200 from
        // y -50, and Paint clips the overhang.
        var ratio = size / picture.Size;
        var drawn = Fit switch
        {
            PictureFit.Contain => picture.Size * MathF.Min(ratio.X, ratio.Y),
            PictureFit.Cover => picture.Size * MathF.Max(ratio.X, ratio.Y),
            _ => size,
        };
        return SKRect.Create((size.X - drawn.X) / 2, (size.Y - drawn.Y) / 2, drawn.X, drawn.Y);
    }
}
