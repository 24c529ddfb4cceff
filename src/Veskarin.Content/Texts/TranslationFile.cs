using System.Text;

namespace Veskarin.Content;

/// <summary>
/// One language's translations as a translator writes them: a line "Category.Key = text" for each text, with "\n"
/// for a line break and "\\" for a backslash. Blank lines and lines that start with "#" are comments.
/// </summary>
public sealed class TranslationFile
{
    private const string Separator = " = ";

    public TranslationFile(string name, string content)
    {
        Name = name;
        Language = LanguageManager.TryParseLanguage(name);
        if (Language is null or Morlund.Lang.Language.english)
            Problems.Add($"{name}: no language of that name to translate into");

        var lines = content.TrimStart('\uFEFF').Split('\n');
        for (var number = 1; number <= lines.Length; number++)
        {
            var line = lines[number - 1].Trim();
            if (line.Length > 0 && line[0] != '#')
                Read(line, $"{name}, line {number}");
        }
    }

    /// <summary>The file's name without its extension: the language's name.</summary>
    public string Name { get; }

    public Language? Language { get; }

    public List<Entry> Entries { get; } = [];

    /// <summary>What could not be read, one text to a line, each saying where.</summary>
    public List<string> Problems { get; } = [];

    private void Read(string line, string where)
    {
        var split = line.IndexOf(Separator, StringComparison.Ordinal);
        var name = split < 0 ? "" : line[..split].Trim();
        var dot = name.IndexOf('.');
        if (dot <= 0 || dot == name.Length - 1)
        {
            Problems.Add($"{where}: not of the form \"Category.Key = text\"");
            return;
        }

        var text = Unescaped(line[(split + Separator.Length)..].Trim(), out var badEscape);
        if (badEscape)
            Problems.Add($"{where}: only \\n and \\\\ may follow a backslash");
        else if (text.Length == 0)
            Problems.Add($"{where}: {name} has no text");
        else if (Entries.Exists(entry => entry.Name.Equals(name, StringComparison.OrdinalIgnoreCase)))
            Problems.Add($"{where}: {name} is translated twice");
        else
            Entries.Add(new Entry(name[..dot], name[(dot + 1)..], text, where));
    }

    private static string Unescaped(string text, out bool badEscape)
    {
        badEscape = false;
        if (!text.Contains('\\'))
            return text;

        var built = new StringBuilder(text.Length);
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] != '\\')
                built.Append(text[i]);
            else if (i + 1 < text.Length && text[i + 1] is 'n' or '\\')
                built.Append(text[++i] == 'n' ? '\n' : '\\');
            else
                badEscape = true;
        }

        return built.ToString();
    }

    /// <summary>A translation, and the file and line it was read from.</summary>
    public sealed record Entry(string Category, string Key, string Text, string Where)
    {
        public string Name => $"{Category}.{Key}";
    }
}
