/*
 * Walks through the menus as a player would, by pressing the words on the buttons and the keys,
 * and checks where each step ends. Several tests also watch Clock.Scale, which is 0 while paused,
 * 1 while building and the chosen speed during a run. The tests that go into the campaign call
 * GiveProgress first, and FirstChapter supplies the label to press there. Short waits between
 * steps matter, because some answers depend on how long a screen has been at rest.
 */
namespace Veskarin.Tests.Journeys;

/// <summary>The ways between the main menu, the pause menu and the game.</summary>
public sealed class MenuTests
{
    [Fact]
    public void The_menu_shows_over_a_running_lift_that_leaves_no_progress_file()
    {
        using var game = TestGame.AtMainMenu();

        game.RunUntil(() => Scene.FindAll<RopeItem>().Count > 1, within: 30);

        Assert.True(game.CanPress("Campaign"));
        // Quitting comes before the search, so anything written on the way out is found as well.
        Lifecycle.Quit();
        Assert.Empty(Directory.GetFiles(game.DataFolder, "$*", SearchOption.AllDirectories));
    }

    [Fact]
    public void Escape_leaves_every_screen_and_quits_only_from_a_menu_that_has_been_at_rest()
    {
        using var game = TestGame.AtMainMenu();
        GiveProgress();
        string[][] ways = [["Options", "Sound"], ["Credits"], ["Campaign", "Build ski lifts", FirstChapter]];

        foreach (var way in ways)
        {
            Array.ForEach(way, word => game.Press(word));
            // The deepest way is three screens down, so six presses leave some that land on the
            // main menu itself. Coming so soon after one another, they must not quit the game.
            for (var presses = 0; presses < 6; presses++)
                game.PressKey(Key.Escape).RunSeconds(0.2f);
            Assert.True(game.CanPress("Campaign"));
            Assert.False(Lifecycle.QuitRequested);
        }

        // After a full second at rest the same key does quit.
        game.RunSeconds(1).PressKey(Key.Escape);
        Assert.True(Lifecycle.QuitRequested);
    }

    [Fact]
    public void Escape_closes_a_list_opened_with_the_pointer_before_the_screen_behind_it()
    {
        using var game = TestGame.AtMainMenu();
        game.Press("Options").Press("Normal").RunSeconds(0.2f);
        Assert.NotNull(Dropdown.Opened);

        game.PressKey(Key.Escape).RunSeconds(0.2f);
        Assert.Null(Dropdown.Opened);
        // The row is still in sight, so the first Escape closed only the list and left the options
        // open.
        Assert.True(game.Sees("Interface size"));

        game.PressKey(Key.Escape).RunSeconds(0.2f);
        Assert.True(game.CanPress("Campaign"));
        Assert.False(Lifecycle.QuitRequested);
    }

    [Fact]
    public void The_pause_menu_stops_a_run_and_two_steps_back_bring_the_screen_and_time_back()
    {
        using var game = TestGame.InLevel(() => OverTheGully.Level);
        game.Press("Run").PressKey(Key.Escape).RunSeconds(0.3f);
        // Both the builder's and the run's buttons must be gone while the pause menu is up.
        Assert.False(game.Sees("Saved builds") || game.Sees("Stop"));

        game.Press("Options").RunSeconds(0.3f);
        // Going deeper into the options must not start time again.
        Assert.Equal(0, Clock.Scale);
        // Back leaves the options and Escape leaves the pause menu, which returns to the run.
        game.Press("Back").RunSeconds(0.3f).PressKey(Key.Escape).RunSeconds(0.3f);

        Assert.True(game.CanPress("Stop") && game.CanPress("Menu"));
        Assert.Equal((1, UIState.hide), (Clock.Scale, UIPanel.backButton.CurrentState));
    }

    [Fact]
    public void The_chosen_speed_lasts_from_run_to_run_but_not_into_building_or_another_level()
    {
        using var game = TestGame.InLevel(() => OverTheGully.Level);

        // The speed is raised while paused: the readout says 2 at once, but the clock stays at 0.
        game.Press("Run").PressKey(InputControl.Pause).PressKey(InputControl.IncreaseSimSpeed);
        Assert.Equal(("2", 0), (UIManager.GetUI<BuilderSimulationToolbar>().simSpeedText!.Text, Clock.Scale));
        // Building goes at 1, and the next run takes up 2 again, so the choice is kept apart from
        // the clock. Entering a level drops it, even when it is the same level.
        game.Press("Stop").RunFrames(3);
        Assert.Equal(1, Clock.Scale);
        game.Press("Run").RunFrames(3);
        Assert.Equal(2, Clock.Scale);
        game.Enter(OverTheGully.Level).Press("Run").RunFrames(3);
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void The_sandbox_is_reached_from_the_menu_and_left_for_it_again()
    {
        using var game = TestGame.AtMainMenu();

        game.AcrossTransition(() => game.Press("Sandbox"));
        Assert.Equal(GameModeType.MapEditor, GameModeManager.CurrentGameModeType);
        Assert.False(game.Sees("Goals"));
        game.AcrossTransition(() => game.Press("Menu").Press("Main menu"));

        // The menu is entered twice: once at the start and once on the way back from the sandbox.
        Assert.Equal((2, 1), (game.Count(GameEvent.MainMenuEntering), Clock.Scale));
        Assert.True(game.CanPress("Campaign"));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1440, 1080)]
    [InlineData(2520, 1080)]
    public void At_the_largest_interface_size_no_menu_leaves_the_screen_or_covers_another_panel(int width, int height)
    {
        using var game = TestGame.AtMainMenu(host => host.Display.Size = new Vector2(width, height));
        GiveProgress();
        game.Press("Options").Choose("Interface size", "Largest");
        // Each word is pressed after the check, so a failure \"Before Back\" concerns the screen
        // that shows Back. The screen that Play leads to is not measured.
        string[] tour = ["Controls", "Back", "Credits", "Back", "Campaign", "Build ski lifts", FirstChapter, "Play"];

        foreach (var word in tour)
        {
            game.RunSeconds(0.3f);
            // Panels are told from other images by their shadow.
            var plates = UiPainter.InSight().OfType<Image>().Where(plate => plate.Shadow > 0)
                .Select(plate => plate.Rect.ScreenRect).ToList();
            Assert.All(plates, plate =>
            {
                Assert.True(
                    plate is { X: >= 0, Y: >= 0 } && plate.Right <= width && plate.Top <= height, $"Before {word}");
                // A plate overlaps itself, so exactly one match means that it touches no other.
                Assert.Single(plates, plate.Overlaps);
            });
            game.Press(word);
        }
    }

    [Fact]
    public void A_phone_gets_cheap_graphics_and_no_window_rows_key_bindings_or_quit_button()
    {
        // The system is set through the host callback, as the window size is in the test above.
        using var game = TestGame.AtMainMenu(host => host.System = HostSystem.Android).RunSeconds(1);
        Assert.False(game.Sees("Quit"));

        game.Press("Options").RunSeconds(0.3f);

        Assert.False(game.Sees("Resolution") || game.Sees("Controls"));
        Assert.Equal(
            (0, false, 30), (Quality.Current.Multisamples, Quality.Current.Shadows, Quality.Current.TargetFrameRate));
    }

    private static string FirstChapter => LiftCampaign.Campaign.chapters[0].label.Get();

    /// <summary>
    /// Marks the first lift level as completed and saves it. It needs a started game, whose
    /// campaign it changes.
    /// </summary>
    private static void GiveProgress()
    {
        var level = LiftCampaign.Campaign.chapters[0].orderedLevels[0];
        level.completed = true;
        level.Save();
    }
}
