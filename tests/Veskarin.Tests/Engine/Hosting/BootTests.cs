using System.Runtime.CompilerServices;

namespace Veskarin.Tests.Engine.Hosting;

public sealed class BootTests
{
    [Fact]
    public void A_worker_ended_with_the_boot_stops_its_thread_which_then_keeps_nothing_alive()
    {
        var (ended, kept) = StartWorkers();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(ended.IsAlive);
        // A worker that nobody ends keeps its thread, and all that it holds, for the rest of the process.
        Assert.True(kept.IsAlive);
        ((FrameCompressor)kept.Target!).Dispose();
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (WeakReference Ended, WeakReference Kept) StartWorkers()
    {
        using var host = new WindowlessHost();
        return (new WeakReference(Boot.EndWithBoot(new FrameCompressor())), new WeakReference(new FrameCompressor()));
    }
}
