using static Veskarin.Tests.Journeys.Campaigns.RideHands;
using Says = Veskarin.Content.CarpetRideTutorialTexts;

namespace Veskarin.Tests.Journeys.Tutorials;

/// <summary>
/// Carpet Ride asks for a second carpet "just after the first". A newcomer draws it from the first one's end bolt,
/// which is taken; a try that is refused says which end of it was off, the start where it was begun away from the
/// ghost, however well it was let go.
/// </summary>
public sealed class SecondCarpetTests
{
    /// <summary>Each try, from where to where along the snow by x, given the first carpet's end and the ghost's far end,
    /// and what the popup says; none where the carpet is taken.</summary>
    private static readonly Dictionary<string, (Func<float, float, (float From, float To)> Drawn, LanguageKey? Says)> Tries = new()
    {
        ["from the first one's end to the ghost's"] = ((first, end) => (first, end), null),
        ["from the snow two steps on, to the ghost's end"] = ((first, end) => (first + 2, end), TutorialTexts.StartOffTheGhost),
        ["from the snow two steps on, to beyond the ghost's end"] = ((first, end) => (first + 2, end + 2), TutorialTexts.StartOffTheGhost),
        ["from the first one's end, to short of the ghost's"] = ((first, end) => (first, end - 2), TutorialTexts.OffTheGhost),
    };

    public static TheoryData<string> Ways => [.. Tries.Keys];

    [Theory]
    [MemberData(nameof(Ways))]
    public void A_second_carpet_from_the_first_ones_end_is_taken_and_a_refusal_names_the_end_that_was_off(string way)
    {
        using var game = TestGame.Start();
        game.Enter(SnowPark.CarpetRide);
        var pupil = new Pupil(game).Reads(Says.FirstCarpet).Picks("Carpet").BuildsTheGhost().Reads(Says.SecondCarpet);
        var first = Graph.nodes.Max(node => node.position.X);
        var end = Eyes.GhostPart(game).To.X;
        var (drawn, says) = Tries[way];
        var (from, to) = drawn(first, end);

        if (says is null)
        {
            pupil.Does(play => play.Drag(Snow(from), Snow(to))).Reads(Says.Speed);
            Assert.Equal(2, Graph.links.OfType<MagicCarpet>().Count());
            return;
        }

        pupil.Fumbles(play => play.Drag(Snow(from), Snow(to)));
        Assert.True(game.Sees(RichText.Plain(says.Get())), string.Join(" | ", game.Texts));
        Assert.Single(Graph.links.OfType<MagicCarpet>());
    }
}
