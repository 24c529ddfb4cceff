namespace Veskarin.Engine.Sound;

/// <summary>Mono samples that are synthesised when first wanted. Immutable, so every boot can share one.</summary>
public sealed class Clip(float seconds, Func<float[]> synthesise)
{
    private readonly Lazy<float[]> samples = new(synthesise);
    private int requested;

    public float Seconds => seconds;

    /// <summary>Synthesises them now if need be.</summary>
    public ReadOnlySpan<float> Samples => samples.Value;

    /// <summary>Empty while they are being made in the background: the sound device must never wait.</summary>
    internal ReadOnlySpan<float> SamplesIfReady
    {
        get
        {
            if (samples.IsValueCreated)
                return samples.Value;
            if (Interlocked.Exchange(ref requested, 1) == 0)
                Task.Run(() => samples.Value);
            return [];
        }
    }
}
