namespace Veskarin.Content;

/// <summary>The review of a run's last seconds, in its own window and in the large result, and the export's rows.</summary>
public static class ReplayScreens
{
    private const float WindowPictureWidth = 672;
    private const float RowWidth = 380;

    /// <summary>Over the run's clock bar and its zoom bar above it, with a gap as between the two.</summary>
    private static readonly float AboveTheRightTools = 2 * Theme.BigButtonSize.Y + 4 * Theme.Spacing;

    /// <summary>The window that the recorder button opens: the picture as wide as the window allows.</summary>
    public static ReplayUIPanel Window()
    {
        var window = new ReplayUIPanel();
        var body = Review(window.replayPanel = new ReplayPanel { canClosePanel = true }, out window.rawImageLayoutElement);
        window.rawImageLayoutElement.Sized(WindowPictureWidth, WindowPictureWidth * 9 / 16);
        return Ui.Window(window, WindowPictureWidth + 64, body);
    }

    /// <summary>The replay well of the large result, which sizes it to 470 high and the screen's shape wide.</summary>
    public static UiRect Well(out ReplayPanel panel)
    {
        var body = Review(panel = new ReplayPanel(), out var picture);
        picture.Growing();
        return body.Set(well => well.Clips = true);
    }

    /// <summary>
    /// At the right edge of the middle, growing up from above the view tools and the clock, which stand at the same
    /// height in building and in a run: the bottom left holds the rider's controls in a run and the history's in
    /// building, and the middle of the top or the bottom holds a window's own buttons.
    /// </summary>
    public static SocialUploadProgress ProgressList()
    {
        var list = new SocialUploadProgress { itemTemplate = PlainRow, progressBarItemTemplate = BarRow };
        var column = Ui.Column().Spaced(8).Into(out list.itemParent);
        return Ui.Screen(list, column.Docked(Anchor.BottomRight, 0, AboveTheRightTools));
    }

    private static Template PlainRow => Template.Of(() => Row(new SocialUploadProgressItem()).Owner);

    private static Template BarRow =>
        Template.Of(() => Row(new SocialUploadProgressItemProgressBar()).Owner);

    private static UiRect Review(ReplayPanel panel, out UiRect picture)
    {
        (panel.preparingString, panel.savingToDiskString) = (ReplayTexts.Preparing, ReplayTexts.Saving);
        (panel.savedString, panel.notSavedString) = (ReplayTexts.Saved, ReplayTexts.NotSaved);
        (panel.sameFrameString, panel.busyString) = (ReplayTexts.SameFrame, ReplayTexts.Busy);
        panel.folderNotShownString = ReplayTexts.FolderNotShown;
        panel.image = new Image { Fit = PictureFit.Contain };
        picture = Ui.Box(
            Ui.Piece("Frame", panel.image).Filling(),
            Ui.Column(Ui.Quiet(ReplayTexts.NoFrames).Wrapping().Aligned(Anchor.Centre))
                .Filling(new Insets(24, 24)).Aligned(Anchor.Centre).Named("NoFrames").Into(out panel.noImagess))
            .Plated(Theme.Well).Set(area => area.Clips = true);

        panel.playPauseButton = Ui.Tool(null, ReplayTexts.Play, panel.CycleThroughImages);
        panel.playPauseButton.Glyph.Enabled = false;
        (panel.playString, panel.pauseString) = (ReplayTexts.Play, RunTexts.Pause);
        panel.playPauseText = panel.playPauseButton.Inks.OfType<Label>().First();
        panel.playPauseButton.Glyph.Holding(
            Ui.Icon(Icons.Play, 34).At(Anchor.Centre).Into(out panel.playIcon),
            Ui.Icon(Icons.Pause, 34).At(Anchor.Centre).Off().Into(out panel.pauseIcon));
        panel.sliderCurrentFrame = Ui.Slider(0, 1, panel.CurrentSlider, whole: true, width: 0).Named("Frame slider");
        panel.sliderFirst = Ui.Slider(0, 1, panel.FirstSlider, whole: true, width: 0).Named("First slider");
        panel.sliderLast = Ui.Slider(0, 1, panel.EndSlider, whole: true, width: 0).Named("Last slider");

        panel.saveButton = Ui.Button(Icons.Save, ReplayTexts.Save, panel.Save, Theme.Accent);
        panel.openFileLocationButton = Ui.Button(Icons.Folder, ReplayTexts.OpenFolder, panel.OpenFileLocation);
        panel.saveShareButton = Ui.Button(Icons.Share, ReplayTexts.Share).Off();
        var shares = Ui.Row(
            panel.galleryToggle = Ui.Switch(ReplayTexts.Gallery),
            panel.redditToggle = Ui.Switch(ReplayTexts.Share),
            panel.facebookToggle = Ui.Switch(ReplayTexts.Share),
            panel.twitterToggle = Ui.Switch(ReplayTexts.Share)).Off();

        var body = Ui.Column(
            Ui.Row(
                Ui.Title(ReplayTexts.Replay),
                (panel.levelName = Ui.Heading("").Coloured(Theme.Quiet).CutToFit()).Growing(),
                panel.openFileLocationButton, panel.saveShareButton, panel.saveButton).Spaced(12),
            picture,
            Ui.Row(
                panel.playPauseButton, panel.sliderCurrentFrame.Growing(),
                Ui.Quiet(ReplayTexts.PlayWaits).Named("PlayWaits").Off().Into(out var waits)).Spaced(16),
            Ui.Row(
                Ui.Quiet(ReplayTexts.From), panel.sliderFirst.Growing(),
                Ui.Quiet(ReplayTexts.To), panel.sliderLast.Growing()).Spaced(12),
            shares)
            .Spaced(12).Growing().Into(out panel.innerParent).Off();
        panel.playWaitsNote = waits;

        // The panel itself stays awake while its controls are hidden, to hear an export through to its end.
        return Ui.Column(body).Also(panel);
    }

    private static T Row<T>(T row) where T : SocialUploadProgressItem
    {
        row.labelText = Ui.Text("").Wrapping().Growing();
        Component[] icons =
        [
            Ui.Icon(Icons.Spinner, 24, Theme.Quiet).Into(out row.loadingImage),
            Ui.Icon(Icons.Warning, 24, Theme.Failure).Into(out row.errorImage).Off(),
            Ui.Icon(Icons.Check, 24, Theme.Success).Into(out row.completeImage).Off(),
        ];
        var line = Ui.Row([Ui.Box(icons).Sized(24, 24), row.labelText]).Spaced(12);
        var content = Ui.Column(line).Spaced(8);
        if (row is SocialUploadProgressItemProgressBar bar)
        {
            content.Holding(Ui.Meter(out bar.loadingBarImage, height: 6));
            bar.folderNotShownString = ReplayTexts.SavedIn;
        }
        row.button = Ui.Dress(new Button(), Theme.Floating, content).Padded(new Insets(16, 12)).Sized(RowWidth)
            .Shadowed().Named("Progress row");
        var hiding = new Transitions(
            new Transition("hide", UiPose.Gone(x: -40)) { Seconds = 0.25f });
        return row.button.Also(row, hiding).Get<T>();
    }
}
