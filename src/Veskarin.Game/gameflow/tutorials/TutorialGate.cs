/*
 * Passes the editor's questions to the static TutorialManager and holds no state of its own. The
 * timeline makes it BuildGate.Current once the lesson's build is laid out, and StopTutorial
 * withdraws it. True from a Block method refuses the edit, and the manager may show its popup
 * while it answers.
 */
namespace Tovrin.Tutorials;

/// <summary>The running tutorial's answers, in place of the gate that allows everything.</summary>
internal sealed class TutorialGate : BuildGate
{
    public override bool IsGuided => TutorialManager.Active;

    public override bool BlockAction(TutorialAction kind, bool silent = false) =>
        TutorialManager.BlockAction(kind, silent);

    public override bool BlockBuild(GraphItemType type, BuildData wanted) => TutorialManager.BlockBuild(type, wanted);

    public override bool BlockMultiBuild(GraphItemType type, Vector2 p1, Vector2 p2) =>
        TutorialManager.BlockMultiBuild(type, p1, p2);

    public override bool BlockMoveNode(Vector2 from, Vector2 to) => TutorialManager.BlockMoveNode(from, to);

    public override bool BlockMapItem(MapItemType type, Vector3 point) => TutorialManager.BlockMapItem(type, point);

    public override bool BlockDelete(Vector2 point, bool silent = false) => TutorialManager.BlockDelete(point, silent);

    public override bool BlockRopeHandleStartDrag() => TutorialManager.BlockRopeHandleStartDrag();

    /// <summary>
    /// The start only needs a rope step to be expected; here the rope's wheels are compared with
    /// the path which that step demands.
    /// </summary>
    public override bool BlockRopeHandleEndDrag() => TutorialManager.BlockRopeHandleEndDrag();

    public override bool BlockRopeHandleReset() => TutorialManager.BlockRopeHandleReset();

    /// <summary>
    /// The three named toggles work in any step unless one has blocked them; another kind is
    /// refused unless the current step expects it.
    /// </summary>
    public override bool BlockToggle(TutorialAction toggle) => toggle switch
    {
        TutorialAction.Grid => TutorialManager.BlockGridToggle(),
        TutorialAction.StressIndicator => TutorialManager.BlockStressIndicatorToggle(),
        TutorialAction.AutoTriangulate => TutorialManager.BlockAutoTriangulateToggle(),
        _ => TutorialManager.BlockAction(toggle),
    };

    /// <summary>
    /// Gives no reason, so the popup falls back to the step's hint, then to the general one.
    /// </summary>
    public override void PlayBlockSoundAndShowMessage() => TutorialManager.PlayBlockSoundAndShowMessage();

    public override void ActionPassed(TutorialAction kind, TutorialAction alternative = TutorialAction.None) =>
        TutorialManager.ActionPassed(kind, alternative);

    public override void MultiActionPassed() => TutorialManager.MultiActionPassed();

    public override Vector3 RoundPosition(Vector3 point, float sizePixels = 0) =>
        TutorialManager.RoundPosition(point, sizePixels);

    /// <summary>
    /// With no target in reach it returns false and result is the point unchanged.
    /// </summary>
    public override bool RoundTerrainGroundPosition(Vector2 point, out Vector2 result) =>
        TutorialManager.RoundTerrainGroundPosition(point, out result);
}
