using System.Globalization;
using System.Text;

namespace Morlund.Lang;

/// <summary>
/// Writes an amount of money as the current language does: where the sign goes, and how the digits are grouped.
/// Every amount that the game shows goes through here, so that one screen never writes money two ways.
/// </summary>
public static class Money
{
    public const string Category = "Money";

    /// <summary>The text that places the sign around the figure, as in "${0}" or "{0} $".</summary>
    public const string AmountKey = "Amount";

    /// <summary>The smallest number that the language groups, written as it writes it: "1,000", "10 000".</summary>
    public const string GroupingKey = "Grouping";

    /// <summary>Keeps a figure and its sign, and the groups of a figure, on one line.</summary>
    private const char NoBreakSpace = '\u00A0';

    private const int GroupSize = 3;

    public static string Of(int amount) =>
        Of(amount, LanguageManager.GetString(Category, AmountKey), LanguageManager.GetString(Category, GroupingKey));

    /// <summary>A pattern without a place for the figure, as from a language without the texts, shows it bare.</summary>
    public static string Of(int amount, string pattern, string grouping)
    {
        var figure = Grouped(Math.Abs((long)amount).ToString(CultureInfo.InvariantCulture), grouping);
        var written = pattern.Contains("{0}", StringComparison.Ordinal)
            ? pattern.Replace(' ', NoBreakSpace).Replace("{0}", figure, StringComparison.Ordinal)
            : figure;
        return amount < 0 ? $"-{written}" : written;
    }

    private static string Grouped(string digits, string grouping)
    {
        var separator = grouping.FirstOrDefault(c => !char.IsAsciiDigit(c));
        if (separator == default || digits.Length < grouping.Count(char.IsAsciiDigit))
            return digits;
        if (char.IsWhiteSpace(separator))
            separator = NoBreakSpace;

        var built = new StringBuilder(digits.Length + (digits.Length / GroupSize));
        for (var i = 0; i < digits.Length; i++)
        {
            if (i > 0 && (digits.Length - i) % GroupSize == 0)
                built.Append(separator);
            built.Append(digits[i]);
        }

        return built.ToString();
    }
}
