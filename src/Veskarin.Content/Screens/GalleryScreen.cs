/*
 * Lays out the replay gallery and connects its controls to a Gallery component, which holds the
 * behaviour. Make creates the Gallery first, because the buttons take its methods as handlers and
 * the layout stores controls in its fields as it goes. Filter and Budget put a quiet word above a
 * control in the left column. Tile supplies the template for one replay, and the grid made in Make
 * is handed over as galleryItemParent.
 */
namespace Veskarin.Content;

/// <summary>The gallery of shared replays: filters on the left, a page of tiles on the right.</summary>
public static class GalleryScreen
{
    private const float FilterWidth = 300;
    /// <summary>
    /// The page box in Make is sized for this many columns and three rows, so resultsPerPage must
    /// stay at 4 * 3 = 12 or the tiles no longer match the box.
    /// </summary>
    private const int Columns = 4;
    /// <summary>
    /// A 16:9 picture: 208 / 16 and 117 / 9 are both 13.
    /// </summary>
    private static readonly Vector2 TileSize = new(208, 117);

    public static Gallery Make(ChapterSelect chapters)
    {
        var gallery = new Gallery
        {
            resultsPerPage = 12,
            galleryItemTemplate = Tile(),
            chapterSelect = chapters,
            allString = SharingTexts.All,
            passedString = SharingTexts.Passed,
            failedString = SharingTexts.Failed,
            pageXOfYString = SharingTexts.PageXOfY,
            totalResultsString = SharingTexts.TotalResults,
            oneResultString = SharingTexts.OneResult,
            unreachableString = SharingTexts.Unreachable,
            unreadableString = SharingTexts.Unreadable,
            tooLargeString = SharingTexts.TooLarge,
            tooSlowString = SharingTexts.TooSlow,
            serviceErrorString = SharingTexts.ServiceError,
            noServiceString = SharingTexts.NoService,
            oneLeftOutString = SharingTexts.OneLeftOut,
            leftOutString = SharingTexts.LeftOut,
        };
        // The order of a dropdown's options fixes the index of each choice: in the outcome filter
        // All is 0, Passed 1 and Failed 2. Reordering the words changes what an index stands for.
        var filters = Ui.Column(
            Filter(SharingTexts.Level, gallery.levelnamesDropdown = Ui.Dropdown([SharingTexts.All], width: FilterWidth)
                .Named("LevelFilter")),
            Filter(SharingTexts.Outcome, gallery.outcomeDropdown =
                Ui.Dropdown([SharingTexts.All, SharingTexts.Passed, SharingTexts.Failed], width: FilterWidth)
                    .Named("OutcomeFilter")),
            Filter(SharingTexts.SortBy, gallery.sortDropdown = Ui.Dropdown(
                [
                    SharingTexts.OldestFirst, SharingTexts.NewestFirst, SharingTexts.CheapestFirst,
                    SharingTexts.DearestFirst, SharingTexts.MostVotesFirst, SharingTexts.FewestVotesFirst,
                ], width: FilterWidth).Named("Sort")),
            Filter(SharingTexts.Player, gallery.usernameSearch =
                Ui.Field(SharingTexts.PlayerHint, width: FilterWidth).Named("PlayerFilter")),
            Budget(SharingTexts.LeastBudget, gallery.budgetSliderMin = Ui.Slider(0, 1000, whole: true, width: 220)
                .Named("LeastBudget"), gallery.minLabel = Ui.Number("0").Named("LeastBudgetValue")),
            Budget(SharingTexts.MostBudget, gallery.budgetSliderMax = Ui.Slider(0, 1000, whole: true, width: 220)
                .Set(slider => slider.Direction = SliderDirection.RightToLeft)
                .Named("MostBudget"), gallery.maxLabel = Ui.Number("1000").Named("MostBudgetValue")),
            Ui.Button(Icons.Select, SharingTexts.Search, gallery.SearchButton))
            .Spaced(12).Sized(FilterWidth);

        var tiles = Ui.Cells(TileSize, Columns).Spaced(12).At(Anchor.TopLeft).Into(out gallery.galleryItemParent);
        // Lies over the grid while a page is on its way, so it is untouchable and lets presses
        // through to what is below. It starts off; the wheel is handed over separately from the
        // row that holds it.
        var coming = Ui.Row(
                Ui.Icon(Icons.Spinner, 26, Theme.Quiet).Into(out gallery.pageComingWheel),
                Ui.Quiet(SharingTexts.Asking).Named("GalleryAsking"))
            .Spaced(12).Untouchable().At(Anchor.Centre).Off().Into(out gallery.pageComing);
        // The box has a fixed size, 4 * 208 + 3 * 12 = 868 by 3 * 117 + 2 * 12 = 375, so the
        // paging row below stays put when a page has few tiles or only the status text. The 12
        // here repeats the spacing of the grid and must change with it.
        var page = Ui.Column(
            Ui.Box(tiles, gallery.statusText = Ui.Text("").Wrapping().Aligned(Anchor.Centre).Named("GalleryStatus")
                    .Coloured(Theme.Quiet).At(Anchor.Centre).Sized(600), coming)
                .Sized(Columns * TileSize.X + (Columns - 1) * 12, 3 * TileSize.Y + 2 * 12),
            Ui.Row(
                gallery.prevPageButton = Ui.Button(Icons.ChevronLeft, SharingTexts.Previous, gallery.PreviousPage),
                gallery.pageXOfYText = Ui.Text("").Named("PageOf").Aligned(Anchor.Centre).Growing(),
                gallery.totalResultsText = Ui.Quiet("").Named("TotalResults"),
                gallery.nextPageButton = Ui.Button(Icons.ChevronRight, SharingTexts.Next, gallery.NextPage))
                .Spaced(16),
            gallery.leftOutText = Ui.Quiet("").Named("LeftOut").Aligned(Anchor.Centre)).Spaced(16);
        return Ui.Window(gallery, 0, Ui.Title(SharingTexts.GalleryTitle), Ui.Row(filters, Ui.Divider().Sized(2, 0)
            .AtLeast(2, 420), page).Spaced(24)).Padded(new Insets(32, 24, 32, 32));
    }

    private static UiRect Filter(Words words, Component control) =>
        Ui.Column(Ui.Quiet(words), control).Spaced(4);

    /// <summary>
    /// In a column 300 wide, a slider of 220 and a gap of 12 leave 68 for the number, which grows
    /// into that space and is aligned right.
    /// </summary>
    private static UiRect Budget(Words words, Slider slider, Label value) =>
        Ui.Column(Ui.Quiet(words), Ui.Row(slider, value.Aligned(Anchor.Right).Growing()).Spaced(12)).Spaced(4);

    /// <summary>
    /// Each run of the lambda makes a GalleryImage together with the controls its fields point to,
    /// so two runs share none of them.
    /// </summary>
    private static Template Tile() => Template.Of(() =>
    {
        var tile = new GalleryImage();
        // The photo fills the box and the box clips, so whatever reaches past the tile's edge is
        // cut off. innerTransform is this box, not the whole tile.
        var picture = Ui.Box(tile.mainImage = Ui.Photo(null, TileSize.X, TileSize.Y).Filling().Named("Thumbnail"))
            .At(Anchor.Centre).Sized(TileSize.X, TileSize.Y).Set(box => box.Clips = true);
        tile.innerTransform = picture;
        // The strip covers the foot of the tile but is untouchable, so a press on the texts still
        // reaches the button.
        var meta = Ui.Column(
                tile.levelNameText = Ui.Text("").Named("TileLevel").CutToFit(),
                Ui.Row(
                    tile.budgetText = Ui.Number("").Named("TileBudget"),
                    tile.votesText = Ui.Quiet("").Named("TileVotes"),
                    Ui.Spring(),
                    tile.statusText = Ui.Quiet("").Named("TileStatus")).Spaced(10))
            .Padded(new Insets(10, 6)).Spaced(0).Plated(Theme.Navy.WithAlpha(0.86f)).Untouchable()
            .At(Anchor.Bottom).Sized(TileSize.X).Into(out tile.metaData);
        // A waiting tile turns its wheel in the middle; a refused one says so above its texts, which stay.
        var waiting = Ui.Icon(Icons.Spinner, 26, Theme.Quiet).At(Anchor.Centre).Into(out tile.waitingMark);
        var refused = Ui.Row(
                Ui.Icon(Icons.NoPicture, 22, Theme.Quiet),
                Ui.Quiet(SharingTexts.NoPicture).Named("TileNoPicture"))
            .Spaced(8).Untouchable().At(Anchor.Top, 0, -14).Into(out tile.refusedMark);
        // Comes first in the box and so lies behind the rest: it is what shows where there is no
        // picture.
        var face = Ui.Plate(Theme.Well, 8).Filling();
        // Later children are drawn over earlier ones, which puts the texts on top. Dress takes
        // only graphics coloured Theme.Text as the button's inks, so those in Theme.Quiet keep
        // their colour when the button's state changes.
        var button = Ui.Dress(new Button(), Theme.Flat, Ui.Box(face, picture, waiting, refused, meta))
            .Sized(TileSize.X, TileSize.Y)
            .Set(box => box.Get<UiRect>().Clips = true);
        return button.Also(tile).Owner;
    });
}
