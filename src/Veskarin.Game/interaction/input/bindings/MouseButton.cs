namespace Tovrin.InputControls;

/// <summary>The mouse button of a binding.</summary>
public enum MouseButton
{
    None = -1,
    Left,
    Right,
    Middle,
}
