using Veskarin.Desktop;

namespace Veskarin.Tests;

/// <summary>Shows what a windowless game looks like, for a person to judge.</summary>
public static class Look
{
    /// <summary>Draws the current frame, UI included, with the real renderer into a PNG file.</summary>
    public static void Save(string pngPath) => OffscreenFrame.Take().Save(pngPath);
}
