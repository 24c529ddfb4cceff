/*
 * Runs the main menu for a set stretch of game time and reads the performance lines that reach the
 * host's log. Each test notes the log's length right after start, and Lines then skips that many
 * messages, so output from start-up is not counted. Whether the build counts as debug is set in
 * the start callback.
 */
namespace Veskarin.Tests.Game.GameFlow.Developer;

public sealed class PerfLoggerTests
{
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void A_debug_build_logs_a_summary_every_five_seconds_and_a_release_build_none(bool debug, int expected)
    {
        using var game = TestGame.AtMainMenu(host => host.IsDebugBuild = debug);
        var from = game.Host.Logged.Count;

        // The marks at 5 and 10 seconds both fall within 10.1, which gives two summaries. The
        // extra tenth keeps the second from depending on how the frame times add up.
        game.RunSeconds(10.1f);

        var summaries = Lines(game, "[Perf] ", from);
        Assert.Equal(expected, summaries.Count);
        // With no summaries this passes without checking anything, so the count above is the whole
        // test for a release build. Frame figures are exact because game time moves in 20 ms steps
        // (1 / 0.020 = 50 fps), while the cpu times are matched by shape only.
        Assert.All(summaries, line => Assert.Matches(
            @"^\[Perf\] scene=Main fps=50\.0 frame avg=20\.0ms max=20\.0ms \| cpuMain=\d+\.\dms cpuRender=\d+\.\dms "
            + @"gpu=0\.0ms \| target=\d+ vsync=\d quality=\w+ msaa=\d+ shadows=\w+ res=\d+x\d+ timescale=\d", line));
    }

    [Fact]
    public void Every_thirty_seconds_it_details_the_cameras_and_what_the_engine_records_by_name()
    {
        using var game = TestGame.AtMainMenu(host => host.IsDebugBuild = true);
        var from = game.Host.Logged.Count;

        game.RunSeconds(30.1f);

        var cameras = Assert.Single(Lines(game, "[PerfDetail] cameras: ", from));
        foreach (var camera in Stage.Current.Cameras)
        {
            // The bracket is left open on purpose of matching: only the start of each camera's
            // entry is compared. The invariant culture keeps the decimal mark a point on any
            // machine.
            var shown = FormattableString.Invariant($"{camera.Owner.Name}[depth={camera.Depth} fixedDt=0.020");
            Assert.Contains(shown, cameras);
        }
        var cpu = Assert.Single(Lines(game, "[PerfDetail] cpu: ", from));
        Assert.Matches($@"{FrameStats.FrameHooks}=\d+\.\d\dms", cpu);
        Assert.DoesNotContain("Canvas update", cpu);
        var render = Assert.Single(Lines(game, "[PerfDetail] render: ", from));
        Assert.Contains($"{FrameStats.Allocated}=", render);
        Assert.Equal("[PerfDetail] scripts (0 tracked): ", Assert.Single(Lines(game, "[PerfDetail] scripts", from)));
        Assert.Contains($"{FrameStats.Physics} | ", Assert.Single(Lines(game, "[PerfDetail] marker names: ", from)));

        // The names are written once only.
        game.RunSeconds(30);
        // Counting still starts at the first mark, so a second names line in the later thirty
        // seconds would make two and fail.
        Assert.Single(Lines(game, "[PerfDetail] marker names: ", from));
    }

    private static List<string> Lines(TestGame game, string start, int from) =>
        [.. game.Host.Logged.Skip(from).Select(line => line.Message).Where(line => line.StartsWith(start))];
}
