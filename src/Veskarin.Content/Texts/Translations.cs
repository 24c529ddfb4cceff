using System.Reflection;

namespace Veskarin.Content;

/// <summary>
/// The files of translations that ship inside the game, one for each language besides English, and how they go
/// into the translation table.
/// </summary>
public static class Translations
{
    private const string Folder = "Translations/";

    private static readonly Lock Filling = new();

    /// <summary>Every file, in the order of the languages' names.</summary>
    public static IReadOnlyList<TranslationFile> Files => Asset.Once(Read);

    /// <summary>Gives the table every translation whose key it knows; what it cannot take is logged and left.</summary>
    public static void FillIn(StringSet table)
    {
        foreach (var problem in Fill(table))
            Log.Warning($"Translation skipped: {problem}");
    }

    /// <summary>What could not go into the table: the files' own problems, and keys that the table lacks.</summary>
    public static List<string> Fill(StringSet table)
    {
        // The texts are declared once for the whole process, and games that start side by side fill them in alike.
        lock (Filling)
            return FillNow(table);
    }

    private static List<string> FillNow(StringSet table)
    {
        List<string> problems = [];
        foreach (var file in Files)
        {
            problems.AddRange(file.Problems);
            if (file.Language is not { } language || language == Language.english)
                continue;
            foreach (var entry in file.Entries)
            {
                if (table.GetKey(entry.Category, entry.Key) is { } key)
                    key.SetTranslation(language, entry.Text);
                else
                    problems.Add($"{entry.Where}: the game has no text {entry.Name}");
            }
        }

        return problems;
    }

    private static IReadOnlyList<TranslationFile> Read()
    {
        var assembly = typeof(Translations).Assembly;
        return [.. assembly.GetManifestResourceNames()
            .Where(name => name.StartsWith(Folder, StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .Select(name => new TranslationFile(Path.GetFileNameWithoutExtension(name), ReadText(assembly, name)))];
    }

    private static string ReadText(Assembly assembly, string name)
    {
        using var stream = assembly.GetManifestResourceStream(name)!;
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
