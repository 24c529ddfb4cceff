namespace Veskarin.Desktop;

/// <summary>
/// Hands a camera's watchers the picture just drawn, and brings their copies back from the driver a frame or two
/// later, once it has drawn them, so that the game does not wait for the driver.
/// </summary>
internal sealed class PictureCapture(GL gl) : ICameraPicture, IDisposable
{
    /// <summary>A copy older than this is waited for, so that copies never pile up behind a slow driver.</summary>
    private const int MostFramesBehind = 3;

    private readonly Queue<CaptureSlot> pending = new();
    private readonly Stack<CaptureSlot> spare = new();
    private Surface source;

    public int Width => source.Width;

    public int Height => source.Height;

    /// <summary>Shows the main camera's watchers the world just drawn on <paramref name="surface"/>.</summary>
    public void Report(Surface surface)
    {
        if (Camera.Main is not { IsWatched: true } camera)
            return;
        source = surface;
        camera.ReportDrawn(this);
    }

    public void CopyTo(RgbFrame frame, Action<RgbFrame> whenRead)
    {
        var slot = spare.TryPop(out var free) ? free : new CaptureSlot(gl);
        slot.Start(source, frame, whenRead, Clock.FrameCount);
        pending.Enqueue(slot);
    }

    /// <summary>Hands back the copies that the driver has finished, in the order asked.</summary>
    /// <param name="all">Waits for every copy, as a single picture drawn off screen needs.</param>
    public void Collect(bool all = false)
    {
        while (pending.TryPeek(out var slot))
        {
            var late = all || Clock.FrameCount - slot.AskedInFrame >= MostFramesBehind;
            if (!slot.IsDone(wait: late))
                return;
            pending.Dequeue();
            var whenRead = slot.WhenRead!;
            var frame = slot.Finish();
            spare.Push(slot);
            whenRead(frame);
        }
    }

    public void Dispose()
    {
        foreach (var slot in pending.Concat(spare))
            slot.Dispose();
        pending.Clear();
        spare.Clear();
    }
}
