/*
 * Plays the game's own campaign from the main menu through its first chapter, with the builds that
 * FirstTracksTests keeps by level name. Only the first level is opened from the menu; every later
 * one is reached by the Next button, so the check at the top of the loop also proves where Next
 * led.
 */
namespace Veskarin.Tests.Journeys.Campaigns;

/// <summary>A first evening with the game, from the main menu on.</summary>
public sealed class FirstChapterTests
{
    [Fact]
    public void A_new_player_wins_the_first_chapter_by_Next_and_finds_it_won_after_a_restart()
    {
        using var game = TestGame.AtMainMenu();
        game.AcrossTransition(() => game.Press("Campaign").Press("Build ski lifts"));

        foreach (var level in FirstTracks.Levels)
        {
            Assert.Same(level, MapEditor.currentMapSave);
            game.GetStarted();
            FirstTracksTests.Solutions[level.Name](new Hands(game));
            game.Press("Run").RunUntil(() => game.CanPress("Next"), within: 60);
            game.AcrossTransition(() => game.Press("Next"));
        }

        Assert.Same(EveningTows.Levels[0], MapEditor.currentMapSave);

        // The four wins must come back from saved progress.
        game.Restart().Press("Campaign").Press("Build ski lifts").RunSeconds(0.5f);
        Assert.EndsWith("4 / 16 levels", game.TextOf("LevelStats"));
        Assert.Equal(["2 more levels to unlock"], game.Texts.FindAll(text => text.EndsWith("to unlock")));
    }
}
