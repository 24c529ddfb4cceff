/*
 * Covers the path from asking the platform for a leaderboard to querying ranges and sending
 * scores. Online starts a game with a scripted service over FakeBoards, and BoardOf then obtains a
 * board whose fetches the fake records. HeldBoard replaces the service where the moment of an
 * answer matters, since it stores the callbacks until the test releases them. The callbacks
 * collect answers in lists, so a doubled answer shows up as well as a missing one.
 */
using Veskarin.Tests.GameFlow.Leaderboards;

namespace Veskarin.Tests.Core;

/// <summary>The boards that the platform hands out, their caches, and one score sent to several boards.</summary>
public sealed class LeaderboardClientTests
{
    private static readonly LBDescriptor Downhill = new(101, "Downhill-Score");

    private readonly FakeBoards boards = new();

    [Fact]
    public void A_cached_range_is_served_for_five_minutes_of_real_time_in_its_own_mode_only()
    {
        // At one frame per second, five minutes take about 300 frames, and the clock moves in
        // steps of a second around the limit.
        using var game = Online(framesPerSecond: 1);
        var board = BoardOf(Downhill);
        var pages = new List<List<Entry>>();
        // QueryRange returns true when it has to fetch and false when the cache answers.
        Assert.True(board.QueryRange(1, 51, Mode.Global, pages.Add, Fail));
        Assert.Equal(["Downhill-Score Global 1-51"], boards.Fetched);

        game.RunSeconds(300);
        // The range 11-21 lies inside the cached 1-51, so no fetch follows. The same range for
        // friends does fetch, because the mode is part of the match.
        Assert.False(board.QueryRange(11, 21, Mode.Global, pages.Add, Fail));
        Assert.True(board.QueryRange(11, 21, Mode.Friends, pages.Add, Fail));
        Assert.Equal(["Downhill-Score Global 1-51", "Downhill-Score Friends 11-21"], boards.Fetched);
        // The end of a range is exclusive: 11-21 gives the ten ranks 11 to 20.
        Assert.Equal(Enumerable.Range(11, 10), pages[1].Select(entry => entry.globalRank));

        // This second takes the block past 300 seconds, and the new fetch asks only for the range
        // wanted now, not for the old 1-51.
        game.RunSeconds(1);
        Assert.True(board.QueryRange(11, 21, Mode.Global, pages.Add, Fail));
        Assert.Equal("Downhill-Score Global 11-21", boards.Fetched[^1]);
        Assert.Equal(FakeBoards.Total, board.totalEntryCount);
    }

    [Fact]
    public void The_platform_refuses_a_board_without_a_name_or_category_and_hands_out_each_board_once()
    {
        using var game = Online();
        var failures = 0;
        foreach (var invalid in new[] { new LBDescriptor(uint.MaxValue, "Downhill-Score"), new LBDescriptor(101, "") })
            Assert.Equal(GetLeaderboardResult.Error, Request(invalid, _ => Fail(), () => failures++));
        Assert.Equal(2, failures);

        var board = BoardOf(Downhill);
        Leaderboard? again = null;
        // The callback runs inside the request, which is why the board can be compared straight
        // afterwards with no frame in between.
        Assert.Equal(GetLeaderboardResult.Cached, Request(Downhill, found => again = found, Fail));
        Assert.Same(board, again);
    }

    [Fact]
    public void Without_a_service_that_keeps_boards_no_board_is_made_and_the_log_says_so_once()
    {
        using var game = TestGame.Start();
        // Both callbacks would fail the test, so the result Disabled is the only answer the caller
        // gets.
        for (var ask = 0; ask < 3; ask++)
            Assert.Equal(GetLeaderboardResult.Disabled, Request(Downhill, _ => Fail(), Fail));

        Assert.Single(game.Host.Logged, line => line.Message.Contains("No online service is configured"));
    }

    /// <summary>
    /// One failure is enough to make the whole answer a failure, whatever its position, and an
    /// empty list counts as success at once.
    /// </summary>
    [Theory]
    [InlineData(new[] { true, true }, "success")]
    [InlineData(new[] { false, true }, "failure")]
    [InlineData(new[] { true, false }, "failure")]
    [InlineData(new[] { false, false }, "failure")]
    [InlineData(new bool[0], "success")]
    public void Sending_to_several_boards_answers_once_after_every_board_has_answered(bool[] outcomes, string answer)
    {
        using var game = TestGame.Start();
        var held = outcomes.Select(_ => new HeldBoard()).ToList();
        var answers = new List<string>();

        // The board that receives the call is not in the list, so only the listed boards have to
        // answer.
        new HeldBoard().SubmitMultiple(
            held, [.. held.Select(_ => 5)], [.. held.Select(_ => new[] { 1 })], true,
            () => answers.Add("success"), () => answers.Add("failure"));

        // The boards answer late, after the sending loop has ended: the answer waits for the last of them.
        foreach (var (board, ok) in held.Zip(outcomes))
        {
            // With false and true, the first board's failure must not be reported yet; the single
            // "failure" arrives after the second board.
            Assert.Empty(answers);
            board.Answer(ok);
        }

        Assert.Equal([answer], answers);
    }

    [Fact]
    public void Lists_of_different_lengths_are_refused()
    {
        using var game = TestGame.Start();
        var board = new HeldBoard();
        // One board stands against two scores and one set of subscores, and the call throws before
        // either callback runs.
        var error =
            Assert.Throws<ArgumentException>(() => board.SubmitMultiple([board], [1, 2], [[1]], true, Fail, Fail));
        Assert.Equal("Lists must have the same dimensions", error.Message);
    }

    [Fact]
    public void A_range_and_own_entry_query_answers_once_and_fails_when_either_part_fails()
    {
        using var game = Online();
        var board = BoardOf(Downhill);
        var answers = new List<string>();
        board.QueryRangeAndMe(
            1, 11, Mode.Global, (entries, me) => answers.Add($"{entries.Count} {me.globalRank}"),
            () => answers.Add("failure"));

        boards.Fails = true;
        // This range was not part of the first query, so the cache cannot answer it and hide the
        // failure.
        board.QueryRangeAndMe(11, 21, Mode.Global, (_, _) => answers.Add("success"), () => answers.Add("failure"));

        Assert.Equal(["10 57", "failure"], answers);
    }

    [Fact]
    public void The_cache_keeps_eleven_blocks_and_a_short_block_gives_only_what_it_holds()
    {
        using var game = TestGame.Start();
        var cache = new LBCache();
        // The blocks start at 0, 10 and so on up to 110; adding the twelfth drops the oldest,
        // which leaves the starts 10 to 110.
        for (var block = 0; block < 12; block++)
            cache.AddCacheBlock(new LBCacheBlock([], block * 10, block * 10 + 10, Mode.Global));
        Assert.Equal(Enumerable.Range(1, 11).Select(block => block * 10), cache.mBlocks.Select(block => block.start));

        // The block claims ten ranks but holds two, so filling must stop at the entries that
        // exist.
        var shortBlock = new LBCacheBlock([new Entry(5, 1), new Entry(4, 2)], 1, 11, Mode.Global);
        var entries = new List<Entry>();
        shortBlock.FillWithCache(1, 11, entries);
        Assert.Equal([1, 2], entries.Select(entry => entry.globalRank));
    }

    private static void Fail() => Assert.Fail("not expected");

    /// <summary>
    /// Expects NotCached, so it can be used only once for a descriptor within a game. The board is
    /// returned directly, which relies on the callback having run during the request.
    /// </summary>
    private static Leaderboard BoardOf(LBDescriptor descriptor)
    {
        Leaderboard? board = null;
        Assert.Equal(GetLeaderboardResult.NotCached, Request(descriptor, made => board = made, Fail));
        return board!;
    }

    private static GetLeaderboardResult Request(LBDescriptor descriptor, Action<Leaderboard> success, Action failure) =>
        PlatformManager.GetOrCreateLeaderboard(descriptor, success, failure);

    /// <summary>
    /// The service is set in the start callback, and two seconds of play pass before a test makes
    /// its first request. Without an argument the host keeps its own frame rate.
    /// </summary>
    private TestGame Online(float? framesPerSecond = null)
    {
        var service = new ScriptedService { IsReady = true, Leaderboards = boards };
        return TestGame.Start(host =>
        {
            host.FramesPerSecond = framesPerSecond ?? host.FramesPerSecond;
            OnlineServices.Current = service;
        }).RunSeconds(2);
    }

    /// <summary>A board that holds each submission until the test answers it.</summary>
    private sealed class HeldBoard() : Leaderboard(new LBDescriptor(1, "held"))
    {
        /// <summary>
        /// Holds a single submission; a second one before Answer would replace it, and Answer with
        /// none waiting throws.
        /// </summary>
        private (Action success, Action failure)? waiting;

        public void Answer(bool ok)
        {
            var (success, failure) = waiting!.Value;
            // Cleared before the callback runs, so that a submission made from within the callback
            // is not wiped out.
            waiting = null;
            (ok ? success : failure)();
        }

        public override void Submit(int score, int[] subScores, bool onlyIfBetter, Action success, Action failure) =>
            waiting = (success, failure);

        public override void Dispose()
        {
        }
    }
}
