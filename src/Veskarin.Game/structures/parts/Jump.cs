namespace Tovrin.Builder;

/// <summary>A ramp that riders travel on. It may lie on the slope, but not through what stands there.</summary>
public class Jump : Plank
{
    private const float ShareAboveGround = 0.6f;

    /// <summary>Makes the thin ramp easier to point at; a rider would stumble over it.</summary>
    public Collider secondaryCollider = null!;

    protected override StressBands stressBands => Graph.instance.jumpStressMaterials;

    public override bool MapCollision(bool setColour) => ShowCollision(Ground.HasItemAcross(this), setColour);

    public override bool copyCollision() => Ground.Buries(this, ShareAboveGround);

    public override void copyUpdate() => ShowCollision(copyCollision() || !EndsCanBePasted(), setColour: true);

    public override void OnSimEnter()
    {
        secondaryCollider.Enabled = false;
        base.OnSimEnter();
    }

    public override void OnSimExit()
    {
        base.OnSimExit();
        secondaryCollider.Enabled = true;
    }
}
