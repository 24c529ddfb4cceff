using Veskarin.Tests.Journeys.Campaigns;
using static Veskarin.Content.OverTheRooftopTutorial;
using Says = Veskarin.Content.OverTheRooftopTutorialTexts;

namespace Veskarin.Tests.Journeys.Tutorials;

/// <summary>A newcomer mends a low tower by the balloons: a bolt moved, a plank deleted, undone and redone.</summary>
public sealed class OverTheRooftopLessonTests
{
    public static TheoryData<int> FrameRates => [30, 144];

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void Following_the_balloons_mends_the_tower_and_wins_the_medal(int framesPerSecond)
    {
        using var game = TestGame.Start(host => host.FramesPerSecond = framesPerSecond);
        var level = LiftLevels.Named("Over the Rooftop");
        game.Enter(level);
        var hands = new Hands(game);
        var (left, right) = (hands.Anchor(35), hands.Anchor(38));
        var (corner, shoulder, top) = (P(Corner), P(Shoulder), P(Top));
        var flat = ((left.X + right.X) / 2, (left.Y + right.Y) / 2);

        new Pupil(game).Reads(Says.Goals).Does(play => play.Press("Goals"))
            .Reads(Says.CloseGoals).Does(play => play.Press("Got it"))
            .Reads(Says.Move).Fumbles(play => play.Pick("Move").Carry(P(Leaning), shoulder))
            .Does(play => play.Carry(P(Leaning), corner))
            .Reads(Says.Triangle).Does(play => play.Pick("Plank").Draw(right, shoulder).Draw(shoulder, corner))
            .Reads(Says.Delete).Does(play => play.Pick("Delete").Click(flat))
            .Reads(Says.Undo).Does(play => play.Press("Undo"))
            .Reads(Says.Redo).Does(play => play.Press("Redo"))
            .Reads(Says.Storey).Does(play => play.Pick("Plank").Draw(corner, top).Draw(top, shoulder))
            .Reads(Says.Wheel).Does(play => play.Pick("Wheel").Click(top))
            .Reads(Says.Rope).Does(play => play.RouteRope(top))
            .Reads(Says.Stress).Does(play => play.Press("Stress"))
            .Reads(Says.Run).Also(() => Assert.Equal(6, Graph.links.Count)).Does(play => play.Press("Run"));

        Assert.True(Graph.forceIndication);
        game.RunUntil(GameEvent.LevelComplete, within: Playthrough.Patience);
        Assert.True(ObjectiveController.GetAllObjectivesComplete());
        game.RunUntil(() => !TutorialManager.Active, within: 10);
        Assert.True(level.tutorialDone);
    }

    private static (float X, float Y) P(Vector2 point) => (point.X, point.Y);
}

/// <summary>A bolt carried with a pause at its goal, as a hand would, so that it is there when it is let go.</summary>
file static class Carrying
{
    public static TestGame Carry(this TestGame game, (float X, float Y) from, (float X, float Y) to) =>
        game.PointAt(from).ButtonDown().PointAt(to).RunFrames(2).ButtonUp().RunFrames(2);
}
