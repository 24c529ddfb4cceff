/*
 * Supplies the labels and state messages of a level's ranking board as language keys, each made
 * once, when the class is initialised.
 */
namespace Veskarin.Content;

/// <summary>The words of a level's leaderboard.</summary>
public static class LeaderboardTexts
{
    public static LanguageKey Leaderboard { get; } = Text.English("Leaderboard");
    public static LanguageKey Friends { get; } = Text.English("Friends");
    public static LanguageKey Trophies { get; } = Text.English("Trophy runs");
    public static LanguageKey Top { get; } = Text.English("Top");
    public static LanguageKey Up { get; } = Text.English("Up");
    public static LanguageKey Down { get; } = Text.English("Down");
    public static LanguageKey Me { get; } = Text.English("You");
    public static LanguageKey Loading { get; } = Text.English("Loading the leaderboard");
    public static LanguageKey Error { get; } = Text.English("The leaderboard could not be loaded. Try again later.");
    /// <summary>
    /// Says that the level has no board at all, so it does not fit a board without entries, which
    /// is Empty, nor a failed load, which is Error.
    /// </summary>
    public static LanguageKey Disabled { get; } = Text.English("This level has no leaderboard.");
    public static LanguageKey Empty { get; } = Text.English("Nobody is on this board yet.");
}
