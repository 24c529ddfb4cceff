/*
 * Supplies the gondola builds for the inherited chapter tests, the last of them with two lifts to
 * thread.
 */
namespace Veskarin.Tests.Journeys.Campaigns;

/// <summary>The gondolas, solved.</summary>
public sealed class NightShiftTests : LiftChapterTests<NightShiftTests>, ISolvedChapter
{
    /// <summary>
    /// Towers may be built in any order, as the far one first in "The Long Span", because Route
    /// sorts the wheels by their distance from the start hut. "Last Lift" needs one Route for each
    /// lift, numbered in the order of their huts, and each takes in only the wheels between its own
    /// two huts.
    /// </summary>
    public static Dictionary<string, Action<Hands>> Solutions => new()
    {
        ["Cabin Fever"] = hands => hands
            .PlankTower(hands.Anchor(42.5f), hands.Anchor(45), (43, 28.5f))
            .PlankTower(hands.Anchor(45), hands.Anchor(47.5f), (46.5f, 29))
            .Route(),
        ["The Long Span"] = hands => hands
            .PlankTower(hands.Anchor(104), hands.Anchor(101), (103.5f, 28.5f), (101, 29), (102, 32))
            .PlankTower(hands.Anchor(52), hands.Anchor(55), (52.5f, 30.5f), (55, 31), (54, 34))
            .Route(),
        ["Sawtooth"] = hands => hands
            .Logs(hands.Anchor(60), (63.5f, 34.5f), hands.Anchor(67)).Logs((63.5f, 34.5f), (62.5f, 40))
            .Ropes(hands.Anchor(60), (62.5f, 40), hands.Anchor(67)).Wheel((62.5f, 40))
            .Route(),
        ["Last Lift"] = hands => hands
            .PlankTower(hands.NewAnchor(32), hands.NewAnchor(34.5f), (33, 22))
            .Ramp((36.9f, 19), (40.5f, 18.5f), (44.1f, 18.9f))
            .Logs(hands.Anchor(92), (93.5f, 38.5f)).Wheel((93.5f, 38.5f))
            .Route(lift: 0).Route(lift: 1),
    };
}
