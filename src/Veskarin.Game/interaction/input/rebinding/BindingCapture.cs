/*
 * Waits for the player to press a key or mouse button and hands it back as a new binding. Begin
 * stores the edited binding with its callback and opens the popup. From then on step, run by
 * InputManager.BeforeDispatch while the component is enabled, looks for a cancel first and an
 * answer second. Both outcomes close through CancelBindingChange, and only an answer reaches the
 * callback.
 */
using System.Collections.Immutable;

namespace Tovrin.InputControls;

/// <summary>The popup that waits for the key or mouse button that a binding is to have.</summary>
public sealed class BindingCapture : Component
{
    private const float WarningSeconds = 3;

    /// <summary>
    /// A click on the popup's cancel button must have its effect before it could be taken for the answer.
    /// </summary>
    private const int MouseWaitFrames = 2;

    /// <summary>
    /// In ascending order, so if several acceptable keys go down in one frame, readKey returns the
    /// one with the highest number.
    /// </summary>
    private static readonly ImmutableArray<Key> Keys = [.. Enum.GetValues<Key>().Where(key => key < Key.Menu).Order()];

    private static readonly ImmutableArray<(PointerButton Device, MouseButton Bound)> Buttons =
    [
        (PointerButton.Left, MouseButton.Left),
        (PointerButton.Right, MouseButton.Right),
        (PointerButton.Middle, MouseButton.Middle),
    ];

    public SceneObject controlChangePopup = null!;
    public Label controlChangeControlNameText = null!;
    public SceneObject invalidKeyPressedMessage = null!;

    /// <summary>
    /// Null while no capture is running, which makes step return at once.
    /// </summary>
    private (ButtonBinding Edited, Action<ButtonBinding> Captured)? mCapture;
    private (MouseButton Button, int Frame)? mWaitingButton;
    private float mWarnsUntil;

    public void Begin(ButtonBinding edited, Action<ButtonBinding> captured)
    {
        (mCapture, mWaitingButton, mWarnsUntil) = ((edited, captured), null, 0);
        LanguageManager.SetText(controlChangeControlNameText, edited.label);
        invalidKeyPressedMessage.SetActive(false);
        controlChangePopup.SetActive(true);

        // Return and Space are keys like any other here, not a second press of the button that began this.
        UiEvents.Select(null);
    }

    public void CancelBindingChange()
    {
        mCapture = null;
        controlChangePopup.SetActive(false);
    }

    protected override void OnEnable() => InputManager.instance.BeforeDispatch += step;

    protected override void OnDisable() => InputManager.known?.BeforeDispatch -= step;

    private static bool isRefused(Key key) => key
        is Key.Pause or Key.Quote or (>= Key.KeypadPeriod and <= Key.KeypadEnter) or Key.NumLock or Key.CapsLock
        or Key.ScrollLock or Key.LeftWindows or Key.RightWindows or Key.AltGr or Key.SysReq;

    private void step()
    {
        if (mCapture is not var (edited, captured))
            return;
        // Checked before any key is read, so Escape always cancels and cannot be bound. MenuBack
        // is used up too, or the same press could also leave the menu behind the popup.
        if (InputManager.GetInput(InputControl.CancelCurrentOperation, ignoreModifiers: true, ignoreUI: true)
            || Keyboard.WentDown(Key.Escape))
        {
            InputManager.UseControl(InputControl.CancelCurrentOperation);
            InputManager.UseControl(InputControl.MenuBack);
            CancelBindingChange();
            return;
        }

        // Both run every frame, since readKey may start the warning shown on the next line and
        // readButton has to notice releases. If both give an answer, the key wins.
        var (button, key) = (readButton(), readKey());
        invalidKeyPressedMessage.SetActive(Clock.RealTime < mWarnsUntil);
        var binding = key != Key.None ? new ButtonBinding(edited.inputControl, key, PressTiming.HeldModifiers)
            : button != MouseButton.None ? new ButtonBinding(edited.inputControl, button, PressTiming.HeldModifiers)
            : null;
        if (binding == null)
            return;

        // The constructors take no label, so it is carried over here.
        binding.label = edited.label;
        InputManager.UseControl(binding);
        // Closed before the callback runs, so that a callback which begins another capture doesn't
        // have it wiped.
        CancelBindingChange();
        captured(binding);
    }

    private Key readKey()
    {
        var taken = Key.None;
        foreach (var key in Keys)
        {
            // Keys from RightShift to LeftAlt are no answer by themselves and bring no warning.
            // They join through HeldModifiers: Control held while K goes down gives K with
            // CONTROL.
            if (!Keyboard.WentDown(key) || key is >= Key.RightShift and <= Key.LeftAlt)
                continue;
            if (isRefused(key))
                mWarnsUntil = Clock.RealTime + WarningSeconds;
            else
                taken = key;
        }

        return taken;
    }

    private MouseButton readButton()
    {
        foreach (var (device, bound) in Buttons)
        {
            if (Mouse.WentUp(device))
                mWaitingButton = (bound, Clock.FrameCount + MouseWaitFrames);
        }

        // A button released in frame 100 is the answer from frame 102. If the popup is cancelled
        // in between, step stops before reading it, and the next Begin clears it.
        return mWaitingButton is var (button, frame) && Clock.FrameCount >= frame ? button : MouseButton.None;
    }
}
