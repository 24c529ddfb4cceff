namespace Tovrin.InputControls;

/// <summary>When an input handler runs in the frame; earlier handlers can hide controls from later ones.</summary>
public enum ActionPriority
{
    High,
    MediumHigh,
    Medium,
    Low,
}
