/*
 * Lets the player drag a ball along x and reports the movement through moveEvent and
 * finishMoveEvent. EnableEdit shows the ball and subscribes inputEvents, which on each call
 * continues a running drag, starts one, or updates the hover state. beginDrag adds an undo point
 * and locks the terrain tab, drag moves the ball within minX and maxX, and finishDrag unlocks the
 * tab again. DisableEdit and OnDisable both go through letGo, which drops the subscription, the
 * drag and the hover.
 */
namespace Tovrin.Sandbox;

/// <summary>The ball at one end of the slopes, dragged sideways to make the mountain wider or narrower.</summary>
public sealed class TerrainEndHandle : Component
{
    public MeshRenderer sphere = null!;
    public float sphereNormalScale = 1;
    /// <summary>
    /// Applied by setDragging for the length of a drag; hovering alone shows the dashed circle and
    /// leaves the size unchanged.
    /// </summary>
    public float sphereHoverScale = 1.25f;
    public SceneObject dashedCircle = null!;

    /// <summary>Degrees a second.</summary>
    public float dashedCircleSpeed = 90;

    private readonly TerrainDrag mDrag = new();
    private bool mEnabled;
    private bool hoverring;
    /// <summary>
    /// Holds the pointer's offset from the ball at the grab, not a position. With the ball at 10
    /// and the pointer at 12 it is 2, so a pointer at 15 asks for x = 13 and the ball does not jump
    /// to the cursor.
    /// </summary>
    private float mStartedDraggingAt;
    private float mLastSFXPosition;

    public event Action? moveEvent;
    public event Action? finishMoveEvent;

    public float minX { get; set; }
    public float maxX { get; set; }
    public bool dragging { get; private set; }
    public float xPosition => Transform.Position.X;
    public Vector2 fullPosition => Transform.Position.XY;

    /// <summary>The nearest x to the wanted one that the limits allow.</summary>
    public float Limited(float x) => x < minX ? minX : MathF.Min(x, maxX);

    /// <summary>
    /// Does not apply the limits; follow passes an x that Limited has already clamped.
    /// </summary>
    public void MoveTo(float x)
    {
        Transform.Position = Transform.Position with { X = x };
        moveEvent?.Invoke();
    }

    public void EnableEdit()
    {
        mEnabled = sphere.Enabled = true;
        listen();
    }

    public void DisableEdit()
    {
        mEnabled = sphere.Enabled = false;
        letGo();
    }

    protected override void OnCreate() => sphere.Enabled = mEnabled;

    protected override void OnEnable() => listen();

    protected override void OnDisable() => letGo();

    private void listen()
    {
        if (mEnabled && IsRunning)
            InputManager.Subscribe(inputEvents, ActionPriority.High);
    }

    private void letGo()
    {
        InputManager.UnSubscribe(inputEvents, ActionPriority.High);
        setDragging(false);
        endHover();
    }

    private void inputEvents()
    {
        var tab = CurrentLevel.terrain;
        if (!mEnabled || !tab.canIDoStuff)
            return;

        var pointer = TerrainDrag.PointAt(InputManager.screenPosition, Transform.Position.Z);
        if (dragging)
        {
            hover();
            drag(tab, pointer.X);
        }
        else if (!InputManager.cursorOverUI && sphere.Bounds.Contains(pointer))
        {
            hover();
            if (InputManager.Take(InputControl.DrawAndBuild))
                beginDrag(tab, pointer.X);
        }
        else
        {
            endHover();
        }
    }

    private void beginDrag(TerrainEditMode tab, float pointerX)
    {
        setDragging(true);
        UndoManager.AddUndoPoint();
        tab.lockMe();
        mStartedDraggingAt = pointerX - xPosition;
        mLastSFXPosition = xPosition;
    }

    private void drag(TerrainEditMode tab, float pointerX)
    {
        CursorManager.AddCursor(CursorType.CAMERA_closedhand);
        if (TerrainDrag.TakeCancel())
        {
            // The drag is closed first, then the undo point added by beginDrag is taken back.
            // Returning here stops the ball from following the pointer once more.
            finishDrag(tab);
            UndoManager.Undo();
            return;
        }

        // Read before UseControl claims the control and acted on after follow, so the final
        // pointer position still counts.
        var released = TerrainDrag.Released;
        InputManager.UseControl(InputControl.DrawAndBuild);
        follow(pointerX - mStartedDraggingAt);
        if (released)
            finishDrag(tab);
    }

    private void follow(float wantedX)
    {
        // A sound needs more than 1 unit since the last one: from 10, a wanted x of 10.8 is
        // silent, while 11.2 plays and becomes the new mark.
        if (MathF.Abs(wantedX - mLastSFXPosition) > 1)
        {
            mLastSFXPosition = wantedX;
            TerrainDrag.PlayEditSound(Owner);
        }

        if (Limited(wantedX) != xPosition)
            MoveTo(Limited(wantedX));
    }

    private void finishDrag(TerrainEditMode tab)
    {
        setDragging(false);
        tab.unlockMe();
        endHover();
        finishMoveEvent?.Invoke();
    }

    private void setDragging(bool value)
    {
        dragging = value;
        mDrag.SetRunning(value);
        sphere.Transform.LocalScale = new Vector3(value ? sphereHoverScale : sphereNormalScale);
    }

    private void hover()
    {
        hoverring = SlopeBlock.currentPointUnderMouse = true;
        dashedCircle.SetActive(true);
        dashedCircle.Transform.Rotate(z: dashedCircleSpeed * Clock.RealDelta);
    }

    private void endHover()
    {
        // inputEvents comes here whenever the pointer is off the ball, so without this check it
        // would keep clearing the shared SlopeBlock flag even when this handle had not set it.
        if (!hoverring)
            return;
        hoverring = SlopeBlock.currentPointUnderMouse = false;
        dashedCircle.SetActive(false);
    }
}
