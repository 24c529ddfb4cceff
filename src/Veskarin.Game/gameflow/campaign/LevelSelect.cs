/*
 * Shows a chapter as list rows and map markers built in pairs, and starts the chosen level.
 * SetChapter picks the chapter, OnShow builds the pairs, and SetActiveLevel then keeps row,
 * marker, map and scroll position on one selection. Rows and markers call back into
 * SetActiveLevel, and rows also into Play. The selection is saved under a key made from the
 * chapter's index, so the chapter must be set before a level is selected or read back.
 */
namespace Tovrin.Campaign;

/// <summary>One chapter's levels, as a list beside the chapter's map.</summary>
public sealed class LevelSelect : UIPanel
{
    /// <summary>
    /// The share of the list's range moved per frame at a push of 1, so crossing the whole list
    /// takes about 100 frames.
    /// </summary>
    private const float ScrollStep = 0.01f;

    public SceneObject levelsParent = null!;
    public LevelItem levelTemplate = null!;
    public LevelNodeGO levelNodeTemplate = null!;
    public Dictionary<LevelDifficulty, Picture> difficultyIcons = [];
    public Dictionary<LevelType, Picture> typeIcons = [];
    public Label chapterText = null!;
    public ScrollView levelScrollRect = null!;
    public Button upButton = null!;
    public LevelSelectMapGraphic mapGraphic = null!;

    /// <summary>
    /// Number is the index in orderedLevels, not the position here; the two differ once a level
    /// without a map node is skipped.
    /// </summary>
    private readonly List<(int Number, LevelItem Row, LevelNodeGO Node)> mEntries = [];
    private readonly Listeners mListeners = new();
    private ComponentPool<LevelItem> mRowPool = null!;
    private ComponentPool<LevelNodeGO> mNodePool = null!;
    private ChapterObject? mChapter;
    private int mChapterIndex;
    /// <summary>
    /// With -1 nothing is selected, and mSelectedLevel is null because the lookup finds no element
    /// there.
    /// </summary>
    private int mSelectedLevelIndex = -1;

    public CampaignLevel? mSelectedLevel => mChapter?.GetLevelWithLevelIndex(mSelectedLevelIndex);

    private string activeLevelKey => activeLevelKeyOf(mChapterIndex);

    public static void UpToChapterSelect() => UIManager.ShowPanel<ChapterSelect>();

    public void SetChapter(List<ChapterObject> chapters, int chapterIndex) =>
        (mChapter, mChapterIndex, mSelectedLevelIndex) = (chapters[chapterIndex], chapterIndex, 0);

    public override void OnShow()
    {
        // With no chapter set yet, the level being played decides it. Outside a campaign level
        // IndexOf gives -1, which Math.Max turns into the first chapter.
        if (mChapter == null)
        {
            var playing = (CurrentLevel.record as CampaignLevel)?.chapter;
            var chapters = (playing?.campaign ?? UIManager.GetUI<ChapterSelect>().campaign).chapters;
            SetChapter(chapters, Math.Max(chapters.IndexOf(playing!), 0));
        }

        // SetChapter leaves 0 here, so a saved choice of 0 would look already selected and
        // SetActiveLevel would return before lighting its row.
        mSelectedLevelIndex = -1;
        generate(mChapter!);
        upButton.Owner.SetActive(CurrentLevel.record is not HomeScreenLevel);
        base.OnShow();
        SetActiveLevel(GameSettings.GetInt(activeLevelKey, 0));
    }

    public void SetActiveLevel(int levelNumber)
    {
        if (mEntries.Count == 0)
            return;
        // A number without an entry, such as a saved one that no longer fits, gives -1 and falls
        // back to the first entry.
        var chosen = mEntries[Math.Max(mEntries.FindIndex(entry => entry.Number == levelNumber), 0)];
        if (chosen.Number == mSelectedLevelIndex)
            return;

        select(chosen.Number);
        foreach (var (number, row, node) in mEntries)
        {
            row.SetHighlight(number == chosen.Number);
            node.SetActive(number == chosen.Number);
        }

        MenuItemController.Select(chosen.Row.button, setIndex: true);
        mapGraphic.GlideTo(chosen.Node);
        levelScrollRect.Reveal(chosen.Row.Get<UiRect>());
    }

    public void Play()
    {
        // An index outside the chapter, or no chapter at all, makes this do nothing and leaves the
        // screen open.
        if (mSelectedLevel is not { } level)
            return;
        Hide();
        CurrentLevel.Enter(level, GameModeType.Builder, editLock: true);
    }

    /// <summary>Goes on from the level being played, whatever has been browsed since.</summary>
    public void PlayNextLevel()
    {
        if (CurrentLevel.record is not CampaignLevel { chapter: { campaign: { } campaign } chapter } played)
        {
            GameModeManager.ToMainMenu();
            return;
        }

        // levelNumber counts from 0: in a chapter of 10, level 9 gives 10 >= 10 and leads to level
        // 0 of the next chapter, while level 3 leads to level 4.
        var endsChapter = played.levelNumber + 1 >= chapter.Count;
        var chapterIndex = campaign.chapters.IndexOf(chapter) + (endsChapter ? 1 : 0);
        if (chapterIndex >= campaign.chapters.Count)
        {
            GameModeManager.ToMainMenu();
            return;
        }

        // Comes before select, which saves under the key of the current chapter index.
        SetChapter(campaign.chapters, chapterIndex);
        select(endsChapter ? 0 : played.levelNumber + 1);
        if (mSelectedLevel is { } next && campaign.IsLevelUnlocked(next))
        {
            Play();
            return;
        }

        // The list is one button away inside a level, and must not be left on a chapter that is still locked.
        SetChapter(campaign.chapters, campaign.chapters.IndexOf(chapter));
        UpToChapterSelect();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        mRowPool = new ComponentPool<LevelItem>(0, levelTemplate, levelsParent);
        // Markers are children of the map, so their anchors are fractions of it and they move
        // along when it glides or is dragged.
        mNodePool = new ComponentPool<LevelNodeGO>(0, levelNodeTemplate, mapGraphic.Owner);
        upButton.Clicked += UpToChapterSelect;
        mListeners.On(GameEvent.LevelComplete, moveOn);
    }

    protected override void OnDestroy() => mListeners.Stop();

    protected override void inputEvents()
    {
        // The pointer scrolls in the last third of the screen's axis, against only a twelfth at
        // the near end.
        CursorScrolling.Run(levelScrollRect, ScrollStep, farEdge: 1f / 3);
        if (upButton.Owner.IsSelfActive && InputManager.Take(InputControl.MenuUpOneLevel, ignoreUI: true))
            UpToChapterSelect();
    }

    /// <summary>A won level leaves its chapter's list on the level after it, for the next visit.</summary>
    private static void moveOn()
    {
        // Only the saved number changes, not the current selection. After a chapter's last level
        // nothing is written.
        if (CurrentLevel.record is CampaignLevel { chapter: { campaign: { } campaign } chapter } played
            && played.levelNumber + 1 < chapter.Count)
            GameSettings.SetInt(activeLevelKeyOf(campaign.chapters.IndexOf(chapter)), played.levelNumber + 1);
    }

    /// <summary>Shared by both campaigns.</summary>
    private static string activeLevelKeyOf(int chapterIndex) => $"activeLevel{chapterIndex}";

    private void select(int levelNumber)
    {
        mSelectedLevelIndex = levelNumber;
        GameSettings.SetInt(activeLevelKey, levelNumber);
    }

    private void generate(ChapterObject chapter)
    {
        mRowPool.RemoveAll();
        mNodePool.RemoveAll();
        mEntries.Clear();
        mapGraphic.SetMapPieces(chapter.mapPieces);
        LanguageManager.SetText(chapterText, chapter.label);
        foreach (var (number, level) in chapter.orderedLevels.Index())
        {
            // A level without a node gets neither row nor marker, yet still counts in the totals
            // shown below.
            if (chapter.levelNodes.Find(node => node.levelNumber == number) is not { } place)
                continue;
            var (row, node, typeIcon) = (mRowPool.Get(), mNodePool.Get(), typeIcons.GetValueOrDefault(level.type));
            node.Init(level, difficultyIcons.GetValueOrDefault(level.difficulty), typeIcon, place, this);
            row.Init(level, number, this, typeIcon);
            mEntries.Add((number, row, node));
        }

        var counts = chapter.GetChapterCounts();
        UIManager.GetUI<StatsUI>().Show(counts.completedLevels, counts.collectedTrophies, counts.totalLevels);
    }
}
