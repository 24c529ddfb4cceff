/*
 * Queues unlock announcements and shows them one at a time on a banner that slides in, holds and
 * slides out. Show adds an entry and starts the display routine if none is running; that routine
 * drains the queue, fetching an entry's icon before filling the banner with it. OnCreate builds
 * the banner once, hidden, and every entry reuses its parts. Decoded icons are kept by address, so
 * a repeated address costs no second download once its picture is in.
 */
namespace Morlund.Platforms;

/// <summary>The banner that announces unlocked achievements, one after another, in real time.</summary>
public sealed class AchievementToast : Component
{
    private const float SLIDE_TIME = 0.25f;
    private const float HOLD_TIME = 3.5f;
    private const float ICON_TIMEOUT = 3;
    private const float WIDTH = 720;
    private const float HEIGHT = 128;
    private const float ICON_SIZE = 96;
    private const float PADDING = 16;
    private const float TextMargin = 24;
    /// <summary>
    /// 4 &lt;&lt; 20 is 4,194,304 bytes. A longer response fails the download, and the banner then
    /// appears without an icon.
    /// </summary>
    private const int LargestIconBytes = 4 << 20;

    private readonly Queue<Entry> mQueue = [];
    private readonly Dictionary<string, Picture> mIcons = [];
    /// <summary>
    /// True while display runs. It keeps Show from starting a second routine that would move the
    /// same banner.
    /// </summary>
    private bool mShowing;
    private UiRect mBanner = null!;
    private Image mIcon = null!;
    private Label mTitle = null!;
    private Label mDescription = null!;

    /// <summary>Fetches the file at an icon's address.</summary>
    public Func<string, Task<byte[]>> Download { get; set; } = download;

    public static AchievementToast Create(SceneObject parent) =>
        parent.Child("AchievementToast").With(new Canvas { SortOrder = 32000 }, new UiRect()).Add<AchievementToast>();

    /// <summary>
    /// Null texts become empty, and a null address means no icon. While a banner is up this only
    /// queues the entry, and the running loop picks it up.
    /// </summary>
    public void Show(string? title, string? description, string? iconUrl)
    {
        mQueue.Enqueue(new Entry(title ?? "", description ?? "", iconUrl ?? ""));
        if (!mShowing)
            StartRoutine(display());
    }

    protected override void OnCreate()
    {
        Scene.KeepAcrossLoads(Owner);
        var area = new UiRect();
        area.Stretch();
        var banner = Owner.Child("SafeArea").With(area, new SafeArea()).Child("Banner").Inactive();
        mBanner = banner.Add(new UiRect { Size = new Vector2(WIDTH, HEIGHT) });
        mBanner.AnchorAt(Anchor.Top);
        banner.Add(new Image
        {
            Color = new Color(0.07f, 0.08f, 0.1f, 0.92f),
            Radius = PADDING,
            BorderWidth = 3,
            BorderColor = new Color(1, 0.55f, 0.1f, 0.9f),
        });
        mIcon = banner.Child("Icon")
            .With(new UiRect { Offset = new Vector2(PADDING, 0), Size = new Vector2(ICON_SIZE) }).Add<Image>();
        mIcon.Rect.AnchorAt(Anchor.Left);
        mTitle = addText("Title", 36, FontWeight.Bold, Color.White);
        mDescription = addText("Description", 26, FontWeight.Regular, new Color(0.82f, 0.84f, 0.88f));
    }

    private static async Task<byte[]> download(string url)
    {
        using var client = new HttpClient
        {
            Timeout = TimeSpan.FromSeconds(ICON_TIMEOUT),
            MaxResponseContentBufferSize = LargestIconBytes,
        };
        return await client.GetByteArrayAsync(url).ConfigureAwait(false);
    }

    private Label addText(string name, float size, FontWeight weight, Color colour) =>
        mBanner.Owner.Child(name).With(new UiRect()).Add(new Label
        {
            Size = size,
            Weight = weight,
            Color = colour,
            Wrap = true,
            BestFit = true,
            MinSize = size / 2,
        });

    private IEnumerator<Wait> display()
    {
        mShowing = true;
        while (mQueue.TryDequeue(out var entry))
        {
            // A failed fetch leaves nothing in mIcons, so the next entry with that address tries
            // again.
            if (entry.iconUrl.Length > 0 && !mIcons.ContainsKey(entry.iconUrl))
                yield return Wait.For(fetchIcon(entry.iconUrl));
            // Filled while still inactive, so the previous entry's text and icon are not seen
            // again.
            fill(entry);
            mBanner.Owner.SetActive(true);
            // The offset runs from 128 + 16 = 144 to -16, and back after the hold. An entry thus
            // takes about 0.25 + 3.5 + 0.25 = 4 seconds, besides any wait for its icon.
            yield return slide(HEIGHT + PADDING, -PADDING);
            yield return Wait.RealSeconds(HOLD_TIME);
            yield return slide(-PADDING, HEIGHT + PADDING);
            mBanner.Owner.SetActive(false);
        }

        // Nothing yields between the failed dequeue and this line, so an entry queued from another
        // routine either reaches the loop or starts a new one.
        mShowing = false;
    }

    private IEnumerator<Wait> fetchIcon(string url)
    {
        // Decoded aside, and no larger than the banner shows it: the file's header may claim any size.
        var fit = new Vector2(ICON_SIZE * 2);
        var (request, deadline) = (Download(url), Clock.RealTime + ICON_TIMEOUT);
        // Runs even when the download failed: GetResult rethrows, so a failure of either step ends
        // up in decoding. The default scheduler keeps the decoding off the game's own loop.
        var decoding = request.ContinueWith(
            file => RasterPicture.Decode(file.GetAwaiter().GetResult(), fit), CancellationToken.None,
            TaskContinuationOptions.DenyChildAttach, TaskScheduler.Default);

        // A stepped clock could pass the deadline before a busy machine got to the work: it waits as a player would.
        if (Boot.Host.IsStepped)
            ((IAsyncResult)decoding).AsyncWaitHandle.WaitOne(TimeSpan.FromSeconds(ICON_TIMEOUT));
        // Gives up after 3 seconds so that a slow server cannot hold up the queue. A picture that
        // arrives later is dropped, not cached.
        while (!decoding.IsCompleted && Clock.RealTime < deadline)
            yield return Wait.Frame;
        if (decoding.IsCompletedSuccessfully && decoding.Result is { } icon)
            mIcons[url] = icon;
    }

    private void fill(Entry entry)
    {
        mIcon.Picture = mIcons.GetValueOrDefault(entry.iconUrl);
        mIcon.Owner.SetActive(mIcon.Picture != null);
        LanguageManager.SetText(mTitle, entry.title);
        LanguageManager.SetText(mDescription, entry.description);
        // With an icon the text starts at 96 + 2 * 16 = 128, clear of the picture; without one, at
        // the plain margin of 24.
        var inset = mIcon.Picture != null ? ICON_SIZE + 2 * PADDING : TextMargin;
        // The title takes the upper half and the description the lower, each 128 - 64 - 12 = 52
        // high.
        mTitle.Rect.Stretch(new Insets(inset, TextMargin / 2, TextMargin, HEIGHT / 2));
        mDescription.Rect.Stretch(new Insets(inset, HEIGHT / 2, TextMargin, TextMargin / 2));
    }

    private Wait slide(float from, float to) =>
        Wait.For(Tween.Run(SLIDE_TIME, Ease.Smooth, t => mBanner.Offset = new Vector2(0, float.Lerp(from, to, t))));

    private readonly record struct Entry(string title, string description, string iconUrl);
}
