/*
 * Keeps the look-at point on the rider plus a lead that grows with speed, while the player may
 * orbit and zoom. Begin travels to the rider, or gives way to threeD if there is none. Update
 * tracks the rider even during that journey, but leaves lens, orbit and zoom until it is over.
 * Movement input ends the following and hands the view to threeD.
 */
namespace Tovrin;

/// <summary>Follows the current rider, looking further ahead the faster the rider goes.</summary>
public sealed class TargetFollow : OrbitCam
{
    private const float EntrySeconds = 1;

    /// <summary>The span of the lead, from full speed left to full speed right, as a share of the screen.</summary>
    public float screenRatioCameraMovement = 0.25f;

    public float speedMin;
    public float speedMax = 10;
    public float speedFollowDamp;
    public float defaultScreenWidth = 30;

    private float speedOfTarget;

    public override void OnAwake()
    {
        base.OnAwake();
        // Sets the default width and view at once, so that Begin has them even if no map load has
        // reached this camera.
        mapLoaded();
    }

    public override void Begin(Transform? oldLookAt)
    {
        ResetValues();
        EventManager.TriggerEvent(GameEvent.Camera3D);
        OrthoBlocker.SetState(false, false);
        if (ControllableObjectManager.CurrentObject is not { } rider)
        {
            SimulationMode.SetSkierFollow(SimulationCamera.threeD);
            return;
        }

        cameraLookAt = rider.Transform.Position;
        // The lead starts from nothing, not from the speed of an earlier rider.
        speedOfTarget = 0;
        ResetValues();
        if (cam.FieldOfView == fieldOfView && Vector3.Distance(cam.Transform.Position, endPoint) < 0.5f)
            return;

        EnvironmentManager.Smooth3D(timeTaken, cam.Transform.Position, endPoint, nearClip, farClip);
        travel(entryPoint(oldLookAt), rotation, screenWidthSave, EntrySeconds);
    }

    public override void Update()
    {
        CursorManager.AddCursor(CursorType.CAMERA_openhand);
        // Movement input counts only after the journey, so a key still held on entry does not cut
        // it short.
        if (!inTransition && GetMovementInput().binary)
        {
            stopFollowing();
            return;
        }

        // Without a rider the last look-at point stays, and the player can still orbit and zoom
        // around it.
        if (ControllableObjectManager.CurrentObject is { } rider)
            track(rider);
        if (inTransition)
            return;

        setLens();
        orbit();
        zoom();
        movementPhase();
    }

    protected override void mapLoaded()
    {
        screenWidthSave = defaultScreenWidth;
        rotation = defaultView;
    }

    private void track(ControllableObject rider)
    {
        float speed = rider.bodyRB.Velocity.X;
        float acceleration = speed;
        speedOfTarget = Damping.Smooth(speedOfTarget, speed, ref acceleration, speedFollowDamp, Clock.GameDelta);

        // Halved because the ratio spans both directions: a screen 30 wide at 0.25 gives at most
        // 3.75 to either side.
        float fullLead = CameraControllerNew.ScreenWidthAtDistanceFromCamera() * screenRatioCameraMovement / 2;
        float lead = fullLead * Math.Clamp(speedOfTarget / (speedMax - speedMin), -1, 1);
        cameraLookAt = rider.cameraFollowTransform.DrawPosition + new Vector3(lead, 0, 0);
        // Smoothing is left off during the journey, whatever smoothPan says.
        applyLookAt(smoothPan && !inTransition);
    }

    private void stopFollowing()
    {
        setLens();
        // Must be set before the switch, so that the flag is already there when the other camera
        // takes over.
        TargetCam3D.StartFromOldLookAt = true;
        SimulationMode.SetSkierFollow(SimulationCamera.threeD);
    }

    private void setLens()
    {
        cam.FieldOfView = fieldOfView;
        cam.NearClip = nearClip;
    }
}
