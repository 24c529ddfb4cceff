using System.Diagnostics;

namespace Veskarin.Benchmarks;

/// <summary>The cost of simulating, without a window. A step here is a whole frame that holds one step.</summary>
internal static class StepReport
{
    private const int Steps = 400;
    private const int Runs = 4;

    public static void Print()
    {
        using var host = new WindowlessHost();
        GameStart.BeginWithoutLogos();
        Session.Skip(3);
        Session.Enter(BenchLevels.Busy());

        Console.WriteLine("| scene | step, ms | in the library, ms | ratio | bytes, mean | bytes, median |");
        Console.WriteLine("|---|---|---|---|---|---|");
        PrintRow(MeasureRun());
        var speed = MeasureTopSpeed();
        foreach (var planks in (int[])[100, 200, 500, 1000])
        {
            Session.Enter(BenchLevels.Masts(planks));
            PrintRow(MeasureRun());
        }

        Console.WriteLine($"\nThe busy scene at speed 3 and 60 frames a second takes {speed:P0} of one core.");
    }

    /// <summary>The quickest of a few runs: the least disturbed by other work, and by the runtime's compiler.</summary>
    private static Costs MeasureRun() => Enumerable.Range(0, Runs)
        .Select(_ =>
        {
            Session.Run();
            return Costs.OfFrames(Steps, Clock.StepDelta);
        })
        .MinBy(costs => costs.Median(cost => cost.Whole))!;

    /// <summary>The processor seconds that a real second takes, those of the runtime's own threads included.</summary>
    private static double MeasureTopSpeed()
    {
        Session.Run();
        TimeManager.instance.SetSpeed(3);
        using var process = Process.GetCurrentProcess();
        var before = process.TotalProcessorTime;
        Costs.OfFrames(4 * 60, 1 / 60f);
        process.Refresh();
        return (process.TotalProcessorTime - before).TotalSeconds / 4;
    }

    private static void PrintRow(Costs costs)
    {
        var (step, library) = (costs.Median(cost => cost.Whole), costs.Median(cost => cost.Library));
        Console.WriteLine($"| {Session.Census()} | {step:0.00} | {library:0.00} | {step / library:0.00} "
            + $"| {costs.Mean(cost => cost.Bytes):0} | {costs.Median(cost => cost.Bytes):0} |");
    }
}
