/*
 * Tries builds that reach the end of a level without solving it as intended, and expects
 * completion without the trophy.
 */
namespace Veskarin.Tests.Journeys.Campaigns;

/// <summary>A build that drags its chairs over the ground may get by, but wins no trophy.</summary>
public sealed class ShortcutTests
{
    /// <summary>
    /// These stop short of the rope, which the test leads afterwards for all of them alike. In "The
    /// Surveyor" the tower is that of the solution and only the hut differs, at x 78 instead of 68.
    /// </summary>
    private static Dictionary<string, Action<Hands>> Shortcuts => new()
    {
        ["Over the Rooftop"] = hands => hands.PlankTower(hands.Anchor(35), hands.Anchor(38), (36.5f, 21)),
        ["Over the Gully"] = hands => hands.PlankTower(hands.Anchor(47.5f), hands.Anchor(50.5f), (48, 30)),
        ["Out on a Limb"] = hands => hands.LogTower(hands.Anchor(46), hands.Anchor(49.5f), (46, 32)),
        ["The Surveyor"] = hands => hands
            .Place("Hut", (78, 35)).PlankTower(hands.NewAnchor(40), hands.NewAnchor(42.5f), (40.5f, 30.5f)),
    };

    public static TheoryData<string> Levels => [.. Shortcuts.Keys];

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_build_that_skips_the_idea_of_the_level_misses_its_trophy(string level)
    {
        using var play = new Playthrough(() => LiftLevels.Named(level), framesPerSecond: 30);

        play.Build(Shortcuts[level]).Build(hands => hands.Route()).Run();

        // Both halves matter: a build that no longer completes the level fails here just as one
        // that wins the trophy does.
        Assert.True(play is { Completed: true, WonTrophy: false }, $"{play}");
    }
}
