namespace Tovrin.UI;

/// <summary>Lets clicks fall through the clear parts of the picture on its object.</summary>
public sealed class AlphaHitThreshold : Component
{
    public float alphaThreshHold = 0.8f;

    protected override void OnEnable() => Get<Image>().HitAlpha = alphaThreshHold;
}
