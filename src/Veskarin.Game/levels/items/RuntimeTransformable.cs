namespace Tovrin.Sandbox;

/// <summary>Something that the transform gizmo may turn and scale.</summary>
public abstract class RuntimeTransformable : Component
{
    /// <summary>Turns it by so many degrees about a world axis.</summary>
    public abstract void RuntimeRotate(Vector3 axis, float amount);

    /// <summary>Scales it by 2 to the given power.</summary>
    public abstract void RuntimeScale(float scaleAmount);
}
