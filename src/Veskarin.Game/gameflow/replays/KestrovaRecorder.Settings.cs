/*
 * Holds the recorder's choices of size, length and folder, and applies changes to them. A setter
 * of sizes or timing that goes ahead writes the fields and then calls Init, which corrects the
 * output size through SanitizeVideoDimensions and sets the ring up anew, so the pictures and sound
 * in it are lost. The folder choice lives in GameSettings rather than in a field: SetPath checks
 * and writes it, and GetPath and FolderFor check it again when asked, as the folder may have gone
 * since.
 */
using System.Text.RegularExpressions;

namespace KestrovaVideoRecorder;

// The sizes of capture and video, and the folder that videos go to.
public sealed partial class KestrovaRecorder
{
    private const string FolderSetting = "recorder_fileLocation";
    private const string DefaultFolder = "Replays/";

    public ResolutionType m_ResolutionType = ResolutionType.Manual;
    public int m_outputHeight = 360;
    public int m_outputWidth = 640;
    public int m_InputWidth = 800;
    public int m_InputHeight = 450;
    public float m_ResolutionScale = 0.5f;
    public bool m_AutomaticWidth = true;
    /// <summary>
    /// In shares of the picture from 0 to 1, so it holds for any size; this one keeps the whole
    /// picture.
    /// </summary>
    public Rect m_cropVideo = new(0, 0, 1, 1);

    private static readonly Regex doubleBackSlashMatcher = new(@"\\{2,}");
    private static readonly Regex doubleForwardSlashMatcher = new("/{2,}");

    public int GetInputWidth() => m_InputWidth;

    public int GetInputHeight() => m_InputHeight;

    public int GetOutputWidth() => m_outputWidth;

    public int GetOutputHeight() => m_outputHeight;

    public Rect GetCrop() => m_cropVideo;

    /// <summary>
    /// A new array, so that later additions to the list do not reach a caller that keeps it.
    /// </summary>
    public Watermark[] GetWatermarks() => [.. m_watermarks];

    public ResolutionType GetResolutionType() => m_ResolutionType;

    /// <summary>-1 keeps either value; false when nothing changes.</summary>
    public bool UpdateCaptureSettings(float captureTime, int framerate)
    {
        var time = captureTime < 0 ? m_CaptureTime : captureTime;
        var rate = framerate < 0 ? m_FrameRate : framerate;
        if (time == m_CaptureTime && rate == m_FrameRate)
            return false;
        ClearQueue();
        (m_CaptureTime, m_FrameRate) = (time, Math.Max(1, rate));
        // Turns the new numbers into places and an interval: 6 seconds at 15 a second make 90
        // places. It also ends a capture begun with StartCapture.
        Init();
        return true;
    }

    /// <summary>Sets the size of every captured picture; answers the megabytes that the ring would take uncompressed.</summary>
    public float SetInputResolution(int width, int height)
    {
        (m_InputWidth, m_InputHeight, m_cropVideo) = (width, height, new Rect(0, 0, 1, 1));
        ClearQueue();
        // The stored replay must go too: SetContinuousCapture(true) would put its frames back into
        // the ring, among pictures of the new size.
        dropStoredFrames();
        Init();
        return width * 28800f * height * MathF.Pow(2, -23);
    }

    /// <summary>Height first; a width of -1 follows the camera's shape.</summary>
    public bool SetResolutionByValue(int height, int width)
    {
        // Init has replaced an automatic width by the one worked out, at least 2, so a width of -1
        // gets past this check even when asked for twice.
        if (height == m_outputHeight && width == m_outputWidth)
            return false;
        ClearQueue();
        (m_outputHeight, m_outputWidth, m_AutomaticWidth, m_ResolutionType) =
            (height, width, width == -1, ResolutionType.Manual);
        Init();
        return true;
    }

    /// <summary>Keeps an existing folder; anything else falls back to the default one.</summary>
    public bool SetPath(string path)
    {
        if (path.Length > 0)
        {
            // Runs of one kind of slash shrink to one: "clips//a" becomes "clips/a", and gets its
            // closing slash below.
            path = doubleForwardSlashMatcher.Replace(doubleBackSlashMatcher.Replace(path, @"\"), "/");
            if (!path.EndsWith('/'))
                path += "/";
            if (Directory.Exists(underDataFolder(path)))
            {
                // Kept as given, so a relative folder is still looked up under the data folder
                // when read.
                GameSettings.SetString(FolderSetting, path);
                return true;
            }
        }

        GameSettings.SetString(FolderSetting, DefaultFolder);
        Directory.CreateDirectory(underDataFolder(DefaultFolder));
        return false;
    }

    /// <summary>The chosen folder while it exists, else the default one, made when missing.</summary>
    public static string GetPath() =>
        FolderFor(GameSettings.GetString(FolderSetting, ""), PlatformManager.GetDataPath());

    /// <summary>As <see cref="GetPath"/>, from the setting and the data folder; on any thread.</summary>
    internal static string FolderFor(string chosen, string dataFolder)
    {
        // A missing folder leaves the setting alone, so the choice counts again once the folder is
        // back.
        if (chosen is { Length: > 0 } && Directory.Exists(underDataFolder(chosen, dataFolder)))
            return withSlash(underDataFolder(chosen, dataFolder));
        var folder = underDataFolder(DefaultFolder, dataFolder);
        Directory.CreateDirectory(folder);
        return withSlash(folder);
    }

    public void SanitizeVideoDimensions()
    {
        var screen = Boot.Host.Display.Size;
        if (m_ResolutionType == ResolutionType.Native)
            (m_outputWidth, m_outputHeight) = ((int)screen.X, (int)screen.Y);
        else if (m_ResolutionType == ResolutionType.Scale)
        {
            m_outputWidth = (int)MathF.Round(screen.X * m_ResolutionScale, MidpointRounding.ToEven);
            m_outputHeight = (int)MathF.Round(screen.Y * m_ResolutionScale, MidpointRounding.ToEven);
        }

        // Height comes before width, because an automatic width is worked out from the evened
        // height. On a 1366 by 768 display, height 360 gives 640.3, raised to 641 and evened to
        // 640.
        m_outputHeight = even(m_outputHeight);
        if (m_ResolutionType == ResolutionType.Manual && m_AutomaticWidth)
            m_outputWidth = (int)MathF.Ceiling(screen.X / Math.Max(1, screen.Y) * m_outputHeight);
        m_outputWidth = even(m_outputWidth);
        m_cropVideo = CheckCropValues(m_cropVideo);
    }

    public static Rect CheckCropValues(Rect crop)
    {
        var x = Maths.Clamp01(crop.X);
        var y = Maths.Clamp01(crop.Y);
        // The corner is clamped first, so the room left is never negative, which Math.Clamp would
        // throw on. With x at 0.25, a width of 1 becomes 0.75.
        return new Rect(x, y, Math.Clamp(crop.Width, 0, 1 - x), Math.Clamp(crop.Height, 0, 1 - y));
    }

    /// <summary>
    /// Rounds down to an even number, but not below 2: 641 gives 640, and 0 gives 2.
    /// </summary>
    private static int even(int size) => size < 3 ? 2 : size / 2 * 2;

    private static string underDataFolder(string path) => underDataFolder(path, PlatformManager.GetDataPath());

    /// <summary>
    /// Joined without a separator, so the data folder has to end in one.
    /// </summary>
    private static string underDataFolder(string path, string dataFolder) =>
        Path.IsPathRooted(path) ? path : dataFolder + path;

    private static string withSlash(string path) => path.EndsWith('/') ? path : path + "/";
}
