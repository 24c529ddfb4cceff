namespace Veskarin.Content;

/// <summary>How each language writes an amount of money.</summary>
public static class MoneyTexts
{
    /// <summary>Where the sign goes; a space in it never breaks the line.</summary>
    public static LanguageKey Amount { get; } = Text.Entry(Money.Category, Money.AmountKey, "${0}");

    /// <summary>
    /// The smallest number that the language writes in groups of three digits, written so: "1,000" groups from a
    /// thousand up with commas, "10 000" from ten thousand with spaces.
    /// </summary>
    public static LanguageKey Grouping { get; } = Text.Entry(Money.Category, Money.GroupingKey, "1,000");
}
