namespace Veskarin.Engine.Drawing;

/// <summary>A lamp that lights what is near it, without shadows. Only a handful in view shine at once.</summary>
public sealed class PointLight : Component
{
    public Color Color { get; set; } = new(1, 0.8f, 0.5f);

    public float Intensity { get; set; } = 1;

    /// <summary>The distance at which its light has faded away.</summary>
    public float Range { get; set; } = 10;

    protected override void OnEnable() => Stage.Current.PointLights.Add(this);

    protected override void OnDisable() => Stage.Current.PointLights.Remove(this);
}
