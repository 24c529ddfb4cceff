/*
 * Finds the triangles of a mesh that a sweep may meet without testing them all. The constructor
 * gathers the corners in threes and Split halves them recursively, reordering sorted and laying
 * the boxes out in nodes, parents before children. Meet carries the sweep into the mesh's space,
 * walks that list without recursion, and hands the triangles of each leaf it reaches to the sweep
 * in world space.
 */
namespace Veskarin.Engine.Physics;

/// <summary>A mesh's triangles sorted into nested boxes, so that a query looks at only a few of them.</summary>
internal sealed class TriangleTree
{
    private const int LeafSize = 8;

    private readonly Triangle[] sorted;
    private readonly List<Node> nodes = [];

    public TriangleTree(Vector3[] vertices, int[] corners)
    {
        sorted = new Triangle[corners.Length / 3];
        for (var i = 0; i < sorted.Length; i++)
            sorted[i] =
                new Triangle(vertices[corners[3 * i]], vertices[corners[3 * i + 1]], vertices[corners[3 * i + 2]]);
        Split(0, sorted.Length, new float[sorted.Length]);
    }

    public void Meet(ref Sweep sweep, in Matrix4x4 toWorld)
    {
        if (!Matrix4x4.Invert(toWorld, out var toLocal))
            return;
        var origin = Vector3.Transform(sweep.Origin, toLocal);
        // The direction is not made unit length again, so a distance along it means the same here
        // as in the world and sweep.Far needs no conversion.
        var direction = Vector3.TransformNormal(sweep.Direction, toLocal);
        var reach = Box3.Reach(sweep.Reach, toLocal);
        // A mirroring transform reverses the winding of a triangle, so two corners are swapped
        // below to restore it.
        var mirrored = toWorld.GetDeterminant() < 0;
        for (var i = 0; i < nodes.Count;)
        {
            var node = nodes[i];
            var reached = node.Box.Entry(origin, direction, reach, sweep.Far) is not null;
            // On a miss, Next skips the whole branch. Twenty triangles give nodes of 20, 10, 5, 5,
            // 10, 5 and 5, and a miss at node 1 leads straight to node 4.
            i = reached ? i + 1 : node.Next;
            if (!reached || node.Count > LeafSize)
                continue;
            foreach (var (a, b, c) in sorted.AsSpan(node.First, node.Count))
            {
                sweep.MeetSurface(
                    Vector3.Transform(a, toWorld),
                    Vector3.Transform(mirrored ? c : b, toWorld),
                    Vector3.Transform(mirrored ? b : c, toWorld));
            }
        }
    }

    private void Split(int first, int count, float[] keys)
    {
        var box = Box3.Empty;
        foreach (var (a, b, c) in sorted.AsSpan(first, count))
            box = box.Including(a).Including(b).Including(c);
        var index = nodes.Count;
        // Reserves the parent's place ahead of its children; Next is known only once they have
        // been added.
        nodes.Add(default);
        if (count > LeafSize)
        {
            var size = box.Max - box.Min;
            var axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
            for (var i = first; i < first + count; i++)
                keys[i] = (sorted[i].A + sorted[i].B + sorted[i].C)[axis];
            Array.Sort(keys, sorted, first, count);
            Split(first, count / 2, keys);
            Split(first + count / 2, count - count / 2, keys);
        }

        nodes[index] = new Node(box, first, count, nodes.Count);
    }

    /// <summary>Three corners in the mesh's own space.</summary>
    private readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C);

    /// <summary>A box around a run of triangles; its children follow it, and Next is the node after them all.</summary>
    private readonly record struct Node(Box3 Box, int First, int Count, int Next);
}
