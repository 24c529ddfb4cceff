/*
 * Moves a value by the closed-form solution of a damped spring, with the scalar and angle forms
 * going through the vector one. The caller must keep the velocity and pass it back on the next
 * call.
 */
namespace Veskarin.Engine;

/// <summary>Critically damped approach to a target. Exact for any frame length, so it never rings.</summary>
public static class Damping
{
    /// <summary>
    /// Keeps the rate finite when the smooth time is zero or negative.
    /// </summary>
    private const float ShortestTime = 1e-4f;

    public static Vector3 Smooth(Vector3 value, Vector3 target, ref Vector3 velocity, float smoothTime, float delta)
    {
        if (delta <= 0)
            return value;
        var rate = 2 / MathF.Max(smoothTime, ShortestTime);
        var decay = MathF.Exp(-rate * delta);
        var offset = value - target;
        var drift = (velocity + offset * rate) * delta;
        velocity = (velocity - drift * rate) * decay;
        return target + (offset + drift) * decay;
    }

    public static float Smooth(float value, float target, ref float velocity, float smoothTime, float delta)
    {
        var speed = new Vector3(velocity);
        var result = Smooth(new Vector3(value), new Vector3(target), ref speed, smoothTime, delta);
        velocity = speed.X;
        return result.X;
    }

    /// <summary>
    /// Aims at the nearest equivalent angle: from 350 to 10 the target becomes 370, so results can
    /// leave 0..360.
    /// </summary>
    public static float SmoothAngle(float value, float target, ref float velocity, float smoothTime, float delta) =>
        Smooth(value, value + Maths.DeltaAngle(value, target), ref velocity, smoothTime, delta);
}
