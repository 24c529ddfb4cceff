namespace Morlund.Platforms.IO;

/// <summary>A file that could not be read in full, copied beside itself before anything writes over it.</summary>
public static class DamagedFile
{
    /// <summary>The copy of a file: its name with ".damaged" added.</summary>
    public static MorlFile CopyOf(MorlFile file) => new($"{file.FullPath}.damaged");

    /// <summary>Replaces an older copy, if any. Answers whether the copy was made.</summary>
    public static bool KeepCopy(MorlFile file)
    {
        try
        {
            var aside = CopyOf(file);
            aside.Delete(ignoreIfMissing: true);
            file.Copy(aside);
            return true;
        }
        catch (MorlException error)
        {
            Log.Error($"{file} could not be copied aside: {error.Message}");
            return false;
        }
    }
}
