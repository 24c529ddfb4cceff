/*
 * Owns a framebuffer whose colour goes either to a texture that shaders can read or, with samples
 * above 0, to a multisampled renderbuffer, with depth and stencil beside it on request. Sized
 * answers the surface it has while size and sample count stay the same, and otherwise disposes of
 * everything and builds it again. Dispose leaves the object unsized, so a later Sized can start
 * over.
 */
namespace Veskarin.Desktop;

/// <summary>An off-screen picture that is made anew whenever it is asked for in another size.</summary>
internal sealed class RenderTarget(GL gl, bool withDepth) : IDisposable
{
    private Surface surface;
    private int samples;
    private uint colorBuffer;
    private uint depthBuffer;

    /// <summary>The picture for shaders to read, unless it is multisampled.</summary>
    public uint TextureHandle { get; private set; }

    /// <summary>
    /// A rebuild deletes the old framebuffer and texture, so fetch the surface and TextureHandle
    /// again after each call.
    /// </summary>
    public Surface Sized(int width, int height, int multisamples = 0)
    {
        if ((width, height, multisamples) == (surface.Width, surface.Height, samples))
        {
            return surface;
        }

        Dispose();
        (surface, samples) = (new Surface(gl.GenFramebuffer(), width, height), multisamples);
        // The attach calls below act on the bound framebuffer, so this has to come first.
        surface.Bind(gl);
        if (samples > 0)
        {
            colorBuffer = AttachBuffer(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        }
        else
        {
            AttachTexture();
        }

        if (withDepth)
        {
            depthBuffer = AttachBuffer(InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
        }

        return surface;
    }

    /// <summary>Lets the driver's objects go; one never sized holds none and asks nothing of the driver.</summary>
    public void Dispose()
    {
        if (surface.Framebuffer == 0)
        {
            return;
        }

        gl.DeleteFramebuffer(surface.Framebuffer);
        // OpenGL ignores the handle 0, so whichever of these was not made needs no check.
        gl.DeleteTexture(TextureHandle);
        gl.DeleteRenderbuffer(colorBuffer);
        gl.DeleteRenderbuffer(depthBuffer);
        (surface, TextureHandle, colorBuffer, depthBuffer) = (default, 0, 0, 0);
    }

    private unsafe void AttachTexture()
    {
        TextureHandle = gl.NewTexture(GLEnum.Linear, GLEnum.ClampToEdge);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)surface.Width, (uint)surface.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureHandle, 0);
    }

    private uint AttachBuffer(InternalFormat format, FramebufferAttachment attachment)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // With 0 samples this gives plain storage, which matches the single-sampled colour
        // texture.
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)surface.Width, (uint)surface.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
