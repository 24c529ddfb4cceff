/*
 * Describes the current level in the header and turns the player's shortcuts into the same actions
 * as the static methods offer. describeLevel runs on each show and, while the component is
 * enabled, whenever a map loads or the map editor's settings change. The active state of the two
 * optional buttons also decides whether their shortcuts work, so OnShow and describeLevel control
 * both.
 */
namespace Tovrin;

/// <summary>
/// The header inside a level: its name, and the ways to the pause menu, the level list and the objectives.
/// </summary>
public sealed class MenuLevelName : MultiStateUI
{
    public Button objectivesButton = null!;
    public Button levelSelect = null!;
    public Image levelTypeImage = null!;
    public Label levelText = null!;
    public Label chapterText = null!;
    public LanguageKey untitledString = new();
    public LanguageKey sandboxString = new();

    private readonly Listeners mListeners = new();

    public enum Mode
    {
        objectives,
        noObjectives,
    }

    public static void Show(bool withObjectives) =>
        UIManager.GetUI<MenuLevelName>().Show(withObjectives ? Mode.objectives : Mode.noObjectives);

    public static void Menu() => UIManager.ShowPanel<PauseMenu>().SelectFirstOnNextShow();

    public static void LevelSelect() => UIManager.ShowPanel<LevelSelect>();

    public static void ObjectivesPanel() => ObjectiveController.ToggleObjectivePanel();

    public override void OnShow()
    {
        base.OnShow();
        objectivesButton.Owner.SetActive(Equals(mCurrentMode, Mode.objectives));
        describeLevel();
    }

    protected override void OnEnable() =>
        mListeners.On(GameEvent.MapLoaded, describeLevel).On(GameEvent.MapEditorSettingsUpdated, describeLevel);

    protected override void OnDisable()
    {
        base.OnDisable();
        // OnEnable adds the listeners anew each time, so they have to be stopped here.
        mListeners.Stop();
    }

    protected override void inputEvents()
    {
        // Escape in a text field only ends the editing.
        if (TextEntry.Active)
            return;
        if (InputManager.Take(InputControl.OpenMenu, ignoreModifiers: true, ignoreUI: true))
            Menu();
        // The button is tested first, so the input is not taken when the level is outside the
        // campaign.
        if (levelSelect.Owner.IsSelfActive && InputManager.Take(InputControl.ShowHidePisteMap, ignoreModifiers: true))
            LevelSelect();
        if (objectivesButton.Owner.IsSelfActive && InputManager.Take(
            InputControl.ObjectivesPanelToggle, ignoreModifiers: true))
            ObjectivesPanel();
    }

    private void describeLevel()
    {
        var level = CurrentLevel.record;
        levelTypeImage.Picture = UIManager.GetUI<LevelSelect>().typeIcons.GetValueOrDefault(level.type);
        // A level type without an icon yields null, and the image is then hidden.
        levelTypeImage.Owner.SetActive(levelTypeImage.Picture != null);
        levelSelect.Owner.SetActive(level is CampaignLevel);

        var name = level.levelNameTranslated is { Length: > 0 } title ? title : untitledString.Get();
        // levelNumber counts from zero: 2 with the name Ridge reads "3. Ridge". A campaign level
        // without a chapter gets no number.
        var number = level is CampaignLevel { chapter: not null } listed ? $"{listed.levelNumber + 1}. " : "";
        LanguageManager.SetText(levelText, number + name);
        // The sandbox text stands in for a level outside the campaign, and for one with no chapter
        // or chapter label.
        LanguageManager.SetText(chapterText, (level as CampaignLevel)?.chapter?.label ?? sandboxString);
    }
}
