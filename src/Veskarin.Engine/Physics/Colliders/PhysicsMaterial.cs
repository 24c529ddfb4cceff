namespace Veskarin.Engine.Physics;

/// <summary>
/// How a surface grips and bounces. Two frictions mix by their geometric mean; the larger bounce wins.
/// </summary>
public sealed class PhysicsMaterial
{
    public const float DefaultFriction = 0.4f;

    public float Friction { get; set; } = DefaultFriction;

    public float Bounce { get; set; }
}
