/*
 * Checks what the chosen weather, the camera view and the calendar do to the scene. The first
 * tests set styles in the sandbox's level settings, let frames run and then look at fog, snow, sun
 * and clouds. The holiday tests first check the date rule alone, then a whole game whose clock is
 * set before it starts.
 */
using System.Globalization;

namespace Veskarin.Tests.Terrain;

/// <summary>Fog, snow, light and the seasons.</summary>
public sealed class WeatherTests
{
    private static LevelSettingsEditorMode Settings => MapEditor.GetMode<LevelSettingsEditorMode>();

    private static bool IsSnowing => Scene.Find<EnvironmentPS>() is not null;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Fog_and_snow_come_with_the_3D_view_and_go_with_it_even_while_paused(bool paused)
    {
        using var game = TestGame.InSandbox();
        Settings.SetStyles(MountainShapes.Alpine, Weathers.WinterDay);
        game.AwaitCamera().RunFrames(2);
        // A scale of 0 stops game time, yet the change of view must still finish, or the loop
        // below would never end.
        Clock.Scale = paused ? 0 : 1;
        var (air, veil) = (Atmosphere.Current, EnvironmentManager.instance.orthoMR.Material);
        var grid = Grid.instance.Get<MeshRenderer>().Material;
        Assert.Equal((0, false), (air.FogDensity, IsSnowing));

        // Going to 3D and back again covers both the arrival and the departure of fog and snow.
        foreach (var view in new[] { CameraGameMode.threed, CameraGameMode.twod })
        {
            CameraControllerNew.SetCameraMode(view);
            while (CameraControllerNew.inTransition)
            {
                game.RunFrames();
                // Density times the camera's distance must stay within 0.5 on every frame: from
                // 100 units away, for instance, the density may be 0.005 at most. Otherwise the
                // slope would sink into fog midway.
                var fogOnTheSlope = air.FogDensity * CameraControllerNew.mainCamera.Transform.Position.Length();
                Assert.InRange(fogOnTheSlope, 0, 0.5f);
            }

            game.RunFrames(3);
            var is3D = view == CameraGameMode.threed;
            Assert.Equal(is3D ? Weathers.WinterDay.environmentStyle.sceneLighting.fogDensity : 0, air.FogDensity);
            Assert.Equal((is3D, is3D, is3D), (IsSnowing, veil.Alpha == 0, grid.Alpha == 0));
        }
    }

    [Fact]
    public void Each_weather_replaces_the_sun_and_clouds_of_the_last()
    {
        using var game = TestGame.InSandbox();

        foreach (var weather in Weathers.All)
        {
            Settings.SetStyles(MountainShapes.Alpine, weather);
            game.RunFrames(2);

            // Exactly one of each means that the new weather brought its own and the previous
            // one's are gone.
            Assert.Single(Scene.FindAll<SunLight>());
            Assert.Single(Scene.FindAll<CloudLayerer>());
            Assert.Equal(weather == Weathers.Night, LevelSettingsEditorMode.night);
        }
    }

    /// <summary>
    /// The season crosses from one year into the next, so a rule that compared dates within a
    /// single year would fail on 31 December or on 3 January.
    /// </summary>
    [Theory]
    [InlineData("2026-11-30 23:00", false)]
    [InlineData("2026-12-01 00:00", false)]
    [InlineData("2026-12-31 12:00", true)]
    [InlineData("2027-01-03 12:00", true)]
    [InlineData("2027-01-06 00:01", false)]
    public void The_holidays_span_the_new_year(string now, bool inSeason) =>
        Assert.Equal(inSeason, new ChristmasTime().IsInSeason(DateTime.Parse(now, CultureInfo.InvariantCulture)));

    [Fact]
    public void On_new_years_eve_riders_and_trees_dress_up_unless_the_player_opts_out()
    {
        using var game = TestGame.Start(host => host.Now = new DateTimeOffset(2026, 12, 31, 9, 0, 0, TimeSpan.Zero));
        var plan = new LevelPlan("Eve", new SlopePlan(60)).Rider(10).Item(MapItemType.tree1, 20);
        game.Enter(plan);
        Assert.Equal((true, true), Dressed());

        game.Press("Menu").Press("Options").Press("Game").Press("No seasonal surprises");
        // The trees lose their decoration as soon as the option is chosen; the riders' hats are
        // checked only after the level is entered again.
        Assert.False(Dressed().Items);
        game.Enter(plan);
        Assert.Equal((false, false), Dressed());

        static (bool Items, bool Riders) Dressed() => (
            TestGame.Placed<MapItem>().Exists(item => item.christmasLayer is { IsActive: true }),
            Scene.FindObject(RiderWardrobe.SeasonalHat) is not null);
    }
}
