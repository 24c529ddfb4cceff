using BenchmarkDotNet.Attributes;

namespace Veskarin.Benchmarks;

/// <summary>The work of entering a level, fades aside: its mountain, its items and the first frames on it.</summary>
[MemoryDiagnoser]
public class LevelBenchmarks
{
    private WindowlessHost host = null!;
    private Level level = null!;

    [Params(200, 500)]
    public int Items { get; set; }

    [GlobalSetup]
    public void WriteLevel()
    {
        host = new WindowlessHost();
        GameStart.BeginWithoutLogos();
        host.RunFrames();
        host.RunUntil(() => GameModeManager.instance.ready, within: 30);

        var plan = OverTheGully.Plan;
        level = plan.Woods(Items - plan.Items.Count).To<Level>();
    }

    [GlobalCleanup]
    public void Quit() => host.Dispose();

    /// <summary>The windowless stopwatch stands still, so the load is not spread over frames.</summary>
    [Benchmark]
    public void Load()
    {
        MapEditor.Load(level, GameModeType.Builder, instant: true);
        host.RunFrames(3);
    }
}
