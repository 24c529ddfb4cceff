using System.Text.RegularExpressions;

namespace Veskarin.Tests.Support;

/// <summary>
/// Which of the game project's files name which of its types, read from the sources by name. A type counts where the
/// file can see its namespace; nested types, the names of members and enum values, and members reached with a dot do
/// not count.
/// </summary>
public sealed partial class GameFolders
{
    private const string Project = "Veskarin.Game";

    private GameFolders(IReadOnlyList<SourceFile> files)
    {
        Files = files;
        var visible = files.SelectMany(file => file.Declared.Select(name => (name, file)))
            .GroupBy(pair => pair.name, pair => pair.file)
            .ToDictionary(group => group.Key, group => group.ToList());
        var globals = new HashSet<string>(files.SelectMany(file => file.GlobalUsings));
        References = [.. files.Where(file => file.Namespace != "").SelectMany(file => file.Named
            .SelectMany(name => Owners(visible, name, file, globals))
            .Where(owner => owner.Folder != file.Folder)
            .Select(owner => new Reference(file, owner.Name, owner.Folder))
            .Distinct())];
    }

    public IReadOnlyList<SourceFile> Files { get; }

    /// <summary>Every file that names a type declared in another folder, once for each such type.</summary>
    public IReadOnlyList<Reference> References { get; }

    public static GameFolders Read()
    {
        var root = Path.Combine(Repository.Root, "src", Project);
        return new([.. Directory.EnumerateFiles(root, "*.cs", SearchOption.AllDirectories)
            .Select(path => SourceFile.Parse(Path.GetRelativePath(root, path).Replace('\\', '/'),
                File.ReadAllText(path)))]);
    }

    /// <summary>Pairs of folders where each names the other's types from at least two files.</summary>
    public IEnumerable<(string, string)> BothWays()
    {
        var files = References.GroupBy(reference => (reference.File.Folder, reference.Folder))
            .ToDictionary(group => group.Key, group => group.Select(reference => reference.File).Distinct().Count());
        var folders = Files.Select(file => file.Folder).Where(folder => folder != "").Distinct().Order().ToList();
        return from lower in folders
               from higher in folders
               where string.CompareOrdinal(lower, higher) < 0
                   && files.GetValueOrDefault((lower, higher)) >= 2 && files.GetValueOrDefault((higher, lower)) >= 2
               select (lower, higher);
    }

    public IEnumerable<SourceFile> Naming(string type) =>
        Files.Where(file => file.Named.Contains(type));

    /// <summary>Files that call a static member of the type, as in <c>TutorialManager.ActionPassed</c>.</summary>
    public IEnumerable<SourceFile> Calling(string type) =>
        Files.Where(file => Regex.IsMatch(file.Code, $@"(?<![\w.]){type}\s*\."));

    private static IEnumerable<(string Name, string Folder)> Owners(
        Dictionary<string, List<SourceFile>> visible, string name, SourceFile file, HashSet<string> globals)
    {
        if (!visible.TryGetValue(name, out var declaring))
            return [];
        var seen = declaring.Where(owner => file.Sees(owner.Namespace, globals)).ToList();
        // A name that the file's own folder declares is the file's own, as the compiler would mostly have it too.
        if (seen.Count == 0 || seen.Any(owner => owner.Folder == file.Folder))
            return [];
        // The file's own namespace is searched before its usings.
        if (seen.Any(owner => file.Encloses(owner.Namespace)))
            seen = [.. seen.Where(owner => file.Encloses(owner.Namespace))];
        return seen.Select(owner => (name, owner.Folder)).Distinct();
    }

    /// <summary>A file of the game project, read far enough to tell which type names it declares and uses.</summary>
    public sealed partial record SourceFile(string Path, string Code, string Namespace, IReadOnlySet<string> Usings,
        IReadOnlySet<string> GlobalUsings, IReadOnlySet<string> Declared, IReadOnlySet<string> Named)
    {
        public string Folder => Path.Contains('/') ? Path[..Path.IndexOf('/')] : "";

        public static SourceFile Parse(string path, string text)
        {
            var code = Strings().Replace(Comments().Replace(text, ""), "\"\"");
            var usings = UsingLine().Matches(code).Select(match => match.Groups["name"].Value).ToHashSet();
            var globals = UsingLine().Matches(code).Where(match => match.Groups["global"].Success)
                .Select(match => match.Groups["name"].Value).ToHashSet();
            var declared = Declaration().Matches(code)
                .Select(match => match.Groups["name"].Value).ToHashSet();
            var body = MemberName().Replace(EnumBody().Replace(UsingLine().Replace(code, ""), "$1{}"), "${head}");
            var named = Identifier().Matches(body).Select(match => match.Value).ToHashSet();
            var space = FileNamespace().Match(code);
            return new(path, code, space.Success ? space.Groups["name"].Value : "", usings, globals, declared, named);
        }

        /// <summary>Whether a type of the namespace can be named here without qualifying it.</summary>
        public bool Sees(string space, HashSet<string> globals) =>
            globals.Contains(space) || Usings.Contains(space) || Encloses(space);

        public bool Encloses(string space) =>
            Namespace == space || Namespace.StartsWith(space + ".", StringComparison.Ordinal);

        [GeneratedRegex(@"//[^\n]*|/\*.*?\*/", RegexOptions.Singleline)]
        private static partial Regex Comments();

        [GeneratedRegex(@"\$?@""(?:[^""]|"""")*""|\$?""(?:[^""\\\n]|\\.)*""|'(?:[^'\\\n]|\\.)+'")]
        private static partial Regex Strings();

        [GeneratedRegex(@"^\s*(?<global>global\s+)?using\s+(?:static\s+)?(?<name>[\w.]+)\s*;", RegexOptions.Multiline)]
        private static partial Regex UsingLine();

        [GeneratedRegex(@"^\s*namespace\s+(?<name>[\w.]+)", RegexOptions.Multiline)]
        private static partial Regex FileNamespace();

        // Top-level declarations only: a nested type is named through the type around it.
        [GeneratedRegex(@"^(?:\w+\s+)*?(?:(?:class|struct|interface|enum|record(?:\s+struct|\s+class)?)\s+(?!in\b)"
            + @"(?<name>[A-Za-z_]\w*)|delegate\s+[\w<>\[\],.?\s]+?\s(?<name>[A-Za-z_]\w*)\s*[<(])", RegexOptions.Multiline)]
        private static partial Regex Declaration();

        [GeneratedRegex(@"(\benum\s+\w+(?:\s*:\s*\w+)?\s*)\{[^}]*\}")]
        private static partial Regex EnumBody();

        // A member's own name after its modifiers and type, as in "public const int Rope = 12".
        [GeneratedRegex(@"(?<head>\b(?:public|private|protected|internal)\s+(?:(?:static|readonly|const|override|virtual|"
            + @"abstract|new|sealed|required|async|partial|extern|unsafe|volatile)\s+)*[\w<>\[\]?.]+(?:\s*,\s*[\w<>\[\]?.]+)*\s+)"
            + @"(?<member>[A-Za-z_]\w*)(?=\s*[=;({<])")]
        private static partial Regex MemberName();

        // A name after a single dot is a member; after the two dots of a spread or a range it is a name of its own.
        [GeneratedRegex(@"(?<!(?<!\.)\.\s*)\b[A-Za-z_]\w*\b")]
        private static partial Regex Identifier();
    }

    /// <summary>The file names the type, which another folder declares.</summary>
    public sealed record Reference(SourceFile File, string Type, string Folder);
}
