namespace Tovrin;

/// <summary>Keeps a point over the playable terrain and between two heights.</summary>
public sealed class MovementLock
{
    public float minY = 8;
    public float maxY = 80;

    public Bounds bounds()
    {
        Bounds terrain = CameraControllerNew.level.PlayBounds();
        return new Bounds(terrain.Min with { Y = minY }, terrain.Max with { Y = maxY });
    }

    public void Lock(ref Vector3 point) => point = bounds().ClosestPoint(point);

    public void Lock(ref Vector2 point)
    {
        var inSpace = new Vector3(point, 0);
        Lock(ref inSpace);
        point = inSpace.XY;
    }

    /// <summary>Locks the target, and brings the camera along at the distance that it had.</summary>
    public void Use(Camera cam, Transform target)
    {
        Vector3 point = target.Position;
        float distance = Vector3.Distance(cam.Transform.Position, point);
        Lock(ref point);
        target.Position = point;

        Vector3 eye = point - (cam.Transform.Forward * distance);
        cam.Transform.Position = eye with { Y = MathF.Max(eye.Y, minY) };
    }
}
