/*
 * Keeps the list of steerable objects and the one the player follows, and makes changes of target
 * visible to the rest of the game. Objects enter and leave through AddObject and RemoveObject,
 * while every change of target goes through SelectObject, which releases held pedals, stores the
 * object, raises ChangedFollowTarget and refreshes the buttons. When a map has loaded, the object
 * nearest the map's centre is selected and may be replaced by another kind. The static members
 * work on the singleton instance, so it has to exist before they are used.
 */
namespace Tovrin.Riders;

/// <summary>Lists everything that can be steered and knows which one the player follows.</summary>
public sealed partial class ControllableObjectManager : SingletonA<ControllableObjectManager>
{
    public SceneObject? jumpButton;
    public SceneObject? flipButton;
    public FollowSkierCamToggle? followSkierCamToggle;

    /// <summary>Above <c>Low</c>, where spawned riders read the controls for themselves.</summary>
    public ActionPriority priority = ActionPriority.Medium;

    /// <summary>The kind that replaces a level's first rider and every spawned one.</summary>
    public MapItemType cheatMapItem = MapItemType.none;

    private readonly Listeners mListeners = new();
    private readonly List<ControllableObject> mControllableObjects = [];
    private ControllableObject? mCurrentControllableObject;
    private bool useFollowCam;

    public static int ControllableObjectCount => instance.mControllableObjects.Count;

    public static ControllableObject? CurrentObject => instance.mCurrentControllableObject.OrNull();

    public static IReadOnlyList<ControllableObject> AllControllableObjects => instance.mControllableObjects;

    /// <summary>Set when the last rider vanished mid-run from under a rider camera.</summary>
    public static bool UseFollowCam
    {
        get => instance.useFollowCam;
        set => instance.useFollowCam = value;
    }

    protected override void OnEnable()
    {
        // Leaving a run only forgets the held pedals; no release is sent to the vehicle.
        mListeners
            .On(GameEvent.MapLoaded, OnMapLoaded)
            .On(GameEvent.SimulationModeExiting, pedals.Forget);
        InputManager.Subscribe(HandleInput, priority);
    }

    protected override void OnDisable()
    {
        mListeners.Stop();
        // Passes the priority field again, so changing it while enabled would unsubscribe with
        // another priority than the one subscribed.
        InputManager.UnSubscribe(HandleInput, priority);
    }

    public static void AddObject(ControllableObject obj)
    {
        if (!instance.mControllableObjects.Contains(obj))
            instance.mControllableObjects.Add(obj);
    }

    public static void RemoveObject(ControllableObject obj, bool finishingSimulation)
    {
        // Checks known before touching instance, so a removal without a known manager does
        // nothing, and neither does removing an object twice. The followed object is not cleared:
        // PersonBelowFloor still compares against it after this call to decide whether to pick a
        // new one.
        if (known is null || !instance.mControllableObjects.Remove(obj))
            return;
        // The count is taken after the removal, so only losing the last object in the middle of a
        // run goes on to reset the camera.
        if (finishingSimulation || ControllableObjectCount > 0)
            return;

        CameraControllerNew.SetCameraMode(CameraGameMode.threed);
        if (instance.followSkierCamToggle is { cameraMode: not SimulationCamera.threeD })
            UseFollowCam = true;
    }

    public static void SelectObject(ControllableObject? obj)
    {
        // Controls reach only the followed object, so the old vehicle would never hear its
        // throttle or brake come up after the switch. Selecting the same object again keeps its
        // pedals held.
        if (CurrentObject is { } previous && previous != obj)
            instance.pedals.ReleaseAll(previous);
        // Stored before the event is raised, because listeners such as FollowSkierCamToggle read
        // CurrentObject to draw the new target.
        instance.mCurrentControllableObject = obj;
        EventManager.TriggerEvent(GameEvent.ChangedFollowTarget);
        CheckButtons();
    }

    public static void SelecFirstObject() => SelectClosestObject(CameraControllerNew.centreOfMap.WithZ());

    public static void SelectClosestObject(Vector3 point)
    {
        var closest = instance.mControllableObjects.MinBy(
            obj => (obj.Transform.Position - point).XY.LengthSquared());
        // With an empty list MinBy gives null; listeners are still notified, but the followed
        // object stays as it was.
        if (closest is null)
            EventManager.TriggerEvent(GameEvent.ChangedFollowTarget);
        else
            SelectObject(closest);
    }

    public static void CheckButtons()
    {
        // The jump button is only ever hidden here, never shown.
        if (CurrentObject is null)
            instance.jumpButton?.SetActive(false);
        instance.flipButton?.SetActive(CurrentObject is not null);
        instance.RefreshVehicleControls();
    }

    public static Picture? GetCurrentPersonIcon() =>
        CurrentItem("Mapitem null - can't return icon") is not { } item ? null
        : AppliedWeather.snowLayer ? item.icon
        : item.summerIcon;

    /// <summary>
    /// Reads the vehicle from the item's template, not from the one being ridden in the run.
    /// </summary>
    public static Vehicle? GetCurrentVehicle() =>
        CurrentItem("Mapitem is null - can't return vehicle") is { } item
            ? item.GetVehicleTemplate(item.currentVehicle).Get<Vehicle>()
            : null;

    /// <summary>
    /// Gives null silently when nothing is followed, and logs the complaint only when the followed
    /// object has no PersonItem.
    /// </summary>
    private static PersonItem? CurrentItem(string complaint)
    {
        if (CurrentObject is not { } current)
            return null;
        var item = current.Owner.Find<PersonItem>();
        if (item is null)
            Log.Info(complaint);
        return item;
    }

    public void RiderToTheRight() => Cycle(+1);

    public void RiderToTheLeft() => Cycle(-1);

    private void Cycle(int step)
    {
        var count = mControllableObjects.Count;
        if (count < 2)
            return;

        // Riders move, so the order from left to right is rebuilt at each step.
        mControllableObjects.Sort((a, b) => a.Transform.Position.X.CompareTo(b.Transform.Position.X));
        // An object that is missing from the list counts as -1. With three riders, stepping right
        // from index 2 gives 3, which wraps to 0, and stepping left from 0 gives -1, which becomes
        // 2. With nobody followed, right picks the leftmost rider and left the rightmost.
        var next = (CurrentObject is { } current ? mControllableObjects.IndexOf(current) : -1) + step;
        SelectObject(mControllableObjects[next < 0 ? count - 1 : next % count]);
        followSkierCamToggle?.StartFollowingRider();
    }

    private void OnMapLoaded()
    {
        RefreshVehicleControls();
        ReplaceFirstSkier();
    }

    private void RefreshVehicleControls()
    {
        if (followSkierCamToggle is not { } block)
            return;

        // The joystick must be active first, since UpdateRiderUIPosition places the controls by
        // that state.
        block.joystick.SetActive(true);
        block.UpdateRiderUIPosition();
        var hasThrottle = CurrentObject is Person { currentVehicle.canAccelerate: true };
        block.accelerate.SetActive(hasThrottle);
        block.brake.SetActive(hasThrottle);
    }

    private void ReplaceFirstSkier()
    {
        // Selects first, because the replacement below acts on CurrentObject. A cheat kind takes
        // precedence over the Christmas one.
        SelecFirstObject();
        var kind = cheatMapItem != MapItemType.none ? cheatMapItem
            : ChristmasTime.isChristmas ? MapItemType.rider22
            : MapItemType.none;
        if (kind != MapItemType.none && CurrentObject?.Owner.FindInParents<PersonItem>() is { } first)
            first.ReplaceWith(kind);
    }
}
