/*
 * Supplies the wording of the main menu, the campaign and chapter screens, the pause menu and the
 * credits as language keys, made once when the class is initialised. Texts with {0} or {1} are
 * patterns without values, and the code that shows them fills in the numbers. Where English needs
 * a singular and a plural there are two keys, and the choice between them is the caller's.
 */
namespace Veskarin.Content;

/// <summary>The words of the main menu, the campaign screens and the pause menu.</summary>
public static class MenuTexts
{
    public static LanguageKey Campaign { get; } = Text.English("Campaign");
    public static LanguageKey Sandbox { get; } = Text.English("Sandbox");
    public static LanguageKey Options { get; } = Text.English("Options");
    public static LanguageKey Credits { get; } = Text.English("Credits");
    public static LanguageKey Quit { get; } = Text.English("Quit");

    public static LanguageKey ChooseCampaign { get; } = Text.English("Choose a campaign");
    public static LanguageKey Lifts { get; } = Text.English("Build ski lifts");
    public static LanguageKey LiftsBlurb { get; } =
        Text.English("Raise towers, route the rope and get everyone to the top.");
    public static LanguageKey Rides { get; } = Text.English("Ride the mountain");
    public static LanguageKey RidesBlurb { get; } =
        Text.English("Build ramps, then steer skis, boards and bikes to the finish.");

    public static LanguageKey Chapters { get; } = Text.English("Chapters");
    /// <summary>
    /// Fits a count of exactly one; other counts read correctly with ManyToUnlock. Both patterns
    /// keep {0}, so the same argument serves either: 1 gives "1 more level to unlock" and 3 gives
    /// "3 more levels to unlock".
    /// </summary>
    public static LanguageKey OneToUnlock { get; } = Text.English("{0} more level to unlock");
    public static LanguageKey ManyToUnlock { get; } = Text.English("{0} more levels to unlock");
    /// <summary>
    /// With 3 and 16 this reads "[Flag]  3 / 16". Square brackets mean nothing to .NET formatting,
    /// so the bracketed word passes through it unchanged. LevelStats is the same pattern with the
    /// unit spelt out.
    /// </summary>
    public static LanguageKey LevelCount { get; } = Text.English("[Flag]  {0} / {1}");
    public static LanguageKey TrophyCount { get; } = Text.English("[Trophy]  {0} / {1}");
    public static LanguageKey LevelStats { get; } = Text.English("[Flag]  {0} / {1} levels");
    public static LanguageKey TrophyStats { get; } = Text.English("[Trophy]  {0} / {1} trophies");
    public static LanguageKey Play { get; } = Text.English("Play");
    public static LanguageKey Lesson { get; } = Text.English("Tutorial");
    /// <summary>
    /// From here to Black the property names are slope colours while the words shown are grades of
    /// difficulty, rising from Green to Black.
    /// </summary>
    public static LanguageKey Green { get; } = Text.English("Easy");
    public static LanguageKey Blue { get; } = Text.English("Medium");
    public static LanguageKey Red { get; } = Text.English("Hard");
    public static LanguageKey Black { get; } = Text.English("Expert");

    public static LanguageKey Menu { get; } = Text.English("Menu");
    public static LanguageKey Levels { get; } = Text.English("Levels");
    public static LanguageKey Goals { get; } = Text.English("Goals");
    public static LanguageKey Untitled { get; } = Text.English("New level");
    public static LanguageKey Paused { get; } = Text.English("Paused");
    public static LanguageKey Resume { get; } = Text.English("Resume");
    public static LanguageKey SavedBuilds { get; } = Text.English("Saved builds");
    public static LanguageKey ClearBuild { get; } = Text.English("Clear the build");
    public static LanguageKey MainMenu { get; } = Text.English("Main menu");

    public static LanguageKey MadeBy { get; } = Text.English("Made by the Veskarin developers");

    public static LanguageKey MadeOf { get; } =
        Text.English("Every mountain, rider, icon and sound in this game is made in code.");

    public static LanguageKey ThanksTo { get; } = Text.English("With thanks to");

    /// <summary>
    /// The pieces join into one text with three line breaks in it, so it reads as four lines, and a
    /// translation has to carry its own breaks.
    /// </summary>
    public static LanguageKey Thanks { get; } = Text.English(
        "Aether.Physics2D, for bodies and joints\nSDL and Silk.NET, for the window and the drawing\n"
        + "Skia and HarfBuzz, for the screens and their text\nInter, for the letters");
}
