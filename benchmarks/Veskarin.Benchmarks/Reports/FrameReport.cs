/*
 * Prints how long the game takes to reach its main menu, and what frames cost in four scenes at
 * several picture settings. Print goes from the menu to building and then to the run under two
 * cameras, and PrintRows gives each scene one row a setting. The scenes share one window and one
 * game, so their order matters: the level entered for building is also the one that is run.
 */
using System.Diagnostics;

namespace Veskarin.Benchmarks;

/// <summary>The cost of starting and of whole frames in a real window, in real time, with every screen shown.</summary>
internal static class FrameReport
{
    private const float Seconds = 3;

    public static void Print()
    {
        using var window = new MeasuredWindow();
        StartMainMenu(window);
        // Kept before any row is printed, since PrintRows overwrites the current quality and does
        // not put it back.
        var chosen = ("chosen", Quality.Current.Multisamples, Quality.Current.Shadows);
        Console.WriteLine($"Chosen at the first start for {Boot.Host.GraphicsDevice}: {chosen.Multisamples} samples, "
            + $"shadows {(chosen.Shadows ? "on" : "off")}.\n");

        Console.WriteLine($"| scene at {Boot.Host.Display.Size} | picture | frames a second | slowest 5 %, ms "
            + "| our code, ms | of it running, ms | draw calls | bytes, mean | bytes, median | driver's threads, ms |\n"
            + "|---|---|---|---|---|---|---|---|---|---|");
        (string, int, bool)[] pictures =
            [chosen, ("plain", 0, false), ("2x", 2, true), ("default", 4, true), ("8x", 8, true)];
        PrintRows(window, "main menu", pictures, () => Session.Skip(10));
        // Entered once for the scenes that follow, which is why building needs no preparing of its
        // own.
        Session.Enter(BenchLevels.Busy());
        PrintRows(window, "building", pictures, () => { });
        PrintRows(window, "run, following a rider", pictures, () => RunSeenBy(SimulationCamera.follow));
        PrintRows(window, "run, all in view", pictures, () => RunSeenBy(SimulationCamera.threeD));

        Console.WriteLine($"\nRunning: {Session.Census()}.\nPeak memory: {PeakMegabytes()} MB.");
    }

    /// <summary>Only the time from the process's start to a ready main menu, for runs of a fresh process each.</summary>
    public static void PrintStart()
    {
        using var window = new MeasuredWindow();
        StartMainMenu(window);
    }

    private static void StartMainMenu(MeasuredWindow window)
    {
        using var process = Process.GetCurrentProcess();
        GameStart.BeginWithoutLogos();
        do
            window.Frame();
        while (!GameModeManager.instance.ready);
        // Counted from the process's own start, so loading the runtime and opening the window are
        // included.
        Console.WriteLine($"The main menu is ready after {(DateTime.Now - process.StartTime).TotalSeconds:0.00} s.\n");
    }

    private static long PeakMegabytes()
    {
        using var process = Process.GetCurrentProcess();
        // The peak never falls, so it covers everything since the start; the shift turns bytes
        // into megabytes.
        return process.PeakWorkingSet64 >> 20;
    }

    /// <summary>
    /// Called again for each picture, so that each row begins at a like point of the run.
    /// </summary>
    private static void RunSeenBy(SimulationCamera camera)
    {
        Session.Run();
        SimulationMode.SetSkierFollow(camera);
        Session.Skip(2);
    }

    private static void PrintRows(
        MeasuredWindow window, string scene, (string, int, bool)[] pictures, Action prepare)
    {
        foreach (var (picture, samples, shadows) in pictures)
        {
            prepare();
            (Quality.Current.Multisamples, Quality.Current.Shadows) = (samples, shadows);
            // Lets the new settings take hold before anything is counted.
            window.Play(1.5f);
            // A running total, read after the uncounted stretch: 900 ms more over 180 frames gives
            // 5.0 ms a frame. Threads that fill pixels side by side add up, so it can exceed the
            // frame's own time.
            var driverBefore = DriverThreads.Milliseconds();
            var costs = window.Play(Seconds);
            var driver = (DriverThreads.Milliseconds() - driverBefore) / costs.Count;
            // The draw calls are those of the last frame alone, while the other figures cover the
            // whole stretch.
            Console.WriteLine($"| {scene} | {picture} | {costs.Count / Seconds:0} "
                + $"| {costs.Percentile(95, cost => cost.Whole):0} | {costs.Median(cost => cost.Own):0.0} "
                + $"| {costs.Median(cost => cost.Running):0.0} | {window.LastDrawCalls} "
                + $"| {costs.Mean(cost => cost.Bytes):0} | {costs.Median(cost => cost.Bytes):0} | {driver:0.0} |");
        }
    }
}
