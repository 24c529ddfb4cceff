using System.Text;

namespace Veskarin.Tests.Core;

/// <summary>The settings and controls files that a game finds damaged at start: it comes up, and tells the player.</summary>
public sealed class DamagedStartFilesTests
{
    private const string SettingsNotice = "Some of your settings could not be read";
    private const string ControlsNotice = "Your controls could not be read";

    public enum Damage
    {
        WrongKind,
        ByteDamage,
        Truncated,
        Empty,
    }

    [Theory]
    [InlineData(Damage.WrongKind)]
    [InlineData(Damage.ByteDamage)]
    [InlineData(Damage.Truncated)]
    [InlineData(Damage.Empty)]
    public void Damaged_settings_keep_what_can_be_read_and_the_old_file_beside_them(Damage damage)
    {
        var damaged = Damaged(SettingsFile(damage == Damage.WrongKind), damage);
        using var game = StartWith(GameSettings.FileName, damaged);

        Assert.Equal(damage == Damage.Empty ? 100 : 40, GameSettings.GetInt("sound_musicVolume", 100));
        Assert.True(MapEditor.GetMode<TerrainEditMode>().terrain.slope1Toggle.isOn);
        Assert.Equal(1, Audio.Mixer!.GetParameter(Volumes.Master)!.Value);
        TellsOnce(game, SettingsNotice);
        Assert.Equal(damaged, File.ReadAllBytes(game.PathOf("settings.vrx.damaged")));

        game.Restart().RunSeconds(1);
        Assert.False(game.Sees(SettingsNotice));
        Assert.Equal(damage == Damage.Empty ? 100 : 40, GameSettings.GetInt("sound_musicVolume", 100));
    }

    [Theory]
    [InlineData(Damage.WrongKind)]
    [InlineData(Damage.ByteDamage)]
    [InlineData(Damage.Truncated)]
    [InlineData(Damage.Empty)]
    public void Damaged_controls_give_way_to_the_defaults_and_are_kept_aside(Damage damage)
    {
        var damaged = Damaged(ControlsFile(damage == Damage.WrongKind), damage);
        using var game = StartWith(ControlScheme.PATH, damaged);

        Assert.Equal("Ctrl+Z", Undo.ToString());
        TellsOnce(game, ControlsNotice);
        Assert.Equal(damaged, File.ReadAllBytes(game.PathOf("user.vrx.damaged")));
        Assert.False(File.Exists(game.PathOf("user.vrx")));

        game.Restart().RunSeconds(1);
        Assert.False(game.Sees(ControlsNotice));
        Assert.Equal("Ctrl+Z", Undo.ToString());
    }

    [Fact]
    public void Both_files_damaged_are_told_in_one_notice()
    {
        using var game = StartWith(GameSettings.FileName, [], (ControlScheme.PATH, [5]));

        game.RunUntil(() => game.Sees(SettingsNotice));
        Assert.True(game.Sees(ControlsNotice));
        TellsOnce(game, SettingsNotice);
    }

    [Fact]
    public void A_kind_that_the_file_got_wrong_gives_the_default_but_one_that_the_game_mixes_up_throws()
    {
        using var game = StartWith(GameSettings.FileName, SettingsFile(wrongKinds: true));

        Assert.True(GameSettings.GetBool("slope1Toggle", true));
        Assert.Equal(5, GameSettings.GetInt("slope1Toggle", 5));
        GameSettings.SetBool("slope1Toggle", false);
        Assert.False(GameSettings.GetBool("slope1Toggle", true));

        Assert.Equal(40, GameSettings.GetInt("sound_musicVolume", 100));
        var miscast = Assert.Throws<MorlException>(() => GameSettings.GetBool("sound_musicVolume", false));
        Assert.Equal("Can't cast GameSetting of type Int to a bool", miscast.Message);
    }

    private static ButtonBinding Undo =>
        InputManager.activeControlScheme.bindings.First(each => each.inputControl == InputControl.Undo);

    /// <summary>Boots on the files, which a restart finds as the game left them.</summary>
    private static TestGame StartWith(string file, byte[] content, params (string File, byte[] Content)[] others)
    {
        var first = true;
        return TestGame.AtMainMenu(host =>
        {
            foreach (var (name, bytes) in others.Prepend((file, content)).Where(_ => first))
                File.WriteAllBytes(Path.Combine(host.DataFolder, name), bytes);
            first = false;
        });
    }

    /// <summary>The notice is up when the game has come up, and gone for good once answered.</summary>
    private static void TellsOnce(TestGame game, string notice)
    {
        game.RunUntil(() => game.Sees(notice)).Press("OK").RunSeconds(1);
        Assert.False(game.Sees(notice));
    }

    /// <summary>
    /// A good file of the game's making, whose second key is the victim of the damage. With wrong kinds, the keys that
    /// the game reads as switches hold numbers.
    /// </summary>
    private static byte[] SettingsFile(bool wrongKinds)
    {
        using var maker = TestGame.Start();
        GameSettings.SetInt("sound_musicVolume", 40);
        GameSettings.SetString("victim", "lost");
        if (wrongKinds)
        {
            GameSettings.SetInt("slope1Toggle", 0);
            GameSettings.SetInt("sound_mute", 1);
        }

        GameSettings.Finish();
        return File.ReadAllBytes(maker.PathOf(GameSettings.FileName));
    }

    /// <summary>
    /// A good file of the game's making, with the victim in a binding's label; the wrong kind is a level where the
    /// controls should be.
    /// </summary>
    private static byte[] ControlsFile(bool wrongKind)
    {
        using var maker = TestGame.Start();
        SaveableObject saved = wrongKind
            ? new Level()
            : new ControlScheme { bindings = [new(InputControl.Undo, Key.U) { label = new("victim") }] };
        saved.Save(maker.PathOf("made.vrx"));
        return File.ReadAllBytes(maker.PathOf("made.vrx"));
    }

    private static byte[] Damaged(byte[] good, Damage damage)
    {
        // The damage begins inside the victim's length and encoding, which the reader checks.
        var middle = good.AsSpan().IndexOf(Encoding.Unicode.GetBytes("victim"));
        return damage switch
        {
            Damage.WrongKind => good,
            Damage.ByteDamage => [.. good[..(middle - 8)], .. Enumerable.Repeat((byte)0xFF, 8), .. good[middle..]],
            Damage.Truncated => good[..(middle + 2)],
            _ => [],
        };
    }
}
