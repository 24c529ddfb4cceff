namespace Tovrin.Builder;

// The structure under load: entering and leaving a run, the stress display and the first break.
public sealed partial class Graph
{
    private const string StressSetting = "forceIndication";

    public StressBands towerStressMaterials = null!;
    public StressBands jumpStressMaterials = null!;

    private readonly Listeners mListeners = new();
    private bool mForceIndicationVisible;
    private bool nothingBroken;

    /// <summary>A developer's switch: nothing breaks.</summary>
    public static bool invincibleStructures
    {
        get => Shared.invincibleStructures;
        set => Shared.invincibleStructures = value;
    }

    public static bool colourBlindMode { get => Shared.colourBlindMode; set => Shared.colourBlindMode = value; }

    /// <summary>Whether parts are coloured by their stress during a run.</summary>
    public static bool forceIndication => instance.mForceIndicationVisible;

    /// <summary>
    /// Whether the parts show their stress colours now: the main menu's backdrop runs for show, whatever the player
    /// switched on in a level.
    /// </summary>
    public static bool stressColoursShown =>
        forceIndication && GameModeManager.CurrentGameModeType != GameModeType.MainMenu;

    public static void ForceIndicatorToggle() => ForceIndicatorState(!forceIndication);

    public static void ForceIndicatorState(bool visisble)
    {
        if (BuildGate.Current.BlockToggle(TutorialAction.StressIndicator))
            return;
        EventManager.TriggerEvent(GameEvent.StressToggled);
        instance.mForceIndicationVisible = visisble;
        GameSettings.SetBool(StressSetting, visisble);
    }

    public static void SetColourBlindMode(bool on)
    {
        if (colourBlindMode == on)
            return;
        colourBlindMode = on;
        foreach (var link in links)
            link.ResetStressMaterial();
    }

    public static void ReportSomethingBroken()
    {
        if (instance.nothingBroken)
            EventManager.TriggerEvent(GameEvent.FirstGraphItemBroken);
        instance.nothingBroken = false;
    }

    protected override void OnCreate() => mForceIndicationVisible = GameSettings.GetBool(StressSetting, false);

    protected override void OnEnable() => mListeners
        .On(GameEvent.BuildModeEntering, () => nothingBroken = true)
        .On(GameEvent.SimulationModeEntering, onSimEnter)
        .On(GameEvent.MainMenuEntering, onSimEnter)
        .On(GameEvent.SimulationModeExiting, onSimExit)
        .On(GameEvent.MainMenuExiting, onSimExit);

    protected override void OnDisable() => mListeners.Stop();

    public static void onSimEnter() => ForAllParts(item => item.OnSimEnter());

    public static void onSimExit() => ForAllParts(item => item.OnSimExit());

    private static void ForAllParts(Action<GraphItem> action)
    {
        entities.ForEach(action);
        nodes.ForEach(action);
        links.ForEach(action);
    }
}
