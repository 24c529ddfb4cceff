namespace Tovrin;

/// <summary>Swings the camera round its target with the pointer.</summary>
public sealed class MouseOrbit : CameraInput
{
    public InputControl input;

    /// <summary>Degrees for ten pixels of a drag.</summary>
    public float speed = 1;

    public RotationLock? rotationLock;

    private bool orbiting;

    public override void Run()
    {
        orbiting = drags(input, orbiting);
        if (!orbiting)
            return;

        CursorManager.AddCursor(CursorType.CAMERA_orbit);
        Vector3 angles = cam.Transform.Rotation.ToEuler();
        Vector2 turn = Mouse.Delta * speed / 10;
        cam.Transform.Rotation = Rotations.FromEuler(angles.X - turn.Y, angles.Y + turn.X, 0);
        standBack(distance);
        rotationLock?.Use(cam, target.Position);
    }

    public override void Reset() => orbiting = false;
}
