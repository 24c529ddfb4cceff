namespace Tovrin.InputControls;

/// <summary>What kind of value an input gives.</summary>
public enum InputBindingType
{
    Zero,
    Binary,
    Range,
    Range2,
}
