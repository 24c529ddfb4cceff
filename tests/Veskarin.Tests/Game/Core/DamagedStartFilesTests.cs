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

    [Theory]
    [InlineData("a flipped bit in the length of its key")]
    [InlineData("its object number zeroed, as the map's is")]
    public void A_damaged_setting_alone_reads_as_its_default_and_the_keys_around_it_keep_theirs(string damage)
    {
        var good = ManyKeys();
        var (start, _) = Entries(good).Single(entry => entry.Key == "victim");
        var damaged = good.ToArray();
        if (damage.StartsWith("a flipped bit", StringComparison.Ordinal))
            damaged[start + EntryOpening.Length + 2] ^= 0x10;
        else
            Array.Clear(damaged, ObjectNumberOfValue(good, start), 4);
        using var game = StartWith(GameSettings.FileName, damaged);

        Assert.Equal("untouched", GameSettings.GetString("victim", "untouched"));
        AllButTheVictimHold();
        TellsOnce(game, SettingsNotice);
        Assert.Equal(damaged, File.ReadAllBytes(game.PathOf("settings.vrx.damaged")));

        game.Restart().RunSeconds(1);
        AllButTheVictimHold();
        Assert.False(game.Sees(SettingsNotice));
    }

    /// <summary>
    /// Every single flipped bit and every zeroed run inside any one entry of a game-made file: the others keep their
    /// values, whatever the damaged one reads as.
    /// </summary>
    [Fact]
    public void No_damage_inside_one_setting_costs_another_its_value()
    {
        var good = ManyKeys();
        using var game = TestGame.Start();
        var entries = Entries(good);
        var ends = entries.Skip(1).Select(next => next.Start).Append(good.Length - 2);
        foreach (var ((start, key), end) in entries.Zip(ends))
        {
            for (var at = start; at < end; at++)
            {
                var flipped = good.ToArray();
                flipped[at] ^= (byte)(1 << (at % 8));
                var zeroed = good.ToArray();
                Array.Clear(zeroed, at, Math.Min(8, end - at));
                foreach (var damaged in new[] { flipped, zeroed })
                {
                    File.WriteAllBytes(game.PathOf(GameSettings.FileName), damaged);
                    GameSettings.Init();
                    AllButTheVictimHold(key);
                }
            }
        }
    }

    /// <summary>
    /// A file of the game's own making, cut in half: what came whole stays, the player is told once in words that name
    /// what went back, the bytes are kept beside it, and after a restart the file holds all that could be read.
    /// </summary>
    [Theory]
    [InlineData("progress", "The progress of Over the Gully could not be read in full")]
    [InlineData("pending achievements", "achievements waiting to be sent could not be read")]
    [InlineData("preferences", "your language choice could not be read in full")]
    public void A_file_cut_in_half_keeps_what_came_whole_and_is_told_once(string kind, string told)
    {
        var (path, whole) = MadeByTheGame(kind);
        var cut = whole[..(whole.Length / 2)];
        var first = true;
        using var game = TestGame.AtMainMenu(host =>
        {
            // A service that never logs in keeps the achievements waiting.
            OnlineServices.Current = new ScriptedService();
            Preferences.Expect(TestPreferences);
            if (first)
            {
                Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(host.DataFolder, path))!);
                File.WriteAllBytes(Path.Combine(host.DataFolder, path), cut);
            }

            first = false;
        });

        TellsOnce(game, told);
        Assert.Equal(cut, File.ReadAllBytes(game.PathOf(path + ".damaged")));
        HoldsWhatCameWhole(kind);

        game.Restart().RunSeconds(1);
        Assert.False(game.Sees(told));
        HoldsWhatCameWhole(kind);
    }

    /// <summary>
    /// A game-made file whose member name is spoilt, by a byte that is no text or by a letter's case, or that holds
    /// none of its members: read as it stood, it would have been passed over, and the next save would have lost it.
    /// It is told once with a copy; what can still be told apart stays, and the file is whole after a restart.
    /// </summary>
    [Theory]
    [InlineData("pending achievements", "achievements", 0, (byte)'A', true)]
    [InlineData("pending achievements", "achievements", 5, (byte)0xFF, false)]
    [InlineData("pending achievements", "achievements", 3, (byte)'y', false)]
    [InlineData("pending achievements", null, 0, 0, false)]
    [InlineData("preferences", "newLanguage", 0, (byte)'N', true)]
    [InlineData("preferences", "newLanguage", 4, (byte)0xC3, false)]
    [InlineData("preferences", "null", 0, 0, false)]
    public void A_spoilt_member_name_is_told_with_a_copy_and_what_is_still_known_stays(
        string kind, string? member, int at, byte to, bool keeps)
    {
        var (path, whole) = MadeByTheGame(kind == "preferences" ? "language" : kind);
        // Without a member, the file is an empty object, or for the preferences, null.
        var none = member is null or "null";
        byte[] spoilt = none ? Encoding.UTF8.GetBytes(member ?? "{}") : whole.ToArray();
        if (!none)
            spoilt[whole.AsSpan().IndexOf(Encoding.UTF8.GetBytes($"\"{member}\"")) + 1 + at] = to;
        var first = true;
        using var game = TestGame.AtMainMenu(host =>
        {
            OnlineServices.Current = new ScriptedService();
            if (first)
                File.WriteAllBytes(Path.Combine(host.DataFolder, path), spoilt);
            first = false;
        });

        // A language choice that stays is that of the notice.
        var told = (kind == "preferences" ? CommonTexts.PreferencesDamaged : CommonTexts.PendingAchievementsDamaged)
            .Get()[..40];
        TellsOnce(game, told);
        Assert.Equal(spoilt, File.ReadAllBytes(game.PathOf(path + ".damaged")));
        Holds();

        game.Restart().RunSeconds(1);
        Assert.False(game.Sees(told));
        Holds();

        void Holds()
        {
            if (kind == "preferences")
            {
                Assert.Equal(keeps ? "german" : null, Preferences.Get(Platform.LanguagePreference));
                return;
            }

            PlatformManager.AchievementUnlock("Later");
            Lifecycle.Quit();
            var pending = File.ReadAllText(Path.Combine(Boot.Host.DataFolder, Epic.PendingFile));
            Assert.Equal(keeps, pending.Contains("Jump25"));
            Assert.Contains("Later", pending);
        }
    }

    /// <summary>
    /// A damaged start file whose copy cannot be written, here for a folder where the copy is first written: the
    /// file is then the only copy of what it holds, so it stays as it is, though the game quits and so writes all that
    /// it keeps.
    /// </summary>
    [Theory]
    [InlineData(GameSettings.FileName, "")]
    [InlineData(ControlScheme.PATH, "\u0005")]
    [InlineData(Preferences.FileName, "{\"newLanguage\":")]
    [InlineData(Epic.PendingFile, "{\"achievements\":[\"Jump25\"")]
    [InlineData(CampaignLevel.ProgressFolder + "$" + OverTheGully.Name + ".vrx", "\u0005\u0000\u0027")]
    public void A_damaged_file_whose_copy_cannot_be_kept_is_left_as_it_is(string path, string damaged)
    {
        var first = true;
        using var game = TestGame.AtMainMenu(host =>
        {
            OnlineServices.Current = new ScriptedService();
            var file = Path.Combine(host.DataFolder, path);
            if (first)
            {
                Directory.CreateDirectory(Path.GetDirectoryName(file)!);
                File.WriteAllText(file, damaged);
                Directory.CreateDirectory(file + DamagedFiles.Suffix + AtomicFile.TemporarySuffix);
            }

            first = false;
        }).ExpectError("could not be kept aside");

        // Told without the file's own words, which promise a copy.
        game.RunUntil(() => game.Sees("nor keep a copy of it aside"));
        Assert.False(game.Sees("A copy of the old file is kept"));
        TellsOnce(game, "nor keep a copy of it aside");
        GameSettings.SetInt("sound_musicVolume", 40);
        Preferences.Set(Platform.LanguagePreference, "english");
        PlatformManager.AchievementUnlock("Later");
        game.Restart();

        Assert.Equal(damaged, File.ReadAllText(game.PathOf(path)));
        Assert.False(File.Exists(game.PathOf(path + DamagedFiles.Suffix)));
    }

    /// <summary>
    /// A language choice that the game does not know, which would start it in the default language without a word: it
    /// is damage like any other, told once with a copy, and the other choices stay.
    /// </summary>
    [Theory]
    [InlineData("\"NaN\"")]
    [InlineData("null")]
    [InlineData("\"gerXan\"")]
    [InlineData("\"12\"")]
    [InlineData("\"german, french\"")]
    [InlineData("long")]
    public void A_language_that_the_game_does_not_know_is_told_with_a_copy_and_the_rest_stays(string language)
    {
        var (path, whole) = MadeByTheGame("preferences");
        var value = language == "long" ? $"\"{new string('g', 100_000)}\"" : language;
        var unknown = Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(whole).Replace("\"german\"", value));
        var first = true;
        using var game = TestGame.AtMainMenu(host =>
        {
            Preferences.Expect(TestPreferences);
            if (first)
                File.WriteAllBytes(Path.Combine(host.DataFolder, path), unknown);
            first = false;
        });

        TellsOnce(game, "your language choice could not be read in full");
        Assert.Equal(unknown, File.ReadAllBytes(game.PathOf(path + ".damaged")));
        Holds();

        game.Restart().RunSeconds(1);
        Assert.False(game.Sees("your language choice could not be read in full"));
        Holds();

        static void Holds()
        {
            Assert.Equal(("kept", null), (Preferences.Get("word"), Preferences.Get(Platform.LanguagePreference)));
            Assert.Equal(Language.english, LanguageManager.CurrentLanguage);
        }
    }

    /// <summary>
    /// A folder where a start file should be: told once, by its path, and left as it was, though the game quits and
    /// so writes all that it keeps.
    /// </summary>
    [Theory]
    [InlineData(GameSettings.FileName)]
    [InlineData(ControlScheme.PATH)]
    [InlineData(Preferences.FileName)]
    [InlineData(Epic.PendingFile)]
    [InlineData(CampaignLevel.ProgressFolder + "$" + OverTheGully.Name + ".vrx")]
    public void A_folder_in_the_place_of_a_start_file_is_told_and_never_written_over(string path)
    {
        using var game = TestGame.AtMainMenu(host =>
        {
            OnlineServices.Current = new ScriptedService();
            Directory.CreateDirectory(Path.Combine(host.DataFolder, path));
            File.WriteAllText(Path.Combine(host.DataFolder, path, "inside.txt"), "the player's");
        });
        if (path.StartsWith(CampaignLevel.ProgressFolder, StringComparison.Ordinal))
            Assert.Equal(path, Gully.path);

        var told = string.Format(CommonTexts.FileNotOpened.Get(), game.PathOf(path));
        TellsOnce(game, told);

        // What each file would be written with, were it a file; the notice after the restart is still in English.
        GameSettings.SetInt("sound_musicVolume", 40);
        Preferences.Set(Platform.LanguagePreference, "english");
        PlatformManager.AchievementUnlock("Later");
        game.Restart().RunUntil(() => game.Sees(told));

        Assert.True(Directory.Exists(game.PathOf(path)));
        Assert.Equal(["inside.txt"], Directory.GetFileSystemEntries(game.PathOf(path)).Select(Path.GetFileName));
        Assert.Equal("the player's", File.ReadAllText(Path.Combine(game.PathOf(path), "inside.txt")));
    }

    /// <summary>Keys of the preferences that the game is told to expect, as it expects its own.</summary>
    private static readonly string[] TestPreferences = ["word", "filler"];

    private static CampaignLevel Gully =>
        UIManager.GetUI<CategorySelect>().buildSkiLiftsCampaign.FindLevel(OverTheGully.Name)!;

    /// <summary>The file that the game writes of the kind, with more in it than its first half holds.</summary>
    private static (string Path, byte[] Bytes) MadeByTheGame(string kind)
    {
        using var maker = TestGame.AtMainMenu(_ =>
        {
            OnlineServices.Current = new ScriptedService();
            Preferences.Expect(TestPreferences);
        });
        string path;
        switch (kind)
        {
            case "progress":
                var level = Gully;
                level.objectives.objectives.ForEach(objective => objective.completed = true);
                (level.completed, level.lowestBudgetScore) = (true, 480);
                level.Save();
                path = level.path;
                break;
            case "pending achievements":
                foreach (var name in new[] { "Jump25", "Jump50", "Builder", "Riders", "Gully", "Summit" })
                    PlatformManager.AchievementUnlock(name);
                path = Epic.PendingFile;
                break;
            case "language":
                Preferences.Set(Platform.LanguagePreference, "german");
                path = Preferences.FileName;
                break;
            default:
                Preferences.Set("word", "kept");
                Preferences.Set("filler", "a long choice, which the cut goes through");
                Preferences.Set(Platform.LanguagePreference, "german");
                path = Preferences.FileName;
                break;
        }

        maker.Restart();
        return (path, File.ReadAllBytes(maker.PathOf(path)));
    }

    private static void HoldsWhatCameWhole(string kind)
    {
        switch (kind)
        {
            case "progress":
                Assert.True(Gully.completed);
                Assert.All(Gully.objectives.objectives, objective => Assert.True(objective.completed));
                break;
            case "pending achievements":
                PlatformManager.AchievementUnlock("Later");
                Lifecycle.Quit();
                var pending = File.ReadAllText(Path.Combine(Boot.Host.DataFolder, Epic.PendingFile));
                Assert.Contains("Jump25", pending);
                Assert.Contains("Later", pending);
                break;
            default:
                Assert.Equal("kept", Preferences.Get("word"));
                break;
        }
    }

    /// <summary>The bytes that open every entry of the map: an untyped struct, then its key's named text.</summary>
    private static readonly byte[] EntryOpening = [4, 46, 39, 1, 2, 0, 0, 0, .. Encoding.Unicode.GetBytes("$k")];

    private static readonly (string Key, object Value)[] Keys =
    [
        ("sound_musicVolume", 40), ("first", "before"), ("masterVolume", 0.25f), ("victim", "lost"), ("shown", true),
        ("after", "kept"), ("count", 7), ("last", false),
    ];

    /// <summary>A game-made file of keys of every kind, the victim among them, and those of the game's own.</summary>
    private static byte[] ManyKeys()
    {
        using var maker = TestGame.Start();
        foreach (var (key, value) in Keys)
        {
            switch (value)
            {
                case int number: GameSettings.SetInt(key, number); break;
                case float fraction: GameSettings.SetFloat(key, fraction); break;
                case bool flag: GameSettings.SetBool(key, flag); break;
                default: GameSettings.SetString(key, (string)value); break;
            }
        }

        GameSettings.Finish();
        return File.ReadAllBytes(maker.PathOf(GameSettings.FileName));
    }

    /// <summary>Where each entry of the file begins, and its key, in order; the test's own are among them.</summary>
    private static List<(int Start, string Key)> Entries(byte[] bytes)
    {
        var entries = new List<(int, string)>();
        for (var at = bytes.AsSpan().IndexOf(EntryOpening); at >= 0;)
        {
            var length = BitConverter.ToInt32(bytes, at + EntryOpening.Length + 1);
            entries.Add((at, Encoding.Unicode.GetString(bytes, at + EntryOpening.Length + 5, length * 2)));
            var next = bytes.AsSpan(at + 1).IndexOf(EntryOpening);
            at = next < 0 ? -1 : at + 1 + next;
        }

        var ours = Keys.Select(each => each.Key).ToList();
        Assert.Equal(ours, entries.Select(entry => entry.Item2).Intersect(ours));
        return entries;
    }

    /// <summary>Where the object number of an entry's value lies: after its named head and its type's id.</summary>
    private static int ObjectNumberOfValue(byte[] bytes, int entry)
    {
        var value = entry + bytes.AsSpan(entry).IndexOf(Encoding.Unicode.GetBytes("$v"));
        Assert.Equal((byte)48, bytes[value + 4]);
        return value + 4 + 1 + 4;
    }

    private static void AllButTheVictimHold(string victim = "victim")
    {
        foreach (var (key, value) in Keys.Where(each => each.Key != victim))
        {
            object read = value switch
            {
                int => GameSettings.GetInt(key, -1),
                float => GameSettings.GetFloat(key, -1),
                bool flag => GameSettings.GetBool(key, !flag),
                _ => GameSettings.GetString(key, "default"),
            };
            Assert.True(value.Equals(read), $"{key} reads {read} with {victim} damaged");
        }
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
