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
    public const float CannonFalloff = 2;

    /// <summary>
    /// How far behind the pivot the push comes from, in units. It acts on each limb, so the distance tames it, and it
    /// makes the blast follow the barrel instead of fanning out.
    /// </summary>
    public const float CannonSetBack = 13;

    /// <summary>The area that a cannon blows through, from its pivot along +x.</summary>
    public static IReadOnlyList<Vector2> CannonBlast => [new(-1, -1.6f), new(9, -2.4f), new(9, 2.4f), new(-1, 1.6f)];
}
