/*
 * Plays whole runs with the game's own buttons and keys and checks how they end: counters, medals,
 * trophy, failure and the result window. A test usually enters the downhill level with its own
 * objectives, presses Run and waits for the event that ends the run. It then lets some seconds
 * pass, because the result and its sounds come after that event. Sounds and events are counted, so
 * one that is played twice fails as well.
 */
namespace Veskarin.Tests.GameFlow;

public sealed class RunTests
{
    private static CampaignLevel Level => (CampaignLevel)MapEditor.currentMapSave!;

    private static LevelOver Result => UIManager.GetUI<LevelOver>();

    /// <summary>
    /// With 1000 to spend both bonuses are met. With 1 the budget is missed and only the
    /// structure's medal remains, but the level still counts as completed because neither objective
    /// is required.
    /// </summary>
    [Theory]
    [InlineData(1000, 2, true)]
    [InlineData(1, 1, false)]
    public void Arriving_completes_the_level_with_a_medal_for_each_bonus_and_the_trophy_for_all(int budget, int medals, bool trophy)
    {
        using var game = Downhill.Enter(plan => plan.Budget(budget).Objective(ObjectiveType.Structure));
        game.Press("Run").RunSeconds(1);
        Assert.Equal("0/1", game.TextOf("FinishCounter"));

        game.RunUntil(GameEvent.LevelComplete, within: 30).RunSeconds(3);

        Assert.Equal("1/1", game.TextOf("FinishCounter"));
        Assert.Equal(medals, game.Sounds.Count(sound => sound.StartsWith("Play_Level_Complete_Medal")));
        Assert.Equal((trophy, trophy), (game.Count("Play_Level_Complete_Trophy") == 1, Level.completedAllObjectivesAtOnce));
        Assert.True(Level.completed && game.CanPress("Next"));
    }

    [Fact]
    public void Arriving_over_a_required_budget_fails_the_run_and_retry_brings_the_build_back()
    {
        using var game = Downhill.Enter(plan => plan.Budget(1, primary: true));

        // The result is still hidden 0.4 seconds after the failure and must be open at 0.9.
        game.Press("Run").RunUntil(GameEvent.levelFailed, within: 30).RunSeconds(0.4f);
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

        // The four seconds after the finish give the rider time to reach the star. Its objective
        // then completes, but too late for the trophy.
        game.Press("Run").RunUntil(GameEvent.LevelComplete, within: 30).RunSeconds(4);

        Assert.Equal(ObjectiveStatus.Complete, CollectStars.instance.status);
        Assert.Equal(0, game.Count("Play_Level_Complete_Trophy"));
    }

    [Fact]
    public void Enlarging_the_result_does_not_cut_the_ceremony_short()
    {
        using var game = Downhill.Enter();
        // Three frames after completion the ceremony is still going on, so the key press lands in
        // the middle of it.
        game.Press("Run").RunUntil(GameEvent.LevelComplete, within: 30).RunFrames(3);

        game.PressKey(InputControl.PopupExtraAction1).RunSeconds(3);

        Assert.True(Result.Get<UiRect>().Height >= 600);
        Assert.Equal(1, game.Count("Play_Level_Complete_Trophy"));
    }

    [Fact]
    public void A_rider_who_falls_off_the_mountain_fails_the_run()
    {
        // The rider starts at x = -200, far to the left of the slope, and has nothing to land on.
        using var game = TestGame.InLevel(() => new LevelPlan("Edge", new SlopePlan(60).Flat(0, 60, 12)).Item(MapItemType.rider1, -200, 5));
        game.Press("Run").RunUntil(GameEvent.levelFailed, within: 20);
        Assert.Equal(1, game.Count(GameEvent.RiderDied));
    }

    [Fact]
    public void The_speed_step_carries_over_to_the_next_run_but_not_to_build_mode_or_the_next_level()
    {
        using var game = Downhill.Enter();
        game.Press("Run").RunSeconds(0.3f).Press("Pause").Press("Faster");
        // The display already shows the chosen speed, while the clock stands still because of the
        // pause.
        Assert.Equal(("2", 0), (game.TextOf("Speed"), Clock.Scale));

        // These calls depend on their order: Stop returns to build mode at normal speed, Run takes
        // up the 2 again, and entering a level resets it.
        Assert.Equal(1, ScaleAfter("Stop"));
        Assert.Equal(2, ScaleAfter("Run"));
        game.Enter(Downhill.Plan);
        Assert.Equal(1, ScaleAfter("Run"));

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
        game.AcrossTransition(() => MapEditor.Load(Downhill.Plan.Budget(300).Star(53, 15).To<CampaignLevel>(), GameModeType.Builder));
        Assert.True(game.Sees("Get 1 rider to the finish") && game.Sees("Spend no more than $300"));

        game.PressKey(Key.Escape).RunSeconds(0.3f);
        // Closing the objectives must also set the clock back to normal speed.
        Assert.True(game.CanPress("Run") && Clock.Scale == 1);
    }
}
