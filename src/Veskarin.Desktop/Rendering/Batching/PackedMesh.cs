namespace Veskarin.Desktop;

/// <summary>A mesh in the device's vertex format, each sub-mesh with only the vertices that it uses.</summary>
internal sealed class PackedMesh(GL gl) : IDisposable
{
    // Below this, moving the vertices every frame costs less than a draw call of their own.
    private const int MostVerticesToBatch = 2000;

    private SubMesh[] subMeshes = [];
    private int count;
    private readonly Dictionary<int, int> renumbered = [];
    private int version = -1;
    // Fewer moving copies of a mesh than these cost less moved and coloured on the way into a batch than in draw calls
    // of their own; below the second, a mesh drawn as instances is batched again.
    private const int LeastInstances = 4;
    private const int LeastInstancesToKeep = 2;

    private int moving;
    private int movingBefore;
    private int movingCountedIn = -1;
    private bool instanced;

    /// <summary>The sub-meshes, read straight from their array, which the walk fetches ahead of time.</summary>
    public SubMesh[] SubMeshes => subMeshes;

    public ReadOnlySpan<SubMesh> Of(Mesh mesh)
    {
        if (version != mesh.Version)
        {
            version = mesh.Version;
            count = Math.Max(count, mesh.SubMeshes.Length);
            if (subMeshes.Length < count)
            {
                Array.Resize(ref subMeshes, count);
            }

            for (var i = 0; i < count; i++)
            {
                Pack(mesh, i < mesh.SubMeshes.Length ? mesh.SubMeshes[i] : [], subMeshes[i] ??= new SubMesh());
            }
        }

        return subMeshes.AsSpan(0, count);
    }

    /// <summary>
    /// Counts a renderer that places it while moving, in the given frame; answers whether enough did so in the frame
    /// before for its copies to be drawn as instances.
    /// </summary>
    public bool CountMoving(int frame)
    {
        var drawn = DrawsInstances(frame);
        moving++;
        return drawn;
    }

    /// <summary>Answers whether its moving copies are drawn as instances in the given frame, counting none.</summary>
    public bool DrawsInstances(int frame)
    {
        if (frame != movingCountedIn)
        {
            (movingBefore, moving, movingCountedIn) = (frame == movingCountedIn + 1 ? moving : 0, 0, frame);
            instanced = movingBefore >= (instanced ? LeastInstancesToKeep : LeastInstances);
        }

        return instanced;
    }

    /// <summary>A buffer that keeps a small sub-mesh's vertices as they are, for the device to place copies of.</summary>
    public GeometryBuffer LastingBufferOf(SubMesh subMesh)
    {
        if (subMesh.Lasting is null)
        {
            subMesh.Lasting = new GeometryBuffer(gl);
            subMesh.Lasting.Upload(subMesh.Vertices, subMesh.Indices, BufferUsageARB.StaticDraw);
        }

        return subMesh.Lasting;
    }

    public void Dispose()
    {
        foreach (var subMesh in subMeshes.AsSpan(0, count))
        {
            subMesh.Buffer?.Dispose();
            subMesh.Lasting?.Dispose();
        }
    }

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

        (packed.VertexCount, packed.IndexCount) = (packed.Vertices.Count, packed.Indices.Count);
        packed.Buffer?.Upload(packed.Vertices, packed.Indices, BufferUsageARB.StaticDraw);
        packed.Lasting?.Upload(packed.Vertices, packed.Indices, BufferUsageARB.StaticDraw);
    }

    /// <summary>
    /// The triangles of one material, with their own buffer if they are too many to batch, and one for instances.
    /// </summary>
    public sealed class SubMesh
    {
        public List<Vertex> Vertices { get; } = [];

        public List<int> Indices { get; } = [];

        // Counted where the walk reads its other fields, so that a sub-mesh whose vertices are kept reads no list.
        public int VertexCount { get; set; }

        public int IndexCount { get; set; }

        public GeometryBuffer? Buffer { get; set; }

        public Slices? Slices { get; set; }

        /// <summary>The vertices as they are, once instances of a small sub-mesh have been drawn.</summary>
        public GeometryBuffer? Lasting { get; set; }
    }
}
