/*
 * Holds a texture on the device and uploads its pixels on binding only when the version has
 * changed. Versions alone are compared, so an instance must stay with one source.
 */
namespace Veskarin.Desktop;

/// <summary>The graphics device's copy of a texture.</summary>
internal sealed class DeviceTexture(GL gl) : IDisposable
{
    private readonly uint handle = gl.NewTexture(GLEnum.LinearMipmapLinear, GLEnum.Repeat);
    private int version = -1;

    public void Bind(Texture source)
    {
        gl.BindTextureAt(0, handle);
        if (version == source.Version)
        {
            return;
        }

        version = source.Version;
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.TexImage2D<byte>(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)source.Width, (uint)source.Height,
            0, PixelFormat.Rgba, PixelType.UnsignedByte, source.Pixels.AsSpan());
        // The minifying filter reads the smaller levels, which would otherwise keep the old
        // picture.
        gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    public void Dispose() => gl.DeleteTexture(handle);
}
