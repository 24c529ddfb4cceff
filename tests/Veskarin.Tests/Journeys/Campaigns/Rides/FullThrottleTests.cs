/*
 * Gives the base class four rides, each with an obvious and a bold attempt that pair a build with
 * the way the rider is driven. The pilot helpers at the end hold the driving that several attempts
 * share. One further test stops a run in mid-crash and checks the rider afterwards.
 */
using static Veskarin.Tests.Journeys.Campaigns.RideHands;

namespace Veskarin.Tests.Journeys.Campaigns;

/// <summary>The rides on wheels and tracks, solved.</summary>
public sealed class FullThrottleTests() : RideChapterTests(SteppingStones, HeavyGoing, Switchback, ChimneySweep)
{
    /// <summary>
    /// Both attempts are driven flat out, so the ramps alone make the difference: the bold one
    /// starts its third kicker 3 earlier, at 61.5, and carries it on to a second point.
    /// </summary>
    internal static SolvedRide SteppingStones => new(() => FullThrottle.SteppingStones,
        Obvious: new(
            hands => hands.Kicker(20.5f, (24, 29)).Kicker(41.5f, (45, 28.5f)).Kicker(64.5f, (68, 27)), FlatOut),
        Bold: new(
            hands => hands.Kicker(20.5f, (24, 29)).Kicker(41.5f, (45, 29)).Kicker(61.5f, (65, 27), (68, 29)), FlatOut));

    /// <summary>
    /// The obvious build spans the gap from snow to snow, 27.5 to 46.1, on supports. The bold one
    /// ends in the air at x 34, and its pilot also asks for a level of 10.
    /// </summary>
    private static SolvedRide HeavyGoing => new(() => FullThrottle.HeavyGoing,
        Obvious: new(
            hands => hands
                .Ramp(Snow(27.5f), (31, 21.5f), (34.5f, 22.5f), (38, 23.5f), (41.5f, 24.5f), (44, 25), Snow(46.1f))
                .Supports((28.9f, 17.8f), (31, 21.5f), (33, 18.5f), (28.9f, 17.8f))
                .Supports((33, 18.5f), (34.5f, 22.5f))
                .Supports((45.3f, 21.5f), (41.5f, 24.5f), (40.5f, 20.5f), (45.3f, 21.5f), (44, 25))
                .Supports((40.5f, 20.5f), (38, 23.5f)),
            FlatOut),
        Bold: new(
            hands => hands.Ramp(Snow(27.5f), (31, 22), (34, 24))
                .Supports((28.9f, 17.8f), (31, 22), (33, 19.5f), (28.9f, 17.8f)).Supports((33, 19.5f), (34, 24)),
            pilot => FlatOut(pilot).Level(10)));

    /// <summary>
    /// The ramp is the same in both, and only the driving differs: the bold attempt coasts from 57
    /// instead of 50 and brakes at 90 instead of 86.
    /// </summary>
    private static SolvedRide Switchback => new(() => FullThrottle.Switchback,
        Obvious: new(hands => hands.Kicker(42.5f, (39, 23)), pilot => OutAndBack(pilot, coast: 50, brake: 86)),
        Bold: new(hands => hands.Kicker(42.5f, (39, 23)), pilot => OutAndBack(pilot, coast: 57, brake: 90)));

    private static SolvedRide ChimneySweep => new(() => FullThrottle.ChimneySweep,
        Obvious: new(
            hands => hands.Kicker(47.5f, (51, 25.5f), (54.5f, 26.5f), (57.5f, 28.5f)), pilot => FlatOut(pilot).Level()),
        Bold: new(
            hands => hands.Cannon(56, aim: 70, power: 42000).Kicker(51, (54.5f, 25.5f), (58, 27)),
            pilot => FlatOut(pilot).Level(-10)));

    [Fact]
    public void A_run_that_is_stopped_in_the_middle_of_a_crash_leaves_the_rider_whole()
    {
        // Nothing is built, so the rider meets the bare level.
        using var play = new Playthrough(() => FullThrottle.HeavyGoing);
        var rider = TestGame.Placed<PersonItem>()[0].person;
        play.Game.Press("Run").KeyDown(Pilot.Throttle).RunUntil(() => rider.bodyRB.Position.X > 28).KeyDown(Key.D);
        // Stopping must come right after the rider is marked dead, so the wait itself is asserted:
        // without a crash within 10 the test would prove nothing.
        Assert.True(play.Game.Host.RunUntil(() => rider.isDead, within: 10));

        SimulationMode.StopSimulation();
        // A further second lets anything left over from the crash take effect before the rider is
        // checked.
        play.Game.RunSeconds(1);

        Assert.False(rider.isDead);
    }

    internal static Pilot FlatOut(Pilot pilot) => pilot.Hold(Pilot.Throttle);

    /// <summary>
    /// The steps are queued in the order of the ride: throttle up to the coast mark, roll to the
    /// brake mark, stop, turn round, and throttle again with no release. Turning waits for the
    /// standstill.
    /// </summary>
    private static Pilot OutAndBack(Pilot pilot, float coast, float brake) => pilot.Level()
        .Hold(Pilot.Throttle).At(coast).Release(Pilot.Throttle)
        .At(brake).Hold(Pilot.Brake).AtStandstill().Release(Pilot.Brake)
        .Tap(Pilot.TurnRound).Hold(Pilot.Throttle);
}
