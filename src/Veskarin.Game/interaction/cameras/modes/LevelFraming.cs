namespace Tovrin;

/// <summary>What the building views frame: the level's marked map items, or else its terrain.</summary>
internal static class LevelFraming
{
    /// <summary>Room for an item's own width, and for the tools along the side of the screen.</summary>
    private static readonly Vector2 Elbow = new(4, 0);

    public static List<Vector2> PointsFor2D() => pointsOf(item => item.usedByCameraForCentring2d);

    /// <summary>Where a lift leads to the top, the finish beyond it is left out.</summary>
    public static List<Vector2> PointsFor3D() => pointsOf(item =>
        item.usedByCameraForCentring3d && (item.type != MapItemType.endZone || LiftManager.HutCount == 0));

    /// <summary>Sets the view's look-at point and width.</summary>
    public static void Frame(TargetCam view, List<Vector2> points)
    {
        if (CameraControllerNew.GetCentreValues(
                points, ref view.cameraLookAt, ref view.screenWidthSave, view.screenShiftMultiplier))
        {
            return;
        }

        var terrain = MapEditor.GetMode<TerrainEditMode>().terrain;
        float aspect = CameraControllerNew.mainCamera.Aspect;
        view.screenWidthSave = 2 * terrain.width / aspect;
        float shift = view.screenWidthSave / aspect * view.screenShiftMultiplier;
        view.cameraLookAt = new Vector3(terrain.centre.X, terrain.centre.Y + shift, 0);
    }

    private static List<Vector2> pointsOf(Func<MapItem, bool> counts)
    {
        List<Vector2> items =
            [.. MapEditor.GetMode<BuildEditMode>().mMapItems.Where(counts).Select(item => item.position.XY)];
        return items.Count > 1
            ? [.. items.Select(point => point - Elbow), .. items.Select(point => point + Elbow)]
            : items;
    }
}
