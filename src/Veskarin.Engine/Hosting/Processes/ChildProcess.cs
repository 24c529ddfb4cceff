namespace Veskarin.Engine;

/// <summary>Runs another program and waits for it, reading what it tells its standard error line by line.</summary>
public static class ChildProcess
{
    /// <summary>
    /// Starts <paramref name="program"/> with each argument passed as it stands (no shell, no quoting), and no
    /// window. Every line of its standard error goes to <paramref name="errorLine"/> as it comes, a bare carriage
    /// return ending a line as a line feed does; its standard output is read and dropped. Blocks until it has
    /// ended, so call it from a worker thread. Never throws for a program that is missing or fails to start: the
    /// result says so.
    /// </summary>
    public static ChildProcessResult Run(
        string program, IReadOnlyList<string> arguments, Action<string>? errorLine = null,
        CancellationToken cancel = default) => throw new NotImplementedException();
}
