namespace Veskarin.Engine;

/// <summary>Real time, game time and the physics steps that game time pays for. All in seconds.</summary>
public static class Clock
{
    /// <summary>After a stall the game loses time instead of owing a spiral of steps.</summary>
    private const float LongestFrame = 0.1f;

    /// <summary>Keeps a step that is due but for rounding from slipping into the next frame.</summary>
    private const double Slack = 1e-6;

    /// <summary>Game seconds per real second; 0 stops the physics.</summary>
    public static float Scale
    {
        get => Shared.Scale;
        set => Shared.Scale = MathF.Max(0, value);
    }

    /// <summary>The game time that one physics step covers.</summary>
    public static float StepDelta
    {
        get => Shared.StepDelta;
        set => Shared.StepDelta = MathF.Max(0.001f, value);
    }

    public static float RealDelta => Shared.RealDelta;

    /// <summary>The game time of this frame or, inside a physics step, of that step.</summary>
    public static float GameDelta => Shared.InStep ? Shared.StepDelta : Shared.GameDelta;

    public static float RealTime => (float)Shared.RealTime;

    public static float GameTime => (float)ExactGameTime;

    public static int FrameCount => Shared.FrameCount;

    public static int StepCount => Shared.StepCount;

    /// <summary>How far this frame lies from the last step towards the next, 0 to 1.</summary>
    public static float StepFraction => Maths.Clamp01((float)((Shared.GameTime - Shared.StepTime) / StepDelta));

    internal static double ExactRealTime => Shared.RealTime;

    internal static double ExactGameTime => Shared.InStep ? Shared.StepTime : Shared.GameTime;

    private static State Shared => Boot.Local<State>();

    internal static void BeginFrame(float realDelta)
    {
        var clock = Shared;
        clock.FrameCount++;
        clock.RealDelta = realDelta;
        clock.RealTime += realDelta;
        clock.GameDelta = MathF.Min(realDelta, LongestFrame) * clock.Scale;
        clock.GameTime += clock.GameDelta;
    }

    /// <summary>Starts a step if one is due.</summary>
    internal static bool BeginStep()
    {
        var clock = Shared;
        if (clock.Scale == 0 || clock.StepTime + clock.StepDelta > clock.GameTime + Slack)
            return false;
        clock.StepTime += clock.StepDelta;
        clock.StepCount++;
        return clock.InStep = true;
    }

    internal static void EndStep() => Shared.InStep = false;

    private sealed class State
    {
        public float Scale = 1;
        public float StepDelta = 0.02f;
        public float RealDelta;
        public float GameDelta;
        public double RealTime;
        public double GameTime;
        public double StepTime;
        public int FrameCount;
        public int StepCount;
        public bool InStep;
    }
}
