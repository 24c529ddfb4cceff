using System.Globalization;

/// <summary>
/// Pages through the replays that players have shared, as the gallery service lists them, with filters for the
/// level, the outcome, the budget and the player. It asks nothing when the game has no gallery service.
/// </summary>
public sealed class Gallery : UIPanel
{
    /// <summary>The two budget sliders never come closer than this.</summary>
    public const float BudgetGap = 50;

    private const float SearchDelaySeconds = 0.5f;

    public int resultsPerPage = 12;
    public Template galleryItemTemplate = null!;
    public SceneObject galleryItemParent = null!;
    public ChapterSelect chapterSelect = null!;
    public Dropdown levelnamesDropdown = null!;
    public Dropdown outcomeDropdown = null!;
    public Dropdown sortDropdown = null!;
    public Slider budgetSliderMin = null!;
    public Slider budgetSliderMax = null!;
    public Label minLabel = null!;
    public Label maxLabel = null!;
    public TextField usernameSearch = null!;
    public Button prevPageButton = null!;
    public Button nextPageButton = null!;
    public Label pageXOfYText = null!;
    public Label totalResultsText = null!;

    /// <summary>Says why no page is shown: no service, no answer from it, or an answer that is no page.</summary>
    public Label statusText = null!;

    /// <summary>Stands in the page's place from the moment a page is asked for until it comes or fails.</summary>
    public SceneObject pageComing = null!;

    /// <summary>The wheel of <see cref="pageComing"/>, which turns while the page is on its way.</summary>
    public SceneObject pageComingWheel = null!;

    /// <summary>Says how many of the page's replays could not be read, so that the count and the tiles agree.</summary>
    public Label leftOutText = null!;

    public LanguageKey allString = new();
    public LanguageKey passedString = new();
    public LanguageKey failedString = new();
    public LanguageKey pageXOfYString = new();
    public LanguageKey totalResultsString = new();
    public LanguageKey oneResultString = new();
    public LanguageKey unreachableString = new();
    public LanguageKey unreadableString = new();
    public LanguageKey tooLargeString = new();
    public LanguageKey tooSlowString = new();
    public LanguageKey serviceErrorString = new();
    public LanguageKey noServiceString = new();
    public LanguageKey oneLeftOutString = new();
    public LanguageKey leftOutString = new();

    private readonly List<GalleryImage> mGalleryImages = [];
    private int currentGalleryPage;
    private int totalPages;
    private int totalResults;
    private string mLevelName = "";

    /// <summary>The level option chosen; -1 for a name searched for that the list does not hold.</summary>
    private int mLevelOption;
    private string username = "";
    private OutcomeStatus mOutcomeStatus = (OutcomeStatus)(-1);
    private GalleryData? mGalleryData;
    private int currentGalleryItem;

    public IReadOnlyList<GalleryImage> Tiles => mGalleryImages;

    public int Page => currentGalleryPage;

    public bool IsWaitingForPage => pageComing.IsSelfActive;

    /// <summary>The service's query address: configuration, empty when there is none.</summary>
    public static string baseURL => GalleryService.QueryAddress;

    public override void OnShow()
    {
        base.OnShow();
        StopRoutines();
        if (GalleryService.IsConfigured)
            showWaiting();
        StartRoutine(searchAfterTime(SearchDelaySeconds));
    }

    /// <summary>Closed, the gallery keeps no picture: the next showing asks for its page again.</summary>
    public override void OnHide()
    {
        base.OnHide();
        StopRoutines();
        clearPage();
        pageComing.SetActive(false);
    }

    public void Search(Action? callback) => Search("", callback);

    /// <summary>Cancels the search under way. An empty address means this gallery's own query.</summary>
    public void Search(string url, Action? callback)
    {
        StopRoutines();
        StartRoutine(getGalleryData(url, callback));
    }

    public void SearchButton()
    {
        currentGalleryPage = 0;
        Search(null);
    }

    public void NextPage() => NextPage(null);

    public void NextPage(Action? callback)
    {
        if ((long)resultsPerPage * (currentGalleryPage + 1) >= totalResults)
            return;
        currentGalleryPage++;
        Search(callback);
    }

    public void PreviousPage() => PreviousPage(null);

    public void PreviousPage(Action? callback)
    {
        if (currentGalleryPage <= 0)
            return;
        currentGalleryPage--;
        Search(callback);
    }

    public void LoadNextItem()
    {
        currentGalleryItem++;
        if (mGalleryData is { } data && currentGalleryItem < data.galleryItems.Count)
        {
            LoadVideo(data.galleryItems[currentGalleryItem]);
            return;
        }

        currentGalleryItem = 0;
        NextPage(loadCurrentItem);
    }

    public void LoadPreviousItem()
    {
        currentGalleryItem--;
        if (currentGalleryItem >= 0)
        {
            if (mGalleryData?.galleryItems.ElementAtOrDefault(currentGalleryItem) is { } item)
                LoadVideo(item);
            return;
        }

        currentGalleryItem = 0;
        if (currentGalleryPage > 0)
            PreviousPage(loadCurrentItem);
    }

    /// <summary>Watching a shared replay is not offered yet.</summary>
    public void LoadVideo(GalleryItem item) { }

    public void levelNameSearch(string name)
    {
        (currentGalleryPage, mLevelName, username) = (0, name, "");
        var index = levelnamesDropdown.Options.IndexOf(name);
        if (index == mLevelOption)
            return;
        if (index >= 0)
        {
            levelnamesDropdown.Value = index;
            return;
        }

        // The list cannot show a name that it lacks, but the search still goes by it.
        mLevelOption = -1;
        levelnamesDropdown.SetSilently(0);
        Search(null);
    }

    public void OnUsernameEndEdit(string text)
    {
        (currentGalleryPage, username, mLevelName) = (0, text, "");

        // A name searched for goes with the player's; a level chosen in the list stays chosen.
        if (mLevelOption < 0)
            mLevelOption = 0;
        usernameSearch.Text = text;
        Search(null);
    }

    public void OnBudgetSliderMinUp()
    {
        var limit = Math.Max(maximumBudget - BudgetGap, 0);
        if (budgetSliderMin.Value > limit)
            budgetSliderMin.SetSilently(limit);
        minLabel.Text = Money.Of((int)budgetSliderMin.Value);
        Search(null);
    }

    public void OnBudgetSliderMaxUp()
    {
        if (maximumBudget < budgetSliderMin.Value + BudgetGap)
            budgetSliderMax.SetSilently(budgetSliderMax.Max - (budgetSliderMin.Value + BudgetGap));
        maxLabel.Text = Money.Of((int)maximumBudget);
        Search(null);
    }

    public void onValueChangedOutcomeDropdown(int option)
    {
        mOutcomeStatus = option switch
        {
            0 => OutcomeStatus.all,
            1 => OutcomeStatus.passed,
            2 => OutcomeStatus.failed,
            _ => mOutcomeStatus,
        };
        Search(null);
    }

    public void onValueChangedLevelNameDropdown(int option)
    {
        (mLevelName, mLevelOption) = ("", option);
        if (option > 0 && option < levelnamesDropdown.Options.Count)
        {
            var pieces = levelnamesDropdown.Options[option].Split(':');
            mLevelName = pieces.Length == 2 ? pieces[1].Trim(' ') : "";
        }

        Search(null);
    }

    /// <summary>The query of the page, the filters and the sort order shown.</summary>
    public string generateURL()
    {
        var pairs = new List<KeyValuePair<string, string>>
        {
            new("resultsPerPage", $"{resultsPerPage}"),
            new("page", $"{currentGalleryPage}"),
            new("minBudgetFilter", budgetSliderMin.Value.ToString(CultureInfo.InvariantCulture)),
            new("maxBudgetFilter", $"{(int)maximumBudget}"),
        };
        if (mOutcomeStatus != OutcomeStatus.all)
            pairs.Add(new("outcomeFilter", $"{(int)mOutcomeStatus}"));
        if (mLevelOption != 0)
            pairs.Add(new("levelNameFilter", mLevelName));
        if (username.Length > 0)
            pairs.Add(new("userNameFilter", username));
        if (sortPair(sortDropdown.Value) is var (key, value))
            pairs.Add(new(key, value));

        pairs.Add(new("new", "1"));
        return buildURL(baseURL, pairs);
    }

    /// <summary>
    /// Joins an address and its query. Every key and value is escaped: names that players type hold spaces, "&amp;"
    /// and "=" as often as not.
    /// </summary>
    public static string buildURL(string url, IReadOnlyList<KeyValuePair<string, string>> pairs) =>
        pairs.Count == 0
            ? url
            : url + "?" + string.Join("&",
                pairs.Select(pair => Uri.EscapeDataString(pair.Key) + "=" + Uri.EscapeDataString(pair.Value)));

    public void fillImages()
    {
        for (var i = 0; i < mGalleryImages.Count; i++)
        {
            if (mGalleryData?.galleryItems.ElementAtOrDefault(i) is { } item)
                mGalleryImages[i].Init(this, item);
            else
                mGalleryImages[i].Owner.SetActive(false);
        }
    }

    public void clearImages() => mGalleryImages.ForEach(tile => tile.Clear());

    public void cleanGalleryImages() => mGalleryImages.ForEach(tile => tile.ReleaseSprite());

    public void setPrevNextButtonInteractable()
    {
        prevPageButton.Interactable = currentGalleryPage > 0;
        nextPageButton.Interactable = currentGalleryPage < totalPages - 1;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        for (var i = 0; i < resultsPerPage; i++)
        {
            var tile = galleryItemTemplate.Spawn<GalleryImage>(galleryItemParent);
            tile.Owner.SetActive(false);
            mGalleryImages.Add(tile);
        }

        levelnamesDropdown.Options = [allString.Get(), .. chapterSelect.campaign.orderedLevelNames];
        levelnamesDropdown.SetSilently(0);
        mOutcomeStatus = (OutcomeStatus)(-1);
        outcomeDropdown.Changed += onValueChangedOutcomeDropdown;
        levelnamesDropdown.Changed += onValueChangedLevelNameDropdown;
        sortDropdown.Changed += _ => Search(null);
        usernameSearch.EditEnded += OnUsernameEndEdit;
        budgetSliderMin.Released += OnBudgetSliderMinUp;
        budgetSliderMax.Released += OnBudgetSliderMaxUp;
        minLabel.Text = Money.Of((int)budgetSliderMin.Value);
        maxLabel.Text = Money.Of((int)maximumBudget);
        setPrevNextButtonInteractable();
        showPageCounts();
    }

    private static (string Key, string Value)? sortPair(int option) => option switch
    {
        0 => ("dateSort", "asc"),
        1 => ("dateSort", "desc"),
        2 => ("budgetSort", "asc"),
        3 => ("budgetSort", "desc"),
        4 => ("voteSort", "desc"),
        5 => ("voteSort", "asc"),
        _ => null,
    };

    /// <summary>The maximum slider runs backwards: at its left end it allows the most.</summary>
    private float maximumBudget => budgetSliderMax.Max - budgetSliderMax.Value;

    private void loadCurrentItem()
    {
        if (mGalleryData?.galleryItems.ElementAtOrDefault(currentGalleryItem) is { } item)
            LoadVideo(item);
    }

    private IEnumerator<Wait> searchAfterTime(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        Search(null);
    }

    private IEnumerator<Wait> getGalleryData(string url, Action? callback)
    {
        if (!GalleryService.IsConfigured)
        {
            statusText.Text = noServiceString.Get();
            yield break;
        }

        var address = url.Length > 0 ? url : generateURL();
        showWaiting();
        var request = GalleryService.ReadPage(address);
        var deadline = Clock.RealTime + GalleryService.PageTimeOutSeconds;
        while (!request.Page.IsCompleted && Clock.RealTime < deadline)
            yield return Wait.Frame;

        pageComing.SetActive(false);

        if (!request.Page.IsCompletedSuccessfully)
        {
            var error = request.Page.Exception?.GetBaseException() ?? (request.Answered
                ? new GalleryAnswerException(GalleryFailure.TooSlow, "the answer did not end in time")
                : new TimeoutException("no answer in time"));
            Log.Warning($"The gallery gave no page for {address}: {error.Message}");
            showFailure(error);
            yield break;
        }

        var data = request.Page.Result;
        if (data.leftOut > 0)
            Log.Warning($"The gallery's page left out {data.leftOut} replays that could not be read: {address}");
        statusText.Text = "";
        showPage(data);
        callback?.Invoke();
    }

    private void showPage(GalleryData? data)
    {
        mGalleryData = data;
        totalResults = data is null ? 0 : ResultsAtLeast(data, currentGalleryPage, resultsPerPage);
        totalPages = PageCount(totalResults, resultsPerPage);
        showPageCounts();
        leftOutText.Text = data is not { leftOut: > 0 and var leftOut }
            ? ""
            : Numbers.Format(leftOut == 1 ? oneLeftOutString.Get() : leftOutString.Get(), leftOut);
        cleanGalleryImages();
        fillImages();
        setPrevNextButtonInteractable();
    }

    /// <summary>
    /// The count to show for a page: the service's, but never fewer than the replays that this page and those before
    /// it hold, and taken from them alone when the service gave none that can be read.
    /// </summary>
    public static int ResultsAtLeast(GalleryData data, int page, int perPage)
    {
        var held = data.galleryItems.Count + data.leftOut;
        var atLeast = held == 0 ? 0 : (long)page * Math.Max(perPage, 0) + held;
        return (int)Math.Min(Math.Max(data.totalResultsRead ? data.totalResults : 0, atLeast), int.MaxValue);
    }

    /// <summary>Pages of a count, reckoned in 64 bits and held within what a page number can be.</summary>
    public static int PageCount(long results, int perPage) =>
        perPage <= 0 || results <= 0 ? 0 : (int)Math.Min((results + perPage - 1) / perPage, int.MaxValue);

    /// <summary>
    /// A page asked for: what the last page showed or said goes at once, and the wheel turns until the answer.
    /// </summary>
    private void showWaiting()
    {
        clearPage();
        statusText.Text = "";
        pageComing.SetActive(true);
    }

    /// <summary>No tiles, no pictures and no counts, as a failed page and a closed gallery leave it.</summary>
    private void clearPage()
    {
        showPage(null);
        (pageXOfYText.Text, totalResultsText.Text) = ("", "");
    }

    /// <summary>A page that failed leaves no tiles of the one before under its message.</summary>
    private void showFailure(Exception error)
    {
        clearPage();
        statusText.Text = GalleryAnswerException.Classify(error) switch
        {
            GalleryFailure.NoAnswer => unreachableString.Get(),
            GalleryFailure.TooSlow => tooSlowString.Get(),
            GalleryFailure.TooLarge => tooLargeString.Get(),
            GalleryFailure.ServiceError => string.Format(
                CultureInfo.InvariantCulture, serviceErrorString.Get(), (error as GalleryAnswerException)?.Status),
            _ => unreadableString.Get(),
        };
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (pageComing.IsSelfActive)
            pageComingWheel.Transform.Rotate(z: GalleryImage.WheelDegreesPerSecond * Clock.RealDelta);
    }

    private void showPageCounts()
    {
        // The page shown is there, whatever the count says.
        pageXOfYText.Text = Numbers.Format(
            pageXOfYString.Get(), currentGalleryPage + 1, Math.Max(totalPages, currentGalleryPage + 1));
        totalResultsText.Text = Numbers.Format(
            totalResults == 1 ? oneResultString.Get() : totalResultsString.Get(), totalResults);
    }
}
