/*
 * Passes the panel's commands on to the editor, camera and grid, and polls the undo history and
 * camera mode every frame, so its buttons follow changes made elsewhere without listening for
 * events.
 */
namespace Tovrin.Builder;

/// <summary>The build panel. It greys out the commands that have nothing to act on.</summary>
public sealed class BuilderUI : UIPanel
{
    public Button undo = null!;
    public Button redo = null!;
    public Button view3D = null!;

    public void Undo() => InGameEditor.instance.Undo();

    public void Redo() => InGameEditor.instance.Redo();

    public void Clear() => InGameEditor.instance.ClearItems();

    public void CentreCamera() => CameraControllerNew.CentreCameraButton();

    public void Selection() => InGameEditor.UseSelectionTool();

    /// <summary>
    /// The type needs its full name, as plain Grid would mean this method.
    /// </summary>
    public void Grid() => Tovrin.Builder.Grid.Toggle();

    public override void OnShow()
    {
        base.OnShow();
        MenuItemController.ClearHistory();
    }

    protected override void OnFrame()
    {
        undo.Interactable = UndoManager.CanUndo;
        redo.Interactable = UndoManager.CanRedo;
        view3D.Lit = CameraControllerNew.CurrentCameraMode == CameraGameMode.threed;
    }
}
