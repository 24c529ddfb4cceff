/*
 * Drives the game's gallery menu against a GalleryServer on loopback, and checks the query
 * builder, the counting of pages and the decoding budget by direct calls. A journey boots through
 * WithGallery, prepares the server's Page, Files or Answer, presses buttons, and then runs frames
 * with RunUntilAnswered until the server's queues or the screen show the outcome. Page and Item
 * write the JSON by hand, so that spoilt values can be sent as easily as good ones. Replies run on
 * the server's own tasks while the test's thread drives the game, so a flag or counter that both
 * use goes through Volatile or Interlocked.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using SkiaSharp;

namespace Veskarin.Tests.Journeys;

/// <summary>The replay gallery against a real web server on this machine.</summary>
public sealed class GalleryTests
{
    /// <summary>
    /// What an untouched menu asks: pages count from 0, the budget spans its whole range and no
    /// name filter is present. It is compared as a whole, so the order of the pairs matters too.
    /// </summary>
    private const string FirstQuery =
        "/gallery/get?resultsPerPage=12&page=0&minBudgetFilter=0&maxBudgetFilter=1000&outcomeFilter=-1"
        + "&dateSort=asc&new=1";

    // A picture of one pixel.
    private static readonly byte[] Thumbnail = Convert.FromBase64String(
        "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mP8z8DwHwAFBQIAX8jx0gAAAABJRU5ErkJggg==");

    /// <summary>
    /// Three tiles offer an http, a file and an ftp picture, and only the first may be fetched.
    /// After that come paging and the escaping of typed names, each step waiting for one more
    /// query.
    /// </summary>
    [Fact]
    public void The_menu_asks_the_service_shows_its_tiles_pages_and_escapes_what_players_type()
    {
        using var server = new GalleryServer();
        var fetched = new ConcurrentQueue<string>();
        var secret = Path.GetTempFileName();
        // The file holds a picture that can be decoded, so a tile without one shows that its
        // address was turned down, not that its content failed.
        File.WriteAllBytes(secret, Thumbnail);
        server.Files["/thumb.png"] = Thumbnail;
        using var game = WithGallery(server, () =>
        {
            // The delegate is kept in a local before it is replaced; if the wrapper called the
            // property instead, it would call itself without end.
            var fetch = GalleryService.FetchPicture;
            GalleryService.FetchPicture = url =>
            {
                fetched.Enqueue(url);
                return fetch(url);
            };
        });
        // Thirty results at twelve a page make three pages (12 + 12 + 6), which the label must
        // show although only three items are sent.
        server.Page = Page(totalResults: 30,
            Item("Over the gully", 120, 7, OutcomeStatus.passed, server.Root + "thumb.png"),
            Item("First chair", 80, 2, OutcomeStatus.failed, new Uri(secret).AbsoluteUri),
            Item("Ridge", 300, 0, OutcomeStatus.all, "ftp://127.0.0.1/thumb.png"));

        // The server queues a query before it replies, so the count proves only that the question
        // arrived. The tiles need the second wait, for a picture.
        game.Press("Gallery").RunUntilAnswered(() => server.Queries.Count == 1, Network);
        var gallery = UIManager.GetUI<Gallery>();
        var tiles = gallery.Tiles;
        game.RunUntilAnswered(() => tiles[0].HasPicture, Network);

        Assert.Equal(FirstQuery, server.Queries.Single());
        Assert.Equal(3, tiles.Count(tile => tile.Owner.IsSelfActive));
        Assert.Equal(("Over the gully", "$120", "7", "Passed"), (tiles[0].levelNameText.Text,
            tiles[0].budgetText.Text, tiles[0].votesText.Text, tiles[0].statusText.Text));
        Assert.Equal("Failed", tiles[1].statusText.Text);
        Assert.False(tiles[1].HasPicture || tiles[2].HasPicture);
        // The wrapper records each address handed to FetchPicture, so the file and ftp addresses
        // were refused before any fetch began.
        Assert.Equal([server.Root + "thumb.png"], fetched);
        Assert.True(game.Sees("Page 1 of 3") && game.Sees("30 replays"));

        // The query counts pages from 0 and the label from 1, so page=1 is shown as page 2.
        game.Press("Next").RunUntilAnswered(() => server.Queries.Count == 2, Network);
        Assert.Contains("&page=1&", server.Queries.Last());
        game.RunUntilAnswered(() => game.Sees("Page 2 of 3"), Network);

        // A new search starts again at page 0, here from page 1. An unescaped ampersand would end
        // the value after "a", so it has to travel as %26, and the space as %20.
        gallery.levelNameSearch("a&b c");
        game.RunUntilAnswered(() => server.Queries.Count == 3, Network);
        Assert.Contains("&page=0&", server.Queries.Last());
        Assert.Contains("&levelNameFilter=a%26b%20c&", server.Queries.Last());

        // Filling in the player takes the level's name out of the query, so the two filters are
        // not sent together here.
        game.Fill("PlayerFilter", "x=y?z").RunUntilAnswered(() => server.Queries.Count == 4, Network);
        Assert.Contains("&userNameFilter=x%3Dy%3Fz&", server.Queries.Last());
        Assert.DoesNotContain("levelNameFilter", server.Queries.Last());
        File.Delete(secret);
    }

    /// <summary>
    /// Seven tiles are filled: tile 0 is held back by the server, tile 1 has a file address, and
    /// tiles 2 to 6 follow the order of the refused list. Skip(1).Take(6) relies on that order.
    /// </summary>
    [Fact]
    public void A_tile_that_will_show_no_picture_says_so_with_its_name_and_one_still_waiting_turns_its_wheel()
    {
        using var server = new GalleryServer();
        var held = new TaskCompletionSource();
        // Only the held picture is answered here. Returning false hands every other path back to
        // the server, which sends Page or Files, and answers 404 where the file is empty, as for
        // "/gone.png".
        server.Answer = async (path, reply) =>
        {
            if (path != "/held.png")
                return false;
            await held.Task;
            await reply.OutputStream.WriteAsync(Thumbnail);
            return true;
        };
        (string Level, string Path, byte[] File, string Logged)[] refused =
        [
            ("Cut PNG", "/cut.png", Cut(Noise().Encode(SKEncodedImageFormat.Png, 100)), "cut short"),
            ("Cut JPEG", "/cut.jpg", Cut(Noise().Encode(SKEncodedImageFormat.Jpeg, 90)), "cut short"),
            ("Huge", "/huge.png", GalleryPictureTests.Bomb(12000, 12000), "claims to be 12000 x 12000"),
            ("Words", "/words.png", Encoding.UTF8.GetBytes("no picture at all"), "no PNG or JPEG"),
            ("Gone", "/gone.png", [], "404"),
        ];
        foreach (var (_, path, file, _) in refused)
            server.Files[path] = file;
        // Root ends in a slash and each path begins with one, so the path's first character is
        // dropped.
        server.Page = Page(7, [
            Item("Waiting", 1, 1, OutcomeStatus.passed, server.Root + "held.png"),
            Item("Elsewhere", 2, 2, OutcomeStatus.passed, "file:///etc/hostname"),
            .. refused.Select((each, i) => Item(each.Level, i, i, OutcomeStatus.failed, server.Root + each.Path[1..]))]);
        using var game = WithGallery(server);
        var tiles = UIManager.GetUI<Gallery>().Tiles;

        game.Press("Gallery").RunUntilAnswered(() => tiles.Skip(1).Take(6).All(tile => tile.IsRefused), Network);
        game.RunFrames(5);
        var waiting = tiles[0];
        Assert.True(waiting.IsWaiting && !waiting.IsRefused && !waiting.metaData.IsSelfActive);
        // Six are the one file address and the five refused files; the waiting tile must not be
        // among them.
        Assert.Equal(6, game.Texts.Count(text => text == "No picture"));
        foreach (var (tile, level) in tiles.Skip(1).Take(6).Zip(["Elsewhere", .. refused.Select(each => each.Level)]))
        {
            Assert.True(!tile.IsWaiting && !tile.HasPicture && tile.metaData.IsSelfActive, level);
            Assert.True(game.Sees(level), $"{level} is not in sight");
        }

        // Leaving a refused tile leaves its texts in view; leaving a waiting one hides them again.
        tiles[1].OnHoverEnter();
        tiles[1].OnHoverExit();
        waiting.OnHoverEnter();
        waiting.OnHoverExit();
        Assert.True(tiles[1].metaData.IsSelfActive && !waiting.metaData.IsSelfActive);

        var warnings = game.Host.Logged.Where(line => line.Level == LogLevel.Warning).Select(line => line.Message)
            .ToList();
        // The page itself is well formed, so no warning may speak of JSON.
        Assert.DoesNotContain(warnings, line => line.Contains("Json"));
        Assert.Contains(warnings, line => line.Contains("no picture") && line.Contains("file:///etc/hostname"));
        foreach (var (level, path, _, logged) in refused)
        {
            // Level, path and reason must stand in the same warning, so that a reader of the log
            // can tell which picture failed and why.
            Assert.Contains(warnings, line =>
                line.Contains("no picture") && line.Contains(level) && line.Contains(path) && line.Contains(logged));
        }

        // Until now the server's reply has been waiting on this task; completing it sends the
        // picture, and the tile must go from waiting to shown.
        held.SetResult();
        game.RunUntilAnswered(() => waiting.HasPicture, Network);
        Assert.False(waiting.IsWaiting || waiting.IsRefused);
    }

    /// <summary>
    /// Covers two cases: an address where nothing replies, and a game that is given no address at
    /// all.
    /// </summary>
    [Fact]
    public void A_service_that_does_not_answer_leaves_the_gallery_usable_and_none_asks_nothing()
    {
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        // The listener never accepts, yet the system completes the connection from its backlog.
        // The game therefore meets silence and has to time out, where a closed port would refuse
        // it at once.
        silent.Start();
        var root = $"http://127.0.0.1:{((IPEndPoint)silent.LocalEndpoint).Port}/";
        using (var game = TestGame.AtMainMenu(_ => (GalleryService.Address, GalleryService.PageTimeOutSeconds) = (root, 1)))
        {
            game.Press("Gallery").RunUntil(() => game.Sees("The gallery cannot be reached"), within: 15);
            Assert.True(game.CanPress("Search"));
            Assert.False(game.CanPress("Next"));
            game.PressKey(Key.Escape).RunUntil(() => game.CanPress("Campaign"));
        }

        // This game is given no address, and without one the main menu does not let the gallery be
        // opened.
        using var offline = TestGame.AtMainMenu();
        offline.RunUntil(() => offline.CanPress("Campaign"));
        Assert.False(offline.CanPress("Gallery"));
    }

    /// <summary>
    /// A slow answer and a missing one both end in a time-out, so the test checks that they are
    /// told apart, first on screen and then in the download itself.
    /// </summary>
    [Fact]
    public void A_page_that_answers_but_drips_is_told_that_it_was_too_slow_not_that_it_cannot_be_reached()
    {
        using var server = new GalleryServer();
        var dripped = 0;
        server.Answer = async (_, reply) =>
        {
            // Chunked sending needs no length in advance, so each flushed space can leave at once.
            // Spaces may precede JSON, so the answer is unfinished rather than malformed, and 200
            // of them 100 ms apart last about 20 seconds.
            reply.SendChunked = true;
            for (var i = 0; i < 200; i++)
            {
                await reply.OutputStream.WriteAsync(" "u8.ToArray());
                await reply.OutputStream.FlushAsync();
                Interlocked.Increment(ref dripped);
                await Task.Delay(100);
            }

            return true;
        };
        // The callback runs after WithGallery has set its very long time-outs, so these 10 game
        // seconds replace the one for pages.
        using var game = WithGallery(server, () => GalleryService.PageTimeOutSeconds = 10);

        // The game's clock stands still until the answer has begun, so that only the drip can run out its time.
        game.Press("Gallery");
        var watch = Stopwatch.StartNew();
        // Frames run only until the query has arrived; from then on the loop just sleeps until
        // three spaces were written. The limit is in wall-clock seconds, as the game's clock may
        // be standing still.
        while (Volatile.Read(ref dripped) < 3)
        {
            Assert.True(watch.Elapsed.TotalSeconds < Network, "The gallery did not ask");
            if (server.Queries.IsEmpty)
                game.RunFrames(1);
            Thread.Sleep(10);
        }

        game.RunUntilAnswered(() => game.Sees("too slowly"), Network);
        Assert.False(game.Sees("cannot be reached"));
        Assert.True(game.CanPress("Search"));

        // The download's own time-out tells the same apart: a drip is too slow, silence is no answer.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        // ReadPage is called directly from here on, with a short limit. The first address still
        // drips and the second is never answered.
        GalleryService.PageTimeOutSeconds = 1;
        foreach (var (address, failure) in new[] { (server.Root + "gallery/get", GalleryFailure.TooSlow),
            ($"http://127.0.0.1:{((IPEndPoint)silent.LocalEndpoint).Port}/gallery/get", GalleryFailure.NoAnswer) })
        {
            var request = GalleryService.ReadPage(address);
            // Waiting on the handle does not rethrow the task's failure as Wait would, so the
            // exception can be read and classified on the next line.
            Assert.True(((IAsyncResult)request.Page).AsyncWaitHandle.WaitOne(TimeSpan.FromSeconds(Network)));
            Assert.Equal(failure, GalleryAnswerException.Classify(request.Page.Exception!));
        }
    }

    /// <summary>
    /// Each failure starts from a page of three replays, so that a page left standing would be
    /// noticed. Later steps reuse the same game for a redirect within the server, a spoilt item and
    /// unusable counts.
    /// </summary>
    [Fact]
    public void Each_failed_page_is_told_as_it_is_and_clears_the_page_before_and_no_redirect_leaves_the_server()
    {
        using var server = new GalleryServer();
        using var elsewhere = new GalleryServer();
        using var game = WithGallery(server);
        var tiles = UIManager.GetUI<Gallery>().Tiles;
        // The names on the active tiles, in tile order; an empty list means that the page was
        // cleared.
        List<string> shown() => [.. tiles.Where(tile => tile.Owner.IsSelfActive).Select(tile => tile.levelNameText.Text)];
        string[] three = [Item("A", 1, 1, OutcomeStatus.passed, ""), Item("B", 2, 2, OutcomeStatus.passed, ""),
            Item("C", 3, 3, OutcomeStatus.failed, "")];
        server.Page = Page(3, three);
        game.Press("Gallery").RunUntilAnswered(() => shown().Count == 3, Network);

        (string Case, Func<string, HttpListenerResponse, Task<bool>> Answer, string Told)[] failures =
        [
            ("fifty megabytes of a page", async (_, reply) =>
            {
                // Fifty blocks of 1,048,576 spaces are 52,428,800 bytes. If the game hangs up
                // midway, the write throws and GalleryServer.Reply catches it, so the return need
                // not be reached.
                var megabyte = new byte[1 << 20];
                Array.Fill(megabyte, (byte)' ');
                for (var i = 0; i < 50; i++)
                    await reply.OutputStream.WriteAsync(megabyte);
                return true;
            }, "far too large to be a page"),
            ("a redirect to another server", (_, reply) =>
            {
                // The second server has the same host but another port, which already counts as
                // elsewhere. It records every path asked, so its empty list at the end proves that
                // the redirect was not followed.
                reply.Redirect(elsewhere.Root + "gallery/get");
                return Task.FromResult(true);
            }, "not with a page of replays"),
            ("a web page", (_, reply) => Write(reply, 200, "<html><body>Hello</body></html>"), "not with a page"),
            ("a list", (_, reply) => Write(reply, 200, "[1, 2]"), "not with a page"),
            ("a failure of the service", (_, reply) => Write(reply, 500, "oops"), "(error 500)"),
        ];
        foreach (var (what, answer, told) in failures)
        {
            server.Answer = answer;
            var frames = Clock.FrameCount;
            game.Press("Search").RunUntilAnswered(() => game.Sees(told), Network);
            Assert.True(Clock.FrameCount > frames, what);
            Assert.True(shown().Count == 0 && !game.Sees("Page 1 of"), $"{what} left the page before on screen");
            Assert.False(game.Sees("cannot be reached"), what);

            // With no Answer the server sends Page again, which puts the three replays back for
            // the next case.
            server.Answer = null;
            game.Press("Search").RunUntilAnswered(() => shown().Count == 3, Network);
        }

        Assert.Empty(elsewhere.Requests);

        // A redirect within the server is followed.
        server.Answer = (path, reply) =>
        {
            // The redirect below carries the query string along, so the second request arrives as
            // "/moved?" with the same pairs and gets a page of one replay.
            if (path.StartsWith("/moved?", StringComparison.Ordinal))
                return Write(reply, 200, Page(1, three[0]));
            if (!path.StartsWith("/gallery/get", StringComparison.Ordinal))
                return Task.FromResult(false);
            reply.Redirect(server.Root + "moved" + path[path.IndexOf('?')..]);
            return Task.FromResult(true);
        };
        game.Press("Search").RunUntilAnswered(() => shown().Count == 1, Network);
        Assert.Equal("1 replay", game.TextOf("TotalResults"));

        // One bad item leaves the others, and the panel says that it was left out; the most that the game counts
        // still pages on.
        server.Answer = null;
        // The votes are a JSON text where a number belongs, which spoils this item alone.
        var bad = Item("Bad", 4, "\"many\"", OutcomeStatus.passed, "");
        server.Page = Page(int.MaxValue, three[0], bad, three[2]);
        game.Press("Search").RunUntilAnswered(() => game.Sees("2,147,483,647 replays"), Network);
        Assert.Equal(["A", "C"], shown());
        Assert.Equal("1 replay on this page could not be read, so it is not shown.", game.TextOf("LeftOut"));
        // 2,147,483,647 / 12 is 178,956,970 with 7 left over, so one more page is needed. Rounding
        // up by first adding 11 would overflow an int.
        Assert.True(game.Sees("Page 1 of 178,956,971") && game.CanPress("Next"));
        game.Press("Next").RunUntilAnswered(() => server.Queries.Last().Contains("&page=1&"), Network);

        // A count beyond any that a gallery holds is no count: the page's own replays are, the spoilt ones told.
        server.Page = Page(1e30, [.. Enumerable.Repeat(three[0], 10), bad, bad]);
        game.Press("Search").RunUntilAnswered(() => shown().Count == 10, Network);
        // The count does not fit an int, so the page is counted instead: 10 replays read and 2
        // left out make 12, which is exactly one page, and Next has nowhere to go.
        Assert.Equal(("12 replays", "Page 1 of 1"), (game.TextOf("TotalResults"), game.TextOf("PageOf")));
        Assert.Equal("2 replays on this page could not be read, so they are not shown.", game.TextOf("LeftOut"));
        Assert.False(game.CanPress("Next"));

        // A count that cannot be read is taken from the page: never fewer replays than its tiles.
        foreach (var count in new[] { "-5", "\"12\"", "null" })
        {
            // A negative number, a text and null each fall back to the three replays on the page.
            // A spoilt count is not a spoilt replay, so nothing is reported as left out.
            server.Page = Page(count, three);
            game.Press("Search").RunUntilAnswered(() => shown().Count == 3 && game.Sees("3 replays"), Network);
            Assert.True(game.Sees("Page 1 of 1") && !game.CanPress("Next"), count);
            Assert.False(game.Sees("could not be read"), count);
        }
    }

    /// <summary>
    /// The server fails first, then holds its next answer back, so that the screen can be examined
    /// while the page is still on its way.
    /// </summary>
    [Fact]
    public void A_page_asked_for_after_a_failure_says_that_it_is_coming_and_no_more_of_the_failure()
    {
        using var server = new GalleryServer();
        var failing = true;
        var held = new TaskCompletionSource();
        // The flag and the task are captured as variables, so each request sees what the test last
        // put there. Once released, the reply returns false and the server sends Page.
        server.Answer = async (path, reply) =>
        {
            if (!path.StartsWith("/gallery/get", StringComparison.Ordinal))
                return false;
            if (Volatile.Read(ref failing))
                return await Write(reply, 500, "oops");
            await held.Task;
            return false;
        };
        server.Page = Page(2, Item("A", 1, 1, OutcomeStatus.passed, ""), Item("B", 2, 2, OutcomeStatus.passed, ""));
        using var game = WithGallery(server);
        var gallery = UIManager.GetUI<Gallery>();
        const string Failed = "(error 500)", Coming = "Asking the gallery for a page of replays";
        game.Press("Gallery").RunUntilAnswered(() => game.Sees(Failed), Network);
        Assert.False(gallery.IsWaitingForPage || game.Sees(Coming));

        (string How, Action Ask)[] askings =
        [
            ("Search again", () => game.Press("Search")),
            ("Back, then the gallery again", () => game.PressKey(Key.Escape).RunUntil(() => game.CanPress("Gallery"))
                .Press("Gallery")),
        ];
        foreach (var (how, ask) in askings)
        {
            // Both are set before asking, since the request may reach the server at any moment
            // after it. A fresh source is needed because a completed one would let the answer
            // straight through.
            Volatile.Write(ref failing, false);
            held = new TaskCompletionSource();
            // Earlier rounds have already left queries behind, so the wait below looks for growth
            // and not for a fixed number.
            var asked = server.Queries.Count;
            ask();
            Assert.True(game.Sees(Coming) && !game.Sees(Failed), how);
            game.RunUntilAnswered(() => server.Queries.Count > asked, Network);
            // The server now has the query but holds the answer, so these frames show that the
            // message lasts and the old failure does not return.
            game.RunFrames(3);
            Assert.True(gallery.IsWaitingForPage && game.Sees(Coming) && !game.Sees(Failed), how);
            Assert.DoesNotContain(gallery.Tiles, tile => tile.Owner.IsSelfActive);

            held.SetResult();
            game.RunUntilAnswered(() => gallery.Tiles.Count(tile => tile.Owner.IsSelfActive) == 2, Network);
            Assert.False(gallery.IsWaitingForPage || game.Sees(Coming), how);
            Assert.True(game.Sees("2 replays"), how);

            // Puts the failure back on screen, which is where the next way of asking has to start.
            Volatile.Write(ref failing, true);
            game.Press("Search").RunUntilAnswered(() => game.Sees(Failed), Network);
        }
    }

    /// <summary>
    /// The columns are the count as written in the JSON, the replays on the page, the page from 0,
    /// then the expected results and pages. With 3 replays on page 1 there are at least 12 + 3 = 15
    /// results, so both "5" and 2147483648 end as 15 on 2 pages. An empty page proves nothing about
    /// those before it: "\"12\"" on page 2 gives 0.
    /// </summary>
    [Theory]
    [InlineData("30", 0, 0, 30, 3)]
    [InlineData("2147483647", 0, 0, int.MaxValue, 178956971)]
    [InlineData("1e30", 3, 0, 3, 1)]
    [InlineData("2147483648", 3, 1, 15, 2)]
    [InlineData("-4", 0, 0, 0, 0)]
    [InlineData("12.7", 0, 0, 12, 1)]
    [InlineData("30", 3, 0, 30, 3)]
    [InlineData("-5", 3, 0, 3, 1)]
    [InlineData("\"12\"", 3, 0, 3, 1)]
    [InlineData("null", 3, 0, 3, 1)]
    [InlineData(null, 3, 0, 3, 1)]
    [InlineData("2", 3, 0, 3, 1)]
    [InlineData("0", 12, 0, 12, 1)]
    [InlineData("5", 3, 1, 15, 2)]
    [InlineData("\"12\"", 0, 2, 0, 0)]
    public void The_count_of_results_and_pages_is_sane_and_never_below_the_replays_on_the_page(
        string? written, int items, int page, int results, int pages)
    {
        var data = GalleryData.Parse(Page(written,
            [.. Enumerable.Range(0, items).Select(i => Item($"L{i}", i, i, OutcomeStatus.passed, ""))]));
        var shown = Gallery.ResultsAtLeast(data, page, 12);
        Assert.Equal((results, pages), (shown, Gallery.PageCount(shown, 12)));
    }

    /// <summary>
    /// Traces a budget of 100 bytes and two places. The first two take 60 + 30 = 90; the third
    /// would fit at 95 but has no place. The huge one needs the budget to itself, and the small one
    /// waits its turn behind it.
    /// </summary>
    [Fact]
    public async Task Pictures_are_let_in_to_be_decoded_in_order_a_few_at_a_time_within_the_bytes_and_a_huge_one_alone()
    {
        var budget = new DecodingBudget(100, mostAtOnce: 2);
        var first = budget.Reserve(60);
        var second = budget.Reserve(30);
        var third = budget.Reserve(5);
        var huge = budget.Reserve(1000);
        var small = budget.Reserve(1);
        Assert.True(first.IsCompleted && second.IsCompleted);
        Assert.False(third.IsCompleted || huge.IsCompleted || small.IsCompleted);

        (await first).Dispose();
        // The first has given back its place, so the third enters with 30 + 5 = 35 bytes in use.
        // The other two still wait.
        var letThird = await Let(third);
        Assert.False(huge.IsCompleted || small.IsCompleted);
        (await second).Dispose();
        letThird.Dispose();
        // A second Dispose must change nothing; if it gave back the 5 bytes again, the sums below
        // would be off.
        letThird.Dispose();
        var letHuge = await Let(huge);
        // A request for 1000 is charged as the whole budget of 100; otherwise it could never be
        // let in.
        Assert.Equal(100, budget.InUse);
        Assert.False(small.IsCompleted);

        letHuge.Dispose();
        (await Let(small)).Dispose();
        Assert.Equal(0, budget.InUse);

        // The time limit turns a reservation that is never granted into a failed test instead of a
        // hang.
        static Task<IDisposable> Let(Task<IDisposable> waiting) =>
            waiting.WaitAsync(TimeSpan.FromSeconds(Network), TestContext.Current.CancellationToken);
    }

    /// <summary>
    /// Calls generateURL directly after changing the controls, so neither a server nor the
    /// gallery's button is needed.
    /// </summary>
    [Fact]
    public void The_query_follows_the_filters_sort_and_budget_range()
    {
        using var game = TestGame.Start();
        var gallery = UIManager.GetUI<Gallery>();
        string query() => gallery.generateURL()[gallery.generateURL().IndexOf('?')..];

        (int Option, string Pair)[] sorts =
            [(0, "dateSort=asc"), (1, "dateSort=desc"), (2, "budgetSort=asc"), (3, "budgetSort=desc"),
                (4, "voteSort=desc"), (5, "voteSort=asc")];
        foreach (var (option, pair) in sorts)
        {
            // No change handler is called here, yet the query must already carry the new sort, as
            // the last pair before new=1.
            gallery.sortDropdown.SetSilently(option);
            Assert.EndsWith($"&{pair}&new=1", query());
        }

        Assert.Contains("&outcomeFilter=-1&", query());
        // The option's index is not what is sent: option 0 drops the pair altogether and option 2
        // goes out as 3.
        gallery.onValueChangedOutcomeDropdown(0);
        Assert.DoesNotContain("outcomeFilter", query());
        gallery.onValueChangedOutcomeDropdown(2);
        Assert.Contains("&outcomeFilter=3&", query());

        gallery.budgetSliderMin.SetSilently(400);
        // The slider for the maximum runs backwards: 1000 - 420 = 580 stands for a maximum of 420.
        // That is only 20 above the minimum, so on release it moves to 450, keeping a gap of 50.
        gallery.budgetSliderMax.SetSilently(1000 - 420);
        gallery.OnBudgetSliderMaxUp();
        Assert.Contains("minBudgetFilter=400&maxBudgetFilter=450&", query());
        // Now the minimum comes too close, 20 below 450, and it is the one that gives way, back to
        // 400.
        gallery.budgetSliderMin.SetSilently(430);
        gallery.OnBudgetSliderMinUp();
        Assert.Contains("minBudgetFilter=400&maxBudgetFilter=450&", query());

        var levels = gallery.levelnamesDropdown.Options;
        // An option reads as number, colon and name, but the query takes only the name after the
        // colon, escaped.
        Assert.Equal(["All", "1-1: " + levels[1].Split(": ")[1]], levels.Take(2));
        gallery.onValueChangedLevelNameDropdown(1);
        Assert.Contains("&levelNameFilter=" + Uri.EscapeDataString(levels[1].Split(": ")[1]) + "&", query());
    }

    /// <summary>
    /// A page of the service; the count is written into the JSON as it is, so that it can be anything, and left out
    /// when null.
    /// </summary>
    internal static string Page(object? totalResults, params string[] items)
    {
        // The count brings its own comma, so the JSON stays valid when it is left out. The
        // invariant culture keeps a number's form the same on every machine: 1e30 is written as
        // 1E+30.
        var count = totalResults is null
            ? ""
            : $"\"totalResults\":{Convert.ToString(totalResults, CultureInfo.InvariantCulture)},";
        // A hole takes two braces here, so the outermost of the three is the JSON object's own.
        // The page is written as 0 whichever was asked, so a label such as "Page 2 of 3" cannot
        // come from it.
        return $$"""{{{count}}"page":0,"resultsPerPage":12,"galleryItems":[{{string.Join(",", items)}}]}""";
    }

    /// <summary>A replay of the page; the votes are written as they are, so that they can be a text.</summary>
    internal static string Item(string level, int spent, object votes, OutcomeStatus status, string thumbnail) =>
        $$"""
        {"levelName":"{{level}}","moneySpent":{{spent}},"voteCount":{{votes}},"levelStatus":{{(int)status}},
         "thumbnailUrl":"{{thumbnail}}","userName":"someone","id":"{{level}}"}
        """;

    /// <summary>A picture of noise, so that its file is long and every part of it is needed.</summary>
    private static SKImage Noise()
    {
        // The fixed seed gives the same picture on every run.
        var random = new Random(7);
        var pixels = new byte[160 * 90 * 4];
        random.NextBytes(pixels);
        // Every fourth byte from index 3 is a pixel's alpha; 255 makes it opaque, so the noise is
        // in the colours alone.
        for (var i = 3; i < pixels.Length; i += 4)
            pixels[i] = 255;
        return SKImage.FromPixelCopy(new SKImageInfo(160, 90, SKColorType.Rgba8888, SKAlphaType.Unpremul), pixels);
    }

    /// <summary>The first half of a file, as a download that broke off leaves it.</summary>
    private static byte[] Cut(SKData file) => file.ToArray()[..(int)(file.Size / 2)];

    /// <summary>
    /// Returns true so that an Answer can pass this task on as its own result. The status is set
    /// before the body, because the first write sends the headers.
    /// </summary>
    private static async Task<bool> Write(HttpListenerResponse reply, int status, string body)
    {
        reply.StatusCode = status;
        await reply.OutputStream.WriteAsync(Encoding.UTF8.GetBytes(body));
        return true;
    }

    /// <summary>Boots to the main menu with the server as the gallery's service.</summary>
    internal static TestGame WithGallery(GalleryServer server, Action? configure = null) => TestGame.AtMainMenu(_ =>
    {
        GalleryService.Address = server.Root;
        // The game's real seconds run far ahead of the wall clock here: it must not give up before the answer comes.
        (GalleryService.PageTimeOutSeconds, GalleryService.PictureTimeOutSeconds) = (GameSecondsToWait, GameSecondsToWait);
        // Runs last, so that a test can override the address and time-outs set above.
        configure?.Invoke();
    });

    /// <summary>Wall-clock seconds for a loopback answer: generous, since a busy test run can keep the answer waiting.</summary>
    internal const float Network = 30;

    /// <summary>The game's own time-outs while the test waits: its seconds pass many times faster than the wall's.</summary>
    private const float GameSecondsToWait = 100_000;
}
