using System.Reflection;
using System.Runtime.CompilerServices;

namespace Veskarin.Content;

/// <summary>
/// Declares the game's texts. The translation table is every key, or list of keys, that is a public property of a
/// static class whose name ends in "Texts".
/// </summary>
public static class Text
{
    private const string Suffix = "Texts";

    public static StringSet Table => Asset.Once(() =>
    {
        var table = new StringSet(Declared());
        Translations.FillIn(table);
        LanguageFonts.Name(table);
        return table;
    });

    /// <summary>
    /// A text keyed by the declaring property, in the category of its file: "Build" for BuildTexts.cs.
    /// </summary>
    public static LanguageKey English(
        string text, [CallerMemberName] string key = "", [CallerFilePath] string file = "") =>
        Entry(Path.GetFileNameWithoutExtension(file).Replace(Suffix, ""), key, text);

    /// <summary>A text that the game looks up by category and key.</summary>
    public static LanguageKey Entry(string category, string key, string english)
    {
        var entry = new LanguageKey(key, category) { caps = false };
        entry.SetTranslation(Language.english, english);
        return entry;
    }

    private static IEnumerable<LanguageKey> Declared() => typeof(Text).Assembly.GetTypes()
        .Where(type => type is { IsAbstract: true, IsSealed: true } && type.Name.EndsWith(Suffix))
        .SelectMany(type => type.GetProperties(BindingFlags.Public | BindingFlags.Static))
        .SelectMany(property => property.GetValue(null) switch
        {
            LanguageKey key => [key],
            IEnumerable<LanguageKey> keys => keys,
            _ => [],
        });
}
