/*
 * Gathers, once per move, a circle for each link on the node: centred on the link's other node,
 * with the link's greatest length as radius. The methods take a candidate point and answer an
 * adjusted one, and the caller decides which to apply and in what order. The two that slide around
 * obstacles give up after a few tries and answer the node's present position, so a failed search
 * leaves it where it is.
 */
namespace Tovrin.Builder;

/// <summary>Where a node may go on one move: within reach of its links, and clear of other nodes and wheels.</summary>
internal readonly struct NodePlacement
{
    private const int Attempts = 5;
    private const float WheelMargin = 1.05f;

    private readonly Node mNode;
    private readonly Vector2 mPointer;
    private readonly List<Circle> mReach = [];

    public NodePlacement(Node node, Vector2 pointer)
    {
        (mNode, mPointer) = (node, pointer);
        foreach (var item in node.connectedItems)
        {
            if (item is Link link)
                mReach.Add(new Circle(link.properties.maxLength, link.GetOtherNode(node).position));
        }
    }

    /// <summary>The farther away the camera, the smaller a node looks, and the more eagerly it snaps.</summary>
    private float snappingRange
    {
        get
        {
            if (Graph.isLoading)
                return mNode.mRadius;
            var camera = CameraControllerNew.mainCamera.Transform.Position;
            var camDistance = Vector3.Distance(camera, new Vector3(mNode.position, 0));
            // Runs from one radius to two: 1.5 radii when the camera is at half of maxDistance,
            // and 2 from maxDistance on. Loading returns earlier with the plain radius, so the
            // result does not hang on the camera.
            return mNode.mRadius * (1 + MathF.Min(camDistance / mNode.maxDistance, 1));
        }
    }

    public bool Reaches(Vector2 point) => MathUtility.IsPointInsideCircles(mReach, point);

    public Vector2 WithinReach(Vector2 point) => MathUtility.LockToMultipleCircles(mReach, point, mNode.position);

    public Vector2 WithinReachOffGrid(Vector2 point)
    {
        // The grid stays suspended until the method returns, so it covers the locking below.
        using var unsnapped = Grid.Suspend();
        return MathUtility.LockToMultipleCircles(mReach, point, point);
    }

    public Vector2 OnGrid(Vector2 point) => Grid.PointToGridClosestAvailable(point, mReach, mNode.position, false);

    /// <summary>Snaps onto a nearby node that is within reach, and slides around one that is not.</summary>
    public Vector2 OnOrClearOfNodes(Vector2 point)
    {
        var found = Graph.GetNodeAtArea(point, snappingRange, mNode.graphType, mNode);
        if (found == null)
            return point;
        if (Reaches(found.position))
            return found.position;

        // Stays on the first node found, while the ring below moves to whichever node blocks the
        // latest try.
        var avoided = new Circle(mNode.mRadius, found.position);
        var centre = MathUtility.CentrePointOfCircles(mReach);
        // Counting from 1 makes this four tries at most, not five.
        for (var attempt = 1; attempt < Attempts; attempt++)
        {
            // Two radii between centres lets nodes of equal size touch without overlapping.
            var ring = new Circle(2 * mNode.mRadius, found.position);
            point = MathUtility.FindClosestPointWhilstAvoidingCircle(mReach, ring, avoided, mPointer, centre, point);
            if ((found = mNode.NeighbourAt(point)) == null)
                return point;
        }
        return mNode.position;
    }

    /// <summary>Slides the node's wheel around any other wheel.</summary>
    public Vector2 ClearOfWheels(Vector2 point)
    {
        // Without a wheel of its own, or with no other wheel near, the point passes unchanged.
        if (mNode.wheel is not { } own || WheelNear(own, point) is not { } first)
            return point;

        var avoided = new Circle(WheelMargin * first.radius, first.position);
        var away = mPointer - first.position;
        // Aims five wheel radii from the first wheel towards the pointer: 10 units away for a
        // radius of 2. A pointer practically on the wheel's centre has no direction, and
        // normalizing a zero vector would give NaN, so the centre itself is the aim.
        var aim = first.position + (away.Length() <= 1e-5f ? Vector2.Zero : Vector2.Normalize(away) * 5 * first.radius);
        var found = first;
        for (var attempt = 1; attempt < Attempts; attempt++)
        {
            var ring = new Circle(2 * WheelMargin * found.radius, found.position);
            point = MathUtility.FindClosestPointWhilstAvoidingCircle(mReach, ring, avoided, mPointer, aim, point);
            // A new blocker becomes the centre of the next ring; none means the point is free.
            if ((found = WheelNear(own, point)) == null)
                return point;
        }
        return mNode.position;
    }

    private static Wheel? WheelNear(Wheel own, Vector2 point) =>
        Graph.GetGraphItemAtArea(point, WheelMargin * own.radius, own, GraphType.Tower);
}
