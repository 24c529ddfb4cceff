/*
 * Supplies the chairlift builds for the inherited chapter tests, and for FirstChapterTests, which
 * plays them in one sitting.
 */
namespace Veskarin.Tests.Journeys.Campaigns;

/// <summary>The first chairlifts, solved.</summary>
public sealed class FirstTracksTests : LiftChapterTests<FirstTracksTests>, ISolvedChapter
{
    /// <summary>
    /// A tower's first two points are its feet and its last carries the wheel. With feet A and B
    /// and further points C, D and E, as in "Over the Rooftop", it draws A-C-B, B-D-C and C-E-D.
    /// </summary>
    public static Dictionary<string, Action<Hands>> Solutions => new()
    {
        ["First Chair"] = hands => hands
            .PlankTower(hands.Anchor(39.5f), hands.Anchor(42.5f), (40.5f, 23)).Route(),
        ["Over the Rooftop"] = hands => hands
            .PlankTower(hands.Anchor(35), hands.Anchor(38), (35.5f, 20.5f), (38, 21), (36, 24)).Route(),
        ["Over the Gully"] = hands => hands
            .PlankTower(hands.Anchor(31), hands.Anchor(34), (31, 21.5f), (33.5f, 22), (31.5f, 24.5f))
            .PlankTower(hands.Anchor(47.5f), hands.Anchor(50.5f), (48.5f, 30)).Route(),
        ["Out on a Limb"] = hands => hands
            .Logs(hands.Anchor(46), (43, 32)).Logs(hands.Anchor(49.5f), (46, 31))
            .Planks(hands.Anchor(46), (46, 31), (43, 32)).Wheel((43, 32)).Route(),
    };
}
