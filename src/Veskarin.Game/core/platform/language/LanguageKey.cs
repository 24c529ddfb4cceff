namespace Morlund.Lang;

/// <summary>Names a text of the translation table. Only the table's own keys carry translations.</summary>
public sealed class LanguageKey(string key = "", string category = "")
{
    public readonly string key = key;
    public readonly string category = category;
    public readonly List<TranslatedKey> translatedStrings = [];

    /// <summary>Shown in upper case.</summary>
    public bool caps = true;

    public LanguageKey(LanguageKey other) : this(other.key, other.category) { }

    public string Get() => Get(LanguageManager.CurrentLanguage);

    public string Get(Language language) => LanguageManager.GetString(category, key, language);

    /// <summary>This key's own translation; with modifiers, as a label should show it.</summary>
    public string GetTranslation(Language language, bool modifiers)
    {
        var text = translatedStrings.Find(entry => entry.language == language)?.translation ?? "";
        if (!modifiers)
            return text;
        text = StringSet.ParseForSpecials(text);
        return caps ? text.ToUpperInvariant() : text;
    }

    public void SetTranslation(Language language, string translation)
    {
        translatedStrings.RemoveAll(entry => entry.language == language);
        translatedStrings.Add(new TranslatedKey(language, translation));
    }

    public override string ToString() => Get();
}
