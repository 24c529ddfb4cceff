namespace Tovrin.Tutorials;

/// <summary>
/// What build mode and its parts ask before an edit, and tell after one. This one allows everything; a running
/// tutorial stands in its place with its own answers, so that its questions are all asked in one place.
/// A question answers true to refuse.
/// </summary>
public class BuildGate
{
    private static readonly BuildGate AllowAll = new();

    /// <summary>The gate that is asked now: the running tutorial's, or the one that allows everything.</summary>
    public static BuildGate Current
    {
        get => Boot.Local<Slot>().gate ?? AllowAll;
        set => Boot.Local<Slot>().gate = value;
    }

    /// <summary>A tutorial leads the player, who may do only what it expects.</summary>
    public virtual bool IsGuided => false;

    /// <summary>Puts the gate that allows everything back, if this one is still in place.</summary>
    public void Withdraw()
    {
        if (Current == this)
            Current = AllowAll;
    }

    public virtual bool BlockAction(TutorialAction kind, bool silent = false) => false;

    public virtual bool BlockBuild(GraphItemType type, BuildData wanted) => false;

    public virtual bool BlockMultiBuild(GraphItemType type, Vector2 p1, Vector2 p2) => false;

    public virtual bool BlockMoveNode(Vector2 from, Vector2 to) => false;

    public virtual bool BlockMapItem(MapItemType type, Vector3 point) => false;

    public virtual bool BlockDelete(Vector2 point, bool silent = false) => false;

    public virtual bool BlockRopeHandleStartDrag() => false;

    public virtual bool BlockRopeHandleEndDrag() => false;

    public virtual bool BlockRopeHandleReset() => false;

    /// <summary>The grid, the stress view and auto-triangulation, by their actions.</summary>
    public virtual bool BlockToggle(TutorialAction toggle) => false;

    public virtual void PlayBlockSoundAndShowMessage()
    {
    }

    public virtual void ActionPassed(TutorialAction kind, TutorialAction alternative = TutorialAction.None)
    {
    }

    public virtual void MultiActionPassed()
    {
    }

    /// <summary>Snaps a point to where something is expected to end up.</summary>
    /// <param name="sizePixels">How far what is let go there reaches on the screen, which it may snap from.</param>
    public virtual Vector3 RoundPosition(Vector3 point, float sizePixels = 0) => point;

    /// <summary>Snaps a point on the ground to an expected part's end; false when there is none near.</summary>
    public virtual bool RoundTerrainGroundPosition(Vector2 point, out Vector2 result)
    {
        result = point;
        return false;
    }

    private sealed class Slot
    {
        public BuildGate? gate;
    }
}
