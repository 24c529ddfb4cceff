namespace Tovrin.UIGraph;

/// <summary>A figure beside an axis, centred on its place in the graph's own units.</summary>
public sealed record GraphLabel(string Name, Vector2 At, string Text);
