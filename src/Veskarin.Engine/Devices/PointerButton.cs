namespace Veskarin.Engine.Devices;

/// <summary>A button of the mouse.</summary>
public enum PointerButton
{
    Left,
    Right,
    Middle,
}
