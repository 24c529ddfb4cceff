using System.Text.Json;

namespace Morlund.Platforms.IO;

/// <summary>
/// An asset with a file of its own: a version byte, a format byte, then its <see cref="SavedAttribute"/> members.
/// </summary>
public abstract class SaveableObject : Asset
{
    public const int LOADSAVEVERSION = 5;

    private static readonly JsonSerializerOptions OlderJson = new() { IncludeFields = true };

    /// <summary>Once set, <see cref="Load"/> leaves the asset alone.</summary>
    protected bool mLoaded;

    /// <summary>The path last used.</summary>
    public virtual string path { get; set; } = "";

    /// <summary>The class that this asset's files held when they were JSON, if they ever were.</summary>
    protected virtual Type? compatType => null;

    /// <summary>A new asset, filled from the file if there is one.</summary>
    public static T CreateNewFromFile<T>(string path, bool backup) where T : SaveableObject, new()
    {
        var asset = new T();
        asset.Load(path, backup);
        return asset;
    }

    public static string GetParentDirectory(string path) => path.LastIndexOf(MorlFile.PathSepChar) is var last and >= 0
        ? path[..(last + 1)]
        : throw new MorlException($"Invalid path: {path}");

    /// <summary>Writes to the given path, or else the last one used. None if nothing was written.</summary>
    public MorlFile? Save(string? path = null, DataFormat format = DataFormat.Binary)
    {
        if (choose(path) is not { Length: > 0 } chosen)
            return null;
        requireBinary(format);

        byte[] payload = [];
        bracketed(true, () => payload = RecordWriter.WriteMembers(this));
        var file = new MorlFile(chosen);
        try
        {
            file.Write([LOADSAVEVERSION, (byte)format, .. payload]);
            return file;
        }
        catch (Exception error)
        {
            Log.Error($"Error saving to file: {chosen}\n{error}");
            return null;
        }
    }

    /// <summary>
    /// Reads the file, once. A file that cannot be used throws and leaves the saved members as they were.
    /// </summary>
    /// <param name="path">None for the last one used.</param>
    /// <param name="backup">Keep a copy of an older file before converting it.</param>
    /// <param name="condition">Run <see cref="BeforeSave"/> and <see cref="AfterSave"/> around the reading too.</param>
    /// <param name="throwIfMissing">Otherwise a missing file changes nothing.</param>
    public void Load(string? path = null, bool backup = true, bool condition = true, bool throwIfMissing = false)
    {
        var file = new MorlFile(choose(path));
        if (!file.Exists)
        {
            if (throwIfMissing)
                throw new PathNotFoundException("Load()", file);
            return;
        }

        if (mLoaded)
            return;
        LoadFrom(file.FullPath, read(file), backup, condition);
    }

    /// <summary>
    /// Reads bytes that the file at the path held, once, as <see cref="Load"/> does: for a reader that has read them
    /// itself, so that what it keeps aside of a damaged file is what was read.
    /// </summary>
    public void LoadFrom(string path, byte[] bytes, bool backup = true, bool condition = true)
    {
        if (mLoaded)
            return;
        var file = new MorlFile(path);
        this.path = file.FullPath;
        if (bytes is [(byte)'{', (byte)'"', ..])
        {
            convertOlder(file, bytes, backup, condition);
        }
        else
        {
            checkHeader(bytes);
            bracketed(condition, () => RecordReader.ReadMembers(bytes.AsMemory(2), this));
        }

        mLoaded = true;
    }

    /// <summary>
    /// Reads what a file that <see cref="Load"/> found damaged holds before its damage: each member that comes whole.
    /// </summary>
    public void LoadWhatIsWhole(byte[] bytes)
    {
        if (bytes is [<= LOADSAVEVERSION, (byte)DataFormat.Binary, ..])
            bracketed(true, () => RecordReader.ReadWholeMembers(bytes.AsMemory(2), this));
        mLoaded = true;
    }

    /// <summary>Takes out what the file must not hold or replace.</summary>
    protected virtual void BeforeSave() { }

    /// <summary>Puts it back. Always follows <see cref="BeforeSave"/>, whatever went wrong in between.</summary>
    protected virtual void AfterSave() { }

    protected virtual void Convert(object old) => throw new MorlException("Convert(object old) not implemented");

    /// <summary>Reads the text of an older file into a new <see cref="compatType"/>.</summary>
    protected virtual object ReadOlder(byte[] json, Type type) =>
        JsonSerializer.Deserialize(json, type, OlderJson)
        ?? throw new MorlException($"The older file holds no {type.Name}");

    /// <summary>The file was converted, but the new form could not be written, so it still holds the old one.</summary>
    protected virtual void ConvertedSaveFailed() { }

    private static byte[] read(MorlFile file)
    {
        try
        {
            return file.Read();
        }
        catch (Exception error)
        {
            Log.Error($"Error loading from file: {file}\n{error}");
            throw new MorlException("data[] null");
        }
    }

    private static void checkHeader(byte[] bytes)
    {
        if (bytes is [> LOADSAVEVERSION and var version, ..])
        {
            throw new MorlException("Trying to open a newer file version. Update the game to the latest release! "
                + $"{version} {LOADSAVEVERSION}");
        }

        var format = bytes.Length > 1 ? bytes[1] : -1;
        if (!Enum.IsDefined((DataFormat)format))
            throw new MorlException($"Trying to open file of unknown format, got: {format}");
        requireBinary((DataFormat)format);
    }

    private static void requireBinary(DataFormat format)
    {
        if (format != DataFormat.Binary)
            throw new MorlException($"Saved files in the {format} format are not supported");
    }

    private string choose(string? given) => string.IsNullOrEmpty(given) ? path : path = given;

    private void bracketed(bool condition, Action work)
    {
        if (condition)
            BeforeSave();
        try
        {
            work();
        }
        finally
        {
            if (condition)
                AfterSave();
        }
    }

    private void convertOlder(MorlFile file, byte[] json, bool backup, bool condition)
    {
        var oldType = compatType
            ?? throw new MorlException($"Opening an old vrx file, but no new compat type specified: {path}");
        if (backup)
        {
            var copy = new MorlFile($"backups/{underDataFolder(file)}");
            Log.Info($"Making backup at {copy}");
            file.Copy(copy);
        }

        var old = ReadOlder(json, oldType);
        Log.Info("Attempting conversion to new file format... wish us luck!");
        bracketed(condition, () => Convert(old));

        Log.Info($"Saving to {path}");
        if (Save() is null)
        {
            Log.Error($"The converted file could not be saved, so {path} still holds the older form");
            ConvertedSaveFailed();
            return;
        }

        Log.Info("Done");
    }

    // Two files of one name in different folders must not share a backup.
    private static string underDataFolder(MorlFile file)
    {
        var dataFolder = new MorlFile("").FullPath;
        return file.FullPath.StartsWith(dataFolder, StringComparison.Ordinal)
            ? file.FullPath[dataFolder.Length..]
            : file.Name;
    }
}
