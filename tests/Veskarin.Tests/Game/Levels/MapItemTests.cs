/*
 * Checks the rules for placing, moving, turning, scaling and removing map items in the build tab
 * of the editor. Tests put items on level ground through Place, which hands a requested point to
 * PlaceItem and returns the item, or null where it is refused. The asserts then compare the item's
 * actual position, scale or rotation with the request, since placing may drop an item or push it
 * aside. Some tests go on to save, reload or run frames, because part of the work happens after
 * the call.
 */
namespace Veskarin.Tests.Levels;

/// <summary>Where map items may stand, and how they turn and scale.</summary>
public sealed class MapItemTests : IDisposable
{
    private const float Ground = MountainShapes.BaseHeight;

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so every case gets its own
    /// editor and Dispose ends it.
    /// </summary>
    private readonly TestGame game = TestGame.InEditor(() => SampleLevels.Plain());

    private static BuildEditMode Tab => MapEditor.GetMode<BuildEditMode>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_kind_can_be_placed_run_saved_and_loaded_again_as_it_was()
    {
        var offered = Tab.templates.FindAll(template => !template.HideInSidePanel());
        foreach (var (index, template) in offered.Index())
        {
            Assert.NotEqual("", template.label);
            Assert.Contains(template.category, Tab.categories);
            // Items are spaced 1.5 units apart from x = 2, so the third stands at 5. Floating
            // kinds go to height 60, clear of the ground, and the rest start just above it.
            Assert.NotNull(Place(template.type, 2 + index * 1.5f, template.isFloating ? 60 : Ground + 0.01f));
        }

        game.RunSeconds(0.1f);
        MapItemsData saved = [], reloaded = [];
        Tab.Save(saved);
        // Load is a coroutine that spreads over frames, so the game must run until it ends before
        // the items are saved again.
        var load = Tab.StartRoutine(Tab.Load(saved));
        game.RunUntil(() => !load.IsRunning).RunSeconds(0.1f);
        Tab.Save(reloaded);

        // Order is not part of the promise, so both sides are sorted, and two decimals absorb
        // small rounding differences.
        Assert.Equal(saved.Select(Rounded).Order(), reloaded.Select(Rounded).Order());

        static string Rounded(MapItemData record) => $"{record.type} {record.position:F2} {record.scale:F2}";
    }

    [Theory]
    [InlineData(MapItemType.tree1, MapItemType.rock1, false)]
    [InlineData(MapItemType.tree1, MapItemType.floatingBlock1, true)]
    [InlineData(MapItemType.foundation01, MapItemType.rock1, true)]
    [InlineData(MapItemType.other3, MapItemType.rock1, true)]
    [InlineData(MapItemType.other3, MapItemType.tree1, false)]
    public void An_item_stands_on_another_only_if_that_can_bear_it(MapItemType item, MapItemType bearer, bool stands)
    {
        Place(bearer, 40, 20);

        var placed = Place(item, 40, 30)!;

        // The item is dropped from height 30 above the bearer at the same x. If the bearer can't
        // carry it, it ends on the ground instead, so anything more than one unit up counts as
        // standing.
        Assert.Equal(stands, placed.position.Y > Ground + 1);
        Assert.Equal(BuildEditMode.GAME_ITEM_Z, placed.position.Z);
    }

    [Fact]
    public void A_floating_item_cannot_be_put_inside_the_mountain()
    {
        Assert.Null(Place(MapItemType.collectable1, 40, Ground - 3));
        var medal = Place(MapItemType.collectable1, 40, Ground + 3)!;

        Assert.False(medal.SetPosition(new Vector3(45, Ground - 3, 0)));
        Assert.Equal(new Vector2(40, Ground + 3), medal.position.XY);
    }

    [Theory]
    [InlineData(0, -1)]
    [InlineData(0.2f, 1)]
    public void Scenery_is_pushed_out_of_the_play_plane_and_out_of_the_physics(float z, int side)
    {
        var tree = Place(MapItemType.tree1, 40, 20, z, MapItemPlaceType.scenery)!;

        // A z of 0 goes to the negative side and 0.2 to the positive one. The distance grows with
        // the item: a half depth of 1 gives 0.3 plus the padding plus 0.1.
        Assert.Equal(side * (tree.halfDepth * 0.3f + Tab.paddingAroundZZero + 0.1f), tree.position.Z, 3);
        Assert.All(tree.all2DColliders, collider => Assert.False(collider.Enabled));
    }

    [Theory]
    [InlineData(MapItemPlaceType.gameItem, 0)]
    [InlineData(MapItemPlaceType.scenery, 40)]
    public void Only_scenery_turns_out_of_the_plane(MapItemPlaceType placement, float yaw)
    {
        var sign = Place(MapItemType.sign1, 40, 20, 6, placement)!;

        sign.Rotate(40, Vector3.UnitY);

        Assert.Equal(yaw, sign.rotation.ToEuler().Y, 2);
    }

    [Fact]
    public void Scaling_keeps_flips_and_leaves_fixed_sizes_and_a_ridges_depth_alone()
    {
        var (hut, rock) = (Place(MapItemType.endHut, 20, 20)!, (RockItem)Place(MapItemType.rock1, 50, 20)!);
        hut.FlipX();
        rock.FlipY();

        // The hut's size is fixed, so ScaleBy leaves it at 1 and its flip shows as the negative x.
        // The rock halves but keeps its negative y, and its mesh stays 15 deep.
        hut.ScaleBy(1);
        rock.ScalePercentage(0.5f);

        Assert.Equal(new Vector3(-1, 1, 1), hut.localScale);
        Assert.Equal((0.5f, true), (MathF.Round(rock.GetScalePercentage(), 3), rock.localScale.Y < 0));
        Assert.Equal(15, rock.longMesh.Bounds.Size.Z, 2);
    }

    [Fact]
    public void Items_on_a_floating_block_drop_to_the_ground_when_it_goes()
    {
        var block = Place(MapItemType.floatingBlock1, 40, 25);
        var tree = Place(MapItemType.tree1, 40, 30)!;

        Tab.UnPlace(block);
        game.RunSeconds(0.1f);
        // The count is read once the tree has had time to drop. If it rose during the next 0.2
        // seconds, the terrain would be changing without end.
        var changes = game.Count(GameEvent.MapEditorTerrainChanged);
        game.RunSeconds(0.2f);

        Assert.Equal(Ground, tree.position.Y, 2);
        Assert.Equal(changes, game.Count(GameEvent.MapEditorTerrainChanged));
    }

    [Fact]
    public void A_foundation_holds_still_under_a_structure_and_leaves_it_a_bolt_when_deleted()
    {
        var foundation = Place(MapItemType.foundation01, 40, 20)!;
        var anchor = SampleLevels.Plain().Anchor(40);
        Graph.Load(new BuildPlan(SampleLevels.Plain()).Planks((39, 15), anchor, (41, 15)).ToSave().graphSave);

        // Turning must be tried while the planks still hang on the foundation, before it is
        // deleted.
        foundation.Rotate(30, Vector3.UnitZ);
        Assert.True(foundation.rotation.IsIdentity);
        Tab.UnPlace(foundation);

        Assert.Equal(2, Graph.links.Count);
        // The node where both planks meet has two connected items; it must now be a bolt at the
        // exact point of the old anchor, or the structure would come apart.
        var joint = Assert.Single(Graph.nodes, node => node.connectedItems.Count == 2);
        Assert.Equal((GraphItemType.Bolt, new Vector2(anchor.X, anchor.Y)), (joint.graphItemType, joint.position));
        Assert.DoesNotContain(Graph.nodes, node => node is Foundation);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void In_season_scenery_crates_are_presents_but_are_saved_as_crates(bool festive)
    {
        ChristmasTime.SetChristmasTime(festive);
        game.LoadInstantly(
            SampleLevels.Plain().Item(MapItemType.other1, 30).Scenery(MapItemType.other1, 40, 6).To<Level>());
        MapItemsData saved = [];
        Tab.Save(saved);

        // The first crate is a game item and never changes; only the second, which is scenery,
        // becomes a present in season.
        Assert.Equal([false, festive], Tab.mMapItems.Select(item => item is ChristmasItem));
        Assert.All(saved, record => Assert.Equal(MapItemType.other1, record.type));
    }

    private static MapItem? Place(
        MapItemType type, float x, float y, float z = 0, MapItemPlaceType placement = MapItemPlaceType.gameItem) =>
        Tab.PlaceItem(
            Tab.GetMapItem(type), Quaternion.Identity, new(ItemPlacer.DefaultScale),
            new(x, y, z), new(x, y, z), placement);
}
