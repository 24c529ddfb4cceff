/*
 * Shows how much memory the game takes in a real window and where it lies. Print plays the busy
 * run at three picture settings, prints a breakdown, tours the campaigns' levels and prints the
 * breakdown again, so that the two can be compared. Last it has the host release freed memory and
 * shows the resident size on either side of that. All of it happens in one process, so each figure
 * carries what the steps before it left behind.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Veskarin.Benchmarks;

/// <summary>
/// Memory in a real window at 1920 x 1080: the busy run with the replay's recorder on at every picture, where it
/// goes, and then every campaign level three times over, to show whether it piles up.
/// </summary>
internal static class MemoryReport
{
    private const float Seconds = 6;

    public static void Print()
    {
        using var window = new MeasuredWindow();
        Boot.Host.Display.SetResolution(new Resolution(1920, 1080), WindowMode.Windowed);
        GameStart.BeginWithoutLogos();
        do
            window.Frame();
        while (!GameModeManager.instance.ready);
        // The peak only ever rises, so each later line shows whether its step went beyond all
        // before it.
        Console.WriteLine($"At {Boot.Host.Display.Size}, peak memory {MemoryMap.PeakMegabytes} MB in the main menu.");

        Session.Enter(BenchLevels.Busy());
        Session.Run();
        SimulationMode.SetSkierFollow(SimulationCamera.follow);
        var recorder = Scene.Find<KestrovaRecorder>() ?? throw new InvalidOperationException("The run has no recorder.");
        foreach (var (picture, samples, shadows) in ((string, int, bool)[])
                 [("plain", 0, false), ("default", 4, true), ("8x", 8, true)])
        {
            (Quality.Current.Multisamples, Quality.Current.Shadows) = (samples, shadows);
            window.Play(Seconds);
            Console.WriteLine($"After {picture}: peak memory {MemoryMap.PeakMegabytes} MB, now "
                + $"{MemoryMap.ResidentMegabytes} MB; the recorder {(recorder.ContinuousCapture ? "on" : "off")}, "
                + $"{recorder.GetNumberOfCapturedFrames()} of {recorder.RingCapacity} places in "
                + $"{recorder.RingBytes >> 10} KB.");
        }

        Console.WriteLine($"Running: {Session.Census()}.\n");
        PrintWhere(window);
        PrintTour(window);
        PrintWhere(window);
        // The size is read before the clock starts, so reading it is not part of the time printed.
        var (resident, start) = (MemoryMap.ResidentMegabytes, Stopwatch.GetTimestamp());
        Boot.Host.ReleaseFreedMemory();
        // The text is put together from left to right: the time is taken first, and only then is
        // the size read again.
        Console.WriteLine($"Handing back what is freed, as after a level is loaded, took "
            + $"{Stopwatch.GetElapsedTime(start).TotalMilliseconds:0} ms: {resident} MB resident before, "
            + $"{MemoryMap.ResidentMegabytes} MB after.");
    }

    private static void PrintWhere(MeasuredWindow window)
    {
        window.Skia.GetResourceCacheUsage(out var resources, out var resourceBytes);
        Console.WriteLine($"Skia: {resourceBytes >> 20} MB on the device in {resources} resources, of at most "
            + $"{window.Skia.GetResourceCacheLimit() >> 20}; {SKGraphics.GetFontCacheUsed() >> 20} MB of glyphs and "
            + $"{SKGraphics.GetResourceCacheTotalBytesUsed() >> 20} MB of other caches in memory.");
        // Describes the latest collection of any kind and forces none, so the figures can be older
        // than this moment. Entries 3 and 4 of its generations are the large and the pinned
        // objects.
        var gc = GC.GetGCMemoryInfo(GCKind.Any);
        var (inUse, free, mapped) = MemoryMap.Heap();
        Console.WriteLine($"The collector: {gc.HeapSizeBytes >> 20} MB of heap after its last collection, "
            + $"{gc.FragmentedBytes >> 20} MB of it free, {gc.TotalCommittedBytes >> 20} MB committed; "
            + $"large objects {gc.GenerationInfo[3].SizeAfterBytes >> 20} MB, pinned {gc.GenerationInfo[4].SizeAfterBytes >> 20} MB.");
        Console.WriteLine($"The C library's heaps: {inUse} MB in use, {free} MB freed and kept, {mapped} MB in "
            + "mappings of their own.\n");
        Console.WriteLine("| resident, by mapping | MB |\n|---|---|");
        // Comes sorted with the largest first; kinds of less than a whole megabyte are left out.
        foreach (var (kind, megabytes) in MemoryMap.Breakdown())
            Console.WriteLine($"| {kind} | {megabytes} |");
        Console.WriteLine();
    }

    private static void PrintTour(MeasuredWindow window)
    {
        // Flattened once, so each round visits the same levels in the same order and the rounds
        // can be compared.
        var levels = LiftCampaign.Campaign.chapters.Concat(RiderCampaign.Campaign.chapters)
            .SelectMany(chapter => chapter.orderedLevels).ToList();
        for (var round = 1; round <= 3; round++)
        {
            foreach (var level in levels)
            {
                // Each level gets one frame as it is entered and one as it runs, so both states
                // are reached without playing it through.
                Session.Enter(level);
                window.Frame();
                Session.Run();
                window.Frame();
            }

            // With 40 levels the lines would read 40, 80 and 120. The resident size is read before
            // the collection that the last figure forces, so that collection cannot lower it on
            // the same line. The managed heap is what survives it, so growth from round to round
            // means that levels leave objects behind.
            Console.WriteLine($"After {round * levels.Count} levels: peak memory {MemoryMap.PeakMegabytes} MB, "
                + $"now {MemoryMap.ResidentMegabytes} MB, "
                + $"managed heap {GC.GetTotalMemory(forceFullCollection: true) >> 20} MB.");
        }
    }
}
