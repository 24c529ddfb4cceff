/*
 * Controls the run's camera mode and keeps the rider panel in step with the followed object.
 * FollowRider stores the chosen mode, updates the icons and passes the matching mode to
 * CameraControllerNew; the other camera methods go through it. showTarget runs on
 * ChangedFollowTarget and reads the new rider and vehicle from ControllableObjectManager. That
 * manager also shows or hides the joystick through this class as riders board and leave lifts.
 */
namespace Tovrin.Simulation;

/// <summary>
/// Switches between following a rider and looking around, and fits the rider controls to who is followed.
/// </summary>
public sealed class FollowSkierCamToggle : Component
{
    private const float JoystickSeconds = 0.2f;

    private static readonly Vector2 AboveJoystick = new(177, 300);
    private static readonly Vector2 InCorner = new(177, 86);

    public Image riderIcon = null!;
    public Image vehicleIcon = null!;
    public Image cameraIcon = null!;
    public Control leftArrow = null!;
    public Control rightArrow = null!;
    public SceneObject brake = null!;
    public SceneObject accelerate = null!;
    public SceneObject jumpButton = null!;
    public SceneObject joystick = null!;
    public VirtualJoystick virtualJoystick = null!;
    public UiRect riderControlsInner = null!;
    public SimulationCamera cameraMode;

    /// <summary>
    /// Starts as true, so the first ShowJoystick call starts no tween.
    /// </summary>
    private bool mJoystickShown = true;

    public void FollowRider(SimulationCamera mode)
    {
        // With nobody to follow, any requested mode falls back to the free camera.
        cameraMode = ControllableObjectManager.ControllableObjectCount > 0 ? mode : SimulationCamera.threeD;
        cameraIcon.Enabled = cameraMode == SimulationCamera.threeD;
        riderIcon.Color = cameraIcon.Enabled ? Color.Grey : Color.White;
        CameraControllerNew.SetCameraMode(cameraMode switch
        {
            SimulationCamera.follow => CameraGameMode.followTarget,
            SimulationCamera.firstPerson => CameraGameMode.firstPerson,
            _ => CameraGameMode.threed,
        });
    }

    /// <summary>
    /// First person counts as not following, so from there this goes to the follow camera.
    /// </summary>
    public void CycleFollow() =>
        FollowRider(cameraMode == SimulationCamera.follow ? SimulationCamera.threeD : SimulationCamera.follow);

    public void StartFollowingRider()
    {
        if (cameraMode == SimulationCamera.threeD)
            FollowRider(SimulationCamera.follow);
    }

    /// <summary>
    /// Looks at whether the joystick object is active, not at its scale, so a stick shrunk by
    /// HideJoystick still keeps the controls in the raised place.
    /// </summary>
    public void UpdateRiderUIPosition() => riderControlsInner.Offset = joystick.IsSelfActive ? AboveJoystick : InCorner;

    public void HideJoystick() => scaleJoystick(shown: false);

    public void ShowJoystick() => scaleJoystick(shown: true);

    protected override void OnCreate()
    {
        EventManager.StartListening(GameEvent.ChangedFollowTarget, showTarget);
        UpdateRiderUIPosition();
    }

    // Spawners add and take riders in the middle of a run.
    protected override void OnFrame() =>
        leftArrow.Interactable = rightArrow.Interactable = ControllableObjectManager.ControllableObjectCount > 1;

    protected override void OnDestroy() => EventManager.StopListening(GameEvent.ChangedFollowTarget, showTarget);

    /// <summary>
    /// Runs the bounce backwards for hiding: at t = 0.25 it takes the bounce at 0.75 and subtracts
    /// it from 1.
    /// </summary>
    private static float bounceIn(float t) => 1 - Ease.Bounce(1 - t);

    private void showTarget()
    {
        riderIcon.Picture = ControllableObjectManager.GetCurrentPersonIcon();
        // Without a picture, as when nobody is followed, both icons are hidden.
        riderIcon.Enabled = vehicleIcon.Enabled = riderIcon.Picture is not null;

        var vehicle = ControllableObjectManager.GetCurrentVehicle();
        jumpButton.SetActive(vehicle is { canJump: true });
        // For a vehicle that cannot jump, the previous picture stays in place.
        if (vehicle is { canJump: true })
            vehicleIcon.Picture = vehicle.icon;
    }

    private void scaleJoystick(bool shown)
    {
        // RouteJoystick asks for a state on each pass, so without this check the tween would
        // restart again and again and not get to its end.
        if (!joystick.IsSelfActive || shown == mJoystickShown)
            return;
        mJoystickShown = shown;
        // Stops a tween still under way, so that two do not scale the stick in opposite
        // directions.
        StopRoutines();
        StartRoutine(Tween.Scale(
            joystick.Transform, new Vector3(shown ? 1 : 0), JoystickSeconds, shown ? Ease.Bounce : bounceIn));
    }
}
