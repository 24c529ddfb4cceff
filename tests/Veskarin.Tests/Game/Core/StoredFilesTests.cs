using Veskarin.Tests.Journeys.Campaigns;
using Veskarin.Tests.Terrain;

namespace Veskarin.Tests.Core;

/// <summary>
/// Files that an earlier game wrote, kept beside these tests as a player keeps them: every build must read them with
/// their values. Records and their members are found by name, so a saved type or field renamed or moved reads as
/// nothing, and fails here although a file written and read back by one build would not notice.
/// </summary>
public sealed class StoredFilesTests
{
    private static readonly string Stored = Path.Combine(Repository.Root, "tests", "Veskarin.Tests", "Game", "Core",
        "StoredFiles");

    [Fact]
    public void The_settings_keep_a_value_of_each_kind()
    {
        using var game = On([GameSettings.FileName]);

        Assert.Equal(40, GameSettings.GetInt("sound_masterVolume", 100));
        Assert.True(GameSettings.GetBool("sound_mute", false));
        Assert.Equal("films/ours", GameSettings.GetString("kept_text", null));
        Assert.Equal(0.75f, GameSettings.GetFloat("kept_share", 0));
        Assert.Equal(0, Audio.Mixer!.GetParameter(Volumes.Master)!.Value);
        NothingWasDamaged();
    }

    [Fact]
    public void The_controls_keep_a_key_rebound()
    {
        using var game = On([ControlScheme.PATH]);

        Assert.Equal("U", InputManager.GetKeyBinding(InputControl.Undo));
        Assert.Equal(InputManager.instance.defaultControlScheme.bindings.Count,
            InputManager.activeControlScheme.bindings.Count);
        NothingWasDamaged();
    }

    [Fact]
    public void The_language_chosen_is_the_games_language()
    {
        using var game = On([Preferences.FileName]);

        Assert.Equal(Language.german, LanguageManager.CurrentLanguage);
        NothingWasDamaged();
    }

    [Fact]
    public void Achievements_and_statistics_that_waited_are_sent()
    {
        var service = new ScriptedService { IsReady = true };
        using var game = On([Epic.PendingFile], service);

        game.RunSeconds(10);
        Assert.Equal(["Jump25", "Builder"], service.Received.Take(2));
        Assert.Equal(
            ["Chapter1LevelsProgress=25", "Chapter1MedalsProgress=18", "RiderSafeCount=1", "TotalDistance=12"],
            service.Received.Skip(2).Order());
        NothingWasDamaged();
    }

    /// <summary>The build that won the level is its build when the player comes back, and wins it again.</summary>
    [Fact]
    public void A_level_won_stays_won_and_its_build_wins_again()
    {
        using var game = On(["saves/campaign/$First Chair.vrx"]);
        var level = LiftLevels.Named("First Chair");

        Assert.True(level is { completed: true, completedAllObjectivesAtOnce: true, tutorialDone: true });
        Assert.All(level.objectives.objectives.Where(objective => objective.active), objective => Assert.True(objective.completed));
        Assert.Equal(level.lowestBudgetScore, level.lowestTrophyBudgetScore);
        Assert.Equal(level.lowestBudgetScore, level.lowestBudget!.totalSpent);
        Assert.True(level.lowestBudgetScore > 0);

        game.Enter(level).EndTutorial();
        Assert.Equal(level.lowestBudget.graphSave.links.Count, Graph.links.Count);
        WinsTheTrophy(game);
        NothingWasDamaged();
    }

    /// <summary>A build kept in a slot of a level not yet won comes back from the slot, and wins it.</summary>
    [Fact]
    public void A_kept_build_comes_back_and_wins()
    {
        using var game = On(["saves/campaign/$Over the Rooftop.vrx"]);
        var level = LiftLevels.Named("Over the Rooftop");

        Assert.False(level.completed);
        var kept = level.snapshots[1]!;
        // The windowless host's clock, on which the build was kept.
        Assert.Equal(new DateTime(2026, 3, 14), DateTimeExtensions.FromEpoch(kept.timestamp).Date);
        Assert.Single(kept.ropeSaves);

        // The level's tutorial moves the build left on it into a free slot, and says so.
        game.Enter(level).Press("OK").EndTutorial();
        Assert.Empty(Graph.links);
        UIManager.GetUI<Snapshot>().LoadSlot(1);
        game.RunFrames(2);
        Assert.Equal(kept.graphSave.links.Count, Graph.links.Count);
        WinsTheTrophy(game);
        NothingWasDamaged();
    }

    [Fact]
    public void A_level_of_the_players_own_opens_as_it_was_made()
    {
        using var game = On(["saves/sandbox/Hill of Ours.vrx"]);
        game.AcrossTransition(() => MapEditor.instance.LoadSandbox());

        game.Press("Levels").Press("Hill of Ours").RunSeconds(1);
        Assert.Equal("Hill of Ours", CurrentLevel.record.levelNameNonTranslated);
        Assert.Equal(18, Mountain.HeightAt(10), 0.1);
        Assert.Equal(Mountain.HeightAt(20), Assert.Single(TestGame.Placed<TreeItem>()).position.Y, 0.1);
        var settings = MapEditor.GetMode<LevelSettingsEditorMode>();
        Assert.Equal(("Summer", LevelType.snowMobile), (settings.styleSettings.Name, settings.levelType));
        NothingWasDamaged();
    }

    /// <summary>Boots on a data folder that holds the stored files named, as they were written.</summary>
    private static TestGame On(string[] files, ScriptedService? service = null) => TestGame.AtMainMenu(host =>
    {
        OnlineServices.Current = service ?? new ScriptedService();
        foreach (var file in files)
        {
            var to = Path.Combine(host.DataFolder, file);
            Directory.CreateDirectory(Path.GetDirectoryName(to)!);
            File.Copy(Path.Combine(Stored, file), to, overwrite: true);
        }
    });

    private static void WinsTheTrophy(TestGame game)
    {
        game.Press("Run").RunUntil(() => GameModeManager.CurrentGameModeType == GameModeType.Simulation);
        game.RunUntil(() => ObjectiveController.levelComplete || SimulationMode.levelFailed, within: Playthrough.Patience);
        Assert.True(ObjectiveController.GetAllObjectivesComplete());
    }

    /// <summary>A member of a name that no record has any more is damage too, and is kept aside and told.</summary>
    private static void NothingWasDamaged()
    {
        Assert.Empty(DamagedFiles.Reported);
        Assert.Empty(DamagedFiles.Unopened);
    }
}
