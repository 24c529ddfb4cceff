namespace Veskarin.Tests.Journeys;

/// <summary>The resort behind the main menu, left to itself.</summary>
public sealed class HomeScreenTests
{
    [Fact]
    public void Riders_go_up_and_come_down_for_five_minutes_and_nothing_breaks_or_piles_up()
    {
        using var game = TestGame.AtMainMenu();
        game.Host.FramesPerSecond = 25;

        var minutes = Enumerable.Range(0, 5).Select(_ => WatchAMinute(game)).ToList();

        Assert.All(minutes, minute => Assert.InRange(minute.Descents, 6, 20));
        Assert.DoesNotContain(game.Events, fired => $"{fired}".Contains("Broken") || fired == GameEvent.RiderDied);
        Assert.InRange(minutes[^1].MostComponents, 1, minutes[1].MostComponents * 1.05f);
    }

    /// <summary>
    /// A descent counts for a rider who took the lift up and has come all the way down past its foot.
    /// </summary>
    private static (int Descents, int MostComponents) WatchAMinute(TestGame game)
    {
        var foot = LiftManager.GetStartHuts()[0].Transform.Position.X;
        HashSet<Person> down = [];
        var most = 0;
        for (var second = 0; second < 60; second++)
        {
            game.RunSeconds(1);
            down.UnionWith(
                Scene.FindAll<Person>().Where(rider => rider.mLapCount > 0 && rider.bodyRB.Position.X < foot));
            most = Math.Max(most, Scene.FindAll<Component>(includeInactive: true).Count);
        }

        return (down.Count, most);
    }
}
