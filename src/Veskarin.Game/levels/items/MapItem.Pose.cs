namespace Tovrin.Sandbox;

// Where an item may stand, and how it may be turned, scaled and mirrored.
public partial class MapItem
{
    private const float SmallestScale = 0.05f;
    private const float ScaleRange = 4.95f;

    /// <summary>How far scenery ends up beyond the band that it is pushed out of.</summary>
    private const float SceneryClearance = 0.1f;

    // Only scenery may leave the play plane, so a game item neither turns about X and Y nor flips in Z.
    public bool canRotateX = true;
    public bool canRotateY = true;
    public bool canRotateZ = true;
    public bool canFlipX = true;
    public bool canFlipY = true;
    public bool canFlipZ = true;
    public bool canScale = true;

    /// <summary>It leans with the ground that it stands on.</summary>
    public bool autoPlaceRotate;

    /// <summary>It hangs in the air at the pointer instead of standing on the ground.</summary>
    public bool isFloating;

    public bool lockToGrid;
    public bool lockZZero;

    /// <summary>The range of the random turn that it gets as scenery, in degrees about each axis.</summary>
    public Vector3 placementRotationMin;
    public Vector3 placementRotationMax;

    /// <summary>The range of the random amount added to its scale as scenery.</summary>
    public float placementScaleVariationMin;
    public float placementScaleVariationMax;

    private bool mNeedsPositionUpdate;

    public virtual Vector3 position { get => Transform.Position; set => Transform.Position = value; }

    public virtual Quaternion rotation { get => Transform.Rotation; set => Transform.Rotation = value; }

    public virtual Vector3 localScale { get => Transform.LocalScale; set => Transform.LocalScale = value; }

    /// <summary>Half the item's depth at scale 1.</summary>
    public float halfDepth { get; private set; }

    public virtual bool StackItemsOnMe => false;

    public bool ignoreRaycast => isGhost || !StackItemsOnMe;

    public Quaternion placementRot => Rotations.FromEuler(new Vector3(
        Rng.Shared.Range(placementRotationMin.X, placementRotationMax.X),
        Rng.Shared.Range(placementRotationMin.Y, placementRotationMax.Y),
        Rng.Shared.Range(placementRotationMin.Z, placementRotationMax.Z)));

    public Vector3 placementScaleAdjustment =>
        new(Rng.Shared.Range(placementScaleVariationMin, placementScaleVariationMax));

    /// <summary>Whether this item may stand on the other.</summary>
    public virtual bool StackOn(MapItem item) => !item.ignoreRaycast && item is FloatingBlock;

    public void SetPlacementType(MapItemPlaceType placementType)
    {
        this.placementType = placementType;
        var parent = isScenery ? ItemsTab.sceneryItemParent : ItemsTab.gameItemParent;

        // Every parent of items stands at the origin, and keeping the local pose keeps a flip on its own axis.
        if (Owner.Parent != parent)
            Owner.SetParent(parent, keepWorldPose: false);
    }

    public Vector3 LockPosition(Vector3 point)
    {
        if (lockToGrid)
            point = Grid.PointToGrid(point, forceGrid: true).WithZ(point.Z);
        return lockZZero ? point with { Z = 0 } : point;
    }

    public bool SetPosition(Vector3 surfacePosition) => SetPosition(surfacePosition, localScale.Z);

    public bool SetPosition(Vector3 surfacePosition, float zScale) =>
        SetPosition(surfacePosition, surfacePosition, zScale);

    /// <summary>
    /// Stands the item on the ground nearest the first point or, if it floats, hangs it at the second. Answers false,
    /// having moved nothing, when that would bury it in the mountain.
    /// </summary>
    public virtual bool SetPosition(Vector3 surfacePosition, Vector3 worldPosition, float zScale)
    {
        if (!isFloating)
            Stand(Transform, SurfaceSearch.Nearest(this, LockPosition(surfacePosition)), LockPosition(surfacePosition));
        else if (SurfaceSearch.IsInsideTerrain(worldPosition))
            return false;
        else
            position = LockPosition(worldPosition);

        var scaledHalfDepth = halfDepth * MathF.Abs(zScale);
        if (placementType == MapItemPlaceType.unknown)
        {
            var inPlayPlane = ItemsTab.IsInBlockZone(position, scaledHalfDepth);
            SetPlacementType(inPlayPlane ? MapItemPlaceType.gameItem : MapItemPlaceType.scenery);
        }

        position = position with { Z = isScenery ? SceneryDepth(scaledHalfDepth) : BuildEditMode.GAME_ITEM_Z };
        return true;
    }

    public void SetBuilderPositionAndRotation(Vector3 position, Quaternion rotation) =>
        (this.position, this.rotation) = (position with { Z = BuildEditMode.GAME_ITEM_Z }, rotation);

    /// <summary>Seats the item again where it stands.</summary>
    public bool UpdatePosition() => SetPosition(position);

    public void UpdatePositionNextFixedUpate() => mNeedsPositionUpdate = true;

    public void SetRotation(Quaternion rot) => SetRotation(rot.ToEuler());

    public virtual void SetRotation(Vector3 eulerRot)
    {
        rotation = AllowedRotation(eulerRot);
        Reshaped();
    }

    public virtual void Rotate(float amount, Vector3 axis)
    {
        rotation = AllowedRotation((Rotations.AboutAxis(axis, amount) * rotation).ToEuler());
        Reshaped();
    }

    /// <summary>Sets the scale. An item of fixed size is only mirrored, along each axis that is negative.</summary>
    public virtual void SetScale(Vector3 scale)
    {
        localScale = canScale
            ? AllowedScale(scale)
            : localScale * new Vector3(
                canFlipX && scale.X < 0 ? -1 : 1,
                canFlipY && scale.Y < 0 ? -1 : 1,
                canFlipZ && isScenery && scale.Z < 0 ? -1 : 1);
        Reshaped();
    }

    public void ScaleBy(float amount)
    {
        if (canScale)
            SetScale(localScale * MathF.Pow(2, amount));
    }

    /// <summary>Sets the size from a slider's 0 to 1, keeping any flips.</summary>
    public void ScalePercentage(float amount)
    {
        if (canScale)
            SetScale(Vector3.CopySign(new Vector3(SmallestScale + ScaleRange * Math.Clamp(amount, 0, 1)), localScale));
    }

    public float GetScalePercentage() => Math.Clamp((MathF.Abs(localScale.Y) - SmallestScale) / ScaleRange, 0, 1);

    public virtual void FlipX() => Mirror(canFlipX, new Vector3(-1, 1, 1));

    public virtual void FlipY() => Mirror(canFlipY, new Vector3(1, -1, 1));

    public virtual void FlipZ() => Mirror(canFlipZ && isScenery, new Vector3(1, 1, -1));

    public override void RuntimeRotate(Vector3 axis, float amount) => Rotate(amount, axis);

    public override void RuntimeScale(float scaleAmount) => ScaleBy(scaleAmount);

    /// <summary>Whether the item's pick box overlaps another map item, other than one it may stand on.</summary>
    public virtual bool CheckCollisions(LayerMask layerMask)
    {
        foreach (var other in SurfaceSearch.Overlapping(objectInteraction.boxCollider, layerMask))
        {
            if (other.Owner.FindInParents<MapItem>() is { } item && item != this && !StackOn(item))
                return true;
        }

        return false;
    }

    /// <summary>Puts a part of the item on the ground that was found, or at the fallback when there is none.</summary>
    protected void Stand(Transform part, Hit3D? ground, Vector3 fallback)
    {
        part.Position = ground?.Point ?? fallback;
        if (!autoPlaceRotate)
            return;

        // Ground that was found from below faces the ray, and would stand the item on its head.
        var normal = ground?.Normal ?? Vector3.UnitY;
        part.Rotation = Rotations.FromTo(Vector3.UnitY, normal * Maths.Sign(normal.Y));
    }

    protected virtual Vector3 AllowedScale(Vector3 scale) => scale;

    /// <summary>Called after the item has been turned, scaled or mirrored.</summary>
    protected virtual void Reshaped()
    {
    }

    protected override void OnStep()
    {
        if (!mNeedsPositionUpdate)
            return;

        mNeedsPositionUpdate = false;
        UpdatePosition();
    }

    private float SceneryDepth(float scaledHalfDepth)
    {
        var band = scaledHalfDepth + ItemsTab.paddingAroundZZero;
        var z = position.Z;
        if (z <= -band || z > band)
            return z;
        return z > 0 ? band + SceneryClearance : -band - SceneryClearance;
    }

    private Quaternion AllowedRotation(Vector3 euler) => Rotations.FromEuler(new Vector3(
        canRotateX && isScenery ? euler.X : 0,
        canRotateY && isScenery ? euler.Y : 0,
        canRotateZ ? euler.Z : 0));

    private void Mirror(bool allowed, Vector3 signs)
    {
        if (!allowed)
            return;

        localScale *= signs;
        Reshaped();
    }
}
