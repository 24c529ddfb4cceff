/*
 * Works the sandbox editor as a player would, through palette, pointer, finger, keys and gizmo,
 * and checks the items that result. The test framework makes a new instance of the class for each
 * test, so the game field opens a new sandbox with the item palette showing, and Dispose ends it.
 * Items asks the game again at each use, so what is read after an undo, a redo or a new map is the
 * current list.
 */
namespace Veskarin.Tests.Journeys;

/// <summary>A new sandbox has level ground at height 12, from x -30 to 30.</summary>
public sealed class EditingItemsTests : IDisposable
{
    private readonly TestGame game = TestGame.InSandbox().Press("Items");

    private static List<MapItem> Items => TestGame.Placed<MapItem>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void One_click_places_one_tree_which_undo_removes_in_silence_and_redo_restores()
    {
        // The first click is a unit below the ground, yet the tree stands on the surface at 12.
        // The second finds nothing in hand and so adds nothing.
        game.Press("Pine").Click((5, 11)).Click((15, 16));

        var tree = Assert.Single(Items);
        Assert.Equal(0, Vector3.Distance(new Vector3(5, 12, -0.9f), tree.position), 0.02);
        Assert.Equal(new Vector3(0.3f), tree.localScale);
        Assert.Equal(("*", "*"), (game.TextOf("SaveMarker"), game.Press("Settings").TextOf("NameMarker")));

        // Placing and the button presses may have made sounds, so the list is emptied to leave
        // only those of undo and redo.
        game.Sounds.Clear();
        game.PressKey(InputControl.Undo);
        Assert.Empty(Items);
        game.PressKey(InputControl.Redo);
        Assert.Single(Items);
        Assert.Empty(game.Sounds);
    }

    [Fact]
    public void An_item_can_be_dragged_out_of_the_palette_but_not_onto_another()
    {
        // The drag leaves a tree at x 5. The snowman, clicked half a unit beside it, is refused,
        // so the count stays at one.
        game.DragPixels(game.ControlOf<Button>("Pine").Rect.ScreenRect.Centre, game.PixelOf((5, 16)));
        game.Press("Snowman").Click((5.5f, 22));
        Assert.Single(Items);

        // Cancelling empties the hand, so the click on free ground places no snowman and no ghost
        // stays in the scene.
        game.PressKey(InputControl.CancelCurrentOperation).Click((15, 16));

        Assert.IsType<TreeItem>(Assert.Single(Items));
        Assert.Null(Scene.FindObject("ghost"));
    }

    [Fact]
    public void A_finger_picks_an_item_places_it_and_drags_it()
    {
        Touch(game.ControlOf<Button>("Pine").Rect.ScreenRect.Centre);
        Touch(game.PixelOf((5, 16)));
        Assert.Equal(5, Assert.Single(Items).position.X, 0.1);

        // This touch begins on the tree instead of the palette, so it drags the tree from x 5 to
        // 15.
        Touch(game.PixelOf((5, 15)), game.PixelOf((10, 15)), game.PixelOf((15, 15)));

        Assert.Equal(15, Assert.Single(Items).position.X, 0.1);

        void Touch(params Vector2[] path)
        {
            // The path's first point is where the finger goes down and its last where it lifts, so
            // a path of one point is a tap.
            game.Send(DeviceEvent.Finger(1, true, path[0])).RunSeconds(0.2f);
            Array.ForEach(path, pixel => game.Send(DeviceEvent.FingerMove(1, pixel)));
            game.Send(DeviceEvent.Finger(1, false, path[^1])).RunSeconds(0.5f);
        }
    }

    [Fact]
    public void A_foundation_goes_on_a_ledge_but_not_into_the_tree_there()
    {
        game.Press("Ledge").Click((10, 20)).Press("Pine").Click((8, 24));

        // The tree already stands on the ledge at x 8, so the first click is refused; the second
        // puts the foundation on the ledge's top, at height 20.
        game.Press("Anchor").Click((8, 28)).Click((12, 28));

        Assert.Equal([(10, 20), (8, 20), (12, 20)], Items.Select(item =>
            (MathF.Round(item.position.X), MathF.Round(item.position.Y))));
    }

    [Fact]
    public void The_3D_view_places_scenery_where_the_pointer_meets_the_mountain()
    {
        game.Press("3D").AwaitCamera().RunSeconds(1);

        // The pixel is projected from a known point on the mountain, so the cabin has to land back
        // on that same point.
        game.Press("Cabin").ClickPixel(InputManager.WorldToScreen(new Vector3(10, 12, 12)));

        Assert.True(Assert.Single(Items).isScenery);
        Assert.Equal(0, Vector3.Distance(new Vector3(10, 12, 12), Items[0].position), 0.1);
    }

    [Fact]
    public void A_drag_moves_an_item_and_cancelling_one_puts_it_back()
    {
        // The tree is grabbed half a unit right of its middle and let go at 15.5. It ends at 15,
        // because a drag keeps the offset of the grip.
        game.Press("Pine").Click((5, 16)).Drag((5.5f, 15), (15.5f, 18));
        Assert.Equal(15, Items[0].position.X, 0.05);

        // The cancel comes with the button still down and the pointer at x 0, so neither it nor
        // the release after it may leave the tree there.
        game.PointAt((15, 15)).ButtonDown().PointAt((0, 15)).PressKey(InputControl.CancelCurrentOperation).ButtonUp();

        Assert.Equal(15, Assert.Single(Items).position.X, 0.05);
    }

    [Fact]
    public void A_copy_follows_the_pointer_and_cancelling_one_leaves_the_gizmo_working()
    {
        // The first copy comes while the sandbox is empty and must not upset the placing that
        // follows. Mirroring turns the width of 0.3 into -0.3, which the copy at x 20 has to carry
        // too.
        game.PressKey(InputControl.Copy).Press("Pine").Click((5, 16)).Click((5, 15)).Press("Mirror");
        game.PointAt((15, 20)).PressKey(InputControl.Copy).Click((20, 20));
        Assert.Equal([(5, -0.3f), (20, -0.3f)],
            Items.Select(item => (MathF.Round(item.position.X), item.localScale.X)));

        game.PressKey(InputControl.Copy).PressKey(InputControl.CancelCurrentOperation).RunSeconds(0.5f).Click((5, 15));

        Assert.Equal(2, Items.Count);
        Assert.True(RuntimeTransformTool.IsShowing);
    }

    [Fact]
    public void The_gizmo_turns_by_a_degree_a_pixel_and_scales_each_drag_as_one_step()
    {
        game.Press("Pine").Click((5, 16)).Click((5, 15)).Press("Turn").Press("Size");
        var frame = new GizmoFrame(
            Camera.Main!, Items[0].position, RuntimeTransformTool.instance.cameraDistanceSizeScaleModifier);
        var onRing = frame.ToScreen(frame.Pivot + Vector3.UnitY * frame.Radius);

        // The drag starts at the top of the ring, where only sideways movement follows the curve:
        // 30 pixels left make 30 degrees, and the 50 along the radius count for nothing.
        game.DragPixels(onRing, onRing + new Vector2(-30, 50));
        Assert.Equal(30, Items[0].rotation.ToEuler().Z, 0.5);
        game.DragPixels(frame.ScaleHandle, frame.ScaleHandle + new Vector2(60));
        Assert.InRange(Items[0].localScale.X, 0.35f, 0.6f);

        // One undo takes back the whole scaling drag, to 0.3, and leaves the earlier turn of 30
        // degrees alone.
        game.Press("Undo").RunSeconds(0.5f);
        Assert.Equal((0.3f, 30), (Items[0].localScale.X, MathF.Round(Items[0].rotation.ToEuler().Z)));
    }

    [Fact]
    public void Selecting_what_cannot_be_scaled_switches_the_scale_handle_off()
    {
        game.Press("Pine").Click((5, 16)).Press("Anchor").Click((15, 16));
        game.Click((5, 15)).Press("Size").Press("Done").RunSeconds(0.5f);
        // The default passed is the opposite of what is expected, here and below, so a setting
        // that was never stored fails the test.
        Assert.True(GameSettings.GetBool("scaleToggle", false));

        game.Click((15, 12.5f)).RunSeconds(0.5f);

        Assert.False(game.CanPress("Size"));
        Assert.False(GameSettings.GetBool("scaleToggle", true));
    }

    [Fact]
    public void Scattering_replaces_its_last_set_spares_the_slopes_and_is_picked_only_in_3D()
    {
        game.Press("Pine").Click((5, 16)).Press("Scenery").Press("Scatter trees");
        // Slicing the list copies it, so this still holds the first set after the second
        // scattering has replaced it.
        var first = Items[1..];
        game.Press("Scatter trees");
        var (tree, scenery) = (Items[0], Items[1..]);

        Assert.NotEmpty(scenery);
        Assert.All(first, item => Assert.True(item.IsDestroyed));
        Bounds[] slopes = [PlayTerrainBlock.GetUpSlopeBounds(), PlayTerrainBlock.GetDownSlopeBounds()];
        Assert.All(scenery, item =>
        {
            Assert.True(item.position.Y > 6);
            Assert.All(slopes, slope => Assert.NotInRange(item.position.Z, slope.Min.Z, slope.Max.Z));
            Assert.False(item.objectInteraction.Selectable);
            Assert.Equal(0.3f, item.Owner.FindInChildren<MeshRenderer>()!.SharedMaterial.Alpha, 0.01);
        });

        game.Press("3D").AwaitCamera();
        // The view decides what can be picked: in 3D the tree on the slope gives way to the
        // scenery.
        Assert.Equal((false, true), (tree.objectInteraction.Selectable, scenery[0].objectInteraction.Selectable));
        game.Press("Remove scenery").Press("Yes");
        Assert.Equal([tree], Items);
    }

    [Fact]
    public void A_rider_is_picked_by_a_click_given_a_snowboard_and_comes_back_when_a_new_map_is_undone()
    {
        game.Press("Ola").Click((5, 16)).Click((5, 13.5f)).Press("Snowboard");

        game.Press("New").Press("Yes").RunSeconds(0.5f).Press("Undo").RunSeconds(0.5f);

        Assert.Equal(VehicleIndex.Snowboard, Assert.IsType<PersonItem>(Assert.Single(Items)).currentVehicle);
    }

    [Fact]
    public void Undo_is_ignored_while_the_last_one_is_still_reloading_items()
    {
        game.Press("Pine").Click((5, 16)).Press("Fir").Click((12, 16)).Press("Birch").Click((20, 16));
        game.Host.MillisecondsPerReading = 100;

        // No frame runs between the two calls, so the second meets the first still at work. Only
        // the last of the three trees goes, and a single redo brings back all three.
        MapEditor.instance.Undo();
        MapEditor.instance.Undo();
        game.RunSeconds(1);

        Assert.Equal([MapItemType.tree1, MapItemType.tree2], Items.Select(item => item.type));
        game.PressKey(InputControl.Redo).RunSeconds(1);
        Assert.Equal(3, Items.Count);
    }
}
