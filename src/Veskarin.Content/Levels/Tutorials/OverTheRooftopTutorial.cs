using Tovrin.Tutorials.Actions;
using static Veskarin.Content.FirstChairTutorial;
using static Veskarin.Content.Lessons;
using Says = Veskarin.Content.OverTheRooftopTutorialTexts;

namespace Veskarin.Content;

/// <summary>
/// Mending a build: it starts from one low triangle and a stray plank, and the player moves a bolt, deletes the
/// plank, undoes and redoes that, stacks a second storey, and watches the stress in a run.
/// </summary>
public static class OverTheRooftopTutorial
{
    /// <summary>The top of the triangle that the lesson starts from, low and over the right anchor, so that it leans.</summary>
    public static readonly Vector2 Leaning = new(37.5f, 20);

    public static readonly Vector2 Corner = new(35.5f, 20.5f);
    public static readonly Vector2 Shoulder = new(38, 21);
    public static readonly Vector2 Top = new(36, 24);

    public static Tutorial Of(LevelPlan level)
    {
        var (left, right) = (level.Anchor(35), level.Anchor(38));
        var (a, b) = (V(left), V(right));
        var start = new BuildPlan(level).Planks(left, (Leaning.X, Leaning.Y), right).Planks(left, right).ToSave();

        var closeGoals = Pasko(Says.CloseGoals);
        var tutorial = new LessonScript(start)
            .Step(new ObjectivesPanelAction { action = ObjectivesPanelActionType.Show }, Pasko(Says.Goals),
                new ArrowPointAction { targetKey = "Goals" })
            .Step(new ObjectivesPanelAction { action = ObjectivesPanelActionType.Hide }, closeGoals)
            .Step(new MoveNodeAction { oldPosition = Leaning, newPosition = Corner }, Wenlow(Says.Move),
                new PickToolArrowAction { targetKey = "Move", tool = TouchscreenTools.Tools.Move })
            .Step(Bulk(new BuildData(GraphItemType.Plank, b, Shoulder), new BuildData(GraphItemType.Plank, Shoulder, Corner)),
                Wenlow(Says.Triangle), PickPlank())
            .Step(new DeleteAction { position = (a + b) / 2 }, Wenlow(Says.Delete),
                new PickToolArrowAction { targetKey = "Delete", tool = TouchscreenTools.Tools.Delete })
            .Step(new UndoAction(), Pasko(Says.Undo), new ArrowPointAction { targetKey = "Undo" })
            .Step(new RedoAction(), Pasko(Says.Redo), new ArrowPointAction { targetKey = "Redo" })
            .Step(Bulk(new BuildData(GraphItemType.Plank, Corner, Top), new BuildData(GraphItemType.Plank, Top, Shoulder)),
                Wenlow(Says.Storey), PickPlank())
            .Step(Shown(GraphItemType.Wheel, Top), Wenlow(Says.Wheel), new PickMaterialArrowAction { targetKey = "Wheel", material = GraphItemType.Wheel })
            .Step(new RopeHandleAction { wheelPositions = [Top], wheelsClockwise = [true] }, Wenlow(Says.Rope))
            .Step(new ToggleStressAction(), Pasko(Says.Stress), new ArrowPointAction { targetKey = "Stress" })
            .Step(new GameModeChangeAction { gameMode = GameModeType.Simulation }, Pasko(Says.Run))
            .UntilTheRunEnds()
            // Stress starts off, so that the switch the lesson asks for turns it on.
            .Over(0, new BlockSelectionAction())
            .Over(0, new StressIndicatorStateAction())
            .Praise(Both(Says.Done))
            .ToTutorial()
            .UnderTheTop();

        // The open panel fills the middle, so the balloon that asks to close it stands in the corner beside it.
        closeGoals.alignment = TextboxAlignment.BottomRight;
        return tutorial;
    }

    /// <summary>Move or Delete is still picked as these steps start, and Plank has to be taken up again.</summary>
    private static PickMaterialArrowAction PickPlank() => new() { targetKey = "Plank", material = GraphItemType.Plank };

    private static BulkBuildAction Bulk(params BuildData[] parts) => new() { buildActions = [.. parts] };
}
