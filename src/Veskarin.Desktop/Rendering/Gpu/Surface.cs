/*
 * Pairs a framebuffer with its size, without owning it, so that binding also sets the viewport.
 * CopyTo and ReadBack move the finished pixels to another surface or into memory.
 */
namespace Veskarin.Desktop;

/// <summary>Somewhere to draw: the window (framebuffer 0) or a render target.</summary>
internal readonly record struct Surface(uint Framebuffer, int Width, int Height)
{
    public void Bind(GL gl)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>
    /// Leaves different framebuffers bound for reading and drawing, so bind a surface before
    /// drawing again.
    /// </summary>
    public void CopyTo(GL gl, Surface other)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.Framebuffer);
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, other.Width, other.Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public Texture ReadBack(GL gl)
    {
        var picture = new Texture(Width, Height);
        var bottomUp = new byte[picture.Pixels.Length];
        Bind(gl);
        gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, bottomUp.AsSpan());
        var row = Width * 4;
        for (var y = 0; y < Height; y++)
        {
            // OpenGL's first row is the bottom one: with a height of 3, row 0 lands in row 2.
            bottomUp.AsSpan(y * row, row).CopyTo(picture.Pixels.AsSpan((Height - 1 - y) * row));
        }

        return picture;
    }
}
