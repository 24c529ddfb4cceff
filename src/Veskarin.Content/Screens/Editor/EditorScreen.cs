/*
 * Builds the level editor's interface around components fetched from the scene. Build first makes
 * the tab contents, then gives each a toggle on the rail and a hidden panel beside it, and finally
 * places rail, panels and button bars on one screen. The toggles share a group, so opening one
 * panel closes another. Unsaved and Hint make small labels whose text is written by the component
 * attached to them.
 */
namespace Veskarin.Content;

/// <summary>The level editor's screen: tabs down the left, files at the top, the view at the bottom.</summary>
public static class EditorScreen
{
    private const float RailWidth = 132;
    private const float PanelWidth = 500;
    /// <summary>
    /// Serves as the upper limit for each panel and also as the lower limit for Settings, which
    /// fixes that panel's height.
    /// </summary>
    private const float PanelHeight = 636;

    /// <summary>The room left for the level's header.</summary>
    private const float HeaderHeight = 96;

    /// <summary>
    /// The scene must already hold the components fetched here, because the panels read from them
    /// while being built.
    /// </summary>
    public static SandboxUI Build(MainScene scene)
    {
        var screen = new SandboxUI
        {
            panelToggleGroup = new SandboxPanelToggleGroup(),
            folderNotShownMessage = EditorTexts.FolderNotShown,
        };
        // Order matters twice: it sets the order on the rail, and the palettes are later picked
        // out by index, 0 for Items and 2 for Scenery. Inserting or moving a tab means changing
        // those indexes.
        var (editor, settings) = (scene.Get<MapEditor>(), scene.Get<LevelSettingsEditorMode>());
        (Picture Icon, LanguageKey Word, UiRect Content)[] tabs =
        [
            (Icons.Hut, EditorTexts.Items, ItemPanels.Palette(scene.Get<BuildEditMode>())),
            (Icons.Slope, EditorTexts.Slope, LandPanels.Slope(scene.Get<TerrainAdjustmentBlock>())),
            (Icons.Tree, EditorTexts.Scenery, LandPanels.Scenery(scene.Get<BuildEditMode>())),
            // Its tabs differ in height, and a panel that jumped at every tab would throw the pointer off its row.
            (Icons.Options, EditorTexts.Settings, SettingsPanels.Tabs(settings).AtLeast(0, PanelHeight)),
            (Icons.Folder, EditorTexts.Levels, BrowserPanel.Build(scene.Get<LoadLevels>(), editor.saver)),
        ];

        // Allowing none lets the player press the open tab again to close its panel and see the
        // whole view.
        var group = new ToggleGroup { AllowNone = true };
        var rail = Ui.Rail().Also(group, screen.panelToggleGroup).Sized(RailWidth)
            .Docked(Anchor.TopLeft, y: -HeaderHeight);
        foreach (var (icon, word, content) in tabs)
        {
            // Panels start off and share one spot to the right of the rail, so no more than one
            // should be shown at a time.
            content.Padded(16).Plated().Sized(PanelWidth).AtMost(0, PanelHeight).Named($"{word.key} panel").Off()
                .Docked(Anchor.TopLeft, RailWidth + Theme.Spacing, -HeaderHeight);
            // The toggle is given the panel's owner, the same object that was switched off above,
            // so it can show and hide the whole panel.
            rail.Holding(
                Ui.ToolToggle(icon, word, group: group).Also(new SandboxToolsToggle { panel = content.Owner }));
        }

        // A palette is wanted for a moment, the slope behind it for long.
        foreach (var palette in (UiRect[])[tabs[0].Content, tabs[2].Content])
            palette.Also(new CanvasGroup(), new FoldsOffTheWorld { rail = rail.Owner, itemsTab = scene.Get<BuildEditMode>() });

        return Ui.Screen(screen,
        [
            rail,
            Ui.Bar(
                Ui.Tool(Icons.File, EditorTexts.NewMap, SandboxUI.NewMap),
                Ui.Tool(Icons.Save, CommonTexts.Save, SandboxUI.SaveMap)
                    .Holding(Unsaved(settings, "SaveMarker").At(Anchor.TopRight, -8, -2)),
                Ui.Tool(Icons.Copy, EditorTexts.SaveAs, editor.saver.SaveAsButton)).Docked(Anchor.TopRight),
            Ui.Bar(
                screen.undoButton = Ui.Tool(Icons.Undo, EditorTexts.Undo, editor.Undo),
                screen.redoButton = Ui.Tool(Icons.Redo, EditorTexts.Redo, editor.Redo),
                screen.gridButton = Ui.Tool(Icons.Grid, EditorTexts.Grid, Grid.Toggle),
                Ui.Tool(Icons.Select, EditorTexts.Select).Also(new SelectionTool()),
                Ui.Tool(Icons.Centre, EditorTexts.Centre, CameraControllerNew.ReframeLevel),
                Ui.Tool(Icons.Cube, EditorTexts.View3D).Also(new Toggle2D3DButton())).Docked(Anchor.BottomLeft),
            Ui.Big(Icons.Build, EditorTexts.TryIt, Theme.Go).Also(new GameModeButton { type = GameModeType.Builder })
                .Docked(Anchor.BottomRight),
            .. tabs.Select(tab => tab.Content),
        ]);
    }

    /// <summary>
    /// The label is empty until its marker writes to it; the name lets separate markers for the
    /// same settings be told apart.
    /// </summary>
    public static Label Unsaved(LevelSettingsEditorMode settings, string name) =>
        Ui.Title("").Coloured(Theme.Gold).Named(name).Also(new UnsavedMarker { settings = settings });

    /// <summary>A line or two on how a panel is used.</summary>
    public static Label Hint(LanguageKey text, params InputControl[] keys) =>
        Ui.Quiet(text).Wrapping().Also(new KeyHint { format = text, controls = keys });
}
