using System.Text.Json;
using System.Text.Json.Serialization;

namespace Morlund.Platforms;

/// <summary>Achievements and statistics that the service has not had yet, kept across runs in a file.</summary>
internal sealed partial class PendingQueue
{
    public const string FileName = "eos_pending.json";

    private readonly HashSet<string> mPendingAchievements = [];
    private readonly HashSet<string> mSentAchievements = [];
    private readonly Dictionary<string, int> mPendingStats = [];
    private readonly HashSet<string> mMaxStats = [];

    /// <summary>It has changed since the file was last written.</summary>
    public bool Dirty { get; private set; }

    public bool HasAchievements => mPendingAchievements.Count > 0;

    public bool HasStats => mPendingStats.Count > 0;

    private static string filePath => Path.Combine(Boot.Host.DataFolder, FileName);

    /// <summary>False if it is pending already, or was sent in this run.</summary>
    public bool AddAchievement(string name)
    {
        var isNew = !mSentAchievements.Contains(name) && mPendingAchievements.Add(name);
        Dirty |= isNew;
        return isNew;
    }

    public void AddToStat(string name, int amount)
    {
        mPendingStats[name] = mPendingStats.GetValueOrDefault(name) + amount;
        Dirty = true;
    }

    public void RaiseStat(string name, int value)
    {
        mMaxStats.Add(name);
        if (mPendingStats.TryGetValue(name, out var pending) && pending >= value)
            return;
        mPendingStats[name] = value;
        Dirty = true;
    }

    public List<string> TakeAchievements()
    {
        List<string> batch = [.. mPendingAchievements];
        mPendingAchievements.Clear();
        mSentAchievements.UnionWith(batch);
        Dirty = true;
        return batch;
    }

    public Dictionary<string, int> TakeStats()
    {
        Dictionary<string, int> batch = new(mPendingStats);
        mPendingStats.Clear();
        Dirty = true;
        return batch;
    }

    public void PutBack(List<string> achievements)
    {
        mSentAchievements.ExceptWith(achievements);
        achievements.ForEach(name => AddAchievement(name));
    }

    public void PutBack(Dictionary<string, int> stats)
    {
        foreach (var (name, value) in stats)
        {
            if (mMaxStats.Contains(name))
                RaiseStat(name, value);
            else
                AddToStat(name, value);
        }
    }

    /// <summary>
    /// Takes up what the file holds. A damaged file is kept aside for the player, and what came whole stays pending.
    /// </summary>
    public void Load()
    {
        // Asked here even when there is no file: making the form takes some 20 ms the first time, which the start
        // hides and the first save of a run would not.
        var form = StoredJson.Default.Stored;
        var file = PlayerFile.Read(FileName, bytes =>
        {
            // A member of a name that the game does not write would be passed over, and the queue lost at the next save.
            if (!JsonRemains.HoldsJust(bytes, Members, all: true))
                throw new JsonException("they are not as the game writes them");
            return JsonSerializer.Deserialize(bytes, form) ?? throw new JsonException("they are null");
        }, salvage);
        if (file.Value is { } stored)
            Take(stored);
        Dirty |= file.WantsWriting;

        static Stored salvage(byte[] bytes)
        {
            var remains = JsonRemains.Read(bytes);
            var values = remains.Named("statValues") ?? [];
            return new Stored(
                [.. remains.Named("achievements") ?? []],
                [.. remains.Named("statNames") ?? []],
                [.. values.Select(value => int.TryParse(value, out var number) ? number : 0)]);
        }
    }

    /// <summary>
    /// Hands the file to the boot's writer, so the frame does not wait for the disk. The writer leaves alone one that
    /// could not be opened, which stays as it is while the queue waits here.
    /// </summary>
    public void Save()
    {
        var path = filePath;
        reportFailedWrites(path);
        Dirty = false;
        try
        {
            if (HasAchievements || HasStats)
                FileWriter.Shared.Write(path, JsonSerializer.SerializeToUtf8Bytes(
                    new Stored([.. mPendingAchievements], [.. mPendingStats.Keys], [.. mPendingStats.Values]),
                    StoredJson.Default.Stored));
            else
                FileWriter.Shared.Delete(path);
        }
        catch (Exception error)
        {
            Log.Warning($"[Epic] Couldn't save pending achievements: {error.Message}");
        }
    }

    /// <summary>Saves and waits until the file is on disk, as the game quits.</summary>
    public void SaveAndWait()
    {
        Save();
        FileWriter.Shared.WaitUntilWritten();
        reportFailedWrites(filePath);
    }

    private void Take(Stored stored)
    {
        mPendingAchievements.UnionWith(stored.achievements ?? []);
        foreach (var (name, value) in (stored.statNames ?? []).Zip(stored.statValues ?? []))
        {
            mPendingStats[name] = value;

            // The file does not say which statistics are maxima; their names do.
            if (name.EndsWith("Progress", StringComparison.Ordinal))
                mMaxStats.Add(name);
        }
    }

    private static void reportFailedWrites(string path)
    {
        while (FileWriter.Shared.TakeFailure(path) is { } error)
            Log.Warning($"[Epic] Couldn't save pending achievements: {error.Message}");
    }

    /// <summary>The names of the file's members, each of which it always holds.</summary>
    private static readonly string[] Members = ["achievements", "statNames", "statValues"];

    private sealed record Stored(string[]? achievements, string[]? statNames, int[]? statValues);

    /// <summary>The file's form, worked out when the game is built rather than by reflection in the first save.</summary>
    [JsonSerializable(typeof(Stored))]
    private sealed partial class StoredJson : JsonSerializerContext;
}
