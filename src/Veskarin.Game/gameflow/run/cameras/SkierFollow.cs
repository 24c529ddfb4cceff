/*
 * Moves the camera's target with the rider and shifts it sideways by a lead that depends on
 * smoothed horizontal speed. Run compares the current rider with the stored one each time: a
 * change starts a journey through travelTo, and otherwise follow runs once no transition is under
 * way. follow saves the rotation and screen width that it reaches, and the next journey aims for
 * them, so the player's chosen view survives a change of rider.
 */
namespace Tovrin;

/// <summary>Keeps the target a little ahead of the current rider, and travels over when the rider changes.</summary>
public sealed class SkierFollow : CameraInput
{
    private const float FullLead = 0.25f;

    public float speedMin;
    public float speedMax = 10;
    public float smoothTime = 0.5f;
    public Vector3 startRotation;
    public float startScreenWidth = 25;
    public float fieldOfView = 35;
    public float transitionTime = 0.3f;
    public MovementLock? cameraLock;

    private ControllableObject? controllableObject;
    private Quaternion currentRotation = Quaternion.Identity;
    private float currentScreenWidth;
    private float speed;
    private float xVelocity;

    /// <summary>
    /// Gives the first journey on a map a view to aim for, before follow has saved one.
    /// </summary>
    public override void MapLoaded() =>
        (currentRotation, currentScreenWidth) =
        (Rotations.FromEuler(startRotation), startScreenWidth);

    public override void OnBegin(Camera cam, Transform target)
    {
        base.OnBegin(cam, target);
        travelTo(ControllableObjectManager.CurrentObject);
        if (controllableObject is null)
            return;

        OrthoBlocker.SetState(false, false);
        if (CameraControllerNew.CurrentCameraMode == CameraGameMode.threed)
            EventManager.TriggerEvent(GameEvent.Camera3D);
    }

    public override void Run()
    {
        ControllableObject? current = ControllableObjectManager.CurrentObject;
        if (current != controllableObject)
            travelTo(current);
        else if (current is not null && !CameraControllerNew.inTransition)
            follow(current);
    }

    private void follow(ControllableObject rider)
    {
        speed = Damping.Smooth(speed, rider.bodyRB.Velocity.X, ref xVelocity, smoothTime, Clock.GameDelta);
        // With speedMin 0, speedMax 10 and a screen 25 wide, a speed of 5 gives a lead of 3.125.
        // From 10 upwards it stays at 6.25, and leftward speeds give the same with a minus sign.
        float lead = screenWidth * FullLead * Math.Clamp(speed / (speedMax - speedMin), -1, 1);
        target.Position = rider.Transform.Position + new Vector3(lead, 0, 0);
        standBack(distance);
        (currentRotation, currentScreenWidth) = (cam.Transform.Rotation, screenWidth);
        cameraLock?.Use(cam, target);
    }

    /// <summary>
    /// Smoothing restarts from zero, so the lead grows anew with each rider. A null rider is stored
    /// too, so Run then sees no further change and leaves the camera alone.
    /// </summary>
    private void travelTo(ControllableObject? rider)
    {
        (controllableObject, speed, xVelocity) = (rider, 0, 0);
        if (rider is not null)
        {
            CameraControllerNew.ChangeFieldOfViewWhilstKeepingSameRelativeDistance(
                cam, target, fieldOfView, currentRotation, rider.Transform, currentScreenWidth, transitionTime);
        }
    }
}
