using System.Diagnostics;

namespace Veskarin.Desktop;

/// <summary>
/// Hands a camera's watchers the picture just drawn, and brings their copies back from the driver a few frames
/// later, a step a frame, so that the game does not wait for the driver.
/// </summary>
/// <remarks>
/// Where the world was drawn on a picture of its own that lasts until the next world is drawn (the edge filter's, and
/// on a software driver a plain picture's in a frame whose copy a watcher expects), the copy is scaled from that
/// later, by when the driver has long finished it: at the start of the next frame, or before anything else draws a
/// world, which may draw over that picture or make it anew at another size. Copying from the window's picture at once
/// would make a software driver finish drawing the world first: 2 ms a copy at 1280 x 720 on a quiet machine, 20 ms
/// and more on a busy one.
/// </remarks>
internal sealed class PictureCapture(GL gl) : ICameraPicture, IDisposable
{
    /// <summary>A copy older than this is waited for, so that copies never pile up behind a slow driver.</summary>
    private const int MostFramesBehind = 4;

    private readonly List<CaptureSlot> pending = [];
    private readonly Stack<CaptureSlot> spare = new();
    private readonly Stopwatch copying = new();
    private Surface drawnOn;
    private Surface? kept;

    public int Width => drawnOn.Width;

    public int Height => drawnOn.Height;

    public TimeSpan CopyTime => copying.Elapsed;

    /// <summary>Shows the main camera's watchers the world just drawn on <paramref name="surface"/>.</summary>
    /// <param name="keptWorld">The same picture where it lasts until the next frame's world is drawn.</param>
    public void Report(Surface surface, Surface? keptWorld)
    {
        if (Camera.Main is not { IsWatched: true } camera)
            return;
        (drawnOn, kept) = (surface, keptWorld is { } world && world.Width == surface.Width ? world : null);
        camera.ReportDrawn(this);
    }

    public void CopyTo(RgbFrame frame, Action<RgbFrame> whenRead)
    {
        copying.Start();
        var slot = spare.TryPop(out var free) ? free : new CaptureSlot(gl);
        slot.Ask(kept ?? drawnOn, frame, whenRead, Clock.FrameCount);
        if (kept is null)
            slot.Scale();
        pending.Add(slot);
        copying.Stop();
    }

    /// <summary>
    /// Scales the copies that wait on the last world's kept picture. Call before anything draws a world again, since
    /// that may draw over the kept picture or make it anew.
    /// </summary>
    public void ScaleWaiting()
    {
        copying.Start();
        foreach (var slot in pending)
        {
            if (slot.Next == CaptureSlot.Step.ToScale)
                slot.Scale();
        }

        kept = null;
        copying.Stop();
    }

    /// <summary>
    /// Takes each copy a step further, and hands back those that the driver has finished, in the order asked. Call
    /// before the world is drawn again.
    /// </summary>
    /// <param name="all">Finishes every copy now, as a single picture drawn off screen needs.</param>
    public void Collect(bool all = false)
    {
        if (pending.Count == 0)
            return;
        copying.Start();
        foreach (var slot in pending)
        {
            if (slot.Next == CaptureSlot.Step.ToScale)
                slot.Scale();
            else if (slot.Next == CaptureSlot.Step.ToRead)
                slot.Read();
            if (all && slot.Next == CaptureSlot.Step.ToRead)
                slot.Read();
        }

        var finished = 0;
        for (; finished < pending.Count; finished++)
        {
            var slot = pending[finished];
            var late = all || Clock.FrameCount - slot.AskedInFrame >= MostFramesBehind;
            if (slot.Next != CaptureSlot.Step.Reading || !slot.IsRead(wait: late))
                break;
        }

        for (var i = 0; i < finished; i++)
        {
            var slot = pending[i];
            var whenRead = slot.WhenRead!;
            var frame = slot.Finish();
            spare.Push(slot);
            copying.Stop();
            whenRead(frame);
            copying.Start();
        }

        pending.RemoveRange(0, finished);
        copying.Stop();
    }

    public void Dispose()
    {
        foreach (var slot in pending.Concat(spare))
            slot.Dispose();
        pending.Clear();
        spare.Clear();
    }
}
