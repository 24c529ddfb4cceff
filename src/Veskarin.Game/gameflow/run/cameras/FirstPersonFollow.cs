/*
 * Puts the camera at the rider's cameraFollowTransform and adds the player's own look offset to
 * the rider's heading. Begin travels there from the old view, and Update then holds the camera in
 * place each frame. orbitX and orbitY hold the offset, which returns to zero at every Begin. A
 * rider who is missing or not controllable at Begin sends the player to threeD, and one who stops
 * being controllable later leads to the follow camera.
 */
namespace Tovrin;

/// <summary>Sees through the current rider's eyes, and lets the player look around from the rider's heading.</summary>
public sealed class FirstPersonFollow : OrbitCam
{
    private const float EntrySeconds = 1;
    private const float NearClip = 0.01f;

    private float orbitX;
    private float orbitY;

    private static ControllableObject? rider => ControllableObjectManager.CurrentObject;

    public override void Begin(Transform? oldLookAt)
    {
        ResetValues();
        mapLoaded();
        if (rider is not { isControllable: true, cameraFollowTransform: var eyes })
        {
            SimulationMode.SetSkierFollow(SimulationCamera.threeD);
            return;
        }

        LookAt().Position = cameraLookAt = eyes.Position;
        rotation = eyes.Rotation;
        EventManager.TriggerEvent(GameEvent.Camera3D);
        OrthoBlocker.SetState(false, false);
        // No journey is needed when the lens already matches and the camera is within half a unit
        // of the eyes.
        if (cam.FieldOfView == fieldOfView && Vector3.Distance(cam.Transform.Position, cameraLookAt) < 0.5f)
            return;

        EnvironmentManager.Smooth3D(timeTaken, cam.Transform.Position, cameraLookAt, nearClip, farClip);
        travel(entryPoint(oldLookAt), rotation, 0, EntrySeconds);
    }

    public override void Update()
    {
        if (rider is not { } followed)
            return;

        LookAt().Position = cameraLookAt = followed.cameraFollowTransform.DrawPosition;
        if (inTransition)
            return;

        // Set only once the journey is over, so the travelling camera does not get this very short
        // near distance from here.
        cam.NearClip = NearClip;
        orbit();
        cam.Transform.Position = cameraLookAt;
        if (!followed.isControllable)
            SimulationMode.SetSkierFollow(SimulationCamera.follow);
    }

    protected override void mapLoaded() => orbitX = orbitY = 0;

    protected override void turn(Vector2 degrees)
    {
        orbitX += degrees.Y;
        orbitY += degrees.X;
        rotationLock?.Lock(ref orbitX, ref orbitY);

        // The heading's roll is left out, so a rider who tilts sideways does not tilt the view.
        // Needs a current rider, which Update checks before it calls orbit.
        Vector3 heading = rider!.cameraFollowTransform.Rotation.ToEuler();
        rotation = Rotations.FromEuler(0, orbitY, 0) * Rotations.FromEuler(heading.X, heading.Y, 0)
            * Rotations.FromEuler(-orbitX, 0, 0);
    }
}
