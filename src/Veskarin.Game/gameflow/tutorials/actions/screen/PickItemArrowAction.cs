namespace Tovrin.Tutorials.Actions;

/// <summary>
/// Points at the button of a map item until the item is picked, when its stand-in waits on the slope and the step's
/// own arrow takes over from there; it comes back if the item is put away again.
/// </summary>
public sealed class PickItemArrowAction : ArrowPointAction
{
    public MapItemType type;

    protected override bool wanted => InGameMapItemEditor.CurrentGhost is not { } item || item.type != type;
}
