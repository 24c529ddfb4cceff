/*
 * Holds the named colours that the models draw from, each set once when the class is first used.
 * Lighter, darker and see-through variants are derived where they are needed, with Shaded and
 * WithAlpha. Several model classes import the names with a static using, so renaming a field
 * reaches well beyond this class.
 */
namespace Veskarin.Content;

/// <summary>The colours of the world. What the player acts on is saturated; what lies behind it is pale.</summary>
public static class Palette
{
    public static readonly Color SkyTop = Color.Hex(0x4F9BE0);
    public static readonly Color SkyHorizon = Color.Hex(0xD6ECFA);
    public static readonly Color Snow = Color.Hex(0xFFFFFF);
    public static readonly Color SnowShade = Color.Hex(0xB9CFEC);
    public static readonly Color Ice = Color.Hex(0xA8DDF2);
    public static readonly Color Rock = Color.Hex(0x6F7F99);
    public static readonly Color RockDark = Color.Hex(0x46536B);
    /// <summary>
    /// Inside TreeModels the bare name Pine means the tree, and the conifers there give their
    /// needles as numbers. Pine and Fir repeat this value and the next, so a change here does not
    /// reach them.
    /// </summary>
    public static readonly Color Pine = Color.Hex(0x2F7D5B);
    public static readonly Color PineDark = Color.Hex(0x215C48);

    public static readonly Color Plank = Color.Hex(0xDDA15E);
    public static readonly Color Timber = Color.Hex(0xA9713F);
    public static readonly Color Log = Color.Hex(0x8A5A33);
    public static readonly Color Bark = Color.Hex(0x5A3A22);
    public static readonly Color Bolt = Color.Hex(0xFFC93C);
    /// <summary>
    /// The same value as Roof and Red, but held apart: changing one leaves the others as they are.
    /// Bolt and Yellow are such a pair too.
    /// </summary>
    public static readonly Color Anchor = Color.Hex(0xD9483B);
    public static readonly Color Concrete = Color.Hex(0x8A94A6);
    public static readonly Color Steel = Color.Hex(0xC9D2DF);
    public static readonly Color SteelDark = Color.Hex(0x3B465C);
    public static readonly Color Rope = Color.Hex(0x1B2438);
    public static readonly Color Roof = Color.Hex(0xD9483B);
    /// <summary>
    /// Lit panes, the lamp's lit bulb and its glare all use this, so they change together.
    /// </summary>
    public static readonly Color Window = Color.Hex(0xFFD98A);
    public static readonly Color Skin = Color.Hex(0xF2C29B);

    /// <summary>The dark edge that sets a thing off from the snow.</summary>
    public static readonly Color Ink = Color.Hex(0x14233C);

    public static readonly Color Red = Color.Hex(0xD9483B);
    public static readonly Color Orange = Color.Hex(0xFF7A3D);
    public static readonly Color Yellow = Color.Hex(0xFFC93C);
    public static readonly Color Green = Color.Hex(0x2FBF71);
    public static readonly Color Mint = Color.Hex(0x5BEECD);
    public static readonly Color Blue = Color.Hex(0x2F7FE0);
    public static readonly Color Violet = Color.Hex(0x7B5BE6);
}
