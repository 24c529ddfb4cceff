/*
 * Runs finished structures under physics and checks forces, breaking, sounds, stress colours and
 * the return to the built state. The usual path is to open a Site, look up nodes and links while
 * they still stand where they were built, call Graph.onSimEnter, push with Site.Load or wait for
 * an event, and then read the parts. Changes to PartTuning are made before the run starts. The
 * last test needs no game, as it asks StressBands directly.
 */
using static Veskarin.Tests.Structures.Site;

namespace Veskarin.Tests.Structures;

/// <summary>Structures under load: what stands and what breaks.</summary>
public sealed class StructureRunTests
{
    [Theory]
    [InlineData(0, -8000)]
    [InlineData(3000, -2000)]
    public void A_loaded_triangle_carries_what_statics_says_and_keeps_its_colours(float x, float y)
    {
        using var game = Open(build => build.Planks(Left, Apex, Right));
        var (apex, left, right) = (NodeAt(Apex), LinkBetween(Left, Apex), LinkBetween(Apex, Right));
        Graph.ForceIndicatorState(true);
        Graph.onSimEnter();
        var colours = new List<Material>();

        // The push grows over the first second and then holds, so the later samples and the final
        // stress belong to a steady load.
        game.Load(apex, new Vector2(x, y), seconds: 8, () => colours.Add(left.ghostRenderer!.SharedMaterial));

        // The apex carries its own weight and half of each plank's.
        var down = -y + 9.81f * (PartTuning.Bolt.mass + PartTuning.Plank.mass * left.mSize);
        // The triangle rises 3 over a half base of 1.5, so a plank is about 3.35 long, with sine
        // 0.89 and cosine 0.45. Two half planks weigh as much as one, hence a single mass times
        // length above.
        var (sin, cos) = (3 / left.mSize, 1.5f / left.mSize);
        // Positive means pressed. A sideways push of 3000 with 2000 down presses the right plank
        // with about 4470 and pulls the left with about 2240, before weight. Stress has no sign,
        // so AssertCarries compares sizes, within a tenth.
        AssertCarries(down / (2 * sin) - x / (2 * cos), left);
        AssertCarries(down / (2 * sin) + x / (2 * cos), right);
        // One colour over the last 200 steps means that the steady stress does not flicker between
        // two bands.
        Assert.Single(colours.TakeLast(200).Distinct());

        static void AssertCarries(float force, Link plank) =>
            Assert.InRange(plank.stress * plank.properties.breakForce / MathF.Abs(force), 0.9f, 1.1f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_square_stands_only_when_it_is_braced(bool braced)
    {
        (float X, float Y) topLeft = (28, 15), topRight = (31, 15);
        // The brace splits the square into two triangles. Without it the corners turn freely, and
        // even the small push of 50 folds the frame.
        using var game = Open(build =>
            (braced ? build.Planks(Left, topRight) : build).Planks(Left, topLeft, topRight, Right));
        var corner = NodeAt(topLeft);
        Graph.onSimEnter();

        game.Load(corner, new Vector2(50, 0), seconds: 30);

        Assert.Equal(braced, corner.position.Approx(At(topLeft), 0.05f));
        // The top left corner began at 15, so being below 14 means that it has really collapsed
        // and not just leaned.
        Assert.Equal(braced, corner.position.Y > 14);
    }

    [Fact]
    public void An_overloaded_arm_reddens_breaks_and_comes_back_whole()
    {
        (float X, float Y) tip = (33, 15.5f);
        using var game = Open(build => build.Planks(Left, Apex, Right).Planks(Apex, tip, Right));
        var built = Describe();
        Graph.ForceIndicatorState(true);
        Graph.onSimEnter();
        var shown = new HashSet<Material>();

        // The strut from Right to the tip rises 3 over a length of 3.6 and so takes about 1.2
        // times the load, which is already its breaking force. Materials are gathered at each step
        // because a plank may show the last band only briefly before it breaks.
        game.Load(NodeAt(tip), new Vector2(0, -PartTuning.Plank.breakForce), seconds: 5,
            () => shown.UnionWith(Graph.links.Select(link => link.ghostRenderer!.SharedMaterial)));

        var first = GraphItem.firstLinkToBreak!;
        Assert.Contains(PartTuning.StressBands.GetForceMaterialWithId(3, false)!, shown);
        Assert.False(first.ghostRenderer!.Enabled);
        Assert.Equal(Graph.links.Count(link => link.isBroken), game.Count("Play_Plank_Break"));
        Assert.Equal(1, game.Count(GameEvent.FirstGraphItemBroken));

        Graph.onSimExit();
        game.RunSeconds(1);
        Assert.Equal(built, Describe());
        // Breaking may switch off bodies and renderers, which Describe does not show, so they are
        // checked apart from it.
        Assert.All(Graph.links.Concat<GraphItem>(Graph.nodes), part => Assert.True(part.rigidbody.Simulated));
        Assert.True(first.ghostRenderer.Enabled);
    }

    [Fact]
    public void A_load_that_breaks_a_plank_is_forgiven_while_the_structure_settles()
    {
        using var game = Open(build => build.Planks(Left, Apex, Right));
        var apex = NodeAt(Apex);
        // Shared by two planks at a sine of 0.89, this puts about 1.23 times the breaking force on
        // each.
        var load = new Vector2(0, -2.2f * PartTuning.Plank.breakForce);
        Graph.onSimEnter();

        // Full strength is reached after one second, so the planks are overloaded for a while here
        // and must still hold. The second push starts gently again, but by then the run is old
        // enough for breaks to count.
        game.Load(apex, load, seconds: 1.5f);
        Assert.Null(GraphItem.firstLinkToBreak);

        game.Load(apex, load, seconds: 3);
        Assert.NotNull(GraphItem.firstLinkToBreak);
    }

    [Fact]
    public void A_falling_plank_is_heard_to_land_and_a_bolt_goes_with_its_last_plank()
    {
        // A single plank can swing freely about its anchor, so it falls with no push at all.
        using var game = Open(build => build.Planks(Left, (26, 15.5f)));
        var bolt = NodeAt((26, 15.5f));
        Graph.onSimEnter();
        game.RunUntil(() => game.Count("Play_Wood_Impact_Soft") > 0, within: 3);

        game.Load(bolt, new Vector2(-2 * PartTuning.Plank.breakForce, 0), seconds: 4);
        Assert.True(bolt.isBroken);
        Assert.False(bolt.ghostRenderer!.Enabled);
    }

    [Fact]
    public void A_plank_that_falls_onto_a_rock_is_heard_to_land_hard()
    {
        // The same falling plank as in the test above, but with a rock at x 24 on the side to
        // which it falls; it must meet the rock before the ground.
        using var game = TestGame.InLevel(
            () => Bare().AllowEverything().Item(MapItemType.rock1, 24),
            plan => new BuildPlan(plan).Planks(Left, (26, 15.5f)));
        Graph.onSimEnter();

        game.RunUntil(() => game.Count("Play_Wood_Impact_Hard") > 0, within: 3);
        Assert.Equal(0, game.Count("Play_Wood_Impact_Soft"));
    }

    [Fact]
    public void An_overloaded_wheel_falls_off_its_node()
    {
        using var game = Open(build => build.Logs(Left, Apex, Right).Wheel(Apex));
        var wheel = Assert.Single(Graph.entities);
        // Set before the run and so low that the wheel comes off without any push, while the logs
        // keep the node in place.
        PartTuning.Wheel.breakForce = 100;
        Graph.onSimEnter();

        game.RunUntil(GameEvent.WheelBroken).RunSeconds(2);

        Assert.InRange(wheel.position.Y, Ground, Ground + 1);
        Assert.Equal(1, game.Count("Play_Wheel_Break"));
        Assert.Equal(Apex.Y, NodeAt(Apex).position.Y, 0.05);
    }

    [Theory]
    [InlineData(-3000, true, false)]
    [InlineData(1000, false, false)]
    [InlineData(-15000, false, true)]
    public void A_guy_rope_pulls_but_cannot_push_and_parts_when_overloaded(float push, bool stands, bool parts)
    {
        (float X, float Y) top = (31, 17.5f);
        // One log on an anchor cannot stand alone. A push to the left, away from Far, tightens the
        // rope, which holds the mast; a push to the right slackens it and the mast falls, with the
        // rope whole.
        using var game = Open(build => build.Logs(Right, top).Chain(GraphItemType.Rope, top, Far));
        var (mast, rope) = (NodeAt(top), LinkBetween(top, Far));
        // Makes the log unbreakable in practice, so that only the rope can part. It runs 7 across
        // in 8.6, so it takes about 1.23 times the sideways push: some 3,700 for 3,000 and 18,400
        // for 15,000.
        PartTuning.Log.breakForce = int.MaxValue;
        Graph.onSimEnter();

        game.Load(mast, new Vector2(push, 0), seconds: 6);

        Assert.Equal(stands, mast.position.Approx(At(top), 0.3f));
        Assert.Equal(parts, rope.isBroken);
        Graph.onSimExit();
        Assert.Empty(((RopeGraphItem)rope).mRope.Links);
    }

    [Theory]
    [InlineData(5, 1)]
    [InlineData(-5, -1)]
    [InlineData(0, 0)]
    public void A_carpet_keeps_its_speed_and_pushes_what_rides_on_it_that_way(int speed, int direction)
    {
        using var game = Open(build => build.Chain(GraphItemType.MagicCarpet, (10, Ground), (14, Ground)));
        ((MagicCarpet)Graph.links[0]).sliderValue = speed;
        // Saving and loading replaces the carpet with one made from the record, so the rider is
        // moved only if the speed was saved.
        Graph.Load(Graph.Save());
        var rider = Scene.Add(new SceneObject().At(12, Ground + 0.42f).OnLayer(Layers.Rider)
            .With(new Body { Mass = 58 }, new BoxCollider { Size = new(1, 0.5f) })).Get<Body>();
        Graph.onSimEnter();

        game.RunSeconds(0.5f);

        // Rounding first turns a drift of up to half a unit a second into zero, which the row with
        // speed 0 relies on.
        Assert.Equal(direction, MathF.Sign(MathF.Round(rider.Velocity.X)));
    }

    [Fact]
    public void The_stress_colours_follow_the_display_switch_and_the_colour_blind_option_during_a_run()
    {
        using var game = Open(build => build.Planks(Left, Apex, Right));
        var plank = Graph.links[0].ghostRenderer!;
        var plain = plank.SharedMaterial;

        game.Pick("Stress").Press("Run").RunSeconds(0.2f);
        Assert.Same(PartTuning.StressBands.GetForceMaterialWithId(0, colourBlind: false), plank.SharedMaterial);
        Assert.True(GameSettings.GetBool("forceIndication", false));

        Graph.SetColourBlindMode(true);
        game.RunSeconds(0.2f);
        Assert.EndsWith("(colour blind)", plank.SharedMaterial.Name);

        game.PressKey(InputControl.ToggleStress).RunSeconds(0.2f);
        // The very material from before the run must return, not merely one that looks like it.
        Assert.Same(plain, plank.SharedMaterial);
    }

    [Theory]
    [InlineData(StressBands.NoBand, 0.5f, 1)]
    [InlineData(1, 0.35f, 1)]
    [InlineData(1, 0.25f, 0)]
    [InlineData(0, 0.35f, 0)]
    [InlineData(0, 9, 2)]
    [InlineData(2, 0.65f, 2)]
    [InlineData(2, 0.1f, 0)]
    public void A_stress_band_holds_until_the_stress_leaves_it(int previous, float stress, int expected)
    {
        // Neighbouring bands overlap, so 0.35 stays in band 1 when coming from 1 and in band 0
        // when coming from 0. Only on leaving its band is a new one chosen, which may skip one, as
        // from 2 to 0 at 0.1; stress above the last band, such as 9, gets the last.
        var bands = new StressBands(
            [new(0, 0.4f, new()), new(0.3f, 0.7f, new()), new(0.6f, 1, new())], new Gradient(Color.Blue, Color.Red));

        Assert.Equal(expected, bands.GetForceMaterialId(previous, stress));
    }
}
