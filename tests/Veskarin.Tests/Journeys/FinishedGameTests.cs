using System.Runtime.CompilerServices;
using Veskarin.Tests.GameFlow;

namespace Veskarin.Tests.Journeys;

/// <summary>
/// A finished game leaves no memory behind, however much it held. It measures the whole process, so it runs when no
/// other test does.
/// </summary>
[Collection(nameof(FinishedGameTests))]
[CollectionDefinition(nameof(FinishedGameTests), DisableParallelization = true)]
public sealed class FinishedGameTests
{
    [Fact]
    public void The_memory_of_games_that_recorded_reviewed_and_listened_goes_when_they_end()
    {
        var hosts = new List<WeakReference>();
        Play(hosts);
        var before = HeapAfterCollecting();

        for (var i = 0; i < 3; i++)
            Play(hosts);

        var grown = HeapAfterCollecting() - before;
        Assert.All(hosts, host => Assert.False(host.IsAlive));
        // A recorder's pictures alone took over 50 MB a game while its compressor's thread outlived it.
        Assert.InRange(grown, long.MinValue, 16L << 20);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void Play(List<WeakReference> hosts)
    {
        using var game = StillSlope.Run(3);
        hosts.Add(new WeakReference(game.Host));
        game.PressKey(InputControl.GIFRecorder).RunSeconds(1);
    }

    private static long HeapAfterCollecting()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
