using Spot = (float X, float Y);

namespace Veskarin.Tests.Structures;

/// <summary>A level building site with three anchors, and ways to look at what stands on it.</summary>
public static class Site
{
    public const float Ground = 12;

    public static readonly Spot Left = (28, 12.5f), Right = (31, 12.5f), Far = (38, 12.5f), Apex = (29.5f, 15.5f);

    /// <summary>The site with no part allowed yet.</summary>
    public static LevelPlan Bare() =>
        new LevelPlan("Site", new SlopePlan(60).Flat(0, 58, Ground)).Foundations(Left.X, Right.X, Far.X);

    public static TestGame Open(Func<BuildPlan, BuildPlan>? build = null) =>
        TestGame.InLevel(() => Bare().AllowEverything(), build is null ? null : plan => build(new BuildPlan(plan)));

    public static Vector2 At(Spot spot) => new(spot.X, spot.Y);

    public static Node NodeAt(Spot spot) => Assert.Single(Graph.nodes, node => node.position.Approx(At(spot), 0.3f));

    public static Link LinkBetween(Spot a, Spot b) => Graph.GetLinkBetween(NodeAt(a), NodeAt(b))!;

    /// <summary>How many nodes there are, not counting anchors.</summary>
    public static int Bolts => Graph.nodes.Count(node => node is not Foundation);

    /// <summary>Every link and wheel with its kind and place, in a fixed order.</summary>
    public static string[] Describe() =>
    [
        .. Graph.links.Select(link => $"{link.graphItemType} {EndOf(link.node1!)} {EndOf(link.node2!)}")
            .Concat(Graph.entities.Select(wheel => $"Wheel {wheel.position:F2}")).Order(),
    ];

    /// <summary>Lets the structure alone go, and pushes one node of it, gently at first, for so many seconds.</summary>
    public static TestGame Load(this TestGame game, Node node, Vector2 force, float seconds, Action? eachStep = null)
    {
        var routine = Graph.instance.StartRoutine(Push());
        return game.RunUntil(() => !routine.IsRunning, within: seconds + 1);

        IEnumerator<Wait> Push()
        {
            for (var time = 0f; time < seconds; time += Clock.StepDelta)
            {
                node.rigidbody.AddForce(force * MathF.Min(time, 1));
                yield return Wait.Step;
                eachStep?.Invoke();
            }
        }
    }

    private static string EndOf(Node node) => $"{node.position:F2}{(node.isFixed ? " locked" : "")}";
}
