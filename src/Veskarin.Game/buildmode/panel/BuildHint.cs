namespace Tovrin.Builder;

/// <summary>
/// One line that says what the tool in hand does, or what the build still lacks. A tutorial has its own.
/// </summary>
public sealed class BuildHint : Component
{
    /// <summary>Nodes closer than this look joined from afar.</summary>
    private const float LooksJoined = 0.75f;

    public Label label = null!;
    public Dictionary<Topic, LanguageKey> texts = [];

    private readonly Listeners mListeners = new();
    private readonly Dictionary<StartHut, RouteGroundCheck> mGround = [];
    private List<StartHut> mLifts = [];
    private bool? mHasNearMiss;

    /// <summary>Where ends only looked joined after the last edit: the hint speaks of new ones alone.</summary>
    private HashSet<Vector2> mNearMisses = [], mNearMissesBefore = [];
    private bool mHasTopHut;

    /// <summary>What the last run's first break has to say, until the build changes.</summary>
    private Topic mBreak;

    private Topic mShown;

    /// <summary>What there is to say.</summary>
    public enum Topic
    {
        Nothing,
        Move,
        Delete,
        Select,
        PlaceItem,
        FirstHut,
        FirstAnchor,
        FirstPart,
        FirstRamp,
        Broken,
        BrokenRamp,
        NearMiss,
        Brace,
        LooseRampEnd,
        NeedsWheel,
        PlaceWheel,
        RouteRope,
        RoutingRope,
        RopeInGround,
        Ready,
    }

    protected override void OnEnable() => mListeners
        .On(GameEvent.BuildModeEntering, Entered)
        .On(GameEvent.LiftEdited, FindLifts)
        .On(GameEvent.MapEditorTerrainChanged, mGround.Clear)
        .On(GameEvent.EditedGraph, () => (mHasNearMiss, mBreak) = (null, Topic.Nothing));

    protected override void OnDisable() => mListeners.Stop();

    protected override void OnFrame()
    {
        if (GameModeManager.CurrentGameModeType != GameModeType.Builder || InGameEditor.isEditing)
            return;
        var topic = BuildGate.Current.IsGuided ? Topic.Nothing : AboutTheTool() ?? AboutTheBuild();
        if (topic != mShown)
            label.Text = texts.GetValueOrDefault(mShown = topic)?.Get() ?? "";
    }

    private static Topic? AboutTheTool() =>
        SelectionBox.SelectionTool ? Topic.Select
        : InGameMapItemEditor.isGhost ? Topic.PlaceItem
        : RopeHandle.AnyDragging ? Topic.RoutingRope
        : InGameEditor.instance.touchscreenTools.selectedTool switch
        {
            TouchscreenTools.Tools.Move => Topic.Move,
            TouchscreenTools.Tools.Delete => Topic.Delete,
            _ => null,
        };

    private static bool OnlyLooksJoined(Node node) => node is { isFixed: false } and not Foundation
        && Graph.GetNodeAtArea(node.position, LooksJoined - node.mRadius, node.graphType, node) is { } other
        && Graph.GetLinkBetween(node, other) == null;

    /// <summary>A rope's end is not loose in this sense: a wheel can hang from one.</summary>
    private static bool IsLooseEnd(Node node) =>
        node is { isFixed: false, connectedItems: [not RopeGraphItem] } and not Foundation;

    private static bool HasLooseRope(StartHut hut) =>
        hut.IsAlive() && hut.lift.manualRope.RopeHandle is { attachedToMotor: false };

    private static bool InStock(MapItemType item) => MapItemResourceManager.GetResourceAmount(item) != 0;

    private bool AnyRopeRubsTheGround()
    {
        foreach (var hut in mLifts)
        {
            if (!hut.IsAlive())
                continue;
            if (!mGround.TryGetValue(hut, out var check))
                mGround[hut] = check = new RouteGroundCheck();
            if (check.RubsTheGround(hut.lift.manualRope.RopePositions))
                return true;
        }

        return false;
    }

    private Topic AboutTheBuild()
    {
        if (mBreak != Topic.Nothing)
            return mBreak;
        if (AnyRopeRubsTheGround())
            return Topic.RopeInGround;
        // A rope that reaches its hut clear of the ground needs nothing built under it.
        var ropesReach = mLifts.Count > 0 && !mLifts.Exists(HasLooseRope);
        if (Graph.links.Count == 0 && !ropesReach && InGameMapItemEditor.MapItems is not [.., SnowCannon])
            return FirstStep();
        if (mHasNearMiss ??= NewNearMiss())
            return Topic.NearMiss;
        if (Graph.nodes.Find(IsLooseEnd) is { } loose)
            return loose is JumpNode ? Topic.LooseRampEnd : Topic.Brace;
        if (!mLifts.Exists(HasLooseRope))
            return Topic.Ready;
        var wheelsAllowed = CurrentLevel.settings.GetResourceMax(GraphItemType.Wheel);
        if (Graph.entities.Count > 0 || wheelsAllowed == 0)
            return Topic.RouteRope;
        return ResourceManager.currentItemType == GraphItemType.Wheel ? Topic.PlaceWheel : Topic.NeedsWheel;
    }

    private Topic FirstStep() =>
        ResourceManager.CanAttachToFloor ? Topic.FirstRamp
        : mLifts.Count > 0 && !mHasTopHut && InStock(MapItemType.endHut) ? Topic.FirstHut
        : Graph.nodes.Count == 0 && InStock(MapItemType.foundation02) ? Topic.FirstAnchor
        : Topic.FirstPart;

    /// <summary>
    /// Whether the last edit left an end that only looks joined. A later edit that left none takes the hint away,
    /// though the earlier end may still be there: the hint is about what the player just did.
    /// </summary>
    private bool NewNearMiss()
    {
        (mNearMissesBefore, mNearMisses) = (mNearMisses, mNearMissesBefore);
        mNearMisses.Clear();
        foreach (var node in Graph.nodes)
        {
            if (OnlyLooksJoined(node))
                mNearMisses.Add(node.position);
        }

        return !mNearMisses.IsSubsetOf(mNearMissesBefore);
    }

    private void Entered()
    {
        FindLifts();
        (mHasNearMiss, mNearMisses) = (null, []);
        // A ramp is held from below, not by triangles.
        mBreak = GraphItem.firstLinkToBreak switch
        {
            { graphItemType: GraphItemType.Jump or GraphItemType.Support or GraphItemType.MagicCarpet } broken
                when broken.IsAlive() => Topic.BrokenRamp,
            { } broken when broken.IsAlive() => Topic.Broken,
            _ => Topic.Nothing,
        };
    }

    private void FindLifts()
    {
        (mLifts, mHasTopHut) = (LiftManager.GetStartHuts(), LiftManager.HutCount > 0);
        mGround.Clear();
    }
}
