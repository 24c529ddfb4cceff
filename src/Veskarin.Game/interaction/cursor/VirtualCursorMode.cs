namespace Tovrin.InputControls;

/// <summary>What drives the pointer, and whether it shows.</summary>
public enum VirtualCursorMode
{
    None,
    Real,
    Virtual,
    HiddenButActive,
    Hidden,
}
