/*
 * Puts the builder's editor and budget into the scene and hands the same two objects to the build
 * screen.
 */
namespace Veskarin.Content;

/// <summary>Build mode and its screen.</summary>
public static class BuildModeScene
{
    public static void AddTo(MainScene scene)
    {
        var budget = new BudgetController();
        var editor = new InGameEditor
        {
            type = GameModeType.Builder,
            touchscreenTools = new TouchscreenTools { multiBuild = new MultiBuildTool() },
            buildingMaterialButtons = new BuildingMaterialToggleGroup(),
            besideThePanel = () =>
            {
                BuilderSimulationToolbar.Show(BuilderSimulationToolbar.Mode.builder);
                MenuLevelName.Show(withObjectives: true);
            },
        };

        // BuildToolsScene looks this editor up and hangs its own objects on the editor's owner, so
        // this has to run first.
        scene.Modes.Child("Build Mode").With(editor, budget);
        scene.Screens.Add(BuildScreen.Make(editor, budget));
        scene.Get<UITextPopup>().eventMessages.Add(new(GameEvent.OutOfResource, BuildTexts.NoneLeft));
    }
}
