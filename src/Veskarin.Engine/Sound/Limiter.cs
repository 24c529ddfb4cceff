namespace Veskarin.Engine.Sound;

/// <summary>
/// Keeps the mix under a ceiling by turning its gain down, never by bending samples. It hears each frame a few
/// milliseconds before it lets it out, so that the gain can ride down to a loud one in time and back up slowly.
/// </summary>
internal sealed class Limiter
{
    public const float Ceiling = 0.9f;

    private const int Rate = ISoundSource.SampleRate;
    private const int Lookahead = Rate * 3 / 1000;
    private const int Hold = Rate * 20 / 1000;
    private const float ReleaseStep = 1 / (0.15f * Rate);

    private readonly float[] delayed = new float[Lookahead * ISoundSource.Channels];
    private int next;
    private float gain = 1;
    private float target = 1;
    private float fall;
    private int holding;

    /// <summary>Limits the left and right pairs in place, which come out <see cref="Lookahead"/> frames late.</summary>
    public void Process(Span<float> samples)
    {
        for (var i = 0; i + 1 < samples.Length; i += 2)
        {
            var (left, right) = (samples[i], samples[i + 1]);
            var peak = MathF.Max(MathF.Abs(left), MathF.Abs(right));
            var needed = peak > Ceiling ? Ceiling / peak : 1;
            if (needed < target)
            {
                // A later frame that needs less than the gain coming down to the earlier one gets its own slope.
                fall = MathF.Max(fall, (gain - needed) / Lookahead);
                target = needed;
            }

            // Nor may the gain rise again while a frame that it must stay under is still waiting to go out.
            if (needed < target + Lookahead * ReleaseStep)
                holding = Lookahead + Hold;

            if (gain > target)
                (gain, fall) = gain - fall > target ? (gain - fall, fall) : (target, 0);
            else if (holding > 0)
                holding--;
            else
                gain = target = MathF.Min(1, gain + ReleaseStep);

            samples[i] = Clamp(delayed[next] * gain);
            samples[i + 1] = Clamp(delayed[next + 1] * gain);
            (delayed[next], delayed[next + 1]) = (left, right);
            next = (next + 2) % delayed.Length;
        }
    }

    /// <summary>A last guard that the gain's ramp leaves nothing for in practice.</summary>
    private static float Clamp(float sample) => Math.Clamp(sample, -0.99f, 0.99f);
}
