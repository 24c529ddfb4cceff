/*
 * Loads terrain records into a running test game and checks the ground that results through
 * heights, raycasts, mesh vertices and change events. Most tests raise a mountain first, so that a
 * later rebuild, refusal or failure has known ground to be compared with. Where a rebuild has to
 * be watched while it runs, the test makes clock readings slow and drives the editor's tab itself
 * instead of calling Raise. The last tests ask TerrainUtility for the nearest ground and for hits
 * along a segment.
 */
using static Veskarin.Tests.Terrain.Mountain;

namespace Veskarin.Tests.Terrain;

/// <summary>Raising and rebuilding the mountain, and asking where its ground is.</summary>
public sealed class TerrainTests
{
    private static TerrainDataNew Hilly => Of(200, (30, 40), (45, 18), (60, 60), (170, 90));

    [Fact]
    public void Each_slope_is_solid_on_its_own_layer_and_passes_through_its_points()
    {
        using var game = TestGame.Start();
        var record = Of(100, (50, 30));
        (record.downSlopeLockUsed, record.downSlopeSlopePoints, record.downSlopePointTypes) =
            (false, [new(40, 20)], [SlopePointType.Hard]);

        game.Raise(record);

        Assert.Equal([12, 30], [HeightAt(0), HeightAt(50)], Close);
        // The Hard point makes the down slope straight from (0, 12) to (40, 20), so halfway, at x
        // = 20, it stands at 16.
        Assert.Equal([16, 20], [HeightAt(20, Layers.DownSlope), HeightAt(40, Layers.DownSlope)], Close);
        Assert.IsType<UpSlopeTerrainBlock>(PlayTerrainBlock.GetTerrainBlock(new Vector3(50, 30, -0.9f)));
        // A level line at height 20 meets the hill twice, once on the way up to its 30 and once on
        // the way down.
        Assert.Equal(2, PlayTerrainBlock.GetUpSlopeLineIntersection(new(0, 20), new(100, 20)).Count);
    }

    [Fact]
    public void The_ground_has_no_holes_and_nothing_in_front_hides_the_slope()
    {
        using var game = TestGame.Start();
        game.Raise(Hilly);
        var map = LayerMask.Of(Layers.Map);

        for (var x = 0.3f; x < 198; x += 1.7f)
        {
            // Looks from z = -100 to z = 0, half a unit above the surface, so anything hit would
            // stand between the viewer and the slope.
            var justAbove = new Ray(new Vector3(x, HeightAt(x) + 0.5f, -100), Vector3.UnitZ);
            Assert.Null(Physics3D.Raycast(justAbove, 100, map));
            // Each ray falls from 200 down to -15 and must land on something, whatever its depth.
            for (var z = -25.1f; z < 60; z += 1.3f)
                Assert.NotNull(Physics3D.Raycast(new Ray(new Vector3(x, 200, z), -Vector3.UnitY), 215, map));
        }
    }

    [Fact]
    public void A_slow_rebuild_keeps_the_old_ground_until_it_ends_and_gives_the_same_mountain()
    {
        using var game = TestGame.Start();
        game.Raise(Hilly);
        var atOnce = Vertices();
        game.Raise(Of(60));
        // Each reading of the clock now costs 5 ms, which spreads the rebuild over several frames;
        // the frame count below confirms it.
        game.Host.MillisecondsPerReading = 5;

        Tab.Load(Hilly, false);
        Tab.Redraw();
        var frames = 0;
        for (; Tab.terrain.isRedrawing; frames++)
        {
            // The flat mountain has 12 here and the hilly one 40, so a half-finished swap would
            // show.
            Assert.Equal(12, HeightAt(30), 0.01);
            // Uses up shared random numbers between frames, so a rebuild that relied on their
            // sequence would end with other vertices than the one done at once.
            Rng.Shared.Value();
            game.RunFrames();
        }

        Assert.True(frames > 3);
        Assert.Equal(40, HeightAt(30), 0.01);
        // The terrain finishes before the tab does, so the rest is awaited before the vertices are
        // compared.
        game.RunUntil(() => !Tab.isRedrawing).RunFrames();
        Assert.Equal(atOnce, Vertices());
        // The lower bound matters too: two empty lists would have passed the comparison above.
        Assert.InRange(atOnce.Count / 3, 1, 60000);
    }

    [Fact]
    public void Redraws_asked_during_a_rebuild_become_one_that_a_load_waits_for()
    {
        using var game = TestGame.Start();
        game.Raise(Of(60));
        game.Host.MillisecondsPerReading = 5;
        var before = game.Count(GameEvent.MapEditorTerrainChanged);

        Tab.Redraw();
        Tab.Redraw();
        Tab.Load(Of(60, (30, 25)), false);
        // Asked for while the first rebuild is still under way; once this routine ends, the newly
        // loaded height of 25 must be in place.
        var load = Tab.StartRoutine(Tab.RedrawAsync());
        game.RunUntil(() => !load.IsRunning, within: 60);

        Assert.Equal(25, HeightAt(30), 0.01);
        // One event belongs to the rebuild already running and one to all later requests together.
        // The two extra seconds would let a third one appear.
        Assert.Equal(before + 2, game.RunSeconds(2).Count(GameEvent.MapEditorTerrainChanged));
    }

    [Fact]
    public void A_failed_rebuild_is_logged_and_the_next_one_works()
    {
        using var game = TestGame.Start().ExpectError("Redraw exception");
        game.Raise(Of(60));
        var blocks = PlayTerrainBlock.instance.terrainBlocks;
        // This added block makes the next rebuild throw. The old ground must survive that, and
        // once the block is removed the same record must build.
        blocks.Add(new TransitionTerrainBlock { depth = 4 });

        game.Raise(Of(60, (30, 25)));
        Assert.Single(game.Host.Errors);
        Assert.Equal(12, HeightAt(30), 0.01);

        blocks.RemoveAt(blocks.Count - 1);
        game.Raise(Of(60, (30, 25)));
        Assert.Equal(25, HeightAt(30), 0.01);
        // One child per block shows that the failed attempt left no objects behind.
        Assert.Equal(blocks.Count, PlayTerrainBlock.instance.Owner.Children.Count);
    }

    [Fact]
    public void A_record_comes_back_as_loaded_even_when_too_wide_and_a_damaged_one_changes_nothing()
    {
        using var game = TestGame.Start();
        var wide = Of(450, (200, 50));
        game.Raise(wide);
        var (untyped, unseeded) = (Of(80, (10, 20)), Of(80));
        untyped.upSlopePointTypes.Clear();
        unseeded.bgPerlinOffset.X = float.NaN;

        // In turn: a point without a type, a NaN offset, three impossible widths and a point far
        // too high. None may disturb the wide record loaded before, which is what the save below
        // has to return.
        Assert.All(
            [untyped, unseeded, Of(1e9f), Of(5000), Of(-80), Of(80, (10, 3e38f))],
            damaged => Assert.Throws<InvalidDataException>(() => Tab.Load(damaged, false)));

        var saved = new TerrainDataNew();
        Tab.Save(saved);
        (wide.downSlopeSlopePoints, wide.downSlopePointTypes) = (wide.upSlopeSlopePoints, wide.upSlopePointTypes);
        // The expected down slope takes the up slope's points and types, as that is how the saved
        // record comes back.
        Assert.Equivalent(wide, saved, strict: true);
    }

    /// <summary>
    /// The ground lies at 12 and the reach is 5: 15 and 9 are 3 away, while 18 is 6 away and 5 is 7
    /// away. A miss leaves the point at zero.
    /// </summary>
    [Theory]
    [InlineData(30, 15, true)]
    [InlineData(30, 9, true)]
    [InlineData(30, 18, false)]
    [InlineData(30, 5, false)]
    public void The_nearest_ground_is_found_from_above_and_from_inside_within_reach(float x, float y, bool found)
    {
        using var game = TestGame.Start();
        game.Raise(Of(60));

        Assert.Equal(found, TerrainUtility.GetPointOnSlope2D(new(x, y, 0), out var point, out _, 5, Layers.Map, 45));
        Assert.Equal(found ? [30, 12] : [0, 0], [point.X, point.Y], Close);
    }

    [Fact]
    public void From_exactly_on_the_surface_the_ground_is_found_the_right_way_up()
    {
        using var game =
            TestGame.InLevel(() => new LevelPlan("Hill", new SlopePlan(60).Flat(0, 5, 12).Flat(50, 55, 30)));

        // Rounding can put a surface point a hair above or below the ground, so many points along
        // the incline are tried.
        for (var x = 10f; x < 45; x += 0.1f)
        {
            TerrainUtility.GetRaycastHit2D(new(x, 50, 0), new(x, 0, 0), out var surface, out _, Layers.Map);

            Assert.True(TerrainUtility.GetPointOnSlope2D(surface, out _, out var slope, 5, Layers.Map, 45));
            Assert.True(slope.Rotate(Vector3.UnitY).Y > 0, $"Upside down at {x}");
        }
    }

    [Fact]
    public void A_segment_stops_at_the_ground_and_learns_its_tilt()
    {
        using var game = TestGame.Start();
        var ramp = Of(60, (20, 32));
        ramp.upSlopePointTypes[0] = SlopePointType.Hard;
        game.Raise(ramp);

        Assert.True(
            TerrainUtility.GetRaycastHit2D(new(10, 40, 0), new(10, 0, 0), out var hit, out var tilt, Layers.Map));
        // The Hard point makes a straight ramp from (0, 12) to (20, 32), which is 45 degrees steep
        // and 22 high at x = 10.
        Assert.Equal([22, 45], [hit.Y, tilt.Rotate(Vector3.UnitX).XY.Angle], Close);
        Assert.False(TerrainUtility.GetRaycastHit2D(new(10, 40, 0), new(10, 30, 0), out hit, out _, Layers.Map));
        // A segment that ends above the ground reports no hit and hands back its own end point.
        Assert.Equal(new Vector3(10, 30, 0), hit);
    }

    private static bool Close(float a, float b) => MathF.Abs(a - b) < 0.01f;
}
