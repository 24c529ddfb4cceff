using Veskarin.Tests.Journeys.Campaigns;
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
        var flat = ((left.X + right.X) / 2, (left.Y + right.Y) / 2);

        new Pupil(game).Reads(Says.Goals).FollowsTheArrow()
            .Reads(Says.CloseGoals).Does(play => play.Press("Got it"))
            .Reads(Says.Move).Also(() => game.TakesUpTheTool())
            .Fumbles(play =>
            {
                // Past the ghost, where the bolt does not belong.
                var (from, to) = Eyes.GhostMove(play);
                play.Carry(from, (to.X + 2.5f, to.Y + 0.5f));
            })
            .MovesTheGhostBolt()
            // Move and Delete are still picked as the two steps that ask for Plank start, and an arrow shows the way to it.
            .Reads(Says.Triangle).Also(() => game.TakesUpTheTool()).BuildsEveryGhost()
            .Reads(Says.Delete).Also(() => game.TakesUpTheTool())
            .Does(play => play.Click(flat))
            .Reads(Says.Undo).FollowsTheArrow()
            .Reads(Says.Redo).FollowsTheArrow()
            .Reads(Says.Storey).Also(() => game.TakesUpTheTool()).BuildsEveryGhost()
            .Reads(Says.Wheel).Also(() => game.ClickPixel(Eyes.WhereTheArrowPoints(atAControl: true))).BuildsTheGhost()
            .Reads(Says.Rope).RoutesTheRope()
            // Run before the switch that the balloon asks for is refused with a word, not left unheeded.
            .Reads(Says.Stress).Fumbles(play => play.Press("Run")).FollowsTheArrow()
            .Reads(Says.Run).Also(() => Assert.Equal(6, Graph.links.Count)).FollowsTheArrow();

        Assert.True(Graph.forceIndication);
        game.EndsWithTheWin(level);
    }

    [Fact]
    public void A_ghost_plank_drawn_from_its_far_end_onto_an_anchor_leaves_the_flat_plank_there_to_delete()
    {
        using var game = TestGame.Start();
        game.Enter(LiftLevels.Named("Over the Rooftop"));
        var hands = new Hands(game);
        var (left, right) = (hands.Anchor(35), hands.Anchor(38));

        new Pupil(game).Reads(Says.Goals).FollowsTheArrow()
            .Reads(Says.CloseGoals).Does(play => play.Press("Got it"))
            .Reads(Says.Move).Also(() => game.TakesUpTheTool()).MovesTheGhostBolt()
            .Reads(Says.Triangle).Picks("Plank").Does(play =>
            {
                // The flat plank dips into the snow between the anchors, where the player could not build it.
                var (corner, shoulder) = (OverTheRooftopTutorial.Corner, OverTheRooftopTutorial.Shoulder);
                play.Draw((corner.X, corner.Y), (shoulder.X, shoulder.Y)).RunFrames(2)
                    .Draw((shoulder.X, shoulder.Y), right);
            })
            .Reads(Says.Delete).Also(() => game.TakesUpTheTool())
            .Does(play => play.Click(((left.X + right.X) / 2, (left.Y + right.Y) / 2)))
            .Reads(Says.Undo);
    }

}

file static class Tools
{
    /// <summary>Clicks the tool that the arrow points at, whose arrow then leaves the one on the mountain to follow.</summary>
    public static void TakesUpTheTool(this TestGame game)
    {
        game.ClickPixel(Eyes.WhereTheArrowPoints(atAControl: true)).RunFrames(2);
        Assert.Empty(Eyes.WhereArrowsPoint(atAControl: true));
    }
}

/// <summary>A bolt carried with a pause where it is let go, as a hand would.</summary>
file static class Carrying
{
    public static TestGame Carry(this TestGame game, (float X, float Y) from, (float X, float Y) to) =>
        game.PointAt(from).ButtonDown().PointAt(to).RunFrames(2).ButtonUp().RunFrames(2);
}
