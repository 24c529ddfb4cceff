namespace Veskarin.Desktop;

/// <summary>Short forms of the OpenGL calls that every pass makes.</summary>
internal static class GlExtensions
{
    public static void Switch(this GL gl, EnableCap feature, bool on)
    {
        if (on)
        {
            gl.Enable(feature);
        }
        else
        {
            gl.Disable(feature);
        }
    }

    public static void BindTextureAt(this GL gl, int unit, uint texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindSampler((uint)unit, 0);
        gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    /// <summary>Makes a texture and leaves it bound.</summary>
    public static uint NewTexture(this GL gl, GLEnum shrinking, GLEnum wrap)
    {
        var texture = gl.GenTexture();
        gl.BindTextureAt(0, texture);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)shrinking);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
        return texture;
    }

    /// <summary>Blends colours and leaves the picture itself opaque.</summary>
    public static void BlendOver(this GL gl, bool additive) => gl.BlendFuncSeparate(
        BlendingFactor.SrcAlpha, additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha,
        BlendingFactor.Zero, BlendingFactor.One);

    /// <summary>Runs the current program, which must use screen.vert, over the whole surface.</summary>
    public static void CoverSurface(this GL gl)
    {
        gl.Disable(EnableCap.CullFace);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
