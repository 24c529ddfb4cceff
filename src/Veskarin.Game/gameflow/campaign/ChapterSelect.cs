namespace Tovrin.Campaign;

/// <summary>A campaign's chapters as a strip of tiles. It also keeps which campaign is being played.</summary>
public sealed class ChapterSelect : UIPanel
{
    public CampaignObject campaign = null!;
    public SceneObject chaptersParent = null!;
    public ChapterItem chapterTemplate = null!;
    public ScrollView chapterScrollRect = null!;
    public float switchSensitivity = 0.015f;

    private readonly List<ChapterItem> mChapterItems = [];
    private ComponentPool<ChapterItem> mChapterItemPool = null!;
    private int mActiveChapterIndex = -1;

    /// <summary>The developers' override that opens every chapter until the game quits. It is never saved.</summary>
    public static bool sCheatUnlockAll
    {
        get => Boot.Local<CheatUnlock>().All;
        set
        {
            Boot.Local<CheatUnlock>().All = value;
            // Chapters on screen show their locks as they are now, not as they were when the screen opened.
            if (UIManager.FindUI<ChapterSelect>() is { isActive: true } shown)
                shown.ShowLocks();
        }
    }

    private string activeChapterKey => $"activeChapter_{campaign.Name}";

    public void SetCampaign(CampaignObject newCampaign)
    {
        (campaign, mActiveChapterIndex) = (newCampaign, -1);
        Init();
    }

    public void Init() => campaign.Init();

    public int GetActiveChapter() => mActiveChapterIndex;

    /// <summary>From the main menu, a player with nothing completed goes straight to the first level.</summary>
    public override void Show()
    {
        if (CurrentLevel.record is not HomeScreenLevel
            || campaign.chapters.Exists(chapter => chapter.GetChapterCounts().completedLevels > 0))
        {
            base.Show();
            return;
        }

        UIManager.GetUI<LevelSelect>().SetChapter(campaign.chapters, 0);
        CurrentLevel.Enter(campaign.chapters[0].orderedLevels[0], GameModeType.Builder, editLock: true);
    }

    public override void OnShow()
    {
        mActiveChapterIndex = -1;
        generate();
        base.OnShow();
        SetActiveChapter(GameSettings.GetInt(activeChapterKey, 0));
        chapterScrollRect.Reveal(mChapterItems[mActiveChapterIndex].Get<UiRect>());
    }

    /// <summary>Makes the tiles again for what is unlocked now, on the chapter that was chosen.</summary>
    public void ShowLocks()
    {
        var (chosen, lit) = (mActiveChapterIndex, mChapterItems.FindIndex(item => item.highlightImage.Enabled));
        mActiveChapterIndex = -1;
        generate();
        SetActiveChapter(chosen);
        // The pointer or the keys still rest on the tile that was lit, and tell it no second time.
        if (lit >= 0 && lit < mChapterItems.Count)
            mChapterItems[lit].highlightImage.Enabled = true;
    }

    public void SetActiveChapter(int chapterIndex)
    {
        if (chapterIndex < 0 || chapterIndex >= mChapterItems.Count)
            chapterIndex = 0;
        if (chapterIndex == mActiveChapterIndex)
            return;

        mActiveChapterIndex = chapterIndex;
        GameSettings.SetInt(activeChapterKey, chapterIndex);
        MenuItemController.Select(mChapterItems[chapterIndex].button, setIndex: true);
    }

    public void ActivateActiveChapter()
    {
        UIManager.GetUI<LevelSelect>().SetChapter(campaign.chapters, mActiveChapterIndex);
        UIManager.ShowPanel<LevelSelect>();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        mChapterItemPool = new ComponentPool<ChapterItem>(0, chapterTemplate, chaptersParent);
    }

    protected override void OnStart() => Init();

    protected override void inputEvents() =>
        CursorScrolling.Run(chapterScrollRect, switchSensitivity, CursorScrolling.Edge);

    private void generate()
    {
        mChapterItemPool.RemoveAll();
        mChapterItems.Clear();
        foreach (var (index, chapter) in campaign.chapters.Index())
        {
            mChapterItems.Add(mChapterItemPool.Get());
            mChapterItems[index].Init(chapter, this, index, campaign.NeededToUnlock(index));
        }

        var counts = campaign.chapters.ConvertAll(chapter => chapter.GetChapterCounts());
        UIManager.GetUI<StatsUI>().Show(
            counts.Sum(each => each.completedLevels),
            counts.Sum(each => each.collectedTrophies),
            counts.Sum(each => each.totalLevels));
    }

    private sealed class CheatUnlock
    {
        public bool All;
    }
}
