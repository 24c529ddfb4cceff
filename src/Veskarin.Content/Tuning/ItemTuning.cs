namespace Veskarin.Content;

/// <summary>The prices and strengths of map items.</summary>
public static class ItemTuning
{
    public const int FoundationCost = 150;
    public const int HutCost = 500;
    public const int CannonCost = 400;

    /// <summary>How near a rider must come to a medal or star, in units.</summary>
    public const float CollectRadius = 0.9f;

    /// <summary>The height of a cannon's pivot, in units.</summary>
    public const float CannonPivot = 1.2f;

    /// <summary>A new cannon's aim, in degrees above the horizontal.</summary>
    public const float CannonAim = 55;

    /// <summary>The power of the distance by which a cannon's push fades.</summary>
    public const float CannonFalloff = 1;

    /// <summary>The area that a cannon blows through, from its pivot along +x.</summary>
    public static IReadOnlyList<Vector2> CannonBlast => [new(0.6f, -0.7f), new(9, -2.2f), new(9, 2.2f), new(0.6f, 0.7f)];
}
