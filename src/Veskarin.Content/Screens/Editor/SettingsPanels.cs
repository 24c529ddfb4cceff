/*
 * Builds the pages on which a level's settings are edited and the tabs that switch between them.
 * Tabs takes one page each from General, ObjectiveRows and Limits, leaves the first showing and
 * hands each tab its own page's SetActive as handler. General and Limits create a panel component,
 * fill its fields while the layout is built, then attach it to the finished column. Stepper makes
 * the number control that Limits and ObjectiveRows put in their template rows.
 */
namespace Veskarin.Content;

/// <summary>The editor's settings: what the level is, what it asks for, and what it allows.</summary>
public static class SettingsPanels
{
    /// <summary>
    /// General takes both the panel's levelTypes and the dropdown's words from this table, so one
    /// index means the same kind in both: index 1 is drag and DragLift.
    /// </summary>
    private static readonly (LevelType Type, LanguageKey Word)[] Kinds =
    [
        (LevelType.chair, EditorTexts.Chairlift),
        (LevelType.drag, EditorTexts.DragLift),
        (LevelType.gondola, EditorTexts.Gondola),
        (LevelType.jump, EditorTexts.Jump),
        (LevelType.combo, EditorTexts.Combination),
        (LevelType.motorbike, EditorTexts.Motorbike),
        (LevelType.mountainBike, EditorTexts.MountainBike),
        (LevelType.snowMobile, EditorTexts.Snowmobile),
        (LevelType.snowboard, EditorTexts.Snowboard),
    ];

    public static UiRect Tabs(LevelSettingsEditorMode settings)
    {
        var group = new ToggleGroup();
        UiRect[] pages = [General(settings), ObjectiveRows.Build().Off(), Limits(settings).Off()];
        LanguageKey[] words = [EditorTexts.General, EditorTexts.Objectives, EditorTexts.Limits];
        // Words and pages pair by position, and Zip stops at the shorter array: a fourth page
        // without a fourth word would get no tab.
        var tabs = words.Zip(pages, (word, page) => Ui.Tab(null, word, page.Owner.SetActive, group).Growing())
            .ToArray();
        // The first page was left on above and the others turned off, so the first tab must start
        // lit to agree.
        tabs[0].SetSilently(true);
        return Ui.Column([Ui.Row(tabs).Also(group), .. pages]).Spaced(16);
    }

    public static NumberStepper Stepper(int digits, float width = 88)
    {
        var stepper = new NumberStepper();
        // The row is not kept in a variable: Also ties the stepper to it, and callers lay out the
        // stepper itself.
        Ui.Row(
            stepper.minus = Ui.Button(null, "−").Padded(0).Sized(44, 44).AtLeast(0, 0).Named("Less"),
            stepper.field = Ui.Field(width: width).AtLeast(0, 0).Set(field => field.MaxLength = digits),
            stepper.plus = Ui.Button(null, "+").Padded(0).Sized(44, 44).AtLeast(0, 0).Named("More"))
                .Spaced(4).Also(stepper);
        return stepper;
    }

    private static UiRect General(LevelSettingsEditorMode settings)
    {
        var panel = new LevelSettingsPanel { settings = settings, levelTypes = [.. Kinds.Select(kind => kind.Type)] };
        panel.levelNameInput = Ui.Field(EditorTexts.Unnamed, width: 280)
            .Set(field => field.MaxLength = LevelSaver.NameLength);
        return Ui.Column(
            Ui.Labelled(CommonTexts.Name, EditorScreen.Unsaved(settings, "NameMarker"), panel.levelNameInput),
            Ui.Labelled(EditorTexts.Mountain, panel.meshSettingsInput = Ui.Dropdown([])),
            Ui.Labelled(EditorTexts.Weather, panel.styleSettingsInput = Ui.Dropdown([])),
            Ui.Labelled(EditorTexts.Kind, panel.typeInput = Ui.Dropdown(Kinds.Select(kind => (Words)kind.Word))),
            Ui.Labelled(EditorTexts.Difficulty, panel.difficultyInput =
                Ui.Dropdown([MenuTexts.Green, MenuTexts.Blue, MenuTexts.Red, MenuTexts.Black]))).Also(panel);
    }

    private static UiRect Limits(LevelSettingsEditorMode settings)
    {
        // The row is filled in, then turned off inside the list, and serves LimitsPanel as its
        // rowTemplate.
        var row = new LimitRow();
        var template = Ui.Row(row.icon = Ui.Icon(null, 36), row.label = Ui.Text("").Growing(), row.count = Stepper(4));
        return Ui.Column(
                EditorScreen.Hint(EditorTexts.LimitsHint),
                Ui.Scroll(Ui.Column(template.Spaced(12).Also(row).Off()).Spaced(4)).Sized(0, 470))
            .Also(new LimitsPanel
            {
                settings = settings,
                rowTemplate = row,
                stocks =
                [
                    (ItemTexts.Foundation, [MapItemType.foundation02]),
                    (EditorTexts.ChairHuts, [MapItemType.startHut, MapItemType.endHut]),
                    (EditorTexts.DragHuts, [MapItemType.hut1, MapItemType.hut2]),
                    (EditorTexts.GondolaHuts, [MapItemType.hut3, MapItemType.hut4]),
                    (ItemTexts.SnowCannon, [MapItemType.other3]),
                ],
            });
    }
}
