namespace Morlund.Settings;

/// <summary>The player's preferences by key. Each reader brings its own default; the file is written at quit.</summary>
public static class GameSettings
{
    private static MorlFile sSettingsFile => new("settings.vrx");

    private static ref Dictionary<string, GameSetting> mSettings => ref Boot.Local<State>().Settings;

    public static void Init()
    {
        mSettings = [];
        try
        {
            var stored = RecordReader.Read<Dictionary<string, GameSetting>>(sSettingsFile.Read()) ?? [];
            mSettings = stored.Where(entry => entry.Value is { } setting && Enum.IsDefined(setting.Type))
                .ToDictionary();
        }
        catch (Exception error)
        {
            Log.Info($"Error loading GameSettings:\n{error.Message}\n{error.StackTrace}");
        }
    }

    /// <summary>Writes the file.</summary>
    public static void Finish()
    {
        try
        {
            sSettingsFile.Write(RecordWriter.Write(mSettings));
        }
        catch (Exception error)
        {
            Log.Error($"Error saving GameSettings:\n{error.Message}\n{error.StackTrace}");
        }
    }

    public static int GetInt(string id, int defaultValue) => find(id)?.AsInt ?? defaultValue;

    public static float GetFloat(string id, float defaultValue) => find(id)?.AsFloat ?? defaultValue;

    public static bool GetBool(string id, bool defaultValue) => find(id)?.AsBool ?? defaultValue;

    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(defaultValue))]
    public static string? GetString(string id, string? defaultValue) =>
        find(id) is { } found ? found.AsString : defaultValue;

    public static void SetInt(string id, int value) => mSettings[id] = new GameSetting(value);

    public static void SetFloat(string id, float value) => mSettings[id] = new GameSetting(value);

    public static void SetBool(string id, bool value) => mSettings[id] = new GameSetting(value);

    public static void SetString(string id, string? value) => mSettings[id] = new GameSetting(value);

    public static void Delete(string id) => mSettings.Remove(id);

    public static void DeleteAll()
    {
        mSettings.Clear();
        Finish();
    }

    private static GameSetting? find(string id) => mSettings.GetValueOrDefault(id);

    private sealed class State
    {
        public Dictionary<string, GameSetting> Settings = [];
    }
}
