namespace Tovrin.Tutorials;

// A gate answers true to refuse, and never does while no tutorial runs.
public sealed partial class TutorialManager
{
    private const float Near = 0.01f;
    private const float Exactly = 1e-5f;

    private bool mActionPassBlock;
    private LanguageKey? mHint;
    private int mMultiActionPassesHeard;

    public static bool BlockAction(TutorialAction kind, bool silent = false) =>
        Active && refuseUnless(expects(kind), silent);

    public static bool BlockBuild(GraphItemType type, BuildData wanted) => Active && refuseUnless(
        instance.mExpectedActions.SelectMany(expected => expected.Builds).Any(build => matches(wanted, type, build)));

    public static bool BlockMultiBuild(GraphItemType type, Vector2 p1, Vector2 p2) =>
        blockUnless(TutorialAction.MultiBuild, expected => expected.BuildType == type
            && (p1.Approx(expected.P1, Near) || p1.Approx(expected.P2, Near))
            && p2.Approx(expected.Destination!.Value, Near));

    public static bool BlockMoveNode(Vector2 from, Vector2 to) =>
        blockUnless(TutorialAction.MoveNode, expected =>
            from.Approx(expected.P1, Near) && to.Approx(expected.Destination!.Value, Near));

    public static bool BlockMapItem(MapItemType type, Vector3 point) =>
        blockUnless(TutorialAction.BuildMapItem, expected =>
            expected.MapItemType == type && point.XY.Approx(expected.Destination!.Value, Exactly));

    public static bool BlockDelete(Vector2 point, bool silent = false) =>
        blockUnless(TutorialAction.Delete, expected => point.Approx(expected.P1, Exactly), silent);

    public static bool BlockGameModeChange(GameModeType mode) =>
        blockUnless(TutorialAction.ChangeGameMode, expected => expected.GameMode == mode);

    public static bool BlockObjectivesPanelAction(ObjectivesPanelActionType action) =>
        blockUnless(TutorialAction.ObjectivesPanel, expected => expected.PanelAction == action);

    public static bool BlockRopeHandleStartDrag() => BlockAction(TutorialAction.RopeHandle);

    public static bool BlockRopeHandleEndDrag()
    {
        if (!Active)
            return false;
        if (LiftManager.GetStartHuts() is not [var hut, ..])
            return true;

        var wheels = hut.lift.manualRope.Save()?.wheels ?? [];
        var sides = instance.mExpectedActions.Find(expected => expected.Kind == TutorialAction.RopeHandle)?.Clockwise;
        if (sides is not { Count: > 0 })
            return refuseUnless(sides is not null);
        return refuseUnless(wheels.TrueForAll(wheel => wheel.fullCircleCount <= 0)
            && wheels.Select(wheel => wheel.clockwise).SequenceEqual(sides));
    }

    public static bool BlockRopeHandleReset() =>
        Active && refuseUnless(expects(TutorialAction.RopeHandle) || expects(TutorialAction.ResetRope));

    public static bool BlockStressIndicatorToggle() => blockToggle(TutorialAction.StressIndicator);

    public static bool BlockGridToggle() => blockToggle(TutorialAction.Grid);

    public static bool BlockAutoTriangulateToggle() => blockToggle(TutorialAction.AutoTriangulate);

    /// <summary>The popup keeps clear of the arrows, which show what to do instead.</summary>
    public static void PlayBlockSoundAndShowMessage() =>
        UIManager.GetUI<TutorialThatsNotRightUI>()
            .Show(instance.tryAgainMessageShowTime, instance.mHint?.Get(), arrowBoxes());

    /// <summary>What the popup adds to its "not quite" until the timeline moves on: how to do this step.</summary>
    public static void SetHint(LanguageKey? hint) => instance.mHint = hint;

    private static List<Rect> arrowBoxes()
    {
        var boxes = new List<Rect>();
        foreach (var arrow in arrowCanvasParent.FindAllInChildren<UiRect>())
        {
            if (arrow.Owner.IsActive && arrow.Owner.Parent == arrowCanvasParent)
                boxes.Add(arrow.ScreenRect);
        }
        return boxes;
    }

    /// <summary>Reports an operation that was performed; the waiting actions hear of it if it was expected.</summary>
    public static void ActionPassed(TutorialAction kind, TutorialAction alternative = TutorialAction.None)
    {
        var wasExpected = expects(kind) || (alternative != TutorialAction.None && expects(alternative));
        if (wasExpected && !instance.mActionPassBlock)
            EventManager.TriggerEvent(GameEvent.TutorialActionPassed);
    }

    /// <summary>A triangle is built as two links, and counts with the second.</summary>
    public static void MultiActionPassed()
    {
        if (!instance.mActionPassBlock && ++instance.mMultiActionPassesHeard % 2 == 0)
            ActionPassed(TutorialAction.MultiBuild);
    }

    public static void BeginBlockActionPassing() => instance.mActionPassBlock = true;

    public static void EndBlockActionPassing() => instance.mActionPassBlock = false;

    /// <summary>Snaps the pointer to the nearest place where something is expected to end up.</summary>
    public static Vector3 RoundPosition(Vector3 point)
    {
        if (!Active)
            return point;
        var destinations = instance.mExpectedActions.Select(expected => expected.Destination).OfType<Vector2>();
        return nearest(point.XY, destinations)?.WithZ(point.Z) ?? point;
    }

    /// <summary>Snaps a point on the ground to the nearest end of an expected part.</summary>
    public static bool RoundTerrainGroundPosition(Vector2 point, out Vector2 result)
    {
        var target = Active
            ? nearest(point, expected(TutorialAction.Build).SelectMany(build => new[] { build.P1, build.P2 }))
            : null;
        result = target ?? point;
        return target is not null;
    }

    private static IEnumerable<ExpectedTutorialAction> expected(TutorialAction kind) =>
        instance.mExpectedActions.Where(operation => operation.Kind == kind);

    private static bool expects(TutorialAction kind) => expected(kind).Any();

    private static bool blockUnless(
        TutorialAction kind, Func<ExpectedTutorialAction, bool> allows, bool silent = false) =>
        Active && refuseUnless(expected(kind).Any(allows), silent);

    private static bool blockToggle(TutorialAction toggle) =>
        Active && refuseUnless(!instance.mBlockedToggles.Contains(toggle));

    private static bool refuseUnless(bool allowed, bool silent = false)
    {
        if (!allowed && !silent && !expects(TutorialAction.Wait))
            PlayBlockSoundAndShowMessage();
        return !allowed;
    }

    private static bool matches(BuildData wanted, GraphItemType type, BuildData allowed)
    {
        if (type != allowed.type)
            return false;
        if (type.HasFlag(GraphItemType.Link))
            return joins(allowed.p1, allowed.p2) || joins(allowed.p2, allowed.p1);
        return type.HasFlag(GraphItemType.Entity) && wanted.p1.Approx(allowed.p1, Exactly);

        bool joins(Vector2 first, Vector2 second) => wanted.p1.Approx(first, Near) && wanted.p2.Approx(second, Near);
    }

    private static Vector2? nearest(Vector2 point, IEnumerable<Vector2> targets) => targets
        .Where(target => target.Approx(point, instance.lockRange))
        .Select(target => (Vector2?)target)
        .MinBy(target => Vector2.Distance(target!.Value, point));
}
