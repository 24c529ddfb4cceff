/*
 * Checks where parts come to rest when the player draws, drags or clicks them: grid snapping,
 * picking, length limits, joining of ends, and refusal in the ground or too near another wheel.
 * Apart from the two grid tests, which call Grid directly, the tests open a Site, act through the
 * pointer and then read the nodes, links and wheels in Graph. Graph is shared static state, so it
 * is read while the test's own game is still open.
 */
using static Veskarin.Tests.Structures.Site;

namespace Veskarin.Tests.Structures;

/// <summary>Where a part ends up when it is drawn or moved.</summary>
public sealed class PlacementTests
{
    /// <summary>
    /// Crossings are 0.5 apart, so 1.26 goes to 1.5 and 0.74 to 0.5. Ties go to the even multiple:
    /// 0.25 is half a step and becomes 0, 0.75 is one and a half steps and becomes 1.
    /// </summary>
    [Theory]
    [InlineData(1.26f, 0.74f, 1.5f, 0.5f)]
    [InlineData(0.25f, 0.75f, 0, 1)]
    [InlineData(-0.76f, -0.251f, -1, 0)]
    public void The_grid_snaps_to_the_nearest_crossing_and_halves_to_even(float x, float y, float toX, float toY)
    {
        using var game = TestGame.Start();

        Assert.Equal(new Vector2(toX, toY), Grid.PointToGrid(new Vector2(x, y)));
        Grid.Toggle();
        Assert.Equal(new Vector2(x, y), Grid.PointToGrid(new Vector2(x, y)));
    }

    [Fact]
    public void The_grid_also_snaps_to_the_middle_of_a_cell_and_towards_a_centre()
    {
        using var game = TestGame.Start();

        Assert.Equal(new Vector3(0.25f, 0.75f, 0), Grid.PointToGridCentre(new Vector3(0.1f, 0.9f, 0)));
        // Rounds towards zero on each axis, where the nearest crossing would be (-2, 3).
        Assert.Equal(new Vector3(-1.5f, 2.5f, 0), Grid.PointToGridTowardOrigin(new Vector3(-1.9f, 2.9f, 0)));
    }

    [Fact]
    public void The_part_under_the_pointer_is_found_in_the_plane_and_along_the_line_of_sight()
    {
        using var game = Open(build => build.Planks(Left, Apex, Right));
        var (left, right) = (LinkBetween(Left, Apex), LinkBetween(Apex, Right));

        game.PointAt((left.position.X, left.position.Y));

        Assert.Same(left, Graph.GetItemRaycast());
        Assert.Equal((true, false), (Graph.GraphItemUnderMouse(left), Graph.GraphItemUnderMouse(right)));
    }

    [Fact]
    public void A_part_stops_at_its_length_and_a_node_at_the_reach_of_all_its_links()
    {
        using var game = Open(build => build.Planks(Left, Apex, Right));

        // The plank drawn straight up from Far stops 4 above it. The apex is 1.5 to the side of
        // both its anchors, so planks of that length let it rise only about 3.7, to roughly 16.2,
        // which is within NodeAt's tolerance of 16.
        game.Drag(Far, (38, 22)).Pick("Move").Drag(Apex, (29.5f, 23));

        Assert.Equal(PartTuning.Plank.maxLength, LinkBetween(Far, (38, 16.5f)).mSize);
        Assert.Equal(2, NodeAt((29.5f, 16)).connectedItems.Count);
    }

    [Fact]
    public void Ends_that_meet_become_one_node_and_nothing_is_built_twice()
    {
        using var game = Open();

        // The second plank ends 0.14 from the apex and joins it; the third repeats the first in
        // the other direction and adds nothing, nor does the click, which draws no length.
        game.Draw(Left, Apex).Draw(Right, (29.6f, 15.4f)).Draw(Apex, Left).Click(Apex);

        Assert.Equal((2, 1), (Graph.links.Count, Bolts));
        Assert.Equal(2, NodeAt(Apex).connectedItems.Count);
    }

    [Fact]
    public void From_afar_an_end_joins_the_node_that_it_is_let_go_near_and_a_hint_tells_of_one_that_cannot_reach()
    {
        using var game = Open(build => build.Planks(Left, Apex).Planks(Far, (35, 14)));
        // Zooming out makes a few pixels span more of the scene; the second of running lets the
        // view come to rest before pixel positions are taken.
        game.PointAt(Apex).Scroll(-8).RunSeconds(1);

        game.DragPixels(game.PixelOf(Right), game.PixelOf(Apex) + new Vector2(10, 0));
        Assert.NotNull(LinkBetween(Right, Apex));

        // The gap is 4 across and 1.5 up, about 4.27, which is more than a plank can span.
        game.Drag(Right, (35, 14));
        Assert.Equal(BuildTexts.NearMissHint.Get(), game.TextOf("BuildHint"));

        // It speaks of the last act: one that joins where it was let go takes it away.
        var links = Graph.links.Count;
        game.Draw(Left, Right).RunFrames();
        Assert.Equal(links + 1, Graph.links.Count);
        Assert.NotEqual(BuildTexts.NearMissHint.Get(), game.TextOf("BuildHint"));
    }

    [Fact]
    public void A_part_let_go_in_the_ground_vanishes_with_a_complaint()
    {
        using var game = Open();

        // The end lies one unit below Ground, so neither the plank nor its new bolt may remain.
        game.Drag(Left, (26, 11));

        Assert.Equal((0, 0), (Graph.links.Count, Bolts));
        Assert.Equal(1, game.Count("Play_ToolSelect_Error"));
    }

    [Fact]
    public void Wheels_keep_clear_of_each_other_but_not_of_the_catalogue()
    {
        (float X, float Y) beside = (30.5f, 15.5f), apart = (32, 15.5f);
        using var game = Open(build => build.Planks(Left, Apex, beside, apart).Wheel(Apex));
        ResourceManager.instance.Transform.Position2D = At(Apex);

        // The apex already has a wheel and beside is only 1 away from it, so both clicks are
        // refused; apart is 2.5 away and gets one.
        game.Pick("Wheel").Click(Apex).Click(beside).Click(apart);
        Assert.Equal([At(Apex), At(apart)], Graph.entities.Select(wheel => wheel.position));

        // The target is about 0.54 from the wheel on the apex. The moved wheel must survive and
        // still end up more than two radii away.
        game.Pick("Move").Drag(apart, (29.7f, 16));
        Assert.Equal(2, Graph.entities.Count);
        Assert.False(Graph.entities[0].position.Approx(Graph.entities[1].position, 2 * PartTuning.WheelRadius));
    }

    [Fact]
    public void A_ramp_locks_into_the_slope_at_both_ends_and_stays_still_in_a_run()
    {
        using var game = Open();

        game.Pick("Ramp").Draw((32, Ground), (34.5f, 13.5f), (37, 11.5f));
        Assert.Equal([true, false, true], Graph.nodes.OfType<JumpNode>().Select(node => node.isFixed));
        Assert.Contains("Play_Node_Snap_Foundation", game.Sounds);

        var built = Graph.nodes.ConvertAll(node => node.position);
        // Going through a record first shows that the locks are saved as well; an end that came
        // back loose would drift during the run.
        Graph.Load(Graph.Save());
        Graph.onSimEnter();
        game.RunSeconds(5);
        Assert.Equal(built, Graph.nodes.Select(node => node.position), (a, b) => a.Approx(b, 0.02f));
    }

    [Fact]
    public void A_ramps_end_clicks_once_as_it_locks_into_the_slope_and_once_as_it_is_pulled_out()
    {
        using var game = Open();
        game.Pick("Ramp").PointAt((32, Ground)).RunFrames(2).ButtonDown().PointAt((35, 14)).RunFrames(2);
        // The start of the ramp has already locked by now, and its click must not be counted with
        // those of the free end.
        game.Sounds.Clear();

        game.PointAt((35, 11.5f)).RunFrames(5).PointAt((35, 14)).RunFrames(5);

        Assert.Equal(
            ["Play_Node_Snap_Foundation", "Play_Node_Snap_Normal"], game.Sounds.Where(name => name.Contains("Snap")));
    }
}
