/*
 * Plays short lessons in a running game and checks where the timeline rests and what the steps
 * have changed. Each test hands its steps to Teach, which puts each on a track of its own, starts
 * the lesson and runs two frames. A Hold stops the timeline at its end, which is start plus width,
 * so position 11 means that the Hold at 10 was reached. The tests then release a Hold, press a
 * button or stop the tutorial, run more frames and read the position or the game's static state
 * again.
 */
using Tovrin.Tutorials.Actions;

namespace Veskarin.Tests.GameFlow;

/// <summary>Tutorial steps that steer the timeline, or set a piece of the game as they start or end.</summary>
public sealed class FlowStepTests : IDisposable
{
    // Anchors of the player's own too, for a step that puts a map item in hand.
    private readonly TestGame game = Downhill.Enter(plan => plan.Allow(MapItemType.foundation02, 2));

    public void Dispose() => game.Dispose();

    private static TurboSpeedJumpToolbox carpets => UIManager.GetUI<DefaultToolbox>().turboSpeedJumpToolbox;

    [Fact]
    public void A_jump_skips_the_steps_between()
    {
        var skipped = new Hold();
        var landed = new Hold();
        game.Teach((new JumpAction { jumpToLine = 3 }, 0, 1), (skipped, 1, 1), (landed, 3, 1));

        // The jump from 0 to 3 brings the timeline to rest at 3 + 1 = 4. The Hold over 1 to 2
        // would have stopped it at 2.
        Assert.Equal(landed.end, TutorialManager.CurrentPosition);
        Assert.False(skipped.readyToEnd);
    }

    [Fact]
    public void The_first_condition_met_decides_where_the_lesson_goes_on()
    {
        // Only the timeout of 0.5 s can be met within the second that is run, since no run is
        // started and 30 s is too long. Its place at the end of the list does not matter then: 10
        // + 1 = 11.
        var branch = new ConditionAction
        {
            conditions = [new Condition(GameEvent.RiderAtTop, 5), new Condition(30, 8), new Condition(0.5f, 10)],
        };
        game.Teach((branch, 0, 1), (new Hold(), 5, 1), (new Hold(), 8, 1), (new Hold(), 10, 1));

        game.RunSeconds(1);
        Assert.Equal(11, TutorialManager.CurrentPosition);

        // Met together, the earlier wins.
        branch.conditions = [new Condition(0f, 8), new Condition(0f, 5)];
        // Both timeouts are 0 and so fall due together. The one listed first leads to 8, and the
        // Hold there rests at 9; the other would have given 6.
        game.Teach((branch, 0, 1), (new Hold(), 5, 1), (new Hold(), 8, 1)).RunFrames(3);
        Assert.Equal(9, TutorialManager.CurrentPosition);
    }

    [Fact]
    public void A_timeout_counts_the_runs_own_time_so_that_a_pause_stops_it()
    {
        var branch = new ConditionAction { conditions = [new Condition(1, 5)] };
        game.Teach((new GameModeChangeAction { gameMode = GameModeType.Simulation, showArrow = false }, 0, 1), (branch, 1, 1),
            (new Hold(), 5, 1));
        // The branch starts only once Run has let the first step go, and the two frames use up
        // little of its one second before the pause.
        game.Press("Run").RunFrames(2);
        TimeManager.Pause();

        // Twice the timeout goes by while paused, yet the position must still be the branch's end,
        // 2. The 1.5 s after the pause covers what is left of the second.
        game.RunSeconds(2);
        Assert.Equal(branch.end, TutorialManager.CurrentPosition);
        TimeManager.UnPause();
        game.RunSeconds(1.5f);
        Assert.Equal(6, TutorialManager.CurrentPosition);
    }

    [Fact]
    public void A_pause_step_holds_the_clock_over_its_span_and_one_never_reached_lifts_no_lock()
    {
        var hold = new Hold();
        // The pause step spans 1 to 3 and the Hold 1 to 2, so the timeline rests inside the pause
        // while the button is tried.
        game.Teach((new GameModeChangeAction { gameMode = GameModeType.Simulation, showArrow = false }, 0, 1),
            (new PauseAction { pauseType = PauseType.Pause }, 1, 2), (hold, 1, 1));
        game.Press("Run").RunFrames(2);
        Assert.True(TimeManager.paused);

        game.Press("Pause").RunFrames();
        Assert.True(TimeManager.paused);
        // With the Hold gone the timeline passes 3, the end of the pause step, and the button that
        // was refused before sets the clock running.
        hold.Release();
        game.RunFrames(3).Press("Pause").RunFrames();
        Assert.False(TimeManager.paused);

        // The lock of another owner outlasts a tutorial that ends before its own pause step.
        TimeManager.BlockPausing = true;
        game.Teach((new Hold(), 0, 1), (new PauseAction(), 4, 1));
        TutorialManager.StopTutorial();
        Assert.True(TimeManager.BlockPausing);
    }

    [Fact]
    public void The_carpet_speed_is_set_when_its_step_ends_and_never_by_a_step_not_reached()
    {
        float before = carpets.speedSlider.Value;
        var hold = new Hold();
        var speed = new SetTurboSliderSpeedAction { speed = before + 2 };
        // The first step shares its span with the Hold and so cannot end yet: the slider must
        // still show its old value. The step at 5 carries another speed, which would show if it
        // were applied.
        game.Teach((speed, 0, 1), (hold, 0, 1), (new SetTurboSliderSpeedAction { speed = before + 4 }, 5, 1));
        Assert.Equal(before, carpets.speedSlider.Value);

        hold.Release();
        game.RunFrames(2);
        Assert.Equal(before + 2, carpets.speedSlider.Value);
        // Stopping also ends steps that were never reached, so the step at 5 must not put in its +
        // 4 here.
        TutorialManager.StopTutorial();
        Assert.Equal(before + 2, carpets.speedSlider.Value);

        // Left halfway, while the step is under way.
        game.Teach((new SetTurboSliderSpeedAction { speed = before + 6 }, 0, 1), (new Hold(), 0, 1));
        GameModeManager.ToMainMenu();
        game.RunSeconds(1);
        Assert.Equal(before + 2, carpets.speedSlider.Value);
    }

    [Fact]
    public void State_steps_set_the_grid_and_the_material_in_hand()
    {
        bool grid = Grid.Enabled;
        // Nothing is in hand before the lesson, so the plank found below can only come from the
        // step.
        InGameEditor.instance.buildingMaterialButtons.DeselectAll();
        game.Teach((new GridStateAction { enabled = !grid }, 0, 2),
            (new SetBuildingResourceAction { graphItemType = GraphItemType.Plank }, 0, 1), (new Hold(), 1, 1));

        Assert.Equal((!grid, GraphItemType.Plank), (Grid.Enabled, ResourceManager.currentItemType));
        // The step turns the grid itself but leaves the stored setting at the player's value,
        // which is what the next lesson goes back to.
        Assert.Equal(grid, GameSettings.GetBool("grid", true));

        // The grid is held over its step's span only, and the player's own choice comes back with the next lesson.
        game.Teach((new SetBuildingResourceAction { mapItemType = MapItemType.foundation02 }, 0, 1), (new Hold(), 1, 1));
        Assert.Equal(grid, Grid.Enabled);
        Assert.Equal(MapItemType.foundation02, InGameMapItemEditor.CurrentGhost?.type);
        // Taking a map item in hand puts the plank of the lesson before away.
        Assert.Equal(GraphItemType.None, ResourceManager.currentItemType);
    }
}
