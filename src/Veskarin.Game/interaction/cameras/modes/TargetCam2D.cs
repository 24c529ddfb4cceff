/*
 * Runs the flat view, whose travels all end at the identity rotation. Each update outside a
 * transition pans, zooms and then places the camera. The centring methods first work out a framing
 * from the level's 2D points, then travel to it.
 */
namespace Tovrin;

/// <summary>The flat building view: a lens so narrow that the structure shows no perspective.</summary>
public sealed class TargetCam2D : TargetCam
{
    public override void Begin(Transform? oldLookAt)
    {
        ResetValues();
        EventManager.TriggerEvent(GameEvent.Camera2D);
        // Without an old look-at point there is nothing to travel from, so the entry ends with the
        // reset and the event.
        if (oldLookAt is null)
            return;

        CameraControllerNew.looks.Smooth2D(timeTaken, cam.Transform.Position, endPoint, nearClip, farClip);
        travel(entryPoint(oldLookAt), timeTaken);
    }

    public override void Update()
    {
        if (inTransition)
            return;

        pan();
        zoom();
        // Comes last because it places the camera from the look-at point and zoom that the two
        // calls before it have applied.
        movementPhase();
    }

    public override void CentreCamera()
    {
        if (inTransition)
            return;

        // Kept before CentreValues overwrites it, so that the travel starts from the old point.
        Vector3 from = cameraLookAt;
        CentreValues();
        travel(from, timeForShow);
    }

    public void CentreCameraOnLoad()
    {
        CentreValues();
        EventManager.TriggerEvent(GameEvent.Camera2D);
        CameraControllerNew.looks.Smooth2D(timeForShow, cam.Transform.Position, endPoint, nearClip, farClip);
        travel(cameraLookAt, timeForShow);
    }

    public override void ComeIn()
    {
        CentreValues();
        EventManager.TriggerEvent(GameEvent.Camera2D);
        OrthoBlocker.SetState(true, false);
        CameraControllerNew.looks.SmoothFogOff(0, cam.Transform.Position, endPoint);
        travel(cameraLookAt, timeForShow);
    }

    public override void Reframe()
    {
        CentreValues();
        travel(cameraLookAt, 0);
    }

    protected override void mapLoaded() => CentreValues();

    private void CentreValues()
    {
        frame(CameraControllerNew.level.PointsFor2D());
        screenWidthSave = MathF.Max(screenWidthSave, minScreenWidth);
        LookAt().Position = cameraLookAt;
        movedByPlayer = false;
    }

    private void travel(CameraPoint from, float seconds) => travel(from, Quaternion.Identity, screenWidthSave, seconds);
}
