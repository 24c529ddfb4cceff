namespace Tovrin.Sandbox;

/// <summary>Finds the ground that the pointer means: below it in the 2D view, behind it in the 3D view.</summary>
internal static class PointerSurface
{
    /// <summary>The 3D view places scenery, every other view game items.</summary>
    public static MapItemPlaceType PlacementMode => CameraControllerNew.CurrentCameraMode == CameraGameMode.threed
        ? MapItemPlaceType.scenery
        : MapItemPlaceType.gameItem;

    /// <summary>Without any ground, answers false and the pointer's own position.</summary>
    public static bool GetPoint(out Vector3 point)
    {
        var ground = PlacementMode == MapItemPlaceType.scenery
            ? SurfaceSearch.First(CameraControllerNew.mainCamera.ScreenRay(InputManager.screenPosition))
            : InPlayPlane();
        point = ground?.Point ?? InputManager.worldPosition;
        return ground is not null;
    }

    /// <summary>A pointer on the mountain's face has no ground below it, and means the slope above.</summary>
    private static Hit3D? InPlayPlane()
    {
        var playPlane = new Vector3(0, 0, BuildEditMode.GAME_ITEM_Z);
        var pointer = InputManager.ScreenToWorld(InputManager.screenPosition, playPlane, true);
        return SurfaceSearch.First(new Ray(pointer, -Vector3.UnitY))
            ?? SurfaceSearch.First(new Ray(pointer, Vector3.UnitY));
    }
}
