/*
 * Drives snowmobiles, motorbikes and bikes with key presses and checks speed, posture, spray,
 * sounds and awards. Each test sets up a Piste, raises the rider if it needs height, and only then
 * calls Run. Speeds and places come out of the simulated physics, so they are compared within
 * ranges or tolerances. A key stays down until the test lets it go, which matters where one test
 * makes several runs.
 */
using static Veskarin.Tests.Riders.Piste;

namespace Veskarin.Tests.Riders;

/// <summary>Bikes, motorbikes and snowmobiles under a rider.</summary>
public sealed class DrivingTests
{
    [Theory]
    [InlineData(VehicleIndex.Snowmobile, +1, -0.5f)]
    [InlineData(VehicleIndex.Snowmobile, -1, -0.5f)]
    [InlineData(VehicleIndex.Motorbike, +1, 0)]
    [InlineData(VehicleIndex.Motorbike, -1, 0)]
    [InlineData(VehicleIndex.MountainBike, +1, 0)]
    [InlineData(VehicleIndex.MountainBike, -1, 0)]
    public void A_vehicle_drives_the_way_it_faces_and_only_the_snowmobile_reverses(int vehicle, int way, float reverse)
    {
        using var piste = OnTheFlat(vehicle, mirrored: way < 0).Run().Hold(Key.W, 4);
        var top = Velocity.X;
        // Multiplying by the way makes the speed positive on both sides: -15 facing left counts as
        // 15.
        Assert.InRange(top * way, 13, 23);

        piste.Hold(Key.S, 7);

        // Dividing by the top speed removes the direction. A snowmobile that reached 16 must end
        // near -8, and the others must stand still.
        Assert.Equal(reverse, Velocity.X / top, 0.03);
        Assert.True(IsUpright);
    }

    [Theory]
    [InlineData(VehicleIndex.Snowmobile)]
    [InlineData(VehicleIndex.Motorbike)]
    [InlineData(VehicleIndex.MountainBike)]
    public void A_vehicle_climbs_thirty_degrees_and_lands_beyond_the_crest(int vehicle)
    {
        // The ground rises 15 over the 26 units from 20 to 46, which is very nearly 30 degrees.
        using var piste = new Piste(() =>
            new LevelPlan("Climb", new SlopePlan(200).Flat(0, 20, Ground).Flat(46, 190, Ground + 15))
                .Rider(12, vehicle));

        piste.Run().Game.KeyDown(Key.W).RunUntil(() => Ride.Transform.Position.X > 110, within: 15);

        Assert.True(IsUpright);
    }

    [Theory]
    [InlineData(VehicleIndex.Snowmobile)]
    [InlineData(VehicleIndex.Motorbike)]
    [InlineData(VehicleIndex.MountainBike)]
    public void A_vehicle_can_be_flipped_and_landed(int vehicle)
    {
        using var piste = OnTheFlat(vehicle).Raise(0.5f).Run().Throw(8, 13).BackFlip().Wait(2);

        Assert.True(IsUpright);
        Assert.Equal(["JumpBackflip"], piste.Earned);
    }

    [Fact]
    public void An_engine_sprays_only_while_it_drives_on_the_ground_and_falls_silent_with_the_run()
    {
        using var piste = OnTheFlat(VehicleIndex.Snowmobile).Raise(6).Run();
        var (game, spray) = (piste.Game, ((MotorVehicle)Ride).snowPS);

        // The drop from 6 units leaves the machine airborne for this half second, so the throttle
        // is open with nothing to spray.
        game.KeyDown(Key.W).RunSeconds(0.5f);
        var inTheAir = spray.IsPlaying;
        game.RunSeconds(2);
        var driving = spray.IsPlaying;
        game.KeyUp(Key.W).RunFrames(2);

        Assert.Equal((false, true, false), (inTheAir, driving, spray.IsPlaying));
        // Stop runs before the sounds are read, so the list takes in the end of the run as well,
        // and its order counts.
        Assert.Equal(
            ["Play_Snowmobile_Accelerate", "Play_Snowmobile_Decelerate", "Stop_Snowmobile_All"],
            piste.Stop().Game.Sounds.Where(sound => sound.Contains("Snowmobile")));
    }

    [Theory]
    [InlineData(VehicleIndex.Skis, true)]
    [InlineData(VehicleIndex.Snowboard, false)]
    [InlineData(VehicleIndex.Snowmobile, true)]
    [InlineData(VehicleIndex.Motorbike, false)]
    [InlineData(VehicleIndex.Motorbike, true)]
    [InlineData(VehicleIndex.MountainBike, false)]
    [InlineData(VehicleIndex.MountainBike, true)]
    public void Every_run_starts_alike_however_the_last_one_ended(int vehicle, bool mirrored)
    {
        using var piste = OnTheFlat(vehicle, mirrored).Raise(2, degrees: 15);
        // Each ending is judged by the run that follows it. The last one does nothing and is there
        // so that the ending with W held also gets a run after it.
        Action[] endings =
        [
            () => { },
            () => piste.Game.PressKey(Key.F).RunSeconds(0.5f),
            () => piste.Throw(9, 6).Hold(Key.D, 2),
            () => piste.Game.KeyDown(Key.S).KeyDown(Key.A).RunSeconds(0.5f),
            () => piste.Game.KeyDown(Key.W).RunSeconds(1),
            () => { },
        ];
        List<Vector2>? first = null;

        foreach (var end in endings)
        {
            piste.Run().Hold(Key.W, 1.5f);
            var places = Bodies.Select(body => body.Position).ToList();
            // The first pass sets the reference and compares it with itself. Later runs are
            // compared with that one and not with the run before, so small drifts cannot add up
            // unseen.
            Assert.All(places.Zip(first ??= places),
                place => Assert.Equal(0, Vector2.Distance(place.First, place.Second), 0.02));

            end();
            // Some endings leave keys down, and a key still held would steer the next run.
            piste.Stop().Game.KeyUp(Key.W).KeyUp(Key.S).KeyUp(Key.A);
        }
    }

    [Theory]
    [InlineData(+1)]
    [InlineData(-1)]
    public void A_bike_hangs_upright_from_the_chair_and_is_ridden_away_at_the_top(int way)
    {
        // For +1 the lift goes from 42 to 78 with the rider at 38; for -1 it goes from 78 to 42
        // with the rider at 82. Either way it starts 4 units before the lift.
        using var piste = new Piste(() => new LevelPlan("Lift", new SlopePlan(120).Flat(0, 110, Ground))
            .Lift(from: 60 - 18 * way, to: 60 + 18 * way).Rider(60 - 22 * way, VehicleIndex.MountainBike));
        piste.Game.RouteRope();

        piste.Run().Game.RunUntil(() => Rider.onLift, within: 30).RunSeconds(1);
        Assert.Equal(way, Rider.CurrentDirection);
        // The bike hangs nose up: about 90 degrees when facing right and -90 when facing left,
        // give or take 25.
        Assert.Equal(90 * way, Ride.bodyRB.Angle, 25.0);

        piste.Game.RunUntil(() => !Rider.onLift, within: 30).RunSeconds(1);
        piste.Hold(Key.W, 1);
        Assert.True(IsUpright && Velocity.X * way > 6, $"Riding at {Velocity}");
    }
}
