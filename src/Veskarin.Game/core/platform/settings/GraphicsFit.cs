namespace Morlund.Settings;

/// <summary>
/// The picture that a renderer holds at 60 frames a second in a busy run, chosen the first time the game meets that
/// renderer and stored beside its name. The options rows read the choice as stored values, so that what the player
/// sets there afterwards wins, and is kept until another renderer draws the game.
/// </summary>
public static class GraphicsFit
{
    public const string AntiAliasingKey = "graphics_antiAliasing";
    public const string ShadowsKey = "graphics_shadows";
    public const string ChosenForKey = "graphics_chosenFor";

    /// <summary>The anti-aliasing row's option that a graphics card gets: 4x.</summary>
    public const int FullAntiAliasing = 2;

    /// <summary>
    /// How software renderers name themselves. Drawing every pixel on the processors, they took twice as long over
    /// a frame with shadows and anti-aliasing as without, and even a plain run there stays under 60 frames a second.
    /// </summary>
    private static readonly string[] SoftwareNames =
        ["llvmpipe", "softpipe", "SwiftShader", "Software Rasterizer", "Microsoft Basic Render", "GDI Generic"];

    /// <summary>The renderer that the stored choice was made for; null before any was made.</summary>
    public static string? ChosenFor => GameSettings.GetString(ChosenForKey, null);

    public static bool DrawsInSoftware(string renderer) =>
        Array.Exists(SoftwareNames, name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>Chooses anew when no choice is stored yet, or when it was made for another renderer.</summary>
    public static void FitTo(string renderer)
    {
        if (Knows(renderer) && ChosenFor != renderer)
            Choose(renderer);
    }

    /// <summary>Stores the choice for the renderer over the values of the rows that it covers.</summary>
    public static void Choose(string renderer)
    {
        if (!Knows(renderer))
            return;

        var software = DrawsInSoftware(renderer);
        GameSettings.SetInt(AntiAliasingKey, software ? 0 : FullAntiAliasing);
        GameSettings.SetBool(ShadowsKey, !software);
        GameSettings.SetString(ChosenForKey, renderer);
        Log.Info($"Graphics chosen for {renderer}: " + (software ? "no shadows, no anti-aliasing" : "the full picture"));
    }

    /// <summary>A host without a window, or one that cannot name its renderer, leaves the rows' own defaults.</summary>
    private static bool Knows(string renderer) =>
        !Boot.Host.IsPhone && !string.IsNullOrWhiteSpace(renderer) && renderer is not ("None" or "OpenGL");
}
