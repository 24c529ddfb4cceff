using Tovrin.Tutorials.Actions;
using static Veskarin.Content.FirstChairTutorial;
using Says = Veskarin.Content.OverTheRooftopTutorialTexts;

namespace Veskarin.Content;

/// <summary>
/// Mending a build: it starts from one low triangle and a stray plank, and the player moves a bolt, deletes the
/// plank, undoes and redoes that, stacks a second storey, and watches the stress in a run.
/// </summary>
public static class OverTheRooftopTutorial
{
    /// <summary>The top of the triangle that the lesson starts from, too low and too far right.</summary>
    public static readonly Vector2 Leaning = new(36.5f, 21);

    public static readonly Vector2 Corner = new(35.5f, 20.5f);
    public static readonly Vector2 Shoulder = new(38, 21);
    public static readonly Vector2 Top = new(36, 24);

    public static Tutorial Of(LevelPlan level)
    {
        var (left, right) = (level.Anchor(35), level.Anchor(38));
        var (a, b) = (At(left), At(right));
        var start = new BuildPlan(level).Planks(left, (Leaning.X, Leaning.Y), right).Planks(left, right).ToSave();

        // Stress starts off, so that the switch the lesson asks for turns it on.
        return new Timeline(start).Throughout(new BlockSelectionAction(), new StressIndicatorStateAction())
            .Pasko(Says.Goals, new ObjectivesPanelAction { action = ObjectivesPanelActionType.Show },
                new ArrowPointAction { targetKey = "Goals" })
            .Pasko(Says.CloseGoals, new ObjectivesPanelAction { action = ObjectivesPanelActionType.Hide })
            .Wenlow(Says.Move, new MoveNodeAction { oldPosition = Leaning, newPosition = Corner },
                new ArrowPointAction { targetKey = "Move" })
            .Wenlow(Says.Triangle, Both(new BuildData(GraphItemType.Plank, b, Shoulder),
                new BuildData(GraphItemType.Plank, Shoulder, Corner)))
            .Wenlow(Says.Delete, new DeleteAction { position = (a + b) / 2 }, new ArrowPointAction { targetKey = "Delete" })
            .Pasko(Says.Undo, new UndoAction(), new ArrowPointAction { targetKey = "Undo" })
            .Pasko(Says.Redo, new RedoAction(), new ArrowPointAction { targetKey = "Redo" })
            .Wenlow(Says.Storey, Both(new BuildData(GraphItemType.Plank, Corner, Top),
                new BuildData(GraphItemType.Plank, Top, Shoulder)))
            .Wenlow(Says.Wheel, Build(GraphItemType.Wheel, Top))
            .Wenlow(Says.Rope, new RopeHandleAction { wheelPositions = [Top], wheelsClockwise = [true] })
            .Pasko(Says.Stress, new ToggleStressAction(),
                new ArrowPointAction { targetKey = "Stress" })
            .Pasko(Says.Run, new GameModeChangeAction { gameMode = GameModeType.Simulation })
            .Pause(Says.Done, 4)
            .ToTutorial();
    }

    private static BulkBuildAction Both(params BuildData[] parts) => new() { buildActions = [.. parts] };
}
