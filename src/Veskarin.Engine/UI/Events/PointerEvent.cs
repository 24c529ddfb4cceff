namespace Veskarin.Engine.UI;

/// <summary>The state of one pointer as its event is delivered, in screen pixels.</summary>
public readonly record struct PointerEvent(
    int Pointer, Vector2 Position, Vector2 Delta, Vector2 PressPosition, Vector2 Scroll);
