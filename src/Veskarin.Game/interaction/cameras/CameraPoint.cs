namespace Tovrin;

/// <summary>An end of a camera move: a fixed point, or a transform that may still be moving.</summary>
public readonly struct CameraPoint
{
    private readonly Transform? mTransform;
    private readonly Vector3 mPoint;

    private CameraPoint(Transform? transform, Vector3 point) => (mTransform, mPoint) = (transform, point);

    public Vector3 Position => mTransform?.Position ?? mPoint;

    public static implicit operator CameraPoint(Transform transform) => new(transform, default);

    public static implicit operator CameraPoint(Vector3 point) => new(null, point);
}
