namespace Tovrin.Campaign;

/// <summary>
/// Chapters in order. A chapter opens when half of the levels before it, chapter by chapter, are done.
/// </summary>
public sealed class CampaignObject : Asset
{
    public List<ChapterObject> chapters = [];

    /// <summary>How many completed levels a chapter of that size asks for before the ones after it open.</summary>
    public static int LevelsContributedToLaterChapters(int chapterTotalLevelCount) => (chapterTotalLevelCount + 1) / 2;

    public void Init()
    {
        foreach (var chapter in chapters)
        {
            chapter.campaign = this;
            chapter.Init();
        }
    }

    /// <summary>How many more levels of earlier chapters must be completed; 0 for a chapter that is open.</summary>
    public int NeededToUnlock(int chapterIndex) => ChapterSelect.sCheatUnlockAll ? 0 : Math.Max(
        0,
        chapters.Take(chapterIndex)
            .Select(chapter => chapter.GetChapterCounts())
            .Sum(counts => LevelsContributedToLaterChapters(counts.totalLevels) - counts.completedLevels));

    public bool IsLevelUnlocked(CampaignLevel level) =>
        chapters.FindIndex(chapter => chapter.orderedLevels.Contains(level)) is var index and >= 0
        && NeededToUnlock(index) == 0;
}
