/*
 * Tests three small parts of saving a replay without making a video: the argument list built for
 * the encoder, the file name derived from a level and a time, and the list of progress rows. The
 * first two are compared as plain values. The rows need a started game, whose frames let removed
 * rows go.
 */
namespace Veskarin.Tests.GameFlow;

/// <summary>The encoder's arguments, the names of videos and the progress rows.</summary>
public sealed class ReplayPiecesTests
{
    private static SocialUploadProgress List => UIManager.GetUI<SocialUploadProgress>();

    [Fact]
    public void Every_path_is_one_argument_and_a_watermark_keeps_the_sound()
    {
        // The quotes inside the paths must come out unchanged, since the arguments are passed as a
        // list and not as one command line.
        var plain = EncoderArguments.Mp4("a \"b\"~/video.tmp", 800, 450, 15, "a \"b\"~/audio.tmp", 1280, 720, "out.mp4");
        Assert.Equal(
            ["-f", "rawvideo", "-s", "800x450", "-pix_fmt", "rgb24", "-r", "15", "-i", "a \"b\"~/video.tmp",
                "-i", "a \"b\"~/audio.tmp", "-shortest", "-pix_fmt", "yuv420p", "-vf", "scale=1280:720",
                "-threads", "2", "-filter_threads", "1", "-nostdin", "-y", "out.mp4"],
            plain);

        using var game = TestGame.Start();
        var mark = new Watermark().SetImage(new VectorPicture(20, 10)).SetHorizontalOffset(16).SetVerticalOffset(12);
        mark.CreatePathToImage(game.DataFolder, 800, 450);
        var marked = EncoderArguments.Mp4("v", 800, 450, 15, "a", 1280, 720, "out.mp4", mark);
        // The first ten arguments describe the raw video and the next two add the watermark's
        // image, so the sound follows at index 12. That makes it the third input, which is why it
        // is mapped below as 2:a.
        Assert.Equal(["-i", "a"], marked.Skip(12).Take(2));
        Assert.Contains("[0:v][1:v]overlay=16:12[o1];[o1]scale=1280:-2,format=yuv420p[out]", marked);
        Assert.Equal(["-map", "[out]", "-map", "2:a", "-shortest"], marked.Skip(16).Take(5));
        Assert.Contains("-an", EncoderArguments.Mp4("v", 800, 450, 15, null, 1280, 720, "out.mp4", mark));
    }

    [Theory]
    [InlineData("Chapter.1", "A.B", "Veskarin_12-29-13-05-09_Chapter 1_")]
    [InlineData(null, "A.B", "Veskarin_12-29-13-05-09_Sandbox")]
    public void A_campaign_level_names_its_chapter_and_any_other_level_is_a_sandbox(
        string? chapter, string level, string name)
    {
        using var game = TestGame.Start();
        var campaign = new CampaignLevel { Name = level, chapter = chapter == null ? null : new ChapterObject { Name = chapter } };
        // Only the start is compared, as the level's own name follows the chapter. The dot in
        // Chapter.1 becomes a space.
        Assert.StartsWith(name, ReplayNames.ForLevel(campaign, new DateTime(2026, 12, 29, 13, 5, 9)));
        Assert.Equal("Veskarin_12-29-13-05-09_Sandbox", ReplayNames.Sanitize(".hidden", new DateTime(2026, 12, 29, 13, 5, 9)));
    }

    [Fact]
    public void The_list_keeps_eight_rows_and_a_row_finishes_once()
    {
        using var game = TestGame.Start();
        var (complete, error, progress) = (new StringEvent(), new PlainEvent(), new FloatEvent());
        var first = List.AddItem(new LanguageKey("first"), complete, error, progress);
        // Together with the first row these make nine, one more than the list keeps, so the oldest
        // has to go.
        for (var i = 0; i < 8; i++)
            List.AddItem(new LanguageKey($"row {i}"), new StringEvent(), new PlainEvent());
        game.RunSeconds(1);
        Assert.Equal(8, List.Items.Count);
        Assert.False(first.IsAlive());

        var bar = List.AddItem(new LanguageKey("bar"), complete, error, progress);
        // Progress outside 0 to 1 is clamped: 1.4 fills the bar and -0.2 empties it.
        progress.Invoke(1.4f);
        Assert.Equal(1, bar.loadingBarImage.Fill);
        progress.Invoke(-0.2f);
        Assert.Equal(0, bar.loadingBarImage.Fill);
        complete.Invoke("");
        // The row has already completed, so this later error must not change its icon.
        error.Invoke();
        Assert.True(bar.completeImage.IsActive && !bar.errorImage.IsActive);

        // Hide refuses while a row is listed, even a finished one. ForceHide removes the rows
        // regardless.
        Assert.False(List.Hide());
        List.ForceHide();
        game.RunSeconds(1);
        Assert.Empty(List.Items);
        Assert.False(bar.IsAlive());
    }
}
