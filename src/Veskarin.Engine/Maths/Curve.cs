namespace Veskarin.Engine;

/// <summary>
/// A function drawn through keys in ascending time, and level beyond the first and the last. Immutable.
/// </summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] keys;
    private readonly bool eased;

    private Curve((float, float)[] keys, bool eased)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        this.keys = keys;
        this.eased = eased;
    }

    /// <summary>From 0 to 1 in a straight line.</summary>
    public static Curve Identity { get; } = Linear((0, 0), (1, 1));

    /// <summary>From 0 to 1, level at both ends.</summary>
    public static Curve EaseInOut { get; } = Eased((0, 0), (1, 1));

    public static Curve Constant(float value) => Linear((0, value));

    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys, eased: false);

    /// <summary>Level at every key.</summary>
    public static Curve Eased(params (float Time, float Value)[] keys) => new(keys, eased: true);

    public float Evaluate(float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time >= to.Time)
                continue;
            var t = Maths.InverseLerp(from.Time, to.Time, time);
            return eased ? Maths.SmoothStep(from.Value, to.Value, t) : Maths.Lerp(from.Value, to.Value, t);
        }

        return keys[^1].Value;
    }
}
