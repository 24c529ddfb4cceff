/*
 * Builds pieces shared between screens: the back button, dimmer and blocker, the three dialogs,
 * the tutorial's warning, popups and tooltips, and the loading overlay. The methods make a
 * controller, set its fields while laying out the parts, and return the controller for the caller
 * to keep. Texts that change are built empty and filled by the controller. Question and Answers
 * give the dialogs a common look.
 */
namespace Veskarin.Content;

/// <summary>The pieces of the panel flow, the dialogs and the loading overlay.</summary>
public static class SharedScreens
{
    private const float DialogWidth = 640;

    public static UIBackButton BackButton() => Ui.Button(Icons.Back, CommonTexts.Back, style: Theme.Floating)
        .Shadowed().AtLeast(160, 72).Docked(Anchor.TopLeft).As(new UIBackButton(), UiPose.Gone(x: -24));

    /// <summary>
    /// The plate fills the screen and takes hits, so a press beside an open panel stops here and
    /// does not reach what lies behind.
    /// </summary>
    public static BackgroundDimmer Dimmer() =>
        Ui.Plate(Theme.Dimmer, 0).Set(plate => plate.TakesHits = true).Filling().As(new BackgroundDimmer());

    public static LevelLoadingBlocker Blocker() => Ui.Screen(new LevelLoadingBlocker()).Touchable();

    /// <summary>
    /// The buttons are made without actions; the dialog reaches them through its fields, as in the
    /// other dialogs here.
    /// </summary>
    public static YesNoDialog YesNo()
    {
        var dialog = new YesNoDialog();
        return Ui.Window(dialog, DialogWidth,
            dialog.titleText = Question(),
            Answers(
                dialog.noButton = Ui.Button(Icons.Close, CommonTexts.No),
                dialog.yesButton = Ui.Button(Icons.Check, CommonTexts.Yes, style: Theme.Accent)));
    }

    public static OkayDialog Okay()
    {
        var dialog = new OkayDialog();
        return Ui.Window(dialog, DialogWidth,
            dialog.titleText = Question(),
            Answers(dialog.okayButton = Ui.Button(Icons.Check, CommonTexts.Okay, style: Theme.Accent)));
    }

    /// <summary>
    /// The field stops at LevelSaver.NameLength, so the limit on names is kept in one place. The
    /// label for a full name lies under the field and starts empty, with its wording held in
    /// fullString.
    /// </summary>
    public static SaveDialog Save()
    {
        var dialog = new SaveDialog { fullString = EditorTexts.NameFull };
        return Ui.Window(dialog, DialogWidth,
            dialog.titleText = Ui.Title("").Named("SaveTitle"),
            dialog.messageText = Ui.Paragraph("").Coloured(Theme.Quiet).Named("SaveMessage"),
            dialog.textInput = Ui.Field(CommonTexts.Name).Named("SaveName")
                .Set(field => field.MaxLength = LevelSaver.NameLength),
            dialog.fullText = Ui.Quiet("").Named("SaveNameFull"),
            Answers(
                dialog.cancelButton = Ui.Button(Icons.Close, CommonTexts.Cancel),
                dialog.saveButton = Ui.Button(Icons.Save, CommonTexts.Save, style: Theme.Accent)));
    }

    public static TutorialThatsNotRightUI NotRight()
    {
        var hint = Ui.Text("").Named("Hint");
        // The hint's object starts inactive, so at first only the heading shows. The controller
        // holds the label and can fill it and wake it.
        hint.Owner.SetActive(false);
        return Ui.Row(Ui.Icon(Icons.Warning), Ui.Column(Ui.Heading(CommonTexts.NotRight), hint).Spaced(4))
            .Spaced(16).Padded(new Insets(28, 18))
            .Plated(Theme.Failure).Untouchable().Docked(Anchor.Bottom, y: 136)
            .As(new TutorialThatsNotRightUI { hint = hint }, UiPose.Gone(y: -24))
            .Playing(new Transition("wobble", UiPose.Rest)
            {
                From = UiPose.Rest with { Offset = new Vector2(28, 0) },
                Curve = Ease.Spring,
                Seconds = 0.5f,
            });
    }

    /// <summary>Messages that float up from the pointer; add to its <see cref="UITextPopup.eventMessages"/>.</summary>
    public static UITextPopup TextPopup() =>
        Ui.Row(Ui.Text("").Named("PopupText")).Padded(new Insets(20, 12)).Plated().Untouchable().Named("TextPopup")
            .Set(rect => rect.Pivot = Anchor.BottomLeft).Also(new Canvas())
            .Owner.Add(new UITextPopup { floatDirection = UITextPopup.FloatDirection.up, floatingSpeed = 0.4f });

    /// <summary>
    /// The two balloons hang on opposite sides of the pointer by pivots outside the range 0 to 1,
    /// so the gap grows with the balloon. At 50 high, a pivot of -0.3 puts the lower edge 15 above
    /// the point, and 1.6 puts the upper edge 30 below it.
    /// </summary>
    public static MouseTooltip Tooltip()
    {
        static UiRect Balloon(float pivotY) =>
            Ui.Row(Ui.Text("")).Padded(12).Plated().Set(rect => rect.Pivot = new Vector2(0.5f, pivotY));

        var tooltip = new MouseTooltip();
        return Ui.Screen(tooltip, tooltip.upToolTip = Balloon(-0.3f), tooltip.downToolTip = Balloon(1.6f))
            .Untouchable();
    }

    public static UIScreenFade LoadingOverlay()
    {
        // Made first, because the layout below stores its parts in it, but attached last, when
        // these fields are set.
        var fade = new UIScreenFade
        {
            keyart = Landscape.KeyArt,
            timeForHide = 0.5f,
            timeForShow = 0.75f,
            tips = [.. CommonTexts.Tips.Select(tip => new UIScreenFade.Tip(tip))],
        };
        fade.chapterName =
            Ui.Lettering("", 40, FontWeight.Bold, Theme.Text).Aligned(Anchor.Centre).Named("LoadingName");
        // Both mascots are placed in the row and handed to the fade separately, so that it can
        // choose between them.
        var tip = Ui.Row(
            Ui.Icon(Mascots.Pasko, 128).Into(out fade.paskoGO),
            Ui.Icon(Mascots.Wenlow, 128).Into(out fade.wenlowGO),
            Ui.Column(Ui.Number(CommonTexts.Tip), fade.demoTipsText = Ui.Heading("").Wrapping().Named("LoadingTip"))
                .Spaced(4).Growing());

        // The middle belongs to the picture: that is where the chapters of rides have their rider.
        var screen = Ui.Box(
            fade.splashScreen = Backdrop(fade.keyart),
            fade.logo = Ui.Icon(null).Sized(480, 189).Docked(Anchor.TopRight, -24, -16),
            Ui.Row(fade.chapterName).Padded(new Insets(56, 20)).Plated().Docked(Anchor.Bottom, y: 180)
                .Also(new CanvasGroup(), new ShownWithText { label = fade.chapterName }),
            tip.Spaced(24).Padded(new Insets(24, 12, 32, 0)).Plated().Sized(880).Docked(Anchor.Bottom, y: 24)
                .Into(out fade.demoTipBG),
            Ui.Heading(CommonTexts.Loading).Coloured(Theme.Navy).Docked(Anchor.BottomRight).Into(out fade.loadingText));

        // It fades by its group, so its own transitions are none.
        return screen.Filling().Named(nameof(UIScreenFade)).Also(new Canvas(), new CanvasGroup(), new Transitions())
            .Owner.Add(fade);
    }

    /// <summary>
    /// Covers the whole area whatever the picture's shape, so edges may be cut off. It also takes
    /// hits, which keeps presses from what lies behind, even when no picture is given.
    /// </summary>
    public static Image Backdrop(Picture? picture) =>
        Ui.Piece("Backdrop", new Image { Picture = picture, Fit = PictureFit.Cover, TakesHits = true }).Filling();

    /// <summary>
    /// The minimum height of 72 keeps a dialog with a short question from shrinking; longer ones
    /// wrap and grow.
    /// </summary>
    private static Label Question() =>
        Ui.Heading("").Wrapping().Aligned(Anchor.Centre).AtLeast(0, 72).Named("DialogText");

    /// <summary>
    /// Every button starts at 160 and grows, so the answers share the row's width between them.
    /// </summary>
    private static UiRect Answers(params Button[] buttons) =>
        Ui.Row([.. buttons.Select(button => button.Sized(160).Growing())]).Spaced(16).Padded(new Insets(0, 8, 0, 0));
}
