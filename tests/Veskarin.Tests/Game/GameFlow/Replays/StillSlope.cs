namespace Veskarin.Tests.GameFlow;

/// <summary>A flat field whose rider never gets going, so that a run lasts as long as a test wants.</summary>
internal static class StillSlope
{
    public static LevelPlan Plan => new LevelPlan("Still", new SlopePlan(80).Flat(0, 80, 14)).Rider(12).Finish(70);

    /// <summary>As a level of the player's own, which is named a sandbox when it is saved as a video.</summary>
    public static TestGame Run(float seconds, Action<WindowlessHost>? configure = null)
    {
        var game = TestGame.Start(configure, records: true);
        return game.Enter(Plan.To<Level>()).Press("Run").RunSeconds(seconds);
    }
}
