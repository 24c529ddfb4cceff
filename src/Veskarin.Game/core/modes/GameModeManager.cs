namespace Tovrin.Core;

/// <summary>Starts the main scene, drives the current mode and performs every switch between modes.</summary>
public sealed class GameModeManager : SingletonB<GameModeManager>
{
    private const float StartUpFadeTime = 0.75f;

    public GameModeType startMode;

    /// <summary>Handed in by the screens, which own the picture that covers the start.</summary>
    public IStartUpCover? startUpCover;

    private readonly Dictionary<GameModeType, GameMode> mAllGameModes = [];
    private GameModeType mCurrentGameModeType;

    /// <summary>Reads <see cref="GameModeType.MapEditor"/> until start-up has entered the start mode.</summary>
    public static GameModeType CurrentGameModeType
    {
        get => instance.mCurrentGameModeType;
        set => instance.mCurrentGameModeType = value;
    }

    /// <summary>Start-up has entered the start mode.</summary>
    public bool ready { get; private set; }

    private GameMode? mCurrentGameMode => mAllGameModes.GetValueOrDefault(mCurrentGameModeType);

    /// <summary>
    /// Asks every guard, each of which may answer true to refuse. A switch to the main menu goes on regardless,
    /// after it has asked them, then <see cref="GameEvent.GameModeChanged"/> is heard by whoever follows the
    /// switches.
    /// </summary>
    public static void SetGameMode(GameModeType target) => SetGameMode(target, sceneKept: false);

    /// <summary>Switches as above; with the scene kept, the next mode does not load again what it already shows.</summary>
    public static void SetGameMode(GameModeType target, bool sceneKept)
    {
        if (refused(target) && target != GameModeType.MainMenu)
            return;

        var manager = instance;
        var next = manager.mAllGameModes[target];
        TimeManager.UnPause();
        manager.mCurrentGameMode?.Finish();
        manager.StartRoutine(next.Init(sceneKept));
        EventManager.TriggerEvent(GameEvent.GameModeChanged);
    }

    /// <summary>Adds a question asked before every switch: true refuses a switch to that mode.</summary>
    public static void AddGuard(Func<GameModeType, bool> refuses) => Boot.Local<Guards>().List.Add(refuses);

    public static void RemoveGuard(Func<GameModeType, bool> refuses) => Boot.Local<Guards>().List.Remove(refuses);

    /// <summary>Leaves the current mode without entering another.</summary>
    public static void FinishCurrentGameMode()
    {
        if (instance.mCurrentGameMode is not { } mode)
            return;
        mode.Finish();
        CurrentGameModeType = GameModeType.None;
    }

    /// <summary>Puts into the open level what leaving the current mode would, and leaves nothing.</summary>
    public static void KeepWorkOfCurrentMode() => instance.mCurrentGameMode?.KeepWork();

    public static T GetGameMode<T>(GameModeType type) where T : GameMode => (T)instance.mAllGameModes[type];

    public static void ToBuilder() => SetGameMode(GameModeType.Builder);

    /// <summary>Back to build mode with the build that the scene holds, as a run ends.</summary>
    public static void BackToBuilder() => SetGameMode(GameModeType.Builder, sceneKept: true);

    public static void ToSimulation() => SetGameMode(GameModeType.Simulation);

    public static void ToMapEditor() => SetGameMode(GameModeType.MapEditor);

    /// <summary>Whatever runs inside a level hears <see cref="GameEvent.MainMenuRequested"/> and ends first.</summary>
    public static void ToMainMenu()
    {
        EventManager.TriggerEvent(GameEvent.MainMenuRequested);
        SetGameMode(GameModeType.MainMenu);
    }

    protected override void OnStart() => StartRoutine(startUp());

    protected override void OnFrame()
    {
        if (ready)
            mCurrentGameMode?.DoUpdate();
    }

    // Every guard is asked, even after one has refused, since each gives its own feedback.
    private static bool refused(GameModeType target)
    {
        var refused = false;
        foreach (var refuses in Boot.Local<Guards>().List)
            refused |= refuses(target);
        return refused;
    }

    private IEnumerator<Wait> startUp()
    {
        startUpCover?.Cover();

        yield return Wait.For(discoverModes());
        if (mAllGameModes.TryGetValue(startMode, out var first))
            yield return Wait.For(first.Init());
        else
            mCurrentGameModeType = GameModeType.None;

        ready = true;
        startUpCover?.Uncover(StartUpFadeTime);
    }

    private IEnumerator<Wait> discoverModes()
    {
        foreach (var mode in Owner.FindAllInChildren<GameMode>())
        {
            if (mAllGameModes.TryGetValue(mode.type, out var twin))
            {
                Log.Error($"GameMode of type {mode.type} already exists on: {twin}");
                continue;
            }

            yield return Wait.For(mode.FirstInit());
            mAllGameModes[mode.type] = mode;
        }
    }

    private sealed class Guards
    {
        public readonly List<Func<GameModeType, bool>> List = [];
    }
}
