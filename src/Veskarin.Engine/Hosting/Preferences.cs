using System.Text.Json;

namespace Veskarin.Engine;

/// <summary>
/// A few named texts that outlive the process, for choices that are needed before anything else loads.
/// </summary>
public static class Preferences
{
    /// <summary>The file's name in the data folder.</summary>
    public const string FileName = "preferences.json";

    private static string FilePath => Path.Combine(Boot.Host.DataFolder, FileName);

    private static State Shared => Boot.Local<State>();

    /// <summary>
    /// The file's bytes as read, when they could not be read whole; none otherwise. The game keeps them and tells the
    /// player: the engine knows neither its files' notices nor its words.
    /// </summary>
    public static byte[]? DamagedAsRead => Shared.Damaged;

    /// <summary>
    /// Why the file could not be opened, when it is there but cannot be: then nothing is written over it in this run.
    /// The game tells the player.
    /// </summary>
    public static string? Unopened => Shared.Unopened;

    public static string? Get(string key) => Shared.Values.GetValueOrDefault(key);

    /// <summary>
    /// Names the keys that the game writes, before anything reads the file: one of another name, such as a key with a
    /// letter changed, is damage, which would otherwise be passed over and lost at the next save.
    /// </summary>
    public static void Expect(params string[] keys) => Boot.Local<Expected>().UnionWith(keys);

    public static void Set(string key, string value)
    {
        Shared.Values[key] = value;
        Shared.Changed = true;
    }

    /// <summary>Writes the file if a choice has changed, and never into a folder that another game holds.</summary>
    public static void Save()
    {
        if (!Boot.Host.HoldsDataFolder || !Shared.Changed || Shared.Unopened is not null)
            return;
        try
        {
            AtomicFile.Write(FilePath, JsonSerializer.SerializeToUtf8Bytes(Shared.Values));
            Shared.Changed = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not save the preferences: {error.Message}");
        }
    }

    /// <summary>What the file holds, and its bytes if they are damaged; then each whole choice stays.</summary>
    private static (Dictionary<string, string> Values, byte[]? Damaged) Read(out string? unopened)
    {
        byte[] bytes;
        try
        {
            unopened = UnopenableFile.Why(FilePath);
            if (unopened is not null || !File.Exists(FilePath))
                return ([], null);
            bytes = File.ReadAllBytes(FilePath);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            unopened = error.Message;
            return ([], null);
        }

        var expected = Boot.Local<Expected>();
        try
        {
            if (expected.Count == 0 || JsonRemains.HoldsJust(bytes, expected, all: false))
                return (JsonSerializer.Deserialize<Dictionary<string, string>>(bytes) ?? [], null);
            Log.Warning("The preferences are damaged: they are not as the game writes them");
        }
        catch (JsonException error)
        {
            Log.Warning($"The preferences are damaged: {error.Message}");
        }

        // Where the keys are known, only they are kept, so that the file written back is whole.
        var remains = JsonRemains.Read(bytes);
        List<string> keys = expected.Count > 0 ? [.. expected] : [.. remains.Keys];
        var kept = keys.Select(key => (key, values: remains.Named(key))).Where(each => each.values is { Count: 1 });
        return (kept.ToDictionary(each => each.key, each => each.values![0]), bytes);
    }

    private sealed class Expected : HashSet<string>;

    private sealed class State
    {
        public readonly Dictionary<string, string> Values;
        public readonly byte[]? Damaged;
        public readonly string? Unopened;
        public bool Changed;

        public State()
        {
            (Values, Damaged) = Read(out Unopened);

            // A damaged file is written again with what came whole, so that the next start finds it whole.
            Changed = Damaged is not null;
        }
    }
}
