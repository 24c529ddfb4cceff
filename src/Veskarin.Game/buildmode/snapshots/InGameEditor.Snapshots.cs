namespace Tovrin.Builder;

// Taking and loading whole builds for the snapshot panel.
public sealed partial class InGameEditor
{
    public UCCSave TakeSnapshot()
    {
        CommitOperation();
        return UCCSave.SaveNew();
    }

    /// <summary>Replaces the build and returns to building. The undo history stays as it is.</summary>
    public void LoadSnapshot(UCCSave snapshot)
    {
        CommitOperation();
        UndoManager.PutBack(snapshot);
        InitUI();
    }
}
