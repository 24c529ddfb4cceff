/*
 * Covers the benchmark that a text file in the data folder starts: first the parsing alone,
 * through BenchConfig.Parse, then whole runs in a game. Configured writes the file and chooses a
 * debug or release build, the run reports by logging lines, and Bench picks out those that begin
 * with "[Bench]". A run is over when "[Bench] DONE" appears, so the tests wait for that line
 * before reading the others.
 */
namespace Veskarin.Tests.Game.GameFlow.Developer;

public sealed class PerfBenchmarkTests
{
    [Fact]
    public void A_file_reads_its_keys_with_a_point_and_keeps_the_defaults_of_what_does_not_read()
    {
        // Keys and values are trimmed, and lines that do not read are passed over. "2,5" uses a
        // comma, so duration stays 40, "yes" does not switch screenshots on, and a repeat of 0
        // comes out as 1. In a variant the first piece is the name, and "=x" and "shadows" are
        // dropped for lacking a key or a value.
        var config = BenchConfig.Parse([
            "# a comment", "", "no equals sign", " level = Over the Gully ", "settle=1.5", "duration=2,5",
            "repeat=0", "screenshots=yes", "colour=blue",
            "variant= low| msaa=1 | =x | shadows", "variant=all|shadows=all|bloom=high",
        ]);

        Assert.Equal(("Over the Gully", "Campaigns/Build Ski Lifts Campaign"), (config.level, config.campaign));
        Assert.Equal((1.5f, 40f, 1, false), (config.settle, config.duration, config.repeat, config.screenshots));
        Assert.Equal(["low", "all"], config.variants.Select(variant => variant.name));
        Assert.Equal(new Dictionary<string, string> { ["msaa"] = "1" }, config.variants[0].values);
        Assert.Equal(["shadows", "bloom"], config.variants[1].values.Keys);
    }

    [Fact]
    public void A_file_of_comments_runs_one_baseline_pass_on_the_default_level()
    {
        var config = BenchConfig.Parse(["# nothing but this"]);

        Assert.Equal(("Balancing Act", 5f, 40f, 1), (config.level, config.settle, config.duration, config.repeat));
        // With no variant named, one called "baseline" with no settings is supplied, so there is
        // still something to measure.
        Assert.Equal("baseline", Assert.Single(config.variants).name);
        Assert.Empty(config.variants[0].values);
    }

    [Fact]
    public void A_debug_build_with_the_file_runs_the_level_and_logs_each_step()
    {
        using var game = TestGame.AtMainMenu(Configured(debug: true, "level = Balancing Act", "settle = 1", "duration = 2"));

        game.RunUntil(() => Bench(game).Contains("[Bench] DONE"), within: 40);

        var lines = Bench(game);
        // The lines are checked by index, so their order and number up to DONE are part of the
        // test. An extra "[Bench]" line in between would shift the rest.
        Assert.Equal("[Bench] config: level=Balancing Act settle=1 duration=2 repeat=1 variants=1", lines[0]);
        Assert.Matches(@"^\[Bench\] loaded Balancing Act gfx=\w+ gfxJobs=\w+ device=\w+$", lines[1]);
        Assert.Matches(@"^\[Bench\] begin variant=baseline pass=0 realtime=\d+\.\d$", lines[2]);
        // At least one rigid body must be reported, which shows that the level was really loaded
        // and not an empty scene measured.
        Assert.Matches(@"^\[Bench\] activity variant=baseline rigidbodies2D=[1-9]\d* awake=\d+ simTime=\d+\.\d$", lines[3]);
        Assert.Matches(@"^\[Bench\] render variant=baseline pass=0 setpass=\d+\.\d batches=\d+\.\d merge=0$", lines[4]);
        // The frame figures are exact because the host's frames last 20 ms each: 50 a second, with
        // one fixed step of 0.02 in each. The processor times depend on the machine, so only their
        // form is checked.
        Assert.Matches(
            @"^\[Bench\] result variant=baseline pass=0 fps=50\.00 frameAvg=20\.00ms frameMax=20\.0ms cpuMain=\d+\.\d\dms "
            + @"cpuRender=\d+\.\d\dms gpu=0\.00ms fixedSteps/frame=1\.00 res=\d+x\d+ fixedDt=0\.0200 vel=8 pos=3 "
            + @"autosync=0 target=\d+ settings=-$", lines[5]);
        Assert.Equal("[Bench] DONE", lines[6]);
        Assert.Equal(GameModeType.Simulation, GameModeManager.CurrentGameModeType);
    }

    [Fact]
    public void A_variant_sets_what_it_names_says_what_it_could_not_and_the_end_puts_the_defaults_back()
    {
        using var game = TestGame.AtMainMenu(Configured(debug: true,
            "settle=0", "duration=1", "screenshots=1", "variant=fast | fixedDt=0.01 | vel=4 | msaa=0 | bloom=high | mt=1"));

        game.RunUntil(() => Bench(game).Contains("[Bench] DONE"), within: 40);

        var result = Assert.Single(Bench(game), line => line.StartsWith("[Bench] result"));
        // Halving the step to 0.01 fits two into each 20 ms frame.
        Assert.Contains(" fixedSteps/frame=2.00 ", result);
        Assert.Contains(" fixedDt=0.0100 vel=4 pos=3 ", result);
        // All five settings are echoed as written, and those that could not be applied, bloom and
        // mt, are named again after "ignored=".
        Assert.EndsWith(" settings=fixedDt=0.01;vel=4;msaa=0;bloom=high;mt=1; ignored=bloom,mt", result);
        // The variant had set 0.01, 4 and 0. These are the values from before it, so a run leaves
        // nothing changed for the game that goes on.
        Assert.Equal((0.02f, 8, 4), (Clock.StepDelta, Physics2D.VelocityIterations, Quality.Current.Multisamples));
        Assert.True(File.Exists(game.PathOf("bench_fast_p0.png")), "the variant's screenshot");
    }

    /// <summary>
    /// The first row leaves the level at its default and the second the campaign, so each message
    /// names the one lookup that failed.
    /// </summary>
    [Theory]
    [InlineData(true, "campaign = Campaigns/Nowhere", "[Bench] campaign 'Campaigns/Nowhere' not found")]
    [InlineData(true, "level = Nowhere", "[Bench] level 'Nowhere' not found")]
    public void A_level_that_is_not_there_is_logged_and_the_game_is_left_alone(bool debug, string line, string error)
    {
        using var game = TestGame.AtMainMenu(Configured(debug, line)).ExpectError(error);

        game.RunSeconds(5);

        Assert.Contains(error, game.Host.Errors);
        Assert.Equal(GameModeType.MainMenu, GameModeManager.CurrentGameModeType);
    }

    [Fact]
    public void A_release_build_ignores_the_file()
    {
        using var game = TestGame.AtMainMenu(Configured(debug: false, "settle = 1"));

        game.RunSeconds(5);

        // There is no closing line to wait for here, so five seconds pass before the log and the
        // scene are found empty of the benchmark.
        Assert.Empty(Bench(game));
        Assert.Null(Scene.Find<PerfBenchmark>());
    }

    /// <summary>
    /// Returns the preparation that AtMainMenu runs on the host, so that the file is in the data
    /// folder when the game looks for it.
    /// </summary>
    private static Action<WindowlessHost> Configured(bool debug, params string[] lines) => host =>
    {
        host.IsDebugBuild = debug;
        File.WriteAllLines(Path.Combine(host.DataFolder, PerfBenchmark.CONFIG), lines);
    };

    private static List<string> Bench(TestGame game) =>
        [.. game.Host.Logged.Select(line => line.Message).Where(line => line.StartsWith("[Bench]"))];
}
