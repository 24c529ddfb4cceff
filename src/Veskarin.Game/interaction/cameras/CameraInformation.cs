/*
 * Pairs a position with a rotation, which LoadCameraInformation applies to a camera.
 */
namespace Tovrin;

/// <summary>A stored camera pose.</summary>
public sealed class CameraInformation
{
    public Vector3 position;
    public Quaternion rotation = Quaternion.Identity;

    public override string ToString() => $"Position: {position}\nRotation:{rotation.ToEuler()}";
}
