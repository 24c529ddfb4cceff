/*
 * Gathers device events into one snapshot of the current frame, which Keyboard, Mouse, Fingers and
 * the other static classes read through Current. BeginFrame has to run before a frame's first
 * Apply: it clears what lasts a single frame, such as deltas, typed text and repeats, while held
 * switches, positions and axes carry over. Apply then folds each event into that state. A finger
 * that lands while the touch list is empty also drives Pointer and the left button, so code
 * written for the mouse works with touch, and _pointerFinger remembers that finger until it lifts.
 */
namespace Veskarin.Engine.Devices;

/// <summary>What every device reads in the current frame.</summary>
internal sealed class DeviceState
{
    private const int NoFinger = int.MinValue;

    private int _pointerFinger = NoFinger;

    public static DeviceState Current => Boot.Local<DeviceState>();

    /// <summary>
    /// Sized so that codes from 0 to Key.Menu fit; Switches ignores the rest.
    /// </summary>
    public Switches Keys { get; } = new((int)Key.Menu + 1);
    public Switches Buttons { get; } = new(Enum.GetValues<PointerButton>().Length);
    public Switches PadButtons { get; } = new(Enum.GetValues<PadButton>().Length);
    public Vector2[] PadAxes { get; } = new Vector2[Enum.GetValues<PadAxis>().Length];
    public List<Touch> Touches { get; } = [];
    public Key RepeatedKey { get; private set; }
    public string Text { get; private set; } = "";
    public Vector2 Pointer { get; private set; }
    public Vector2 PointerDelta { get; private set; }
    public Vector2 Wheel { get; private set; }
    public bool TouchUsedLast { get; private set; }
    public bool FocusChanged { get; private set; }

    public bool HasFocus { get; private set; } = true;

    public bool WantsText { get; set; }
    public bool CursorVisible { get; set; } = true;
    public CursorImage? CursorImage { get; set; }

    public void BeginFrame()
    {
        Keys.BeginFrame();
        Buttons.BeginFrame();
        PadButtons.BeginFrame();
        RepeatedKey = Key.None;
        Text = "";
        PointerDelta = Wheel = Vector2.Zero;
        FocusChanged = false;

        // Ended touches have to go before the loop, which would otherwise turn them back to Held.
        Touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (int i = 0; i < Touches.Count; i++)
            Touches[i] = Touches[i] with { Phase = TouchPhase.Held, Delta = Vector2.Zero };
    }

    public void Apply(in DeviceEvent e)
    {
        switch (e.Kind)
        {
            case DeviceEventKind.Key:
                Keys.Set(e.Code, e.Down);
                break;
            case DeviceEventKind.KeyRepeat:
                RepeatedKey = (Key)e.Code;
                break;
            case DeviceEventKind.Text:
                Text += e.Characters;
                break;
            case DeviceEventKind.PointerMove:
                MovePointer(e.Value);
                // Cleared here rather than in MovePointer, which the pointer finger goes through
                // too.
                TouchUsedLast = false;
                break;
            case DeviceEventKind.PointerButton:
                Buttons.Set(e.Code, e.Down);
                TouchUsedLast = false;
                break;
            case DeviceEventKind.Wheel:
                Wheel += e.Value;
                break;
            case DeviceEventKind.Finger when e.Down:
                PutFingerDown(e.Code, e.Value);
                break;
            case DeviceEventKind.Finger:
                LiftFinger(e.Code);
                break;
            case DeviceEventKind.FingerMove:
                MoveFinger(e.Code, e.Value);
                break;
            case DeviceEventKind.PadButton:
                PadButtons.Set(e.Code, e.Down);
                break;
            case DeviceEventKind.PadAxis:
                // Indexed without a range check, unlike the switches, so the code must be that of
                // a PadAxis, 0 to 3.
                PadAxes[e.Code] = e.Value;
                break;
            case DeviceEventKind.Focus:
                ChangeFocus(e.Down);
                break;
        }
    }

    public void MovePointer(Vector2 position)
    {
        // Adds up, since several moves may arrive in one frame: from x = 10, moves to 13 and then
        // 18 leave a delta of 8.
        PointerDelta += position - Pointer;
        Pointer = position;
    }

    /// <summary>Answers whether the finger has moved in this frame.</summary>
    public bool MoveFinger(int finger, Vector2 position)
    {
        int index = IndexOf(finger);
        if (index < 0)
            return false;

        Touch touch = Touches[index];
        Touches[index] = touch with { Position = position, Delta = touch.Delta + position - touch.Position };
        if (finger == _pointerFinger)
            MovePointer(position);
        return Touches[index].Delta != Vector2.Zero;
    }

    private void PutFingerDown(int finger, Vector2 position)
    {
        // A second landing of a listed finger is ignored, which keeps ids unique for IndexOf.
        if (IndexOf(finger) >= 0)
            return;

        if (Touches.Count == 0)
        {
            _pointerFinger = finger;
            // Set directly, not through MovePointer, so that the jump from the last position does
            // not count as PointerDelta.
            Pointer = position;
            Buttons.Set((int)PointerButton.Left, true);
        }

        Touches.Add(new Touch(finger, TouchPhase.Began, position, Vector2.Zero));
        TouchUsedLast = true;
    }

    private void LiftFinger(int finger)
    {
        int index = IndexOf(finger);
        // Marked rather than removed, so that readers see the end in this frame and ChangeFocus
        // can call this while it loops over the list.
        if (index >= 0)
            Touches[index] = Touches[index] with { Phase = TouchPhase.Ended };

        if (finger == _pointerFinger)
        {
            _pointerFinger = NoFinger;
            Buttons.Set((int)PointerButton.Left, false);
        }
    }

    // Releases that happen in another window never reach us, so nothing may stay held.
    private void ChangeFocus(bool gained)
    {
        FocusChanged = true;
        HasFocus = gained;
        if (gained)
            return;

        // ReleaseAll leaves the state at the frame's start alone, so what was held then reads as
        // gone up in this frame.
        Keys.ReleaseAll();
        Buttons.ReleaseAll();
        PadButtons.ReleaseAll();
        for (int i = 0; i < Touches.Count; i++)
            LiftFinger(Touches[i].Finger);
    }

    private int IndexOf(int finger)
    {
        for (int i = 0; i < Touches.Count; i++)
        {
            if (Touches[i].Finger == finger)
                return i;
        }

        return -1;
    }
}
