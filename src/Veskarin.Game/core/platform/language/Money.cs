namespace Morlund.Lang;

/// <summary>
/// Writes an amount of money as the current language does: where the sign goes, and its digits grouped as the
/// language groups every number (<see cref="Numbers"/>).
/// Every amount that the game shows goes through here, so that one screen never writes money two ways.
/// </summary>
public static class Money
{
    public const string Category = "Money";

    /// <summary>The text that places the sign around the figure, as in "${0}" or "{0} $".</summary>
    public const string AmountKey = "Amount";

    public static string Of(int amount) => Of(amount, LanguageManager.GetString(Category, AmountKey), Numbers.Style);

    /// <summary>A pattern without a place for the figure, as from a language without the texts, shows it bare.</summary>
    public static string Of(int amount, string pattern, NumberStyle style)
    {
        var written = Numbers.Placed(pattern, style.Whole(Math.Abs((long)amount)));
        return amount < 0 ? $"-{written}" : written;
    }
}
