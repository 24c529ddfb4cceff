/*
 * Opens the real window with the game and renderer behind it, and measures the frames that it
 * runs. Frame pumps the events and passes this window to Cost.OfFrame, which runs the game's frame
 * with Draw as its drawing step. DrawAndPresent leaves its time in LastDrawing, which Cost then
 * subtracts to get the game's share.
 */
using System.Diagnostics;
using System.Reflection;
using SkiaSharp;
using Veskarin.Desktop;

namespace Veskarin.Benchmarks;

/// <summary>The program's own window, host and renderer, with nothing to hold the frames back.</summary>
internal sealed class MeasuredWindow : IDisposable
{
    private readonly DirectoryInfo dataFolder = Directory.CreateTempSubdirectory("veskarin-");
    private readonly DrawCallCounter drawCalls = new();
    private readonly FramePacer pacer = new();
    private readonly GameWindow window = new();
    private readonly DesktopHost host;
    private readonly Boot boot;
    private readonly FrameRenderer renderer;
    private readonly EventPump events;

    public MeasuredWindow()
    {
        // Set before the host and the Boot are made, so that what they read from it is already the
        // temporary folder.
        Environment.SetEnvironmentVariable("VESKARIN_DATA", dataFolder.FullName);
        boot = new Boot(host = new DesktopHost(window));
        // Each OpenGL function that the renderer looks up passes through the counter, which wraps
        // only those that draw.
        renderer = new FrameRenderer(name => drawCalls.Wrap(name, GlWindow.FindFunction(name)));
        Stage.Current.Photographer = renderer.Photographer;
        (events, Draw) = (new EventPump(window), DrawAndPresent);
    }

    public Action Draw { get; }

    public TimeSpan LastDrawing { get; private set; }

    /// <summary>
    /// Reset as each drawing starts, so between frames it holds the last frame's calls.
    /// </summary>
    public int LastDrawCalls => drawCalls.Count;

    /// <summary>
    /// A running total; Cost takes the difference over a frame.
    /// </summary>
    public TimeSpan Preparing => renderer.OwnTime;

    /// <summary>The renderer's painter of the UI, read for what its caches hold.</summary>
    public GRContext Skia => (GRContext)typeof(FrameRenderer)
        .GetField("skia", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(renderer)!;

    public Cost Frame()
    {
        events.Pump();
        return Cost.OfFrame(pacer.NextFrame(float.PositiveInfinity), this);
    }

    public Costs Play(float seconds)
    {
        // Goes by real time, so the number of frames varies and the last one may run past the end.
        var costs = new Costs();
        for (var played = Stopwatch.StartNew(); played.Elapsed.TotalSeconds < seconds;)
            costs.Add(Frame());
        return costs;
    }

    public void Dispose()
    {
        // What was built on something else goes before it, and the folder only after them all.
        foreach (var part in (IDisposable[])[renderer, boot, host, window])
            part.Dispose();
        dataFolder.Delete(recursive: true);
    }

    private void DrawAndPresent()
    {
        // Starts before presenting, so handing over the last picture counts as drawing too.
        var start = Stopwatch.GetTimestamp();
        drawCalls.Count = 0;

        // As the game does, the last frame is shown before this one is drawn.
        window.Present(waitForScreen: false);
        renderer.DrawToWindow((int)window.Size.X, (int)window.Size.Y);
        LastDrawing = Stopwatch.GetElapsedTime(start);
    }
}
