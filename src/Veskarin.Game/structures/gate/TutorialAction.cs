namespace Tovrin.Tutorials;

/// <summary>The kinds of operation that a tutorial can allow.</summary>
public enum TutorialAction
{
    None,
    Build,
    MultiBuild,
    Delete,
    MoveNode,
    Undo,
    Redo,
    Copy,
    Cut,
    ChangeGameMode,
    MultiMoveNode,

    /// <summary>Allows nothing, and makes refusals silent.</summary>
    Wait,
    BuildMapItem,
    RopeHandle,
    BulkBuild,
    ResetRope,
    ObjectivesPanel,
    StressIndicator,
    Grid,
    AutoTriangulate,
    ClearAll,
}
