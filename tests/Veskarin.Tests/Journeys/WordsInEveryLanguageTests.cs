using System.Globalization;
using System.Text.RegularExpressions;

namespace Veskarin.Tests.Journeys;

/// <summary>
/// The screens that name keys and amounts, read in each language: the level's introduction, the objectives beside
/// the build, the hint of a run and the list of controls say every key, sum and sentence in the player's language.
/// </summary>
public sealed partial class WordsInEveryLanguageTests
{
    public static TheoryData<Language> Languages =>
    [
        Language.english, Language.french, Language.german, Language.japanese, Language.koreana, Language.polish,
        Language.russian, Language.spanish, Language.schinese,
    ];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Keys_amounts_and_sentences_are_in_the_players_language(Language language)
    {
        using var game = TestGame.AtMainMenu();
        if (language != Language.english)
        {
            OptionsPanel.Language_ChangeLanguage(language);
            game.Restart();
        }

        var shown = new List<string>();
        game.Press("Options").Press("Controls").RunSeconds(0.5f);
        shown.AddRange(game.Texts);
        game.PressKey(Key.Escape).RunSeconds(0.5f);

        game.AcrossTransition(() => MapEditor.Load(OverTheGully.Level, GameModeType.Builder)).RunSeconds(0.5f);
        shown.AddRange(game.Texts);
        game.Press("Got it").RunSeconds(0.5f);
        shown.AddRange(game.Texts);
        game.Press("Run").RunSeconds(1);
        shown.AddRange(game.Texts);

        // What the screens must have shown, so that the checks below have something to read.
        string[] expected =
        [
            BindingText.NiceKeyName(Key.Space), BindingText.NiceKeyName(Key.LeftShift, sided: true),
            Money.Of(BudgetObjective.TotalBudget),
        ];
        Assert.All(expected, part => Assert.Contains(shown, text => text.Contains(part, StringComparison.Ordinal)));

        var faults = shown.Distinct().SelectMany(text => FaultsOf(text, language)).Distinct().ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static IEnumerable<string> FaultsOf(string text, Language language)
    {
        foreach (Match amount in Amount().Matches(text))
        {
            var figure = int.Parse(Regex.Replace(amount.Value, @"\D", ""), CultureInfo.InvariantCulture);
            if (amount.Value != Money.Of(figure))
                yield return $"'{text}' writes {Money.Of(figure)} as {amount.Value}";
        }

        if (language == Language.english)
            yield break;

        // A key may bear the same name in both languages ("Tab"), and such a name may hold an English one ("Page Up").
        var keys = LanguageManager.CurrentStringSet.keys.Where(key => key.category == BindingText.KeysCategory);
        var own = keys.Select(key => key.Get()).OrderByDescending(name => name.Length)
            .Aggregate(text, (rest, name) => rest.Replace(name, " ", StringComparison.Ordinal));
        foreach (var key in keys.Concat(LanguageManager.CurrentStringSet.keys.Where(key => key.category == "Control")))
        {
            var english = key.Get(Language.english);
            if (english != key.Get() && Regex.IsMatch(own, $@"(?<!\p{{L}}){Regex.Escape(english)}(?!\p{{L}})"))
                yield return $"'{text}' names the key {english} in English";
        }

        foreach (var key in LanguageManager.CurrentStringSet.keys)
        {
            var english = RichText.Plain(key.Get(Language.english));
            var isSentence = english.Count(c => c == ' ') >= 2 && english != RichText.Plain(key.Get());
            if (isSentence && text.Contains(english, StringComparison.Ordinal))
                yield return $"'{text}' holds the English '{english}'";
        }
    }

    /// <summary>A figure with a dollar sign on either side.</summary>
    [GeneratedRegex(@"\$[\d,.\u00A0]*\d|\d[\d,.\u00A0]*[\u00A0 ]?\$")]
    private static partial Regex Amount();
}
