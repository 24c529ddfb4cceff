using System.Net;

/// <summary>
/// Fetches a file of the gallery over the web: no larger than a cap, however long the server goes on sending, and
/// only from the server asked. A redirect is followed within that server, a few times; one to any other server,
/// another port of the same machine included, is refused, so that an answer cannot have the game knock elsewhere.
/// </summary>
internal static class CappedDownload
{
    public const int MostRedirects = 3;

    /// <summary>
    /// Fetches the file; <paramref name="answered"/> is called when the server begins its answer. A time-out before
    /// that is no answer; one after it, an answer too slow to wait for.
    /// </summary>
    public static async Task<byte[]> Fetch(string url, int largestBytes, TimeSpan timeOut, Action? answered = null)
    {
        using var stop = new CancellationTokenSource(timeOut);
        using var handler = new SocketsHttpHandler { AllowAutoRedirect = false };
        using var client = new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
        var address = new Uri(url);
        var begun = false;
        try
        {
            for (var redirects = 0; ; redirects++)
            {
                using var answer = await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, stop.Token)
                    .ConfigureAwait(false);
                if (answer.StatusCode is >= HttpStatusCode.MultipleChoices and < HttpStatusCode.BadRequest)
                {
                    address = onwards(address, answer.Headers.Location, redirects);
                    continue;
                }

                begun = true;
                answered?.Invoke();
                if (!answer.IsSuccessStatusCode)
                {
                    throw new GalleryAnswerException(GalleryFailure.ServiceError, $"the answer was {(int)answer.StatusCode}")
                    {
                        Status = (int)answer.StatusCode,
                    };
                }

                if (answer.Content.Headers.ContentLength > largestBytes)
                    throw tooLarge(largestBytes);
                var body = await answer.Content.ReadAsStreamAsync(stop.Token).ConfigureAwait(false);
                await using (body.ConfigureAwait(false))
                    return await readAtMost(body, largestBytes, stop.Token).ConfigureAwait(false);
            }
        }
        catch (Exception error)
            when (stop.IsCancellationRequested && error is OperationCanceledException or IOException)
        {
            throw begun
                ? new GalleryAnswerException(
                    GalleryFailure.TooSlow, $"the answer was still coming after {timeOut.TotalSeconds:0.#} s")
                : new TimeoutException($"no answer within {timeOut.TotalSeconds:0.#} s");
        }
    }

    private static Uri onwards(Uri from, Uri? location, int redirects)
    {
        var to = location is null ? null : new Uri(from, location);
        if (to is null || redirects >= MostRedirects
            || Uri.Compare(from, to, UriComponents.SchemeAndServer, UriFormat.Unescaped, StringComparison.OrdinalIgnoreCase) != 0)
        {
            throw new GalleryAnswerException(GalleryFailure.Unreadable, $"the answer sent the game on to {to?.ToString() ?? "nowhere"}");
        }

        return to;
    }

    private static async Task<byte[]> readAtMost(Stream body, int largestBytes, CancellationToken stop)
    {
        using var kept = new MemoryStream();
        var buffer = new byte[81920];
        int read;
        while ((read = await body.ReadAsync(buffer, stop).ConfigureAwait(false)) > 0)
        {
            if (kept.Length + read > largestBytes)
                throw tooLarge(largestBytes);
            kept.Write(buffer, 0, read);
        }

        return kept.ToArray();
    }

    private static GalleryAnswerException tooLarge(int largestBytes) =>
        new(GalleryFailure.TooLarge, $"the answer held more than {largestBytes >> 20} MB");
}
