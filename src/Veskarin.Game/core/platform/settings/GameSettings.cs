namespace Morlund.Settings;

/// <summary>
/// The player's preferences by key. Each reader brings its own default. The file is written at quit, in the background
/// and when the options close, never on each change. A write that fails leaves the old file whole and the values here,
/// to be written again, and is told once.
/// </summary>
public static class GameSettings
{
    public const string FileName = "settings.vrx";

    private static MorlFile sSettingsFile => new(FileName);

    private static string sSettingsPath => state.Path ??= sSettingsFile.FullPath;

    private static State state => Boot.Local<State>();

    private static Dictionary<string, GameSetting> mSettings => state.Settings;

    /// <summary>
    /// Reads the file key by key. What cannot be read reads as its default, and a copy of the file is kept aside first.
    /// </summary>
    public static void Init()
    {
        var current = state;
        current.Settings.Clear();
        current.AsRead = null;
        if (!DamagedFiles.CanOpen(FileName))
            return;
        if (!sSettingsFile.Exists)
        {
            Log.Info("Error loading GameSettings:\nFile doesn't exist");
            return;
        }

        try
        {
            current.AsRead = sSettingsFile.Read();
            if (!RecordReader.ReadMap(current.AsRead, current.Settings))
            {
                Log.Warning("Some of the settings are damaged, and read as their defaults.");
                keepAside();
            }
        }
        catch (Exception error)
        {
            Log.Warning($"Error loading GameSettings:\n{error.Message}\n{error.StackTrace}");
            keepAside();
        }

        // The file may name a kind of value that does not exist, or lack the value of its kind.
        foreach (var (id, setting) in current.Settings)
        {
            if (setting is { LacksValue: false } && Enum.IsDefined(setting.Type))
                continue;
            current.Settings.Remove(id);
            Log.Warning($"The setting \"{id}\" is damaged, and reads as its default.");
            keepAside();
        }
    }

    /// <summary>
    /// Writes the file now, after any write that is on its way; none over a file that could not be opened, whose
    /// values stay here until the game quits.
    /// </summary>
    public static void Finish()
    {
        FileWriter.Shared.WaitUntilWritten();
        reportFailedWrites();
        if (DamagedFiles.IsUnopened(FileName))
            return;
        try
        {
            sSettingsFile.Write(RecordWriter.Write(mSettings));
            state.Changed = false;
        }
        catch (Exception error)
        {
            failed(error);
        }
    }

    /// <summary>
    /// Whether a write has failed since this was last asked, the background's included. Asked every frame, by what
    /// tells the player.
    /// </summary>
    public static bool TakeFailure()
    {
        reportFailedWrites();
        var current = state;
        (var failure, current.Failed) = (current.Failed, false);
        return failure;
    }

    /// <summary>Hands the file to the boot's writer if a value has changed, so that the frame does not wait.</summary>
    public static void SaveInBackground()
    {
        reportFailedWrites();
        if (!state.Changed || DamagedFiles.IsUnopened(FileName))
            return;
        try
        {
            FileWriter.Shared.Write(sSettingsPath, RecordWriter.Write(mSettings));
            state.Changed = false;
        }
        catch (Exception error)
        {
            failed(error);
        }
    }

    public static int GetInt(string id, int defaultValue) => find(id, GameSettingType.Int)?.AsInt ?? defaultValue;

    public static float GetFloat(string id, float defaultValue) =>
        find(id, GameSettingType.Float)?.AsFloat ?? defaultValue;

    public static bool GetBool(string id, bool defaultValue) => find(id, GameSettingType.Bool)?.AsBool ?? defaultValue;

    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(defaultValue))]
    public static string? GetString(string id, string? defaultValue) =>
        find(id, GameSettingType.String) is { } found ? found.AsString : defaultValue;

    public static void SetInt(string id, int value) => set(id, new GameSetting(value));

    public static void SetFloat(string id, float value) => set(id, new GameSetting(value));

    public static void SetBool(string id, bool value) => set(id, new GameSetting(value));

    public static void SetString(string id, string? value) => set(id, new GameSetting(value));

    public static void Delete(string id) => state.Changed |= mSettings.Remove(id);

    public static void DeleteAll()
    {
        mSettings.Clear();
        Finish();
    }

    private static void set(string id, GameSetting setting)
    {
        mSettings[id] = setting;
        state.Changed = true;
    }

    /// <summary>
    /// The value under the key. One that came from the file as another kind than the game first asks for is the
    /// file's fault: it is dropped, and that caller gets its default.
    /// </summary>
    private static GameSetting? find(string id, GameSettingType kind)
    {
        var setting = mSettings.GetValueOrDefault(id);
        if (setting is null || setting.Answers(kind))
            return setting;

        mSettings.Remove(id);
        Log.Warning($"The setting \"{id}\" was stored as {setting.Type} and is read as {kind}; it reads as its default.");
        keepAside();
        return null;
    }

    /// <summary>Keeps the file as it was read beside it, once, before anything is written over it.</summary>
    private static void keepAside()
    {
        if (state.AsRead is { } bytes)
            DamagedFiles.KeepAside(FileName, bytes);
    }

    private static void reportFailedWrites()
    {
        while (FileWriter.Shared.TakeFailure(sSettingsPath) is { } error)
            failed(error);
    }

    /// <summary>The values stay here, and count as changed, so that the next write tries them again.</summary>
    private static void failed(Exception error)
    {
        Log.Error($"Error saving GameSettings:\n{error.Message}\n{error.StackTrace}");
        (state.Changed, state.Failed) = (true, true);
    }

    private sealed class State
    {
        public readonly Dictionary<string, GameSetting> Settings = [];

        /// <summary>The file's bytes as read at start, for a copy to keep if some of them turn out to be damaged.</summary>
        public byte[]? AsRead;

        /// <summary>Whether a value was set or deleted since the file was last handed over.</summary>
        public bool Changed;

        /// <summary>Whether a write failed that nobody has asked about yet.</summary>
        public bool Failed;

        /// <summary>The file's full path, known once the first write asks.</summary>
        public string? Path;
    }
}
