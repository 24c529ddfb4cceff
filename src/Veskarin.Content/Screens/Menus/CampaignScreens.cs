/*
 * Builds two windows, for campaigns and for chapters, and a docked progress box. Each method makes
 * its panel component first, stores the pieces in the panel's fields while laying them out, and
 * ends by putting the component on the finished object. Chapters leaves its strip empty and gives
 * the panel a tile to use as a template; Count makes the counters of both the tiles and the
 * progress box.
 */
namespace Veskarin.Content;

/// <summary>The choice of campaign and of chapter, and the box that counts the player's progress.</summary>
public static class CampaignScreens
{
    private const float TileWidth = 320;

    public static CategorySelect Categories()
    {
        var panel = new CategorySelect
        {
            buildSkiLiftsCampaign = LiftCampaign.Campaign,
            controlSkiersAndVehiclesCampaign = RiderCampaign.Campaign,
        };
        // A width of 0 lets the two cards set the window's width. Stretch on the row keeps them
        // equally high when one blurb wraps to more lines than the other.
        return Ui.Window(panel, 0,
            Ui.Title(MenuTexts.ChooseCampaign),
            Ui.Row(
                panel.defaultSelection =
                    Card(Landscape.KeyArt, MenuTexts.Lifts, MenuTexts.LiftsBlurb, panel.SelectBuildSkiLifts),
                Card(Landscape.Jump(TimeOfDay.Dusk, 5), MenuTexts.Rides, MenuTexts.RidesBlurb,
                    panel.SelectControlSkiersAndVehicles))
                .Spaced(16).Set(row => row.Get<Stack>().Stretch = true));
    }

    public static ChapterSelect Chapters()
    {
        var panel = new ChapterSelect { campaign = LiftCampaign.Campaign, chapterTemplate = Tile() };
        var strip = Ui.Row().Spaced(16).Into(out panel.chaptersParent);
        // The limit is 4.4 × 320 = 1408 units. Four tiles and four gaps of 16 take 1344, so 64
        // units of a fifth tile show. The bottom padding is 16, not 32, because the scroll bar's
        // lane adds another 16 there.
        return Ui.Window(panel, 0,
            Ui.Title(MenuTexts.Chapters),
            panel.chapterScrollRect = Ui.Scroll(strip, horizontal: true).AtMost(4.4f * TileWidth, 0))
            .Padded(new Insets(32, 32, 32, 16));
    }

    public static StatsUI Stats()
    {
        var box = new StatsUI();
        // Plated makes the box stop the pointer, and Untouchable then lets it through again to
        // whatever lies behind.
        return Ui.Row(box.levelStats = Count(MenuTexts.LevelStats), box.trophyStats = Count(MenuTexts.TrophyStats))
            .Spaced(32).Padded(new Insets(28, 0)).AtLeast(0, 72).Plated().Untouchable().Docked(Anchor.TopRight).As(box);
    }

    /// <summary>
    /// The photo has no width of its own and takes the column's: 504 less 2 × 12 of padding is 480,
    /// so it is 480 by 270.
    /// </summary>
    private static Button Card(Picture picture, LanguageKey name, LanguageKey blurb, Action chosen) =>
        Ui.Dress(new Button(), Theme.Plain, Ui.Column(
                Ui.Photo(picture, 0, 270),
                Ui.Column(Ui.Title(name), Ui.Paragraph(blurb).Coloured(Theme.Quiet)).Padded(new Insets(12, 8))))
            .Padded(12).Sized(504).Does(chosen);

    private static ChapterItem Tile()
    {
        var tile = new ChapterItem
        {
            completeOneToUnlockString = MenuTexts.OneToUnlock,
            completeXToUnlockString = MenuTexts.ManyToUnlock,
            lockedTint = Color.White.WithAlpha(0.22f),
        };
        var button = Ui.Dress(new Button(), Theme.Plain, Ui.Column(
            tile.chapterNameText = Ui.Heading("").Aligned(Anchor.Centre).Sized(0, 44),
            Ui.Row(
                    tile.levelsCompletedStats = Count(MenuTexts.LevelCount),
                    tile.trophiesCollectedStats = Count(MenuTexts.TrophyCount),
                    tile.lockedText = Ui.Quiet(""))
                .Aligned(Anchor.Centre).Spaced(28).Sized(0, 36)));

        // Added after the dressing, so that the picture does not take the button's ink.
        button.Padded(12).Spaced(4).Sized(TileWidth).Holding(
            tile.chapterIconImage = Ui.Photo(null, 0, 250).Holding(Ui.Icon(Icons.Lock, 72).Into(out tile.lockedIcon)),
            tile.highlightImage = Ui.Highlight());
        // Holding appends the picture after the name and the counts; index 0 moves it to the top
        // of the column. The highlight needs no such move, since Filling makes it float.
        tile.chapterIconImage.Owner.SiblingIndex = 0;
        return button.Owner.Add(tile);
    }

    private static StatsPanel Count(LanguageKey format)
    {
        // The text starts empty and would name the object "Label", so the key of the format names
        // it instead.
        var label = Ui.Text("").Named(format.key);
        return label.Owner.Add(new StatsPanel
        {
            textbox = label,
            localisedString = format,
            statsColours = [Theme.Number],
            defaultColour = Theme.Text,
        });
    }
}
