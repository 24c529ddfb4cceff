namespace Veskarin.Content;

/// <summary>What a rider wears on its head in the snow.</summary>
public enum HatStyle
{
    Bobble,
    Helmet,
    Trapper,
    Earmuffs,
    Horns,
    Crown,
    Festive,
}
