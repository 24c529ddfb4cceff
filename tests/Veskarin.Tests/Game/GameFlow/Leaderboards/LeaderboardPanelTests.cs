/*
 * Completes the downhill level with a fake or an absent online service, then opens the boards in
 * the result and reads what the panel shows. Complete does the shared set-up, and the fake boards
 * record what the game asked for and sent. Rows and Ranks read the visible entries afresh, so they
 * can be compared after each press. The panel is given 1.5 seconds to open before anything is read
 * from it.
 */
using Veskarin.Tests.Core;

namespace Veskarin.Tests.GameFlow.Leaderboards;

/// <summary>A completed campaign level's boards in the large result: the score sent, pages, histogram.</summary>
public sealed class LeaderboardPanelTests
{
    private readonly FakeBoards boards = new();

    private static LevelOver Result => UIManager.GetUI<LevelOver>();

    private static LeaderboardManager Panel => Result.leaderboard;

    /// <summary>
    /// Entries may stay in the tree while switched off, so only those switched on count as shown.
    /// </summary>
    private static List<LeaderboardEntryGO> Rows =>
        Panel.leaderboardEntryParent.FindAllInChildren<LeaderboardEntryGO>().FindAll(row => row.Owner.IsSelfActive);

    private static string Ranks => string.Join(' ', Rows.Select(row => row.rank.Text));

    [Fact]
    public void Without_an_online_service_the_result_has_no_leaderboard_and_the_log_says_so_once()
    {
        using var game = Complete(online: false);
        game.PressKey(InputControl.PopupExtraAction1).RunSeconds(1.5f);
        // Completing the level a second time gives the message another chance to appear, which
        // makes the single log line below meaningful.
        game.Press("Retry").Press("Run").RunUntil(GameEvent.LevelComplete, within: 30).RunFrames(3);
        game.PressKey(InputControl.PopupExtraAction1).RunSeconds(1.5f);

        Assert.False(Panel.Owner.IsActive);
        Assert.Equal(0, Result.leaderboardLayoutElement.Width);
        Assert.False(game.Sees("Leaderboard"));
        Assert.Single(game.Host.Logged, line => line.Message.Contains("No online service is configured"));
    }

    [Fact]
    public void A_completed_level_sends_its_score_to_both_boards_and_shows_the_page_around_the_player()
    {
        using var game = Complete();
        // Complete sets a budget of 1000, and the score is what is left of it.
        var score = 1000 - BudgetController.spent;
        Assert.Equal(
            [$"Downhill-Score (101) {score} [1] if better", $"Downhill-ScoreWithTrophy (10101) {score} [1] if better"],
            boards.Submitted);

        game.PressKey(InputControl.PopupExtraAction1).RunSeconds(1.5f);

        Assert.Equal(300, Result.leaderboardLayoutElement.Width);
        // A page holds ten ranks and the player is at 57, so it runs from 52 to 61.
        Assert.Equal("52 53 54 55 56 57 58 59 60 61", Ranks);
        var own = Rows.Single(row => row.tag.Text == "Heidi");
        Assert.Equal(own.highlightSelfColour, own.rank.Color);
    }

    [Fact]
    public void The_top_page_ends_in_the_players_own_row_and_the_pages_keep_within_the_board()
    {
        using var game = Complete();
        game.PressKey(InputControl.PopupExtraAction1).RunSeconds(1.5f);

        game.Press("Top");
        // The player's rank lies beyond this page, so a row of dots and the player's own row
        // follow the ten.
        Assert.Equal("1 2 3 4 5 6 7 8 9 10 ... 57", Ranks);
        var dots = Rows[10];
        Assert.Equal(("...", "", dots.normalColour), (dots.rank.Text, dots.tag.Text, dots.rank.Color));
        // Row 2 holds rank 3, the last with the top colour, and row 3 holds rank 4, the first
        // without it.
        Assert.Equal(Rows[0].topThreeColour, Rows[2].rank.Color);
        Assert.Equal(Rows[0].normalColour, Rows[3].rank.Color);

        game.Press("Down");
        Assert.Equal("11 12 13 14 15 16 17 18 19 20 ... 57", Ranks);
        // The first press returns to ranks 1 to 10 and the second has nowhere to go.
        game.Press("Up").Press("Up");
        Assert.StartsWith("1 2 ", Ranks);

        // From rank 1, 98 pages of ten lead to 981. The player's row now comes before the page,
        // since 57 is the smaller rank.
        for (var page = 0; page < 98; page++)
            Panel.ScrollDownOnClick();
        Assert.StartsWith("57 ... 981 ", Ranks);
        // The first step reaches 991 to 1000, the end of the board, and the second must stay
        // there.
        Panel.ScrollDownOnClick();
        Panel.ScrollDownOnClick();
        Assert.StartsWith("57 ... 991 ", Ranks);

        game.Press("You");
        Assert.StartsWith("52 ", Ranks);
    }

    [Fact]
    public void A_player_among_the_best_three_leads_a_later_page_and_is_lit_on_the_first()
    {
        boards.OwnRank = 3;
        using var game = Complete();
        game.PressKey(InputControl.PopupExtraAction1).RunSeconds(1.5f);

        game.Press("Top");
        // On a page that includes the player, the own colour wins over the top-three colour and no
        // extra row is added.
        Assert.Equal(Rows[2].highlightSelfColour, Rows[2].rank.Color);
        game.Press("Down");
        Assert.Equal("3 ... 11 12 13 14 15 16 17 18 19 20", Ranks);
    }

    [Fact]
    public void The_trophy_toggle_turns_to_the_trophy_board_from_its_top()
    {
        using var game = Complete();
        game.PressKey(InputControl.PopupExtraAction1).RunSeconds(1.5f);

        game.Press("Trophy runs");

        // The request starts at rank 1 although the panel had opened around the player.
        Assert.Contains("Downhill-ScoreWithTrophy Global 1-11", boards.Fetched);
        Assert.StartsWith("1 2 3 ", Ranks);
        // The fake gives sub-scores of both 0 and 1, yet each run on this board must show the
        // trophy. The dots are no run and are left out.
        Assert.All(Rows.Where(row => row.rank.Text != "..."), row => Assert.True(row.trophyImage.Owner.IsSelfActive));
    }

    [Fact]
    public void The_histogram_lights_the_players_bin_and_a_failed_board_shows_its_error()
    {
        using var game = Complete();
        game.PressKey(InputControl.PopupExtraAction1).RunSeconds(1.5f);
        Assert.Contains("histogram 1000", boards.Fetched);
        var chart = Panel.scoreBarChart!;
        // The player's entry scores 943, which falls in the bin from 750 to 1000, the last bar.
        Assert.Equal(
            [chart.barColour, chart.barColour, chart.barColour, chart.highlightColour],
            Bars(chart).Select(bar => bar.barImage.Color));

        // Failure begins only now, so the error has to replace rows and bars that were already on
        // show.
        boards.Fails = true;
        game.Press("Down").RunSeconds(0.6f);
        Assert.True(game.Sees("The leaderboard could not be loaded"));
        Assert.Empty(Rows);
        Assert.Empty(Bars(chart));
    }

    [Fact]
    public void Four_bins_on_203_units_stand_50_apart_48_wide_and_a_shared_edge_lights_both()
    {
        using var game = Complete();
        game.PressKey(InputControl.PopupExtraAction1).RunSeconds(1.5f);
        var chart = Panel.scoreBarChart!;
        // A fixed size replaces the one the layout gave, so that the bar positions can be worked
        // out by hand.
        var place = chart.Get<UiRect>();
        (place.Floating, place.Size) = (true, new Vector2(203, 60));
        place.AnchorAt(Anchor.BottomLeft);
        place.LayOut();

        chart.DrawBarChartData(boards.Histogram, 250);

        var bars = Bars(chart);
        // 203 / 4 gives a whole step of 50, and each bar is 2 narrower with 1 free on its left,
        // hence 1, 51, 101 and 151.
        Assert.Equal([1f, 51, 101, 151], bars.Select(bar => bar.barImage.Get<UiRect>().Offset.X));
        Assert.All(bars, bar => Assert.Equal(48, bar.barImage.Get<UiRect>().Size.X));
        // Counts are scaled to the height of 60 by the maximum of 40: 10 gives 15, 40 gives 60, 20
        // gives 30, and 5 gives 7.5, cut to 7.
        Assert.Equal([15f, 60, 30, 7], bars.Select(bar => bar.barImage.Get<UiRect>().Size.Y));
        // 250 ends the first bin and starts the second, and both edges count as inside.
        Assert.Equal([true, true, false, false], bars.Select(bar => bar.barImage.Color == chart.highlightColour));

        // Data without a maximum count or score range draws nothing, and the bars from the call
        // before must go too.
        chart.DrawBarChartData(new BarChartData { binCount = 4, data = boards.Histogram.data }, 250);
        Assert.Empty(Bars(chart));
    }

    private static List<BarGO> Bars(BarChart chart) =>
        chart.Owner.FindAllInChildren<BarGO>().FindAll(bar => bar.Owner.IsSelfActive);

    private TestGame Complete(bool online = true)
    {
        var service = new ScriptedService { IsReady = true, Leaderboards = online ? boards : null };
        // The service is chosen inside the start callback, so it is part of the game's start and
        // not swapped in later.
        var game = TestGame.Start(_ => OnlineServices.Current = online ? service : new OfflineService());
        var plan = Downhill.Plan.Budget(1000);
        var level = plan.To<CampaignLevel>();
        // The level is put into a campaign of one chapter before it is entered.
        UIManager.GetUI<ChapterSelect>().SetCampaign(
            new CampaignObject { chapters = [Chapters.Of(1, MenuTexts.Green, TimeOfDay.Morning, level)] });
        game.Enter(level).Pick("Plank").Draw(plan.Anchor(41), plan.Above(42, 3));
        return game.Press("Run").RunUntil(GameEvent.LevelComplete, within: 30).RunFrames(3);
    }
}
