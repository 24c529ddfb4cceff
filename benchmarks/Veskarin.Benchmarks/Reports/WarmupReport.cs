using System.Diagnostics;

namespace Veskarin.Benchmarks;

/// <summary>
/// A fresh process's first busy steps beside the same steps once the runtime has settled. The busy run is begun
/// again and again from the same build, so every run asks the same of the library, and the last begins after
/// <see cref="Settled"/> steps. Only a process of its own shows a start: the runtime keeps what it has learnt.
/// The steps of a run's first seconds, while the ropes gather speed, are timed apart from the busy ones.
/// </summary>
internal static class WarmupReport
{
    private const int Measured = 3000;
    private const int Settled = 20000;

    /// <summary>About ten seconds.</summary>
    private const int FirstSeconds = 600;

    /// <summary>Until the ropes are at speed and the first riders aloft.</summary>
    private const int Opening = 300;

    public static void Print()
    {
        using var host = new WindowlessHost();
        GameStart.BeginWithoutLogos();
        Session.Skip(3);
        Session.Enter(BenchLevels.Busy());

        Console.WriteLine($"| run | after steps | its first {Opening} steps, ms, median | then step, ms, median | mean "
            + "| in the library, median | mean | the thread's processor time, ms a step |\n"
            + "|---|---|---|---|---|---|---|---|");
        var (openings, runs, processor) = (new List<Costs>(), new List<Costs>(), new List<double>());
        for (var after = 0; after < Settled;)
        {
            Session.Run(seconds: 0);
            after = Clock.StepCount;
            openings.Add(Costs.OfFrames(Opening, Clock.StepDelta));
            var start = ThreadClock.Now;
            runs.Add(Costs.OfFrames(Measured, Clock.StepDelta));
            processor.Add((ThreadClock.Now - start).TotalMilliseconds / Measured);
            var costs = runs[^1];
            Console.WriteLine($"| {runs.Count} | {after:N0} | {openings[^1].Median(cost => cost.Whole):0.00} "
                + $"| {costs.Median(cost => cost.Whole):0.00} "
                + $"| {costs.Mean(cost => cost.Whole):0.00} | {costs.Median(cost => cost.Library):0.00} "
                + $"| {costs.Mean(cost => cost.Library):0.00} | {processor[^1]:0.00} |");
        }

        Console.WriteLine($"\n{Session.Census()}\n");
        var (first, steady) = (runs[0], runs[^1]);
        Console.WriteLine("| first steps against settled ones | step, median | mean | in the library, median | mean |");
        Console.WriteLine("|---|---|---|---|---|");
        PrintRatios($"the first {Measured:N0}", first, steady);
        PrintRatios($"the first {FirstSeconds}", [.. first.Take(FirstSeconds)], [.. steady.Take(FirstSeconds)]);
        PrintRatios($"the run's first {Opening}, before those", openings[0], openings[^1]);
        Console.WriteLine($"\nThe thread's processor time, the first {Measured:N0} against the last: "
            + $"{processor[0] / processor[^1]:0.00}.");
    }

    /// <summary>The rope of 125 links on the bare library, where no code of the game hides the library's.</summary>
    public static void PrintBareRope()
    {
        var rope = new BareHaulRope();
        var first = TimeSteps(rope, Measured);
        TimeSteps(rope, Settled);
        var steady = TimeSteps(rope, Measured);
        Console.WriteLine("| a step of the bare rope, ms | median | mean |\n|---|---|---|");
        foreach (var (stretch, times) in ((string, List<double>)[])[($"the first {Measured:N0}", first),
                     ($"{Measured:N0} after {Measured + Settled:N0}", steady)])
            Console.WriteLine($"| {stretch} | {Median(times):0.000} | {times.Average():0.000} |");
        Console.WriteLine(
            $"| ratio | {Median(first) / Median(steady):0.00} | {first.Average() / steady.Average():0.00} |");
    }

    private static List<double> TimeSteps(BareHaulRope rope, int count) => [.. Enumerable.Range(0, count).Select(_ =>
    {
        var start = Stopwatch.GetTimestamp();
        rope.Step();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    })];

    private static double Median(List<double> times) => times.Order().ElementAt(times.Count / 2);

    private static void PrintRatios(string stretch, Costs first, Costs steady)
    {
        double Ratio(Func<Costs, Func<Cost, double>, double> average, Func<Cost, double> figure) =>
            average(first, figure) / average(steady, figure);

        Console.WriteLine($"| {stretch} "
            + $"| {Ratio((costs, figure) => costs.Median(figure), cost => cost.Whole):0.00} "
            + $"| {Ratio((costs, figure) => costs.Mean(figure), cost => cost.Whole):0.00} "
            + $"| {Ratio((costs, figure) => costs.Median(figure), cost => cost.Library):0.00} "
            + $"| {Ratio((costs, figure) => costs.Mean(figure), cost => cost.Library):0.00} |");
    }
}
