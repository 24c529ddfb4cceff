namespace Tovrin.InputControls;

/// <summary>The kinds of device that the platform plays with.</summary>
[Flags]
public enum InputMode
{
    Mouse = 1,
    Keyboard = 2,
    Controller = 4,
    Touch = 8,
}
