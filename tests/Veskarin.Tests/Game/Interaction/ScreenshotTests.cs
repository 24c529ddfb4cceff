/*
 * Presses K in a sandbox game and looks at the picture files and log lines that come of it. Build
 * kind and program folder are handed to the host before the game starts, and the folder is a
 * temporary one that belongs to the test instance. Each test disposes its game on return, before
 * Dispose deletes that folder.
 */
namespace Veskarin.Tests.Interaction;

/// <summary>The developers' screenshot on "k".</summary>
public sealed class ScreenshotTests : IDisposable
{
    private readonly string programs = Directory.CreateTempSubdirectory("veskarin-programs-").FullName;

    private string Folder => Path.Combine(programs, "Graphics", "Ornath");

    /// <summary>
    /// The folder need not exist before the first shot, and a missing one counts as no pictures.
    /// </summary>
    private string[] Shots => Directory.Exists(Folder) ? Directory.GetFiles(Folder, "screen_*.png") : [];

    public void Dispose() => Directory.Delete(programs, recursive: true);

    [Fact]
    public void In_a_debug_build_each_k_keeps_one_picture_of_the_asked_size_but_not_while_a_name_is_typed()
    {
        using var game = Sandbox(debug: true);
        // Only the width is changed, so the picture keeps the height of 1080.
        Scene.Find<TakeScreenshot>()!.resWidth = 1600;

        game.PressKey(Key.K).RunFrames(2);
        var shot = Assert.Single(Shots);
        Assert.Matches(@"/Graphics/Ornath/screen_1600x1080_2026-03-14_09-00-\d\d\.png$", shot);
        var picture = Texture.Decode(File.ReadAllBytes(shot))!;
        Assert.Equal((1600, 1080), (picture.Width, picture.Height));
        Assert.Contains(game.Host.Logged, line => line.Message == $"Took screenshot to: {shot}");

        // File names go down to the second, so a second later the next picture gets a name of its
        // own.
        game.RunSeconds(1).PressKey(Key.K).RunFrames(2);
        Assert.Equal(2, Shots.Length);

        // The name field has the focus from here on, so K is text and the count stays at two.
        game.Press("Save").Press(game.ControlOf<TextField>("SaveName"));
        game.RunSeconds(1).PressKey(Key.K).TypeText("k").RunFrames(2);
        Assert.Equal(2, Shots.Length);
    }

    [Fact]
    public void A_shot_that_cannot_be_written_is_told_once_and_not_tried_again()
    {
        using var game = Sandbox(debug: true);
        // A file by the name of the folder makes creating the folder fail, and with it the
        // writing.
        File.WriteAllText(Path.Combine(programs, "Graphics"), "a file where the folder would go");

        game.PressKey(Key.K).RunFrames(5).RunSeconds(1).PressKey(Key.K).RunFrames(5);

        Assert.Single(game.Host.Logged, line => line.Message.StartsWith("Could not write a screenshot"));
    }

    [Fact]
    public void A_release_build_has_no_screenshots_and_says_nothing_of_them()
    {
        using var game = Sandbox(debug: false);

        game.PressKey(Key.K).RunFrames(2);

        // The component is not in the scene at all, so nothing is there to listen for the key.
        Assert.Null(Scene.Find<TakeScreenshot>());
        Assert.Empty(Shots);
        Assert.DoesNotContain(game.Host.Logged, line => line.Message.Contains("screenshot"));
    }

    private TestGame Sandbox(bool debug) =>
        TestGame.Start(host => (host.IsDebugBuild, host.ProgramFolder) = (debug, programs))
            .AcrossTransition(() => MapEditor.instance.LoadSandbox());
}
