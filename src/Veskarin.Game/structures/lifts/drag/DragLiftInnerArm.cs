namespace Tovrin.Lifts;

/// <summary>Stretches a model that is one unit wide about its middle, from one point to another.</summary>
public sealed class DragLiftInnerArm : Component
{
    public Transform pointA = null!;
    public Transform pointB = null!;

    protected override void OnFrame()
    {
        var span = pointB.Position2D - pointA.Position2D;
        Transform.SetPose((pointA.Position + pointB.Position) / 2, Rotations.AboutZ(span.Angle - 180));
        Transform.LocalScale = Transform.LocalScale.WithX(span.Length());
    }
}
