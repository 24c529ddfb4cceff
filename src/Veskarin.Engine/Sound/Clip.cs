namespace Veskarin.Engine.Sound;

/// <summary>
/// Mono samples that are synthesised when first wanted. Immutable, so every boot can share one.
/// </summary>
/// <remarks>
/// They are kept as 16-bit numbers, as a sound file would hold them: the music's two layers of a minute each took 23
/// MB of memory as floats.
/// </remarks>
public sealed class Clip(float seconds, Func<float[]> synthesise)
{
    /// <summary>What a sample of 1 is kept as.</summary>
    public const float FullScale = short.MaxValue;

    private readonly Lazy<short[]> samples = new(() => Quantise(synthesise()));
    private int requested;

    public float Seconds => seconds;

    /// <summary>Synthesises them now if need be; <see cref="FullScale"/> stands for 1.</summary>
    public ReadOnlySpan<short> Samples => samples.Value;

    public bool IsReady => samples.IsValueCreated;

    /// <summary>Empty while they are being made in the background: the sound device must never wait.</summary>
    internal ReadOnlySpan<short> SamplesIfReady
    {
        get
        {
            if (samples.IsValueCreated)
                return samples.Value;
            Prepare();
            return [];
        }
    }

    /// <summary>Starts making them in the background, unless that has begun already.</summary>
    public void Prepare()
    {
        if (!samples.IsValueCreated && Interlocked.Exchange(ref requested, 1) == 0)
            Task.Run(() => samples.Value);
    }

    private static short[] Quantise(float[] synthesised)
    {
        var kept = new short[synthesised.Length];
        for (var i = 0; i < kept.Length; i++)
            kept[i] = (short)MathF.Round(Math.Clamp(synthesised[i], -1, 1) * FullScale);
        return kept;
    }
}
