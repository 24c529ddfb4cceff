/*
 * Advances the clock once, runs the physics steps that game time has paid for, then the frame's
 * hooks and routines, drawing and end-of-frame work. The state lives in the calling thread's boot,
 * so without one this throws.
 */
namespace Veskarin.Engine;

/// <summary>The order of one frame. Both hosts drive the game through this and nothing else.</summary>
public static class FrameLoop
{
    /// <summary>Runs one frame that follows the last by <paramref name="realDelta"/> seconds.</summary>
    public static void Run(float realDelta, Action? draw = null)
    {
        var hooks = Boot.Local<HookRunner>();
        var routines = Boot.Local<RoutineScheduler>();
        var stats = FrameStats.Current;
        var began = FrameStats.Now;
        stats.BeginFrame();

        DeviceQueue.Sample();
        Clock.BeginFrame(realDelta);
        Scene.AdvanceLoad();
        hooks.RunStarts();

        var mark = FrameStats.Now;
        // At scale 1 and a step of 0.02, a first frame of 0.05 seconds runs two steps and carries
        // 0.01 over; a shorter frame may run none.
        while (Clock.BeginStep())
        {
            hooks.Run(Hook.Step);
            mark = stats.Time(FrameStats.StepHooks, mark);
            PhysicsWorld.Current.Step(Clock.StepDelta);
            mark = stats.Time(FrameStats.Physics, mark);
            routines.Resume(RoutinePhase.Step);
            mark = stats.Time(FrameStats.StepRoutines, mark);
            // Until this, Clock.GameDelta and GameTime give the step's values, which the frame
            // hooks would otherwise read.
            Clock.EndStep();
        }

        Boot.Local<WorldPointer>().Update();
        hooks.Run(Hook.Frame);
        mark = stats.Time(FrameStats.FrameHooks, mark);
        routines.Resume(RoutinePhase.Frame);
        mark = stats.Time(FrameStats.FrameRoutines, mark);
        hooks.Run(Hook.LateFrame);
        hooks.RunStarts();
        var drawBegan = stats.Time(FrameStats.LateHooks, mark);

        // Without a draw callback the end-of-frame work still runs.
        draw?.Invoke();
        var drawEnded = stats.Time(FrameStats.Draw, drawBegan);
        routines.Resume(RoutinePhase.EndOfFrame);
        hooks.FinishDestruction();
        stats.Time(FrameStats.EndOfFrame, drawEnded);
        stats.EndFrame(began, drawBegan, drawEnded);
    }
}
