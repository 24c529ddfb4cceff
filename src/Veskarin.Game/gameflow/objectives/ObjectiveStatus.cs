namespace Tovrin.Objectives;

/// <summary>How an objective stands in this run.</summary>
public enum ObjectiveStatus
{
    Pending,
    Complete,
    Failed,
}
