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
        Vertices.AddRange(mesh.Vertices);
        look.ApplyTo(VerticesFrom(firstVertex));

        Indices.AddRange(mesh.Indices);
        var added = CollectionsMarshal.AsSpan(Indices)[firstIndex..];
        foreach (ref var index in added)
        {
            index += firstVertex;
        }

        if (look.IsMirrored)
        {
            added.Reverse();
        }
    }
}
