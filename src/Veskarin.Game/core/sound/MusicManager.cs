namespace Tovrin.SFX;

/// <summary>
/// Plays the music for the whole run: one layer while the player builds, both in the menu and in a run.
/// </summary>
/// <remarks>It posts past the <see cref="SoundEngineManager"/>, whose block must not silence it.</remarks>
public sealed class MusicManager : SingletonA<MusicManager>
{
    private const float MUSIC_BANK_WAIT_TIMEOUT = 30;
    private const float MUSIC_BANK_RETRY_INTERVAL = 0.25f;
    private const float MEDIA_POLL_INTERVAL = 0.25f;
    private const float MEDIA_SETTLE_STABLE = 0.75f;
    private const float MEDIA_SETTLE_TIMEOUT = 20;
    private const float FadeInSeconds = 10;

    private readonly Listeners listeners = new();
    private bool startedPlaying;
    private bool playing;
    private bool mSwitchBoth;
    private float mVolume = 1;
    private float mFaded;

    protected override void OnEnable() => listeners
        .On(GameEvent.MainMenuEntering, () => switchLayers(both: true))
        .On(GameEvent.SimulationModeEntering, () => switchLayers(both: true))
        .On(GameEvent.MainMenuExiting, () => switchLayers(both: false))
        .On(GameEvent.SimulationModeExiting, () => switchLayers(both: false));

    protected override void OnDisable() => listeners.Stop();

    protected override void OnStart()
    {
        if (!StayForTheRun())
            return;
        Volumes.ApplySettings();
        mVolume = Volumes.MusicSetting;
        applyVolume();
        StartRoutine(startMusic());
    }

    /// <summary>
    /// Sets the music's volume, 0 to 1, as the player chose it. Only this manager writes the music's bus, so that
    /// nothing can be heard before the fade-in has begun.
    /// </summary>
    public static void SetVolume(float volume)
    {
        if (known is not { } manager)
            return;
        manager.mVolume = Maths.Clamp01(volume);
        manager.applyVolume();
    }

    protected override void OnFrame()
    {
        if (!startedPlaying || !Keyboard.FocusChanged || playing == Keyboard.HasFocus)
            return;
        playing = Keyboard.HasFocus;
        Audio.Post(playing ? "Resume_Music" : "Pause_Music", Owner);
    }

    private static int countMediaFiles()
    {
        try
        {
            var folder = new MorlFile("Media/");
            return folder.Exists ? Directory.GetFiles(folder.FullPath).Length : 0;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return 0;
        }
    }

    private void switchLayers(bool both)
    {
        mSwitchBoth = both;
        Audio.Post(both ? "Switch_Music_Both" : "Switch_Music_One", Owner);
    }

    private bool play()
    {
        if (Audio.Post("Play_Music_Gameplay", Owner) == 0)
            return false;
        switchLayers(mSwitchBoth);
        return true;
    }

    /// <summary>The fade is squared, which the ear hears as an even rise, and starts in silence.</summary>
    private void applyVolume() => Audio.SetParameter(Volumes.Music, mVolume * mFaded * mFaded);

    private IEnumerator<Wait> startMusic()
    {
        for (var waited = 0f; !play(); waited += MUSIC_BANK_RETRY_INTERVAL)
        {
            if (waited >= MUSIC_BANK_WAIT_TIMEOUT)
                yield break;
            yield return Wait.RealSeconds(MUSIC_BANK_RETRY_INTERVAL);
        }

        startedPlaying = playing = true;
        StartRoutine(restartForLateMedia(countMediaFiles()));

        // The clips may still be in the making, and a fade that began over their silence would skip its start.
        while (!Audio.IsReady("Play_Music_Gameplay"))
            yield return Wait.Frame;

        // The setting is read on every frame: the player may change it before the fade is over.
        while (mFaded < 1)
        {
            yield return Wait.Frame;
            mFaded = Maths.Clamp01(mFaded + Clock.RealDelta / FadeInSeconds);
            mVolume = Volumes.MusicSetting;
            applyVolume();
        }
    }

    /// <summary>Music files that are still arriving when it starts are only heard after a restart.</summary>
    private IEnumerator<Wait> restartForLateMedia(int countAtPlay)
    {
        var (count, waited, stable) = (countAtPlay, 0f, 0f);
        while (waited < MEDIA_SETTLE_TIMEOUT && stable < MEDIA_SETTLE_STABLE)
        {
            yield return Wait.RealSeconds(MEDIA_POLL_INTERVAL);
            waited += MEDIA_POLL_INTERVAL;
            var previous = count;
            count = countMediaFiles();
            stable = count == previous ? stable + MEDIA_POLL_INTERVAL : 0;
        }

        if (count <= countAtPlay)
            yield break;
        Audio.Post("Stop_Music", Owner);
        yield return Wait.Frame;
        play();
    }
}
