/// <summary>
/// One tile of the gallery: a replay's thumbnail, with its level, cost, votes and outcome over it. While the picture
/// is on its way the tile turns its wheel; a tile that will show none says so, and keeps its texts in view.
/// </summary>
public sealed class GalleryImage : Component, IHoverListener
{
    public const float WheelDegreesPerSecond = -240;

    public UiRect innerTransform = null!;
    public Image mainImage = null!;
    public SceneObject metaData = null!;
    public Label levelNameText = null!;
    public Label budgetText = null!;
    public Label votesText = null!;
    public Label statusText = null!;

    /// <summary>Shown while the picture is awaited; it turns.</summary>
    public SceneObject waitingMark = null!;

    /// <summary>Shown when the tile will have no picture: a mark and a word.</summary>
    public SceneObject refusedMark = null!;

    private Button? mButton;
    private UiRect? mRT;
    private RasterPicture? mSprite;
    private Task<RasterPicture?>? mLoading;

    public Gallery? gallery { get; private set; }

    public GalleryItem? galleryItem { get; private set; }

    /// <summary>Whether the tile shows a downloaded picture.</summary>
    public bool HasPicture => mSprite != null && mainImage.Owner.IsSelfActive;

    /// <summary>Whether the tile waits for its picture.</summary>
    public bool IsWaiting => waitingMark.IsSelfActive;

    /// <summary>Whether the tile gave up on its picture, and says that it has none.</summary>
    public bool IsRefused => refusedMark.IsSelfActive;

    public void Init(Gallery owner, GalleryItem item)
    {
        Owner.SetActive(true);
        ReleaseSprite();
        mainImage.Owner.SetActive(false);
        showState(waiting: true);
        (gallery, galleryItem) = (owner, item);
        levelNameText.Text = OutsideName.Clean(item.levelName);
        budgetText.Text = Money.Of(item.moneySpent);
        votesText.Text = Numbers.Of(item.voteCount);
        statusText.Text = item.levelStatus switch
        {
            OutcomeStatus.failed => owner.failedString.Get(),
            OutcomeStatus.passed => owner.passedString.Get(),
            _ => "",
        };
        StartRoutine(setImage(item));
    }

    public void Clear()
    {
        mainImage.Owner.SetActive(false);
        showState(waiting: false, refused: false);
    }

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

    /// <summary>With no picture to look at, the texts stay.</summary>
    public void OnHoverExit() => metaDataVisibleState(IsRefused);

    /// <summary>Opening a replay is not offered yet.</summary>
    public void onButtonPressed() { }

    protected override void OnCreate()
    {
        mButton = Owner.Find<Button>();
        mButton?.Clicked += onButtonPressed;
        mRT = Owner.Find<UiRect>();
        metaDataVisibleState(false);
        showState(waiting: false);
    }

    protected override void OnFrame()
    {
        if (waitingMark.IsSelfActive)
            waitingMark.Transform.Rotate(z: WheelDegreesPerSecond * Clock.RealDelta);
    }

    private IEnumerator<Wait> setImage(GalleryItem item)
    {
        if (!GalleryService.IsWebAddress(item.thumbnailUrl))
        {
            refuse(item, "it is not a web address");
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
            refuse(item, request.Exception?.GetBaseException().Message ?? "it did not come in time");
            yield break;
        }

        mSprite = picture;
        mainImage.Picture = picture;
        mainImage.Owner.SetActive(true);
        showState(waiting: false);
        var height = mRT?.Size.Y ?? innerTransform.Size.Y;
        innerTransform.Size = new Vector2(height * picture.Size.X / Math.Max(1, picture.Size.Y), height);
    }

    private void refuse(GalleryItem item, string why)
    {
        Log.Warning(
            $"The gallery shows no picture for the replay {item.id} of {item.levelName}: {item.thumbnailUrl}: {why}");
        showState(waiting: false, refused: true);
    }

    private void showState(bool waiting, bool refused = false)
    {
        waitingMark.SetActive(waiting);
        waitingMark.Transform.LocalRotation = Quaternion.Identity;
        refusedMark.SetActive(refused);
        metaDataVisibleState(refused);
    }

    /// <summary>A picture that comes after its tile stopped waiting is let go as it comes.</summary>
    private static void forget(Task<RasterPicture?> request) =>
        request.ContinueWith(
            done => done.Result?.Dispose(), CancellationToken.None, TaskContinuationOptions.OnlyOnRanToCompletion,
            TaskScheduler.Default);
}
