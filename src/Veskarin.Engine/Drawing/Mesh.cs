namespace Veskarin.Engine.Drawing;

/// <summary>Triangles, clockwise when seen from the front. Faces are shaded flat, so no normals are kept.</summary>
/// <remarks>After changing an array in place, assign it again or call <see cref="MarkChanged"/>.</remarks>
public sealed class Mesh
{
    private Bounds? bounds;

    public Mesh(string name = "Mesh") => Name = name;

    public Mesh(string name, Vector3[] vertices, params int[][] subMeshes)
    {
        Name = name;
        Vertices = vertices;
        SubMeshes = subMeshes;
    }

    public string Name { get; set; }

    public Vector3[] Vertices { get; set => field = Changed(value); } = [];

    /// <summary>One colour a vertex, multiplied by the material's; empty for white.</summary>
    public Color[] Colors { get; set => field = Changed(value); } = [];

    /// <summary>One emitted colour a vertex, added to the material's; empty for none.</summary>
    public Color[] Emissions { get; set => field = Changed(value); } = [];

    /// <summary>One texture coordinate a vertex; empty without a texture.</summary>
    public Vector2[] Uvs { get; set => field = Changed(value); } = [];

    /// <summary>One list of triangle corners for each of the renderer's materials.</summary>
    public int[][] SubMeshes { get; set => field = Changed(value); } = [];

    /// <summary>The corners of all triangles. Setting them leaves a single sub-mesh.</summary>
    public int[] Triangles
    {
        get => SubMeshes.Length == 1 ? SubMeshes[0] : [.. SubMeshes.SelectMany(corners => corners)];
        set => SubMeshes = [value];
    }

    /// <summary>
    /// True for the fixed models of the content, false for meshes that are shaped while the game runs.
    /// </summary>
    public bool IsAsset { get; init; }

    /// <summary>Rises with every change, so that whoever keeps a copy can tell that it is stale.</summary>
    public int Version { get; private set; }

    public Bounds Bounds => bounds ??= Bounds.Of(Vertices);

    /// <summary>A square of side 1 about the origin that faces the 2D camera, with texture coordinates.</summary>
    public static Mesh Quad() =>
        new("Quad", [new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0)],
            [0, 1, 2, 0, 2, 3])
        {
            Uvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
        };

    public void MarkChanged()
    {
        bounds = null;
        Version++;
    }

    public Mesh Copy() => new(Name, [.. Vertices], [.. SubMeshes.Select(corners => corners.ToArray())])
    {
        Colors = [.. Colors],
        Emissions = [.. Emissions],
        Uvs = [.. Uvs],
    };

    public Color ColorAt(int vertex) => vertex < Colors.Length ? Colors[vertex] : Color.White;

    public Color EmissionAt(int vertex) => vertex < Emissions.Length ? Emissions[vertex] : Color.Black;

    public Vector2 UvAt(int vertex) => vertex < Uvs.Length ? Uvs[vertex] : default;

    private T Changed<T>(T value)
    {
        MarkChanged();
        return value;
    }
}
