namespace Veskarin.Tests.Journeys.Campaigns;

/// <summary>One try at a campaign level: build, press Run, and see how it ends.</summary>
public sealed class Playthrough : IDisposable
{
    /// <summary>Seconds after which a player would have given up on a run.</summary>
    public const float Patience = 50;

    /// <summary>Seconds; more than anyone waits for a lift that is running.</summary>
    private const float LongestQueue = 8;

    /// <param name="listens">Whether frames pull their sound from the mixer, for <see cref="TestGame.Heard"/>.</param>
    public Playthrough(Func<Level> level, int framesPerSecond = 60, bool listens = false)
    {
        Game = TestGame.Start(host => (host.FramesPerSecond, host.PullsSound) = (framesPerSecond, listens));
        Game.Enter(level()).EndTutorial();
    }

    public static int[] FrameRates => [30, 60, 144];

    public TestGame Game { get; }

    /// <summary>How long the run has lasted.</summary>
    public float Seconds { get; private set; }

    public bool Completed => Game.Count(GameEvent.LevelComplete) > 0;

    public bool WonTrophy => Completed && ObjectiveController.GetAllObjectivesComplete();

    public Playthrough Build(Action<Hands> edits)
    {
        edits(new Hands(Game));
        return this;
    }

    /// <summary>Runs until the level is complete or failed, or patience is out.</summary>
    /// <param name="steer">Called before every frame, to work a rider's keys.</param>
    public Playthrough Run(Action<TestGame>? steer = null, float within = Patience) => RunWhile(() =>
    {
        steer?.Invoke(Game);
        return Seconds < within;
    });

    /// <summary>As <see cref="Run"/>, but also gives up when no rider has got anywhere for a while.</summary>
    public Playthrough RunToStandstill()
    {
        var (place, since) = (0f, 0f);
        return RunWhile(() =>
        {
            var now = ControllableObjectManager.AllControllableObjects.Sum(rider => rider.Transform.Position.X);
            if (MathF.Abs(now - place) > 1)
                (place, since) = (now, Seconds);
            return Seconds < MathF.Min(since + LongestQueue, Patience);
        });
    }

    public void AssertTrophy() => Assert.True(WonTrophy, $"No trophy: {this}");

    public void AssertNotCompleted() => Assert.False(Completed, $"Completed: {this}");

    public override string ToString() =>
        $"{Seconds:F1} s, ${BudgetController.spent}, stress {SafetyManager.maxStructureForce:P0}; "
        + string.Join(", ", ObjectiveController.activeObjectives.Select(goal => $"{goal.settings.type} {goal.status}"))
        + "; riders at "
        + string.Join(' ', TestGame.Placed<PersonItem>().Select(item => $"{item.person.Transform.Position2D:F1}"));

    public void Dispose() => Game.Dispose();

    private Playthrough RunWhile(Func<bool> goesOn)
    {
        Game.Press("Run").RunUntil(() => GameModeManager.CurrentGameModeType == GameModeType.Simulation);
        var began = Clock.GameTime;
        while (!ObjectiveController.levelComplete && !SimulationMode.levelFailed && goesOn())
        {
            Game.RunFrames();
            Seconds = (float)(Clock.GameTime - began);
        }

        return this;
    }
}
