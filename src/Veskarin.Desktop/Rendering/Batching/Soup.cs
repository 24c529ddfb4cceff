using System.Runtime.InteropServices;

namespace Veskarin.Desktop;

/// <summary>The world-space triangles of everything small in one frame.</summary>
/// <remarks>
/// The vertices stay from one frame to the next, so that a mesh that lies where it lay, as it looks as it looked, keeps
/// its place without being moved and coloured again. Only what was written anew needs uploading. A mesh whose vertices
/// begin where they began, moved or not, keeps its triangles' corners too.
/// </remarks>
internal sealed class Soup
{
    // Uploading a short run of unchanged vertices costs less than another call to the driver.
    private const int LeastGapBetweenChanges = 1024;

    private List<Placed> placed = [];
    private List<Placed> placedBefore = [];
    private int capacityBefore;
    // Stands in for what the frame before placed, where it placed fewer sub-meshes.
    private static readonly Placed Nothing = default;

    public List<Vertex> Vertices { get; } = [];

    public RewrittenList<int> Indices { get; } = new();

    /// <summary>The runs of vertices, first to last, that the last frame did not leave where they lie now.</summary>
    public List<(int First, int End)> Changes { get; } = [];

    public void Clear()
    {
        // Clearing a list of plain values leaves them in its array.
        Vertices.Clear();
        Indices.Restart();
        (placed, placedBefore) = (placedBefore, placed);
        placed.Clear();
        Changes.Clear();
        capacityBefore = Vertices.Capacity;
    }

    public Span<Vertex> VerticesFrom(int first) => CollectionsMarshal.AsSpan(Vertices)[first..];

    /// <summary>Adds a triangle of a line or an emitter, which is often the same as in the frame before.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        Indices.Add(a);
        Indices.Add(b);
        Indices.Add(c);
    }

    /// <summary>Marks the vertices from <paramref name="first"/> to the last as written in this frame.</summary>
    public void ChangedFrom(int first)
    {
        if (Changes is [.., var last] && first <= last.End + LeastGapBetweenChanges)
        {
            Changes[^1] = (last.First, Vertices.Count);
        }
        else if (first < Vertices.Count)
        {
            Changes.Add((first, Vertices.Count));
        }
    }

    /// <summary>Adds a sub-mesh of the given version as one renderer shows it.</summary>
    /// <remarks>
    /// With a slot other than 0, the vertices go in as they are, to be placed and coloured on the device by the look in
    /// that slot, so that they stay as they were while the renderer moves.
    /// </remarks>
    public void Add(Renderer renderer, PackedMesh.SubMesh mesh, int version, in Look look, int slot = 0)
    {
        var (firstVertex, firstIndex) = (Vertices.Count, Indices.Count);
        var here = new Placed(
            renderer, mesh, version, slot == 0 ? look : default, slot, look.IsMirrored, firstVertex, firstIndex);
        var hadBefore = placed.Count < placedBefore.Count;
        ref readonly var before = ref hadBefore ? ref CollectionsMarshal.AsSpan(placedBefore)[placed.Count] : ref Nothing;
        var kept = before.Matches(here);
        placed.Add(here);

        // A list that grows copies only the vertices that it holds, so those of the last frame beyond are gone.
        CollectionsMarshal.SetCount(Vertices, firstVertex + mesh.VertexCount);
        if (!kept || Vertices.Capacity != capacityBefore)
        {
            var own = CollectionsMarshal.AsSpan(mesh.Vertices);
            var written = VerticesFrom(firstVertex);
            if (slot == 0)
            {
                look.Apply(own, written);
            }
            else
            {
                for (var i = 0; i < own.Length; i++)
                {
                    written[i] = own[i] with { Slot = slot };
                }
            }

            ChangedFrom(firstVertex);
        }

        var count = mesh.IndexCount;
        if (before.SameCorners(here) && Indices.CanKeep(count))
        {
            Indices.Keep(count);
            return;
        }

        var added = Indices.Write(count);
        Renumber(CollectionsMarshal.AsSpan(mesh.Indices), firstVertex, added);
        if (look.IsMirrored)
        {
            added.Reverse();
        }
    }

    private static void Renumber(ReadOnlySpan<int> indices, int by, Span<int> renumbered)
    {
        var i = 0;
        for (; i + Vector<int>.Count <= indices.Length; i += Vector<int>.Count)
        {
            (new Vector<int>(indices[i..]) + new Vector<int>(by)).CopyTo(renumbered[i..]);
        }

        for (; i < indices.Length; i++)
        {
            renumbered[i] = indices[i] + by;
        }
    }

    /// <summary>
    /// Whose vertices lie from <see cref="FirstVertex"/> on and corners from <see cref="FirstIndex"/> on, and how they
    /// were placed and coloured: by the look, or else on the device by the look in the slot.
    /// </summary>
    private readonly record struct Placed(
        Renderer Renderer,
        PackedMesh.SubMesh Mesh,
        int Version,
        Look Look,
        int Slot,
        bool Mirrored,
        int FirstVertex,
        int FirstIndex)
    {
        public bool Matches(in Placed other) =>
            ReferenceEquals(Renderer, other.Renderer) && SameCorners(other) && Slot == other.Slot
            && Look == other.Look;

        public bool SameCorners(in Placed other) =>
            (Mesh, Version, FirstVertex, FirstIndex, Mirrored)
            == (other.Mesh, other.Version, other.FirstVertex, other.FirstIndex, other.Mirrored);
    }
}
