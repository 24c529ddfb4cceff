namespace Veskarin.Engine;

/// <summary>
/// One game's hold on its data folder: two games that wrote one folder would write over each other's saves untold.
/// It is the system's lock on a file in the folder, which the system lets go of when the process ends, however it
/// ends; the file itself means nothing, and stays.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "game.lock";

    private FileStream? held;

    private DataFolderLock(FileStream held) => this.held = held;

    /// <summary>
    /// Takes the folder, or answers null when another game holds it. The file is made only where there is none yet,
    /// so a refused game changes nothing in the folder. A folder that cannot be written at all throws.
    /// </summary>
    public static DataFolderLock? TryTake(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            return new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
    }

    public void Dispose()
    {
        held?.Dispose();
        held = null;
    }
}
