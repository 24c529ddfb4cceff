namespace Veskarin.Engine.Drawing;

/// <summary>Writes kept frames as raw video: each frame's RGB bytes in turn, top row first, with no header.</summary>
public static class RawVideo
{
    /// <summary>
    /// Decodes the frames one at a time into a single buffer and streams them to the file, so that no second copy
    /// of the replay is made. Calls <paramref name="written"/> after each frame with the number written so far.
    /// Meant for a worker thread; throws when a frame cannot be decoded or the file cannot be written.
    /// </summary>
    public static void Write(
        IReadOnlyList<CompressedFrame> frames, string path, Action<int>? written = null,
        CancellationToken cancel = default) => throw new NotImplementedException();
}
