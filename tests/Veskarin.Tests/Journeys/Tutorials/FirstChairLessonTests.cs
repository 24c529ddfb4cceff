using Veskarin.Tests.Journeys.Campaigns;
using Says = Veskarin.Content.FirstChairTutorialTexts;

namespace Veskarin.Tests.Journeys.Tutorials;

/// <summary>A newcomer is walked through the first level by its balloons, and wins it.</summary>
public sealed class FirstChairLessonTests
{
    private static readonly (float X, float Y) Top = (FirstChairTutorial.Top.X, FirstChairTutorial.Top.Y);

    public static TheoryData<int> FrameRates => [30, 144];

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void Following_the_balloons_builds_the_lift_runs_it_twice_and_wins_the_trophy(int framesPerSecond)
    {
        using var game = TestGame.Start(host => host.FramesPerSecond = framesPerSecond);
        var level = LiftLevels.Named("First Chair");
        game.Enter(level);
        var hands = new Hands(game);
        var (left, right) = (hands.Anchor(39.5f), hands.Anchor(42.5f));

        Assert.Equal(UIState.hide, UIManager.GetUI<ObjectivesPanel>().CurrentState);
        var card = TutorialManager.instance.objectivesCard!;
        Assert.False(card.IsActive);
        Assert.Equal(UIState.show, UIManager.GetUI<TutorialToolPanel>().CurrentState);
        var pupil = new Pupil(game).Reads(Says.Welcome).Does(play => play.ClickPixel(new Vector2(900, 760)))
            .Reads(Says.Pan).PansUntilDone()
            .Reads(Says.Zoom).ZoomsUntilDone()
            .Reads(Says.FirstPlank)
            .Fumbles(play => play.Press("Run"))
            .Fumbles(play => play.Pick("Plank").Draw(left, (41.5f, 24)))
            .Does(play => play.Draw(left, Top))
            .Reads(Says.SecondPlank).Does(play => play.Draw(Top, right))
            .Reads(Says.Wheel).Does(play => play.Pick("Wheel").Click(Top))
            .Reads(Says.Rope).Does(play => play.RouteRope(Top))
            .Reads(Says.Run).Does(play => play.Press("Run"))
            .Reads(Says.Stop).Does(play => play.Press("Stop"))
            .Reads(Says.RunAgain).Does(play => play.Press("Run"));

        game.RunUntil(GameEvent.LevelComplete, within: Playthrough.Patience);
        Assert.True(ObjectiveController.GetAllObjectivesComplete());
        game.RunUntil(() => !TutorialManager.Active, within: 10);
        Assert.True(level.tutorialDone);
        game.RunFrames(2);
        Assert.True(card.IsActive);
        Assert.True(game.Host.RunUntil(() => game.Sees("Next"), within: 10), string.Join(" | ", game.Texts));
        Assert.False(Pupil.Refused);
        _ = pupil;
    }
}
