/*
 * Solves a lift level, switches the iterator's object on and lets it repeat the run, then checks
 * the log, the results shown and the mode at each completion. The solution has to be built and the
 * iterator active before Run is pressed. A last run started by hand shows that the repeating has
 * ended.
 */
using System.Globalization;
using Veskarin.Tests.Journeys.Campaigns;

namespace Veskarin.Tests.Game.GameFlow.Developer;

public sealed class PhysicsIteratorTests
{
    [Fact]
    public void Switched_on_it_repeats_a_completed_run_five_times_logs_each_and_returns_to_build_mode_after_the_result()
    {
        using var game = TestGame.Start(host => host.IsDebugBuild = true);
        game.Enter(LiftLevels.Named("First Chair")).EndTutorial();
        FirstTracksTests.Solutions["First Chair"](new Hands(game));
        // The object starts switched off, so an ordinary search for active objects would miss it.
        Scene.Find<PhysicsIterator>(includeInactive: true)!.Owner.SetActive(true);
        var (results, modesHeard) = (0, new List<GameModeType>());
        var result = UIManager.GetUI<LevelOver>();
        var wasShowing = false;

        game.Press("Run").RunUntil(() => GameModeManager.CurrentGameModeType == GameModeType.Simulation);
        TimeManager.instance.SetSpeed(3);
        EventManager.StartListening(GameEvent.LevelComplete, () => modesHeard.Add(GameModeManager.CurrentGameModeType));
        // The condition also counts: a result adds one only when it turns from hidden to shown,
        // however many polls it stays up. Waiting for build mode as well as the fifth line
        // includes the return after the last run.
        game.RunUntil(() =>
        {
            results += result.isActive && !wasShowing ? 1 : 0;
            wasShowing = result.isActive;
            return Runs(game).Count == 5 && GameModeManager.CurrentGameModeType == GameModeType.Builder;
        }, within: 200);

        // From "speed:3, run:1 => ..." the first split leaves "1 => ..." and the second leaves
        // "1".
        Assert.Equal([1, 2, 3, 4, 5], Runs(game).Select(line => int.Parse(line.Split(", run:")[1].Split(' ')[0])));
        Assert.All(Runs(game), line => Assert.Matches(
            @"^speed:\d, run:\d => maxRopeForce:\d+(\.\d+)?, maxStructureForce:0\.\d+$", line));

        // The lift's rope pulls on every run.
        Assert.All(Runs(game), line => Assert.True(
            float.Parse(line.Split("maxRopeForce:")[1].Split(',')[0], CultureInfo.InvariantCulture) > 0, line));
        Assert.StartsWith("speed:3, run:1 ", Runs(game)[0]);
        // The listener notes the mode while the event is being raised, so five Simulation entries
        // mean build mode comes back only after completion is announced.
        Assert.Equal(Enumerable.Repeat(GameModeType.Simulation, 5), modesHeard);
        Assert.Equal(5, results);

        game.Press("Run").RunUntil(GameEvent.LevelComplete, within: 100).RunSeconds(1);
        // A sixth completed run adds no line, so the count stays at five.
        Assert.Equal(5, Runs(game).Count);
    }

    private static List<string> Runs(TestGame game) =>
        [.. game.Host.Logged.Select(line => line.Message).Where(line => line.StartsWith("speed:"))];
}
