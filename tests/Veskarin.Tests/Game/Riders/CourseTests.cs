/*
 * Plays runs on flat ground past a finish, through a circuit of tunnels or off the edge, and
 * checks what is counted, awarded and shown. Each test builds its own Piste and mostly throws the
 * rider at a chosen speed, so that it reaches a given point without being driven. The outcome is
 * read from the game's recorded events and sounds, from the achievements received and from the
 * static Rider.
 */
using static Veskarin.Tests.Riders.Piste;

namespace Veskarin.Tests.Riders;

/// <summary>The finish, the tunnels and the ways in which a rider's run ends.</summary>
public sealed class CourseTests
{
    [Theory]
    [InlineData(110, false, "")]
    [InlineData(130, true, "")]
    [InlineData(130, false, "CrossFinishLineBackwards")]
    public void Crossing_the_finish_either_way_counts_once_and_makes_the_rider_safe(
        float from, bool mirrored, string earns)
    {
        // Two finishers are asked for and only one rider is there, so crossing the line once
        // leaves the goal unmet.
        using var piste = new Piste(() => Flat.Rider(from, mirrored: mirrored).Finish(120).RidersToTop(2));

        // The distance to the line serves as the speed. From 110 the throws are 10 and then -10,
        // so the rider needs roughly one of the two seconds to reach the line, and it crosses once
        // each way.
        piste.Run().Throw(120 - from).Wait(2).Throw(from - 120).Wait(2);
        Rider.Die();

        Assert.Equal((1, 1), (piste.Game.Count(GameEvent.RiderAtTop), piste.Game.Count("Play_NPC_Finish")));
        Assert.Equal(earns, string.Concat(piste.Earned));
        Assert.False(Rider.isDead);
    }

    [Theory]
    [InlineData(12, false, "MissFinishLine")]
    [InlineData(0, true, "CrossFinishLineDead")]
    public void Flying_over_the_finish_or_sliding_through_it_dead_does_not_count(float height, bool dead, string earns)
    {
        // At speed 12 the line, 3 units off, is passed in about a quarter of a second, while the
        // rider raised by 12 is still high above it.
        using var piste = new Piste(() => Flat.Rider(117).Finish(120)).Raise(height).Run().Throw(12);
        if (dead)
            Rider.Die();

        piste.Wait(1);

        Assert.Equal([earns], piste.Earned);
        Assert.Equal(0, piste.Game.Count(GameEvent.RiderAtTop));
    }

    [Fact]
    public void A_rider_may_finish_on_its_face()
    {
        using var piste = new Piste(() => Flat.Rider(112).Finish(120).RidersToTop(2)).Raise(1.3f, degrees: -90).Run();

        piste.Game.KeyDown(Key.D).RunSeconds(1);
        piste.Throw(16).Game.RunUntil(GameEvent.RiderAtTop, within: 2);

        Assert.Contains("CrossFinishLineFaceOnFloor", piste.Earned);
    }

    [Theory]
    [InlineData(VehicleIndex.Skis)]
    [InlineData(VehicleIndex.MountainBike)]
    public void The_tunnels_send_a_rider_round_and_round_at_the_speed_it_came(int vehicle)
    {
        using var piste =
            new Piste(() => Flat.Rider(112, vehicle).Finish(118).Circuit(top: 126, bottom: 106).RidersToTop(5));
        var game = piste.Run().Throw(10).Game;

        // The speed is taken just short of the tunnel at 126, to be compared with its mirror image
        // on the way back.
        game.RunUntil(() => Ride.Transform.Position.X > 124);
        var speed = Velocity.X;
        game.RunUntil(() => Rider.currentSlope == Slope.downslope).RunFrames(5);
        Assert.Equal(-speed, Velocity.X, 0.5);
        Assert.Equal(-1, Rider.CurrentDirection);
        Assert.InRange(Rider.Transform.Position.Z, 8, 12);

        game.RunUntil(() => Rider.mLapCount == 2).RunSeconds(0.5f);
        Assert.Equal(2, game.Count(GameEvent.RiderAtTop));
        Assert.Equal(["Rider2SimulationLaps"], piste.Earned);
        Assert.True(IsUpright);

        // Stopping in mid-circuit must also undo the slope, layer and depth that the tunnels
        // changed.
        piste.Stop();
        Assert.Equal((Slope.upslope, Layers.Rider), (Rider.currentSlope, Ride.Owner.Layer));
        Assert.Equal(BuildEditMode.GAME_ITEM_Z, Rider.Transform.Position.Z, 0.001);
    }

    [Fact]
    public void A_rider_who_falls_below_the_floor_hands_the_camera_to_the_nearest_other()
    {
        // The others stand at 200 and 60, the farther one first, so picking simply the next in the
        // list would fail: from 5, the rider at 60 is nearest.
        using var piste = new Piste(() => Flat.Rider(5, mirrored: true).Rider(200).Rider(60)).Run().Throw(-15);
        ControllableObjectManager.SelectObject(Rider);

        piste.Game.RunUntil(() => ControllableObjectManager.ControllableObjectCount == 2, within: 20);

        Assert.True(Rider.isDead);
        Assert.Same(RiderManager.Riders[2], ControllableObjectManager.CurrentObject);
    }

    [Theory]
    [InlineData(GoreSettings.Low, false)]
    [InlineData(GoreSettings.High, true)]
    public void Only_the_highest_gore_leaves_marks_and_the_next_level_wipes_them(GoreSettings gore, bool marks)
    {
        using var piste = OnTheFlat().Run();
        OptionsPanel.goreSettings = gore;

        Rider.Die();
        // Blood or other particles fly at both settings; only the marks left behind differ.
        Assert.All(Rider.Owner.FindAllInChildren<ParticleEmitter>(), effect => Assert.False(effect.Particles.IsEmpty));
        piste.Wait(2);
        Assert.Equal(marks, HasMarks());

        piste.Game.Enter(Flat);
        Assert.False(HasMarks());

        static bool HasMarks() =>
            ParticleDecalPools.instance.pools.Exists(pool => !pool.decalParticleSystem.Particles.IsEmpty);
    }
}
