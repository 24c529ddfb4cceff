using Spot = (float X, float Y);

namespace Veskarin.Content;

/// <summary>Writes a build on a level: a home screen's, a tutorial's start, or a known solution.</summary>
/// <example><code>
/// var top = level.Above(37.5f, 3.5f);
/// new BuildPlan(level).Planks(level.Anchor(36), top, level.Anchor(39)).Wheel(top).RouteRope(top).ToSave();
/// </code></example>
public sealed class BuildPlan(LevelPlan level)
{
    private readonly UCCSave build = new();

    /// <summary>A part of this kind from each point to the next.</summary>
    public BuildPlan Chain(GraphItemType kind, params Spot[] points)
    {
        var structure = PartTemplates.All.Select(template => template.Get<GraphItem>())
            .First(part => part.graphItemType == kind).graphType;
        build.graphSave.links.AddRange(points.Zip(points.Skip(1), (from, to) => new LinkSave
        {
            graphItemType = kind,
            graphType = structure,
            node1 = Node(from, structure),
            node2 = Node(to, structure),
        }));
        return this;
    }

    public BuildPlan Planks(params Spot[] points) => Chain(GraphItemType.Plank, points);

    public BuildPlan Logs(params Spot[] points) => Chain(GraphItemType.Log, points);

    public BuildPlan Wheel(Spot at)
    {
        build.graphSave.wheels.Add(new WheelSave
        {
            graphItemType = GraphItemType.Wheel,
            graphType = GraphType.Tower,
            node = Node(at, GraphType.Tower),
        });
        return this;
    }

    /// <summary>A map item from the level's stock, on the ground at x.</summary>
    public BuildPlan Item(MapItemType type, float x)
    {
        build.inGameMapItemSave.Add(new MapItemData
        {
            type = type,
            position = new Vector3(x, level.Slope.HeightAt(x), BuildEditMode.GAME_ITEM_Z),
            placementType = MapItemPlaceType.gameItem,
            createdInBuilder = true,
        });
        return this;
    }

    /// <summary>
    /// Routes the next lift's rope round the wheels, on the outer side of each bend: over a wheel that holds it up,
    /// under one that holds it down. Lifts are taken in the order that their huts were placed.
    /// </summary>
    public BuildPlan RouteRope(params Spot[] wheels)
    {
        var (start, end) = (NextHut<StartHut>(), NextHut<EndHut>());
        Vector2[] path = [RopeExit(start), .. wheels.Select(wheel => new Vector2(wheel.X, wheel.Y)), RopeExit(end)];
        var route = Enumerable.Range(1, wheels.Length).Select(i =>
        {
            var turnsRight = (path[i] - path[i - 1]).SignedAngleTo(path[i + 1] - path[i]) <= 0;
            var wheel = new ManualRopeWheel(path[i], PartTuning.WheelRadius, turnsRight);
            wheel.EnterFrom(path[i - 1]);
            wheel.ExitTowards(path[i + 1]);
            return wheel;
        });
        build.ropeSaves.Add(new ManualRopeSave(route, path[^1], start.position.XY));
        return this;
    }

    public UCCSave ToSave() => build;

    private static NodeSave Node(Spot at, GraphType structure) =>
        new() { graphItemType = GraphItemType.Bolt, graphType = structure, position = new Vector2(at.X, at.Y) };

    private static Vector2 RopeExit(MapItemData hut) =>
        (hut.position + MapItemCatalogue.Find(hut.type).Get<Hut>().exitTransform.Position * hut.scale).XY;

    private MapItemData NextHut<T>() where T : Hut => level.Items.Concat(build.inGameMapItemSave)
        .Where(item => MapItemCatalogue.Find(item.type).Find<T>() is not null)
        .ElementAt(build.ropeSaves.Count);
}
