/*
 * Tests building from the ground and the controller's way of editing, in a yard with two planks.
 * The first tests draw ramps and carpets with the pointer and read the marker, the graph or the
 * carpets' speeds. The others switch to a controller, either by sending pad buttons or by calling
 * the search for nearby parts directly. Input platform and cursor mode are static, so they are set
 * within each test that needs them.
 */
namespace Veskarin.Tests.BuildMode;

/// <summary>The ground marker, the carpets that start at it, and editing with a controller.</summary>
public sealed class GroundToolTests : IDisposable
{
    private readonly TestGame game = Yard.Open();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Rope and ramp can start from the snow, a plank cannot. The marker also stays hidden when the
    /// pointer is up in the air at 20 or the game is paused.
    /// </summary>
    [Theory]
    [InlineData("Plank", 12.5f, false, false)]
    [InlineData("Rope", 12.5f, false, true)]
    [InlineData("Ramp", 12.5f, false, true)]
    [InlineData("Ramp", 20, false, false)]
    [InlineData("Ramp", 12.5f, true, false)]
    public void The_marker_shows_where_the_material_can_start(string material, float y, bool paused, bool shown)
    {
        game.Pick(material);
        if (paused)
            TimeManager.Pause();

        game.PointAt((50, y));

        Assert.Equal(shown, SurfaceBuilder.instance.marker.Owner.IsActive);
    }

    [Fact]
    public void A_ramp_started_in_the_snow_where_another_ends_joins_it_and_saves_as_built()
    {
        game.Pick("Ramp").Drag((40, 12), (42, 12)).Click((42, 13.5f));
        var built = Yard.Build();

        // Finding a single node matters as much as its two connections: two ramps that only
        // touched would have two nodes at this spot.
        Assert.Equal(2, Assert.Single(Graph.nodes, node => Vector2.Distance(node.position, new(42, 12)) < 0.25f)
            .connectedItems.Count);
        // Saving and loading again must give the same text, so the joint survives the save.
        Tovrin.Builder.UndoManager.PutBack(UCCSave.SaveNew());
        Assert.Equal(built, Yard.Build());
    }

    [Fact]
    public void The_speed_slider_sets_the_selected_carpets_or_else_all_of_them()
    {
        int[] Speeds() => [.. Graph.links.OfType<MagicCarpet>().Select(carpet => carpet.sliderValue)];
        // With nothing selected the slider sets the carpet that stands, and the one drawn
        // afterwards takes on the same speed.
        game.Pick("Carpet").Drag((45, 12), (48, 13.5f)).Slide("Speed", -2).Drag((55, 12), (58, 13.5f));
        Assert.Equal([-2, -2], Speeds());

        // The click hits the middle of the second carpet, from 55 to 58, and selects it, so the
        // first keeps its -2.
        game.RightClick((56.5f, 12.75f)).Slide("Speed", 5);
        Assert.Equal([-2, 5], Speeds());
    }

    [Fact]
    public void A_controller_steps_into_the_settings_where_its_pad_no_longer_undoes()
    {
        game.Pick("Carpet").Drag((45, 12), (48, 13.5f));
        InputManager.UsePlatform(InputPlatform.XboxOne);

        // North goes into the settings, where left on the pad moves the slider.
        Tap(PadButton.North, PadButton.Left, PadButton.Left);
        Assert.Equal(2, Graph.links.OfType<MagicCarpet>().Single().sliderValue);

        // After East has left the settings, left on the pad is undo again and takes the carpet
        // away.
        Tap(PadButton.East, PadButton.Left);
        Assert.Empty(Graph.links.OfType<MagicCarpet>());
    }

    /// <summary>
    /// From the same pointer position the top of the planks is within 3 but not within 0.5. With
    /// nothing in range no part is selected and the circle of the free cursor shows instead.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(0.5f, false)]
    public void A_controller_sticks_to_the_nearest_part_in_range_or_else_gets_the_free_cursor(float range, bool sticks)
    {
        game.PointAt((31.5f, 17));
        VirtualCursor.currentSwitchMode = SwitchMode.Controller;

        InGameEditor.instance.SetStickyGraphItemToClosestItem(null, range);

        Assert.Equal(sticks ? Yard.Top.Y : null, InGameEditor.selectedStickyItem?.gi!.position.Y);
        Assert.Equal(!sticks, InGameEditor.instance.floorSearching.circle.Owner.IsActive);
    }

    /// <summary>
    /// The planks run from x = 30 and 33 to the top at 31.5, so their middles lie at 30.75 and
    /// 32.25, one to each side of the starting point.
    /// </summary>
    [Theory]
    [InlineData(-1, 30.75f)]
    [InlineData(1, 32.25f)]
    public void An_aimed_search_finds_the_part_that_lies_that_way(float way, float x)
    {
        var found = ObjectInteraction.findNeighbour(new Vector2(31.5f, 14), new Vector2(way, 0), null, 2, 0);

        Assert.Equal(x, found!.gi!.position.X, 0.01f);
    }

    [Fact]
    public void A_controllers_held_delete_sweeps_parts_away_as_one_undo_step()
    {
        InputManager.UsePlatform(InputPlatform.XboxOne);
        VirtualCursor.currentSwitchMode = SwitchMode.Controller;
        VirtualCursor.VirtualMouse();

        VirtualCursor.MoveTo(game.PixelOf((30.75f, 14)), lockToScreen: true);
        // The button goes down over the first plank and stays down while the cursor moves to the
        // second, so both go in one sweep. A single undo below brings both back.
        game.RunFrames().Send(DeviceEvent.Pad(PadButton.West, true));
        VirtualCursor.MoveTo(game.PixelOf((32.25f, 14)), lockToScreen: true);
        game.RunSeconds(1).Send(DeviceEvent.Pad(PadButton.West, false));
        Assert.Equal(0, Yard.Parts.Links);

        game.Send(DeviceEvent.Pad(PadButton.Left, true));
        Assert.Equal(2, Yard.Parts.Links);
    }

    /// <summary>
    /// Presses and releases each button before the next, so none counts as held.
    /// </summary>
    private void Tap(params PadButton[] buttons) =>
        Array.ForEach(buttons, button => game.Send(DeviceEvent.Pad(button, true)).Send(DeviceEvent.Pad(button, false)));
}
