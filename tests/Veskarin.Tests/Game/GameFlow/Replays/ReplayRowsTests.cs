/*
 * Follows the progress rows from a press in the review to their disappearance: after good saves,
 * after a refused one, and when a folder cannot be shown. Two lifetimes matter, FinishedRowSeconds
 * for an ordinary finished row and TellWhereSeconds for one that tells the player where the videos
 * are. The tests step the game just short of or just past these and look at the list again. Real
 * exports are awaited through ReplayExportTests.AwaitReal.
 */
namespace Veskarin.Tests.GameFlow;

/// <summary>The rows that follow saved replays: they tell how each save went, then make way for the run.</summary>
public sealed class ReplayRowsTests
{
    private static IReadOnlyList<SocialUploadProgressItem> Rows => UIManager.GetUI<SocialUploadProgress>().Items;

    private static ReplayPanel Review => UIManager.GetUI<ReplayUIPanel>().replayPanel;

    /// <summary>
    /// Counts zero while the folder does not exist yet, where GetFiles would throw.
    /// </summary>
    private static int Videos(TestGame game) =>
        Directory.Exists(game.PathOf("Replays")) ? Directory.GetFiles(game.PathOf("Replays"), "*.mp4").Length : 0;

    [Fact]
    public void After_six_saves_the_rows_have_left_and_the_runs_controls_take_their_clicks()
    {
        using var game = TestGame.Start(host => host.PullsSound = true, records: true);
        game.Enter(StillSlope.Plan.To<Level>()).Press("Run").RunSeconds(3);
        game.Press("Replay").RunFrames(2);

        for (var save = 1; save <= 6; save++)
        {
            game.Press("Save video").RunFrames(1);
            // The row of a save may come a frame after the press: until this save's video is there, the last row
            // can still be the save before it.
            var saved = save;
            ReplayExportTests.AwaitReal(
                game, () => Videos(game) == saved && Rows.Count > 0 && Rows[^1].completeImage.IsActive);
            Assert.Equal("Video saved", Rows[^1].labelText.Text);
        }

        // Counts files of any kind, so six also means that nothing but the videos was left there.
        Assert.Equal(6, Directory.GetFiles(game.PathOf("Replays")).Length);

        // Where no program can show a folder, the row says where the video is, and stays to be read.
        game.Host.CanOpen = false;
        var last = Rows[^1];
        game.Press(last.button).RunFrames(1);
        Assert.StartsWith($"The video is saved as {game.PathOf("Replays")}", last.labelText.Text);
        // An ordinary finished row would have left by now. Pressing this one changed its text and
        // gave it the longer time.
        game.RunSeconds(ReplayPanel.FinishedRowSeconds + 1);
        Assert.Contains(last, Rows);

        // Together with the wait above this goes past TellWhereSeconds, so the row has left when
        // the run's controls are checked.
        game.PressKey(Key.Escape).RunSeconds(SocialUploadProgressItemProgressBar.TellWhereSeconds);
        Assert.Empty(Rows);
        foreach (var control in (string[])["Follow", "Replay", "Pause", "Stop"])
            Assert.True(game.CanPress(control), $"{control} is covered");
    }

    [Fact]
    public void A_refused_save_says_why_and_its_row_leaves()
    {
        using var game = StillSlope.Run(4);
        game.Press("Replay").RunFrames(2);
        // The start is at 0 too, so the range holds no frame and the save is refused before any
        // encoder starts.
        Review.sliderLast.Value = 0;

        game.Press("Save video").RunFrames(1);

        var row = Assert.Single(Rows);
        Assert.True(row.errorImage.IsActive);
        Assert.Equal("Choose a start and an end that are not the same frame", row.labelText.Text);
        Assert.True(game.Sees("Choose a start and an end"));
        game.RunSeconds(ReplayPanel.FinishedRowSeconds + 1);
        Assert.Empty(Rows);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Show_folder_opens_the_videos_folder_or_says_where_it_is_in_a_row_that_stays_to_be_read(bool canOpen)
    {
        using var game = StillSlope.Run(2);
        game.Host.CanOpen = canOpen;
        game.Press("Replay").RunFrames(2);

        game.Press("Show folder").RunFrames(1);

        // The host notes the request whether or not it can open the folder, so this holds in both
        // cases.
        var folder = Assert.Single(game.Host.Opened);
        Assert.Equal(Path.GetFullPath(game.PathOf("Replays/")), Path.GetFullPath(folder));
        if (canOpen)
        {
            Assert.Empty(Rows);
            return;
        }

        var row = Assert.Single(Rows);
        Assert.True(row.errorImage.IsActive);
        Assert.Equal(
            $"This computer has nothing that can show the folder. Your videos are in {folder}", row.labelText.Text);
        Assert.True(game.Sees("Your videos are in"));
        // The row is still there one second before its time is up. The two seconds run next carry
        // it one second past the end.
        game.RunSeconds(SocialUploadProgressItemProgressBar.TellWhereSeconds - 1);
        Assert.Contains(row, Rows);
        game.RunSeconds(2);
        Assert.Empty(Rows);
    }
}
