/*
 * Climbs from the test binaries' folder to the one holding Veskarin.slnx, so that tests can read a
 * project's sources.
 */
namespace Veskarin.Tests.Support;

/// <summary>The checkout that the tests were built from.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot(AppContext.BaseDirectory);

    public static IEnumerable<string> Sources(string project) =>
        Directory.EnumerateFiles(Path.Combine(Root, "src", project), "*.cs", SearchOption.AllDirectories)
            .Select(File.ReadAllText);

    /// <summary>
    /// Above the topmost folder the parent is null, and Path.Combine throws.
    /// </summary>
    private static string FindRoot(string folder) =>
        File.Exists(Path.Combine(folder, "Veskarin.slnx")) ? folder : FindRoot(Path.GetDirectoryName(folder)!);
}
