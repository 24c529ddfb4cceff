namespace Tovrin.InputControls;

/// <summary>The kinds of machine that differ in their input devices.</summary>
public enum InputPlatform
{
    Desktop,
    Phone,
    PS4,
    XboxOne,
    Switch,
}
