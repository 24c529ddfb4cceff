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

    /// <summary>
    /// Two copies of the game on one data folder: the second says so in its window and on its standard error, ends
    /// when its message is closed, and leaves every file of the first as it was, the first's log too.
    /// </summary>
    [Fact]
    public void A_second_copy_on_a_held_folder_says_so_ends_when_told_and_leaves_the_first_undisturbed()
    {
        using var screen = new VirtualScreen();
        using var first = new WindowRun(screen).WaitForIdleFrame();
        var before = FilesOf(first.DataFolder);

        using var second = new WindowRun(screen, dataFolder: first.DataFolder);
        second.WaitForLog($"already running on the data folder {first.DataFolder}")
            .WaitForPicture(picture => IsSky(picture[640, 40]), "the message on the sky, where the menu has snow");
        second.Strike("Return");

        Assert.Equal(0, second.WaitForExit());
        Assert.DoesNotContain(second.Output, line => line.Contains("[Error]"));
        var after = FilesOf(first.DataFolder);
        Assert.Equal(before.Keys, after.Keys);
        Assert.All(before, file => Assert.StartsWith(file.Value, after[file.Key]));
        first.Strike("Escape").WaitForIdleFrame();
        Assert.Empty(first.Errors);
    }

    private static bool IsSky(Color colour) => MathF.Abs(colour.R - Palette.SkyTop.R)
        + MathF.Abs(colour.G - Palette.SkyTop.G) + MathF.Abs(colour.B - Palette.SkyTop.B) < 0.05f;

    /// <summary>Each file under the folder and its content, but the lock, which the first copy holds.</summary>
    private static Dictionary<string, string> FilesOf(string folder) => Directory
        .GetFiles(folder, "*", SearchOption.AllDirectories)
        .Where(path => Path.GetFileName(path) != DataFolderLock.FileName)
        .ToDictionary(path => Path.GetRelativePath(folder, path), path => Convert.ToHexString(File.ReadAllBytes(path)));
}
