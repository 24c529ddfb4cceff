namespace Tovrin.Campaign;

/// <summary>A run of levels with a map. Once the chapter is open they can be played in any order.</summary>
public sealed class ChapterObject : Asset
{
    public LanguageKey label = new();
    public int ChapterID;

    /// <summary>Where the chapter stands in the gallery's list of level names.</summary>
    public int mChapterIndex;
    public Picture? icon;

    /// <summary>The picture shown while one of its levels loads.</summary>
    public Picture? map;

    public List<Picture> mapPieces = [];
    public List<LevelNode> levelNodes = [];
    public List<CampaignLevel> orderedLevels = [];
    public string chapterLevelsCompleteStatName = "";
    public string chapterSecondaryObjectivesCompletedStatName = "";

    /// <summary>The campaign that lists it, known once that is initialised.</summary>
    public CampaignObject? campaign { get; internal set; }

    public int Count => orderedLevels.Count;

    public CampaignLevel? GetLevelWithLevelIndex(int levelIndex) => orderedLevels.ElementAtOrDefault(levelIndex);

    public CampaignLevel? GetLevelWithNodeIndex(int levelNodeIndex)
    {
        if (levelNodes.ElementAtOrDefault(levelNodeIndex) is not { } node)
        {
            Log.Info($"Level Node Index out of bounds: {levelNodeIndex}");
            return null;
        }

        var level = GetLevelWithLevelIndex(node.levelNumber);
        if (level == null)
            Log.Info($"Level Number out of bounds: {node.levelNumber}");
        return level;
    }

    /// <summary>Reads each level's progress, and resets the levels that have none.</summary>
    public void Init()
    {
        foreach (var (index, level) in orderedLevels.Index())
        {
            loadProgress(level);
            (level.chapter, level.levelNumber) = (this, index);
        }
    }

    public ChapterCounts GetChapterCounts()
    {
        var secondary = orderedLevels.SelectMany(level => level.objectives.objectives)
            .Where(objective => objective is { active: true, primary: false }).ToList();
        return new ChapterCounts(
            Count,
            orderedLevels.Count(level => level.completed),
            secondary.Count,
            secondary.Count(objective => objective.completed),
            orderedLevels.Count(level => level.completedAllObjectivesAtOnce));
    }

    public void OnLevelCompleted()
    {
        var counts = GetChapterCounts();
        sendRatio(chapterLevelsCompleteStatName, counts.completedLevels, counts.totalLevels);
        sendRatio(chapterSecondaryObjectivesCompletedStatName, counts.completedSecondary, counts.totalSecondary);
    }

    private static void sendRatio(string statistic, int done, int total)
    {
        if (total > 0)
            PlatformManager.StatSet(statistic, (float)done / total);
    }

    /// <summary>
    /// A file that cannot be opened is told, and the level starts over without writing to it. A damaged one, which a
    /// newer version of the game may still be able to read, is kept aside and told; the level takes what came whole
    /// of it, and writes that back, so that the next start finds it whole.
    /// </summary>
    private static void loadProgress(CampaignLevel level)
    {
        var file = PlayerFile.Read(level.path, bytes =>
        {
            level.LoadFrom(level.path, bytes);
            return level;
        }, what: level.levelNameTranslated);
        if (file.State == FileState.Whole)
            return;

        level.ResetData();
        if (file.State != FileState.Damaged)
            return;
        level.KeepWhatIsWhole(file.Bytes!);
        if (file.WantsWriting)
            level.Save();
    }
}
