namespace Veskarin.Engine.Drawing;

/// <summary>Parallel light that shines along its object's forward axis and casts the shadows.</summary>
/// <remarks>It takes the ambient light's place rather than adding to it, so snow never burns out.</remarks>
public sealed class SunLight : Component
{
    /// <summary>How a white surface that faces the sun looks at intensity 1.</summary>
    public Color Color { get; set; } = new(1, 0.985f, 0.95f);

    /// <summary>1 on a clear day, about 0.3 for the moon.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>From 0 for no cast shadows to 1 for shadows as dark as the shaded sides.</summary>
    public float ShadowStrength { get; set; } = 0.9f;

    protected override void OnEnable() => Stage.Current.Suns.Add(this);

    protected override void OnDisable() => Stage.Current.Suns.Remove(this);
}
