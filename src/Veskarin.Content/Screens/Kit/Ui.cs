namespace Veskarin.Content;

/// <summary>
/// The kit that screens are described with. Every call makes one dormant object and answers its main component, so
/// a piece can be assigned to a field in the very place where it is laid out. <see cref="UiModifiers"/> adjusts pieces.
/// </summary>
/// <example><code>
/// Ui.Screen(panel,
///     Ui.Bar(panel.undo = Ui.Tool(Icons.Undo, BuildTexts.Undo, Undo)).Docked(Anchor.BottomLeft),
///     Ui.Big(Icons.Play, BuildTexts.Run, Theme.Go, Run).Docked(Anchor.BottomRight));
/// </code></example>
public static partial class Ui
{
    /// <summary>An element that spans the screen, for docked pieces, and fades in and out as one.</summary>
    public static T Screen<T>(T element, params Component[] pieces) where T : UIHideShowElement =>
        Box(pieces).Filling().As(element);

    /// <summary>
    /// An overlay panel in the middle of the dimmed screen, which pauses the game and can be gone back from.
    /// </summary>
    public static T Window<T>(T panel, float width, params Component[] rows) where T : UIPanel
    {
        panel.overlay = panel.takeInputFocus = panel.dimmerUsesBackbutton = true;
        return Panel(rows).Padded(32).Spaced(16).Sized(width).As(panel, UiPose.Gone(y: -16, scale: 0.97f)).Navigable();
    }

    /// <summary>
    /// A piece shown in the world, at an object's origin. A hundred UI units are <paramref name="span"/> long.
    /// </summary>
    public static Canvas InWorld(Component piece, float span = 2) =>
        Box(piece).Owner.Scaled(span / 100).Add(new Canvas { Space = CanvasSpace.World });

    /// <summary>A dark plate with a column of rows.</summary>
    public static UiRect Panel(params Component[] rows) => Column(rows).Padded(Theme.Padding).Plated();

    /// <summary>A dark plate with a row of tools.</summary>
    public static UiRect Bar(params Component[] tools) => Row(tools).Spaced(6).Padded(Theme.BarPadding).Plated();

    /// <summary>A dark plate with a column of tools.</summary>
    public static UiRect Rail(params Component[] tools) => Column(tools).Spaced(6).Padded(Theme.BarPadding).Plated();

    /// <summary>Pieces side by side, centred on one line.</summary>
    public static UiRect Row(params Component[] pieces) =>
        Box(pieces).Named("Row").Also(new Stack { Spacing = Theme.Spacing, Align = Anchor.Left });

    /// <summary>Pieces under each other, each as wide as the column unless it has a width of its own.</summary>
    public static UiRect Column(params Component[] pieces) => Box(pieces).Named("Column")
        .Also(new Stack { Vertical = true, Stretch = true, Spacing = Theme.Spacing, Align = Anchor.Top });

    /// <summary>Equal cells; with 0 columns, as many to a row as fit.</summary>
    public static UiRect Cells(Vector2 cell, int columns, params Component[] pieces) =>
        Box(pieces).Named("Cells").Also(new CellGrid { CellSize = cell, Columns = columns, Spacing = Theme.Spacing });

    /// <summary>Pieces that keep to their own anchors.</summary>
    public static UiRect Box(params Component[] pieces) => new SceneObject("Box").Add<UiRect>().Holding(pieces);

    /// <summary>Takes up whatever room a row or column has left.</summary>
    public static UiRect Spring() => Box().Growing();

    /// <summary>A thin line across a column.</summary>
    public static Image Rule() => Plate(Theme.Raised, 0).Sized(0, 2);

    /// <summary>A thin line between the tools of a bar.</summary>
    public static Image Divider() => Plate(Theme.Raised, 0).Sized(2, 56);

    public static Image Plate(Color colour, float radius = Theme.ControlRadius) =>
        Piece("Plate", new Image { Color = colour, Radius = radius });

    public static Image Icon(Picture? picture, float size = 28, Color? colour = null) =>
        Piece("Icon", new Image { Picture = picture, Color = colour ?? Theme.Text }).Sized(size, size);

    /// <summary>A picture cut to its rectangle, with rounded corners.</summary>
    public static Image Photo(Picture? picture, float width, float height) =>
        Piece("Photo", new Image { Picture = picture, Fit = PictureFit.Cover, Radius = 8 }).Sized(width, height);

    /// <summary>A frame round its parent, for the one that is chosen.</summary>
    public static Image Highlight(float radius = Theme.ControlRadius) => Plate(Color.Clear, radius).Filling()
        .Set(frame => (frame.BorderWidth, frame.BorderColor) = (3, Theme.Selected));

    /// <summary>A track with a bar in it; set the bar's <see cref="Image.Fill"/>.</summary>
    public static UiRect Meter(out Image bar, float width = 0, float height = 12) =>
        Plate(Theme.Well, height / 2).Sized(width, height)
            .Holding(bar = Plate(Theme.Number, height / 2).Filling()).Rect;

    /// <summary>A row or column behind a window that scrolls. Give the result a size, or let it grow.</summary>
    public static ScrollView Scroll(UiRect content, bool horizontal = false)
    {
        const float Lane = 16;
        content.Pivot = Anchor.TopLeft;
        content.AnchorMin = horizontal ? Anchor.BottomLeft : Anchor.TopLeft;
        content.AnchorMax = horizontal ? Anchor.TopLeft : Anchor.TopRight;
        content.Size = horizontal ? new Vector2(0, -Lane) : new Vector2(-Lane, 0);

        var view = Piece("Scroll", new ScrollView { Content = content, Horizontal = horizontal }).Touchable();
        var thumb = Plate(Color.White, 4).Filling(horizontal ? new Insets(0, 8, 0, 0) : new Insets(8, 0, 0, 0));
        var bar = Piece("ScrollBar", new ScrollBar { View = view, Thumb = thumb, Face = thumb, Style = Theme.Thumb });
        view.Rect.Clips = true;
        bar.Rect.AnchorMin = bar.Rect.Pivot = horizontal ? Anchor.BottomLeft : Anchor.BottomRight;
        bar.Rect.AnchorMax = horizontal ? Anchor.BottomRight : Anchor.TopRight;
        bar.Rect.Size = horizontal ? new Vector2(0, Lane) : new Vector2(Lane, 0);
        return view.Holding(content, bar.Touchable().Holding(thumb));
    }

    public static Label Title(Words words) => Lettering(words, Theme.TitleSize, FontWeight.Bold, Theme.Text);

    public static Label Heading(Words words) => Lettering(words, Theme.HeadingSize, FontWeight.SemiBold, Theme.Text);

    public static Label Text(Words words) => Lettering(words, Theme.TextSize, FontWeight.Medium, Theme.Text);

    /// <summary>Small, pale text.</summary>
    public static Label Quiet(Words words) => Lettering(words, Theme.SmallSize + 1, FontWeight.Medium, Theme.Quiet);

    public static Label Number(Words words) => Lettering(words, Theme.TextSize, FontWeight.SemiBold, Theme.Number);

    /// <summary>Text that wraps to its column.</summary>
    public static Label Paragraph(Words words) => Text(words).Wrapping();

    /// <summary>A text that shrinks to fit, in width too where its row runs out of room.</summary>
    public static Label Lettering(Words words, float size, FontWeight weight, Color colour) =>
        Piece(words.Name, new Label
        {
            Text = words.ToString(),
            Font = LanguageManager.CurrentFont,
            Size = size,
            Weight = weight,
            Color = colour,
            BestFit = true,
            Sprites = Icons.Inline,
        }).Set(label => label.Rect.Shrinks = true);

    /// <summary>A word on the left and its control or value on the right.</summary>
    public static UiRect Labelled(Words words, params Component[] controls) =>
        Row([Text(words).Growing(), .. controls]).Spaced(16).AtLeast(0, Theme.InputHeight).Named(words.Name);

    /// <summary>An object with a rectangle and one more component.</summary>
    public static T Piece<T>(string name, T component) where T : Component =>
        new SceneObject(name).With(new UiRect()).Add(component);
}
