namespace Veskarin.Engine.Sound;

/// <summary>One cue sounding. Every change of level is a ramp, so that nothing clicks.</summary>
internal sealed class Voice
{
    private const int Rate = ISoundSource.SampleRate;
    private const float QuickRampSeconds = 0.02f;
    private const float LayerFadeSeconds = 1.5f;

    private double position;
    private float pitch;
    private float envelope;
    private float envelopeStep;
    private float gain;
    private float upperLayers;
    private float raised;

    /// <summary>None while the voice is free.</summary>
    public Cue? Cue { get; private set; }

    public SceneObject? Source { get; private set; }

    /// <summary>Counts up with each voice started, to tell the oldest.</summary>
    public uint Handle { get; private set; }

    /// <summary>The mixer's sample clock when it started.</summary>
    public long StartedAt { get; private set; }

    public bool IsStopping => envelopeStep < 0;

    public bool Paused { get; set; }

    /// <summary>The cue's driving parameter as set on the source, if it was.</summary>
    public float? Drive { get; set; }

    public void Start(Cue cue, SceneObject? source, uint handle, float startPitch, long clock)
    {
        (Cue, Source, Handle, pitch, StartedAt) = (cue, source, handle, startPitch, clock);
        (position, gain, upperLayers, Paused, Drive, raised) = (0, float.NaN, 0, false, null, 1);
        var fadeIn = cue.Loops ? MathF.Max(cue.FadeInSeconds, QuickRampSeconds) : cue.FadeInSeconds;
        (envelope, envelopeStep) = fadeIn > 0 ? (0, 1 / (fadeIn * Rate)) : (1, 0);
    }

    /// <summary>Makes it louder by a factor, up to a limit, as the same sound started twice at once would be.</summary>
    public void Raise(float factor, float most) => raised = MathF.Min(most, raised * factor);

    public void Stop(float fadeSeconds) => envelopeStep = -1 / (MathF.Max(fadeSeconds, QuickRampSeconds) * Rate);

    /// <summary>Adds its next samples to the left and right pairs; until its clips are made, nothing or a wait.</summary>
    public void AddTo(Span<float> output, float busVolume, float drive, int layersHeard, bool waitForClips)
    {
        var cue = Cue!;
        var driven = cue.Driver is null ? 1 : cue.DrivenVolume.Evaluate(drive);
        var target = Paused ? 0 : cue.Volume * raised * busVolume * driven;
        var speed = pitch * (cue.Driver is null ? 1 : cue.DrivenPitch.Evaluate(drive));
        var lag = cue.WidthSeconds * Rate;
        gain = float.IsNaN(gain) ? target : gain;

        var first = Made(cue.Layers[0], waitForClips);
        var second = cue.Layers.Count > 1 ? Made(cue.Layers[1], waitForClips) : [];
        if (first.IsEmpty || (Paused && gain == 0))
        {
            if (IsStopping)
                Free();
            return;
        }

        for (var i = 0; i < output.Length; i += 2)
        {
            envelope = MathF.Min(1, envelope + envelopeStep);
            if (envelope < 0 || (!cue.Loops && position >= first.Length - 1))
            {
                Free();
                return;
            }

            gain = Maths.MoveTowards(gain, target, 1 / (QuickRampSeconds * Rate));
            var wanted = layersHeard > 1 && !second.IsEmpty ? 1 : 0;
            upperLayers = Maths.MoveTowards(upperLayers, wanted, 1 / (LayerFadeSeconds * Rate));
            var left = Read(first, second, position);
            output[i] += left * gain * envelope;
            output[i + 1] += (lag > 0 ? Read(first, second, position + first.Length - lag) : left) * gain * envelope;
            position += speed;
            if (cue.Loops && position >= first.Length)
                position -= first.Length;
        }
    }

    private static ReadOnlySpan<short> Made(Clip clip, bool wait) => wait ? clip.Samples : clip.SamplesIfReady;

    private static float Read(ReadOnlySpan<short> samples, double at)
    {
        var index = (int)at;
        var (here, next) = (samples[index % samples.Length], samples[(index + 1) % samples.Length]);
        return float.Lerp(here, next, (float)(at - index)) * (1 / Clip.FullScale);
    }

    private float Read(ReadOnlySpan<short> first, ReadOnlySpan<short> second, double at) =>
        Read(first, at) + (upperLayers > 0 ? Read(second, at) * upperLayers : 0);

    private void Free() => (Cue, Source) = (null, null);
}
