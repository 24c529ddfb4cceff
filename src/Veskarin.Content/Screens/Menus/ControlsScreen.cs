/*
 * Builds the scrolling list of key bindings, with templates for a group and for a single binding,
 * and the popup that captures a key. List creates the ControlsDisplay and hands it both templates,
 * the capture component and the empty column that is to hold the groups. Each component ends up on
 * the object of the layout it controls.
 */
namespace Veskarin.Content;

/// <summary>The list of bindings in the options, and the popup that takes a new key.</summary>
public static class ControlsScreen
{
    private const float RowHeight = 44;

    public static ControlsDisplay List()
    {
        var display = new ControlsDisplay
        {
            pcMapping = DefaultControls.Categories,
            controlGroupTemplate = Group(),
            controlItemTemplate = Binding(),
            capture = Capture(),
            resetControlsAreYouSureString = OptionsTexts.AskResetControls,
            unsetString = OptionsTexts.Unset,
        };
        return Ui.Scroll(Ui.Column().Spaced(6).Into(out display.controlsParent)).Sized(0, 100).Owner.Add(display);
    }

    private static ControlGroupGO Group()
    {
        var group = new ControlGroupGO();
        // Top alignment keeps the Add button level with the first binding. Beside three bindings,
        // 3 × 44 + 2 × 6 = 144 high, centring would put it 50 units lower.
        return Ui.Column(
            group.titleText = Ui.Number("").Sized(0, RowHeight),
            Ui.Row(
                Ui.Column().Spaced(6).Growing().Into(out group.controlsParent),
                group.newBindingButton = Small(Icons.Plus, OptionsTexts.Add)).Aligned(Anchor.TopLeft).Spaced(4))
            .Spaced(0).Owner.Add(group);
    }

    private static ControlGO Binding()
    {
        var row = new ControlGO();
        row.changeControlButton = Ui.Button(null, "").Padded(new Insets(8, 0)).Sized(190, RowHeight);
        // Rich text is off so that a key name with markup characters in it is shown as it is.
        row.controlText =
            row.changeControlButton.Caption.Growing().Aligned(Anchor.Centre).Set(label => label.Rich = false);
        row.deleteButton = Small(Icons.Minus, OptionsTexts.Remove);
        return Ui.Row(row.labelText = Ui.Text("").Growing(), row.changeControlButton, row.deleteButton).Owner.Add(row);
    }

    /// <summary>
    /// Glyph finds the icon by its object name, "Icon", so this relies on that name staying as it
    /// is.
    /// </summary>
    private static Button Small(Picture icon, LanguageKey word) =>
        Ui.Button(icon, word, style: Theme.Flat).Padded(new Insets(10, 0)).Spaced(4).Sized(0, RowHeight)
            .Set(button => button.Glyph.Sized(18, 18)).Set(button => button.Caption.Size = Theme.SmallSize);

    private static BindingCapture Capture()
    {
        var capture = new BindingCapture();
        // The dimmer fills its parent and takes hits, so controls behind the popup cannot be
        // clicked. The box of fixed height round the refusal message keeps the panel from changing
        // height when the message is hidden.
        var popup = Ui.Plate(Theme.Dimmer, 0).Set(plate => plate.TakesHits = true).Filling().Holding(Ui.Panel(
                Ui.Text(OptionsTexts.PressKey).Coloured(Theme.Quiet).Aligned(Anchor.Centre),
                capture.controlChangeControlNameText = Ui.Title("").Aligned(Anchor.Centre),
                Ui.Box(Ui.Text(OptionsTexts.RefusedKey).Coloured(Theme.Selected)
                    .Into(out capture.invalidKeyPressedMessage))
                    .Sized(0, 40),
                Ui.Button(Icons.Close, CommonTexts.Cancel, capture.CancelBindingChange))
            .Padded(32).Sized(560).Coloured(Theme.Navy).Holding(Ui.Highlight(Theme.PanelRadius)));
        // Only the popup starts inactive. The capture component sits on the outer box, so
        // switching the popup off does not switch the component off with it.
        return Ui.Box(popup.Off().Into(out capture.controlChangePopup)).Named("Key capture").Filling()
            .Owner.Add(capture);
    }
}
