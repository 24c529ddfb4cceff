/*
 * Puts one rider on a short piste, drives the game by frames or seconds, and checks posture,
 * speed, sounds and awards. A Piste is made by OnTheFlat or from a level plan; where used, Raise
 * lifts and tilts the rider before Run, and Wait, Hold and Throw act on the running game. Rider,
 * Ride, Bodies and IsUpright take no piste argument, so they are read only while one is in use.
 * Frame counts convert at 50 to the second.
 */
using static Veskarin.Tests.Riders.Piste;

namespace Veskarin.Tests.Riders;

/// <summary>A rider on snow: standing, sliding, jumping and falling.</summary>
public sealed class SkiingTests
{
    [Theory]
    [InlineData(VehicleIndex.Skis, false)]
    [InlineData(VehicleIndex.Snowboard, true)]
    public void A_rider_stands_on_the_flat_without_a_shiver(int vehicle, bool mirrored)
    {
        // The two seconds let the body settle before its limbs are watched.
        using var piste = OnTheFlat(vehicle, mirrored).Run().Wait(2);
        var limbs = Bodies.ToList();

        // Ten seconds, checked frame by frame, because a limb that swings to and fro could be
        // still again by the end.
        for (var frame = 0; frame < 500; frame++)
        {
            piste.Game.RunFrames();
            Assert.All(limbs, limb => Assert.InRange(limb.AngularVelocity, -1, 1));
        }

        Assert.True(IsUpright);
        Assert.Equal(120, Ride.Transform.Position.X, 0.1);
    }

    [Theory]
    [InlineData(VehicleIndex.Skis)]
    [InlineData(VehicleIndex.Snowboard)]
    public void A_rider_slides_down_twenty_degrees_and_out_over_the_kink_at_the_bottom(int vehicle)
    {
        // The drop of 18.2 over the 50 between x = 10 and x = 60 gives atan(18.2 / 50), which is
        // 20 degrees.
        using var piste = new Piste(() =>
            new LevelPlan("Steep", new SlopePlan(200).Flat(0, 10, Ground + 18.2f).Flat(60, 190, Ground))
                .Rider(15, vehicle));

        // A fall ends the wait as well, so the first check below tells a tumble from an arrival.
        piste.Run().Game.RunUntil(() => Ride.Transform.Position.X > 90 || !IsUpright, within: 12);

        Assert.True(IsUpright);
        Assert.InRange(Velocity.X, 13, 18);
        Assert.Contains("Play_Skiing_Start", piste.Game.Sounds);
        Assert.Equal("Play_Skiing_Stop", piste.Stop().Game.Sounds.Last(sound => sound.Contains("_Skiing_")));
    }

    [Theory]
    [InlineData(VehicleIndex.Skis, 3, 0, false)]
    [InlineData(VehicleIndex.Skis, 6, 30, false)]
    [InlineData(VehicleIndex.Skis, 30, 0, true)]
    [InlineData(VehicleIndex.Snowboard, 3, 0, false)]
    [InlineData(VehicleIndex.Snowboard, 30, 0, true)]
    [InlineData(VehicleIndex.MountainBike, 6, 30, false)]
    [InlineData(VehicleIndex.Motorbike, 8, 180, true)]
    public void A_fall_kills_when_it_is_long_or_head_first(int vehicle, float height, float degrees, bool kills)
    {
        using var piste = OnTheFlat(vehicle).Raise(height, degrees).Run().Wait(5);

        Assert.Equal((kills, !kills), (Rider.isDead, IsUpright));
    }

    [Fact]
    public void A_dead_rider_goes_limp_and_dark_and_is_as_built_again_after_the_run()
    {
        // Mirrored gives a starting direction of -1, so the 1 seen after F is a real change that
        // Retry has to undo.
        using var piste = OnTheFlat(mirrored: true).Raise(30);
        var jacket = Rider.GetBodyPart(BodyPart.body).Renderer;
        var colour = jacket.SharedMaterial.Color;
        // ToList reads the positions now; a lazy query would read them after the run and compare
        // the bodies with themselves.
        var built = Bodies.Select(body => body.Transform.Position).ToList();

        var game = piste.Run().Game.PressKey(Key.F).RunUntil(GameEvent.RiderDied).RunSeconds(0.3f);
        Assert.Equal((1, colour.Shaded(0.5f)), (Rider.CurrentDirection, jacket.SharedMaterial.Color));
        // Retry is not offered 0.3 seconds after the death, only by the end of the further second
        // in which W is held.
        Assert.False(game.Sees("Retry"));
        piste.Hold(Key.W, 1);
        Assert.DoesNotContain(Rider.bodyParts, limb => limb.RelativeJoint is { Enabled: true });
        Assert.Equal((1, 1), (game.Count("Play_NPC_Death"), game.Count(GameEvent.levelFailed)));

        game.Press("Retry").RunSeconds(1);

        Assert.Equal((false, -1, colour), (Rider.isDead, Rider.CurrentDirection, jacket.SharedMaterial.Color));
        // Zip pairs by position, so Bodies has to list the limbs in the same order before and
        // after the run.
        Assert.All(Bodies.Zip(built),
            body => Assert.Equal(0, Vector3.Distance(body.First.Transform.Position, body.Second), 0.001));
    }

    [Theory]
    [InlineData(VehicleIndex.Skis)]
    [InlineData(VehicleIndex.Snowboard)]
    public void Letting_go_of_jump_stretches_then_tucks_and_clears_the_ground(int vehicle)
    {
        using var piste = OnTheFlat(vehicle).Run().Throw(6).Hold(Key.E, 0.6f);
        var frames = new List<(RiderPose Pose, float Height)>();

        // The sample is taken before the frame runs, so the first one shows the pose at the moment
        // E is let go.
        for (var frame = 0; frame < 100; frame++, piste.Game.RunFrames())
            frames.Add((Rider.currentPose!.pose, Ride.Transform.Position.Y - Ground));

        // Distinct yields values in order of first appearance, so this fixes the sequence of poses
        // as well as the set.
        Assert.Equal([RiderPose.standing, RiderPose.crouching, RiderPose.resting],
            frames.Select(frame => frame.Pose).Distinct());
        // At 0.02 seconds a frame, the stretch may last about 10 to 15 frames and the tuck about
        // 18 to 22.
        Assert.Equal(0.25, frames.Count(frame => frame.Pose == RiderPose.standing) * 0.02, 0.05);
        Assert.Equal(0.4, frames.Count(frame => frame.Pose == RiderPose.crouching) * 0.02, 0.05);
        Assert.InRange(frames.Max(frame => frame.Height), 0.6, 1.5);
        Assert.True(IsUpright);
    }

    [Theory]
    [InlineData(VehicleIndex.Skis)]
    [InlineData(VehicleIndex.Snowboard)]
    [InlineData(VehicleIndex.Motorbike)]
    public void Rocking_to_and_fro_on_the_ground_tips_nobody_over(int vehicle)
    {
        using var piste = OnTheFlat(vehicle).Run();

        foreach (var seconds in new[] { 1.2f, 0.3f, 0.6f, 0.2f, 0.9f })
            piste.Hold(Key.D, seconds).Hold(Key.A, seconds);

        piste.Wait(1);
        Assert.True(IsUpright);
    }

    [Theory]
    [InlineData(false, "JumpBackflip")]
    [InlineData(true, "JumpFrontflip")]
    public void A_long_flip_earns_each_distance_on_the_way_and_the_flip_a_second_after_landing(
        bool mirrored, string flip)
    {
        using var piste = new Piste(() => Flat.Rider(20, mirrored: mirrored));
        // The first check comes 0.7 seconds after the throw, when the three distances are earned
        // but the flip is not; the second comes at 2 seconds. Comparing whole lists also shows
        // that nothing is earned twice.
        piste.Raise(0.5f).Run().Throw(31, 13).BackFlip().Wait(0.7f);
        Assert.Equal(["Jump25", "Jump50", "Jump75"], piste.Earned);

        piste.Wait(1.3f);

        Assert.Equal(["Jump25", "Jump50", "Jump75", flip], piste.Earned);
        Assert.True(IsUpright);
    }
}
