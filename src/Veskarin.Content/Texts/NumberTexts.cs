namespace Veskarin.Content;

/// <summary>How each language writes the numbers that the game shows.</summary>
public static class NumberTexts
{
    /// <summary>
    /// The smallest number that the language writes in groups of three digits, written so: "1,000" groups from a
    /// thousand up with commas, "10 000" from ten thousand with spaces (which never break the line).
    /// </summary>
    public static LanguageKey Grouping { get; } = Text.Entry(Numbers.Category, Numbers.GroupingKey, "1,000");

    /// <summary>A half, written with the language's decimal sign.</summary>
    public static LanguageKey Half { get; } = Text.Entry(Numbers.Category, Numbers.HalfKey, "0.5");

    /// <summary>A width by a height, in pixels.</summary>
    public static LanguageKey Size { get; } = Text.Entry(Numbers.Category, Numbers.SizeKey, "{0} × {1}");

    /// <summary>A share in hundredths.</summary>
    public static LanguageKey Percent { get; } = Text.Entry(Numbers.Category, Numbers.PercentKey, "{0}%");

    /// <summary>A day and a time of day, as a .NET date format: "d" day, "M" month, "yyyy" year, "H" or "h" hour.</summary>
    public static LanguageKey Moment { get; } = Text.Entry(Numbers.Category, Numbers.MomentKey, "M/d/yyyy h:mm tt");
}
