/*
 * Ties a bar button to one kind of part: the level's settings give its limit, and the parts
 * already in the graph count against it.
 */
namespace Tovrin.Builder;

/// <summary>The material bar's button for one kind of part.</summary>
public sealed class BuildingItemButton : BuildingButton
{
    public GraphItemType resourceType;
    public GraphType graphType;

    protected override int GetMaxAmount() => CurrentLevel.settings.GetResourceMax(resourceType);

    /// <summary>
    /// A limit of 5 with 3 built leaves 2; updateText shows no number for an unlimited part.
    /// </summary>
    protected override int GetResourcesLeft() => GetMaxAmount() - Graph.CountType(resourceType);

    protected override string Tooltip()
    {
        var part = ResourceManager.GetResourceTemplate<GraphItem>(resourceType, graphType)!;
        return Priced(part.label.Get(), part.costString);
    }

    protected override void Choose()
    {
        InGameMapItemEditor.DeleteGhost(true);
        ResourceManager.SetItemType(resourceType, graphType);
    }
}
