namespace Veskarin.Engine.Devices;

/// <summary>The gamepad in the current frame; at rest when there is none.</summary>
public static class Gamepad
{
    public static bool AnyWentDown => DeviceState.Current.PadButtons.AnyWentDown;

    public static bool IsHeld(PadButton button) => DeviceState.Current.PadButtons.IsHeld((int)button);

    public static Vector2 Read(PadAxis axis) => DeviceState.Current.PadAxes[(int)axis];
}
