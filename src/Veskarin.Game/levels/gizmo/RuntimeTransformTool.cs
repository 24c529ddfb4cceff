/*
 * Shows handles over the selected items and turns pointer movement into calls to their
 * RuntimeRotate and RuntimeScale. Show takes the targets and subscribes the input handler, and
 * Hide undoes both. While idle, the handler moves the pivot to the targets' centre and picks the
 * handle under the pointer; a press on one starts a drag, which then owns the input until the
 * release. OnLateFrame only draws, from the state that the handler left. Which handles exist
 * depends on the types added and on the axes given to Show.
 */
namespace Tovrin.Sandbox;

/// <summary>The gizmo over the selection: drag a ring to turn the items, or the square to scale them.</summary>
public sealed class RuntimeTransformTool : SingletonA<RuntimeTransformTool>
{
    /// <summary>Doublings of the scale for each world unit that the handle is dragged.</summary>
    private const float ScalePerUnit = 0.25f;

    /// <summary>The rings' radius, for each unit of the camera's distance and each degree of its view.</summary>
    public float cameraDistanceSizeScaleModifier = 0.002f;

    /// <summary>How far off a ring the pointer may be, in the same measure.</summary>
    public float rotateDistanceThreshold = 0.0002f;

    /// <summary>How far off the scale handle the pointer may be, in pixels.</summary>
    public float scaleDistanceThreshold = 20;

    public GizmoLook look = new();

    /// <summary>
    /// The caller's own list, not a copy: items added to or removed from it change what is dragged.
    /// Hide therefore swaps in a new list instead of clearing this one.
    /// </summary>
    private List<RuntimeTransformable> mTargets = [];
    private Vector3 mPivot;
    private Type mType;
    private Axis mRotateAxes;
    private bool mDisabled;

    // A ring is named by its axis, and the scale handle by all three.
    private Axis mNearest;
    /// <summary>
    /// None while idle. It keeps the handle that was pressed, even when the pointer strays from it.
    /// </summary>
    private Axis mDragging;

    /// <summary>
    /// The point of the ring closest to where the pointer hit its plane. Pick sets it, and it stays
    /// put during a drag because Pick does not run then.
    /// </summary>
    private Vector3 mGripOnRing;
    /// <summary>
    /// Unit direction on screen in which the ring turns at the grip.
    /// </summary>
    private Vector2 mGuideOnScreen;
    private Vector2 mLastPointer;

    /// <summary>
    /// Flags, so both kinds can be offered together: Rotate and Scale make 5.
    /// </summary>
    [Flags]
    public enum Type
    {
        None = 0,
        Rotate = 1,
        Scale = 4,
    }

    [Flags]
    public enum Axis
    {
        None = 0,
        X = 1,
        Y = 2,
        Z = 4,
        All = X | Y | Z,
    }

    public static bool IsDragging => instance.mDragging != Axis.None;

    public static bool IsShowing => instance.mTargets.Count > 0;

    private static ReadOnlySpan<Axis> Rings => [Axis.X, Axis.Y, Axis.Z];

    /// <summary>
    /// Built anew on each use, so it follows a camera that has moved.
    /// </summary>
    private GizmoFrame Frame => new(CameraControllerNew.mainCamera, mPivot, cameraDistanceSizeScaleModifier);

    public static void Show(List<RuntimeTransformable> targets, Axis rotateAxes)
    {
        var tool = instance;
        // With no targets, or while disabled, the tool's state is left as it was.
        if (targets.Count == 0 || tool.mDisabled)
            return;

        (tool.mTargets, tool.mRotateAxes) = (targets, rotateAxes);
        tool.FollowTargets();
        InputManager.Subscribe(tool.inputHandler, ActionPriority.High);
    }

    public static void Hide()
    {
        // Also drops a drag in progress, without waiting for the button to be released.
        var tool = instance;
        (tool.mTargets, tool.mNearest, tool.mDragging) = ([], Axis.None, Axis.None);
        InputManager.UnSubscribe(tool.inputHandler, ActionPriority.High);
    }

    /// <summary>Makes <see cref="Show"/> do nothing until <see cref="Enable"/>.</summary>
    public static void Disable() => instance.mDisabled = true;

    public static void Enable() => instance.mDisabled = false;

    public static void AddType(Type type) => instance.mType |= type;

    public static void RemoveType(Type type) => instance.mType &= ~type;

    protected override void OnLateFrame()
    {
        if (mTargets.Count == 0)
            return;

        var frame = Frame;
        // During a drag the dragged handle stays lit; otherwise the one under the pointer is.
        var lit = mDragging == Axis.None ? mNearest : mDragging;
        var turning = mDragging is not (Axis.None or Axis.All);
        if (turning)
            look.DrawGuide(frame, mGripOnRing, mGuideOnScreen);
        else if ((mType & Type.Rotate) != 0)
            look.DrawHorizon(frame);

        foreach (var ring in Rings)
        {
            // While turning, only the dragged ring is drawn, and whole. Otherwise the offered
            // rings show their near halves.
            if (turning ? ring == mDragging : Offers(ring))
                look.DrawRing(frame, Direction(ring), active: ring == lit, whole: turning);
        }

        if ((mType & Type.Scale) != 0)
            look.DrawScaleHandle(frame, active: lit == Axis.All);
    }

    /// <summary>
    /// Y gives (0, 1, 0). All gives (1, 1, 1), which is not of unit length and serves no ring.
    /// </summary>
    private static Vector3 Direction(Axis axis) =>
        new((axis & Axis.X) == 0 ? 0 : 1, (axis & Axis.Y) == 0 ? 0 : 1, (axis & Axis.Z) == 0 ? 0 : 1);

    private bool Offers(Axis ring) => (mType & Type.Rotate) != 0 && (mRotateAxes & ring) != 0;

    /// <summary>
    /// The mean of the positions: items at x = 2 and x = 6 put the pivot at 4. It is not called
    /// during a drag, so the pivot holds still while the items change.
    /// </summary>
    private void FollowTargets()
    {
        mPivot = Vector3.Zero;
        foreach (var target in mTargets)
            mPivot += target.Transform.Position / mTargets.Count;
    }

    private void inputHandler()
    {
        if (mTargets.Count == 0)
            return;

        var pointer = InputManager.screenPosition;
        if (mDragging != Axis.None)
        {
            Drag(Frame, pointer);
        }
        else
        {
            FollowTargets();
            // Over the interface nothing is picked, so a click there cannot start a drag.
            mNearest = InputManager.cursorOverUI ? Axis.None : Pick(Frame, pointer);
            if (mNearest != Axis.None && InputManager.GetInput(InputControl.DrawAndBuild, ignoreModifiers: true))
                BeginDrag(Frame);
        }

        // Stored after Drag, which needs the previous position. The frame of the press stores it
        // too, so the first drag step measures from there.
        mLastPointer = pointer;
        if (mNearest != Axis.None)
            CursorManager.AddCursor(mNearest == Axis.All ? CursorType.SANDBOX_scale : CursorType.SANDBOX_rotate);
    }

    private Axis Pick(GizmoFrame frame, Vector2 pointer)
    {
        // The scale handle is tried first and wins where it overlaps a ring.
        if ((mType & Type.Scale) != 0 && Vector2.Distance(frame.ScaleHandle, pointer) < scaleDistanceThreshold)
            return Axis.All;

        var nearest = Axis.None;
        // Dividing by the size factor leaves distance times view angle times threshold. With the
        // defaults that is a tenth of the radius: at distance 50 and 60 degrees, the radius is 6
        // and the tolerance 0.6.
        var least = frame.Radius * rotateDistanceThreshold / cameraDistanceSizeScaleModifier;
        foreach (var ring in Rings)
        {
            // Skips rings that are not offered, planes that the pointer's ray misses, and hits on
            // the far half, which is not drawn either.
            if (!Offers(ring) || frame.OnPlane(pointer, Direction(ring)) is not { } hit || frame.IsBehind(hit))
                continue;

            var miss = MathF.Abs(frame.Radius - Vector3.Distance(hit, mPivot));
            // The limit shrinks with each better ring, so the closest wins: misses of 0.4 on X and
            // 0.1 on Z pick Z. A tie keeps the earlier ring.
            if (miss < least)
                (nearest, least, mGripOnRing) = (ring, miss, mPivot + (hit - mPivot).Normalized() * frame.Radius);
        }

        return nearest;
    }

    private void BeginDrag(GizmoFrame frame)
    {
        mDragging = mNearest;
        // Axis cross radius is the tangent: for Z with the grip at (R, 0, 0) from the pivot, it is
        // (0, R, 0). For the scale handle the outcome is not used, as Drag then goes by the pull.
        var tangent = Vector3.Cross(Direction(mDragging), mGripOnRing - mPivot);
        mGuideOnScreen = (frame.ToScreen(mGripOnRing + tangent) - frame.ToScreen(mGripOnRing)).Normalized();
        InputManager.UseControl(InputControl.DrawAndBuild);
        // Added once per drag, before any target changes, so a single undo takes the whole drag
        // back.
        UndoManager.AddUndoPoint();
    }

    private void Drag(GizmoFrame frame, Vector2 pointer)
    {
        if (pointer != mLastPointer)
        {
            // World distance dragged along the handle. The movement lies in the plane facing the
            // camera, so the direction's forward part adds nothing: one unit right and one up give
            // 2/√3, about 1.15, or 0.29 doublings.
            var pull = Vector3.Dot(frame.Facing(pointer) - frame.Facing(mLastPointer), frame.ScaleDirection);
            foreach (var target in mTargets)
            {
                if (mDragging == Axis.All)
                    target.RuntimeScale(ScalePerUnit * pull);
                else
                    target.RuntimeRotate(Direction(mDragging), Vector2.Dot(pointer - mLastPointer, mGuideOnScreen));
            }
        }

        // Checked after the movement is applied, so the last stretch before the release still
        // counts.
        if (!InputManager.GetInput(InputControl.DrawAndBuild, InputEventType.UP, true, true))
            return;

        mDragging = Axis.None;
        InputManager.UseControl(InputControl.DrawAndBuild);
    }
}
