namespace Veskarin.Desktop;

/// <summary>
/// A frame of the calling thread's game, UI included, drawn by the real renderer with no window to see.
/// </summary>
public sealed record OffscreenFrame(Texture Picture, int DrawCalls)
{
    private static readonly Lock OneAtATime = new();

    public static OffscreenFrame Take()
    {
        lock (OneAtATime)
        {
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
            using var window = new GlWindow(16, 16, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
            using var renderer = new FrameRenderer(GlWindow.FindFunction);
            var size = Boot.Host.Display.Size;
            return new OffscreenFrame(renderer.DrawToPicture((int)size.X, (int)size.Y), renderer.DrawCalls);
        }
    }

    public void Save(string pngPath) => File.WriteAllBytes(pngPath, Picture.EncodePng());
}
