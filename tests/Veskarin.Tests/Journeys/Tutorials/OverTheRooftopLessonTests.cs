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

        // The planks are drawn by the script's points: the ghosts of a step of two parts show only one of them yet.
        new Pupil(game).Reads(Says.Goals).FollowsTheArrow()
            .Reads(Says.CloseGoals).Does(play => play.Press("Got it"))
            .Reads(Says.Move).Also(() => game.ClickPixel(Eyes.WhereTheArrowPoints(atAControl: true)))
            .Fumbles(play => play.Carry(P(Leaning), shoulder))
            .Does(play => play.Carry(P(Leaning), corner))
            .Reads(Says.Triangle).Does(play => play.Pick("Plank").Draw(right, shoulder).Draw(shoulder, corner))
            .Reads(Says.Delete).Also(() => game.ClickPixel(Eyes.WhereTheArrowPoints(atAControl: true)))
            .Does(play => play.Click(flat))
            .Reads(Says.Undo).FollowsTheArrow()
            .Reads(Says.Redo).FollowsTheArrow()
            .Reads(Says.Storey).Does(play => play.Pick("Plank").Draw(corner, top).Draw(top, shoulder))
            .Reads(Says.Wheel).Picks("Wheel").BuildsTheGhost()
            .Reads(Says.Rope).RoutesTheRope()
            .Reads(Says.Stress).FollowsTheArrow()
            .Reads(Says.Run).Also(() => Assert.Equal(6, Graph.links.Count)).FollowsTheArrow();

        Assert.True(Graph.forceIndication);
        game.EndsWithTheWin(level);
    }

    private static (float X, float Y) P(Vector2 point) => (point.X, point.Y);
}

/// <summary>A bolt carried with a pause at its goal, as a hand would, so that it is there when it is let go.</summary>
file static class Carrying
{
    public static TestGame Carry(this TestGame game, (float X, float Y) from, (float X, float Y) to) =>
        game.PointAt(from).ButtonDown().PointAt(to).RunFrames(2).ButtonUp().RunFrames(2);
}
