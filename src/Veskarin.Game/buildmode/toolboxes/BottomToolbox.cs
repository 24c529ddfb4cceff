namespace Tovrin.Builder;

/// <summary>Some rows of the settings panel, which are on while there is something that they set.</summary>
public abstract class BottomToolbox : Component
{
    public List<SceneObject> rows = [];

    private object? mSubject;

    public bool isOn => mSubject is not null;

    /// <summary>What the rows show, or null to turn them off. A new subject fills them afresh.</summary>
    protected abstract object? subject { get; }

    protected static bool inBuildMode => GameModeManager.CurrentGameModeType == GameModeType.Builder;

    /// <summary>Fills the rows, which have all just been turned on.</summary>
    protected virtual void OnShow()
    {
    }

    protected override void OnFrame()
    {
        bool editing = inBuildMode || GameModeManager.CurrentGameModeType == GameModeType.MapEditor;
        object? now = editing ? subject : null;
        if (now == mSubject)
            return;

        mSubject = now;
        showRows(isOn);
        if (!isOn)
            return;

        OnShow();
        MenuItemController.FindSelectables();
    }

    private void showRows(bool shown)
    {
        foreach (SceneObject row in rows)
            row.SetActive(shown);
    }
}
