/*
 * Ties two nodes together and keeps its own box stretched between them. Setting node1 or node2
 * goes through SetEnd, which also updates the nodes' lists of parts; connecting, like any later
 * move of a node, calls NodeMoved, which lays the box again and refreshes mSize. That length then
 * decides the cost and whether the link is valid. Letting go of a node may delete it, since a node
 * lasts only while something hangs on it.
 */
namespace Tovrin.Builder;

/// <summary>
/// A part between two nodes: a unit box along y, stretched and turned so that +y points at the first.
/// </summary>
public abstract class Link : GraphItem
{
    /// <summary>How near a loaded end must lie to a node to take it: nodes closer than this load as one.</summary>
    internal const float LoadSearchRadius = 0.25f;

    /// <summary>The kind of node that a new link makes at its free end.</summary>
    public GraphItemType boltType = GraphItemType.Bolt;
    public string sfx = "";

    /// <summary>
    /// Written only through SetEnd; a direct assignment would leave the nodes' connectedItems out
    /// of step.
    /// </summary>
    private Node? mNode1;
    private Node? mNode2;

    public Node? node1 { get => mNode1; set => SetEnd(ref mNode1, value); }
    public Node? node2 { get => mNode2; set => SetEnd(ref mNode2, value); }

    /// <summary>Whether the link was built as one side of a triangle.</summary>
    public bool isPartOfMulti { get; set; }

    public float angle => Transform.Euler.Z;

    public override int cost => properties.CostOf(mSize);
    public override string costString =>
        $"{Money.Of(properties.additionalCostPerUnit)}/{Graph.instance.unitString.Get()}";

    /// <summary>
    /// Answers node1 for any node other than node1, so pass one of the link's own ends.
    /// </summary>
    public Node GetOtherNode(Node node) => (node == node1 ? node2 : node1)!;

    public override Node Init(Node node)
    {
        node1 = node;
        var end = ResourceManager.GetResource<Node>(boltType, graphType).Init(node);
        node2 = end;
        // Set only after the end has been placed, so that its first placement does not highlight
        // build points.
        end.isEditing = true;
        base.Init(node);
        return end;
    }

    public override void NodeMoved()
    {
        // With one end still missing, as halfway through Init, there is nothing to lay out and
        // mSize stays as it was.
        if (node1 != null && node2 != null)
            mSize = Lay(Transform, node1, node2, properties.width);
    }

    /// <summary>
    /// The ends and length are checked first, so a link that is too long fails without raising
    /// OutOfResource.
    /// </summary>
    public override bool Valid() => node1 != null && node2 != null && CanSpan(mSize) && base.Valid();

    public override Node? FinishMove()
    {
        base.FinishMove();
        // An invalid link was deleted by the base call, which empties both ends, so the positions
        // below could not be read.
        if (isDeleted)
            return null;
        PlacementSound.Offer(sfx, Owner);
        if (!tutorialApproved)
            AskTutorial(node1!.position, node2!.position);
        return null;
    }

    public override bool Delete()
    {
        // Marks the link deleted before it lets go of its ends, so a node that deletes its parts
        // in turn skips this one.
        base.Delete();
        node1 = node2 = null;
        return true;
    }

    public override void ReplaceNode(Node existingNode, Node newNode)
    {
        // When the new node is already the other end, this end becomes null rather than joining a
        // node to itself. Merging A into B thus leaves a link A-B invalid, and the merge deletes
        // it.
        if (node1 == existingNode)
            node1 = newNode == node2 ? null : newNode;
        else if (node2 == existingNode)
            node2 = newNode == node1 ? null : newNode;
    }

    public override void AddMissingNodesToList(List<GraphItem> items)
    {
        AddIfMissing(items, node1);
        AddIfMissing(items, node2);
    }

    /// <summary>
    /// Direction does not matter: a link from A to B equals one from B to A.
    /// </summary>
    public override bool SameAsOtherItem(GraphItem item, bool includingSelf) => item == this
        ? includingSelf
        : item is Link other
            && ((node1 == other.node1 && node2 == other.node2) || (node1 == other.node2 && node2 == other.node1));

    public override Link Copy(Dictionary<Node, Node> lookup)
    {
        var copy = NewCopy<Link>(graphItemType);
        (copy.node1, copy.node2) = (node1!.Copy(lookup), node2!.Copy(lookup));
        return copy;
    }

    public override LinkSave ToSave() => Recorded(new LinkSave());

    public override bool FromLoad(GraphItemSave save)
    {
        if (save is not LinkSave { node1: { } start, node2: { } end })
            throw new InvalidDataException("Link node(s) not found");

        var first = GraphLoader.FindOrMakeNode(start, LoadSearchRadius, graphType, EndKind(start));
        var second = GraphLoader.FindOrMakeNode(end, LoadSearchRadius, graphType, EndKind(end));
        // Two ends recorded 0.1 apart can both resolve to one node, being within LoadSearchRadius;
        // such a link is dropped.
        if (first == null || second == null || first == second)
        {
            Delete();
            return false;
        }
        (node1, node2) = (first, second);
        return true;
    }

    public override bool IsCollidingWithMap() => Ground.Touches(this);

    public override void copyUpdate()
    {
        if (!ShowCollision(MapCollision(setColour: false) || !EndsCanBePasted(), setColour: true))
            SetTransparency(CopyTransparency);
    }

    public override List<Vector3> HighlightPositions()
    {
        var outline = NewOutline();
        var half = new Vector2(properties.width, mSize) / 2;
        // The first corner comes again at the end to close the outline.
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(1, -1), new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)])
            outline.Add(new Vector3(position + (corner * half).Rotated(angle), nearZPosition));
        return outline;
    }

    public override string ToString() => $"Link connecting {node1} and {node2}";

    /// <summary>Stretches a unit box between two nodes and answers its length.</summary>
    internal static float Lay(Transform box, Node node1, Node node2, float width)
    {
        // With node1 at (0, 0) and node2 at (3, 0) the span's angle is 0, so the box turns by 90
        // degrees, is 3 long and centres on (1.5, 0); its +y then points back at node1.
        var span = node2.position - node1.position;
        box.Euler = new Vector3(0, 0, span.Angle + 90);
        box.LocalScale = new Vector3(width, span.Length(), box.LocalScale.Z);
        box.Position = new Vector3((node1.position + node2.position) / 2, 0);
        return span.Length();
    }

    protected T Recorded<T>(T save) where T : LinkSave
    {
        (save.graphItemType, save.graphType) = (graphItemType, graphType);
        (save.node1, save.node2) = (node1?.ToSave(), node2?.ToSave());
        return save;
    }

    /// <summary>
    /// Measures between temporary positions, because a pasted node lands on a neighbour's place if
    /// it overlaps one, which can change the length.
    /// </summary>
    protected bool EndsCanBePasted() =>
        node1!.Valid() && node2!.Valid() && CanSpan(Vector2.Distance(node1.tempPosition, node2.tempPosition));

    private bool CanSpan(float length) => length <= properties.maxLength + MathUtility.ReachTolerance;

    /// <summary>A rope and a plank may share a node of either's making; it comes back as the kind it was.</summary>
    private GraphItemType EndKind(NodeSave end) =>
        graphType == GraphType.Tower && end.graphItemType is (GraphItemType.Bolt or GraphItemType.Rope_Bolt)
            ? end.graphItemType
            : boltType;

    private void SetEnd(ref Node? end, Node? node)
    {
        // Without this, setting the same node again would disconnect it first, and delete it if
        // the link was its only part.
        if (end == node)
            return;
        var previous = end;
        // Stored before Connect, which calls NodeMoved and so reads the new end.
        end = node;
        previous?.Disconnect(this);
        node?.Connect(this);
    }

    private void AskTutorial(Vector2 start, Vector2 end)
    {
        // A triangle's side is judged under the currently selected item type, a single link under
        // its own.
        tutorialApproved = isPartOfMulti
            ? !BuildGate.Current.BlockMultiBuild(ResourceManager.currentItemType, start, end)
            : !BuildGate.Current.BlockBuild(graphItemType, new BuildData(graphItemType, start, end));
        if (!tutorialApproved)
            Refuse();
        else if (isPartOfMulti)
            BuildGate.Current.MultiActionPassed();
        else
            BuildGate.Current.ActionPassed(TutorialAction.Build, TutorialAction.BulkBuild);
    }
}
