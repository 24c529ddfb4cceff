using System.Text.RegularExpressions;

namespace Morlund.Lang;

/// <summary>The translation table. Categories and keys are found whatever their case.</summary>
public sealed partial class StringSet : Asset
{
    /// <summary>A sprite tag that stands for a whole rule of line sprites.</summary>
    private const string RuleTag = "[-]";

    /// <summary>By the language's number; none leaves labels their own font.</summary>
    public readonly FontSet?[] fonts = new FontSet?[LanguageManager.LanguageCount];

    private readonly List<LanguageKey> mKeys = [];
    private readonly Dictionary<string, Dictionary<string, LanguageKey>> mLookup =
        new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<(LanguageKey, Language), string> mShown = [];

    public StringSet(params IEnumerable<LanguageKey> keys)
    {
        foreach (var key in keys)
            Add(key);
    }

    public IReadOnlyList<LanguageKey> keys => mKeys;

    /// <summary>How many line sprites a rule across a text balloon is made of; the tutorial sets it.</summary>
    public static int ruleLength
    {
        get => Boot.Local<Rules>().length;
        set => Boot.Local<Rules>().length = value;
    }

    /// <summary>Turns a translation's markup into a label's rich text.</summary>
    public static string ParseForSpecials(string text)
    {
        text = SpriteTag().Replace(text, match => string.Concat(Enumerable.Repeat(
            $"<sprite name=\"{match.Groups[1]}\">", match.Value == RuleTag ? ruleLength : 1)));
        text = BindingPlaceholder().Replace(text, "");
        text = ColourSpan().Replace(text, "<color=$1>$2</color>");
        return SizeSpan().Replace(text, "<size=$1>$2</size>");
    }

    public void Add(LanguageKey key)
    {
        mKeys.Add(key);
        if (!mLookup.TryGetValue(key.category, out var category))
            mLookup[key.category] = category = new(StringComparer.OrdinalIgnoreCase);
        if (!category.TryAdd(key.key, key))
            Log.Error($"{key.category} Cache contains the key \"{key.key}\" already!");
    }

    public LanguageKey? GetKey(string category, string key) =>
        mLookup.GetValueOrDefault(category)?.GetValueOrDefault(key);

    /// <summary>The text as a label should show it; empty if there is none in that language.</summary>
    public string GetKeyInLanguage(Language language, string category, string key)
    {
        if (GetKey(category, key) is not { } entry)
            return "";
        if (mShown.TryGetValue((entry, language), out var shown))
            return shown;

        // Labels ask every frame, so the parse is kept, unless it depends on the width of the current tutorial page.
        shown = entry.GetTranslation(language, modifiers: true);
        if (!entry.GetTranslation(language, modifiers: false).Contains(RuleTag))
            mShown[(entry, language)] = shown;
        return shown;
    }

    public string GetKeyInCurrentLanguage(string category, string key) =>
        GetKeyInLanguage(LanguageManager.CurrentLanguage, category, key);

    /// <summary>The text as it was written, markup and all.</summary>
    public string GetTranslationInLanguage(Language language, string category, string key) =>
        GetKey(category, key)?.GetTranslation(language, modifiers: false) ?? "";

    public bool GetCaps(string category, string key) => GetKey(category, key)?.caps ?? false;

    public FontSet? GetFontSetInLanguage(Language language) => fonts[(int)language];

    public FontSet? GetFontSetInCurrentLangage() => GetFontSetInLanguage(LanguageManager.CurrentLanguage);

    public List<string> GetKeys(string category) =>
        [.. mKeys.Where(key => key.category == category).Select(key => key.key)];

    public List<string> GetCategories() => [.. mKeys.Select(key => key.category).Distinct().Order()];

    [GeneratedRegex(@"\[(.*?)\]")]
    private static partial Regex SpriteTag();

    [GeneratedRegex(@"\s?{([^\d].*?)}")]
    private static partial Regex BindingPlaceholder();

    [GeneratedRegex("--(#[a-zA-Z0-9]{6}):(.*?)--")]
    private static partial Regex ColourSpan();

    [GeneratedRegex("--([0-9]+):(.*?)--")]
    private static partial Regex SizeSpan();

    private sealed class Rules
    {
        public int length = 1;
    }
}
