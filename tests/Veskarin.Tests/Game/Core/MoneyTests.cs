/*
 * Checks Money.Of in two ways: with a pattern and a NumberStyle passed in, and with those of the
 * language that LanguageManager has loaded. The first pins the formatting rules, the second the
 * values in the language files.
 */
namespace Veskarin.Tests.Core;

/// <summary>Amounts of money as each language writes them.</summary>
public sealed class MoneyTests
{
    private const char Nbsp = '\u00A0';

    /// <summary>
    /// The sample grouping also sets where grouping begins: "1,000" groups from four digits, "10
    /// 000" only from five, so 1000 stays whole. The minus goes before the whole pattern, as in
    /// -$400, and an empty pattern leaves the bare number. The smallest int is included because its
    /// positive counterpart does not fit an int.
    /// </summary>
    [Theory]
    [InlineData(0, "${0}", "1,000", "$0")]
    [InlineData(999, "${0}", "1,000", "$999")]
    [InlineData(1000, "${0}", "1,000", "$1,000")]
    [InlineData(1234567, "${0}", "1,000", "$1,234,567")]
    [InlineData(-400, "${0}", "1,000", "-$400")]
    [InlineData(1000, "{0} $", "1.000", "1.000 $")]
    [InlineData(-12000, "{0} $", "1.000", "-12.000 $")]
    [InlineData(1000, "{0} $", "10 000", "1000 $")]
    [InlineData(12000, "{0} $", "10 000", "12 000 $")]
    [InlineData(400, "", "", "400")]
    [InlineData(int.MinValue, "${0}", "1,000", "-$2,147,483,648")]
    public void An_amount_takes_the_sign_where_the_language_puts_it_and_groups_its_digits_as_the_language_does(
        int amount, string pattern, string grouping, string written)
    {
        // Spaces in the pattern and the grouping never break the line, so they come out as no-break spaces.
        Assert.Equal(written.Replace(' ', Nbsp), Money.Of(amount, pattern, NumberStyle.From(grouping, "0.5")));
    }

    /// <summary>
    /// Two amounts are needed, because Spanish, Polish and Russian leave 1000 ungrouped but group
    /// 12000.
    /// </summary>
    [Theory]
    [InlineData(Language.english, "$1,000", "$12,000")]
    [InlineData(Language.german, "1.000 $", "12.000 $")]
    [InlineData(Language.french, "1 000 $", "12 000 $")]
    [InlineData(Language.spanish, "1000 $", "12.000 $")]
    [InlineData(Language.polish, "1000 $", "12 000 $")]
    [InlineData(Language.russian, "1000 $", "12 000 $")]
    [InlineData(Language.japanese, "$1,000", "$12,000")]
    [InlineData(Language.koreana, "$1,000", "$12,000")]
    [InlineData(Language.schinese, "$1,000", "$12,000")]
    public void Each_language_file_sets_how_money_is_written(Language language, string thousand, string more)
    {
        using var game = TestGame.Start();
        LanguageManager.SetLanguage(language);

        Assert.Equal(
            (thousand.Replace(' ', Nbsp), more.Replace(' ', Nbsp)), (Money.Of(1000), Money.Of(12000)));
    }
}
