/*
 * Fills the list of expected operations that the gates search, the snapping aims at and
 * ActionPassed checks. Entries add up, so parallel tracks can each allow something at once. The
 * timeline empties the list at each position just before it begins the actions there, so a step
 * has to register as it starts. Toggle blocks are kept apart and last until their End call or the
 * lesson's stop.
 */
namespace Tovrin.Tutorials;

// What actions call to say what the player may do, until the timeline moves on.
public sealed partial class TutorialManager
{
    /// <summary>
    /// A set, not a count: if two steps block the same toggle, the first End call frees it.
    /// </summary>
    private readonly HashSet<TutorialAction> mBlockedToggles = [];

    private static BuildingMaterialToggleGroup materialBar => InGameEditor.instance.buildingMaterialButtons;

    public static void SetNextExpectedAction(TutorialAction kind) => expect(new(kind));

    /// <summary>
    /// The gate takes the part drawn from either end, but RoundPosition pulls the pointer only to
    /// p2, the Destination.
    /// </summary>
    public static void SetNextExpectedBuildType(BuildData build) =>
        expect(new(TutorialAction.Build) { Builds = [build], P1 = build.p1, P2 = build.p2, Destination = build.p2 });

    /// <summary>
    /// Each listed part passes the gate singly, in any order; without a Destination, RoundPosition
    /// has nothing to snap to.
    /// </summary>
    public static void SetNextExpectedBulkBuild(List<BuildData> builds) =>
        expect(new(TutorialAction.BulkBuild) { Builds = builds });

    /// <summary>
    /// Each link may start at p1 or p2 but must end at the meeting point.
    /// </summary>
    public static void SetNextExpectedMultiBuildType(GraphItemType type, Vector2 p1, Vector2 p2, Vector2 meeting) =>
        expect(new(TutorialAction.MultiBuild) { BuildType = type, P1 = p1, P2 = p2, Destination = meeting });

    public static void SetNextExpectedMoveNode(Vector2 from, Vector2 to) =>
        expect(new(TutorialAction.MoveNode) { P1 = from, Destination = to });

    public static void SetNextExpectedMapItemType(MapItemType type, Vector3 point) =>
        expect(new(TutorialAction.BuildMapItem) { MapItemType = type, Destination = point.XY });

    public static void SetNextExpectedDeletePositions(Vector2 point) =>
        expect(new(TutorialAction.Delete) { P1 = point });

    /// <summary>
    /// An empty list accepts any path. With [true, false] the rope must touch two wheels, the first
    /// clockwise and the second not, with no full circles.
    /// </summary>
    public static void SetNextExpectedRopeDrag(bool forcePath, List<bool>? clockwise) =>
        expect(new(TutorialAction.RopeHandle) { Clockwise = (forcePath ? clockwise : null) ?? [] });

    public static void SetNextExpectedObjectivesPanelAction(ObjectivesPanelActionType action) =>
        expect(new(TutorialAction.ObjectivesPanel) { PanelAction = action });

    public static void SetNextExpectedGameMode(GameModeType mode) =>
        expect(new(TutorialAction.ChangeGameMode) { GameMode = mode });

    /// <summary>
    /// Lets the step hear that the toggle was used; whether it may be used depends on the blocked
    /// set alone.
    /// </summary>
    public static void SetNextExpectedToggleStressIndicatorAction() =>
        SetNextExpectedAction(TutorialAction.StressIndicator);

    public static void SetNextExpectedGridAction() => SetNextExpectedAction(TutorialAction.Grid);

    public static void SetNextExpectedAutoTriangulate() => SetNextExpectedAction(TutorialAction.AutoTriangulate);

    public static void StartGridToggleBlock() => instance.mBlockedToggles.Add(TutorialAction.Grid);

    public static void EndGridToggleBlock() => instance.mBlockedToggles.Remove(TutorialAction.Grid);

    public static void StartStressToggleBlock() => instance.mBlockedToggles.Add(TutorialAction.StressIndicator);

    public static void EndStressToggleBlock() => instance.mBlockedToggles.Remove(TutorialAction.StressIndicator);

    public static void StartAutoTriangulateToggleBlock() =>
        instance.mBlockedToggles.Add(TutorialAction.AutoTriangulate);

    public static void EndAutoTriangulateToggleBlock() =>
        instance.mBlockedToggles.Remove(TutorialAction.AutoTriangulate);

    /// <summary>
    /// Disables the bar itself, so clearing the blocked set does not bring it back.
    /// </summary>
    public static void StartBuildingMaterialBlock() => materialBar.SilentDisable();

    public static void EndBuildingMaterialBlock() => materialBar.SilentEnable();

    private static void expect(ExpectedTutorialAction operation) => instance.mExpectedActions.Add(operation);
}
