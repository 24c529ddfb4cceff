/*
 * Moves a point in the world by the stick and draws a circle over it on the screen. Input steps
 * the point, turns the arrow and hands the position to the camera unless the camera has control.
 * Entering simulation only hides the circle, so build mode can show it again, whereas enabling the
 * virtual cursor ends the search.
 */
namespace Tovrin;

/// <summary>The free cursor with which a controller looks for something to build on.</summary>
public sealed class FloorSearching : Component
{
    public UiRect circle = null!;

    /// <summary>The arrow that shows where the stick points.</summary>
    public UiRect pointer = null!;

    /// <summary>Screen widths a second.</summary>
    public float speed = 0.3f;

    public float speedMultiplierMax = 2;
    public float speedMultiplierDelta = 0.01f;
    public MovementLock? movementLock;

    private readonly Listeners mListeners = new();
    private float speedMultiplier = 1;

    public bool active { get; private set; }

    public void Activate(Vector2 position)
    {
        active = true;
        Transform.Position = position.WithZ();
        Show();
    }

    public void DeActivate()
    {
        (active, speedMultiplier) = (false, 1);
        Hide();
    }

    /// <summary>
    /// Follows the active flag, so entering build mode does not bring up a search that was never
    /// started or has ended.
    /// </summary>
    public void Show() => circle.Owner.SetActive(active);

    public void Hide() => circle.Owner.SetActive(false);

    /// <summary>One frame of stick movement, which gathers speed while the stick is pushed all the way.</summary>
    public void Input(Vector2 direction, bool cameraHasControl)
    {
        // The gain is counted in calls: from 1 to 2 in steps of 0.01 takes about 100. Easing the
        // stick to 0.9 or less drops it back to 1.
        speedMultiplier = direction.Length() > 0.9f
            ? MathF.Min(speedMultiplier + speedMultiplierDelta, speedMultiplierMax)
            : 1;

        Vector2 step = direction * speed * speedMultiplier * InputManager.worldScreenSize * Clock.RealDelta;
        Vector3 position = Transform.Position + step.WithZ();
        movementLock?.Lock(ref position);
        Transform.Position = position;

        // The squared length of 0.01 means a push of 0.1, below which the arrow is hidden.
        pointer.Owner.SetActive(direction.LengthSquared() > 0.01f);
        // A stick angle of 90 leaves the arrow unrotated, so its picture has to point that way.
        pointer.Transform.LocalRotation = Rotations.AboutZ(direction.Angle - 90);
        if (!cameraHasControl)
            CameraControllerNew.SetCurrentLookAt(position);
    }

    protected override void OnCreate() => DeActivate();

    protected override void OnEnable() => mListeners
        .On(GameEvent.SimulationModeEntering, Hide)
        .On(GameEvent.BuildModeEntering, Show)
        .On(GameEvent.VirtualCursorEnabled, DeActivate);

    protected override void OnDisable() => mListeners.Stop();

    protected override void OnLateFrame()
    {
        if (active)
            circle.ScreenPosition = InputManager.WorldToScreen(Transform.Position);
    }
}
