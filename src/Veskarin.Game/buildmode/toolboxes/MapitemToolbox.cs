namespace Tovrin.Builder;

/// <summary>Mirrors the map item that is build mode's sticky item.</summary>
public sealed class MapitemToolbox : BottomToolbox
{
    protected override object? subject => item is { canFlipX: true } ? item : null;

    private static MapItem? item => inBuildMode ? InGameEditor.selectedStickyItem?.mi : null;

    public void flipButtonChanged() => InGameMapItemEditor.instance.FlipSwitchButton();
}
