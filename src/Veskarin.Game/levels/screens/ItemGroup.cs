namespace Tovrin.Sandbox;

/// <summary>One category of the palette.</summary>
public sealed class ItemGroup : Component
{
    public Label label = null!;

    /// <summary>Inactive; the buttons are made beside it.</summary>
    public ItemButton itemTemplate = null!;

    public void Init(MapItemCategory category, IEnumerable<MapItem> items)
    {
        LanguageManager.SetText(label, category.languageKey);
        foreach (var item in items)
            itemTemplate.Duplicate().Init(item);
    }
}
