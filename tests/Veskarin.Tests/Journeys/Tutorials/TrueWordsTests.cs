/*
 * Runs single lessons in a live game and checks what the player is shown or may press against what
 * is in hand. Each test enters its level through Lesson, which gives back a running game that the
 * test must dispose. A Pupil then follows the balloons, while direct calls on the game do what the
 * lesson did not ask for. The grid test hands the building to one of three helpers, which stop
 * short of the Run balloon and return its key for the test to read.
 */
using Tovrin.Tutorials.Actions;
using Veskarin.Tests.Journeys.Campaigns;
using HoldTight = Veskarin.Content.HoldTightTutorialTexts;

namespace Veskarin.Tests.Journeys.Tutorials;

/// <summary>
/// What a lesson shows stays true as the player acts: its words follow the tool in hand, the history's buttons are
/// greyed while there is nothing to undo, and the grid changes only when the player switches it.
/// </summary>
public sealed class TrueWordsTests
{
    public static TheoryData<string> Lessons => ["First Chair", "Hold Tight", "Over the Rooftop", "Mind the Gap", "Carpet Ride"];

    /// <summary>
    /// Picking Plank while the second anchor is due must swap the balloon for SecondAnchorAgain,
    /// and picking Anchor again must swap it back, with only one of the two in sight each time.
    /// </summary>
    [Fact]
    public void Hold_Tight_asks_for_Anchor_again_once_another_tool_was_picked_in_its_place()
    {
        using var game = Lesson("Hold Tight");
        var pupil = new Pupil(game).Reads(HoldTight.FirstAnchor).PicksWhatAnArrowShows().PlacesTheStandIn()
            .Reads(HoldTight.SecondAnchor);

        game.Pick("Plank").RunFrames(3);
        Assert.False(game.Sees(Shown(HoldTight.SecondAnchor)), "The balloon still says that Anchor is picked");
        pupil.Reads(HoldTight.SecondAnchorAgain);

        // The arrow leads back to Anchor, and the words come back with it.
        pupil.PicksWhatAnArrowShows().Reads(HoldTight.SecondAnchor)
            .Also(() => Assert.False(game.Sees(Shown(HoldTight.SecondAnchorAgain))))
            .PlacesTheStandIn().Reads(HoldTight.FirstPlank);
    }

    [Fact]
    public void An_arrow_at_a_part_of_the_panel_goes_once_that_part_is_in_hand_and_comes_back_when_it_is_put_away()
    {
        using var game = Lesson("Carpet Ride");
        new Pupil(game).Reads(CarpetRideTutorialTexts.FirstCarpet);
        // Single makes the test fail if the lesson has no arrow step for Carpet, or more than one.
        var atCarpet = ((CampaignLevel)CurrentLevel.record!).tutorial!.allActions.OfType<ArrowPointAction>()
            .Single(step => step.targetKey == "Carpet");
        // Reads the arrow afresh at each call, since the step may have none yet; within this test
        // it hides the class's Shown for balloons.
        bool Shown() => atCarpet.arrow is { } arrow && arrow.Owner.IsActive;
        Assert.True(Shown(), "No arrow shows where Carpet is");

        game.Pick("Carpet").RunFrames(3);
        Assert.False(Shown(), "The arrow still asks for Carpet, which is in hand");
        game.Pick("Ramp").RunFrames(3);
        Assert.True(Shown(), "The arrow does not lead back to Carpet once another part was picked");
    }

    [Theory]
    [MemberData(nameof(Lessons))]
    public void Undo_and_Redo_are_greyed_at_a_lessons_start(string name)
    {
        using var game = Lesson(name);
        // Without a running lesson the greyed buttons would prove nothing about its start.
        Assert.True(TutorialManager.Active);
        Assert.False(game.CanPress("Undo"), "Undo looks as if it had something to undo");
        Assert.False(game.CanPress("Redo"), "Redo looks as if it had something to redo");
    }

    public static TheoryData<string> OffTheGrid => ["Hold Tight", "Mind the Gap", "Carpet Ride"];

    [Theory]
    [MemberData(nameof(OffTheGrid))]
    public void A_lesson_off_the_grid_keeps_it_off_to_the_run_and_leaves_the_players_choice_alone(string name)
    {
        using var game = Lesson(name);
        Assert.False(Grid.Enabled);
        Assert.True(GameSettings.GetBool("grid", true), "The lesson wrote its grid over the player's choice");
        var pupil = new Pupil(game);
        var offUntilRun = new Listeners();
        // Counts the passed steps that found the grid on, so a grid that came on midway and went
        // off again before the last check still fails: one such step makes it 1, not 0.
        var cameOn = 0;
        offUntilRun.On(GameEvent.TutorialActionPassed, () => cameOn += Grid.Enabled ? 1 : 0);

        // Any name without a case of its own falls to Carpet Ride's steps, so a level added to
        // OffTheGrid needs a case here.
        var run = name switch
        {
            "Hold Tight" => HoldTightToTheRun(pupil),
            "Mind the Gap" => MindTheGapToTheRun(pupil),
            _ => CarpetRideToTheRun(pupil),
        };
        pupil.Reads(run);
        offUntilRun.Stop();
        Assert.Equal(0, cameOn);
        Assert.False(Grid.Enabled);
        Assert.True(GameSettings.GetBool("grid", true), "The lesson wrote its grid over the player's choice");

        // Once the lesson is over, the grid is the player's again.
        game.Press("End tutorial").RunFrames(3);
        Assert.False(TutorialManager.Active);
        Assert.True(Grid.Enabled);
    }

    private static LanguageKey HoldTightToTheRun(Pupil pupil)
    {
        // The second anchor needs no pick, as Anchor stays in hand after the first.
        pupil.Reads(HoldTight.FirstAnchor).PicksWhatAnArrowShows().PlacesTheStandIn()
            .Reads(HoldTight.SecondAnchor).PlacesTheStandIn()
            .Reads(HoldTight.FirstPlank).BuildsTheGhost()
            .Reads(HoldTight.SecondPlank).BuildsTheGhost()
            .Reads(HoldTight.Wheel).Picks("Wheel").BuildsTheGhost()
            .Reads(HoldTight.Rope).RoutesTheRope();
        return HoldTight.Run;
    }

    private static LanguageKey MindTheGapToTheRun(Pupil pupil)
    {
        // The Keys balloon asks for no part, so Return passes it.
        pupil.Reads(MindTheGapTutorialTexts.FirstRamp).BuildsTheGhost()
            .Reads(MindTheGapTutorialTexts.SecondRamp).BuildsTheGhost()
            .Reads(MindTheGapTutorialTexts.Support).BuildsTheGhost()
            .Reads(MindTheGapTutorialTexts.Keys).Does(play => play.PressKey(Key.Return));
        return MindTheGapTutorialTexts.Run;
    }

    private static LanguageKey CarpetRideToTheRun(Pupil pupil)
    {
        pupil.Reads(CarpetRideTutorialTexts.FirstCarpet).Picks("Carpet").BuildsTheGhost()
            .Reads(CarpetRideTutorialTexts.SecondCarpet).BuildsTheGhost()
            .Reads(CarpetRideTutorialTexts.Speed).Does(play => play.PressKey(Key.Return))
            .Reads(CarpetRideTutorialTexts.Kicker).BuildsTheGhost()
            .Reads(CarpetRideTutorialTexts.Prop).BuildsTheGhost();
        return CarpetRideTutorialTexts.Run;
    }

    /// <summary>The level on a fresh save, entered as the menus enter it, with its lesson under way.</summary>
    private static TestGame Lesson(string name)
    {
        var game = TestGame.Start();
        UIManager.GetUI<ChapterSelect>().SetCampaign(RiderCampaign.Campaign);
        // A name that the ride campaign lacks gives null and is looked up among the lift levels
        // instead, as "Hold Tight" is.
        var ride = RiderCampaign.Campaign.chapters.SelectMany(chapter => chapter.orderedLevels)
            .SingleOrDefault(level => level.Name == name);
        game.Enter(ride ?? LiftLevels.Named(name)).RunSeconds(0.5f);
        return game;
    }

    /// <summary>
    /// Fills in the key names, parses the specials and strips the markup, in that order, to get the
    /// plain words that Sees looks for.
    /// </summary>
    private static string Shown(LanguageKey balloon) => RichText.Plain(
        StringSet.ParseForSpecials(KeyPlaceholders.Fill(LanguageManager.GetWrittenString(balloon.category, balloon.key))));
}
