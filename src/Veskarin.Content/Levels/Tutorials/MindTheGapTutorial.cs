using Tovrin.Tutorials.Actions;
using static Veskarin.Content.Lessons;
using T = Veskarin.Content.MindTheGapTutorialTexts;

namespace Veskarin.Content;

/// <summary>A bridge of two ramps and a prop over the crevasse, and a hop on the way across.</summary>
internal static class MindTheGapTutorial
{
    private static readonly Vector2 Middle = new(35.5f, 21);

    /// <summary>On the crevasse's near wall.</summary>
    private static readonly Vector2 Foot = new(32.8f, 17.5f);

    /// <summary>
    /// Where a hop let go carries her through the medal, which hangs over the snow past the crevasse: the legs take a
    /// moment to push, so it is a few units short of it.
    /// </summary>
    private const float LetGo = 41;

    public static Tutorial Of(LevelPlan plan)
    {
        var timeline = new LessonScript(new UCCSave());

        timeline.Step(Part(GraphItemType.Jump, plan.Snow(31.8f), Middle, arrow: true), Pasko(T.FirstRamp),
                new SetBuildingResourceAction { graphItemType = GraphItemType.Jump })
            .Step(Part(GraphItemType.Jump, Middle, plan.Snow(38.6f)), Pasko(T.SecondRamp))
            .Step(Part(GraphItemType.Support, Foot, Middle), Wenlow(T.Support),
                new SetBuildingResourceAction { graphItemType = GraphItemType.Support })
            .Step(new MouseClickAction(), Wenlow(T.Keys));

        // She waits at the top until the key goes down, and the balloon goes with the hop, which is judged by the medal.
        var watching = Wenlow(T.Watching);
        var key = new KeyInRunAction { control = InputControl.RiderJump, balloon = watching };
        var hop = new HopCheckAction { key = key, letGoAt = plan.Snow(LetGo), medal = MedalOf(plan) };
        return timeline.RunAndWatch((T.Run, T.Watching, T.TryAgain, T.WellDone), [watching, key, hop],
                [GameEvent.RiderDied], (T.NoHop, at => hop.noHopJump = at), (T.TooSoon, at => hop.tooSoonJump = at),
                (T.TooLate, at => hop.tooLateJump = at))
            // Ramps lock into the snow, which is nowhere on the grid.
            .OffTheGrid()
            .ToTutorial().UnderTheTop();
    }

    private static Vector2 MedalOf(LevelPlan plan) =>
        plan.Items.Single(item => item.type == MapItemType.collectable1).position.XY;
}
