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
    private Picture? mSprite;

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
        levelNameText.Text = item.levelName;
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

    public void ReleaseSprite()
    {
        mSprite = null;
        mainImage.Picture = null;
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

        var (request, deadline) = (GalleryService.FetchPicture(item.thumbnailUrl),
            Clock.RealTime + GalleryService.PictureTimeOutSeconds);
        while (!request.IsCompleted && Clock.RealTime < deadline)
            yield return Wait.Frame;

        // A newer page may have taken this tile over in the meantime.
        if (galleryItem != item)
            yield break;
        if (!request.IsCompletedSuccessfully || RasterPicture.Decode(request.Result) is not { } picture)
        {
            Log.Warning($"error loading Json data: no picture at {item.thumbnailUrl}");
            yield break;
        }

        mSprite = mainImage.Picture = picture;
        mainImage.Owner.SetActive(true);
        var height = mRT?.Size.Y ?? innerTransform.Size.Y;
        innerTransform.Size = new Vector2(height * picture.Size.X / Math.Max(1, picture.Size.Y), height);
    }
}
