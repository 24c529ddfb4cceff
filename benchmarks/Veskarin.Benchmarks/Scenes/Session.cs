namespace Veskarin.Benchmarks;

/// <summary>Takes the calling thread's game to where it is to be measured, without drawing the way there.</summary>
internal static class Session
{
    public static void Enter(Level level)
    {
        MapEditor.Load(level, GameModeType.Builder);
        Skip(7);
        if (GameModeManager.CurrentGameModeType != GameModeType.Builder)
            throw new InvalidOperationException($"{level.Name} did not open.");
        UIManager.GetUI<ObjectivesPanel>().Hide();
        Skip(1);
    }

    /// <summary>
    /// Begins a fresh run, and goes on for some seconds: by default until the ropes are at speed and the first riders
    /// are aloft.
    /// </summary>
    public static void Run(float seconds = 6)
    {
        if (GameModeManager.CurrentGameModeType == GameModeType.Simulation)
            SimulationMode.StopSimulation();
        Skip(1);
        GameModeManager.ToSimulation();
        Skip(seconds);
    }

    public static void Skip(float seconds)
    {
        for (var i = 0; i < seconds / Clock.StepDelta; i++)
            FrameLoop.Run(Clock.StepDelta);
    }

    /// <summary>What is running. A collapse or a snapped rope would make the figures those of another scene.</summary>
    public static string Census()
    {
        var ropes = LiftManager.GetStartHuts().Select(hut => hut.lift.rope).ToList();
        if (SimulationMode.levelFailed || ropes.Exists(rope => rope.Snapped))
            throw new InvalidOperationException("The run has failed.");
        return $"{Graph.CountType(GraphItemType.Plank)} planks, "
            + $"ropes of [{string.Join(", ", ropes.Select(rope => rope.LinkCount))}] segments, "
            + $"{RiderManager.Riders.Count} riders ({RiderManager.Riders.Count(rider => rider.currentLift is not null)}"
            + $" on chairs), {Physics2D.BodyCount} bodies ({Physics2D.RestingBodyCount} at rest)";
    }
}
