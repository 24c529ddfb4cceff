namespace Veskarin.Engine.Drawing;

/// <summary>On a camera, a sea of mist that swallows whatever lies low.</summary>
public sealed class HeightFog : Component
{
    /// <summary>Its alpha is the mist's greatest thickness.</summary>
    public Color Color { get; set; } = new(0.84f, 0.92f, 0.98f);

    /// <summary>The height at which the mist begins.</summary>
    public float Top { get; set; } = 8;

    /// <summary>How far below the top it is at its thickest.</summary>
    public float Depth { get; set; } = 20;
}
