namespace Tovrin.Tutorials;

/// <summary>One build step: a link between two points, or a wheel on one.</summary>
public sealed record BuildData(GraphItemType type, Vector2 p1, Vector2 p2 = default)
{
    public override string ToString() => $"{type} {p1} {p2}";
}
