using System.Runtime.InteropServices;

namespace Veskarin.Desktop;

/// <summary>The world-space triangles of everything small in one frame.</summary>
internal sealed class Soup
{
    public List<Vertex> Vertices { get; } = [];

    public List<int> Indices { get; } = [];

    public void Clear()
    {
        Vertices.Clear();
        Indices.Clear();
    }

    public Span<Vertex> VerticesFrom(int first) => CollectionsMarshal.AsSpan(Vertices)[first..];

    public void AddTriangle(int a, int b, int c)
    {
        Indices.Add(a);
        Indices.Add(b);
        Indices.Add(c);
    }

    public void Add(PackedMesh.SubMesh mesh, in Look look)
    {
        var (firstVertex, firstIndex) = (Vertices.Count, Indices.Count);
        CollectionsMarshal.SetCount(Vertices, firstVertex + mesh.Vertices.Count);
        look.Apply(CollectionsMarshal.AsSpan(mesh.Vertices), VerticesFrom(firstVertex));

        CollectionsMarshal.SetCount(Indices, firstIndex + mesh.Indices.Count);
        var added = CollectionsMarshal.AsSpan(Indices)[firstIndex..];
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
}
