/*
 * Shows a chapter as a menu tile, either with its completed levels and trophies or with a lock and
 * the number of levels still needed. Init must run before the tile is used, since it supplies the
 * panel and index that a press or click reports to. A press makes the chapter the active one, and
 * the button's click also activates it unless it is locked.
 */
namespace Tovrin.Campaign;

/// <summary>A chapter's tile: its progress, or what it takes to open it.</summary>
public sealed class ChapterItem : UIMenuItem, IPressListener
{
    public Label chapterNameText = null!;
    public Image chapterIconImage = null!;
    public SceneObject lockedIcon = null!;
    public Label lockedText = null!;
    public Image highlightImage = null!;
    public StatsPanel levelsCompletedStats = null!;
    public StatsPanel trophiesCollectedStats = null!;
    public LanguageKey completeOneToUnlockString = new();
    public LanguageKey completeXToUnlockString = new();
    public Color lockedTint = Color.Grey;

    private ChapterSelect mChapterSelect = null!;
    private int mChapterIndex;

    public bool locked { get; private set; }

    /// <summary>
    /// A neededToUnlock above 0 means locked. The tile keeps that state until Init is called again.
    /// </summary>
    public void Init(ChapterObject chapter, ChapterSelect chapterSelect, int chapterIndex, int neededToUnlock)
    {
        (mChapterSelect, mChapterIndex, locked) = (chapterSelect, chapterIndex, neededToUnlock > 0);
        LanguageManager.SetText(chapterNameText, chapter.label);
        (chapterIconImage.Picture, chapterIconImage.Color) = (chapter.icon, locked ? lockedTint : Color.White);
        highlightImage.Enabled = false;

        lockedIcon.SetActive(locked);
        lockedText.Owner.SetActive(locked);
        // Just 1 takes the singular text, while 3 is filled into the other. At 0 the text is set
        // too, but its label is hidden.
        var toUnlock = neededToUnlock == 1 ? completeOneToUnlockString : completeXToUnlockString;
        LanguageManager.SetText(lockedText, toUnlock, neededToUnlock);

        var counts = chapter.GetChapterCounts();
        levelsCompletedStats.Owner.SetActive(!locked);
        trophiesCollectedStats.Owner.SetActive(!locked);
        levelsCompletedStats.SetStats(counts.completedLevels, counts.totalLevels);
        // Trophies are counted against levels: 2 trophies in a chapter of 8 levels show as 2 of 8.
        trophiesCollectedStats.SetStats(counts.collectedTrophies, counts.totalLevels);
    }

    public void OnPress(PointerEvent pointer)
    {
        highlightImage.Enabled = true;
        // This happens for a locked chapter too; only open turns it away.
        mChapterSelect.SetActiveChapter(mChapterIndex);
    }

    public override void OnHoverEnter() => highlightImage.Enabled = true;

    public override void OnHoverExit() => highlightImage.Enabled = false;

    public override void OnDeselect() => highlightImage.Enabled = false;

    protected override void OnCreate() => AddButtonListener(open);

    private void open()
    {
        if (locked)
            return;
        // Set here as well, so that the next call acts on this tile even if another chapter was
        // active.
        mChapterSelect.SetActiveChapter(mChapterIndex);
        mChapterSelect.ActivateActiveChapter();
    }
}
