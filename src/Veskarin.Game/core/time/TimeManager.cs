namespace Tovrin;

/// <summary>
/// The clock of a run: pause and the speed steps. Nothing else writes the time scale; the run's toolbar shows it and
/// takes its keys.
/// </summary>
public sealed class TimeManager : SingletonA<TimeManager>
{
    public float pauseSpeed;
    public float normalSpeed = 1;
    public float normalFixedDeltaTime = 0.02f;
    public List<float> speeds = [0.2f, 0.4f, 0.6f, 0.8f, 1, 2, 3];

    private float mSpeed = 1;
    private bool mPaused;
    private bool mBlockPausing;

    public static bool paused => instance.mPaused;

    /// <summary>The selected step, also while paused.</summary>
    public static float speed => instance.mSpeed;

    /// <summary>While set, the game can be neither paused nor resumed.</summary>
    public static bool BlockPausing
    {
        get => instance.mBlockPausing;
        set => instance.mBlockPausing = value;
    }

    public static void TogglePause() => instance.setPaused(!paused);

    public static void Pause() => instance.setPaused(true);

    public static void UnPause() => instance.setPaused(false);

    public static void IncreaseSpeed()
    {
        var steps = instance.speeds;
        instance.select(steps[(steps.IndexOf(speed) + 1) % steps.Count]);
    }

    public static void DecreaseSpeed()
    {
        var steps = instance.speeds;
        instance.select(steps.IndexOf(speed) is var index and > 0 ? steps[index - 1] : steps[^1]);
    }

    public static void ResetSpeed() => instance.select(1);

    /// <summary>Applies a time scale and leaves the selected step and the pause flag as they are.</summary>
    public void SetSpeed(float scale)
    {
        if (scale == 0)
            EventManager.TriggerEvent(GameEvent.Paused);
        else if (scale > 0 && Clock.Scale == 0)
            EventManager.TriggerEvent(GameEvent.Resumed);

        Clock.StepDelta = normalFixedDeltaTime;
        Clock.Scale = scale;
        EventManager.TriggerEvent(GameEvent.SimulationSpeedChanged);
    }

    protected override void OnCreate() => mSpeed = normalSpeed;

    private void setPaused(bool pause)
    {
        if (mBlockPausing || pause == mPaused)
            return;
        mPaused = pause;
        select(mSpeed);
    }

    private void select(float step)
    {
        mSpeed = step;
        SetSpeed(mPaused ? pauseSpeed : mSpeed);
    }
}
