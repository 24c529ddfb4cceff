namespace Tovrin.Core;

/// <summary>Starts the main scene, drives the current mode and performs every switch between modes.</summary>
public sealed class GameModeManager : SingletonB<GameModeManager>
{
    private const float StartUpFadeTime = 0.75f;

    public GameModeType startMode;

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

    public static void SetGameMode(GameModeType target)
    {
        if (TutorialManager.BlockGameModeChange(target) && target != GameModeType.MainMenu)
            return;

        var manager = instance;
        var next = manager.mAllGameModes[target];
        TimeManager.UnPause();
        manager.mCurrentGameMode?.Finish();
        manager.StartRoutine(next.Init());
        MenuItemController.ClearHistory();
        TutorialManager.ActionPassed(TutorialAction.ChangeGameMode, TutorialAction.None);
    }

    /// <summary>Leaves the current mode without entering another.</summary>
    public static void FinishCurrentGameMode()
    {
        if (instance.mCurrentGameMode is not { } mode)
            return;
        mode.Finish();
        CurrentGameModeType = GameModeType.None;
    }

    public static T GetGameMode<T>(GameModeType type) where T : GameMode => (T)instance.mAllGameModes[type];

    public static void ToBuilder() => SetGameMode(GameModeType.Builder);

    public static void ToSimulation() => SetGameMode(GameModeType.Simulation);

    public static void ToMapEditor() => SetGameMode(GameModeType.MapEditor);

    public static void ToMainMenu()
    {
        TutorialManager.StopTutorial();
        SetGameMode(GameModeType.MainMenu);
    }

    protected override void OnStart() => StartRoutine(startUp());

    protected override void OnFrame()
    {
        if (ready)
            mCurrentGameMode?.DoUpdate();
    }

    private IEnumerator<Wait> startUp()
    {
        var overlay = UIManager.GetUI<UIScreenFade>();
        overlay.InstantSplashScreen(null);

        yield return Wait.For(discoverModes());
        if (mAllGameModes.TryGetValue(startMode, out var first))
            yield return Wait.For(first.Init());
        else
            mCurrentGameModeType = GameModeType.None;

        ready = true;
        overlay.FadeSplashScreenOut(StartUpFadeTime);
        overlay.DisableText();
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
}
