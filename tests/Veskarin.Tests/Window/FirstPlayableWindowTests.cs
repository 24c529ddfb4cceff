/*
 * Plays a campaign level in the real window by acting on the windowless guide, whose every input
 * is repeated there. Enter goes through the menus to the level, and the test then builds, runs and
 * quits. What counts in the end is the progress file that the window's program left on disk.
 */
using static Veskarin.Tests.Journeys.FirstPlayableTests;

namespace Veskarin.Tests.Window;

/// <summary>A level played to its trophy in the real window.</summary>
public sealed class FirstPlayableWindowTests
{
    [Fact]
    public void Over_the_Gully_is_played_from_the_main_menu_to_the_trophy_with_the_mouse_alone()
    {
        using var play = new GuidedWindow();
        play.Open();
        Enter(play, OverTheGully.Level);

        play.Guide.Draw(KnollTower).Draw(BrowTower).Pick("Wheel").Click(KnollTop).Click(BrowTop);
        play.Guide.RouteRope(KnollTop, BrowTop);
        play.RunToTheEnd();
        play.Quit();

        // Loaded into a fresh level from the window's data folder, so the guide's own progress
        // cannot satisfy the checks.
        var progress = OverTheGully.Plan.To<CampaignLevel>();
        progress.Load(Path.Combine(play.DataFolder, progress.path), throwIfMissing: true);
        Assert.True(progress.completedAllObjectivesAtOnce);
        // The left side is the guide's spending in this process, so both games must have built at
        // the same cost.
        Assert.Equal(BudgetController.spent, progress.lowestTrophyBudget!.totalSpent);
    }

    /// <summary>A new player lands in the campaign's first level, and gets to the others from its list.</summary>
    internal static void Enter(GuidedWindow play, CampaignLevel level)
    {
        play.Guide.Press("Campaign");
        play.Settle();
        Arrive(() => play.Guide.Press("Build ski lifts"));
        if (MapEditor.currentMapSave != level)
        {
            play.Guide.Press("Levels");
            play.Settle();
            // The list counts from one: level number 0 is pressed as "1." and its name.
            Arrive(() => play.Guide.Press($"{level.levelNumber + 1}. {level.levelNameTranslated}").Press("Play"));
        }

        void Arrive(Action leave)
        {
            play.Guide.AcrossTransition(leave);
            if (play.Guide.RunSeconds(1).CanPress("Got it"))
            {
                play.AwaitButton("Got it", Theme.Selected);
                play.Guide.Press("Got it");
            }
            play.AwaitButton("Run", Theme.Success);
            play.Settle();
        }
    }
}
