/*
 * Follows a level from MapEditor.Load to a running mode, including what happens when the level or
 * its build is damaged. Most tests begin in a sandbox or editor that is already running, load a
 * level there and then look at shared static state such as MapEditor, Graph, InputManager and
 * LiftManager. Faded loads need frames to pass before they finish, while LoadInstantly gives the
 * result at once to tests that don't care about the fade. The last two tests repeat loads and
 * compare counts to show that nothing piles up.
 */
using Veskarin.Desktop;

namespace Veskarin.Tests.Levels;

/// <summary>The way into a level, for sound and for damaged ones.</summary>
public sealed class LoadingRoadTests
{
    [Fact]
    public void A_faded_load_leaves_the_old_mode_loads_in_the_dark_and_ends_in_the_new_mode()
    {
        using var game = TestGame.InSandbox();
        var level = OverTheGully.Level;
        // The loading text asserted below reads the chapter's label, so a level without a chapter
        // is given one.
        level.chapter ??= new ChapterObject { label = EditorTexts.Resort };
        // Events raised while the sandbox started are dropped, so the list below holds only those
        // of this load.
        game.Events.Clear();

        MapEditor.Load(level, GameModeType.Builder, editLock: true);
        // Five frames in, the fade is still under way: input is ignored and the level's title is
        // on screen.
        game.RunFrames(5);
        Assert.True(InputManager.ignoreInput);
        Assert.Contains($"{level.levelNameTranslated}\n{level.chapter.label.Get()}", game.Texts);
        game.RunUntil(GameEvent.LevelTransitionEnd);

        GameEvent[] road =
        [
            GameEvent.LevelTransitionBegin, GameEvent.MapEditorExiting, GameEvent.MapLoaded,
            GameEvent.BuildModeEntering, GameEvent.LevelTransitionEnd,
        ];
        // Other events in between are filtered out, but one of these five coming twice or out of
        // order would fail the comparison.
        Assert.Equal(road, game.Events.Where(road.Contains));
        Assert.Equal((false, true), (InputManager.ignoreInput, level.editLock));
    }

    [Fact]
    public void An_unreadable_level_still_ends_the_fade_and_then_asks_for_a_new_map()
    {
        using var game = TestGame.InSandbox().ExpectError("Error encounted whilst loading level");
        var level = SampleLevels.Resort().To<Level>();
        // The slope points stay while their types are removed, so the two lists no longer match in
        // length.
        level.terrain.upSlopePointTypes.Clear();

        game.Enter(level).Press(CommonTexts.Okay.Get());

        Assert.NotSame(level, MapEditor.currentMapSave);
    }

    [Fact]
    public void What_a_damaged_build_puts_out_of_this_world_is_left_out_and_the_rest_still_runs()
    {
        using var game = TestGame.InSandbox();
        var plan = SampleLevels.Resort();
        var (level, top, nowhere) = (plan.To<Level>(), plan.Above(37.5f, 3), new Vector2(3e11f, 12));
        var build = level.LevelSave = new BuildPlan(plan)
            .Planks(plan.Anchor(36), top, plan.Anchor(39)).Wheel(top).RouteRope(top).Planks(top, (nowhere.X, nowhere.Y))
            .Item(MapItemType.foundation02, 43).ToSave();
        // Three things are now out of bounds: the plank that ends at nowhere, the wheel on the
        // rope route and the foundation with a NaN height. Of three planks the two between the
        // anchors and top remain, and each loss is reported with its own count of 1.
        build.ropeSaves[0]!.wheels[0].position = nowhere;
        build.inGameMapItemSave[0].position.Y = float.NaN;

        game.Enter(level);
        Assert.Equal((2, 0), (Graph.links.Count, InGameMapItemEditor.Save().Count));
        Assert.Empty(LiftManager.GetRopeSaves()[0]!.wheels);
        Assert.True(game.Sees("1 part of this build") && game.Sees("1 rope route") && game.Sees("1 item of this build"));
        // Starting the simulation shows that what was kept is still a usable build.
        game.Press(CommonTexts.Okay.Get()).Press("Run").RunSeconds(0.2f);
    }

    [Fact]
    public void Blocks_load_before_what_stands_on_them_and_unusable_records_are_skipped()
    {
        // The tree is listed before the block it stands on, and both signs share one spot. The
        // tree ends at height 25 only because blocks load first; the second sign finds its place
        // taken and is dropped.
        using var game = TestGame.InEditor(() => SampleLevels.Plain()
            .Item(MapItemType.tree1, 40, 25).Item(MapItemType.sign1, 10).Item(MapItemType.sign2, 10)
            .Item(MapItemType.floatingBlock1, 40.5f, 25));
        Assert.Equal(
            [(MapItemType.floatingBlock1, 25), (MapItemType.tree1, 25), (MapItemType.sign1, 12)],
            TestGame.Placed<MapItem>().Select(item => (item.type, MathF.Round(item.position.Y))));

        var fromTheFuture = SampleLevels.Plain().Item(MapItemType.sign1, 10).To<Level>();
        // An unknown type at the front and a finite but enormous position at the end surround one
        // good sign, so a loader that stopped at the first bad record would place nothing.
        fromTheFuture.items.Insert(0, new MapItemData { type = (MapItemType)4242 });
        fromTheFuture.items.Add(new MapItemData { type = MapItemType.tree1, position = new(2e38f, 12, 0) });
        game.LoadInstantly(fromTheFuture);

        Assert.Single(TestGame.Placed<MapItem>());
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, Limit.Unlimited)]
    public void A_limit_that_a_level_omits_forbids_a_part_but_keeps_or_resets_a_stock(bool noList, int foundations)
    {
        using var game = TestGame.InEditor(() => SampleLevels.Resort());
        var settings = MapEditor.GetMode<LevelSettingsEditorMode>();

        // These settings name no part limits, so the plank's 7 from Resort becomes 0 while the
        // bolt stays unlimited. For map items an empty list keeps the earlier stock of 2
        // foundations, but a null list resets it to unlimited.
        settings.Load(new MetaData { maxMapItemResources = noList ? null : [] });

        Assert.Equal(0, settings.GetResourceMax(GraphItemType.Plank));
        Assert.Equal(Limit.Unlimited, settings.GetResourceMax(GraphItemType.Bolt));
        Assert.Equal(foundations, MapItemResourceManager.GetResourceAmount(MapItemType.foundation02));
    }

    [Fact]
    public void The_controller_tab_is_gone_before_the_editor_starts_so_no_hut_is_ever_swapped()
    {
        using var game = TestGame.InEditor(() => SampleLevels.Resort())
            .ExpectError("sandboxConsoleInput script not attached").ExpectError("Can't find a MapEditorMode");
        var items = TestGame.Placed<MapItem>();

        MapEditor.GetMode<BuildEditMode>().ChangeHutButton();

        Assert.Equal(items, TestGame.Placed<MapItem>());
        Assert.Null(SandboxConsoleInput.instance);
        Assert.Null(MapEditor.GetMode<SandboxConsoleInput>());
    }

    [Fact]
    public void Fifty_loads_leave_no_more_behind_than_one()
    {
        using var game = TestGame.InSandbox();
        var level = SampleLevels.Resort().Rider(10).Finish(70).Item(MapItemType.rock1, 4).Star(48, 26)
            .Scenery(MapItemType.lodge1, 70, 25).To<Level>();

        // The first load gets a second to settle before it is counted; the loop adds 49 more,
        // which makes fifty.
        game.LoadInstantly(level).RunSeconds(1);
        var afterOne = Census();
        for (var i = 1; i < 50; i++)
        {
            MapEditor.Load(level, GameModeType.MapEditor, instant: true);
            game.RunFrames(3);
        }

        game.RunSeconds(1);
        Assert.Equal(afterOne, Census());

        // Counts are taken from the static scene, physics, event and stage state. Clouds are left
        // out, so their number may vary between the two counts.
        static (int Objects, int Bodies, int Listeners, int Renderers) Census() => (
            Scene.Roots.Where(root => root.Name != "Clouds").Sum(root => root.Tree().Count()),
            Physics2D.BodyCount,
            Enum.GetValues<GameEvent>().Sum(EventManager.CountListeners),
            Stage.Current.Renderers.Count);
    }

    [Fact]
    public void Fifty_loads_leave_no_more_buffers_on_the_graphics_device_than_one()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Drawing off screen needs EGL.");
        using var game = TestGame.InSandbox();
        using var renderer = new OffscreenRenderer();
        var level = SampleLevels.Resort().Rider(10).Scenery(MapItemType.lodge1, 70, 25).To<Level>();

        // Arguments are evaluated from left to right in the same game and renderer, so the second
        // count is taken after fifty loads in total.
        Assert.Equal(BuffersAfter(loads: 1), BuffersAfter(loads: 49));

        int BuffersAfter(int loads)
        {
            var thumbnail = new Vector2(32, 18);
            for (var i = 0; i < loads; i++)
            {
                game.LoadInstantly(level);
                // Drawing after each load makes that level's meshes reach the device; a level that
                // was never drawn would leave no buffers to count.
                renderer.Draw(thumbnail);
            }

            // The renderer lets go of what it has not drawn for five to ten seconds.
            game.RunSeconds(11);
            // One more draw after the wait means both counts are taken with the same level freshly
            // drawn.
            renderer.Draw(thumbnail);
            return renderer.CountBuffers();
        }
    }
}
