using Tovrin.Tutorials.Actions;
using static Veskarin.Content.Lessons;
using T = Veskarin.Content.CarpetRideTutorialTexts;

namespace Veskarin.Content;

/// <summary>Two carpets up the first rise, their speed, and a carpet propped into a kicker for the medal.</summary>
internal static class CarpetRideTutorial
{
    private const int Speed = 5;

    private static readonly Vector2 Tip = new(45.5f, 18);

    public static Tutorial Of(LevelPlan plan)
    {
        var timeline = new LessonScript(new UCCSave());

        timeline.Step(Part(GraphItemType.MagicCarpet, plan.Snow(17), plan.Snow(20), arrow: true), Pasko(T.FirstCarpet),
                new PickMaterialArrowAction { targetKey = "Carpet", material = GraphItemType.MagicCarpet })
            .Step(Part(GraphItemType.MagicCarpet, plan.Snow(20), plan.Snow(24)), Pasko(T.SecondCarpet))
            .Step(new MouseClickAction(), Wenlow(T.Speed), new SetTurboSliderSpeedAction { speed = Speed },
                new ArrowPointAction { targetKey = "CarpetSpeed" })
            .Step(Part(GraphItemType.MagicCarpet, plan.Snow(42), Tip), Pasko(T.Kicker))
            .Step(Part(GraphItemType.Support, Tip, plan.Snow(45)), Pasko(T.Prop),
                new SetBuildingResourceAction { graphItemType = GraphItemType.Support });

        // Carpets lie in the snow, which is nowhere on the grid.
        return timeline.RunAndWatch((T.Run, T.Watching, T.TryAgain, T.WellDone)).OffTheGrid().ToTutorial()
            .UnderTheTop();
    }
}
