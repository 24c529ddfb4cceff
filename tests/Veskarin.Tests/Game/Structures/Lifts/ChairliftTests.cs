/*
 * Runs whole chairlifts and counts sounds and game events to judge pickup, ride, release and
 * breakage. Most of the tests take a LiftCourse, which plans the terrain, huts, towers and queue;
 * Built loads it and routes the rope over the wheels, and Press("Run") starts it. Tests of faults
 * then drag the rope off, send it through a hill or disable a chair's colliders. Lift and Rider
 * are looked up in the level that is loaded, so they are usable only after it is built.
 */
namespace Veskarin.Tests.Lifts;

/// <summary>Chairlifts in a run, sound and unsound.</summary>
public sealed class ChairliftTests
{
    private static Lift Lift => LiftCourse.Lift;

    /// <summary>
    /// Head of the queue, as LiftCourse.Plan adds riders from the front back.
    /// </summary>
    private static Person Rider => LiftCourse.People[0];

    [Theory]
    [InlineData(30, 0, 1, 0.2f)]
    [InlineData(30, 35, -1, 1)]
    [InlineData(70, 20, 1, 3)]
    [InlineData(120, 35, 1, 3)]
    [InlineData(120, 5, -1, 3)]
    public void A_soundly_built_lift_delivers_every_rider(float span, float rise, int side, float speed)
    {
        int[] queue = [VehicleIndex.Skis, VehicleIndex.Snowboard, VehicleIndex.Skis];
        using var game = new LiftCourse(LiftType.Chair, span, rise, side) { Riders = queue }.Built().Press("Run");
        Clock.Scale = speed;
        // Dividing by the clock's scale gives each case the same 70 seconds of game time: a limit
        // of 350 at 0.2 and about 23 at 3.
        game.RunUntil(() => game.Count(GameEvent.RiderAtTop) == 3, within: 70 / speed);

        // Equal counts of three also rule out a rider who falls off and is picked up a second
        // time.
        Assert.Equal((3, 3), (game.Count("Play_NPC_Pickup"), game.Count("Play_NPC_Release")));
        Assert.False(Lift.rope.Snapped);
        Assert.Equal(0, game.Count(GameEvent.FirstGraphItemBroken) + game.Count(GameEvent.RiderDied));
    }

    [Fact]
    public void Chairs_that_leave_at_the_top_come_round_again_and_seat_the_next_riders_as_new_ones_would()
    {
        int[] queue = [VehicleIndex.MountainBike, VehicleIndex.Skis, VehicleIndex.Snowboard, VehicleIndex.MountainBike];
        using var game = new LiftCourse(Span: 30) { Riders = queue }.Built().Press("Run");
        var seated = new Dictionary<RopeItem, HashSet<Person>>();
        // The condition doubles as a recorder: whenever it is evaluated it notes who sits on which
        // chair. Sets are used because the same rider is seen on a chair many times.
        game.RunUntil(
            () =>
            {
                foreach (var chair in Lift.Items)
                {
                    if (chair.mCurrentRider is not { } rider)
                        continue;
                    if (!seated.TryGetValue(chair, out var riders))
                        seated[chair] = riders = [];
                    riders.Add(rider);
                }

                return game.Count(GameEvent.RiderAtTop) == queue.Length;
            },
            within: 90);

        // Two different riders on one chair prove that a chair was reused.
        Assert.Contains(seated.Values, riders => riders.Count > 1);
        Assert.Equal((4, 4), (game.Count("Play_NPC_Pickup"), game.Count("Play_NPC_Release")));
        Assert.Equal(0, game.Count(GameEvent.FirstGraphItemBroken) + game.Count(GameEvent.RiderDied));
        foreach (var chair in Lift.Items)
        {
            // A chair that has been used must collide normally again, so no limb may still be set
            // to ignore any chair left on the rope.
            Assert.All(LiftCourse.People, rider => Assert.All(
                rider.bodyParts, limb => Assert.False(limb.Collider.IsIgnoring(chair.Get<PolygonCollider>()))));
        }
    }

    [Fact]
    public void A_lift_left_running_keeps_its_speed_and_size_and_stopping_clears_it()
    {
        using var game = new LiftCourse(Span: 30) { Riders = [] }.Built().Press("Run").RunSeconds(30);
        // Taken after 30 seconds of running, so that the filling of the rope is not counted as
        // growth.
        var bodies = Physics2D.BodyCount;
        game.RunSeconds(60);

        Assert.Equal(1, game.Count("Play_Motor_Loop"));
        Assert.Equal(LiftTuning.ChairMotors.baseSpeed, Lift.rope.Links[^1].mRB.Velocity.X, 0.1f);
        // A margin of three allows for items coming and going, while a steady leak over 60 seconds
        // would exceed it.
        Assert.InRange(Physics2D.BodyCount, bodies - 3, bodies + 3);

        game.Press("Stop").AwaitCamera();
        Assert.Empty(Scene.FindAll<RopeLink>());
        Assert.Empty(Scene.FindAll<RopeItem>());
    }

    [Fact]
    public void A_rope_routed_through_a_hill_snaps_once_and_carries_nobody()
    {
        // The ground rises to 20 at x = 38 between terraces at 12, and RouteRope is given no
        // wheels to carry the rope over it.
        using var game = TestGame.InLevel(
            () => new LevelPlan("Hill", new SlopePlan(80).Flat(0, 28, 12).Through((38, 20)).Flat(48, 76, 12))
                .Lift(20, 56).Rider(19.5f),
            level => new BuildPlan(level).RouteRope());
        game.Press("Run").RunSeconds(6);

        Assert.Equal((1, 1), (game.Count("Play_Rope_Break"), game.Count(GameEvent.CableBrokenDueToContact)));
        Assert.Equal(0, game.Count("Play_NPC_Pickup"));
        Assert.Equal(0, Lift.rope.mEndHut!.motor.MotorSpeed);
        Assert.False(Rider.onLift);
    }

    [Fact]
    public void An_unconnected_rope_hangs_from_the_start_hut_alone_even_after_a_connected_run()
    {
        var course = new LiftCourse(Span: 30);
        using var game = course.Built().Press("Run").RunSeconds(2).Press("Stop").AwaitCamera();
        var end = LiftManager.GetEndHuts()[0].exitTransform.Position;
        // Dragging from the end hut's exit to a point 2 back and 5 up takes the rope's end off the
        // hut. The earlier connected run shows whether anything of that connection survives.
        game.Drag((end.X, end.Y), (end.X - 2, end.Y + 5)).Press("Run").RunSeconds(5);

        Assert.Equal(1, game.Count("Play_Motor_Loop"));
        Assert.Null(LiftManager.GetEndHuts()[0].motor.ConnectedBody);
        // The first link stays level with the start hut's motor, while the last has dropped more
        // than 1 below the end hut's exit.
        Assert.Equal(Lift.startHut.motorTransform.Position.Y, Lift.rope.Links[0].mRB.Position.Y, 0.05f);
        Assert.True(Lift.rope.Links[^1].mRB.Position.Y < end.Y - 1);
    }

    [Theory]
    [InlineData(VehicleIndex.Skis)]
    [InlineData(VehicleIndex.MountainBike)]
    public void A_rider_who_dismounts_drops_onto_the_snow_and_is_not_scooped_up_again_at_once(int vehicle)
    {
        var course = new LiftCourse(Rise: 0) { Riders = [vehicle] };
        using var game = course.Built().Press("Run")
            .RunUntil(() => Rider.Transform.Position.X > course.StartX + 10, 20);
        game.PressKey(InputControl.RiderDisconnect);
        // Refusing a new connection right after the release keeps the lift from taking the rider
        // again while still within reach.
        Assert.False(Rider.onLift || Rider.canConnectToLift());

        game.RunUntil(Rider.currentVehicle!.GetIsTouchingFloor, within: 1.8f);
        Assert.False(Rider.onLift || Rider.isDead);
        Assert.Equal(1, game.Count("Play_NPC_Release"));
    }

    [Fact]
    public void A_rider_torn_from_the_seat_hangs_on_for_a_while_and_then_is_free_to_steer()
    {
        var course = new LiftCourse(Span: 70, Rise: 0);
        using var game = course.Built().Press("Run").RunUntil(() => Rider.Transform.Position.X > course.StartX + 12);
        // With the limbs passing through the chair and its circle collider off, nothing of the
        // seat supports the rider any longer.
        foreach (var limb in Rider.bodyParts)
            limb.Collider.Ignore(Rider.currentLift!.Get<PolygonCollider>());
        Rider.currentLift!.Get<CircleCollider>().Enabled = false;

        game.RunSeconds(1);
        Assert.True(Rider.onLift);
        // Still held after 1 second and free within another 2.2, so the grip has to end between 1
        // and 3.2 seconds after the seat is lost.
        game.RunUntil(() => !Rider.onLift, within: 2.2f);
        Assert.Equal(1, game.Count("Play_NPC_Release"));
    }

    [Theory]
    [InlineData(VehicleIndex.MountainBike, 1)]
    [InlineData(VehicleIndex.Snowmobile, 0)]
    public void A_chair_takes_a_cyclist_but_no_motor_vehicle(int vehicle, int rides)
    {
        // Sixteen seconds are enough for the cyclist's full ride, pickup and release, on this
        // short span, so a count of zero for the snowmobile is not just a matter of time.
        using var game = new LiftCourse(Span: 30) { Riders = [vehicle] }.Built().Press("Run").RunSeconds(16);

        Assert.Equal((rides, rides), (game.Count("Play_NPC_Pickup"), game.Count("Play_NPC_Release")));
    }
}
