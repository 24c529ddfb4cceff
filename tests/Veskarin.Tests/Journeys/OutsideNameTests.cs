/*
 * Feeds names with control characters, line breaks and enormous length into the game, through a
 * gallery page and through level files. Each test opens the screen that shows the name, then reads
 * the label's text, whether it is cut, and its fitted size. A label must drop control characters,
 * turn a line break into a blank, and shrink no further than the readable size.
 */
using static Veskarin.Tests.Journeys.GalleryTests;

namespace Veskarin.Tests.Journeys;

/// <summary>Names that the game did not write, a gallery's or a level file's, as the player sees them.</summary>
public sealed class OutsideNameTests
{
    private const string Sandbox = "saves/sandbox/";
    private const float Readable = 15;

    /// <summary>
    /// Nine characters 1,111 times and the closing x make 10,000, with no blank at the end.
    /// </summary>
    private static readonly string Endless = string.Concat(Enumerable.Repeat("Long run ", 1_111)) + "x";

    [Fact]
    public void A_gallery_tile_shows_a_hostile_name_on_one_clean_line_and_a_huge_one_cut_at_a_readable_size()
    {
        using var server = new GalleryServer();
        // The verbatim string leaves the backslashes in place, so the page carries escapes and not
        // the characters themselves.
        server.Page = Page(2,
            Item(@"Ring\u0007 the\nbell\u001b\u0000", 10, 1, OutcomeStatus.passed, ""),
            Item(Endless, 10, 1, OutcomeStatus.passed, ""));
        using var game = WithGallery(server);

        game.Press("Gallery");
        var tiles = UIManager.GetUI<Gallery>().Tiles;
        game.RunUntilAnswered(() => tiles is [_, { Owner.IsSelfActive: true }, ..], Network);
        Array.ForEach([tiles[0], tiles[1]], tile => tile.OnHoverEnter());
        game.RunFrames();

        Assert.Equal("Ring the bell", tiles[0].levelNameText.Text);
        Assert.False(tiles[0].levelNameText.IsCut);
        Assert.True(tiles[1].levelNameText.IsCut);
        Assert.Equal(Readable, tiles[1].levelNameText.FittedSize, 0.01f);
    }

    [Fact]
    public void The_level_list_shows_names_without_their_extension_cleaned_and_cut_and_the_editor_header_too()
    {
        using var game = TestGame.InSandbox();
        var hostile = "Bell\a and\nline " + new string('w', 200);
        new Level { levelNameNonTranslated = "Alpha" }.Save($"{Sandbox}Alpha.vrx");
        // The file name and the name stored inside differ, so the list proves that it shows the
        // first and the header the second.
        new Level { levelNameNonTranslated = "Escape\u001b\n" + Endless }.Save($"{Sandbox}{hostile}.vrx");

        game.Press("Levels").RunFrames();
        var rows = Scene.FindAll<FileTemplateGO>().Where(row => row.Owner.IsSelfActive).Select(row => row.filenameText)
            .ToList();

        Assert.Equal(["Alpha", "Bell and line " + new string('w', 200)], rows.Select(row => row.Text));
        Assert.Equal([false, true], rows.Select(row => row.IsCut));
        Assert.Equal(Readable, rows[1].FittedSize, 0.01f);

        game.Press(rows[1].Text).RunSeconds(1);
        var header = UIManager.GetUI<MenuLevelName>().levelText;

        // Text holds the whole cleaned name; IsCut tells that less of it is drawn.
        Assert.Equal("Escape " + Endless, header.Text);
        Assert.True(header.IsCut);
        Assert.Equal(Readable, header.FittedSize, 0.01f);
    }
}
