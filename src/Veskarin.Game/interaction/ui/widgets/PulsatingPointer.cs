/*
 * Blends both pairs of images between their two colours in each frame, straight from the real-time
 * clock, so no phase is stored.
 */
namespace Tovrin.UI;

/// <summary>A pointer graphic whose inside pulses twice as fast as its outside.</summary>
public sealed class PulsatingPointer : Component
{
    public Color innerCol_1;
    public Color innerCol_2;
    public Color outerCol_1;
    public Color outerCol_2;
    public Image innerBall = null!;
    public Image innerPointer = null!;
    public Image outerBall = null!;
    public Image outerPointer = null!;
    public float pulseTime = 1;

    protected override void OnFrame()
    {
        innerBall.Color = innerPointer.Color = Color.Lerp(innerCol_1, innerCol_2, wave(pulseTime / 2));
        outerBall.Color = outerPointer.Color = Color.Lerp(outerCol_1, outerCol_2, wave(pulseTime));
    }

    /// <summary>
    /// PingPong rises to 1 and falls back over an argument of 2, so a period of 1 peaks at 0.5
    /// seconds and is back at 0 after 1.
    /// </summary>
    private static float wave(float period) => Maths.PingPong(Clock.RealTime * 2 / period, 1);
}
