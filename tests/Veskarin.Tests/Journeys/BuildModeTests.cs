/*
 * Drives build mode as a player would, with tools picked from the bar, drags, clicks and keys, and
 * then reads the graph, the budget and the texts on screen. Most tests open a small site with
 * fixed anchors, some with planks already in place. Many compare a description of the build taken
 * before an edit with one taken after undoing or cancelling it. The undo history is the state that
 * most edits share, so a recurring question is how many steps an action adds to it.
 */
using Tovrin.Tutorials.Actions;
using Veskarin.Tests.BuildMode;
using Veskarin.Tests.GameFlow;
using static Veskarin.Tests.Structures.Site;

namespace Veskarin.Tests.Journeys;

/// <summary>Building with the pointer: the bar, the cost, drawing, moving and undoing.</summary>
public sealed class BuildModeTests
{
    private static readonly (float X, float Y) AboveLeft = (28, 15), AboveRight = (31, 15);

    [Fact]
    public void The_bar_offers_what_the_level_allows()
    {
        using var game = OnAShoestring();
        Assert.Equal((GraphItemType.Plank, "3"), (ResourceManager.currentItemType, PlanksLeft));
        Assert.DoesNotContain("Play_GUI_Click", game.Sounds);

        // The level does not allow logs, so the choice stays on the plank and the error sound
        // plays.
        game.Pick("Log");
        Assert.Equal((GraphItemType.Plank, 1), (ResourceManager.currentItemType, game.Count("Play_ToolSelect_Error")));

        // Cycling passes over what is not allowed and wraps round: plank, wheel, plank.
        game.PressKey(InputControl.CycleThroughBuildingMaterialsRight);
        Assert.Equal(GraphItemType.Wheel, ResourceManager.currentItemType);
        game.PressKey(InputControl.CycleThroughBuildingMaterialsRight);
        Assert.Equal(GraphItemType.Plank, ResourceManager.currentItemType);

        // Move clears the chosen item, and Build brings back the last one, here the wheel.
        game.Pick("Wheel").Pick("Move");
        Assert.Equal(GraphItemType.None, ResourceManager.currentItemType);
        game.Pick("Build");
        Assert.Equal(GraphItemType.Wheel, ResourceManager.currentItemType);
    }

    [Fact]
    public void The_cost_follows_building_undo_and_redo_and_turns_red_over_budget()
    {
        using var game = OnAShoestring();

        game.Drag(Left, AboveLeft);
        Assert.Equal(("$20", Color.White, "2"), Status);
        // 30 less 20 leaves 10, too little for a second plank like the first.
        Assert.Equal(("10", false), (BudgetController.balanceText, BudgetController.CanIAfford(Graph.links[0])));
        game.Drag(Right, AboveRight);
        // Going over budget does not prevent building: the plank stands, and only the colour
        // tells.
        Assert.Equal(("$40", Color.Red, "1"), Status);
        game.Pick("Undo");
        Assert.Equal(("$20", Color.White, "2"), Status);
        game.PressKey(InputControl.Redo);
        Assert.Equal(("$40", Color.Red, "1"), Status);
    }

    [Fact]
    public void A_press_on_the_open_sky_pans_or_does_nothing_without_a_click_sound()
    {
        using var game = OnAShoestring();

        game.Click((30, 30)).Drag((25, 30), (35, 32));
        game.Pick("Move").Click((30, 30)).Drag((25, 30), (35, 32));

        Assert.Equal(0, game.Count("Play_GUI_Click"));
        game.Pick("Build").Drag(Left, AboveLeft);
        // One click for a real build shows that the sound does play, which gives the zero above
        // its meaning.
        Assert.Equal(1, game.Count("Play_GUI_Click"));
    }

    [Fact]
    public void Dragging_from_a_plank_builds_a_triangle_in_one_step_and_a_fourth_plank_vanishes()
    {
        using var game = OnAShoestring();

        // The second drag starts halfway up the first plank and draws two planks to the new point,
        // one from each end. That uses up all three.
        game.Drag(Left, AboveLeft).Drag((28, 13.75f), (25.5f, 14));
        Assert.Equal((2, "0"), (NodeAt((25.5f, 14)).connectedItems.Count, PlanksLeft));

        // A single undo takes both planks of the triangle away.
        game.Pick("Undo");
        Assert.Single(Graph.links);

        // With none left, the fourth plank is dropped together with its loose end: the two bolts
        // are those of the triangle.
        game.Pick("Redo").Drag(Right, AboveRight);
        Assert.Equal((3, 2, 1), (Graph.links.Count, Bolts, game.Count(GameEvent.OutOfResource)));
    }

    [Fact]
    public void Auto_bracing_closes_a_triangle_with_each_plank_drawn()
    {
        using var game = Open();

        // Draws two planks, and each gets a brace to the right anchor, which makes four. The
        // braces are paid for like any other plank.
        game.Pick("Brace").Draw(Left, Apex, (32, 15.5f));

        Assert.Equal(4, Graph.links.Count);
        Assert.NotNull(LinkBetween(Right, Apex));
        Assert.NotNull(LinkBetween(Right, (32, 15.5f)));
        Assert.Equal(Graph.links.Sum(link => link.cost), BudgetController.spent);
    }

    [Fact]
    public void A_link_moves_whole_and_a_cancelled_edit_changes_nothing()
    {
        using var game = Open(build => build.Planks(Left, AboveLeft, AboveRight, Right));

        // Takes the plank by its middle and shifts it by (1, 0.5); both ends follow, so its length
        // stays 3.
        game.Pick("Move").Drag((29.5f, 15), (30.5f, 15.5f));
        Assert.Equal(3, LinkBetween((29, 15.5f), (32, 15.5f)).mSize);
        var moved = Describe();

        // Cancels a move of the whole plank, a move of one end and the drawing of a new plank.
        foreach (var (tool, grip) in new[] { ("Move", (30.5f, 15.5f)), ("Move", (29f, 15.5f)), ("Plank", Far) })
        {
            game.Pick(tool).PointAt(grip).ButtonDown().PointAt((35.5f, 14.5f));
            // Makes sure that the edit had taken effect before it is cancelled. The button is
            // released only after the cancel, and that release must not bring the edit back.
            Assert.NotEqual(moved, Describe());
            game.PressKey(InputControl.CancelCurrentOperation).ButtonUp();
            Assert.Equal(moved, Describe());
        }

        // One undo reverses the first move, so the cancelled edits left no steps in the history.
        game.Pick("Undo");
        Assert.NotNull(LinkBetween(AboveLeft, AboveRight));
    }

    [Fact]
    public void The_levels_own_anchors_are_neither_moved_nor_deleted()
    {
        using var game = Open(build => build.Planks(Left, Apex));

        game.Pick("Move").Drag(Left, (24, 14));
        Assert.Single(Assert.IsType<Foundation>(NodeAt(Left)).connectedItems);

        // Deleting at an anchor removes the plank attached to it, but the anchor itself stays.
        game.Pick("Delete").Click(Left);
        Assert.Empty(NodeAt(Left).connectedItems);
    }

    [Fact]
    public void A_move_that_a_tutorial_refuses_leaves_the_parts_on_the_players_anchor()
    {
        using var game = Yard.Open().Place("Anchor", 50).Drag((50, 12.5f), (50, 15.5f)).Pick("Move");
        var built = UCCSave.SaveNew();
        // The tutorial expects the player to wait, so it refuses the move that follows. The build
        // is put back once the tutorial has started.
        game.StartTutorial(() => TutorialManager.SetNextExpectedAction(TutorialAction.Wait));
        Tovrin.Builder.UndoManager.PutBack(built);

        game.RunFrames().Drag((50, 12.5f), (54, 12.5f));

        // The plank must still hang on the anchor at its old place, not merely have an anchor
        // standing there.
        Assert.Single(Assert.IsType<FoundationInGame>(NodeAt((50, 12.5f))).connectedItems);
    }

    [Fact]
    public void Deleting_takes_free_nodes_along_and_can_be_undone()
    {
        using var game = Open(build => build.Planks(Left, Apex, Right).Planks((34, 16), (37, 16)));
        var built = Describe();

        // The free plank takes both its bolts along; the only bolt left is the apex between the
        // other two planks.
        game.Pick("Delete").Click((35.5f, 16));
        Assert.Equal((2, 1), (Graph.links.Count, Bolts));
        // The pointer moves away before the key is pressed, so Delete has to act on the selected
        // apex and not on what lies under the pointer.
        game.Pick("Plank").RightClick(Apex).PointAt((20, 20)).PressKey(InputControl.Delete);
        Assert.Equal((0, 0), (Graph.links.Count, Bolts));

        game.Pick("Undo").Pick("Undo");
        Assert.Equal(built, Describe());
        game.Pick("Clear");
        Assert.Empty(Graph.links);
    }

    [Fact]
    public void Routing_the_rope_is_one_undo_step()
    {
        using var game = TestGame.InLevel(() => Bare().Lift(12, 50).AllowEverything());
        var handle = LiftManager.GetStartHuts()[0].lift.manualRope.RopeHandle!;
        game.Drag(Left, Apex).RouteRope();
        Assert.True(handle.attachedToMotor);

        // The first undo frees only the rope and the second removes the plank drawn before it.
        game.Pick("Undo");
        Assert.Equal((false, 1), (handle.attachedToMotor, Graph.links.Count));
        game.Pick("Undo");
        Assert.Empty(Graph.links);
    }

    [Theory]
    [InlineData(InputControl.Undo)]
    [InlineData(InputControl.Delete)]
    public void A_key_pressed_while_the_rope_is_dragged_does_not_cost_the_drag_its_undo_step(InputControl key)
    {
        using var game = TestGame.InLevel(() => Bare().Lift(12, 50).AllowEverything());
        var handle = LiftManager.GetStartHuts()[0].lift.manualRope.RopeHandle!;
        var (from, to) = (handle.Transform.Position, handle.endPosition1);
        game.Drag(Left, Apex);

        // The key comes while the button is held. Neither Undo nor Delete may touch the plank
        // then, and the rope must still reach the motor.
        game.PointAt((from.X, from.Y)).ButtonDown().PointAt((30, 22)).PressKey(key).PointAt((to.X, to.Y)).ButtonUp();
        Assert.Equal((true, 1), (handle.attachedToMotor, Graph.links.Count));

        // One undo returns the handle to its start and leaves the plank, so the whole drag was one
        // step.
        game.Pick("Undo");
        Assert.Equal((from, 1), (handle.Transform.Position, Graph.links.Count));
    }

    [Fact]
    public void Running_in_the_middle_of_a_ropes_drag_ends_its_undo_step()
    {
        using var game = TestGame.InLevel(() => Bare().Lift(12, 50).AllowEverything());
        var handle = LiftManager.GetStartHuts()[0].lift.manualRope.RopeHandle!;
        var from = handle.Transform.Position;

        // Starts the run with the button still down, so the release comes when build mode is
        // already over. The drag must have been recorded by then for the later undo to find it.
        game.PointAt((from.X, from.Y)).ButtonDown().PointAt((30, 22)).PressKey(InputControl.StartStopSimulation);
        game.ButtonUp().RunSeconds(0.5f).Press("Stop").AwaitCamera().Pick("Undo");

        Assert.Equal(from, handle.Transform.Position);
    }

    [Fact]
    public void The_missing_rope_of_a_huts_ghost_equals_only_another_missing_one()
    {
        using var game = TestGame.Start();
        UCCSave ghost = new() { ropeSaves = [null] }, placed = new() { ropeSaves = [new ManualRopeSave()] };

        Assert.False(ghost.NotSameAs(new UCCSave(ghost)));
        // Compares in both directions, since the missing rope can be on either side.
        Assert.True(ghost.NotSameAs(placed) && placed.NotSameAs(ghost));
    }

    [Fact]
    public void The_history_keeps_fifty_steps_and_a_new_edit_forgets_what_was_undone()
    {
        using var game = Open(build => build.Planks((34, 16), (37, 16))).Pick("Move");
        // Even steps move the plank from 16 up to 17 and odd ones back down, so it ends at 17
        // after 51 moves.
        for (var step = 0; step < 51; step++)
            game.Drag((35.5f, 16 + step % 2), (35.5f, 17 - step % 2));

        for (var step = 0; step < 51; step++)
            game.PressKey(InputControl.Undo);
        // Only 50 of the 51 moves can be undone, which stops after the first one, at 17. A longer
        // history would lead back to 16.
        Assert.Equal(17, Graph.links[0].position.Y, 0.01);

        Assert.True(game.CanPress("Redo"));
        Assert.False(game.Pick("Plank").Drag(Left, Apex).CanPress("Redo"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Quitting_in_build_mode_keeps_the_build_which_a_campaign_level_loads_if_asked_to(bool autoload)
    {
        using var game = TestGame.InLevel(Campaign);
        game.Draw(Left, Apex, Right).Pick("Wheel").Click(Apex);
        var (built, cost) = (Describe(), BudgetController.spent);
        GameSettings.SetBool("other_autoload", autoload);

        game.Restart().Enter(Campaign());

        // Without the setting the level opens empty and nothing is spent; with it, both the parts
        // and their cost return.
        Assert.Equal(autoload ? built : [], Describe());
        Assert.Equal(autoload ? cost : 0, BudgetController.spent);

        static Level Campaign() => Bare().AllowEverything().To<CampaignLevel>();
    }

    [Fact]
    public void A_new_level_loads_its_build_after_a_return_from_a_run()
    {
        using var game = Open();
        game.Enter(Bare().AllowEverything(), plan => new BuildPlan(plan).Planks(Left, Apex).Planks(Apex, Right));
        // Stopping a run brings back the build of this level, which has two planks.
        game.Press("Run").RunSeconds(0.3f).Press("Stop").RunFrames(2);

        game.Enter(Bare().AllowEverything(), plan => new BuildPlan(plan).Planks(Left, Apex));

        // Two planks here would mean that the earlier level's build had come along instead of the
        // new one.
        Assert.Single(Graph.links);
    }

    [Fact]
    public void A_wheel_that_cannot_go_there_gives_its_count_back_at_once()
    {
        using var game = TestGame.InLevel(() => Bare().Allow(GraphItemType.Plank, 3).Allow(GraphItemType.Wheel, 2));
        game.Drag(Left, AboveLeft).Drag(Right, AboveRight).Pick("Wheel").Click(AboveLeft);
        // One of the two wheels is hung. Both refused clicks below must leave this count at 1.
        Assert.Equal("1", WheelsLeft);

        // That bolt has its wheel already.
        game.Click(AboveLeft);
        Assert.Equal((1, "1"), (Graph.entities.Count, WheelsLeft));

        // A lesson that asks for the wheel elsewhere turns it away once it is hung.
        TutorialManager.StartTutorial(new Tutorial
        {
            actions = [[new BuildAction { buildData = new(GraphItemType.Wheel, new(20, 20)) }.Init("Step", 0, 1)]],
            initialSave = UCCSave.SaveNew(),
        });
        // The lesson wants its wheel at (20, 20), so the one placed here is taken off again and
        // returned to the stock.
        game.RunFrames(2).Click(AboveRight);
        Assert.Equal((1, "1"), (Graph.entities.Count, WheelsLeft));
    }

    private static string PlanksLeft => Scene.Find<BuildingItemButton>()!.resourceCountText.Text;

    private static string WheelsLeft => Scene.FindAll<BuildingItemButton>()
        .Single(button => button.resourceType == GraphItemType.Wheel).resourceCountText.Text;

    private static (string, Color, string) Status =>
        (BudgetController.instance.moneySpent.Text, BudgetController.instance.moneySpent.Color, PlanksLeft);

    private static TestGame OnAShoestring() => TestGame.InLevel(() =>
    {
        (PartTuning.Plank.baseCost, PartTuning.Plank.additionalCostPerUnit) = (10, 4);
        // A plank costs 10 plus 4 per unit, so 2.5 units cost 20. One fits the budget of 30 and
        // two exceed it, while the stock lasts for three.
        return Bare().Allow(GraphItemType.Plank, 3).Allow(GraphItemType.Wheel).Budget(30);
    });
}
