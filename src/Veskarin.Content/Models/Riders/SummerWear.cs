namespace Veskarin.Content;

/// <summary>How much a rider takes off when the snow has gone.</summary>
public enum SummerWear
{
    TShirt,
    Vest,
    Covered,
}
