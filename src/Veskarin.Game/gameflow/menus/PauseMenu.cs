/*
 * Runs the actions behind the in-level menu's buttons and decides, each time it opens, which of
 * those buttons appear. OnShow reads the game mode, the current level record and the tutorial
 * state, so a change in one of them while the menu is open shows only at the next opening.
 * ClearAll and TutorialDisable finish through Resume, which clicks the back button, while
 * ExitToMainMenu goes through the level's guard first.
 */
namespace Tovrin;

/// <summary>The menu inside a level.</summary>
public sealed class PauseMenu : UIPanel
{
    public Button levelSelectButton = null!;
    public Button saveLoadButton = null!;
    public Button clearButton = null!;
    public Button tutorialResetButton = null!;
    public Button tutorialDisableButton = null!;

    private bool mSelectFirstOnNextShow;

    public static void Resume() => backButton.Click();

    public static void Settings() => UIManager.ShowPanel<OptionsPanel>();

    public static void LoadSave() => UIManager.ShowPanel<Snapshot>();

    public static void OpenLevelSelect() => UIManager.ShowPanel<LevelSelect>();

    public static void ClearAll()
    {
        UIManager.GetUI<BuilderUI>().Clear();
        Resume();
    }

    /// <summary>
    /// The mode change and Hide both sit in the callback, so the menu stays open unless the guard
    /// runs it.
    /// </summary>
    public void ExitToMainMenu() => CurrentLevel.guard.BeforeLeaving(() =>
    {
        GameModeManager.ToMainMenu();
        Hide();
    });

    public void TutorialReset()
    {
        TutorialManager.RestartTutorial();
        Hide();
    }

    public static void TutorialDisable()
    {
        TutorialManager.DisableTutorial();
        Resume();
    }

    public void SelectFirstOnNextShow() => mSelectFirstOnNextShow = true;

    public override void OnShow()
    {
        var building = GameModeManager.CurrentGameModeType == GameModeType.Builder;
        saveLoadButton.Owner.SetActive(building);
        clearButton.Owner.SetActive(building);
        levelSelectButton.Owner.SetActive(CurrentLevel.record is CampaignLevel);
        tutorialResetButton.Owner.SetActive(TutorialManager.IsThisLevelATutorial);
        tutorialDisableButton.Owner.SetActive(TutorialManager.Active);
        base.OnShow();
        if (mSelectFirstOnNextShow)
            MenuItemController.SelectFirst();
        // Cleared on every show, so one request moves the selection once.
        mSelectFirstOnNextShow = false;
    }

    protected override void inputEvents()
    {
        if (InputManager.Take(InputControl.OpenMenu, ignoreUI: true))
            Resume();
    }
}
