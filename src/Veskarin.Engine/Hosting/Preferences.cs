using System.Text.Json;

namespace Veskarin.Engine;

/// <summary>
/// A few named texts that outlive the process, for choices that are needed before anything else loads.
/// </summary>
public static class Preferences
{
    private static string FilePath => Path.Combine(Boot.Host.DataFolder, "preferences.json");

    private static State Shared => Boot.Local<State>();

    public static string? Get(string key) => Shared.Values.GetValueOrDefault(key);

    public static void Set(string key, string value)
    {
        Shared.Values[key] = value;
        Shared.Changed = true;
    }

    public static void Save()
    {
        if (!Shared.Changed)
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

    private static Dictionary<string, string> Read()
    {
        try
        {
            return File.Exists(FilePath)
                ? JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(FilePath)) ?? []
                : [];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Error($"Could not read the preferences: {error.Message}");
            return [];
        }
    }

    private sealed class State
    {
        public readonly Dictionary<string, string> Values = Read();
        public bool Changed;
    }
}
