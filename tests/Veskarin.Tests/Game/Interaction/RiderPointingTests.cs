/*
 * Clicks and drags riders with the pointer, first in the editor on a flat level with one rider and
 * a lift, then in a run where a spawner makes the rider. The tests aim in world coordinates or
 * turn a rider's place into a pixel, and check the item, the controlled object or the camera.
 */
namespace Veskarin.Tests.Interaction;

/// <summary>Pointing at a rider, in the level editor and in a run.</summary>
public sealed class RiderPointingTests : IDisposable
{
    private readonly TestGame game = TestGame.InEditor(
        () => new LevelPlan("Queue", new SlopePlan(90).Flat(0, 90, 12)).Lift(from: 15, to: 75).Rider(45));

    /// <summary>
    /// Looks the item up afresh on each use and throws unless exactly one rider is placed.
    /// </summary>
    private static PersonItem Rider => TestGame.Placed<PersonItem>().Single();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_selected_rider_changes_vehicle_from_the_settings_panel_and_stays_selected()
    {
        game.RightClick((45, 13.3f)).Press("Snowmobile").RunFrames(2).Press("Snowboard").RunFrames(2);

        Assert.Equal((int)VehicleIndex.Snowboard, Rider.currentVehicle);
        Assert.All(Rider.objectInteraction.getRenderers, renderer => Assert.True(renderer.Outlined));
    }

    [Fact]
    public void A_press_on_a_rider_that_the_run_has_made_takes_control_and_does_not_pan()
    {
        game.Enter(new LevelPlan("Arrivals", new SlopePlan(90).Flat(0, 30, 18).Flat(45, 90, 12))
            .Rider(55).Spawner(33, every: 3, life: 60, most: 1, [(int)VehicleIndex.Snowboard]));
        SkierSpawner spawner = TestGame.Placed<SkierSpawner>().Single();
        // Waits until the one spawned rider has come down from the upper flat and is past 48, on
        // the lower one.
        game.Press("Run").RunUntil(() => spawner.Riders is [{ Transform.Position.X: > 48 }]);
        // Time stands still so that the rider is still under the pixel worked out for the click.
        TimeManager.Pause();

        game.ClickPixel(InputManager.WorldToScreen(spawner.Riders[0].objectInteraction!.GetItemPosition()));

        Assert.Same(spawner.Riders[0], ControllableObjectManager.CurrentObject);
        Assert.Equal(CameraGameMode.followTarget, CameraControllerNew.CurrentCameraMode);
    }

    [Fact]
    public void A_drag_carries_the_rider_along_the_ground()
    {
        game.Drag((45, 13.3f), (55, 13.3f));

        Assert.Equal(55, Rider.position.X, 0.3f);
    }
}
