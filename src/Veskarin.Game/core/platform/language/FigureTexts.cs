using System.Globalization;

namespace Morlund.Lang;

/// <summary>
/// A format's texts for the whole numbers from 0 to a most, each made once. A gauge that moves on every step
/// would otherwise make a new string whenever its figure changed.
/// </summary>
public sealed class FigureTexts(int most)
{
    private readonly string?[] texts = new string?[most + 1];
    private string? format;

    /// <summary>The format filled in with the figure; a figure out of range is made anew each time.</summary>
    public string Of(string format, int figure)
    {
        // Another language brings another format.
        if (format != this.format)
        {
            Array.Clear(texts);
            this.format = format;
        }

        return (uint)figure < texts.Length ? texts[figure] ??= Made(format, figure) : Made(format, figure);
    }

    private static string Made(string format, int figure) =>
        string.Format(CultureInfo.InvariantCulture, format, figure);
}
