namespace Veskarin.Tests.Journeys;

/// <summary>One game to a data folder: a second one started on it says so, writes nothing and ends.</summary>
public sealed class TwoGamesOnOneFolderTests
{
    [Fact]
    public void A_second_game_on_a_held_folder_writes_nothing_tells_where_and_ends_when_told()
    {
        using var first = TestGame.AtMainMenu();
        GameSettings.SetInt("sound_musicVolume", 40);
        GameSettings.Finish();

        // Files that a game starting in earnest would take up, keep aside or write again.
        File.WriteAllText(first.PathOf(Preferences.FileName), """{"newLanguage":"german"}""");
        File.WriteAllBytes(first.PathOf(Epic.PendingFile), "{\"achievements\":[\"Jum"u8.ToArray());
        File.WriteAllBytes(first.PathOf("user.vrx"), [5, 0, 1]);
        var before = Snapshot(first.DataFolder);

        OnAThreadOfItsOwn(() =>
        {
            using var second = TestGame.On(first.DataFolder);
            Assert.False(second.Host.HoldsDataFolder);
            Assert.True(second.Sees(first.DataFolder), "The message names the folder.");
            Assert.True(second.Sees("Veskarin läuft bereits"), "The message is in the language that the player chose.");
            Assert.Contains(second.Host.Logged, line =>
                line.Level == LogLevel.Warning && line.Message.Contains($"already running on the data folder {first.DataFolder}"));

            second.Press(CommonTexts.Okay.Get()).RunFrames();
            Assert.True(Lifecycle.QuitRequested);
            Lifecycle.Quit();
        });

        Assert.Equal(before, Snapshot(first.DataFolder));
        Assert.Null(DataFolderLock.TryTake(first.DataFolder));
        first.RunSeconds(1).Press("Options").RunSeconds(1);
        Assert.Equal(40, GameSettings.GetInt("sound_musicVolume", 100));
    }

    [Fact]
    public void The_folder_is_held_for_as_long_as_the_boot_lasts_and_free_when_it_ends_however_it_ends()
    {
        using var game = TestGame.Start();
        Assert.True(game.Host.HoldsDataFolder);
        Assert.Null(DataFolderLock.TryTake(game.DataFolder));

        game.Restart();
        Assert.True(game.Host.HoldsDataFolder);
        Assert.Null(DataFolderLock.TryTake(game.DataFolder));

        // As a power cut ends it: no quit hooks.
        game.Host.Dispose();
        using var free = DataFolderLock.TryTake(game.DataFolder);
        Assert.NotNull(free);
    }

    /// <summary>
    /// Each file under the folder and its bytes, by its path there; of the lock, which the system keeps from being
    /// read while it is held, its length and time.
    /// </summary>
    private static SortedDictionary<string, string> Snapshot(string folder) => new(
        Directory.GetFiles(folder, "*", SearchOption.AllDirectories).ToDictionary(
            path => Path.GetRelativePath(folder, path),
            path => Path.GetFileName(path) == DataFolderLock.FileName
                ? $"{new FileInfo(path).Length} {File.GetLastWriteTimeUtc(path):O}"
                : Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(File.ReadAllBytes(path)))),
        StringComparer.Ordinal);

    /// <summary>Another game in the same process boots on a thread of its own, as each test's does.</summary>
    private static void OnAThreadOfItsOwn(Action play)
    {
        Exception? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                play();
            }
            catch (Exception error)
            {
                failure = error;
            }
        });
        thread.Start();
        thread.Join();
        if (failure is not null)
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(failure);
    }
}
