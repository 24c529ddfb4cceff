namespace Tovrin.Builder;

/// <summary>The registry of everything the player has built: nodes, links and entities of both structures.</summary>
public sealed partial class Graph : SingletonA<Graph>
{
    public LanguageKey costString = null!;
    public LanguageKey unitString = null!;

    public static List<Node> nodes => Shared.nodes;
    public static List<Link> links => Shared.links;
    public static List<Entity> entities => Shared.entities;

    /// <summary>True while a record is being turned back into parts.</summary>
    public static bool isLoading { get => Shared.isLoading; set => Shared.isLoading = value; }

    private static State Shared => Boot.Local<State>();

    /// <summary>Registers a part, or deletes it when an equal one is there already.</summary>
    public static void AddGraphItem(GraphItem item, bool changeParent = true)
    {
        if (GraphItemExists(item, includingSelf: false))
        {
            Log.Info("deleting item because it already exists");
            item.Delete();
            return;
        }

        if (!existsInGraph(item))
            ListOf(item).Add(item);
        if (changeParent)
        {
            SetParent(item.Owner);
            item.ResetRotation();
        }
    }

    public static void RemoveGraphItem(GraphItem item) => ListOf(item).Remove(item);

    public static bool existsInGraph(GraphItem? item) => item != null && ListOf(item).Contains(item);

    /// <summary>
    /// Whether a registered link joins the same nodes, or a registered entity hangs on the same node.
    /// </summary>
    public static bool GraphItemExists(GraphItem item, bool includingSelf) => item switch
    {
        Link => links.Exists(link => link.SameAsOtherItem(item, includingSelf)),
        Entity => entities.Exists(entity => entity.SameAsOtherItem(item, includingSelf)),
        _ => false,
    };

    public static bool nodeExists(Node node, bool includingSelf = true) =>
        nodes.Exists(other => other.SameAsOtherItem(node, includingSelf));

    public static void SetParent(SceneObject child) => child.SetParent(instance.Owner);

    public static int CountType(GraphItemType type) =>
        Count(links, type) + Count(entities, type) + Count(nodes, type);

    public static int CountAll() => links.Count + entities.Count + nodes.Count;

    public static List<Foundation> GetFixedFoundations() => [.. nodes.OfType<Foundation>().Where(f => f.isFixed)];

    /// <summary>Deletes everything but the foundations.</summary>
    public static void Clear()
    {
        DeleteAll(entities);
        DeleteAll(links);
        DeleteAll(nodes.Where(node => node is not Foundation));
    }

    /// <summary>Registers the level's own anchors that are not registered yet.</summary>
    public static void FindFoundationNodes()
    {
        foreach (var foundation in Scene.FindAll<Foundation>())
        {
            if (foundation.isFixed && !foundation.isDeleted && !nodeExists(foundation))
                AddGraphItem(foundation, changeParent: false);
        }
    }

    public static GraphSave Save() => new()
    {
        nodes = [.. nodes.Where(node => node is not Foundation { isFixed: true }).Select(node => node.ToSave())],
        links = [.. links.Select(link => link.ToSave())],
        wheels = [.. entities.Select(entity => entity.ToSave()).OfType<WheelSave>()],
    };

    /// <summary>Replaces the structure by that of a record.</summary>
    public static void Load(GraphSave? load)
    {
        instance.nothingBroken = true;
        GraphLoader.Load(load);
    }

    private static System.Collections.IList ListOf(GraphItem item) => item switch
    {
        Node => nodes,
        Link => links,
        _ => entities,
    };

    private static int Count<T>(List<T> items, GraphItemType type) where T : GraphItem
    {
        var count = 0;
        foreach (var item in items)
        {
            if (item.graphItemType == type)
                count++;
        }
        return count;
    }

    private static void DeleteAll(IEnumerable<GraphItem> items)
    {
        // Reversing copies the list, which every deletion changes.
        foreach (var item in items.Reverse())
            item.Delete();
    }

    private sealed class State
    {
        public readonly List<Node> nodes = [];
        public readonly List<Link> links = [];
        public readonly List<Entity> entities = [];
        public readonly Collider[] hits = new Collider[64];
        public GraphType graphNeedsColourUpdate = GraphType.None;
        public bool isLoading;
        public bool invincibleStructures;
        public bool colourBlindMode;
    }
}
