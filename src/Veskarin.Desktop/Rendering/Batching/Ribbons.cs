/*
 * Turns each line into a ribbon in the frame's soup: a pair of vertices for each point kept,
 * joined to the pair before by two triangles. Add has Trace fill the path with world-space points,
 * then walks it, and SideAt blends the sides of the two legs that meet at a point. The path is
 * shared and refilled by each Trace, so lines must be added one at a time.
 */
namespace Veskarin.Desktop;

/// <summary>Turns lines into strips of triangles that face the camera.</summary>
internal sealed class Ribbons
{
    private readonly List<Vector3> path = [];

    /// <summary>One dash and its gap.</summary>
    public Texture Dash { get; } = Texture.Generate(32, 1, (x, _) => new Color(1, 1, 1, x < 19 ? 1 : 0));

    public void Add(LineRenderer line, View view, Soup soup)
    {
        var length = Trace(line);
        var travelled = 0f;
        // A length above 0 means at least two points, which SideAt needs to find a leg.
        for (var i = 0; i < path.Count && length > 0; i++)
        {
            travelled += i > 0 ? Vector3.Distance(path[i - 1], path[i]) : 0;
            var width = Math.Max(line.Width, line.MinPixelWidth * view.HeightAt(path[i]) / 1080);
            var aside = SideAt(i, view) * (width / 2);
            var color = (line.Color * (line.Gradient?.Evaluate(travelled / length) ?? Color.White)).Packed();
            // Only the offset is wrapped: at 5 along, dashes of 2 and an offset of 3.25 give 2.5 +
            // 0.25 = 2.75.
            var along = line.DashLength > 0 ? travelled / line.DashLength + line.DashOffset % 1 : travelled / length;

            var next = soup.Vertices.Count;
            soup.Vertices.Add(new Vertex(path[i] - aside, color, Uv: new(along, 0)));
            soup.Vertices.Add(new Vertex(path[i] + aside, color, Uv: new(along, 1)));
            if (i > 0)
            {
                soup.AddTriangle(next - 2, next - 1, next + 1);
                soup.AddTriangle(next - 2, next + 1, next);
            }
        }
    }

    /// <summary>Gathers the line's distinct points in world space, and answers its length.</summary>
    private float Trace(LineRenderer line)
    {
        path.Clear();
        var (length, points) = (0f, line.Points);
        var placement = line.WorldSpace ? Matrix4x4.Identity : line.Transform.DrawMatrix;
        for (var i = 0; i < points.Count + (line.Loop && points.Count > 2 ? 1 : 0); i++)
        {
            var point = Vector3.Transform(points[i % points.Count], placement);
            var step = i == 0 ? 0 : Vector3.Distance(point, path[^1]);
            // The step runs from the last point kept, so tiny steps add up until one counts.
            if (i == 0 || step > 1e-4f)
            {
                path.Add(point);
                length += step;
            }
        }

        return length;
    }

    /// <summary>The way to the ribbon's edge, lengthened at a bend so that both legs keep their width.</summary>
    private Vector3 SideAt(int point, View view)
    {
        var before = SideOfLeg(Math.Max(point - 1, 0), view);
        var after = SideOfLeg(Math.Min(point, path.Count - 2), view);
        // At a right angle the sum is 1.41 long and divided by 1; at an end both sides are equal,
        // giving 1.
        return (before + after) / Math.Max(0.5f, 1 + Vector3.Dot(before, after));
    }

    private Vector3 SideOfLeg(int leg, View view)
    {
        var side = Vector3.Cross(path[leg] - view.Eye, path[leg + 1] - path[leg]);
        // A leg in line with the eye has no cross product, and normalizing zero would give NaN.
        return side == default ? view.Up : Vector3.Normalize(side);
    }
}
