namespace Tovrin.Builder;

/// <summary>Moves, copies or deletes the selected parts, and any map items that are selected with them.</summary>
public sealed class BuilderGraphItemsToolbox : ModifyableToolbox
{
    protected override bool isWanted => partsSelected && !InGameEditor.isEditing;

    public void Delete() => inGameEditor.Delete();

    public void Copy() => inGameEditor.Copy();

    // The items first, because cutting empties the selection.
    public void Move()
    {
        inGameMapItemEditor.MoveSelectedItems();
        inGameEditor.Cut();
    }
}
