/*
 * Checks who the player controls and how keys, screen buttons, the joystick and fingers reach that
 * rider. Most tests start a run on a Piste, send input through the game and read the rider's
 * speed, facing or pose some frames later. Several let go of a control at an awkward moment, such
 * as after switching riders or behind the pause menu, to see that nothing stays pressed. The last
 * one needs no level and checks the pose tables against the joint limits.
 */
using static Veskarin.Tests.Riders.Piste;

namespace Veskarin.Tests.Riders;

/// <summary>Which rider the player steers, and by what means.</summary>
public sealed class RiderControlTests
{
    /// <summary>
    /// Rounded, so that a rider who has settled or drifted a little still compares equal to its
    /// whole-numbered starting place.
    /// </summary>
    private static float FollowedX => MathF.Round(ControllableObjectManager.CurrentObject!.Transform.Position.X);

    [Fact]
    public void A_run_follows_the_middle_rider_and_cycling_wraps_round_with_the_right_buttons_for_each()
    {
        // The riders are listed out of order. The middle one is found by place, at 120, and not by
        // its position in the list, where 115 is second.
        using var piste =
            new Piste(() => Flat.Rider(127, VehicleIndex.Motorbike).Rider(115, VehicleIndex.MountainBike).Rider(120));
        var game = piste.Run().Wait(0.5f).Game;
        var seen = new List<(float X, bool Jump, bool Drive)>();

        foreach (var key in new[] { Key.Tab, Key.Tab, Key.BackQuote, Key.BackQuote })
        {
            // Noted before the key is pressed, so each entry shows the result of the key before
            // it: 120 at the start, Tab to 127, Tab round to 115, back-quote round to 127. The
            // last press goes unchecked.
            seen.Add((FollowedX, game.CanPress("Jump"), game.CanPress("Drive")));
            game.PressKey(key).RunSeconds(0.3f);
        }

        Assert.Equal([(120, true, false), (127, false, true), (115, false, true), (127, false, true)], seen);
    }

    [Fact]
    public void A_cyclist_stops_pedalling_when_the_player_moves_on_to_another_rider()
    {
        using var piste = new Piste(() => Flat.Rider(120, VehicleIndex.MountainBike).Rider(20));
        // W is let go only after Tab, when the cyclist is no longer the one being steered, so the
        // release alone cannot be what stops its pedalling.
        piste.Run().Game.KeyDown(Key.W).RunSeconds(1).PressKey(Key.Tab).KeyUp(Key.W);
        var speed = Velocity.X;

        piste.Wait(2);

        // Coasting may slow the bike but not speed it up, and the lower limit shows that it was
        // not braked to a stop.
        Assert.InRange(Velocity.X, 1, speed + 0.1);
    }

    [Fact]
    public void The_flip_key_works_only_in_a_run_and_not_twice_in_a_blink()
    {
        using var piste = OnTheFlat();

        piste.Game.PressKey(Key.F).RunSeconds(0.5f);
        Assert.Equal(1, Rider.CurrentDirection);

        // The second press follows at once and must be ignored. Two flips would bring the rider
        // back to 1 and count two events.
        piste.Run().Throw(5).Game.PressKey(Key.F).PressKey(Key.F).RunSeconds(2);
        Assert.Equal(
            (-1, -1, 1), (Rider.CurrentDirection, Ride.CurrentDirection, piste.Game.Count(GameEvent.RiderFlipped)));
        Assert.True(IsUpright && Velocity.X > 4);
    }

    [Fact]
    public void A_button_on_the_screen_drives_for_as_long_as_it_is_held()
    {
        using var piste = OnTheFlat(VehicleIndex.Motorbike).Run();
        var game = piste.Game;

        game.PointAtPixel(game.ControlOf<Control>("Drive").Rect.ScreenRect.Centre).ButtonDown().RunSeconds(2);
        Assert.InRange(Velocity.X, 12, 16);

        game.ButtonUp().RunSeconds(2);
        Assert.InRange(Velocity.X, 5, 12);
    }

    [Fact]
    public void A_dead_riders_engine_no_longer_answers_the_button_that_is_still_held()
    {
        using var piste = OnTheFlat(VehicleIndex.Snowmobile).Run();
        var game = piste.Game;
        game.PointAtPixel(game.ControlOf<Control>("Drive").Rect.ScreenRect.Centre).ButtonDown().RunSeconds(1);

        Rider.Die();
        game.RunFrames(5);

        Assert.Equal(1, game.Count("Play_Snowmobile_Accelerate"));
        Assert.False(((MotorVehicle)Ride).snowPS.IsPlaying);
    }

    [Theory]
    [InlineData(VehicleIndex.MountainBike, Key.W)]
    [InlineData(VehicleIndex.MountainBike, Key.S)]
    [InlineData(VehicleIndex.Motorbike, Key.S)]
    public void A_pedal_let_go_behind_the_pause_menu_does_not_stick(int vehicle, Key pedal)
    {
        using var piste = OnTheFlat(vehicle).Run();
        // The pedal goes down in the run and comes up while the menu is open, so the game has to
        // notice the release on its return.
        piste.Game.KeyDown(pedal).RunSeconds(0.3f).PressKey(Key.Escape).RunSeconds(0.5f).KeyUp(pedal).Press("Resume");

        piste.Wait(0.5f).Throw(10).Wait(1.5f);

        // A stuck throttle would push the speed above 10 and a stuck brake would pull it below 4;
        // rolling freely from 10 ends in between.
        Assert.InRange(Velocity.X, 4, 10);
    }

    [Fact]
    public void The_joystick_leans_the_rider_and_lets_go_when_it_is_centred()
    {
        using var piste = OnTheFlat(mirrored: true).Run();
        var stick = ControllableObjectManager.instance.followSkierCamToggle!.virtualJoystick.Get<UiRect>();

        // Select is lazy: the stick moves and the frames run only as Assert.Equal walks the
        // sequence. The rider faces left, so -25 leans it forwards and 15 backwards.
        var poses = new[] { -25, 15, 0 }.Select(x =>
        {
            stick.Offset = new Vector2(x, 0);
            piste.Game.RunFrames(2);
            return Rider.currentPose!.pose;
        });

        Assert.Equal([RiderPose.leanForwards, RiderPose.leanBackwards, RiderPose.resting], poses);
    }

    [Fact]
    public void A_finger_drags_the_joystick_to_a_full_lean_past_its_reach_and_it_recentres_when_let_go()
    {
        using var piste = OnTheFlat(mirrored: true).Run();
        var joystick = ControllableObjectManager.instance.followSkierCamToggle!.virtualJoystick;
        UiRect handle = joystick.Get<UiRect>();
        Vector2 from = handle.ScreenRect.Centre;
        // Turns interface units into screen pixels, so the drag is 80 units long at any window
        // size. That is past the stick's reach, and the value must stop at 1.
        float pixelsPerUnit = handle.ScreenRect.Width / handle.Width;

        piste.Game.Send(DeviceEvent.Finger(0, true, from))
            .Send(DeviceEvent.FingerMove(0, from + new Vector2(80 * pixelsPerUnit, 0))).RunFrames(2);
        Assert.Equal(0, Vector2.Distance(Vector2.UnitX, joystick.Value), 0.01f);
        Assert.Equal(RiderPose.leanBackwards, Rider.currentPose!.pose);

        piste.Game.Send(DeviceEvent.Finger(0, false, from + new Vector2(80 * pixelsPerUnit, 0))).RunFrames(2);
        Assert.Equal((Vector2.Zero, RiderPose.resting), (handle.Offset, Rider.currentPose!.pose));
    }

    [Fact]
    public void Every_pose_that_the_controls_can_ask_for_exists_and_lies_within_the_joints_limits()
    {
        using var game = TestGame.Start();
        RiderPose[] onEngines = [RiderPose.resting, RiderPose.leanForwards, RiderPose.leanBackwards];

        foreach (var family in Enum.GetValues<PoseVehicle>())
        {
            // Riders on engines are asked for three poses only; the other families must also have
            // standing and crouching.
            var hasEngine = family is PoseVehicle.dirtbike or PoseVehicle.snowmobile;
            foreach (var pose in hasEngine ? onEngines : [.. onEngines, RiderPose.standing, RiderPose.crouching])
            {
                Assert.All(PoseController.GetPose(pose, family)!.bodyPartPoses, muscle =>
                {
                    // Poses store their angles with the opposite sign to the joint ranges, so an
                    // angle of 30 is tested as -30. A missing pose fails the test earlier, when
                    // its parts are read.
                    var (min, max) = Physique.RangeOf(Physique.KindOf(muscle.part));
                    Assert.True(-muscle.angle >= min && -muscle.angle <= max, $"{family} {pose}: {muscle}");
                });
            }
        }
    }
}
