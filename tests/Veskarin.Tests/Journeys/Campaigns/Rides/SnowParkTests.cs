/*
 * Supplies four snow levels with their solutions to the shared chapter tests, and adds tests of
 * the build hints, the key names in briefings and a bridge that breaks. A solution pairs a build
 * with the cues of a pilot. Bridge is Span with one support added, so the breaking test loads the
 * same ramps that the solved rides cross, without their prop.
 */
using static Veskarin.Tests.Journeys.Campaigns.RideHands;

namespace Veskarin.Tests.Journeys.Campaigns;

/// <summary>The rides on skis and board, solved.</summary>
public sealed class SnowParkTests() : RideChapterTests(MindTheGap, BigAir, CarpetRide, BlownAway)
{
    /// <summary>
    /// Both ways ride the same bridge, and only the hop differs. Cues are taken in order, at most
    /// one a frame, so the key goes down past x 37 and comes up past x 42.
    /// </summary>
    private static SolvedRide MindTheGap => new(() => SnowPark.MindTheGap,
        Obvious: new(Bridge, pilot => pilot),
        Bold: new(Bridge, pilot => pilot.At(37).Hold(Pilot.Hop).At(42).Release(Pilot.Hop)));

    /// <summary>
    /// The foot at 42 lies left of the point at 45.5, so its prop stands in the snow at x 45. The
    /// bold ramp starts further back and has two props, at 42 and 45.
    /// </summary>
    private static SolvedRide BigAir => new(() => SnowPark.BigAir,
        Obvious: new(hands => hands.Kicker(42, (45.5f, 26.5f)), pilot => pilot),
        Bold: new(hands => hands.Kicker(39, (42.5f, 26), (45.5f, 28)), pilot => pilot));

    private static SolvedRide CarpetRide => new(() => SnowPark.CarpetRide,
        Obvious: new(hands => Launch(hands).Carpet(Snow(43), Snow(46)), pilot => pilot),
        Bold: new(
            hands => Launch(hands).Carpet(Snow(42), (45.5f, 18)).Props(42, (45.5f, 18)),
            pilot => pilot.Level(10)));

    /// <summary>
    /// The angle slider receives 360 less the aim: 280 for 80 degrees and 270 for straight up.
    /// </summary>
    private static SolvedRide BlownAway => new(() => SnowPark.BlownAway,
        Obvious: new(hands => hands.Cannon(38, aim: 80, power: 33000), pilot => pilot.Level()),
        Bold: new(hands => hands.Cannon(35, aim: 90, power: 39000), pilot => pilot.Level(-10)));

    [Fact]
    public void Over_the_crevasse_the_hints_ask_for_a_ramp_then_for_its_loose_end_in_the_snow()
    {
        using var game = TestGame.InLevel(() => SnowPark.MindTheGap).EndTutorial();
        var hands = new Hands(game);

        AssertHint(BuildTexts.FirstRampHint);
        hands.Ramp(Snow(31.8f), (35.5f, 21));
        AssertHint(BuildTexts.LooseRampEndHint);

        // An end let go just above the snow rests on it, but is not locked in.
        hands.Ramp((35.5f, 21), (38.6f, Snow(38.6f).Y + 0.5f));
        AssertHint(BuildTexts.LooseRampEndHint);
        // The end moves down by half a unit to the depth where it locks, which is all that
        // separates the loose end from a ready build.
        game.Drag((38.6f, Snow(38.6f).Y + 0.5f), Snow(38.6f));
        AssertHint(BuildTexts.ReadyHint);

        void AssertHint(LanguageKey hint) => Assert.Equal(hint.Get(), game.RunFrames().TextOf("BuildHint"));
    }

    [Fact]
    public void Briefings_name_the_keys_as_they_are_bound_and_an_action_without_a_key_by_its_name()
    {
        using var game = TestGame.Start();
        var bindings = InputManager.activeControlScheme.bindings;
        // The bindings change before the Goals panel is opened, so its text has to come from the
        // scheme in force: J for the hop, and the action's own name where no binding is left.
        bindings.Find(binding => binding.inputControl == InputControl.RiderJump)!.keyboardButton = Key.J;
        bindings.RemoveAll(binding => binding.inputControl == InputControl.RiderLeanBackward);

        game.Enter(SnowPark.MindTheGap).EndTutorial().Press("Goals");
        Assert.True(game.Sees("hold J and let go"), string.Join(" | ", game.Texts));
        game.Press("Got it").Enter(SnowPark.BigAir).Press("Goals");
        Assert.True(game.Sees("lean with Lean left and D"), string.Join(" | ", game.Texts));
    }

    [Fact]
    public void Over_the_crevasse_a_bridge_without_its_prop_gives_way_and_the_hint_asks_for_one()
    {
        using var play = new Playthrough(() => SnowPark.MindTheGap, framesPerSecond: 30).Build(hands => Span(hands))
            .Run();

        Assert.True(play.Game.Count(GameEvent.FirstGraphItemBroken) > 0, $"Held: {play}");
        play.AssertNotCompleted();
        // The button on offer depends on whether the run has already ended, so the test takes
        // whichever is there to get back to building.
        play.Game.Press(play.Game.CanPress("Retry") ? "Retry" : "Stop").RunSeconds(0.5f);
        Assert.Equal(BuildTexts.BrokenRampHint.Get(), play.Game.TextOf("BuildHint"));
    }

    private static Hands Span(Hands hands) => hands.Ramp(Snow(31.8f), (35.5f, 21), Snow(38.6f));

    private static void Bridge(Hands hands) => Span(hands).Supports((32.8f, 17.5f), (35.5f, 21));

    private static Hands Launch(Hands hands) =>
        hands.CarpetSpeed(5).Carpet(Snow(17), Snow(20)).Carpet(Snow(21), Snow(24));
}
