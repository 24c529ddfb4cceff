/*
 * Plays a clip on its owner through the mixer, and reckons from length and pitch when it ends.
 */
namespace Veskarin.Engine.Sound;

/// <summary>Plays one plain clip at a time, outside the named events.</summary>
public sealed class ClipSource : Component
{
    private Cue? cue;
    private float endTime;

    public bool IsPlaying => Clock.RealTime < endTime;

    public float Pitch { get; private set; } = 1;

    public void Play(Clip clip, float pitch)
    {
        // Must come before the cue is replaced, since the mixer finds the old voice by it.
        Stop();
        if (cue?.Layers[0] != clip)
            cue = new Cue(clip);
        Pitch = MathF.Max(pitch, 0.01f);
        // A 2-second clip at pitch 0.5 lasts 4.
        endTime = Clock.RealTime + clip.Seconds / Pitch;
        Audio.Mixer?.Play(cue, Owner, Pitch);
    }

    public void Stop()
    {
        endTime = 0;
        if (cue is not null)
            Audio.Mixer?.Stop(Owner, cue);
    }
}
