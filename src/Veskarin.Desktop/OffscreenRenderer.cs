namespace Veskarin.Desktop;

/// <summary>The real renderer on a context with no window to see. A second one waits for the first to go.</summary>
public sealed class OffscreenRenderer : IDisposable
{
    private static readonly Lock OneAtATime = new();

    private readonly GlWindow window;
    private readonly FrameRenderer renderer;
    private RenderTarget? screen;

    public OffscreenRenderer()
    {
        OneAtATime.Enter();
        try
        {
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
            window = new GlWindow(16, 16, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
            renderer = new FrameRenderer(GlWindow.FindFunction);
        }
        catch
        {
            OneAtATime.Exit();
            throw;
        }
    }

    /// <summary>Takes a camera's pictures with this renderer, as a window's does.</summary>
    public IPhotographer Photographer => renderer.Photographer;

    /// <summary>Draws the calling thread's game, UI included.</summary>
    public OffscreenFrame Draw(Vector2 size) =>
        new(renderer.DrawToPicture((int)size.X, (int)size.Y), renderer.DrawCalls);

    /// <summary>
    /// Draws the calling thread's game as a window does, on a picture of that size that stands for the window.
    /// Copies asked of it come back in later frames, as in a window.
    /// </summary>
    /// <returns>Whether the world was drawn on a picture of its own that it was then copied from.</returns>
    public bool DrawFrame(Vector2 size)
    {
        screen ??= new RenderTarget(renderer.Gl, withDepth: true);
        renderer.DrawTo(screen.Sized((int)size.X, (int)size.Y));
        return renderer.KeptWorldApart;
    }

    /// <summary>Asks the driver how many of the names up to the highest are buffers that it still holds.</summary>
    public int CountBuffers(uint highestName = 50_000)
    {
        using var gl = GL.GetApi(GlWindow.FindFunction);
        var count = 0;
        for (uint name = 1; name <= highestName; name++)
            count += gl.IsBuffer(name) ? 1 : 0;
        return count;
    }

    public void Dispose()
    {
        screen?.Dispose();
        renderer.Dispose();
        window.Dispose();
        OneAtATime.Exit();
    }
}
