namespace Veskarin.Desktop;

/// <summary>Lends the world a surface to be drawn on, and takes the steps out of its edges on the way back.</summary>
/// <remarks>
/// A software driver takes almost three times as long over a multisampled frame. There, every setting but the highest
/// filters the edges of a plain picture instead.
/// </remarks>
internal sealed class AntiAliasing(GL gl, bool inSoftware)
{
    private const int HighestSetting = 8;

    private readonly RenderTarget target = new(gl, withDepth: true);
    private readonly ShaderProgram filter = new(gl, "screen.vert", "smooth.frag");
    private readonly int mostSamples = gl.GetInteger((GetPName)GLEnum.MaxSamples);

    private bool filters;

    /// <summary>Samples asked for one picture in place of the player's setting; more than the driver has are cut.</summary>
    public int? Asked { get; set; }

    private int Wanted => Asked ?? Quality.Current.Multisamples;

    /// <summary>The plain picture that the last world was drawn on, when it was filtered from one.</summary>
    public Surface? Kept { get; private set; }

    public Surface Begin(Surface destination)
    {
        filters = mostSamples < 2 || (inSoftware && Asked is null && Wanted < HighestSetting);
        return Wanted < 2
            ? destination
            : target.Sized(destination.Width, destination.Height, filters ? 0 : Math.Min(Wanted, mostSamples));
    }

    public void End(Surface canvas, Surface destination)
    {
        Kept = canvas != destination && filters ? canvas : null;
        if (canvas == destination)
        {
            return;
        }

        if (!filters)
        {
            canvas.CopyTo(gl, destination);
            return;
        }

        destination.Bind(gl);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.BindTextureAt(0, target.TextureHandle);
        filter.Use();
        filter.Set("texel", new Vector4(1f / canvas.Width, 1f / canvas.Height, 0, 0));
        gl.CoverSurface();
    }
}
