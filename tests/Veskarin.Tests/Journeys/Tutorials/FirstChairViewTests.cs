using Veskarin.Tests.Journeys.Campaigns;
using Says = Veskarin.Content.FirstChairTutorialTexts;

namespace Veskarin.Tests.Journeys.Tutorials;

/// <summary>
/// First Chair lets the player pan and zoom as they like, and then brings into sight what its next steps ask for.
/// </summary>
public sealed class FirstChairViewTests
{
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    public void After_the_zoom_the_knoll_and_for_the_rope_both_huts_are_in_sight_and_clear_of_the_panels(
        int width, int height)
    {
        using var game = Lesson(width, height, out var left, out var top, out var right);
        var edge = new Vector2(width * 0.08f, height * 0.5f);

        new Pupil(game).Reads(Says.Welcome).Does(play => play.ClickPixel(new Vector2(width / 2f, height * 0.7f)))
            .Reads(Says.Pan).PansUntilDone()
            // Far to one side, where zooming in takes the knoll out of the middle.
            .Reads(Says.Zoom).Does(play => ZoomIn(play, edge))
            .Reads(Says.FirstPlank);
        game.RunSeconds(1).AwaitCamera();
        Assert.Empty(OutOfSight(left, top, right));

        // Away from the top hut again, as a player may wander while building, with the knoll still in sight.
        var knoll = CameraControllerNew.mainCamera.WorldToScreen(new Vector3(top.X, top.Y, 0)).XY;
        game.DragPixels(edge, edge + new Vector2(width * 0.75f - knoll.X, 0)).RunSeconds(0.5f);
        new Pupil(game).Does(play => play.Pick("Plank").Draw(left, top)).Does(play => play.Draw(top, right))
            .Reads(Says.Wheel).Does(play => play.Pick("Wheel").Click(top))
            // The view had to come back, and the words say so.
            .Reads(Says.RopeInView);
        game.RunSeconds(1).AwaitCamera();
        Assert.Empty(LevelFramingTests.Hidden());
        Assert.Empty(OutOfSight(left, top, right));
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    public void A_zoom_that_leaves_the_knoll_and_its_anchors_in_sight_stays_for_the_planks(int width, int height)
    {
        using var game = Lesson(width, height, out var left, out var top, out var right);
        var knoll = CameraControllerNew.mainCamera.WorldToScreen(new Vector3(top.X, top.Y, 0)).XY;

        new Pupil(game).Reads(Says.Welcome).Does(play => play.ClickPixel(new Vector2(width / 2f, height * 0.7f)))
            .Reads(Says.Pan).PansUntilDone()
            .Reads(Says.Zoom).Does(play => ZoomOut(play, knoll));
        game.RunSeconds(1).AwaitCamera();
        Assert.Empty(OutOfSight(left, top, right));
        var chosen = (TargetCam)CameraControllerNew.CurrentMode!;
        var (zoom, lookAt) = (chosen.zoomTarget, chosen.cameraLookAt);

        new Pupil(game).Reads(Says.FirstPlank);
        game.RunSeconds(2).AwaitCamera();
        Assert.Equal(zoom, chosen.zoomTarget, 0.01f);
        Assert.Equal(0, Vector3.Distance(lookAt, chosen.cameraLookAt), 0.01f);
    }

    /// <summary>In a small window, a view in close on the knoll leaves the top hut out.</summary>
    [Theory]
    [InlineData(1920, 1080)]
    public void A_view_that_shows_both_ends_of_the_rope_and_the_wheel_stays_for_the_rope(int width, int height)
    {
        using var game = Lesson(width, height, out var left, out var top, out var right);
        new Pupil(game).Reads(Says.Welcome).Does(play => play.ClickPixel(new Vector2(width / 2f, height * 0.7f)))
            .Reads(Says.Pan).PansUntilDone()
            .Reads(Says.Zoom).ZoomsUntilDone()
            .Reads(Says.FirstPlank).Does(play => play.Pick("Plank").Draw(left, top)).Does(play => play.Draw(top, right))
            .Reads(Says.Wheel);
        game.RunSeconds(1).AwaitCamera();
        // In close on the knoll, where the huts still show but the level's own framing would be wider.
        var knoll = CameraControllerNew.mainCamera.WorldToScreen(new Vector3(top.X, top.Y, 0)).XY;
        game.PointAtPixel(knoll).Scroll(1).RunFrames(3);
        game.RunSeconds(1).AwaitCamera();
        var ends = RopeEnds();
        Assert.Empty(OutOfSight([top, .. ends]));
        var view = (TargetCam)CameraControllerNew.CurrentMode!;
        var (zoom, lookAt) = (view.zoomTarget, view.cameraLookAt);

        new Pupil(game).Does(play => play.Pick("Wheel").Click(top)).Reads(Says.Rope);
        game.RunSeconds(2).AwaitCamera();
        Assert.Equal(zoom, view.zoomTarget, 0.01f);
        Assert.Equal(0, Vector3.Distance(lookAt, view.cameraLookAt), 0.01f);
    }

    /// <summary>Where the rope's handle starts, by the bottom hut, and the top hut's pulley, where it ends.</summary>
    private static (float X, float Y)[] RopeEnds() =>
        [.. LiftManager.GetStartHuts().Concat<Hut>(LiftManager.GetEndHuts())
            .Select(hut => (hut.exitTransform.Position.X, hut.exitTransform.Position.Y))];

    /// <summary>First Chair in a window of that size; its two anchors and the knoll between them.</summary>
    private static TestGame Lesson(
        int width, int height, out (float X, float Y) left, out (float X, float Y) top, out (float X, float Y) right)
    {
        var game = TestGame.Start();
        game.Host.Display.Size = new Vector2(width, height);
        game.Enter(LiftLevels.Named("First Chair"));
        var hands = new Hands(game);
        (left, right) = (hands.Anchor(39.5f), hands.Anchor(42.5f));
        top = (FirstChairTutorial.Top.X, FirstChairTutorial.Top.Y);
        return game;
    }

    private static void ZoomOut(TestGame game, Vector2 at) => Zoom(game, at, -1);

    private static void ZoomIn(TestGame game, Vector2 at) => Zoom(game, at, 1);

    /// <summary>Turns the wheel one way until the step moves on.</summary>
    private static void Zoom(TestGame game, Vector2 at, float turn)
    {
        var step = TutorialManager.CurrentPosition;
        for (var i = 0; i < 60 && TutorialManager.CurrentPosition == step; i++)
            game.PointAtPixel(at).Scroll(turn).RunFrames(3);
    }

    /// <summary>The points that lie beyond the window or under a panel.</summary>
    private static IEnumerable<string> OutOfSight(params (float X, float Y)[] points)
    {
        var window = new Rect(Vector2.Zero, Boot.Host.Display.Size);
        var panels = LevelFramingTests.Panels();
        foreach (var point in points)
        {
            var pixel = CameraControllerNew.mainCamera.WorldToScreen(new Vector3(point.X, point.Y, 0)).XY;
            if (!window.Contains(pixel))
                yield return $"{point} at {pixel} is out of the window";
            else if (panels.Find(panel => panel.Rect.ScreenRect.Contains(pixel)) is { } panel)
                yield return $"{point} at {pixel} is under a panel at {panel.Rect.ScreenRect}";
        }
    }
}
