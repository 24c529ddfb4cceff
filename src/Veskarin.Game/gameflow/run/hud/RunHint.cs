using System.Globalization;

namespace Tovrin.Simulation;

/// <summary>
/// Says what went wrong in a run and what to press. The camera is with a rider, so a tower may fall unseen, and a lift
/// that has stopped never ends the run by itself.
/// </summary>
public sealed class RunHint : Component
{
    /// <summary>Game seconds; longer than anyone queues for a lift that is running.</summary>
    private const float StuckAfter = 8;

    private const float IdleAfter = 1.5f;
    private const float WalkingPace = 1;

    public Label label = null!;

    /// <summary>In the result window, which takes the hint's place when the level is lost.</summary>
    public Label verdict = null!;

    /// <summary>The advice may name the key that stops the run as {0}, and the throttle as {1}.</summary>
    public Dictionary<Topic, (LanguageKey Trouble, LanguageKey Advice)> texts = [];

    /// <summary>Sets a key's name apart from the sentence around it, as in "&lt;b&gt;{0}&lt;/b&gt;".</summary>
    public string keyMarkup = "{0}";

    private readonly Listeners mListeners = new();
    private List<StartHut> mLifts = [];
    private Topic mMishap;
    private Topic mShown;
    private (Vector2 Min, Vector2 Max)? mReached;
    private float mSinceHeadway;
    private float mSinceMoving;

    /// <summary>What there is to say.</summary>
    public enum Topic
    {
        Nothing,
        Throttle,
        Stuck,
        LooseRope,
        PartBroke,
        RopeRubbed,
        RopeOverloaded,
        Crashed,
        ObjectiveMissed,
    }

    protected override void OnEnable() => mListeners
        .On(GameEvent.SimulationModeEntering, Begin)
        .On(GameEvent.FirstGraphItemBroken, () => Note(Topic.PartBroke))
        .On(GameEvent.CableBrokenDueToContact, () => Note(Topic.RopeRubbed))
        .On(GameEvent.CableBrokenDueToTension, () => Note(Topic.RopeOverloaded))
        .On(GameEvent.RiderDied, () => Note(Topic.Crashed))
        .On(GameEvent.levelFailed, () => Note(Topic.ObjectiveMissed));

    protected override void OnDisable() => mListeners.Stop();

    protected override void OnFrame()
    {
        if (GameModeManager.CurrentGameModeType != GameModeType.Simulation)
            return;
        WatchRiders();
        var topic = TutorialManager.Active || ObjectiveController.levelComplete ? Topic.Nothing : AboutTheRun();
        if (topic != mShown)
            Show(topic);
    }

    private static bool HasLooseRope(StartHut hut) =>
        hut.IsAlive() && hut.lift.manualRope.RopeHandle is { attachedToMotor: false };

    private void Show(Topic topic)
    {
        var hasText = texts.TryGetValue(mShown = topic, out var text);
        verdict.Owner.SetActive(hasText);
        verdict.Text = hasText ? text.Trouble.Get() : "";
        label.Text = !hasText ? "" : $"{verdict.Text}\n" + string.Format(
            text.Advice.Get(),
            KeyOf(InputControl.StartStopSimulation),
            KeyOf(InputControl.VehicleAccelerate));
    }

    private string KeyOf(InputControl control) =>
        string.Format(CultureInfo.InvariantCulture, keyMarkup, BindingText.FirstKey(control));

    private Topic AboutTheRun()
    {
        if (mLifts.Exists(HasLooseRope))
            return Topic.LooseRope;
        if (mMishap != Topic.Nothing)
            return mMishap;
        if (ControllableObjectManager.CurrentObject is Person { currentVehicle.canAccelerate: true }
            && mLifts.Count == 0)
            return mSinceMoving > IdleAfter ? Topic.Throttle : Topic.Nothing;
        return mSinceHeadway > StuckAfter && CurrentLevel.record is CampaignLevel ? Topic.Stuck : Topic.Nothing;
    }

    /// <summary>Headway is new ground: a skier who rocks to and fro in a hollow makes none.</summary>
    private void WatchRiders()
    {
        var (riders, place) = (ControllableObjectManager.AllControllableObjects, Vector2.Zero);
        for (var i = 0; i < riders.Count; i++)
            place += riders[i].Transform.Position2D;

        var (min, max) = mReached ??= (place, place);
        mSinceHeadway += Clock.GameDelta;
        if (Vector2.Distance(place, Vector2.Clamp(place, min, max)) > 1)
            (mReached, mSinceHeadway) = ((Vector2.Min(min, place), Vector2.Max(max, place)), 0);

        var isMoving = ControllableObjectManager.CurrentObject?.bodyRB.Velocity.Length() > WalkingPace;
        mSinceMoving = isMoving ? 0 : mSinceMoving + Clock.GameDelta;
    }

    /// <summary>The first mishap is the cause of those that follow.</summary>
    private void Note(Topic mishap)
    {
        if (mMishap == Topic.Nothing)
            mMishap = mishap;
    }

    private void Begin()
    {
        mLifts = LiftManager.GetStartHuts();
        (mMishap, mReached, mSinceHeadway, mSinceMoving) = (Topic.Nothing, null, 0, 0);
    }
}
