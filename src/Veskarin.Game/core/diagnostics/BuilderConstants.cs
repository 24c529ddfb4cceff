/*
 * Derives the release tooling's paths by joining text: constants hold names and path parts, and
 * most properties put them behind a root each time they are read. One root is the SDK folder,
 * which a caller sets; the other is the project folder, worked out from where the program runs.
 * Folder parts end in "/", so pieces join without a separator, and a part that lost its slash
 * would merge two names. Some results still hold "{0}" and need string.Format before they name a
 * real path.
 */
namespace Tovrin;

/// <summary>
/// Where the release tooling finds the store's SDK, the encoders and the sound banks, and where each platform's
/// build goes. It ships with the game, which never reads it.
/// </summary>
public static class BuilderConstants
{
    public const string STEAM_LIB_WIN_NAME = "steam_api64.dll";
    public const string STEAM_LIB_MAC_NAME = "libsteam_api.dylib";
    public const string STEAM_LIB_LINUX_NAME = "libsteam_api.so";
    public const string STEAM_APP_ID_FILE_NAME = "steam_appid.txt";
    public const string STEAM_APP_ID_TEMP_FILE_NAME = "abc.def";
    public const string FFMPEG_WIN_NAME = "ffmpegWin.exe";
    public const string FFMPEG_MAC_NAME = "ffmpegMac";
    public const string FFMPEG_LINUX_NAME = "ffmpegLinux";
    public const string FFMPEG_PLACEHOLDER_NAME = "ffmpegFileHere.txt";
    public const string SOUNDBANKS_WINDOWS_NAME = "Windows/";
    public const string SOUNDBANKS_MAC_NAME = "Mac/";
    public const string SOUNDBANKS_LINUX_NAME = "Linux/";
    public const string SOUNDBANKS_PLACEHOLDER_NAME = "soundbanksHere.txt";
    public const string BUILD_CONTENT_WIN_NAME = "windows/";
    public const string BUILD_CONTENT_MAC_NAME = "osx/";
    public const string BUILD_CONTENT_LINUX_NAME = "linux/";
    public const string BUILD_CONTENT_ANDROID_NAME = "Android/";
    public const string BUILD_CONTENT_ANDROID_EPIC_NAME = "Android Epic/";
    public const string BUILD_CONTENT_IOS_NAME = "iOS/";
    public const string BUILD_CONTENT_IOS_EPIC_NAME = "iOS Epic/";
    public const string BUILD_CONTENT_WIN_EPIC_NAME = "Win Epic/";
    public const string BUILD_SOUNDBANKS_RELATIVE_PATH = "Audio/GeneratedSoundBanks/";
    public const string BUILD_REPLAY_RELATIVE_PATH = "InstantReplay/";
    public const string BUILD_STEAM_LIB_WIN_REL_PATH = "";
    public const string BUILD_STEAM_LIB_MAC_REL_PATH = "Contents/Frameworks/MonoEmbedRuntime/osx/";
    /// <summary>
    /// The data folder and the executables below share the GAME_NAME prefix, which has to stay a
    /// const for these to compile.
    /// </summary>
    public const string BUILD_STEAM_LIB_LINUX_REL_PATH = Constants.GAME_NAME + "_Data/Plugins/x86_64/";
    public const string EXECUTABLE_WIN_NAME = Constants.GAME_NAME + ".exe";
    public const string EXECUTABLE_MAC_NAME = Constants.GAME_NAME + ".app";
    public const string EXECUTABLE_LINUX_NAME = Constants.GAME_NAME + ".x86_64";
    public const string EXECUTABLE_ANDROID_NAME = Constants.GAME_NAME + ".aab";
    public const string EXECUTABLE_IOS_NAME = "";

    /// <summary>The folder of read-only files inside a Windows or Linux build's data folder.</summary>
    private const string StreamingAssets = Constants.GAME_NAME + "_Data/StreamingAssets/";

    /// <summary>The same inside the Mac application bundle.</summary>
    private const string MacStreamingAssets = EXECUTABLE_MAC_NAME + "/Contents/Resources/Data/StreamingAssets/";

    /// <summary>The store's SDK folder, kept with exactly one "/" at the end.</summary>
    public static string STEAM_SDK_PATH
    {
        get => Boot.Local<Roots>().SteamSdk;
        // Only the end of the value is normalised: "D:\sdk\\" is stored as "D:\sdk/", and
        // backslashes further in stay. The derived paths rely on that last "/".
        set => Boot.Local<Roots>().SteamSdk = AsFolder(value);
    }

    /// <summary>The folder of the generated sound banks, kept with exactly one "/" at the end.</summary>
    public static string SOUNDBANKS_ROOT_PATH
    {
        get => Boot.Local<Roots>().SoundBanks;
        set => Boot.Local<Roots>().SoundBanks = AsFolder(value);
    }

    /// <summary>
    /// Computed on each read, so setting STEAM_SDK_PATH moves this and the other paths under it at
    /// once; a copy kept from before goes stale.
    /// </summary>
    public static string STEAM_LIB_ROOT_PATH => STEAM_SDK_PATH + "redistributable_bin/";

    public static string STEAM_LIB_WIN_PATH => STEAM_LIB_ROOT_PATH + "win64/";

    public static string STEAM_LIB_MAC_PATH => STEAM_LIB_ROOT_PATH + "osx32/";

    public static string STEAM_LIB_LINUX_PATH => STEAM_LIB_ROOT_PATH + "linux64/";

    /// <summary>The "{0}" is the app's number.</summary>
    public static string STEAM_APP_BUILD_VDF_FILE_PATH =>
        STEAM_SDK_PATH + "tools/ContentBuilder/scripts/app_build_{0}.vdf";

    public static string STEAM_CMD_PATH => STEAM_SDK_PATH + "tools/ContentBuilder/builder/steamcmd.exe";

    public static string STEAM_BUILD_SCRIPT_PATH => STEAM_SDK_PATH + "tools/ContentBuilder/build{0}.steam";

    /// <summary>The folder above the program's own, with forward slashes and one "/" at the end.</summary>
    public static string PROJECT_PATH =>
        (Path.GetDirectoryName(Boot.Host.ProgramFolder.TrimEnd('/', '\\')) ?? "").Replace('\\', '/') + "/";

    /// <summary>
    /// PROJECT_PATH trims the program folder's trailing slash first, because GetDirectoryName would
    /// otherwise remove just that slash. A program folder of "/work/game/bin/" therefore gives
    /// "/work/game/Builds/".
    /// </summary>
    public static string MOBILE_BUILDS_ROOT_PATH => PROJECT_PATH + "Builds/";

    /// <summary>The "{0}" is the depot's name.</summary>
    public static string BUILD_CONTENT_ROOT_PATH => STEAM_SDK_PATH + "tools/ContentBuilder/content/{0}/";

    /// <summary>
    /// Still holds the depot's "{0}": an SDK folder of "D:/sdk" gives
    /// "D:/sdk/tools/ContentBuilder/content/{0}/windows/". The Mac and Linux paths and those built
    /// on them inherit it. Formatting covers the whole path, so a brace in the SDK folder's name
    /// would break it.
    /// </summary>
    public static string BUILD_CONTENT_WIN_PATH => BUILD_CONTENT_ROOT_PATH + BUILD_CONTENT_WIN_NAME;

    public static string BUILD_CONTENT_MAC_PATH => BUILD_CONTENT_ROOT_PATH + BUILD_CONTENT_MAC_NAME;

    public static string BUILD_CONTENT_LINUX_PATH => BUILD_CONTENT_ROOT_PATH + BUILD_CONTENT_LINUX_NAME;

    /// <summary>
    /// Lies under the project's Builds folder, not the SDK's content folder, so neither this nor
    /// the streaming assets path built on it has a "{0}" to fill in.
    /// </summary>
    public static string BUILD_CONTENT_WIN_EPIC_PATH => MOBILE_BUILDS_ROOT_PATH + BUILD_CONTENT_WIN_EPIC_NAME;

    public static string STREAMING_ASSETS_WIN_PATH => BUILD_CONTENT_WIN_PATH + StreamingAssets;

    public static string STREAMING_ASSETS_WIN_EPIC_PATH => BUILD_CONTENT_WIN_EPIC_PATH + StreamingAssets;

    public static string STREAMING_ASSETS_LINUX_PATH => BUILD_CONTENT_LINUX_PATH + StreamingAssets;

    /// <summary>
    /// Goes through the ".app", which is a folder on a Mac, where the Windows and Linux paths go
    /// straight to the data folder.
    /// </summary>
    public static string STREAMING_ASSETS_MAC_PATH => BUILD_CONTENT_MAC_PATH + MacStreamingAssets;

    public static string BUILD_STEAM_LIB_WIN_PATH => BUILD_CONTENT_WIN_PATH + BUILD_STEAM_LIB_WIN_REL_PATH;

    public static string BUILD_STEAM_LIB_MAC_PATH => BUILD_CONTENT_MAC_PATH + BUILD_STEAM_LIB_MAC_REL_PATH;

    public static string BUILD_STEAM_LIB_LINUX_PATH => BUILD_CONTENT_LINUX_PATH + BUILD_STEAM_LIB_LINUX_REL_PATH;

    public static string ASSETS_PATH => PROJECT_PATH + "Assets/";

    public static string STEAM_APP_ID_FILE_PATH => PROJECT_PATH + STEAM_APP_ID_FILE_NAME;

    public static string STEAM_APP_ID_TEMP_FILE_PATH => PROJECT_PATH + STEAM_APP_ID_TEMP_FILE_NAME;

    public static string CONSTANTS_CLASS_FILE_PATH => ASSETS_PATH + "Scripts/Core/Constants.cs";

    public static string FFMPEG_ROOT_PATH => ASSETS_PATH + "KestrovaRecorder/FFmpeg/";

    /// <summary>Trailing slashes of either kind become one "/"; an empty value stays empty.</summary>
    public static string AsFolder(string? path) =>
        string.IsNullOrEmpty(path) ? path ?? "" : path.TrimEnd('/', '\\') + "/";

    /// <summary>
    /// Holds the two roots that callers can set. Getters and setters fetch it anew through
    /// Boot.Local, so a stored root is seen later only while that call returns the same instance.
    /// </summary>
    private sealed class Roots
    {
        public string SteamSdk = "";
        public string SoundBanks = "";
    }
}
