namespace Veskarin.Engine.UI;

/// <summary>Curves from 0 to 1 that give a movement its character.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float Smooth(float t) => t * t * (3 - 2 * t);

    public static float Out(float t) => 1 - (1 - t) * (1 - t) * (1 - t);

    /// <summary>Goes a little too far and comes back.</summary>
    public static float Overshoot(float t) => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f);

    /// <summary>Falls to the end and bounces there three times.</summary>
    public static float Bounce(float t) => t switch
    {
        < 4f / 11 => Hop(t, 0, 0),
        < 8f / 11 => Hop(t, 6f / 11, 0.75f),
        < 10f / 11 => Hop(t, 9f / 11, 0.9375f),
        _ => Hop(t, 10.5f / 11, 0.984375f),
    };

    /// <summary>Swings about the end before it settles.</summary>
    public static float Spring(float t) => 1 - MathF.Cos(t * 5 * MathF.PI) * (1 - t) * (1 - t);

    private static float Hop(float t, float middle, float height) => 7.5625f * (t - middle) * (t - middle) + height;
}
