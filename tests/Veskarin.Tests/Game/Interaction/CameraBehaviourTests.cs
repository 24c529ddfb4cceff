/*
 * Runs single camera behaviours without the game's own camera controller. Host gives a behaviour
 * the test's camera and target and subscribes its Run to the input, and the test then sends
 * pointer or wheel input and reads both positions.
 */
namespace Veskarin.Tests.Interaction;

/// <summary>The small camera behaviours, hosted by the test on a camera of its own, 20 units from its target.</summary>
public sealed class CameraBehaviourTests : IDisposable
{
    private static readonly Vector2 Sky = new(900, 760);

    private readonly TestGame game = TestGame.InSandbox().PointAtPixel(Sky);
    private readonly Camera cam = new SceneObject("Camera").At(0, 0, -20).Add(new Camera());
    private readonly Transform target = new SceneObject("Target").Transform;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_drag_pan_moves_camera_and_target_together_until_input_is_stopped()
    {
        Host(new MouseDragPan { mouseInput = InputControl.CameraMove, linearSpeed = true, speed = 10 });

        // A tenth of the 1920 pixel width at speed 10 gives one unit, to the left as the pointer
        // goes right. The way back comes after input was stopped and must not undo it.
        game.ButtonDown().PointAtPixel(Sky + new Vector2(192, 0));
        EventManager.TriggerEvent(GameEvent.InputStopped);
        game.PointAtPixel(Sky);

        Assert.Equal((new Vector3(-1, 0, 0), new Vector3(-1, 0, -20)), (target.Position, cam.Transform.Position));
    }

    [Fact]
    public void An_orbit_keeps_its_distance_and_its_lock()
    {
        var quarter = new RotationLock { lockY = true, yMin = -90, yMax = 90 };
        Host(new MouseOrbit { input = InputControl.CameraOrbit3d, speed = 3, rotationLock = quarter });

        game.DragPixels(Sky, Sky + new Vector2(400, 0), PointerButton.Right);

        // The lock ends the turn at 90 degrees, which brings the camera from (0, 0, -20) to (-20,
        // 0, 0), still 20 units away.
        Assert.Equal(0, Vector3.Distance(new Vector3(-20, 0, 0), cam.Transform.Position), 0.01f);
    }

    [Theory]
    [InlineData(10, 17.5f)]
    [InlineData(1000, 10)]
    public void A_zoom_towards_the_target_slows_as_it_nears_and_stops_at_its_limit(float notches, float distance)
    {
        Host(new MouseZoomTarget { speed = 10, minDistance = 10, maxDistance = 50 });

        // Ten notches take the distance from 20 to 17.5, while a thousand would pass the target
        // and are held at 10.
        game.Scroll(notches);

        Assert.Equal(-distance, cam.Transform.Position.Z, 0.01f);
    }

    private void Host(CameraInput behaviour)
    {
        // The behaviour needs its camera and target before the first input can reach Run.
        behaviour.OnBegin(cam, target);
        InputManager.Subscribe(behaviour.Run, ActionPriority.High);
    }
}
