namespace Tovrin.Builder;

/// <summary>The ring on the slope near the pointer, where ramps and guy ropes can start in bare ground.</summary>
public sealed class SurfaceBuilder : SingletonA<SurfaceBuilder>, IGroundMarker
{
    private const float DegreesBetweenRays = 45;
    private const float SnapToNodeDistance = 0.25f;

    public UiRect marker = null!;

    /// <summary>Shown while a press would start a part.</summary>
    public UiRect innerMarker = null!;

    /// <summary>Pixels from the pointer within which the marker is offered.</summary>
    public float activateDistance;

    /// <summary>Pixels from the marker within which a press starts a part.</summary>
    public float activateInnerDistance;

    public float groundInsetAmount;
    public float groundOutsetAmount;
    public float spinSpeed = 0.1f;
    public float rayLength;

    private readonly Listeners mListeners = new();
    private Vector3 mPosition;
    private Quaternion mRotation = Quaternion.Identity;
    private bool mLocked;

    /// <summary>Holds the marker where it is while the part that started there is dragged.</summary>
    public static bool isLocked { get => instance.mLocked; set => instance.mLocked = value; }

    public bool isActive { get; private set; }

    public bool withinDistance => pixelsToPointer < activateInnerDistance;

    private static bool materialStartsOnGround =>
        ResourceManager.currentGraphType == GraphType.Jump || ResourceManager.currentItemType == GraphItemType.Rope;

    private float pixelsToPointer =>
        Vector2.Distance(InputManager.WorldToScreen(mPosition), InputManager.screenPosition);

    public static Vector2 GetPosition() => instance.mPosition.XY;

    public static Quaternion GetRotation() => instance.mRotation;

    public static void SetRotation(Quaternion rotation) => instance.mRotation = rotation;

    public static Vector2 PushIntoGround(Vector2 point) =>
        point + instance.mRotation.Rotate(-Vector3.UnitY * instance.groundInsetAmount).XY;

    /// <summary>Puts the marker on a point, or on a tutorial's target or a guy rope's foot near it.</summary>
    public static void SetPosition(Vector3 point)
    {
        Vector2 spot = BuildGate.Current.RoundTerrainGroundPosition(point.XY, out Vector2 target) ? target : point.XY;
        if (Graph.GetNodeAtArea(spot, SnapToNodeDistance, GraphType.Tower) is JumpNode foot)
            spot = foot.position;
        instance.mPosition = spot.WithZ();
    }

    public static void SetState(bool shown) => instance.show(shown, shown);

    float IGroundMarker.rayLength => rayLength;

    float IGroundMarker.groundInsetAmount => groundInsetAmount;

    float IGroundMarker.groundOutsetAmount => groundOutsetAmount;

    void IGroundMarker.SetPosition(Vector3 point) => SetPosition(point);

    void IGroundMarker.SetState(bool shown) => SetState(shown);

    public void mUpdate()
    {
        if (mLocked)
        {
            marker.Owner.SetActive(true);
            return;
        }

        isActive = materialStartsOnGround && isFree() && findSlope() && pixelsToPointer < activateDistance;
        bool ready = isActive && withinDistance;
        show(isActive && !Fingers.InUse, ready);
        if (ready)
            CursorManager.AddCursor(CursorType.BUILDER_default);
    }

    // A dragged ramp node moves the marker on every frame, so the marker makes itself known rather than be searched.
    protected override void singletonInit() => GroundMarker.Current = this;

    protected override void OnCreate()
    {
        GroundMarker.Current = this;
        hide();
    }

    protected override void OnDestroy() => GroundMarker.Forget(this);

    protected override void OnEnable() => mListeners
        .On(GameEvent.BuildModeExiting, hide)
        .On(GameEvent.CameraModeChanged, hide);

    protected override void OnDisable() => mListeners.Stop();

    // Late, so that the rings stay on their spot while the camera moves.
    protected override void OnLateFrame()
    {
        if (!marker.Owner.IsActive && !innerMarker.Owner.IsActive)
            return;

        marker.ScreenPosition = innerMarker.ScreenPosition = InputManager.WorldToScreen(mPosition);
        marker.Transform.Rotate(z: spinSpeed);
    }

    private static bool isFree() => GameModeManager.CurrentGameModeType == GameModeType.Builder
        && !TimeManager.paused && !InputManager.cursorOverUI && !InGameMapItemEditor.isGhost && !InGameEditor.isEditing;

    private bool findSlope()
    {
        bool found = TerrainUtility.GetPointOnSlope2D(
            InputManager.worldPosition, out var point, out var slope, rayLength, Layers.Map, DegreesBetweenRays);
        if (!found)
            return false;

        mRotation = slope;
        mPosition = PushIntoGround(point.XY).WithZ();
        return true;
    }

    private void hide() => show(outer: false, inner: false);

    private void show(bool outer, bool inner)
    {
        marker.Owner.SetActive(outer);
        innerMarker.Owner.SetActive(inner);
    }
}
