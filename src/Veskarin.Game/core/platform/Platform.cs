using Morlund.Platforms.UGC;

namespace Morlund.Platforms;

/// <summary>What the game asks of the platform. As it stands: files on disk, and no online service.</summary>
public abstract class Platform(bool debug)
{
    /// <summary>The characters that some system's file names cannot hold, so no level's or folder's name may.</summary>
    public const string NotInNames = "/\\:*?\"<>|";

    private readonly Dictionary<LBDescriptor, Leaderboard> mLeaderboardCache = [];

    /// <summary>Holds the name of the language that the player chose over the system's.</summary>
    public const string LanguagePreference = "newLanguage";

    /// <summary>Raised by a backend whose platform asks the game to close.</summary>
    public event Action? closeEvent;

    public virtual bool Init(PlatformManager manager) => true;

    public virtual void SceneStartFunction() { }

    public virtual void Update() { }

    public virtual void LateUpdate() { }

    /// <summary>Lets go of the boards made so far.</summary>
    public virtual void Finish()
    {
        foreach (var board in mLeaderboardCache.Values)
            board.Dispose();
        mLeaderboardCache.Clear();
    }

    public virtual void StatAdd(string name) { }

    public virtual void StatSet(string name, int value) { }

    public virtual void StatSet(string name, float value) { }

    public virtual void AchievementUnlock(string name) { }

    /// <summary>
    /// Whether <see cref="CreateUgc"/> publishes, and so calls back. Where it does not, the call returns having done
    /// nothing, and the caller is not to wait for an answer.
    /// </summary>
    public virtual bool OffersUgc => false;

    /// <summary>
    /// Publishes the saved level at <see cref="UgcItem.FolderPath"/>. A backend that offers it calls
    /// <paramref name="solution"/> once it has taken the level's files, then <paramref name="finish"/> or
    /// <paramref name="error"/>; this one offers nothing and calls nothing.
    /// </summary>
    public virtual void CreateUgc(UgcItem item, Action finish, Action solution, Action error, Action<float> progress)
    {
    }

    /// <summary>
    /// Refuses a descriptor that names no board, and hands over a board made before. <see
    /// cref="GetLeaderboardResult.NotCached"/> leaves the board to the backend, which makes it with <see
    /// cref="CacheLeaderboard"/>.
    /// </summary>
    public virtual GetLeaderboardResult GetOrCreateLeaderboard(
        LBDescriptor descriptor, Action<Leaderboard> success, Action failure)
    {
        if (!descriptor.Valid)
        {
            failure();
            return GetLeaderboardResult.Error;
        }

        if (!mLeaderboardCache.TryGetValue(descriptor, out var board))
            return GetLeaderboardResult.NotCached;
        success(board);
        return GetLeaderboardResult.Cached;
    }

    public virtual void OpenOverlay(string url) { }

    public virtual string GetUserName() => "";

    public virtual string GetUserId() => "";

    /// <summary>The language that the player chose, else the system's, else English; as every backend has it.</summary>
    public static Language PlayersLanguage() => byName(chosenLanguageName());

    public virtual string? GetSystemLanguageString() => chosenLanguageName();

    public Language GetLanguage() => byName(GetSystemLanguageString());

    private static string? chosenLanguageName() =>
        SystemLanguages.NameOf(LanguageManager.TryParseLanguage(Preferences.Get(LanguagePreference)))
        ?? SystemLanguages.NameOf(Boot.Host.LanguageTag);

    private static Language byName(string? name) => SystemLanguages.ByName.GetValueOrDefault(name ?? "", Language.english);

    public virtual string GetDataPath() => Boot.Host.DataFolder + "/";

    public virtual bool FileExists(MorlFile file) => File.Exists(file.FullPath);

    public virtual bool DirectoryExists(MorlFile directory) => Directory.Exists(directory.FullPath);

    public virtual void CreateFile(MorlFile file, long size) => WriteAllBytes(file, []);

    public virtual void CreateDirectory(MorlFile directory) => Directory.CreateDirectory(directory.FullPath);

    public virtual void DeleteFile(MorlFile file, bool ignoreIfMissing)
    {
        keepOffUnopened(file);
        if (FileExists(file))
            File.Delete(file.FullPath);
        else if (!ignoreIfMissing)
            throw new PathNotFoundException("DeleteFile", file);
    }

    /// <summary>Only an empty directory can be deleted.</summary>
    public virtual void DeleteDirectory(MorlFile directory, bool ignoreIfMissing)
    {
        if (!ignoreIfMissing || DirectoryExists(directory))
            Directory.Delete(directory.FullPath);
    }

    public virtual byte[] ReadAllBytes(MorlFile file)
    {
        if (debug)
            Log.Info($"Attempting to Read from {file}");
        return FileExists(file) ? File.ReadAllBytes(file.FullPath) : throw new MorlException("File doesn't exist");
    }

    public virtual void WriteAllBytes(MorlFile file, byte[] data)
    {
        if (debug)
            Log.Info($"Attempting to Write {data.Length} bytes to {file}");
        keepOffUnopened(file);
        if (file.Parent is { } folder)
            CreateDirectory(folder);
        AtomicFile.Write(file.FullPath, data);
    }

    public void CopyFile(MorlFile source, MorlFile destination) => WriteAllBytes(destination, ReadAllBytes(source));

    public virtual void GetSubFiles(MorlFile directory, string filter, List<MorlFile> files)
    {
        CreateDirectory(directory);
        files.Clear();
        files.AddRange(Directory.GetFiles(directory.FullPath, filter).Order().Select(path => new MorlFile(path)));
        files.AddRange(new DirectoryInfo(directory.FullPath).GetDirectories()
            .Where(folder => !folder.Attributes.HasFlag(FileAttributes.Hidden) && !folder.Name.StartsWith('.'))
            .OrderBy(folder => folder.Name)
            .Select(folder => new MorlFile(folder.FullName + "/")));
    }

    /// <summary>
    /// Makes a name safe as one component of a path, by the strictest system's rules, since levels travel.
    /// </summary>
    public virtual string SanitiseFilename(string filename)
    {
        // Windows drops trailing dots and blanks, so ".. " is the parent folder too.
        if (filename.Trim('.', ' ') == "")
            return new string('_', filename.Length);
        return string.Concat(filename.Select(letter => isForbidden(letter) ? '_' : letter));

        static bool isForbidden(char letter) => char.IsControl(letter) || NotInNames.Contains(letter);
    }

    /// <summary>A file that was there but could not be opened holds what the game does not know; it stays as it is.</summary>
    private static void keepOffUnopened(MorlFile file)
    {
        if (DamagedFiles.IsKeptOff(file.FullPath))
            throw new MorlException($"{file} could not be opened in this run, and is left as it is");
    }

    protected void RequestClose() => closeEvent?.Invoke();

    protected void CacheLeaderboard(Leaderboard board) => mLeaderboardCache[board.mDescriptor] = board;
}
