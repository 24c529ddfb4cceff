namespace Morlund.Lang;

/// <summary>
/// A short text's versions for the whole numbers from 0 to a most, each made once and written as the language writes
/// numbers. A gauge that moves on every step would otherwise make a new string whenever its figure changed.
/// </summary>
public sealed class FigureTexts(int most)
{
    private readonly string?[] texts = new string?[most + 1];
    private string? format;
    private NumberStyle? style;

    /// <summary>The text with the figure in its place; a figure out of range is made anew each time.</summary>
    public string Of(string format, int figure)
    {
        // Another language brings another text, or writes its figures otherwise.
        var style = Numbers.Style;
        if (format != this.format || style != this.style)
        {
            Array.Clear(texts);
            (this.format, this.style) = (format, style);
        }

        return (uint)figure < texts.Length ? texts[figure] ??= Made(format, figure) : Made(format, figure);
    }

    private static string Made(string format, int figure) => Numbers.Placed(format, Numbers.Of(figure));
}
