namespace Veskarin.Tests.Window;

/// <summary>A windowless game of the same size plays along, and so knows where on the screen everything is.</summary>
public sealed class LevelEditorWindowTests : IDisposable
{
    private const string LevelFile = "saves/sandbox/Knoll.vrx";

    private readonly VirtualScreen screen = new();
    private readonly string folder = Directory.CreateTempSubdirectory("veskarin-").FullName;

    // The palette offers more in the festive season, so the guide needs the real date.
    private readonly TestGame guide =
        TestGame.AtMainMenu(host => (host.Display.Size, host.Now) = (new Vector2(1280, 720), DateTimeOffset.Now));

    private WindowRun window = null!;

    public void Dispose()
    {
        window?.Dispose();
        screen.Dispose();
        Directory.Delete(folder, recursive: true);
        guide.Dispose();
    }

    [Fact]
    public void A_level_is_made_with_the_mouse_saved_loaded_after_a_restart_and_completed()
    {
        guide.Sent += sent =>
        {
            // The game takes only the last of the pointer's moves in a frame, and a frame here can be slow.
            window.Repeat(sent);
            Thread.Sleep(200);
        };

        OpenSandbox();
        MakeLevel();
        guide.Press("Save").Press(guide.ControlOf<TextField>("SaveName")).TypeText("Knoll");
        guide.Press(UIManager.GetUI<SaveDialog>().saveButton);
        window.WaitUntil(() => File.Exists(Path.Combine(folder, LevelFile)), "the level's file");
        Quit();

        guide.Restart();
        OpenSandbox();
        guide.Press("Levels").Press("Knoll.vrx");
        Settle();
        guide.Press("Try it");
        Settle();
        BuildLift();
        guide.Press("Run").Press("Faster").Press("Faster");
        var stop = AwaitButton("Stop", Theme.Failure);
        guide.RunUntil(GameEvent.LevelComplete, within: 60);
        window.WaitForPicture(picture => !Shows(picture, stop, Theme.Failure), "the end of the run");
        Quit();

        var level = SaveableObject.CreateNewFromFile<Level>(Path.Combine(folder, LevelFile), backup: false);
        Assert.Equal(6, level.items.Count);
        Assert.NotNull(level.lowestBudget);
    }

    private static bool Shows(Texture picture, Vector2 pixel, Color colour) =>
        Vector4.Distance(picture[(int)pixel.X, (int)pixel.Y].ToVector(), colour.ToVector()) < 0.03f;

    private void OpenSandbox()
    {
        window = new WindowRun(screen, dataFolder: folder);
        AwaitButton("Campaign", Theme.Selected);
        guide.AcrossTransition(() => guide.Press("Sandbox"));
        AwaitButton("Try it", Theme.Success);
        Settle();
    }

    private void MakeLevel()
    {
        guide.Press("Slope").Press("New points are smooth");
        guide.Drag((0, 12), (0, 14.5f)).Drag((-7.5f, 13.875f), (-7.5f, 12)).Drag((7.5f, 13.875f), (7.5f, 12));
        Settle();

        guide.Press("Items");
        (string, int)[] items = [("Chair start", -15), ("Chair end", 14), ("Foundation", -2), ("Foundation", 2)];
        foreach (var (item, x) in items)
            guide.Press(item).Click((x, 11));
        guide.Press("Ola").Click((-22, 11));
        guide.PointAtPixel(guide.ControlOf<Button>("Ola").Rect.ScreenRect.Centre).Scroll(-5).RunSeconds(1);
        guide.Press("Finish").Click((21, 11));
    }

    private void BuildLift()
    {
        var feet = Graph.GetFixedFoundations().ConvertAll(anchor => (anchor.position.X, anchor.position.Y));
        var top = (0f, 19f);
        guide.Pick("Log").Drag(feet[0], top).Drag(feet[1], top).Pick("Wheel").Click(top).RouteRope(top);
    }

    /// <summary>Waits until the window shows a button in its own colour, and answers the pixel that tells.</summary>
    private Vector2 AwaitButton(string word, Color colour)
    {
        var area = guide.ControlOf<Button>(word).Rect.ScreenRect;
        var pixel = area.Centre with { X = area.X + 8 };
        window.WaitForPicture(picture => Shows(picture, pixel, colour), $"the button '{word}'");
        return pixel;
    }

    /// <summary>Lets the mountain be rebuilt and the camera come to rest.</summary>
    private void Settle()
    {
        guide.RunSeconds(3);
        Thread.Sleep(3000);
    }

    private void Quit()
    {
        Assert.Equal(0, window.PressCloseButton().WaitForExit());
        Assert.Empty(window.Errors);
        window.Dispose();
        window = null!;
    }
}
