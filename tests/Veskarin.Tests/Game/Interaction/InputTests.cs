/*
 * Runs the input layer of a started sandbox game from raw device events to what a poll of a
 * control returns. A test usually replaces the active control scheme through Bind, subscribes a
 * polling handler through Listen or directly, plays keys, buttons or sticks into the game, and
 * compares the list heard with what should have been noted. Bindings, platform, panel focus and
 * the ignore switch are static state of InputManager, so they stay as a test sets them for the
 * rest of that test. The game therefore has to be started before a test binds or subscribes.
 */
namespace Veskarin.Tests.Interaction;

/// <summary>Dispatch, press timings and gates, on actions that the game itself never polls.</summary>
public sealed class InputTests : IDisposable
{
    private const InputControl First = InputControl.Bomb;
    private const InputControl Second = InputControl.Road;

    private static readonly Vector2 Sky = new(960, 700);

    /// <summary>
    /// xUnit builds a new instance for each test case, so each begins with its own game, an empty
    /// list and the pointer resting at Sky. The timing tests measure their movement from that spot.
    /// </summary>
    private readonly TestGame game = TestGame.InSandbox().PointAtPixel(Sky);
    private readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Handlers_run_by_priority_and_newest_first_and_outlive_one_that_throws()
    {
        // Kept in a variable because UnSubscribe is later given the same delegate; a second lambda
        // with the same body would be another object.
        Action dropped = () => heard.Add("dropped");
        InputManager.Subscribe(() => heard.Add("low"), ActionPriority.Low);
        InputManager.Subscribe(dropped, ActionPriority.Medium);
        InputManager.Subscribe(() => heard.Add("older"), ActionPriority.High);
        // Subscribed between "older" and "newer" at the same priority, so it throws after "newer"
        // has run. That "older" and "low" are still heard shows that the loop goes on past the
        // exception.
        InputManager.Subscribe(() => throw new InvalidOperationException("on purpose"), ActionPriority.High);
        InputManager.Subscribe(
            () =>
            {
                heard.Add("newer");
                // Both changes are made while the dispatch is under way. The removal counts at
                // once, as the Medium handler has not had its turn yet, whereas the new Low
                // handler must wait: "next frame" is missing from the expected list although Low
                // comes last.
                InputManager.UnSubscribe(dropped, ActionPriority.Medium);
                InputManager.Subscribe(() => heard.Add("next frame"), ActionPriority.Low);
            },
            ActionPriority.High);

        game.ExpectError("Exception encounted in input loop:\non purpose").RunFrames();

        Assert.Equal(["newer", "older", "low"], heard);
    }

    [Fact]
    public void Using_a_control_hides_its_key_under_every_control_for_that_frame()
    {
        // Both controls share J, so a press that First uses up would otherwise be seen by Second
        // as well.
        Bind(new(First, Key.J), new(Second, Key.J));
        InputManager.Subscribe(
            () =>
            {
                Note("used", InputManager.GetInput(Second));
                Note("override", InputManager.GetInput(Second, superOverride: true));
                Note("held", InputManager.GetInput(Second, InputEventType.HOLD));
            },
            ActionPriority.Low);
        // Subscribed last but run first, because High goes before Low; the control is thus used
        // before the other handler polls Second.
        InputManager.Subscribe(
            () =>
            {
                if (InputManager.GetInput(First))
                    InputManager.UseControl();
            },
            ActionPriority.High);

        game.KeyDown(Key.J);

        // "used" is missing since the plain poll came back false. The poll with superOverride and
        // the HOLD poll still see the key, so using a control hides the press and not the fact
        // that the key is down.
        Assert.Equal(["override", "held"], heard);
    }

    [Theory]
    [InlineData(Modifier.CONTROL, Key.RightControl, false, true)]
    [InlineData(Modifier.CONTROL, Key.None, false, false)]
    [InlineData(Modifier.CONTROL, Key.None, true, true)]
    [InlineData(Modifier.NONE, Key.LeftAlt, false, false)]
    public void A_key_needs_exactly_its_modifiers(Modifier bound, Key held, bool ignoreModifiers, bool fires)
    {
        // The rows show the match from both sides: the right Control key satisfies CONTROL, a
        // missing modifier blocks the press unless modifiers are ignored, and an extra Alt blocks
        // a binding that asks for none.
        Bind(new ButtonBinding(First, Key.J, bound));
        Listen(InputEventType.DOWN, ignoreModifiers);

        game.PressKey(held, Key.J);

        Assert.Equal(fires ? 1 : 0, heard.Count);
    }

    [Theory]
    [InlineData(InputEventType.CLICK, 19, 0, 1)]
    [InlineData(InputEventType.CLICK, 20, 0, 0)]
    [InlineData(InputEventType.HOLDPAUSE, 0, 0.3f, 1)]
    [InlineData(InputEventType.PAUSEDOWN, 0, 0.3f, 0)]
    [InlineData(InputEventType.PAUSEDOWN, 0, 1, 1)]
    [InlineData(InputEventType.PAUSEDOWN, 30, 1, 0)]
    public void Timings_go_by_how_far_and_how_long_a_button_is_held(
        InputEventType timing, float pixels, float seconds, int fired)
    {
        Bind(new ButtonBinding(First, MouseButton.Middle));
        Listen(timing);

        // The button goes down at Sky and the pointer moves afterwards, so pixels is the distance
        // from the press. A click bears 19 pixels but not 20. HOLDPAUSE has fired after 0.3
        // seconds, PAUSEDOWN has not; it needs longer, fires by one second, and a move of 30
        // pixels prevents it.
        game.ButtonDown(PointerButton.Middle).PointAtPixel(Sky + new Vector2(pixels, 0)).RunSeconds(seconds)
            .ButtonUp(PointerButton.Middle);

        Assert.Equal(fired, heard.Count);
    }

    [Theory]
    [InlineData(0.2f, 1)]
    [InlineData(0.5f, 0)]
    public void Two_presses_are_a_double_tap_only_in_quick_succession(float gap, int fired)
    {
        Bind(new ButtonBinding(First, MouseButton.Middle));
        Listen(InputEventType.DOUBLETAP);

        game.ClickPixel(Sky, PointerButton.Middle).RunSeconds(gap).ClickPixel(Sky, PointerButton.Middle);

        // One note for two clicks shows that the first click alone reports nothing. The limit lies
        // somewhere between the two gaps of 0.2 and 0.5 seconds.
        Assert.Equal(fired, heard.Count);
    }

    [Fact]
    public void A_panel_with_the_focus_and_the_ignore_switch_each_let_only_their_own_polls_through()
    {
        Bind(new ButtonBinding(First, Key.J));
        // J stays down for the whole test, so HOLD can be polled directly, without a handler and
        // without running frames between the switches.
        game.KeyDown(Key.J);
        bool Held(bool ignoreUI, bool superOverride) =>
            InputManager.GetInput(First, InputEventType.HOLD, false, ignoreUI, superOverride);

        InputManager.BeginUiPanelFocus(this);
        Assert.Equal([false, true], new[] { Held(false, false), Held(true, false) });

        // The panel focus is still in place here. ignoreUI, which was enough against the focus
        // alone, no longer helps, while superOverride gets past both.
        InputManager.ignoreInput = true;
        Assert.Equal([false, true], new[] { Held(true, false), Held(false, true) });
    }

    [Theory]
    [InlineData(InputPlatform.Switch)]
    [InlineData(InputPlatform.XboxOne)]
    [InlineData(InputPlatform.PS4)]
    public void A_controller_gives_edges_for_buttons_and_values_for_sticks(InputPlatform platform)
    {
        InputManager.UsePlatform(platform);
        // The scheme names a control per platform, and the same South button must reach First
        // whether the binding calls it A or X.
        Bind(
            new(First, SwitchControllerInput.A, PS4ControllerInput.X, XboxOneControllerInput.A),
            new(Second, SwitchControllerInput.LeftStick, PS4ControllerInput.LeftStick,
                XboxOneControllerInput.LeftStick));
        Listen(InputEventType.DOWN);

        // Five frames with the button held must give a single note, because DOWN is true only in
        // the frame of the press. The stick has no such edge and keeps its value.
        game.Send(DeviceEvent.Pad(PadButton.South, true), DeviceEvent.Pad(PadAxis.LeftStick, new(0.5f, -1)))
            .RunFrames(5);

        Assert.Single(heard);
        Assert.Equal(new Vector2(0.5f, -1), (Vector2)InputManager.GetInput(Second));
        // A poll result carries either a press or a stick value, so reading the stick as a bool
        // throws instead of giving false.
        Assert.Throws<InvalidCastException>(() => (bool)InputManager.GetInput(Second));
    }

    [Fact]
    public void A_stick_steers_the_pointer_within_the_screen_until_a_finger_takes_it_back()
    {
        InputManager.UsePlatform(InputPlatform.Switch);
        VirtualCursor.currentSwitchMode = SwitchMode.Controller;
        VirtualCursor.TurnOnMotionControl();

        // From x 960 the pointer has 960 pixels to go, which three seconds of full tilt more than
        // cover. It stops at 1920, and its height stays that of Sky.
        game.Send(DeviceEvent.Pad(PadAxis.LeftStick, Vector2.UnitX)).RunSeconds(3);
        Assert.Equal(Sky with { X = 1920 }, InputManager.screenPosition);
        Assert.False(SystemCursor.Visible);

        // The stick is centred first so that it no longer pushes the pointer when the finger puts
        // it down at Sky. The touch also changes the cursor mode back to Real.
        game.Send(DeviceEvent.Pad(PadAxis.LeftStick, default), DeviceEvent.Finger(0, true, Sky));
        Assert.Equal((Sky, VirtualCursorMode.Real), (InputManager.screenPosition, VirtualCursor.currentMode));
    }

    [Fact]
    public void A_saved_scheme_comes_back_and_an_unreadable_one_gives_way_to_the_default()
    {
        // Two bindings for one control show that the label joins them with a comma in their order,
        // writes Ctrl before Shift, and names the keypad key plainly as 5.
        Bind(new ButtonBinding(First, Key.Keypad5, Modifier.CONTROL | Modifier.SHIFT), new(First, MouseButton.Right));
        InputManager.activeControlScheme.Save();
        game.Restart();
        Assert.Equal("Ctrl+Shift+5,Right mouse", InputManager.GetKeyBinding(First));

        File.WriteAllBytes(game.PathOf(ControlScheme.PATH), [99, 0, 1]);
        game.ExpectError("newer file version").Restart();
        // The scheme saved above held nothing for Undo, so this label can come only from the
        // default scheme.
        Assert.Equal("Ctrl+Z", InputManager.GetKeyBinding(InputControl.Undo));
    }

    [Fact]
    public void Any_key_or_button_going_down_is_announced_once_even_while_input_is_ignored()
    {
        var downs = 0;
        EventManager.StartListening(GameEvent.AnyKeyDown, () => downs++);
        InputManager.UsePlatform(InputPlatform.XboxOne);

        // Three frames of holding, the release, a pointer move and a turn of the wheel add nothing
        // to the one key press. The mouse button, the pad button and the ignored Space then bring
        // the count to four, although the platform is a console.
        game.KeyDown(Key.J).RunFrames(3).KeyUp(Key.J).PointAtPixel(Sky + Vector2.One).Scroll(1);
        Assert.Equal(1, downs);
        game.ButtonDown(PointerButton.Right).ButtonUp(PointerButton.Right);
        game.Send(DeviceEvent.Pad(PadButton.South, true)).Send(DeviceEvent.Pad(PadButton.South, false));
        InputManager.ignoreInput = true;
        game.PressKey(Key.Space);

        Assert.Equal(4, downs);
    }

    /// <summary>
    /// Replaces the whole scheme, so no control has a binding other than those given here until
    /// another scheme is set or loaded.
    /// </summary>
    private static void Bind(params ButtonBinding[] bindings) =>
        InputManager.activeControlScheme = new ControlScheme { bindings = [.. bindings] };

    /// <summary>
    /// Polls First once per dispatch, so the number of entries in heard is the number of frames in
    /// which the timing was true.
    /// </summary>
    private void Listen(InputEventType timing, bool ignoreModifiers = false) => InputManager.Subscribe(
        () => Note("fired", InputManager.GetInput(First, timing, ignoreModifiers)), ActionPriority.High);

    /// <summary>
    /// Writes nothing for a false poll; a name missing from heard is how the tests see that a poll
    /// failed.
    /// </summary>
    private void Note(string what, bool happened)
    {
        if (happened)
            heard.Add(what);
    }
}
