namespace Veskarin.Content;

/// <summary>What one kind of rider looks like.</summary>
/// <param name="Accent">The colour of the hat, scarf and trim.</param>
public sealed record Outfit(Color Jacket, Color Trousers, Color Accent, HatStyle Hat)
{
    public Color Skin { get; init; } = Palette.Skin;

    public Color Hair { get; init; } = Palette.Bark;

    public Color Lens { get; init; } = Palette.Yellow;

    public SummerWear Summer { get; init; }

    public bool Beard { get; init; }

    public bool Ponytail { get; init; }

    public bool Backpack { get; init; }
}
