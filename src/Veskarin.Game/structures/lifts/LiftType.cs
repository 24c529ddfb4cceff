namespace Tovrin.Lifts;

/// <summary>What a lift hangs on its rope.</summary>
public enum LiftType
{
    Chair,
    Drag,
    Gondola,
}
