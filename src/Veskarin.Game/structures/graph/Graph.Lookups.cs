namespace Tovrin.Builder;

// Finding parts by place. A part is found by its collider; the one whose centre is nearest wins.
public sealed partial class Graph
{
    /// <summary>
    /// The nearest registered node touching a circle; <see cref="GraphType.None"/> finds either structure.
    /// </summary>
    public static Node? GetNodeAtArea(Vector2 position, float radius, GraphType graphType, Node? excludeNode = null) =>
        Nearest(position, radius, (graphType, excludeNode), static (Node node, (GraphType type, Node? skip) wanted) =>
            node != wanted.skip && (wanted.type == GraphType.None || node.graphType == wanted.type)
            && existsInGraph(node));

    /// <summary>The nearest registered, selectable part of a class and structure that touches a circle.</summary>
    public static T? GetGraphItemAtArea<T>(Vector2 position, float radius, T? exclude, GraphType graphType)
        where T : GraphItem =>
        Nearest(position, radius, (graphType, exclude), static (T item, (GraphType type, T? skip) wanted) =>
            Matches(item, wanted.type, wanted.skip) && existsInGraph(item));

    /// <summary>
    /// What <see cref="GetGraphItemAtArea{T}"/> finds for a node, a link and an entity, from one search of the world.
    /// </summary>
    public static (Node? Node, Link? Link, Entity? Entity) GetPartsAtArea(
        Vector2 position, float radius, GraphType graphType)
    {
        var hits = Around(position, radius);
        return (Registered<Node>(hits, position, graphType), Registered<Link>(hits, position, graphType),
            Registered<Entity>(hits, position, graphType));
    }

    /// <summary>The nearest selectable part of a class and structure that covers a point, registered or not.</summary>
    public static T? GetGraphItemAt<T>(Vector2 position, T? exclude, GraphType graphType) where T : GraphItem =>
        Nearest(position, 0, (graphType, exclude), static (T item, (GraphType type, T? skip) wanted) =>
            Matches(item, wanted.type, wanted.skip));

    public static Node? GetNodeAt(Vector2 position, GraphType graphType, Node? excludeNode = null) =>
        GetGraphItemAt(position, excludeNode, graphType);

    public static Link? GetLinkAt(Vector2 position, GraphType graphType) =>
        GetGraphItemAt<Link>(position, null, graphType);

    public static Entity? GetEntityAt(Vector2 position, GraphType graphType, float radius) =>
        GetGraphItemAtArea<Entity>(position, radius, null, graphType);

    public static Entity? GetEntityOn(Node node) => (Entity?)node.connectedItems.Find(item => item is Entity);

    public static Link? GetLinkBetween(Node node1, Node node2) =>
        node1.connectedItems.OfType<Link>().FirstOrDefault(node2.connectedItems.Contains);

    public static bool GraphItemUnderMouse(GraphItem gi) => Nearest(
        InputManager.worldPosition.XY, InputManager.mouseRadius, gi,
        static (GraphItem item, GraphItem wanted) => item == wanted) != null;

    /// <summary>The part under the pointer that is nearest to the camera, in any view.</summary>
    public static GraphItem? GetItemRaycast()
    {
        var hits = new Hit3D[10];
        var sight = CameraControllerNew.mainCamera.ScreenRay(InputManager.screenPosition);
        var count = Physics3D.SphereCastAll(
            sight, InputManager.mouseRadius, float.PositiveInfinity, hits, LayerMask.All);
        return hits.Take(count).OrderBy(hit => hit.Distance)
            .Select(hit => hit.Collider.Owner.FindInParents<GraphItem>()).FirstOrDefault(part => part != null);
    }

    private static bool Matches(GraphItem item, GraphType graphType, GraphItem? exclude) =>
        item != exclude && !item.nonSelectable && item.graphType == graphType;

    private static T? Nearest<T, TWanted>(Vector2 position, float radius, TWanted wanted, Func<T, TWanted, bool> fits)
        where T : GraphItem => Nearest(Around(position, radius), position, wanted, fits);

    // A method rather than a local function: there, the lambda would be made anew on every call.
    private static T? Registered<T>(ReadOnlySpan<Collider> hits, Vector2 position, GraphType graphType)
        where T : GraphItem =>
        Nearest(hits, position, graphType, static (T item, GraphType type) => Matches(item, type, null)
            && existsInGraph(item));

    private static ReadOnlySpan<Collider> Around(Vector2 position, float radius)
    {
        var hits = Shared.hits.AsSpan();
        return hits[..Physics2D.OverlapCircle(position, radius, hits, LayerMask.All)];
    }

    private static T? Nearest<T, TWanted>(
        ReadOnlySpan<Collider> hits, Vector2 position, TWanted wanted, Func<T, TWanted, bool> fits)
        where T : GraphItem
    {
        T? nearest = null;
        var best = float.PositiveInfinity;
        foreach (var hit in hits)
        {
            if (hit.Owner.Find<T>() is not { } item || !fits(item, wanted))
                continue;
            var distance = Vector2.DistanceSquared(position, item.position);
            if (distance < best)
                (nearest, best) = (item, distance);
        }
        return nearest;
    }
}
