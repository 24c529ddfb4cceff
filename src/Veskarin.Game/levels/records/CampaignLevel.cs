namespace Tovrin.Sandbox;

/// <summary>A level that comes with the game. Its map is content; its file holds only the player's progress.</summary>
public class CampaignLevel : Level
{
    /// <summary>The category of the text that is keyed by a level's name.</summary>
    public const string NamesCategory = "LevelNames";

    [Saved] public bool tutorialDone;
    [Saved] public bool completed;
    [Saved] public bool completedAllObjectivesAtOnce;

    public ChapterObject? chapter;

    /// <summary>The level's place in its chapter, from 0.</summary>
    public int levelNumber;

    public Picture? icon;
    public Tutorial? pcTutorial;
    public Tutorial? mobileTutorial;
    public bool disableLeaderboard;

    private (MetaData meta, TerrainDataNew terrain, MapItemsData items, ObjectiveSave objectives) mContent;

    public Tutorial? tutorial => mobileTutorial ?? pcTutorial;

    public bool isTutorial => tutorial is not null;

    /// <summary>Where the levels' progress files are.</summary>
    public const string ProgressFolder = "saves/campaign/";

    public override string path => $"{ProgressFolder}${Name}.vrx";

    public override string levelNameTranslated => LanguageManager.GetString(NamesCategory, Name);

    public override string levelNameNonTranslated
    {
        get => LanguageManager.GetString(NamesCategory, Name, Language.english);
        set { }
    }

    /// <summary>The level's leaderboard, or all bits set when it has none.</summary>
    public uint GetLeaderboardCategory(bool withTrophy) => disableLeaderboard || chapter is null
        ? uint.MaxValue
        : (uint)(chapter.ChapterID * 100 + levelNumber + (withTrophy ? 10001 : 1));

    public override void ResetData()
    {
        base.ResetData();
        tutorialDone = completed = completedAllObjectivesAtOnce = false;

        // A level is reset because its file is of no use: entering it must not try that file again.
        mLoaded = true;
    }

    /// <summary>
    /// Starts over from what came whole of a damaged progress file. The flags come last in it, so a finished primary
    /// objective stands for the level's completion where the flag itself was lost.
    /// </summary>
    public void KeepWhatIsWhole(byte[] bytes)
    {
        ResetData();
        LoadWhatIsWhole(bytes);
        completed |= objectives.objectives.Exists(objective => objective is { primary: true, completed: true });
    }

    public override void LevelComplete(int spent, Func<UCCSave> snapshot)
    {
        base.LevelComplete(spent, snapshot);
        completed = true;
        completedAllObjectivesAtOnce |= CheckAllObjectives();
        chapter?.OnLevelCompleted();
        tutorialDone |= isTutorial;
    }

    /// <summary>
    /// Takes the progress of an older file. The level keeps its own name, which its file's path is made of; the map
    /// converted with it is replaced by the content's when the conversion ends.
    /// </summary>
    protected override void Convert(object old)
    {
        var name = Name;
        base.Convert(old);
        Name = name;
        if (old is MapSaveOnDisk older)
            (tutorialDone, completed, completedAllObjectivesAtOnce) =
                (older.tutorialDone, older.completed, older.completedAllObjectivesAtOnce);
    }

    /// <summary>Puts the map aside, so that the progress file neither holds it nor replaces it.</summary>
    protected override void BeforeSave()
    {
        mContent = (meta, terrain, items, objectives);
        (meta, terrain, items) = (null!, null!, null!);
    }

    /// <summary>Puts the map back. Of the file's objectives only their completion counts.</summary>
    protected override void AfterSave()
    {
        var saved = objectives?.objectives ?? [];
        (meta, terrain, items, objectives) = mContent;
        foreach (var objective in objectives.objectives)
            objective.completed =
                saved.Find(record => record?.type == objective.type)?.completed ?? objective.completed;
    }
}
