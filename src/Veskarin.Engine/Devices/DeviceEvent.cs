namespace Veskarin.Engine.Devices;

/// <summary>Something the player did. Positions are screen pixels from the bottom left corner.</summary>
public readonly record struct DeviceEvent(
    DeviceEventKind Kind, int Code = 0, bool Down = false, Vector2 Value = default, string? Characters = null)
{
    public static DeviceEvent Key(Key key, bool down) => new(DeviceEventKind.Key, (int)key, down);

    public static DeviceEvent KeyRepeat(Key key) => new(DeviceEventKind.KeyRepeat, (int)key);

    public static DeviceEvent Text(string characters) => new(DeviceEventKind.Text, Characters: characters);

    public static DeviceEvent PointerMove(Vector2 position) => new(DeviceEventKind.PointerMove, Value: position);

    public static DeviceEvent Button(PointerButton button, bool down, Vector2 position) =>
        new(DeviceEventKind.PointerButton, (int)button, down, position);

    /// <summary>Wheel notches; positive y is away from the player.</summary>
    public static DeviceEvent Wheel(Vector2 notches) => new(DeviceEventKind.Wheel, Value: notches);

    /// <summary>The first finger down also acts as the mouse, so a host must not report it as one again.</summary>
    public static DeviceEvent Finger(int finger, bool down, Vector2 position) =>
        new(DeviceEventKind.Finger, finger, down, position);

    public static DeviceEvent FingerMove(int finger, Vector2 position) =>
        new(DeviceEventKind.FingerMove, finger, Value: position);

    public static DeviceEvent Pad(PadButton button, bool down) => new(DeviceEventKind.PadButton, (int)button, down);

    public static DeviceEvent Pad(PadAxis axis, Vector2 value) => new(DeviceEventKind.PadAxis, (int)axis, Value: value);

    public static DeviceEvent Focus(bool gained) => new(DeviceEventKind.Focus, Down: gained);
}
