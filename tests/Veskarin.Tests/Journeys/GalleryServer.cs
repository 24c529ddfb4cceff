using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Veskarin.Tests.Journeys;

/// <summary>
/// A web server on this machine's loopback alone, for the gallery to ask: it answers the gallery's query with
/// <see cref="Page"/> and other paths with <see cref="Files"/>, unless <see cref="Answer"/> takes the request. It
/// stops with the test that made it.
/// </summary>
internal sealed class GalleryServer : IDisposable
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

    public ConcurrentDictionary<string, byte[]> Files { get; } = new();

    /// <summary>Answers a request itself when it returns true; the path is the one asked.</summary>
    public Func<string, HttpListenerResponse, Task<bool>>? Answer { get; set; }

    /// <summary>The gallery's queries, in the order asked.</summary>
    public ConcurrentQueue<string> Queries { get; } = new();

    /// <summary>Every path asked, queries and files.</summary>
    public ConcurrentQueue<string> Requests { get; } = new();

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

            _ = Task.Run(() => Reply(context));
        }
    }

    private async Task Reply(HttpListenerContext context)
    {
        var path = context.Request.RawUrl ?? "";
        var query = path.StartsWith("/gallery/get", StringComparison.Ordinal);
        Requests.Enqueue(path);
        if (query)
            Queries.Enqueue(path);
        try
        {
            if (Answer is { } answer && await answer(path, context.Response))
                return;
            var body = query ? Encoding.UTF8.GetBytes(Page) : Files.GetValueOrDefault(path, []);
            context.Response.StatusCode = body.Length > 0 ? 200 : 404;
            await context.Response.OutputStream.WriteAsync(body);
        }
        catch (Exception error) when (error is HttpListenerException or IOException or ObjectDisposedException)
        {
            // The game stopped reading, as it does with an answer that is too large.
        }
        finally
        {
            try
            {
                context.Response.Close();
            }
            catch (Exception error) when (error is HttpListenerException or ObjectDisposedException)
            {
            }
        }
    }
}
