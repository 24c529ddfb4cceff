using Axis = Tovrin.Sandbox.RuntimeTransformTool.Axis;

namespace Tovrin.Sandbox;

/// <summary>The map items selected in the editor, and the commands that act on them all.</summary>
public sealed class SelectedItems(BuildEditMode tab)
{
    private List<MapItem> mItems = [];

    // Each holds when at least one selected item allows it.
    public bool canRotateZ { get; private set; }

    public bool canScale { get; private set; }

    public bool canFlipX { get; private set; }

    public bool canFlipY { get; private set; }

    /// <summary>Follows a change of the selection.</summary>
    public void checkSelection()
    {
        mItems = SelectionBox.GetSelectedObjects<MapItem>();
        canRotateZ = mItems.Exists(item => item.canRotateZ);
        canScale = mItems.Exists(item => item.canScale);
        canFlipX = mItems.Exists(item => item.canFlipX);
        canFlipY = mItems.Exists(item => item.canFlipY);
        if (mItems.Count == 0)
        {
            RuntimeTransformTool.Hide();
            return;
        }

        var scenery = PointerSurface.PlacementMode == MapItemPlaceType.scenery;
        var axes = (canRotateZ ? Axis.Z : Axis.None)
            | (scenery && mItems.Exists(item => item.canRotateX) ? Axis.X : Axis.None)
            | (scenery && mItems.Exists(item => item.canRotateY) ? Axis.Y : Axis.None);
        RuntimeTransformTool.Show([.. mItems], axes);
        tab.placer.selectItem(null);
    }

    public bool SelectedObjectMove() => tab.mover.Gather(mItems);

    public void Copy() => tab.mover.initCopy(mItems);

    public void SelectedObjectsDelete()
    {
        Edit(tab.UnPlace);
        tab.mover.LetGo();
        SelectionBox.Deselect(true);
    }

    public void SelectedObjectsScalePositive() => selectedObjectsScale(tab.scaleAmount, "Play_Scale_Up");

    public void SelectedObjectsScaleNegative() => selectedObjectsScale(-tab.scaleAmount, "Play_Scale_Down");

    /// <summary>Turns the selection, or without one the ghost, by one step about the axis or against it.</summary>
    public void selectedObjectsRotate(Vector3 axis)
    {
        SoundEngineManager.PostEvent("Play_Scale_Rotate", tab.Owner);
        if (!Edit(item => item.Rotate(tab.rotateAmount, axis)))
            tab.placer.Rotate(axis, tab.rotateAmount);
    }

    public void SelectedObjectsFlipX() => Flip(item => item.FlipX());

    public void SelectedObjectsFlipY() => Flip(item => item.FlipY());

    public void SelectedObjectsFlipZ() => Flip(item => item.FlipZ());

    private void selectedObjectsScale(float amount, string sound)
    {
        SoundEngineManager.PostEvent(sound, tab.Owner);
        if (!Edit(item => item.ScaleBy(amount)))
            tab.placer.ScaleBy(amount);
    }

    /// <summary>No undo step: doing it again takes it back.</summary>
    private void Flip(Action<MapItem> flip)
    {
        mItems.ForEach(flip);
        if (mItems.Count > 0)
            CurrentLevel.MarkUnsaved();
    }

    /// <summary>Changes every selected item as one undo step. Answers whether there were any.</summary>
    private bool Edit(Action<MapItem> change)
    {
        if (mItems.Count == 0)
            return false;

        UndoManager.AddUndoPoint();
        mItems.ForEach(change);
        return true;
    }
}
