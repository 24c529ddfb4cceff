/*
 * Adds a cannon's three settings to the base record, and counts two records as equal only when the
 * base parts and all three settings match.
 */
namespace Tovrin.Sandbox;

/// <summary>The record of a snow cannon, with its three settings.</summary>
public sealed class SnowCannonData : MapItemData
{
    public bool autoRotate;
    public float power;
    public float angle;

    public SnowCannonData()
    {
    }

    public SnowCannonData(SnowCannon cannon) : base(cannon) =>
        (autoRotate, power, angle) = (cannon.autoRotate, cannon.power, cannon.angle);

    public override bool Equals(object? obj) =>
        base.Equals(obj)
        && obj is SnowCannonData other
        && (autoRotate, power, angle) == (other.autoRotate, other.power, other.angle);

    /// <summary>
    /// Records that differ only in the settings share a hash, while equal records still get equal
    /// ones.
    /// </summary>
    public override int GetHashCode() => base.GetHashCode();

    public override string ToString() => $"{base.ToString()}, autoRotate:{autoRotate}, power:{power}, angle:{angle}";
}
