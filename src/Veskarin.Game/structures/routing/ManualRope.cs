/*
 * Keeps a lift's rope route in step with its drag handle while building. Init subscribes
 * inputControls and shows the line; Finish undoes both. Each pass of inputControls gives the route
 * its two ends, lets it recalculate or sweep, and then has Trace rebuild RopePositions and the
 * drawn line, from which the length and the chair markers are worked out. Trace also tells the
 * motor rope its end hut.
 */
namespace Tovrin.Builder;

/// <summary>
/// The route that the player gives a lift's rope in build mode, shown as a line with a marker for each chair.
/// </summary>
public sealed class ManualRope : Component
{
    public StartHut startHut = null!;
    public MotorRope rope = null!;
    public LiftSettings liftSettings = null!;
    public RopeSettings ropeSettings = null!;
    public float clickDistance = 1;

    /// <summary>Dashes a second that run along the line once the rope is connected.</summary>
    public float lineSpeed;

    public Template handleTemplate = null!;

    private readonly RopeRoute route = new();
    private readonly List<SceneObject> ropeItemSprites = [];
    private readonly Listeners modeListeners = new();
    private LineRenderer mLineRenderer = null!;
    /// <summary>
    /// The handle's place at the last Trace, from which the next sweep starts.
    /// </summary>
    private Vector2 lastKnownPosition;
    private int clickNumber;
    private bool readyToRecalculate;
    private bool needToRecalculate;

    /// <summary>None until the rope is first shown, so a hut's ghost has none.</summary>
    public RopeHandle? RopeHandle { get; private set; }

    /// <summary>The line along which a run lays the haul rope.</summary>
    public List<Vector2> RopePositions { get; } = [];

    /// <summary>The route's length, to a fifth of a unit.</summary>
    public float length { get; private set; }

    public Vector3 startPosition1 => startHut.motorTransform.Position;

    public Vector3 startPosition2 => startHut.exitTransform.Position;

    /// <summary>
    /// Start of the rope's last free stretch: the exit of the last wheel, or the hut's own exit
    /// when the route has no wheels.
    /// </summary>
    public Vector2 CurrentWheelExit => route.Wheels.Count > 0 ? route.LastExit : startPosition2.XY;

    public void Init()
    {
        InputManager.SubscribeLate(inputControls, ActionPriority.High);
        SetActive(true);
        // One pass runs at once so that the line is up to date even in the map editor, where
        // Finish follows directly and drops the subscription.
        inputControls();
        if (GameModeManager.CurrentGameModeType == GameModeType.MapEditor)
            Finish();
    }

    public void Finish()
    {
        // Init creates the handle, so without one it has not run and there is no subscription to
        // drop.
        if (RopeHandle is null)
            return;
        RopeHandle.dragging = false;
        RopeHandle.MouseExit();
        SetActive(false);
        InputManager.UnSubscribeLate(inputControls, ActionPriority.High);
    }

    public void SetActive(bool value)
    {
        // Markers go on showing as well as on hiding; the next inputControls pass spawns them
        // again.
        KeepMarkers(0);
        mLineRenderer.Enabled = value;
        if (RopeHandle is null)
        {
            RopeHandle = handleTemplate.Spawn<RopeHandle>(Owner);
            RopeHandle.manualRope = this;
            RopeHandle.Init();
        }

        RopeHandle.Owner.SetActive(value);
    }

    public void Reset()
    {
        route.Wheels.Clear();
        if (RopeHandle is null)
            return;
        RopeHandle.SetPosition(startPosition2 + startHut.handleStartOffset * startHut.motorDirection);
        RopeHandle.attachedToMotor = false;
        // Tracing here also moves lastKnownPosition to the new place, so the next pass does not
        // take the jump for a drag and sweep across it.
        Trace(RopeHandle);
    }

    public void ResetRope() => RopeHandle?.ResetRope(overrideTutorial: false);

    public void FlipDirection()
    {
        Init();
        RopeHandle!.Init();
    }

    public ManualRopeSave? Save() =>
        RopeHandle is null ? null : new(route.Wheels, RopeHandle.Transform.Position2D, startHut.Transform.Position2D);

    public void Load(IEnumerable<ManualRopeSave?>? ropeSaves)
    {
        var here = startHut.Transform.Position2D;
        var own = ropeSaves?.FirstOrDefault(save => save is not null && save.StartsAt(here));
        if (own is not { isSaved: true } || RopeHandle is null)
            return;
        // Checked before the route is touched, so a damaged record leaves the present wheels and
        // handle as they were.
        if (!own.IsSound())
        {
            LeftOut.Record(LeftOutKind.RopeRoute, $"Skipping a damaged rope route: {own}");
            return;
        }

        route.Wheels.Clear();
        route.Wheels.AddRange(own.wheels.Select(wheel => new ManualRopeWheel(wheel)));
        foreach (var wheel in route.Wheels)
        {
            // The copied wheel starts with angle 0. Without the loading flag, a measured 300 would
            // look like a climb past 270 and add a turn to the saved count. CalculatePositions
            // needs the angle, so it comes second.
            wheel.FindAngle(loading: true);
            wheel.CalculatePositions();
        }

        RopeHandle.SetPosition(own.endPosition.WithZ(0));
        RopeHandle.CheckEndPositionLock(tutorialCheck: false);
        needToRecalculate = true;
        Trace(RopeHandle);
    }

    protected override void OnCreate()
    {
        mLineRenderer = Get<LineRenderer>();
        readyToRecalculate = GameModeManager.CurrentGameModeType == GameModeType.Builder;
        modeListeners.On(GameEvent.BuildModeEntering, OnBuildEnter)
            .On(GameEvent.BuildModeExiting, OnBuildExit)
            .On(GameEvent.MainMenuEntering, OnBuildExit);
    }

    protected override void OnEnable() => EventManager.StartListening(GameEvent.BuildModeDirty, OnStructureChanged);

    protected override void OnDisable()
    {
        Finish();
        EventManager.StopListening(GameEvent.BuildModeDirty, OnStructureChanged);
    }

    protected override void OnDestroy() => modeListeners.Stop();

    private void OnBuildEnter()
    {
        if (IsDestroyed)
            return;
        Init();
        // Set after Init, so that on a return to build mode the pass inside Init does not call
        // Recalculate.
        readyToRecalculate = true;
    }

    private void OnBuildExit()
    {
        Finish();
        readyToRecalculate = false;
    }

    private void OnStructureChanged() => needToRecalculate = true;

    private void inputControls()
    {
        if (!mLineRenderer.Enabled || RopeHandle is not { } handle)
            return;
        (route.Start, route.End) = (startPosition2.XY, handle.Transform.Position2D);
        if (needToRecalculate && readyToRecalculate)
            route.Recalculate();
        // The sweep needs the handle's former position, so it must come before Trace overwrites
        // it. The two steps after Trace read the points that it fills in.
        if (handle.dragging || needToRecalculate || route.End != lastKnownPosition)
            route.Sweep(lastKnownPosition);
        needToRecalculate = false;

        Trace(handle);
        // Real time keeps the dashes at one pace whatever the game speed, but a scale of 0 stops
        // them.
        if (handle.attachedToMotor && Clock.Scale != 0)
            mLineRenderer.DashOffset = Maths.Repeat(mLineRenderer.DashOffset - lineSpeed * Clock.RealDelta, 1);
        findTotalDistance(handle);
        setRopeItemSprites();
    }

    private void Trace(RopeHandle handle)
    {
        lastKnownPosition = handle.Transform.Position2D;
        // Set before the points are built, because it decides the ending: two points at the hut if
        // there is one, otherwise the handle's own position.
        rope.mEndHut = handle.attachedToMotor ? handle.NearestHut : null;
        RopePositions.Clear();
        RopePositions.AddRange(startPosition1.XY, startPosition2.XY);
        foreach (var wheel in route.Wheels)
        {
            foreach (var point in wheel.pointsAroundCircle)
                RopePositions.Add(point.XY);
        }

        if (rope.mEndHut is null)
            RopePositions.Add(lastKnownPosition);
        else
            RopePositions.AddRange(handle.endPosition1.XY, handle.endPosition2.XY);

        mLineRenderer.Points.Clear();
        foreach (var point in RopePositions)
            mLineRenderer.Points.Add(point.WithZ(0));
    }

    private void findTotalDistance(RopeHandle handle)
    {
        // Rounds to steps of 0.2: 12.34 becomes 61.7, then 62, then 12.4. With a clickDistance of
        // 1 that is 12 clicks, and the sound plays when this count changes, except from 0 or while
        // attached.
        length = MathF.Round(MathUtility.TotalDistance(mLineRenderer.Points) * 5) / 5;
        var clicks = (int)(length / clickDistance);
        if (clicks != clickNumber && clickNumber != 0 && !handle.attachedToMotor)
            SoundEngineManager.PostEvent("Play_Rope_Drag", Owner);
        clickNumber = clicks;
    }

    private void setRopeItemSprites()
    {
        var (links, markers) = (0, 0);
        // Takes the same step length as Rope.Draw does at a stretchFactor of 1, so each step
        // stands for one link. With a spacing of 4, markers fall on the 4th, 8th and 12th steps.
        foreach (var (position, _) in new EvenSteps(
            RopePositions, ropeSettings.linkSpacing * ropeSettings.relativeSpawnDistance))
        {
            if (++links % liftSettings.spacing != 0)
                continue;
            // Markers from the last pass are moved and reused; a new one is spawned only when they
            // run out.
            if (markers == ropeItemSprites.Count)
                ropeItemSprites.Add(liftSettings.ropeItemSprite.Spawn(Owner));
            ropeItemSprites[markers++].Transform.Position = position.WithZ(0);
        }

        KeepMarkers(markers);
    }

    /// <summary>
    /// Destroys the markers from index count onwards: with 7 markers and a count of 5, those at 5
    /// and 6 go. The count must not exceed the number held, or RemoveRange throws.
    /// </summary>
    private void KeepMarkers(int count)
    {
        for (var i = count; i < ropeItemSprites.Count; i++)
            ropeItemSprites[i].Destroy();
        ropeItemSprites.RemoveRange(count, ropeItemSprites.Count - count);
    }
}
