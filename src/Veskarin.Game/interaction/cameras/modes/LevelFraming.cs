namespace Tovrin;

/// <summary>What the building views frame: the level's marked map items, or else its terrain.</summary>
internal static class LevelFraming
{
    private const float AboveAnyGround = 500;

    /// <summary>Screen heights from the slope's ends up to the middle of the view.</summary>
    private const float TerrainShift = 0.29f;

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
        if (CameraControllerNew.GetCentreValues(points, ref view.cameraLookAt, ref view.screenWidthSave, view.hudRoom))
            return;

        // A slope without items is a new one in the editor, whose tools differ from the build screen's: there is room
        // beyond its ends, where its handles are dragged out, and on a screen wider than usual both ends stay in view.
        var terrain = CurrentLevel.terrain.terrain;
        float aspect = CameraControllerNew.mainCamera.Aspect;
        view.screenWidthSave = 2 * terrain.width / MathF.Min(aspect, CameraControllerNew.UsualAspect);
        float shift = view.screenWidthSave / aspect * TerrainShift;
        view.cameraLookAt = new Vector3(terrain.centre.X, terrain.centre.Y + shift, 0);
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
        List<MapItem> items = [.. CurrentLevel.items.mMapItems.Where(counts)];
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
