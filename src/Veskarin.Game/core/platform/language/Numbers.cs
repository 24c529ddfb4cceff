using System.Globalization;

namespace Morlund.Lang;

/// <summary>
/// Writes numbers for the player as the current language does, from texts in each language's file: the decimal
/// sign, the grouping of digits, how a size, a share and a quantity with its unit are set. What is written to a file
/// or a log, or read back, stays in the invariant form.
/// </summary>
public static class Numbers
{
    public const string Category = "Numbers";

    /// <summary>The smallest number that the language groups, written as it writes it: "1,000", "10 000".</summary>
    public const string GroupingKey = "Grouping";

    /// <summary>A half, written as the language writes it: "0.5", "0,5".</summary>
    public const string HalfKey = "Half";

    /// <summary>A width by a height, as in "{0} × {1}".</summary>
    public const string SizeKey = "Size";

    /// <summary>A share in hundredths, as in "{0}%" or "{0} %".</summary>
    public const string PercentKey = "Percent";

    /// <summary>A day and a time of day, as a .NET date format in the language's order.</summary>
    public const string MomentKey = "Moment";

    /// <summary>
    /// The current language's style, made again only when its texts differ from the last ones; the plain one where no
    /// language is loaded, as in a bare window.
    /// </summary>
    public static NumberStyle Style
    {
        get
        {
            if (LanguageManager.known is null)
                return NumberStyle.Plain;
            var held = Boot.Local<Held>();
            var (grouping, half) = (LanguageManager.GetString(Category, GroupingKey),
                LanguageManager.GetString(Category, HalfKey));
            if (held.style is null || held.grouping != grouping || held.half != half)
                (held.grouping, held.half, held.style) = (grouping, half, NumberStyle.From(grouping, half));
            return held.style;
        }
    }

    /// <summary>A count, its digits grouped.</summary>
    public static string Of(long number) => Style.Whole(number);

    /// <summary>A number by a .NET number format ("0.0", "0.#"), with the language's decimal sign.</summary>
    public static string Of(double number, string format) => Style.Figure(number, format);

    /// <summary>As for a double, with a float's own shortest digits.</summary>
    public static string Of(float number, string format) => Style.Figure(number, format);

    /// <summary>A format filled in with its arguments, each number written as the language writes it.</summary>
    public static string Format(string format, params ReadOnlySpan<object?> arguments) =>
        Style.Format(format, arguments);

    /// <summary>A picture's or a screen's size, in digits that are never grouped: "1920 × 1080".</summary>
    public static string Size(int width, int height) =>
        string.Format(CultureInfo.InvariantCulture, LanguageManager.GetString(Category, SizeKey), width, height);

    /// <summary>A share of a whole in hundredths: "45%", "45 %".</summary>
    public static string Percent(double hundredths, string format = "0") =>
        Placed(LanguageManager.GetString(Category, PercentKey), Of(hundredths, format));

    /// <summary>
    /// A quantity in its unit, as the unit's text of the language places it ("{0} GB", "{0} Go"); a space in the
    /// text keeps the figure and the unit on one line.
    /// </summary>
    public static string Quantity(string unit, double number, string format) => Placed(unit, Of(number, format));

    /// <summary>A day and a time of day, in the player's own time zone; a format that cannot be read gives the plain one.</summary>
    public static string Moment(DateTime universal)
    {
        var local = universal.ToLocalTime();
        try
        {
            return local.ToString(LanguageManager.GetString(Category, MomentKey), CultureInfo.InvariantCulture);
        }
        catch (FormatException)
        {
            return local.ToString("g", CultureInfo.InvariantCulture);
        }
    }

    /// <summary>
    /// Figures put into a short text, such as a unit's, whose spaces must not break the line; a text without places
    /// shows them bare.
    /// </summary>
    public static string Placed(string pattern, params ReadOnlySpan<string> figures)
    {
        if (!pattern.Contains("{0}", StringComparison.Ordinal))
            return string.Join(' ', figures);
        var set = pattern.Replace(' ', NumberStyle.NoBreakSpace);
        for (var i = 0; i < figures.Length; i++)
            set = set.Replace($"{{{i}}}", figures[i], StringComparison.Ordinal);
        return set;
    }

    private sealed class Held
    {
        public string? grouping;
        public string? half;
        public NumberStyle? style;
    }
}
