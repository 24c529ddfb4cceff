/*
 * Keeps a pool of clip sources for sounds that may overlap and one more for clips that play
 * singly. OnCreate builds both, and until then the single source is null. While enabled, the
 * manager listens for each row's event and plays the row through the pool. Muting changes the
 * mixer's listener volume and leaves the sources alone.
 */
namespace Tovrin;

/// <summary>Plays plain clips, on game events or on request, and owns the switch that mutes everything.</summary>
public sealed class AudioManager : SingletonA<AudioManager>
{
    private const string MuteSetting = "mute";
    private const float EventPitchVariation = 0.2f;

    public int numberOfAudioSources = 3;
    public List<EventSound> eventSounds = [];

    private readonly List<ClipSource> mSources = [];
    private readonly Listeners mRegisteredEvents = new();
    private ClipSource mSingleSource = null!;
    private bool mMuted;

    public static bool isMuted => instance.mMuted;

    /// <summary>Plays one of the clips at about the run's speed, unless every source is busy.</summary>
    public static void PlayClipWithPitchVariation(IReadOnlyList<Clip> clips, float maxPitchVariation)
    {
        // At speed 2 and a variation of 0.2 the pitch lies between 1.8 and 2.2.
        if (clips.Count > 0 && instance.mSources.Find(static source => !source.IsPlaying) is { } free)
            free.Play(clips.GetRandom(), TimeManager.speed + Rng.Shared.Range(-maxPitchVariation, maxPitchVariation));
    }

    public static void PlayClip(Clip clip, bool interrupt, float pitch)
    {
        if (interrupt || !instance.mSingleSource.IsPlaying)
            instance.mSingleSource.Play(clip, pitch);
    }

    public static void StopAllSounds()
    {
        foreach (var source in instance.mSources.Append(instance.mSingleSource))
            source.Stop();
    }

    public void ToggleMute()
    {
        // Only the setting is flipped here; applyMute reads it back, so that field, mixer and
        // setting agree.
        GameSettings.SetBool(MuteSetting, !mMuted);
        applyMute();
    }

    protected override void OnCreate()
    {
        while (mSources.Count < numberOfAudioSources)
            mSources.Add(Owner.Add<ClipSource>());
        mSingleSource = Owner.Add<ClipSource>();
        applyMute();
    }

    protected override void OnEnable()
    {
        foreach (var row in eventSounds)
            mRegisteredEvents.On(row.eventName, () => play(row));
    }

    protected override void OnDisable() => mRegisteredEvents.Stop();

    private static void play(EventSound row)
    {
        // Checked when the event fires, so a row can be switched while its listener stays
        // registered.
        if (row.enabled)
            PlayClipWithPitchVariation(row.clips, EventPitchVariation);
    }

    private void applyMute()
    {
        mMuted = GameSettings.GetBool(MuteSetting, false);
        Audio.Mixer?.ListenerVolume = mMuted ? 0 : 1;
    }
}
