/*
 * Runs routines on a component under a windowless host and compares the notes they leave, each
 * stamped with the frame count, with the frames their waits should cost. The component is a Probe
 * with a list of its own, so its hooks stay out of the journal. Errors that no guard catches are
 * looked for in the host.
 */
namespace Veskarin.Tests.Engine;

/// <summary>When routines resume, and what ends them.</summary>
public sealed class RoutineTests : IDisposable
{
    private readonly WindowlessHost host = new();
    private readonly List<string> journal = [];
    private readonly Component runner;

    public RoutineTests() => runner = SceneObject.Create("runner").Add(new Probe([], ""));

    public void Dispose() => host.Dispose();

    [Fact]
    public void Waits_cost_what_they_say_and_finished_or_failed_children_cost_nothing()
    {
        runner.StartRoutine(Steps());
        Clock.Scale = 0.5f;
        host.RunFrames(40);

        // At 0.02 s a frame, 0.2 real seconds take 10 frames (1 to 11), and 0.2 game seconds at
        // half scale take 0.4 real ones, or 20 frames (11 to 31). Zero seconds still cost one
        // frame.
        Assert.Equal(["start@0", "children@0", "zero@1", "real@11", "game@31", "peer@32"], journal);
        Assert.Single(host.Errors);

        IEnumerator<Wait> Steps()
        {
            Note("start");
            yield return Wait.For(Waiting());
            yield return Wait.For(Throwing());
            Note("children");
            yield return Wait.Seconds(0);
            Note("zero");
            yield return Wait.RealSeconds(0.2f);
            Note("real");
            yield return Wait.Seconds(0.2f);
            Note("game");
            yield return Wait.For(runner.StartRoutine(Waiting(Wait.Frame)));
            Note("peer");
        }
    }

    [Fact]
    public void Deactivating_the_object_ends_its_routines_for_good_but_disabling_the_component_does_not()
    {
        var routine = runner.StartRoutine(Waiting(Wait.Seconds(5)));
        runner.Enabled = false;
        Assert.True(routine.IsRunning);

        runner.Owner.SetActive(false);
        runner.Owner.SetActive(true);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void A_routine_that_stops_itself_runs_on_to_its_next_wait()
    {
        runner.StartRoutine(Steps());
        host.RunFrames(3);
        Assert.Equal(["after the stop@0"], journal);

        IEnumerator<Wait> Steps()
        {
            runner.StopRoutines();
            Note("after the stop");
            yield return Wait.Frame;
            Note("never");
        }
    }

    [Fact]
    public void A_guard_catches_what_a_nested_routine_throws_and_ends_the_rest()
    {
        // The throw comes in frame 1, passes up through doomed to the guard around it and drops
        // the nine-second wait.
        var doomed = Waiting(Wait.Frame, Wait.For(Throwing()), Wait.Seconds(9));
        runner.StartRoutine(Waiting(Wait.For(doomed, error => Note(error.Message))));
        host.RunFrames(2);
        Assert.Equal(["planned@1"], journal);
        Assert.Empty(host.Errors);
    }

    private static IEnumerator<Wait> Waiting(params Wait[] waits) => waits.AsEnumerable().GetEnumerator();

    /// <summary>
    /// Select is lazy, so the throw comes at the first MoveNext and not in this call.
    /// </summary>
    private static IEnumerator<Wait> Throwing() =>
        Enumerable.Range(0, 1).Select<int, Wait>(_ => throw new InvalidOperationException("planned")).GetEnumerator();

    private void Note(string text) => journal.Add($"{text}@{Clock.FrameCount}");
}
