namespace Veskarin.Tests.BuildMode;

/// <summary>A flat level at height 12 with everything allowed, and two planks that meet at <see cref="Top"/>.</summary>
internal static class Yard
{
    public static readonly (float X, float Y) Top = (31.5f, 15.5f);
    public static readonly (float X, float Y) Sky = (45, 25);

    public static (int Links, int Nodes) Parts => (Graph.links.Count, Graph.nodes.Count);

    /// <summary>The build in words, the same in whatever order its parts were made.</summary>
    public static string Build() => string.Join('\n', new[]
    {
        Graph.links.Select(link => $"{link.graphItemType} {link.position:F2} {link.mSize:F2}"),
        Graph.entities.Select(wheel => $"Wheel {wheel.position:F2}"),
        Graph.nodes.Select(node => $"Node {node.position:F2} {node.isFixed} {node.connectedItems.Count}"),
        InGameMapItemEditor.MapItems.Select(item => $"{item.type} {item.position:F2} {item.localScale:F0}"),
    }.SelectMany(lines => lines).Order());

    public static LevelPlan Plan() => new LevelPlan("Yard", new SlopePlan(90).Flat(0, 90, 12))
        .Lift(from: 15, to: 75).Foundations(30, 33).AllowEverything();

    public static TestGame Open(Func<LevelPlan, LevelPlan>? more = null, Func<BuildPlan, BuildPlan>? built = null) =>
        TestGame.InLevel(
            () => more?.Invoke(Plan()) ?? Plan(),
            level => (built ?? (build => build))(new BuildPlan(level).Planks(level.Anchor(30), Top, level.Anchor(33))));

    /// <summary>Draws a selection box with the additive key held.</summary>
    public static TestGame Box(this TestGame game, (float X, float Y) from, (float X, float Y) to) =>
        game.KeyDown(Key.LeftShift).Drag(from, to).KeyUp(Key.LeftShift);

    /// <summary>Takes an item from the material bar, and drags its ghost to the ground at x.</summary>
    public static TestGame Place(this TestGame game, string word, float x)
    {
        Vector3 ghost = game.Pick(word).GhostPosition();
        return game.Drag((ghost.X, ghost.Y), (x, 13));
    }

    public static Vector3 GhostPosition(this TestGame game) => InGameMapItemEditor.CurrentGhost!.position;
}
