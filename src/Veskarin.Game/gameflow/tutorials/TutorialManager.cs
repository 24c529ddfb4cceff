namespace Tovrin.Tutorials;

/// <summary>Walks a tutorial's timeline, and answers the gates that every editing operation asks first.</summary>
public sealed partial class TutorialManager : SingletonA<TutorialManager>
{
    /// <summary>Positions that the timeline runs on after its last action.</summary>
    private const int RunOut = 10;

    /// <summary>The tutorial's own drawings, over the game's screens.</summary>
    public SceneObject upperTutorialCanvas = null!;

    /// <summary>Where balloons, pictures and progress bars go, over the game's screens.</summary>
    public SceneObject upperTutorialCanvasParent = null!;

    /// <summary>Where pointing arrows go, over the balloons.</summary>
    public SceneObject arrowTutorialCanvasParent = null!;

    /// <summary>Drawn under the game's screens, so that they cover it.</summary>
    public SceneObject lowerTutorialCanvas = null!;

    public SceneObject lowerTutorialCanvasParent = null!;

    /// <summary>The level's objectives in the corner, which the balloons speak for while a tutorial runs.</summary>
    public SceneObject? objectivesCard;

    /// <summary>Covers the whole screen, to dim it.</summary>
    public Image fadeImage = null!;

    /// <summary>Makes <see cref="TutorialTextBox"/> balloons.</summary>
    public Template textboxTemplate = null!;

    /// <summary>Makes <see cref="TutorialImage"/> pictures.</summary>
    public Template imageTemplate = null!;

    /// <summary>An arrow, a <see cref="UiRect"/> that points along its x, which the arrow actions turn.</summary>
    public Template arrowPointTemplate = null!;

    /// <summary>An arrow that keeps its place and its turn.</summary>
    public Template arrowStaticTemplate = null!;

    /// <summary>An <see cref="Image"/> that masks part of the screen.</summary>
    public Template maskTemplate = null!;

    /// <summary>A <see cref="Button"/> that lets the player go on.</summary>
    public Template continueButtonTemplate = null!;

    /// <summary>A <see cref="LineRenderer"/> that previews a lift rope's path.</summary>
    public Template? ropeGhostTemplate;

    /// <summary>Makes <see cref="ProgressBar"/> bars.</summary>
    public Template progressBarTemplate = null!;

    /// <summary>The handle that shows where to drag a lift rope.</summary>
    public Template? ropeHandleTemplate;

    /// <summary>Tells which snapshot holds the player's build that a tutorial's start put aside; takes its number.</summary>
    public LanguageKey? buildKeptString;

    /// <summary>The text size of every balloon.</summary>
    public float fontSize = 30;

    /// <summary>
    /// The distance in the world within which the pointer snaps to an expected target, where the camera is so close
    /// that it reaches farther than the lock pixels do.
    /// </summary>
    public float lockRange;

    public float tryAgainMessageShowTime;

    /// <summary>How many sprites make a rule across a text balloon.</summary>
    public int ruleLength;

    private readonly List<ExpectedTutorialAction> mExpectedActions = [];
    private readonly TutorialGate mGate = new();
    private readonly Listeners mListeners = new();
    private Routine mDoTutorialCoroutine = Routine.Finished;
    private Tutorial? mActiveTutorial;
    private CampaignLevel? mCampaignLevel;
    private bool mTutorialActive;
    private int mCurrentPosition;
    private int? mNextPosition;

    public static bool Active => instance.mTutorialActive;

    public static bool IsThisLevelATutorial => instance.mCampaignLevel is { isTutorial: true };

    /// <summary>A lesson is under way, from the moment that it is started, its build being set out included.</summary>
    public static bool Teaching => instance.mActiveTutorial is not null;

    public static int CurrentPosition => instance.mCurrentPosition;

    public static int lineWidth => instance.ruleLength;

    public static SceneObject upperCanvasParent => instance.upperTutorialCanvasParent;

    public static SceneObject arrowCanvasParent => instance.arrowTutorialCanvasParent;

    public static SceneObject lowerCanvasParent => instance.lowerTutorialCanvasParent;

    public static Image fade => instance.fadeImage;

    public static Template textbox => instance.textboxTemplate;

    public static Template image => instance.imageTemplate;

    public static Template arrowPoint => instance.arrowPointTemplate;

    public static Template arrowStatic => instance.arrowStaticTemplate;

    public static Template mask => instance.maskTemplate;

    public static Template continueButton => instance.continueButtonTemplate;

    public static Template? ropeGhost => instance.ropeGhostTemplate;

    public static Template progressBar => instance.progressBarTemplate;

    public static Template? ropeHandle => instance.ropeHandleTemplate;

    public static float FontSize => instance.fontSize;

    /// <summary>Makes the timeline jump there in place of its next step.</summary>
    public static int NextPosition
    {
        set => instance.mNextPosition = value;
    }

    public static void StartTutorial(Tutorial? tutorial)
    {
        StopTutorial();
        instance.mActiveTutorial = tutorial;
        if (tutorial is not null)
            instance.mDoTutorialCoroutine = instance.StartRoutine(instance.doTutorial(tutorial));
        instance.showCardUnlessTeaching();
    }

    /// <summary>Ends it without marking it done, so it runs again when the level is next entered.</summary>
    public static void StopTutorial()
    {
        var manager = instance;
        // Only the timeline: the widgets' own routines, which take them off screen, run on here too.
        manager.mDoTutorialCoroutine.Stop();
        // Steps that end now see that the lesson is over, not that the player got past them.
        manager.mTutorialActive = false;
        manager.mActiveTutorial?.CleanUp();
        manager.mActiveTutorial = null;
        manager.mGate.Withdraw();
        manager.mBlockedToggles.Clear();
        manager.mHint = null;
        manager.endPraise();
        manager.showCardUnlessTeaching();
        UIManager.GetUI<TutorialToolPanel>().Hide();
    }

    public static void RestartTutorial()
    {
        if (CurrentLevel.record is not CampaignLevel level)
            return;
        level.tutorialDone = false;
        InGameEditor.instance.KeepBuild();
        instance.init();
        CameraControllerNew.CentreCameraButton();
    }

    /// <summary>Ends the tutorial and frees every edit. It is not marked done, so it runs again next time.</summary>
    public static void DisableTutorial() => StopTutorial();

    public void setUpperCanvasState(bool shown)
    {
        if (upperTutorialCanvas.IsSelfActive != shown)
            upperTutorialCanvas.SetActive(shown);
    }

    protected override void OnCreate() => StringSet.ruleLength = ruleLength;

    protected override void OnEnable()
    {
        GameModeManager.AddGuard(BlockGameModeChange);
        mListeners
            // As the level comes into sight, so that its first balloon comes with it.
            .On(GameEvent.LevelUncovering, init)
            .On(GameEvent.LevelTransitionBegin, StopTutorial)
            .On(GameEvent.MapUnloaded, StopTutorial)
            .On(GameEvent.MainMenuRequested, StopTutorial)
            .On(GameEvent.LevelComplete, lessonWon)
            .On(GameEvent.GameModeChanged, modeChanged);
    }

    protected override void OnDisable()
    {
        GameModeManager.RemoveGuard(BlockGameModeChange);
        mListeners.Stop();
    }

    protected override void OnFrame()
    {
        setUpperCanvasState((mActiveTutorial is not null || mPraise is not null)
            && !InputManager.UIPanelHasFocusExcluding(UIManager.GetUI<ObjectivesPanel>()));
        showCardUnlessTeaching();
    }

    /// <summary>A newcomer starts with one thing to read, the balloon; the card comes back once the lesson is over.</summary>
    private void showCardUnlessTeaching()
    {
        var shown = mActiveTutorial is null;
        if (objectivesCard is { } card && card.IsSelfActive != shown)
            card.SetActive(shown);
    }

    /// <summary>Puts the tutorial's own build in place of the player's. The gates never ask about its parts.</summary>
    private static void resetBuild(UCCSave initial)
    {
        GameModeManager.ToBuilder();
        InGameMapItemEditor.Clear();
        Graph.Clear();
        InGameMapItemEditor.Load(initial.inGameMapItemSave);
        Graph.Load(initial.graphSave);
        foreach (var part in Graph.links.Concat<GraphItem>(Graph.entities))
            part.tutorialApproved = true;
        LiftManager.ResetManualRopes();
    }

    private static void modeChanged() => ActionPassed(TutorialAction.ChangeGameMode);

    private void init()
    {
        mCampaignLevel = CurrentLevel.record as CampaignLevel;
        StartTutorial(mCampaignLevel is { tutorialDone: false } level ? level.tutorial : null);
        if (Teaching)
            UIManager.GetUI<TutorialToolPanel>().Show();
    }

    /// <summary>
    /// Keeps a build that has parts as a snapshot of the level, in its first free slot, and says which, before the
    /// tutorial puts its own in place: a tutorial that was ended or left unfinished runs again on entry.
    /// </summary>
    private static int? keepPlayersBuild(Level level)
    {
        var build = level.LevelSave;
        if (build.graphSave.links.Count + build.graphSave.wheels.Count == 0)
            return null;

        var kept = new UCCSave(build);
        var slot = level.snapshots.IndexOf(null);
        if (slot < 0)
        {
            slot = level.snapshots.Count;
            level.snapshots.Add(kept);
        }
        else
            level.snapshots[slot] = kept;
        level.LevelSave = new UCCSave();
        return slot;
    }

    private IEnumerator<Wait> doTutorial(Tutorial tutorial)
    {
        var kept = CurrentLevel.record is CampaignLevel level ? keepPlayersBuild(level) : null;
        resetBuild(tutorial.initialSave);
        if (kept is { } slot && buildKeptString is not null)
        {
            // After build mode has come in, which clears the screen for itself.
            yield return Wait.Frame;
            UIManager.GetUI<OkayDialog>().Show(Numbers.Format(buildKeptString.Get(), slot + 1));
        }

        (mMultiActionPassesHeard, mTutorialActive, mNextPosition) = (0, true, null);
        BuildGate.Current = mGate;

        var endPosition = tutorial.GetTutorialLength() + RunOut;
        for (mCurrentPosition = 0; mCurrentPosition < endPosition && mActiveTutorial == tutorial; mCurrentPosition++)
        {
            (mCurrentPosition, mNextPosition) = (mNextPosition ?? mCurrentPosition, null);
            var ending = tutorial.allActions.Where(action => action.end == mCurrentPosition).ToList();
            var starting = tutorial.allActions.Where(action => action.start == mCurrentPosition).ToList();

            var blocking = ending.FindAll(action => action.blocksTime);
            while (blocking.Count > 0 && !blocking.Exists(static action => action.readyToEnd))
                yield return Wait.Frame;

            ending.ForEach(action => action.Finish());
            mHint = null;
            mExpectedActions.Clear();
            starting.ForEach(action => action.Begin());
        }

        if (mActiveTutorial == tutorial)
            StopTutorial();
    }
}
