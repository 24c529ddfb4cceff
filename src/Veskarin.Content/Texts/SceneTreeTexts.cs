/*
 * Supplies the title, switch labels and closing hint of a developer's view of the scene.
 */
namespace Veskarin.Content;

/// <summary>The words of the developer's scene tree.</summary>
public static class SceneTreeTexts
{
    public static LanguageKey Title { get; } = Text.English("Scene tree");
    public static LanguageKey Clouds { get; } = Text.English("Clouds");
    public static LanguageKey Recorder { get; } = Text.English("Replay recorder");
    public static LanguageKey Fog { get; } = Text.English("Fog");
    public static LanguageKey AntiAliasing { get; } = Text.English("Anti-aliasing");
    /// <summary>
    /// Names its inputs in the words themselves, so it has to change if the shortcut does.
    /// </summary>
    public static LanguageKey Hint { get; } = Text.English("Double tap the left shoulder button, or F12, to close");
}
