namespace Tovrin.Objectives;

/// <summary>Collect every star. It is on in any level that has one.</summary>
public sealed class CollectStars : CollectObjective
{
    public static CollectStars instance => ObjectiveController.OfKind<CollectStars>();

    public override bool active => GetNumber() > 0;

    public static void IncreaseStarCount(StarMapItem star) => instance.add(star);

    public static void DecreaseStarCount(StarMapItem star) => instance.remove(star);

    public static void StarCollected() => instance.collect();
}
