/// <summary>One tile of the gallery: a replay's thumbnail, with its level, cost, votes and outcome over it.</summary>
public sealed class GalleryImage : Component, IHoverListener
{
    public UiRect innerTransform = null!;
    public Image mainImage = null!;
    public SceneObject metaData = null!;
    public Label levelNameText = null!;
    public Label budgetText = null!;
    public Label votesText = null!;
    public Label statusText = null!;
    public string budgetFormat = "£{0}";

    private Button? mButton;
    private UiRect? mRT;
    private RasterPicture? mSprite;
    private Task<RasterPicture?>? mLoading;

    public Gallery? gallery { get; private set; }

    public GalleryItem? galleryItem { get; private set; }

    /// <summary>Whether the tile shows a downloaded picture.</summary>
    public bool HasPicture => mSprite != null && mainImage.Owner.IsSelfActive;

    public void Init(Gallery owner, GalleryItem item)
    {
        Owner.SetActive(true);
        ReleaseSprite();
        mainImage.Owner.SetActive(false);
        (gallery, galleryItem) = (owner, item);
        levelNameText.Text = OutsideName.Clean(item.levelName);
        budgetText.Text = string.Format(budgetFormat, item.moneySpent);
        votesText.Text = $"{item.voteCount}";
        statusText.Text = item.levelStatus switch
        {
            OutcomeStatus.failed => owner.failedString.Get(),
            OutcomeStatus.passed => owner.passedString.Get(),
            _ => "",
        };
        StartRoutine(setImage(item));
    }

    public void Clear() => mainImage.Owner.SetActive(false);

    /// <summary>Lets the picture's pixels go at once, and forgets the replay: a load still under way is dropped.</summary>
    public void ReleaseSprite()
    {
        StopRoutines();
        if (mLoading is { } loading)
            forget(loading);
        mLoading = null;
        mainImage.Picture = null;
        mSprite?.Dispose();
        mSprite = null;
        galleryItem = null;
    }

    public void metaDataVisibleState(bool visible) => metaData.SetActive(visible);

    public void OnHoverEnter() => metaDataVisibleState(true);

    public void OnHoverExit() => metaDataVisibleState(false);

    /// <summary>Opening a replay is not offered yet.</summary>
    public void onButtonPressed() { }

    protected override void OnCreate()
    {
        mButton = Owner.Find<Button>();
        mButton?.Clicked += onButtonPressed;
        mRT = Owner.Find<UiRect>();
        metaDataVisibleState(false);
    }

    private IEnumerator<Wait> setImage(GalleryItem item)
    {
        if (!GalleryService.IsWebAddress(item.thumbnailUrl))
        {
            Log.Warning($"error loading Json data: {item.thumbnailUrl} is not a web address");
            yield break;
        }

        var (request, deadline) = (GalleryService.ReadThumbnail(item.thumbnailUrl),
            Clock.RealTime + GalleryService.PictureTimeOutSeconds);
        mLoading = request;
        while (!request.IsCompleted && Clock.RealTime < deadline)
            yield return Wait.Frame;

        mLoading = null;
        if (!request.IsCompletedSuccessfully || request.Result is not { } picture)
        {
            forget(request);
            Log.Warning($"error loading Json data: no picture at {item.thumbnailUrl}");
            yield break;
        }

        mSprite = picture;
        mainImage.Picture = picture;
        mainImage.Owner.SetActive(true);
        var height = mRT?.Size.Y ?? innerTransform.Size.Y;
        innerTransform.Size = new Vector2(height * picture.Size.X / Math.Max(1, picture.Size.Y), height);
    }

    /// <summary>A picture that comes after its tile stopped waiting is let go as it comes.</summary>
    private static void forget(Task<RasterPicture?> request) =>
        request.ContinueWith(
            done => done.Result?.Dispose(), CancellationToken.None, TaskContinuationOptions.OnlyOnRanToCompletion,
            TaskScheduler.Default);
}
