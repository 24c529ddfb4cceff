namespace Veskarin.Content;

/// <summary>
/// The languages' names. The options offer those that have a name in their own language, which each language's
/// file of translations gives.
/// </summary>
public static class LanguageTexts
{
    public const string Category = "languages";

    public static LanguageKey English { get; } = Name(Language.english, "English");

    public static LanguageKey French { get; } = Name(Language.french, "French");

    public static LanguageKey German { get; } = Name(Language.german, "German");

    public static LanguageKey Japanese { get; } = Name(Language.japanese, "Japanese");

    public static LanguageKey Korean { get; } = Name(Language.koreana, "Korean");

    public static LanguageKey Polish { get; } = Name(Language.polish, "Polish");

    public static LanguageKey Russian { get; } = Name(Language.russian, "Russian");

    public static LanguageKey Spanish { get; } = Name(Language.spanish, "Spanish");

    public static LanguageKey SimplifiedChinese { get; } = Name(Language.schinese, "Simplified Chinese");

    private static LanguageKey Name(Language language, string english) =>
        Text.Entry(Category, $"{language}", english);
}
