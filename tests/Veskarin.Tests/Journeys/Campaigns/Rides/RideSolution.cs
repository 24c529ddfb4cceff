namespace Veskarin.Tests.Journeys.Campaigns;

/// <summary>What to build on a level of the rider campaign, and how to ride it.</summary>
public sealed record RideSolution(Action<Hands> Build, Func<Pilot, Pilot> Ride)
{
    public Playthrough Play(Func<Level> level, int framesPerSecond) =>
        new Playthrough(level, framesPerSecond).Build(Build).Run(Ride(new Pilot()).Steer);
}
