/*
 * Builds one row of the level list and turns presses, clicks, submits and hovers into calls on the
 * LevelSelect that owns it. Init must come first, since the input handlers use the screen and
 * level number it stores. A row does not light itself: it asks LevelSelect to select its number,
 * and LevelSelect answers through SetHighlight on the rows it holds.
 */
namespace Tovrin.Campaign;

/// <summary>A level's row, with what has been won there. One click selects it and a second plays it.</summary>
public sealed class LevelItem : UIMenuItem, IPressListener
{
    public Label levelNameText = null!;
    public SceneObject tutorialHat = null!;
    public Image highlightImage = null!;
    public Image levelImage = null!;
    public Image levelTypeImage = null!;
    public Image trophyImage = null!;
    public Picture trophyActive = null!;
    public Picture trophyInactive = null!;
    public SceneObject tickIcon = null!;
    public Template medalTemplate = null!;
    public SceneObject medalParent = null!;

    private readonly List<Medal> medals = [];
    private LevelSelect mLevelSelect = null!;
    private int mLevelNumber;
    /// <summary>
    /// Whether the row was already lit when the press began, which tells a second click from the
    /// first.
    /// </summary>
    private bool mPressedWhileHighlighted;

    public void Init(CampaignLevel level, int levelNumber, LevelSelect levelSelect, Picture? typeIcon)
    {
        (mLevelSelect, mLevelNumber) = (levelSelect, levelNumber);
        LanguageManager.SetText(levelNameText, "{0}. {1}", levelNumber + 1, level.levelNameTranslated);
        tutorialHat.SetActive(level.isTutorial);
        tickIcon.SetActive(level.completed);
        (levelImage.Picture, levelTypeImage.Picture) = (level.icon, typeIcon);
        trophyImage.Picture = level.completedAllObjectivesAtOnce ? trophyActive : trophyInactive;

        // Rows come from a pool and are filled again, so medals left from the previous level go
        // before new ones spawn.
        medals.ForEach(medal => medal.Owner.Destroy());
        medals.Clear();
        foreach (var record in level.objectives.objectives.Where(each => each is { active: true, primary: false }))
        {
            medals.Add(medalTemplate.Spawn<Medal>(medalParent));
            medals[^1].Init(ObjectiveController.GetObjective(record.type)!, record);
        }
    }

    public void SetHighlight(bool on) => highlightImage.Enabled = on;

    public void OnPress(PointerEvent pointer)
    {
        // Read before SetActiveLevel, which lights this row; the other order would make the first
        // click play the level.
        mPressedWhileHighlighted = highlightImage.Enabled;
        mLevelSelect.SetActiveLevel(mLevelNumber);
    }

    public override void OnClick()
    {
        if (mPressedWhileHighlighted && highlightImage.Enabled)
            mLevelSelect.Play();
    }

    public override void OnSubmit()
    {
        // Submitting needs no earlier selection, so it selects first and Play then finds this
        // level.
        mLevelSelect.SetActiveLevel(mLevelNumber);
        mLevelSelect.Play();
    }

    /// <summary>A controller selects by hovering.</summary>
    public override void OnHoverEnter()
    {
        if (InputManager.ControllerActive)
            mLevelSelect.SetActiveLevel(mLevelNumber);
    }
}
