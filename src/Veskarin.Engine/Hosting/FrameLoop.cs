namespace Veskarin.Engine;

/// <summary>The order of one frame. Both hosts drive the game through this and nothing else.</summary>
public static class FrameLoop
{
    /// <summary>Runs one frame that follows the last by <paramref name="realDelta"/> seconds.</summary>
    public static void Run(float realDelta, Action? draw = null)
    {
        var hooks = Boot.Local<HookRunner>();
        var routines = Boot.Local<RoutineScheduler>();

        DeviceQueue.Sample();
        Clock.BeginFrame(realDelta);
        Scene.AdvanceLoad();
        hooks.RunStarts();

        while (Clock.BeginStep())
        {
            hooks.Run(Hook.Step);
            PhysicsWorld.Current.Step(Clock.StepDelta);
            routines.Resume(RoutinePhase.Step);
            Clock.EndStep();
        }

        Boot.Local<WorldPointer>().Update();
        hooks.Run(Hook.Frame);
        routines.Resume(RoutinePhase.Frame);
        hooks.Run(Hook.LateFrame);
        hooks.RunStarts();

        draw?.Invoke();
        routines.Resume(RoutinePhase.EndOfFrame);
        hooks.FinishDestruction();
    }
}
