namespace Tovrin;

/// <summary>Keeps a camera's pitch (x) and yaw (y) within ranges, in degrees.</summary>
public sealed class RotationLock
{
    public bool lockX;
    public float xMin;
    public float xMax;
    public bool lockY;
    public float yMin;
    public float yMax;

    public static float ClampAngle(float angle, float min, float max) =>
        Math.Clamp(angle < -180 ? angle + 360 : angle > 180 ? angle - 360 : angle, min, max);

    /// <summary>Locks the rotation, to ranges that lie around the given angles, and drops its roll.</summary>
    public void Lock(ref Quaternion rotation, Vector3 localRotation = default)
    {
        Vector3 angles = rotation.ToEuler() - localRotation;
        Lock(ref angles.X, ref angles.Y);
        rotation = Rotations.FromEuler((angles + localRotation) with { Z = 0 });
    }

    public void Lock(ref float pitch, ref float yaw)
    {
        if (lockX)
            pitch = ClampAngle(pitch, xMin, xMax);
        if (lockY)
            yaw = ClampAngle(yaw, yMin, yMax);
    }

    /// <summary>Locks the camera's rotation, and swings it round the point at the distance that it had.</summary>
    public void Use(Camera cam, Vector3 lookAt)
    {
        float distance = Vector3.Distance(cam.Transform.Position, lookAt);
        Vector3 angles = cam.Transform.Rotation.ToEuler();
        Lock(ref angles.X, ref angles.Y);
        cam.Transform.Rotation = Rotations.FromEuler(angles);
        cam.Transform.Position = lookAt - (cam.Transform.Forward * distance);
    }
}
