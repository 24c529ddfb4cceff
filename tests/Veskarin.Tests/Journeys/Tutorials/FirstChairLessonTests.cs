using Veskarin.Tests.Journeys.Campaigns;
using Says = Veskarin.Content.FirstChairTutorialTexts;

namespace Veskarin.Tests.Journeys.Tutorials;

/// <summary>A newcomer is walked through the first level by its balloons, and wins it.</summary>
public sealed class FirstChairLessonTests
{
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
            .Reads(Says.Stop).FollowsTheArrow()
            .Reads(Says.RunAgain).FollowsTheArrow();

        game.EndsWithTheWin(level);
        Assert.False(Pupil.Refused);
    }
}
