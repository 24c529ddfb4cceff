/// <summary>
/// A build taken off a level while the level is published without its solution. Whatever becomes of the upload, the
/// build goes back on the level, and the level's file is written whole again, once.
/// </summary>
public sealed class WithheldBuild(Level level, UCCSave build)
{
    public bool IsRestored { get; private set; }

    public static WithheldBuild Take(Level level)
    {
        var withheld = new WithheldBuild(level, level.LevelSave);
        level.LevelSave = new UCCSave();
        return withheld;
    }

    public void Restore()
    {
        if (IsRestored)
            return;
        IsRestored = true;
        level.LevelSave = build;
        if (level.path == "")
            return;
        try
        {
            level.saveFailed = level.Save(level.path) is null;
        }
        catch (Exception error)
        {
            Log.Error($"The level's build could not be written back after publishing: {error}");
            level.saveFailed = true;
        }
    }
}
