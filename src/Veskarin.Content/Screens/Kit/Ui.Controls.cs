namespace Veskarin.Content;

// Handlers given here belong to the one object made. Cloning drops them, so templates wire theirs on creation.
public static partial class Ui
{
    /// <summary>A square button for a bar: an icon over a word.</summary>
    public static Button Tool(Picture? icon, Words word, Action? clicked = null) =>
        AsTool(new Button(), icon, word).Does(clicked);

    /// <summary>Keeps a control's click unheard, for an act that sounds for itself: one act, one sound.</summary>
    public static T Unclicked<T>(T control) where T : Control
    {
        foreach (var sound in control.Owner.FindAllInChildren<ButtonSFX>(includeInactive: true))
            sound.ignoreClick = true;
        return control;
    }

    /// <summary>A tool that stays lit while it is on.</summary>
    public static Toggle ToolToggle(
        Picture? icon, Words word, Action<bool>? changed = null, ToggleGroup? group = null) =>
        AsTool(new Toggle { Group = group }, icon, word).Does(changed);

    /// <summary>A wide button for a panel: an icon, if any, beside a word.</summary>
    public static Button Button(Picture? icon, Words word, Action? clicked = null, ControlStyle? style = null) =>
        AsButton(new Button(), icon, word, style ?? Theme.Plain).Does(clicked);

    /// <summary>A wide toggle that stays lit while it is on: a tab, or one choice of several.</summary>
    public static Toggle Tab(Picture? icon, Words word, Action<bool>? changed = null, ToggleGroup? group = null) =>
        AsButton(new Toggle { Group = group }, icon, word, Theme.Plain).Does(changed);

    /// <summary>The one large button of a screen.</summary>
    public static Button Big(Picture icon, Words word, ControlStyle style, Action? clicked = null)
    {
        var button = Dress(new Button(), style, Row(Icon(icon, 36), Title(word))).Named(word.Name).Does(clicked);
        return button.Aligned(Anchor.Centre).Spaced(14).Padded(new Insets(32, 0)).Shadowed()
            .AtLeast(Theme.BigButtonSize.X, Theme.BigButtonSize.Y);
    }

    /// <summary>Gives any control the look of a <see cref="Tool"/>.</summary>
    public static T AsTool<T>(T control, Picture? icon, Words word) where T : Control
    {
        var caption = Lettering(word, Theme.SmallSize, FontWeight.SemiBold, Theme.Text).Aligned(Anchor.Centre);
        return Dress(control, Theme.Flat, Column(Icon(icon, 34), caption)).Named(word.Name)
            .Aligned(Anchor.Centre).Spaced(6).Padded(new Insets(6, 4, 6, 0))
            .AtLeast(Theme.ToolSize.X, Theme.ToolSize.Y);
    }

    /// <summary>Gives any control the look of a <see cref="Button"/>.</summary>
    public static T AsButton<T>(T control, Picture? icon, Words word, ControlStyle style) where T : Control
    {
        var caption = Lettering(word, Theme.TextSize, FontWeight.SemiBold, Theme.Text);
        return Dress(control, style, icon == null ? Row(caption) : Row(Icon(icon), caption)).Named(word.Name)
            .Aligned(Anchor.Centre).Spaced(12).Padded(new Insets(22, 0)).AtLeast(0, Theme.ControlHeight);
    }

    /// <summary>Makes a control of any row or column. Its white texts and icons follow the control's state.</summary>
    public static T Dress<T>(T control, ControlStyle style, UiRect content) where T : Control
    {
        control.Style = style;
        control.Inks = content.Owner.FindAllInChildren<Graphic>(includeInactive: true)
            .FindAll(graphic => graphic.Color == Theme.Text);
        content.Also(control, new ButtonSFX());
        control.Face = content.Owner.Add(new Image { Radius = Theme.ControlRadius, TakesHits = true });
        return control;
    }

    /// <summary>A row with a word and an on/off switch; the whole row takes the click.</summary>
    public static Toggle Switch(Words word, Action<bool>? changed = null, bool on = false)
    {
        var knob = Plate(Color.White, 13).Sized(26, 26).At(on ? Anchor.Right : Anchor.Left);
        var track = Plate(Color.White, 17).Sized(62, 34).Holding(Box(knob).Filling(4));
        var toggle = new Toggle { IsOn = on, Style = Theme.Switch, Face = track, Knob = knob.Rect };
        var row = Labelled(word, track).Touchable().Also(toggle, new ButtonSFX());
        toggle.Inks = [knob, row.Caption];
        return toggle.Does(changed);
    }

    public static Slider Slider(
        float min, float max, Action<float>? changed = null, bool whole = false, float width = 280)
    {
        Image fill = Plate(Color.White, 4).Filling(), handle = Plate(Color.White, 13).Sized(26, 26);
        var track = Plate(Theme.Hover, 4).Filling(new Insets(13, Theme.InputHeight / 2 - 4)).Holding(fill, handle);
        var slider = Piece("Slider", new Slider
        {
            Min = min,
            Max = max,
            WholeNumbers = whole,
            Fill = fill.Rect,
            Handle = handle.Rect,
            Style = Theme.Handle,
            Face = handle,
            Inks = [fill],
        });
        slider.Changed += changed;
        return slider.Touchable().Sized(width, Theme.InputHeight).Holding(track);
    }

    public static Dropdown Dropdown(IEnumerable<Words> options, Action<int>? changed = null, float width = 280)
    {
        var entry = Dress(new Toggle(), Theme.Flat, Row(Text("").Growing())).Padded(new Insets(12, 0)).Sized(0, 44);
        var list = Column(Scroll(Column(entry.Off()).Spaced(2)).AtMost(0, 330)).Padded(6).Plated(Theme.Well);
        (list.AnchorMin, list.AnchorMax, list.Offset) = (Anchor.BottomLeft, Anchor.BottomRight, new Vector2(0, 4));
        (list.Get<Image>().BorderWidth, list.Get<Image>().BorderColor) = (2, Theme.Hover);

        var dropdown =
            new Dropdown { Options = [.. options.Select(each => each.ToString())], Entry = entry, List = list };
        Dress(dropdown, Theme.Input, Row(dropdown.Caption = Text("").Growing(), Icon(Icons.ChevronDown, 24)));
        dropdown.Changed += changed;
        var popup = Box(Box().Sized(20000, 20000).Touchable(), list).Filling().Also(new Canvas { OnTop = true });
        return dropdown.Named("Dropdown").Padded(new Insets(16, 0)).Sized(width, Theme.InputHeight)
            .Holding(popup.Off().Into(out var popupObject)).Set(each => each.Popup = popupObject);
    }

    /// <summary>A one-line text field; a width of 0 fills its column.</summary>
    public static TextField Field(
        Words hint = default, Action<string>? ended = null, bool whole = false, float width = 0)
    {
        var field = new TextField
        {
            WholeNumber = whole,
            Label = Text("").At(Anchor.Left),
            Placeholder = Text(hint).Coloured(Theme.Disabled).At(Anchor.Left),
            Caret = Plate(Theme.Selected, 0).Sized(2, 28).At(Anchor.Left),
        };
        var window = Box(field.Placeholder, field.Label.Holding(field.Caret)).Filling(new Insets(16, 0));
        window.Clips = true;
        field.EditEnded += ended;
        return Dress(field, Theme.Input, Box(window)).Named("Field").Sized(width, Theme.InputHeight)
            .AtLeast(120, 0).Also(new InputFieldFocus());
    }
}
