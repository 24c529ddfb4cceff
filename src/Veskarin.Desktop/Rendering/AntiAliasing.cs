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

    private RenderTarget? drawnOn;
    private bool filters;
    private bool kept;

    /// <summary>Answers the surface to draw the world on for <paramref name="destination"/>.</summary>
    public Surface Begin(Surface destination, WorldDrawing drawing)
    {
        var wanted = drawing.Samples ?? Quality.Current.Multisamples;
        var (width, height) = (destination.Width, destination.Height);
        filters = wanted >= 2
            && (mostSamples < 2 || (inSoftware && drawing.Samples is null && wanted < HighestSetting));

        // A copy scaled from the window's own picture would have a software driver finish drawing it first, while
        // the game's thread waits; the plain picture is drawn apart for it, and copied to the window pixel for pixel.
        var keepsPlain = wanted < 2 && inSoftware && drawing.KeepOn is not null;
        drawnOn = filters || keepsPlain ? drawing.KeepOn ?? target : null;
        kept = drawnOn is not null && drawnOn == drawing.KeepOn;
        if (drawnOn is not null)
        {
            return drawnOn.Sized(width, height);
        }

        return wanted < 2 ? destination : target.Sized(width, height, Math.Min(wanted, mostSamples));
    }

    /// <summary>
    /// Brings the world drawn on <paramref name="canvas"/> to the destination; answers the canvas when it is the
    /// picture that the draw asked the world to be kept on.
    /// </summary>
    public Surface? End(Surface canvas, Surface destination)
    {
        if (canvas == destination)
        {
            return null;
        }

        if (drawnOn is null)
        {
            canvas.CopyTo(gl, destination);
            return null;
        }

        destination.Bind(gl);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.BindTextureAt(0, drawnOn.TextureHandle);
        if (filters)
        {
            filter.Use();
            filter.Set("texel", new Vector4(1f / canvas.Width, 1f / canvas.Height, 0, 0));
        }
        else
        {
            copy.Use();
        }

        gl.CoverSurface();
        return kept ? canvas : null;
    }
}
