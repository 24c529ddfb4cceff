/*
 * Times one step of the bare rope, the baseline, against one frame of the engine with its own
 * rope. Settle builds both and runs each for the same number of steps, so that measuring starts on
 * moving ropes.
 */
using BenchmarkDotNet.Attributes;
using Veskarin.Tests.Physics;

namespace Veskarin.Benchmarks;

/// <summary>What the engine adds to one step of a loaded, running haul rope, in time and in memory.</summary>
[MemoryDiagnoser]
public class RopeBenchmarks
{
    private const int SettlingSteps = 400;
    private const float LeastTravel = 16;

    private BareHaulRope bare = null!;
    private WindowlessHost host = null!;

    [GlobalSetup]
    public void Settle()
    {
        (bare, host) = (new BareHaulRope(), new WindowlessHost());
        var rig = HaulRopeRig.Build();
        host.RunFrames(SettlingSteps);
        for (var i = 0; i < SettlingSteps; i++)
            bare.Step();
        // The slower rope decides. At full speed the bare one would make 400 × 0.02 × 4 = 32,
        // twice what is asked.
        if (MathF.Min(bare.Travelled, rig.Travelled) < LeastTravel)
            throw new InvalidOperationException($"A rope has stalled: {bare.Travelled} against {rig.Travelled}.");
    }

    [GlobalCleanup]
    public void Close() => host.Dispose();

    [Benchmark(Baseline = true)]
    public void BareLibrary() => bare.Step();

    [Benchmark]
    public void Engine() => host.RunFrames();
}
