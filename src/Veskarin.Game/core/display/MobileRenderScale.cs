/*
 * Renders a phone's screen at a reduced size, keeping its proportions up to rounding, and leaves
 * other devices at their own resolution.
 */
namespace Morlund;

/// <summary>Lowers the resolution on a phone whose screen is denser than the game needs.</summary>
public static class MobileRenderScale
{
    private const float SCALE = 0.7f;
    private const float MIN_SHORT_SIDE = 720;

    public static void apply()
    {
        var native = Boot.Host.Display.Size;
        // A short side of 1440 gives 0.5, raised to 0.7; 900 gives 0.8; 720 or less gives 1, which
        // changes nothing.
        var scale = Math.Clamp(MIN_SHORT_SIDE / Math.Min(native.X, native.Y), SCALE, 1);
        if (!Boot.Host.IsPhone || scale >= 0.99f)
            return;

        var (width, height) = (Maths.RoundToInt(native.X * scale), Maths.RoundToInt(native.Y * scale));
        Boot.Host.Display.SetResolution(new Resolution(width, height), WindowMode.FullScreenWindow);
        Log.Info($"[MobileRenderScale] Rendering at {width}x{height} ({scale * 100:0}% of {native.X}x{native.Y})");
    }
}
