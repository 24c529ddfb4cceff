namespace Tovrin.UIGraph;

/// <summary>One drawn line of a graph, in the graph's own units from its bottom left corner.</summary>
/// <param name="Dots">Drawn as a dot at each point rather than as a line through them.</param>
public sealed record GraphLine(string Name, Vector2[] Points, Color Colour, float Width, bool Dots = false);
