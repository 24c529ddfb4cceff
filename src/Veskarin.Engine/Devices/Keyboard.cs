namespace Veskarin.Engine.Devices;

/// <summary>The keys in the current frame.</summary>
public static class Keyboard
{
    public static bool AnyWentDown => Keys.AnyWentDown;

    public static bool Control => IsHeld(Key.LeftControl) || IsHeld(Key.RightControl);

    public static bool Shift => IsHeld(Key.LeftShift) || IsHeld(Key.RightShift);

    public static bool Alt => IsHeld(Key.LeftAlt) || IsHeld(Key.RightAlt) || IsHeld(Key.AltGr);

    /// <summary>Whether the window gained or lost the keyboard in this frame.</summary>
    public static bool FocusChanged => DeviceState.Current.FocusChanged;

    public static bool HasFocus => DeviceState.Current.HasFocus;

    private static Switches Keys => DeviceState.Current.Keys;

    public static bool IsHeld(Key key) => Keys.IsHeld((int)key);

    public static bool WentDown(Key key) => Keys.WentDown((int)key);

    public static bool WentUp(Key key) => Keys.WentUp((int)key);

    /// <summary>Whether the key went down or auto-repeated, as text editing wants it.</summary>
    public static bool WasStruck(Key key) => WentDown(key) || DeviceState.Current.RepeatedKey == key;
}
