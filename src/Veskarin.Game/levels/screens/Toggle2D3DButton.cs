namespace Tovrin.Sandbox;

/// <summary>The editor's switch between the two views. Its button is lit in 3D, however the camera got there.</summary>
public sealed class Toggle2D3DButton : Component
{
    protected override void OnCreate() => Get<Button>().Clicked += CameraManager.ToggleCamera;

    protected override void OnFrame() =>
        Get<Button>().Lit = CameraControllerNew.CurrentCameraMode == CameraGameMode.threed;
}
