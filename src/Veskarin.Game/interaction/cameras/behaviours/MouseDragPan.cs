namespace Tovrin;

/// <summary>Drags the camera and its target along with the pointer.</summary>
public sealed class MouseDragPan : CameraInput
{
    public InputControl mouseInput;

    /// <summary>With <see cref="linearSpeed"/>, the world units that a drag across the screen is worth.</summary>
    public float speed = 1;

    public bool linearSpeed;
    public MovementLock? cameraLock;

    private bool moving;

    public override void Run()
    {
        moving = drags(mouseInput, moving);
        CursorManager.AddCursor(moving ? CursorType.CAMERA_closedhand : CursorType.CAMERA_openhand);
        if (moving)
        {
            float span = linearSpeed ? speed : screenWidth;
            Vector2 drag = InputManager.screenDiffInPosition * span / cam.PixelSize.X;
            Vector3 offset = Vector3.Transform(new Vector3(drag, 0), cam.Transform.Rotation);
            target.Position -= offset;
            cam.Transform.Position -= offset;
        }

        cameraLock?.Use(cam, target);
    }

    public override void Reset() => moving = false;
}
