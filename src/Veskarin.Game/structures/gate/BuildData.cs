namespace Tovrin.Tutorials;

/// <summary>One build step: a link between two points, or a wheel on one.</summary>
public sealed record BuildData(GraphItemType type, Vector2 p1, Vector2 p2 = default)
{
    /// <summary>The depth at which a tutorial shows what to build, in front of the structure.</summary>
    public const float ghostOffset = 0.2f;

    public override string ToString() => $"{type} {p1} {p2}";
}
