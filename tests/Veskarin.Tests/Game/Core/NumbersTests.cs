/*
 * Tests NumberStyle directly with sample strings, then the same formatting through the running
 * game. NumberStyle.From derives the grouping from a written thousand and the decimal sign from a
 * written half; Whole, Figure and Format apply them to counts, fractions and sentences. The last
 * test reads numbers off the screens in the languages listed in its table.
 */
using Veskarin.Tests.GameFlow;

namespace Veskarin.Tests.Core;

/// <summary>Numbers as each language writes them: decimal sign, groups of digits, sizes and units.</summary>
public sealed class NumbersTests
{
    private const char Nbsp = '\u00A0';

    /// <summary>
    /// The sample shows both the separator and the smallest grouped number, so with "10 000" the
    /// count 9999 stays whole. Empty samples give no grouping.
    /// </summary>
    [Theory]
    [InlineData("1,000", "0.5", 999, "999")]
    [InlineData("1,000", "0.5", 1000, "1,000")]
    [InlineData("1,000", "0.5", -1234567, "-1,234,567")]
    [InlineData("1.000", "0,5", 2147483647, "2.147.483.647")]
    [InlineData("10 000", "0,5", 9999, "9999")]
    [InlineData("10 000", "0,5", 10000, "10 000")]
    [InlineData("", "", 123456, "123456")]
    public void A_count_groups_its_digits_from_the_smallest_number_that_the_language_groups(
        string grouping, string half, long count, string written)
    {
        Assert.Equal(written.Replace(' ', Nbsp), NumberStyle.From(grouping, half).Whole(count));
    }

    /// <summary>
    /// Rounding comes before grouping: 1234.56 in the form 0.0 becomes 1234.6 and then 1.234,6.
    /// Exponents and NaN are not plain digits and pass through unchanged.
    /// </summary>
    [Theory]
    [InlineData("1,000", "0.5", 0.6, "0.#", "0.6")]
    [InlineData("1,000", "0.5", 3, "0.#", "3")]
    [InlineData("1.000", "0,5", 0.6, "0.#", "0,6")]
    [InlineData("1.000", "0,5", 1234.56, "0.0", "1.234,6")]
    [InlineData("10 000", "0,5", -1234.5, "0.0", "-1234,5")]
    [InlineData("1.000", "0,5", 1e30, "G", "1E+30")]
    [InlineData("1.000", "0,5", double.NaN, "0.0", "NaN")]
    public void A_fraction_takes_the_languages_decimal_sign_and_a_form_it_cannot_read_is_left_alone(
        string grouping, string half, double number, string format, string written)
    {
        Assert.Equal(written.Replace(' ', Nbsp), NumberStyle.From(grouping, half).Figure(number, format));
    }

    [Fact]
    public void A_sentence_gets_its_numbers_in_the_language_and_its_other_arguments_as_they_are()
    {
        var german = NumberStyle.From("1.000", "0,5");

        Assert.Equal(
            "Seite 2 von 178.956.971, 0,6 und 05: 1.5",
            german.Format("Seite {0} von {1}, {2} und {3:D2}: {4}", 2, 178956971L, 0.6f, 5, "1.5"));
    }

    /// <summary>
    /// The columns after the language are the recorder's memory, a sentence with the largest int,
    /// and the run's speed.
    /// </summary>
    public static TheoryData<Language, string, string, string> Languages => new()
    {
        { Language.english, "~1.2 GB", "2,147,483,647 replays", "0.6" },
        { Language.french, "~1,2 Go", "2 147 483 647 rediffusions partagées", "0,6" },
        { Language.german, "~1,2 GB", "2.147.483.647 Wiederholungen", "0,6" },
        { Language.japanese, "~1.2 GB", "リプレイ2,147,483,647件", "0.6" },
        { Language.koreana, "~1.2GB", "리플레이 2,147,483,647개", "0.6" },
        { Language.polish, "~1,2 GB", "Powtórki: 2 147 483 647", "0,6" },
        { Language.russian, "~1,2 ГБ", "Повторов: 2 147 483 647", "0,6" },
        { Language.spanish, "~1,2 GB", "2.147.483.647 repeticiones", "0,6" },
        { Language.schinese, "~1.2 GB", "2,147,483,647个回放", "0.6" },
    };

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_recorders_memory_its_picture_size_a_large_count_and_the_runs_speed_read_as_the_language_writes_them(
        Language language, string memory, string count, string speed)
    {
        using var game = TestGame.AtMainMenu(records: true);
        // English needs no change; for the others the game restarts after the choice, before any
        // text is read.
        if (language != Language.english)
        {
            OptionsPanel.Language_ChangeLanguage(language);
            game.Restart();
        }

        game.Press("Options").Press("Replays").RunFrames(3);
        var shownMemory = game.TextOf("RecorderMemory");
        var sizeShown = game.Sees("800 × 450");
        // This count is formatted directly from the language's sentence and is not read off a
        // screen.
        var shownCount = Numbers.Format(LanguageManager.GetString("Sharing", "TotalResults"), int.MaxValue);

        game.PressKey(Key.Escape).Enter(Downhill.Plan.To<CampaignLevel>());
        // Two presses of Slower bring the speed to 0.6, a value that needs a decimal sign.
        game.Press("Run").RunSeconds(0.3f).Press("Slower").Press("Slower");

        // The memory text must itself contain no-break spaces. The count has its spaces replaced
        // on both sides, since the sentence around the number may use ordinary ones.
        Assert.Equal(
            (memory.Replace(' ', Nbsp), true, count.Replace(' ', Nbsp), speed),
            (shownMemory, sizeShown, shownCount.Replace(' ', Nbsp), game.TextOf("Speed")));
    }
}
