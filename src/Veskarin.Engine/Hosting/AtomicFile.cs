namespace Veskarin.Engine;

/// <summary>
/// Replaces a file so that a full disk, a crash or a power cut leaves either the old content or the new, whole.
/// </summary>
public static class AtomicFile
{
    /// <summary>
    /// Ends the name of the sibling that is written first. One left by a crash is overwritten next time.
    /// </summary>
    public const string TemporarySuffix = ".writing";

    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        var temporary = path + TemporarySuffix;
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch when (File.Exists(temporary))
        {
            File.Delete(temporary);
            throw;
        }

        FolderSync.Sync(Path.GetDirectoryName(Path.GetFullPath(path))!);
    }
}
