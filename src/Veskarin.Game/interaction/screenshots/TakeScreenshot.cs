using System.Globalization;

namespace Tovrin;

/// <summary>
/// For developers: on "k", draws its camera's world at a fixed size, whatever the window's, and keeps it as a PNG
/// beside the game's own files. Only debug builds have one.
/// </summary>
public sealed class TakeScreenshot : MorlBehaviour
{
    public int resWidth = 1920;
    public int resHeight = 1080;

    /// <summary>Asks for a shot at the end of this frame.</summary>
    public bool takeHiResShot;

    private Camera mCamera = null!;
    private bool mFailureTold;

    /// <summary>Two shots within one second share a name; the later one is kept.</summary>
    public static string ScreenShotName(int width, int height) => string.Format(
        CultureInfo.InvariantCulture,
        "{0}/Graphics/Ornath/screen_{1}x{2}_{3}.png",
        Boot.Host.ProgramFolder.TrimEnd('/', '\\'),
        width,
        height,
        Boot.Host.Now.ToString("yyyy-MM-dd_HH-mm-ss", CultureInfo.InvariantCulture));

    public void TakeHiResShot() => takeHiResShot = true;

    protected override void OnCreate() => mCamera = Owner.Get<Camera>();

    /// <summary>After every update of the frame, so that the shot shows the frame that the player sees.</summary>
    protected override void OnLateFrame()
    {
        takeHiResShot |= Keyboard.WentDown(Key.K) && !TextEntry.Active;
        if (!takeHiResShot)
            return;

        // Cleared first: a shot that fails is told once, not tried again in every frame.
        takeHiResShot = false;
        save(mCamera.Capture(resWidth, resHeight, Quality.Current.Multisamples), ScreenShotName(resWidth, resHeight));
    }

    private void save(Texture picture, string path)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, picture.EncodePng());
            Log.Info($"Took screenshot to: {path}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!mFailureTold)
                Log.Warning($"Could not write a screenshot to {path}: {error.Message}");
            mFailureTold = true;
        }
    }
}
