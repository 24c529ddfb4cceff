namespace Veskarin.Desktop;

/// <summary>The looks of one frame on the device, in a buffer texture, each found by the slot that vertices name.</summary>
/// <remarks>
/// Slot 0 leaves vertices as they are, for those that were placed and coloured on the way into the shared buffer. A
/// look takes seven texels: the placement's four rows, the tint, the glow and the uv transform.
/// </remarks>
internal sealed unsafe class LookTable : IDisposable
{
    /// <summary>The texture unit that the surface shader reads the table from.</summary>
    public const int Unit = 3;

    private readonly GL gl;
    private readonly uint buffer;
    private readonly uint texture;
    private readonly int mostSlots;
    private Look[] looks = new Look[256];

    public LookTable(GL gl)
    {
        this.gl = gl;
        (buffer, texture) = (gl.GenBuffer(), gl.GenTexture());
        mostSlots = gl.GetInteger(GetPName.MaxTextureBufferSize) / (sizeof(Look) / sizeof(Vector4));
        Restart();
    }

    /// <summary>The slots taken in this frame, the one that leaves vertices as they are among them.</summary>
    public int Count { get; private set; }

    public bool IsFull => Count >= mostSlots;

    public void Restart() => (looks[0], Count) = (Look.Unchanged, 1);

    /// <summary>Answers the slot of a new look.</summary>
    public int Add(in Look look)
    {
        if (Count == looks.Length)
        {
            Array.Resize(ref looks, 2 * looks.Length);
        }

        looks[Count] = look;
        return Count++;
    }

    /// <summary>Replaces the table on the device; the device may go on drawing from the old one meanwhile.</summary>
    public void Upload()
    {
        gl.BindBuffer(BufferTargetARB.TextureBuffer, buffer);
        gl.BufferData<Look>(BufferTargetARB.TextureBuffer, looks.AsSpan(0, Count), BufferUsageARB.StreamDraw);
        gl.BindBuffer(BufferTargetARB.TextureBuffer, 0);
    }

    /// <summary>Binds the table where the surface shader looks for it, which the UI's painting may have changed.</summary>
    /// <remarks>The buffer is tied to the texture again, since an upload gives it new storage.</remarks>
    public void Bind()
    {
        gl.ActiveTexture(TextureUnit.Texture0 + Unit);
        gl.BindTexture(TextureTarget.TextureBuffer, texture);
        gl.TexBuffer(TextureTarget.TextureBuffer, SizedInternalFormat.Rgba32f, buffer);
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    public void Dispose()
    {
        gl.DeleteTexture(texture);
        gl.DeleteBuffer(buffer);
    }
}
