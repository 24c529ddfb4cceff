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
        current.File = PlayerFile.Read(FileName, bytes => read(bytes, whole: true), bytes => read(bytes, whole: false));
        foreach (var (id, setting) in current.File.Value ?? [])
            current.Settings[id] = setting;
        if (current.File.State == FileState.Missing)
            Log.Info("Error loading GameSettings:\nFile doesn't exist");
    }

    /// <summary>
    /// Writes the file now, after any write that is on its way, and waits for it; none over a file that could not be
    /// opened, whose values stay here until the game quits.
    /// </summary>
    public static void Finish()
    {
        hand();
        FileWriter.Shared.WaitUntilWritten();
        reportFailedWrites();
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
        if (state.Changed)
            hand();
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
        state.File?.Damaged($"the setting \"{id}\" was stored as {setting.Type} and is read as {kind}");
        return null;
    }

    /// <summary>
    /// The file's entries, each of a kind that exists and with its value. Read whole, the first that is not throws;
    /// else each such is left out.
    /// </summary>
    private static Dictionary<string, GameSetting> read(byte[] bytes, bool whole)
    {
        var settings = new Dictionary<string, GameSetting>();
        if (!RecordReader.ReadMap(bytes, settings) && whole)
            throw new DamagedFileException("some of its settings cannot be read");

        // The file may name a kind of value that does not exist, or lack the value of its kind.
        foreach (var (id, setting) in settings)
        {
            if (setting is { LacksValue: false } && Enum.IsDefined(setting.Type))
                continue;
            if (whole)
                throw new DamagedFileException($"the setting \"{id}\" is damaged");
            settings.Remove(id);
        }

        return settings;
    }

    /// <summary>Hands the whole file to the boot's writer, which leaves alone a file that it must not write over.</summary>
    private static void hand()
    {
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

        /// <summary>The file as read at start, to be kept aside if some of it turns out to be damaged later.</summary>
        public FileRead<Dictionary<string, GameSetting>>? File;

        /// <summary>Whether a value was set or deleted since the file was last handed over.</summary>
        public bool Changed;

        /// <summary>Whether a write failed that nobody has asked about yet.</summary>
        public bool Failed;

        /// <summary>The file's full path, known once the first write asks.</summary>
        public string? Path;
    }
}
