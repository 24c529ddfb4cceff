/*
 * Plays whole runs of a small downhill level and checks how they are judged. Most tests enter a
 * level, press Run, let the game go on until it reports completion or failure, and then read the
 * LevelOver window, the sounds played and the level's record. Waits after that event matter, since
 * the window and its ceremony take time to play out. Tests that need a level list or saved
 * progress enter through a campaign set on ChapterSelect.
 */
namespace Veskarin.Tests.GameFlow;

/// <summary>How a run is judged, and the result that it ends in.</summary>
public sealed class RunTests
{
    /// <summary>
    /// Only usable once a campaign level is loaded; a record of another type makes the cast throw.
    /// </summary>
    private static CampaignLevel Level => (CampaignLevel)MapEditor.currentMapSave!;

    private static LevelOver Result => UIManager.GetUI<LevelOver>();

    /// <summary>
    /// A budget of 1000 is met, so it and the structure objective give two medals and the trophy. A
    /// budget of 1 is overspent, but as a bonus it only costs its own medal and the trophy, and the
    /// level still completes.
    /// </summary>
    [Theory]
    [InlineData(1000, 2, true)]
    [InlineData(1, 1, false)]
    public void Arriving_completes_the_level_with_a_medal_for_each_bonus_and_the_trophy_for_all(
        int budget, int medals, bool trophy)
    {
        using var game = Downhill.Enter(plan => plan.Budget(budget).Objective(ObjectiveType.Structure));
        game.Press("Run").RunSeconds(1);
        Assert.Equal("0/1", game.TextOf("FinishCounter"));

        // The extra three seconds let the medal and trophy sounds play before they are counted.
        game.RunUntil(GameEvent.LevelComplete, within: 30).RunSeconds(3);

        Assert.Equal("1/1", game.TextOf("FinishCounter"));
        Assert.Equal(medals, game.Sounds.Count(sound => sound.StartsWith("Play_Level_Complete_Medal")));
        Assert.Equal(trophy ? 1 : 0, game.Count("Play_Level_Complete_Trophy"));
        Assert.Equal(trophy, Level.completedAllObjectivesAtOnce);
        Assert.True(Level.completed && game.CanPress("Next"));
    }

    [Fact]
    public void Arriving_over_a_required_budget_fails_the_run_and_retry_brings_the_build_back()
    {
        // Marking the budget as primary turns the same overspending from a lost medal into a
        // failed run.
        using var game = Downhill.Enter(plan => plan.Budget(1, primary: true));

        game.Press("Run").RunUntil(GameEvent.levelFailed, within: 30).RunSeconds(0.4f);
        // The window holds back after a failure: still hidden at 0.4 seconds, and open at its 380
        // width by 0.9.
        Assert.Equal(UIState.hide, Result.CurrentState);
        game.RunSeconds(0.5f);
        Assert.Equal(380, Result.Get<UiRect>().Width);
        Assert.False(Level.completed || game.CanPress("Next") || game.Sees("Trophy"));

        game.Press("Retry").RunSeconds(0.5f);
        Assert.Equal((GameModeType.Builder, 1), (GameModeManager.CurrentGameModeType, Graph.links.Count));
    }

    [Fact]
    public void A_star_picked_up_after_the_finish_earns_no_trophy()
    {
        using var game = Downhill.Enter(plan => plan.Star(53, 15.3f));

        // Four more seconds let the rider roll on to the star, so its objective does reach
        // Complete; the trophy must still go by what was met on arrival.
        game.Press("Run").RunUntil(GameEvent.LevelComplete, within: 30).RunSeconds(4);

        Assert.Equal(ObjectiveStatus.Complete, CollectStars.instance.status);
        Assert.Equal(0, game.Count("Play_Level_Complete_Trophy"));
    }

    [Fact]
    public void Enlarging_the_result_does_not_cut_the_ceremony_short()
    {
        using var game = Downhill.Enter();
        game.Press("Run").RunUntil(GameEvent.LevelComplete, within: 30).RunFrames(3);

        // Three frames after completion the ceremony has barely begun, so the key lands in the
        // middle of it. A trophy count of exactly one shows that it was neither skipped nor played
        // twice.
        game.PressKey(InputControl.PopupExtraAction1).RunSeconds(3);

        Assert.True(Result.Get<UiRect>().Height >= 600);
        Assert.Equal(1, game.Count("Play_Level_Complete_Trophy"));
    }

    [Fact]
    public void A_large_result_is_still_large_and_can_be_shrunk_after_a_look_at_the_level_list()
    {
        using var game = EnterFromTheCampaign();
        game.Press("Run").RunUntil(GameEvent.LevelComplete, within: 30).RunFrames(3);
        game.PressKey(InputControl.PopupExtraAction1).Press("Levels").Press("Back").RunSeconds(0.5f);
        // The clock is at 0 with the large result back on screen; it must return to 1 once the
        // next Back has shrunk the window below 600.
        Assert.Equal((UIState.show, 0), (Result.CurrentState, Clock.Scale));

        game.Press("Back").RunSeconds(1.5f);

        Assert.True(Result.Get<UiRect>().Height < 600);
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void A_won_level_keeps_its_tick_medal_and_trophy_after_a_restart()
    {
        using var game = EnterFromTheCampaign();
        game.Press("Run").RunUntil(GameEvent.LevelComplete, within: 30).RunSeconds(0.5f);
        Assert.Equal(520, Result.Get<UiRect>().Width);

        game.Restart();
        // The campaign is built anew after the restart, with a fresh level record, so the tick,
        // medal and trophy seen below have to come from the saved file.
        UIManager.GetUI<ChapterSelect>().SetCampaign(Campaign(out var level));
        game.Enter(level).Press("Levels").RunSeconds(0.5f);

        Assert.True(File.Exists(game.PathOf("saves/campaign/$Downhill.vrx")));
        var row = Scene.Find<LevelItem>()!;
        Assert.True(row.tickIcon.IsActive && row.trophyImage.Picture == row.trophyActive);
        Assert.True(Assert.Single(row.medalParent.FindAllInChildren<Medal>()).earned);
    }

    [Fact]
    public void A_rider_who_falls_off_the_mountain_fails_the_run()
    {
        // The ground spans 0 to 60, so a rider at x -200 has nothing beneath it and falls.
        using var game = TestGame.InLevel(
            () => new LevelPlan("Edge", new SlopePlan(60).Flat(0, 60, 12)).Item(MapItemType.rider1, -200, 5));
        game.Press("Run").RunUntil(GameEvent.levelFailed, within: 20);
        Assert.Equal(1, game.Count(GameEvent.RiderDied));
    }

    [Fact]
    public void The_speed_step_carries_over_to_the_next_run_but_not_to_build_mode_or_the_next_level()
    {
        using var game = Downhill.Enter();
        // Faster is pressed while paused: the step reads 2 at once, yet the clock stays at 0 until
        // the game runs again.
        game.Press("Run").RunSeconds(0.3f).Press("Pause").Press("Faster");
        Assert.Equal(("2", "Paused", 0), (game.TextOf("Speed"), game.TextOf("Paused"), Clock.Scale));
        Assert.DoesNotContain("2x", game.Texts);

        Assert.Equal(1, ScaleAfter("Stop"));
        Assert.Equal(2, ScaleAfter("Run"));
        game.Enter(Downhill.Plan);
        Assert.Equal(1, ScaleAfter("Run"));

        // Reads the clock a moment after the button, when the change of mode has taken effect.
        float ScaleAfter(string button)
        {
            game.Press(button).RunSeconds(0.3f);
            return Clock.Scale;
        }
    }

    [Fact]
    public void A_campaign_level_opens_on_its_objectives()
    {
        using var game = TestGame.Start();
        var level = Downhill.Plan.Budget(300).Star(53, 15).To<CampaignLevel>();
        game.AcrossTransition(() => MapEditor.Load(level, GameModeType.Builder));
        Assert.True(game.Sees("Get 1 rider to the finish") && game.Sees("Spend no more than $300"));

        // Escape puts the objectives away, and only then are Run and a clock at normal speed
        // checked.
        game.PressKey(Key.Escape).RunSeconds(0.3f);
        Assert.True(game.CanPress("Run") && Clock.Scale == 1);
    }

    /// <summary>
    /// The level has one bonus, a budget of 1000 that its build meets, which is why a win shows a
    /// single earned medal.
    /// </summary>
    private static CampaignObject Campaign(out CampaignLevel level)
    {
        level = Downhill.Plan.Budget(1000).To<CampaignLevel>();
        return new CampaignObject { chapters = [Chapters.Of(1, MenuTexts.Green, TimeOfDay.Morning, level)] };
    }

    private static TestGame EnterFromTheCampaign()
    {
        var game = TestGame.Start();
        // The campaign is set before its level is entered, so that the Levels button has a list
        // holding that same level.
        UIManager.GetUI<ChapterSelect>().SetCampaign(Campaign(out var level));
        return game.Enter(level);
    }
}
