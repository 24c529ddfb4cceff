namespace Tovrin.Builder;

/// <summary>A joint that links and entities hang on. It lasts only as long as something does.</summary>
public partial class Node : GraphItem
{
    private const float SamePlace = 0.01f;

    /// <summary>An anchor that may not move, or a ground node that is locked into the slope.</summary>
    public bool isFixed;
    public float highlightRadius;

    /// <summary>The camera distance at which the node snaps from twice as far.</summary>
    public float maxDistance = 2000;
    public Material? frontBoltMaterial;

    private bool active_SIMULATION;
    private int connectedItemsCount_SIMULATION;

    /// <summary>The parts on the node, the latest first.</summary>
    public List<GraphItem> connectedItems { get; } = [];

    /// <summary>Where the node would land while it is dragged or pasted.</summary>
    public virtual Vector2 tempPosition { get; protected set; }

    /// <summary>Whether the player is dragging the node.</summary>
    public bool isEditing { get; set; }

    public float mRadius { get; private set; }

    public override int cost => 0;
    public override string costString => "";

    public Wheel? wheel => Graph.GetEntityOn(this) as Wheel;

    /// <summary>Setting it asks the node to go there; reach, grid and neighbours decide where it ends up.</summary>
    public override Vector2 position
    {
        get => base.position;
        set
        {
            if (isEditing)
                Graph.HighlightInRangeBuildPoints(this);
            moveTo(value);
            UpdateConnectedItems();
        }
    }

    public void Connect(GraphItem item)
    {
        connectedItems.Insert(0, item);
        item.NodeMoved();
    }

    public void Disconnect(GraphItem item)
    {
        connectedItems.Remove(item);
        DeleteIfNothingConnected();
    }

    public void DisconnectAll() => ForEachConnected(Disconnect);

    public virtual void DeleteIfNothingConnected()
    {
        if (connectedItems.Count == 0 && !isDeleted)
            Delete();
    }

    public void DeleteEverythingAttached() => ForEachConnected(item => item.Delete());

    public void UpdateConnectedItems()
    {
        foreach (var item in connectedItems)
            item.NodeMoved();
    }

    public bool IsWheelConnected() => wheel != null;

    public override Node Init(Node node)
    {
        position = node.position;
        base.Init(node);
        return this;
    }

    public override bool Delete()
    {
        DeleteEverythingAttached();
        return isDeleted || base.Delete();
    }

    public override bool SameAsOtherItem(GraphItem item, bool includingSelf) =>
        item is Node && Vector2.Distance(item.position, position) < SamePlace;

    public override Node Copy(Dictionary<Node, Node> lookup)
    {
        if (lookup.TryGetValue(this, out var copy))
            return copy;
        copy = lookup[this] = NewCopy<Node>(GraphItemType.Bolt);
        copy.position = position;
        copy.SetTransparency(CopyTransparency);
        return copy;
    }

    /// <summary>During a run this is the built pose, not where the load has pushed the node.</summary>
    public override NodeSave ToSave()
    {
        var inRun = GameModeManager.CurrentGameModeType == GameModeType.Simulation;
        return new NodeSave
        {
            graphItemType = graphItemType,
            graphType = graphType,
            position = inRun ? mSimEnterPosition : position,
            rotation = (inRun ? mSimEnterRotation : Transform.Rotation).ToEuler(),
            isFixed = isFixed,
        };
    }

    public override bool FromLoad(GraphItemSave save)
    {
        var record = (NodeSave)save;
        position = record.position;
        Transform.LocalEuler = record.rotation;
        isFixed = record.isFixed;
        return FinishMove() != null;
    }

    public override bool IsCollidingWithMap() => Ground.Touches(position, mRadius);

    public virtual void SetBoltColour(Color colour)
    {
        wheel?.SetBoltColour(colour);
        if (frontBoltMaterial != null)
            objectInteraction.SetColour(frontBoltMaterial, colour);
    }

    public override void ResetColour()
    {
        base.ResetColour();
        wheel?.ResetColour();
    }

    public override void ResetRotation() => Transform.LocalEuler = Vector3.Zero;

    public override List<Vector3> HighlightPositions() => RoundOutline(highlightRadius);

    public override void OnSimEnter()
    {
        base.OnSimEnter();
        connectedItemsCount_SIMULATION = connectedItems.Count;
        active_SIMULATION = true;
        if (Ground.Contains(position))
            rigidbody.Kind = BodyKind.Kinematic;
    }

    /// <summary>One of the node's parts has broken; with the last of them the node goes too.</summary>
    public void RemoveItemInSimulation() => connectedItemsCount_SIMULATION--;

    public override string ToString() => $"node at {position} with {connectedItems.Count} connected links+entities";

    protected override void OnCreate()
    {
        base.OnCreate();
        mRadius = Owner.Get<CircleCollider>().Radius * Transform.LocalScale.X;
    }

    protected override void onSimUpdate()
    {
        PlayImpactSound();
        if (!active_SIMULATION || connectedItemsCount_SIMULATION > 0)
            return;
        (isBroken, active_SIMULATION) = (true, false);
        ShowRenderers(false);
        rigidbody.Simulated = false;
    }

    /// <summary>Visits the parts oldest first, while the visits may delete any of them.</summary>
    private void ForEachConnected(Action<GraphItem> visit)
    {
        foreach (var item in Enumerable.Reverse(connectedItems))
        {
            if (!item.isDeleted)
                visit(item);
        }
    }
}
