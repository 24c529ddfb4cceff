/*
 * Exercises the routes by which the game writes to disk: saveable assets, settings, pending
 * achievements, preferences and the background FileWriter. The tests work in the folder of a game
 * started anew for each of them, and often read the raw bytes to see what really landed. Failures
 * are provoked by putting a directory where the temporary file should go. Diary is the sample
 * asset, with OldDiary as its older JSON form.
 */
namespace Veskarin.Tests.Core;

/// <summary>Saves and settings on disk, when all goes well and when it does not.</summary>
public sealed class SavedFileTests : IDisposable
{
    private readonly TestGame game = TestGame.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_asset_is_saved_in_the_container_and_read_only_once()
    {
        new Diary { entry = "first", unsaved = 3 }.Save("deep/down/diary.vrx");
        // The container starts with a version byte, 5, and a format byte, 0. Save also creates the
        // missing folders.
        Assert.Equal([5, 0], File.ReadAllBytes(game.PathOf("deep/down/diary.vrx"))[..2]);

        var diary = SaveableObject.CreateNewFromFile<Diary>("deep/down/diary.vrx", backup: false);
        new Diary { entry = "second" }.Save(diary.path);
        // The file now says "second", but an asset that is already loaded does not read it again,
        // so the entry stays "first".
        diary.Load();

        Assert.Equal(("first", 0), (diary.entry, diary.unsaved));
    }

    /// <summary>
    /// The rows cover a newer version, an opening brace (123) without JSON after it, an empty file
    /// whose first read gives -1, an unknown format, and a valid header before a broken body.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 6, 0 }, "Update the game to the latest release! 6 5")]
    [InlineData(new byte[] { (byte)'{', 0 }, "Update the game to the latest release! 123 5")]
    [InlineData(new byte[] { }, "unknown format, got: -1")]
    [InlineData(new byte[] { 5, 3 }, "unknown format, got: 3")]
    [InlineData(new byte[] { 5, 0, 39, 1, 9 }, "damaged")]
    public void An_unusable_file_throws_and_leaves_the_asset_whole(byte[] bytes, string message)
    {
        File.WriteAllBytes(game.PathOf("diary.vrx"), bytes);
        var diary = new Diary { entry = "mine" };

        Assert.Contains(message, Assert.ThrowsAny<MorlException>(() => diary.Load("diary.vrx")).Message);
        Assert.Equal(("mine", false), (diary.entry, diary.PutAside));
    }

    [Fact]
    public void An_older_json_file_is_backed_up_and_converted()
    {
        // The file has no container header, so it is read as the compatType and passed to Convert.
        // Afterwards the original text lies under backups and the file itself starts with version
        // 5.
        File.WriteAllText(game.PathOf("diary.vrx"), """{"text":"old"}""");

        Assert.Equal("old", SaveableObject.CreateNewFromFile<Diary>("diary.vrx", backup: true).entry);
        Assert.Equal("""{"text":"old"}""", File.ReadAllText(game.PathOf("backups/diary.vrx")));
        Assert.Equal(5, File.ReadAllBytes(game.PathOf("diary.vrx"))[0]);
    }

    [Fact]
    public void A_write_that_fails_is_reported_and_leaves_every_old_file_whole()
    {
        string[] files = ["diary.vrx", "settings.vrx", "eos_pending.json", "preferences.json"];
        WriteAll("old");
        var before = Array.ConvertAll(files, file => File.ReadAllBytes(game.PathOf(file)));
        // A directory occupies the temporary name, so the new content cannot be written there and
        // the old file is never replaced.
        foreach (var file in files)
            Directory.CreateDirectory(game.PathOf(file + AtomicFile.TemporarySuffix));

        game.ExpectError("Error saving").ExpectError("Could not save the preferences");
        Assert.Null(WriteAll("new"));
        Assert.Equal(before, Array.ConvertAll(files, file => File.ReadAllBytes(game.PathOf(file))));
        Assert.Contains(game.Host.Logged, line => line.Message.StartsWith("[Epic] Couldn't save pending achievements"));

        // Changes all four stores. The Finish and Save calls make sure that the writes have been
        // attempted before the bytes are compared; only the diary's result is returned, and it is
        // null on failure.
        static MorlFile? WriteAll(string text)
        {
            GameSettings.SetString("word", text);
            GameSettings.Finish();
            PlatformManager.AchievementUnlock(text);
            PlatformManager.platform.Finish();
            Preferences.Set("word", text);
            Preferences.Save();
            return new Diary { entry = text }.Save("diary.vrx");
        }
    }

    [Fact]
    public void Writes_in_the_background_land_in_the_order_asked_and_a_failed_one_is_handed_back_once()
    {
        var (kept, dropped, blocked) = (game.PathOf("kept"), game.PathOf("dropped"), game.PathOf("blocked"));
        File.WriteAllText(blocked, "old");
        Directory.CreateDirectory(blocked + AtomicFile.TemporarySuffix);
        using var writer = new FileWriter();

        writer.Write(blocked, "new"u8.ToArray());
        // The two files get opposite orders: kept is deleted and then written, dropped is written
        // and then deleted. Only if the order holds does kept end as "c" and dropped not exist.
        foreach (var round in "abc")
        {
            writer.Delete(kept);
            writer.Write(kept, [(byte)round]);
            writer.Write(dropped, [(byte)round]);
            writer.Delete(dropped);
        }

        writer.WaitUntilWritten();
        Assert.Equal(("c", false, "old"), (File.ReadAllText(kept), File.Exists(dropped), File.ReadAllText(blocked)));
        Assert.Contains("blocked", writer.TakeFailure(blocked)?.Message);
        // Taking a failure also clears it, so the second call gives null, just as for a file that
        // never failed.
        Assert.Equal<Exception?>([null, null], [writer.TakeFailure(blocked), writer.TakeFailure(kept)]);
    }

    /// <summary>Whoever asks, and by whichever form of its path, a file kept off for the run is neither written nor removed.</summary>
    [Fact]
    public void The_writers_leave_a_file_kept_off_for_the_run_as_it_is()
    {
        File.WriteAllText(game.PathOf("held.txt"), "the player's");
        DamagedFiles.CannotOpen("held.txt", "held for the test");

        FileWriter.Shared.Write(game.PathOf("held.txt"), "new"u8.ToArray());
        // The path is spelled differently on purpose, as the protection must recognise the same
        // file in another form.
        FileWriter.Shared.Delete(game.PathOf("./held.txt"));
        FileWriter.Shared.WaitUntilWritten();
        Assert.Throws<MorlException>(() => new MorlFile("held.txt").Write("new"u8.ToArray()));

        Assert.Equal("the player's", File.ReadAllText(game.PathOf("held.txt")));
        // The background writer skips the held file without recording a failure, whereas the
        // direct write above throws.
        Assert.Null(FileWriter.Shared.TakeFailure(game.PathOf("held.txt")));
    }

    [Fact]
    public void Settings_survive_a_restart_with_their_kinds()
    {
        Assert.Single(game.Host.Logged, line => line.Message.StartsWith("Error loading GameSettings:"));
        GameSettings.SetInt("count", 3);
        GameSettings.SetFloat("share", 0.5f);
        GameSettings.SetString("nothing", null);
        game.Restart();

        Assert.Equal((3, 0.5f), (GameSettings.GetInt("count", 0), GameSettings.GetFloat("share", 0)));
        // A stored null counts as a value, so the default "x" is not used.
        Assert.Null(GameSettings.GetString("nothing", "x"));
        var miscast = Assert.Throws<MorlException>(() => GameSettings.GetBool("count", false));
        Assert.Equal("Can't cast GameSetting of type Int to a bool", miscast.Message);
    }

    /// <summary>
    /// Separators and other forbidden characters become underscores. Dots survive inside a name, as
    /// in v1.2, but not where the name is nothing but dots and spaces.
    /// </summary>
    [Theory]
    [InlineData("../../settings", ".._.._settings")]
    [InlineData("..", "__")]
    [InlineData(".. ", "___")]
    [InlineData("C:\\hill?", "C__hill_")]
    [InlineData("My $Hill v1.2", "My $Hill v1.2")]
    public void A_sanitised_name_stays_inside_its_folder(string typed, string safe) =>
        Assert.Equal(safe, PlatformManager.SanitiseFilename(typed));

    [Fact]
    public void A_listing_has_the_matching_files_and_then_the_visible_folders()
    {
        // A trailing slash makes Create produce a folder instead of a file.
        foreach (var path in new[] { "maps/b.vrx", "maps/notes.txt", "maps/a/", "maps/.hidden/" })
            new MorlFile(path).Create();
        // The old entry must be gone afterwards, which shows that the list is refilled and not
        // appended to.
        List<MorlFile> listed = [new("stale")];

        new MorlFile("maps/").GetSubFiles("*.vrx", listed);

        Assert.Equal(["b", $"a{MorlFile.PathSepChar}"], listed.Select(file => file.NameNoExt));
    }

    /// <summary>
    /// Only entry carries Saved, so unsaved returns to 0 on loading. PutAside is true only between
    /// BeforeSave and AfterSave, which lets a test see an asset left half saved.
    /// </summary>
    private sealed class Diary : SaveableObject
    {
        [Saved] public string entry = "";
        public int unsaved;

        public bool PutAside { get; private set; }

        protected override Type compatType => typeof(OldDiary);

        protected override void BeforeSave() => PutAside = true;

        protected override void AfterSave() => PutAside = false;

        protected override void Convert(object old) => entry = ((OldDiary)old).text;
    }

    private sealed record OldDiary(string text);
}
