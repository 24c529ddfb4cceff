/*
 * Holds one table that ties a language tag and a platform's name for the language to the game's
 * Language value. ByName goes from name to value. The two NameOf methods search the table from the
 * top, by value or by tag, and give null when no row fits.
 */
namespace Morlund.Lang;

/// <summary>The names under which platforms report their language.</summary>
public static class SystemLanguages
{
    /// <summary>
    /// Order matters, since a search stops at the first match: Language.schinese stands in two
    /// rows, and NameOf gives "Chinese" for it, not "ChineseSimplified".
    /// </summary>
    private static readonly (string Tag, string Name, Language Language)[] Known =
    [
        ("ar", "Arabic", Language.arabic),
        ("bg", "Bulgarian", Language.bulgarian),
        ("zh", "Chinese", Language.schinese),
        ("cs", "Czech", Language.czech),
        ("da", "Danish", Language.danish),
        ("nl", "Dutch", Language.dutch),
        ("en", "English", Language.english),
        ("fi", "Finnish", Language.finnish),
        ("fr", "French", Language.french),
        ("de", "German", Language.german),
        ("el", "Greek", Language.greek),
        ("hu", "Hungarian", Language.hungarian),
        ("it", "Italian", Language.italian),
        ("ja", "Japanese", Language.japanese),
        ("ko", "Korean", Language.koreana),
        ("nb", "Norwegian", Language.norwegian),
        ("pl", "Polish", Language.polish),
        ("pt", "Portuguese", Language.portuguese),
        ("ro", "Romanian", Language.romanian),
        ("ru", "Russian", Language.russian),
        ("es", "Spanish", Language.spanish),
        ("sv", "Swedish", Language.swedish),
        ("th", "Thai", Language.thai),
        ("tr", "Turkish", Language.turkish),
        ("uk", "Ukrainian", Language.ukrainian),
        ("zh-CN", "ChineseSimplified", Language.schinese),
        ("zh-TW", "ChineseTraditional", Language.tchinese),
    ];

    /// <summary>
    /// Static initialisers run in textual order, so this must stay below Known; a repeated name
    /// would throw here.
    /// </summary>
    public static IReadOnlyDictionary<string, Language> ByName { get; } =
        Known.ToDictionary(known => known.Name, known => known.Language);

    /// <summary>
    /// No row equals a null language, so Array.Find returns a default tuple, whose Name is null.
    /// </summary>
    public static string? NameOf(Language? language) => Array.Find(Known, known => known.Language == language).Name;

    /// <summary>The name for a tag such as "de-AT", by the whole tag or else its language alone.</summary>
    public static string? NameOf(string tag) =>
        Array.Find(Known, known => known.Tag == tag).Name
        ?? Array.Find(Known, known => known.Tag == tag.Split('-')[0]).Name;
}
