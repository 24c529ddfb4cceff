namespace Veskarin.Engine.Drawing;

/// <summary>The faces of the few solids that every shape of the model kit comes down to.</summary>
internal static class Solids
{
    /// <summary>Fans out a flat, convex polygon whose corners run clockwise.</summary>
    public static IEnumerable<Face> Fan(Paint paint, params Vector3[] corners) =>
        Enumerable.Range(1, Math.Max(0, corners.Length - 2))
            .Select(i => new Face(corners[0], corners[i], corners[i + 1], paint))
            .Where(face => Vector3.Cross(face.B - face.A, face.C - face.A).LengthSquared() > 1e-16f);

    /// <summary>Spins a profile of radii and heights, listed from the bottom up, about the y axis.</summary>
    public static IEnumerable<Face> Lathe(Paint paint, IReadOnlyList<(float Radius, float Y)> profile, int sides)
    {
        for (var ring = 0; ring + 1 < profile.Count; ring++)
        {
            for (var side = 0; side < sides; side++)
            {
                Vector3[] quad = [At(ring, side), At(ring + 1, side), At(ring + 1, side + 1), At(ring, side + 1)];
                foreach (var face in Fan(paint, quad))
                    yield return face;
            }
        }

        // Half a side round, so that four sides make a square that lies along the axes.
        Vector3 At(int ring, int side)
        {
            var (sin, cos) = MathF.SinCos((side % sides + 0.5f) * MathF.Tau / sides);
            return new Vector3(cos * profile[ring].Radius, profile[ring].Y, sin * profile[ring].Radius);
        }
    }

    /// <summary>Gives depth along z to an outline, which may be concave and may run either way round.</summary>
    public static IEnumerable<Face> Prism(Paint paint, Paint sides, IReadOnlyList<Vector2> outline, float depth)
    {
        var corners = Triangulation.Clockwise(outline);
        var faces = new List<Face>();
        foreach (var (a, b, c) in Triangulation.Of(corners))
        {
            faces.AddRange(Fan(paint, Front(a), Front(b), Front(c)));
            faces.AddRange(Fan(paint, Back(a), Back(c), Back(b)));
        }

        for (var i = 0; i < corners.Count; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Count]);
            faces.AddRange(Fan(sides, Front(from), Back(from), Back(to), Front(to)));
        }

        return faces;

        Vector3 Front(Vector2 point) => new(point, -depth / 2);
        Vector3 Back(Vector2 point) => new(point, depth / 2);
    }

    /// <summary>A box about the origin with its edges and corners cut off.</summary>
    public static IEnumerable<Face> BevelledBox(Paint paint, Paint edges, Vector3 size, float bevel)
    {
        var outer = size / 2;
        var inner = Vector3.Max(outer - new Vector3(bevel), Vector3.Zero);
        var faces = new List<Face>();
        (int U, int V)[] round = [(-1, -1), (-1, 1), (1, 1), (1, -1)];
        for (var axis = 0; axis < 3; axis++)
        {
            var (u, v) = ((axis + 1) % 3, (axis + 2) % 3);
            foreach (var side in (int[])[-1, 1])
                faces.AddRange(Fan(paint, [.. round.Select(sign => Corner(axis, Signs(axis, side, sign)))]));

            foreach (var sign in round)
            {
                var (low, high) = (Signs(axis, -1, sign), Signs(axis, 1, sign));
                faces.AddRange(Fan(edges, Corner(u, low), Corner(u, high), Corner(v, high), Corner(v, low)));
            }
        }

        foreach (var signs in round.SelectMany(sign => (Vector3[])[Signs(0, -1, sign), Signs(0, 1, sign)]))
            faces.AddRange(Fan(edges, Corner(0, signs), Corner(1, signs), Corner(2, signs)));

        return faces.Select(face => Vector3.Dot(face.Normal, face.Centre) < 0 ? face.Flipped : face);

        Vector3 Corner(int faceAxis, Vector3 signs) => inner.WithElement(faceAxis, outer[faceAxis]) * signs;

        static Vector3 Signs(int axis, int along, (int U, int V) across) =>
            new Vector3(along).WithElement((axis + 1) % 3, across.U).WithElement((axis + 2) % 3, across.V);
    }
}
