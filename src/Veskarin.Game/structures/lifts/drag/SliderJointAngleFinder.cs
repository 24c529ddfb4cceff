namespace Tovrin.Lifts;

/// <summary>Aims a slider from one point towards another, since mirroring does not turn a slider's axis.</summary>
public sealed class SliderJointAngleFinder : Component
{
    /// <summary>The point that the axis runs towards.</summary>
    public Transform pointA = null!;

    public Transform pointB = null!;

    protected override void OnEnable() => Aim();

    protected override void OnFrame() => Aim();

    private void Aim() =>
        Get<SliderJoint>().Angle = (pointB.Position2D - pointA.Position2D).Angle - 180 - Transform.Parent!.Euler.Z;
}
