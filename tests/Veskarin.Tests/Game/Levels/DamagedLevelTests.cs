/*
 * Saves a level with a known build, spoils one thing in it, loads it and compares what stands in
 * the game, what the dialog says and what the file holds. Damaged spoils the records before they
 * are written; DamagedAt changes bytes of a file the game wrote whole. The tests read the file's
 * bytes before the level is entered, because loading, leaving and quitting must not change them.
 * The first change by the player is what allows the file to be written again.
 */
using System.Text;

namespace Veskarin.Tests.Levels;

/// <summary>Level files with a record that cannot be read: the rest loads, the player is told, the file is kept.</summary>
public sealed class DamagedLevelTests
{
    private const string FileName = "saves/sandbox/Damaged.vrx";

    [Theory]
    [InlineData("part of a kind unknown here", 2, 1, 1, 1, "1 part of this build")]
    [InlineData("null part", 2, 1, 1, 1, "1 part of this build")]
    [InlineData("part without an end", 1, 1, 1, 1, "1 part of this build")]
    [InlineData("null wheel", 2, 1, 1, 1, "1 wheel of this build")]
    [InlineData("wheel without a node", 2, 0, 1, 1, "1 wheel of this build")]
    [InlineData("route with a null wheel", 2, 1, 1, 0, "1 rope route of this build")]
    [InlineData("null built item", 2, 1, 1, 1, "1 item of this build")]
    [InlineData("two null items", 2, 1, 1, 1, "2 items of this level")]
    [InlineData("item of a kind unknown here", 2, 1, 1, 1, "1 item of this level")]
    public void The_rest_loads_the_player_is_told_once_and_the_file_keeps_what_it_held(
        string damage, int links, int wheels, int builtItems, int routeWheels, string told)
    {
        // Undamaged, the build has two parts, one wheel, one built item and a route over one
        // wheel. A row with those numbers had a bad record added beside the good ones; a lower
        // number means that a real record was spoilt and is left out. A null wheel costs the route
        // all its wheels, hence 0.
        using var game = TestGame.Start();
        var (level, itemCount) = Damaged(damage);
        level.Save(FileName);
        var held = File.ReadAllBytes(game.PathOf(FileName));

        game.Enter(new Level { path = FileName });

        Assert.True(game.Sees(told), string.Join(" | ", game.Texts));
        Assert.True(game.Sees("a copy is kept as Damaged.vrx.damaged"));
        game.Press(CommonTexts.Okay.Get()).RunSeconds(0.5f);
        // The dialog must be gone half a second after Okay, and not come up again with the same
        // news.
        Assert.NotEqual(UIState.show, UIManager.GetUI<OkayDialog>().CurrentState);

        // A route that was left out may leave an empty slot, which counts as no wheels.
        var routed = LiftManager.GetRopeSaves()[0]?.wheels.Count ?? 0;
        Assert.Equal(
            (links, wheels, builtItems, routeWheels, itemCount),
            (Graph.links.Count, Graph.entities.Count, InGameMapItemEditor.MapItems.Count, routed,
                TestGame.Placed<MapItem>().Count));

        // Leaving for the editor and quitting write nothing over it.
        GameModeManager.SetGameMode(GameModeType.MapEditor);
        // The restart stands for quitting and starting again, so a save made on the way out would
        // show in the comparison.
        game.RunFrames(3).Restart();
        Assert.Equal(held, File.ReadAllBytes(game.PathOf(FileName)));
        Assert.Equal(held, File.ReadAllBytes(game.PathOf(FileName + ".damaged")));
    }

    /// <summary>
    /// The game's own file, damaged at one field: a record that reads, but cannot stand as recorded, is named as an
    /// unreadable one is, and the file keeps it.
    /// </summary>
    [Theory]
    [InlineData("a part on one node", 1, 1, "1 part of this build")]
    [InlineData("a spoilt name of a part end's place", 1, 1, "1 part of this build")]
    [InlineData("a spoilt name of a route's hut", 2, 0, "1 rope route of this build")]
    [InlineData("a route's flag", 2, 0, "1 rope route of this build")]
    [InlineData("a hut of an unknown kind", 2, 0, "1 item of this level and the rope route that starts at it")]
    public void A_record_damaged_at_a_located_field_is_named_and_the_file_keeps_it(
        string damage, int links, int routes, string told)
    {
        using var game = TestGame.Start();
        var (level, _) = Damaged("");
        // The record in memory still has the true node places, which DamagedAt needs to find them
        // among the bytes.
        var ends = level.LevelSave.graphSave.links[0];
        level.Save(FileName);
        var held = DamagedAt(File.ReadAllBytes(game.PathOf(FileName)), damage, ends);
        File.WriteAllBytes(game.PathOf(FileName), held);

        game.Enter(new Level { path = FileName });

        // For the hut of an unknown kind the message names two losses, the item and the route,
        // since the route has no hut left to start at.
        Assert.True(game.Sees(told), string.Join(" | ", game.Texts));
        Assert.True(game.Sees("a copy is kept as Damaged.vrx.damaged"));
        game.Press(CommonTexts.Okay.Get()).RunSeconds(0.5f);
        // Counts only routes that are marked as saved and still have wheels, so an emptied slot
        // does not pass for a route.
        var routed = LiftManager.GetRopeSaves().Count(route => route is { isSaved: true, wheels.Count: > 0 });
        Assert.Equal((links, routes), (Graph.links.Count, routed));

        // Here the level is left for another one rather than for the editor, and that must not
        // write the file either.
        game.Enter(SampleLevels.Plain()).RunSeconds(1).Restart();
        Assert.Equal(held, File.ReadAllBytes(game.PathOf(FileName)));
        Assert.Equal(held, File.ReadAllBytes(game.PathOf(FileName + ".damaged")));
    }

    [Fact]
    public void Once_the_player_builds_the_file_takes_what_was_read_and_the_edit_and_the_copy_stays()
    {
        using var game = TestGame.Start();
        var (level, _) = Damaged("null part");
        level.Save(FileName);
        var held = File.ReadAllBytes(game.PathOf(FileName));
        var plan = SampleLevels.Resort();

        game.Enter(new Level { path = FileName }).Press(CommonTexts.Okay.Get()).RunFrames(2);
        // Drawing a plank is the edit that makes the level worth saving, and the restart then
        // writes it.
        game.Pick("Plank").Draw(plan.Anchor(39), plan.Above(41, 3)).Restart();

        var read = SaveableObject.CreateNewFromFile<Level>(FileName, backup: false).LevelSave.graphSave;
        // Two parts were read and one was drawn. The null between them is not written back, but
        // the copy still has it.
        Assert.Equal(3, read.links.Count);
        Assert.DoesNotContain(null, read.links);
        Assert.Equal(held, File.ReadAllBytes(game.PathOf(FileName + ".damaged")));
    }

    [Fact]
    public void In_the_editor_the_items_that_can_be_read_are_there_and_opening_another_level_keeps_the_file()
    {
        using var game = TestGame.InSandbox();
        var (level, items) = Damaged("two null items");
        level.Save(FileName);
        var held = File.ReadAllBytes(game.PathOf(FileName));

        game.LoadInstantly(new Level { path = FileName });
        // The expected number was taken before the two nulls went in, so it counts the items that
        // can be read.
        Assert.Equal(items, TestGame.Placed<MapItem>().Count);
        game.Press(CommonTexts.Okay.Get()).LoadInstantly(SampleLevels.Plain().To<Level>());

        Assert.Equal(held, File.ReadAllBytes(game.PathOf(FileName)));
    }

    [Fact]
    public void A_route_whose_hut_the_editor_moved_is_dropped_when_the_level_is_saved_and_no_load_names_it()
    {
        using var game = TestGame.InSandbox();
        var (level, _) = Damaged("");
        level.Save(FileName);
        game.LoadInstantly(new Level { path = FileName });
        // The level is whole at this point, so a message about a route after the next load would
        // come from the move alone.
        Assert.False(game.Sees("rope route"));

        var hut = TestGame.Placed<HutItem>().First(item => item.hut is StartHut);
        // A route knows its hut by the place recorded for it, so moving the hut by 3 leaves the
        // route without one. Saving must then drop the route, or the next load would report it as
        // damage.
        hut.Transform.Position += new Vector3(3, 0, 0);
        CurrentLevel.saver.Save();
        game.LoadInstantly(SampleLevels.Plain().To<Level>()).LoadInstantly(new Level { path = FileName });

        Assert.False(game.RunSeconds(1).Sees("rope route"), string.Join(" | ", game.Texts));
        Assert.Empty(SaveableObject.CreateNewFromFile<Level>(FileName, backup: false).LevelSave.ropeSaves);
    }

    /// <summary>A saved level's bytes, damaged as named; the first part's ends are given by their record.</summary>
    private static byte[] DamagedAt(byte[] bytes, string damage, LinkSave first)
    {
        // Works on a copy so that the result can be compared with the bytes passed in.
        var damaged = bytes.ToArray();
        var span = damaged.AsSpan();
        switch (damage)
        {
            case "a part on one node":
                // Its second end takes the first one's place, as a damaged number of the node would make it.
                var end = span.IndexOf(Named("node2"));
                // IndexOf on a slice counts from the slice's start, so the offset of the name is
                // added back. Searching from "node2" on skips the first end, and the new place has
                // the same length as the old, so nothing behind it moves.
                var place = end + span[end..].IndexOf(Place(first.node2!.position));
                Place(first.node1!.position).CopyTo(span[place..]);
                break;
            case "a spoilt name of a part end's place":
                var second = span.IndexOf(Named("node2"));
                // Flipping the lowest bit of the first byte turns the "p" into a "q". The field is
                // then called "qosition", which no reader looks for, and its value stays intact.
                span[second + span[second..].IndexOf(Named("position"))] ^= 1;
                break;
            case "a spoilt name of a route's hut":
                span[span.IndexOf(Named("startHutPosition"))] ^= 1;
                break;
            case "a route's flag":
                // The flag's value is the byte right behind its name; zero makes it false.
                span[span.IndexOf(Named("isSaved")) + Named("isSaved").Length] = 0;
                break;
            case "a hut of an unknown kind":
                // The first hut's record, not the allowance of huts that the level's settings hold.
                var hut = span.IndexOf(Named(nameof(HutItemData)));
                // The name together with its eight-byte value is searched for, so that a "type"
                // field with another value is passed over.
                byte[] startHut = [.. Named("type"), .. BitConverter.GetBytes((ulong)MapItemType.startHut)];
                var kind = hut + span[hut..].IndexOf(startHut);
                // Overwrites the eight bytes of the value and leaves the name before them alone.
                BitConverter.GetBytes(4242UL).CopyTo(span[(kind + Named("type").Length)..]);
                break;
            default:
                throw new ArgumentException(damage);
        }

        // Fails here if the damage changed nothing, so that a test cannot pass on a file that is
        // still whole.
        Assert.NotEqual(bytes, damaged);
        return damaged;
    }

    /// <summary>
    /// The file holds field names as UTF-16, two bytes per letter with the low byte first.
    /// </summary>
    private static byte[] Named(string name) => Encoding.Unicode.GetBytes(name);

    /// <summary>A place as the file holds it: two unnamed numbers.</summary>
    private static byte[] Place(Vector2 at) =>
        [32, .. BitConverter.GetBytes(at.X), 32, .. BitConverter.GetBytes(at.Y)];

    /// <summary>The sample resort with a build on it, damaged as named, and the number of its items that can load.</summary>
    private static (Level Level, int Items) Damaged(string damage)
    {
        var plan = SampleLevels.Resort("Damaged");
        var top = plan.Above(37.5f, 3);
        var level = plan.To<Level>();
        // Two planks meet at top, where the wheel sits and the rope runs over it, and one
        // foundation stands apart at 43. This gives the two parts, one wheel, one routed wheel and
        // one built item that the tests count from.
        var build = level.LevelSave = new BuildPlan(plan).Planks(plan.Anchor(36), top, plan.Anchor(39)).Wheel(top)
            .RouteRope(top).Item(MapItemType.foundation02, 43).ToSave();
        // The items are counted before the damage is done, so those added below are not in the
        // returned number.
        var (parts, items) = (build.graphSave, level.items.Count);
        switch (damage)
        {
            case "":
                break;
            case "part of a kind unknown here":
                // Borrows both nodes from a good part, so that the kind is the one thing wrong
                // with it.
                parts.links.Add(new LinkSave
                {
                    graphItemType = (GraphItemType)(1 << 30),
                    node1 = parts.links[0].node1,
                    node2 = parts.links[0].node2,
                });
                break;
            case "null part":
                // Put between the two good parts, so that the second must be read after the bad
                // one.
                parts.links.Insert(1, null!);
                break;
            case "part without an end":
                parts.links[1].node2 = null;
                break;
            case "null wheel":
                parts.wheels.Insert(0, null!);
                break;
            case "wheel without a node":
                parts.wheels[0].node = null;
                break;
            case "route with a null wheel":
                // The good wheel stays in the list, yet the route is expected to be left out
                // whole.
                build.ropeSaves[0]!.wheels.Add(null!);
                break;
            case "null built item":
                build.inGameMapItemSave.Insert(0, null!);
                break;
            case "two null items":
                // One at the front and one at the end, so that the good items lie between them and
                // the message has to count two.
                level.items.Insert(0, null!);
                level.items.Add(null!);
                break;
            case "item of a kind unknown here":
                level.items.Add(new MapItemData { type = (MapItemType)4242, position = level.items[^1].position });
                break;
            default:
                // A misspelt name in a test row ends here instead of testing an undamaged level.
                throw new ArgumentException(damage);
        }

        return (level, items);
    }
}
