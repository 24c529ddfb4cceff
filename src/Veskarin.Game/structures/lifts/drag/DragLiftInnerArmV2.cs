namespace Tovrin.Lifts;

/// <summary>Stretches a model that hangs five units down from its origin, to reach from one point to another.</summary>
public sealed class DragLiftInnerArmV2 : Component
{
    public const float ModelLength = 5;

    public Transform pointA = null!;
    public Transform pointB = null!;

    protected override void OnFrame()
    {
        var span = pointB.Position2D - pointA.Position2D;
        Transform.Rotation = Rotations.AboutZ(span.Angle - 270);
        Transform.LocalScale = Transform.LocalScale.WithY(span.Length() / ModelLength);
    }
}
