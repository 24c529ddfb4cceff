namespace Veskarin.Content;

/// <summary>
/// The tutorial's overlay: its canvases over and under the game's screens, the balloon with the mascots, pictures,
/// arrows, the progress bar, and the panel that replays or ends a level's tutorial.
/// </summary>
public static class TutorialScreens
{
    /// <summary>
    /// Balloons and pictures are laid out in units of a smaller screen than the game's panels, so that a balloon of
    /// 200 units takes a fifth of the screen's width.
    /// </summary>
    public static readonly Vector2 ReferenceSize = new(960, 540);

    public const float FontSize = 13;

    private const float MascotSize = 84;
    private static readonly Color Ink = Theme.Navy;
    private static readonly Color Paper = Color.Hex(0xFFF8EC);

    /// <summary>A canvas over the whole screen, drawn in the given order among the game's layers.</summary>
    public static UiRect Layer(string name, int order) => Ui.Box().Named(name)
        .Also(new Canvas { SortOrder = order, ReferenceSize = ReferenceSize });

    /// <summary>
    /// Where a balloon in a bottom corner sits: clear of the tool rail on the left, and of the run button and the
    /// view's tools on the right.
    /// </summary>
    public static readonly Insets CornerClearance = new(64, 12, 12, 130);

    /// <summary>A box that fills the layer but for the screen's safe area and the given margin.</summary>
    public static UiRect Inside(UiRect layer, string name, Insets margin = default)
    {
        var box = Ui.Box(Ui.Box().Named("Clear of the tools").Filling(margin)).Named(name).Filling().Also(new SafeArea());
        layer.Holding(box);
        return box.Owner.FindDescendant("Clear of the tools")!.Get<UiRect>();
    }

    public static Image Fade() => Ui.Plate(Theme.Dimmer, 0).Named("Fade").Filling()
        .Set(fade => (fade.Enabled, fade.TakesHits) = (false, true));

    public static Template Balloon() => Template.Of(() =>
    {
        var text = Ui.Lettering("", FontSize, FontWeight.SemiBold, Ink).Wrapping().Named("Text")
            .Set(label => (label.MaxSize, label.MinSize, label.Rect.MinSize) = (FontSize, 8, new Vector2(0, 24)));
        var cue = Ui.Lettering("", FontSize - 2, FontWeight.Medium, Ink.WithAlpha(0.6f)).Named("Cue")
            .Set(label => label.Align = Anchor.Right);
        cue.Owner.SetActive(false);
        var balloon = new TutorialTextBox
        {
            textbox = text,
            cue = cue,
            paskoRT = Mascot(Mascots.Pasko, "Pasko"),
            wenlowRT = Mascot(Mascots.Wenlow, "Wenlow"),
        };
        var column = Ui.Column(text, cue).Padded(new Insets(14, 16, 14, 10)).Named("Balloon")
            .Also(balloon.backgroundImage = new Image { Color = Paper, Radius = 14, Shadow = 3 })
            .Holding(balloon.paskoRT, balloon.wenlowRT);
        balloon.verticalLayoutGroup = column.Get<Stack>();
        column.Untouchable().Owner.Add(new Transitions(ShowHide.Slides(distance: 40)));
        column.Owner.Add(balloon);
        return column.Owner;
    });

    public static Template Picture() => Template.Of(() =>
    {
        var picture = new TutorialImage { imageImage = Ui.Icon(null, 64, Color.White).Named("Picture") };
        var box = Ui.Box(picture.imageImage).Named("TutorialImage").Untouchable();
        box.Owner.Add(new Transitions(ShowHide.Slides(distance: 40)));
        box.Owner.Add(picture);
        return box.Owner;
    });

    /// <summary>An arrow pointing along +x, with its tip on the anchor, so that turning it aims the tip.</summary>
    public static Template Arrow(string name) => Template.Of(
        () =>
        {
            var arrow = Ui.Icon(ArrowShape, 44, Color.White).Named(name).Untouchable();
            arrow.Rect.Pivot = new Vector2(1, 0.5f);
            return arrow.Owner;
        },
        name);

    public static Template Mask() => Template.Of(() =>
        Ui.Plate(Theme.Dimmer, 0).Named("Mask").Untouchable().Owner);

    public static Template ContinueButton() => Template.Of(() =>
        Ui.Button(Icons.Next, TutorialTexts.Continue, style: Theme.Accent).Named("Continue").Owner);

    public static Template Bar() => Template.Of(() =>
    {
        var bar = new ProgressBar();
        var fill = Ui.Plate(Theme.Number, 6).Named("Fill");
        var track = Ui.Plate(Theme.Well, 6).Sized(160, 12).Holding(fill).Named("Track");
        bar.fillRT = fill.Rect;
        var box = Ui.Row(track).Padded(new Insets(14, 12)).Named("ProgressBar").Untouchable()
            .Also(new Image { Color = Paper, Radius = 12, Shadow = 3 });
        box.Owner.Add(new Transitions(ShowHide.Slides(distance: 40)));
        box.Owner.Add(bar);
        bar.SetProgress(0);
        return box.Owner;
    });

    /// <summary>Replay and End, which the run's toolbar places under the objectives card.</summary>
    public static TutorialToolPanel ToolPanel() =>
        Ui.Bar(
                Ui.Tool(Icons.Restart, TutorialTexts.Replay, TutorialToolPanel.ResetTutorial),
                Ui.Tool(Icons.Close, TutorialTexts.Skip, TutorialToolPanel.DisableTutorial))
            .As(new TutorialToolPanel(), UiPose.Gone(y: 24));

    private static readonly Picture ArrowShape = new VectorPicture(
        48, 48,
        VectorShape.Filled("M2 18h26V6l18 18-18 18V30H2z", Color.White),
        VectorShape.Stroked("M2 18h26V6l18 18-18 18V30H2z", Theme.Navy, 3));

    private static UiRect Mascot(Picture picture, string name)
    {
        var mascot = Ui.Icon(picture, MascotSize, Color.White).Named(name).Rect;
        mascot.Floating = true;
        mascot.Owner.SetActive(false);
        return mascot;
    }
}
