/*
 * Follows the hint over a level whose ground is flat: it asks for a first part until the rope is
 * routed, then reports the build ready although nothing was built. Frames are run before each
 * reading so that the text is up to date.
 */
namespace Veskarin.Tests.BuildMode;

/// <summary>The line over the build that says what it still lacks.</summary>
public sealed class BuildHintTests
{
    [Fact]
    public void Over_level_ground_a_rope_that_reaches_its_hut_is_ready_to_run_with_nothing_built()
    {
        using var game = TestGame.InLevel(() =>
            new LevelPlan("Flat", new SlopePlan(100)).Lift(from: 30, to: 66).Rider(22));

        Assert.Equal(BuildTexts.FirstPartHint.Get(), game.RunFrames().TextOf("BuildHint"));
        game.RouteRope();
        Assert.Equal(BuildTexts.ReadyHint.Get(), game.RunFrames().TextOf("BuildHint"));
    }
}
