namespace Tovrin;

/// <summary>Owns the camera modes, keeps one of them current and drives it once an input frame.</summary>
public sealed partial class CameraControllerNew : SingletonA<CameraControllerNew>
{
    public List<CameraMode> cameraModes = [];

    /// <summary>The open level as the views see it; the levels hand it in.</summary>
    public IViewedLevel? viewedLevel;

    /// <summary>The looks that follow the view; the environment hands them in.</summary>
    public IViewLooks? viewLooks;

    public static Camera mainCamera => Camera.Main!;

    public static CameraMode? CurrentMode { get => Shared.Mode; private set => Shared.Mode = value; }

    public static CameraGameMode CurrentCameraMode => CurrentMode?.gameMode ?? CameraGameMode.none;

    /// <summary>A timed move has the camera; the modes leave it alone meanwhile.</summary>
    public static bool inTransition { get => Shared.InTransition; private set => Shared.InTransition = value; }

    /// <summary>Where the latest dolly zoom has got to.</summary>
    public static Vector3 CurrentLookAt { get => Shared.LookAt; private set => Shared.LookAt = value; }

    public static Vector2 centreOfMap { get => Shared.CentreOfMap; set => Shared.CentreOfMap = value; }

    public static bool invertedX { get => Shared.InvertedX; set => Shared.InvertedX = value; }

    public static bool invertedY { get => Shared.InvertedY; set => Shared.InvertedY = value; }

    public static float PanSpeedMultiplier { get => Shared.PanSpeed; set => Shared.PanSpeed = value; }

    public static float OrbitSpeedMultiplier { get => Shared.OrbitSpeed; set => Shared.OrbitSpeed = value; }

    public static IViewedLevel level =>
        instance.viewedLevel ?? throw new InvalidOperationException("No level has been handed to the cameras.");

    public static IViewLooks looks =>
        instance.viewLooks ?? throw new InvalidOperationException("No looks have been handed to the cameras.");

    private static State Shared => Boot.Local<State>();

    public static void SetCameraMode(CameraGameMode gameMode)
    {
        if (gameMode == CurrentCameraMode)
            return;

        EventManager.TriggerEvent(GameEvent.CameraModeChanged);
        CurrentMode?.Finish();
        Transform? oldLookAt = CurrentMode?.LookAt();
        CurrentMode = modeOf(gameMode);
        CurrentMode?.Begin(oldLookAt);
    }

    public static void SetCurrentLookAt(Vector3 point) => CurrentMode?.SetLookAt(point);

    public static void ChangeCurrentLookAt(Vector3 offset) => CurrentMode?.ChangeLookAt(offset);

    public static void ZoomIn() => CurrentMode?.ZoomIn();

    public static void ZoomOut() => CurrentMode?.ZoomOut();

    public static void CentreCameraButton() => CurrentMode?.CentreCamera();

    /// <summary>Frames the level from afar at once, and glides from there into the 2D view.</summary>
    public static void LoadCameraForLevel()
    {
        (modeOf(CameraGameMode.threed) as TargetCam3D)?.CentreCameraImmediately();
        (modeOf(CameraGameMode.twod) as TargetCam2D)?.CentreCameraOnLoad();
    }

    /// <summary>Frames the level again without leaving the current view.</summary>
    public static void ReframeLevel()
    {
        if (CurrentCameraMode == CameraGameMode.threed)
            CentreCameraButton();
        else
            LoadCameraForLevel();
    }

    public static void GoAway() => borrow(CameraGameMode.threed, static mode => mode.GoAway());

    public static void ComeBack() => borrow(CameraGameMode.twod, static mode => mode.ComeIn());

    protected override void OnCreate()
    {
        CurrentMode = null;
        InputManager.Subscribe(currentCameraMode, ActionPriority.Medium);
        foreach (CameraMode mode in cameraModes)
            mode.OnAwake();
    }

    protected override void OnEnable() => EventManager.StartListening(GameEvent.ShowUIPanel, loseControl);

    protected override void OnDisable() => EventManager.StopListening(GameEvent.ShowUIPanel, loseControl);

    protected override void OnDestroy()
    {
        InputManager.UnSubscribe(currentCameraMode, ActionPriority.Medium);
        foreach (CameraMode mode in cameraModes)
            mode.OnUnload();
    }

    private static CameraMode? modeOf(CameraGameMode gameMode) =>
        instance.cameraModes.Find(mode => mode.gameMode == gameMode);

    private static void borrow(CameraGameMode gameMode, Action<CameraMode> move)
    {
        CurrentMode = modeOf(gameMode);
        if (CurrentMode is { } mode)
            move(mode);
        CurrentMode = modeOf(CameraGameMode.none);
    }

    private void currentCameraMode()
    {
        followWindow();
        if (UIManager.GetCurrentUIPanel() is not { overlay: true })
            CurrentMode?.Update();
    }

    /// <summary>A window of a new size or shape frames the level again, unless the player has moved the view.</summary>
    private static void followWindow()
    {
        Vector2 size = mainCamera.PixelSize;
        if (size == Shared.WindowSize || inTransition)
            return;

        bool resized = Shared.WindowSize != Vector2.Zero;
        Shared.WindowSize = size;
        if (resized && CurrentMode is { movedByPlayer: false } mode)
            mode.Reframe();
    }

    private void loseControl()
    {
        foreach (CameraMode mode in cameraModes)
            mode.LoseControl();
    }

    private sealed class State
    {
        public CameraMode? Mode;
        public bool InTransition;
        public Vector3 LookAt;
        public Vector2 CentreOfMap;
        public Vector2 WindowSize;
        public bool InvertedX;
        public bool InvertedY;
        public float PanSpeed = 1;
        public float OrbitSpeed = 1;
    }
}
