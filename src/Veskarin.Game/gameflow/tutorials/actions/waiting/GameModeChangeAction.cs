namespace Tovrin.Tutorials.Actions;

/// <summary>Waits for the player to start or stop a run, and points at the button that does it.</summary>
public sealed class GameModeChangeAction : ArrowPointAction
{
    /// <summary>The key that both the Run and the Stop buttons carry.</summary>
    public const string StartStopButton = "StartStopButton";

    public GameModeType gameMode;
    public bool showArrow = true;

    /// <summary>Seconds of real time before the arrow comes, for a player who has not found the button.</summary>
    public float showArrowAfter;

    private Routine mArrowTimer = Routine.Finished;

    public override bool blocksTime => true;

    private bool supported => gameMode is GameModeType.Builder or GameModeType.Simulation;

    public override void StartAction()
    {
        if (supported)
            targetKey = StartStopButton;
        base.StartAction();
        if (supported)
            notClearToProceed();
        else
            Log.Warning($"Game Mode Change to {gameMode} not supported in tutorial!");
        TutorialManager.SetNextExpectedGameMode(gameMode);
    }

    protected override void createGhosts()
    {
        mArrowTimer.Stop();
        if (showArrow)
            mArrowTimer = TutorialManager.instance.StartRoutine(arrowAfterTime());
    }

    protected override void destroyGhosts()
    {
        mArrowTimer.Stop();
        removeArrow();
    }

    private IEnumerator<Wait> arrowAfterTime()
    {
        yield return Wait.RealSeconds(showArrowAfter);
        makeArrow();
    }
}
