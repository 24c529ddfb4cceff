namespace Veskarin.Tests.Window;

/// <summary>
/// The real game in a window, and a windowless one of the same size that knows where on the screen everything is.
/// Whatever is done to the guide is done to the window with the real mouse.
/// </summary>
public sealed class GuidedWindow : IDisposable
{
    // In seconds.
    private const float FramesOfAnAct = 0.06f;
    private const float LongestEasing = 1;

    private readonly VirtualScreen screen = new();
    private WindowRun? window;
    private float lastSentAt;

    public GuidedWindow()
    {
        // The game offers more in the festive season, so the guide needs the real date.
        Guide = TestGame.AtMainMenu(host => (host.Display.Size, host.Now) = (new(1280, 720), DateTimeOffset.Now));
        Guide.Sent += Repeat;
    }

    public TestGame Guide { get; }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("veskarin-").FullName;

    public WindowRun Window => window ?? throw new InvalidOperationException("The window is not open.");

    /// <summary>Starts the program and waits for its main menu.</summary>
    public void Open()
    {
        window = new WindowRun(screen, dataFolder: DataFolder).WaitForIdleFrame();
        lastSentAt = 0;
        AwaitButton("Campaign", Theme.Selected);
    }

    /// <summary>Waits until the window shows a button in its own colour, and answers the pixel that tells.</summary>
    public Vector2 AwaitButton(string word, Color colour)
    {
        var area = Guide.ControlOf<Button>(word).Rect.ScreenRect;
        var pixel = area.Centre with { X = area.X + 8 };
        Window.WaitForPicture(picture => Shows(picture, pixel, colour), $"the button '{word}'");
        return pixel;
    }

    /// <summary>Lets the mountain be rebuilt and the camera come to rest.</summary>
    public void Settle()
    {
        Guide.RunSeconds(LongestEasing).RunUntil(() => !GameStart.IsBusy());
        Window.WaitForIdleFrame();
    }

    /// <summary>Presses Run, and waits at top speed until the result has taken the place of the Stop button.</summary>
    public void RunToTheEnd()
    {
        Guide.Press("Run");
        Guide.PointAtPixel(Guide.Host.Display.Size / 2);
        var stop = AwaitButton("Stop", Theme.Failure);
        Guide.Press("Faster").Press("Faster").RunUntil(GameEvent.LevelComplete, within: 60);
        Window.WaitForPicture(picture => !Shows(picture, stop, Theme.Failure), "the end of the run");
    }

    /// <summary>
    /// Acts on the guide alone, for what the test does to the window itself where the window never comes to rest, as
    /// while a replay is reviewed: the review holds off the game's input, which the idle trace counts as busy.
    /// </summary>
    public void GuideAlone(Action act)
    {
        Guide.Sent -= Repeat;
        try
        {
            act();
        }
        finally
        {
            Guide.Sent += Repeat;
        }
    }

    /// <summary>Closes the window, which must end cleanly and have logged no error.</summary>
    public void Quit()
    {
        Assert.Equal(0, Window.PressCloseButton().WaitForExit());
        Assert.Empty(Window.Errors);
        Window.Dispose();
        window = null;
    }

    public void Dispose()
    {
        window?.Dispose();
        screen.Dispose();
        Directory.Delete(DataFolder, recursive: true);
        Guide.Dispose();
    }

    private static bool Shows(Texture picture, Vector2 pixel, Color colour) =>
        Vector4.Distance(picture[(int)pixel.X, (int)pixel.Y].ToVector(), colour.ToVector()) < 0.03f;

    /// <summary>Before each act the window gets as long as the guide took for its panels to come to rest.</summary>
    private void Repeat(DeviceEvent sent)
    {
        var guideWaited = Clock.RealTime - lastSentAt;
        if (guideWaited > FramesOfAnAct)
            Window.WaitForIdleFrame(after: Math.Min(guideWaited, LongestEasing));

        Window.Repeat(sent).WaitForIdleFrame();
        lastSentAt = Clock.RealTime;
    }
}
