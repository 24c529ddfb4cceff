using System.Text.RegularExpressions;

namespace Veskarin.Tests.Content;

/// <summary>The translations that ship with the game: complete, readable, and true to the English's markup.</summary>
public sealed partial class TranslationsTests
{
    private static readonly Language[] Offered =
    [
        Language.english, Language.french, Language.german, Language.japanese, Language.koreana, Language.polish,
        Language.russian, Language.spanish, Language.schinese,
    ];

    /// <summary>People's names, which a language may leave as they are.</summary>
    private static readonly HashSet<string> Names =
        ["Rider.Ola", "Rider.Mira", "Rider.Bruno", "Rider.Suki", "Rider.Kofi", "Rider.Greta"];

    /// <summary>Languages in Latin letters, which share many a single word with English: "Pause", "Menu", "Chalet".</summary>
    private static readonly HashSet<Language> Latin = [Language.french, Language.german, Language.polish, Language.spanish];

    [Fact]
    public void A_file_gives_each_line_its_text_and_says_where_every_other_line_is_wrong()
    {
        var file = new TranslationFile("german", string.Join('\n',
            "\uFEFF# Campaign",
            "## Menu",
            "Menu.Campaign = Kampagne  ",
            "",
            @"Tutorial.CarpetRide.Run =  Los!\nUnd \\ weiter ",
            "Menu.Quit=Beenden",
            "Menu = Nur eine Kategorie",
            "Menu.Play = ",
            @"Menu.Sandbox = Sand\tkasten",
            "menu.campaign = Noch einmal"));

        Assert.Equal(Language.german, file.Language);
        Assert.Equal(
            [("Menu", "Campaign", "Kampagne"), ("Tutorial", "CarpetRide.Run", "Los!\nUnd \\ weiter")],
            file.Entries.Select(entry => (entry.Category, entry.Key, entry.Text)));
        Assert.Equal(
            ["line 6", "line 7", "line 8", "line 9", "line 10"],
            file.Problems.Select(problem => Regex.Match(problem, @"line \d+").Value));
        Assert.NotEmpty(new TranslationFile("klingon", "").Problems);
    }

    [Fact]
    public void Every_file_reads_cleanly_names_only_the_games_texts_and_there_is_one_for_each_language()
    {
        using var game = TestGame.Start();

        Assert.Empty(Translations.Fill(LanguageManager.CurrentStringSet));
        Assert.Equal(
            Offered.Where(language => language != Language.english).Order(),
            Translations.Files.Select(file => file.Language ?? Language.english).Order());
    }

    [Fact]
    public void Every_text_is_in_every_language_with_the_placeholders_and_markup_of_its_English()
    {
        using var game = TestGame.Start();

        var faults =
            from key in LanguageManager.CurrentStringSet.keys
            let english = key.GetTranslation(Language.english, modifiers: false)
            from language in Offered
            let name = $"{key.category}.{key.key}"
            let translation = key.GetTranslation(language, modifiers: false)
            let fault = translation == "" ? (IsName(key) ? null : "missing")
                : !MarkupOf(translation).SequenceEqual(MarkupOf(english)) ? $"markup differs: {translation}"
                : language != Language.english && translation == english && !MayBeTheSame(key, english, language)
                    ? "copies the English"
                    : null
            where fault != null
            select $"{language} {name}: {fault}";

        // Texts that are there but wrong come before those that are not there yet.
        var shown = faults.OrderBy(fault => fault.EndsWith(": missing", StringComparison.Ordinal)).Take(60);
        Assert.True(!faults.Any(), string.Join('\n', shown) + $"\n({faults.Count()} in all)");
    }

    [Fact]
    public void Every_language_has_its_name_in_itself()
    {
        using var game = TestGame.Start();

        Assert.All(Offered, language => Assert.NotEmpty(
            LanguageManager.CurrentStringSet.GetKeyInLanguage(language, LanguageTexts.Category, $"{language}")));
    }

    /// <summary>A language's name is written in that language alone; English gives the others' only as a guide.</summary>
    private static bool IsName(LanguageKey key) => key.category == LanguageTexts.Category;

    /// <summary>
    /// Names, figures, units and short capitals ("3D", "2x", "MB", "OK") may read the same everywhere, and so may the
    /// keys that keyboards label in Latin letters in every country ("Tab", "Ctrl", "Shift").
    /// </summary>
    private static bool MayBeTheSame(LanguageKey key, string english, Language language) =>
        IsName(key) || key.category == BindingText.KeysCategory || Names.Contains($"{key.category}.{key.key}") || !Word().IsMatch(MarkupPattern().Replace(english, ""))
        || (Latin.Contains(language) && !english.Contains(' '));

    private static IOrderedEnumerable<string> MarkupOf(string text) =>
        MarkupPattern().Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal);

    /// <summary>Placeholders, sprites, colour and size spans, and rich-text tags.</summary>
    [GeneratedRegex(@"\{[^{}]*\}|\[[^\[\]]*\]|--(?:#[0-9a-zA-Z]{6}|[0-9]+):|<[^<>]*>")]
    private static partial Regex MarkupPattern();

    [GeneratedRegex("[a-z]{2}")]
    private static partial Regex Word();
}
