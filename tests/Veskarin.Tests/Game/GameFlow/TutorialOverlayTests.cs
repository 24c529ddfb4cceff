/*
 * Checks the tutorial's text balloons and progress bars, and what starting or stopping a tutorial
 * does to its steps and to the player's build. Every test begins in the downhill level. The
 * balloon tests keep a waiting tutorial running and spawn their pieces directly on the tutorial's
 * upper canvas; the others count steps started and ended, or compare the build before and after.
 */
using Tovrin.Tutorials.Actions;

namespace Veskarin.Tests.GameFlow;

/// <summary>The tutorial's balloons, and what a tutorial's end leaves of the player's work.</summary>
public sealed class TutorialOverlayTests : IDisposable
{
    private readonly TestGame game = Downhill.Enter();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_bottom_left_balloon_sits_in_the_corner_with_its_mascot_mirrored_and_goes_only_when_removed()
    {
        game.StartTutorial(() => TutorialManager.SetNextExpectedAction(TutorialAction.Wait));
        var balloon = TutorialManager.textbox.Spawn<TutorialTextBox>(TutorialManager.upperCanvasParent);
        balloon.Show("Draw a plank", TextboxAlignment.BottomLeft, 200, true, true, false, true, new(0.5f, 0.7f), -1,
            AnimationType.up);
        game.RunSeconds(0.5f);

        // Both anchors at zero pin the balloon to the bottom left corner of its canvas.
        Assert.Equal((Vector2.Zero, Vector2.Zero), (balloon.rect.AnchorMin, balloon.rect.AnchorMax));
        Assert.Equal((true, false), (balloon.paskoRT.Owner.IsActive, balloon.wenlowRT.Owner.IsActive));
        // A negative X scale is what mirrors the mascot.
        Assert.Equal(-1, balloon.paskoRT.Transform.LocalScale.X);
        // The balloon turns down Hide, both when asked alone and when the whole interface is
        // hidden, as other windows do when they clear the screen; only Remove takes it away.
        Assert.False(balloon.Hide());
        foreach (var element in UIManager.getAllUI())
            element.Hide();
        game.RunFrames(2);
        Assert.Equal(UIState.show, balloon.CurrentState);

        balloon.Remove();
        // Removal is not immediate: the object is still alive after 0.9 seconds and gone by 1.1,
        // which leaves time for it to animate out.
        game.RunSeconds(0.9f);
        Assert.True(balloon.Owner.IsAlive());
        game.RunSeconds(0.2f);
        Assert.False(balloon.Owner.IsAlive());
    }

    [Fact]
    public void A_balloon_fits_its_text_and_makes_room_only_for_a_progress_bar_in_its_own_corner()
    {
        game.StartTutorial(() => TutorialManager.SetNextExpectedAction(TutorialAction.Wait));
        // The balloons made here differ only in their text, so a difference in height can come
        // from nothing else.
        TutorialTextBox Balloon(string text)
        {
            var balloon = TutorialManager.textbox.Spawn<TutorialTextBox>(TutorialManager.upperCanvasParent);
            balloon.Show(text, TextboxAlignment.BottomRight, 200, true, false, true, true, default, -1,
                AnimationType.none);
            return balloon;
        }

        var balloon = Balloon("Drag the sky");
        var longer = Balloon(string.Join(' ', Enumerable.Repeat("Drag the sky to look around the slope.", 4)));
        var elsewhere = TutorialManager.progressBar.Spawn<ProgressBar>(TutorialManager.upperCanvasParent);
        // A bar at the top centre shares no corner with the balloon, so the bottom padding must
        // stay as it is without a bar.
        elsewhere.Show(new(0.5f, 0.2f), TextboxAlignment.UpperCentre, AnimationType.down, -1);
        game.RunFrames(2);
        Assert.Equal(TutorialTextBox.BOTTOM_PADDING_NO_PROGRESS_BAR, balloon.verticalLayoutGroup.Padding.Bottom);
        // One line against four or more: the balloon is as tall as its text, not a fixed height.
        Assert.InRange(longer.rect.ScreenRect.Height, 2 * balloon.rect.ScreenRect.Height, float.MaxValue);

        // This bar sits in the balloon's own bottom right corner, so the padding grows while it is
        // there and shrinks back within two frames of its removal.
        var below = TutorialManager.progressBar.Spawn<ProgressBar>(TutorialManager.upperCanvasParent);
        below.Show(default, TextboxAlignment.BottomRight, AnimationType.down, -1);
        game.RunFrames(2);
        Assert.Equal(TutorialTextBox.BOTTOM_PADDING_WITH_PROGRESS_BAR, balloon.verticalLayoutGroup.Padding.Bottom);

        below.Remove();
        game.RunFrames(2);
        Assert.Equal(TutorialTextBox.BOTTOM_PADDING_NO_PROGRESS_BAR, balloon.verticalLayoutGroup.Padding.Bottom);
    }

    [Fact]
    public void A_tutorial_that_ends_early_ends_only_the_actions_that_are_running()
    {
        var (waiting, later) = (new Counting(), new Counting());
        // After half a second only the step at position 0 has begun; the one at position 4 is
        // still to come. Ending the tutorial must therefore call EndAction once on the first and
        // not at all on the second.
        var track = new ActionList { waiting.Init("Wait", 0, 2), later.Init("Later", 4, 1) };
        TutorialManager.StartTutorial(new Tutorial { actions = [track] });
        game.RunSeconds(0.5f);

        TutorialManager.DisableTutorial();

        Assert.Equal((1, 1), (waiting.started, waiting.ended));
        Assert.Equal((0, 0), (later.started, later.ended));
        Assert.False(TutorialManager.Active);
    }

    [Fact]
    public void A_tutorial_that_starts_over_a_build_with_parts_keeps_that_build_as_a_snapshot()
    {
        var level = (CampaignLevel)CurrentLevel.record;
        game.Press("Run").RunSeconds(0.3f).Press("Stop").RunFrames(2);
        // Brings the level's save up to date with the scene, so that the count taken from it is
        // that of the build the tutorial is about to replace.
        level.LevelSave.TakeFromScene();
        var parts = level.LevelSave.graphSave.links.Count;
        // With no parts the snapshot check below would prove nothing.
        Assert.True(parts > 0);

        game.StartTutorial(() => TutorialManager.SetNextExpectedAction(TutorialAction.Wait));

        Assert.Empty(Graph.links);
        // Single also demands that exactly one such snapshot was made.
        Assert.Equal(parts, level.snapshots.OfType<UCCSave>().Single().graphSave.links.Count);
        Assert.Equal(UIState.show, UIManager.GetUI<OkayDialog>().CurrentState);
    }

    /// <summary>
    /// Counts its starts and ends and still calls the base methods, so the tutorial treats it as an
    /// ordinary blocking step.
    /// </summary>
    private sealed class Counting : BlockingAction
    {
        public int started;
        public int ended;

        public override void StartAction()
        {
            base.StartAction();
            started++;
        }

        public override void EndAction()
        {
            base.EndAction();
            ended++;
        }
    }
}
