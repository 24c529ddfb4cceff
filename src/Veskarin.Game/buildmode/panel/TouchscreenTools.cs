namespace Tovrin.UI;

/// <summary>The tool palette, which decides whether a press on the mountain builds, moves or deletes.</summary>
public sealed class TouchscreenTools : Component
{
    public MultiBuildTool multiBuild = null!;

    private readonly Listeners mListeners = new();
    private List<TouchscreenTool> touchscreenTools = [];

    /// <summary>What a press does. With none chosen it builds, if a material is in hand.</summary>
    public enum Tools
    {
        None = 0,
        Build = 1,
        Move = 2,
        Delete = 3,
    }

    public Tools selectedTool { get; private set; }

    /// <summary>Takes up a tool. Building takes up the last material with it; the others put it down.</summary>
    public void ActivateTool(Tools tool)
    {
        if (tool != Tools.Build && InGameMapItemEditor.isGhost)
            InGameMapItemEditor.DeleteGhost(true);
        Show(tool);
        SelectionBox.DeactivateSelectionTool();
        if (tool != Tools.Build)
            InGameEditor.DeselectBuildItem();
        else if (ResourceManager.currentItemType == GraphItemType.None && !InGameMapItemEditor.isGhost)
            InGameEditor.instance.buildingMaterialButtons.SelectLastPart(silent: true);
    }

    public void ActivateFirstTool()
    {
        if (GameModeManager.CurrentGameModeType == GameModeType.Builder)
            ActivateTool(Tools.Build);
    }

    /// <summary>Follows a material being chosen.</summary>
    public void ShowBuilding() => Show(Tools.Build);

    public bool IsToolActive(Tools tool) => ButtonOf(tool) is { isActive: true };

    public void ToggleTool(Tools tool) => ButtonOf(tool)?.Toggle();

    public void DeactivateTool(Tools tool) => ButtonOf(tool)?.Deactivate();

    public void DeactivateAllTools() => touchscreenTools.ForEach(button => button.Deactivate());

    public void DeselectAllTools() => Show(Tools.None);

    protected override void OnCreate() => touchscreenTools = Owner.FindAllInChildren<TouchscreenTool>();

    protected override void OnEnable() => mListeners
        .On(GameEvent.TouchscreenModeOn, ActivateFirstTool)
        .On(GameEvent.TouchscreenModeOff, ActivateFirstTool);

    protected override void OnDisable() => mListeners.Stop();

    private TouchscreenTool? ButtonOf(Tools tool) => touchscreenTools.Find(button => button.tool == tool);

    private void Show(Tools tool)
    {
        selectedTool = tool;
        foreach (var button in touchscreenTools)
            button.isActive = button.tool == tool;
    }
}
