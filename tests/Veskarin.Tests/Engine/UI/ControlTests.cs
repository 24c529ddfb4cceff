/*
 * Drives buttons, toggles, sliders, scroll views and text fields through a bench that sends
 * scripted pointer and key input, then checks their events and state. Plates are placed by x, y,
 * width and height, with y counted upwards, and pointer positions use the same units on the
 * bench's screen. Handlers collect what they hear in lists, so order and missing repeats are
 * checked along with values. Hit tests are also asked directly where no widget would answer.
 */
namespace Veskarin.Tests.UI;

/// <summary>The widgets, under a scripted mouse and keyboard.</summary>
public sealed class ControlTests : IDisposable
{
    private readonly UiBench bench = new();

    public void Dispose() => bench.Dispose();

    [Fact]
    public void A_click_needs_press_and_release_on_one_usable_uncovered_control()
    {
        var panel = bench.Plate(0, 0, 300, 100).With(new Canvas(), new CanvasGroup());
        var clicks = 0;
        bench.Plate(0, 0, 100, 100, panel).Add<Button>().Clicked += () => clicks++;
        bench.Plate(80, 0, 100, 100, panel);

        // None of these four may click: the drags have one end off the button, x = 90 lies under
        // the later plate that starts at 80, and the last click meets a group that is not
        // interactable.
        bench.Drag(new(10, 10), new(250, 10));
        bench.Drag(new(250, 10), new(10, 10));
        bench.Click(90, 10);
        panel.Get<CanvasGroup>().Interactable = false;
        bench.Click(10, 10);
        Assert.Equal(0, clicks);

        panel.Get<CanvasGroup>().Interactable = true;
        // Moving between press and release does not matter as long as both ends are on the button.
        bench.Drag(new(10, 10), new(60, 60));
        Assert.Equal(1, clicks);

        panel.Get<Canvas>().Enabled = false;
        Assert.Null(UiEvents.HitTest(new Vector2(10, 10)));
    }

    [Fact]
    public void The_pointer_meets_what_the_last_frame_showed_but_nothing_hidden_since()
    {
        var moved = bench.Plate(0, 0, 100, 100);
        var hidden = bench.Plate(200, 0, 100, 100);
        var gone = bench.Plate(400, 0, 100, 100);
        UiBench.Paint().Dispose();
        moved.Get<UiRect>().Offset = new Vector2(600, 0);
        hidden.Get<Image>().Enabled = false;
        gone.SetActive(false);

        bench.Host.RunFrames();
        // After one frame the moved plate is still hit at its painted place, while the disabled
        // and the inactive one are gone already. Only the second frame brings the new place, 610,
        // into the hit test.
        Assert.Equal(
            [moved, null, null, null],
            new[] { 10, 210, 410, 610 }.Select(x => UiEvents.HitTest(new Vector2(x, 10))));

        bench.Host.RunFrames();
        Assert.Equal(
            [null, null, null, moved],
            new[] { 10, 210, 410, 610 }.Select(x => UiEvents.HitTest(new Vector2(x, 10))));
    }

    [Fact]
    public void A_canvas_in_the_world_takes_clicks_where_the_camera_shows_it()
    {
        Scene.Add(new SceneObject("Eye").With(new Camera { FieldOfView = 35 }).At(3, 2, -20).Turned(y: -10));
        var sign = Scene.Add(new SceneObject("Sign").With(new Canvas { Space = CanvasSpace.World }).Scaled(0.01f));
        var toggle = bench.Plate(100, 100, 50, 50, sign).Add<Toggle>();
        // The toggle spans 100 to 150 on a canvas scaled by 0.01, so its centre, 125, lies at 1.25
        // in the world.
        var pixel = Camera.Main!.WorldToScreen(new Vector3(1.25f, 1.25f, 0));

        bench.Click(pixel.X + 60, pixel.Y);
        Assert.False(toggle.IsOn);
        bench.Click(pixel.X, pixel.Y);
        Assert.True(toggle.IsOn);
    }

    [Fact]
    public void A_group_keeps_one_toggle_on_and_tells_the_loser_first()
    {
        var group = bench.Root.Add<ToggleGroup>();
        List<string> heard = [];
        var a = bench.Plate(0, 0, 50, 50).Add(new Toggle { Group = group, IsOn = true });
        var b = bench.Plate(100, 0, 50, 50).Add(new Toggle { Group = group });
        a.Changed += on => heard.Add($"a {on}");
        b.Changed += on => heard.Add($"b {on}");

        // The first click moves the choice from a to b. The second falls on the toggle that is on
        // and must stay on, and the assignment after it changes nothing, so two reports are all
        // there are.
        bench.Click(110, 10);
        bench.Click(110, 10);
        b.IsOn = true;
        Assert.Equal(["a False", "b True"], heard);

        group.AllowNone = true;
        bench.Click(110, 10);
        Assert.Null(group.Current);
    }

    [Fact]
    public void A_slider_follows_the_pointer_clamps_and_reports_only_changes()
    {
        var slider = bench.Plate(100, 0, 200, 40).Add(new Slider { Max = 10, WholeNumbers = true });
        List<float> heard = [];
        slider.Changed += heard.Add;

        // The press lies 62 along a width of 200, or 3.1 of 10, which rounds to 3; the far end of
        // the drag clamps to 10.
        bench.Drag(new(162, 10), new(900, 500));
        // Clamped to 10, which the slider already holds, so no report follows.
        slider.Value = 99;
        slider.Value = -5;

        Assert.Equal([3, 10, 0], heard);
    }

    [Fact]
    public void Dragging_a_list_by_one_of_its_buttons_scrolls_it_and_does_not_click()
    {
        var window = bench.Plate(0, 0, 100, 200);
        var content = bench.Plate(0, 0, 100, 500, window);
        content.Get<UiRect>().AnchorAt(Anchor.TopLeft);
        content.Add<Button>().Clicked += () => Assert.Fail("clicked");
        var view = window.Add(new ScrollView { Content = content.Get<UiRect>() });

        // The button fills the content, so the press lands on it; the drag has to take the pointer
        // over before the release would count as a click.
        bench.Drag(new(50, 20), new(50, 120));
        Assert.Equal(100, view.Position);
        bench.Send(DeviceEvent.Wheel(new Vector2(0, -50)));
        // The content is 500 high in a window of 200, so 300 is as far as the list can go.
        Assert.Equal(300, view.Position);
    }

    [Fact]
    public void A_text_field_edits_whole_characters_and_escape_takes_the_edit_back()
    {
        var box = bench.Plate(0, 0, 300, 50);
        var field = box.Add(new TextField
        {
            Text = "old",
            Label = bench.Plate(0, 0, 0, 0, box).Add<Label>(),
            Caret = bench.Plate(0, 0, 2, 30, box).Get<Image>(),
        });
        List<string> ended = [];
        field.EditEnded += ended.Add;

        bench.Click(200, 20);
        // Typing takes the place of "old". The middle character is two chars in UTF-16, so one
        // Left and one Backspace must remove both halves, or "b" would not leave "abc".
        bench.Send(DeviceEvent.Text("a\U0001F3BFc"));
        bench.Strike(Key.Left);
        bench.Strike(Key.Backspace);
        bench.Send(DeviceEvent.Text("b"));
        bench.Strike(Key.Return);

        field.WholeNumber = true;
        bench.Click(200, 20);
        // The letter and the second minus are refused, since a minus is taken only in front.
        bench.Send(DeviceEvent.Text("-1x2-"));
        Assert.Equal("-12", field.Text);
        bench.Strike(Key.Escape);

        // The second "abc" comes from Escape: it restores the text from before the edit and still
        // reports the end.
        Assert.Equal(["abc", "abc"], ended);
        Assert.False(TextEntry.Active);
    }

    [Fact]
    public void A_long_text_slides_to_keep_the_caret_in_its_box_and_stays_put_while_the_caret_is_in_view()
    {
        var box = bench.Plate(0, 0, 120, 50);
        box.Get<UiRect>().Clips = true;
        var place = new UiRect();
        place.AnchorAt(Anchor.Left);
        var text = box.Child("Text").With(place, new Label());
        var field = box.Add(new TextField
        {
            Label = text.Get<Label>(),
            Caret = bench.Plate(0, 0, 2, 30, text).Get<Image>(),
        });
        // The label moves left to show later text, so the sign is turned to make the slide
        // positive.
        var slide = () => -field.Label.Rect.Offset.X;
        void CaretIsInTheBox()
        {
            var (caret, room) = (field.Caret.Rect.ScreenRect, box.Get<UiRect>().ScreenRect);
            Assert.InRange(caret.X, room.X, room.Right - caret.Width);
        }

        bench.Click(60, 20);
        bench.Send(DeviceEvent.Text("the quick brown fox jumps over the lazy dog"));
        CaretIsInTheBox();
        var atTheEnd = slide();
        Assert.True(atTheEnd > 0);

        bench.Strike(Key.Left);
        bench.Strike(Key.Left);
        // The caret is two characters back but still in view, so the text must not move at all.
        Assert.Equal(atTheEnd, slide());
        CaretIsInTheBox();

        bench.Strike(Key.Home);
        Assert.Equal(0, slide());
        bench.Strike(Key.End);
        Assert.Equal(atTheEnd, slide(), 0.01f);
        // Of 43 characters 5 remain, "the q", which fit the box, so the text must slide all the
        // way back.
        for (var i = 0; i < 38; i++)
            bench.Strike(Key.Backspace);
        CaretIsInTheBox();
        Assert.Equal(0, slide());
    }

    [Fact]
    public void A_trigger_plays_its_last_matching_transition_in_real_time()
    {
        var panel = bench.Plate(0, 0, 100, 100);
        var transitions = panel.Add(new Transitions(
            new Transition("hide*", UiPose.Gone()), new Transition("hide-from-run", UiPose.Gone(y: -30))));
        // With game time standing still, only a transition that runs on real time can move on.
        Clock.Scale = 0;

        // Both patterns match this name; the final pose with y at -30 shows that the later one was
        // played.
        transitions.Fire("hide-from-run");
        bench.Host.RunSeconds(0.1f);
        Assert.InRange(panel.Get<UiRect>().Pose.Alpha, 0.01f, 0.5f);
        bench.Host.RunSeconds(0.2f);

        Assert.Equal(UiPose.Gone(y: -30), panel.Get<UiRect>().Pose);
        Assert.Null(UiEvents.HitTest(new Vector2(50, 20)));
    }
}
