/*
 * Changes settings through the options screen and checks them where they take effect: in the
 * mixer, the display, the bindings or the stored files. xUnit makes a new instance for each test,
 * so the field and the constructor give each one its own game with the options already open. A
 * restart goes back to the main menu, which is why tests press Options again after it. Waits of
 * set length bracket the notices, which last about three seconds. The binding tests share Undo,
 * KeysOf, RowOf and Rebind, which look up the active scheme or the rows anew on each use.
 */
namespace Veskarin.Tests.Journeys;

/// <summary>Changing the options, and finding them again after a restart.</summary>
public sealed class OptionsTests : IDisposable
{
    private readonly TestGame game = TestGame.AtMainMenu();

    public OptionsTests() => game.Press("Options");

    private static ButtonBinding Undo =>
        InputManager.activeControlScheme.bindings.First(each => each.inputControl == InputControl.Undo);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Volumes_apply_at_once_survive_a_restart_and_a_reset_spares_only_the_language()
    {
        // The ten seconds let the music finish fading in. Mute then silences the master volume
        // alone and leaves the music's own at 0.4.
        game.Press("Sound").Slide("Music", 40).Slide("Overall volume", 70).Press("Mute").RunSeconds(10);
        Assert.Equal((0.4f, 0), (Volume(Volumes.Music), Volume(Volumes.Master)));
        game.Press("Mute");
        // Muting did not overwrite the 70 chosen before.
        Assert.Equal(0.7f, Volume(Volumes.Master));
        OptionsPanel.Language_ChangeLanguage(Language.english);

        game.Restart().Press("Options").Press("Sound");
        Assert.Equal("40", game.TextOf("MusicReadout"));
        // Right after the restart the music is still fading in, and it reaches 0.4 only later. The
        // readout shows the chosen 40 at once.
        Assert.InRange(Volume(Volumes.Music), 0, 0.2f);
        game.RunSeconds(12);
        Assert.Equal(0.4f, Volume(Volumes.Music));

        game.Press("Game").Press("Reset options").Press("Sound");
        // The reset puts the music back to 100 but keeps the language chosen above.
        Assert.Equal(("100", 1, "english"),
            (game.TextOf("MusicReadout"), Volume(Volumes.Music), Preferences.Get("newLanguage")));
    }

    [Fact]
    public void Motion_control_is_refused_here_for_three_seconds_and_the_pointer_speed_applies()
    {
        game.Press("Pointer").Slide("Pointer speed with a stick", 100);
        Assert.Equal(2, SwitchController.pointerSensitivity, 0.01f);

        // The notice is still there after 2.8 seconds and gone after 3.3, which pins its three
        // seconds from both sides.
        game.Press("Turn on").RunSeconds(2.8f);
        Assert.True(game.Sees("Motion control is not available on this device"));
        game.RunSeconds(0.5f);
        Assert.False(game.Sees("Motion control is not available on this device"));
        Assert.NotEqual(VirtualCursorMode.Virtual, VirtualCursor.currentMode);

        // Switched on directly, because the button refuses it here, so that there is something to
        // turn off.
        VirtualCursor.TurnOnMotionControl();
        game.Press("Turn off");
        Assert.Equal((VirtualCursorMode.Real, "Turn on"), (VirtualCursor.currentMode, game.TextOf("MotionControl")));
    }

    [Fact]
    public void The_settings_reach_the_disk_when_the_options_close_and_not_on_each_change()
    {
        game.Press("Sound").Slide("Music", 40).RunFrames();
        // Waits for the writer first. Otherwise the missing file might only mean that a write was
        // still under way.
        FileWriter.Shared.WaitUntilWritten();
        Assert.False(File.Exists(game.PathOf("settings.vrx")));

        game.Press("Back").RunFrames();
        FileWriter.Shared.WaitUntilWritten();
        GameSettings.Init();
        // The fallback is 100, so 40 can only be the stored value.
        Assert.Equal(40, GameSettings.GetInt("sound_musicVolume", 100));
    }

    [Fact]
    public void Graphics_choices_reach_the_display_and_come_back_after_a_restart()
    {
        var quality = Quality.Current;
        Assert.Equal((4, true, 60, WindowMode.Windowed),
            (quality.Multisamples, quality.Shadows, quality.TargetFrameRate, game.Host.Display.Mode));

        // The game starts in a window, so pressing this row switches the window off, and full
        // screen is expected below.
        game.Choose("Anti-aliasing", "2x").Press("Shadows")
            .Choose("Resolution", "1280 × 720").Press("Play in a window")
            .Restart();

        Assert.Equal((2, false), (Quality.Current.Multisamples, Quality.Current.Shadows));
        Assert.Equal(
            (new Vector2(1280, 720), WindowMode.ExclusiveFullScreen), (game.Host.Display.Size, game.Host.Display.Mode));
    }

    [Fact]
    public void The_resolution_row_follows_a_window_that_changes_size_by_other_means()
    {
        game.Host.Display.Size = new Vector2(1500, 1000);

        Assert.True(game.RunSeconds(0.1f).Sees("1500 × 1000"));
    }

    [Fact]
    public void Stored_values_that_a_row_cannot_show_are_put_right()
    {
        GameSettings.SetInt("sound_sfxVolume", 900);
        GameSettings.SetInt("graphics_antiAliasing", 7);

        game.Restart();

        // The volume of 900 is cut to 100, and the 7 that matches no choice becomes 2.
        Assert.Equal(
            (100, 2), (GameSettings.GetInt("sound_sfxVolume", 0), GameSettings.GetInt("graphics_antiAliasing", 0)));
    }

    [Fact]
    public void A_text_row_stores_its_value_when_the_editing_ends()
    {
        List<string> applied = [];
        UIManager.GetUI<OptionsPanel>().Holding(OptionRows.Line("trial", CommonTexts.Name, "a", applied.Add));

        game.Fill("Name", "bc");

        // The starting value is applied once when the row is made, then the finished text once. A
        // call for each letter would have added \"b\".
        Assert.Equal(["a", "bc"], applied);
        Assert.Equal("bc", GameSettings.GetString("trial", null));
    }

    [Fact]
    public void A_rebound_action_refuses_lock_keys_survives_a_restart_and_goes_back_on_reset()
    {
        // A lock key is refused with a notice, but the capture stays open, so the chord below is
        // taken without pressing the row again.
        game.Press("Controls").Press("Ctrl+Z").PressKey(Key.CapsLock).RunSeconds(2.8f);
        Assert.True(game.Sees("cannot be used"));
        Assert.False(game.RunSeconds(0.3f).Sees("cannot be used"));
        game.PressKey(Key.LeftControl, Key.LeftShift, Key.S);

        game.Restart().Press("Options").Press("Controls");
        Assert.Equal("Ctrl+Shift+S", Undo.ToString());
        Assert.True(game.CanPress("Ctrl+Shift+S"));

        game.Press("Reset controls").Press("Yes");
        // The reset restores the default and also removes the file that held the player's
        // bindings.
        Assert.Equal("Ctrl+Z", Undo.ToString());
        Assert.False(File.Exists(game.PathOf("user.vrx")));
    }

    [Fact]
    public void A_rebound_key_and_a_reset_show_at_once_on_the_run_screen()
    {
        // The label is on the run screen, which is not showing here, so inactive objects are
        // searched too.
        var lean = Scene.FindAll<BindingLabel>(includeInactive: true)
            .Single(label => label.control == InputControl.RiderLeanBackward).Get<Label>();
        Assert.Equal("A", lean.Text);

        game.Press("Controls").Press("A").PressKey(Key.J).RunFrames(2);
        Assert.Equal("J", lean.Text);

        game.Press("Reset controls").Press("Yes").RunFrames(2);
        Assert.Equal("A", lean.Text);
    }

    [Fact]
    public void Every_way_of_cancelling_a_capture_binds_nothing_and_stays_in_the_options()
    {
        // Adds a second way to cancel, so that F9 shows the bound action at work and not just
        // Escape.
        InputManager.activeControlScheme.bindings.Add(new ButtonBinding(InputControl.CancelCurrentOperation, Key.F9));
        game.Press("Controls");

        game.Press("Ctrl+Z").PressKey(Key.Escape);
        game.Press("Ctrl+Z").PressKey(Key.F9);
        game.Press("Ctrl+Z").Press("Cancel").RunFrames(5);

        Assert.Equal("Ctrl+Z", Undo.ToString());
        // A capture still works after three cancelled ones, and it accepts a mouse button as well.
        game.Press("Ctrl+Z").ClickPixel(new Vector2(50, 50), PointerButton.Middle).RunFrames(3);
        Assert.Equal(MouseButton.Middle, Undo.mouseButton);
    }

    [Fact]
    public void Adding_and_removing_bindings_rebuilds_the_list_and_rows_keep_editing_their_own()
    {
        static List<ControlGO> Rows() => Scene.FindAll<ControlGO>();
        game.Press("Controls");
        var count = Rows().Count;
        Assert.False(Rows()[0].deleteButton.Interactable);

        game.Press("Add");
        Assert.Equal(count + 1, Rows().Count);
        // Removing one row leaves the old count. The binding edited next must be the one its row
        // shows, although the list was rebuilt twice.
        game.Press("Remove").Press("Ctrl+Z").PressKey(Key.Keypad7);

        // A key of the number pad is stored as the matching digit, so Keypad7 becomes Digit7.
        Assert.Equal((count, Key.Digit7), (Rows().Count, Undo.keyboardButton));
    }

    [Fact]
    public void A_key_that_another_action_has_moves_to_the_new_one_unless_the_defaults_let_them_share_it()
    {
        game.Press("Controls");

        // Pause takes T from the stress view, then moves on to Delete. T does not go back: the
        // stress view stays unset, the delete action keeps only Backspace, and the popup's action
        // is left with nothing.
        Rebind("Pause", Key.T).Rebind("Pause", Key.Delete);
        Assert.Equal(("Delete", "", "Backspace", ""), (
            KeysOf(InputControl.Pause), KeysOf(InputControl.ToggleStress), KeysOf(InputControl.Delete),
            KeysOf(InputControl.PopupExtraAction1)));
        Assert.Equal("Not set", RowOf("Show stress").controlText.Text);

        // Here the key is shared, so the vehicle and the item rotation keep Up although the
        // rider's action now has it twice.
        Rebind("Stand tall", Key.Up);
        Assert.Equal(("Up Up", "W Up", "Up"), (
            KeysOf(InputControl.RiderStand), KeysOf(InputControl.VehicleAccelerate),
            KeysOf(InputControl.RotateItemPositiveXAxis)));

        game.Restart().Press("Options").Press("Controls");
        // An emptied binding is stored too. The default T must not come back with the restart, and
        // the row must still accept a new key.
        Assert.Equal("Not set", RowOf("Show stress").controlText.Text);
        Rebind("Show stress", Key.K);
        Assert.Equal("K", KeysOf(InputControl.ToggleStress));
    }

    /// <summary>
    /// Blank bindings are included and add an empty text, so an action with one blank binding gives
    /// an empty string.
    /// </summary>
    private static string KeysOf(InputControl action) => string.Join(' ', InputManager.activeControlScheme.bindings
        .Where(binding => binding.inputControl == action && (binding.IsKeyOrButton || binding.IsBlank)));

    /// <summary>The row of an action's first binding.</summary>
    private static ControlGO RowOf(string action) =>
        Scene.FindAll<ControlGO>().Single(row => row.labelText.Text == action);

    private OptionsTests Rebind(string action, Key key)
    {
        var button = RowOf(action).changeControlButton;
        // The list is longer than its view may show, so the row is scrolled into sight before its
        // button is pressed.
        button.Owner.FindInParents<ScrollView>()!.Reveal(button.Rect);
        game.RunFrames(2).Press(button).PressKey(key).RunFrames(2);
        return this;
    }

    /// <summary>
    /// Reads the mixer and not the stored setting, so it shows what is heard. A missing mixer or
    /// parameter throws.
    /// </summary>
    private static float Volume(string name) => Audio.Mixer!.GetParameter(name)!.Value;
}
