using Tovrin.Tutorials.Actions;
using Says = Veskarin.Content.FirstChairTutorialTexts;

namespace Veskarin.Content;

/// <summary>
/// The very first lesson: look around, two planks up to a bolt, a wheel on it, the rope over the wheel, and a run
/// that is stopped and started again.
/// </summary>
public static class FirstChairTutorial
{
    /// <summary>Where the two planks meet, over the knoll.</summary>
    public static readonly Vector2 Top = new(40.5f, 23);

    public static Tutorial Of(LevelPlan level)
    {
        var (left, right) = (At(level.Anchor(39.5f)), At(level.Anchor(42.5f)));
        var timeline = new Timeline(new UCCSave()).Throughout(new BlockSelectionAction());
        return timeline
            .Pasko(Says.Welcome, new MouseClickAction())
            .Pasko(Says.Pan, new CameraPanAction { panAmount = 12 })
            .Pasko(Says.Zoom, new CameraZoomAction { zoomAmount = 12 })
            .Wenlow(Says.FirstPlank, Build(GraphItemType.Plank, left, Top))
            .Wenlow(Says.SecondPlank, Build(GraphItemType.Plank, Top, right))
            .Wenlow(Says.Wheel, Build(GraphItemType.Wheel, Top), new ArrowPointAction { targetKey = "Wheel" })
            .Wenlow(Says.Rope, new RopeHandleAction { wheelPositions = [Top], wheelsClockwise = [true] })
            .Pasko(Says.Run, new GameModeChangeAction { gameMode = GameModeType.Simulation })
            .Pause(Says.Watch, 3)
            .Pasko(Says.Stop, new GameModeChangeAction { gameMode = GameModeType.Builder })
            .Wenlow(Says.RunAgain, new GameModeChangeAction { gameMode = GameModeType.Simulation })
            .Pause(Says.Done, 3)
            .ToTutorial()
            .UnderTheTop();
    }

    /// <summary>A part to build, with its ghost and an arrow to it.</summary>
    public static BuildAction Build(GraphItemType kind, Vector2 from, Vector2 to = default) =>
        new() { buildData = new BuildData(kind, from, to), arrow = true };

    public static Vector2 At((float X, float Y) point) => new(point.X, point.Y);
}
