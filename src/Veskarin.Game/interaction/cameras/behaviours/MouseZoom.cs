namespace Tovrin;

/// <summary>Moves the camera along its view direction with the wheel.</summary>
public sealed class MouseZoom : CameraInput
{
    public float speed = 1;

    public override void Run() => cam.Transform.Position += cam.Transform.Forward * InputManager.scrollWheel * speed;
}
