/*
 * Checks how level and progress files in the older JSON form are read. OlderFile composes such a
 * text, Write puts it in the game's folder, and the tests then load it through CreateNewFromFile
 * or Load. A successful load converts the file on disk to the binary form, so tests look at both
 * the level in memory and the bytes and backups left behind. A refused or failed conversion must
 * leave the older file exactly as it was.
 */
using System.Globalization;
using System.Text.Json;

namespace Veskarin.Tests.Levels;

/// <summary>Level and progress files of earlier releases, which were JSON text: converted once, or refused whole.</summary>
public sealed class OlderLevelFileTests : IDisposable
{
    private const string Sandbox = "saves/sandbox/old/Valley.vrx";
    private const string Progress = "saves/campaign/$Resort.vrx";

    private readonly TestGame game = TestGame.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_older_sandbox_file_opens_with_its_items_settings_is_backed_up_and_then_reads_as_binary()
    {
        var text = OlderFile();
        Write(Sandbox, text);

        var level = SaveableObject.CreateNewFromFile<Level>(Sandbox, backup: true);
        game.LoadInstantly(level);

        Assert.Equal(text, File.ReadAllText(game.PathOf("backups/" + Sandbox)));
        // The binary form begins with these two bytes, whereas the older text begins with a brace.
        Assert.Equal([5, 0], File.ReadAllBytes(game.PathOf(Sandbox))[..2]);
        Assert.Contains(game.Host.Logged, line => line.Message == "Done");
        Assert.Equal(900, TestGame.Placed<SnowCannon>().Single().power);
        Assert.Equal(4, TestGame.Placed<HutItem>().Single(hut => hut.type == MapItemType.startHut).queueLength);
        var spawner = TestGame.Placed<SkierSpawner>().Single();
        Assert.Equal((7, 12, 45, true), (spawner.maxCount, spawner.timeBetweenSpawn, spawner.lifeTime, spawner.canControl));
        Assert.Equal(("Valley", LevelType.snowMobile), (level.meta.title, level.type));
        Assert.Equal(3, level.meta.maxResources.Single().amount);
        // The older text calls this foundation a hut save and gives it a queue length, yet it
        // becomes a plain item record, as suits its item type.
        Assert.Equal([typeof(MapItemData)], level.LevelSave.inGameMapItemSave.Select(record => record.GetType()));
        Assert.Equal(["kept"], level.snapshots.Select(snapshot => snapshot!.label));

        // With the backup removed, a second read shows whether conversion runs again: a binary
        // file makes no new backup, so none may reappear.
        File.Delete(game.PathOf("backups/" + Sandbox));
        var again = SaveableObject.CreateNewFromFile<Level>(Sandbox, backup: true);
        Assert.False(File.Exists(game.PathOf("backups/" + Sandbox)));
        Assert.Equal(level.items, again.items);
    }

    /// <summary>
    /// The values carry their own quotes because they are pasted into the JSON unchanged, which
    /// lets 17 stand as a number. The third case uses a known type name but adds an assembly, and
    /// that is enough to refuse it.
    /// </summary>
    [Theory]
    [InlineData("\"LevelLoader\"")]
    [InlineData("\"System.IO.FileInfo, System.IO.FileSystem\"")]
    [InlineData("\"HutItemSave+HutItemSaveOnDisk, Elsewhere\"")]
    [InlineData("17")]
    public void A_file_that_names_any_other_type_for_an_item_is_refused_and_left_as_it_was(string typeName)
    {
        Write(Sandbox, OlderFile(hutType: typeName));
        var before = File.ReadAllBytes(game.PathOf(Sandbox));
        var level = new Level();

        Assert.Throws<JsonException>(() => level.Load(Sandbox));
        Assert.Equal(before, File.ReadAllBytes(game.PathOf(Sandbox)));
        // The failure must come before any item is handed over, so the level is not left half
        // filled.
        Assert.Empty(level.items);
    }

    [Fact]
    public void A_far_or_broken_number_in_an_older_file_does_not_reach_the_game()
    {
        // NaN is not valid JSON, so the whole file is refused. The replacement depends on
        // OlderFile writing the far rock's x as exactly 20000.
        Write(Sandbox, OlderFile().Replace("\"x\":20000", "\"x\":NaN"));
        Assert.Throws<JsonException>(() => new Level().Load(Sandbox));

        // An item beyond the world's bounds is converted, but left out when the level opens.
        Write("saves/sandbox/far.vrx", OlderFile());
        var level = SaveableObject.CreateNewFromFile<Level>("saves/sandbox/far.vrx", backup: false);
        // Conversion keeps the rock at 20000, and only opening the level drops it.
        Assert.Contains(level.items, record => record.position.X > 10_000);
        game.LoadInstantly(level);
        Assert.DoesNotContain(MapEditor.GetMode<BuildEditMode>().mMapItems, item => item.position.X > 10_000);
    }

    [Fact]
    public void An_older_progress_file_keeps_its_progress_and_builds_and_the_level_its_name_and_map()
    {
        // The file carries a name shaped like a path. The level must keep its own name, so this
        // text can't decide where anything is written.
        Write(Progress, OlderFile(levelName: "../../../escaped", completed: true));
        var level = SampleLevels.Resort().To<CampaignLevel>();
        // Counted before Load, because the file brings five items of its own that must not replace
        // or join the level's.
        var map = level.items.Count;

        level.Load(throwIfMissing: true);

        Assert.Equal("Resort", level.Name);
        Assert.Equal(("Resort", map), (level.meta.title, level.items.Count));
        Assert.True(level.completed);
        Assert.Equal(["kept"], level.snapshots.Select(snapshot => snapshot!.label));
        // The first byte shows that the progress file was converted as well, and the older text is
        // kept among the backups.
        Assert.Equal(5, File.ReadAllBytes(game.PathOf(Progress))[0]);
        Assert.False(File.Exists(game.PathOf("escaped.vrx")));
        Assert.True(File.Exists(game.PathOf("backups/" + Progress)));

        // A second level reads the converted file, which proves that the progress and build were
        // written out and not merely held in memory.
        var reread = SampleLevels.Resort().To<CampaignLevel>();
        reread.Load(throwIfMissing: true);
        Assert.True(reread.completed);
        // The build's graph has no nodes or links, so its single foundation is what makes HasItems
        // true.
        Assert.True(reread.LevelSave.HasItems());
    }

    [Fact]
    public void A_conversion_whose_save_fails_is_reported_as_a_failed_save_and_keeps_the_older_file()
    {
        Write(Sandbox, OlderFile());
        // A folder with the temporary file's name stands in the way, so the save can't create that
        // file and fails before the older one is replaced.
        Directory.CreateDirectory(game.PathOf(Sandbox + AtomicFile.TemporarySuffix));
        game.ExpectError("Error saving").ExpectError("could not be saved");

        var level = SaveableObject.CreateNewFromFile<Level>(Sandbox, backup: true);

        // The level is still returned with its converted contents, such as the start hut's queue
        // of 4. Only the flag and the logged errors tell that the disk holds the older text.
        Assert.True(level.saveFailed);
        Assert.Equal(OlderFile(), File.ReadAllText(game.PathOf(Sandbox)));
        Assert.Equal(4, level.items.OfType<HutItemData>().Single(hut => hut.type == MapItemType.startHut).queueLength);
        Assert.DoesNotContain(game.Host.Logged, line => line.Message == "Done");
    }

    private void Write(string path, string text)
    {
        // The parent folders must exist before WriteAllText, which does not create them.
        Directory.CreateDirectory(Path.GetDirectoryName(game.PathOf(path))!);
        File.WriteAllText(game.PathOf(path), text);
    }

    /// <summary>
    /// A small level as earlier releases wrote it: a hut, an end hut, a cannon, a spawner and one item far out, a
    /// build of a hut and a plank, and a snapshot.
    /// </summary>
    private static string OlderFile(
        string levelName = "Valley", string hutType = "\"HutItemSave+HutItemSaveOnDisk\"", bool completed = false)
    {
        // The terrain comes from a real level, so its lists of points and types agree with each
        // other and the level can be opened after conversion.
        var plain = SampleLevels.Plain().To<Level>();
        var terrain = plain.terrain;
        string Points(List<Vector2> points) => string.Join(",", points.Select(point => Point(point.X, point.Y)));
        var ground = terrain.upSlopeSlopePoints.Count > 0 ? terrain.upSlopeSlopePoints[0].Y : 10;
        // The type name is pasted in with its own quotes, and extra fields must start with a comma
        // because they follow the last property. In these strings only double braces insert a
        // value, while single ones are plain JSON.
        string Item(string typeName, MapItemType type, float x, string fields = "") =>
            $$"""{"$type":{{typeName}},"type":{{(int)type}},"position":{{Point(x, ground, 0)}},"rotation":{"x":0,"y":0,"z":0,"w":1},"scale":{"x":1,"y":1,"z":1},"createdInBuilder":false,"placementType":0{{fields}}}""";
        var hut = Item(hutType, MapItemType.startHut, 15, ",\"queueLength\":4");
        var endHut = Item("\"HutItemSave+HutItemSaveOnDisk\"", MapItemType.endHut, 65, ",\"queueLength\":2");
        var cannon = Item("\"SnowCannonSave+SnowCannonSaveOnDisk\"", MapItemType.other3, 30,
            ",\"autoRotate\":true,\"power\":900,\"angle\":250");
        var spawner = Item("\"SkierSpawnerSave+SkierSpawnerSaveOnDisk\"", MapItemType.riderAction01, 45,
            ",\"maxSpawn\":7,\"timeBetweenSpawn\":12,\"lifeTime\":45,\"canControl\":true,\"spawnsCows\":true");
        // At x = 20000 this rock lies outside the world but is still a valid number, so it tests
        // the bounds and not the parser.
        var far = Item("\"MapItemSave+MapItemSaveOnDisk\"", MapItemType.rock1, 20000);
        var build = $$"""{"label":"mine","graphSave":{"nodes":[],"links":[],"wheels":[]},"inGameMapItemSave":{"mapItems":[{{Item("\"HutItemSave+HutItemSaveOnDisk\"", MapItemType.foundation02, 36, ",\"queueLength\":9")}}]},"ropeSaves":[]}""";
        return $$"""
            {"levelSettings":{"levelName":"{{levelName}}","budget":5000,"meshSettingsString":"{{plain.meta.style}}","styleSettingsString":"Night","type":{{(int)LevelType.snowMobile}},"difficulty":0,"maxResources":[{"type":{{(int)GraphItemType.Plank}},"amount":3}],"maxMapItemResources":[]},
            "terrainData":{"startPosition":{{F(terrain.startPosition)}},"endPosition":{{F(terrain.endPosition)}},"bgPerlinOffset":{{Point(terrain.bgPerlinOffset.X, terrain.bgPerlinOffset.Y)}},"perlinOffsets":[{{Points(terrain.perlinOffsets)}}],"RNGSeed":{{terrain.RNGSeed}},"downSlopeLockUsed":false,"upSlopeSlopePoints":[{{Points(terrain.upSlopeSlopePoints)}}],"downSlopeSlopePoints":[{{Points(terrain.downSlopeSlopePoints)}}],"upSlopePointTypes":[{{string.Join(",", terrain.upSlopePointTypes.Select(type => (int)type))}}],"downSlopePointTypes":[{{string.Join(",", terrain.downSlopePointTypes.Select(type => (int)type))}}]},
            "mapItems":{"mapItems":[{{hut}},{{endHut}},{{cannon}},{{spawner}},{{far}}]},
            "objectives":{"objectives":[]},
            "levelSave":{{build}},
            "snapshots":[{"label":"kept","graphSave":{"nodes":[],"links":[],"wheels":[]},"inGameMapItemSave":{"mapItems":[]},"ropeSaves":[]}],
            "snapshotsAutoSave":[],
            "tutorialDone":false,"completed":{{(completed ? "true" : "false")}},"completedAllObjectivesAtOnce":false}
            """;
    }

    private static string Point(float x, float y) => $$"""{"x":{{F(x)}},"y":{{F(y)}}}""";

    private static string Point(float x, float y, float z) => $$"""{"x":{{F(x)}},"y":{{F(y)}},"z":{{F(z)}}}""";

    /// <summary>
    /// The invariant culture keeps the decimal point: a comma, as in 37,5, would break the JSON on
    /// some systems. The R format writes enough digits for the same float to be read back.
    /// </summary>
    private static string F(float value) => value.ToString("R", CultureInfo.InvariantCulture);
}
