namespace Tovrin.Sandbox;

/// <summary>Keeps at most one of the editor's panels open, and brings it back after a dialog has covered it.</summary>
public sealed class SandboxPanelToggleGroup : Component
{
    private SandboxToolsToggle? mLastToggle;

    public SandboxToolsToggle? open => toggles.Current?.Get<SandboxToolsToggle>();

    private ToggleGroup toggles => Get<ToggleGroup>();

    public void CloseAllPanels() => toggles.SwitchAllOff();

    /// <summary>Closes the open panel until <see cref="ReopenLast"/>.</summary>
    public void PutAway()
    {
        mLastToggle = open ?? mLastToggle;
        CloseAllPanels();
    }

    public void ReopenLast()
    {
        mLastToggle?.ShowPanel();
        mLastToggle = null;
    }

    protected override void OnEnable() => EventManager.StartListening(GameEvent.MapEditorExiting, ClearLast);

    protected override void OnDisable() => EventManager.StopListening(GameEvent.MapEditorExiting, ClearLast);

    private void ClearLast()
    {
        CloseAllPanels();
        mLastToggle = null;
    }
}
