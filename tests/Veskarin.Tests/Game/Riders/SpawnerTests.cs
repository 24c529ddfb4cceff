/*
 * Runs levels that hold one spawner and checks whom it sends out, when, and what is left
 * afterwards. The run tests build a Piste or route a lift, start the game and read Spawner.Riders,
 * the riders now counted against the spawner's limit. The editor tests open the level with
 * TestGame.InEditor, work the panel by clicks and presses, and compare the spawner's saved data or
 * vehicle list.
 */
using static Veskarin.Tests.Riders.Piste;

namespace Veskarin.Tests.Riders;

/// <summary>The item that sends out rider after rider.</summary>
public sealed class SpawnerTests
{
    /// <summary>
    /// Looked up afresh at each read, so it follows the level in play and needs one to be loaded
    /// first.
    /// </summary>
    private static SkierSpawner Spawner => TestGame.Placed<SkierSpawner>()[0];

    [Fact]
    public void A_full_spawner_waits_for_a_place_and_leaves_nobody_behind()
    {
        using var piste =
            new Piste(() => new LevelPlan("Hill", new SlopePlan(200).Flat(0, 10, 30).Flat(60, 190, Ground))
            .Spawner(20, every: 2, life: 7, most: 3, [VehicleIndex.Skis]));
        // Counted before the run, as the baseline that stopping has to restore.
        var bodies = Physics2D.BodyCount;
        var arrivals = new Dictionary<Person, float>();

        piste.Run();
        // TryAdd keeps the time at which a rider is first seen and ignores later sightings.
        // Rounding to whole seconds absorbs a few frames of delay.
        for (var frame = 0; frame < 400; frame++, piste.Game.RunFrames())
            Spawner.Riders.ToList().ForEach(rider => arrivals.TryAdd(rider, MathF.Round(frame / 50f)));

        // Riders come at 0, 2 and 4. The one due at 6 finds three still out, and enters at 7, when
        // the first one's life ends, without waiting for the next even second.
        Assert.Equal([0, 2, 4, 7], arrivals.Values);
        Assert.All(Spawner.Riders, rider => Assert.True(rider.Transform.Up.Y > 0.7f));
        piste.Stop();
        Assert.Equal((bodies, 0), (Physics2D.BodyCount, ControllableObjectManager.ControllableObjectCount));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Riders_face_the_spawners_way_on_its_slope_and_answer_the_keys_if_allowed(
        bool mirroredAndDown, bool steerable)
    {
        using var piste = new Piste(() => Flat.Rider(120)
            .Spawner(60, every: 9, life: 9, most: 1, [VehicleIndex.Snowboard], mirroredAndDown, mirroredAndDown));
        Spawner.canControl = steerable;

        piste.Run().Game.KeyDown(Key.S).RunSeconds(2);

        // With 9 seconds between riders, two seconds of play bring exactly one. The rider placed
        // at 120 is not among the spawner's own.
        var rider = Spawner.Riders.Single();
        Assert.Equal(
            mirroredAndDown ? (-1, Slope.downslope) : (1, Slope.upslope), (rider.CurrentDirection, rider.currentSlope));
        Assert.True(rider.currentVehicle is Snowboard board && board.GetIsTouchingFloor());
        // S is still held down here, so the pose shows whether the keys reach the rider.
        Assert.Equal(steerable ? RiderPose.crouching : RiderPose.resting, rider.currentPose!.pose);
    }

    /// <summary>
    /// The pairs are those that LiftCourse uses for a chairlift, a drag lift and a gondola; each
    /// has to give up a rider whose time is over.
    /// </summary>
    [Theory]
    [InlineData(MapItemType.startHut, MapItemType.endHut)]
    [InlineData(MapItemType.hut1, MapItemType.hut2)]
    [InlineData(MapItemType.hut3, MapItemType.hut4)]
    public void A_rider_whose_time_runs_out_on_a_lift_makes_room_for_the_next(MapItemType start, MapItemType end)
    {
        using var piste = new Piste(() => new LevelPlan("Lift", new SlopePlan(100).Flat(0, 90, Ground))
            .Lift(from: 20, to: 60, start, end).Spawner(16, every: 1, life: 8, most: 1, [VehicleIndex.Skis]));
        var game = piste.Game.RouteRope().Press("Run").RunFrames(2);

        for (var turn = 0; turn < 3; turn++)
        {
            var rider = Spawner.Riders.Single();
            // With room for only one, a successor can come only after this rider is counted out.
            // The two extra frames let it appear, and Single on the next turn fails if it has not.
            game.RunUntil(() => rider.IsGone, within: 60).RunFrames(2);
        }

        Assert.True(Spawner.Riders.Count == 1 && game.Count(GameEvent.RiderDied) == 0);
    }

    [Fact]
    public void The_panel_edits_what_is_saved()
    {
        using var game = TestGame.InEditor(() => new LevelPlan("Small", new SlopePlan(60).Flat(0, 50, Ground))
            .Spawner(30, every: 2, life: 7, most: 3, [VehicleIndex.Skis]));
        var panel = Spawner.panel!;

        // The vehicle buttons are toggles: Bike adds the mountain bike to the skis, then Skis
        // takes the skis out, which leaves the bike alone.
        game.Click((30, Ground + 2)).Press("Bike").Press("Skis").Press("Down slope");
        (panel.IFspawnTime.Text, panel.IFlifeTime.Text, panel.IFmaxCount.Text) = ("0", "soon", "12");

        var saved = (SkierSpawnerData)Spawner.Save();
        Assert.Equal([VehicleIndex.MountainBike], saved.vehicles);
        // A spawn time of 0 is saved as 1, the unreadable "soon" becomes a life time of 0, and 12
        // is kept.
        Assert.Equal((1, 0, 12, true), (saved.timeBetweenSpawn, saved.lifeTime, saved.maxCount, saved.downslope));
    }

    [Fact]
    public void A_change_on_the_panel_is_a_step_of_the_editors_history()
    {
        using var game = TestGame.InEditor(() => new LevelPlan("Small", new SlopePlan(60).Flat(0, 50, Ground))
            .Spawner(30, every: 2, life: 7, most: 3, [VehicleIndex.Skis]));

        // Two presses make two steps and Undo takes back only the second, so the skis return, in
        // first place, and the bike stays.
        game.Click((30, Ground + 2)).Press("Bike").Press("Skis").PressKey(InputControl.Undo).RunSeconds(0.5f);
        Assert.Equal([VehicleIndex.Skis, VehicleIndex.MountainBike], Spawner.vehicles);

        game.Click((30, Ground + 2));
        Assert.True(game.ControlOf<Toggle>("Skis").IsOn);
    }

    [Fact]
    public void In_season_the_first_rider_of_a_run_is_the_festive_one()
    {
        using var piste =
            new Piste(() => Flat.Spawner(60, every: 9, life: 9, most: 1, [VehicleIndex.Skis]), inSeason: true);

        piste.Run().Wait(0.2f);

        // IsType accepts the exact type only, so a plain PersonItem would fail although the lookup
        // asks for one.
        Assert.IsType<SantaItem>(Spawner.Riders[0].Get<PersonItem>());
    }

    [Fact]
    public void After_the_champions_code_every_rider_sent_out_is_the_champion()
    {
        using var piste = new Piste(() => Flat.Spawner(60, every: 1, life: 9, most: 2, [VehicleIndex.Skis]));
        Key[] code = [Key.Left, Key.Right, Key.Left, Key.Right, Key.Up, Key.Up, Key.R];
        Array.ForEach(code, key => piste.Game.PressKey(key));
        // Checked before the run, so that an unrecognised code is not mistaken for a failure of
        // the spawner.
        Assert.True(piste.Game.Sees("the champion rides"));

        piste.Run().Wait(1.5f);

        // One rider at the start and one after a second make two by 1.5 seconds, which is also the
        // limit.
        Assert.Equal(2, Spawner.Riders.Count);
        Assert.All(Spawner.Riders, rider => Assert.Equal(MapItemType.rider23, rider.Get<PersonItem>().type));
    }
}
