namespace Veskarin.Tests.GameFlow;

/// <summary>The recorder's ring of compressed pictures, its settings and its folder.</summary>
public sealed class ReplayRecorderTests
{
    private static KestrovaRecorder Recorder => Scene.Find<KestrovaRecorder>()!;

    [Theory]
    [InlineData(50)]
    [InlineData(11)]
    public void A_full_ring_keeps_225_places_whose_shared_pictures_are_neighbours_at_any_frame_rate(float framesPerSecond)
    {
        // Waiting for the compressor, the stepped clock takes every picture that falls due.
        using var game = TestGame.Start(host =>
            (host.FramesPerSecond, host.WaitsForCompressor) = (framesPerSecond, true), records: true);
        game.Enter(StillSlope.Plan.To<Level>()).Press("Run").RunSeconds(19);
        Assert.Equal((225, 0), (Recorder.GetNumberOfCapturedFrames(), Recorder.SkippedCaptures));

        Recorder.SetContinuousCapture(false);

        var places = KestrovaRecorder.StoredTextures;
        Assert.Equal(225, places.Count);
        var runs = places.Select(place => place.Frame)
            .Where((frame, i) => i == 0 || places[i - 1].Frame != frame).ToList();
        Assert.Equal(runs.Count, runs.Distinct().Count());
        Assert.All(places, place => Assert.True(place.Frame.IsReady));
        Assert.True(places[^1].AudioPosition >= places[0].AudioPosition);
    }

    [Fact]
    public void Filling_the_ring_and_keeping_it_full_allocate_nothing_on_the_games_thread()
    {
        // At 11 frames a second, a frame fills one place or two, so the ring lets go of more pictures than it takes.
        // The frames go by far quicker than in real time, so each waits for its picture to be compressed, as the
        // compressor's thread keeps up in the game.
        using var game = TestGame.Start(host => host.FramesPerSecond = 11, records: true);
        game.Enter(StillSlope.Plan.To<Level>()).Press("Run");
        game.RunUntil(() => Recorder.ContinuousCapture, within: 2);

        // From the first picture on: the raw pictures were made as capture began.
        game.RunFrames(1);
        long AllocatedOverThirtyFrames()
        {
            Recorder.FinishCompressing();
            var bytes = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 30; i++)
            {
                game.RunFrames(1);
                Recorder.FinishCompressing();
            }

            return GC.GetAllocatedBytesForCurrentThread() - bytes;
        }

        long[] filling = [AllocatedOverThirtyFrames(), AllocatedOverThirtyFrames()];
        Assert.InRange(Recorder.GetNumberOfCapturedFrames(), 1, 224);
        game.RunSeconds(12);
        long[] full = [AllocatedOverThirtyFrames(), AllocatedOverThirtyFrames()];
        Assert.Equal(225, Recorder.GetNumberOfCapturedFrames());
        Assert.Equal([0, 0, 0, 0], [.. filling, .. full]);
    }

    [Fact]
    public void A_minute_at_full_stepped_speed_keeps_few_pictures_in_flight_and_bounded_memory_without_allocating()
    {
        // The stepped clock runs far ahead of the compressor, as a window does on a slow or busy machine: the
        // captures that find every raw picture on its way are skipped, and the next picture fills their places.
        using var game = StillSlope.Run(10);
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        game.RunSeconds(20);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - bytes;
        game.RunSeconds(30);

        Assert.Equal((FrameCompressor.DefaultFramesInFlight, 225),
            (Recorder.FramesInFlight.Bound, Recorder.GetNumberOfCapturedFrames()));
        Assert.InRange(Recorder.FramesInFlight.Most, 1, FrameCompressor.DefaultFramesInFlight);

        // Four raw pictures of 800 x 450 take 4.3 MB, and the ring of plain pictures little more.
        Assert.InRange(Recorder.MemoryBytes, 1, 8L << 20);
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void The_ring_costs_far_less_than_its_pictures_would_uncompressed()
    {
        using var game = StillSlope.Run(16);
        Assert.InRange(Recorder.RingBytes, 1, 64L << 20);
    }

    [Fact]
    public void Leaving_a_run_within_its_first_second_leaves_nothing_stored_and_later_ones_store_their_end()
    {
        // Every picture that falls due is counted below, so the stepped clock waits for the compressor.
        using var game = StillSlope.Run(0.6f, host => host.WaitsForCompressor = true);
        game.Press("Stop").RunFrames(2);
        Assert.Empty(KestrovaRecorder.StoredTextures);

        game.Press("Run").RunSeconds(3).Press("Stop").RunFrames(2);
        Assert.InRange(KestrovaRecorder.StoredTextures.Count, 28, 31);
        Assert.False(Recorder.SetContinuousCapture(false));
    }

    [Fact]
    public void Settings_rebuild_the_ring_only_when_they_change_and_the_options_set_15_seconds_at_15_and_800_by_450()
    {
        using var game = TestGame.AtMainMenu(records: true);
        Recorder.UpdateCaptureSettings(30, 10);
        game.Press("Options").Press("Replays").RunFrames(3);
        Assert.Equal("~1.2\u00A0GB", game.TextOf("RecorderMemory"));

        Assert.Equal((15f, 15, 800, 450, 225), (Recorder.GetMaxCaptureTime(), Recorder.GetFrameRate(),
            Recorder.GetInputWidth(), Recorder.GetInputHeight(), Recorder.RingCapacity));
        Assert.False(Recorder.UpdateCaptureSettings(-1, -1));
        Assert.True(Recorder.UpdateCaptureSettings(-1, 10));
        Assert.Equal(150, Recorder.RingCapacity);
        Assert.Equal(1235.96f, Recorder.SetInputResolution(800, 450), 0.01f);
        Assert.Equal("~1.2\u00A0GB", OptionsPanel.MemoryText(1235.96f, "{0} MB", "{0} GB"));
        Assert.Equal(
            "~791.0\u00A0MB", OptionsPanel.MemoryText(Recorder.SetInputResolution(640, 360), "{0} MB", "{0} GB"));
    }

    [Fact]
    public void The_folder_setting_takes_an_existing_folder_without_doubled_slashes_and_falls_back_to_replays()
    {
        using var game = TestGame.Start(records: true);
        var clips = Directory.CreateDirectory(game.PathOf("clips/run")).FullName;

        Assert.True(Recorder.SetPath(clips.Replace("clips/", "clips//")));
        Assert.Equal(clips + "/", GameSettings.GetString("recorder_fileLocation", ""));
        Assert.Equal(clips + "/", KestrovaRecorder.GetPath());

        Assert.False(Recorder.SetPath(""));
        Assert.Equal("Replays/", GameSettings.GetString("recorder_fileLocation", ""));
        Assert.Equal(game.PathOf("Replays") + "/", KestrovaRecorder.GetPath());
    }

    [Theory]
    [InlineData(1920, 1080, 1280, 720)]
    [InlineData(2560, 1080, 1280, 540)]
    [InlineData(1366, 768, 1280, 718)]
    public void An_export_is_1280_wide_and_of_the_screens_shape(int screenWidth, int screenHeight, int width, int height)
    {
        using var game = TestGame.Start(host => host.Display.Size = new Vector2(screenWidth, screenHeight), records: true);
        Recorder.SaveCapturedFrames([], 0, 0, new StringEvent(), new FloatEvent());
        Assert.Equal((width, height), (Recorder.GetOutputWidth(), Recorder.GetOutputHeight()));
    }
}
