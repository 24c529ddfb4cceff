/*
 * Gives toolboxes that act on the selection their shared tests and shortcuts to the two editors.
 * Subclasses combine the tests in isWanted, and Close deselects unless overridden.
 */
namespace Tovrin.Builder;

/// <summary>A toolbox for the current selection.</summary>
public abstract class ModifyableToolbox : Toolbox
{
    protected static bool inBuildMode => GameModeManager.CurrentGameModeType == GameModeType.Builder;

    protected static bool partsSelected
    {
        get
        {
            for (int i = 0; i < SelectionBox.selectedItems.Count; i++)
            {
                if (SelectionBox.selectedItems[i] is GraphInteraction)
                    return true;
            }

            return false;
        }
    }

    /// <summary>
    /// One selected part makes this false, so a mixed selection counts as parts, and an empty one
    /// as neither.
    /// </summary>
    protected static bool onlyMapItemsSelected => SelectionBox.selectedItems.Count > 0 && !partsSelected;

    protected static InGameEditor inGameEditor => InGameEditor.instance;

    protected static InGameMapItemEditor inGameMapItemEditor => InGameMapItemEditor.instance;

    public virtual void Close() => SelectionBox.Deselect(true);
}
