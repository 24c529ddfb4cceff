/*
 * Keeps an anchor tied to its map item: dragging and ordinary deletion are passed to
 * foundationItem instead of acting on the node. While isFixed holds, position ignores writes and
 * Delete removes only the attached parts. ForceDelete goes round that rule and removes the node
 * itself.
 */
namespace Tovrin.Builder;

/// <summary>The anchor node of a foundation map item. It never moves in a run and stays when its parts go.</summary>
public class Foundation : Node
{
    public MeshRenderer boltRenderer = null!;
    public SceneObject boltMesh = null!;
    public IFoundationItem foundationItem = null!;

    public override Vector2 tempPosition
    {
        get => position;
        protected set { }
    }

    public override Vector2 position
    {
        get => base.position;
        set
        {
            if (!isFixed)
                base.position = value;
        }
    }

    /// <summary>A fixed anchor only loses its parts; the player's own goes with its map item.</summary>
    public override bool Delete()
    {
        if (isFixed)
            DeleteEverythingAttached();
        else
            foundationItem.DeleteFromBuild();
        // False tells the caller that a fixed anchor is still there.
        return !isFixed;
    }

    public virtual void ForceDelete() => base.Delete();

    public override void DeleteIfNothingConnected()
    {
    }

    public override Node? FinishMove()
    {
        // Another part at this spot wins and the anchor gives way. ForceDelete is needed because
        // Delete would leave a fixed anchor standing.
        if (Graph.GetGraphItemAt(position, this, graphType) == null)
            return base.FinishMove();
        Log.Info("FOUND existing node - deleting foundation");
        ForceDelete();
        return null;
    }

    public override bool MapCollision(bool setColour) => false;

    public override bool isTempPositionValid(List<Link>? linksToIgnore = null) =>
        !isFixed && base.isTempPositionValid(linksToIgnore);

    public override void SetColour(Color colour) =>
        objectInteraction.SetEmissionColour(boltRenderer, colour, true);

    public override void SetMeshScale(bool scaleUp) =>
        boltMesh.Transform.LocalScale = scaleUp ? scaleUpAmount : Vector3.One;

    public override void copyUpdate()
    {
    }

    public override void ResetRotation()
    {
    }

    /// <summary>
    /// The base method is not called, so the step that makes a part's body dynamic does not run for
    /// the anchor.
    /// </summary>
    public override void OnSimEnter()
    {
        RememberBuiltPose();
        SetTransparency(1);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        objectInteraction = Owner.FindInParents<ObjectInteraction>() ?? objectInteraction;
    }

    /// <summary>
    /// The map item is moved, at depth zero, and not the node on its own.
    /// </summary>
    protected override void moveTo(Vector2 mousePosition) => foundationItem.SetPosition(new Vector3(mousePosition, 0));
}
