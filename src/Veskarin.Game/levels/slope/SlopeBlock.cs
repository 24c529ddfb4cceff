/*
 * Edits one slope whose points and types are kept as two parallel lists. While editing is on and
 * the component runs, inputEvents is subscribed; it either drags the moving point or looks for a
 * place on the curve to insert one. Markers start drags, deletions and type changes through
 * InitMovePointAt, RemovePointAt and TogglePointAt. The lists change first, then moveEvent or
 * finishMoveEvent tells TerrainAdjustmentBlock, which calls Redraw to bring the curve, the ground
 * line and the drawing up to date.
 */
namespace Tovrin.Sandbox;

/// <summary>One slope's points, and the pointer's inserting, dragging, deleting and retyping of them.</summary>
public sealed class SlopeBlock : Component
{
    private const int None = -1;

    /// <summary>How near to the curve the pointer catches it, in pixels.</summary>
    public float pointGrabDistance = 5;

    /// <summary>
    /// Used for both subscribing and unsubscribing, so it must not change while editing is on.
    /// </summary>
    public ActionPriority actionPriority = ActionPriority.Medium;
    public SlopeDrawing drawing = null!;

    /// <summary>
    /// Mirrors the lists as of the last Redraw; catchCurve takes insertion indexes from it, so a
    /// change to the lists needs a Redraw before the next insertion.
    /// </summary>
    private readonly SmoothCurve mCurve = new();
    private readonly TerrainDrag mDrag = new();
    /// <summary>
    /// Kept from the last Redraw so that EnableEdit can draw at once; empty until then.
    /// </summary>
    private List<Vector2> mLine = [];
    private float mHalfDepth;
    private bool mIsActive;
    private Vector2 mMovingPointScreenOffset;
    private Vector2 mLastSFXPosition;

    public event Action? moveEvent;
    public event Action? finishMoveEvent;

    /// <summary>A point's marker or an end handle is under the pointer, so a press must not insert a point.</summary>
    public static bool currentPointUnderMouse
    {
        get => Boot.Local<Hover>().OverPoint;
        set => Boot.Local<Hover>().OverPoint = value;
    }

    /// <summary>The points between the two ends, in order along the slope.</summary>
    public List<Vector2> slopePoints { get; } = [];

    /// <summary>
    /// Entry i belongs to slopePoints[i], so an insertion, removal or load must change both lists
    /// alike.
    /// </summary>
    public List<SlopePointType> slopePointTypes { get; } = [];
    public StoredSwitch defaultPointType { get; set; } = null!;
    public float minHeight { get; set; }
    public float maxHeight { get; set; }
    public Vector2 start { get; private set; }
    public Vector2 end { get; private set; }
    public float zPosition { get; private set; }
    public int movingPointIndex { get; private set; } = None;
    public bool isMovingPoint => movingPointIndex != None;

    public void EnableEdit()
    {
        mIsActive = true;
        listen();
        drawing.Show(this, mLine, mHalfDepth);
    }

    public void DisableEdit()
    {
        mIsActive = false;
        letGo();
        drawing.Hide();
    }

    public void Clear() => Load([], []);

    public void Save(out List<Vector2> points, out List<SlopePointType> types) =>
        (points, types) = ([.. slopePoints], [.. slopePointTypes]);

    /// <summary>
    /// Copies the entries, raises no event and does not redraw. The drag ends first because its
    /// index may not exist among the new points. Never pass this slope's own lists: they are
    /// cleared before they are read.
    /// </summary>
    public void Load(List<Vector2> points, List<SlopePointType> types)
    {
        setMovingPoint(None);
        slopePoints.Clear();
        slopePoints.AddRange(points);
        slopePointTypes.Clear();
        slopePointTypes.AddRange(types);
    }

    /// <summary>Hands the slope, between these two ends, to the block that makes its ground, and draws it.</summary>
    public void Redraw(PlaySurfaceBlock block, Vector2 from, Vector2 to, bool final)
    {
        (start, end, zPosition) = (from, to, block.thisBlockMidZ);
        mHalfDepth = block.thisBlockEndZ - zPosition;
        mCurve.Set(start, slopePoints, slopePointTypes, end);
        mLine = block.SetPoints(mCurve.Knots, mCurve.Types, final);
        if (mIsActive)
            drawing.Show(this, mLine, mHalfDepth);
    }

    public void InitMovePointAt(int index)
    {
        // Taken before the drag changes anything, because cancelling in drag relies on Undo to
        // bring the old position back.
        UndoManager.AddUndoPoint();
        beginMovingPointAt(index);
    }

    public void RemovePointAt(int index)
    {
        UndoManager.AddUndoPoint();
        slopePoints.RemoveAt(index);
        slopePointTypes.RemoveAt(index);
        // No drag is running here; the call is for finishMoveEvent, which makes the ground
        // rebuild.
        finishMove();
        TerrainDrag.PlayEditSound(Owner);
    }

    public void TogglePointAt(int index)
    {
        UndoManager.AddUndoPoint();
        // A Hard point asks for a curve and becomes Curve; a Curve point becomes Hard.
        slopePointTypes[index] = pointType(curve: slopePointTypes[index] == SlopePointType.Hard);
        finishMove();
        TerrainDrag.PlayEditSound(Owner);
    }

    protected override void OnEnable() => listen();

    protected override void OnDisable() => letGo();

    private void listen()
    {
        // Both conditions are needed, so whichever of EnableEdit and OnEnable comes last does the
        // subscribing.
        if (mIsActive && IsRunning)
            InputManager.Subscribe(inputEvents, actionPriority);
    }

    private void letGo()
    {
        InputManager.UnSubscribe(inputEvents, actionPriority);
        // A drag cut short here must still be counted out, or TerrainEditMode would go on blocking
        // the one-finger camera pan.
        setMovingPoint(None);
    }

    private static SlopePointType pointType(bool curve) => curve ? SlopePointType.Curve : SlopePointType.Hard;

    private void inputEvents()
    {
        if (!mIsActive)
            return;
        if (isMovingPoint)
            drag();
        else
            offerInsertion();
    }

    private void drag()
    {
        drawing.ShowInsertion(null);
        CursorManager.AddCursor(CursorType.SANDBOX_closedhand);
        // Moves before testing for release, so the pointer's last position still counts.
        followPointer();

        if (TerrainDrag.Released)
        {
            finishMove();
        }
        else if (TerrainDrag.TakeCancel())
        {
            // The drag ends before the undo, which goes back to the point set before the press; a
            // point inserted by that press disappears too.
            finishMove();
            UndoManager.Undo();
        }
    }

    private void followPointer()
    {
        var wanted = Grid.PointToGrid(
            TerrainDrag.PointAt(InputManager.screenPosition + mMovingPointScreenOffset, zPosition));
        // Clamping follows the snap to the grid, so a point at a limit may lie off the grid. With
        // x from 0 to 40 and heights from 2 to 30, a wanted (45, 1) becomes (40, 2).
        var point = Vector2.Max(
            new Vector2(start.X, minHeight), Vector2.Min(wanted.XY, new Vector2(end.X, maxHeight)));
        // A pointer resting in the same grid place causes no preview and no sound.
        if (point == slopePoints[movingPointIndex])
            return;

        slopePoints[movingPointIndex] = point;
        // Sounds only after more than one unit of travel since the last sound: from (0, 0), a move
        // to (1, 0) is silent and one to (1, 1), squared distance 2, is heard.
        if (Vector2.DistanceSquared(point, mLastSFXPosition) > 1)
        {
            mLastSFXPosition = point;
            TerrainDrag.PlayEditSound(Owner);
        }

        moveEvent?.Invoke();
    }

    private void offerInsertion()
    {
        var tab = CurrentLevel.terrain;
        var caught = InputManager.cursorOverUI || CurrentLevel.items.editing ? null : catchCurve();
        drawing.Highlight(caught.HasValue);
        // This slope is not dragging here, but another slope or a handle may be, and the tab must
        // stay locked for it.
        if (caught.HasValue)
            tab.lockMe();
        else if (!TerrainEditMode.AnyNodeDragging)
            tab.unlockMe();

        // The pattern fails on null, so point and index are set from here on.
        if (caught is not var (point, index) || isPointerBusy())
        {
            drawing.ShowInsertion(null);
            return;
        }

        drawing.ShowInsertion(new Vector3(point, zPosition));
        CursorManager.AddBuildingCursor();
        if (!InputManager.Take(InputControl.DrawAndBuild))
            return;

        UndoManager.AddUndoPoint();
        slopePoints.Insert(index, point);
        slopePointTypes.Insert(index, pointType(defaultPointType.isOn));
        // The inserting press also starts a drag, so the new point follows the pointer until
        // release.
        beginMovingPointAt(index);
        moveEvent?.Invoke();
    }

    private static bool isPointerBusy() => currentPointUnderMouse || MapItem.underMouse;

    /// <summary>The place on the curve within reach of the pointer, and the index for a point there.</summary>
    private (Vector2 Point, int Index)? catchCurve()
    {
        (Vector2, int)? nearest = null;
        // Reach shrinks to each nearer hit, so only a strictly closer one replaces it: from 5, a
        // distance of 4 is taken, another 4 is not, a 3 is.
        var (pointer, reach) = (InputManager.screenPosition, pointGrabDistance);
        var segments = mCurve.Segments;
        // Segment i ends at slopePoints[i], or at the end of the slope for the last one, so a
        // point caught on it is inserted at i. With two points, segment 2 gives index 2, which
        // appends.
        for (var i = 0; i < segments.Length; i++)
        {
            // Samples lie dozens of pixels apart on a long segment, so the line between them counts too.
            var from = onScreen(segments[i].Start);
            for (var j = 0; j < SmoothCurve.bezierAccuracy; j++)
            {
                // Runs from the first sample after the start up to exactly 1; an accuracy of 4
                // would give 0.25, 0.5, 0.75 and 1.
                var to = onScreen(segments[i].getBezierPoint((j + 1f) / SmoothCurve.bezierAccuracy));
                var closest = MathUtility.CalculateClosetPointOnLine(pointer, from, to);
                if (Vector2.Distance(closest, pointer) is var distance && distance < reach)
                    (nearest, reach) = ((TerrainDrag.PointAt(closest, zPosition).XY, i), distance);
                from = to;
            }
        }

        return nearest;
    }

    private Vector2 onScreen(Vector2 point) => InputManager.WorldToScreen(new Vector3(point, zPosition));

    private void beginMovingPointAt(int index)
    {
        setMovingPoint(index);
        // Keeps the point from jumping to the pointer when grabbed: a point at (100, 50) caught at
        // (103, 52) stores (-3, -2), which followPointer adds to each later position.
        mMovingPointScreenOffset = onScreen(slopePoints[index]) - InputManager.screenPosition;
    }

    private void finishMove()
    {
        // Cleared before the event, so listeners already see isMovingPoint as false.
        setMovingPoint(None);
        finishMoveEvent?.Invoke();
    }

    private void setMovingPoint(int index)
    {
        movingPointIndex = index;
        // TerrainDrag ignores a repeated state, so setting None twice does not lower the shared
        // drag count twice.
        mDrag.SetRunning(isMovingPoint);
    }

    private sealed class Hover
    {
        /// <summary>
        /// One flag serves the markers of both slopes.
        /// </summary>
        public bool OverPoint;
    }
}
