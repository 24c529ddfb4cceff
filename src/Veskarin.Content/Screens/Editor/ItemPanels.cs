namespace Veskarin.Content;

/// <summary>The palette from which items are placed, and the bar for those that are selected.</summary>
public static class ItemPanels
{
    public static UiRect Palette(BuildEditMode tab)
    {
        var (group, button) = (new ItemGroup(), new ItemButton());
        var face = Ui.Column(
            Ui.Plate(Color.Hex(0xB9D3EE), 8).Sized(0, 70)
                .Holding(button.imageComp = Ui.Icon(null, 66).At(Anchor.Centre)),
            button.label = Ui.Lettering("", 15, FontWeight.SemiBold, Theme.Text).Aligned(Anchor.Centre).Wrapping()
                .Growing());

        // The picture keeps its own colours in every state.
        var control = Ui.Dress(new Button(), Theme.Flat, face).Padded(new Insets(3, 4)).Spaced(4).Also(button).Off();
        control.Inks.Remove(button.imageComp);
        group.itemTemplate = button;

        var category = Ui.Column(group.label = Ui.Heading(""), Ui.Cells(new Vector2(110, 112), 4, control).Spaced(4));
        return Ui.Column(
                EditorScreen.Hint(
                    EditorTexts.ItemsHint, InputControl.RotateItemPositiveZAxis, InputControl.RotateItemNegativeZAxis),
                Ui.Rule(),
                Ui.Scroll(Ui.Column(category.Also(group).Off()).Spaced(12)).Growing())
            .AtLeast(0, 636).Also(new ItemPalette { itemsTab = tab, itemGroupTemplate = group });
    }

    /// <summary>
    /// The bar for the selected items hangs in the sky under the file tools: in a long language, or at a large
    /// interface size, the bottom row has no room for it, and lower down it would hide the slope being built on.
    /// </summary>
    public static SandboxToolbox Toolbox(SandboxToolbox box, SelectedItems selection) => ToolboxScreens.Floating(box,
        Ui.Tool(Icons.Move, ToolboxTexts.Move, () => selection.SelectedObjectMove()),
        box.rotateToggle = Ui.ToolToggle(Icons.Rotate, EditorTexts.Turn),
        box.scaleToggle = Ui.ToolToggle(Icons.Scale, EditorTexts.Size),
        box.flipXButton = Ui.Tool(Icons.FlipX, ToolboxTexts.Mirror, selection.SelectedObjectsFlipX),
        box.flipYButton = Ui.Tool(Icons.FlipY, ToolboxTexts.Flip, selection.SelectedObjectsFlipY),
        Ui.Tool(Icons.Delete, ToolboxTexts.Remove, selection.SelectedObjectsDelete),
        Ui.Divider(),
        Ui.Tool(Icons.Close, ToolboxTexts.Done, box.Close))
        .Docked(Anchor.TopRight, y: -(Theme.BigButtonSize.Y + Theme.Spacing * 2));
}
