/*
 * Each frame picks the running rope handle closest to worldSpaceObj from a cached list of start
 * huts, then shows, turns and scales the object to suit it, or hides it if there is none. The list
 * is read at the start and again on LiftEdited, so a change of huts goes unnoticed until that
 * event.
 */
namespace Tovrin;

/// <summary>
/// Turns an end hut's socket to meet the nearest rope handle, and shows it only while there is one to drag.
/// </summary>
public sealed class EndHandleRotation : Component
{
    public SceneObject worldSpaceObj = null!;

    private List<StartHut> startHuts = [];

    protected override void OnCreate() => EventManager.StartListening(GameEvent.LiftEdited, findHandles);

    protected override void OnStart() => findHandles();

    protected override void OnDestroy() => EventManager.StopListening(GameEvent.LiftEdited, findHandles);

    protected override void OnFrame()
    {
        RopeHandle? nearest = null;
        foreach (var hut in startHuts)
        {
            if (hut.lift.manualRope.RopeHandle is { IsRunning: true } handle
                && (nearest is null || From(handle).LengthSquared() < From(nearest).LengthSquared()))
                nearest = handle;
        }

        worldSpaceObj.SetActive(nearest is not null);
        if (nearest is null)
            return;
        // From runs from the handle to the socket, so a free handle turns the socket along that
        // line; an attached one lends its own angles.
        worldSpaceObj.Transform.Euler = nearest.attachedToMotor ? nearest.EulerAngles : new(0, 0, From(nearest).Angle);
        worldSpaceObj.Scaled(nearest.handleGO.Transform.LocalScale.X);
    }

    private Vector2 From(RopeHandle handle) => worldSpaceObj.Transform.Position2D - handle.Transform.Position2D;

    private void findHandles() => startHuts = LiftManager.GetStartHuts();
}
