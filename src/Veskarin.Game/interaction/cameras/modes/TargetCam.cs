namespace Tovrin;

/// <summary>A camera that stands behind a look-at point; the player pans the point and zooms the distance.</summary>
public abstract partial class TargetCam : CameraMode
{
    /// <summary>Screen heights from the slope's ends up to the middle of the view.</summary>
    private const float TerrainShift = 0.29f;

    public float fieldOfView = CameraManager.FieldOfView2D;

    /// <summary>Seconds that entering the view takes.</summary>
    public float timeTaken = 1;

    public MovementLock? movementLock;
    public float minZoom = 1;
    public float maxZoom = 1;

    /// <summary>What the screens take from each edge of the window, in units of their layout: a framing stays clear.</summary>
    public Insets hudRoom;

    public float minScreenWidth;

    /// <summary>The wanted look-at point; the applied one trails it.</summary>
    public Vector3 cameraLookAt;

    public float screenWidthSave;

    private SceneObject? cameraLookAtGlobal;

    protected static Camera cam => CameraControllerNew.mainCamera;

    protected static bool inTransition => CameraControllerNew.inTransition;

    // Camera moves run alongside the loading overlay's fades.
    protected static float timeForShow => UIManager.GetUI<UIScreenFade>().timeForShow;

    protected static float timeForHide => UIManager.GetUI<UIScreenFade>().timeForHide;

    protected float nearClip => minZoom / 2;

    protected float farClip => (maxZoom * 2) + 1000;

    /// <summary>Where the camera will stand once it frames <see cref="screenWidthSave"/> without turning.</summary>
    protected Vector3 endPoint => cameraLookAt
        - (cam.Transform.Forward * CameraControllerNew.DistanceForWidth(cam, screenWidthSave, fieldOfView));

    /// <summary>Sets the look-at point and width to frame the points, or else the whole slope.</summary>
    protected void frame(List<Vector2> points)
    {
        if (CameraControllerNew.GetCentreValues(points, ref cameraLookAt, ref screenWidthSave, hudRoom))
            return;

        // A slope without items is a new one in the editor, whose tools differ from the build screen's: there is room
        // beyond its ends, where its handles are dragged out, and on a screen wider than usual both ends stay in view.
        var (centre, width) = CameraControllerNew.level.WholeSlope();
        float aspect = CameraControllerNew.mainCamera.Aspect;
        screenWidthSave = 2 * width / MathF.Min(aspect, CameraControllerNew.UsualAspect);
        float shift = screenWidthSave / aspect * TerrainShift;
        cameraLookAt = new Vector3(centre.X, centre.Y + shift, 0);
    }

    public override void OnAwake()
    {
        base.OnAwake();
        cameraLookAtGlobal?.Destroy();
        cameraLookAtGlobal = CameraControllerNew.instance.Owner.Child($"{gameMode} look-at");
        cameraLookAt = Vector3.Zero;
    }

    public override void ResetValues()
    {
        CurrentZoom = zoomTarget = -Vector3.Distance(cam.Transform.Position, cameraLookAt);
        LookAt().Position = cameraLookAt;
        moving = false;
        mPanVelocity = Vector3.Zero;
    }

    public override void Finish()
    {
        if (!inTransition)
            screenWidthSave = CameraControllerNew.ScreenWidthAtDistanceFromCamera(cam, cameraLookAt);
    }

    public override void LoseControl() => moving = false;

    public override Transform LookAt() => cameraLookAtGlobal!.Transform;

    public override void SetLookAt(Vector3 point) => cameraLookAt = point;

    public override void ChangeLookAt(Vector3 offset) => cameraLookAt += offset;

    public override float ScreenWidthSave() => screenWidthSave;

    /// <summary>Where an entry starts: a move that is cut short goes on from the point that it has reached.</summary>
    protected CameraPoint entryPoint(Transform? oldLookAt) =>
        inTransition ? CameraControllerNew.CurrentLookAt : oldLookAt?.Position ?? cameraLookAt;

    protected void travel(CameraPoint from, Quaternion endRotation, float width, float seconds) =>
        CameraControllerNew.ChangeFieldOfViewWhilstKeepingSameRelativeDistance(
            cam, from, fieldOfView, endRotation, LookAt(), width, seconds, ResetValues);
}
