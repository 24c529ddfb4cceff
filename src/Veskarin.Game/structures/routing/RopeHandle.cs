/*
 * Lets the player drag a rope's free end and joins it to an end hut when it comes close enough on
 * screen. While enabled, inputControls is subscribed to input: in a drag it places the handle at
 * the pointer, then CheckEndPositionLock picks the nearest hut and snaps to it or lets go. That
 * order matters, because the test measures from the handle's new position. BeginDrag opens an undo
 * recording, which EndDrag or the guided tutorial routine closes. Lift edits refetch the huts and
 * repeat the snap test without a tutorial check.
 */
namespace Tovrin;

/// <summary>The free end of a routed rope, which the player drags over wheels until it snaps to an end hut.</summary>
public sealed class RopeHandle : Component
{
    [NotCloned] public ManualRope manualRope = null!;

    /// <summary>In screen pixels.</summary>
    public float snapDistance = 10;

    /// <summary>
    /// Set by CheckEndPositionLock. When that sets it to true, NearestHut is not null, which
    /// endPosition1 and endPosition2 rely on.
    /// </summary>
    public bool attachedToMotor;
    public SceneObject highlightCircle = null!;
    public RopeHandleCollision handleGO = null!;

    /// <summary>Degrees a frame by which the highlight turns.</summary>
    public Vector3 rotateSpeed;

    private List<EndHut> endHuts = [];
    private bool mDragging;
    private bool hoverring;

    /// <summary>
    /// Reads a count shared between handles, so that a second handle cannot start a drag while one
    /// is under way.
    /// </summary>
    public static bool AnyDragging => Boot.Local<Drags>().Count > 0;

    [NotCloned]
    public bool dragging
    {
        get => mDragging;
        set
        {
            // Only a real change moves the shared count. A drag that ends on a hut is cleared by
            // both the routine and EndDrag, yet the count goes from 1 to 0 just once.
            if (value != mDragging)
                Boot.Local<Drags>().Count += value ? 1 : -1;
            mDragging = value;
        }
    }

    /// <summary>The end hut that was nearest at the last snap test.</summary>
    public EndHut? NearestHut { get; private set; }

    public Vector3 endPosition1 => NearestHut!.exitTransform.Position;

    public Vector3 endPosition2 => NearestHut!.motorTransform.Position;

    public Vector3 EulerAngles => Transform.Euler;

    public void Init() => ResetRope(overrideTutorial: true);

    public void ResetRope(bool overrideTutorial)
    {
        if (!overrideTutorial)
        {
            if (BuildGate.Current.BlockRopeHandleReset())
                return;
            BuildGate.Current.ActionPassed(TutorialAction.ResetRope);
        }

        manualRope.Reset();
    }

    /// <summary>Places the handle, pointing away from where the rope reaches it.</summary>
    public void SetPosition(Vector3 position, MovementLock? movementLock = null)
    {
        // The lock may alter the position, so it has to run before the angle is worked out from
        // it.
        movementLock?.Lock(ref position);
        Transform.SetPose(position.WithZ(0), Rotations.AboutZ((position.XY - manualRope.CurrentWheelExit).Angle));
    }

    public void CheckEndPositionLock(bool tutorialCheck)
    {
        NearestHut = FindNearestHut();
        var (wasAttached, announces) = (attachedToMotor, GameModeManager.CurrentGameModeType != GameModeType.MainMenu);
        // The nearest hut is chosen by world distance, but the snap is judged in pixels, so its
        // reach on screen is the same at any zoom. At the default of 10, a gap of 9.9 pixels
        // attaches and exactly 10 does not. The null test must come first, since endPosition1
        // needs a hut.
        attachedToMotor = NearestHut is not null && snapDistance
            > Vector2.Distance(
                InputManager.WorldToScreen(Transform.Position), InputManager.WorldToScreen(endPosition1));
        if (attachedToMotor)
            Transform.Position = endPosition1;
        // Sound and events mark a change of state, not each frame spent attached. Losing the last
        // hut detaches the rope silently.
        if (attachedToMotor == wasAttached || NearestHut is null || !announces)
            return;

        SoundEngineManager.PostEvent(attachedToMotor ? "Play_Rope_Attach" : "Play_Rope_Disconnect", Owner);
        EventManager.TriggerEvent(attachedToMotor ? GameEvent.RopeConnected : GameEvent.RopeDisconnected);
        // In a guided tutorial, snapping ends the drag without waiting for the button. EndDrag
        // does not run once dragging is cleared, so the routine is told to close the undo
        // recording.
        if (attachedToMotor && tutorialCheck && BuildGate.Current.IsGuided)
            StartRoutine(waitFrameBeforeTutorialCheck(endsUndoStep: true));
    }

    public void MouseExit()
    {
        hoverring = false;
        highlightCircle.SetActive(false);
    }

    /// <summary>
    /// Listens from creation to destruction, so lift edits reach a disabled handle too.
    /// </summary>
    protected override void OnCreate() => EventManager.StartListening(GameEvent.LiftEdited, findLifts);

    protected override void OnEnable()
    {
        InputManager.Subscribe(inputControls, ActionPriority.High);
        findLifts();
    }

    protected override void OnDisable()
    {
        InputManager.UnSubscribe(inputControls, ActionPriority.High);
        // A handle disabled in mid-drag would otherwise leave the shared count above zero, and no
        // handle could start a drag again.
        dragging = false;
    }

    protected override void OnDestroy() => EventManager.StopListening(GameEvent.LiftEdited, findLifts);

    private void findLifts()
    {
        endHuts = LiftManager.GetEndHuts();
        // The event can arrive before the rope is assigned or after this handle is destroyed.
        if (manualRope is not null && !IsDestroyed)
            CheckEndPositionLock(tutorialCheck: false);
    }

    private EndHut? FindNearestHut()
    {
        EndHut? nearest = null;
        foreach (var hut in endHuts)
        {
            // The strict comparison keeps the earlier hut on a tie. With no huts the result is
            // null.
            if (nearest is null || DistanceTo(hut) < DistanceTo(nearest))
                nearest = hut;
        }

        return nearest;

        float DistanceTo(EndHut hut) => Vector2.Distance(Transform.Position2D, hut.exitTransform.Position2D);
    }

    private void inputControls()
    {
        if (!IsRunning)
            return;
        hoverring = GameModeManager.CurrentGameModeType == GameModeType.Builder && handleGO.IsUnderPointer;
        if (dragging || hoverring)
            CursorManager.AddCursor(CursorType.BUILDER_rope);
        if (dragging)
        {
            // The handle goes back to the pointer each frame even when attached, which is how
            // pulling far enough away releases it.
            SetPosition(InputManager.worldPosition);
            CheckEndPositionLock(tutorialCheck: true);
        }

        if (hoverring && !AnyDragging
            && InputManager.GetInput(InputControl.DrawAndBuild, InputEventType.DOWN, ignoreUI: true))
            BeginDrag();
        if (dragging && InputManager.GetInput(
            InputControl.DrawAndBuild, InputEventType.UP, ignoreModifiers: true, ignoreUI: true))
            EndDrag();

        highlightCircle.SetActive(hoverring && !dragging);
        if (highlightCircle.IsActive)
            highlightCircle.Transform.Rotate(rotateSpeed.X, rotateSpeed.Y, rotateSpeed.Z);
        // Overrides the angle from SetPosition, so that an attached handle points from the hut's
        // exit to its motor.
        if (attachedToMotor)
            Transform.SetPose(endPosition1, Rotations.AboutZ((endPosition2 - endPosition1).XY.Angle));
        handleGO.Show(attachedToMotor);
    }

    private void BeginDrag()
    {
        if (BuildGate.Current.BlockRopeHandleStartDrag())
            return;
        InputManager.UseControl(InputControl.DrawAndBuild);
        dragging = true;
        Builder.UndoManager.StartRecording();
    }

    private void EndDrag()
    {
        // Relies on the snap test made earlier in the same frame. The recording is stopped below,
        // so the routine must not stop it again.
        if (attachedToMotor)
            StartRoutine(waitFrameBeforeTutorialCheck(endsUndoStep: false));
        else
            SoundEngineManager.PostEvent("Play_Rope_Error", Owner);
        Builder.UndoManager.StopRecording();
        dragging = false;
    }

    /// <summary>Gives the route two frames to settle before a tutorial judges it.</summary>
    private IEnumerator<Wait> waitFrameBeforeTutorialCheck(bool endsUndoStep)
    {
        dragging = false;
        yield return Wait.Frame;
        EventManager.TriggerEvent(GameEvent.BuildModeDirty);
        yield return Wait.Frame;
        if (BuildGate.Current.BlockRopeHandleEndDrag())
            yield break;
        // Reached only if the gate, asked after both waits, does not block the end of the drag.
        BuildGate.Current.ActionPassed(TutorialAction.RopeHandle);
        if (endsUndoStep)
            Builder.UndoManager.StopRecording();
    }

    private sealed class Drags
    {
        public int Count;
    }
}
