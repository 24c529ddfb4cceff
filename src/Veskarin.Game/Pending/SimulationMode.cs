/*
 * Turns a follow view into a camera mode by adding its number to threed, so view 1 selects the
 * mode numbered threed + 1 and both enums must stay aligned.
 */
namespace Tovrin;

public static class SimulationMode { public static void SetSkierFollow(SimulationCamera view) => CameraControllerNew.SetCameraMode(CameraGameMode.threed + (int)view); }
