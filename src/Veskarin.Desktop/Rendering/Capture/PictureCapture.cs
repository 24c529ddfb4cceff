using System.Diagnostics;

namespace Veskarin.Desktop;

/// <summary>
/// Fills the copies asked of the main camera's picture, and brings them back from the driver a few frames later, a
/// step a frame, so that the game does not wait for the driver.
/// </summary>
/// <remarks>
/// In a frame whose copy is asked, a software driver draws the world on the capture's own picture (<see
/// cref="KeptPicture"/>), and the copy is scaled from that at the start of the next frame, by when the driver has long
/// finished it. Nothing else draws on that picture, and the capture lends it again only once the copies that wait on
/// it are scaled. Copying from the window's picture at once would make a software driver finish drawing the world
/// first: 2 ms a copy at 1280 x 720 on a quiet machine, 20 ms and more on a busy one.
/// </remarks>
internal sealed class PictureCapture(GL gl) : IDisposable
{
    /// <summary>A copy older than this is waited for, so that copies never pile up behind a slow driver.</summary>
    private const int MostFramesBehind = 4;

    private readonly List<CaptureSlot> pending = [];
    private readonly Stack<CaptureSlot> spare = new();
    private readonly Stopwatch copying = new();
    private readonly RenderTarget kept = new(gl, withDepth: true);

    /// <summary>All the time that the game's thread has spent so far on copies, from asking to reading back.</summary>
    public TimeSpan CopyTime => copying.Elapsed;

    /// <summary>
    /// The picture to keep a copied frame's world on, which stays as drawn until the next <see cref="Collect"/> has
    /// scaled the copies that wait on it.
    /// </summary>
    public RenderTarget KeptPicture => kept;

    /// <summary>
    /// Takes the copies asked of <paramref name="camera"/>'s picture, just drawn on <paramref name="surface"/>, and
    /// kept on <see cref="KeptPicture"/>'s <paramref name="keptWorld"/> when the renderer drew it there.
    /// </summary>
    public void Take(Camera camera, Surface surface, Surface? keptWorld)
    {
        copying.Start();
        while (camera.TakeCopy(out var frame, out var whenRead))
        {
            var slot = spare.TryPop(out var free) ? free : new CaptureSlot(gl);
            slot.Ask(keptWorld ?? surface, frame, whenRead, Clock.FrameCount);
            if (keptWorld is null)
                slot.Scale();
            pending.Add(slot);
        }

        copying.Stop();
    }

    /// <summary>
    /// Takes each copy a step further, and hands back those that the driver has finished, in the order asked. Call
    /// before the world is drawn again: the copies that wait on the kept picture are scaled first.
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
        kept.Dispose();
    }
}
