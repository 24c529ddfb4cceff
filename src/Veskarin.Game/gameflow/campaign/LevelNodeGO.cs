/*
 * Places a level's marker on the map and reports presses on it to LevelSelect. The ring has two
 * causes, selection and hovering, kept in separate flags so that the end of a hover can fall back
 * to the selection.
 */
namespace Tovrin.Campaign;

/// <summary>A level's marker on the chapter map.</summary>
public sealed class LevelNodeGO : Component, IHoverListener, IPressListener
{
    public Label levelName = null!;
    public Image difficultyImage = null!;
    public Image typeImage = null!;
    public SceneObject activeRing = null!;

    private LevelSelect mLevelSelect = null!;
    private int mLevelNumber;
    private bool hoverring;
    private bool selectedLevel;

    /// <summary>
    /// Markers are pooled, so hover and selection are cleared here. The anchor's vertical axis runs
    /// upwards while node positions count from the top: (0.25, 0.2) becomes the anchor (0.25, 0.8).
    /// </summary>
    public void Init(CampaignLevel level, Picture? difficulty, Picture? type, LevelNode node, LevelSelect levelSelect)
    {
        (mLevelSelect, mLevelNumber, hoverring) = (levelSelect, node.levelNumber, false);
        LanguageManager.SetText(levelName, level.levelNameTranslated);
        (difficultyImage.Picture, typeImage.Picture) = (difficulty, type);
        var rect = Get<UiRect>();
        rect.AnchorMin = rect.AnchorMax = new Vector2(node.position.X, 1 - node.position.Y);
        SetActive(false);
    }

    public void SetActive(bool active) => activeRing.SetActive(selectedLevel = active);

    public void OnPress(PointerEvent pointer) => mLevelSelect.SetActiveLevel(mLevelNumber);

    public void OnHoverEnter() => activeRing.SetActive(hoverring = true);

    public void OnHoverExit()
    {
        hoverring = false;
        activeRing.SetActive(selectedLevel);
    }

    protected override void OnFrame()
    {
        if (hoverring)
            CursorManager.AddCursor(CursorType.UI_button);
    }
}
