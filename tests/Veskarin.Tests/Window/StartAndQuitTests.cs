namespace Veskarin.Tests.Window;

/// <summary>How the real program starts, fails to start and ends.</summary>
public sealed class StartAndQuitTests
{
    [Theory]
    [InlineData(Posix.Interrupt)]
    [InlineData(Posix.Terminate)]
    [InlineData(null)]
    public void A_signal_or_the_close_button_runs_the_quit_hooks(int? signal)
    {
        using var screen = new VirtualScreen();
        using var run = new WindowRun(screen, WindowRun.Showcase).WaitForLog("Showing");

        _ = signal is null ? run.PressCloseButton() : run.Signal(signal.Value);

        Assert.Equal(0, run.WaitForExit());
        Assert.Contains("Quitting", File.ReadAllText(Path.Combine(run.DataFolder, "log.txt")));
    }

    [Theory]
    [InlineData(false, "no display")]
    [InlineData(true, "OpenGL 3.3")]
    public void What_the_machine_lacks_is_said_in_one_line(bool hasDisplay, string lack)
    {
        using var screenWithoutOpenGl = new VirtualScreen(640, 360, "-extension", "GLX");
        using var run = new WindowRun(hasDisplay ? screenWithoutOpenGl : null);

        Assert.Equal(1, run.WaitForExit());
        Assert.Contains(lack, Assert.Single(run.Output));
    }
}
