/*
 * Takes builds through GraphSave and back, and checks that loading restores them, leaves the grid
 * setting alone and copes with bad entries. Builds come either from BuildPlan or from
 * BuildAtRandom, which uses the same calls as a player's drag. Site.Describe gives the text to
 * compare: it is sorted and rounded to two decimals, so the order of links and tiny drift do not
 * matter.
 */
using static Veskarin.Tests.Structures.Site;

namespace Veskarin.Tests.Structures;

/// <summary>A build, saved and loaded again.</summary>
public sealed class StructureRecordTests
{
    [Fact]
    public void Any_build_survives_saving_and_loading_and_a_run()
    {
        using var game = Open();
        for (var seed = 0; seed < 25; seed++)
        {
            BuildAtRandom(new Rng(seed));
            var (built, file) = (Describe(), RecordWriter.Write(Graph.Save()));

            Graph.Load(RecordReader.Read<GraphSave>(file));
            Assert.Equal(built, Describe());

            Graph.onSimEnter();
            game.RunSeconds(0.7f);
            Graph.onSimExit();
            game.RunFrames(3);
            Assert.Equal(built, Describe());
            // Describe lists links and wheels only, so a bolt left behind without a link would go
            // unnoticed without this check.
            Assert.DoesNotContain(Graph.nodes, node => node is not Foundation && node.connectedItems.Count == 0);
        }
    }

    [Fact]
    public void Loading_neither_snaps_nodes_nor_touches_the_players_grid_setting()
    {
        using var game = Open();
        // The end is off the grid on purpose: snapping would move it to (29.5, 15).
        var record = new BuildPlan(Bare()).Planks(Left, (29.3f, 15.1f)).ToSave().graphSave;

        Graph.Load(record);
        Assert.Equal(new Vector2(29.3f, 15.1f), Graph.links[0].node2!.position);

        Grid.TemporaryDisable();
        Graph.Load(record);
        Assert.True(GameSettings.GetBool("grid", true));
    }

    [Fact]
    public void A_bad_record_an_unknown_kind_or_an_empty_entry_is_skipped_and_the_rest_loads()
    {
        using var game = Open();
        // Only the first two planks are good. The third repeats one of them backwards, and the
        // last ends at 9, which is 3 below the ground.
        var record = new BuildPlan(Bare()).Planks(Left, Apex, Right).Planks(Right, Apex).Planks(Far, (38, 9))
            .ToSave().graphSave;
        // The entry has a kind but no ends, and stands first so that the good ones must load after
        // it.
        record.links.Insert(0, new LinkSave { graphItemType = GraphItemType.Plank });

        Graph.Load(record);
        Assert.Equal((2, 1), (Graph.links.Count, Bolts));

        record.links.Add(new LinkSave { graphItemType = GraphItemType.Jump });
        record.links.Add(null!);
        Graph.Load(record);
        // The flags matter as much as the count: a load that gave up at the null entry could leave
        // isLoading set or the grid off.
        Assert.Equal((2, false, true), (Graph.links.Count, Graph.isLoading, Grid.Enabled));
    }

    [Fact]
    public void Records_differ_by_a_moved_node_or_any_kind_of_link()
    {
        var record = new GraphSave { nodes = [new NodeSave()] };

        Assert.False(record.NotSameAs(new GraphSave { nodes = [new NodeSave { position = new(0.005f, 0) }] }));
        Assert.True(record.NotSameAs(new GraphSave { nodes = [new NodeSave { position = new(0.02f, 0) }] }));
        Assert.True(record.NotSameAs(
            new GraphSave(record) { links = [new LinkSave { graphItemType = GraphItemType.MagicCarpet }] }));
    }

    /// <summary>Draws and moves parts of both structures, on and off the grid, wherever the dice say.</summary>
    private static void BuildAtRandom(Rng dice)
    {
        GraphItemType[] tower = [GraphItemType.Plank, GraphItemType.Log, GraphItemType.Rope, GraphItemType.Wheel];
        GraphItemType[] jump = [GraphItemType.Jump, GraphItemType.Support, GraphItemType.MagicCarpet];
        // The bare site has only tower anchors, so a ramp is loaded too; otherwise no jump part
        // could ever be picked.
        Graph.Load(new BuildPlan(Bare()).Chain(GraphItemType.Jump, (12, Ground), (15, 13)).ToSave().graphSave);
        Grid.SetState(dice.Chance(0.7f));
        for (var i = 0; i < 40; i++)
        {
            var from = dice.Pick(Graph.nodes);
            var kind = dice.Pick(from.graphType == GraphType.Tower ? tower : jump);
            // One time in five a loose node is itself moved; otherwise a new part is started from
            // the node, fixed or not.
            var dragged = dice.Chance(0.2f) && !from.isFixed
                ? from
                : ResourceManager.GetResource<GraphItem>(kind, from.graphType).Init(from);
            if (dragged is null || dragged.isDeleted || dragged is Foundation)
                continue;
            // The circle is shifted up by one, so more of the ends fall above the ground, though
            // some still land in it.
            dragged.position = from.position + dice.InsideUnitCircle() * 6 + Vector2.UnitY;
            dragged.isEditing = false;
            dragged.FinishMove();
        }
    }
}
