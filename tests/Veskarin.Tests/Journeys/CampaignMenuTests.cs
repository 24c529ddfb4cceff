/*
 * Walks a running game through its campaign menus by button presses. The test framework builds a
 * new instance for every test, so each one starts at the main menu with the trial campaign put
 * behind the "Build ski lifts" button, and Dispose ends its game. Progress is made by Complete,
 * which saves levels as done without playing them, and the tests then compare the lock texts, the
 * open panel or MapEditor.currentMapSave with what that progress should give. A test that restarts
 * the game has to put the trial campaign in again before it opens the menu.
 */
using System.Text.Json.Nodes;

namespace Veskarin.Tests.Journeys;

/// <summary>The way through a campaign, on one of twelve bare levels in chapters of 4, 5 and 3.</summary>
public sealed class CampaignMenuTests : IDisposable
{
    private readonly TestGame game = TestGame.AtMainMenu();
    /// <summary>
    /// The name is part of a settings key, "activeChapter_Trial", which one of the tests reads
    /// back.
    /// </summary>
    private readonly CampaignObject campaign = new()
    {
        Name = "Trial",
        chapters = [Chapter(1, MenuTexts.Green, 4), Chapter(2, MenuTexts.Blue, 5), Chapter(3, MenuTexts.Red, 3)],
    };

    /// <summary>
    /// Field initialisers run before this body, so the game is already up when its CategorySelect
    /// is asked for.
    /// </summary>
    public CampaignMenuTests() => UIManager.GetUI<CategorySelect>().buildSkiLiftsCampaign = campaign;

    /// <summary>
    /// Each read runs the game for half a second first, so that the panel can settle, and so moves
    /// the game's time on. An open chapter adds no text, which makes the count the number of locked
    /// chapters shown.
    /// </summary>
    private List<string> Locks => game.RunSeconds(0.5f).Texts.FindAll(text => text.EndsWith("to unlock"));

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_player_goes_straight_to_the_first_level_and_its_objectives()
    {
        game.AcrossTransition(OpenCampaign);

        Assert.Same(Level(0, 0), MapEditor.currentMapSave);
        Assert.Equal(GameModeType.Builder, GameModeManager.CurrentGameModeType);
        Assert.Equal(UIState.show, UIManager.GetUI<ObjectivesPanel>().CurrentState);
        Assert.False(game.Sees("Chapters") || game.Sees("Back"));
    }

    [Fact]
    public void Chapters_open_as_the_levels_before_them_are_completed()
    {
        // One level done leaves the second chapter 1 short and the third 4 short, so they open at
        // 2 and 5 completed levels.
        Complete(Level(0, 0));
        OpenCampaign();
        Assert.Equal(["1 more level to unlock", "4 more levels to unlock"], Locks);
        // A locked chapter does not lead on to its levels, so the chapter list stays the current
        // panel.
        game.Press("Medium");
        Assert.IsType<ChapterSelect>(UIManager.GetCurrentUIPanel());

        // Levels count in any order: the first and the fourth make two, which opens the second
        // chapter and leaves the third 3 short.
        Complete(Level(0, 3));
        game.Press("Back").Press("Build ski lifts");
        Assert.Equal(["3 more levels to unlock"], Locks);
        Assert.EndsWith("2 / 12 levels", game.TextOf("LevelStats"));

        // The first click on a row selects it, the second plays it.
        game.Press("Medium").Press("3. ");
        Assert.Equal(0, game.Count(GameEvent.LevelTransitionBegin));
        game.AcrossTransition(() => game.Press("3. "));
        Assert.Same(Level(1, 2), MapEditor.currentMapSave);
        // Both stored numbers are indexes from zero, so 1 and 2 stand for the third level of the
        // second chapter. The default of -1 cannot be mistaken for a stored index.
        Assert.Equal((1, 2), (GameSettings.GetInt("activeChapter_Trial", -1), GameSettings.GetInt("activeLevel1", -1)));
    }

    [Fact]
    public void The_unlock_code_opens_every_chapter_at_once_even_on_screen_with_a_notice_until_the_game_starts_again()
    {
        Complete(Level(0, 0));
        var notice = UIManager.GetUI<CheatCodeNotificationUI>();

        EnterTheCode();

        Assert.True(game.Sees("every chapter is open"));
        // The notice is still up after 4.5 seconds and has gone one second later, which brackets
        // its time on screen without pinning the exact frame.
        game.RunSeconds(4.5f);
        Assert.Equal(UIState.show, notice.CurrentState);
        game.RunSeconds(1);
        Assert.Equal(UIState.hide, notice.CurrentState);
        OpenCampaign();
        Assert.Empty(Locks);
        // The very last level is open although just one of the twelve is completed.
        Assert.True(campaign.IsLevelUnlocked(Level(2, 2)));

        // The unlocking ends with the running game, while the completed level was saved and still
        // counts afterwards.
        game.Restart();
        UIManager.GetUI<CategorySelect>().buildSkiLiftsCampaign = campaign;
        OpenCampaign();
        Assert.Equal(2, Locks.Count);
        // This time the chapter list is already open, so the locks must vanish without its being
        // opened again, and the arrow keys of the code must not lead away from it.
        EnterTheCode();
        Assert.Empty(Locks);
        Assert.IsType<ChapterSelect>(UIManager.GetCurrentUIPanel());
        game.Press("Hard");
        Assert.IsType<LevelSelect>(UIManager.GetCurrentUIPanel());

        game.Restart();
        // Asked of the campaign itself, with no menu open: one completed level again leaves the
        // chapters 0, 1 and 4 short.
        Assert.Equal([0, 1, 4], [.. Enumerable.Range(0, 3).Select(campaign.NeededToUnlock)]);
    }

    [Fact]
    public void Next_follows_the_level_played_stops_at_a_locked_chapter_and_ends_at_the_main_menu()
    {
        var list = UIManager.GetUI<LevelSelect>();
        // Enter goes into a level without passing through the menus, so the chapter list has to be
        // told its campaign here.
        UIManager.GetUI<ChapterSelect>().SetCampaign(campaign);
        // A single press on "2. " selects that row without playing it. Next must still count from
        // the level played, index 2, and so reach index 3 and not go by the selected row.
        game.Enter(Level(0, 2)).Press("Levels").Press("2. ").Press("Back");
        game.AcrossTransition(list.PlayNextLevel);
        Assert.Same(Level(0, 3), MapEditor.currentMapSave);

        // No level is completed yet, so the second chapter is locked and the chapter list comes up
        // with both locks. No level loads, hence no AcrossTransition.
        list.PlayNextLevel();
        Assert.Equal(2, Locks.Count);
        // Two completed levels open the second chapter, and the same call now goes on to its first
        // level.
        Complete(Level(0, 0), Level(0, 1));
        game.AcrossTransition(list.PlayNextLevel);
        Assert.Same(Level(1, 0), MapEditor.currentMapSave);

        game.Enter(Level(2, 2)).AcrossTransition(list.PlayNextLevel);
        Assert.IsType<HomeScreenLevel>(MapEditor.currentMapSave);
        Assert.True(game.CanPress("Campaign"));
    }

    [Fact]
    public void A_level_opened_from_a_paused_run_fades_in_at_full_speed_and_then_takes_clicks()
    {
        UIManager.GetUI<ChapterSelect>().SetCampaign(campaign);
        // The run is left while paused, so a time scale carried over into the next level would
        // show in the last assertion.
        game.Enter(Level(0, 0)).Press("Run").PressKey(InputControl.Pause).Press("Menu").Press("Levels").Press("2. ");

        // After 0.3 seconds the loading screen is still up, so its texts can be read; the
        // chapter's name is on the last line of LoadingName.
        game.Press("Play").RunSeconds(0.3f);
        Assert.EndsWith("\nEasy", game.TextOf("LoadingName"));
        Assert.NotEmpty(game.TextOf("LoadingTip"));
        // These presses come directly after the transition ends, and the simulation can start only
        // if they are taken.
        game.RunUntil(GameEvent.LevelTransitionEnd).Press("Got it").Press("Run").RunFrames(5);

        Assert.Equal((GameModeType.Simulation, 1), (GameModeManager.CurrentGameModeType, Clock.Scale));
    }

    [Fact]
    public void Clearing_progress_from_inside_a_level_removes_only_the_progress_files()
    {
        Complete(Level(0, 0), Level(0, 1));
        // Each of these comes close to a progress file: one is in the same folder without the
        // leading $, one lies inside a folder that is named like a progress file, and one belongs
        // to the sandbox.
        string[] kept = ["saves/campaign/notes.vrx", "saves/campaign/$folder.vrx/inner.vrx", "saves/sandbox/mine.vrx"];
        foreach (var file in kept)
            new MorlFile(file).Write([1]);
        GameSettings.SetInt("sound_musicVolume", 40);
        UIManager.GetUI<ChapterSelect>().SetCampaign(campaign);

        game.Enter(Level(0, 1)).Press("Menu").Press("Options").Press("Game").Press("Clear progress");
        game.AcrossTransition(() => game.Press("Yes"));

        // GetFiles lists files and not folders, so $folder.vrx does not count against the empty
        // result.
        Assert.Empty(Directory.GetFiles(game.PathOf("saves/campaign"), "$*"));
        Assert.All(kept, file => Assert.True(File.Exists(game.PathOf(file))));
        Assert.Equal(40, GameSettings.GetInt("sound_musicVolume", 0));
        // With no progress left, the campaign again skips its menus and opens the first level, as
        // for a new player.
        game.AcrossTransition(OpenCampaign);
        Assert.Same(Level(0, 0), MapEditor.currentMapSave);
    }

    [Fact]
    public void A_damaged_progress_file_is_moved_aside_and_its_level_still_plays()
    {
        var path = Level(0, 0).path;
        // Written before the level is opened, so that loading it is what meets the bad bytes.
        new MorlFile(path).Write([5, 0, 9, 9, 9]);

        game.AcrossTransition(OpenCampaign);

        // The content must survive byte for byte under the old name with ".damaged" added.
        Assert.Equal([5, 0, 9, 9, 9], File.ReadAllBytes(game.PathOf($"{path}.damaged")));
        Assert.Single(TestGame.Placed<PersonItem>());
    }

    [Fact]
    public void A_chapter_reports_its_share_of_levels_done_and_no_share_of_medals_that_it_does_not_have()
    {
        Complete(Level(0, 0));

        // One of four levels is done, which makes 25 percent. The single value in the array shows
        // that no share of medals is sent along.
        campaign.chapters[0].OnLevelCompleted();
        Lifecycle.Quit();

        var pending = JsonNode.Parse(File.ReadAllText(game.PathOf("eos_pending.json")))!;
        Assert.Equal("[25]", pending["statValues"]!.ToJsonString());
    }

    /// <summary>
    /// Level names count from 0, as in "Trial 1-0", whereas the rows of the level list count from
    /// 1, so "3. " is the level at index 2.
    /// </summary>
    private static ChapterObject Chapter(int id, LanguageKey name, int count) => Chapters.Of(
        id, name, TimeOfDay.Morning,
        [.. Enumerable.Range(0, count)
            .Select(number => new LevelPlan($"Trial {id}-{number}", new SlopePlan(60).Flat(0, 50, 12))
            .Rider(10).Finish(40).To<CampaignLevel>())]);

    /// <summary>
    /// Saving matters as much as the flag, since it is what lets the progress outlast a restart.
    /// </summary>
    private static void Complete(params CampaignLevel[] levels) => Array.ForEach(levels, level =>
    {
        level.completed = true;
        level.Save();
    });

    private CampaignLevel Level(int chapter, int number) => campaign.chapters[chapter].orderedLevels[number];

    private void OpenCampaign() => game.Press("Campaign").Press("Build ski lifts");

    private void EnterTheCode()
    {
        game.PressKey(Key.Up).PressKey(Key.Down).PressKey(Key.Up).PressKey(Key.Down);
        game.PressKey(Key.Left).PressKey(Key.Left).PressKey(Key.Right).PressKey(Key.Right).PressKey(Key.L);
    }
}
