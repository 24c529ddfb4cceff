using System.Globalization;

namespace Tovrin.Simulation;

/// <summary>
/// Plays the current level's run again and again, and logs the peak rope force and structure stress of each run that
/// completes, to show how repeatable the physics is.
/// </summary>
public sealed class PhysicsIterator : Component
{
    /// <summary>Between the switches of a restart, in real seconds.</summary>
    private const float RestartPause = 0.2f;

    public int repeatCount = 5;

    private int mCurrentRepeat;

    protected override void OnEnable() => EventManager.StartListening(GameEvent.SimulationModeEntering, startIteration);

    private void startIteration()
    {
        EventManager.StopListening(GameEvent.SimulationModeEntering, startIteration);
        mCurrentRepeat = 1;
        EventManager.StartListening(GameEvent.LevelComplete, levelComplete);
    }

    private void levelComplete()
    {
        Log.Info(string.Format(CultureInfo.InvariantCulture,
            "speed:{0}, run:{1} => maxRopeForce:{2}, maxStructureForce:{3}",
            Clock.Scale, mCurrentRepeat, SafetyManager.maxRopeForce, SafetyManager.maxStructureForce));
        if (mCurrentRepeat < repeatCount)
        {
            mCurrentRepeat++;
            StartRoutine(restart());
            return;
        }

        mCurrentRepeat = 1;
        EventManager.StopListening(GameEvent.SimulationModeEntering, startIteration);
        EventManager.StopListening(GameEvent.LevelComplete, levelComplete);

        // This runs inside the event's dispatch: switching now would have the listeners after this one, the result
        // screen among them, hear the level complete in build mode.
        StartRoutine(toBuilderNextFrame());
    }

    private static IEnumerator<Wait> toBuilderNextFrame()
    {
        yield return Wait.Frame;
        GameModeManager.BackToBuilder();
    }

    private static IEnumerator<Wait> restart()
    {
        yield return Wait.RealSeconds(RestartPause);
        GameModeManager.BackToBuilder();
        yield return Wait.RealSeconds(RestartPause);
        GameModeManager.SetGameMode(GameModeType.Simulation);
    }
}
