/*
 * Holds the arrows and control objects of the rider's camera, which start out null and must be
 * assigned before use.
 */
namespace Tovrin;

public sealed class FollowSkierCamToggle : Component
{
    public Image leftArrow = null!, rightArrow = null!;
    public SceneObject joystick = null!, accelerate = null!, brake = null!;
    /// <summary>
    /// A tuple type needs at least two elements, so Value has a companion.
    /// </summary>
    public (Vector2 Value, int _) virtualJoystick;
    public SimulationCamera cameraMode;
    public void StartFollowingRider() { }
    public void UpdateRiderUIPosition() { }
    public void HideJoystick() { }
    public void ShowJoystick() { }
}
