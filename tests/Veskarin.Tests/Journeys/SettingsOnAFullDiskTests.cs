/*
 * Mounts a 4 MB disk over the game's data folder and fills it, so that a changed setting cannot be
 * written. The player must be told, the old file must keep its bytes, and the value must survive
 * to a restart with room on the disk. Where mounting is not possible the test is skipped.
 */
using System.Diagnostics;

namespace Veskarin.Tests.Journeys;

/// <summary>Settings that cannot be written: the player is told, the old file stays whole, the values wait.</summary>
public sealed class SettingsOnAFullDiskTests
{
    private const string Told = "Your settings could not be saved.";

    [Fact]
    public void A_change_that_a_full_disk_refuses_is_told_keeps_the_old_file_and_is_written_once_there_is_room()
    {
        string? disk = null;
        // The mount is kept in disk, so a later call of this setup does not lay a second, empty
        // disk over the first.
        var game = TestGame.AtMainMenu(host => disk ??= Mounted(host.DataFolder));
        try
        {
            if (disk is null)
                Assert.Skip("No small disk can be mounted here (that asks for root and a system that allows it).");
            // Finish comes before the file is read, as these bytes are what the failed save is
            // compared with.
            GameSettings.Finish();
            var old = File.ReadAllBytes(game.PathOf(GameSettings.FileName));
            var filler = Fill(disk);
            game.ExpectError("Error saving GameSettings");

            game.Press("Options").Press("Sound").Slide("Music", 40).Press("Back");
            game.RunUntil(() => game.Sees(Told)).Press(CommonTexts.Okay.Get()).RunSeconds(1);
            Assert.False(game.Sees(Told));
            Assert.Equal(old, File.ReadAllBytes(game.PathOf(GameSettings.FileName)));

            File.Delete(filler);
            game.Restart().Press("Options").Press("Sound");
            Assert.Equal("40", game.TextOf("MusicReadout"));
        }
        finally
        {
            // The finally block runs after a skip or a failure too. The disk is detached before
            // the game is disposed, and -l does so even while files on it are open.
            if (disk is not null)
                Run("umount", "-l", disk);
            game.Dispose();
        }
    }

    /// <summary>A small disk of its own over the empty folder; none where the machine does not allow one.</summary>
    private static string? Mounted(string folder) =>
        OperatingSystem.IsLinux() && Run("mount", "-t", "tmpfs", "-o", "size=4m", "tmpfs", folder) ? folder : null;

    /// <summary>Fills the disk to its last byte, and answers the file that does.</summary>
    private static string Fill(string disk)
    {
        var filler = Path.Combine(disk, "filler");
        // Without a buffer each block goes straight to the disk, so the error arises in Write,
        // inside the try.
        using var stream = new FileStream(filler, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        var block = new byte[4096];
        try
        {
            // The loop ends by the exception: 4 MB hold at most 1,024 blocks of 4,096 bytes.
            while (true)
                stream.Write(block);
        }
        catch (IOException)
        {
            return filler;
        }
    }

    private static bool Run(string command, params string[] arguments)
    {
        try
        {
            var start = new ProcessStartInfo(command, arguments) { RedirectStandardError = true };
            using var process = Process.Start(start);
            process!.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // A command that does not exist counts as one that failed.
            return false;
        }
    }
}
