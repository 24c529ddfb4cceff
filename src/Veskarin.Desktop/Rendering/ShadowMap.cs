namespace Veskarin.Desktop;

/// <summary>The depths that the sun sees, over the part of the world that the camera looks at.</summary>
internal sealed class ShadowMap
{
    public const int Unit = 1;

    private const float CasterReach = 120;

    private readonly GL gl;
    private readonly Surface surface;
    private readonly uint texture;
    private (Matrix4x4 Projection, int Casters)? drawnFor;

    public unsafe ShadowMap(GL gl, int size)
    {
        this.gl = gl;
        texture = gl.NewTexture(GLEnum.Linear, GLEnum.ClampToEdge);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, (uint)size, (uint)size, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        gl.TexParameter(
            TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        surface = new Surface(gl.GenFramebuffer(), size, size);
        surface.Bind(gl);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public Matrix4x4 Projection { get; private set; }

    /// <summary>The shader's figures: a texel in world units, a texel in the map, and the depth bias.</summary>
    public Vector3 Grain { get; private set; }

    /// <summary>Centres the map where the view meets the plane z = 0, on which the game is played.</summary>
    /// <remarks>
    /// Fitting it to the camera instead would spend it on empty air when the camera is 2000 units off.
    /// </remarks>
    public void Fit(View view, Vector3 toSun)
    {
        var distance = Math.Max(20, Math.Abs(view.Eye.Z) / Math.Max(0.5f, Math.Abs(view.Forward.Z)));
        var wideness = Math.Min(1, view.HalfSize.Y * 2);
        var needed = distance * view.HalfSize.Length() * (1.1f + 0.3f * wideness) + 6 + 14 * wideness;

        // Sizes in steps and moves by whole texels keep the shadows' edges from crawling.
        var radius = MathF.Pow(1.2f, MathF.Ceiling(MathF.Log(needed, 1.2f)));
        var (texel, depth) = (2 * radius / surface.Width, radius + CasterReach);
        var up = Math.Abs(toSun.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        var toSunSpace = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -toSun, up);
        var focus = view.Eye + view.Forward * distance * (1 + 0.3f * wideness);
        var centre = Vector3.Round(Vector3.Transform(focus, toSunSpace) / texel) * texel;

        Projection = toSunSpace * Matrix4x4.CreateTranslation(-centre)
            * Matrix4x4.CreateScale(1 / radius, 1 / radius, 1 / depth);
        Grain = new Vector3(texel, 1f / surface.Width, (0.02f + texel * 0.5f) / (2 * depth));
    }

    /// <summary>While neither the view nor a caster moves, as for most of the building, the last map serves.</summary>
    public void Draw(SurfacePainter painter, DrawQueue casters, int castersHash)
    {
        if (drawnFor != (Projection, castersHash))
        {
            drawnFor = (Projection, castersHash);
            gl.BindTextureAt(Unit, 0);
            surface.Bind(gl);
            gl.DepthMask(true);
            gl.Clear(ClearBufferMask.DepthBufferBit);
            painter.Paint(casters, SurfaceFeatures.FromSun);
        }

        gl.BindTextureAt(Unit, texture);
    }
}
