namespace Tovrin.Sandbox;

/// <summary>Shows a ghost of the item chosen in the palette under the pointer, and places it on a press.</summary>
public sealed class ItemPlacer(BuildEditMode tab)
{
    /// <summary>The scale at which scalable items are placed, and so the one they are modelled for.</summary>
    public const float DefaultScale = 0.3f;

    /// <summary>Solid enough, in its own colours, to be seen against snow.</summary>
    private const float GhostAlpha = 0.6f;

    private const float ScaleMin = 0.1f;
    private const float ScaleMax = 5;

    private float mScale = DefaultScale;
    private Vector3 mRotation;
    private bool mPaintStroke;

    /// <summary>The template being placed.</summary>
    public MapItem? chosen { get; private set; }

    public MapItem? ghost { get; private set; }

    /// <summary>Starts placing a template or, given none, stops.</summary>
    public void selectItem(MapItem? template)
    {
        chosen = template;
        DeleteGhost();
        (mScale, mRotation) = (DefaultScale, Vector3.Zero);
        if (template is null)
        {
            tab.unlockMe();
            return;
        }

        SelectionBox.Deselect(true);
        tab.lockMe();
        if (template.lockZZero && CameraControllerNew.CurrentCameraMode != CameraGameMode.twod)
            CameraControllerNew.SetCameraMode(CameraGameMode.twod);
    }

    public void ScaleBy(float amount) => mScale = Math.Clamp(mScale * MathF.Pow(2, amount), ScaleMin, ScaleMax);

    public void Rotate(Vector3 axis, float amount)
    {
        if (ghost is not null)
            mRotation += axis * amount;
    }

    /// <summary>Keeps the size and turn that a toolbox has given the ghost.</summary>
    public void GhostUpdatedFromToolbox()
    {
        if (ghost is not null)
            (mScale, mRotation) = (ghost.localScale.X, ghost.rotation.ToEuler());
    }

    /// <summary>Whether the finger that placed an item is still down, and so must not pan the camera.</summary>
    public bool ContinuesStroke() => mPaintStroke = mPaintStroke
        && InputManager.GetInput(InputControl.DrawAndBuild, InputEventType.HOLD, true, true);

    public void FollowPointer()
    {
        if (chosen is not { } template)
            return;

        if (InputManager.cursorOverUI || (!PointerSurface.GetPoint(out var surface) && !template.isFloating))
        {
            DeleteGhost();
            return;
        }

        var free = PoseGhost(ghost ??= spawnGhost(template), surface);
        CursorManager.AddCursor(CursorType.SANDBOX_paint);

        // A press on the map places at the first free spot that it reaches; one dragged from the palette, on release.
        mPaintStroke |= InputManager.GetInput(InputControl.DrawAndBuild, InputEventType.DOWN);
        var timing = mPaintStroke ? InputEventType.HOLDPAUSE : InputEventType.UP;
        if (!InputManager.GetInput(InputControl.DrawAndBuild, timing, ignoreUI: true))
            return;

        InputManager.UseControl(InputControl.DrawAndBuild);
        if (free)
            Place(template, surface);
    }

    private static MapItem spawnGhost(MapItem template)
    {
        var ghost = template.Spawn(CurrentLevel.items.gameItemParent);
        ghost.Owner.Name = "ghost";
        ghost.isGhost = true;
        ghost.objectInteraction.canBeSelected = false;
        ghost.EnvironmentState();
        ghost.objectInteraction.SetTransparency(GhostAlpha);
        return ghost;
    }

    private bool PoseGhost(MapItem ghost, Vector3 surface)
    {
        ghost.SetPlacementType(PointerSurface.PlacementMode);
        var canStand = ghost.SetPosition(surface, InputManager.worldPosition, mScale);
        ghost.SetScale(new Vector3(mScale));
        ghost.SetRotation(ghost.autoPlaceRotate && mRotation == Vector3.Zero ? ghost.rotation.ToEuler() : mRotation);

        var free = canStand && !ghost.CheckCollisions(MapItem.notMapLayer);
        ghost.objectInteraction.SetEmissionColour(free ? Color.Black : Color.Red, false, true);
        return free;
    }

    private void Place(MapItem template, Vector3 surface)
    {
        var mode = PointerSurface.PlacementMode;
        var scale = new Vector3(mScale);
        var rotation = Rotations.FromEuler(mRotation);
        if (mode == MapItemPlaceType.scenery)
        {
            scale += template.placementScaleAdjustment;
            rotation *= template.placementRot;
        }

        UndoManager.AddUndoPoint();
        tab.PlaceItem(template, rotation, scale, surface, InputManager.worldPosition, mode);
    }

    private void DeleteGhost()
    {
        ghost?.Owner.Destroy();
        ghost = null;
    }
}
