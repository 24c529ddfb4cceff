/*
 * Sends each line to the console first and then to a file held open for the whole run. A null
 * field stands for "no file", whether no folder was given, opening failed, a write failed or the
 * log was disposed, and lines then reach the console alone.
 */
namespace Veskarin.Desktop;

/// <summary>
/// Writes the log to the console and to "log.txt" in the folder, if any, keeping the last run's as "log.old.txt".
/// </summary>
internal sealed class LogFile : IDisposable
{
    private readonly Lock oneLineAtATime = new();
    private FileStream? file;

    public LogFile(string? folder)
    {
        if (folder is null)
            return;
        var path = Path.Combine(folder, "log.txt");
        try
        {
            // Moved before the new file is opened, since FileMode.Create would empty the last
            // run's log.
            if (File.Exists(path))
                File.Move(path, Path.Combine(folder, "log.old.txt"), overwrite: true);
            // Without a buffer each line goes to the system as it is written, so a crash of the
            // game loses none already logged.
            file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            GiveUp(error);
        }
    }

    public void Write(LogLevel level, string message)
    {
        var line = $"{DateTime.Now:HH:mm:ss.fff} [{level}] {message}{Environment.NewLine}";
        lock (oneLineAtATime)
        {
            (level == LogLevel.Info ? Console.Out : Console.Error).Write(line);
            try
            {
                file?.Write(System.Text.Encoding.UTF8.GetBytes(line));
            }
            catch (IOException error)
            {
                // Clears the field, so the notice is printed once and not for every later line.
                GiveUp(error);
            }
        }
    }

    public void Dispose()
    {
        file?.Dispose();
        file = null;
    }

    private void GiveUp(Exception error)
    {
        Dispose();
        Console.Error.WriteLine($"The log is not being saved: {error.Message}");
    }
}
