namespace Tovrin.Sandbox;

/// <summary>A level and its file: the map, the objectives, and everything the player has built on it.</summary>
public class Level : SaveableObject
{
    /// <summary>The best score of a level that has never been completed.</summary>
    public const int NoScore = -1;

    [Saved] public MetaData meta = new();
    [Saved] public TerrainDataNew terrain = new();
    [Saved] public MapItemsData items = [];
    [Saved] public ObjectiveSave objectives = new();
    [Saved] private UCCSave? levelSave = new();
    [Saved] public List<UCCSave?> snapshots = [];
    [Saved] public UCCSave? lowestBudget;
    [Saved] public int lowestBudgetScore = NoScore;
    [Saved] public UCCSave? lowestTrophyBudget;
    [Saved] public int lowestTrophyBudgetScore = NoScore;

    public bool editLock;

    /// <summary>
    /// The file holds something this record does not (it could not be read), so only the
    /// player's own save command may write there.
    /// </summary>
    public bool keepsOffItsFile;

    /// <summary>The game's last write of it, unasked, failed, so its file is behind it until a save works.</summary>
    public bool saveFailed;

    /// <summary>
    /// Records of its file could not be read and were left out, so the file stays as it is until the player
    /// changes something or saves.
    /// </summary>
    public bool partlyUnread;

    /// <summary>The player's current build.</summary>
    public UCCSave LevelSave
    {
        get => levelSave ??= new UCCSave();
        set => levelSave = value;
    }

    /// <summary>Whether it is written to its file, unasked, when it is left; never to one that could not be opened.</summary>
    public bool savesItself => path != "" && !keepsOffItsFile && !partlyUnread && !DamagedFiles.IsKeptOff(path);

    public LevelType type => meta.type;

    public LevelDifficulty difficulty => meta.difficulty;

    /// <summary>The name to show: it came from a file, so it is made fit for one line.</summary>
    public virtual string levelNameTranslated => OutsideName.Clean(meta.title);

    public virtual string levelNameNonTranslated
    {
        get => meta.title ?? "";
        set => meta.title = value;
    }

    /// <summary>Files of earlier releases were JSON text of this record.</summary>
    protected override Type compatType => typeof(MapSaveOnDisk);

    /// <summary>What the player does now is worth more than what the file holds and could not be read.</summary>
    public void ChangedByPlayer() => partlyUnread = false;

    /// <summary>Forgets all that the player has done here. The map stays.</summary>
    public virtual void ResetData()
    {
        objectives.objectives.ForEach(objective => objective.completed = false);
        levelSave = new UCCSave();
        snapshots.Clear();
        (lowestBudget, lowestBudgetScore) = (null, NoScore);
        (lowestTrophyBudget, lowestTrophyBudgetScore) = (null, NoScore);
    }

    /// <summary>
    /// Marks the objectives that the run has met, and keeps its build if it is the cheapest yet. The run hands in
    /// what it spent and how to take a snapshot of its build, which is taken only for a build that is kept.
    /// </summary>
    public virtual void LevelComplete(int spent, Func<UCCSave> snapshot)
    {
        var wonTrophy = CheckAllObjectives();
        KeepIfCheaper(spent, snapshot, ref lowestBudget, ref lowestBudgetScore);
        if (wonTrophy)
            KeepIfCheaper(spent, snapshot, ref lowestTrophyBudget, ref lowestTrophyBudgetScore);
    }

    protected override object ReadOlder(byte[] json, Type type) => OlderLevelFile.Read(json);

    /// <summary>Takes the map, objectives, builds and name of an older file. The automatic builds stay.</summary>
    protected override void Convert(object old)
    {
        if (old is not MapSaveOnDisk older)
            return;

        Name = older.levelSettings?.levelName ?? Name;
        OlderLevelFile.Into(this, older);
    }

    /// <summary>The file still holds the older form: it is behind the level as after any failed save.</summary>
    protected override void ConvertedSaveFailed() => saveFailed = true;

    // Checking a record also marks it, so a failed one must not cut the walk short.
    protected bool CheckAllObjectives() => objectives.objectives.Count(objective => !objective.CheckCompletion()) == 0;

    private static void KeepIfCheaper(int spent, Func<UCCSave> snapshot, ref UCCSave? best, ref int bestScore)
    {
        if (bestScore != NoScore && spent >= bestScore)
            return;

        best = snapshot();
        best.label = "";
        bestScore = best.totalSpent;
    }
}
