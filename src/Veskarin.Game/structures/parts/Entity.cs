/*
 * Ties a round part to a single node, whose position it takes whenever NodeMoved runs. The node
 * property is the one place where the tie changes, and it tells both the old and the new node.
 * Init, FromLoad and ReplaceNode all go through it, and Delete clears it. The hinge works only
 * during a run: OnSimEnter joins it to the node's body and OnSimExit releases it.
 */
namespace Tovrin.Builder;

/// <summary>A round part that hangs on one node by a hinge.</summary>
public abstract class Entity : GraphItem
{
    private const float LoadSearchRadius = 0.375f;
    private const float OutlineMargin = 1.25f;

    private CircleCollider mCircleCollider = null!;
    private Node? mNode;

    public Node? node
    {
        get => mNode;
        set
        {
            if (mNode == value)
                return;
            // The field changes before either node is told, so code called from Disconnect or
            // Connect already reads the new node.
            var previous = mNode;
            mNode = value;
            previous?.Disconnect(this);
            value?.Connect(this);
        }
    }

    public float mRadius => mCircleCollider.Radius * Transform.LocalScale.X;

    public override int cost => properties.baseCost;
    public override string costString => Money.Of(cost);

    protected HingeJoint mHinge { get; private set; } = null!;

    /// <summary>Hangs the entity on the node; null when the node has one or another is in the way.</summary>
    public override Node? Init(Node node)
    {
        // A refused entity deletes itself, so the caller must drop it when null comes back.
        if (Graph.GetEntityOn(node) != null || Graph.GetEntityAt(node.position, graphType, mRadius) != null)
        {
            Delete();
            return null;
        }

        // The node is set before FinishMove, which would otherwise log a missing node and skip the
        // tutorial's check.
        this.node = node;
        base.Init(node);
        FinishMove();
        return node;
    }

    public override void NodeMoved() => position = node!.position;

    public override Node? FinishMove()
    {
        base.FinishMove();
        if (isDeleted)
            return null;
        if (node == null)
            Log.Warning("NODE MISSING IN ENTITY!");
        else if (!tutorialApproved)
            AskTutorial(node.position);
        return null;
    }

    public override bool Delete()
    {
        // Read before the base deletion, so that the answer tells whether the part was in the
        // graph beforehand. Only then is the build marked dirty.
        var wasRegistered = Graph.existsInGraph(this);
        base.Delete();
        node = null;
        if (wasRegistered)
            EventManager.TriggerEvent(GameEvent.BuildModeDirty);
        return true;
    }

    public override void ReplaceNode(Node existingNode, Node newNode)
    {
        if (node == existingNode)
            node = newNode;
    }

    public override void AddMissingNodesToList(List<GraphItem> items) => AddIfMissing(items, node);

    public override bool SameAsOtherItem(GraphItem item, bool includingSelf) =>
        item == this ? includingSelf : item is Entity other && other.node == node;

    public override Entity Copy(Dictionary<Node, Node> lookup)
    {
        var copy = NewCopy<Entity>(graphItemType);
        copy.node = node!.Copy(lookup);
        return copy;
    }

    public override EntitySave ToSave() =>
        new() { graphItemType = graphItemType, graphType = graphType, node = node?.ToSave() };

    public override bool FromLoad(GraphItemSave save)
    {
        if (save is not EntitySave { node: { } hub })
            throw new InvalidDataException("Entity node not found");
        // A null node deletes the entity, and the return below then reports the load as failed. A
        // save of the wrong kind, or one without a node, throws instead.
        node = GraphLoader.FindOrMakeNode(hub, LoadSearchRadius, graphType, GraphItemType.Bolt);
        if (node == null)
            Delete();
        return !isDeleted;
    }

    public override bool IsCollidingWithMap() => Ground.Touches(position, mRadius);

    /// <summary>
    /// The interaction object's scale is included because Highlight enlarges it first, so the ring
    /// grows with the part. At scale one, a radius of 0.4 gives a ring of 0.5.
    /// </summary>
    public override List<Vector3> HighlightPositions() =>
        RoundOutline(mRadius * OutlineMargin * objectInteraction.Transform.LocalScale.X);

    public override void OnSimEnter()
    {
        base.OnSimEnter();
        // The body is joined before the hinge is switched on, so the hinge does not start on an
        // earlier connection.
        mHinge.ConnectedBody = node?.rigidbody;
        mHinge.Enabled = true;
    }

    public override void OnSimExit()
    {
        // The hinge is released before the base puts the part back in its built pose, so it cannot
        // pull against that move.
        mHinge.Enabled = false;
        base.OnSimExit();
    }

    public override string ToString() => $"Entity attached to {node}";

    protected override void OnCreate()
    {
        base.OnCreate();
        mCircleCollider = Owner.Get<CircleCollider>();
        mHinge = Owner.Get<HingeJoint>();
        mHinge.Enabled = false;
    }

    private void AskTutorial(Vector2 hub)
    {
        // Once approved, the part is not asked about again, since FinishMove calls this only while
        // tutorialApproved is false.
        tutorialApproved = !BuildGate.Current.BlockBuild(graphItemType, new BuildData(graphItemType, hub));
        if (tutorialApproved)
            BuildGate.Current.ActionPassed(TutorialAction.Build);
        else
            Refuse();
    }
}
