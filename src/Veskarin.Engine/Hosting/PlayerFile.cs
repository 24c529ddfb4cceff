namespace Veskarin.Engine;

/// <summary>
/// The one road by which the game reads a file of the player's, so that one kind of damage has one outcome whichever
/// file it is. A file that is not there reads as nothing. One that is there but cannot be opened or read is told by
/// its path and never written over in this run. One that cannot be read whole is kept aside as ".damaged" before
/// anything is written over it, told once, and reads as what could be salvaged of it; its reader then writes that
/// back, so that the next start finds the file whole.
/// </summary>
public static class PlayerFile
{
    /// <param name="path">The path as the game opens it, such as "settings.vrx"; one not rooted is in the data folder.</param>
    /// <param name="read">Reads the file's bytes, and throws where they are damaged, whatever the exception.</param>
    /// <param name="salvage">Reads what is whole of damaged bytes; without it, or if it throws too, the value is none.</param>
    /// <param name="what">What the file is of, for the player, where its path does not say it.</param>
    public static FileRead<T> Read<T>(
        string path, Func<byte[], T> read, Func<byte[], T>? salvage = null, string? what = null)
    {
        var full = DamagedFiles.FullPathOf(path);
        if (!DamagedFiles.CanOpen(path))
            return new(path, FileState.Unopened, default, null, what);
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(full);
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return new(path, FileState.Missing, default, null, what);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            DamagedFiles.CannotOpen(path, error.Message);
            return new(path, FileState.Unopened, default, null, what);
        }

        try
        {
            return new(path, FileState.Whole, read(bytes), bytes, what);
        }
        catch (Exception error)
        {
            var damaged = new FileRead<T>(path, FileState.Whole, default, bytes, what);
            damaged.Damaged(error.Message);
            return damaged with { Value = Salvaged(path, bytes, salvage) };
        }
    }

    private static T? Salvaged<T>(string path, byte[] bytes, Func<byte[], T>? salvage)
    {
        try
        {
            return salvage is null ? default : salvage(bytes);
        }
        catch (Exception error)
        {
            Log.Warning($"Nothing of {path} could be salvaged: {error.Message}");
            return default;
        }
    }
}
