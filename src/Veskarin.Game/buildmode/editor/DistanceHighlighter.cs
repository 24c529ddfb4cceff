namespace Tovrin.Highlighting;

/// <summary>Outlines where dragged nodes may go without overstretching a link, and holds a group inside that.</summary>
public sealed class DistanceHighlighter : SingletonA<DistanceHighlighter>
{
    public DashedLine outline = null!;

    /// <summary>Marks the point by which a group is held.</summary>
    public SceneObject massNodeMoverDot = null!;

    public float towerZ;
    public float jumpZ;

    private Node? currentNode;
    private List<Circle> currentCircles = [];
    private Vector2 massNodePositionholder;

    public static void TurnOn(Node node)
    {
        if (node is Foundation { isFixed: true } || (node == instance.currentNode && instance.outline.IsShown))
            return;

        instance.currentNode = node;
        instance.show([.. reachOf(node, [], node.Transform.Position.XY)], 0);
    }

    /// <summary>Outlines where the pointer may take a group, given its nodes that are linked to others.</summary>
    public static void TurnOnMulti(List<Node> affectedNodes, List<Node> selectedNodes, Vector2 pointer)
    {
        DistanceHighlighter self = instance;
        Vector2 start = self.massNodePositionholder = Grid.PointToGrid(pointer.WithZ()).XY;
        self.currentNode = null;
        self.currentCircles = [.. affectedNodes.SelectMany(node => reachOf(node, selectedNodes, start))
            .DistinctBy(circle => (circle.radius, Vector2.Round(circle.centre * 1000)))];
        self.show(self.currentCircles, ResourceManager.currentGraphType == GraphType.Jump ? self.jumpZ : self.towerZ);
        self.massNodeMoverDot.At(pointer.WithZ()).SetActive(true);
    }

    public static void TurnOff()
    {
        instance.outline.Hide();
        instance.massNodeMoverDot.SetActive(false);
    }

    /// <summary>How far the pointer, held within the group's reach, has moved since the last call.</summary>
    public static Vector2 LockMassNodeDeltaPosition() => LockMassNodeDeltaPosition(MathUtility.LockToMultipleCircles(
        instance.currentCircles, InputManager.worldPosition.XY, instance.massNodePositionholder));

    /// <summary>Holds the group at a position, within its reach or not, and answers how far that is.</summary>
    public static Vector2 LockMassNodeDeltaPosition(Vector2 position)
    {
        Vector2 movement = position - instance.massNodePositionholder;
        instance.massNodePositionholder = position;
        instance.massNodeMoverDot.At(position.WithZ());
        return movement;
    }

    protected override void OnCreate() => EventManager.StartListening(GameEvent.BuildModeExiting, TurnOff);

    protected override void OnDestroy() => EventManager.StopListening(GameEvent.BuildModeExiting, TurnOff);

    /// <summary>A circle for each link out of the group, shifted as if the node stood at the handle.</summary>
    private static IEnumerable<Circle> reachOf(Node node, List<Node> moved, Vector2 handle) =>
        from link in node.connectedItems.OfType<Link>()
        let other = link.GetOtherNode(node)
        where other is not null && !moved.Contains(other)
        select new Circle(link.properties.maxLength, handle + (other.Transform.Position - node.Transform.Position).XY);

    private void show(List<Circle> circles, float depth) =>
        outline.Show(MathUtility.MaxDistanceForMultipleCircles(circles).ConvertAll(point => point.WithZ(depth)));
}
