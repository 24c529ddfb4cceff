/*
 * Checks steps that take a control away from the player or switch one for them. A lesson puts the
 * blocking step over a longer span than a Hold, so the timeline rests while the block is on, and
 * the test tries the control there. It then releases the Hold or stops the tutorial and tries
 * again. The level begins with one plank, which the selection and undo tests work on.
 */
using Tovrin.Tutorials.Actions;

namespace Veskarin.Tests.GameFlow;

/// <summary>Tutorial steps that keep the player from a switch, a selection or the material bar for a while.</summary>
public sealed class ToggleStepTests : IDisposable
{
    private readonly TestGame game = Downhill.Enter();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_blocked_switch_is_refused_with_the_popup_over_the_span_and_works_after_it()
    {
        var hold = new Hold();
        game.Teach((new BlockGridToggleAction(), 0, 2), (new BlockStressToggleAction(), 0, 2), (hold, 0, 1));
        // Both states are read after the lesson has started, so the comparison shows only what the
        // refused switches did.
        bool grid = Grid.Enabled;
        bool stress = Graph.forceIndication;

        game.PressKey(InputControl.ToggleGrid);
        Graph.ForceIndicatorToggle();
        Assert.Equal((grid, stress, true), (Grid.Enabled, Graph.forceIndication, Lesson.Refused));

        hold.Release();
        // Two frames take the timeline past 2, where both blocks end, so the same two switches now
        // change both states.
        game.RunFrames(2).PressKey(InputControl.ToggleGrid);
        Graph.ForceIndicatorToggle();
        Assert.Equal((!grid, !stress), (Grid.Enabled, Graph.forceIndication));
    }

    [Fact]
    public void Ending_the_tutorial_early_frees_a_blocked_switch_and_the_material_bar()
    {
        // The Hold stops at 1 while both blocks last until 3, so they are still on when the
        // tutorial is stopped.
        game.Teach((new BlockGridToggleAction(), 0, 3), (new BlockMaterialChangeAction(), 0, 3), (new Hold(), 0, 1));
        Assert.False(game.CanPress("Plank"));

        TutorialManager.StopTutorial();
        bool grid = Grid.Enabled;
        game.PressKey(InputControl.ToggleGrid);
        Assert.Equal(!grid, Grid.Enabled);
        Assert.True(game.CanPress("Plank"));
    }

    [Fact]
    public void Nothing_is_selected_while_a_step_blocks_selection_and_a_step_never_reached_frees_nothing()
    {
        var hold = new Hold();
        game.Teach((new BlockSelectionAction(), 0, 2), (hold, 0, 1));
        var plank = Graph.links[0].Transform.Position;

        game.RightClick((plank.X, plank.Y)).RunFrames();
        Assert.Empty(SelectionBox.GetSelectedObjects<Link>());

        // Ending a tutorial also ends the steps that it never reached.
        SelectionBox.TutorialBlockSelection = true;
        // This step was never started, so ending it must leave the flag as it is. If it cleared
        // the flag, it would lift a block that another step holds.
        new BlockSelectionAction().EndAction();
        Assert.True(SelectionBox.TutorialBlockSelection);
        SelectionBox.TutorialBlockSelection = false;

        hold.Release();
        game.RunFrames(2).RightClick((plank.X, plank.Y)).RunFrames();
        Assert.Single(SelectionBox.GetSelectedObjects<Link>());
    }

    [Fact]
    public void An_undo_step_waits_for_the_undo()
    {
        game.Teach((new UndoAction(), 0, 1), (new Hold(), 1, 1));
        Assert.Equal(1, TutorialManager.CurrentPosition);

        // The undo takes away the level's only plank, hence 0 links, and the timeline moves on to
        // the Hold's end at 2.
        game.PressKey(InputControl.Undo).RunFrames(2);
        Assert.Equal((2, 0), (TutorialManager.CurrentPosition, Graph.links.Count));
    }

    [Fact]
    public void The_triangle_tool_is_switched_as_the_step_starts()
    {
        var tool = InGameEditor.instance.touchscreenTools.multiBuild;
        game.Teach((new AutoTriangulateStateAction { enabled = true }, 0, 1), (new Hold(), 1, 1));
        Assert.True(tool.isActive);

        // This lesson starts while the one before still waits at its Hold, so no StopTutorial is
        // needed between the two.
        game.Teach((new AutoTriangulateStateAction { enabled = false }, 0, 1), (new Hold(), 1, 1));
        Assert.False(tool.isActive);
    }
}
