/*
 * Runs transitions and routines with the game clock stopped, so whatever moves here must run on
 * real time. One test fires named shows and hides on a plate and follows its pose and its hit
 * testing; the other starts a tween and two waits side by side. The bench is created before the
 * constructor body stops the clock.
 */
namespace Veskarin.Tests.UI;

/// <summary>Widgets that come and go by name, on real time, while the game itself stands still.</summary>
public sealed class MotionTests : IDisposable
{
    private readonly UiBench bench = new();

    public MotionTests() => Clock.Scale = 0;

    public void Dispose() => bench.Dispose();

    /// <summary>
    /// The numbers are the offset from which the panel enters and to which it leaves again. The
    /// last two pairs have none, so they only fade.
    /// </summary>
    [Theory]
    [InlineData("show-down", "hide-down", 0, 60)]
    [InlineData("show-up", "hide-up", 0, -60)]
    [InlineData("show-left", "hide-left", 60, 0)]
    [InlineData("show-right", "hide-right", -60, 0)]
    [InlineData("showing", "hidden", 0, 0)]
    [InlineData("show", "hide", 0, 0)]
    public void A_named_show_slides_in_from_the_far_side_and_its_hide_leaves_the_way_it_came(
        string show, string hide, float fromX, float fromY)
    {
        var panel = bench.Plate(0, 0, 100, 100);
        var transitions = panel.Add(new Transitions(ShowHide.Slides()));
        var rect = panel.Get<UiRect>();
        var away = UiPose.Gone(fromX, fromY);

        transitions.Fire(show);
        // Firing puts the panel at its far pose at once, before a frame has run, so it does not
        // flash at its resting place.
        Assert.Equal(away, rect.Pose);
        bench.Host.RunSeconds(0.1f);
        Assert.InRange(rect.Pose.Alpha, 0.2f, 0.95f);
        // Offset and alpha run on the same progress: at alpha 0.75, show-down has 60 * 0.25 = 15
        // still to go.
        Assert.Equal(0, Vector2.Distance(rect.Pose.Offset, away.Offset * (1 - rect.Pose.Alpha)), 0.01f);
        bench.Host.RunSeconds(0.25f);
        Assert.Equal(UiPose.Rest, rect.Pose);
        Assert.Equal(panel, UiEvents.HitTest(new Vector2(50, 50)));

        transitions.Fire(hide);
        bench.Host.RunSeconds(0.35f);
        Assert.Equal(away, rect.Pose);
        // A panel that is gone takes no hits, so it cannot block what lies under it.
        Assert.Null(UiEvents.HitTest(new Vector2(50, 50)));
    }

    /// <summary>
    /// The tween and both waits last 0.2 seconds, and half a second is run. With the clock's scale
    /// at 0 no game time passes, so only "real" is noted.
    /// </summary>
    [Fact]
    public void Tweens_and_real_waits_run_out_while_a_game_time_wait_holds()
    {
        var runner = bench.Plate(0, 0, 10, 10).Get<UiRect>();
        List<string> done = [];
        runner.StartRoutine(Tween.Scale(runner.Transform, new Vector3(2), 0.2f, Ease.Out));
        runner.StartRoutine(Note(Wait.RealSeconds(0.2f), "real"));
        runner.StartRoutine(Note(Wait.Seconds(0.2f), "game"));

        bench.Host.RunSeconds(0.5f);
        Assert.Equal(new Vector3(2), runner.Transform.LocalScale);
        Assert.Equal(["real"], done);

        IEnumerator<Wait> Note(Wait wait, string name)
        {
            yield return wait;
            done.Add(name);
        }
    }
}
