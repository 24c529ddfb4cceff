namespace Tovrin;

/// <summary>Shows a value from 0 to 1 by its width.</summary>
public sealed class HealthBar : Component
{
    public float initWidth;
    public float initHeight;

    protected override void OnEnable() => SetHealth(1);

    public void SetHealth(float healthNormalised) =>
        Transform.LocalScale = new Vector3(initWidth * healthNormalised, initHeight, 1);
}
