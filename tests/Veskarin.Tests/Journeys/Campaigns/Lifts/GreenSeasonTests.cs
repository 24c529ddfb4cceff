/*
 * Supplies the summer lift builds for the inherited chapter tests, and checks the building hints
 * on the one level here where the player also places the top hut.
 */
namespace Veskarin.Tests.Journeys.Campaigns;

/// <summary>The summer chairlifts, solved.</summary>
public sealed class GreenSeasonTests : LiftChapterTests<GreenSeasonTests>, ISolvedChapter
{
    /// <summary>
    /// Shared by the solution, the hint test and the bare rope test of LiftChapterTests, so that
    /// the hut stands in the same place in all three.
    /// </summary>
    public static readonly (float X, float Y) SurveyedSite = (68, 35);

    public static Dictionary<string, Action<Hands>> Solutions => new()
    {
        ["Balancing Act"] = hands => hands
            .Logs(hands.Anchor(45), (45, 28)).Ropes(hands.Anchor(39), (45, 28))
            .Wheel((45, 28)).Route(),
        ["Sky Hooks"] = hands => hands
            .Ropes(hands.Anchor(37), (39.5f, 27)).Wheel((39.5f, 27))
            .Ropes(hands.Anchor(53), (59.5f, 32.5f), hands.Anchor(66)).Wheel((59.5f, 32.5f))
            .Route(),
        ["Limbo"] = hands => hands
            .PlankTower(hands.Anchor(37), hands.Anchor(39.5f), (38, 24))
            .Ropes(hands.Anchor(52), (53, 20), hands.Anchor(56)).Wheel((53, 20))
            .PlankTower(hands.Anchor(71), hands.Anchor(73.5f), (71.5f, 28.5f))
            .Route(),
        ["The Surveyor"] = hands => hands
            .Place("Hut", SurveyedSite)
            .PlankTower(hands.NewAnchor(40), hands.NewAnchor(42.5f), (40.5f, 30.5f)).Route(),
    };

    [Fact]
    public void On_a_bare_hillside_the_hints_ask_for_the_hut_then_an_anchor_then_a_part()
    {
        // The level is entered without any build, since each hint depends on what has been placed
        // so far: nothing, then the hut, then an anchor.
        using var game = TestGame.InLevel(() => LiftLevels.Named("The Surveyor"));
        var hands = new Hands(game);

        AssertHint(BuildTexts.FirstHutHint);
        hands.Place("Hut", SurveyedSite);
        AssertHint(BuildTexts.FirstAnchorHint);
        hands.NewAnchor(40);
        AssertHint(BuildTexts.FirstPartHint);

        // A frame is run before the label is read, so that it can catch up with the last
        // placement.
        void AssertHint(LanguageKey hint) => Assert.Equal(hint.Get(), game.RunFrames().TextOf("BuildHint"));
    }
}
