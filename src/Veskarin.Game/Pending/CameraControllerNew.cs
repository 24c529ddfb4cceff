/*
 * Gives callers the main camera, creating one whenever Camera.Main is null, and reports the mode
 * as twod.
 */
namespace Tovrin;

public static class CameraControllerNew
{
    public static Camera mainCamera => Camera.Main ?? SceneObject.Create("Camera").Add(new Camera());
    public static CameraGameMode CurrentCameraMode => CameraGameMode.twod;
}
