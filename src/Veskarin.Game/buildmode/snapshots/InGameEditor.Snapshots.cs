namespace Tovrin.Builder;

// Taking and loading whole builds, which the snapshot panel may also ask for in the middle of a run.
public sealed partial class InGameEditor
{
    public UCCSave TakeSnapshot()
    {
        if (!isCurrent)
            return new UCCSave(MapEditor.currentMapSave.LevelSave) { totalSpent = BudgetController.spent };

        CommitOperation();
        return UCCSave.SaveNew();
    }

    /// <summary>Replaces the build and returns to building. The undo history stays as it is.</summary>
    public void LoadSnapshot(UCCSave snapshot)
    {
        if (!isCurrent)
            GameModeManager.ToBuilder();
        if (!isCurrent)
            return;

        CommitOperation();
        UndoManager.PutBack(snapshot);
        InitUI();
    }
}
