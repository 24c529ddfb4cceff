/*
 * Builds the map editor's branch under the game modes: the tabs, the transform gizmo and the
 * components that load, check and save levels. AddTo depends on TerrainScene having run, because
 * the terrain tab is made there and only moved under the editor here. The build component made by
 * ItemsTab is looked up again at the end, so that both toolboxes work on the one selection it
 * holds.
 */
namespace Veskarin.Content;

/// <summary>The map editor's mode and its three tabs, through which every level is loaded.</summary>
public static class LevelScene
{
    public static void AddTo(MainScene scene)
    {
        var editor = scene.Modes.Child("Map Editor");
        editor.Child("Settings Tab").With(new LevelSettingsEditorMode { inputPriority = ActionPriority.Low });
        editor.Child("Items Tab").With(ItemsTab(scene.Root.Child("Map Items")), new ItemEventRelay());
        editor.Child("Controller Tab").With(new SandboxConsoleInput());
        // Get throws when no earlier area has added the component, so TerrainScene has to come
        // before this area in MainScene.Build.
        var terrain = scene.Get<TerrainEditMode>();
        editor.Adopt(terrain.Owner);

        editor.Child("Gizmo").Add(new RuntimeTransformTool()).look = new GizmoLook
        {
            xColourNormal = Palette.Red,
            yColourNormal = Palette.Green,
            zColourNormal = Palette.Ice,
            scaleNormalColour = Palette.Mint,
            activeColour = Palette.Yellow,
            guideLineColour = Palette.Ink,
        };

        // Arguments are evaluated before With is called, so LoadLevels is attached to the editor
        // ahead of the components listed here. In LeftOutNotice the two arrays run in parallel:
        // item, part, wheel, built item, route. A new kind needs an entry at the same index in
        // both.
        editor.With(
            new MapEditor
            {
                type = GameModeType.MapEditor,
                foreground = terrain.terrain.terrainBlock,
                backgroundMountains = terrain.backgroundMountains,
                mainMenuMaps = [.. HomeScreens.All],
                besideThePanel = () => MenuLevelName.Show(withObjectives: false),
            },
            new LevelLoader { loadErrorString = EditorTexts.LoadError },
            new DiscardGuard { question = EditorTexts.DiscardChanges },
            new LeftOutNotice
            {
                oneLeftOut =
                [
                    EditorTexts.OneItemLeftOut, EditorTexts.OnePartLeftOut, EditorTexts.OneWheelLeftOut,
                    EditorTexts.OneBuiltItemLeftOut, EditorTexts.OneRouteLeftOut,
                ],
                manyLeftOut =
                [
                    EditorTexts.ItemsLeftOut, EditorTexts.PartsLeftOut, EditorTexts.WheelsLeftOut,
                    EditorTexts.BuiltItemsLeftOut, EditorTexts.RoutesLeftOut,
                ],
                itemAndItsRouteLeftOut = EditorTexts.OneItemAndItsRouteLeftOut,
                itemsAndTheirRoutesLeftOut = EditorTexts.ItemsAndTheirRoutesLeftOut,
                copyKept = EditorTexts.DamagedCopyKept,
            },
            new LevelSaver
            {
                fileList = editor.Add(new LoadLevels { deleteAreYouSureString = EditorTexts.DeleteFile }),
                saveNewLevelTitle = EditorTexts.SaveTitle,
                saveNewLevelMessage = EditorTexts.SaveMessage,
                newFolderTitle = EditorTexts.FolderTitle,
                newFolderMessage = EditorTexts.FolderMessage,
                badNameMessage = EditorTexts.BadName,
                saveFailedMessage = EditorTexts.SaveFailed,
                buildNotSavedMessage = EditorTexts.BuildNotSaved,
                overwriteAreYouSureString = EditorTexts.ReplaceFile,
            });

        scene.Screens.Add(EditorScreen.Build(scene));
        // The items tab hangs from Modes, which joins Root only at the end of MainScene.Build, so
        // Get reaches it in its second search.
        var selection = scene.Get<BuildEditMode>().selection;
        scene.Screens.Add(ItemPanels.Toolbox(new Sandbox2DToolbox(), selection));
        scene.Screens.Add(ItemPanels.Toolbox(new Sandbox3DToolbox(), selection));
    }

    /// <summary>
    /// The map's items do not live under the tab: the object passed in is a child of Root, with
    /// game items and scenery under separate parents, matching the two separate questions about
    /// clearing.
    /// </summary>
    private static BuildEditMode ItemsTab(SceneObject items) => new()
    {
        inputPriority = ActionPriority.MediumHigh,
        scaleAmount = 0.05f,
        rotateAmount = 5,
        paddingAroundZZero = 1,
        gameItemParent = items.Child("Game Items"),
        sceneryItemParent = items.Child("Scenery"),
        clearSceneryItemsAreYouSureString = EditorTexts.ClearScenery,
        clearGameItemsAreYouSureString = EditorTexts.ClearGameItems,
    };
}
