namespace Veskarin.Content;

/// <summary>
/// What the tutorials' balloons say, and the words of their tool panel. Each script's steps add their own keys here.
/// </summary>
public static class TutorialTexts
{
    public static LanguageKey Replay { get; } = Text.English("Replay tutorial");
    public static LanguageKey Skip { get; } = Text.English("End tutorial");
    public static LanguageKey Continue { get; } = Text.English("Continue");

    /// <summary>Takes the name of the snapshot that holds the player's own build.</summary>
    public static LanguageKey BuildKept { get; } = Text.English(
        "Your own build is kept as snapshot {0}. Find it under Snapshots in the menu.");
}
