/*
 * Shows the outcome of a run in a small window that can grow to hold the replay and the
 * leaderboard. SetState comes before showing, because OnShow reads the outcome and mode it stores.
 * GoBig and GoSmall switch the mode and start a tween that feeds layOut a growth between 0 and 1,
 * from which the sizes and the fade follow. Panels hidden to make room wait in previousUI until
 * the way back shows them again.
 */
using BoardMode = Morlund.Platforms.Leaderboards.Mode;

namespace Tovrin.Simulation;

/// <summary>The window that ends a run. The scene goes on behind it.</summary>
public sealed class LevelOver : UIPanel
{
    private const float FailureWidth = 380;
    private const float SuccessWidth = 520;
    private const float SmallHeight = 150;
    private const float BigHeight = 600;
    private const float ReplayHeight = 470;
    private const float LeaderboardWidth = 300;
    private const float ResizeSeconds = 1;

    public UiRect videoLayoutElement = null!;
    public ReplayPanel replayPanel = null!;
    public UiRect leaderboardLayoutElement = null!;
    public LeaderboardManager leaderboard = null!;

    /// <summary>Holds the two areas above.</summary>
    public CanvasGroup moreArea = null!;

    public MedalCeremony ceremony = null!;
    public SceneObject nextLevelButton = null!;
    public SceneObject selectLevelButton = null!;

    /// <summary>Publishing the level. Every set-up hides it.</summary>
    public SceneObject submitToWorkshopButton = null!;
    public Label titleText = null!;
    public LanguageKey successString = new();
    public LanguageKey failureString = new();

    private Type mType;
    private Mode mCurrentMode = Mode.small;
    /// <summary>
    /// Cleared by SetState and set by the first OnShow, so that coming back from the level list or
    /// from publishing does not hold the ceremony again.
    /// </summary>
    private bool awardedMedals;
    private bool mNextLevelAllowed;
    /// <summary>
    /// The growth last laid out, 0 for small and 1 for big; a new resize starts from it.
    /// </summary>
    private float mGrowth;
    private Routine? mResizing;
    private List<UIHideShowElement> previousUI = [];

    public enum Type
    {
        complete,
        failure,
    }

    public enum Mode
    {
        big,
        small,
    }

    /// <summary>Sets it up for an outcome; the caller then shows it.</summary>
    public void SetState(Type type, Mode mode)
    {
        (mType, mCurrentMode, awardedMedals) = (type, mode, false);
        // A resize still running would go on calling layOut and undo the growth of 0 set next. The
        // type and mode are stored before this because layOut reads both.
        mResizing?.Stop();
        layOut(growth: 0);
        LanguageManager.SetText(titleText, type == Type.complete ? successString : failureString);

        if (mode == Mode.small)
            replayPanel.Hide();
        ceremony.Owner.SetActive(type == Type.complete);
        if (type == Type.complete)
            ceremony.Prepare();

        // Only a campaign level offers the level list, and the next level also needs the run to be
        // complete.
        var inCampaign = CurrentLevel.record is CampaignLevel;
        selectLevelButton.SetActive(inCampaign);
        mNextLevelAllowed = inCampaign && type == Type.complete;
        refreshNextLevel();
        submitToWorkshopButton.SetActive(false);
        TimeManager.UnPause();
    }

    public static void Retry() => SimulationMode.StopSimulation();

    public static void NextLevel() => UIManager.GetUI<LevelSelect>().PlayNextLevel();

    public static void SelectLevel() => UIManager.ShowPanel<LevelSelect>();

    /// <summary>Opens the publishing panel in this screen's place; going back comes back here.</summary>
    public void SubmitToWorkshop()
    {
        // Comes before Hide, since OnHide finishes the replay panel.
        replayPanel.KeepSettingsOnNextShow();
        replayPanel.pRecorder?.SetContinuousCapture(false);
        // Copied, so that the back action below follows the mode in which publishing was opened,
        // whatever mCurrentMode is by then.
        var mode = mCurrentMode;
        if (mode == Mode.small)
        {
            // Only the small window gathers the panels here. In the big one GoBig has already
            // filled previousUI and hidden them, and a new list would lose what GoSmall has to
            // show again.
            previousUI = [.. UIManager.GetCurrentUI()];
            previousUI.ForEach(element => element.Hide());
        }

        Hide();
        UIManager.GetUI<WorkshopUploadPanelUI>().Open();

        backButton.Show(() =>
        {
            UIManager.GetUI<WorkshopUploadPanelUI>().Hide();
            if (mode == Mode.small)
            {
                // Undoes the steps taken on the way in: capture runs again, the kept settings are
                // let go and the hidden panels return.
                replayPanel.pRecorder?.SetContinuousCapture(true);
                replayPanel.RemoveSettingsOnNextShow();
                previousUI.ForEach(element => element.Show());
                backButton.Hide();
            }
            else
            {
                // The window is still big, so the back button stays up and gets its usual action
                // again; the panels stay hidden until GoSmall.
                backButton.ButtonAction(GoSmall);
            }

            UIManager.ShowPanel<LevelOver>();
        });
    }

    public void ShowMore()
    {
        // A lesson refuses the switch with a sound and a message. When big, the click goes through
        // the back button, so that whatever action it holds at that moment is the one that runs.
        if (TutorialManager.Active)
            TutorialManager.PlayBlockSoundAndShowMessage();
        else if (mCurrentMode == Mode.small)
            GoBig();
        else
            backButton.Click();
    }

    public void GoBig()
    {
        resize(Mode.big);
        replayPanel.Show();
        replayPanel.Init();
        leaderboard.Init();
        leaderboard.LevelSelected(CurrentLevel.record, BoardMode.GlobalAroundUser);
        // The list is taken before anything is hidden, as it records what GoSmall must bring back.
        previousUI = [.. UIManager.GetCurrentUI()];
        previousUI.ForEach(element => element.Hide());
        takeTheScreen();
    }

    public void GoSmall()
    {
        resize(Mode.small);
        replayPanel.Hide();
        replayPanel.Finish();
        leaderboard.Finish();
        UIManager.UnDimScreen();
        previousUI.ForEach(element => element.Show());
        backButton.Hide();
        // OnShow pauses time when it returns to the big window, so shrinking has to let it run
        // again.
        TimeManager.UnPause();
    }

    public override void OnShow()
    {
        base.OnShow();
        if (mType == Type.complete && !awardedMedals)
            ceremony.Begin();
        awardedMedals = true;

        // Coming back from the level list, which took the dimmer and the back button for itself.
        if (mCurrentMode == Mode.big)
        {
            takeTheScreen();
            TimeManager.Pause();
            replayPanel.RemoveSettingsOnNextShow();
        }
    }

    public override void OnHide()
    {
        base.OnHide();
        // The mode and previousUI are left alone, which is how a later OnShow knows to take the
        // screen again and GoSmall still finds its panels.
        overlay = false;
        replayPanel.Finish();
        leaderboard.Finish();

        // A run that has been left must not ring out its medals in build mode.
        if (GameModeManager.CurrentGameModeType != GameModeType.Simulation)
            ceremony.StopRoutines();
    }

    /// <summary>
    /// Asked on every frame because a tutorial may begin or end while the window is up.
    /// </summary>
    protected override void OnFrame() => refreshNextLevel();

    protected override void inputEvents()
    {
        // A key pressed while a lesson's last words are up is the player's way on from them, not a choice made here.
        if (TutorialManager.Praise is not null)
            return;
        // The key is taken before the button is looked at, so it is asked for even while the
        // button is hidden.
        if (take(InputControl.PopupExtraAction2) && nextLevelButton.IsSelfActive)
            NextLevel();
        if (take(InputControl.PopupExtraAction1))
            ShowMore();
        if (take(InputControl.StartStopSimulation) || take(InputControl.MenuBack))
            Retry();
    }

    private static bool take(InputControl control) => InputManager.Take(control, superOverride: true);

    private void takeTheScreen()
    {
        UIManager.DimScreen(Owner);
        backButton.Show(GoSmall);
        // Done after dimming, so that the button lies above the dimmer and can be pressed.
        backButton.Owner.BringToFront();
    }

    private void refreshNextLevel() => nextLevelButton.SetActive(mNextLevelAllowed && !TutorialManager.Active);

    private void resize(Mode mode)
    {
        mCurrentMode = mode;
        overlay = mode == Mode.big;
        // Starting from the present growth avoids a jump when the player turns back halfway: at
        // 0.4 it shrinks from 0.4 to 0, still over the full ResizeSeconds.
        var (from, to) = (mGrowth, overlay ? 1 : 0);
        // Two tweens at once would both call layOut and pull the window between their sizes.
        mResizing?.Stop();
        mResizing = StartRoutine(Tween.Run(ResizeSeconds, Ease.Out, t => layOut(Maths.Lerp(from, to, t))));
    }

    private void layOut(float growth)
    {
        mGrowth = moreArea.Alpha = growth;

        // Awake from the start of growing, so that the replay plays while the window grows.
        moreArea.Owner.SetActive(growth > 0 || mCurrentMode == Mode.big);
        // The width depends on the outcome alone and only the height grows: a complete run at
        // growth 0.5 is 520 wide and 375 high, halfway from 150 to 600.
        Get<UiRect>().MinSize = new Vector2(
            mType == Type.complete ? SuccessWidth : FailureWidth, Maths.Lerp(SmallHeight, BigHeight, growth));

        var screen = Boot.Host.Display.Size;
        // The replay area takes the screen's shape at a fixed height: a 1920 x 1080 screen gives
        // about 836 x 470 at full growth and half of each side at 0.5.
        videoLayoutElement.Size = new Vector2(ReplayHeight * screen.X / screen.Y, ReplayHeight) * growth;

        // A level without boards, or a game without a service that keeps them, gives the replay the room.
        var boardWidth = leaderboard.Owner.IsSelfActive ? LeaderboardWidth : 0;
        leaderboardLayoutElement.Size = new Vector2(boardWidth, ReplayHeight) * growth;
    }
}
