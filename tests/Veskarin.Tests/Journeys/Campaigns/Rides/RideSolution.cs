namespace Veskarin.Tests.Journeys.Campaigns;

/// <summary>What to build on a level of the rider campaign, and how to ride it.</summary>
public sealed record RideSolution(Func<Level> Level, Action<Hands> Build, Func<Pilot, Pilot> Ride)
{
    public Playthrough Play(int framesPerSecond = 60) =>
        new Playthrough(Level, framesPerSecond).Build(Build).Run(Ride(new Pilot()).Steer);
}
