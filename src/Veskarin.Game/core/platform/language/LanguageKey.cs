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

    /// <summary>Setting what a key holds already changes nothing, so that every game may fill in the same texts.</summary>
    public void SetTranslation(Language language, string translation)
    {
        if (translatedStrings.Exists(entry => entry.language == language && entry.translation == translation))
            return;
        translatedStrings.RemoveAll(entry => entry.language == language);
        translatedStrings.Add(new TranslatedKey(language, translation));
    }

    public override string ToString() => Get();
}
