/*
 * Drives the level editor through its buttons and keys and checks when unsaved edits are kept,
 * written or dropped. A fresh game is taken from the main menu into the sandbox editor before a
 * test body runs, and disposed after it. The tests place items, leave by some route and answer
 * what the game asks, then compare the open map, the files under the sandbox folder and the "*"
 * that marks unsaved edits. Helpers at the end make a save fail, take one step of a route and read
 * a level back from disk.
 */
using Veskarin.Tests.Levels;

namespace Veskarin.Tests.Journeys;

/// <summary>The editor drops no work without asking.</summary>
public sealed class UnsavedWorkTests : IDisposable
{
    /// <summary>
    /// Relative to the data folder: level saves and loads take it as it is, while plain file calls
    /// need it passed through PathOf.
    /// </summary>
    private const string Sandbox = "saves/sandbox/";

    /// <summary>
    /// Field initialisers run before the constructor body, so the game is already at the main menu
    /// when the constructor presses Sandbox.
    /// </summary>
    private readonly TestGame game = TestGame.AtMainMenu();

    public UnsavedWorkTests() => game.AcrossTransition(() => game.Press("Sandbox"));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The last word of a way is the press that raises the question; the words before it only lead
    /// there.
    /// </summary>
    [Theory]
    [InlineData("New")]
    [InlineData("Levels", "other")]
    [InlineData("Menu", "Main menu")]
    [InlineData("Try it", "Menu", "Main menu")]
    public void Edits_that_no_file_holds_are_dropped_only_after_a_yes(params string[] way)
    {
        // Gives the level list an entry called "other" to pick; the other ways don't use it.
        SampleLevels.Plain().To<Level>().Save(Sandbox + "other.vrx");
        var edited = MapEditor.currentMapSave;
        game.Press("Items").Press("Pine").Click((20, 16));

        Array.ForEach(way, word => game.Press(word));
        // The two seconds give a load that went ahead despite the No time to replace the map
        // before the checks.
        game.Press("No").RunSeconds(2);
        Assert.Same(edited, MapEditor.currentMapSave);
        Assert.Single(TestGame.Placed<TreeItem>());

        // After the No the player is still where the last button can be pressed, so only that one
        // is repeated, not the whole way.
        game.Press(way[^1]).Press("Yes").RunUntil(() => MapEditor.currentMapSave != edited).RunSeconds(3);
        Assert.True(game.CanPress(way[^1] == "Main menu" ? "Campaign" : "Try it"));
        Assert.False(game.Sees("Resume"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Closing_the_window_on_edits_asks_but_gives_way_to_a_yes_or_a_second_press(bool answer)
    {
        game.Press("Slope").Press("New mountains");

        Lifecycle.RequestClose();
        game.RunUntil(() => game.CanPress("Yes"));
        Assert.False(Lifecycle.QuitRequested);
        if (answer)
            game.Press("Yes").RunFrames();
        else
            Lifecycle.RequestClose();

        // In the second-press case no frame runs in between, so the second request itself must set
        // the quit.
        Assert.True(Lifecycle.QuitRequested);
    }

    [Fact]
    public void A_saved_level_keeps_its_name_through_an_undo_and_its_edits_on_the_way_to_the_main_menu()
    {
        game.Press("Items").Press("Pine").Click((20, 16)).Press("Fir").Click((10, 16));
        game.Press("Save").Fill("SaveName", "a");

        // The undo takes the fir away and the second save asks for no name. The birch is then left
        // unsaved, and leaving must write it unasked: the one file ends with two trees, the pine
        // and the birch.
        game.Press("Undo").Press("Save").Press("Birch").Click((5, 16));
        game.AcrossTransition(() => game.Press("Menu").Press("Main menu"));

        Assert.Single(Directory.GetFiles(game.PathOf(Sandbox)));
        Assert.Equal([MapItemType.tree1, MapItemType.tree4], Saved("a").items.Select(item => item.type));
    }

    [Fact]
    public void Undoing_back_to_what_the_file_holds_leaves_nothing_unsaved()
    {
        game.Press("Items").Press("Pine").Click((20, 16));
        Assert.True(game.Sees("*"));
        game.Press("Undo").RunSeconds(0.5f);
        Assert.False(game.Sees("*"));
        game.Press("Redo").RunSeconds(0.5f);
        Assert.True(game.Sees("*"));

        // Saving moves the point of comparison: with the pine in the file, undoing the fir is
        // clean, but one more undo removes the pine and differs from the file again.
        game.Press("Save").Fill("SaveName", "a");
        game.Press("Fir").Click((10, 16)).Press("Undo").RunSeconds(0.5f);
        Assert.False(game.Sees("*"));

        // Before the save, the pine was not yet in the file.
        game.Press("Undo").RunSeconds(0.5f);
        Assert.True(game.Sees("*"));
        game.Press("New");
        Assert.True(game.CanPress("Yes"));
    }

    [Fact]
    public void A_file_that_the_editor_refuses_leaves_the_open_level_as_it_was()
    {
        game.ExpectError("Error encounted whilst loading level");
        game.Press("Items").Press("Pine").Click((20, 16));
        game.Press("Save").Fill("SaveName", "a");
        var open = MapEditor.currentMapSave;
        File.WriteAllBytes(game.PathOf(Sandbox + "broken.vrx"), [1, 2, 3, 4, 5, 6, 7, 8]);

        game.Press("Levels").Press("broken").Press(CommonTexts.Okay.Get()).RunSeconds(1);

        Assert.Same(open, MapEditor.currentMapSave);
        Assert.Single(TestGame.Placed<TreeItem>());
        Assert.True(game.Sees("a") && !game.Sees("New level"));
    }

    [Fact]
    public void A_new_map_leaves_the_build_that_was_tried_in_the_old_levels_file()
    {
        game.Press("Items").Press("Anchor").Click((10, 16));
        game.Press("Save").Fill("SaveName", "a");
        // Read while the editor still shows the level, as the drag that builds must start exactly
        // on the anchor.
        var foot = Graph.GetFixedFoundations()[0].position;

        game.Press("Try it").Drag((foot.X, foot.Y), (10, 15)).Press("Edit level").Press("New");

        Assert.True(Saved("a").LevelSave.HasItems());
    }

    /// <summary>
    /// The items are what the file holds afterwards: 0 from the sample level already there, or 1,
    /// the pine, once it is replaced.
    /// </summary>
    [Theory]
    [InlineData("No", 0)]
    [InlineData("Yes", 1)]
    public void Another_levels_file_is_replaced_only_after_a_yes(string answer, int items)
    {
        SampleLevels.Plain().To<Level>().Save(Sandbox + "a.vrx");
        game.Press("Items").Press("Pine").Click((20, 16));

        game.Press("Save").Fill("SaveName", "a");
        game.Press(answer).Press("Settings");

        Assert.Equal((items, answer == "No"), (Saved("a").items.Count, game.Sees("*")));
    }

    [Theory]
    [InlineData("Menu", "Main menu")]
    [InlineData("M", "Menu", "Main menu")]
    [InlineData("close")]
    [InlineData("M", "close")]
    public void A_save_that_fails_on_the_way_out_is_told_and_the_edits_stay_until_a_yes(params string[] way)
    {
        // The pine reaches the file and the fir does not, so two trees and the marker at the end
        // show that the failed save lost nothing.
        game.Press("Items").Press("Pine").Click((20, 16));
        game.Press("Save").Fill("SaveName", "a").Press("Fir").Click((10, 16));
        BlockTheFile("a");

        Array.ForEach(way, Go);
        // Trying the level, the player has a build on it, not an editor.
        game.RunUntil(() => game.Sees((way[0] == "M" ? EditorTexts.BuildNotSaved : EditorTexts.SaveFailed).Get()));
        game.Press(CommonTexts.Okay.Get()).Press("No").RunSeconds(1);

        Assert.False(Lifecycle.QuitRequested);
        // The menu route leaves its menu open over the level, so it is closed first; only then can
        // a tried level go back to the editor, where the marker is read.
        if (way.Contains("Menu"))
            game.Press("Resume");
        if (way[0] == "M")
            game.Press("Edit level");
        Assert.Equal((2, "*"), (TestGame.Placed<TreeItem>().Count, game.TextOf("SaveMarker")));
    }

    [Fact]
    public void A_failed_save_is_tried_again_on_the_next_way_out_and_then_asks_nothing()
    {
        game.Press("Items").Press("Pine").Click((20, 16));
        game.Press("Save").Fill("SaveName", "a").Press("Fir").Click((10, 16));
        BlockTheFile("a");
        Go("M");
        game.Press("Menu").Press("Main menu").RunUntil(() => game.CanPress(CommonTexts.Okay.Get()));
        game.Press(CommonTexts.Okay.Get()).Press("No").RunSeconds(1);

        // Removes the folder that stood in the file's place, so the same save can now succeed and
        // no Yes is needed.
        Directory.Delete(game.PathOf(Sandbox + "a.vrx"));
        game.AcrossTransition(() => game.Press("Main menu"));

        Assert.True(game.CanPress("Campaign"));
        Assert.Equal(2, Saved("a").items.Count);
    }

    /// <summary>
    /// A folder where the file should be: writing there fails for every user, as a full disk or a folder that
    /// refuses writing would, while the tests run as one who may write anywhere.
    /// </summary>
    private void BlockTheFile(string name)
    {
        var file = game.PathOf($"{Sandbox}{name}.vrx");
        // A folder can't be created while a file has its name, so the saved level goes first.
        File.Delete(file);
        Directory.CreateDirectory(file);
        game.ExpectError("Error saving to file");
    }

    /// <summary>
    /// "close" and "M" stand for the window's close request and the key that switches to trying the
    /// level; other words are button labels.
    /// </summary>
    private void Go(string step)
    {
        if (step == "close")
            Lifecycle.RequestClose();
        else if (step == "M")
            game.PressKey(InputControl.SandboxToBuilder);
        else
            game.Press(step);
    }

    /// <summary>
    /// Reads from disk, so it shows what was really written and not what the editor holds.
    /// </summary>
    private static Level Saved(string name) => SaveableObject.CreateNewFromFile<Level>($"{Sandbox}{name}.vrx", false);
}
