namespace Tovrin.InputControls;

/// <summary>The modifier keys that a binding needs held.</summary>
[Flags]
public enum Modifier
{
    NONE = 0,
    CONTROL = 1,
    SHIFT = 2,
    ALT = 4,
}
