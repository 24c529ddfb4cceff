using static Veskarin.Content.Palette;

namespace Veskarin.Content;

/// <summary>Rocks and floating blocks, each made from the outline that riders and parts collide with.</summary>
public static class RockModels
{
    public const float Depth = 3;

    /// <summary>How much longer a rock is in the play plane than it is modelled.</summary>
    private const float RidgeStretch = 5;

    // The size of each slice from front to back. A ridge's middle ones, which things stand on, are the true outline.
    private static readonly float[] BoulderSlices = [0.5f, 0.92f, 1, 0.94f, 0.55f];
    private static readonly float[] RidgeSlices = [0.5f, 0.8f, 0.95f, 1, 1, 1, 0.96f, 0.84f, 0.5f];

    /// <summary>A rock as scenery.</summary>
    public static Dressed Boulder(string name, Vector2[] outline) => Snowed(name, Loft(outline, BoulderSlices), 1);

    /// <summary>A rock in the play plane.</summary>
    public static Dressed Ridge(string name, Vector2[] outline) =>
        Snowed(name, Loft(outline, RidgeSlices), RidgeStretch);

    /// <summary>A floating block: flat faces in its first material, steep ones in its second.</summary>
    public static Model Block(string name, Vector2[] outline)
    {
        var faces = Loft(outline, RidgeSlices).ToLookup(face => IsFlat(face, RidgeStretch));
        return new ModelBuilder(name)
            .Shape(faces[true]).Painted(new Material(Snow), _ => true)
            .Shape(faces[false]).Painted(new Material(Rock), _ => true).Mottled(0.1f)
            .Build();
    }

    private static bool IsFlat(Face face, float stretch) =>
        face.Normal.WithZ(face.Normal.Z / stretch).Normalized().Y > 0.66f;

    private static Dressed Snowed(string name, List<Face> faces, float stretch) => new(
        new ModelBuilder(name).Shape(faces).Mottled(0.1f).Build(),
        new ModelBuilder($"{name} snow")
            .Shape(faces.Where(face => IsFlat(face, stretch))).Painted(Snow, _ => true).At(0, 0.05f).Build());

    /// <summary>Skins copies of a counter-clockwise outline set out along z; the smaller a copy, the rougher.</summary>
    private static List<Face> Loft(Vector2[] outline, float[] sizes)
    {
        var dice = new Rng(outline.Length);
        var centre = outline.Aggregate(Vector2.Add) / outline.Length;
        var gap = Depth / (sizes.Length - 1);
        var rings = sizes.Select((size, slice) => outline
            .Select(corner => size < 1
                ? Vector2.Lerp(centre, corner, size * dice.Range(0.8f, 1))
                    .WithZ(gap * (slice + dice.Range(-0.25f, 0.25f)) - Depth / 2)
                : corner.WithZ(gap * slice - Depth / 2))
            .ToArray()).ToArray();

        List<Face> faces = [];
        for (var i = 0; i < outline.Length; i++)
        {
            var next = (i + 1) % outline.Length;
            faces.Add(new Face(centre.WithZ(-Depth * 0.56f), rings[0][next], rings[0][i], Rock));
            faces.Add(new Face(centre.WithZ(Depth * 0.56f), rings[^1][i], rings[^1][next], Rock));
            foreach (var (near, far) in rings.Zip(rings.Skip(1)))
            {
                faces.Add(new Face(near[i], near[next], far[next], Rock));
                faces.Add(new Face(near[i], far[next], far[i], Rock));
            }
        }

        return faces;
    }
}
