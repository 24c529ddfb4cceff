namespace Veskarin.Tests.Support;

/// <summary>
/// What a listener hears of a mixer that is pulled offline: the loudest sample of each block, and each voice that
/// began, both on the mixer's own sample clock.
/// </summary>
public sealed class Listening
{
    private readonly Mixer mixer;
    private readonly List<(long Frame, float Peak)> blocks = [];
    private readonly List<(Cue Cue, long Frame)> starts = [];
    private readonly Dictionary<Cue, string> names = Sounds.Bank.Events
        .SelectMany(entry => entry.Value.OfType<SoundAction.Play>().Select(play => (play.Cue, entry.Key)))
        .DistinctBy(named => named.Cue).ToDictionary(named => named.Cue, named => named.Key);

    public Listening(Mixer mixer)
    {
        this.mixer = mixer;
        mixer.Tap += (samples, first) =>
        {
            var peak = 0f;
            foreach (var sample in samples)
                peak = MathF.Max(peak, MathF.Abs(sample));
            lock (blocks)
                blocks.Add((first, peak));
        };
        mixer.Started += (cue, frame) =>
        {
            lock (starts)
                starts.Add((cue, frame));
        };
    }

    public long Now => mixer.SampleClock;

    /// <summary>The loudest sample heard from a sample frame on, or within a span of frames.</summary>
    public float Peak(long from = 0, long until = long.MaxValue)
    {
        lock (blocks)
            return blocks.Where(block => block.Frame >= from && block.Frame < until).Select(block => block.Peak)
                .DefaultIfEmpty(0).Max();
    }

    /// <summary>The cues that began again sooner than the given time after they last began, by their event.</summary>
    public List<string> Restarted(float withinSeconds)
    {
        var frames = (long)(withinSeconds * ISoundSource.SampleRate);
        lock (starts)
            return [.. starts.GroupBy(start => start.Cue)
                .Where(cue => !cue.Key.Loops
                    && cue.Zip(cue.Skip(1)).Any(pair => pair.Second.Frame - pair.First.Frame < frames))
                .Select(cue => NameOf(cue.Key))];
    }

    public bool Began(string eventName)
    {
        lock (starts)
            return starts.Exists(start => NameOf(start.Cue) == eventName);
    }

    /// <summary>The events of the one-shot voices that began from a sample frame on, in order.</summary>
    public List<string> ShotsSince(long from)
    {
        lock (starts)
            return [.. starts.Where(start => start.Frame >= from && !start.Cue.Loops)
                .Select(start => NameOf(start.Cue))];
    }

    /// <summary>The events whose loops sound now.</summary>
    public List<string> LoopsSounding()
    {
        var found = new List<(Cue Cue, SceneObject? Source)>();
        mixer.CollectSounding(found);
        return [.. found.Where(voice => voice.Cue.Loops).Select(voice => NameOf(voice.Cue)).Distinct()];
    }

    private string NameOf(Cue cue) => names.GetValueOrDefault(cue, "?");
}
