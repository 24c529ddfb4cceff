/*
 * Follows riders through a gondola: shown as icons while they queue, taken into cabins, and set
 * down at the top or thrown out by a crash. While carried, a rider's own object is inactive and a
 * "Gondola Rider" is the controlled object. Several tests therefore count the Person objects
 * afterwards, to show that none is lost or copied.
 */
namespace Veskarin.Tests.Lifts;

/// <summary>Cabins and their queue.</summary>
public sealed class GondolaTests
{
    /// <summary>
    /// A lazy query, so each use looks at the cabins anew.
    /// </summary>
    private static IEnumerable<GondolaController> Occupied =>
        LiftCourse.Lift.Items.OfType<GondolaController>().Where(cabin => cabin.hasPassengers);

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void Cabins_take_the_queue_two_at_a_time_and_set_it_down_at_the_top(int side)
    {
        var course = new LiftCourse(LiftType.Gondola, 50, 20, side) { Riders = [0, VehicleIndex.Snowboard, 0] };
        using var game = course.Built().Press("Run").RunUntil(() => Occupied.Count() == 2, within: 20);
        var empty = LiftItems.Cabin.Get<Body>().Mass;

        // Each passenger adds 400 to the cabin's mass, so three riders make one cabin with two and
        // one with a single rider. Order is needed because the cabins' sequence on the rope is not
        // part of the check.
        Assert.Equal([empty + 400, empty + 800], Occupied.Select(cabin => cabin.mRB.Mass).Order());
        Assert.All(LiftCourse.People, rider => Assert.False(rider.Owner.IsActive));
        Assert.Equal("Gondola Rider", ControllableObjectManager.CurrentObject!.Owner.Name);

        game.RunUntil(() => game.Count(GameEvent.RiderAtTop) == 3, within: 40);
        Assert.Contains(ControllableObjectManager.CurrentObject, LiftCourse.People);
        Assert.Equal(3, Scene.FindAll<Person>().Count);
    }

    [Fact]
    public void Waiting_riders_are_shown_as_icons_until_the_run_stops()
    {
        // No rope is routed, so nobody is carried off and all three stay in the queue.
        var course = new LiftCourse(LiftType.Gondola) { Riders = [0, VehicleIndex.Snowboard, 0] };
        using var game = course.Built(routed: false).Press("Run");
        var icons = LiftCourse.Lift.queue!.imageParent;

        game.RunUntil(() => icons.Children.Count == 3).Press("Stop").AwaitCamera();

        Assert.Empty(icons.Children);
        Assert.All(LiftCourse.People, rider => Assert.True(rider.Owner.IsActive));
    }

    [Fact]
    public void A_spawners_riders_are_carried_too_and_leave_no_copies_behind()
    {
        var course = new LiftCourse(LiftType.Gondola, 30, 0) { Riders = [] };
        // The plan alone asks for one rider at the top; asking for nine keeps the goal out of
        // reach when the first one arrives.
        using var game = TestGame.InLevel(
            () => course.Plan().RidersToTop(9).Spawner(course.StartX - 4, every: 4, life: 60, most: 3, [0]),
            level => new BuildPlan(level).RouteRope());

        game.Press("Run").RunUntil(GameEvent.RiderAtTop, within: 25);
        // Makes sure that a cabin is occupied at the moment of stopping, so the clean-up has to
        // reach passengers too.
        Assert.NotEmpty(Occupied);

        game.Press("Stop").AwaitCamera();
        Assert.Empty(Scene.FindAll<Person>());
    }

    [Fact]
    public void A_cabin_that_hits_a_rock_breaks_open_and_stopping_puts_its_rider_back()
    {
        var course = new LiftCourse(LiftType.Gondola, Rise: 0);
        using var game = course.Built().Press("Run").RunUntil(() => Occupied.Any(), within: 15).RunSeconds(2.1f);
        var cabin = Occupied.Single();
        // The lift runs to the right, so a box 2.5 to the right of the cabin's middle lies in its
        // way.
        SceneObject.Create("Rock").OnLayer(Layers.GameCollisionItems)
            .At(cabin.middleOfItem.Position + new Vector3(2.5f, 0, 0)).Add<BoxCollider>();
        game.RunSeconds(1);

        Assert.Equal(1, game.Count("Play_Gondola_Break"));
        var thrown = Scene.FindAll<Person>().Single();
        Assert.True(thrown.bodyRB.Simulated && thrown.Transform.Position.Y < cabin.middleOfItem.Position.Y);

        game.Press("Stop").AwaitCamera();
        Assert.Equal(LiftCourse.People, Scene.FindAll<Person>());
        // LiftCourse.Plan places the first rider 3 behind the start hut, and that is where
        // stopping must return him.
        Assert.Equal(course.StartX - 3, LiftCourse.People[0].Transform.Position.X, 0.05f);
    }
}
