/*
 * Checks the cameras of a run, from the view that follows the rider to the return to build mode.
 * The field initializer enters the level, presses Run and waits for the camera, so each test
 * begins with the rider under way. The tests then press, change the view, kill the rider or stop
 * the run, and compare the camera mode and position with the rider's.
 */
namespace Veskarin.Tests.Interaction;

/// <summary>The views of a run, on a skier who sets off down a long slope.</summary>
public sealed class FollowCameraTests : IDisposable
{
    private static readonly Vector2 Sky = new(900, 760);

    private readonly TestGame game = TestGame
        .InLevel(() => new LevelPlan("Descent", new SlopePlan(300).Through((30, 70), (290, 14))).Rider(50).Finish(285))
        .Press("Run").RunFrames(2).AwaitCamera();

    private static Camera Cam => CameraControllerNew.mainCamera;

    private static Vector3 Eye => Cam.Transform.Position;

    /// <summary>
    /// There is a current object only while a run has a rider, so this is not to be read after the
    /// run is stopped.
    /// </summary>
    private static ControllableObject Rider => ControllableObjectManager.CurrentObject!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_view_leads_a_fast_rider_by_an_eighth_of_its_width()
    {
        game.RunUntil(() => Rider.bodyRB.Velocity.X > 11, within: 20);

        Assert.Equal(CameraGameMode.followTarget, CameraControllerNew.CurrentCameraMode);
        Assert.Equal(30, CameraControllerNew.ScreenWidthAtDistanceFromCamera(), 0.5f);
        // The lead is an eighth of the view: 30 / 8 = 3.75 units ahead of the rider.
        Assert.Equal(3.75f, CameraTuning.Follow.cameraLookAt.X - Rider.cameraFollowTransform.Position.X, 0.4f);
    }

    [Fact]
    public void A_press_leaves_the_rider_without_a_jump_and_goes_on_as_a_pan()
    {
        // The pointer is in place before the press, so the press alone cannot move the camera.
        game.PointAtPixel(Sky);
        Vector3 before = Eye;

        game.ButtonDown();
        Assert.Equal(CameraGameMode.threed, CameraControllerNew.CurrentCameraMode);
        Assert.Equal(0, Vector3.Distance(before, Eye), 0.1f);

        game.PointAtPixel(Sky + new Vector2(192, 0)).ButtonUp().RunSeconds(1);
        // A drag of 192 of 1920 pixels is a tenth of a view 30 units wide, which makes 3 units.
        Assert.Equal(3, Vector3.Distance(before, Eye), 0.2f);
    }

    [Fact]
    public void First_person_rides_along_until_the_rider_dies()
    {
        SimulationMode.SetSkierFollow(SimulationCamera.firstPerson);
        game.AwaitCamera().RunSeconds(1);
        // In first person the camera sits at the rider's follow point itself, so the distance is
        // near 0 even at speed.
        Assert.Equal(0, Vector3.Distance(Rider.cameraFollowTransform.Position, Eye), 0.3f);

        Rider.Die();
        game.RunFrames(2);

        Assert.NotEqual(CameraGameMode.firstPerson, CameraControllerNew.CurrentCameraMode);
    }

    [Fact]
    public void Stopping_the_run_returns_to_the_2D_view()
    {
        game.PressKey(InputControl.StartStopSimulation).RunFrames(2).AwaitCamera();

        // A field of 3 degrees without any rotation is the flat building view.
        Assert.Equal((3, Quaternion.Identity), (Cam.FieldOfView, Cam.Transform.Rotation));
    }
}
