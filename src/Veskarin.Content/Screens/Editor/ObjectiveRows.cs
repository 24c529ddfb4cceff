namespace Veskarin.Content;

/// <summary>The rows in which a level's objectives are set.</summary>
public static class ObjectiveRows
{
    public static UiRect Build()
    {
        var row = new ObjectiveTemplate { countFormat = EditorTexts.OnTheMap, toggleActive = Ui.Switch("") };
        row.label = row.toggleActive.Caption;

        // The name stays readable where the switch is not the author's to flip.
        row.toggleActive.Inks.Remove(row.label);
        var template = Ui.Column(
            Ui.Row(row.icon = Ui.Icon(null), row.toggleActive.Growing()).Spaced(12),
            Ui.Row(
                    row.togglePrimary = Ui.Tab(null, EditorTexts.Required).AtLeast(0, 44),
                    Ui.Spring(),
                    row.amount = SettingsPanels.Stepper(digits: 6, width: 120),
                    row.count = Ui.Number(""))
                .Padded(new Insets(40, 0, 0, 0)).Into(out row.details),
            Ui.Rule());

        return Ui.Column(
                EditorScreen.Hint(EditorTexts.ObjectivesHint),
                Ui.Scroll(Ui.Column(template.Spaced(4).Also(row).Off()).Spaced(4)).Sized(0, 470))
            .Also(new InteractiveObjectivesPanel { rowTemplate = row });
    }
}
