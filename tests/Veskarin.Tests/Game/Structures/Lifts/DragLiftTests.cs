/*
 * Runs drag lifts and checks who is hooked, how the rider holds on and what ends the tow. The
 * tests start a LiftCourse of the drag kind, or a ravine built by hand, wait for Rider.onLift and
 * then read joints, event counts or air time.
 */
namespace Veskarin.Tests.Lifts;

/// <summary>Whom a drag lift tows, and when it lets go.</summary>
public sealed class DragLiftTests
{
    private static Person Rider => LiftCourse.People[0];

    [Theory]
    [InlineData(VehicleIndex.Skis, 1, 20, 2)]
    [InlineData(VehicleIndex.Skis, -1, 10, 2)]
    [InlineData(VehicleIndex.Snowboard, 1, 15, 1)]
    public void A_rider_is_towed_to_the_top(int vehicle, int side, float rise, int hands)
    {
        using var game = new LiftCourse(LiftType.Drag, 40, rise, side) { Riders = [vehicle] }.Built().Press("Run");
        game.RunUntil(() => Rider.onLift);
        // Enabled joints stand for hands on the handle: two for a skier, one for a snowboarder.
        Assert.Equal(hands, Rider.currentLift!.riderConnections.Count(joint => joint.Enabled));

        // Unlike on a chairlift, the disconnect key does not end the ride: the rider still gets to
        // the top with one pickup and one release.
        game.PressKey(InputControl.RiderDisconnect).RunUntil(GameEvent.RiderAtTop, within: 30);
        Assert.Equal((1, 1), (game.Count("Play_NPC_Pickup"), game.Count("Play_NPC_Release")));
    }

    [Fact]
    public void A_rider_who_reaches_for_a_handle_that_is_taken_stays_free_for_the_next_one()
    {
        var course = new LiftCourse(LiftType.Drag, 30, 5) { Riders = [VehicleIndex.Skis, VehicleIndex.Skis] };
        using var game = course.Built().Press("Run").RunUntil(() => Rider.onLift);
        var second = LiftCourse.People[1];

        // Calls the hook-up directly on the handle that the first rider holds. The refusal must
        // leave no trace, since the second rider still has to reach the top.
        second.GetOnDraglift(Rider.currentLift!);
        Assert.False(second.onLift);

        game.RunUntil(() => game.Count(GameEvent.RiderAtTop) == 2, within: 30);
    }

    [Fact]
    public void A_cyclist_is_not_hooked()
    {
        using var game = new LiftCourse(LiftType.Drag) { Riders = [VehicleIndex.MountainBike] }.Built();
        game.Press("Run").RunSeconds(8);

        Assert.Equal(0, game.Count("Play_NPC_Pickup"));
    }

    [Fact]
    public void A_skier_who_is_lifted_off_the_snow_lets_go_after_a_second()
    {
        // Both huts stand at 40 and the ground between them falls to 12, so the tow carries the
        // skier out over empty air.
        using var game = TestGame.InLevel(
            () => new LevelPlan(
                "Ravine", new SlopePlan(80).Flat(4, 28, 40).Corner(29, 12).Corner(47, 12).Flat(48, 76, 40))
                .Lift(20, 56, MapItemType.hut1, MapItemType.hut2)
                .Rider(19.5f),
            level => new BuildPlan(level).RouteRope());
        game.Press("Run").RunUntil(() => Rider.onLift).RunUntil(() => Rider.currentVehicle!.GetAirTime() > 0.9f);
        Assert.True(Rider.onLift);

        // Held at 0.9 seconds of air time and gone 0.2 later, so the limit lies at about one
        // second.
        game.RunSeconds(0.2f);
        Assert.False(Rider.onLift);
    }
}
