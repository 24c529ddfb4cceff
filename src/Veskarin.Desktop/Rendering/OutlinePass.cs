/*
 * Draw fills a full-size mask with the outlined shapes, blurs it sideways into across and then
 * upright into blurred, both at half size, and blends the rim over the destination from mask and
 * blur together.
 */
namespace Veskarin.Desktop;

/// <summary>Draws the outlined objects as a mask, blurs it, and lays what the blur added over the picture.</summary>
internal sealed class OutlinePass(GL gl)
{
    public const int BlurredUnit = 2;

    private readonly RenderTarget mask = new(gl, withDepth: false);
    private readonly RenderTarget across = new(gl, withDepth: false);
    private readonly RenderTarget blurred = new(gl, withDepth: false);
    private readonly ShaderProgram blur = new(gl, "screen.vert", "blur.frag");
    private readonly ShaderProgram rim = new(gl, "screen.vert", "rim.frag");

    public void Draw(Outline outline, SurfacePainter painter, DrawQueue outlined, Surface destination)
    {
        mask.Sized(destination.Width, destination.Height).Bind(gl);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        painter.Paint(outlined, SurfaceFeatures.Mask);

        // The width counts pixels of a picture 1080 high. A width of 5.4 gives 0.005 of the
        // height; at 1920 by 1080 the sideways share is 0.0028125, again 5.4 pixels.
        var reach = outline.Width / 1080;
        gl.Disable(EnableCap.DepthTest);
        Blur(mask, across, new Vector2(reach * destination.Height / destination.Width, 0), destination);
        Blur(across, blurred, new Vector2(0, reach), destination);

        destination.Bind(gl);
        gl.BindTextureAt(BlurredUnit, blurred.TextureHandle);
        // Unit 0 is bound last so that it stays the active one.
        gl.BindTextureAt(0, mask.TextureHandle);
        gl.Enable(EnableCap.Blend);
        gl.BlendOver(additive: false);
        rim.Use();
        rim.Set("rimColor", outline.Color.ToVector());
        rim.Set("sharpness", new Vector4(outline.Strength * (outline.Solid ? 16 : 4)));
        gl.CoverSurface();
    }

    private void Blur(RenderTarget from, RenderTarget to, Vector2 reach, Surface fullSize)
    {
        // Rounding up keeps a side of 1 from becoming 0.
        to.Sized((fullSize.Width + 1) / 2, (fullSize.Height + 1) / 2).Bind(gl);
        gl.BindTextureAt(0, from.TextureHandle);
        blur.Use();
        blur.Set("reach", new Vector4(reach, 0, 0));
        gl.CoverSurface();
    }
}
