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

        // Whoever picks another tool during the second anchor is told to pick Anchor again, as the arrow shows.
        var second = Anchor(plan, Right, Right + StandInGap);
        var secondWords = Pasko(T.SecondAnchor);
        secondWords.instead = (() => !second.readyToEnd && !AnchorPicked, T.SecondAnchorAgain);

        // Each stand-in waits on the snow beside its spot, so that the way from one to the other shows.
        timeline.Step(Anchor(plan, Left, Left - StandInGap), Pasko(T.FirstAnchor),
                new PickItemArrowAction { targetKey = "Anchor", type = MapItemType.foundation02 })
            // The tool goes back to the parts once an item is down, so the lesson hands Anchor over again.
            .Step(second, secondWords,
                new SetBuildingResourceAction { mapItemType = MapItemType.foundation02 },
                new PickItemArrowAction { targetKey = "Anchor", type = MapItemType.foundation02 })
            .Step(Part(GraphItemType.Plank, plan.Footing(Left), Top, arrow: true), Pasko(T.FirstPlank),
                new SetBuildingResourceAction { graphItemType = GraphItemType.Plank })
            .Step(Part(GraphItemType.Plank, Top, plan.Footing(Right)), Pasko(T.SecondPlank))
            .Step(Part(GraphItemType.Wheel, Top, Top), Pasko(T.Wheel), new PickMaterialArrowAction { targetKey = "Wheel", material = GraphItemType.Wheel })
            .Step(new RopeHandleAction { wheelsClockwise = [true], wheelPositions = [Top] }, Wenlow(T.Rope));

        // The anchors stand wherever the slope puts them, off the grid, and the planks start on them.
        return timeline.RunAndWatch((T.Run, T.Watching, T.TryAgain, T.WellDone)).OffTheGrid().ToTutorial()
            .UnderTheTop();
    }

    private static bool AnchorPicked => InGameMapItemEditor.CurrentGhost is { type: MapItemType.foundation02 };

    private static MapItemAction Anchor(LevelPlan plan, float x, float standIn) => new()
    {
        hint = T.AnchorHint,
        standInAt = new Vector3(standIn, plan.Slope.HeightAt(standIn), BuildEditMode.GAME_ITEM_Z),
        template = MapItemCatalogue.Find(MapItemType.foundation02),
        type = MapItemType.foundation02,
        position = new Vector3(x, plan.Slope.HeightAt(x), BuildEditMode.GAME_ITEM_Z),
    };
}
