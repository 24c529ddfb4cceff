/*
 * Shapes the sandbox's slope with pointer and keys, and compares the line drawn in the editor with
 * the height of the ground. The two differ during a drag: the line follows the pointer, while the
 * ground waits for the button to be released. That is why the tests run some frames after a change
 * before they measure. Further tests cover cancelling, undo, limits, saving, the separate way down
 * and the items that stand on the slope.
 */
using static Veskarin.Tests.Terrain.Mountain;

namespace Veskarin.Tests.Journeys;

/// <summary>A new sandbox has one straight slope at height 12, from x -30 to 30.</summary>
public sealed class ShapingTheMountainTests
{
    private static TerrainAdjustmentBlock Terrain => Tab.terrain;

    [Fact]
    public void A_point_is_pulled_out_of_the_line_retyped_and_deleted_and_undo_restores_each_step()
    {
        using var game = TestGame.InSandbox();
        var drawing = Terrain.slope1.drawing;

        // One unit above the line is too far to pick it up: it stays thin and shows no marker
        // until the pointer is on it.
        game.PointAt((0, 13));
        Assert.Equal((0.3f, false), (drawing.lr.Width, drawing.marker.IsActive));
        game.PointAt((0, 12));
        Assert.Equal((0.6f, true), (drawing.lr.Width, drawing.marker.IsActive));

        game.ButtonDown().PointAt((0, 16)).PointAt((0, 20));
        Assert.Equal(20, drawing.lr.Points.Max(point => point.Y), 0.01);
        Assert.Equal(12, HeightAt(0), 0.01);
        Assert.True(game.Count("Play_edit_terrain") >= 2);

        game.ButtonUp();
        // Halfway between the left end at 12 and the point at 20, a straight edge lies at (12 +
        // 20) / 2 = 16. The curve bulges above that, and without the point the height is 12 again.
        var (curved, cornered, straight) = (17.5f, 16f, 12f);
        AssertHalfwayUp(game, curved);
        AssertHalfwayUp(game.PressKey(InputControl.ChangeCurvePointType), cornered);
        AssertHalfwayUp(game.PressKey(InputControl.TerrainDeletePoint), straight);

        // Undo goes back through the deletion, the change of type and the drag, in that order.
        foreach (var height in new[] { cornered, curved, straight })
            AssertHalfwayUp(game.PressKey(InputControl.Undo), height);
    }

    [Theory]
    [InlineData(0, 0, 20)]
    [InlineData(30, 32, 12)]
    public void Cancelling_a_drag_of_the_line_or_a_handle_leaves_the_slope_as_it_was(float fromX, float toX, float toY)
    {
        using var game = TestGame.InSandbox();

        game.PointAt((fromX, 12)).ButtonDown().PointAt((toX, toY));
        Assert.True(TerrainEditMode.AnyNodeDragging);
        // The key comes while the button is still down, so the release that follows must not carry
        // the drag through.
        game.PressKey(InputControl.CancelCurrentOperation).ButtonUp().RunFrames(5);

        Assert.Empty(Terrain.slope1.slopePoints);
        Assert.Equal((60, false), (Terrain.width, TerrainEditMode.AnyNodeDragging));
        Assert.Equal(12, HeightAt(0), 0.01);
    }

    [Fact]
    public void Points_stop_at_the_ends_and_handles_stop_at_the_points()
    {
        using var game = TestGame.InSandbox();

        game.Drag((20, 12), (33, 20));
        Assert.Equal([new Vector2(30, 20)], Terrain.slope1.slopePoints);

        // The point goes to -29 first, so that it is in the way of the left handle, which stops
        // there on its way to 0. The right handle reaches 33, and 33 + 29 gives the width of 62.
        game.Drag((30, 20), (-29, 20)).Drag((30, 12), (33, 12)).Drag((-30, 12), (0, 12));
        Assert.Equal(-29, Terrain.leftHandle.xPosition);
        Assert.Equal(62, Terrain.width, 0.1);
    }

    [Fact]
    public void The_shaped_mountain_survives_a_new_seed_and_a_restart()
    {
        using var game = TestGame.InSandbox();
        game.Drag((0, 12), (5, 22)).RunFrames(5);
        var (outline, ground) = (PlayTerrainBlock.GetUpSlopePoints().ToList(), Vertices());

        game.Host.Now += TimeSpan.FromHours(1);
        game.Press("Slope").Press("New mountains").RunFrames(5);
        Assert.Equal(1, game.Count("Play_Generate_Mountain"));
        Assert.Equal(outline, PlayTerrainBlock.GetUpSlopePoints());
        // A new seed changes the ground's vertices but leaves the outline that the player drew.
        Assert.NotEqual(ground, Vertices());

        ground = Vertices();
        var path = MapEditor.instance.saver.Save()!.FullPath;
        // The level handed over has nothing but its path, so the shape must come from the file.
        game.Restart().LoadInstantly(new Level { path = path });
        Assert.Equal(outline, PlayTerrainBlock.GetUpSlopePoints());
        Assert.Equal(ground, Vertices());
    }

    [Fact]
    public void An_unlocked_down_slope_keeps_its_own_shape_until_locking_is_confirmed()
    {
        const string Lock = "Way down follows the way up";
        using var game = TestGame.InSandbox().Press("Slope");
        Assert.False(game.Sees("Edit the way down"));

        game.Press(Lock).Press("Edit the way up");
        Assert.True(game.ControlOf<Toggle>("Edit the way down").IsOn);
        // The way down lies at another depth than the way up, so the drag is given in screen
        // pixels, worked out from its own z position.
        game.AwaitCamera().RunFrames(2).DragPixels(OnDownSlope(12), OnDownSlope(20)).RunFrames(5);

        Assert.Equal(12, HeightAt(0), 0.01);
        Assert.Equal(20, HeightAt(0, Layers.DownSlope), 0.01);

        // Both No and the back key must leave the slopes apart; Yes below gives the way down the
        // height of the way up, 12.
        AskToLock().Press("No").RunSeconds(1);
        AskToLock().PressKey(InputControl.MenuBack).RunSeconds(1);
        Assert.False(game.ControlOf<Toggle>(Lock).IsOn);
        Assert.Equal(20, HeightAt(0, Layers.DownSlope), 0.01);

        AskToLock().Press("Yes").RunSeconds(1);
        Assert.True(game.ControlOf<Toggle>(Lock).IsOn);
        Assert.Equal(12, HeightAt(0, Layers.DownSlope), 0.01);

        static Vector2 OnDownSlope(float y) => InputManager.WorldToScreen(new Vector3(0, y, Terrain.slope2.zPosition));

        TestGame AskToLock() => game.Press(Lock).RunSeconds(1);
    }

    [Fact]
    public void Undoing_an_unlock_puts_the_down_slopes_line_away_with_its_toggle()
    {
        using var game = TestGame.InSandbox().Drag((0, 12), (0, 16)).Press("Slope");
        game.Press("Way down follows the way up");
        Assert.True(Terrain.slope2.drawing.lr.Enabled);

        game.PressKey(InputControl.Undo).RunFrames(5);

        Assert.False(game.Sees("Edit the way down") || Terrain.slope2.drawing.lr.Enabled);
    }

    [Fact]
    public void A_tree_rises_with_the_ground_under_it()
    {
        using var game = TestGame.InEditor(() => new LevelPlan("Flat", new SlopePlan(60)).Item(MapItemType.tree1, 20));

        game.Drag((30, 12), (30, 20)).RunSeconds(0.5f);

        // A straight line from 12 at x -30 to 20 at x 30 would pass x 20 at about 18.7, so 15
        // shows a clear rise without fixing the exact curve.
        Assert.True(HeightAt(20) > 15);
        Assert.Equal(HeightAt(20), Assert.Single(TestGame.Placed<MapItem>()).position.Y, 0.2);
    }

    private static void AssertHalfwayUp(TestGame game, float height)
    {
        game.RunFrames(5);
        // With the slope beginning at -30 and the point at 0, x -15 is the middle of the way up.
        Assert.Equal(height, HeightAt(-15), 0.05);
    }
}
