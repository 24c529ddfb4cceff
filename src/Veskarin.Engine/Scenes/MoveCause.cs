namespace Veskarin.Engine;

/// <summary>Why a transform changed.</summary>
public enum MoveCause
{
    /// <summary>Code moved, turned or scaled it or an ancestor.</summary>
    Placed,

    /// <summary>The physics wrote a pose to it or to an ancestor.</summary>
    Simulated,

    /// <summary>It or an ancestor changed parent and kept its world pose.</summary>
    Reparented,
}
