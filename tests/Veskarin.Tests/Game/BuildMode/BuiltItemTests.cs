/*
 * Drives the editor for placed items through the game's own input: picking from the tools,
 * dragging ghosts, keys, menu buttons and sliders. Results are read from the static state of
 * InGameMapItemEditor, from the budget, or from the text that Yard.Build gives for the build,
 * where equal texts mean an unchanged build. Each test opens a fresh yard with two planks, a
 * limited stock of items and a hut near x = 75 that gets in the way.
 */
namespace Veskarin.Tests.BuildMode;

/// <summary>Placing, moving and setting up the items of a build.</summary>
public sealed class BuiltItemTests : IDisposable
{
    private readonly TestGame game = Yard.Open(plan => plan
        .Allow(MapItemType.other3, 2).Allow(MapItemType.startHut, 1).Allow(MapItemType.endHut, 1));

    /// <summary>
    /// Read anew at each use, so tests see the items as they stand after an undo or a reload.
    /// </summary>
    private static IReadOnlyList<MapItem> Items => InGameMapItemEditor.MapItems;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A drag of 20 pixels leaves the ghost hanging and costs nothing; one of 30 places it and
    /// spends 150. Placing also ends the ghost and makes planks the current material.
    /// </summary>
    [Theory]
    [InlineData(20, 0)]
    [InlineData(30, 1)]
    public void A_ghost_is_placed_by_a_real_drag_only(float pixels, int placed)
    {
        int spent = BudgetController.spent;
        Vector2 ghost = InputManager.WorldToScreen(game.Pick("Anchor").GhostPosition());
        // The ghost comes up in the middle of the 1920 wide screen.
        Assert.Equal(960, ghost.X, 20f);

        game.DragPixels(ghost, ghost + new Vector2(pixels, 0));

        Assert.Equal((placed, spent + (placed * 150)), (Items.Count, BudgetController.spent));
        Assert.Equal(placed == 0, InGameMapItemEditor.isGhost);
        Assert.Equal(placed == 1, ResourceManager.currentItemType == GraphItemType.Plank);
    }

    /// <summary>
    /// The spot at 75 is taken, so the cannon is not placed and its ghost stays. Cancel then only
    /// removes the ghost; the same key press must not open the overlay as well.
    /// </summary>
    [Fact]
    public void A_ghost_stays_when_it_collides_and_goes_on_cancel_without_opening_the_menu()
    {
        game.Place("Cannon", 75);
        Assert.True(Items.Count == 0 && InGameMapItemEditor.isGhost);

        game.PressKey(InputControl.CancelCurrentOperation).RunFrames();
        Assert.False(InGameMapItemEditor.isGhost || UIManager.GetCurrentUIPanel()!.overlay);
    }

    /// <summary>
    /// The cannons at 50 and 58 use up the stock of two. The third try raises OutOfResource once
    /// and keeps its ghost.
    /// </summary>
    [Fact]
    public void The_stock_runs_out()
    {
        game.Place("Cannon", 50).Place("Cannon", 58).Place("Cannon", 64);

        Assert.Equal((2, 1), (Items.Count, game.Count(GameEvent.OutOfResource)));
        Assert.True(InGameMapItemEditor.isGhost);
    }

    [Fact]
    public void A_move_is_one_undo_step_and_one_onto_a_hut_goes_back()
    {
        game.Place("Anchor", 50).Pick("Move").PointAt((50, 12.5f)).ButtonDown().PointAt((75, 13));
        // Checked while the button is still down: the item glows red over the hut, and only the
        // release sends it back to 50.
        Assert.Equal(Color.Red, Items[0].objectInteraction.getRenderers[0].SharedMaterial.Emission);
        game.ButtonUp();
        Assert.Equal(50, Items[0].position.X, 0.3f);

        game.Drag((50, 12.5f), (56, 12.5f));
        Assert.Equal(56, Items[0].position.X, 0.3f);

        game.PressKey(InputControl.Undo);
        Assert.Equal(50, Items[0].position.X, 0.3f);
    }

    /// <summary>
    /// Lifting a foundation parts it from the plank built on it. Putting it back must restore that
    /// connection as well as the position, hence the check of connectedItems besides the build
    /// text.
    /// </summary>
    [Fact]
    public void A_lifted_foundation_that_is_put_back_has_its_parts_again()
    {
        game.Place("Anchor", 50).Drag((50, 12.5f), (50, 15.5f));
        string before = Yard.Build();

        // The box ends at 49.8, short of the plank that rises at x = 50, so the foundation is
        // picked up without it.
        game.Box((47, 13.2f), (49.8f, 11)).Press("Pick up");
        Assert.True(InGameMapItemEditor.IsTouchMoving);
        game.Click(Yard.Sky);

        Assert.False(InGameMapItemEditor.isMovingItems);
        Assert.Equal(before, Yard.Build());
        Assert.Single(Items[0].Owner.FindInChildren<Foundation>()!.connectedItems);
    }

    /// <summary>
    /// Delete removes the cannon in hand. Undo and Redo keep it, so Undo does not take back the
    /// earlier placing while a move is on. The plank drawn afterwards, the third link, shows that
    /// the tools did not stay stuck in the move.
    /// </summary>
    [Theory]
    [InlineData(InputControl.Delete, 0)]
    [InlineData(InputControl.Undo, 1)]
    [InlineData(InputControl.Redo, 1)]
    public void Other_commands_in_the_middle_of_a_move_leave_the_tools_working(InputControl command, int left)
    {
        game.Place("Cannon", 50).RightClick((50, 13)).Press("Pick up").PressKey(command).Click(Yard.Sky);
        Assert.Equal(left, Items.Count);

        game.Pick("Plank").Drag(Yard.Top, (31.5f, 18));
        Assert.Equal(3, Yard.Parts.Links);
    }

    /// <summary>
    /// Starting the simulation ends the move where the pointer is, so the save holds the cannon at
    /// 58 and not at 50.
    /// </summary>
    [Fact]
    public void Leaving_build_mode_drops_what_hangs_on_the_pointer_into_the_saved_build()
    {
        game.Place("Cannon", 50).RightClick((50, 13)).PressKey(InputControl.MapEditorMoveItem).PointAt((58, 13));

        game.PressKey(InputControl.StartStopSimulation);

        Assert.False(InGameMapItemEditor.isMovingItems);
        Assert.Equal(58, MapEditor.currentMapSave.LevelSave.inGameMapItemSave.Single().position.X, 0.3f);
    }

    /// <summary>
    /// At 58, 22 both the planks and the cannon find room. At a height of 11 the planks would go
    /// into the ground, and at 75 the cannon meets the hut, so in both cases nothing moves.
    /// </summary>
    [Theory]
    [InlineData(58, 22, true)]
    [InlineData(58, 11, false)]
    [InlineData(75, 22, false)]
    public void Parts_and_items_that_are_picked_up_together_move_as_one_step_or_not_at_all(float x, float y, bool fits)
    {
        game.Place("Cannon", 50);
        string before = Yard.Build();

        game.PressKey(InputControl.SelectAll).Press("Pick up").Click((x, y));
        // A click that did not fit leaves the selection on the pointer, and cancelling puts it
        // back.
        if (InGameEditor.isCutting)
            game.PressKey(InputControl.CancelCurrentOperation);
        Assert.Equal(fits, Yard.Build() != before);
        if (fits)
            game.PressKey(InputControl.Undo);

        Assert.Equal(before, Yard.Build());
        // One more undo must reach the placing of the cannon. It would not if the move had left a
        // second step, or a refused move any step.
        game.PressKey(InputControl.Undo);
        Assert.Empty(Items);
    }

    /// <summary>
    /// The camera looks at a height of 70, far above the ground, and the ghost has to appear there
    /// and not down on the slope.
    /// </summary>
    [Fact]
    public void A_ghost_comes_up_in_view_even_when_the_slope_is_not()
    {
        CameraControllerNew.SetCurrentLookAt(new Vector3(45, 70, 0));

        game.RunSeconds(1).Pick("Cannon");

        Assert.Equal(0, Vector2.Distance(new Vector2(45, 70), game.GhostPosition().XY), 0.5f);
    }

    /// <summary>
    /// The ghost is checked with the button still down, while it follows the pointer and has not
    /// been placed.
    /// </summary>
    [Fact]
    public void A_ghost_far_above_the_slope_stays_under_the_pointer()
    {
        Vector3 ghost = game.Pick("Cannon").GhostPosition();

        game.PointAt((ghost.X, ghost.Y)).ButtonDown().PointAt((25, 38));

        Assert.Equal(0, Vector2.Distance(new Vector2(25, 38), game.GhostPosition().XY), 0.1f);
    }

    [Fact]
    public void A_click_on_a_cannon_brings_up_its_settings_and_the_delete_tool_removes_it()
    {
        game.Place("Cannon", 50).Click((50, 13)).Slide("Angle", 240).Slide("Power", 30000);
        var cannon = (SnowCannon)Items[0];
        Assert.Equal(240, cannon.angle, 2f);
        Assert.Equal(30000, cannon.power, 500f);

        game.Pick("Delete").Click((50, 13)).RunFrames(2);
        Assert.Empty(Items);
        Assert.False(game.CanPress("Swing"));
    }

    /// <summary>
    /// The slider counts against the item's angle: 90 on the slider is 270 on the item.
    /// </summary>
    [Fact]
    public void A_placed_item_is_turned_by_its_slider_whose_ends_meet()
    {
        game.Place("Cannon", 50).RightClick((50, 13)).Slide("Turn", 90);
        var (cannon, slider) = (Items[0], game.ControlOf<Slider>("Turn"));
        Assert.Equal(270, cannon.rotation.ToEulerZ(), 3f);

        (float Set, float Shown, float Angle)[] steps = [(179, 179, 181), (180, -179, 179), (-180, 179, 181)];
        foreach (var (set, shown, angle) in steps)
        {
            slider.Value = set;
            Assert.Equal((shown, angle), (slider.Value, MathF.Round(cannon.rotation.ToEulerZ())));
            Assert.Equal($"{shown}°", game.TextOf("ItemTurnValue"));
        }

        // A jump straight to an end, as a click on the track makes, is taken as it is.
        slider.Value = 0;
        slider.Value = 180;
        Assert.Equal((180, 180), (slider.Value, MathF.Round(cannon.rotation.ToEulerZ())));
    }

    /// <summary>
    /// Starting at 180 puts the item on the seam of the slider, so the button steps have to be
    /// carried across it. The expected value is the item's angle wrapped and with its sign turned,
    /// as the two count in opposite directions.
    /// </summary>
    [Fact]
    public void The_turn_slider_follows_the_item_whatever_turned_it()
    {
        game.Place("Cannon", 50).RightClick((50, 13)).Slide("Turn", 180);
        var (cannon, slider) = (Items[0], game.ControlOf<Slider>("Turn"));

        foreach (var button in new[] { "Turn right", "Turn right", "Turn right", "Turn left" })
        {
            game.Press(button).RunFrames(2);
            var angle = MathF.Round(-cannon.rotation.ToEulerZ().WrapAngle());
            Assert.Equal(angle, slider.Value);
            Assert.Equal($"{angle}°", game.TextOf("ItemTurnValue"));
        }

        // The next drag starts from where the item stands, so it moves by the step and does not jump.
        var before = cannon.rotation.ToEulerZ();
        slider.Value += 1;
        // DeltaAngle measures the short way round, so a step across 0 or 360 still counts as 1.
        Assert.Equal(1, MathF.Abs(Maths.DeltaAngle(before, cannon.rotation.ToEulerZ())), 0.01f);
    }

    [Fact]
    public void An_item_that_may_not_turn_has_no_turn_slider()
    {
        game.Place("Hut", 55).RightClick((55, 15)).Press("Swap start and end");
        game.ControlOf<Control>("Turn around");
        Assert.False(game.CanPress("Turn"));
    }

    /// <summary>
    /// Swapping makes the start hut an end hut, and turning it around gives it a horizontal scale
    /// of -1. Undo followed by Redo must bring back the kind and the mirroring together.
    /// </summary>
    [Fact]
    public void A_hut_has_its_queue_set_and_is_swapped_and_mirrored()
    {
        game.Place("Hut", 55).RightClick((55, 15)).Slide("Queue", 3);
        Assert.Equal(3, ((HutItem)Items[0]).queueLength);

        game.Press("Swap start and end").Press("Turn around");
        Assert.Equal((MapItemType.endHut, -1), (Items.Single().type, Items[0].localScale.X));

        game.PressKey(InputControl.Undo).PressKey(InputControl.Redo);
        Assert.Equal((MapItemType.endHut, -1), (Items.Single().type, Items[0].localScale.X));
    }

    /// <summary>
    /// An enum can hold a number it does not define, as a save might. The odd record comes first,
    /// so loading has to go past it to reach the known item.
    /// </summary>
    [Fact]
    public void A_record_of_an_unknown_kind_is_skipped()
    {
        MapItemsData records = new BuildPlan(Yard.Plan()).Item(MapItemType.other3, 50).ToSave().inGameMapItemSave;
        records.Insert(0, new MapItemData { type = (MapItemType)4242 });

        InGameMapItemEditor.Load(records);

        Assert.Equal(MapItemType.other3, Assert.Single(Items).type);
    }
}
