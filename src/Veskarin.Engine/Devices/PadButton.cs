namespace Veskarin.Engine.Devices;

/// <summary>A gamepad button, named by where it sits.</summary>
public enum PadButton
{
    South,
    East,
    West,
    North,
    Left,
    Right,
    Up,
    Down,
    LeftBumper,
    RightBumper,
    LeftStick,
    RightStick,
    Start,
    Back,
    Guide,
}
