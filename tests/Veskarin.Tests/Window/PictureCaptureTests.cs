/*
 * Checks pictures that are taken out of the renderer in two ways. The first test asks the camera
 * for a small copy, draws one frame off screen and looks at single pixels of the copy. The second
 * lets a real window film itself into a temporary folder, then has the encoder's own tools count
 * the frames and unpack one of them.
 */
using Veskarin.Desktop;

namespace Veskarin.Tests.Window;

/// <summary>Copies of the real renderer's pictures, off screen and in a real window.</summary>
public sealed class PictureCaptureTests
{
    public PictureCaptureTests() => Assert.SkipUnless(OperatingSystem.IsLinux(), "Drawing off screen needs EGL.");

    [Fact]
    public void A_copy_is_scaled_smoothly_upright_and_without_the_screen_overlay()
    {
        using var host = new WindowlessHost();
        host.Display.Size = new Vector2(640, 360);
        var world = Scene.Add(new SceneObject("World"));
        var camera = new Camera { FieldOfView = 30 };
        world.Child("Camera").At(0, 0, -40).With(camera);
        var unlit = new Material(Color.Red) { Unlit = true };
        world.Child("Top").At(0, 6, 0).With(new ModelBuilder().Box(unlit, 60, 12, 1).Build());
        // The line is 40 wide about the middle, so in a copy a quarter of the size it would cover
        // rows 40 to 50, and row 45 would show it.
        ScreenOverlay.Line(new Vector2(0, 180), new Vector2(640, 180), 40, Color.Green);
        var copy = new RgbFrame(160, 90);
        var read = 0;
        // The copy has to be asked for before the frame is drawn; its callback must have run once
        // by the time Take returns.
        camera.CopyPicture(copy, _ => read++);

        OffscreenFrame.Take();

        Assert.Equal(1, read);
        Assert.True(Pixel(copy, 80, 5) is { R: > 240, G: < 20 }, "the red box is on top");
        Assert.True(Pixel(copy, 80, 85) is not { R: > 200, G: < 60 }, "and the sky below");
        Assert.True(Pixel(copy, 80, 45) is not { G: > 200, R: < 60 }, "the overlay is not copied");
        var edge = Enumerable.Range(0, 90).Select(y => Pixel(copy, 80, y).R).ToArray();
        Assert.Contains(edge, red => red is > 40 and < 220);
    }

    [Fact]
    public void The_window_films_itself_and_the_shipped_encoder_makes_a_video_of_it_as_it_goes_on()
    {
        Assert.SkipUnless(File.Exists("/usr/bin/ffprobe"), "There is no encoder on this machine.");
        var folder = Directory.CreateTempSubdirectory("veskarin-film-").FullName;
        // The screen and the run are declared inside the try, so they are disposed before the
        // folder is deleted.
        try
        {
            using var screen = new VirtualScreen();
            using var run = new WindowRun(screen, WindowRun.Showcase, null, "filming", folder);

            run.WaitForLog("Exported with exit code 0");

            var probe = new List<string>();
            // The "sh" among the arguments fills $0, so the video is $1 and the raw picture $2.
            // Frames count from 0, so 30 is the 31st.
            const string script = """
                ffprobe -v error -count_frames -show_entries stream=codec_name,width,height,nb_read_frames -of csv=p=0 "$1" >&2
                ffmpeg -v error -i "$1" -vf 'select=eq(n\,30)' -frames:v 1 -f rawvideo -pix_fmt rgb24 -y "$2"
                """;
            ChildProcess.Run("/bin/sh", ["-c", script, "sh", Path.Combine(folder, "filmed.mp4"),
                Path.Combine(folder, "f30.rgb")], probe.Add, TestContext.Current.CancellationToken);
            Assert.Equal(["h264,800,450,60"], probe);
            var frame = File.ReadAllBytes(Path.Combine(folder, "f30.rgb"));
            Assert.Equal(800 * 450 * 3, frame.Length);
            Assert.True(frame[(10 * 800 + 400) * 3 + 2] > 200, "the sky is at the top");
            Assert.Empty(run.Errors);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static (byte R, byte G, byte B) Pixel(RgbFrame frame, int x, int y)
    {
        // Rows run from the top: (80, 5) in a copy 160 wide is pixel 5 * 160 + 80 = 880.
        var at = (y * frame.Width + x) * RgbFrame.BytesPerPixel;
        return (frame.Pixels[at], frame.Pixels[at + 1], frame.Pixels[at + 2]);
    }
}
