/*
 * Opens a flat level with a lift and one rider in the editor, and acts on that rider with the
 * pointer alone.
 */
namespace Veskarin.Tests.Interaction;

/// <summary>Pointing at a rider in the level editor.</summary>
public sealed class RiderPointingTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so each gets its own game, which Dispose ends.
    /// </summary>
    private readonly TestGame game = TestGame.InEditor(
        () => new LevelPlan("Queue", new SlopePlan(90).Flat(0, 90, 12)).Lift(from: 15, to: 75).Rider(45));

    private static PersonItem Rider => TestGame.Placed<PersonItem>().Single();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_selected_rider_changes_vehicle_from_the_settings_panel_and_stays_selected()
    {
        game.RightClick((45, 13.3f)).Press("Snowmobile").RunFrames(2).Press("Snowboard").RunFrames(2);

        Assert.Equal((int)VehicleIndex.Snowboard, Rider.currentVehicle);
        // The outline marks the selection and has to survive both vehicle changes.
        Assert.All(Rider.objectInteraction.getRenderers, renderer => Assert.True(renderer.Outlined));
    }

    [Fact]
    public void A_drag_carries_the_rider_along_the_ground()
    {
        game.Drag((45, 13.3f), (55, 13.3f));

        Assert.Equal(55, Rider.position.X, 0.3f);
    }
}
