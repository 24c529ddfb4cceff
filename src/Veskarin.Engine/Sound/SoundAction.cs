namespace Veskarin.Engine.Sound;

/// <summary>One thing that a named event does.</summary>
public abstract record SoundAction(Cue Cue)
{
    public sealed record Play(Cue Cue) : SoundAction(Cue);

    /// <summary>Fades out the cue on the posting object, or on every object.</summary>
    public sealed record Stop(Cue Cue, float FadeSeconds = 0.15f, bool Everywhere = false) : SoundAction(Cue);

    public sealed record Pause(Cue Cue, bool Paused) : SoundAction(Cue);

    /// <summary>Chooses how many of the cue's layers are heard, now and when it is next played.</summary>
    public sealed record Switch(Cue Cue, int Layers) : SoundAction(Cue);
}
