namespace Veskarin.Desktop;

/// <summary>
/// Hands a software driver's drawing threads the triangles placed so far, while this thread goes on placing the rest.
/// </summary>
/// <remarks>
/// Such a driver places corners on the calling thread and fills triangles on threads of its own, which wait for a
/// flush. With processors to spare, a flush every few thousand triangles lets them fill while the rest are placed.
/// But each flush starts a batch that loads every tile of the picture and its depths again, and while other work
/// holds the processors the batches only queue up behind one another. So no flush is made while the driver still has
/// a batch waiting behind the one it fills: a driver that keeps up is fed early, one that falls behind gets fewer,
/// larger batches.
/// </remarks>
internal sealed class DriverFeed(GL gl)
{
    private const int IndicesABatch = 40_000;

    private int unflushed;

    // The batches still with the driver, the one it fills first.
    private nint older;
    private nint newer;

    /// <summary>Counts corners just drawn, and flushes when there are enough of them and the driver has room.</summary>
    public void Drawn(int indices)
    {
        unflushed += indices;
        if (unflushed < IndicesABatch || !HasRoom())
            return;

        unflushed = 0;
        var batch = gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
        if (older == 0)
            older = batch;
        else
            newer = batch;
        gl.Flush();
    }

    /// <summary>Forgets the batches that the driver has finished; answers whether none waits behind another.</summary>
    private bool HasRoom()
    {
        while (older != 0 && Finished(older))
            (older, newer) = (newer, 0);
        return newer == 0;
    }

    private bool Finished(nint batch)
    {
        if (gl.ClientWaitSync(batch, (SyncObjectMask)0, 0) == GLEnum.TimeoutExpired)
            return false;

        gl.DeleteSync(batch);
        return true;
    }
}
