/*
 * Starts runs that fail or stall and reads the hint on the screen, then the verdict after a crash.
 * Each test opens its own level and waits in game time, because hints appear and go as the run
 * proceeds.
 */
using Veskarin.Tests.Journeys.Campaigns;

namespace Veskarin.Tests.Journeys;

/// <summary>A run that is going nowhere says so, and says what to press.</summary>
public sealed class RunHintTests
{
    [Fact]
    public void A_loose_rope_is_named_and_the_mended_lift_runs_without_a_word()
    {
        using var game = TestGame.InLevel(() => FirstTracks.Levels[0]).EndTutorial();

        game.Press("Run").RunSeconds(0.5f);
        Assert.StartsWith(RunTexts.LooseRope.Get(), game.TextOf("RunHint"));
        Assert.Contains("Space", game.TextOf("RunHint"));

        game.PressKey(Key.Space).AwaitCamera();
        FirstTracksTests.Solutions["First Chair"](new Hands(game));
        game.Press("Run").RunSeconds(0.5f);
        // The wait ends on a hint or on success, whichever comes first, so the assertion below
        // fails at once if the mended lift still draws a hint.
        game.RunUntil(() => game.Sees("to go back") || ObjectiveController.levelComplete, within: 60);
        Assert.True(ObjectiveController.levelComplete);
    }

    [Fact]
    public void A_skier_who_gets_no_farther_is_pointed_back_to_the_build()
    {
        using var game = TestGame.InLevel(() => SnowPark.CarpetRide).EndTutorial();

        game.Press("Run").RunUntil(() => game.Sees(RunTexts.Stuck.Get()), within: 30);
    }

    [Fact]
    public void A_driver_is_shown_the_throttle_and_the_result_window_tells_of_the_crash()
    {
        using var game = TestGame.InLevel(() => FullThrottle.HeavyGoing);

        game.Press("Run").RunUntil(() => game.Sees("Hold W"));
        game.KeyDown(Key.W).RunSeconds(1);
        Assert.False(game.Sees("Hold W"));

        // The crash is forced, so the verdict does not hang on how the level is driven.
        ControllableObjectManager.CurrentObject!.Die();
        Assert.Equal(RunTexts.Crashed.Get(), game.RunSeconds(1).TextOf("Verdict"));
    }
}
