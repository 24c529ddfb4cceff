/*
 * Checks that woods fill a hollow only when it is broad. One slope with three hollows is planted,
 * and the test counts the scenery items whose X lies strictly between the bounds of the theory
 * row.
 */
namespace Veskarin.Tests.Content;

/// <summary>Where the woods that dress a level may grow.</summary>
public sealed class WoodsTests
{
    /// <summary>
    /// The bounds lie on the floor of each hollow, so they must follow the slope built in the test:
    /// 43 to 47 is the stretch between its two corners at height 10.
    /// </summary>
    public static TheoryData<string, float, float, bool> Hollows => new()
    {
        { "a crevasse to bridge", 43, 47, false },
        { "a wide gap to jump", 56, 66, false },
        { "a broad valley", 86, 104, true },
    };

    [Theory]
    [MemberData(nameof(Hollows))]
    public void Trees_keep_out_of_gaps_that_the_player_bridges_but_still_fill_valleys(
        string hollow, float from, float to, bool wooded)
    {
        using var game = TestGame.Start();
        var slope = new SlopePlan(130).Flat(0, 41, 20).Corner(43, 10).Corner(47, 10).Flat(49, 53, 20)
            .Corner(56, 8).Corner(66, 8).Flat(69, 75, 20).Through((95, 12)).Flat(115, 125, 20);
        var plan = new LevelPlan("Woods", slope).Woods(2000);

        var trees = plan.Items.Count(item => item.placementType == MapItemPlaceType.scenery
            && item.position.X > from && item.position.X < to);

        Assert.True(wooded == trees > 0, $"{trees} trees in {hollow}");
    }
}
