namespace Veskarin.Showcase;

/// <summary>Logs the moments that a test waits for.</summary>
internal sealed class Reporter : Component
{
    protected override void OnFrame()
    {
        if (Clock.FrameCount == 10)
            Log.Info("Showing");
    }

    protected override void OnQuit() => Log.Info("Quitting");
}
