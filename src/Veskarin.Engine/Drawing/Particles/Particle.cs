namespace Veskarin.Engine.Drawing;

/// <summary>One speck of an effect, in world space.</summary>
public record struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>Its turn when it does not face the camera; otherwise only the turn about z counts.</summary>
    public Vector3 EulerAngles;

    /// <summary>Degrees a second about z.</summary>
    public float Spin;

    public float Size;
    public Color Color;
    public float Age;

    /// <summary>The cosine and sine of its sway's phase, turned on a little in every move.</summary>
    internal Vector2 Sway;

    /// <summary>Seconds until it goes; 0 for one that was placed by hand and stays where it is.</summary>
    public float Lifetime;
}
