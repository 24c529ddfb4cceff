/*
 * Drives exports from the replay review's buttons, or straight from the recorder, and then
 * examines the folder, the progress rows and the video that comes out. A test starts a game with
 * Recording, opens the review, saves, and waits with one of the Await helpers, because the encoder
 * is a separate process that keeps real time while the game's clock is stepped. Failures are
 * produced by pointing the host's ProgramFolder at a folder from Encoder, which holds a shell
 * script or nothing. The recorder, review and rows are looked up anew at each use.
 */
using System.Runtime.Versioning;

namespace Veskarin.Tests.GameFlow;

/// <summary>Saving a range of the replay as a video, through the real encoder and through one that fails.</summary>
public sealed class ReplayExportTests
{
    private static KestrovaRecorder Recorder => Scene.Find<KestrovaRecorder>()!;

    private static ReplayPanel Review => UIManager.GetUI<ReplayUIPanel>().replayPanel;

    private static IReadOnlyList<SocialUploadProgressItem> Rows => UIManager.GetUI<SocialUploadProgress>().Items;

    [Fact]
    public void Saving_the_whole_replay_makes_an_upright_hd_video_with_its_sound_and_shows_its_folder()
    {
        // Twenty seconds are more than the ring holds, so the save starts from a full ring of 225
        // places.
        using var game = Recording(20);
        game.Press("Replay").RunFrames(2).Press("Save video").RunFrames(1);
        Assert.Single(Rows);

        AwaitExport(game);

        var folder = game.PathOf("Replays");
        var video = Assert.Single(Directory.GetFiles(folder));
        Assert.Matches(@"^Veskarin_\d\d-\d\d-\d\d-\d\d-\d\d_Sandbox\.mp4$", Path.GetFileName(video));
        // The scratch folder beside the video must be gone once the row says complete.
        Assert.Empty(Directory.GetDirectories(folder));

        var encoded = Encoded.Probe(video);
        // The last slider's frame is not part of the range: from 0 to 224 makes 224 frames, and at
        // 15 a second these last 14.93 s.
        Assert.Equal((1280, 720, "h264", 224), (encoded.Width, encoded.Height, encoded.Codec, encoded.Frames));
        Assert.Equal(14.93, encoded.Duration, 0.02);
        Assert.NotNull(encoded.AudioDuration);
        Assert.Equal(encoded.Duration, encoded.AudioDuration.Value, 0.1);

        // The windowless picture is darker blue at its top: a picture turned over would be darker at the bottom.
        var pixels = Encoded.FirstPicture(video);
        // Rows are 1280 pixels of three bytes, and the 2 picks blue. Column 900 is clear of the
        // watermark, so the check below can compare it with column 60 of the same row, where the
        // picture alone would have the same blue.
        int BlueAt(int y) => pixels[(y * 1280 + 900) * 3 + 2];
        Assert.True(BlueAt(10) + 100 < BlueAt(710), $"{BlueAt(10)} at the top, {BlueAt(710)} at the bottom");

        // The watermark sits in the top left corner, over the picture.
        Assert.NotEqual(pixels[(40 * 1280 + 60) * 3 + 2], BlueAt(40));

        Assert.Equal("Video saved", Rows[^1].labelText.Text);
        game.Press(Rows[^1].button).RunFrames(1);
        Assert.Equal(folder, Path.TrimEndingDirectorySeparator(game.Host.Opened[^1]));
        Assert.True(Review.saveButton.Interactable);
    }

    [Fact]
    public void A_range_exports_only_its_frames_and_a_folder_with_a_quote_in_its_name_takes_the_video()
    {
        using var game = Recording(6);
        // The folder is made first because SetPath accepts an existing one. The quotes in its name
        // would break a command line that was joined into one string.
        var folder = Directory.CreateDirectory(game.PathOf("clips \"best\" of")).FullName;
        Assert.True(Recorder.SetPath(folder));
        game.Press("Replay").RunFrames(2);
        // From 10 up to but not including 40 gives 30 frames, or 2.0 s of sound at 15 frames a
        // second.
        Review.sliderFirst.Value = 10;
        Review.sliderLast.Value = 40;

        game.Press("Save video");
        AwaitExport(game);

        var encoded = Encoded.Probe(Assert.Single(Directory.GetFiles(folder)));
        Assert.Equal(30, encoded.Frames);
        Assert.Equal(2.0, encoded.AudioDuration!.Value, 0.1);
    }

    [Theory]
    [InlineData("exit 1")]
    [InlineData("echo 'frame=   12 fps=0.0' >&2; exit 0")]
    [InlineData(null)]
    [SupportedOSPlatform("linux")]
    public void A_failed_encoder_shows_an_error_row_leaves_no_scratch_and_a_later_save_works(string? encoder)
    {
        // The three cases are an encoder that reports failure, one that prints progress and exits
        // with success but writes no video, and a folder with no encoder in it.
        var programs = Encoder(encoder);
        using var game = Recording(4, host => host.ProgramFolder = programs);
        game.Press("Replay").RunFrames(2).Press("Save video");
        AwaitRow(game, row => row.errorImage.IsActive);

        Assert.False(Recorder.IsExporting);
        Assert.True(Review.saveButton.Interactable);
        Assert.Equal("The video could not be saved", Rows[^1].labelText.Text);
        // Checks files and directories alike, so neither a partial video nor the scratch folder
        // may remain.
        Assert.Empty(Directory.GetFileSystemEntries(game.PathOf("Replays")));
        Assert.Contains(game.Host.Logged, line => line.Message.StartsWith("A replay could not be saved"));

        // The same recorder and review save again with the real encoder, which shows that the
        // failure left no state that blocks an export.
        game.Host.ProgramFolder = AppContext.BaseDirectory;
        game.Press("Save video");
        AwaitExport(game);
        Assert.Single(Directory.GetFiles(game.PathOf("Replays")));
    }

    [Fact]
    public void Both_sliders_on_one_frame_refuse_the_save_with_an_error_row_and_keep_the_button()
    {
        using var game = Recording(4);
        game.Press("Replay").RunFrames(2);
        // The first slider is still at 0, so the range is empty. The refusal comes at once,
        // without an encoder, and one frame is enough to see its row.
        Review.sliderLast.Value = 0;

        game.Press("Save video").RunFrames(1);

        Assert.True(Assert.Single(Rows).errorImage.IsActive);
        Assert.True(Review.saveButton.Interactable);
        Assert.False(Recorder.IsExporting);
    }

    [Fact]
    public void A_second_save_during_an_export_is_refused_and_closing_the_review_leaves_the_first_whole()
    {
        using var game = Recording(6);
        game.Press("Replay").RunFrames(2);
        // A copy of the list, because closing the review empties StoredTextures and the count is
        // still needed at the end.
        var job = KestrovaRecorder.StoredTextures.ToList();

        // Here the end is job.Count, one past the last index, so all the pictures are encoded. The
        // review's button stops one short of that.
        Assert.True(Recorder.SaveCapturedFrames(job, 0, job.Count, new StringEvent(), new FloatEvent()));
        Assert.False(Recorder.SaveCapturedFrames(job, 0, job.Count, new StringEvent(), new FloatEvent()));
        // This second is game time and passes in far less real time, so the export is still under
        // way when the review closes.
        game.PressKey(Key.Escape).RunSeconds(1);
        Assert.True(Recorder.IsExporting);

        AwaitReal(game, () => !Recorder.IsExporting);
        var encoded = Encoded.Probe(Assert.Single(Directory.GetFiles(game.PathOf("Replays"))));
        Assert.Equal(job.Count, encoded.Frames);
    }

    /// <summary>Play pressed during a save waits for the save's end, however it ends; pressed again, not.</summary>
    [Theory]
    [InlineData("sleep 2; exit 1", 1)]
    [InlineData(null, 1)]
    [InlineData(null, 2)]
    [SupportedOSPlatform("linux")]
    public void Play_pressed_during_a_save_says_it_waits_and_starts_once_the_save_is_over(string? encoder, int presses)
    {
        // The script sleeps for two seconds so that the save is still running while Play is
        // pressed, and then fails. Null stands for the real encoder and a save that succeeds.
        var programs = encoder == null ? AppContext.BaseDirectory : Encoder(encoder);
        using var game = Recording(4, host => host.ProgramFolder = programs);
        game.Press("Replay").RunFrames(2).Press("Save video").RunFrames(2);
        Assert.True(Recorder.IsExporting);
        Assert.False(game.Sees("Play waits"));

        game.Press("Play");
        Assert.True(game.Sees("Play waits until the video is saved"));
        Assert.False(Review.IsPlaying);
        // While Play waits, the button already reads Pause, and pressing it takes the waiting play
        // back.
        if (presses == 2)
            game.Press("Pause");

        AwaitRow(game, row => row.completeImage.IsActive || row.errorImage.IsActive);
        game.RunFrames(2);
        Assert.Equal(presses == 1, Review.IsPlaying);
        Assert.False(game.Sees("Play waits"));
        Assert.True(game.CanPress(presses == 1 ? "Pause" : "Play"));
    }

    /// <summary>A folder of programs whose encoder is the given shell script; none at all without one.</summary>
    [SupportedOSPlatform("linux")]
    private static string Encoder(string? script)
    {
        var programs = Directory.CreateTempSubdirectory("veskarin-encoder-").FullName;
        // An empty folder makes the start of the encoder itself fail, unlike a script that starts
        // and then exits.
        if (script == null)
            return programs;
        var file = Path.Combine(programs, "InstantReplay", VideoCaptureWorker.FFmpegLinux);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, "#!/bin/sh\n" + script + "\n");
        // Without the execute bit the script could not be started, and its own exit code would go
        // untested.
        File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        return programs;
    }

    /// <summary>
    /// Keeps every picture, so that the video's are the same from one run to the next: the watermark is told from the
    /// picture under it by a margin that the pictures' compression can take up.
    /// </summary>
    private static TestGame Recording(float seconds, Action<WindowlessHost>? configure = null)
    {
        var game = TestGame.Start(host =>
        {
            (host.PullsSound, host.WaitsForCompressor) = (true, true);
            // Runs after the defaults above, so a test can override them as well as add to them.
            configure?.Invoke(host);
        }, records: true);
        return game.Enter(StillSlope.Plan.To<Level>()).Press("Run").RunSeconds(seconds);
    }

    /// <summary>The encoder works in real time, however fast the game's frames go by.</summary>
    internal static void AwaitReal(TestGame game, Func<bool> condition)
    {
        // A limit in real time, so that an export that hangs fails the test and does not block the
        // run.
        var until = DateTime.UtcNow.AddSeconds(60);
        while (!condition() && DateTime.UtcNow < until)
        {
            // The game must keep stepping for its rows and recorder to take note of the encoder's
            // progress. The short sleep leaves the encoder time to work.
            game.RunFrames(1);
            Thread.Sleep(5);
        }

        Assert.True(condition(), "the export did not come to its end");
    }

    /// <summary>
    /// Looks at the newest row, since rows of earlier saves may still be listed. The count is
    /// tested first because indexing an empty list from its end would throw.
    /// </summary>
    private static void AwaitRow(TestGame game, Func<SocialUploadProgressItem, bool> state) =>
        AwaitReal(game, () => Rows.Count > 0 && state(Rows[^1]));

    private static void AwaitExport(TestGame game) => AwaitRow(game, row => row.completeImage.IsActive);
}
