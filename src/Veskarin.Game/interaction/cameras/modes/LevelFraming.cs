namespace Tovrin;

/// <summary>What the building views frame: the level's marked map items, or else its terrain.</summary>
internal static class LevelFraming
{
    private const float AboveAnyGround = 500;

    /// <summary>A share of the slope's width.</summary>
    private const float TerrainElbow = 0.1f;

    /// <summary>The hollows between the items count too: they are where the player builds.</summary>
    public static List<Vector2> PointsFor2D()
    {
        List<Vector2> points = pointsOf(item => item.usedByCameraForCentring2d);
        if (points.Count < 2)
            return points;

        float left = points.Min(point => point.X);
        float right = points.Max(point => point.X);
        float lowest = MathF.Min(points.Min(point => point.Y), lowestGround(left, right));
        return [.. points, new Vector2(left, lowest)];
    }

    /// <summary>The finish counts even beyond a top station: left out, it stood at the edge, under the tools.</summary>
    public static List<Vector2> PointsFor3D() => pointsOf(item => item.usedByCameraForCentring3d);

    /// <summary>Sets the view's look-at point and width.</summary>
    public static void Frame(TargetCam view, List<Vector2> points)
    {
        if (points.Count < 2)
        {
            // With room beyond the ends, where the slope's handles are dragged to make it longer.
            var terrain = MapEditor.GetMode<TerrainEditMode>().terrain;
            var reach = new Vector2(terrain.width * (0.5f + TerrainElbow), 0);
            points = [terrain.centre - reach, terrain.centre + reach];
        }

        CameraControllerNew.GetCentreValues(points, ref view.cameraLookAt, ref view.screenWidthSave, view.hudRoom);
    }

    private static float lowestGround(float left, float right)
    {
        float lowest = AboveAnyGround;
        for (float x = left; x < right; x++)
        {
            (Vector3 above, Vector3 below) = (new(x, AboveAnyGround, 0), new(x, 0, 0));
            if (TerrainUtility.GetRaycastHit2D(above, below, out var ground, out _, Layers.Map))
                lowest = MathF.Min(lowest, ground.Y);
        }

        return lowest;
    }

    /// <summary>The corners of what the items show, so that a tall hut is framed to its roof; none for a lone item.</summary>
    private static List<Vector2> pointsOf(Func<MapItem, bool> counts)
    {
        List<MapItem> items = [.. MapEditor.GetMode<BuildEditMode>().mMapItems.Where(counts)];
        List<Vector2> corners = [];
        if (items.Count < 2)
            return corners;

        foreach (MapItem item in items)
        {
            Bounds? shown = null;
            foreach (MeshRenderer model in item.Owner.FindAllInChildren<MeshRenderer>())
                shown = shown?.Including(model.Bounds) ?? model.Bounds;
            Bounds box = shown ?? new Bounds(item.position, item.position);
            corners.Add(box.Min.XY);
            corners.Add(box.Max.XY);
        }

        return corners;
    }
}
