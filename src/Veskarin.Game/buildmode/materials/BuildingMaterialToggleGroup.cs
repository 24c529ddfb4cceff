/*
 * Holds the bar's buttons and sends a choice by key, cycling or type through the button's own
 * Activate, which calls back to Light to move the highlight. Loading a map and entering build mode
 * both refresh the limits before a part is chosen. The key handler and the edit listeners run only
 * between entering and leaving build mode.
 */
namespace Tovrin.Builder;

/// <summary>The material bar: keeps its buttons up to date, keeps one of them chosen and reads their keys.</summary>
public sealed class BuildingMaterialToggleGroup : Component
{
    private readonly Listeners mListeners = new();
    private readonly Listeners mListenersWhileEnabled = new();
    private List<BuildingButton> mButtons = [];
    private BuildingButton? mLastPart;

    public void SelectFirstAvailable() => mButtons.Find(IsOffered)?.Activate();

    /// <summary>Takes up the part that was in hand before another tool was.</summary>
    public void SelectLastPart(bool silent = false) =>
        (IsOffered(mLastPart) ? mLastPart : mButtons.OfType<BuildingItemButton>().FirstOrDefault(IsOffered))
        ?.Activate(silent);

    public void NextItem() => Cycle(1);

    public void Select(GraphItemType type) =>
        mButtons.Find(button => button is BuildingItemButton part && part.resourceType == type && IsOffered(button))
            ?.Activate();

    public void Select(MapItemType type) =>
        mButtons.Find(button => button is ItemButtonInGame group && group.kinds.Contains(type) && IsOffered(button))
            ?.Activate();

    public void DeselectAll()
    {
        Light(null);
        ResourceManager.currentItemType = GraphItemType.None;
    }

    public void SilentDisable() => mButtons.ForEach(button => button.SilentDisable());

    public void SilentEnable() => mButtons.ForEach(button => button.SilentEnable());

    public ItemButtonInGame? GetBuildingButton(MapItem item) =>
        mButtons.OfType<ItemButtonInGame>().FirstOrDefault(button => button.kinds.Contains(item.type));

    internal void Light(BuildingButton? chosen)
    {
        foreach (var button in mButtons)
            button.SetLit(button == chosen);
        // Lighting an item button or passing null leaves the last part remembered, so
        // SelectLastPart can return to it.
        if (chosen is BuildingItemButton)
            mLastPart = chosen;
    }

    protected override void OnCreate() => mButtons = Owner.FindAllInChildren<BuildingButton>(includeInactive: true);

    protected override void OnEnable() => mListeners
        .On(GameEvent.MapLoaded, mapLoaded)
        .On(GameEvent.BuildModeEntering, buildModeEntering)
        .On(GameEvent.BuildModeExiting, buildModeExiting);

    protected override void OnDisable() => mListeners.Stop();

    private static bool IsOffered(BuildingButton? button) =>
        button != null && button.IsAvailable() && button.IsEnabled();

    private void mapLoaded()
    {
        // Comes first because IsOffered reads the enabled state that this sets from the new
        // level's limits. Clearing mLastPart below makes SelectLastPart take the first offered
        // part, not the one from the old map.
        RefreshLimits();
        DeselectAll();
        mLastPart = null;
        SelectLastPart(silent: true);
    }

    private void buildModeEntering()
    {
        // Must precede the check below: a button whose limit is now 0 loses its light here, so
        // another part gets chosen.
        RefreshLimits();
        // The level's author may have changed what is allowed since it was loaded.
        if (!mButtons.Exists(button => button is BuildingItemButton && button.IsActive()))
            SelectLastPart(silent: true);
        InputManager.Subscribe(inputControls, ActionPriority.High);
        mListenersWhileEnabled
            .On(GameEvent.EditedGraph, RefreshCounts)
            .On(GameEvent.MapEditorSettingsUpdated, RefreshLimits);
    }

    private void buildModeExiting()
    {
        InputManager.UnSubscribe(inputControls, ActionPriority.High);
        mListenersWhileEnabled.Stop();
    }

    private void RefreshLimits() => mButtons.ForEach(button => button.GetNewMax());

    private void RefreshCounts() => mButtons.ForEach(button => button.updateText());

    private void inputControls()
    {
        if (InGameEditor.isEditing)
            return;
        if (InputManager.Take(InputControl.CycleThroughBuildingMaterialsLeft))
            Cycle(-1);
        if (InputManager.Take(InputControl.CycleThroughBuildingMaterialsRight))
            Cycle(1);
        foreach (var button in mButtons)
        {
            // A hidden button ignores its key, while a visible grey one still gets Activate, which
            // plays the error sound and chooses nothing.
            if (button.Owner.IsActive && InputManager.GetInput(button.keyBinding))
                button.Activate();
        }
    }

    private void Cycle(int direction)
    {
        var ring = direction > 0 ? mButtons : [.. Enumerable.Reverse(mButtons)];
        var chosen = ring.FindIndex(button => button.IsActive());
        // Tries the buttons after the lit one, then wraps round the whole ring. With A, B, C, D
        // and B lit, going forward tries C, D, A, B. With none lit, chosen is -1, so the search
        // starts at the ring's first button.
        ring.Skip(chosen + 1).Concat(ring).FirstOrDefault(IsOffered)?.Activate();
    }
}
