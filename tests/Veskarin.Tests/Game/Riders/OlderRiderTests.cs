/*
 * Puts the hand-built riders and vehicles of OlderRigs into a running level and checks their
 * balance, health, poses, driving and breaking parts. Nothing starts these rigs by itself here: a
 * test calls SimulationRiderBegin on a rider, and onSimEnter on a vehicle before it adds a
 * passenger. Controls are called as methods rather than through keys, and take effect as the test
 * steps the game's frames. Hold repeats a control frame by frame, and GroundAt gives the height of
 * the snow to measure against.
 */
namespace Veskarin.Tests.Riders;

/// <summary>The earlier rider and vehicle families, on rigs that the tests build as scene content would.</summary>
public sealed class OlderRiderTests : IDisposable
{
    private const float Top = 20;

    /// <summary>
    /// The ground falls from 20 at x = 40 through 14 at 70 to 8 at 100, so x = 20 is level and x =
    /// 50 is on the slope.
    /// </summary>
    private readonly TestGame game = TestGame.InLevel(() =>
        new LevelPlan("Slope", new SlopePlan(160).Flat(0, 40, Top).Through((70, Top - 6)).Flat(100, 150, Top - 12)));

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_rider_stands_on_a_slope_while_its_muscles_hold_and_falls_when_it_dies()
    {
        // Tough enough that setting it down on the snow is no impact worth the name.
        var tough = OlderRigs.Settings;
        (tough.health, tough.impactForceThreshold) = (100_000, 10_000);
        var rider = OlderRigs.Rider(50, GroundAt(50) + 0.1f, tough);
        rider.SimulationRiderBegin();
        game.RunSeconds(3);

        Assert.False(rider.isDead);
        Assert.True(rider.Transform.Up.Y > 0.8f, $"The rider leans to {rider.Transform.Up}.");
        var skis = rider.skis.Transform.Position;
        Assert.InRange(skis.Y - GroundAt(skis.X), 0, 0.3f);
        // Height is measured from the snow below the rider, before and after death, because a body
        // that slides downhill would lose height without falling over.
        var standing = rider.Transform.Position.Y - GroundAt(rider.Transform.Position.X);

        rider.die(rider.head);
        game.RunSeconds(3);

        var fallen = rider.Transform.Position.Y - GroundAt(rider.Transform.Position.X);
        Assert.True(rider.isDead);
        Assert.True(fallen < standing - 0.4f, $"Stood {standing} above the slope, and {fallen} after dying.");
    }

    [Fact]
    public void Impacts_drain_the_health_until_the_third_kills()
    {
        var rider = OlderRigs.Rider(20, Top);
        rider.SimulationRiderBegin();
        var died = 0;
        rider.RiderDied += () => died++;

        // The threshold is 30, so an impact of 20 costs nothing. One of 40 costs its full 40, not
        // just the excess: 100, 60, 20, and then 0 rather than -20.
        rider.ReportBodyPartCollision(20, rider.upperLegs);
        Assert.Equal(100, rider.mHealth);
        rider.ReportBodyPartCollision(40, rider.upperLegs);
        rider.ReportBodyPartCollision(40, rider.head);
        Assert.Equal((60 - 40, false), (rider.mHealth, rider.isDead));
        rider.ReportBodyPartCollision(40, rider.head);

        Assert.Equal((0, true, 1), (rider.mHealth, rider.isDead, died));
        // The death of this kind of rider raises its own event but does not fail the level.
        Assert.DoesNotContain(GameEvent.levelFailed, game.Events);
    }

    [Fact]
    public void A_pose_changes_once_a_frame_and_leans_follow_the_way_the_rider_faces()
    {
        var rider = OlderRigs.Rider(20, Top);
        rider.SimulationRiderBegin();
        game.RunFrames();

        // Both controls come in the same frame, so the first wins and the rider stands. The crouch
        // is accepted only after a frame has passed.
        rider.UpInputHold();
        rider.DownInputHold();
        Assert.Equal(RiderPose.standing, rider.CurrentPose);
        game.RunFrames();
        rider.DownInputHold();
        Assert.Equal(RiderPose.crouching, rider.CurrentPose);

        Assert.True(rider.FlipDirection(superOverride: true));
        Assert.Equal((RiderController.FacingDirection.Backward, RiderPose.nothing), (rider.CurrentDirection, rider.CurrentPose));
        Assert.True(rider.Transform.LocalScale.X < 0);
        game.RunFrames();
        // The rider now faces left, so right is behind it and the same control leans it backwards.
        rider.RightInputHold();
        Assert.Equal(RiderPose.leanBackwards, rider.CurrentPose);

        // No throttle or brake on this rider: the controls do nothing, and throw nothing.
        rider.AccelerateDown();
        rider.AccelerateHold();
        rider.BrakeHold();
        rider.BrakeUp();
        Assert.Equal(RiderPose.leanBackwards, rider.CurrentPose);
    }

    [Theory]
    [InlineData(typeof(VehicleController))]
    [InlineData(typeof(SkidooController))]
    [InlineData(typeof(DirtbikeController))]
    public void A_vehicle_takes_a_rider_then_drives_brakes_and_idles_without_an_exception(Type kind)
    {
        var vehicle = Vehicle(kind, 20, Top);
        var rider = OlderRigs.Rider(20, Top + 1.5f);
        rider.SimulationRiderBegin();
        vehicle.SetBodyKinematic(false);
        vehicle.onSimEnter();
        vehicle.AddPassenger(rider);
        // The seat is taken by now, so this second rider must be turned away and the first one
        // stay.
        vehicle.AddPassenger(OlderRigs.Rider(25, Top));
        game.RunSeconds(1);

        Assert.Same(rider, vehicle.passenger);
        Assert.Same(vehicle, rider.vehicle);
        Assert.Same(vehicle, ControllableObjectManager.CurrentObject);
        var start = vehicle.Transform.Position.X;
        vehicle.UpInputDown();
        Hold(vehicle.UpInputHold, seconds: 2);
        vehicle.UpInputUp();
        Assert.True(vehicle.Transform.Position.X > start + 2, $"Drove from {start} to {vehicle.Transform.Position.X}.");
        // No frame has run since the control was let go, so the motors still carry their driving
        // speed; the two frames below bring it to zero.
        Assert.All(vehicle.motors, motor => Assert.True(motor.MotorSpeed > 0));

        game.RunFrames(2);
        Assert.All(vehicle.motors, motor => Assert.Equal(0, motor.MotorSpeed));

        // Throttle and brake are worked together in each frame, and the brake has to win: the
        // motors end up turning backwards.
        Hold(() =>
        {
            vehicle.AccelerateHold();
            vehicle.BrakeDown();
            vehicle.BrakeHold();
            vehicle.AccelerateUp();
            vehicle.DownInputHold();
        }, seconds: 0.5f);
        Assert.All(vehicle.motors, motor => Assert.True(motor.MotorSpeed < 0));
        if (vehicle is SkidooController skidoo)
            Assert.True(skidoo.anim["backwards"]);

        vehicle.Dismount();
        Assert.Null(vehicle.passenger);
        Assert.Null(rider.vehicle);
    }

    [Fact]
    public void A_piston_stretched_too_far_breaks_breakable_skis_once_and_is_drawn_at_its_longest()
    {
        var anchor = SceneObject.Create("Ski").At(0, Top + 10);
        var skis = anchor.Add(new SnowMobileSkis { relativeJoint = anchor.Add(new RelativeJoint()) });
        var end = SceneObject.Create("End").At(0, Top + 9);
        var piston = SceneObject.Create("Piston").At(0, Top + 10).Add(new SnowMobilePiston { skiController = skis, connection = end });
        skis.piston1 = piston;
        game.RunFrames(2);

        // The anchor is at height 30 and the end drops from 29 to 28.8, so the distance grows from
        // 1 to 1.2 while the drawn length stops at 1.1. The joint holds, since the skis are not
        // yet breakable.
        end.Transform.Position = new Vector3(0, Top + 8.8f, 0);
        game.RunFrames();
        Assert.Equal(1.1f, piston.Transform.LocalScale.Y, 0.001f);
        Assert.True(skis.relativeJoint!.Enabled);

        skis.breakable = true;
        // The stretch has not changed; the flag alone makes this frame break the joint. The piston
        // switches itself off too, so the break cannot repeat.
        game.RunFrames();
        Assert.False(skis.relativeJoint.Enabled);
        Assert.False(piston.Enabled);
    }

    /// <summary>
    /// The theory passes a Type, but OlderRigs.Vehicle needs its type argument at compile time, so
    /// the name picks the call. A kind not listed becomes a plain VehicleController.
    /// </summary>
    private static VehicleController Vehicle(Type kind, float x, float y) => kind.Name switch
    {
        nameof(SkidooController) => OlderRigs.Vehicle<SkidooController>(x, y),
        nameof(DirtbikeController) => OlderRigs.Vehicle<DirtbikeController>(x, y),
        _ => OlderRigs.Vehicle<VehicleController>(x, y),
    };

    /// <summary>
    /// Calls the control once before each frame at 60 frames a second, as a held key would: 0.5 s
    /// gives about 30 calls.
    /// </summary>
    private void Hold(Action control, float seconds)
    {
        for (var left = seconds; left > 0; left -= 1 / 60f)
        {
            control();
            game.RunFrames();
        }
    }

    /// <summary>
    /// The ray starts at height 40 and looks only at the map layer, so riders and vehicles in
    /// between are not hit. Where there is no ground below x, it throws.
    /// </summary>
    private static float GroundAt(float x) =>
        Physics2D.Raycast(new Vector2(x, Top + 20), -Vector2.UnitY, 100, LayerMask.Of(Layers.Map))!.Value.Point.Y;
}
