using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using SkiaSharp;

namespace Veskarin.Engine.UI;

/// <summary>Shaped text with inline colours, sizes and sprites, which can wrap and shrink to fit.</summary>
public sealed class Label : Graphic, IMeasured
{
    private const int FitRounds = 7;

    /// <summary>A gauge returns to the same few figures again and again, so short texts are shaped only once.</summary>
    private const int LongestFigure = 4;

    private const int MostFiguresKept = 128;

    private const string Ellipsis = "…";

    /// <summary>No character is narrower than this, in font sizes, so no more of them can fit a line.</summary>
    private const float NarrowestCharacter = 0.15f;

    private readonly Dictionary<string, ShapedText> known = [];
    private ShapedText? shaped;
    private string? shapedText;
    private (bool, float, string?, FontWeight, SpriteSet?) shapedStyle;
    private ShapedText? cut;
    private (ShapedText?, Vector2) cutFor;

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

    /// <summary>
    /// A text too long for its room even at the smallest size that it may take is cut there and ends in an ellipsis,
    /// rather than run over its room: for names that come from outside, whose length nobody chose.
    /// </summary>
    public bool Cuts { get; set; }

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

    /// <summary>Whether the text, in its present room, is cut short.</summary>
    public bool IsCut => ShownIn(Rect.Extent) != Shaped;

    private float LeastScale => BestFit ? MathF.Min(MinSize / FullSize, 1) : 1;

    internal override void Paint(SKCanvas target, Brush brush, Vector2 size, float opacity)
    {
        var (text, wanted) = (ShownIn(size), (size, Wrap, BestFit, Align));
        if (text.Drawing == null || wanted != text.DrawnFor)
        {
            text.DrawnFor = wanted;
            text.Redraw(text == cut ? LeastScale : FitScale(size));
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
        ForgetCut();
    }

    private void ForgetCut()
    {
        cut?.Dispose();
        (cut, cutFor) = (null, default);
    }

    /// <summary>The whole text, or the cut one where the whole does not fit; worked out once for each room.</summary>
    private ShapedText ShownIn(Vector2 room)
    {
        var whole = Shaped;
        if (!Cuts)
            return whole;
        if (cutFor != (whole, room))
        {
            ForgetCut();
            cutFor = (whole, room);
            if (!Fits(whole.Block, LeastScale, room))
                cut = new ShapedText(CutToFit(room));
        }

        return cut ?? whole;
    }

    /// <summary>The most whole characters that fit with an ellipsis after them, at the least size.</summary>
    private TextBlock CutToFit(Vector2 room)
    {
        var (scale, starts) = (LeastScale, StringInfo.ParseCombiningCharacters(Text));
        var lines = Wrap ? MathF.Max(1, MathF.Floor(room.Y / (FullSize * scale * TextBlock.LineHeight))) : 1;
        var most = (int)(lines * room.X / (FullSize * scale * NarrowestCharacter)) + 1;
        var (low, high) = (0, Math.Min(starts.Length, most));
        var best = Shortened(0);
        while (low < high)
        {
            var middle = (low + high + 1) / 2;
            var tried = Shortened(starts[middle - 1] + ElementLength(starts, middle - 1));
            if (Fits(tried, scale, room))
                (low, best) = (middle, tried);
            else
                high = middle - 1;
        }

        return best;
    }

    private int ElementLength(int[] starts, int index) =>
        (index + 1 < starts.Length ? starts[index + 1] : Text.Length) - starts[index];

    private TextBlock Shortened(int length)
    {
        var kept = Text.AsSpan(0, length);
        // A cut inside a tag of rich text would show the rest of the tag as words.
        if (Rich && kept.LastIndexOf('<') is var open and >= 0 && kept[open..].IndexOf('>') < 0)
            kept = kept[..open];
        return new TextBlock(
            string.Concat(kept.TrimEnd(), Ellipsis), Rich, FullSize, Font, Weight, Sprites);
    }

    private float FitScale(Vector2 room)
    {
        if (!BestFit || Fits(Block, 1, room))
            return 1;

        var (low, high) = (MathF.Min(MinSize / FullSize, 1), 1f);
        for (var round = 0; round < FitRounds; round++)
        {
            var middle = (low + high) / 2;
            (low, high) = Fits(Block, middle, room) ? (middle, high) : (low, middle);
        }

        return low;
    }

    private bool Fits(TextBlock block, float scale, Vector2 room)
    {
        var extent = (Wrap ? block.BreakLines(room.X / scale) : block.Natural) * scale;
        return extent.X <= room.X + 0.5f && extent.Y <= room.Y + 0.5f;
    }
}
