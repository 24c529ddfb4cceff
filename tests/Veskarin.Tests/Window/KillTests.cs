/*
 * Checks what a killed program leaves on disk, by loading its files in this process. One test
 * freezes a saving program again and again, loads every file at each stop, and kills it once a
 * stop has caught a temporary file. The other sets a volume through the window, kills the program,
 * and starts twice on a copy of its folder.
 */
using System.Text.Json;
using Veskarin.Showcase;

namespace Veskarin.Tests.Window;

/// <summary>What is on disk when the program dies in the middle of a save.</summary>
public sealed class KillTests
{
    /// <summary>
    /// Moments 0 to 99 never end the search, even with a temporary file present; from moment 100
    /// on, the first such file does.
    /// </summary>
    private const int FewestMoments = 100;
    private const int MostMoments = 3000;

    /// <summary>A frozen process has on disk what a killed one would leave, so one start tries many deaths.</summary>
    [Fact]
    public void A_game_killed_at_any_moment_of_a_save_leaves_every_file_loadable()
    {
        using var screen = new VirtualScreen(640, 360);
        using var run = new WindowRun(screen, WindowRun.Showcase, arguments: "saving").WaitForLog("Saving");
        // LoadEveryFile needs a booted game here for its settings and data folder. It is disposed
        // before the restarted host boots.
        using (TestGame.Start())
            FreezeAgainAndAgain(run);
        // The program is still frozen in mid-save, and a kill ends a stopped process without
        // letting it run on.
        run.Signal(Posix.Kill).WaitForExit();

        using var restarted = new WindowlessHost(run.DataFolder);

        // The hoarder's choice is of a name that the game does not write, which it would take for damage.
        Preferences.Expect("hoard");
        GameStart.BeginWithoutLogos();
        restarted.RunFrames();
        Assert.True(restarted.RunUntil(() => GameModeManager.instance.ready, within: 30));
        Assert.True(OverTheGully.Level.completed);
        Assert.NotNull(GameSettings.GetString("hoard", null));
        Assert.NotNull(Preferences.Get("hoard"));
        Assert.Empty(run.Errors.Concat(restarted.Errors));
    }

    [Fact]
    public void A_volume_set_in_the_options_and_the_log_outlive_a_kill_after_the_options_close()
    {
        // Disposing the GuidedWindow deletes its data folder, so the files must be copied out
        // before that.
        var folder = Directory.CreateTempSubdirectory("veskarin-").FullName;
        try
        {
            using (var play = new GuidedWindow())
            {
                play.Open();
                play.Guide.Press("Options").Press("Sound").Slide("Music", 40).Press("Back");
                // The kill must wait until the settings file exists, as the program gets no chance
                // to write afterwards.
                play.Window.WaitUntil(
                    () => File.Exists(Path.Combine(play.DataFolder, "settings.vrx")), "the settings on disk");
                play.Window.Signal(Posix.Kill).WaitForExit();
                foreach (var file in Directory.GetFiles(play.DataFolder))
                    File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
            }

            // Read before the next start, which is expected to move this log to log.old.txt and
            // begin another.
            var killedLog = File.ReadAllText(Path.Combine(folder, "log.txt"));
            using (var screen = new VirtualScreen(640, 360))
            using (new WindowRun(screen, dataFolder: folder).WaitForIdleFrame())
                Assert.Equal(killedLog, File.ReadAllText(Path.Combine(folder, "log.old.txt")));

            using var restarted = new WindowlessHost(folder);
            GameStart.BeginWithoutLogos();
            restarted.RunFrames();
            Assert.True(restarted.RunUntil(() => GameModeManager.instance.ready, within: 30));
            // The slider's 40 comes back as the fraction 0.4.
            Assert.Equal(0.4f, Volumes.MusicSetting);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Leaves the program frozen in the middle of a save.</summary>
    private static void FreezeAgainAndAgain(WindowRun run)
    {
        // The fixed seed repeats the same series of pauses, each of 1 to 7 ms, since the upper
        // bound is exclusive.
        var dice = new Random(1);
        for (var moment = 0; moment < MostMoments; moment++)
        {
            run.Freeze();
            LoadEveryFile(run.DataFolder);
            var halfWritten = Directory.GetFiles(
                run.DataFolder, $"*{AtomicFile.TemporarySuffix}", SearchOption.AllDirectories);
            if (moment >= FewestMoments && halfWritten.Length > 0)
                return;

            run.Signal(Posix.Continue);
            Thread.Sleep(dice.Next(1, 8));
        }

        Assert.Fail("The program was never caught in the middle of a save.");
    }

    private static void LoadEveryFile(string folder)
    {
        new Level().Load(PathOf(Hoarder.SandboxFile), throwIfMissing: true);
        OverTheGully.Plan.To<CampaignLevel>().Load(PathOf(OverTheGully.Level.path), throwIfMissing: true);
        new ControlScheme().Load(PathOf(ControlScheme.PATH), throwIfMissing: true);
        // GameSettings.Init takes no path, so the frozen program's settings first replace those in
        // this game's own folder.
        File.Copy(PathOf("settings.vrx"), Path.Combine(Boot.Host.DataFolder, "settings.vrx"), overwrite: true);
        GameSettings.Init();
        Assert.NotNull(GameSettings.GetString("hoard", null));
        // Parsing alone is the check: a file cut off in the middle throws.
        foreach (var file in (string[])["preferences.json", "eos_pending.json"])
            JsonDocument.Parse(File.ReadAllBytes(PathOf(file))).Dispose();

        string PathOf(string file) => Path.Combine(folder, file);
    }
}
