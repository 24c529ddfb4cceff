namespace Veskarin.Desktop;

/// <summary>How each instance of a mesh is placed and coloured, one look after another on the device.</summary>
internal sealed unsafe class InstanceBuffer(GL gl) : IDisposable
{
    /// <summary>The first of the surface shader's inputs that change with the instance, not with the corner.</summary>
    private const uint FirstAttribute = 4;

    private readonly uint buffer = gl.GenBuffer();

    /// <summary>Replaces the looks; the device may go on drawing from the old ones meanwhile.</summary>
    public void Upload(ReadOnlySpan<Look> looks)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, looks, BufferUsageARB.StreamDraw);
    }

    /// <summary>Has the bound layout take its instances' looks from the given one on.</summary>
    /// <remarks>The placement takes four inputs, one a row; the tint, the glow and the uv transform one each.</remarks>
    public void PointAt(int first)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        for (uint row = 0; row < sizeof(Look) / sizeof(Vector4); row++)
        {
            var (attribute, offset) = (FirstAttribute + row, first * sizeof(Look) + row * sizeof(Vector4));
            gl.EnableVertexAttribArray(attribute);
            gl.VertexAttribPointer(
                attribute, 4, VertexAttribPointerType.Float, false, (uint)sizeof(Look), (void*)offset);
            gl.VertexAttribDivisor(attribute, 1);
        }
    }

    public void Dispose() => gl.DeleteBuffer(buffer);
}
