/*
 * Checks when hooks run, how time becomes steps, and how scene loads, clones and transforms treat
 * the objects tied to them. The hook tests work through a journal: probes append entries such as
 * a.frame, and the test compares them in order after running frames by hand. Each test gets its
 * own host and journal. Disposing does not look at the error log, so a test that cares about
 * errors has to check them itself.
 */
namespace Veskarin.Tests.Engine;

/// <summary>Objects from their first hook to their last, and their clones.</summary>
public sealed class LifecycleTests : IDisposable
{
    private readonly WindowlessHost host = new();
    private readonly List<string> journal = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_tree_sleeps_until_it_enters_the_scene_and_then_runs_its_hooks_in_order()
    {
        var root = new SceneObject().With(new Probe(journal, "a"));
        root.Child("child").With(new Probe(journal, "b", HookOrder.Input));
        root.Child("off").Inactive().With(new Probe(journal, "c"));
        Assert.Empty(journal);

        Scene.Add(root);
        host.RunFrames();

        // Create and enable run object by object, parent first, and start follows for both. From
        // the step on HookOrder decides, which puts b, at Input, ahead of its parent. c never
        // shows, its object being inactive.
        Assert.Equal(
            "a.create a.enable b.create b.enable a.start b.start b.step a.step b.frame a.frame b.late a.late",
            string.Join(' ', journal));
    }

    [Fact]
    public void A_destroyed_object_is_disabled_at_once_and_gone_at_the_end_of_the_frame()
    {
        var root = SceneObject.Create("root");
        var probe = root.Child("child").Add(new Probe(journal, "a"));
        journal.Clear();

        root.Destroy();
        // A second call must not add another disable.
        root.Destroy();
        Assert.Equal(["a.disable"], journal);
        Assert.True(probe.IsAlive());
        // Until the frame ends the probe is alive to whoever holds it, yet a search no longer
        // finds it.
        Assert.Null(Scene.Find<Probe>(includeInactive: true));

        host.RunFrames();
        Assert.Equal(["a.disable", "a.destroy"], journal);
        Assert.Null(probe.OrNull());
        Assert.Empty(Scene.Roots);
    }

    [Fact]
    public void A_hook_that_throws_is_logged_and_the_others_still_run()
    {
        SceneObject.Create("root").With(new Probe(journal, "a") { ThrowsIn = "frame" }, new Probe(journal, "b"));

        host.RunFrames();

        Assert.Contains("b.frame", journal);
        Assert.Contains("planned", Assert.Single(host.Errors));
    }

    [Fact]
    public void A_resting_component_misses_its_hooks_until_it_is_woken_or_enabled_again()
    {
        var root = SceneObject.Create("root");
        var napper = root.Add(new Napper(journal, "a"));
        root.Add(new Probe(journal, "b"));
        host.RunFrames();

        string Frame()
        {
            journal.Clear();
            host.RunFrames();
            // Frames and steps keep different rates, so the number of steps in a frame can vary;
            // they are left out.
            return string.Join(' ', journal.Where(entry => !entry.EndsWith("step", StringComparison.Ordinal)));
        }

        Assert.Equal("a.frame b.frame a.late b.late", Frame());
        napper.Nap();
        Assert.Equal("b.frame b.late", Frame());
        Assert.Equal("b.frame b.late", Frame());

        // Woken, it comes after the others of its order, as though it had just been enabled.
        napper.Rouse();
        Assert.Equal("b.frame a.frame b.late a.late", Frame());
        // Resting and waking with no frame in between must leave one entry, neither two nor none.
        napper.Nap();
        napper.Rouse();
        Assert.Equal("b.frame a.frame b.late a.late", Frame());

        napper.Nap();
        Frame();
        // Waking does not overrule Enabled: the component stays silent until it is enabled, and
        // needs no second waking then.
        napper.Enabled = false;
        napper.Rouse();
        Assert.Equal("b.frame b.late", Frame());
        napper.Enabled = true;
        Assert.Equal("b.frame a.frame b.late a.late", Frame());
    }

    /// <summary>
    /// Steps come at 50 per game second, so two seconds at scale 3 give 2 × 50 × 3 = 300. At one
    /// frame a second the two frames would owe 100, but only 10 are made.
    /// </summary>
    [Theory]
    [InlineData(30, 1f, 100)]
    [InlineData(144, 1f, 100)]
    [InlineData(60, 3f, 300)]
    [InlineData(60, 0.2f, 20)]
    [InlineData(60, 0f, 0)]
    [InlineData(1, 1f, 10)]
    public void Steps_follow_game_time_at_any_frame_rate_and_are_bounded_after_a_stall(int fps, float scale, int steps)
    {
        (host.FramesPerSecond, Clock.Scale) = (fps, scale);
        host.RunSeconds(2);
        Assert.Equal(steps, Clock.StepCount);
    }

    [Fact]
    public void A_held_scene_replaces_all_but_the_kept_objects_once_it_is_let_in()
    {
        var old = SceneObject.Create("old");
        Scene.KeepAcrossLoads(SceneObject.Create("kept"));

        var load = Scene.Load(new SceneTemplate("Next", () => [new SceneObject("new")]), holdActivation: true);
        host.RunFrames(3);
        // The load is ready within three frames, but the old scene lives on while activation is
        // held.
        Assert.Equal((SceneLoad.Ready, true), (load.Progress, old.IsAlive()));

        load.AllowActivation = true;
        host.RunFrames();
        Assert.Equal(["kept", "new"], Scene.Roots.Select(root => root.Name));
    }

    [Fact]
    public void A_clone_points_at_its_own_parts_shares_the_rest_and_starts_with_fresh_state()
    {
        var outside = SceneObject.Create("outside");
        var original = new SceneObject().Add(new Holder { outside = outside, callback = () => { } });
        original.parts.Add(original.Owner.Child("part"));
        // Puts a reference inside a tuple, to show that cloning reaches it there as it does in the
        // list.
        original.pair = (original.parts[0].Transform, 3);
        original.Wear();

        var clone = original.Clone();

        // The part lies within the cloned tree, so the clone's references turn to its own child;
        // outside lies beyond that tree and stays shared.
        Assert.Same(clone.Owner.Children[0], Assert.Single(clone.parts));
        Assert.Equal((clone.parts[0].Transform, 3), clone.pair);
        Assert.Same(outside, clone.outside);
        Assert.Equal((false, null), (clone.Worn, clone.callback));
        // The original's list must not have been rewritten along with the clone's.
        Assert.Same(original.Owner.Children[0], original.parts[0]);
    }

    /// <summary>
    /// The parent's X and Y scales are equal in size, so a turned child is not sheared and its pose
    /// can still be held as position, angle and scale. Under a mirrored parent angles run the other
    /// way, which the child's local angle has to make good to read 25 in the world.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 40)]
    [InlineData(-1, 1, 40)]
    [InlineData(-2, 2, 200)]
    public void Reparenting_keeps_the_world_pose_even_under_a_mirrored_parent(float scaleX, float scaleY, float turn)
    {
        var parent = SceneObject.Create("parent").At(3, 4).Turned(z: turn).Scaled(scaleX, scaleY, 2);
        var child = SceneObject.Create("child").At(-1, 2, 5).Turned(z: 25).Scaled(0.5f, 3, 1);
        // One corner away from the origin shows an error in position, turn or scale alike.
        var corner = child.Transform.LocalToWorld(Vector3.One);

        child.SetParent(parent);

        Assert.True(child.Transform.LocalToWorld(Vector3.One).Approx(corner, 1e-4f));
        Assert.Equal(25, child.Transform.Euler.Z, 0.01f);
        Assert.True(child.Transform.WorldToLocal(corner).Approx(Vector3.One, 1e-4f));
    }

    [Fact]
    public void A_move_reaches_exactly_what_is_below_now_however_the_tree_has_changed_since_the_last()
    {
        var root = SceneObject.Create("root");
        var branch = root.Child("branch");
        var leaver = branch.Child("leaver");
        root.At(1, 0);

        // Joins after the move, and must start from where the branch already is.
        var newcomer = branch.Child("newcomer").Transform;
        Assert.Equal(1, newcomer.Position.X);
        root.At(2, 0);
        Assert.Equal(2, newcomer.Position.X);

        leaver.SetParent(null);
        // Version changes when a transform moves, so an unchanged one shows that the old root no
        // longer touches the leaver.
        var version = leaver.Transform.Version;
        root.At(3, 0);
        Assert.Equal((3, version), (newcomer.Position.X, leaver.Transform.Version));

        // Moves that nobody reads in between leave what is below where the last put it, and a watcher hears each.
        var grandchild = newcomer.Owner.Child("grandchild").Transform;
        var watcher = new MoveCounter();
        foreach (var x in (int[])[4, 5])
            root.At(x, 0);
        version = grandchild.Version;
        Assert.Equal(5, grandchild.Position.X);
        root.At(6, 0);
        Assert.Equal((6, true), (grandchild.Position.X, grandchild.Version != version));
        newcomer.Watch(watcher);
        foreach (var x in (int[])[7, 8])
            root.At(x, 0);
        Assert.Equal((8, 8, 2), (grandchild.Position.X, newcomer.Position.X, watcher.Moves));
        newcomer.Unwatch(watcher);
        // No longer watched, the count stays at 2 while the position still follows.
        root.At(9, 0);
        Assert.Equal((9, 2), (grandchild.Position.X, watcher.Moves));
    }

    private sealed class Napper(List<string> journal, string name) : Component
    {
        public void Nap() => Rest();

        public void Rouse() => Wake();

        protected override void OnStep() => journal.Add($"{name}.step");

        protected override void OnFrame() => journal.Add($"{name}.frame");

        protected override void OnLateFrame() => journal.Add($"{name}.late");
    }

    private sealed class MoveCounter : ITransformWatcher
    {
        public int Moves { get; private set; }

        public void OnMoved(MoveCause cause) => Moves++;
    }

    /// <summary>
    /// Carries what the clone test compares: references in a list, a tuple and a field, a delegate,
    /// and a value that only Wear sets.
    /// </summary>
    private sealed class Holder : Component
    {
        public List<SceneObject> parts = [];
        public (Transform?, int) pair;
        public SceneObject? outside;
        public Action? callback;

        public bool Worn { get; private set; }

        public void Wear() => Worn = true;
    }
}
