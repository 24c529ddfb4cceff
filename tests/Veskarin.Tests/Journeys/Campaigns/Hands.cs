using Spot = (float X, float Y);

namespace Veskarin.Tests.Journeys.Campaigns;

/// <summary>
/// Enters a build with the pointer, so that a level's stock, the parts' reach and the ground all have their say. Each
/// verb fails unless the game then holds what was asked for.
/// </summary>
public sealed class Hands(TestGame game)
{
    private const float Tolerance = 0.3f;

    /// <summary>How wide of a wheel's centre the rope's end is led.</summary>
    private const float Berth = 1.5f;

    public TestGame Game => game;

    /// <summary>The anchor at x; the lower one, where there are two.</summary>
    public Spot Anchor(float x)
    {
        var anchor = Graph.nodes.Where(node => node.isFixed && MathF.Abs(node.position.X - x) < Tolerance)
            .MinBy(node => node.position.Y);
        Assert.True(anchor != null, $"No anchor at {x}");
        return (anchor.position.X, anchor.position.Y);
    }

    /// <summary>Draws a part from each point to the next.</summary>
    public Hands Parts(GraphItemType kind, params Spot[] points)
    {
        Take(kind);
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            game.Drag(from, to);
            Assert.True(
                Graph.links.Any(link => link.graphItemType == kind && EndsAt(link, from) && EndsAt(link, to)),
                $"Could not draw a {kind} from {from} to {to}, {Vector2.Distance(At(from), At(to)):F2} long");
        }

        return this;
    }

    public Hands Planks(params Spot[] points) => Parts(GraphItemType.Plank, points);

    public Hands Logs(params Spot[] points) => Parts(GraphItemType.Log, points);

    public Hands Ropes(params Spot[] points) => Parts(GraphItemType.Rope, points);

    public Hands Ramp(params Spot[] points) => Parts(GraphItemType.Jump, points);

    public Hands Supports(params Spot[] points) => Parts(GraphItemType.Support, points);

    /// <summary>Stacks triangles on the first two points: each further point is joined to the two before it.</summary>
    public Hands Truss(GraphItemType kind, params Spot[] points)
    {
        for (var i = 2; i < points.Length; i++)
            Parts(kind, points[i - 2], points[i], points[i - 1]);
        return this;
    }

    /// <summary>A truss with a wheel on its last point.</summary>
    public Hands Tower(GraphItemType kind, params Spot[] points) => Truss(kind, points).Wheel(points[^1]);

    public Hands PlankTower(params Spot[] points) => Tower(GraphItemType.Plank, points);

    public Hands LogTower(params Spot[] points) => Tower(GraphItemType.Log, points);

    public Hands Wheel(Spot at)
    {
        Take(GraphItemType.Wheel);
        game.Click(at);
        Assert.True(Graph.entities.Any(wheel => IsNear(wheel.position, at)), $"Could not hang a wheel at {at}");
        return this;
    }

    /// <summary>Takes an item from the material bar by its word, and drags its ghost to the ground at a spot.</summary>
    public Hands Place(string word, Spot at)
    {
        var before = InGameMapItemEditor.MapItems.Count;
        if (!InGameMapItemEditor.isGhost)
            game.Pick(word);
        var ghost = InGameMapItemEditor.CurrentGhost!.position;

        // By way of a point well off, since a ghost stays put until it has really been dragged.
        game.PointAt((ghost.X, ghost.Y)).ButtonDown().PointAt((ghost.X + 5, ghost.Y + 5)).PointAt(at).ButtonUp();
        Assert.True(InGameMapItemEditor.MapItems.Count > before, $"Could not place the {word} at {at}");
        return this;
    }

    /// <summary>Sets one of the player's own foundations on the ground at x, and answers where its anchor is.</summary>
    public Spot NewAnchor(float x)
    {
        Place("Anchor", (x, Terrain.Mountain.HeightAt(x)));
        var anchor = InGameMapItemEditor.MapItems[^1].Owner.FindInChildren<Foundation>()!.position;
        return (anchor.X, anchor.Y);
    }

    /// <summary>Leads a lift's rope to its top hut, round the outside of its bend at each wheel on the way.</summary>
    /// <param name="lift">Its place in the order in which the huts were placed.</param>
    public Hands Route(int lift = 0)
    {
        var rope = LiftManager.GetStartHuts()[lift].lift.manualRope;
        var (start, end) = (rope.startPosition2.XY, LiftManager.GetEndHuts()[lift].exitTransform.Position2D);
        Vector2[] wheels =
        [
            .. Graph.entities.Select(wheel => wheel.position)
                .Where(wheel => (wheel.X - start.X) * (end.X - wheel.X) > 0)
                .OrderBy(wheel => MathF.Abs(wheel.X - start.X)),
        ];
        Vector2[] line = [start, .. wheels, end];
        var grip = rope.RopeHandle!.Owner.FindInChildren<RopeHandleCollision>()!.Transform.Position2D;

        game.PointAt((grip.X, grip.Y)).RunFrames().ButtonDown();
        for (var i = 1; i <= wheels.Length; i++)
        {
            var (arriving, leaving) = (line[i] - line[i - 1], line[i + 1] - line[i]);
            var outside = arriving.SignedAngleTo(leaving) <= 0 ? 90 : -90;
            grip = Glide(grip, line[i] + Vectors.Direction(arriving.Angle + outside) * Berth);
            grip = Glide(grip, line[i] + Vectors.Direction(leaving.Angle + outside) * Berth);
        }

        Glide(grip, end);
        game.ButtonUp().RunFrames(2);

        Assert.True(rope.RopeHandle.attachedToMotor, "The rope did not reach its hut");
        Assert.Equal(wheels.Length, rope.Save()!.wheels.Count);
        return this;
    }

    private static Vector2 At(Spot spot) => new(spot.X, spot.Y);

    private static bool IsNear(Vector2 position, Spot spot) => Vector2.Distance(position, At(spot)) < Tolerance;

    private static bool EndsAt(Link link, Spot spot) =>
        IsNear(link.node1!.position, spot) || IsNear(link.node2!.position, spot);

    private void Take(GraphItemType kind) => game.Pick(kind switch
    {
        GraphItemType.Jump => "Ramp",
        GraphItemType.MagicCarpet => "Carpet",
        _ => $"{kind}",
    });

    private Vector2 Glide(Vector2 from, Vector2 to)
    {
        var steps = Maths.CeilToInt(Vector2.Distance(from, to) / 2);
        for (var step = 1; step <= steps; step++)
        {
            var point = Vector2.Lerp(from, to, (float)step / steps);
            game.PointAt((point.X, point.Y));
        }

        return to;
    }
}
