/*
 * Takes one lift through its runs: entering a run draws the rope, starts its motors and hangs the
 * items, and exiting clears them, then redraws an automatic rope as kinematic. The rope reports
 * each new segment to ropeLinkAdded, which counts segments and calls addItem when the spacing is
 * reached. DeleteRopeItem keeps reusable items as spares, which addItem takes before it spawns new
 * ones. The counters carry over from segment to segment, so clearItems must zero them before a
 * rope is drawn.
 */
namespace Tovrin.Lifts;

/// <summary>
/// Lays its haul rope when a run starts, and hangs a chair, handle or cabin on every so many segments.
/// </summary>
public sealed class Lift : RunListener
{
    public LiftType liftType;
    public RopeType ropeType;
    public MotorRope rope = null!;
    public ManualRope manualRope = null!;
    public Hut startHut = null!;
    public LiftSettings settings = null!;
    public GondolaQueue? queue;

    private readonly List<RopeItem> mAttachedObjects = [];

    // Items that have left the rope, kept to hang on it again in place of new ones.
    private readonly Stack<RopeItem> spareItems = [];
    private int mRopeLinkCount;
    /// <summary>
    /// Counts items hung since the last clearItems. DeleteRopeItem does not lower it, so a limit of
    /// 10 means ten in a whole run, not ten at a time.
    /// </summary>
    private int mItemMaxCount;
    private bool mRopeItemsKinematic;
    private MountainBike? mountainBike;

    public ListView<RopeItem> Items => new(mAttachedObjects);

    /// <summary>
    /// Changes mAttachedObjects, so it must not be called from a foreach over that list. A chair
    /// that still holds its rider is not Reusable and is destroyed.
    /// </summary>
    public void DeleteRopeItem(RopeItem ri)
    {
        mAttachedObjects.Remove(ri);
        if (!ri.Reusable)
        {
            ri.Owner.Destroy();
            return;
        }

        ri.Retire(settings.ropeItem.Root.Transform);
        spareItems.Push(ri);
    }

    public void Clear()
    {
        clearItems();
        rope.ClearRope();
    }

    public void ToggleManualAutomaticRope()
    {
        ropeType = ropeType == RopeType.Manual ? RopeType.Automatic : RopeType.Manual;
        manualRope.SetActive(ropeType == RopeType.Manual);
        // A manual rope is drawn here when a run starts, not between runs, so the standing
        // automatic one is removed.
        if (ropeType == RopeType.Manual)
            Clear();
    }

    public void FlipHut() => manualRope.FlipDirection();

    public void ResetRope() => manualRope.ResetRope();

    /// <summary>The next chair will pass through this bike, to reach the rider on it.</summary>
    public void AddMountainBikeToBeIgnored(MountainBike mb) => mountainBike = mb;

    protected override void OnCreate()
    {
        rope.ropeLinkAddedCallback = ropeLinkAdded;
        LiftManager.AddLift(this);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // The base OnDisable stops Listening, which drops these two handlers along with the run's
        // own.
        Listening.On(GameEvent.Paused, turnEngineSoundOff).On(GameEvent.Resumed, turnEngineSoundOn);
    }

    protected override void OnStep()
    {
        if (mReady)
            rope.ManualUpdate();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        turnEngineSoundOff();
    }

    protected override void OnDestroy() => LiftManager.RemoveLift(this);

    protected override void simModeEntering()
    {
        base.simModeEntering();
        clearItems();
        // A manual rope whose handle is missing or off the motor is still drawn, but its motors
        // are not started and no engine sound plays.
        rope.attachedToMotor = ropeType == RopeType.Automatic || manualRope.RopeHandle is { attachedToMotor: true };
        if (ropeType == RopeType.Manual)
            rope.SetPoints(manualRope.RopePositions);
        drawRope(isKinematic: false);
        if (rope.attachedToMotor)
            rope.StartMotors(instant: false);
        rope.onSimEnter();

        // Runs backwards because DeleteRopeItem removes entry i, which shifts only entries already
        // visited.
        for (var i = mAttachedObjects.Count - 1; i >= 0; i--)
        {
            mAttachedObjects[i].MatchRopeVelocity();
            if (mAttachedObjects[i].CollidingWithFloor())
                DeleteRopeItem(mAttachedObjects[i]);
        }

        rope.DeleteRopeCollidingWithFloor();
        turnEngineSoundOn();
    }

    protected override void simModeExiting()
    {
        base.simModeExiting();
        turnEngineSoundOff();
        Clear();
        mountainBike = null;
        if (ropeType == RopeType.Automatic)
            drawRope(isKinematic: true);
    }

    private void drawRope(bool isKinematic)
    {
        // Set before Draw, since items hung while the rope is being drawn read this flag in
        // addItem.
        mRopeItemsKinematic = isKinematic;
        rope.Draw(isKinematic);

        // The first segment that the rope grows gets an item at once.
        mRopeLinkCount = settings.spacing;
    }

    private void ropeLinkAdded()
    {
        var growing = rope.GetRopeFinished();
        // Without prePopulate, segments laid during drawing are not even counted. With it and a
        // spacing of 3, two segments pass and the third gets an item.
        if ((!growing && !settings.prePopulate) || ++mRopeLinkCount < settings.spacing)
            return;
        mRopeLinkCount = 0;
        if (settings.maxNumberToAdd != -1 && mItemMaxCount >= settings.maxNumberToAdd)
            return;
        // A finished rope grows at the hut, where the new segment is link 0; one still being drawn
        // has its newest segment last.
        addItem(growing ? 0 : rope.LinkCount - 1);
        mItemMaxCount++;
    }

    private void addItem(int linkPos)
    {
        var item = spareItems.TryPop(out var spare) ? spare : settings.ropeItem.Spawn<RopeItem>(Owner);
        item.Owner.SetActive(true);
        // The bike stays remembered past other items, until a chair starts at link 0 and uses it
        // up.
        if (linkPos == 0 && item is ChairController chair && mountainBike.OrNull() is { } bike)
        {
            chair.IgnoreBike(bike);
            mountainBike = null;
        }

        item.SetLift(this);
        item.RopeConnect(rope, linkPos);
        item.SetKinematic(mRopeItemsKinematic);
        mAttachedObjects.Add(item);
    }

    private void clearItems()
    {
        foreach (var item in mAttachedObjects)
            item.Owner.Destroy();
        mAttachedObjects.Clear();

        // Between runs, a copy of the hut would copy its spares along.
        while (spareItems.TryPop(out var spare))
            spare.Owner.Destroy();
        (mRopeLinkCount, mItemMaxCount) = (0, 0);
    }

    private void turnEngineSoundOn()
    {
        // Resumed also leads here, so mReady keeps the motor silent when no run is in progress.
        if (mReady && rope.attachedToMotor)
            SoundEngineManager.PostEvent("Play_Motor_Loop", Owner);
    }

    private void turnEngineSoundOff() => SoundEngineManager.PostEvent("Stop_Motor_Loop", Owner);
}
