using System.Globalization;
using System.Text;

namespace Morlund;

/// <summary>
/// Writes what frames cost into the log of a debug build: a summary every five seconds, and every thirty the cameras,
/// the stages of a frame and the renderer's counts. It only reads the engine's figures.
/// </summary>
public sealed class PerfLogger : Component
{
    public const float INTERVAL = 5.0f;
    public const float DETAIL_INTERVAL = 30.0f;
    public const int TOP_SCRIPTS = 15;

    /// <summary>The stages of a frame in the order of the summary; a name that nothing records is left out.</summary>
    public static readonly IReadOnlyList<string> MARKERS =
    [
        FrameStats.Physics, FrameStats.StepHooks, FrameStats.FrameHooks, FrameStats.LateHooks,
        FrameStats.FrameRoutines, "Animation update", "Animator update", "Canvas update", "Renderer update",
        FrameStats.EndOfFrame, FrameStats.Draw, "Present wait", "Frame rate wait", "GC collect",
    ];

    public static readonly IReadOnlyList<string> COUNTERS =
        [FrameStats.Batches, FrameStats.SetPassCalls, FrameStats.DrawCalls, FrameStats.Triangles, FrameStats.Allocated];

    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    private readonly List<FrameRecorder?> mMarkers = [];
    private readonly List<FrameRecorder?> mCounters = [];

    /// <summary>Kept for per-method timings, which the engine does not offer yet: the line stays, empty.</summary>
    private readonly Dictionary<string, FrameRecorder> mScriptRecorders = [];
    private readonly Dictionary<string, double> mScriptSums = [];
    private readonly StringBuilder mLine = new();

    private float mElapsed;
    private float mDetailElapsed;
    private int mFrames;
    private float mMaxFrameTime;
    private double mCpuMain;
    private double mCpuRender;
    private double mGpu;
    private int mTimingSamples;
    private double[]? mMarkerSums;
    private double[]? mCounterSums;
    private int mDetailFrames;
    private bool mDumpedMarkerNames;

    /// <summary>Run once as the game loads: only a debug build logs its frames.</summary>
    public static void create()
    {
        if (!Boot.Host.IsDebugBuild)
            return;
        Scene.KeepAcrossLoads(Scene.Add(new SceneObject("PerfLogger").With(new PerfLogger())));
    }

    /// <summary>The recorder of a name, or null when nothing records it.</summary>
    public static FrameRecorder? start(string name) => FrameStats.Current.Find(name);

    protected override void OnEnable()
    {
        foreach (var name in MARKERS)
            mMarkers.Add(start(name));
        foreach (var name in COUNTERS)
            mCounters.Add(start(name));
        mMarkerSums = new double[mMarkers.Count];
        mCounterSums = new double[mCounters.Count];
    }

    protected override void OnDisable()
    {
        mMarkers.Clear();
        mCounters.Clear();
        mScriptRecorders.Clear();
        (mMarkerSums, mCounterSums) = (null, null);
    }

    protected override void OnFrame()
    {
        var dt = Clock.RealDelta;
        mElapsed += dt;
        mDetailElapsed += dt;
        mFrames++;
        mMaxFrameTime = MathF.Max(mMaxFrameTime, dt);

        var stats = FrameStats.Current;
        if (stats.HasTiming)
        {
            mCpuMain += stats.CpuMainMilliseconds;
            mCpuRender += stats.CpuRenderMilliseconds;
            mTimingSamples++;
        }

        if (mMarkerSums is { } markerSums && mCounterSums is { } counterSums)
        {
            for (var i = 0; i < mMarkers.Count; i++)
                markerSums[i] += mMarkers[i]?.LastValue ?? 0;
            for (var i = 0; i < mCounters.Count; i++)
                counterSums[i] += mCounters[i]?.LastValue ?? 0;
            mDetailFrames++;
        }

        if (mElapsed >= INTERVAL)
            writeSummary();
        if (mDetailElapsed >= DETAIL_INTERVAL)
            writeDetail();
    }

    private void writeSummary()
    {
        var samples = mTimingSamples < 2 ? 1 : mTimingSamples;
        var quality = Quality.Current;
        var size = Boot.Host.Display.Size;
        Log.Info(string.Format(Invariant,
            "[Perf] scene={0} fps={1:0.0} frame avg={2:0.0}ms max={3:0.0}ms | cpuMain={4:0.0}ms cpuRender={5:0.0}ms "
            + "gpu={6:0.0}ms | target={7} vsync={8} quality={9} msaa={10} shadows={11} res={12}x{13} timescale={14}",
            Scene.Name, mFrames / mElapsed, mElapsed * 1000 / mFrames, mMaxFrameTime * 1000,
            mCpuMain / samples, mCpuRender / samples, mGpu / samples, quality.TargetFrameRate, quality.VSync ? 1 : 0,
            QualityName(quality), quality.Multisamples, quality.Shadows ? "All" : "Disable", (int)size.X, (int)size.Y,
            Clock.Scale));
        (mElapsed, mFrames, mMaxFrameTime) = (0, 0, 0);
        (mCpuMain, mCpuRender, mGpu, mTimingSamples) = (0, 0, 0, 0);
    }

    private void writeDetail()
    {
        mDetailElapsed = 0;
        Log.Info("[PerfDetail] cameras: " + CamerasLine(mLine.Clear()));
        if (mMarkerSums is not { } markerSums || mCounterSums is not { } counterSums || mDetailFrames == 0)
            return;

        mLine.Clear();
        for (var i = 0; i < mMarkers.Count; i++)
        {
            if (mMarkers[i] is { } marker && markerSums[i] > 0)
                mLine.Append(Invariant, $"{marker.Name}={markerSums[i] / mDetailFrames / 1_000_000:0.00}ms ");
            markerSums[i] = 0;
        }

        Log.Info("[PerfDetail] cpu: " + mLine);
        mLine.Clear();
        for (var i = 0; i < mCounters.Count; i++)
        {
            if (mCounters[i] is { } counter)
                mLine.Append(Invariant, $"{counter.Name}={counterSums[i] / mDetailFrames:0} ");
            counterSums[i] = 0;
        }

        Log.Info("[PerfDetail] render: " + mLine);
        mLine.Clear();
        foreach (var (name, sum) in mScriptSums.OrderByDescending(entry => entry.Value).Take(TOP_SCRIPTS))
        {
            if (sum <= 0)
                break;
            mLine.Append(Invariant, $"{name}={sum / mDetailFrames / 1_000_000:0.00}ms ");
        }

        Log.Info(string.Format(Invariant, "[PerfDetail] scripts ({0} tracked): {1}", mScriptRecorders.Count, mLine));
        foreach (var name in mScriptSums.Keys.ToList())
            mScriptSums[name] = 0;
        dumpMarkerNamesOnce();
        mDetailFrames = 0;
    }

    /// <summary>Once, at the end of the first detail: all the names that the engine records, to pick from.</summary>
    private void dumpMarkerNamesOnce()
    {
        if (mDumpedMarkerNames)
            return;
        mDumpedMarkerNames = true;
        mLine.Clear();
        foreach (var name in FrameStats.Current.Names)
            mLine.Append(name).Append(" | ");
        Log.Info("[PerfDetail] marker names: " + mLine);
    }

    /// <summary>Each camera in drawing order, with the fixed step and the components switched on beside it.</summary>
    public static StringBuilder CamerasLine(StringBuilder line)
    {
        var cameras = Stage.Current.Cameras;
        foreach (var camera in cameras)
        {
            line.Append(Invariant, $"{camera.Owner.Name}[depth={camera.Depth} fixedDt={Clock.StepDelta:0.000}");
            foreach (var component in camera.Owner.Components)
            {
                if (component != camera && component.Enabled)
                    line.Append(' ').Append(component.GetType().Name);
            }

            line.Append("] ");
        }

        return line;
    }

    /// <summary>The engine has no ladder of named quality levels; the shadow switch is the nearest.</summary>
    private static string QualityName(Quality quality) => quality.Shadows ? "Shadows" : "NoShadows";
}
