namespace Tovrin.Builder;

/// <summary>A part of a structure: made from a template, registered, dragged into place and then validated.</summary>
public abstract partial class GraphItem : Component
{
    protected const float CopyTransparency = 0.3f;

    public GraphItemType graphItemType;
    public GraphType graphType;
    public GraphItemProperties properties = null!;
    public LanguageKey label = null!;
    public Picture? icon;
    public GameEvent onCreateEvent;
    public GameEvent breakEvent;
    public bool nonSelectable;

    public MeshRenderer? ghostRenderer;
    public Material[] ghostMaterials = [];
    public Vector3 scaleUpAmount = Vector3.One;

    /// <summary>The depth of the outline, in front of the part's model.</summary>
    public float nearZPosition;

    private readonly List<Renderer> mRenderers = [];

    public ObjectInteraction objectInteraction { get; protected set; } = null!;
    public Body rigidbody { get; private set; } = null!;

    /// <summary>
    /// Set once the tutorial has accepted the part, so that moving it later is not taken for building it.
    /// </summary>
    public bool tutorialApproved { get; set; }

    /// <summary>True from the moment of deletion; the object itself lasts until the frame ends.</summary>
    public bool isDeleted { get; private set; }

    public abstract int cost { get; }
    public abstract string costString { get; }

    public virtual Vector2 position
    {
        get => Transform.Position.XY;
        set => Transform.Position = new Vector3(value, 0);
    }

    /// <summary>A link's length; 1 for everything else.</summary>
    public float mSize { get; protected set; } = 1;

    /// <summary>The family of a kind: node, link or entity.</summary>
    public static GraphItemType GetType(GraphItemType type)
    {
        ReadOnlySpan<GraphItemType> families = [GraphItemType.Node, GraphItemType.Link, GraphItemType.Entity];
        foreach (var family in families)
        {
            if (CheckType(type, family))
                return family;
        }
        Log.Error("ERROR: Type not found");
        return GraphItemType.None;
    }

    public static bool CheckType(GraphItemType check, GraphItemType against) => (check & against) != 0;

    public abstract bool SameAsOtherItem(GraphItem item, bool includingSelf);

    /// <summary>An unregistered copy; parts that share the lookup share the copies of their nodes.</summary>
    public abstract GraphItem Copy(Dictionary<Node, Node> lookup);

    public abstract GraphItemSave ToSave();

    /// <summary>Rebuilds the part from its record; false when it could not be kept.</summary>
    public abstract bool FromLoad(GraphItemSave save);

    public abstract bool IsCollidingWithMap();

    /// <summary>Starts the part on a node and answers the node that the player then drags, if any.</summary>
    public virtual Node? Init(Node node)
    {
        Graph.AddGraphItem(this);
        EventManager.TriggerEvent(GameEvent.EditedGraph);
        return null;
    }

    /// <summary>The part has reached its final place: it stays if it is valid there.</summary>
    public virtual Node? FinishMove()
    {
        ResetColour();
        if (!Valid())
            Invalid();
        SetMeshScale(false);
        EventManager.TriggerEvent(GameEvent.EditedGraph);
        EventManager.TriggerEvent(onCreateEvent);
        return null;
    }

    public virtual void FinishCopy() => Graph.AddGraphItem(this);

    public virtual bool Valid()
    {
        ResourceManager.EnoughResources(graphItemType, out var outOfResource);
        if (outOfResource)
            EventManager.TriggerEvent(GameEvent.OutOfResource);
        return !outOfResource && !MapCollision(setColour: false);
    }

    /// <summary>Takes back a part that was turned away once built, and gives its count back at once.</summary>
    protected void Refuse()
    {
        Delete();
        EventManager.TriggerEvent(GameEvent.EditedGraph);
    }

    public virtual void Invalid()
    {
        SoundEngineManager.PostEvent("Play_ToolSelect_Error", Owner);
        Delete();
    }

    public virtual bool Delete()
    {
        isDeleted = true;
        SelectionBox.Deselect(objectInteraction);
        Graph.RemoveGraphItem(this);
        Owner.Destroy();
        return true;
    }

    public virtual bool MapCollision(bool setColour) => ShowCollision(IsCollidingWithMap(), setColour);

    public virtual void NodeMoved()
    {
    }

    public virtual void ReplaceNode(Node existingNode, Node newNode)
    {
    }

    public virtual void AddMissingNodesToList(List<GraphItem> items)
    {
    }

    public virtual void ResetRotation()
    {
    }

    /// <summary>Shows, each frame, whether a floating copy could be pasted where it is.</summary>
    public virtual void copyUpdate()
    {
    }

    /// <summary>Whether a floating copy may not be pasted where it is, even though it is valid.</summary>
    public virtual bool copyCollision() => false;

    protected override void OnCreate()
    {
        objectInteraction = Owner.FindInChildren<ObjectInteraction>()!;
        rigidbody = Owner.Get<Body>();
        mRenderers.AddRange(Owner.FindAllInChildren<MeshRenderer>());
    }

    protected override void OnDestroy() => Graph.RemoveGraphItem(this);

    protected T NewCopy<T>(GraphItemType kind) where T : GraphItem
    {
        var copy = ResourceManager.GetResource<T>(kind, graphType);
        copy.objectInteraction.Init();
        copy.SetTransparency(CopyTransparency);
        return copy;
    }

    protected static void AddIfMissing(List<GraphItem> items, Node? node)
    {
        if (node != null && !items.Contains(node))
            items.Add(node);
    }
}
