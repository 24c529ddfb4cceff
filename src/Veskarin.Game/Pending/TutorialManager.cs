/*
 * Acts as the gate that an edit asks before it goes ahead: a Block method answers true to stop the
 * edit and false to let it through. All of them answer false here, Active is false too, and the
 * notifications have no effect, so play goes on as if no tutorial were running.
 */
namespace Tovrin;

public static class TutorialManager
{
    public static int lineWidth => 1;
    public static bool Active => false;
    public static bool IsThisLevelATutorial => false;
    public static bool BlockGameModeChange(GameModeType target) => false;
    /// <summary>
    /// The silent flag does not alter the answer.
    /// </summary>
    public static bool BlockAction(TutorialAction action, bool silent = false) => false;
    public static bool BlockBuild(GraphItemType type, BuildData data) => false;
    public static bool BlockMultiBuild(GraphItemType type, Vector2 p1, Vector2 p2) => false;
    public static bool BlockMoveNode(Vector2 from, Vector2 to) => false;
    public static bool BlockMapItem(Enum type, Vector3 point) => false;
    public static bool BlockDelete(Vector2 point, bool silent = false) => false;
    public static bool BlockRopeHandleStartDrag() => false;
    public static bool BlockRopeHandleEndDrag() => false;
    public static bool BlockRopeHandleReset() => false;
    public static bool BlockStressIndicatorToggle() => false;
    public static bool BlockGridToggle() => false;
    public static bool BlockAutoTriangulateToggle() => false;
    /// <summary>
    /// The second action is optional; None stands for a single action.
    /// </summary>
    public static void ActionPassed(TutorialAction action, TutorialAction second = TutorialAction.None) { }
    public static void MultiActionPassed() { }
    public static void PlayBlockSoundAndShowMessage() { }
    /// <summary>
    /// Hands the point back as it came, so a caller can use the result without checking Active.
    /// </summary>
    public static Vector3 RoundPosition(Vector3 point) => point;
    /// <summary>
    /// The result is filled in even when the answer is false: (3, 4) gives false and (3, 4).
    /// </summary>
    public static bool RoundTerrainGroundPosition(Vector2 point, out Vector2 result) { result = point; return false; }
    public static void StopTutorial() { }
}
