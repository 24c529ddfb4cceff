using System.Globalization;
using System.Text;

namespace Morlund.Lang;

/// <summary>
/// How one language writes a figure: the sign between the whole part and the fraction, and how the digits of the
/// whole part are grouped. As a format provider it writes every number among a format's arguments so, which lets a
/// translated sentence take its figures as the language writes them.
/// </summary>
public sealed class NumberStyle : IFormatProvider, ICustomFormatter
{
    /// <summary>Keeps the groups of a figure on one line.</summary>
    public const char NoBreakSpace = '\u00A0';

    private const int GroupSize = 3;

    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    private readonly char separator;
    private readonly int fewestGroupedDigits;
    private readonly char fractionSign;

    private NumberStyle(char separator, int fewestGroupedDigits, char fractionSign) =>
        (this.separator, this.fewestGroupedDigits, this.fractionSign) = (separator, fewestGroupedDigits, fractionSign);

    /// <summary>Figures as the game's files write them: a point before the fraction, no groups.</summary>
    public static NumberStyle Plain { get; } = new(default, int.MaxValue, '.');

    /// <summary>
    /// A style from two samples in the language's own writing: the smallest number that it groups ("1,000" groups
    /// from a thousand up with commas, "10 000" from ten thousand with spaces) and a half ("0.5", "0,5"). A sample
    /// without a sign leaves the figures ungrouped, or with a point.
    /// </summary>
    public static NumberStyle From(string grouping, string half)
    {
        var separator = grouping.FirstOrDefault(c => !char.IsAsciiDigit(c));
        if (char.IsWhiteSpace(separator))
            separator = NoBreakSpace;
        var fewest = separator == default ? int.MaxValue : grouping.Count(char.IsAsciiDigit);
        var fraction = half.FirstOrDefault(c => !char.IsAsciiDigit(c));
        return new NumberStyle(separator, fewest, fraction == default ? '.' : fraction);
    }

    /// <summary>A whole number with its digits grouped.</summary>
    public string Whole(long number) => Written(number.ToString(Invariant));

    /// <summary>A number by a .NET number format ("0.0", "0.#"), with the language's signs.</summary>
    public string Figure(double number, string format) => Written(number.ToString(format, Invariant));

    /// <summary>As for a double, with a float's own shortest digits ("G" of 0.6f is "0.6").</summary>
    public string Figure(float number, string format) => Written(number.ToString(format, Invariant));

    /// <summary>The format filled in with its arguments, each number among them written in this style.</summary>
    public string Format(string format, params ReadOnlySpan<object?> arguments) =>
        string.Format(this, format, arguments);

    object? IFormatProvider.GetFormat(Type? type) => type == typeof(ICustomFormatter) ? this : null;

    string ICustomFormatter.Format(string? format, object? argument, IFormatProvider? provider) => argument switch
    {
        sbyte or byte or short or ushort or int or uint or long or ulong or float or double or decimal =>
            Written(((IFormattable)argument).ToString(format, Invariant)),
        IFormattable formattable => formattable.ToString(format, Invariant),
        _ => argument?.ToString() ?? "",
    };

    /// <summary>
    /// A figure as the invariant culture writes it ("-1234.5") in this style; anything else, such as an exponent or
    /// "NaN", is left as it is.
    /// </summary>
    private string Written(string invariant)
    {
        var start = invariant.StartsWith('-') ? 1 : 0;
        var point = invariant.IndexOf('.');
        var wholeEnd = point < 0 ? invariant.Length : point;
        if (wholeEnd == start || !isDigits(invariant, start, wholeEnd)
            || (point >= 0 && (point == invariant.Length - 1 || !isDigits(invariant, point + 1, invariant.Length))))
            return invariant;

        var digits = wholeEnd - start;
        var grouped = digits >= fewestGroupedDigits;
        if (!grouped && (point < 0 || fractionSign == '.'))
            return invariant;

        var built = new StringBuilder(invariant.Length + (digits / GroupSize));
        built.Append(invariant, 0, start);
        for (var i = 0; i < digits; i++)
        {
            if (grouped && i > 0 && (digits - i) % GroupSize == 0)
                built.Append(separator);
            built.Append(invariant[start + i]);
        }

        if (point >= 0)
            built.Append(fractionSign).Append(invariant, point + 1, invariant.Length - point - 1);
        return built.ToString();
    }

    private static bool isDigits(string text, int from, int to)
    {
        for (var i = from; i < to; i++)
        {
            if (!char.IsAsciiDigit(text[i]))
                return false;
        }

        return true;
    }
}
