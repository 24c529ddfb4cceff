/*
 * Tests saving, loading, overwriting and deleting builds by pressing through the game's menus,
 * then comparing the yard or the level's snapshots. Each test starts from two planks, a wheel and
 * a foundation at x 50, where a drag upwards adds a third link to change the build.
 */
namespace Veskarin.Tests.BuildMode;

/// <summary>The panel of saved builds.</summary>
public sealed class SnapshotTests : IDisposable
{
    private readonly TestGame game =
        Yard.Open(built: build => build.Wheel(Yard.Top).Item(MapItemType.foundation02, 50));

    private static Level Level => MapEditor.currentMapSave;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_saved_build_is_listed_and_comes_back_after_clearing()
    {
        game.Drag((50, 12.5f), (50, 15.5f));
        string built = Yard.Build();

        OpenPanel().Press("Slot 3").Press("Save");
        // Rows count from zero, so slot 3 is rows[2].
        SnapshotGO row = UIManager.GetUI<Snapshot>().rows[2];
        Assert.Equal(("3", "1"), (row.linkCountText.Text, row.wheelCountText.Text));
        Assert.Contains($"{BudgetController.spent}", row.spentText.Text);
        Assert.True(game.Sees("2026") && game.CanPress("Overwrite"));

        game.Press("Back").Press("Resume");
        InGameEditor.instance.ClearItems();
        game.Press("Goals").Press("Saved builds").Press("Load").RunFrames(2);

        Assert.Equal(built, Yard.Build());
        Assert.False(TimeManager.paused || InputManager.uiPanelHasFocus);
    }

    [Theory]
    [InlineData("Overwrite", "No", 2)]
    [InlineData("Overwrite", "Yes", 3)]
    [InlineData("Delete", "No", 2)]
    [InlineData("Delete", "Yes", null)]
    public void A_full_slot_changes_only_after_a_yes(string action, string answer, int? links)
    {
        // The save holds two links and the third is drawn afterwards, so 2 means untouched and 3
        // overwritten. A deleted slot is null, which the ?. below turns into a null count.
        OpenPanel().Press("Save").Press("Back").Press("Resume").Drag((50, 12.5f), (50, 15.5f));

        OpenPanel().Press(action).Press(answer);

        Assert.Equal(links, Level.snapshots[0]?.graphSave.links.Count);
    }

    [Fact]
    public void The_cheapest_finish_is_kept_in_a_row_that_cannot_be_changed()
    {
        List<int> cheapest = [];
        // The first finish sets the record, the dearer one with an extra link leaves it alone, and
        // the cleared yard lowers it to 0.
        Action[] edits = [() => { }, () => game.Drag((50, 12.5f), (50, 15.5f)), InGameEditor.instance.ClearItems];
        int first = BudgetController.spent;
        foreach (Action edit in edits)
        {
            edit();
            game.RunFrames(2);
            Level.LevelComplete(BudgetController.spent, UCCSave.SaveNew);
            cheapest.Add(Level.lowestBudget!.totalSpent);
        }

        Assert.Equal([first, first, 0], cheapest);
        OpenPanel().Press("Cheapest finish");
        Assert.True(game.CanPress("Load") && !game.CanPress("Overwrite"));
    }

    private TestGame OpenPanel() => game.Press("Menu").Press("Saved builds").RunFrames();
}
