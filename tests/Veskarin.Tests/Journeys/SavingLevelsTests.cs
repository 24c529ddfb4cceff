/*
 * Plays the sandbox editor through its buttons and fields, then compares the screen with the files
 * on disk. xUnit makes a new instance of the class for each test case, so each has its own game,
 * which Dispose ends. The helpers at the end share that game: SaveAs types a name into the dialog,
 * AssertTold waits for a message and closes it, and AssertAskedAgain checks the dialog that comes
 * back and cancels it. After a refused name they must run in that order.
 */
using Veskarin.Tests.Levels;
using Veskarin.Tests.Terrain;

namespace Veskarin.Tests.Journeys;

/// <summary>Naming, saving and reopening the player's own levels.</summary>
public sealed class SavingLevelsTests : IDisposable
{
    private const string Sandbox = "saves/sandbox/";

    private readonly TestGame game = TestGame.InSandbox();

    private static LevelSettingsEditorMode Settings => MapEditor.GetMode<LevelSettingsEditorMode>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_map_is_an_unnamed_green_chairlift_level_with_unlimited_parts_whatever_came_before()
    {
        // Another level is loaded first, so that anything New fails to reset would show up here.
        game.LoadInstantly(SampleLevels.Resort().To<Level>()).Press("New").Press("Settings");
        var terrain = MapEditor.currentMapSave.terrain;
        Assert.Equal((-30, 30), (terrain.startPosition, terrain.endPosition));
        Assert.All(["Unnamed", "Chairlift", "Easy"], shown => Assert.Contains(shown, game.Texts));

        game.Press("Limits");
        string[] rows = ["Plank", "Wheel", "foundation02", "startHut", "other3"];
        Assert.Equal(["∞", "∞", "∞", "0", "0"], rows.Select(row => Row(row).field.Text));
    }

    [Fact]
    public void A_saved_level_is_listed_at_once_and_opens_as_it_was_without_a_fade()
    {
        // The pine is clicked in at height 24, but it is later expected at the height of the
        // ground under it.
        game.Drag((10, 12), (10, 18)).Press("Items").Press("Pine").Click((20, 24));
        game.Press("Settings").Choose("Weather", "Summer").Choose("Kind", "Snowmobile").Press("Limits");
        // A plank limit starts at ∞; the first plus makes it 0 and the second 1, which is the
        // maximum read back at the end.
        game.Press(Row("Plank").plus).Press(Row("Plank").plus).Press(Row("startHut").minus).Press("Levels");

        // Outer blanks and the $ at either end are lost, while the $ inside stays: the file is
        // named My $Hill.
        SaveAs(" $My $Hill$ ");
        // The first byte is the version of the file format, the one that the test of a newer file
        // raises from 5 to 6.
        Assert.Equal([5, 0], File.ReadAllBytes(game.PathOf(Sandbox + "My $Hill.vrx"))[..2]);
        Assert.False(game.Sees("*"));

        game.Press("New").RunSeconds(0.5f);
        Assert.Empty(TestGame.Placed<MapItem>());
        // Clearing the events leaves those of the opening alone to be counted: one map loaded and
        // no transition begun.
        game.Events.Clear();
        game.Press("My $Hill").RunSeconds(1);

        Assert.Equal((1, 0), (game.Count(GameEvent.MapLoaded), game.Count(GameEvent.LevelTransitionBegin)));
        Assert.Equal(18, Mountain.HeightAt(10), 0.1);
        Assert.Equal(Mountain.HeightAt(20), Assert.Single(TestGame.Placed<TreeItem>()).position.Y, 0.1);
        Assert.Equal(("Summer", LevelType.snowMobile), (Settings.styleSettings.Name, Settings.levelType));
        Assert.Equal(1, Settings.GetResourceMax(GraphItemType.Plank));
        Assert.Equal(Limit.Unlimited, MapItemResourceManager.GetResourceAmount(MapItemType.endHut));
    }

    [Fact]
    public void Objectives_are_edited_in_their_rows_and_saved_with_the_level()
    {
        game.Press("Items").Press("Medal").Click((10, 18)).Press("Pine").Click((20, 18));
        game.Press("Settings").Press("Objectives");
        var (riders, budget, medals) = (Objective("RiderToTop"), Objective("Budget"), Objective("Medal"));
        // Pressing a toggle that is already on would switch the objective off, so its state is
        // looked at first.
        if (!budget.toggleActive.IsOn)
            game.Press(budget.toggleActive);
        // A typed -5 and one press of plus must end as the 100 that is saved below.
        Type(budget.amount, "-5").Press(budget.amount.plus);
        Type(riders.amount, "3");
        // The x is refused and the 3 stays. Undo then takes back just the last step, the medals'
        // primary toggle, which is why Medal is saved as primary.
        Type(riders.amount, "x").Press(medals.togglePrimary).Press("Undo");
        Assert.Equal(("3", "1 on the map"), (riders.amount.field.Text, medals.count.Text));

        SaveAs("a");

        // The level is read back from disk, so the editor's own state cannot stand in for what was
        // written.
        var saved = SaveableObject.CreateNewFromFile<Level>(Sandbox + "a.vrx", false).objectives.objectives;
        Assert.Equal(
            [(ObjectiveType.RiderToTop, true, 3), (ObjectiveType.Budget, false, 100), (ObjectiveType.Medal, true, 1)],
            saved.Where(record => record is { active: true, number: > 0 })
                .Select(record => (record.type, record.primary, record.number)));

        static ObjectiveTemplate Objective(string type) =>
            Scene.FindObject($"{type} objective")!.Get<ObjectiveTemplate>();

        // Control and A select the old text so that the typing replaces it, and Return commits the
        // new value.
        TestGame Type(NumberStepper stepper, string text) =>
            game.Press(stepper.field).PressKey(Key.LeftControl, Key.A).TypeText(text).PressKey(Key.Return);
    }

    [Fact]
    public void A_name_that_is_a_path_is_refused_when_typed_and_tamed_when_read_from_a_file()
    {
        // From saves/sandbox/ the two steps up lead to the data folder itself, so an unchecked
        // name would write settings.vrx there.
        const string Escape = "../../settings";
        SaveAs(Escape);
        AssertTold(BadName);
        AssertAskedAgain(Escape);
        game.Press("Levels").Press("New folder").Fill("SaveName", "..");
        AssertTold(BadName);
        AssertAskedAgain("..");
        game.Press("Settings").Fill("Name", Escape);
        AssertTold(BadName);
        // Neither a level nor a folder may have come of the three refused names.
        Assert.Empty(Directory.GetFileSystemEntries(game.PathOf(Sandbox)));

        // This name arrives with the level and passes no field. Save has to turn it into a file
        // name inside the sandbox, where exactly one file must appear.
        game.LoadInstantly(new LevelPlan(Escape, new SlopePlan(60)).To<Level>()).Press("Save");

        Assert.Single(Directory.GetFiles(game.PathOf(Sandbox)));
        Assert.False(File.Exists(game.PathOf("settings.vrx")));
    }

    [Fact]
    public void A_save_that_fails_says_so_and_keeps_the_marker()
    {
        // A folder that already bears the file's name makes the write fail.
        Directory.CreateDirectory(game.PathOf(Sandbox + "a.vrx"));
        game.ExpectError("Error saving to file");

        SaveAs("a");

        AssertTold(EditorTexts.SaveFailed);
        Assert.Equal("*", game.RunSeconds(0.5f).TextOf("SaveMarker"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_file_from_a_newer_version_is_reported_and_never_written_over(bool confirm)
    {
        SaveAs("a");
        // Another map is opened before the file is changed, so that "a" is not the open level when
        // its bytes are replaced.
        game.Press("New");
        var file = game.PathOf(Sandbox + "a.vrx");
        // Raising the first byte from 5 to 6 marks the file as newer; the remaining bytes stay as
        // they were saved.
        byte[] newer = [6, .. File.ReadAllBytes(file)[1..]];
        File.WriteAllBytes(file, newer);

        game.ExpectError("Trying to open a newer file version. Update the game to the latest release! 6 5");
        game.Press("Levels").Press("a").RunUntil(() => game.Sees(EditorTexts.LoadError.Get()));
        // In one case the message is closed and the editor must hold no path to the file; in the
        // other the game restarts with the message still open. The file must keep its bytes in
        // both.
        if (confirm)
        {
            AssertTold(EditorTexts.LoadError);
            Assert.Equal("", MapEditor.currentMapSave.path);
        }

        game.Restart();
        Assert.Equal(newer, File.ReadAllBytes(file));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Show_on_disk_opens_the_folder_of_levels_or_says_where_it_is(bool canOpen)
    {
        game.Host.CanOpen = canOpen;

        game.Press("Levels").Press(EditorTexts.ShowOnDisk.Get()).RunSeconds(0.5f);

        // The host notes the folder it was asked for even when it cannot open it, so one check
        // serves both cases.
        var folder = Assert.Single(game.Host.Opened);
        Assert.Equal(Path.GetFullPath(game.PathOf(Sandbox)), Path.GetFullPath(folder));
        Assert.Equal(!canOpen, game.Sees(folder));
    }

    [Fact]
    public void An_empty_name_is_refused_with_the_reason_and_a_name_is_confirmed_from_the_keyboard()
    {
        game.Press("Levels").Press("New folder");
        game.Press(game.ControlOf<TextField>("SaveName")).Press(UIManager.GetUI<SaveDialog>().saveButton);
        AssertTold(BadName);
        Assert.Equal("", UIManager.GetUI<SaveDialog>().fileName);

        // From the keyboard alone: Return on no name is told, Return closes the message, and the name is asked again.
        game.PressKey(Key.Return).RunUntil(() => game.Sees(BadName)).RunFrames(2);
        game.PressKey(Key.Return).RunSeconds(0.5f);
        Assert.False(game.Sees(BadName));
        // The text is typed without a click on the field, which proves that the focus came back to
        // it when the message closed.
        game.TypeText("Alps").PressKey(Key.Return).RunSeconds(0.5f);
        Assert.True(Directory.Exists(game.PathOf(Sandbox + "Alps")));

        // Blanks and the marks that a name loses are no name either.
        SaveAs(" $ ");
        AssertTold(BadName);
        AssertAskedAgain(" $ ");
        // A new folder is opened as soon as it is made, so a wrongly accepted name would have been
        // saved in Alps.
        Assert.Empty(Directory.GetFiles(game.PathOf(Sandbox + "Alps")));

        game.Press("Settings").Fill("Name", "Hill");
        Assert.Equal("Hill", UIManager.GetUI<MenuLevelName>().levelText.Text);
    }

    [Fact]
    public void The_refusal_of_a_name_names_just_the_characters_that_the_check_refuses()
    {
        var words = BadName;
        // The template and the finished message are alike up to {0}, so its position in the first
        // is where the list of characters begins in the second. Splitting at blanks gives one
        // entry for each character.
        var named = words[EditorTexts.BadName.Get().IndexOf("{0}", StringComparison.Ordinal)..].Split(' ');
        Assert.Contains("\"", named);
        // This runs through the 95 printable characters of ASCII, from the blank to the tilde.
        for (var letter = ' '; letter <= '~'; letter++)
        {
            // The character stands between two letters because blanks and $ are taken off the ends
            // of a name, which would hide the verdict on the character itself.
            var name = $"a{letter}b";
            // Exactly one of the two must hold: the name is usable, or the message lists its
            // character. On failure the name is printed.
            Assert.True(LevelSaver.IsUsableName(name) != named.Contains($"{letter}"), name);
        }

        SaveAs("A \"great\" <hill>");
        AssertTold(words);
        AssertAskedAgain("A \"great\" <hill>");
        SaveAs("Jo's hill");
        Assert.True(File.Exists(game.PathOf(Sandbox + "Jo's hill.vrx")));
    }

    [Fact]
    public void The_name_field_holds_what_a_name_can_and_says_when_it_is_full()
    {
        var full = string.Format(EditorTexts.NameFull.Get(), LevelSaver.NameLength);
        var dialog = UIManager.GetUI<SaveDialog>();
        game.Press("Save").Press(game.ControlOf<TextField>("SaveName"));
        game.TypeText(new string('y', LevelSaver.NameLength - 1));
        Assert.False(game.Sees(full));
        // There is room for one more character; the other 1,999 must be dropped.
        game.TypeText(new string('y', 2000));
        Assert.True(game.Sees(full));
        Assert.Equal(LevelSaver.NameLength, dialog.fileName.Length);
        game.PressKey(Key.Return).RunSeconds(0.5f);
        var saved = Path.GetFileNameWithoutExtension(Assert.Single(Directory.GetFiles(game.PathOf(Sandbox))));
        Assert.Equal(new string('y', LevelSaver.NameLength), saved);

        // A name from elsewhere, longer than the field, is shown as the field will save it, and as full.
        game.LoadInstantly(new LevelPlan(new string('z', 300), new SlopePlan(60)).To<Level>());
        game.Press("Save as").RunSeconds(0.5f);
        Assert.Equal(new string('z', LevelSaver.NameLength), dialog.fileName);
        Assert.True(game.Sees(full));
        // The full name loses its last character, and the notice must go with it.
        game.PressKey(Key.End).PressKey(Key.Backspace);
        Assert.False(game.Sees(full));
    }

    [Fact]
    public void Deleting_the_open_level_is_not_undone_by_quitting()
    {
        SaveAs("a");

        // The deleted level is still the open one when the game quits, so a save on the way out
        // would bring its file back.
        game.Press("Levels").Press("Delete").Press("Yes").Restart();

        Assert.Empty(Directory.GetFiles(game.PathOf(Sandbox)));
    }

    [Fact]
    public void The_browser_lists_folders_first_counts_naturally_and_saves_into_the_folder_shown()
    {
        // Plain sorting without regard to case would give 10a, 2b, a10, A2. Compared as numbers, 2
        // comes before 10, so both pairs change places.
        Array.ForEach(["a10", "A2", "10a", "2b"], name => new Level().Save($"{Sandbox}{name}.vrx"));
        game.Press("Levels").Press("New folder").Fill("SaveName", "z");
        SaveAs("inner");
        Assert.Equal(["..", "inner"], Listed());

        game.Press("..");

        Assert.Equal(["z", "2b", "10a", "A2", "a10"], Listed());

        static IEnumerable<string> Listed() => Scene.FindAll<FileTemplateGO>().Select(row => row.filenameText.Text);
    }

    [Fact]
    public void The_slot_record_reaches_to_the_highest_slot_on_disk()
    {
        // Slot-3 is the one name that counts, as slot-x has no number and spot-5 another prefix.
        // Slots 0 to 3 make the four entries expected below.
        Array.ForEach(["slot-3", "slot-x", "spot-5"], name => new Level().Save($"saves/slots/{name}.vrx"));

        game.Restart().Restart();

        var record = RecordReader.Read<SlotData>(File.ReadAllBytes(game.PathOf("saves/slots/slotmeta.vrx")));
        Assert.Equal(4, record!.files.Count);
    }

    private static string BadName => LevelSaver.BadNameWords(EditorTexts.BadName);

    private static NumberStepper Row(string kind) => Scene.FindObject($"{kind} limit")!.Get<LimitRow>().count;

    /// <summary>
    /// The level must not have a name yet, because Save writes a named one without opening the
    /// dialog.
    /// </summary>
    private void SaveAs(string name) => game.Press("Save").Fill("SaveName", name).RunSeconds(0.5f);

    /// <summary>The name dialog is back with what was typed, to be mended or given up.</summary>
    private void AssertAskedAgain(string typed)
    {
        Assert.Equal(typed, UIManager.GetUI<SaveDialog>().fileName);
        game.Press("Cancel").RunSeconds(0.5f);
    }

    private void AssertTold(LanguageKey message) => AssertTold(message.Get());

    /// <summary>
    /// The message is closed again with Okay, so the next step finds the screen clear of it.
    /// </summary>
    private void AssertTold(string message)
    {
        game.RunUntil(() => game.Sees(message));
        game.Press(CommonTexts.Okay.Get()).RunSeconds(0.5f);
    }
}
