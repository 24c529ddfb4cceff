/// <summary>
/// Where the replay gallery asks, and how. The address is the service's root, such as "https://example.org"; empty
/// means that the game has no gallery service, and then nothing is ever sent. Tests put fetchers of their own here.
/// </summary>
public sealed class GalleryService
{
    /// <summary>A page of a dozen replays takes a few kilobytes; a larger answer is no page.</summary>
    public const int LargestPageBytes = 4 << 20;

    public const int LargestPictureBytes = 4 << 20;

    /// <summary>
    /// What the pictures of a page may take while they are decoded, together: two of the largest that are let in,
    /// or a few of a usual size at once.
    /// </summary>
    public const long DecodingBytes = 32 << 20;

    public const int MostDecodedAtOnce = 3;

    /// <summary>The most that a tile ever shows of a thumbnail; a larger one is made this small as it is decoded.</summary>
    public static readonly Vector2 ThumbnailFit = new(800, 450);

    private string address = "";
    private readonly DecodingBudget decoding = new(DecodingBytes, MostDecodedAtOnce);
    private Func<string, Action, Task<string>> fetchPage = DownloadText;
    private Func<string, Task<byte[]>> fetchPicture = DownloadPicture;
    private float pageTimeOutSeconds = 10;
    private float pictureTimeOutSeconds = 3;

    /// <summary>The service's root address; the gallery asks at "/gallery/get" under it.</summary>
    public static string Address
    {
        get => Boot.Local<GalleryService>().address;
        set => Boot.Local<GalleryService>().address = value?.Trim() ?? "";
    }

    public static bool IsConfigured => Address.Length > 0;

    /// <summary>The address of the gallery's query, or empty when there is no service.</summary>
    public static string QueryAddress => IsConfigured ? Address.TrimEnd('/') + "/gallery/get" : "";

    /// <summary>
    /// Fetches the text at an address, calling the action when the answer begins; a failed or unfinished task counts
    /// as no answer, or as one too slow once it began.
    /// </summary>
    public static Func<string, Action, Task<string>> FetchPage
    {
        get => Boot.Local<GalleryService>().fetchPage;
        set => Boot.Local<GalleryService>().fetchPage = value;
    }

    /// <summary>Fetches a picture's file. Only web addresses are ever handed to it.</summary>
    public static Func<string, Task<byte[]>> FetchPicture
    {
        get => Boot.Local<GalleryService>().fetchPicture;
        set => Boot.Local<GalleryService>().fetchPicture = value;
    }

    /// <summary>How long, in real seconds, a page may take before the gallery gives up on it.</summary>
    public static float PageTimeOutSeconds
    {
        get => Boot.Local<GalleryService>().pageTimeOutSeconds;
        set => Boot.Local<GalleryService>().pageTimeOutSeconds = value;
    }

    /// <summary>
    /// How long, in real seconds, a thumbnail may take: as long as an achievement's icon is given, since a picture that
    /// takes longer is not worth the wait.
    /// </summary>
    public static float PictureTimeOutSeconds
    {
        get => Boot.Local<GalleryService>().pictureTimeOutSeconds;
        set => Boot.Local<GalleryService>().pictureTimeOutSeconds = value;
    }

    /// <summary>
    /// Whether a picture's address may be fetched: only http and https. A file or ftp address in an answer would
    /// have the game read the player's disk or reach out in ways that a gallery has no business with.
    /// </summary>
    public static bool IsWebAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);

    /// <summary>
    /// Fetches and reads a page away from the game's thread, which only takes the page read. Fails as
    /// <see cref="GalleryAnswerException.Classify"/> tells.
    /// </summary>
    public static PageRequest ReadPage(string url)
    {
        var (request, fetch) = (new PageRequest(), FetchPage);
        request.Page = Aside(address => fetch(address, request.MarkAnswered), url, GalleryData.Parse);
        return request;
    }

    /// <summary>
    /// Fetches and decodes a thumbnail away from the game's thread, no larger than a tile shows it, within the
    /// page's budget. A picture refused fails with the reason.
    /// </summary>
    public static Task<RasterPicture?> ReadThumbnail(string url)
    {
        var budget = Decoding;
        return Aside(FetchPicture, url, file => decodeWithin(budget, file)).Unwrap();
    }

    /// <summary>What the pictures being decoded hold at the moment.</summary>
    public static DecodingBudget Decoding => Boot.Local<GalleryService>().decoding;

    /// <summary>
    /// The fetcher is started here, where the boot's settings can be read, but what it brings is worked on by the
    /// pool: a fetcher that answers at once must not have it done on the game's thread.
    /// </summary>
    private static Task<T> Aside<TFile, T>(Func<string, Task<TFile>> fetch, string url, Func<TFile, T> work)
    {
        Task<TFile> fetched;
        try
        {
            fetched = fetch(url);
        }
        catch (Exception error)
        {
            fetched = Task.FromException<TFile>(error);
        }

        return fetched.ContinueWith(
            done => work(done.GetAwaiter().GetResult()), CancellationToken.None, TaskContinuationOptions.DenyChildAttach,
            TaskScheduler.Default);
    }

    private static async Task<RasterPicture?> decodeWithin(DecodingBudget budget, byte[] file)
    {
        using (await budget.Reserve(RasterPicture.DecodingBytes(file, ThumbnailFit)).ConfigureAwait(false))
        {
            return RasterPicture.Decode(file, ThumbnailFit, out var refusal)
                ?? throw new GalleryAnswerException(GalleryFailure.Unreadable, $"the picture was refused: {refusal}");
        }
    }

    private static async Task<string> DownloadText(string url, Action answered) =>
        System.Text.Encoding.UTF8.GetString(await CappedDownload.Fetch(
            url, LargestPageBytes, TimeSpan.FromSeconds(PageTimeOutSeconds), answered).ConfigureAwait(false));

    private static Task<byte[]> DownloadPicture(string url) =>
        CappedDownload.Fetch(url, LargestPictureBytes, TimeSpan.FromSeconds(PictureTimeOutSeconds));
}
