/*
 * Measures what the replay's recorder costs while it records and while it saves. Print enters a
 * busy run, plays stretches with the recorder off and on in turns, and prints a row for each and
 * then the ratios of their medians. PrintExport then records for a while, starts a save and times
 * the frames until it is over. The window comes first, since it makes the Boot and sets up the
 * Stage that the rest goes through, and the level is entered only once the game is ready.
 */
using System.Diagnostics;

namespace Veskarin.Benchmarks;

/// <summary>
/// What the replay's recorder costs a busy run in a real window: stretches of frames with it on and off in turns,
/// the time that its copies took the game's thread, and the pictures that it held on their way and in all.
/// </summary>
internal static class CaptureReport
{
    private const float Seconds = 4;

    public static void Print()
    {
        using var window = new MeasuredWindow();
        GameStart.BeginWithoutLogos();
        // At least one frame runs before the manager is first asked.
        do
            window.Frame();
        while (!GameModeManager.instance.ready);
        Session.Enter(BenchLevels.Busy());
        Session.Run();
        SimulationMode.SetSkierFollow(SimulationCamera.follow);
        Session.Skip(2);
        (Quality.Current.Multisamples, Quality.Current.Shadows) = (0, false);
        var recorder = Scene.Find<KestrovaRecorder>() ?? throw new InvalidOperationException("The run has no recorder.");

        Console.WriteLine($"| recorder at {Boot.Host.Display.Size} | frames a second | frame, ms, median and mean "
            + "| our code, ms, median and mean | its copies, ms a frame | bytes, mean |\n|---|---|---|---|---|---|");
        // Gets one entry a round: the median frame with the recorder on over that with it off, so
        // 5.5 ms against 5.0 ms gives 1.10.
        var ratios = new List<double>();
        for (var round = 0; round < 3; round++)
        {
            var offMedian = 0.0;
            // Off has to come first, because the pass with the recorder on divides by the median
            // that the pass before it left in offMedian.
            foreach (var on in (bool[])[false, true])
            {
                recorder.SetContinuousCapture(on);
                // Played but not counted, so that the switch itself stays out of the figures.
                window.Play(1.5f);
                // CopyTime is a running total, so it is read on both sides of the stretch: 60 ms
                // more over 240 frames is 0.25 ms a frame.
                var copied = Stage.Current.CopyTime;
                var costs = window.Play(Seconds);
                var copies = (Stage.Current.CopyTime - copied).TotalMilliseconds / costs.Count;
                // Frames a second are the count over the nominal length: 240 frames in 4 seconds
                // print as 60.
                Console.WriteLine($"| {(on ? "on" : "off")} | {costs.Count / Seconds:0} "
                    + $"| {costs.Median(cost => cost.Whole):0.0}, {costs.Mean(cost => cost.Whole):0.0} "
                    + $"| {costs.Median(cost => cost.Own):0.0}, {costs.Mean(cost => cost.Own):0.0} | {copies:0.00} "
                    + $"| {costs.Mean(cost => cost.Bytes):0} |");
                if (on)
                    ratios.Add(costs.Median(cost => cost.Whole) / offMedian);
                else
                    offMedian = costs.Median(cost => cost.Whole);
            }
        }

        var (most, bound) = recorder.FramesInFlight;
        Console.WriteLine($"\nThe median frame with the recorder on against off: "
            + $"{string.Join(", ", ratios.Select(ratio => ratio.ToString("0.00")))}. Raw pictures on their way: at most "
            + $"{most} of {bound}; {recorder.SkippedCaptures} captures skipped; the recorder holds "
            + $"{recorder.MemoryBytes / 1e6:0.0} MB, {recorder.RingBytes / 1e6:0.0} MB of it in its ring of "
            + $"{recorder.GetNumberOfCapturedFrames()} places.");
        Console.WriteLine($"\nRunning: {Session.Census()}.\n");
        PrintExport(window, recorder);
    }

    /// <summary>Saves the replay as the review does, and shows what the game's frames took meanwhile.</summary>
    private static void PrintExport(MeasuredWindow window, KestrovaRecorder recorder)
    {
        // Sixteen seconds of recording give the save something to work on. The recorder is then
        // turned off, so the frames before the save and those during it are compared in the same
        // state.
        recorder.SetContinuousCapture(true);
        window.Play(16);
        recorder.SetContinuousCapture(false);
        var before = window.Play(2);
        var places = KestrovaRecorder.StoredTextures;
        var (saved, failed) = (new StringEvent(), new FloatEvent());
        // Both are totals since the process began; the differences taken after the loop include
        // the call that starts the save. Every collection counts in generation 0, as a higher one
        // collects the lower ones too.
        var (pauses, collections) = (GC.GetTotalPauseDuration(), GC.CollectionCount(0));
        var asking = Stopwatch.StartNew();
        if (!recorder.SaveCapturedFrames("bench", places, 0, places.Count, saved, failed))
            throw new InvalidOperationException("The recorder refused the export.");
        // The time of the call alone, which holds up the game's thread before any frame of the
        // save can run.
        var asked = asking.Elapsed.TotalMilliseconds;
        var during = new Costs();
        var longest = new List<(double Ms, double At, bool Collected)>();
        // Ends when the export does, or after 120 seconds at the latest.
        for (var started = Stopwatch.StartNew(); recorder.IsExporting && started.Elapsed.TotalSeconds < 120;)
        {
            var collected = GC.CollectionCount(0);
            var cost = window.Frame();
            during.Add(cost);
            // The time is read after the frame, so it marks the frame's end. A collection counts
            // as the frame's if the total rose while it ran.
            longest.Add((cost.Whole, started.Elapsed.TotalSeconds, GC.CollectionCount(0) > collected));
        }

        (pauses, collections) = (GC.GetTotalPauseDuration() - pauses, GC.CollectionCount(0) - collections);
        window.Frame();
        Console.WriteLine($"Saving {places.Count} places: the call {asked:0.0} ms, then {during.Count} frames, the "
            + $"longest {during.Max(cost => cost.Whole):0.0} ms, the slowest 5 % from "
            + $"{during.Percentile(95, cost => cost.Whole):0.0} ms and the median "
            + $"{during.Median(cost => cost.Whole):0.0} ms, against {before.Max(cost => cost.Whole):0.0}, "
            + $"{before.Percentile(95, cost => cost.Whole):0.0} and {before.Median(cost => cost.Whole):0.0} ms in the "
            + $"{before.Count} frames before, with the recorder off "
            + $"as in the review; {collections} collections stopped the threads for "
            + $"{pauses.TotalMilliseconds:0.0} ms. The five longest, at seconds into the save: "
            + string.Join(", ", longest.OrderByDescending(frame => frame.Ms).Take(5)
                .Select(frame => $"{frame.Ms:0.0} ms at {frame.At:0.0}{(frame.Collected ? " with a collection" : "")}"))
            + ".");
    }
}
