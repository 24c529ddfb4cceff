/*
 * Makes itself the host's sound source and supplies silence, counting the samples asked for.
 * OnFrame logs once when the count passes SampleRate, which shows that sound is really being
 * drawn.
 */
namespace Veskarin.Showcase;

/// <summary>Logs the moments that a test waits for.</summary>
internal sealed class Reporter : Component, ISoundSource
{
    private int samplesPlayed;
    private bool wasHeard;

    public void Fill(Span<float> samples)
    {
        samples.Clear();
        // Atomic, so that the count holds even if Fill runs on another thread than OnFrame.
        Interlocked.Add(ref samplesPlayed, samples.Length);
    }

    protected override void OnStart() => Boot.Host.Sound = this;

    protected override void OnFrame()
    {
        if (Clock.FrameCount == 10)
            Log.Info("Showing");

        if (!wasHeard && samplesPlayed > ISoundSource.SampleRate)
        {
            wasHeard = true;
            Log.Info("Heard");
        }
    }

    protected override void OnQuit() => Log.Info("Quitting");
}
