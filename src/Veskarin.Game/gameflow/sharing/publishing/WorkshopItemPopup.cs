using Morlund.Platforms.UGC;

namespace Tovrin.Steam.Workshop;

/// <summary>
/// The publishing form: title, description, tags, who may see the level, whether its solution goes with it, and a
/// picture of it. Upload saves the level and hands it to the platform.
/// </summary>
public sealed class WorkshopItemPopup : Component
{
    public const int ThumbnailWidth = 800;
    public const int ThumbnailHeight = 450;

    /// <summary>Asked of the renderer, which gives as many as it has.</summary>
    public const int ThumbnailSamples = 1000;

    public TextField titleInput = null!;
    public TextField descriptionInput = null!;
    public TextField tagsInput = null!;
    public Dropdown visibilityInput = null!;
    public Toggle solutionToggle = null!;
    public Image thumbailPreview = null!;

    /// <summary>The "square_dashed" picture that the preview shows while there is no thumbnail.</summary>
    public Picture placeholder = null!;

    public Button thumbailTakeNew = null!;
    public Button takeScreenShotButton = null!;
    public Button uploadButton = null!;
    public Label cameraCountdownText = null!;

    /// <summary>Tells why a title cannot be used; empty while it can.</summary>
    public Label titleProblemText = null!;

    public LanguageKey badTitleString = new();
    public LanguageKey uploadingToWorkshopString = new();
    public float hideUploadOutcomeAfterSeconds = 5;
    public UploadToWorkshopConditions conditions = null!;
    public WorkshopImagePanel imagePanel = null!;

    private Texture? mThumbnail;
    private Picture? mPreviewSprite;
    private Level? currentMapSave;

    public Texture? Thumbnail => mThumbnail;

    /// <summary>Resets the form for the level that is open. A picture already taken stays.</summary>
    public void Show()
    {
        Owner.SetActive(true);
        titleInput.Text = CurrentLevel.record.levelNameNonTranslated;
        titleProblemText.Text = "";
        (descriptionInput.Text, tagsInput.Text) = ("", "");
        visibilityInput.SetSilently(0);
        if (mThumbnail == null)
            StartScreenShot();
    }

    public void Hide()
    {
        Owner.SetActive(false);
        Graph.ShowItems();
    }

    public void CancelOnClick() => UIPanel.backButton.Click();

    public void TakeNewOnClick() => imagePanel.Show();

    public void StartScreenShot() => StartRoutine(takeScreenshot());

    /// <summary>Hides the player's structure, so that the picture shows the level alone; or shows it again.</summary>
    public static void SolutionHider(bool show)
    {
        if (show)
            Graph.ShowItems();
        else
            Graph.HideItems();
    }

    /// <summary>Answers true, having shown what is missing, when the level cannot be published yet.</summary>
    public bool ShowSubmissionConditionsPopup()
    {
        var titleMissing = titleInput.Text.Length == 0;
        var objectivesDone = ObjectiveController.GetAllObjectivesComplete();
        var imageMissing = thumbailPreview.Picture == null || thumbailPreview.Picture == placeholder;
        if (objectivesDone && !titleMissing && !imageMissing)
            return false;
        conditions.Show(!objectivesDone, titleMissing, imageMissing);
        return true;
    }

    public void UploadOnClick()
    {
        // Told in the form beside whatever else is missing, so that one go mends both.
        var title = titleInput.Text;
        var titleUsable = PublishedTitle.IsUsable(title);
        titleProblemText.Text = titleUsable || title.Length == 0 ? "" : badTitleString.Get();
        if (ShowSubmissionConditionsPopup() || !titleUsable)
            return;

        var level = currentMapSave = CurrentLevel.record;
        var withheld = solutionToggle.IsOn ? null : WithheldBuild.Take(level);
        var handedOver = false;
        try
        {
            if (level.path == "")
                CurrentLevel.settings.Rename(title);
            if (MapEditor.instance.saver.Save() is null)
                return;
            handedOver = publish(level, title, withheld);
        }
        finally
        {
            // Only a backend that publishes calls back, and only once it has the level.
            if (!handedOver || !PlatformManager.platform.OffersUgc)
                withheld?.Restore();
        }

        UIPanel.backButton.Click();
    }

    public void titleInputOnChange(string title) => titleProblemText.Text = "";

    protected override void OnCreate()
    {
        titleInput.Changed += titleInputOnChange;
        thumbailTakeNew.Clicked += TakeNewOnClick;
        uploadButton.Clicked += UploadOnClick;
    }

    /// <summary>Answers whether the platform took the level, to call back later.</summary>
    private bool publish(Level level, string title, WithheldBuild? withheld)
    {
        var item = new UgcItem(level.path, title, descriptionInput.Text, [.. tagsInput.Text.Split(' ')], mThumbnail,
            (Visibility)Math.Max(0, visibilityInput.Value));
        var (complete, error, progress) = (new StringEvent(), new PlainEvent(), new FloatEvent());
        var list = UIManager.GetUI<SocialUploadProgress>();
        var row = list.AddItem(uploadingToWorkshopString, complete, error, progress);
        list.Show();
        try
        {
            PlatformManager.CreateUgc(item,
                finish: () =>
                {
                    withheld?.Restore();
                    complete.Invoke("");
                    hideProgressBarAfterWait(list, row);
                },
                solution: () => withheld?.Restore(),
                error: () =>
                {
                    withheld?.Restore();
                    error.Invoke();
                    hideProgressBarAfterWait(list, row);
                },
                progress: progress.Invoke);
            return true;
        }
        catch (Exception failure)
        {
            Log.Error($"Publishing failed: {failure}");
            error.Invoke();
            hideProgressBarAfterWait(list, row);
            return false;
        }
    }

    /// <summary>Runs on the list, which stays while this form is closed.</summary>
    private void hideProgressBarAfterWait(SocialUploadProgress list, SocialUploadProgressItem row) =>
        list.RemoveAfter(row, hideUploadOutcomeAfterSeconds);

    /// <summary>Takes the thumbnail once the frame is drawn: the level as the main camera sees it, without UI.</summary>
    public IEnumerator<Wait> takeScreenshot()
    {
        yield return Wait.EndOfFrame;
        var camera = CameraControllerNew.mainCamera;
        var mask = camera.CullingMask;
        camera.CullingMask = new LayerMask(mask.Bits & ~LayerMask.Of(Layers.UI).Bits);
        try
        {
            mThumbnail = camera.Capture(ThumbnailWidth, ThumbnailHeight, ThumbnailSamples);
        }
        finally
        {
            camera.CullingMask = mask;
        }

        updateThumbnailPreview();
    }

    private void updateThumbnailPreview()
    {
        if (mThumbnail == null)
            return;
        mPreviewSprite = RasterPicture.FromPixels(mThumbnail.Width, mThumbnail.Height, mThumbnail.Pixels);
        thumbailPreview.Owner.SetActive(true);
        (thumbailPreview.Picture, thumbailPreview.Fit) = (mPreviewSprite, PictureFit.Contain);
    }
}
