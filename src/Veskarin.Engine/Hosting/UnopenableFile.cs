namespace Veskarin.Engine;

/// <summary>A file of the player's that is there but cannot be opened: a folder in its place, or no permission.</summary>
public static class UnopenableFile
{
    /// <summary>Why the file cannot be opened to be read; null when it can, or when there is nothing at the path.</summary>
    public static string? Why(string path)
    {
        if (Directory.Exists(path))
            return "a folder is in its place";
        try
        {
            using var opened = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            return null;
        }
        catch (FileNotFoundException)
        {
            return null;
        }
        catch (DirectoryNotFoundException)
        {
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return error.Message;
        }
    }
}
