/*
 * Plays the First Chair lesson from the screen, as a newcomer would. One test hands the whole
 * lesson to a Pupil, whose chained calls each wait for a balloon or act on it, so their order is
 * the order of the lesson's steps. The other loads the level without a Pupil, watches the overlay
 * lift frame by frame, then skips the lesson and checks what is left. Both read state that the
 * game holds statically, such as TutorialManager and UIManager, so a game must be started first.
 */
using Veskarin.Tests.Journeys.Campaigns;
using Says = Veskarin.Content.FirstChairTutorialTexts;

namespace Veskarin.Tests.Journeys.Tutorials;

/// <summary>A newcomer is walked through the first level by its balloons, and wins it.</summary>
public sealed class FirstChairLessonTests
{
    /// <summary>
    /// Waits counted in frames shrink as the rate grows: the two frames that Pupil runs after a
    /// deed last about 67 ms at 30 and 14 ms at 144.
    /// </summary>
    public static TheoryData<int> FrameRates => [30, 144];

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void Following_the_balloons_builds_the_lift_runs_it_twice_and_wins_the_trophy(int framesPerSecond)
    {
        using var game = TestGame.Start(host => host.FramesPerSecond = framesPerSecond);
        var level = LiftLevels.Named("First Chair");
        game.Enter(level);
        var left = new Hands(game).Anchor(39.5f);

        Assert.Equal(UIState.hide, UIManager.GetUI<ObjectivesPanel>().CurrentState);
        var card = TutorialManager.instance.objectivesCard!;
        Assert.False(card.IsActive);
        Assert.Equal(UIState.show, UIManager.GetUI<TutorialToolPanel>().CurrentState);
        // Does fails unless the step moves on, while Fumbles needs the popup and an unchanged
        // step. Picking the wheel goes through Also, which checks neither, as the step passes only
        // once the ghost is built.
        new Pupil(game).Reads(Says.Welcome).Also(() => Assert.True(game.Sees(TutorialTexts.ClickCue.Get())))
            .Does(play => play.ClickPixel(new Vector2(900, 760)))
            .Reads(Says.Pan).PansUntilDone()
            .Reads(Says.Zoom).ZoomsUntilDone()
            .Reads(Says.FirstPlank)
            .Fumbles(play => play.Press("Run"))
            .Fumbles(play => play.Pick("Plank").Draw(left, (41.5f, 24)))
            .BuildsTheGhost()
            .Reads(Says.SecondPlank).BuildsTheGhost()
            .Reads(Says.Wheel).Also(() => game.ClickPixel(Eyes.WhereTheArrowPoints(atAControl: true))).BuildsTheGhost()
            .Reads(Says.Rope).RoutesTheRope()
            .Reads(Says.Run).FollowsTheArrow()
            .Reads(Says.Stop).Also(() => TheRunWaitsForStop(game)).FollowsTheArrow()
            .Reads(Says.RunAgain).FollowsTheArrow();

        game.EndsWithTheWin(level);
        // The two fumbles brought the popup up, so it must have gone again by the end.
        Assert.False(Pupil.Refused);
    }

    [Fact]
    public void The_first_balloon_comes_in_with_the_level_and_nothing_of_the_lesson_stays_once_it_is_ended()
    {
        using var game = TestGame.Start();
        var overlay = UIManager.GetUI<UIScreenFade>().fadeCanvasGroup;

        // Through the whole lift of the overlay: the welcome under it and the tools to replay or end it, never the card.
        MapEditor.Load(LiftLevels.Named("First Chair"), GameModeType.Builder);
        // An alpha still above 0 here gives the loop below at least one pass.
        game.RunUntil(() => overlay.Alpha is > 0 and < 0.9f && !InputManager.ignoreInput, within: 60);
        for (var lifting = 0; overlay.Alpha > 0 && lifting < 200; lifting++)
        {
            Assert.True(game.Sees(Shown(Says.Welcome)), $"No balloon at an overlay of {overlay.Alpha}");
            Assert.False(TutorialManager.instance.objectivesCard!.IsActive);
            Assert.Equal(UIState.show, UIManager.GetUI<TutorialToolPanel>().CurrentState);
            game.RunFrames();
        }

        game.Press(TutorialTexts.Skip.Get()).RunSeconds(1.5f);
        Assert.False(TutorialManager.Active);
        Assert.Equal(UIState.hide, UIManager.GetUI<TutorialToolPanel>().CurrentState);
        Assert.False(game.CanPress(TutorialTexts.Replay.Get()));
        Assert.DoesNotContain(Scene.FindAll<TutorialTextBox>(), balloon => balloon.CurrentState == UIState.show);
        Assert.True(TutorialManager.instance.objectivesCard!.IsActive);
    }

    /// <summary>
    /// The rider stays where the Stop step found her, however long the player reads, so that the run is never won
    /// under a balloon that asks to stop it.
    /// </summary>
    private static void TheRunWaitsForStop(TestGame game)
    {
        // ToList takes the positions now; a lazy query would read them after the wait and compare
        // each rider with itself.
        var riders = ControllableObjectManager.AllControllableObjects.Select(rider => rider.Transform.Position).ToList();
        // Assert.All passes on an empty list, so without a rider the last check would prove
        // nothing.
        Assert.NotEmpty(riders);
        game.RunSeconds(20);
        Assert.Equal(0, game.Count(GameEvent.LevelComplete));
        Assert.True(TutorialManager.Active);
        Assert.True(game.Sees(Shown(Says.Stop)), string.Join(" | ", game.Texts));
        Assert.All(ControllableObjectManager.AllControllableObjects.Zip(riders),
            held => Assert.True(Vector3.Distance(held.First.Transform.Position, held.Second) < 0.1f, "The ride went on"));
    }

    /// <summary>
    /// Builds the text the same way as Pupil.Reads, with bound keys filled in before the markup is
    /// stripped, so that it matches what is drawn.
    /// </summary>
    private static string Shown(LanguageKey balloon) => RichText.Plain(StringSet.ParseForSpecials(
        KeyPlaceholders.Fill(LanguageManager.GetWrittenString(balloon.category, balloon.key))));
}
