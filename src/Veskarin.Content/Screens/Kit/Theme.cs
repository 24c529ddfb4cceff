/*
 * Holds the measurements, colours and control styles from which the screens are built. Styled and
 * Coloured turn a few colours into a full ControlStyle, and single styles then replace what
 * differs by a with expression. Static fields are initialised from top to bottom, so the colours
 * must stay above the styles: a style placed before Selected, Navy or Disabled would be given an
 * empty colour. Ui reads these values as it builds controls, and Named offers some of the colours
 * under their own names.
 */
namespace Veskarin.Content;

/// <summary>The colours, sizes and spacing of every screen, in UI units on a grid of 8.</summary>
public static class Theme
{
    public const float Margin = 24;
    public const float Padding = 24;
    public const float BarPadding = 10;
    public const float Spacing = 8;
    public const float PanelRadius = 16;
    public const float ControlRadius = 12;
    public const float ControlHeight = 56;
    /// <summary>
    /// Ui.Slider centres its track by this: 48 / 2 - 4 leaves 20 above and below a bar 8 high.
    /// </summary>
    public const float InputHeight = 48;
    public const float Shadow = 5;

    public const float TitleSize = 32;
    public const float HeadingSize = 24;
    public const float TextSize = 21;
    public const float SmallSize = 17;

    /// <summary>A text that must shrink goes no smaller than this, where it can still be read.</summary>
    public const float LeastReadableSize = 15;

    /// <summary>
    /// A least size, as BigButtonSize is: Ui passes both to AtLeast, so a long word can still widen
    /// the button.
    /// </summary>
    public static readonly Vector2 ToolSize = new(84, 84);
    public static readonly Vector2 BigButtonSize = new(220, 104);

    public static readonly Color Navy = Color.Hex(0x14233C);
    /// <summary>
    /// Derived from Navy, which must be declared first.
    /// </summary>
    public static readonly Color Panel = Navy.WithAlpha(0.94f);
    public static readonly Color Well = Color.Hex(0x0C1729);
    public static readonly Color Raised = Color.Hex(0x263A5C);
    public static readonly Color Hover = Color.Hex(0x35507C);
    public static readonly Color Dimmer = Color.Hex(0x0F2F5E, 0.5f);
    /// <summary>
    /// Also a marker: Ui.Dress picks out graphics of exactly this colour as a control's inks. A
    /// text in another colour does not follow the control's state.
    /// </summary>
    public static readonly Color Text = Color.White;
    public static readonly Color Quiet = Color.Hex(0xA9BBD6);
    public static readonly Color Disabled = Color.Hex(0x6C7C96);
    public static readonly Color Selected = Color.Hex(0xFF7A3D);
    public static readonly Color Number = Color.Hex(0x5BEECD);
    public static readonly Color Success = Color.Hex(0x2FBF71);
    public static readonly Color Failure = Color.Hex(0xD9483B);
    public static readonly Color Gold = Color.Hex(0xFFC93C);

    /// <summary>No face until it is pointed at: tools on a bar, rows of a list.</summary>
    public static readonly ControlStyle Flat = Styled(Hover.WithAlpha(0), Hover, Raised, Text);

    /// <summary>An ordinary button on a panel.</summary>
    public static readonly ControlStyle Plain = Styled(Raised, Hover, Well, Text);

    /// <summary>A button that stands alone over the mountain.</summary>
    public static readonly ControlStyle Floating = Styled(Panel, Hover, Well, Text);

    public static readonly ControlStyle Accent = Coloured(Selected, Navy);
    public static readonly ControlStyle Go = Coloured(Success, Text);
    public static readonly ControlStyle Stop = Coloured(Failure, Text);

    /// <summary>
    /// Styled would turn the face to Selected while the control is on; both On colours are replaced
    /// so that an input keeps its dark face and light text.
    /// </summary>
    public static readonly ControlStyle Input = Styled(Well, Raised, Raised, Text) with { OnFace = Well, OnInk = Text };
    /// <summary>
    /// On is shown by Success in place of the usual Selected.
    /// </summary>
    public static readonly ControlStyle Switch =
        Styled(Hover, Disabled, Raised, Text) with { OnFace = Success, OnInk = Text };
    public static readonly ControlStyle Handle =
        Styled(Text, Color.Hex(0xFFE0CF), Selected, Selected) with { DisabledFace = Disabled };
    public static readonly ControlStyle Thumb = Styled(Hover, Disabled, Quiet, Text);

    /// <summary>The colours that the game asks for by name.</summary>
    public static List<UIColour> Named =>
    [
        new(nameof(Text)) { colour = Text },
        new(nameof(Quiet)) { colour = Quiet },
        new(nameof(Disabled)) { colour = Disabled },
        new(nameof(Selected)) { colour = Selected },
        new(nameof(Number)) { colour = Number },
        new(nameof(Success)) { colour = Success },
        new(nameof(Failure)) { colour = Failure },
        new(nameof(Gold)) { colour = Gold },
    ];

    /// <summary>
    /// Sets what the styles share: Selected under Navy ink while on, and Disabled ink. DisabledFace
    /// is not set here, so a style that needs one adds it, as Handle and Coloured do.
    /// </summary>
    private static ControlStyle Styled(Color face, Color hover, Color pressed, Color ink) => new(face, ink)
    {
        HoverFace = hover,
        PressedFace = pressed,
        OnFace = Selected,
        OnInk = Navy,
        DisabledInk = Disabled,
    };

    /// <summary>
    /// Hover and pressed faces are worked out from the one given: hover lies 16% of the way to
    /// white, pressed comes from Shaded. The disabled face is Raised, so a disabled button loses
    /// its signal colour.
    /// </summary>
    private static ControlStyle Coloured(Color face, Color ink) =>
        Styled(face, Color.Lerp(face, Color.White, 0.16f), face.Shaded(0.82f), ink) with { DisabledFace = Raised };
}
