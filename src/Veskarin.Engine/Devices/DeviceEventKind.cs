/*
 * Selects how DeviceQueue paces an event and what its Code and Value mean.
 */
namespace Veskarin.Engine.Devices;

/// <summary>What a <see cref="DeviceEvent"/> reports.</summary>
public enum DeviceEventKind
{
    Key,
    KeyRepeat,
    Text,
    PointerMove,
    PointerButton,
    Wheel,
    Finger,
    FingerMove,
    PadButton,
    PadAxis,
    Focus,
}
