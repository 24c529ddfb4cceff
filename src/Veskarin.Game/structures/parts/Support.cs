namespace Tovrin.Builder;

/// <summary>A prop under a ramp, which riders pass through. Its ends may stand in the slope.</summary>
public sealed class Support : Plank
{
    private const float ShareAboveGround = 0.3f;

    public override bool IsCollidingWithMap() => Ground.Buries(this, ShareAboveGround);
}
