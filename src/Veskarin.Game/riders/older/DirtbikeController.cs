namespace Tovrin.Riders;

/// <summary>The older motorbike: its front fork turns with it when it is flipped.</summary>
public sealed class DirtbikeController : VehicleController
{
    public WheelJoint? frontWheel;

    public override bool FlipDirection(bool superOverride) => mirrorFork(base.FlipDirection(superOverride));

    public override bool FlipDirectionAlongY() => mirrorFork(base.FlipDirectionAlongY());

    private bool mirrorFork(bool flipped)
    {
        if (flipped && frontWheel is { } wheel)
            wheel.SuspensionAngle = wheel.SuspensionAngle > 0 ? -180 : 180;
        return flipped;
    }
}
