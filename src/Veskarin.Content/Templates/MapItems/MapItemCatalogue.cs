namespace Veskarin.Content;

/// <summary>Everything that can be placed in a level, and the palette's headings.</summary>
public static class MapItemCatalogue
{
    public static MapItemCategory Lifts => Category(0, EditorTexts.Lifts);

    public static MapItemCategory Riders => Category(1, EditorTexts.Riders);

    public static MapItemCategory Course => Category(2, EditorTexts.Course);

    public static MapItemCategory Nature => Category(3, EditorTexts.Nature);

    public static MapItemCategory Resort => Category(4, EditorTexts.Resort);

    public static IEnumerable<object> Assets => [Lifts, Riders, Course, Nature, Resort, .. Templates];

    public static IEnumerable<MapItem> Items => Templates.Select(template => template.Get<MapItem>());

    /// <summary>The palette lists each category's items in this order.</summary>
    private static Template[] Templates => Asset.Once<Template[]>(() =>
    [
        .. HutItems.All,
        .. RiderItems.All,
        .. RouteItems.All,
        .. CourseItems.All,
        .. NatureItems.All,
        .. ResortItems.All,
    ]);

    /// <summary>The item of a kind, found by its template's name, so that no other template is built for it.</summary>
    public static MapItem Find(MapItemType type)
    {
        var name = $"{type}";
        var item = Array.Find(Templates, template => template.Name == name)?.Get<MapItem>();
        return item?.type == type ? item : throw new ArgumentException($"No map item is a {type}.");
    }

    private static MapItemCategory Category(int order, LanguageKey name) =>
        Asset.Named(name.key, () => new MapItemCategory { order = order, languageKey = name });
}
