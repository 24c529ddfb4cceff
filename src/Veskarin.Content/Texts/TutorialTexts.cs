namespace Veskarin.Content;

/// <summary>
/// What the tutorials' balloons say, and the words of their tool panel. Each script's steps add their own keys here.
/// </summary>
public static class TutorialTexts
{
    public static LanguageKey Replay { get; } = Text.English("Replay tutorial");
    public static LanguageKey Skip { get; } = Text.English("End tutorial");
    public static LanguageKey Continue { get; } = Text.English("Continue");

    /// <summary>Under a balloon that waits for a click, and under the praise at the end.</summary>
    public static LanguageKey ClickCue { get; } = Text.English("Click to go on");

    /// <summary>Under "Not quite" where the step knows no more of what was off.</summary>
    public static LanguageKey TryAgain { get; } = Text.English("Do what the balloon says, then try again.");

    /// <summary>Under "Not quite" after a part or an item of the step's own kind was let go beside its ghost.</summary>
    public static LanguageKey OffTheGhost { get; } = Text.English(
        "That was let go off its ghost. Let go right on the ghost, and it snaps into place.");

    /// <summary>Under "Not quite" after a part of the step's own kind that was begun away from either end of its ghost.</summary>
    public static LanguageKey StartOffTheGhost { get; } = Text.English(
        "That one was started off its ghost. Start right where the ghost starts, then let go where it ends.");

    /// <summary>Under "Not quite" after a part or an item of another kind than the step asks for.</summary>
    public static LanguageKey NotThisOne { get; } = Text.English(
        "That is not what this step asks for. The balloon says what to pick, and the ghost shows where it goes.");

    /// <summary>Takes the number of the saved build that holds the player's own; names the menu's button as it reads.</summary>
    public static LanguageKey BuildKept { get; } = Text.English(
        "Your own build is kept as saved build {0}. Find it under Saved builds in the menu.");
}
