using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Veskarin.Engine.UI;

/// <summary>Shaped text with inline colours, sizes and sprites, which can wrap and shrink to fit.</summary>
public sealed class Label : Graphic, IMeasured
{
    private const int FitRounds = 7;

    /// <summary>A gauge returns to the same few figures again and again, so short texts are shaped only once.</summary>
    private const int LongestFigure = 4;

    private const int MostFiguresKept = 128;

    private readonly Dictionary<string, ShapedText> known = [];
    private ShapedText? shaped;
    private string? shapedText;
    private (bool, float, string?, FontWeight, SpriteSet?) shapedStyle;

    [AllowNull]
    public string Text { get; set => field = value ?? ""; } = "";

    public float Size { get; set; } = 24;

    public FontWeight Weight { get; set; } = FontWeight.Medium;

    /// <summary>A family name; null for the game's usual face.</summary>
    public string? Font { get; set; }

    public SpriteSet? Sprites { get; set; }

    /// <summary>A point of <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set; } = Anchor.Left;

    public bool Wrap { get; set; }

    /// <summary>Off for text that the player typed, where angle brackets are just characters.</summary>
    public bool Rich { get; set; } = true;

    /// <summary>Takes the largest size from <see cref="MinSize"/> to <see cref="MaxSize"/> that fits.</summary>
    public bool BestFit { get; set; }

    public float MinSize { get; set; } = 5;

    /// <summary>0 stands for <see cref="Size"/>.</summary>
    public float MaxSize { get; set; }

    /// <summary>The width of the text at its full size, unwrapped.</summary>
    public float PreferredWidth => Block.Natural.X;

    /// <summary>The height of the text at its full size, in the rectangle's present width.</summary>
    public float PreferredHeight => ((IMeasured)this).MeasureHeight(Wrap ? Rect.Width : 0);

    /// <summary>The font size that the text has in its rectangle.</summary>
    public float FittedSize => FullSize * FitScale(Rect.Extent);

    private float FullSize => BestFit && MaxSize > 0 ? MaxSize : Size;

    private TextBlock Block => Shaped.Block;

    private ShapedText Shaped
    {
        get
        {
            var style = (Rich, FullSize, Font, Weight, Sprites);
            if (shaped != null && Text == shapedText && style == shapedStyle)
                return shaped;

            if (style != shapedStyle || Text.Length > LongestFigure || known.Count >= MostFiguresKept)
                Forget();
            if (!known.TryGetValue(Text, out shaped))
                known[Text] = shaped = new ShapedText(new TextBlock(Text, Rich, FullSize, Font, Weight, Sprites));
            (shapedText, shapedStyle) = (Text, style);
            return shaped;
        }
    }

    float IMeasured.MeasureWidth() => PreferredWidth;

    float IMeasured.MeasureHeight(float width) =>
        Wrap && width < Block.Natural.X ? Block.BreakLines(width).Y : Block.Natural.Y;

    /// <summary>The width of the first characters of a plain line of text.</summary>
    internal float WidthOf(int length) =>
        Fonts.Current.WidthOf(Text.AsSpan(0, Math.Min(length, Text.Length)), Font, Weight) * FullSize;

    internal override bool LeavesCanvasAsItWas => true;

    internal override void Paint(SKCanvas target, Brush brush, Vector2 size, float opacity)
    {
        var (text, wanted) = (Shaped, (size, Wrap, BestFit, Align));
        if (text.Drawing == null || wanted != text.DrawnFor)
        {
            text.DrawnFor = wanted;
            text.Redraw(FitScale(size));
        }

        text.Drawing!.Paint(target, brush, Shown(opacity));
    }

    protected override void OnDestroy() => Forget();

    private void Forget()
    {
        foreach (var text in known.Values)
            text.Dispose();
        known.Clear();
        shaped = null;
    }

    private float FitScale(Vector2 room)
    {
        if (!BestFit || Fits(1, room))
            return 1;

        var (low, high) = (MathF.Min(MinSize / FullSize, 1), 1f);
        for (var round = 0; round < FitRounds; round++)
        {
            var middle = (low + high) / 2;
            (low, high) = Fits(middle, room) ? (middle, high) : (low, middle);
        }

        return low;
    }

    private bool Fits(float scale, Vector2 room)
    {
        var extent = (Wrap ? Block.BreakLines(room.X / scale) : Block.Natural) * scale;
        return extent.X <= room.X + 0.5f && extent.Y <= room.Y + 0.5f;
    }
}
