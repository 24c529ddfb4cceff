using Tovrin.Tutorials.Actions;
using static Veskarin.Content.Lessons;
using T = Veskarin.Content.HoldTightTutorialTexts;

namespace Veskarin.Content;

/// <summary>Anchors of the player's own, a plank tower on them, and a tow's rope led over its wheel.</summary>
internal static class HoldTightTutorial
{
    private const float Left = 38.5f;
    private const float Right = 41;

    /// <summary>Far enough that the stand-in's grab ring leaves its spot free.</summary>
    private const float StandInGap = 4;
    private static readonly Vector2 Top = new(39.5f, 25);

    public static Tutorial Of(LevelPlan plan)
    {
        var timeline = new LessonScript(new UCCSave());

        // The anchors stand wherever the slope puts them, off the grid.
        // Each stand-in waits on the snow beside its spot, so that the way from one to the other shows.
        timeline.Step(new GridStateAction { enabled = false })
            .Step(Anchor(plan, Left, Left - StandInGap), Pasko(T.FirstAnchor),
                new PickItemArrowAction { targetKey = "Anchor", type = MapItemType.foundation02 })
            // The tool goes back to the parts once an item is down, so the lesson hands Anchor over again.
            .Step(Anchor(plan, Right, Right + StandInGap), Pasko(T.SecondAnchor),
                new SetBuildingResourceAction { mapItemType = MapItemType.foundation02 },
                new PickItemArrowAction { targetKey = "Anchor", type = MapItemType.foundation02 })
            .Step(Part(GraphItemType.Plank, plan.Footing(Left), Top, arrow: true), Pasko(T.FirstPlank),
                new SetBuildingResourceAction { graphItemType = GraphItemType.Plank })
            .Step(Part(GraphItemType.Plank, Top, plan.Footing(Right)), Pasko(T.SecondPlank))
            .Step(Part(GraphItemType.Wheel, Top, Top), Pasko(T.Wheel), new ArrowPointAction { targetKey = "Wheel" })
            .Over(1, new BlockGridToggleAction())
            .Step(new GridStateAction { enabled = true })
            .Step(new RopeHandleAction { wheelsClockwise = [true], wheelPositions = [Top] }, Wenlow(T.Rope));

        return timeline.RunAndWatch((T.Run, T.Watching, T.TryAgain, T.WellDone)).ToTutorial().UnderTheTop();
    }

    private static MapItemAction Anchor(LevelPlan plan, float x, float standIn) => new()
    {
        hint = T.AnchorHint,
        standInAt = new Vector3(standIn, plan.Slope.HeightAt(standIn), BuildEditMode.GAME_ITEM_Z),
        template = MapItemCatalogue.Find(MapItemType.foundation02),
        type = MapItemType.foundation02,
        position = new Vector3(x, plan.Slope.HeightAt(x), BuildEditMode.GAME_ITEM_Z),
    };
}
