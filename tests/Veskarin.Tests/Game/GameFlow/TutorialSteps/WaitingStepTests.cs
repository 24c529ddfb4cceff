/*
 * Checks steps that wait for the player and the exact operation that lets each go. The position
 * rests at the end of the waiting step, and a Hold behind it catches the timeline at the next
 * stop, so each test reads one number before the operation and a higher one after it. Other
 * operations, and changes made by the lesson itself, are tried in between to show which of them
 * count. The run tests also read the game mode and the pause.
 */
using Tovrin.Tutorials.Actions;

namespace Veskarin.Tests.GameFlow;

/// <summary>Tutorial steps that hold the timeline until the player has done one thing.</summary>
public sealed class WaitingStepTests : IDisposable
{
    private readonly TestGame game = Downhill.Enter();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Only names are listed, since the steps and their releases need the test's own game, which
    /// static data cannot reach.
    /// </summary>
    public static TheoryData<string> Waits => ["redo", "objectives", "grid", "stress", "triangle", "copy", "event"];

    [Theory]
    [MemberData(nameof(Waits))]
    public void A_step_holds_the_timeline_until_its_own_operation(string wait)
    {
        (BlockingAction step, System.Action release) = wait switch
        {
            "redo" => ((BlockingAction)new RedoAction(), (System.Action)(() => game.PressKey(InputControl.Redo))),
            "objectives" => (new ObjectivesPanelAction { action = ObjectivesPanelActionType.Show },
                () => UIManager.GetUI<ObjectivesPanel>().Show()),
            "grid" => (new ToggleGridAction(), () => game.PressKey(InputControl.ToggleGrid)),
            "stress" => (new ToggleStressAction(), () => Graph.ForceIndicatorState(!Graph.forceIndication)),
            "triangle" => (new ToggleAutoTriangulateAction(), () => game.Press("Brace")),
            "copy" => (new CopyAction(), CopyThePlank),
            _ => (new EventAction { listenForEvent = GameEvent.RiderAtTop }, () => game.Press("Run")),
        };
        var next = new Hold();

        void CopyThePlank()
        {
            var plank = Graph.links[0].Transform.Position;
            // Copy works on a selection, so the plank is picked with a right click before the key
            // is pressed.
            game.RightClick((plank.X, plank.Y)).RunFrames().PressKey(InputControl.Copy);
        }

        // A redo needs something undone, so an undo step comes first and is carried out here; the
        // redo then waits at 2. In the other cases the step waits at 1 beside a run step, which
        // lets Run through for the event case.
        if (wait == "redo")
            game.Teach((new UndoAction(), 0, 1), (step, 1, 1), (next, 2, 1)).PressKey(InputControl.Undo).RunFrames(2);
        else
            game.Teach((step, 0, 1), (new GameModeChangeAction { gameMode = GameModeType.Simulation, showArrow = false }, 0, 1), (next, 1, 1));
        int waiting = TutorialManager.CurrentPosition;

        // Half a second without the operation shows that time alone does not move the timeline.
        game.RunSeconds(0.5f);
        Assert.Equal(waiting, TutorialManager.CurrentPosition);
        release();
        // In the event case the rider has to reach the top first, so the bound is long. In the
        // grid, stress, triangle, objectives and copy cases Run is not pressed, yet the timeline
        // must pass: one waiting step let go is enough, even with the run step beside it undone.
        game.RunUntil(() => TutorialManager.CurrentPosition > waiting, within: 20);
    }

    /// <summary>Unlike the grid's, the stress colouring has no quiet switch: a lesson that sets it while a stress step
    /// waits lets that step go, unless the lesson blocks the switch, which then stays as it is.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_stress_state_step_releases_a_stress_switch_step_beside_it_unless_the_switch_is_blocked(bool blocked)
    {
        bool before = Graph.forceIndication;
        // The opposite of the present state is set, so that there is a change for the waiting step
        // to hear.
        var set = new StressIndicatorStateAction { enabled = !before };
        if (blocked)
            game.Teach((new BlockStressToggleAction(), 0, 2), (new ToggleStressAction(), 0, 1), (set, 0, 1), (new Hold(), 1, 1));
        else
            game.Teach((new ToggleStressAction(), 0, 1), (set, 0, 1), (new Hold(), 1, 1));
        game.RunFrames(2);

        // Blocked, the colouring keeps its value and the switch step still waits at 1. Otherwise
        // the change goes through, the switch step takes it for its own, and the Hold stops the
        // timeline at 2.
        Assert.Equal(blocked ? (before, 1) : (!before, 2), (Graph.forceIndication, TutorialManager.CurrentPosition));
    }

    [Fact]
    public void A_switch_step_hears_only_the_players_switch()
    {
        var next = new Hold();
        // The grid does change here, by the step beside, but the waiting step must not count that
        // and stays at 1.
        game.Teach((new ToggleGridAction(), 0, 1), (new GridStateAction { enabled = !Grid.Enabled }, 0, 1), (next, 1, 1));
        Assert.Equal(1, TutorialManager.CurrentPosition);

        // Another expected operation passing does not release it either.
        TutorialManager.SetNextExpectedAction(TutorialAction.Undo);
        // Undo is now the expected operation and so gets past the tutorial's gate. The grid step
        // must not take it for its own.
        game.PressKey(InputControl.Undo).RunFrames(2);
        Assert.Equal(1, TutorialManager.CurrentPosition);

        game.PressKey(InputControl.ToggleGrid).RunFrames(2);
        Assert.Equal(2, TutorialManager.CurrentPosition);
    }

    [Fact]
    public void A_click_step_pauses_a_run_until_a_key_and_forgets_that_by_its_next_start()
    {
        var click = new MouseClickAction { pauseSimulationMode = true };
        // The run has begun by the time that the step starts.
        var settle = new ConditionAction { conditions = [new Condition(0.5f, 3)] };
        game.Teach((new GameModeChangeAction { gameMode = GameModeType.Simulation, showArrow = false }, 0, 1), (settle, 1, 1),
            (click, 2, 1), (new Hold(), 3, 1));
        // One second covers the branch's 0.5 s, which leads to 3, the end of the click step. That
        // step has then started, paused the run and begun to wait.
        game.Press("Run").RunSeconds(1);
        Assert.Equal((3, true), (TutorialManager.CurrentPosition, TimeManager.paused));

        game.PressKey(Key.Space).RunFrames(2);
        Assert.Equal((4, false), (TutorialManager.CurrentPosition, TimeManager.paused));

        // Run again from build mode, with the player's own pause on: its end leaves that alone.
        game.Press("Stop").RunFrames(2).Teach((click, 0, 1), (new Hold(), 1, 1));
        // The same step object is used again, this time without a run to pause. If it still
        // remembered its earlier pause, its end would lift this one, which it did not make.
        TimeManager.Pause();
        game.PressKey(Key.Space).RunFrames(2);
        Assert.Equal((2, true), (TutorialManager.CurrentPosition, TimeManager.paused));
    }

    [Fact]
    public void A_run_step_waits_for_the_run_and_a_mode_that_a_lesson_cannot_teach_is_let_through()
    {
        game.Teach((new GameModeChangeAction { gameMode = GameModeType.Simulation, showArrow = false }, 0, 1), (new Hold(), 1, 1));
        game.RunSeconds(0.5f);
        Assert.Equal(1, TutorialManager.CurrentPosition);
        game.Press("Run").RunFrames(2);
        Assert.Equal((2, GameModeType.Simulation), (TutorialManager.CurrentPosition, GameModeManager.CurrentGameModeType));

        game.Teach((new GameModeChangeAction { gameMode = GameModeType.MapEditor, showArrow = false }, 0, 1), (new Hold(), 1, 1));
        // The map editor step does not wait, so the timeline goes straight on to the Hold and
        // rests at 2.
        Assert.Equal(2, TutorialManager.CurrentPosition);
    }
}
