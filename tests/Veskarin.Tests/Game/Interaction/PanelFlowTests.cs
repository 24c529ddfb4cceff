/*
 * Shows and hides panels, dialogs and a toolbar on a game with no level and checks which panel is
 * current, what is visible and whether time is paused. The constructor hangs one screen, two
 * overlays and the toolbar into the game's own interface, and Show opens a panel by id and waits
 * for it. Requests are carried out on a later frame, so the tests run frames between asking and
 * checking.
 */
namespace Veskarin.Tests.Interaction;

/// <summary>Panels, the back stack and dialogs, on a plain screen with one toolbar.</summary>
public sealed class PanelFlowTests : IDisposable
{
    private readonly TestGame game = TestGame.Start();
    /// <summary>
    /// Field initializers run in the order they are written, so the game is already started when
    /// the toolbar is built.
    /// </summary>
    private readonly UIHideShowElement toolbar =
        Ui.Bar(Ui.Tool(Icons.Undo, "Toolbar")).Docked(Anchor.Bottom).As(new Probe());

    public PanelFlowTests()
    {
        // All three panels are plain UIPanel objects, so idOverride is what lets ShowPanel and
        // Current tell them apart.
        UIPanel.backButton.Owner.Parent!.Get<UiRect>().Holding(
            toolbar,
            Ui.Screen(new UIPanel { idOverride = "screen" }),
            Ui.Window(new UIPanel { idOverride = "a" }, 400, Ui.Title("Overlay A")),
            Ui.Window(new UIPanel { idOverride = "b" }, 400, Ui.Title("Overlay B")));
        Show("screen");
        toolbar.Show();
        game.RunSeconds(1);
    }

    private static string Current => UIManager.GetCurrentUIPanel()!.id;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Only_the_last_request_of_a_frame_counts_and_a_hidden_element_takes_no_hits_while_it_fades()
    {
        var probe = (Probe)toolbar;
        var centre = toolbar.Get<UiRect>().ScreenRect.Centre;
        toolbar.Hide();
        toolbar.Show();
        game.RunFrames();
        // The first "show" comes from the constructor and the second from this frame. The Hide
        // before it was replaced and left no trace.
        Assert.Equal(["show", "show"], probe.Heard);

        toolbar.Hide();
        Assert.NotNull(UiEvents.HitTest(centre));
        game.RunFrames();
        // Hide waits for the next frame, so the hit test just before still finds the toolbar. Now
        // it is fading: still active, but out of reach of the pointer. OnHide is heard only when
        // the fade has ended.
        Assert.Equal((true, null), (toolbar.isActive, UiEvents.HitTest(centre)));
        game.RunSeconds(1.1f);
        Assert.Equal((false, "hide"), (toolbar.isActive, probe.Heard[^1]));
    }

    [Fact]
    public void Overlays_pause_and_unwind_by_button_and_dimmer_to_the_screen_and_its_elements()
    {
        Show("a");
        Show("b");
        Assert.True(TimeManager.paused && InputManager.uiPanelHasFocus && !game.Sees("Toolbar"));

        game.Press("Back").RunSeconds(0.5f);
        Assert.Equal(("a", true), (Current, TimeManager.paused));

        // The point is far outside the window of width 400, so the click lands on the dimmer and
        // closes the overlay as Back would.
        game.ClickPixel(new Vector2(1800, 100)).RunSeconds(0.5f);
        Assert.Equal("screen", Current);
        Assert.True(game.Sees("Toolbar"));
        Assert.False(TimeManager.paused || InputManager.uiPanelHasFocus || game.Sees("Back"));
    }

    [Theory]
    [InlineData("a", "b", "a")]
    [InlineData("a", "a", "a")]
    public void An_overlay_that_is_shown_again_is_only_once_on_the_way_back(params string[] shown)
    {
        Array.ForEach(shown, Show);

        game.PressKey(Key.Escape);

        // One Escape must be enough. If the second "a" had been stacked on the first, or "b" were
        // still on the way back, one of them would be current here.
        Assert.Equal("screen", Current);
    }

    [Theory]
    [InlineData("Yes", "yes")]
    [InlineData("No", "no")]
    [InlineData("Back", "")]
    public void A_dialog_gives_its_answer_and_returns_to_what_it_covered(string pressed, string expected)
    {
        var answer = "";
        Show("a");
        // The answers are appended, so a callback that ran twice would show up as "yesyes".
        // Leaving by Back calls neither.
        UIManager.GetUI<YesNoDialog>().Show("Sure?", () => answer += "yes", () => answer += "no");

        game.Press(pressed);

        Assert.Equal((expected, "a"), (answer, Current));
    }

    [Fact]
    public void A_dialog_whose_answer_opens_another_leaves_that_one_up_and_is_not_returned_to()
    {
        var save = UIManager.GetUI<SaveDialog>();
        // The file name is read when the callback runs, so the message has the typed "new" and not
        // the "old" the dialog opened with.
        save.Show("Save", "As what?", "old", () => UIManager.GetUI<OkayDialog>().Show($"Saved {save.fileName}"));

        game.Fill("SaveName", "new").RunSeconds(0.5f);
        Assert.Equal("Saved new", game.TextOf("DialogText"));

        game.Press("OK");
        Assert.Equal("screen", Current);
    }

    [Fact]
    public void Modes_name_the_triggers_of_a_multi_state_element()
    {
        var element = Ui.Box().As(new MultiStateUI());
        toolbar.Holding(element);
        List<string> fired = [];
        element.Get<Transitions>().Fired += fired.Add;
        // An element that was never shown has nothing to hide and says so by returning false,
        // without firing a trigger.
        Assert.False(element.Hide());

        element.Show(DayOfWeek.Monday);
        game.RunFrames();
        element.Show(DayOfWeek.Friday);
        game.RunFrames();
        element.Hide();
        game.RunFrames();

        // The trigger is named after the mode left and the mode entered. Triggers that start with
        // "size" are fired too and are left out of the comparison.
        Assert.Equal(
            ["show-to-Monday", "Monday-to-Friday", "hide-from-Friday"], fired.Where(name => !name.StartsWith("size")));
    }

    [Fact]
    public void A_held_button_reports_every_frame_and_lets_go_when_it_vanishes()
    {
        var button = Ui.AsTool(new SuperButton(), Icons.Up, "Jump");
        toolbar.Holding(button);
        var (holds, ups) = (0, 0);
        (button.onHold.function, button.onUp.function) = (() => holds++, () => ups++);

        game.PointAtPixel(game.ControlOf<Control>("Jump").Rect.ScreenRect.Centre).ButtonDown();
        // Pressing may already have run frames, so the count starts again here and three frames
        // must give exactly three reports.
        holds = 0;
        game.RunFrames(3);
        button.Owner.SetActive(false);
        // The button lets go when it vanishes. The real release afterwards finds it gone and must
        // not add a second up.
        game.RunFrames(3).ButtonUp();

        Assert.Equal((3, 1), (holds, ups));
    }

    private void Show(string id)
    {
        UIManager.ShowPanel<UIPanel>(id);
        game.RunSeconds(0.3f);
    }

    private sealed class Probe : UIHideShowElement
    {
        public List<string> Heard { get; } = [];

        public override void OnShow() => Heard.Add("show");

        public override void OnHide() => Heard.Add("hide");
    }
}
