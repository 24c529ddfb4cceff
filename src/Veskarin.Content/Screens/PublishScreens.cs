/*
 * Builds the three connected parts of publishing a level: the form, the bar for framing its
 * picture and the window of unmet conditions. Make creates the behaviour objects first and links
 * them, since the form, the image panel and the upload panel need one another. It then fills the
 * form's control fields while laying out the window, and returns the three elements that can be
 * shown and hidden. Cancel is the one button given a click handler here; the others are stored in
 * fields for the behaviours to use.
 */
using Tovrin.Steam.Workshop;

namespace Veskarin.Content;

/// <summary>Publishing a level: the form, the framing of its picture and the list of what is still missing.</summary>
public static class PublishScreens
{
    /// <summary>
    /// Shared by the form's left column, the visibility dropdown and the title warning, so the
    /// warning wraps at the same edge as the fields.
    /// </summary>
    private const float FieldWidth = 380;
    /// <summary>
    /// A 16:9 frame. Its width also sets the width of the picture column.
    /// </summary>
    private static readonly Vector2 Preview = new(320, 180);

    public static UIHideShowElement[] Make()
    {
        // Comes first because both the upload panel and the form are given this object when they
        // are constructed.
        var conditions = Conditions();
        var panel = new WorkshopUploadPanelUI { actionPriority = ActionPriority.High, conditions = conditions };
        var image = new WorkshopImagePanel { actionPriority = ActionPriority.High, uploadPanel = panel };
        // The form needs the image panel and the image panel needs the form. The image panel is
        // made first without it, and the link back is set on the next statement.
        var form = panel.form = Form(conditions, image);
        image.workshopItemPopup = form;
        // The form is attached to this window, while the upload panel is attached to the screen
        // around it. The title warning has its own label directly under the title field. The
        // preview uses Contain, so a picture of another shape is shown whole within the frame
        // instead of being cropped.
        var window = Ui.Panel(
                Ui.Title(SharingTexts.PublishTitle),
                Ui.Row(
                    Ui.Column(
                        Field(SharingTexts.Title, form.titleInput = Ui.Field(SharingTexts.Title).Named("PublishTitle")),
                        form.titleProblemText = Ui.Text("").Wrapping().Coloured(Theme.Failure).Named("TitleProblem")
                            .Sized(FieldWidth),
                        Field(SharingTexts.Description,
                            form.descriptionInput = Ui.Field(SharingTexts.Description).Named("PublishDescription")),
                        Field(SharingTexts.Tags, form.tagsInput = Ui.Field(SharingTexts.Tags).Named("PublishTags")),
                        Field(SharingTexts.Visibility, form.visibilityInput =
                            Ui.Dropdown([SharingTexts.Public, SharingTexts.FriendsOnly, SharingTexts.Private],
                                width: FieldWidth).Named("Visibility")),
                        form.solutionToggle = Ui.Switch(SharingTexts.IncludeSolution, on: true))
                        .Spaced(10).Sized(FieldWidth),
                    Ui.Column(
                        Ui.Quiet(SharingTexts.Picture),
                        Ui.Box(form.thumbailPreview = Ui.Photo(Icons.SquareDashed, Preview.X, Preview.Y)
                                .Set(photo => photo.Fit = PictureFit.Contain).Filling().Named("Thumbnail"))
                            .Sized(Preview.X, Preview.Y).Plated(Theme.Well),
                        form.thumbailTakeNew = Ui.Button(Icons.Camera, SharingTexts.NewPicture),
                        form.cameraCountdownText = Ui.Quiet("").Named("Countdown"))
                        .Spaced(10).Sized(Preview.X)).Spaced(32),
                Ui.Row(
                    Ui.Spring(),
                    Ui.Button(Icons.Close, SharingTexts.Cancel, form.CancelOnClick),
                    form.uploadButton = Ui.Button(Icons.Share, SharingTexts.Upload, style: Theme.Go)).Spaced(16))
            .Padded(32).Spaced(16).At(Anchor.Centre).Also(form);
        // The same icon the preview starts with, so the form can go back to the empty look.
        form.placeholder = Icons.SquareDashed;
        // Two fields refer to one button. This has to follow the layout above, because
        // thumbailTakeNew is assigned there and would still be unset earlier.
        form.takeScreenShotButton = form.thumbailTakeNew;
        // Framing adds the bar to the image panel and returns it, so the array holds the upload
        // panel, the image panel and the conditions, in that order.
        return [Ui.Screen(panel, window), Framing(image), conditions];
    }

    /// <summary>
    /// Sets the links and texts and none of the controls; Make has to fill those in before the form
    /// can be used.
    /// </summary>
    private static WorkshopItemPopup Form(UploadToWorkshopConditions conditions, WorkshopImagePanel image) => new()
    {
        conditions = conditions,
        imagePanel = image,
        badTitleString = SharingTexts.BadTitle,
        uploadingToWorkshopString = SharingTexts.Uploading,
        hideUploadOutcomeAfterSeconds = 5,
    };

    /// <summary>
    /// The gap of 4 is smaller than the 10 between fields, so a caption reads as belonging to the
    /// control beneath it.
    /// </summary>
    private static UiRect Field(Words words, Component control) =>
        Ui.Column(Ui.Quiet(words), control).Spaced(4);

    /// <summary>A bar at the foot of the screen, so that the level can be seen whole above it.</summary>
    private static WorkshopImagePanel Framing(WorkshopImagePanel image)
    {
        // The three tools are stored in the image panel without click handlers. The hint is padded
        // at the sides to keep it clear of them.
        var bar = Ui.Bar(
            Ui.Row(Ui.Text(SharingTexts.FrameIt).Coloured(Theme.Quiet)).Aligned(Anchor.Centre).Padded(new Insets(16, 0)),
            image.toggleCameraButton = Ui.Tool(Icons.Cube, SharingTexts.ToggleView),
            image.showHideSolutionButton = Ui.Tool(Icons.Eye, SharingTexts.ShowHideBuild),
            image.takeImageButton = Ui.Tool(Icons.Camera, SharingTexts.TakePicture));
        return Ui.Screen(image, bar.Docked(Anchor.Bottom));
    }

    /// <summary>
    /// Returns the behaviour already joined to its screen, so Make can both link it to the others
    /// and hand it back as an element.
    /// </summary>
    private static UploadToWorkshopConditions Conditions()
    {
        var conditions = new UploadToWorkshopConditions { actionPriority = ActionPriority.High };
        // Each condition's row is stored separately, so that those already met can be hidden while
        // the rest stay. A new condition needs a row here and a field to hold it. The gold border
        // is set on the finished panel's Image, so it relies on Ui.Panel having one.
        var window = Ui.Panel(
                Ui.Heading(SharingTexts.NotYet),
                Condition(SharingTexts.NeedsObjectives).Into(out conditions.condition_objective),
                Condition(SharingTexts.NeedsTitle).Into(out conditions.condition_title),
                Condition(SharingTexts.NeedsPicture).Into(out conditions.condition_image),
                Ui.Row(
                    conditions.hideButton = Ui.Button(Icons.Close, SharingTexts.Close),
                    conditions.playButton = Ui.Button(Icons.Build, SharingTexts.BackToBuilding, style: Theme.Accent))
                    .Spaced(16))
            .Padded(32).Spaced(14).Sized(520).At(Anchor.Centre)
            .Set(plate => (plate.Get<Image>().BorderWidth, plate.Get<Image>().BorderColor) = (2, Theme.Gold));
        return Ui.Screen(conditions, window);
    }

    /// <summary>
    /// The text grows into the width left beside the icon and wraps there, so a long translation
    /// adds lines instead of widening the window.
    /// </summary>
    private static UiRect Condition(Words words) =>
        Ui.Row(Ui.Icon(Icons.Warning, 24, Theme.Gold), Ui.Text(words).Wrapping().Growing()).Spaced(12);
}
