/*
 * Runs a list of setting variants on one level and logs frame rate, timings and draw counts for
 * each. The create method attaches the component, and OnStart begins run, which waits for the main
 * menu, remembers the current settings, loads the level and hands each variant to runVariant. That
 * applies the variant, enters simulation, lets it settle and opens the measuring window. OnFrame
 * and OnStep add to the shared counters only while mMeasuring is set, and writeResults turns them
 * into log lines. The defaults must be remembered before the first apply, which falls back on
 * them.
 */
using System.Globalization;
using System.Text;

namespace Morlund;

/// <summary>
/// Measures frames on one campaign level under a list of setting variants, when a debug build finds a benchmark file
/// in the data folder. It plays through the player's own doors: the level load and the mode switch.
/// </summary>
public sealed partial class PerfBenchmark : Component
{
    public const string CONFIG = "perf_bench.txt";

    /// <summary>Where a campaign is named in the file: this folder, then the campaign's name.</summary>
    public const string CampaignFolder = "Campaigns/";

    /// <summary>
    /// Keeps a decimal point in the logged numbers whatever the machine's culture.
    /// </summary>
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>The campaigns that the file may name, handed in by the content.</summary>
    public List<CampaignObject> campaigns = [];

    public BenchConfig config = new();

    /// <summary>
    /// Components that the current variant switched off. The next apply switches them on again and
    /// empties the list before it does anything else with them, so changes do not pile up.
    /// </summary>
    private readonly List<Component> mDisabled = [];
    private readonly List<Component> mEnabled = [];
    /// <summary>
    /// Refilled by each apply, and added to the end of the result line when not empty.
    /// </summary>
    private readonly List<string> mIgnored = [];
    private float mDefaultFixedDt;
    private int mDefaultVel;
    private int mDefaultPos;
    private int mDefaultFps;
    private Resolution mDefaultSize;
    private int mDefaultMsaa;
    private bool mDefaultShadows;
    private bool mMeasuring;
    private int mFrames;
    private int mFixedSteps;
    /// <summary>
    /// Counted apart from mFrames, because a frame may come without timing; the CPU averages divide
    /// by this.
    /// </summary>
    private int mTimingSamples;
    private float mTime;
    private float mMaxFrame;
    private double mCpuMain;
    private double mCpuRender;
    private double mGpu;
    private FrameRecorder? mSetPassRecorder;
    private FrameRecorder? mBatchesRecorder;
    private double mSetPass;
    private double mBatches;
    private CampaignLevel? mLevelToLoad;
    private float mLoadedAt;

    /// <summary>
    /// Run once as the game loads: a debug build with the file in its data folder gets a benchmark that outlives
    /// scene loads.
    /// </summary>
    public static PerfBenchmark? create(IEnumerable<CampaignObject> campaigns)
    {
        var path = Path.Combine(Boot.Host.DataFolder, CONFIG);
        if (!Boot.Host.IsDebugBuild || !File.Exists(path))
            return null;

        var bench = new PerfBenchmark { campaigns = [.. campaigns], config = BenchConfig.Parse(File.ReadAllLines(path)) };
        Log.Info(string.Format(Invariant, "[Bench] config: level={0} settle={1} duration={2} repeat={3} variants={4}",
            bench.config.level, bench.config.settle, bench.config.duration, bench.config.repeat,
            bench.config.variants.Count));
        // It has to outlive scene loads because run itself loads a level and goes on afterwards.
        Scene.KeepAcrossLoads(Scene.Add(new SceneObject("PerfBenchmark").With(bench)));
        return bench;
    }

    protected override void OnStart() => StartRoutine(run());

    protected override void OnFrame()
    {
        if (!mMeasuring)
            return;
        var dt = Clock.RealDelta;
        mFrames++;
        mTime += dt;
        mMaxFrame = MathF.Max(mMaxFrame, dt);
        var stats = FrameStats.Current;
        if (stats.HasTiming)
        {
            mCpuMain += stats.CpuMainMilliseconds;
            mCpuRender += stats.CpuRenderMilliseconds;
            mTimingSamples++;
        }

        // A recorder that was not found adds 0, so its average reads 0.0.
        mSetPass += mSetPassRecorder?.LastValue ?? 0;
        mBatches += mBatchesRecorder?.LastValue ?? 0;
    }

    protected override void OnStep()
    {
        if (mMeasuring)
            mFixedSteps++;
    }

    /// <summary>
    /// The ready test comes first, so the current mode is read only once a manager is known and
    /// ready.
    /// </summary>
    private static bool modeIs(GameModeType mode) =>
        GameModeManager.known is { ready: true } && GameModeManager.CurrentGameModeType == mode;

    private IEnumerator<Wait> run()
    {
        while (!modeIs(GameModeType.MainMenu))
            yield return Wait.RealSeconds(0.5f);
        yield return Wait.RealSeconds(3);

        rememberDefaults();
        if (findCampaign() is not { } campaign)
        {
            Log.Error($"[Bench] campaign '{config.campaign}' not found");
            yield break;
        }

        campaign.Init();
        if (campaign.FindLevel(config.level) is not { } level)
        {
            Log.Error($"[Bench] level '{config.level}' not found");
            yield break;
        }

        mSetPassRecorder = FrameStats.Current.Find(FrameStats.SetPassCalls);
        mBatchesRecorder = FrameStats.Current.Find(FrameStats.Batches);
        mLevelToLoad = level;
        UIManager.CloseAll();
        MapEditor.Load(level, GameModeType.Builder, editLock: true, instant: false);
        while (!modeIs(GameModeType.Builder))
            yield return Wait.RealSeconds(0.5f);
        mLoadedAt = Clock.GameTime;
        yield return Wait.RealSeconds(3);
        Log.Info($"[Bench] loaded {level.Name} gfx={Boot.Host.GraphicsDevice} gfxJobs=SingleThreaded "
            + $"device={Boot.Host.System}");

        // Each pass goes through the whole list: variants A and B with a repeat of 2 run as A0,
        // B0, A1, B1.
        for (var pass = 0; pass < config.repeat; pass++)
        {
            foreach (var variant in config.variants)
                yield return Wait.For(runVariant(variant, pass));
        }

        // A variant without settings puts the remembered values back after the last run.
        apply(new Variant("defaults"));
        Log.Info("[Bench] DONE");
    }

    /// <summary>
    /// "Campaigns/North" finds the campaign named North, with case respected. An entry without the
    /// folder gives null, on which run logs an error and ends.
    /// </summary>
    private CampaignObject? findCampaign() =>
        config.campaign.StartsWith(CampaignFolder, StringComparison.Ordinal)
            ? campaigns.Find(campaign => campaign.Name == config.campaign[CampaignFolder.Length..])
            : null;

    private IEnumerator<Wait> runVariant(Variant variant, int pass)
    {
        // A finished variant leaves its simulation running, so the next one stops it and waits for
        // the builder; each variant thus enters simulation anew.
        if (modeIs(GameModeType.Simulation))
        {
            SimulationMode.StopSimulation();
            while (!modeIs(GameModeType.Builder))
                yield return Wait.Frame;
            yield return Wait.RealSeconds(1);
        }

        apply(variant);
        GameModeManager.SetGameMode(GameModeType.Simulation);
        while (!modeIs(GameModeType.Simulation))
            yield return Wait.Frame;
        // Applied a second time because apply goes through the cameras present at that moment, and
        // the mode switch may have changed them or the settings.
        apply(variant);
        yield return Wait.RealSeconds(config.settle);

        Log.Info(string.Format(Invariant, "[Bench] begin variant={0} pass={1} realtime={2:0.0}",
            variant.name, pass, Clock.RealTime));
        (mFrames, mFixedSteps, mTimingSamples, mTime, mMaxFrame) = (0, 0, 0, 0, 0);
        (mCpuMain, mCpuRender, mGpu, mSetPass, mBatches) = (0, 0, 0, 0, 0);
        // Set only after settling and clearing the counters, so neither the settling frames nor
        // the last variant's sums count.
        mMeasuring = true;
        // The two waits add up to the duration: 20 gives 5, the picture, then 15, while 3 gives 3,
        // the picture, then 0.
        yield return Wait.RealSeconds(MathF.Min(config.duration, 5));
        if (config.screenshots)
            BenchScreenshot.Take($"bench_{variant.name}_p{pass}.png");
        yield return Wait.RealSeconds(MathF.Max(config.duration - 5, 0));
        mMeasuring = false;
        writeResults(variant, pass);
    }

    private void writeResults(Variant variant, int pass)
    {
        // At least 1, so that a window without frames or timing samples yields averages of 0
        // instead of dividing zero by zero.
        var (frames, samples) = (Math.Max(mFrames, 1), Math.Max(mTimingSamples, 1));
        // Here simTime is game time since the level loaded, not since this variant began.
        Log.Info(string.Format(Invariant, "[Bench] activity variant={0} rigidbodies2D={1} awake={2} simTime={3:0.0}",
            variant.name, Physics2D.BodyCount, Physics2D.BodyCount - Physics2D.RestingBodyCount,
            Clock.GameTime - mLoadedAt));
        Log.Info(string.Format(Invariant, "[Bench] render variant={0} pass={1} setpass={2:0.0} batches={3:0.0} merge={4}",
            variant.name, pass, mSetPass / frames, mBatches / frames, 0));

        var size = Boot.Host.Display.Size;
        // With 600 frames in 10 seconds, fps is 60.00 and frameAvg 16.67ms; 500 fixed steps make
        // 0.83 a frame.
        var line = string.Format(Invariant,
            "[Bench] result variant={0} pass={1} fps={2:0.00} frameAvg={3:0.00}ms frameMax={4:0.0}ms "
            + "cpuMain={5:0.00}ms cpuRender={6:0.00}ms gpu={7:0.00}ms fixedSteps/frame={8:0.00} res={9}x{10} "
            + "fixedDt={11:0.0000} vel={12} pos={13} autosync={14} target={15} settings={16}",
            variant.name, pass, mTime > 0 ? mFrames / mTime : 0, mTime * 1000 / frames, mMaxFrame * 1000,
            mCpuMain / samples, mCpuRender / samples, mGpu / samples, (double)mFixedSteps / frames,
            (int)size.X, (int)size.Y, Clock.StepDelta, Physics2D.VelocityIterations, Physics2D.PositionIterations,
            0, Quality.Current.TargetFrameRate, settingsText(variant));
        Log.Info(mIgnored.Count == 0 ? line : $"{line} ignored={string.Join(',', mIgnored)}");
    }

    /// <summary>
    /// Gives "msaa=4;fps=30;" for two settings, and "-" for none so that the field is never blank.
    /// </summary>
    private static string settingsText(Variant variant)
    {
        if (variant.values.Count == 0)
            return "-";
        var text = new StringBuilder();
        foreach (var (key, value) in variant.values)
            text.Append(key).Append('=').Append(value).Append(';');
        return text.ToString();
    }

    private void rememberDefaults()
    {
        mDefaultFixedDt = TimeManager.instance.normalFixedDeltaTime;
        (mDefaultVel, mDefaultPos) = (Physics2D.VelocityIterations, Physics2D.PositionIterations);
        var quality = Quality.Current;
        (mDefaultFps, mDefaultMsaa, mDefaultShadows) = (quality.TargetFrameRate, quality.Multisamples, quality.Shadows);
        mDefaultSize = Boot.Host.Display.CurrentResolution;
    }

    /// <summary>A variant's name and its settings in the order that the file gave them.</summary>
    public sealed class Variant(string name)
    {
        public string name = name;
        /// <summary>
        /// Looked up by key in apply; a missing key means the remembered default, not the previous
        /// variant's value.
        /// </summary>
        public Dictionary<string, string> values = [];
    }
}
