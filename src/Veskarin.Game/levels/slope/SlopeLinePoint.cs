/*
 * Lets the pointer act on one slope point through its marker. SlopeDrawing binds the marker with
 * Init; each input pass then updates the hover state and passes a press on to the SlopeBlock by
 * index. The hover state is also written to a flag shared by the markers, which stops SlopeBlock
 * from inserting a point there.
 */
namespace Tovrin.Sandbox;

/// <summary>The marker on one point of a slope, by which the point is dragged, deleted or retyped.</summary>
public sealed class SlopeLinePoint : Component
{
    public MeshRenderer meshRenderer = null!;
    public Material curvedMaterial = null!;
    public Material hardMaterial = null!;
    public float normalSize = 1;
    public float hoverSize = 1.5f;
    public SceneObject dashedCirlce = null!;

    /// <summary>Degrees a frame.</summary>
    public float dashedCircleSpeed = 1.5f;

    private SlopeBlock mSlopeBlock = null!;
    private int mIndex;
    private bool hoverring;

    /// <summary>
    /// Called on each redraw, also for a marker in use, so it leaves the hover state alone.
    /// </summary>
    public void Init(int index, SlopeBlock slope, Vector3 position, SlopePointType type)
    {
        (mIndex, mSlopeBlock) = (index, slope);
        Transform.Position = position;
        meshRenderer.SharedMaterial = type == SlopePointType.Curve ? curvedMaterial : hardMaterial;
    }

    protected override void OnEnable() => InputManager.Subscribe(inputEvents, ActionPriority.MediumHigh);

    protected override void OnDisable()
    {
        InputManager.UnSubscribe(inputEvents, ActionPriority.MediumHigh);
        // Otherwise a marker removed under the pointer would leave the shared flag set and block
        // insertion.
        setHover(false);
    }

    private void inputEvents()
    {
        // A marker returned to the pool earlier in this frame's input pass is still called once.
        if (!IsRunning)
            return;

        if (mSlopeBlock.isMovingPoint)
        {
            // During a drag the hover follows the index, not the pointer, which may run ahead of a
            // clamped or snapped point.
            setHover(mSlopeBlock.movingPointIndex == mIndex);
            return;
        }

        // The pointer is projected to the marker's own depth, so the bounds test compares points
        // in one plane.
        setHover(meshRenderer.Bounds.Contains(TerrainDrag.PointAt(InputManager.screenPosition, Transform.Position.Z)));
        if (!hoverring)
            return;

        CursorManager.AddCursor(CursorType.SANDBOX_move);
        if (InputManager.Take(InputControl.DrawAndBuild))
            mSlopeBlock.InitMovePointAt(mIndex);
        else if (InputManager.Take(InputControl.TerrainDeletePoint))
            mSlopeBlock.RemovePointAt(mIndex);
        else if (InputManager.Take(InputControl.ChangeCurvePointType))
            mSlopeBlock.TogglePointAt(mIndex);
    }

    private void setHover(bool hovered)
    {
        // Only the marker that was hovered may clear the shared flag; the rest would wipe out what
        // another has just set.
        if (!hovered && !hoverring)
            return;
        hoverring = SlopeBlock.currentPointUnderMouse = hovered;
        Transform.LocalScale = new Vector3(hovered ? hoverSize : normalSize);
        dashedCirlce.SetActive(hovered);
        // Turns one step per call, which repeats on each input pass while hovered.
        dashedCirlce.Transform.Rotate(z: dashedCircleSpeed);
    }
}
