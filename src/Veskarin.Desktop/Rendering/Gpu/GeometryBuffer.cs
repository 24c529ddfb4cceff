/*
 * Holds one vertex buffer and one index buffer, with a vertex array that records how the shader
 * reads them. Upload replaces the contents whole, while Update keeps storage that is large enough
 * and sends only what changed. The draw methods take a range of indices out of what was last sent.
 * The sizes held are shared by both ways of filling, and decide when Update must allocate anew.
 */
using System.Runtime.InteropServices;

namespace Veskarin.Desktop;

/// <summary>Vertices and their triangles on the graphics device.</summary>
internal sealed unsafe class GeometryBuffer : IDisposable
{
    /// <summary>The surface shader's input for the slot of a vertex's look, after those of an instance.</summary>
    private const uint SlotAttribute = 11;

    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    /// <summary>
    /// Room on the device counted in vertices, not bytes; after a growing Update it is more than
    /// the number in use.
    /// </summary>
    private int verticesHeld;
    private int indicesHeld;

    public GeometryBuffer(GL gl)
    {
        this.gl = gl;
        (layout, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // The vertex array remembers this binding, so later methods reach the index buffer by
        // binding the layout alone. The array buffer is not remembered that way and is bound again
        // before each upload.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        // The offsets follow the fields of Vertex: three floats at 0, four bytes at 12 and at 16,
        // two floats at 20 and an integer at 28. A change to that struct must be repeated here.
        Describe(0, 3, VertexAttribPointerType.Float, 0);
        Describe(1, 4, VertexAttribPointerType.UnsignedByte, 12);
        Describe(2, 4, VertexAttribPointerType.UnsignedByte, 16);
        Describe(3, 2, VertexAttribPointerType.Float, 20);
        gl.EnableVertexAttribArray(SlotAttribute);
        // The integer form of the call hands the slot over as a whole number; the plain one would
        // turn it into a float.
        gl.VertexAttribIPointer(SlotAttribute, 1, VertexAttribIType.Int, (uint)sizeof(Vertex), (void*)28);
    }

    public void Upload(List<Vertex> vertices, List<int> indices, BufferUsageARB usage)
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(vertices), usage);
        verticesHeld = vertices.Count;
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, CollectionsMarshal.AsSpan(indices), usage);
        indicesHeld = indices.Count;
    }

    /// <summary>
    /// Uploads the changed runs of vertices into a buffer that keeps the others, and the indices from the first changed.
    /// </summary>
    public void Update(List<Vertex> vertices, List<(int First, int End)> changes, RewrittenList<int> indices)
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        var all = CollectionsMarshal.AsSpan(vertices);
        if (vertices.Count > verticesHeld)
        {
            // Allocating the list's capacity rather than its count lets it fill up without another
            // allocation here. New storage starts without the old contents, so all vertices are
            // sent and the list of changes is not needed.
            verticesHeld = vertices.Capacity;
            gl.BufferData(
                BufferTargetARB.ArrayBuffer, (nuint)(verticesHeld * sizeof(Vertex)), null, BufferUsageARB.DynamicDraw);
            gl.BufferSubData<Vertex>(BufferTargetARB.ArrayBuffer, 0, all);
        }
        else
        {
            foreach (var (first, end) in changes)
            {
                // The end is exclusive: a run of (10, 14) sends four vertices, starting ten
                // vertices into the buffer.
                gl.BufferSubData<Vertex>(BufferTargetARB.ArrayBuffer, first * sizeof(Vertex), all[first..end]);
            }
        }

        // The corners before the first changed one are on the device already.
        if (indices.Count > indicesHeld)
        {
            indicesHeld = indices.Capacity;
            gl.BufferData(BufferTargetARB.ElementArrayBuffer, (nuint)(indicesHeld * 4), null, BufferUsageARB.DynamicDraw);
            gl.BufferSubData(BufferTargetARB.ElementArrayBuffer, 0, indices.Items);
        }
        else if (indices.Changed)
        {
            // Everything from the first changed index to the end is sent: a change from index 300
            // starts at byte 1200.
            var first = indices.ChangedFrom;
            gl.BufferSubData(BufferTargetARB.ElementArrayBuffer, first * 4, indices.Items[first..]);
        }
    }

    public void Draw(int firstIndex, int count)
    {
        gl.BindVertexArray(layout);
        // With an index buffer bound, the pointer is an offset in bytes, four to an index. The
        // long factor keeps a large first index from overflowing.
        gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(firstIndex * 4L));
    }

    /// <summary>Draws the triangles once for each of the given instances, in the looks that they have there.</summary>
    public void DrawInstances(int firstIndex, int count, InstanceBuffer looks, InstanceRun instances)
    {
        gl.BindVertexArray(layout);
        // Attribute pointers are recorded in the bound vertex array, so the layout has to be bound
        // before this.
        looks.PointAt(instances.First);
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(firstIndex * 4L),
            (uint)instances.Count);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }

    private void Describe(uint attribute, int count, VertexAttribPointerType type, int offset)
    {
        gl.EnableVertexAttribArray(attribute);
        // Byte attributes are normalised, so 255 reaches the shader as 1; floats go as they are.
        // The pointer refers to the array buffer bound at the time of the call.
        gl.VertexAttribPointer(
            attribute, count, type, type == VertexAttribPointerType.UnsignedByte, (uint)sizeof(Vertex), (void*)offset);
    }
}
