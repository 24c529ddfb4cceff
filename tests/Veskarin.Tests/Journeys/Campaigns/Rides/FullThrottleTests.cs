namespace Veskarin.Tests.Journeys.Campaigns;

/// <summary>The rides on wheels and tracks, solved.</summary>
public sealed class FullThrottleTests() : RideChapterTests(
    new(() => FullThrottle.SteppingStones,
        hands => hands.Kicker(20.5f, (24, 29)).Kicker(41.5f, (45, 29)).Kicker(61.5f, (65, 27), (68, 29)),
        pilot => pilot.Hold(Pilot.Throttle)),
    new(() => FullThrottle.HeavyGoing,
        hands => hands.Ramp(RideHands.Snow(27.5f), (31, 22), (34, 24))
            .Supports((28.9f, 17.8f), (31, 22)).Supports((28.9f, 17.8f), (33, 19.5f), (31, 22))
            .Supports((33, 19.5f), (34, 24)),
        pilot => pilot.Hold(Pilot.Throttle).Level(10)),
    new(() => FullThrottle.Switchback,
        hands => hands.Kicker(32.5f, (29, 23)),
        pilot => pilot.Level().Hold(Pilot.Throttle).At(47).Release(Pilot.Throttle)
            .At(80).Hold(Pilot.Brake).AtStandstill().Release(Pilot.Brake).Tap(Pilot.TurnRound).Hold(Pilot.Throttle)),
    new(() => FullThrottle.ChimneySweep,
        hands => hands.Cannon(56, aim: 70, power: 42000).Kicker(51, (54.5f, 25.5f), (58, 27)),
        pilot => pilot.Hold(Pilot.Throttle).Level(-10)))
{
    [Fact]
    public void A_run_that_is_stopped_in_the_middle_of_a_crash_leaves_the_rider_whole()
    {
        using var play = new Playthrough(() => FullThrottle.HeavyGoing);
        var rider = TestGame.Placed<PersonItem>()[0].person;
        play.Game.Press("Run").KeyDown(Pilot.Throttle).RunUntil(() => rider.bodyRB.Position.X > 28).KeyDown(Key.D);
        Assert.True(play.Game.Host.RunUntil(() => rider.isDead, within: 10));

        SimulationMode.StopSimulation();
        play.Game.RunSeconds(1);

        Assert.False(rider.isDead);
    }
}
