/*
 * Keeps a node either locked in the ground or free in the air, with isFixed as the state that its
 * colour, marker and physics follow. During a drag, moveTo looks along the line from the link's
 * other end to the mouse and locks the node where that line enters the slope. FinishMove and
 * copyUpdate settle the state again by whether the node overlaps the map.
 */
namespace Tovrin.Builder;

/// <summary>A node that locks into the slope when it is dragged onto it, and then stays still in a run.</summary>
public sealed class JumpNode : Node
{
    private const float LiftStep = 0.01f;
    private const float GroundSearchAngle = 45;

    public SceneObject groundLock = null!;
    public Color lockedColour;

    private bool previousIsFixed;

    public override Node? FinishMove()
    {
        // The lock is settled first, because the base call resets colours by isFixed and may merge
        // or delete the node.
        GroundLockingCheck();
        return base.FinishMove();
    }

    public void GroundLockingCheck() => SetIsFixed(IsCollidingWithMap());

    public void SetIsFixed(bool value)
    {
        groundLock.SetActive(value);
        // Must change before the colour does: ResetColour reads it, and would paint a released
        // node as locked again.
        isFixed = value;
        if (value)
            objectInteraction.SetColour(frontBoltMaterial!, lockedColour);
        else
            ResetColour();
    }

    /// <summary>
    /// Overlapping the ground is what locks this node, so it does not count as a collision or make
    /// the node invalid.
    /// </summary>
    public override bool MapCollision(bool setColour) => false;

    public override void copyUpdate()
    {
        GroundLockingCheck();
        base.copyUpdate();
    }

    public override void ResetColour()
    {
        base.ResetColour();
        if (isFixed)
            objectInteraction.SetColour(frontBoltMaterial!, lockedColour);
    }

    public override void SetBoltColour(Color colour)
    {
        if (!isFixed)
            base.SetBoltColour(colour);
    }

    public override void SetTransparency(float transparency)
    {
        if (!isFixed)
            base.SetTransparency(transparency);
    }

    public override void SetAsGhost()
    {
        base.SetAsGhost();
        groundLock.SetActive(false);
    }

    public override void OnSimEnter()
    {
        base.OnSimEnter();
        // The base call holds a node still only if its centre is in the ground; a lock holds it
        // regardless.
        if (isFixed)
            rigidbody.Kind = BodyKind.Kinematic;
        groundLock.SetActive(false);
    }

    public override void OnSimExit()
    {
        base.OnSimExit();
        groundLock.SetActive(isFixed);
    }

    protected override void moveTo(Vector2 mousePosition)
    {
        var placement = new NodePlacement(this, mousePosition);
        var point = mousePosition;
        if (connectedItems.Find(item => item is Link) is Link link)
        {
            if (StartOfSight(link.GetOtherNode(this)) is not { } start)
                return;
            point = AgainstGround(start, point, placement);
        }

        point = placement.OnOrClearOfNodes(placement.WithinReachOffGrid(point));
        // A locked node keeps its off-grid point, since the grid could pull it out of the slope. A
        // free one goes to the grid unless it sits exactly on a neighbour.
        if (isFixed)
            GroundMarker.Current.SetPosition(new Vector3(point, 0));
        else if (NeighbourAt(point)?.position != point)
            point = placement.OnGrid(point);
        GroundMarker.Current.SetState(isFixed);

        BuildGate.Current.RoundTerrainGroundPosition(point, out point);
        ShowMapCollisions();
        PlaceAt(point);
    }

    protected override void updateColoursAndSFX()
    {
        base.updateColoursAndSFX();
        if (isFixed != previousIsFixed)
            SoundEngineManager.PostEvent(isFixed ? "Play_Node_Snap_Foundation" : "Play_Node_Snap_Normal", Owner);
        previousIsFixed = isFixed;
    }

    /// <summary>
    /// Where to look for the ground from: the link's other end, lifted out of the slope if it is locked.
    /// </summary>
    private static Vector2? StartOfSight(Node other)
    {
        if (!other.isFixed || !Ground.Touches(other.position, other.mRadius))
            return other.position;

        var marker = GroundMarker.Current;
        TerrainUtility.GetPointOnSlope2D(
            new Vector3(other.position, 0), out _, out var slope, marker.rayLength, Layers.Map, GroundSearchAngle);
        // Both sides of the slope are tried; null means that both points are buried, and moveTo
        // then leaves the node where it is.
        var outwards = UpOf(slope) * marker.groundOutsetAmount;
        return !Ground.Contains(other.position + outwards) ? other.position + outwards
            : !Ground.Contains(other.position - outwards) ? other.position - outwards
            : null;
    }

    private static Vector2 UpOf(Quaternion slope) => Vector3.Transform(Vector3.UnitY, slope).XY;

    /// <summary>
    /// Locks where the line of sight enters the slope, if the links reach that far; else stays in the air.
    /// </summary>
    private Vector2 AgainstGround(Vector2 start, Vector2 target, NodePlacement placement)
    {
        if (!TerrainUtility.GetRaycastHit2D(start.WithZ(), target.WithZ(), out var hit, out var slope, Layers.Map))
        {
            // The line can miss the ground while the node's circle still touches it, so the node
            // rises 0.01 at a time until clear.
            while (Ground.Touches(target, mRadius))
                target.Y += LiftStep;
            SetIsFixed(false);
            return target;
        }

        var marker = GroundMarker.Current;
        // On level ground, a hit at y = 2 puts a locked node at 2 - groundInsetAmount, and one out
        // of reach at 2 + groundOutsetAmount.
        var sunk = hit.XY - UpOf(slope) * marker.groundInsetAmount;
        SetIsFixed(placement.Reaches(sunk));
        return isFixed ? sunk : hit.XY + UpOf(slope) * marker.groundOutsetAmount;
    }
}
