namespace Tovrin.InputControls;

/// <summary>The press timing that a handler asks a control for.</summary>
public enum InputEventType
{
    /// <summary>Pressed in this frame.</summary>
    DOWN,

    /// <summary>Pressed in this frame, and again in every frame once held past the hold time.</summary>
    HOLDPAUSE,

    /// <summary>Released in this frame.</summary>
    UP,

    /// <summary>Not held.</summary>
    HOLDUP,

    /// <summary>A mouse button released close to where it was pressed.</summary>
    CLICK,

    /// <summary>Held.</summary>
    HOLD,

    /// <summary>Pressed a second time, soon after and close to the first.</summary>
    DOUBLETAP,

    /// <summary>Once, when a button has been held still for the hold time.</summary>
    PAUSEDOWN,
}
