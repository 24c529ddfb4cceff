namespace Tovrin.InputControls;

/// <summary>Whether the player points with a stick or directly, by finger or mouse.</summary>
public enum SwitchMode
{
    Controller,
    Touchscreen,
}
