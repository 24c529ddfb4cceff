/*
 * Supplies the wording for watching a recorded run, choosing a stretch of it and saving that as a
 * video. The export texts follow its course: Preparing, then Saving, then either Saved or
 * NotSaved. The remaining sentences explain why an action is refused or where the file went, and
 * the caller decides which applies.
 */
namespace Veskarin.Content;

/// <summary>The words of the replay: its review, its export and the rows that follow an export.</summary>
public static class ReplayTexts
{
    public static LanguageKey Replay { get; } = Text.English("Replay");
    /// <summary>
    /// States that recording begins a second into a run, so the words depend on the recorder's real
    /// delay and have to change with it.
    /// </summary>
    public static LanguageKey NoFrames { get; } =
        Text.English("Nothing is recorded yet: a replay starts a second into a run.");
    public static LanguageKey Play { get; } = Text.English("Play");
    public static LanguageKey PlayWaits { get; } = Text.English("Play waits until the video is saved");
    public static LanguageKey From { get; } = Text.English("From");
    public static LanguageKey To { get; } = Text.English("To");
    public static LanguageKey Save { get; } = Text.English("Save video");
    public static LanguageKey Share { get; } = Text.English("Share");
    public static LanguageKey OpenFolder { get; } = Text.English("Show folder");
    public static LanguageKey Gallery { get; } = Text.English("Gallery");
    public static LanguageKey Preparing { get; } = Text.English("Preparing the video");
    public static LanguageKey Saving { get; } = Text.English("Saving the video");
    public static LanguageKey Saved { get; } = Text.English("Video saved");
    public static LanguageKey NotSaved { get; } = Text.English("The video could not be saved");
    /// <summary>
    /// Shown when From and To name one frame, which would leave a video with no length.
    /// </summary>
    public static LanguageKey SameFrame { get; } =
        Text.English("Choose a start and an end that are not the same frame");
    public static LanguageKey Busy { get; } = Text.English("Another video is being saved. Try again once it is done.");
    public static LanguageKey SavedIn { get; } = Text.English("The video is saved as {0}");
    /// <summary>
    /// Stands in for OpenFolder where the system cannot show a folder: {0} takes the path, so that
    /// the player can still find the videos by hand.
    /// </summary>
    public static LanguageKey FolderNotShown { get; } =
        Text.English("This computer has nothing that can show the folder. Your videos are in {0}");
}
