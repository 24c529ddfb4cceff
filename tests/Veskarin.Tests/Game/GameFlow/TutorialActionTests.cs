/*
 * Drives single-step tutorials through real building input in a small yard. The helper run starts
 * a tutorial with the step under test over a saved build of two planks that meet at Yard.Top, with
 * or without a wheel there. A test then looks at the ghosts in the scene, usually tries a wrong
 * edit that must leave the tutorial active, and makes the right one, which must end it. Ghosts are
 * told from real parts by having no GraphItem in them.
 */
using Tovrin.Tutorials.Actions;
using Veskarin.Tests.BuildMode;

namespace Veskarin.Tests.GameFlow;

/// <summary>The steps that ask for one edit: each shows it, lets only it through, and then lets the lesson go on.</summary>
public sealed class TutorialActionTests : IDisposable
{
    /// <summary>
    /// A point off the yard's own planks: the wrong end for a plank in the build step, and a wanted
    /// one in the bulk step.
    /// </summary>
    private static readonly (float X, float Y) Post = (31.5f, 19.5f);

    /// <summary>
    /// Field initialisers run before the constructor's body, so the game is already open when the
    /// constructor reaches for TutorialManager.instance.
    /// </summary>
    private readonly TestGame game = Yard.Open(built: build => build.Wheel(Yard.Top));

    private static (float X, float Y) Left => Yard.Plan().Anchor(30);

    private static (float X, float Y) Right => Yard.Plan().Anchor(33);

    public TutorialActionTests()
    {
        // Until the overlay's own arrows are in the content, a bare rectangle stands in for each.
        var manager = TutorialManager.instance;
        manager.arrowPointTemplate ??= Template.Of(() => new SceneObject("Arrow").With(new UiRect()));
        // Whichever template the first one ended up with serves here too; one that is already set
        // is kept.
        manager.arrowStaticTemplate ??= manager.arrowPointTemplate;
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_build_step_grows_a_ghost_plank_refuses_another_and_passes_on_the_plank_drawn_either_way(
        bool backwards)
    {
        var step = new BuildData(GraphItemType.Plank, V(Left), V(Right));
        run(new BuildAction { buildData = step });
        // Counted after run, because starting the tutorial puts its own save in place of the
        // yard's build.
        var built = Graph.links.Count;

        var ghost = Ghosts("Plank").Single();
        var (length, span) = (ghost.Transform.LocalScale.Y, Vector2.Distance(step.p1, step.p2));
        // The ghost's Y scale is its length. Just after the start it must be short of the full
        // span, or there would be no growth left to see.
        Assert.InRange(length, 0.05f, span);
        Assert.Equal(BuildData.ghostOffset, ghost.Transform.Position.Z, 3);
        game.RunSeconds(0.5f);
        // Growth of 0.75 in half a second is 1.5 units a second, compared to one decimal place.
        Assert.Equal(length + 0.75f, Ghosts("Plank").Single().Transform.LocalScale.Y, 1);

        // This plank starts at the right end but stops at the wrong one, so it must not be built,
        // and the refusal window opens while the step goes on waiting.
        game.Pick("Plank").Draw(Left, Post);
        Assert.Equal(built, Graph.links.Count);
        Assert.Equal(UIState.show, UIManager.GetUI<TutorialThatsNotRightUI>().CurrentState);
        Assert.True(TutorialManager.Active);

        game.Draw(backwards ? [Right, Left] : [Left, Right]).RunFrames(2);
        Assert.Equal(built + 1, Graph.links.Count);
        Assert.False(TutorialManager.Active);
        Assert.Empty(Ghosts("Plank"));
    }

    [Fact]
    public void A_bulk_step_grows_a_ghost_for_each_part_until_that_part_is_built_and_waits_for_every_part()
    {
        var up = new BuildData(GraphItemType.Plank, V(Yard.Top), V(Post));
        var across = new BuildData(GraphItemType.Plank, V(Left), V(Right));
        run(new BulkBuildAction { buildActions = [up, across] });
        game.RunSeconds(0.4f);

        // Each ghost lies along its own part, growing from the part's first end.
        Assert.Equivalent(new[] { up, across }, Shown("Plank").Select(ghost => Along(ghost, [up, across])), strict: true);

        // Building one part takes away only that part's ghost. Shown is used rather than Ghosts,
        // so a ghost that is merely switched off counts as gone.
        game.Pick("Plank").Draw(Yard.Top, Post).RunFrames(2);
        Assert.True(TutorialManager.Active);
        Assert.Equal([across], [.. Shown("Plank").Select(ghost => Along(ghost, [up, across]))]);
        // The end bolt of the finished part must go too, not just its plank.
        Assert.DoesNotContain(Shown("Bolt"), bolt => bolt.Transform.Position.XY.Approx(V(Post), 0.01f));

        // The second part is drawn from its far end, so direction does not matter here either.
        game.Draw(Right, Left).RunFrames(2);
        Assert.False(TutorialManager.Active);
        Assert.Empty(Ghosts("Plank"));
    }

    [Fact]
    public void A_move_step_shows_a_bolt_travelling_and_passes_only_on_the_move_to_its_point()
    {
        var to = (Yard.Top.X + 0.5f, Yard.Top.Y - 0.5f);
        // The wheel is left out because it would sit on the very node that the step asks to be
        // moved.
        run(new MoveNodeAction { oldPosition = V(Yard.Top), newPosition = V(to) }, wheel: false);
        game.RunSeconds(0.3f);
        Assert.Equal(3, Ghosts("Bolt").Count);
        // At least one of the three bolts must be caught between the two ends, which shows that it
        // travels rather than jumps.
        Assert.Contains(Ghosts("Bolt"), bolt => bolt.Transform.Position.X is > 31.55f and < 31.95f);

        // A move of the right node to the wrong place is undone: the node is found at its old
        // point again.
        game.Pick("Move").Move(Yard.Top, (34, 18));
        Assert.True(TutorialManager.Active);
        Assert.NotNull(Graph.GetNodeAt(V(Yard.Top), GraphType.Tower));

        game.Move(Yard.Top, to);
        Assert.False(TutorialManager.Active);
        Assert.Empty(Ghosts("Bolt"));
    }

    [Fact]
    public void A_delete_step_refuses_the_wrong_part_and_passes_on_the_one_at_its_point()
    {
        // A plank's position is its midpoint, so the step names the left plank by the point
        // halfway between its ends; the check below confirms that the two agree.
        var middle = (V(Left) + V(Yard.Top)) / 2;
        run(new DeleteAction { position = middle });
        var (left, right) = (Graph.links.MinBy(link => link.position.X)!, Graph.links.MaxBy(link => link.position.X)!);
        Assert.True(left.position.Approx(middle, 1e-5f));

        game.Pick("Delete").Click(P(right.position)).RunFrames(2);
        Assert.False(right.isDeleted);
        Assert.True(TutorialManager.Active);

        game.Click(P(left.position)).RunFrames(2);
        Assert.True(left.isDeleted);
        Assert.False(TutorialManager.Active);
    }

    [Fact]
    public void A_map_item_step_shows_a_ghost_of_the_item_and_passes_on_the_item_at_its_point()
    {
        var template = MapItemCatalogue.Find(MapItemType.foundation02);
        var at = new Vector3(50, 12, 0);
        run(new MapItemAction { template = template, type = MapItemType.foundation02, position = at });

        var ghost = Assert.Single(Scene.Roots, root => root.Name == $"{MapItemType.foundation02}");
        // The ghost is a picture only: with no MapItem it is no placed item, and with no collider
        // nothing can touch it.
        Assert.Null(ghost.FindInChildren<MapItem>());
        Assert.Null(ghost.FindInChildren<Collider3D>());
        Assert.Equal(12, ghost.Transform.Position.Y, 1);

        // The right item at x 44 instead of 50 is refused and leaves nothing behind in the editor.
        game.Place("Anchor", 44).RunFrames(2);
        Assert.True(TutorialManager.Active);
        Assert.Empty(InGameMapItemEditor.MapItems);

        game.Place("Anchor", 50).RunFrames(2);
        Assert.False(TutorialManager.Active);
    }

    [Fact]
    public void Every_placeable_item_can_be_shown_as_a_ghost()
    {
        // An item is lacking if it has no ghost renderer, or if its ghost materials do not match
        // the renderer's material slots one for one. Listing the types below makes a failure name
        // the items.
        var lacking = MapItemCatalogue.Items.Where(item =>
            item.ghostRenderer is not { } model || model.SharedMaterials.Length != item.ghostMaterials.Count);
        Assert.Empty(lacking.Select(item => item.type));
    }

    /// <summary>
    /// Both cases draw the same rope, which passes the wheel clockwise; only the side asked for
    /// differs, so the second must leave the tutorial active.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_rope_step_shows_the_route_and_passes_only_on_the_wheel_side_asked_for(bool clockwise, bool passes)
    {
        run(new RopeHandleAction { wheelsClockwise = [clockwise], wheelPositions = [V(Yard.Top)] });
        var handle = Assert.Single(Scene.Roots, root => root.Name == "Ghost rope handle").Transform;
        game.RunSeconds(0.1f);
        var line = Assert.Single(Scene.FindAll<LineRenderer>(), rope => rope.Owner.Name == "Ghost rope");
        Assert.True(line.Points.Count >= 3);
        var before = handle.Position;
        game.RunSeconds(0.3f);
        // A division by a span of no length would show up as a position that is not finite, so
        // that is checked along with the movement.
        Assert.True(float.IsFinite(handle.Position.X) && handle.Position != before);

        game.RouteRope(Yard.Top);
        Assert.Equal(passes, !TutorialManager.Active);
    }

    [Fact]
    public void A_handle_on_a_path_with_spans_of_no_length_stays_on_the_path()
    {
        // The spans measure 0, 3, 0 and 4, which add up to 7. At distance 4 the handle is 3 along
        // and 1 up, heading 90 degrees; at 9 it is past the end and stays on the last point. A
        // path with no length at all gives its point and angle 0.
        List<Vector3> path = [new(0, 0, 0), new(0, 0, 0), new(3, 0, 0), new(3, 0, 0), new(3, 4, 0)];
        Assert.Equal(7, RopePath.Length(path));
        Assert.Equal((Vector3.Zero, 0f), RopePath.At(path, 0));
        Assert.Equal((new Vector3(3, 1, 0), 90f), RopePath.At(path, 4));
        Assert.Equal(new Vector3(3, 4, 0), RopePath.At(path, 9).point);
        Assert.Equal((Vector3.Zero, 0f), RopePath.At([Vector3.Zero, Vector3.Zero], 0));
    }

    private static Vector2 V((float X, float Y) point) => new(point.X, point.Y);

    private static (float X, float Y) P(Vector2 point) => (point.X, point.Y);

    /// <summary>Pictures of parts that are no part of the structure.</summary>
    private static List<SceneObject> Ghosts(string kind) =>
        [.. Scene.Roots.Where(root => root.Name == kind && root.FindInChildren<GraphItem>() is null)];

    private static List<SceneObject> Shown(string kind) => [.. Ghosts(kind).Where(ghost => ghost.IsActive)];

    /// <summary>The step whose line the ghost lies on, from its first end towards its second.</summary>
    private static BuildData Along(SceneObject ghost, BuildData[] steps) => steps.Single(step =>
    {
        // The cross product with the unit direction is the ghost's distance from the line, and a
        // positive dot product puts it ahead of the first end. For a step from (0, 0) to (4, 0), a
        // ghost centred at (1, 0) matches and one at (-1, 0) does not. Single throws if no step or
        // more than one matches.
        var (middle, towards) = (ghost.Transform.Position.XY, Vector2.Normalize(step.p2 - step.p1));
        var fromStart = middle - step.p1;
        return MathF.Abs(fromStart.X * towards.Y - fromStart.Y * towards.X) < 0.01f && Vector2.Dot(fromStart, towards) > 0;
    });

    /// <summary>
    /// Starts a tutorial of this one step over its own save, then runs two frames so that the
    /// ghosts are there to be found. The type is written in full because System has an Action as
    /// well.
    /// </summary>
    private void run(Tovrin.Tutorials.Actions.Action step, bool wheel = true)
    {
        var build = new BuildPlan(Yard.Plan()).Planks(Left, Yard.Top, Right);
        TutorialManager.StartTutorial(new Tutorial
        {
            actions = [[step.Init("Step", 0, 1)]],
            initialSave = (wheel ? build.Wheel(Yard.Top) : build).ToSave(),
        });
        game.RunFrames(2);
    }
}

/// <summary>A node carried with a pause at its goal, as a hand would, so that it is there when it is let go.</summary>
file static class Carrying
{
    /// <summary>
    /// The last two frames let the step judge the move, so a caller can check the tutorial straight
    /// away.
    /// </summary>
    public static TestGame Move(this TestGame game, (float X, float Y) from, (float X, float Y) to) =>
        game.PointAt(from).ButtonDown().PointAt(to).RunFrames(2).ButtonUp().RunFrames(2);
}
