namespace Tovrin;

/// <summary>Turns a part of the drive train with the rear wheel.</summary>
public sealed class BikePedal : Component
{
    public SceneObject reerWheel = null!;

    protected override void OnStep() => Transform.LocalRotation = reerWheel.Transform.LocalRotation;
}
