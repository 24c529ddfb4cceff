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
    private readonly ShaderProgram copy = new(gl, "screen.vert", "copy.frag");
    private readonly int mostSamples = gl.GetInteger((GetPName)GLEnum.MaxSamples);

    private bool filters;
    private bool keepsPlain;

    /// <summary>Samples asked for one picture in place of the player's setting; more than the driver has are cut.</summary>
    public int? Asked { get; set; }

    /// <summary>
    /// Whether a software driver draws a plain picture on one of its own too, copied to the destination pixel for
    /// pixel, so that it is <see cref="Kept"/>: a copy scaled from the window's own picture would have the driver
    /// finish drawing it first, while the game's thread waits.
    /// </summary>
    public bool KeepsPlain { get; set; }

    private int Wanted => Asked ?? Quality.Current.Multisamples;

    /// <summary>The plain picture that the last world was drawn on, when it was filtered or copied from one.</summary>
    public Surface? Kept { get; private set; }

    public Surface Begin(Surface destination)
    {
        keepsPlain = inSoftware && KeepsPlain && Asked is null && Wanted < 2;
        filters = !keepsPlain && (mostSamples < 2 || (inSoftware && Asked is null && Wanted < HighestSetting));
        if (keepsPlain)
        {
            return target.Sized(destination.Width, destination.Height);
        }

        return Wanted < 2
            ? destination
            : target.Sized(destination.Width, destination.Height, filters ? 0 : Math.Min(Wanted, mostSamples));
    }

    public void End(Surface canvas, Surface destination)
    {
        Kept = canvas != destination && (filters || keepsPlain) ? canvas : null;
        if (canvas == destination)
        {
            return;
        }

        if (Kept is null)
        {
            canvas.CopyTo(gl, destination);
            return;
        }

        destination.Bind(gl);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.BindTextureAt(0, target.TextureHandle);
        if (keepsPlain)
        {
            copy.Use();
        }
        else
        {
            filter.Use();
            filter.Set("texel", new Vector4(1f / canvas.Width, 1f / canvas.Height, 0, 0));
        }

        gl.CoverSurface();
    }
}
