namespace Veskarin.Content;

/// <summary>
/// A strip of silence onto which sounds are laid. In a loop whatever runs past the end comes round to the start, so
/// the seam cannot be heard.
/// </summary>
public sealed class Track
{
    private const int Rate = ISoundSource.SampleRate;
    private const float Peak = 0.9f;
    private const float EdgeSeconds = 0.002f;

    private readonly float[] samples;
    private readonly bool loops;
    private readonly Rng rng = new(7);

    private Track(float seconds, bool loops)
    {
        samples = new float[(int)(seconds * Rate)];
        this.loops = loops;
    }

    private float Length => (float)samples.Length / Rate;

    public static Clip OneShot(float seconds, Action<Track> compose) => Compose(seconds, loops: false, compose);

    public static Clip Loop(float seconds, Action<Track> compose) => Compose(seconds, loops: true, compose);

    /// <summary>The frequency of a note number, where 69 is the A at 440 Hz.</summary>
    public static float Note(int number) => 440 * MathF.Pow(2, (number - 69) / 12f);

    /// <summary>
    /// A sine that swells over the attack and dies away by its end, gliding to another pitch if given one.
    /// </summary>
    public Track Tone(float at, float seconds, float hertz, float gain = 1, float? to = null, float attack = 0.003f)
    {
        var phase = 0.0;
        return Lay(at, seconds, t =>
        {
            phase += Math.Tau * (to is { } end ? hertz * MathF.Pow(end / hertz, t / seconds) : hertz) / Rate;
            return gain * Envelope(t, seconds, attack) * (float)Math.Sin(phase);
        });
    }

    /// <summary>Noise in a band around a pitch, with the same envelope as a tone.</summary>
    public Track Hiss(float at, float seconds, float hertz, float gain = 1, float? to = null, float attack = 0.002f)
    {
        var band = new BandFilter();
        return Lay(at, seconds, t =>
        {
            var centre = to is { } end ? hertz * MathF.Pow(end / hertz, t / seconds) : hertz;
            return gain * Envelope(t, seconds, attack) * band.Next(rng.Range(-1f, 1f), centre);
        });
    }

    /// <summary>A steady stack of harmonics through the whole loop, tuned to fit it with whole cycles.</summary>
    public Track Drone(float hertz, float gain, int harmonics = 1, int throbs = 0)
    {
        var fitted = MathF.Round(hertz * Length) / (double)Length;
        for (var i = 0; i < samples.Length; i++)
        {
            for (var n = 1; n <= harmonics; n++)
                samples[i] += gain / n * Swell(i, throbs) * (float)Math.Sin(Math.Tau * fitted * n * i / Rate);
        }

        return this;
    }

    /// <summary>Steady noise through the whole loop, rising and falling in a whole number of gusts.</summary>
    public Track Wind(float hertz, float gain, int gusts = 0)
    {
        var white = Array.ConvertAll(samples, _ => rng.Range(-1f, 1f));
        var band = new BandFilter();

        // The first lap only warms the filter, so that it leaves the end in the state in which it meets the start.
        for (var i = 0; i < samples.Length * 2; i++)
        {
            var swell = Swell(i, gusts);
            var filtered = band.Next(white[i % samples.Length], hertz * (0.5f + swell / 2));
            if (i >= samples.Length)
                samples[i - samples.Length] += gain * swell * filtered;
        }

        return this;
    }

    /// <summary>A few fading repeats, for the air of a valley.</summary>
    public Track Echo(float delay, float feedback)
    {
        var dry = (float[])samples.Clone();
        for (var repeat = 1; repeat <= 4; repeat++)
        {
            var (offset, gain) = ((int)(delay * repeat * Rate), MathF.Pow(feedback, repeat));
            for (var i = 0; i < dry.Length; i++)
                Add(i + offset, dry[i] * gain);
        }

        return this;
    }

    private static Clip Compose(float seconds, bool loops, Action<Track> compose) => new(seconds, () =>
    {
        var track = new Track(seconds, loops);
        compose(track);
        return track.Mastered();
    });

    private static float Envelope(float t, float seconds, float attack)
    {
        var left = 1 - Maths.InverseLerp(attack, seconds, t);
        return t < attack ? Maths.SmoothStep(0, 1, t / attack) : left * left * left;
    }

    private float Swell(int index, int count) =>
        count == 0 ? 1 : 0.7f + 0.3f * (float)Math.Sin(Math.Tau * count * index / samples.Length);

    private Track Lay(float at, float seconds, Func<float, float> signal)
    {
        var first = (int)(at * Rate);
        for (var i = 0; i < seconds * Rate; i++)
            Add(first + i, signal((float)i / Rate));
        return this;
    }

    private void Add(int index, float value)
    {
        if (loops || index < samples.Length)
            samples[index % samples.Length] += value;
    }

    /// <summary>Every clip peaks alike, so that a cue's volume alone says how loud it is.</summary>
    private float[] Mastered()
    {
        var scale = Peak / samples.Max(MathF.Abs);
        for (var i = 0; i < samples.Length; i++)
        {
            var fromEdge = Math.Min(i, samples.Length - 1 - i);
            samples[i] *= scale * (loops ? 1 : Maths.Clamp01(fromEdge / (EdgeSeconds * Rate)));
        }
        return samples;
    }

    /// <summary>
    /// A state-variable band-pass whose centre may move, levelled so that all bands are about as loud.
    /// </summary>
    private sealed class BandFilter
    {
        private float low;
        private float band;

        public float Next(float input, float hertz)
        {
            var tuning = 2 * MathF.Sin(MathF.PI * MathF.Min(hertz, Rate / 7f) / Rate);
            low += tuning * band;
            band += tuning * (input - low - band);
            return band / MathF.Sqrt(tuning);
        }
    }
}
