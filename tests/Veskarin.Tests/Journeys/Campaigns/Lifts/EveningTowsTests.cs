/*
 * Supplies the drag lift builds that the tests inherited from LiftChapterTests look up by level
 * name. The entries have to follow the chapter's own order, because the base class compares the
 * two sequences.
 */
namespace Veskarin.Tests.Journeys.Campaigns;

/// <summary>The drag lifts, solved.</summary>
public sealed class EveningTowsTests : LiftChapterTests<EveningTowsTests>, ISolvedChapter
{
    /// <summary>
    /// NewAnchor places its foundation while the arguments are evaluated, so the anchors stand
    /// before a tower's first plank is drawn. Route comes last, since it leads the rope round the
    /// wheels hung by then.
    /// </summary>
    public static Dictionary<string, Action<Hands>> Solutions => new()
    {
        ["Hold Tight"] = hands => hands
            .PlankTower(hands.NewAnchor(38.5f), hands.NewAnchor(41), (39.5f, 25)).Route(),
        ["Down in the Dip"] = hands => hands
            .Ropes(hands.Anchor(70), (70, 22)).Wheel((70, 22)).Route(),
        ["The Crevasse"] = hands => hands
            .Ramp((42.8f, 21), (46, 20), (49.5f, 19.5f), (53, 20.5f), (56.05f, 21.9f))
            .PlankTower(hands.Anchor(37), hands.Anchor(39.5f), (38, 24)).Route(),
        ["Rollers"] = hands => hands
            .PlankTower(hands.NewAnchor(36.5f), hands.NewAnchor(39), (37.5f, 24.5f))
            .Ropes(hands.NewAnchor(54), (53.5f, 23)).Wheel((53.5f, 23))
            .PlankTower(hands.NewAnchor(72), hands.NewAnchor(74.5f), (72.5f, 31.5f))
            .Route(),
    };
}
