/*
 * Runs real programs and checks what ChildProcess reports: the lines of the error stream, the exit
 * code, and a failure to start. Small shell scripts play the program, with their output sent to
 * the error stream because that is what the line callback receives. One test covers exceptions on
 * a WorkerThread instead.
 */
namespace Veskarin.Tests.Engine.Hosting;

public sealed class ChildProcessTests
{
    /// <summary>
    /// The constructor runs before each test, so the whole class is skipped on other systems.
    /// </summary>
    public ChildProcessTests() => Assert.SkipUnless(OperatingSystem.IsLinux(), "The programs run are a Unix shell's.");

    [Fact]
    public void Error_lines_end_at_any_line_break_and_the_exit_code_is_read()
    {
        var lines = new List<string>();

        // The string is verbatim, so printf and not C# turns \r and \n into line breaks. A return
        // followed by a newline must count as one break, and the text after the last break is
        // still a line. The word out goes to standard output and must not appear.
        var result = ChildProcess.Run("/bin/sh",
            ["-c", @"printf 'frame=  1 fps=\rframe=  2 fps=\r\nlast words\nno end' >&2; echo out; exit 3"], lines.Add, TestContext.Current.CancellationToken);

        Assert.Equal(["frame=  1 fps=", "frame=  2 fps=", "last words", "no end"], lines);
        Assert.Equal(3, result.ExitCode);
        Assert.False(result.Succeeded);
    }

    [Fact]
    public void Each_argument_arrives_whole_quotes_and_blanks_included()
    {
        var lines = new List<string>();

        // The shell takes the argument after the script as $0, so the text under test is $1. %s
        // prints it without reading its backslash.
        var result = ChildProcess.Run("/bin/sh", ["-c", @"printf '%s\n' ""$1"" >&2", "sh", @"a ""b"" \c"], lines.Add, TestContext.Current.CancellationToken);

        Assert.True(result.Succeeded);
        Assert.Equal([@"a ""b"" \c"], lines);
    }

    [Fact]
    public void A_missing_program_is_a_result_and_a_worker_thread_keeps_what_it_throws()
    {
        var result = ChildProcess.Run("/nowhere/encoder", [], null, TestContext.Current.CancellationToken);
        Assert.Null(result.ExitCode);
        Assert.Contains("/nowhere/encoder", result.Failure);

        Exception? caught = null;
        // Join has to come before the check, since the handler sets caught while the worker runs.
        WorkerThread.Start("Failing", () => throw new IOException("disk full"), error => caught = error).Join();
        Assert.IsType<IOException>(caught);
    }

    [Fact]
    public void The_shipped_encoder_launcher_runs_the_system_encoder()
    {
        var launcher = Path.Combine(AppContext.BaseDirectory, "InstantReplay", "ffmpegLinux");
        Assert.SkipUnless(File.Exists("/usr/bin/ffmpeg"), "There is no encoder on this machine.");

        var lines = new List<string>();
        var result = ChildProcess.Run(launcher, ["-hide_banner", "-version"], lines.Add, TestContext.Current.CancellationToken);

        Assert.True(result.Succeeded, result.Failure);
    }
}
