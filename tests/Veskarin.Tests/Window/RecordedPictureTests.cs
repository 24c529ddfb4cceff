using Veskarin.Desktop;
using Veskarin.Tests.GameFlow;

namespace Veskarin.Tests.Window;

/// <summary>The replay's recorder in a run drawn by the real renderer, frame after frame as in a window.</summary>
public sealed class RecordedPictureTests
{
    private const int Width = 640;
    private const int Height = 360;

    public RecordedPictureTests() => Assert.SkipUnless(OperatingSystem.IsLinux(), "Drawing off screen needs EGL.");

    /// <summary>
    /// The sky shows each frame's number in its colour, so that a kept picture tells which frame it was taken in.
    /// Meanwhile the window grows, and pictures of other sizes and samples are taken between a frame that asked for a
    /// copy and the next, which scales it from a picture that they may draw over or make anew.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    [InlineData(8)]
    public void Every_kept_picture_shows_the_world_of_its_own_frame_and_only_its_frames_draw_apart_from_the_window(
        int samples)
    {
        using var renderer = new OffscreenRenderer();
        var drawn = new List<(int Frame, bool Expected, bool Apart)>();
        using var game = TestGame.Start(host =>
        {
            (host.Display.Size, host.WaitsForCompressor) = (new Vector2(Width, Height), true);
            host.Renderer = () => drawn.Add((Clock.FrameCount, Camera.Main!.IsCopyAsked,
                renderer.DrawFrame(host.Display.Size)));
        }, records: true);
        Stage.Current.Photographer = renderer.Photographer;
        game.Enter(StillSlope.Plan.To<Level>()).Press("Run");
        Quality.Current.Multisamples = samples;
        var camera = Camera.Main!;
        camera.ClearFlags = CameraClearFlags.SolidColor;
        var recorder = Scene.Find<KestrovaRecorder>()!;
        game.RunSeconds(1.5f);
        var (placesBefore, framesBefore) = (recorder.GetNumberOfCapturedFrames(), drawn.Count);
        var photographs = 0;
        for (var i = 0; i < 150; i++)
        {
            camera.BackgroundColor = ColourOf(Clock.FrameCount + 1);
            game.RunFrames(1);
            if (i == 60)
                game.Host.Display.Size = new Vector2(Width * 3 / 2, Height * 3 / 2);
            if (!drawn[^1].Expected || i % 3 == 2)
                continue;
            var (width, height, samplesAsked) = i % 3 == 0 ? (333, 222, 4) : (500, 280, 1);
            camera.Capture(width, height, samplesAsked);
            photographs++;
        }

        var world = camera.Capture(800, 450);
        recorder.SetContinuousCapture(false);

        // 150 frames at 50 a second are 3 s, 45 places at 15 a second.
        var places = KestrovaRecorder.StoredTextures;
        Assert.InRange(places.Count - placesBefore, 44, 46);
        Assert.True(photographs > 10, $"{photographs} photographs were taken");
        var copied = drawn.Where(frame => frame.Expected).Select(frame => frame.Frame).ToHashSet();
        var shown = new List<int>();
        foreach (var picture in places.Skip(placesBefore + 1).Select(place => place.Frame).Distinct())
        {
            var frame = new RgbFrame(picture.Width, picture.Height);
            Assert.True(FrameCodec.Decode(picture, frame));
            shown.Add(FrameOf(frame));
            Assert.InRange(DifferenceInTheWorld(frame, world), 0, 20);
        }

        Assert.All(shown, number => Assert.Contains(number, copied));
        Assert.Equal(shown.Order(), shown);
        Assert.Equal(shown.Distinct(), shown);
        // The plain picture is drawn apart only for a copy; the edge filter and the samples always draw apart.
        if (samples == 0)
        {
            var later = drawn[framesBefore..];
            Assert.All(later, frame => Assert.Equal(frame.Expected, frame.Apart));
        }
    }

    /// <summary>The frame's number in steps of 8, which the picture's compression does not blur.</summary>
    private static Color ColourOf(int frame) =>
        Color.FromBytes((byte)(frame % 32 * 8 + 4), (byte)(frame / 32 % 32 * 8 + 4), 128);

    private static int FrameOf(RgbFrame frame)
    {
        var at = (frame.Height / 50 * frame.Width + frame.Width / 20) * RgbFrame.BytesPerPixel;
        var (red, green, blue) = (frame.Pixels[at], frame.Pixels[at + 1], frame.Pixels[at + 2]);
        Assert.InRange(blue, 120, 136);
        return red / 8 + green / 8 * 32;
    }

    /// <summary>The mean difference per channel over the bottom half, which the world fills.</summary>
    private static double DifferenceInTheWorld(RgbFrame frame, Texture world)
    {
        var (sum, count) = (0L, 0);
        for (var y = frame.Height / 2; y < frame.Height; y += 3)
        {
            for (var x = 0; x < frame.Width; x += 3)
            {
                var at = (y * frame.Width + x) * RgbFrame.BytesPerPixel;
                for (var channel = 0; channel < 3; channel++)
                    sum += Math.Abs(frame.Pixels[at + channel] - world.Pixels[at + channel]);
                count += 3;
            }
        }

        return (double)sum / count;
    }
}
