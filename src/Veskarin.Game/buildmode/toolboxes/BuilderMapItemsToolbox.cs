/*
 * Shows in build mode while the selection holds map items and no parts, and no copy is in
 * progress. The buttons pass on to InGameMapItemEditor, which works on the selection itself;
 * inputEvents only reads the selection to decide which flip buttons can be pressed.
 */
namespace Tovrin.Builder;

/// <summary>Moves, turns, mirrors or deletes the selected map items of the build.</summary>
public sealed class BuilderMapItemsToolbox : ModifyableToolbox
{
    public Button flipXButton = null!;
    public Button flipYButton = null!;

    private readonly List<MapItem> mItems = [];

    protected override bool isWanted => onlyMapItemsSelected && inBuildMode && !InGameEditor.isCopying;

    public override void Close()
    {
        // Ends the move while the items are still selected, because the base method then clears
        // the selection.
        InGameMapItemEditor.EndMove();
        base.Close();
    }

    public void Delete() => inGameMapItemEditor.DeleteSelectedItems();

    public void Move() => inGameMapItemEditor.TouchMoveSelectedItems();

    public void RotateZNegative() => inGameMapItemEditor.SelectedObjectsRotateNegativeZ();

    public void RotateZPositive() => inGameMapItemEditor.SelectedObjectsRotatePositiveZ();

    public void FlipX() => inGameMapItemEditor.SelectedObjectsFlipX();

    public void FlipY() => inGameMapItemEditor.SelectedObjectsFlipY();

    protected override void inputEvents()
    {
        SelectionBox.GetSelectedObjectsNonAlloc(mItems);
        // One item that can flip is enough to enable the button, even if others in the selection
        // cannot.
        flipXButton.Interactable = mItems.Exists(static item => item.canFlipX);
        flipYButton.Interactable = mItems.Exists(static item => item.canFlipY);
    }
}
