using static Veskarin.Content.Palette;

namespace Veskarin.Content;

/// <summary>Rocks and floating blocks, each made from the outline that riders and parts collide with.</summary>
public static class RockModels
{
    /// <summary>A ridge is stretched along z when placed, so it is cut into enough slices to stay craggy.</summary>
    private const int Slices = 7;

    /// <summary>A rock as scenery: its outline shrinks towards the front and the back.</summary>
    public static Dressed Boulder(string name, Vector2[] outline, float depth) => Asset.Named(name, () =>
        Snowed(name, Loft(outline, depth, [0.45f, 0.88f, 1, 0.9f, 0.5f], 0.16f, Rock)));

    /// <summary>A rock in the play plane: the same outline all the way through.</summary>
    public static Dressed Ridge(string name, Vector2[] outline, float depth) => Asset.Named($"{name} ridge", () =>
        Snowed(name, Loft(outline, depth, [0.6f, .. Enumerable.Repeat(1f, Slices - 2), 0.6f], 0.04f, Rock)));

    /// <summary>A floating block: flat faces in its first material, steep ones in its second.</summary>
    public static Model Block(string name, Vector2[] outline, float depth) => Asset.Named(name, () =>
    {
        Paint flat = new Material(Snow), steep = new Material(Rock);
        var faces = Loft(outline, depth, [0.72f, .. Enumerable.Repeat(1f, Slices - 2), 0.72f], 0, Rock)
            .Select(face => face with { Paint = IsFlat(face) ? flat : steep })
            .OrderByDescending(IsFlat);
        return new ModelBuilder(name).Shape(faces).Mottled(0.05f).Build();
    });

    private static bool IsFlat(Face face) => face.Normal.Y > 0.68f;

    private static Dressed Snowed(string name, List<Face> faces) => new(
        new ModelBuilder(name).Shape(faces).Mottled(0.1f).Build(),
        new ModelBuilder($"{name} snow")
            .Shape(faces.Where(IsFlat).Select(face => face with { Paint = Snow })).At(0, 0.05f).Build());

    /// <summary>Skins copies of a counter-clockwise outline, each at its own size, set out along z.</summary>
    private static List<Face> Loft(Vector2[] outline, float depth, float[] sizes, float roughness, Color colour)
    {
        var dice = new Rng(outline.Length);
        var centre = outline.Aggregate(Vector2.Add) / outline.Length;
        var rings = sizes.Select((size, slice) => outline
            .Select(corner => Vector2.Lerp(centre, corner, size).WithZ(depth * (slice / (sizes.Length - 1f) - 0.5f))
                + dice.InsideUnitSphere() * roughness)
            .ToArray()).ToArray();

        List<Face> faces = [];
        for (var i = 0; i < outline.Length; i++)
        {
            var next = (i + 1) % outline.Length;
            faces.Add(new Face(centre.WithZ(-depth * 0.56f), rings[0][next], rings[0][i], colour));
            faces.Add(new Face(centre.WithZ(depth * 0.56f), rings[^1][i], rings[^1][next], colour));
            foreach (var (near, far) in rings.Zip(rings.Skip(1)))
            {
                faces.Add(new Face(near[i], near[next], far[next], colour));
                faces.Add(new Face(near[i], far[next], far[i], colour));
            }
        }

        return faces;
    }
}
