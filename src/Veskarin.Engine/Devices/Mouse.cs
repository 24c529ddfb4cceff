namespace Veskarin.Engine.Devices;

/// <summary>The mouse, or the first finger, in the current frame; in pixels from the bottom left corner.</summary>
public static class Mouse
{
    public static Vector2 Position => DeviceState.Current.Pointer;

    public static Vector2 Delta => DeviceState.Current.PointerDelta;

    /// <summary>Notches turned in this frame; positive y is away from the player.</summary>
    public static Vector2 Wheel => DeviceState.Current.Wheel;

    public static bool AnyWentDown => Buttons.AnyWentDown;

    private static Switches Buttons => DeviceState.Current.Buttons;

    public static bool IsHeld(PointerButton button) => Buttons.IsHeld((int)button);

    public static bool WentDown(PointerButton button) => Buttons.WentDown((int)button);

    public static bool WentUp(PointerButton button) => Buttons.WentUp((int)button);
}
