/*
 * Checks what tutorial steps draw on the screen and for how long. Dimming, arrows, balloons and
 * pictures do not hold the timeline themselves, so each lesson sets a Hold or a game mode step
 * beside them to keep the position inside their span. The tests take the shown object from the
 * step after Teach has started it, then move the lesson on and look at that same object again.
 * Arrow positions are compared in screen pixels.
 */
using Tovrin.Tutorials.Actions;

namespace Veskarin.Tests.GameFlow;

/// <summary>Tutorial steps that dim the screen, point an arrow, and show balloons and pictures.</summary>
public sealed class ScreenStepTests : IDisposable
{
    private readonly TestGame game = Downhill.Enter();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_screen_is_dimmed_over_the_span_alone_and_the_timeline_never_waits_for_it()
    {
        var hold = new Hold();
        // The Hold rests the timeline at 1, inside the first dimming's span of 0 to 2. Once it is
        // released nothing else waits, so two frames take the lesson through the step at 6 as well
        // and to its end.
        game.Teach((new UIAction { dimScreen = true, blockColour = Color.Black.WithAlpha(0.4f) }, 0, 2), (hold, 0, 1),
            (new UIAction { dimScreen = true }, 6, 1));
        Assert.True(TutorialManager.fade.Enabled);
        Assert.Equal(0.4f, TutorialManager.fade.Color.A, 0.01f);

        hold.Release();
        game.RunFrames(2);
        Assert.False(TutorialManager.fade.Enabled);
        Assert.False(TutorialManager.Active);
    }

    [Fact]
    public void An_arrow_points_at_its_button_from_where_it_covers_no_control_and_hides_while_the_button_is_away()
    {
        var arrow = new ArrowPointAction { targetKey = "play" };
        // The arrow's span of 0 to 4 covers both mode changes, and the Hold at 2 keeps the lesson
        // from ending after Stop. The arrow must therefore come back by itself when its button
        // does.
        game.Teach((arrow, 0, 4), (new GameModeChangeAction { gameMode = GameModeType.Simulation, showArrow = false }, 0, 1),
            (new GameModeChangeAction { gameMode = GameModeType.Builder, showArrow = false }, 1, 1), (new Hold(), 2, 1));
        var shown = arrow.arrow!;
        Assert.True(shown.Owner.IsActive);
        Assert.Empty(ArrowLook.AtControl(shown, BoxOf("play")));

        game.Press("Run").RunFrames(3);
        Assert.False(shown.Owner.IsActive);
        game.Press("Stop").RunFrames(3);
        Assert.True(shown.Owner.IsActive);
        Assert.Empty(ArrowLook.AtControl(shown, BoxOf("play")));
    }

    /// <summary>Where the spot of the key is on the screen, in pixels.</summary>
    private static Rect BoxOf(string key)
    {
        // The box comes as fractions of the screen. At 1920 x 1080 a lower corner of (0.5, 0.1)
        // becomes (960, 108).
        Assert.True(UIManager.FindUIAnchorBox(key, out var box));
        var screen = Boot.Host.Display.Size;
        return new Rect(box.Min * screen, box.Size * screen);
    }

    [Fact]
    public void A_run_step_points_at_Run_and_then_at_Stop_between_the_controls_beside_it()
    {
        var run = new GameModeChangeAction { gameMode = GameModeType.Simulation };
        var stop = new GameModeChangeAction { gameMode = GameModeType.Builder, showArrowAfter = 1 };
        game.Teach((run, 0, 1), (stop, 1, 1)).RunFrames(2);
        Assert.True(run.arrow!.Owner.IsActive);
        Assert.Empty(ArrowLook.AtControl(run.arrow, game.ControlOf<Control>("Run").Rect.ScreenRect));

        game.Press("Run").RunFrames(3);
        // The step for Stop has begun, but its arrow is due only after 1 s. Three frames are too
        // few for it and the 1.2 s below is enough.
        Assert.Null(stop.arrow);
        game.RunSeconds(1.2f);
        Assert.Empty(ArrowLook.AtControl(stop.arrow!, game.ControlOf<Control>("Stop").Rect.ScreenRect));
    }

    [Fact]
    public void A_balloon_stays_over_its_span_while_other_steps_hold_the_timeline()
    {
        var text = new TextAction { textKey = TutorialTexts.Continue, showPasko = true };
        var first = new Hold();
        var second = new Hold();
        game.Teach((text, 0, 5), (first, 0, 1), (second, 1, 1));
        var balloon = text.balloon!;
        Assert.True(game.Sees(TutorialTexts.Continue.Get()));

        first.Release();
        game.RunFrames(2);
        // Moving from position 1 to 2 stays within the balloon's span of 0 to 5, so it must be the
        // same object and not one made anew.
        Assert.Same(balloon, text.balloon);
        second.Release();
        // No step waits after the second Hold, so the timeline runs past 5. The 1.5 s leaves the
        // balloon time to go.
        game.RunFrames(2).RunSeconds(1.5f);
        Assert.False(balloon.IsAlive());
    }

    [Fact]
    public void A_picture_turned_both_ways_sits_behind_the_screens_and_lets_clicks_through()
    {
        var picture = new ImageAction { image = Icons.Play, behindUI = true, xFlipped = true, yFlipped = true };
        game.Teach((picture, 0, 1), (new Hold(), 0, 1));
        var shown = picture.picture!;

        Assert.Same(TutorialManager.lowerCanvasParent, shown.Owner.Parent);
        // Each flip is a scale of -1 on its own axis, so turning both ways changes X and Y.
        Assert.Equal(new Vector3(-1, -1, 0), shown.imageImage.Transform.LocalScale);
        Assert.False(shown.imageImage.TakesHits);
    }
}
