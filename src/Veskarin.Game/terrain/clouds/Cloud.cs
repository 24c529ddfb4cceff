namespace Tovrin.Environment;

/// <summary>One cloud that drifts across the sky.</summary>
public sealed class Cloud : Component
{
    /// <summary>World units a frame.</summary>
    public Vector3 velocity;
}
