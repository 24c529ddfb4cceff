namespace Tovrin.Simulation;

/// <summary>The run's stress gauge: how close the most strained part is to breaking, from 0 to 1.</summary>
public sealed class SafetyManager : SingletonA<SafetyManager>, IStressGauge
{
    public Label? currentForceText;
    public Image? forceImage;
    public Gradient? forceColours;
    public LanguageKey percentageFormat = new();

    /// <summary>The most that the bar moves in one physics step.</summary>
    public float changeInForceSpeed;

    public bool showOverallMaxForceInConsole;

    private readonly FigureTexts percentages = new(100);
    private float mShown;
    private float mMaxForceCurrent;
    private float mMaxForceOverall;
    private float mMaxRopeForce;
    private int mLastPercentageInt = -1;

    /// <summary>The highest since the gauge was last enabled, which is at the start of each run.</summary>
    public static float maxStructureForce => instance.mMaxForceOverall;

    /// <summary>The hardest pull on any rope chain since the gauge was last enabled.</summary>
    public static float maxRopeForce => instance.mMaxRopeForce;

    public static void ReportForce(float force)
    {
        if (known is not { } gauge)
            return;
        force = Maths.Clamp01(force);
        gauge.mMaxForceCurrent = MathF.Max(gauge.mMaxForceCurrent, force);
        gauge.mMaxForceOverall = MathF.Max(gauge.mMaxForceOverall, force);
    }

    void IStressGauge.ReportForce(float normForce) => ReportForce(normForce);

    public static void ReportRopeForce(float force) => known?.mMaxRopeForce = MathF.Max(known.mMaxRopeForce, force);

    void IStressGauge.ReportRopeForce(float tension) => ReportRopeForce(tension);

    protected override void OnEnable()
    {
        // Parts report on every step and must not search for a gauge, so it makes itself known.
        _ = instance;
        StressReport.gauge = this;
        mShown = mMaxForceCurrent = mMaxForceOverall = mMaxRopeForce = 0;
        stepGauge();
        StartRoutine(runGauge());
    }

    protected override void OnDisable() => StopRoutines();

    protected override void OnFrame() => mMaxForceCurrent = 0;

    private IEnumerator<Wait> runGauge()
    {
        yield return Wait.Frame;
        while (true)
        {
            if (showOverallMaxForceInConsole)
                Log.Info($"{mMaxForceOverall}");
            stepGauge();
            yield return Wait.Step;
        }
    }

    private void stepGauge()
    {
        mShown = Maths.MoveTowards(mShown, mMaxForceCurrent, changeInForceSpeed);
        forceImage?.Fill = mShown;
        if (forceColours is not null)
            forceImage?.Color = forceColours.Evaluate(mShown);

        var percentage = (int)(mShown * 100);
        if (percentage == mLastPercentageInt || currentForceText is null)
            return;
        mLastPercentageInt = percentage;
        LanguageManager.SetText(currentForceText, percentages.Of(percentageFormat.Get(), percentage));
    }
}
