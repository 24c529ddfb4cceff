using System.Diagnostics;

namespace Veskarin.Desktop;

/// <summary>Runs the game in a window from its first frame to its quit hooks.</summary>
public sealed class DesktopGame
{
    private readonly GameWindow window;
    private readonly FrameRenderer renderer;
    private readonly FramePacer pacer = new();
    private bool drawnUnseen;

    private DesktopGame(GameWindow window, FrameRenderer renderer) => (this.window, this.renderer) = (window, renderer);

    /// <summary>Opens the window, lets <paramref name="begin"/> load a scene, and answers the exit code.</summary>
    /// <param name="isBusy">For the <see cref="FrameTrace"/>.</param>
    public static int Run(Action begin, Func<bool>? isBusy = null, Picture? icon = null)
    {
        try
        {
            using var signals = new QuitSignals();
            using var window = new GameWindow();
            using var host = new DesktopHost(window);
            using var boot = new Boot(host);
            using var renderer = new FrameRenderer(GlWindow.FindFunction);
            Stage.Current.Photographer = renderer.Photographer;
            if (icon is not null)
                window.SetIcon(icon);
            return new DesktopGame(window, renderer).Play(begin, signals, new FrameTrace(isBusy ?? (() => false)));
        }
        catch (StartupException failure)
        {
            Console.Error.WriteLine($"Veskarin cannot start: {failure.Message.ReplaceLineEndings(" ")}");
            return 1;
        }
    }

    private int Play(Action begin, QuitSignals signals, FrameTrace trace)
    {
        using var cursor = new WindowCursor();
        var events = new EventPump(window);
        var draw = Draw;
        try
        {
            begin();
            while (!Lifecycle.QuitRequested && !signals.Received)
            {
                var began = Stopwatch.GetTimestamp();
                events.Pump();
                var hadInput = !DeviceQueue.IsEmpty;
                FrameLoop.Run(pacer.NextFrame(FrameRateLimit()), draw);
                cursor.Follow();
                window.TakesText = TextEntry.Active;
                trace.Report(began, hadInput);
            }

            return 0;
        }
        catch (Exception crash) when (crash is not StartupException)
        {
            Log.Error(crash);
            return 1;
        }
        finally
        {
            Lifecycle.Quit();
        }
    }

    /// <summary>Shows the last frame, and draws this one to be shown after the next frame's steps.</summary>
    /// <remarks>
    /// So a software driver fills the pixels on other cores while the game works. With shadows, a frame comes up to a
    /// quarter sooner.
    /// </remarks>
    private void Draw()
    {
        if (drawnUnseen)
            window.Present(Quality.Current.VSync);
        drawnUnseen = !window.IsMinimised;
        if (drawnUnseen)
            renderer.DrawToWindow((int)window.Size.X, (int)window.Size.Y);
    }

    private float FrameRateLimit()
    {
        if (window.IsMinimised)
            return 20;

        // Some drivers never wait for the screen; a limit just above its rate keeps those from spinning.
        var quality = Quality.Current;
        var limit = quality.TargetFrameRate > 0 ? quality.TargetFrameRate : float.PositiveInfinity;
        return quality.VSync ? Math.Min(limit, window.CurrentResolution.RefreshRate * 1.1f) : limit;
    }
}
