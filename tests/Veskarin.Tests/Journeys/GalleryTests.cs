using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Veskarin.Tests.Journeys;

/// <summary>The replay gallery against a real web server on this machine.</summary>
public sealed class GalleryTests
{
    private const string FirstQuery =
        "/gallery/get?resultsPerPage=12&page=0&minBudgetFilter=0&maxBudgetFilter=1000&outcomeFilter=-1"
        + "&dateSort=asc&new=1";

    // A picture of one pixel.
    private static readonly byte[] Thumbnail = Convert.FromBase64String(
        "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mP8z8DwHwAFBQIAX8jx0gAAAABJRU5ErkJggg==");

    [Fact]
    public void The_menu_asks_the_service_shows_its_tiles_pages_and_escapes_what_players_type()
    {
        using var server = new GalleryServer();
        var fetched = new ConcurrentQueue<string>();
        var secret = Path.GetTempFileName();
        File.WriteAllBytes(secret, Thumbnail);
        using var game = TestGame.AtMainMenu(_ =>
        {
            GalleryService.Address = server.Root;
            // The game's real seconds run far ahead of the wall clock here: it must not give up before the answer comes.
            (GalleryService.PageTimeOutSeconds, GalleryService.PictureTimeOutSeconds) = (GameSecondsToWait, GameSecondsToWait);
            var fetch = GalleryService.FetchPicture;
            GalleryService.FetchPicture = url =>
            {
                fetched.Enqueue(url);
                return fetch(url);
            };
        });
        server.Page = Page(totalResults: 30,
            Item("Over the gully", 120, 7, OutcomeStatus.passed, server.Root + "thumb.png"),
            Item("First chair", 80, 2, OutcomeStatus.failed, new Uri(secret).AbsoluteUri),
            Item("Ridge", 300, 0, OutcomeStatus.all, "ftp://127.0.0.1/thumb.png"));

        game.Press("Gallery").RunUntilAnswered(() => server.Queries.Count == 1, Network);
        var gallery = UIManager.GetUI<Gallery>();
        var tiles = gallery.Tiles;
        game.RunUntilAnswered(() => tiles[0].HasPicture, Network);

        Assert.Equal(FirstQuery, server.Queries.Single());
        Assert.Equal(3, tiles.Count(tile => tile.Owner.IsSelfActive));
        Assert.Equal(("Over the gully", "£120", "7", "Passed"), (tiles[0].levelNameText.Text,
            tiles[0].budgetText.Text, tiles[0].votesText.Text, tiles[0].statusText.Text));
        Assert.Equal("Failed", tiles[1].statusText.Text);
        Assert.False(tiles[1].HasPicture || tiles[2].HasPicture);
        Assert.Equal([server.Root + "thumb.png"], fetched);
        Assert.True(game.Sees("Page 1 of 3") && game.Sees("30 replays"));

        game.Press("Next").RunUntilAnswered(() => server.Queries.Count == 2, Network);
        Assert.Contains("&page=1&", server.Queries.Last());
        game.RunUntilAnswered(() => game.Sees("Page 2 of 3"), Network);

        gallery.levelNameSearch("a&b c");
        game.RunUntilAnswered(() => server.Queries.Count == 3, Network);
        Assert.Contains("&page=0&", server.Queries.Last());
        Assert.Contains("&levelNameFilter=a%26b%20c&", server.Queries.Last());

        game.Fill("PlayerFilter", "x=y?z").RunUntilAnswered(() => server.Queries.Count == 4, Network);
        Assert.Contains("&userNameFilter=x%3Dy%3Fz&", server.Queries.Last());
        Assert.DoesNotContain("levelNameFilter", server.Queries.Last());
        File.Delete(secret);
    }

    [Fact]
    public void A_service_that_does_not_answer_leaves_the_gallery_usable_and_none_asks_nothing()
    {
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        var root = $"http://127.0.0.1:{((IPEndPoint)silent.LocalEndpoint).Port}/";
        using (var game = TestGame.AtMainMenu(_ => (GalleryService.Address, GalleryService.PageTimeOutSeconds) = (root, 1)))
        {
            game.Press("Gallery").RunUntil(() => game.Sees("The gallery cannot be reached"), within: 15);
            Assert.True(game.CanPress("Search"));
            Assert.False(game.CanPress("Next"));
            game.PressKey(Key.Escape).RunUntil(() => game.CanPress("Campaign"));
        }

        using var offline = TestGame.AtMainMenu();
        offline.RunUntil(() => offline.CanPress("Campaign"));
        Assert.False(offline.CanPress("Gallery"));
    }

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
            gallery.sortDropdown.SetSilently(option);
            Assert.EndsWith($"&{pair}&new=1", query());
        }

        Assert.Contains("&outcomeFilter=-1&", query());
        gallery.onValueChangedOutcomeDropdown(0);
        Assert.DoesNotContain("outcomeFilter", query());
        gallery.onValueChangedOutcomeDropdown(2);
        Assert.Contains("&outcomeFilter=3&", query());

        gallery.budgetSliderMin.SetSilently(400);
        gallery.budgetSliderMax.SetSilently(1000 - 420);
        gallery.OnBudgetSliderMaxUp();
        Assert.Contains("minBudgetFilter=400&maxBudgetFilter=450&", query());
        gallery.budgetSliderMin.SetSilently(430);
        gallery.OnBudgetSliderMinUp();
        Assert.Contains("minBudgetFilter=400&maxBudgetFilter=450&", query());

        var levels = gallery.levelnamesDropdown.Options;
        Assert.Equal(["All", "1-1: " + levels[1].Split(": ")[1]], levels.Take(2));
        gallery.onValueChangedLevelNameDropdown(1);
        Assert.Contains("&levelNameFilter=" + Uri.EscapeDataString(levels[1].Split(": ")[1]) + "&", query());
    }

    private static string Page(int totalResults, params string[] items) =>
        $$"""{"totalResults":{{totalResults}},"page":0,"resultsPerPage":12,"galleryItems":[{{string.Join(",", items)}}]}""";

    private static string Item(string level, int spent, int votes, OutcomeStatus status, string thumbnail) =>
        $$"""
        {"levelName":"{{level}}","moneySpent":{{spent}},"voteCount":{{votes}},"levelStatus":{{(int)status}},
         "thumbnailUrl":"{{thumbnail}}","userName":"someone","id":"{{level}}"}
        """;

    /// <summary>Wall-clock seconds for a loopback answer: generous, since a busy test run can keep the answer waiting.</summary>
    private const float Network = 30;

    /// <summary>The game's own time-outs while the test waits: its seconds pass many times faster than the wall's.</summary>
    private const float GameSecondsToWait = 100_000;

    /// <summary>Answers the gallery's query with a page, and "/thumb.png" with a picture.</summary>
    private sealed class GalleryServer : IDisposable
    {
        private readonly HttpListener listener = new();
        private readonly Task serving;

        public GalleryServer()
        {
            using (var probe = new TcpListener(IPAddress.Loopback, 0))
            {
                probe.Start();
                Root = $"http://127.0.0.1:{((IPEndPoint)probe.LocalEndpoint).Port}/";
            }

            listener.Prefixes.Add(Root);
            listener.Start();
            serving = Task.Run(Serve);
        }

        public string Root { get; }

        public string Page { get; set; } = "{}";

        public ConcurrentQueue<string> Queries { get; } = new();

        public void Dispose()
        {
            listener.Stop();
            listener.Close();
            serving.Wait(TimeSpan.FromSeconds(5));
        }

        private async Task Serve()
        {
            while (listener.IsListening)
            {
                HttpListenerContext context;
                try
                {
                    context = await listener.GetContextAsync();
                }
                catch (Exception) when (!listener.IsListening)
                {
                    return;
                }
                catch (HttpListenerException)
                {
                    return;
                }

                var path = context.Request.RawUrl ?? "";
                var body = path.StartsWith("/gallery/get", StringComparison.Ordinal)
                    ? Encoding.UTF8.GetBytes(Page)
                    : path == "/thumb.png" ? Thumbnail : [];
                if (path.StartsWith("/gallery/get", StringComparison.Ordinal))
                    Queries.Enqueue(path);
                context.Response.StatusCode = body.Length > 0 ? 200 : 404;
                await context.Response.OutputStream.WriteAsync(body);
                context.Response.Close();
            }
        }
    }
}
