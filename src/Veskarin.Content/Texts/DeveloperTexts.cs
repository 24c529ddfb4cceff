/*
 * Supplies the messages that confirm a cheat code and the labels of the developer options, as
 * static properties filled once when the class is initialised. The texts only name the settings;
 * they hold no values, ranges or defaults, which belong to the code that reads and changes them.
 */
namespace Veskarin.Content;

/// <summary>The words of the cheat codes and of the developer options.</summary>
public static class DeveloperTexts
{
    /// <summary>
    /// The sentence states how long the cheat lasts, until the game is quit, while ChampionRides
    /// names no end. Keep both in step with what the cheats do.
    /// </summary>
    public static LanguageKey EveryChapterOpen { get; } = Text.English("Cheat: every chapter is open until you quit");
    public static LanguageKey ChampionRides { get; } = Text.English("Cheat: the champion rides from now on");

    public static LanguageKey Title { get; } = Text.English("Developer options");
    public static LanguageKey DepthOfField { get; } = Text.English("Depth of field");
    public static LanguageKey FocusDistance { get; } = Text.English("Focus distance");
    public static LanguageKey FocusSize { get; } = Text.English("Focus size");
    public static LanguageKey VSync { get; } = Text.English("Vertical sync");
    public static LanguageKey Unbreakable { get; } = Text.English("Unbreakable structures");
    public static LanguageKey OrbitSpeed { get; } = Text.English("Orbit speed");
    public static LanguageKey ZoomSpeed { get; } = Text.English("Zoom speed");
    public static LanguageKey PanSpeed { get; } = Text.English("Pan speed");
    public static LanguageKey InvertX { get; } = Text.English("Invert x");
    public static LanguageKey InvertY { get; } = Text.English("Invert y");
    public static LanguageKey FrameRate { get; } = Text.English("Target frames a second");
    public static LanguageKey Seasonal { get; } = Text.English("Winter holidays");
    public static LanguageKey UnlockAll { get; } = Text.English("Open every chapter");
}
