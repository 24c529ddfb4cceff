/*
 * Checks how the belts before a start hut space out waiting riders, and how AdjustLength grows and
 * shrinks the row.
 */
namespace Veskarin.Tests.Lifts;

/// <summary>The belts on which riders queue for a lift.</summary>
public sealed class ConveyorTests
{
    [Fact]
    public void Riders_move_up_to_the_loading_spot_and_wait_in_line_for_a_lift_that_is_not_running()
    {
        var course = new LiftCourse { Riders = [0, 0, 0] };
        using var game = course.Built(routed: false).Press("Run").RunSeconds(8);

        for (var i = 0; i < 3; i++)
        {
            var rider = LiftCourse.People[i];
            // Riders stand one belt apart: at StartX, one BeltSize behind it and two behind.
            // Without a routed rope nobody leaves the line.
            Assert.Equal(course.StartX - LiftTuning.BeltSize * i, rider.Transform.Position.X, 0.7f);
            Assert.Equal(0, rider.bodyRB.Velocity.X, 0.1f);
        }
    }

    [Fact]
    public void A_shortened_row_is_the_same_as_one_that_was_built_short()
    {
        using var game = new LiftCourse().Built();
        var row = LiftManager.GetStartHuts()[0].liftSystem!;
        row.AdjustLength(3);
        Assert.Equal(6, row.MiddleBelts.Count);

        row.AdjustLength(1);
        // Two middle belts go with each unit of length, so the end belt must be a live one at -2
        // belt sizes.
        var end = row.MiddleBelts[^1].nextBelt!;
        Assert.False(end.IsDestroyed);
        Assert.Equal(-2 * row.beltSize, end.Transform.LocalPosition.X);

        row.AdjustLength(0);
        Assert.Empty(row.Owner.FindAllInChildren<Conveyor>());
    }
}
