namespace Veskarin.Engine.Physics;

/// <summary>
/// One edge of a concave outline. The solver sees it as a solid slab that lies just under the surface.
/// </summary>
/// <remarks>
/// A bare edge would let a thin ski that is pressed or placed into the ground fall through; a slab pushes it back out.
/// </remarks>
/// <param name="Before">
/// The normal of the edge before, where the two meet in an outer corner; else the edge's own.
/// </param>
/// <param name="After">The same for the edge after.</param>
internal sealed record SurfaceEdge(Vector2 From, Vector2 To, Vector2 Normal, Vector2 Before, Vector2 After)
{
    private const float Tolerance = 0.02f;

    public static SurfaceEdge Of(List<Vector2> outline, int index)
    {
        var (before, normal, after) = (NormalAt(index - 1), NormalAt(index), NormalAt(index + 1));
        return new SurfaceEdge(
            At(index),
            At(index + 1),
            normal,
            Vector2.Cross(before, normal) > 0 ? before : normal,
            Vector2.Cross(normal, after) > 0 ? after : normal);

        Vector2 At(int i) => outline[(i + outline.Count) % outline.Count];
        Vector2 NormalAt(int i) => Plane2D.RightOf(Vector2.Normalize(At(i + 1) - At(i)));
    }

    /// <summary>The slab's corners, mitred at outer corners so that it stays behind its own edge.</summary>
    public List<Vector2> Slab(float depth)
    {
        var along = Vector2.Normalize(To - From);
        var (startInset, endInset) = (Inset(Before), Inset(After));
        depth = MathF.Min(depth, Vector2.Distance(From, To) / MathF.Max(startInset + endInset, 1e-6f));
        return [From, To, To - (Normal + along * endInset) * depth, From - (Normal - along * startInset) * depth];

        float Inset(Vector2 neighbour) =>
            MathF.Abs(Vector2.Cross(Normal, neighbour)) / MathF.Max(1 + Vector2.Dot(Normal, neighbour), 1e-3f);
    }

    /// <summary>Whether the real surface could push this way, or only a seam between two slabs.</summary>
    public bool CanPush(Vector2 direction)
    {
        var limit = Vector2.Cross(Normal, direction) > 0 ? After : Before;
        var cosine = Vector2.Dot(Normal, direction);
        return cosine >= Vector2.Dot(Normal, limit)
            || (Vector2.Dot(limit, direction) > 0 && MathF.Abs(Vector2.Cross(limit, direction)) < Tolerance);
    }
}
