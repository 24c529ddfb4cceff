namespace Veskarin.Tests.Support;

/// <summary>The ways into a level.</summary>
public sealed partial class TestGame
{
    /// <summary>Boots into build mode on a level written for the test, with a build on it if one is given.</summary>
    public static TestGame InLevel(Func<LevelPlan> plan, Func<LevelPlan, BuildPlan>? build = null) =>
        Start().Enter(plan(), build);

    /// <summary>Boots into build mode on a level of the content's. It is fetched once the game runs.</summary>
    public static TestGame InLevel(Func<Level> level) => Start().Enter(level());

    /// <summary>Boots into the level editor, on a new map.</summary>
    public static TestGame InSandbox() => Start().AcrossTransition(() => MapEditor.instance.LoadSandbox());

    /// <summary>Boots into the level editor, on a level written for the test.</summary>
    public static TestGame InEditor(Func<LevelPlan> plan) => InSandbox().LoadInstantly(plan().To<Level>());

    /// <summary>The level's own items of a class.</summary>
    public static List<T> Placed<T>() => [.. MapEditor.GetMode<BuildEditMode>().mMapItems.OfType<T>()];

    public TestGame Enter(LevelPlan plan, Func<LevelPlan, BuildPlan>? build = null)
    {
        var level = plan.To<Level>();
        if (build is not null)
            level.LevelSave = build(plan).ToSave();
        return Enter(level);
    }

    /// <summary>Takes the road that the menus take, waits for the overlay to lift, and closes the objectives.</summary>
    public TestGame Enter(Level level, GameModeType mode = GameModeType.Builder)
    {
        AcrossTransition(() => MapEditor.Load(level, mode));
        return UIManager.GetUI<ObjectivesPanel>().CurrentState == UIState.show ? Press("Got it").RunFrames(2) : this;
    }

    /// <summary>Takes the road that the level browser takes, which leaves the mode as it is.</summary>
    public TestGame LoadInstantly(Level level)
    {
        var load = MapEditor.instance.StartRoutine(MapEditor.LoadCR(level, GameModeType.MapEditor, false, true));
        RunUntil(() => !load.IsRunning, within: 60);
        CameraControllerNew.LoadCameraForLevel();
        return RunFrames(3).AwaitCamera();
    }

    /// <summary>Does something that begins a transition, and runs to its end.</summary>
    public TestGame AcrossTransition(Action begin)
    {
        var before = Count(GameEvent.LevelTransitionEnd);
        begin();
        return RunUntil(() => Count(GameEvent.LevelTransitionEnd) > before, within: 60).AwaitCamera();
    }
}
