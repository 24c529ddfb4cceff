namespace Veskarin.Desktop;

/// <summary>A large mesh's triangles in slices from left to right, so that those out of view go undrawn.</summary>
internal sealed class Slices
{
    private const int Count = 24;

    private readonly (Bounds Bounds, int First, int End)[] slices = new (Bounds, int, int)[Count];

    /// <summary>Answers the corners in their new order. Within a slice, triangles keep theirs.</summary>
    public int[] Arrange(Mesh mesh, int[] corners)
    {
        var (left, width) = (mesh.Bounds.Min.X, Math.Max(mesh.Bounds.Size.X, 0.001f));
        Span<int> sizes = stackalloc int[Count];
        for (var i = 0; i + 2 < corners.Length; i += 3)
            sizes[SliceOf(i)] += 3;
        for (int i = 0, first = 0; i < Count; first += sizes[i++])
            slices[i] = (default, first, first);

        var arranged = new int[corners.Length];
        for (var i = 0; i + 2 < corners.Length; i += 3)
        {
            ref var slice = ref slices[SliceOf(i)];
            foreach (var corner in corners.AsSpan(i, 3))
            {
                var point = mesh.Vertices[corner];
                slice.Bounds = slice.End == slice.First ? Bounds.Around(point) : slice.Bounds.Including(point);
                arranged[slice.End++] = corner;
            }
        }

        return arranged;

        int SliceOf(int triangle) =>
            Math.Clamp((int)((mesh.Vertices[corners[triangle]].X - left) / width * Count), 0, Count - 1);
    }

    /// <summary>The draw cut down to the run from the first slice that the frustum touches to the last.</summary>
    public Draw Trim(in Draw whole, in Frustum frustum)
    {
        var (first, end) = (int.MaxValue, 0);
        foreach (var slice in slices)
        {
            if (slice.End > slice.First && frustum.Touches(slice.Bounds.Transformed(whole.Look.Placement)))
                (first, end) = (Math.Min(first, slice.First), slice.End);
        }

        return whole with { FirstIndex = Math.Min(first, end), Count = Math.Max(0, end - first) };
    }
}
