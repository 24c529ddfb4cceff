namespace Tovrin.Tutorials;

// A gate answers true to refuse, and never does while no tutorial runs.
public sealed partial class TutorialManager
{
    private const float Near = 0.01f;
    private const float Exactly = 1e-5f;

    /// <summary>What the popup says under its heading where neither the gate nor the step has more to tell.</summary>
    public LanguageKey? tryAgainHint;

    /// <summary>What the popup says after a try of the step's own kind that was let go off its ghost.</summary>
    public LanguageKey? offTheGhostHint;

    /// <summary>What the popup says after a part of the step's own kind that was drawn from a point off its ghost.</summary>
    public LanguageKey? startOffTheGhostHint;

    /// <summary>What the popup says after a try of another kind than the step asks for.</summary>
    public LanguageKey? notThisOneHint;

    /// <summary>
    /// Pixels of the screen within which a point snaps to an expected target, the same at every window size and zoom;
    /// a ghost larger than that on the screen reaches as far as it does.
    /// </summary>
    public float lockPixels = 16;

    private bool mActionPassBlock;
    private LanguageKey? mHint;
    private int mMultiActionPassesHeard;

    public static bool BlockAction(TutorialAction kind, bool silent = false) =>
        Active && refuseUnless(expects(kind), silent);

    public static bool BlockBuild(GraphItemType type, BuildData wanted)
    {
        var builds = Active ? instance.mExpectedActions.SelectMany(expected => expected.Builds).ToList() : [];
        return Active && refuseUnless(builds.Exists(build => matches(wanted, type, build)), why: whatWasOff(type, wanted, builds));
    }

    /// <summary>
    /// A part of another kind is not this step's; one of its kind whose start is on neither end of a ghost was begun in
    /// the wrong place, however its far end lies, since a part is drawn from its start; any other was let go off it.
    /// </summary>
    private static LanguageKey? whatWasOff(GraphItemType type, BuildData wanted, List<BuildData> builds)
    {
        var own = builds.FindAll(build => build.type == type);
        if (own.Count == 0)
            return notThisOne;
        var startsOnAnEnd = own.Exists(build => wanted.p1.Approx(build.p1, Near) || wanted.p1.Approx(build.p2, Near));
        return type.HasFlag(GraphItemType.Link) && !startsOnAnEnd ? instance.startOffTheGhostHint : offTheGhost;
    }

    public static bool BlockMultiBuild(GraphItemType type, Vector2 p1, Vector2 p2) =>
        blockUnless(TutorialAction.MultiBuild, expected => expected.BuildType == type
            && (p1.Approx(expected.P1, Near) || p1.Approx(expected.P2, Near))
            && p2.Approx(expected.Destination!.Value, Near),
            why: expected => expected.BuildType == type);

    public static bool BlockMoveNode(Vector2 from, Vector2 to) =>
        blockUnless(TutorialAction.MoveNode, expected =>
            from.Approx(expected.P1, Near) && to.Approx(expected.Destination!.Value, Near),
            why: expected => from.Approx(expected.P1, Near));

    public static bool BlockMapItem(MapItemType type, Vector3 point) =>
        blockUnless(TutorialAction.BuildMapItem, expected =>
            expected.MapItemType == type && point.XY.Approx(expected.Destination!.Value, Exactly),
            why: expected => expected.MapItemType == type);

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

    /// <summary>
    /// The popup says what was off where the gate knows it, else how to do the step, else to do what the balloon
    /// says; it keeps clear of the arrows, which show what to do instead.
    /// </summary>
    public static void PlayBlockSoundAndShowMessage(LanguageKey? why = null) =>
        UIManager.GetUI<TutorialThatsNotRightUI>()
            .Show(instance.tryAgainMessageShowTime, (why ?? instance.mHint ?? instance.tryAgainHint)?.Get(), arrowBoxes());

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
    /// <param name="sizePixels">How far the thing that is let go reaches on the screen, as a map item's half width.</param>
    public static Vector3 RoundPosition(Vector3 point, float sizePixels = 0)
    {
        if (!Active)
            return point;
        var destinations = instance.mExpectedActions.Select(expected => expected.Destination).OfType<Vector2>();
        return nearest(point, destinations, sizePixels)?.WithZ(point.Z) ?? point;
    }

    /// <summary>Snaps a point on the ground to the nearest end of an expected part.</summary>
    public static bool RoundTerrainGroundPosition(Vector2 point, out Vector2 result)
    {
        var target = Active
            ? nearest(point.WithZ(), expected(TutorialAction.Build).SelectMany(build => new[] { build.P1, build.P2 }), 0)
            : null;
        result = target ?? point;
        return target is not null;
    }

    private static IEnumerable<ExpectedTutorialAction> expected(TutorialAction kind) =>
        instance.mExpectedActions.Where(operation => operation.Kind == kind);

    private static bool expects(TutorialAction kind) => expected(kind).Any();

    /// <param name="why">Whether a try that was refused was of the step's own kind, and only off its target.</param>
    private static bool blockUnless(TutorialAction kind, Func<ExpectedTutorialAction, bool> allows,
        bool silent = false, Func<ExpectedTutorialAction, bool>? why = null) =>
        Active && refuseUnless(expected(kind).Any(allows), silent,
            why is null ? null : expected(kind).Any(why) ? offTheGhost : notThisOne);

    private static LanguageKey? offTheGhost => instance.offTheGhostHint;

    private static LanguageKey? notThisOne => instance.notThisOneHint;

    private static bool blockToggle(TutorialAction toggle) =>
        Active && refuseUnless(!instance.mBlockedToggles.Contains(toggle));

    private static bool refuseUnless(bool allowed, bool silent = false, LanguageKey? why = null)
    {
        if (!allowed && !silent && !expects(TutorialAction.Wait))
            PlayBlockSoundAndShowMessage(why);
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

    /// <summary>
    /// The nearest target within reach on the screen: the lock pixels, the lock range of the world where the camera
    /// is close, or the size of what is let go, whichever reaches farthest.
    /// </summary>
    private static Vector2? nearest(Vector3 point, IEnumerable<Vector2> targets, float sizePixels)
    {
        var at = InputManager.WorldToScreen(point);
        var world = Vector2.Distance(at, InputManager.WorldToScreen(point + new Vector3(instance.lockRange, 0, 0)));
        var reach = MathF.Max(MathF.Max(instance.lockPixels, sizePixels), world);
        return targets
            .Where(target => Vector2.Distance(InputManager.WorldToScreen(target.WithZ(point.Z)), at) <= reach)
            .Select(target => (Vector2?)target)
            .MinBy(target => Vector2.Distance(target!.Value, point.XY));
    }
}
