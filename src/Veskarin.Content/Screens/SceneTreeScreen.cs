/*
 * Lays out the developer's panel and fills the fields of the DeveloperPanel passed in: the
 * switches, the parent of the rows and the object to show or hide. The scrolling column starts
 * with one row, which serves as the template for the tree. The caller gets the column back and has
 * to place it in a screen.
 */
namespace Veskarin.Content;

/// <summary>The developer's panel: its switches over a scrolling column of tree rows.</summary>
public static class SceneTreeScreen
{
    /// <summary>
    /// LeftEdge pairs this width with a height of minus two margins. As its anchors span the whole
    /// edge, that height counts from the parent's: 1000 high with a margin of 20 gives 960.
    /// </summary>
    private const float Width = 460;
    private const float RowHeight = 30;

    public static UiRect Panel(DeveloperPanel panel)
    {
        var rows = Ui.Column(Row()).Spaced(2).Into(out var itemParent);
        panel.itemParent = itemParent;
        var screen = Ui.Column(
                Ui.Heading(SceneTreeTexts.Title),
                panel.cloudsToggle = Ui.Switch(SceneTreeTexts.Clouds),
                panel.recorderToggle = Ui.Switch(SceneTreeTexts.Recorder),
                panel.fogToggle = Ui.Switch(SceneTreeTexts.Fog),
                panel.aaToggle = Ui.Switch(SceneTreeTexts.AntiAliasing),
                Ui.Rule(),
                Ui.Scroll(rows).Growing(),
                Ui.Quiet(SceneTreeTexts.Hint))
            .Padded(Theme.Padding).Plated(Theme.Navy).Spaced(8).Named("Scene tree").Set(LeftEdge);
        panel.wholeThing = screen.Owner;
        return screen;
    }

    /// <summary>Down the screen's left edge, inside the margin.</summary>
    private static void LeftEdge(UiRect column)
    {
        (column.AnchorMin, column.AnchorMax, column.Pivot) = (Anchor.BottomLeft, Anchor.TopLeft, Anchor.Left);
        (column.Size, column.Offset) = (new Vector2(Width, -2 * Theme.Margin), new Vector2(Theme.Margin, 0));
        // Takes the column out of its parent's layout, which could otherwise override the anchors
        // and size set above.
        column.Floating = true;
    }

    /// <summary>The template of a row: the object's switch, the fold arrow and the object's name.</summary>
    private static UiRect Row()
    {
        // Insets of 5 on a box of 22 leave a mark 12 across.
        var mark = Ui.Plate(Theme.Text, 3).Filling(new Insets(5, 5, 5, 5));
        var box = Ui.Plate(Theme.Raised, 4).Sized(22, 22).Holding(mark);
        box.TakesHits = true;
        box.Also(new Toggle { Face = box, Mark = mark, Style = Theme.Plain });

        var arrow = Ui.Icon(Icons.ChevronUp, 18);
        var fold = new Button { Style = Theme.Flat, Inks = [arrow] };
        var foldBox = Ui.Box(arrow.At(Anchor.Centre)).Sized(24, 24).Also(fold);
        // The face can be added only once the box exists, so it is set after the button is made.
        // It takes the hits for the whole 24 by 24 box, as the arrow is smaller.
        fold.Face = foldBox.Owner.Add(new Image { Radius = 4, TakesHits = true });

        var name = Ui.Lettering("", Theme.SmallSize + 2, FontWeight.Medium, Theme.Text);
        return Ui.Row(box, foldBox, name).Spaced(6).AtLeast(0, RowHeight).Aligned(Anchor.Left)
            .Also(new TreeItemComponent()).Named("Row");
    }
}
