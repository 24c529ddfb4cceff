/*
 * Adds turning to the target camera by keeping a wanted rotation apart from the one that the
 * camera has. A subclass calls orbit once per update: stick and drag are each turned into degrees,
 * turn applies their sum under the rotation lock, and the camera takes the result at once or eases
 * towards it. The orbiting flag carries a drag from one frame to the next.
 */
namespace Tovrin;

/// <summary>A target camera that the player can also turn.</summary>
public abstract class OrbitCam : TargetCam
{
    private const float MouseUnitsPerPixel = 0.1f;

    /// <summary>Degrees for ten pixels of a drag.</summary>
    public float orbitSpeed = 1;

    public float orbitSpeedConsole = 1;
    public float consoleModifier = 0.25f;
    public bool smoothOrbit;
    public float smoothOrbitSpeed = 1;
    public RotationLock? rotationLock;
    public Vector3 defaultRotation;

    /// <summary>The wanted rotation; the camera's trails it.</summary>
    public Quaternion rotation = Quaternion.Identity;

    public bool orbiting { get; private set; }

    protected Quaternion defaultView => Rotations.FromEuler(defaultRotation);

    public override void ResetValues()
    {
        base.ResetValues();
        orbiting = false;
    }

    public override void LoseControl()
    {
        base.LoseControl();
        orbiting = false;
    }

    /// <summary>Turns the wanted rotation by degrees to the right (x) and up (y), within the lock.</summary>
    protected virtual void turn(Vector2 degrees)
    {
        // The rotation is rebuilt from pitch and yaw with zero roll, even when no input came. From
        // pitch 30 and yaw 10, degrees of (5, 2) give pitch 28 and yaw 15 before the lock.
        Vector3 angles = rotation.ToEuler();
        (float pitch, float yaw) = (angles.X - degrees.Y, angles.Y + degrees.X);
        rotationLock?.Lock(ref pitch, ref yaw);
        rotation = Rotations.FromEuler(pitch, yaw, 0);
        movedByPlayer |= degrees != Vector2.Zero;
    }

    protected void orbit()
    {
        turn(readStick() + readDrag());
        cam.Transform.Rotation = smoothOrbit ? trail(cam.Transform.Rotation.ToEuler(), rotation.ToEuler()) : rotation;
    }

    private Vector2 readStick()
    {
        InputResult input = InputManager.GetInput(InputControl.CameraOrbit3d, ignoreModifiers: true);
        if (!input.IsRange2)
            return Vector2.Zero;

        // An axis that is not inverted counts negatively, so a full push to the right gives
        // negative degrees in x.
        var signs = new Vector2(CameraControllerNew.invertedX ? 1 : -1, CameraControllerNew.invertedY ? 1 : -1);
        return input.range2 * signs * CameraControllerNew.OrbitSpeedMultiplier * orbitSpeedConsole * consoleModifier;
    }

    private Vector2 readDrag()
    {
        if (InputManager.GetInput(InputControl.CameraOrbit3d, ignoreModifiers: true).binary)
        {
            InputManager.UseControl(InputControl.CameraOrbit3d);
            orbiting = true;
        }

        // A lifted finger ends a two-finger drag, while one put down only skips the turn for that
        // frame and leaves the drag running.
        orbiting &= !eitherFingerIn(TouchPhase.Ended);
        if (!orbiting || eitherFingerIn(TouchPhase.Began))
            return Vector2.Zero;

        CursorManager.AddCursor(CursorType.CAMERA_orbit);
        // The release is read after the early return, so the frame that ends a drag still turns
        // the view by its mouse movement.
        orbiting = !InputManager.WasReleased(InputControl.CameraOrbit3d);
        return Mouse.Delta * MouseUnitsPerPixel * orbitSpeed;
    }

    private static bool eitherFingerIn(TouchPhase phase) =>
        Fingers.Touches is [var a, var b, ..] && (a.Phase == phase || b.Phase == phase);

    private Quaternion trail(Vector3 from, Vector3 to)
    {
        // Both speeds start at zero on each call, so the easing depends only on the present angles
        // and the frame time.
        float pitchSpeed = 0, yawSpeed = 0;
        return Rotations.FromEuler(
            Damping.SmoothAngle(from.X, to.X, ref pitchSpeed, 1 / smoothOrbitSpeed, Clock.RealDelta),
            Damping.SmoothAngle(from.Y, to.Y, ref yawSpeed, 1 / smoothOrbitSpeed, Clock.RealDelta),
            0);
    }
}
