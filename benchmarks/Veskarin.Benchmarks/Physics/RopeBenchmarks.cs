using BenchmarkDotNet.Attributes;
using Veskarin.Tests.Physics;

namespace Veskarin.Benchmarks;

/// <summary>What the engine adds to one step of a taut, loaded haul rope, in time and in memory.</summary>
[MemoryDiagnoser]
[InProcess]
[WarmupCount(3)]
[IterationCount(10)]
public class RopeBenchmarks
{
    private const int SettlingSteps = 400;

    private BareHaulRope bare = null!;
    private WindowlessHost host = null!;

    [GlobalSetup]
    public void Settle()
    {
        (bare, host) = (new BareHaulRope(), new WindowlessHost());
        HaulRopeRig.Build(speed: 0);
        host.RunFrames(SettlingSteps);
        for (var i = 0; i < SettlingSteps; i++)
            bare.Step();
    }

    [GlobalCleanup]
    public void Close() => host.Dispose();

    [Benchmark(Baseline = true)]
    public void BareLibrary() => bare.Step();

    [Benchmark]
    public void Engine() => host.RunFrames();
}
