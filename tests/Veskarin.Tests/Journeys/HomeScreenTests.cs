/*
 * Lets the scene behind the main menu play by itself and measures it from outside. One test
 * samples five minutes of riders through WatchAMinute, one inspects the materials on the lift, and
 * one projects both stations onto the window. Each test boots its own TestGame, and the scene is
 * then read through statics such as Graph, LiftManager and Camera.Main, so those reads belong
 * after the boot.
 */
namespace Veskarin.Tests.Journeys;

/// <summary>The resort behind the main menu, left to itself.</summary>
public sealed class HomeScreenTests
{
    [Fact]
    public void Riders_go_up_and_come_down_for_five_minutes_and_nothing_breaks_or_piles_up()
    {
        using var game = TestGame.AtMainMenu();
        game.Host.FramesPerSecond = 25;

        // ToList plays the five minutes here, once and in order. Left lazy, each assertion below
        // would enumerate again and play further minutes.
        var minutes = Enumerable.Range(0, 5).Select(_ => WatchAMinute(game)).ToList();

        Assert.All(minutes, minute => Assert.InRange(minute.Descents, 6, 20));
        Assert.DoesNotContain(game.Events, fired => $"{fired}".Contains("Broken") || fired == GameEvent.RiderDied);
        // The last minute is held against the second, so growth while the scene fills up in the
        // first is ignored. A peak of 200 components in minute two allows 210 in minute five.
        Assert.InRange(minutes[^1].MostComponents, 1, minutes[1].MostComponents * 1.05f);
    }

    [Fact]
    public void The_lift_behind_the_menu_never_shows_the_stress_colours_that_a_player_switched_on()
    {
        using var game = TestGame.AtMainMenu();
        Graph.ForceIndicatorState(true);
        game.RunSeconds(3);

        var bands = Enumerable.Range(0, 8)
            .Select(band => Graph.instance.towerStressMaterials.GetForceMaterialWithId(band, colourBlind: false))
            .OfType<Material>().ToList();
        // The next assertion would pass on a lift without parts, so there must be some.
        Assert.NotEmpty(Graph.links);
        Assert.DoesNotContain(Graph.links.SelectMany(part => part.Owner.FindAllInChildren<Renderer>()),
            look => look.SharedMaterials.Any(bands.Contains));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void Both_stations_of_the_lift_stand_in_view_and_clear_of_the_menu(int width, int height)
    {
        using var game = TestGame.AtMainMenu(host => host.Display.Size = new Vector2(width, height));
        var menu = game.ControlOf<Control>("Quit").Rect.ScreenRect;

        Assert.All(LiftManager.GetStartHuts().Concat<Component>(LiftManager.GetEndHuts()), hut =>
        {
            var seen = hut.Owner.FindAllInChildren<MeshRenderer>().Single(part => part.Owner.Name == "Building").Bounds;
            // The three bits of the corner number choose the low or high side of each axis: 5 is
            // binary 101, which gives the highest X, lowest Y and highest Z.
            var corners = Enumerable.Range(0, 8).Select(corner => Camera.Main!.WorldToScreen(new Vector3(
                (corner & 1) == 0 ? seen.Min.X : seen.Max.X,
                (corner & 2) == 0 ? seen.Min.Y : seen.Max.Y,
                (corner & 4) == 0 ? seen.Min.Z : seen.Max.Z))).ToList();
            Assert.InRange(corners.Min(pixel => pixel.X), menu.Right, width);
            Assert.InRange(corners.Max(pixel => pixel.X), menu.Right, width);
        });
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
            // The set counts a rider once a minute, however many seconds he stays below the foot.
            down.UnionWith(
                Scene.FindAll<Person>().Where(rider => rider.mLapCount > 0 && rider.bodyRB.Position.X < foot));
            // Inactive components count too, so objects that are only switched off still show as a
            // pile.
            most = Math.Max(most, Scene.FindAll<Component>(includeInactive: true).Count);
        }

        return (down.Count, most);
    }
}
