/*
 * Runs the perspective view: each update outside a transition pans, orbits, zooms and then places
 * the camera. Begin either takes over the camera where another view left it, in the middle of a
 * drag, or travels to the stored framing. CentreValues makes that framing from the level's points,
 * corrects it sideways for perspective and drops the player's turning.
 */
namespace Tovrin;

/// <summary>The 3D view of the mountain, which the player pans, orbits and zooms.</summary>
public sealed class TargetCam3D : OrbitCam
{
    private const float FogSeconds = 0.4f;

    /// <summary>The rotation of the last centring.</summary>
    private Quaternion rotationSave = Quaternion.Identity;

    /// <summary>Set when a drag leaves the follow view: the next entry goes on from there, with the drag.</summary>
    public static bool StartFromOldLookAt
    {
        get => Boot.Local<Handover>().Pending;
        set => Boot.Local<Handover>().Pending = value;
    }

    protected override InputControl panControl => InputControl.CameraMove3d;

    public override void OnAwake()
    {
        base.OnAwake();
        rotation = defaultView;
    }

    public override void Begin(Transform? oldLookAt)
    {
        ResetValues();
        if (StartFromOldLookAt && oldLookAt is not null)
        {
            // The wanted values are taken from the camera as it stands, and the second reset
            // measures the zoom from the new look-at point, so the view does not jump. The moving
            // flag is set last because ResetValues clears it.
            cameraLookAt = oldLookAt.Position;
            rotation = cam.Transform.Rotation;
            ResetValues();
            moving = true;
        }
        else
        {
            EventManager.TriggerEvent(GameEvent.Camera3D);
            CameraControllerNew.looks.Smooth3D(timeTaken, cam.Transform.Position, endPoint, nearClip, farClip);
            // Travels to the wanted rotation, which keeps the player's turning from an earlier
            // stay; centring uses rotationSave instead.
            travel(entryPoint(oldLookAt), rotation, screenWidthSave, timeTaken);
        }

        // Cleared on both paths, so a request that found no old look-at point cannot affect a
        // later entry.
        StartFromOldLookAt = false;
    }

    public override void Update()
    {
        if (inTransition)
            return;

        pan();
        // Has to run before movementPhase, which places the camera along the forward direction
        // that this sets.
        orbit();
        zoom();
        movementPhase();
    }

    public override void CentreCamera()
    {
        if (inTransition)
            return;

        Vector3 from = cameraLookAt;
        CentreValues();
        travel(from, rotationSave, screenWidthSave, timeForShow);
    }

    public override void Reframe()
    {
        CentreValues();
        travel(cameraLookAt, rotationSave, screenWidthSave, 0);
    }

    public void CentreCameraImmediately()
    {
        CentreValues();
        // Ends unturned and at twice the framed width, while rotation holds the default view for a
        // later Begin to travel to.
        travel(cameraLookAt, Quaternion.Identity, 2 * screenWidthSave, 0);
    }

    public override void GoAway()
    {
        EventManager.TriggerEvent(GameEvent.Camera3D);
        OrthoBlocker.SetState(false, false);
        CentreValues();
        CameraControllerNew.looks.SmoothFogOn(FogSeconds, cam.Transform.Position, endPoint);
        travel(cameraLookAt, Quaternion.Identity, screenWidthSave, timeForHide);
    }

    protected override InputResult GetMovementInput() => InputManager.GetInput(panControl);

    protected override void mapLoaded() => CentreValues();

    private void CentreValues()
    {
        List<Vector2> points = CameraControllerNew.level.PointsFor3D();
        // Fewer than two points span no width, so the 2D points take their place. If those are
        // missing too, the sideways correction is skipped, as MinBy throws on an empty list of
        // values.
        if (points.Count < 2)
            points = CameraControllerNew.level.PointsFor2D();

        frame(points);
        if (points.Count > 0)
            cameraLookAt.X += lopsidedness(points.MinBy(point => point.X), points.MaxBy(point => point.X));

        screenWidthSave = MathF.Max(screenWidthSave, minScreenWidth);
        LookAt().Position = cameraLookAt;
        rotation = rotationSave = defaultView;
        CameraControllerNew.centreOfMap = cameraLookAt.XY;
        movedByPlayer = false;
    }

    /// <summary>How far perspective moves the middle of two points sideways from the middle of the view.</summary>
    private float lopsidedness(Vector2 left, Vector2 right)
    {
        Camera trial = new SceneObject("Framing camera").Add(new Camera { FieldOfView = fieldOfView });
        trial.Transform.Rotation = rotationSave;
        float distance = CameraControllerNew.DistanceForWidth(trial, screenWidthSave, fieldOfView);
        trial.Transform.Position = cameraLookAt - (trial.Transform.Forward * distance);

        // Compares the middle of the two projected points with the middle of the picture. On a
        // picture 1000 pixels wide, points at 100 and 700 have their middle at 400, which is 100
        // pixels left of centre; that gap, measured in the world, is the shift.
        Vector2 middle = (onScreen(left) + onScreen(right)) / 2;
        Vector3 offset = inWorld(middle) - inWorld(trial.PixelSize / 2);
        return Vector3.Transform(offset with { Z = 0 }, rotationSave).X;

        Vector2 onScreen(Vector2 point) => trial.WorldToScreen(new Vector3(point, 0)).XY;
        Vector3 inWorld(Vector2 pixel) => CameraControllerNew.ScreenToWorld(trial, pixel, Vector3.Zero, true);
    }

    private sealed class Handover
    {
        public bool Pending;
    }
}
