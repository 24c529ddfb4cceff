using System.ComponentModel;
using System.Diagnostics;
using System.Text;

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
        CancellationToken cancel = default)
    {
        var start = new ProcessStartInfo(program)
        {
            UseShellExecute = false,
            CreateNoWindow = true,
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            StandardErrorEncoding = Encoding.UTF8,
        };
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);

        Process? process;
        try
        {
            process = Process.Start(start);
        }
        catch (Exception error) when (error is Win32Exception or IOException or UnauthorizedAccessException)
        {
            return new ChildProcessResult(null, $"{program} could not be started: {error.Message}");
        }

        if (process is null)
            return new ChildProcessResult(null, $"{program} could not be started");

        using (process)
        {
            return Follow(process, errorLine, cancel);
        }
    }

    private static ChildProcessResult Follow(Process process, Action<string>? errorLine, CancellationToken cancel)
    {
        var finished = false;
        try
        {
            process.StandardInput.Close();
            process.OutputDataReceived += static (_, _) => { };
            process.BeginOutputReadLine();
            using (cancel.Register(() => Stop(process)))
            {
                ReadLines(process.StandardError, errorLine ?? (static _ => { }));
                process.WaitForExit();
            }

            finished = true;
            return cancel.IsCancellationRequested
                ? new ChildProcessResult(null, "it was stopped")
                : new ChildProcessResult(process.ExitCode, null);
        }
        finally
        {
            if (!finished)
                Stop(process);
        }
    }

    /// <summary>Splits at a line feed, a carriage return, or both together, and passes on each line.</summary>
    private static void ReadLines(TextReader reader, Action<string> line)
    {
        var buffer = new char[4096];
        var pending = new StringBuilder();
        var afterReturn = false;
        for (int read; (read = reader.Read(buffer, 0, buffer.Length)) > 0;)
        {
            foreach (var c in buffer.AsSpan(0, read))
            {
                if (c is '\r' or '\n')
                {
                    if (!(c == '\n' && afterReturn))
                    {
                        line(pending.ToString());
                        pending.Clear();
                    }

                    afterReturn = c == '\r';
                    continue;
                }

                afterReturn = false;
                pending.Append(c);
            }
        }

        if (pending.Length > 0)
            line(pending.ToString());
    }

    private static void Stop(Process process)
    {
        try
        {
            if (!process.HasExited)
                process.Kill(entireProcessTree: true);
        }
        catch (Exception error) when (error is InvalidOperationException or Win32Exception)
        {
            // It ended by itself meanwhile.
        }
    }
}
