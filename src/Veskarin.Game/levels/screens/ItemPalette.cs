namespace Tovrin.Sandbox;

/// <summary>The editor's palette: a picture of every item on offer, under the heading of its category.</summary>
public sealed class ItemPalette : Component
{
    public BuildEditMode itemsTab = null!;

    /// <summary>Inactive; the groups are made beside it.</summary>
    public ItemGroup itemGroupTemplate = null!;

    private readonly List<ItemGroup> mGroups = [];

    protected override void OnCreate()
    {
        itemsTab.CatalogueChanged += Populate;
        Populate();
    }

    private void Populate()
    {
        mGroups.ForEach(group => group.Owner.Destroy());
        mGroups.Clear();
        foreach (var category in itemsTab.categories)
        {
            var group = itemGroupTemplate.Duplicate();
            group.Init(category, itemsTab.GetMapItemsOfType(category).Where(item => !item.HideInSidePanel()));
            mGroups.Add(group);
        }
    }
}
