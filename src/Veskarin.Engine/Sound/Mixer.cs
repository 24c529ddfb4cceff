namespace Veskarin.Engine.Sound;

/// <summary>
/// Sums the sounding voices. The game's thread posts to it and the sound device's thread, or a test, pulls.
/// </summary>
public sealed class Mixer : ISoundSource
{
    private const int VoiceCount = 48;

    /// <summary>A one-shot started again this soon is heard as one sound, a little louder.</summary>
    private const int MergeFrames = ISoundSource.SampleRate * 30 / 1000;

    private const float MergeRaise = 1.12f;
    private const float MostRaised = 1.25f;

    private readonly SoundBank bank;
    private readonly Lock gate = new();
    private readonly Voice[] voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    private readonly Dictionary<string, float> parameters = [];
    private readonly Dictionary<Cue, int> layersHeard = [];
    private readonly Rng detune = new(0);
    private readonly Limiter limiter = new();
    private uint lastHandle;
    private long sampleClock;

    /// <summary>Starts making the bank's loops at once: they are the longest clips, and the first that are heard.</summary>
    public Mixer(SoundBank bank)
    {
        this.bank = bank;
        foreach (var cue in PlayedBy(bank.Events.Values.SelectMany(actions => actions)).Where(cue => cue.Loops))
        {
            foreach (var clip in cue.Layers)
                clip.Prepare();
        }
    }

    /// <param name="samples">Left and right in turns, at <see cref="ISoundSource.SampleRate"/>.</param>
    /// <param name="firstFrame">The <see cref="SampleClock"/> of the first left and right pair.</param>
    public delegate void Listener(ReadOnlySpan<float> samples, long firstFrame);

    /// <summary>Hears everything that is mixed, on the thread that pulls it. It may keep nothing of the span.</summary>
    public event Listener? Tap;

    /// <summary>Told of each voice that starts and the <see cref="SampleClock"/> then, on the posting thread.</summary>
    public event Action<Cue, long>? Started;

    /// <summary>
    /// The left and right pairs mixed so far: the sound's own clock, which runs at the output rate however late
    /// the device asks.
    /// </summary>
    public long SampleClock => Interlocked.Read(ref sampleClock);

    /// <summary>
    /// Whether a pull waits for the clips of the sounding voices to be made, as a stepped clock needs, so that every
    /// run hears the same samples at the same time. A sound device's pull never waits: it hears silence instead.
    /// </summary>
    public bool WaitsForClips { get; init; }

    /// <summary>Scales everything, over and above the buses.</summary>
    public float ListenerVolume { get; set; } = 1;

    /// <summary>Carries out an event. The handle is 0 only if the bank has no such event.</summary>
    /// <param name="onlyStops">Carries out only what the event stops, as a game that is silenced still must.</param>
    public uint Post(string eventName, SceneObject? source, bool onlyStops = false)
    {
        if (!bank.Events.TryGetValue(eventName, out var actions))
            return 0;
        lock (gate)
        {
            foreach (var action in actions)
            {
                if (!onlyStops || action is SoundAction.Stop)
                    Apply(action, source);
            }
            return ++lastHandle;
        }
    }

    /// <summary>
    /// Whether every clip that the event plays has been made, so that it is heard from its first sample. One that
    /// <see cref="WaitsForClips"/> makes them first.
    /// </summary>
    public bool IsReady(string eventName)
    {
        if (!bank.Events.TryGetValue(eventName, out var actions))
            return false;
        var ready = true;
        foreach (var cue in PlayedBy(actions))
        {
            foreach (var clip in cue.Layers)
            {
                if (WaitsForClips)
                    _ = clip.Samples;
                else
                    clip.Prepare();
                ready &= clip.IsReady;
            }
        }

        return ready;
    }

    /// <summary>Whether the event ends a sound, whatever else it does.</summary>
    public bool Stops(string eventName) => bank.Events.TryGetValue(eventName, out var actions)
        && Array.Exists(actions, action => action is SoundAction.Stop);

    public void Play(Cue cue, SceneObject? source, float pitch = 1)
    {
        lock (gate)
            Start(cue, source, pitch);
    }

    /// <summary>Fades out what plays on the object: one cue, or else every loop.</summary>
    public void Stop(SceneObject source, Cue? cue = null)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.Source == source && (cue is null ? voice.Cue is { Loops: true } : voice.Cue == cue))
                    voice.Stop(0);
            }
        }
    }

    /// <summary>Sets a global parameter, or with a source one of the sounds that now play on it.</summary>
    public void SetParameter(string name, float value, SceneObject? source)
    {
        lock (gate)
        {
            if (source is null)
                parameters[name] = value;
            foreach (var voice in voices)
            {
                if (source is not null && voice.Source == source && voice.Cue?.Driver == name)
                    voice.Drive = value;
            }
        }
    }

    /// <summary>Adds each cue that sounds now, and the object that it sounds on, to the list.</summary>
    public void CollectSounding(List<(Cue Cue, SceneObject? Source)> found)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.Cue is { } cue && !voice.IsStopping)
                    found.Add((cue, voice.Source));
            }
        }
    }

    public float? GetParameter(string name)
    {
        lock (gate)
            return parameters.TryGetValue(name, out var value) ? value : null;
    }

    public void Fill(Span<float> samples)
    {
        samples.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.Cue is not { } cue)
                    continue;
                if (cue.Loops && voice.Source is { IsGone: true } && !voice.IsStopping)
                    voice.Stop(0);
                var volume = ListenerVolume * Level(bank.MasterBus, 1) * Level(cue.Bus, 1);
                var drive = voice.Drive ?? Level(cue.Driver, 0);
                voice.AddTo(samples, volume, drive, layersHeard.GetValueOrDefault(cue, 1), WaitsForClips);
            }
        }

        limiter.Process(samples);
        var pairs = samples.Length / ISoundSource.Channels;
        var first = Interlocked.Add(ref sampleClock, pairs) - pairs;
        Tap?.Invoke(samples, first);
    }

    private static IEnumerable<Cue> PlayedBy(IEnumerable<SoundAction> actions) =>
        actions.OfType<SoundAction.Play>().Select(play => play.Cue);

    private static bool IsKin(Cue one, Cue other) => one.Family is { } family && family == other.Family;

    private float Level(string? parameter, float unset) =>
        parameter is null ? unset : parameters.GetValueOrDefault(parameter, unset);

    private void Apply(SoundAction action, SceneObject? source)
    {
        if (action is SoundAction.Play)
            Start(action.Cue, source, 1);
        else if (action is SoundAction.Switch chosen)
            layersHeard[action.Cue] = chosen.Layers;

        foreach (var voice in voices)
        {
            if (voice.Cue != action.Cue)
                continue;
            if (action is SoundAction.Stop stop && (stop.Everywhere || voice.Source == source))
                voice.Stop(stop.FadeSeconds);
            else if (action is SoundAction.Pause pause)
                voice.Paused = pause.Paused;
        }
    }

    private void Start(Cue cue, SceneObject? source, float pitch)
    {
        var now = Interlocked.Read(ref sampleClock);
        Voice? free = null, oldest = null, spare = null;
        var sounding = 0;
        foreach (var voice in voices)
        {
            if (voice.Cue is null)
                free ??= voice;
            else if ((voice.IsStopping || !voice.Cue.Loops) && !(spare?.Handle < voice.Handle))
                spare = voice;

            if (voice.Cue is not { } other || voice.IsStopping)
                continue;
            if (!cue.Loops && now - voice.StartedAt < MergeFrames && (other == cue || IsKin(other, cue)))
            {
                voice.Raise(MergeRaise, MostRaised);
                return;
            }

            if (other != cue)
                continue;
            if (cue.Loops && voice.Source == source)
                return;

            sounding++;
            oldest = oldest?.Handle < voice.Handle ? oldest : voice;
        }

        if (sounding >= cue.MaxVoices)
            oldest!.Stop(0);
        if ((free ?? spare) is not { } chosen)
            return;
        chosen.Start(cue, source, ++lastHandle, pitch * (1 + detune.Range(-cue.PitchSpread, cue.PitchSpread)), now);
        Started?.Invoke(cue, now);
    }
}
