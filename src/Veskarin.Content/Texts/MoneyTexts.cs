namespace Veskarin.Content;

/// <summary>How each language writes an amount of money.</summary>
public static class MoneyTexts
{
    /// <summary>Where the sign goes; a space in it never breaks the line.</summary>
    public static LanguageKey Amount { get; } = Text.Entry(Money.Category, Money.AmountKey, "${0}");
}
