namespace Veskarin.Engine.Devices;

/// <summary>A gamepad stick (-1 to 1 on both axes, y up) or trigger (0 to 1, in x).</summary>
public enum PadAxis
{
    LeftStick,
    RightStick,
    LeftTrigger,
    RightTrigger,
}
