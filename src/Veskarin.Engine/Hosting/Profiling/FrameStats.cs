using System.Diagnostics;

namespace Veskarin.Engine;

/// <summary>
/// What the last frame cost, kept by the frame loop and the renderer under names, for the developer's logs. Nothing
/// here allocates once the names are known.
/// </summary>
public sealed class FrameStats
{
    /// <summary>The stages of a frame that the loop times, in the order it runs them.</summary>
    public const string StepHooks = "Step hooks", Physics = "Physics", StepRoutines = "Step routines",
        FrameHooks = "Frame hooks", FrameRoutines = "Frame routines", LateHooks = "Late hooks", Draw = "Draw",
        EndOfFrame = "End of frame";

    /// <summary>The renderer's counts of a frame.</summary>
    public const string Batches = "Batches Count", SetPassCalls = "SetPass Calls Count", DrawCalls = "Draw Calls Count",
        Triangles = "Triangles Count";

    /// <summary>The bytes that the game's thread allocated in a frame.</summary>
    public const string Allocated = "GC Allocated In Frame";

    private readonly Dictionary<string, FrameRecorder> recorders = [];
    private long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();

    public FrameStats()
    {
        foreach (var name in (ReadOnlySpan<string>)
            [StepHooks, Physics, StepRoutines, FrameHooks, FrameRoutines, LateHooks, Draw, EndOfFrame])
            recorders[name] = new FrameRecorder(name, FrameRecorderKind.Time);
        foreach (var name in (ReadOnlySpan<string>)[Batches, SetPassCalls, DrawCalls, Triangles, Allocated])
            recorders[name] = new FrameRecorder(name, FrameRecorderKind.Count);
    }

    public static FrameStats Current => Boot.Local<FrameStats>();

    /// <summary>Every name that can be recorded, timers first.</summary>
    public IEnumerable<string> Names => recorders.Keys;

    /// <summary>The last frame's time in the game's own work, without the drawing, in milliseconds.</summary>
    public double CpuMainMilliseconds { get; private set; }

    /// <summary>The last frame's time in drawing, in milliseconds.</summary>
    public double CpuRenderMilliseconds { get; private set; }

    /// <summary>Whether a whole frame has been timed yet.</summary>
    public bool HasTiming { get; private set; }

    /// <summary>The recorder of that name; null for a name that nothing records.</summary>
    public FrameRecorder? Find(string name) => recorders.GetValueOrDefault(name);

    /// <summary>Sets a count of this frame, such as the renderer's draw calls. Unknown names are let go.</summary>
    public void Count(string name, double value)
    {
        if (recorders.TryGetValue(name, out var recorder))
            recorder.Add(value);
    }

    internal static long Now => Stopwatch.GetTimestamp();

    internal void BeginFrame()
    {
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Count(Allocated, allocated - allocatedBefore);
        allocatedBefore = allocated;
        foreach (var recorder in recorders.Values)
            recorder.BeginFrame();
    }

    /// <summary>Adds the time since <paramref name="since"/> to a stage, and answers now for the next stage.</summary>
    internal long Time(string stage, long since)
    {
        var now = Now;
        recorders[stage].Add(Stopwatch.GetElapsedTime(since, now).TotalMilliseconds * 1e6);
        return now;
    }

    internal void EndFrame(long began, long drawBegan, long drawEnded)
    {
        var whole = Stopwatch.GetElapsedTime(began, Now).TotalMilliseconds;
        CpuRenderMilliseconds = Stopwatch.GetElapsedTime(drawBegan, drawEnded).TotalMilliseconds;
        CpuMainMilliseconds = whole - CpuRenderMilliseconds;
        HasTiming = true;
    }
}
