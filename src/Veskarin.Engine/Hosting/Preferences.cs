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

    public static string? Get(string key) => Shared.Values.GetValueOrDefault(key);

    /// <summary>
    /// Names the keys that the game writes, before anything reads the file: one of another name, such as a key with a
    /// letter changed, is damage, which would otherwise be passed over and lost at the next save.
    /// </summary>
    public static void Expect(params string[] keys) => Boot.Local<Expected>().UnionWith(keys);

    /// <summary>
    /// Names a key that the game writes, with the check that its value must pass, before anything reads the file: a
    /// value that fails it is damage, as a spoilt key is, since the game would otherwise drop it without a word.
    /// </summary>
    public static void Expect(string key, Func<string, bool> check)
    {
        Expect(key);
        Boot.Local<Checks>()[key] = check;
    }

    public static void Set(string key, string value)
    {
        Shared.Values[key] = value;
        Shared.Changed = true;
    }

    /// <summary>
    /// Writes the file if a choice has changed, and waits for it, as the game quits or goes to the background; never
    /// into a folder that another game holds.
    /// </summary>
    public static void Save()
    {
        if (!Boot.Host.HoldsDataFolder || !Shared.Changed)
            return;
        var writer = FileWriter.Shared;
        writer.Write(FilePath, JsonSerializer.SerializeToUtf8Bytes(Shared.Values));
        Shared.Changed = false;
        writer.WaitUntilWritten();
        while (writer.TakeFailure(FilePath) is { } error)
        {
            Log.Error($"Could not save the preferences: {error.Message}");
            Shared.Changed = true;
        }
    }

    /// <summary>
    /// What the file holds, read whole or, where it is damaged, each whole choice; a choice that the game's check
    /// does not take is damage too.
    /// </summary>
    private static FileRead<Dictionary<string, string>> Read()
    {
        var expected = Boot.Local<Expected>();
        return PlayerFile.Read(FileName, bytes =>
        {
            if (expected.Count > 0 && !JsonRemains.HoldsJust(bytes, expected, all: false))
                throw new JsonException("they are not as the game writes them");
            var values = JsonSerializer.Deserialize<Dictionary<string, string>>(bytes) ?? [];
            foreach (var (key, value) in values)
            {
                if (Boot.Local<Checks>().GetValueOrDefault(key) is { } check && !check(value))
                    throw new JsonException($"the choice of {key} is one that the game does not know");
            }

            return values;
        }, salvage);

        // Where the keys are known, only they are kept, so that the file written back is whole.
        Dictionary<string, string> salvage(byte[] bytes)
        {
            var remains = JsonRemains.Read(bytes);
            var checks = Boot.Local<Checks>();
            List<string> keys = expected.Count > 0 ? [.. expected] : [.. remains.Keys];
            return keys.Select(key => (key, values: remains.Named(key)))
                .Where(each => each.values is [var value] && checks.GetValueOrDefault(each.key)?.Invoke(value) != false)
                .ToDictionary(each => each.key, each => each.values![0]);
        }
    }

    private sealed class Expected : HashSet<string>;

    private sealed class Checks : Dictionary<string, Func<string, bool>>;

    private sealed class State
    {
        public readonly Dictionary<string, string> Values;
        public bool Changed;

        public State()
        {
            var read = Read();
            Values = read.Value ?? [];

            // A damaged file is written again with what came whole, so that the next start finds it whole.
            Changed = read.WantsWriting;
        }
    }
}
