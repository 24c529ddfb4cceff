namespace Tovrin.Campaign;

/// <summary>
/// Chapters in order. A chapter opens when half of the levels before it, chapter by chapter, are done.
/// </summary>
public sealed class CampaignObject : Asset
{
    public List<ChapterObject> chapters = [];

    private List<string>? mOrderedLevelNames;

    /// <summary>
    /// "chapter-level: name" for every level, chapters in the order of their index. Missing entries keep their
    /// number. Made once: the names stay in the language that was chosen when they were first asked for.
    /// </summary>
    public IReadOnlyList<string> orderedLevelNames => mOrderedLevelNames ??= [.. chapters
        .Select((chapter, position) => (chapter, position))
        .OrderBy(each => each.chapter?.mChapterIndex ?? 0)
        .SelectMany((each, chapterNumber) => (each.chapter?.orderedLevels ?? [])
            .Select((level, levelNumber) => level == null
                ? null
                : $"{chapterNumber + 1}-{levelNumber + 1}: {level.levelNameTranslated}"))
        .OfType<string>()];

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

    /// <summary>The first level, chapter by chapter, whose asset is named so, whatever the case.</summary>
    public CampaignLevel? FindLevel(string levelName) => chapters
        .SelectMany(chapter => chapter?.orderedLevels ?? [])
        .FirstOrDefault(level => level != null && string.Equals(level.Name, levelName, StringComparison.OrdinalIgnoreCase));

    public bool IsLevelUnlocked(CampaignLevel level) =>
        chapters.FindIndex(chapter => chapter.orderedLevels.Contains(level)) is var index and >= 0
        && NeededToUnlock(index) == 0;
}
