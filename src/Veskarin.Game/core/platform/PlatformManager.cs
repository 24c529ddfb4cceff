/*
 * Holds the current platform backend and passes the game's static calls for files, stats,
 * leaderboards and user data on to it. OnCreate makes the backend and initialises it before taking
 * the language from it and loading the settings. Each frame then updates the backend, after
 * telling it of a change of scene. OnQuit, which the backend's own closeEvent also triggers, saves
 * the settings, runs the quit listeners and finishes the backend. The forwarding calls throw until
 * a backend is set.
 */
using Morlund.Platforms.UGC;

namespace Morlund.Platforms;

/// <summary>
/// The front of the platform backend. It is created first, loads the settings, and sees the game out.
/// </summary>
public sealed class PlatformManager : Singleton<PlatformManager>
{
    private Platform? mPlatform;
    /// <summary>
    /// Null while nobody listens; the enumeration in OnQuit then yields nothing.
    /// </summary>
    private Action? mAppCloseEvent;
    private string mLastScene = "";

    /// <summary>Raised at quit, after the settings are saved and before the backend finishes.</summary>
    public static event Action closeEvent
    {
        add => instance.mAppCloseEvent += value;
        // Goes through known, so unsubscribing when there is no manager does nothing.
        remove => known?.mAppCloseEvent -= value;
    }

    public static Platform platform => known?.mPlatform ?? throw new InvalidOperationException("Platform is null");

    /// <summary>Puts another backend in the created one's place, for a host or a test that brings its own.</summary>
    public static void UseBackend(Platform backend)
    {
        // Set before Init, so code that Init runs already reaches the new backend through the
        // static members.
        instance.mPlatform = backend;
        backend.Init(instance);
        backend.closeEvent += instance.OnQuit;
    }

    public static void StatAdd(string name) => platform.StatAdd(name);

    public static void StatSet(string name, int value) => platform.StatSet(name, value);

    public static void StatSet(string name, float value) => platform.StatSet(name, value);

    public static void AchievementUnlock(string name) => platform.AchievementUnlock(name);

    public static void CreateUgc(UgcItem item, Action finish, Action solution, Action error, Action<float> progress) =>
        platform.CreateUgc(item, finish, solution, error, progress);

    /// <summary>
    /// In the base backend an invalid descriptor runs failure and a cached board runs success, both
    /// before the call returns. NotCached runs neither.
    /// </summary>
    public static GetLeaderboardResult GetOrCreateLeaderboard(
        LBDescriptor descriptor, Action<Leaderboard> success, Action failure) =>
        platform.GetOrCreateLeaderboard(descriptor, success, failure);

    public static void OpenOverlay(string url) => platform.OpenOverlay(url);

    public static string GetUserName() => platform.GetUserName();

    public static string GetUserId() => platform.GetUserId();

    public static string GetDataPath() => platform.GetDataPath();

    public static void WriteAllBytes(MorlFile file, byte[] data) => platform.WriteAllBytes(file, data);

    public static byte[] ReadAllBytes(MorlFile file) => platform.ReadAllBytes(file);

    public static void CreateFile(MorlFile file, long size) => platform.CreateFile(file, size);

    public static void CreateDirectory(MorlFile directory) => platform.CreateDirectory(directory);

    public static bool FileExists(MorlFile file) => platform.FileExists(file);

    public static bool DirectoryExists(MorlFile directory) => platform.DirectoryExists(directory);

    public static void DeleteFile(MorlFile file, bool ignoreIfMissing) => platform.DeleteFile(file, ignoreIfMissing);

    public static void DeleteDirectory(MorlFile directory, bool ignoreIfMissing) =>
        platform.DeleteDirectory(directory, ignoreIfMissing);

    public static void CopyFile(MorlFile source, MorlFile destination) => platform.CopyFile(source, destination);

    /// <summary>
    /// The base backend creates the directory if need be and clears the list, then adds the
    /// matching files, followed by the folders that are not hidden. Folder paths end in "/", and
    /// the filter does not apply to them.
    /// </summary>
    public static void GetSubFiles(MorlFile directory, string filter, List<MorlFile> files) =>
        platform.GetSubFiles(directory, filter, files);

    public static string SanitiseFilename(string filename) => platform.SanitiseFilename(filename);

    protected override void OnCreate()
    {
        if (!StayForTheRun())
            return;

        // A language that the game does not offer would start it in the default one without a word.
        Preferences.Expect(Platform.LanguagePreference,
            name => SystemLanguages.NameOf(LanguageManager.TryParseLanguage(name)) is not null);
        mPlatform = new Epic(OnlineServices.Current, debug: false);
        Log.Info($"Using {mPlatform.GetType().FullName}");
        mPlatform.Init(this);
        mPlatform.closeEvent += OnQuit;
        // Asked only after Init, since a backend may override where the language name comes from.
        LanguageManager.SetLanguage(mPlatform.GetLanguage());
        GameSettings.Init();
        GraphicsFit.FitTo(Boot.Host.GraphicsDevice);
    }

    protected override void OnFrame()
    {
        // Compared by name, so loading the same scene again does not count as a start. The backend
        // hears of a new scene before that frame's Update.
        if (mLastScene != Scene.Name)
        {
            mLastScene = Scene.Name;
            platform.SceneStartFunction();
        }

        platform.Update();
    }

    protected override void OnLateFrame() => platform.LateUpdate();

    protected override void OnBackground(bool inBackground)
    {
        // Saved here as well as at quit, since a system may end a game in the background without
        // letting it quit.
        if (inBackground)
            GameSettings.Finish();
    }

    protected override void OnQuit()
    {
        // Comes before the listeners, so the settings are saved whatever happens in them.
        GameSettings.Finish();

        // Each listener has something of the player's to save; one that fails must not cost the others theirs.
        foreach (var listener in Delegate.EnumerateInvocationList(mAppCloseEvent))
        {
            try
            {
                listener();
            }
            catch (Exception error)
            {
                Log.Error(error);
            }
        }

        // Comes last because listeners may still save files through the backend; the base Finish
        // also disposes the cached leaderboards.
        platform.Finish();
    }
}
