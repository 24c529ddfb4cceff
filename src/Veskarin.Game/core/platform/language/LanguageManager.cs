namespace Morlund.Lang;

/// <summary>Holds the run's language and the translation table, and writes texts into labels.</summary>
public sealed class LanguageManager : Singleton<LanguageManager>
{
    public static readonly int LanguageCount = Enum.GetValues<Language>().Length;

    private const float SmallestTextSize = 5;

    public StringSet currentStringSet = new();
    public SpriteSet? inlineSpriteAsset;
    public List<LanguageLogo> logos = [];

    private Language currentLanguage = Language.english;

    public static Language CurrentLanguage => instance.currentLanguage;

    public static StringSet CurrentStringSet => instance.currentStringSet;

    /// <summary>The current language's own font, if any; none without a language, as in a bare window.</summary>
    public static string? CurrentFont =>
        known is { } manager ? manager.currentStringSet.GetFontSetInLanguage(manager.currentLanguage)?.font : null;

    public static void SetLanguage(Language language) => instance.currentLanguage = language;

    public static void SetLanguage(string name) => SetLanguage(ParseLanguage(name));

    public static Language ParseLanguage(string? name) => TryParseLanguage(name) ?? Language.english;

    /// <summary>
    /// A language by its name alone, in any case: the game writes names, so a number or a list of names, which the
    /// enum's own parsing would take, is no language.
    /// </summary>
    public static Language? TryParseLanguage(string? name) =>
        Array.Find(Enum.GetNames<Language>(), known => string.Equals(known, name, StringComparison.OrdinalIgnoreCase))
            is { } found ? Enum.Parse<Language>(found) : null;

    /// <summary>A text of the table in the given or current language, else in English, else empty.</summary>
    public static string GetString(string category, string key, Language? language = null) =>
        CurrentStringSet.GetKeyInLanguage(language ?? CurrentLanguage, category, key) is { Length: > 0 } text
            ? text
            : CurrentStringSet.GetKeyInLanguage(Language.english, category, key);

    /// <summary>As <see cref="GetString"/>, but with its markup, for a caller that fills placeholders first.</summary>
    public static string GetWrittenString(string category, string key) =>
        CurrentStringSet.GetTranslationInLanguage(CurrentLanguage, category, key) is { Length: > 0 } text
            ? text
            : CurrentStringSet.GetTranslationInLanguage(Language.english, category, key);

    /// <summary>Writes the text, in the language's font, shrinking where a translation runs long.</summary>
    public static void SetText(Label label, string text)
    {
        label.Text = text;
        if (!label.BestFit)
            (label.MinSize, label.MaxSize, label.BestFit) = (SmallestTextSize, label.Size, true);
        if (CurrentStringSet.GetFontSetInCurrentLangage() is { } fontSet)
            label.Font = fontSet.font;
        label.Sprites = instance.inlineSpriteAsset;
    }

    /// <summary>Writes the format filled in, its numbers written as the language writes them.</summary>
    public static void SetText(Label label, string format, params ReadOnlySpan<object?> arguments) =>
        SetText(label, Numbers.Format(format, arguments));

    public static void SetText(Label label, LanguageKey key) => SetText(label, key.Get());

    public static void SetText(Label label, LanguageKey format, params ReadOnlySpan<object?> arguments) =>
        SetText(label, format.Get(), arguments);

    public LanguageLogo GetLanguageLogo(Language language) =>
        logos.Find(logo => logo.language == language && logo.usedInThisBuild) ?? logos[0];

    public Picture? GetLogo(Language language) => GetLanguageLogo(language).logo;

    public Picture? GetWatermark(Language language) => GetLanguageLogo(language).watermark;

    protected override void OnCreate() => StayForTheRun();
}
