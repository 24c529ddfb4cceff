namespace Veskarin.Content;

/// <summary>The light that a drawn landscape is seen in.</summary>
public sealed record TimeOfDay(Color Zenith, Color Horizon, Color Snow)
{
    public static readonly TimeOfDay Morning = new(Palette.SkyTop, Palette.SkyHorizon, Palette.Snow);
    public static readonly TimeOfDay Summer = new(Color.Hex(0x2790E4), Color.Hex(0xDDF2F6), Color.Hex(0xA6D67E));
    public static readonly TimeOfDay Dusk = new(Color.Hex(0x5A4E9E), Color.Hex(0xFFC08A), Color.Hex(0xFFE6D8));
    public static readonly TimeOfDay Night = new(Color.Hex(0x0E1A38), Color.Hex(0x3F5C99), Color.Hex(0xAFC4EA));
    public static readonly TimeOfDay Dawn = new(Color.Hex(0x5B93DE), Color.Hex(0xFFD0DC), Color.Hex(0xFFF3F6));

    public static readonly TimeOfDay Autumn = new(Color.Hex(0x238CC4), Color.Hex(0xDDF3F0), Color.Hex(0xFFFBF0))
    {
        Needles = Color.Hex(0xE8921F),
    };

    public Color Needles { get; init; } = Palette.Pine;

    /// <summary>The sun or moon takes the snow's tint, except where the ground is grass.</summary>
    public Color Sun => this == Summer ? Color.White : Snow;

    public Color Shade => Color.Lerp(Snow, Zenith, 0.42f);
}
