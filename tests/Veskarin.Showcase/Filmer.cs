/*
 * Begin loads a scene with the diorama and this component, which asks for picture copies at the
 * film's rate in OnLateFrame. Each copy comes back through Keep, which posts it to be compressed.
 * The last one wanted makes Keep wait for the compressor and start the export on a worker thread.
 * That thread leaves its result in outcome, and OnFrame logs it together with the longest frame
 * times.
 */
using System.Diagnostics;

namespace Veskarin.Showcase;

/// <summary>
/// Films the diorama as a replay would: 800 x 450 at 15 a second, compressed on a worker; then, while the window
/// goes on drawing, streams the frames to raw video and has the real encoder make an MP4 of them.
/// </summary>
internal sealed class Filmer(string folder) : Component
{
    private const int Width = 800;
    private const int Height = 450;
    private const int FrameRate = 15;
    private const int FramesKept = 60;

    /// <summary>The first copies make the driver's buffers, which steady capture reuses.</summary>
    private const int WarmUp = 5;

    private readonly FrameCompressor compressor = new();
    /// <summary>
    /// In the order of arrival, which is the film's order. The compressor fills the entries later,
    /// so their lengths count only after a flush.
    /// </summary>
    private readonly List<CompressedFrame> kept = [];
    private readonly Stopwatch frameTime = new();
    private Action<RgbFrame>? keep;
    private TimeSpan warmUpTime;
    private float sinceLast;
    private int framesFilmed;
    private float longestExportFrame;
    private float longestFilmedFrame;
    private volatile bool exporting;
    /// <summary>
    /// Written by the export's thread and taken by OnFrame; volatile makes the write visible there.
    /// </summary>
    private volatile string? outcome;

    public static void Begin(string folder) => Scene.Load(new SceneTemplate(
        "Filming", () => [Diorama.Build(), new SceneObject("Filmer").With(new Filmer(folder))]));

    protected override void OnStart() => keep = Keep;

    protected override void OnFrame()
    {
        // The time since the last OnFrame, and 0 on the first, as the watch has not started yet.
        var took = (float)frameTime.Elapsed.TotalMilliseconds;
        frameTime.Restart();
        if (exporting)
            longestExportFrame = Math.Max(longestExportFrame, took);
        else if (framesFilmed > WarmUp)
            longestFilmedFrame = Math.Max(longestFilmedFrame, took);

        if (outcome is { } said)
        {
            // Cleared so that the result is logged once.
            outcome = null;
            Log.Info($"{said}; the longest frame meanwhile took {longestExportFrame:0.0} ms, "
                + $"and while filming {longestFilmedFrame:0.0} ms");
        }
    }

    /// <summary>Asks for the copy of a filmed frame before it is drawn, as the replay's recorder does.</summary>
    protected override void OnLateFrame()
    {
        if (framesFilmed >= FramesKept || (sinceLast += Clock.RealDelta) < 1f / FrameRate)
            return;
        // Taking off one interval instead of resetting keeps the remainder: 0.07 s leaves about
        // 0.003 s towards the next frame, and the average rate holds.
        sinceLast -= 1f / FrameRate;
        // When no buffer is free this picture is left out, and the next try comes an interval
        // later.
        if (compressor.TryRent(Width, Height) is { } frame)
            Camera.Main?.CopyPicture(frame, keep!);
    }

    private void Keep(RgbFrame frame)
    {
        // Frames are counted on arrival and not on request, so copies still under way can turn up
        // after the last one wanted. Their buffers go back unused.
        if (framesFilmed >= FramesKept)
        {
            compressor.Return(frame);
            return;
        }

        var into = new CompressedFrame();
        kept.Add(into);
        compressor.Post(frame, into);
        // The copy time so far is taken off later, so the average covers the 55 frames after the
        // warm-up.
        if (++framesFilmed == WarmUp)
            warmUpTime = Stage.Current.CopyTime;
        if (framesFilmed < FramesKept)
            return;

        // The lengths below and the export both need every frame to be compressed.
        compressor.Flush();
        var bytes = kept.Sum(compressed => compressed.Length);
        Log.Info($"Filmed {kept.Count} frames in {bytes / 1024} KB; copies took the game's thread "
            + $"{(Stage.Current.CopyTime - warmUpTime).TotalMilliseconds / (kept.Count - WarmUp):0.000} ms a frame, "
            + $"{Clock.FrameCount} frames drawn");
        Export();
    }

    private void Export()
    {
        exporting = true;
        var encoder = Path.Combine(Boot.Host.ProgramFolder, "InstantReplay", "ffmpegLinux");
        var frames = kept.ToArray();
        WorkerThread.Start("Export", () =>
        {
            var raw = Path.Combine(folder, "video.tmp");
            RawVideo.Write(frames, raw);
            var lines = 0;
            var result = ChildProcess.Run(encoder, [
                "-f", "rawvideo", "-s", $"{Width}x{Height}", "-pix_fmt", "rgb24", "-r", $"{FrameRate}", "-i", raw,
                "-pix_fmt", "yuv420p", "-nostdin", "-y", Path.Combine(folder, "filmed.mp4")],
                line => lines += line.StartsWith("frame=") ? 1 : 0);
            // An encoder that fails by its exit code is reported here; only an exception reaches
            // the handler below.
            outcome = $"Exported with exit code {result.ExitCode} after {lines} progress lines";
        }, error => outcome = $"Export failed: {error.Message}");
    }
}
