namespace Tovrin.Objectives;

/// <summary>Tells the player what the level asks. The run stands still while it is open.</summary>
public sealed class ObjectivesPanel : UIHideShowElement
{
    /// <summary>
    /// The category of the few words with which a campaign level introduces itself, by its asset's name.
    /// </summary>
    public const string BriefingCategory = "LevelBriefings";

    /// <summary>How a key that a briefing names is set off from its words: a format of one placeholder.</summary>
    public string keyMarkup = "{0}";

    public Label title = null!;
    public Label briefing = null!;
    public SceneObject loadButton = null!;
    public ObjectiveList mainObjectives = null!;
    public ObjectiveList bonusObjectives = null!;

    private static BackgroundClick mDimmer => UIManager.GetUI<BackgroundClick>();

    public void List(List<Objective> objectives)
    {
        mainObjectives.Fill(objectives.FindAll(objective => objective.isPrimary));
        bonusObjectives.Fill(objectives.FindAll(objective => !objective.isPrimary));
    }

    public override void Show()
    {
        if (mayChange(UIState.show, ObjectivesPanelActionType.Show))
            base.Show();
    }

    public override bool Hide() => mayChange(UIState.hide, ObjectivesPanelActionType.Hide) && base.Hide();

    public void LoadButton()
    {
        if (Hide())
            UIManager.ShowPanel<Snapshot>();
    }

    public override void OnShow()
    {
        base.OnShow();
        introduce(CurrentLevel.record);
        loadButton.SetActive(GameModeManager.CurrentGameModeType == GameModeType.Builder);
        SoundEngineManager.PostEvent("Play_Menu_Transition_In", Owner);
        TimeManager.Pause();
        InputManager.BeginUiPanelFocus(this);
        mDimmer.Show(Owner);
        mDimmer.AddAction(() => Hide());
    }

    public override void OnHide()
    {
        base.OnHide();
        SoundEngineManager.PostEvent("Play_Menu_Transition_Out", Owner);
        TimeManager.UnPause();
        InputManager.EndUiPanelFocus(this);
        mDimmer.Hide();
    }

    protected override void inputEvents()
    {
        // The header cannot see its toggle key while the pointer is over this panel's backdrop.
        if (InputManager.Take(InputControl.MenuBack, ignoreUI: true)
            || InputManager.Take(InputControl.ObjectivesPanelToggle, ignoreUI: true)
            || InputManager.Take(InputControl.MenuSelect, ignoreUI: true))
            Hide();
    }

    private bool mayChange(UIState wanted, ObjectivesPanelActionType action)
    {
        if (mCurrentState == wanted || TutorialManager.BlockObjectivesPanelAction(action))
            return false;
        TutorialManager.ActionPassed(TutorialAction.ObjectivesPanel);
        return true;
    }

    private void introduce(Level? level)
    {
        LanguageManager.SetText(title, level?.levelNameTranslated ?? "");
        var written = level is CampaignLevel ? LanguageManager.GetWrittenString(BriefingCategory, level.Name) : "";
        LanguageManager.SetText(briefing, StringSet.ParseForSpecials(KeyPlaceholders.Fill(written, keyMarkup)));
        title.Owner.SetActive(title.Text != "");
        briefing.Owner.SetActive(briefing.Text != "");
    }
}
