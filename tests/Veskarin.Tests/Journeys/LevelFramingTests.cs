/*
 * Turns each important item into a rectangle on the screen and compares it with the window and the
 * panels painted over it. The theory first enters a level afresh in each window size, then keeps
 * it open while the window is resized, and collects the faults so that one failure lists them
 * together. A further test checks the opposite case, where the player has dragged the view and a
 * resize must leave it alone. Hidden and Panels read the running game's static state, so a level
 * has to be open before they are called.
 */
namespace Veskarin.Tests.Journeys;

/// <summary>
/// Opens every campaign level in windows of every shape, and finds its start, its finish and its riders out of
/// sight or under the screens.
/// </summary>
public sealed class LevelFramingTests
{
    private static readonly Vector2[] Windows = [new(1024, 768), new(1280, 720), new(1920, 1080), new(2560, 1080)];

    /// <summary>
    /// Numbers index a campaign's levels counted on across its chapters: 0 to 15 for the lifts and
    /// 0 to 7 for the riders, 24 cases in all. ElementAt throws if a campaign has fewer levels, and
    /// levels beyond these numbers are not visited.
    /// </summary>
    public static TheoryData<bool, int> Levels => new(
        [.. Enumerable.Range(0, 16).Select(number => (false, number)),
            .. Enumerable.Range(0, 8).Select(number => (true, number))]);

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_level_opens_with_what_matters_in_the_free_part_of_the_screen(bool rides, int number)
    {
        using var game = TestGame.Start();
        var campaign = rides ? RiderCampaign.Campaign : LiftCampaign.Campaign;
        var level = campaign.chapters.SelectMany(chapter => chapter.orderedLevels).ElementAt(number);
        var faults = new List<string>();

        foreach (var window in Windows)
        {
            game.Host.Display.Size = window;
            game.Enter(level);
            Check($"opened at {window.X} x {window.Y}");
        }

        // The window is still 2560 x 1080 from the loop above, so even the first step here is a
        // real change of size.
        foreach (var window in Windows)
        {
            game.Host.Display.Size = window;
            game.RunSeconds(0.2f).AwaitCamera();
            Check($"resized to {window.X} x {window.Y}");
        }

        Assert.True(faults.Count == 0, $"{level.Name}:\n{string.Join('\n', faults)}");

        void Check(string when)
        {
            game.RunSeconds(0.5f);
            // Hidden is lazy, and AddRange runs it at once, so the faults belong to the window
            // named in the text.
            faults.AddRange(Hidden().Select(fault => $"{when}: {fault}"));
        }
    }

    [Fact]
    public void A_view_that_the_player_has_moved_stays_where_it_is_when_the_window_changes()
    {
        using var game = TestGame.InLevel(() => LiftCampaign.Campaign.chapters[0].orderedLevels[0]);
        var sky = new Vector2(960, 300);
        game.DragPixels(sky, sky + new Vector2(300, 0)).RunSeconds(1);
        var lookAt = CameraControllerNew.CurrentMode!.LookAt().Position;

        game.Host.Display.Size = new Vector2(1024, 768);
        game.RunSeconds(1);

        // The look-at point is compared and not the camera's own position, with a hundredth of a
        // unit to spare.
        Assert.Equal(0, Vector3.Distance(lookAt, CameraControllerNew.CurrentMode!.LookAt().Position), 0.01f);
    }

    /// <summary>The riders, the huts and the finish whose pictures leave the window or lie under a panel.</summary>
    internal static IEnumerable<string> Hidden()
    {
        var window = new Rect(Vector2.Zero, Boot.Host.Display.Size);
        var panels = Panels();
        foreach (var item in MapEditor.GetMode<BuildEditMode>().mMapItems.Where(Matters))
        {
            // One item can give several faults: one for leaving the window and one more for each
            // panel that overlaps it.
            var picture = PictureOf(item);
            // Two opposite corners are enough, since a rectangle with both inside lies wholly
            // inside.
            if (!window.Contains(picture.Min) || !window.Contains(picture.Max))
                yield return $"{item.type} at {item.position.XY} leaves the window: {picture}";
            foreach (var panel in panels.Where(panel => panel.Rect.ScreenRect.Overlaps(picture)))
                yield return $"{item.type} at {item.position.XY} is under '{panel.Owner.FindInChildren<Label>()?.Text}'";
        }
    }

    private static bool Matters(MapItem item) => item is HutItem or PersonItem || item.type == MapItemType.endZone;

    private static Rect PictureOf(MapItem item)
    {
        // Aggregate has no starting value, so an item without an active mesh throws here and does
        // not pass unseen.
        var box = item.Owner.FindAllInChildren<MeshRenderer>().Where(model => model.Owner.IsActive)
            .Select(model => model.Bounds).Aggregate((all, next) => all.Including(next));
        var corners = Enumerable.Range(0, 8).Select(corner => CameraControllerNew.mainCamera.WorldToScreen(new Vector3(
            (corner & 1) == 0 ? box.Min.X : box.Max.X,
            (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
            (corner & 4) == 0 ? box.Min.Z : box.Max.Z)).XY).ToList();
        // The rectangle encloses all eight projected corners, so it can be larger than the visible
        // shape and the check errs on the strict side.
        return Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    /// <summary>What the screens paint over the world: their rounded plates, but not the markers pinned to it.</summary>
    internal static List<Graphic> Panels() => UiPainter.InSight().FindAll(graphic =>
        graphic is Image { Radius: > 0, Color.A: > 0 }
        && graphic.Owner.FindInParents<Canvas>() is { Space: not CanvasSpace.World, Owner.Name: not "Markers" });
}
