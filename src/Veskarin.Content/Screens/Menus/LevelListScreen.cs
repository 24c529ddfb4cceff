/*
 * Builds the window for one chapter: a scrolling list of levels on the left, and on the right a
 * clipped map above a key of difficulties and the Play button. Make creates the LevelSelect, gives
 * it the icon tables and the templates from Row and Node, and fills its remaining fields during
 * layout. Grades feeds both the panel's difficulty icons and the key, so the two show the same
 * signs.
 */
namespace Veskarin.Content;

/// <summary>A chapter's list of levels and its map.</summary>
public static class LevelListScreen
{
    private static readonly Vector2 MapWindow = new(720, 450);
    /// <summary>
    /// The map is 96 units wider and 9 higher than its window, which therefore has to clip it.
    /// </summary>
    private static readonly Vector2 MapSize = new(816, 459);

    /// <summary>
    /// The order here is the order in the key. Each grade may occur only once, because Make turns
    /// the table into a dictionary, which throws on a duplicate.
    /// </summary>
    private static readonly (LevelDifficulty Grade, LanguageKey Word, Picture Sign)[] Grades =
    [
        (LevelDifficulty.Green, MenuTexts.Green, Sign(Icons.Circle(24, 24, 21), Palette.Green)),
        (LevelDifficulty.Blue, MenuTexts.Blue, Sign("M5 5h38v38H5z", Palette.Blue)),
        (LevelDifficulty.Red, MenuTexts.Red, Sign("M13 4h22l11 20-11 20H13L2 24z", Palette.Red)),
        (LevelDifficulty.Black, MenuTexts.Black, Sign("M24 1.5 46.5 24 24 46.5 1.5 24z", Theme.Well)),
    ];

    public static LevelSelect Make()
    {
        var panel = new LevelSelect
        {
            levelTemplate = Row(),
            levelNodeTemplate = Node(),
            difficultyIcons = Grades.ToDictionary(grade => grade.Grade, grade => grade.Sign),
            typeIcons = new()
            {
                [LevelType.chair] = Icons.Chair,
                [LevelType.drag] = Icons.DragLift,
                [LevelType.gondola] = Icons.Gondola,
                [LevelType.jump] = Icons.Ramp,
                [LevelType.combo] = Icons.Mountain,
                [LevelType.snowMobile] = Icons.Snowmobile,
                [LevelType.motorbike] = Icons.Bike,
                [LevelType.mountainBike] = Icons.Bike,
                [LevelType.snowboard] = Icons.Skier,
            },
        };
        var piece = SharedScreens.Backdrop(null);
        // The same backdrop is both listed in the graphic's pieces and held as its child, so the
        // graphic can reach what is shown.
        panel.mapGraphic = Ui.Piece("Map", new LevelSelectMapGraphic { imagePieces = [piece] })
            .Sized(MapSize.X, MapSize.Y).Holding(piece);
        // The query is lazy: the rows are made when the layout below spreads it. Going through it
        // a second time would make a second set of objects.
        var key = Grades.Select(grade => Ui.Row(Ui.Icon(grade.Sign, 22), Ui.Quiet(grade.Word)));
        var play = Ui.Button(Icons.Play, MenuTexts.Play, panel.Play, Theme.Go).Sized(200, 64);
        // The list is 450 + 80 = 530 units high, to end level with the column beside it: the map's
        // 450, a gap of 16 and the Play button's 64. A change to any of these has to be matched in
        // the 80.
        return Ui.Window(panel, 0,
            Ui.Row(
                panel.chapterText = Ui.Title("").Named("ChapterHeading").Growing(),
                panel.upButton = Ui.Button(Icons.Up, MenuTexts.Chapters)).AtLeast(0, Theme.ControlHeight),
            Ui.Row(
                panel.levelScrollRect =
                    Ui.Scroll(Ui.Column().Into(out panel.levelsParent)).Sized(640, MapWindow.Y + 80),
                Ui.Column(
                    Ui.Box(panel.mapGraphic).Sized(MapWindow.X, MapWindow.Y).Set(window => window.Clips = true),
                    Ui.Row([.. key, Ui.Spring(), play]).Spaced(20)).Spaced(16)))
            .Padded(new Insets(32, 24, 32, 32));
    }

    private static LevelItem Row()
    {
        var row = new LevelItem
        {
            trophyActive = Awards.WonTrophy,
            trophyInactive = Awards.OpenTrophy,
            medalTemplate = ObjectiveScreens.SmallMedal,
        };
        // The offset pushes the tick 6 units right and 4 down from the photo's corner, so it
        // overhangs the edge.
        var tick =
            Ui.Plate(Theme.Success, 14).Sized(28, 28).At(Anchor.BottomRight, 6, -4).Holding(Ui.Icon(Icons.Check, 18));
        // The button is dressed while its row is empty and filled afterwards, so that the pictures
        // and texts keep their own colours. The order of the pieces is their order from left to
        // right.
        return Ui.Dress(new Button(), Theme.Input, Ui.Row())
            .Padded(new Insets(10, 10, 14, 10)).Spaced(14)
            .Holding(
                row.levelImage = Ui.Photo(null, 168, 105).Holding(tick.Into(out row.tickIcon)),
                Ui.Column(
                    row.levelNameText = Ui.Heading(""),
                    Ui.Row(
                        row.levelTypeImage = Ui.Icon(null, 28, Theme.Quiet),
                        Ui.Row().Spaced(0).Into(out row.medalParent),
                        Ui.Quiet(MenuTexts.Lesson).Coloured(Theme.Number).Into(out row.tutorialHat)))
                    .Growing(),
                row.trophyImage = Ui.Icon(null, 64),
                row.highlightImage = Ui.Highlight())
            .Owner.Add(row);
    }

    private static LevelNodeGO Node()
    {
        var node = new LevelNodeGO();
        var name = Ui.Row(node.levelName = Ui.Lettering("", Theme.SmallSize, FontWeight.SemiBold, Theme.Text))
            .Padded(new Insets(10, 4)).Plated(Theme.Panel).At(Anchor.Bottom, y: -36);
        // The ring comes first, to lie under the signs. At 72 units against the sign's 56 it
        // leaves a rim of 8 on each side, and its radius of 36 makes it a circle.
        return Ui.Box(
                Ui.Plate(Theme.Selected, 36).Sized(72, 72).Into(out node.activeRing),
                node.difficultyImage = Ui.Icon(null, 56),
                node.typeImage = Ui.Icon(null, 28),
                name)
            .Sized(56, 56).Touchable().Owner.Add(node);
    }

    /// <summary>
    /// The white stroke follows the same outline as the fill, which sets even the dark sign off
    /// from a dark plate.
    /// </summary>
    private static VectorPicture Sign(string outline, Color colour) =>
        new(48, 48, VectorShape.Filled(outline, colour), VectorShape.Stroked(outline, Color.White, 2.5f));
}
