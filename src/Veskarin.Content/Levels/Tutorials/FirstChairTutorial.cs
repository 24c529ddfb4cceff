using Tovrin.Tutorials.Actions;
using static Veskarin.Content.Lessons;
using Says = Veskarin.Content.FirstChairTutorialTexts;

namespace Veskarin.Content;

/// <summary>
/// The very first lesson: look around, two planks up to a bolt, a wheel on it, the rope over the wheel, and a run
/// that is held, stopped and started again.
/// </summary>
public static class FirstChairTutorial
{
    /// <summary>Where the two planks meet, over the knoll.</summary>
    public static readonly Vector2 Top = new(40.5f, 23);

    public static Tutorial Of(LevelPlan level)
    {
        var (left, right) = (V(level.Anchor(39.5f)), V(level.Anchor(42.5f)));
        var toKnoll = new CentreCameraAction { keepInSight = [left, Top, right] };
        // The rope runs from its handle by the bottom hut over the wheel to the top hut's pulley.
        var toHuts = new CentreCameraAction { keepInSight = [Top], withTheRopeEnds = true };
        return new LessonScript(new UCCSave())
            .Step(new MouseClickAction(), Pasko(Says.Welcome))
            .Step(new CameraPanAction { panAmount = 12 }, Pasko(Says.Pan))
            .Step(new CameraZoomAction { zoomAmount = 12 }, Pasko(Says.Zoom))
            // Back to the knoll and both huts, clear of the panels, unless the zoom left all that the planks need in sight.
            .Step(Shown(GraphItemType.Plank, left, Top), toKnoll, Said(Says.FirstPlank, Says.FirstPlankInView, toKnoll))
            .Step(Shown(GraphItemType.Plank, Top, right), Wenlow(Says.SecondPlank))
            .Step(Shown(GraphItemType.Wheel, Top), Wenlow(Says.Wheel), new PickMaterialArrowAction { targetKey = "Wheel", material = GraphItemType.Wheel })
            .Step(new RopeHandleAction { wheelPositions = [Top], wheelsClockwise = [true] }, toHuts,
                Said(Says.Rope, Says.RopeInView, toHuts))
            .Step(new GameModeChangeAction { gameMode = GameModeType.Simulation }, Pasko(Says.Run))
            .Wait(3, Pasko(Says.Watch))
            // The ride waits on the chair, so that stopping loses no win: the lesson's Stop and the rider's arrival are
            // never two ways to go.
            .Step(new GameModeChangeAction { gameMode = GameModeType.Builder }, Pasko(Says.Stop),
                new PauseAction { pauseType = PauseType.Pause })
            .Step(new GameModeChangeAction { gameMode = GameModeType.Simulation }, Wenlow(Says.RunAgain))
            .UntilTheRunEnds()
            .Over(0, new BlockSelectionAction())
            .Praise(Both(Says.Done))
            .ToTutorial()
            .UnderTheTop();
    }

    /// <summary>Wenlow's words for a step, which say so where the view had to move for it.</summary>
    private static TextAction Said(LanguageKey words, LanguageKey inView, CentreCameraAction view)
    {
        var balloon = Wenlow(words);
        balloon.instead = (() => view.moved, inView);
        return balloon;
    }

    /// <summary>A part for a newcomer, whose arrow shows from the first moment.</summary>
    internal static BuildAction Shown(GraphItemType kind, Vector2 from, Vector2 to = default) =>
        Part(kind, from, to, arrow: true, arrowAfter: 0);
}
