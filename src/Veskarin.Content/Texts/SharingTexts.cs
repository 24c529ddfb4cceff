/*
 * Supplies the wording for two tasks: browsing replays that players have shared, and publishing a
 * level of one's own. The gallery texts cover the filters, the sort orders, the paging and a
 * separate message for each way in which a request can fail. The publishing texts run from the
 * form, through the taking of a picture, to the upload and the list of what is still missing. All
 * are fixed keys or patterns; the calling code judges which state holds and fills in the numbers.
 */
namespace Veskarin.Content;

/// <summary>The words of the replay gallery and of publishing a level.</summary>
public static class SharingTexts
{
    public static LanguageKey Gallery { get; } = Text.English("Gallery");
    public static LanguageKey GalleryTitle { get; } = Text.English("Shared replays");
    public static LanguageKey All { get; } = Text.English("All");
    public static LanguageKey Passed { get; } = Text.English("Passed");
    public static LanguageKey Failed { get; } = Text.English("Failed");
    /// <summary>
    /// Takes the page first and the number of pages second: 2 and 7 give "Page 2 of 7". Page
    /// numbers are meant for people, so a page counted from 0 needs one added before it goes in.
    /// </summary>
    public static LanguageKey PageXOfY { get; } = Text.English("Page {0} of {1}");
    /// <summary>
    /// For any count but one; OneResult is the singular. Both take the count as {0}.
    /// </summary>
    public static LanguageKey TotalResults { get; } = Text.English("{0} replays");
    public static LanguageKey OneResult { get; } = Text.English("{0} replay");
    /// <summary>
    /// For when no answer came. The texts that follow part the other failures: Unreadable for an
    /// answer that is no page of replays, TooLarge for one refused because of its size, TooSlow for
    /// one that began but dragged, ServiceError for one that reported an error.
    /// </summary>
    public static LanguageKey Unreachable { get; } =
        Text.English("The gallery cannot be reached just now. Try again later.");
    public static LanguageKey Unreadable { get; } =
        Text.English("The gallery answered, but not with a page of replays that the game can read.");
    public static LanguageKey TooLarge { get; } =
        Text.English("The gallery's answer is far too large to be a page of replays, so the game did not read it.");
    public static LanguageKey TooSlow { get; } =
        Text.English("The gallery began to answer, but too slowly to wait for. Try again later.");
    /// <summary>
    /// {0} takes the error number, so 503 gives "just now (error 503)". This is the only one of the
    /// failure texts that needs a value.
    /// </summary>
    public static LanguageKey ServiceError { get; } =
        Text.English("The gallery could not give a page just now (error {0}). Try again later.");
    /// <summary>
    /// Unlike the failures above, this does not suggest trying again, because there is no gallery
    /// to ask and a second attempt would end the same way.
    /// </summary>
    public static LanguageKey NoService { get; } = Text.English("This copy of the game has no gallery to ask.");
    public static LanguageKey Asking { get; } = Text.English("Asking the gallery for a page of replays");
    /// <summary>
    /// Has its "1" written out and no placeholder, unlike OneResult, so it needs no argument.
    /// LeftOut takes the count for two or more; with none left out, neither text is needed.
    /// </summary>
    public static LanguageKey OneLeftOut { get; } =
        Text.English("1 replay on this page could not be read, so it is not shown.");
    public static LanguageKey LeftOut { get; } =
        Text.English("{0} replays on this page could not be read, so they are not shown.");
    public static LanguageKey Level { get; } = Text.English("Level");
    public static LanguageKey Outcome { get; } = Text.English("Outcome");
    public static LanguageKey SortBy { get; } = Text.English("Sort by");
    public static LanguageKey Player { get; } = Text.English("Player");
    public static LanguageKey PlayerHint { get; } = Text.English("Any player");
    /// <summary>
    /// The lower end of a range of spending, with MostBudget as the upper end. "At least" and "at
    /// most" include the amount itself, so the same value in both asks for replays that spent
    /// exactly that.
    /// </summary>
    public static LanguageKey LeastBudget { get; } = Text.English("Spent at least");
    public static LanguageKey MostBudget { get; } = Text.English("Spent at most");
    public static LanguageKey Search { get; } = Text.English("Search");
    public static LanguageKey Previous { get; } = Text.English("Previous");
    public static LanguageKey Next { get; } = Text.English("Next");
    public static LanguageKey Votes { get; } = Text.English("[Heart] {0}");
    public static LanguageKey NoPicture { get; } = Text.English("No picture");

    /// <summary>
    /// The six sort orders come in opposite pairs, by age, by money spent and by votes, and each
    /// key names both the measure and the direction.
    /// </summary>
    public static LanguageKey OldestFirst { get; } = Text.English("Oldest first");
    public static LanguageKey NewestFirst { get; } = Text.English("Newest first");
    public static LanguageKey CheapestFirst { get; } = Text.English("Cheapest first");
    public static LanguageKey DearestFirst { get; } = Text.English("Dearest first");
    public static LanguageKey MostVotesFirst { get; } = Text.English("Most votes first");
    public static LanguageKey FewestVotesFirst { get; } = Text.English("Fewest votes first");

    public static LanguageKey Publish { get; } = Text.English("Publish");
    public static LanguageKey PublishTitle { get; } = Text.English("Publish this level");
    public static LanguageKey Title { get; } = Text.English("Title");
    public static LanguageKey Description { get; } = Text.English("Description");
    /// <summary>
    /// Tells the player that a space ends a tag, so "night gondola" counts as two tags and a tag
    /// cannot itself contain a space.
    /// </summary>
    public static LanguageKey Tags { get; } = Text.English("Tags, split by spaces");
    public static LanguageKey Visibility { get; } = Text.English("Who may see it");
    /// <summary>
    /// The widest of three choices for Visibility, which narrow through FriendsOnly to Private.
    /// </summary>
    public static LanguageKey Public { get; } = Text.English("Everyone");
    public static LanguageKey FriendsOnly { get; } = Text.English("Friends only");
    public static LanguageKey Private { get; } = Text.English("Only me");
    public static LanguageKey IncludeSolution { get; } = Text.English("Include my build as the solution");
    public static LanguageKey Picture { get; } = Text.English("Picture");
    public static LanguageKey TakePicture { get; } = Text.English("Take picture");
    public static LanguageKey NewPicture { get; } = Text.English("New picture");
    public static LanguageKey Upload { get; } = Text.English("Upload");
    public static LanguageKey Cancel { get; } = Text.English("Cancel");
    public static LanguageKey Uploading { get; } = Text.English("Publishing the level");
    public static LanguageKey Published { get; } = Text.English("The level is published");
    public static LanguageKey ShowHideBuild { get; } = Text.English("Show or hide build");
    public static LanguageKey ToggleView { get; } = Text.English("2D or 3D");
    public static LanguageKey FrameIt { get; } = Text.English("Frame the level, then take the picture.");

    /// <summary>
    /// The heading for what still stands in the way of publishing. NeedsObjectives, NeedsTitle and
    /// NeedsPicture each name one condition and can be shown together when several are unmet.
    /// </summary>
    public static LanguageKey NotYet { get; } = Text.English("Not ready to publish");
    public static LanguageKey NeedsObjectives { get; } = Text.English("Complete every objective of the level.");
    public static LanguageKey NeedsTitle { get; } = Text.English("Give the level a title.");
    public static LanguageKey NeedsPicture { get; } = Text.English("Take a picture of the level.");
    public static LanguageKey BackToBuilding { get; } = Text.English("Back to building");
    public static LanguageKey Close { get; } = Text.English("Close");

    /// <summary>
    /// With its escapes resolved, the text lists "/", "\" and ".." as forbidden. By this rule "Peak
    /// 2" passes, "Up/Down" fails for its slash, and "!!!" fails because it has neither a letter
    /// nor a digit. An empty title fails on the same ground.
    /// </summary>
    public static LanguageKey BadTitle { get; } =
        Text.English("A title cannot hold \"/\", \"\\\" or \"..\", and needs a letter or digit.");
}
