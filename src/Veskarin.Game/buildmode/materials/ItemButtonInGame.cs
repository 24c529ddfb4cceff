namespace Tovrin.Builder;

/// <summary>The material bar's button for a group of map items that are placed from the level's stock.</summary>
public sealed class ItemButtonInGame : BuildingButton
{
    public List<MapItemType> kinds = [];

    /// <summary>The structure to offer while the item is placed, if any.</summary>
    public GraphType graphType = GraphType.None;

    /// <summary>Stays in the bar, grey, when the level has none; other such buttons leave it.</summary>
    public bool onlyActive;

    private List<MapItem> items => kinds.ConvertAll(kind => CurrentLevel.items.GetMapItem(kind)!);

    public void SelectFirstItem() => bar.SelectFirstAvailable();

    public override void GetNewMax()
    {
        base.GetNewMax();
        Owner.SetActive(onlyActive || IsAvailable());
    }

    protected override int GetMaxAmount()
    {
        var amounts = kinds.ConvertAll(MapItemResourceManager.GetResourceAmount);
        return amounts.Exists(amount => amount < 0) ? -1 : amounts.Sum();
    }

    protected override int GetResourcesLeft() => InGameMapItemEditor.MapItemAmountValue(items);

    protected override string Tooltip() => Priced(items[0].label, Money.Of(items[0].cost));

    protected override void Choose()
    {
        // The least used of those in stock, so that a lift's two huts come up in turn.
        var next = items.OrderBy(item => InGameMapItemEditor.MapItemAmount(item) <= 0)
            .ThenBy(InGameMapItemEditor.UsedCount).First();
        InGameMapItemEditor.CreateNewItem(next, this);
        ResourceManager.SetItemType(graphType);
    }
}
