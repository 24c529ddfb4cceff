using Veskarin.Tests.Journeys.Campaigns;
using Says = Veskarin.Content.HoldTightTutorialTexts;

namespace Veskarin.Tests.Journeys.Tutorials;

/// <summary>
/// A newcomer lets Hold Tight's anchor go near its ghost rather than on its very spot, in a small and in a wide window:
/// near is taken the same at every size, and an anchor let go beside it is told so and may be nudged on by a short drag.
/// </summary>
public sealed class NearTheGhostTests
{
    public static TheoryData<int, int> Windows => new() { { 1024, 768 }, { 1920, 1080 } };

    /// <summary>Where the pointer lets go: 10 px from the spot along the slope, or near a corner of the ghost's picture.</summary>
    public static TheoryData<int, int, bool> Releases => new()
    {
        { 1024, 768, false }, { 1920, 1080, false }, { 1024, 768, true }, { 1920, 1080, true },
    };

    [Theory]
    [MemberData(nameof(Releases))]
    public void An_anchor_let_go_near_or_on_its_ghost_is_put_on_its_spot(int width, int height, bool onThePicture)
    {
        using var game = Lesson(width, height, out var spot);
        var (from, _) = Eyes.StandInAndItsGhost(game);
        // The ghost is the stand-in's picture, standing on the spot: the release is within it, a fifth of it from its corner.
        var standIn = InGameMapItemEditor.CurrentGhost!;
        var picture = standIn.objectInteraction.GetScreenRect();
        var corner = picture.Centre - game.PixelOf((standIn.position.X, standIn.position.Y)) + (picture.Size * 0.4f);
        var release = onThePicture ? game.PixelOf(spot) + corner : Beside(game, spot, 10);

        new Pupil(game).Does(play => play.PointAt(from).ButtonDown().PointAtPixel(release).RunFrames(2).ButtonUp());

        // On the spot, not where it was let go: where the ghost stands, to the hundredth that the ghost is drawn at.
        var placed = InGameMapItemEditor.MapItems.Single().position;
        Assert.Equal(spot.X, placed.X, 1e-4f);
        Assert.Equal(spot.Y, placed.Y, 0.01f);
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void An_anchor_let_go_beside_its_ghost_is_told_so_and_a_short_nudge_puts_it_on(int width, int height)
    {
        using var game = Lesson(width, height, out var spot);
        var pupil = new Pupil(game);
        var (from, _) = Eyes.StandInAndItsGhost(game);

        pupil.Fumbles(play => play.PointAt(from).ButtonDown().PointAtPixel(Beside(play, spot, 30)).RunFrames(2).ButtonUp());
        Assert.True(game.Sees(RichText.Plain(TutorialTexts.OffTheGhost.Get())), string.Join(" | ", game.Texts));
        Assert.Empty(InGameMapItemEditor.MapItems);

        // Shorter than a drag has to be anywhere else, from where it lies towards the ghost.
        var lying = InGameMapItemEditor.CurrentGhost!.position;
        pupil.Does(play => play.PointAt((lying.X, lying.Y)).ButtonDown().PointAtPixel(Beside(play, spot, 8)).RunFrames(2)
            .ButtonUp());
        Assert.Single(InGameMapItemEditor.MapItems);
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void An_anchor_taken_by_its_dashed_ring_line_is_dragged_and_not_the_view(int width, int height)
    {
        using var game = Lesson(width, height, out var spot);
        var standIn = InGameMapItemEditor.CurrentGhost!;
        var centre = game.PixelOf((standIn.position.X, standIn.position.Y));
        // The ring is drawn 80 px out; a press lands on its line or just beyond, on the side away from the ghost.
        var onTheLine = centre + (Vector2.Normalize(centre - game.PixelOf(spot)) * 86);

        new Pupil(game).Does(play => play.PointAtPixel(onTheLine).ButtonDown().PointAtPixel(game.PixelOf(spot))
            .RunFrames(2).ButtonUp());

        Assert.Single(InGameMapItemEditor.MapItems);
    }

    /// <summary>Hold Tight at its first anchor, in a window of that size; the spot where its ghost stands.</summary>
    private static TestGame Lesson(int width, int height, out (float X, float Y) spot)
    {
        var game = TestGame.Start();
        game.Host.Display.Size = new Vector2(width, height);
        game.Enter(LiftLevels.Named("Hold Tight"));
        new Pupil(game).Reads(Says.FirstAnchor).Picks("Anchor");
        spot = Eyes.GhostOf(game, MapItemType.foundation02);
        return game;
    }

    /// <summary>The pixel so many pixels from the spot, along the slope towards the stand-in's side.</summary>
    private static Vector2 Beside(TestGame game, (float X, float Y) spot, float pixels)
    {
        var at = game.PixelOf(spot);
        var x = spot.X - 0.5f;
        var way = Vector2.Normalize(game.PixelOf((x, Terrain.Mountain.HeightAt(x))) - at);
        return at + (way * pixels);
    }
}
