namespace Veskarin.Desktop;

/// <summary>
/// A frame of the calling thread's game, UI included, drawn by the real renderer with no window to see.
/// </summary>
public sealed record OffscreenFrame(Texture Picture, int DrawCalls)
{
    public static OffscreenFrame Take()
    {
        using var renderer = new OffscreenRenderer();
        return renderer.Draw(Boot.Host.Display.Size);
    }

    public void Save(string pngPath) => File.WriteAllBytes(pngPath, Picture.EncodePng());
}
