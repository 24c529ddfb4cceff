namespace Veskarin.Desktop;

/// <summary>A mesh in the device's vertex format, each sub-mesh with only the vertices that it uses.</summary>
internal sealed class PackedMesh(GL gl) : IDisposable
{
    // Below this, moving the vertices every frame costs less than a draw call of their own.
    private const int MostVerticesToBatch = 2000;

    private readonly List<SubMesh> subMeshes = [];
    private readonly Dictionary<int, int> renumbered = [];
    private int version = -1;

    public List<SubMesh> Of(Mesh mesh)
    {
        if (version != mesh.Version)
        {
            version = mesh.Version;
            for (var i = 0; i < Math.Max(subMeshes.Count, mesh.SubMeshes.Length); i++)
            {
                if (i == subMeshes.Count)
                {
                    subMeshes.Add(new SubMesh());
                }

                Pack(mesh, i < mesh.SubMeshes.Length ? mesh.SubMeshes[i] : [], subMeshes[i]);
            }
        }

        return subMeshes;
    }

    public void Dispose() => subMeshes.ForEach(subMesh => subMesh.Buffer?.Dispose());

    private void Pack(Mesh mesh, int[] corners, SubMesh packed)
    {
        renumbered.Clear();
        packed.Vertices.Clear();
        packed.Indices.Clear();
        packed.Slices = corners.Length > MostVerticesToBatch ? packed.Slices ?? new Slices() : null;
        foreach (var corner in packed.Slices?.Arrange(mesh, corners) ?? corners)
        {
            if (renumbered.TryAdd(corner, packed.Vertices.Count))
            {
                var (color, emission) = (mesh.ColorAt(corner).Packed(), mesh.EmissionAt(corner).Packed());
                packed.Vertices.Add(new Vertex(mesh.Vertices[corner], color, emission, mesh.UvAt(corner)));
            }

            packed.Indices.Add(renumbered[corner]);
        }

        if (packed.Vertices.Count > MostVerticesToBatch)
        {
            packed.Buffer ??= new GeometryBuffer(gl);
        }

        packed.Buffer?.Upload(packed.Vertices, packed.Indices, BufferUsageARB.StaticDraw);
    }

    /// <summary>The triangles of one material, and their own buffer if they are too many to batch.</summary>
    public sealed class SubMesh
    {
        public List<Vertex> Vertices { get; } = [];

        public List<int> Indices { get; } = [];

        public GeometryBuffer? Buffer { get; set; }

        public Slices? Slices { get; set; }
    }
}
