using System.Diagnostics;
using Veskarin.Tests.GameFlow;

namespace Veskarin.Tests.Window;

/// <summary>A replay of a run in the real window, saved as a video through the system's encoder.</summary>
public sealed class ReplayWindowTests
{
    // A second more than the recorder keeps, for its delay at the start of a run.
    private static readonly TimeSpan RunLength = TimeSpan.FromSeconds(16.5);

    [Fact]
    public void A_run_saved_from_the_recorder_is_an_hd_video_with_its_sound_in_a_folder_with_a_quote_in_its_name()
    {
        Assert.SkipUnless(File.Exists("/usr/bin/ffprobe"), "There is no encoder on this machine.");
        using var play = new GuidedWindow();
        const string chosen = "clips \"best\" of/";
        var folder = Directory.CreateDirectory(Path.Combine(play.DataFolder, chosen)).FullName;
        GameSettings.SetString("recorder_fileLocation", chosen);
        GameSettings.Finish();
        File.Copy(Path.Combine(play.Guide.Host.DataFolder, GameSettings.FileName),
            Path.Combine(play.DataFolder, GameSettings.FileName));

        play.Open();
        FirstPlayableWindowTests.Enter(play, OverTheGully.Level);
        play.Guide.Press("Run").PointAtPixel(play.Guide.Host.Display.Size / 2);
        play.AwaitButton("Stop", Theme.Failure);
        var running = Stopwatch.StartNew();
        play.Guide.RunSeconds((float)RunLength.TotalSeconds);
        if (RunLength > running.Elapsed)
            Thread.Sleep(RunLength - running.Elapsed);

        // With the review open the window is never idle, so from here on it is clicked without the guide's pacing.
        var replay = play.Guide.ControlOf<Button>("Replay").Rect.ScreenRect.Centre;
        play.Window.Click((int)replay.X, (int)replay.Y);
        play.GuideAlone(() => play.Guide.Press("Replay"));
        var save = play.Guide.ControlOf<Button>("Save video").Rect.ScreenRect.Centre;
        Thread.Sleep(TimeSpan.FromSeconds(1));
        play.Window.Click((int)save.X, (int)save.Y);
        play.Window.WaitForLog("While the replay was saved");

        var video = Assert.Single(Directory.GetFiles(folder));
        Assert.EndsWith(".mp4", video);
        Assert.Empty(Directory.GetDirectories(folder));
        var encoded = Encoded.Probe(video);
        Assert.Equal((1280, 720, "h264", 224), (encoded.Width, encoded.Height, encoded.Codec, encoded.Frames));
        Assert.Equal(14.93, encoded.Duration, 0.02);
        Assert.NotNull(encoded.AudioDuration);
        Assert.Equal(encoded.Duration, encoded.AudioDuration.Value, 0.1);
        play.Quit();
    }
}
