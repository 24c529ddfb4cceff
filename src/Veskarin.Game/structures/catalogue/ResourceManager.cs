namespace Tovrin.Builder;

/// <summary>The catalogue of part templates, the chosen build material and the level's limits on parts.</summary>
public sealed class ResourceManager : SingletonA<ResourceManager>
{
    private const string NotInLookup = "GraphItemType type given doesn't exist in Resource Manager lookup";

    public List<Template> resources = [];
    public GraphItemProperties defaultProperties = new();

    /// <summary>The kind that the player builds next; none when only a structure is chosen.</summary>
    public static GraphItemType currentItemType { get => Shared.itemType; set => Shared.itemType = value; }

    public static GraphType currentGraphType { get => Shared.graphType; set => Shared.graphType = value; }

    /// <summary>Whether the chosen material may start from the bare ground.</summary>
    public static bool CanAttachToFloor =>
        currentItemType is GraphItemType.FoundationMapItem or GraphItemType.Rope || currentGraphType == GraphType.Jump;

    /// <summary>The icons of the kinds that a level may limit, by structure.</summary>
    public static Dictionary<GraphType, Dictionary<GraphItemType, Picture>> limitedResourceTypeSprites =>
        new[] { GraphType.Tower, GraphType.Jump }.ToDictionary(structure => structure, structure => Items.Values
            .Select(entry => entry.part)
            .Where(part => part.graphType == structure && part.properties.limitedResource)
            .ToDictionary(part => part.graphItemType, part => part.icon!));

    /// <summary>Where the level's limits are asked; none means that any number of each part may be built.</summary>
    public static IPartLimits? limits { get => Shared.limits; set => Shared.limits = value; }

    private static State Shared => Boot.Local<State>();

    private static Dictionary<(GraphType, GraphItemType), (Template template, GraphItem part)> Items =>
        Shared.items ??= instance.resources
            .Select(template => (template, part: template.Get<GraphItem>()))
            .ToDictionary(entry => (entry.part.graphType, entry.part.graphItemType));

    /// <summary>Makes a new part, not yet registered.</summary>
    public static T GetResource<T>(GraphItemType graphItemType, GraphType graphType) where T : GraphItem =>
        Entry(graphItemType, graphType).template.Spawn(instance.Owner).Get<T>();

    /// <summary>Whether the catalogue can make a part of this kind, in this structure, as a T.</summary>
    public static bool HasResource<T>(GraphItemType graphItemType, GraphType graphType) where T : GraphItem =>
        Items.TryGetValue((graphType, graphItemType), out var entry) && entry.part is T;

    public static T? GetResourceTemplate<T>(GraphItemType graphItemType) where T : GraphItem =>
        graphItemType == GraphItemType.None
            ? null
            : GetResourceTemplate<T>(graphItemType, StructureOf(graphItemType) ?? GraphType.None);

    public static T? GetResourceTemplate<T>(GraphItemType graphItemType, GraphType graphType) where T : GraphItem =>
        Entry(graphItemType, graphType).part as T;

    public static GraphType GetGraphTypeForItem(GraphItemType type) =>
        StructureOf(type) ?? throw new KeyNotFoundException("GraphItemType type given doesn't exist!");

    public static GraphItemProperties GetResourceProperties(GraphItemType graphItemType) =>
        Items.TryGetValue((GraphType.Tower, graphItemType), out var entry)
        || Items.TryGetValue((GraphType.Jump, graphItemType), out entry)
            ? entry.part.properties
            : instance.defaultProperties;

    /// <summary>Tests the level's limit. A part is registered before it asks, so the count includes it.</summary>
    public static void EnoughResources(GraphItemType type, out bool outOfResource, bool multi = false)
    {
        var max = limits?.GetResourceMax(type) ?? -1;
        outOfResource = max >= 0 && max < Graph.CountType(type) + (multi ? 1 : 0);
    }

    public static void SetItemType(GraphType graphType) => SetItemType(GraphItemType.None, graphType);

    public static void SetItemType(GraphItemType graphItemType, GraphType graphType)
    {
        var structureChanged = graphType != currentGraphType;
        (currentItemType, currentGraphType) = (graphItemType, graphType);
        if (structureChanged)
            Graph.ChangeToMode(graphType);
    }

    private static GraphType? StructureOf(GraphItemType type) =>
        Items.ContainsKey((GraphType.Jump, type)) ? GraphType.Jump
        : Items.ContainsKey((GraphType.Tower, type)) ? GraphType.Tower
        : null;

    private static (Template template, GraphItem part) Entry(GraphItemType type, GraphType graphType) =>
        Items.TryGetValue((graphType, type), out var entry) ? entry : throw new KeyNotFoundException(NotInLookup);

    private sealed class State
    {
        public Dictionary<(GraphType, GraphItemType), (Template template, GraphItem part)>? items;
        public GraphItemType itemType = GraphItemType.Plank;
        public GraphType graphType = GraphType.Tower;
        public IPartLimits? limits;
    }
}
