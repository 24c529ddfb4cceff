namespace Tovrin;

/// <summary>
/// What the building views frame: the level's marked map items, or else its terrain; and the ground the views keep
/// over. Handed to the cameras, which know no level.
/// </summary>
public sealed class LevelFraming : IViewedLevel
{
    private const float AboveAnyGround = 500;

    public Bounds PlayBounds() => PlayTerrainBlock.GetBounds();

    /// <summary>The hollows between the items count too: they are where the player builds.</summary>
    public List<Vector2> PointsFor2D()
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
    public List<Vector2> PointsFor3D() => pointsOf(item => item.usedByCameraForCentring3d);

    public (Vector2 Centre, float Width) WholeSlope()
    {
        var terrain = CurrentLevel.terrain.terrain;
        return (terrain.centre, terrain.width);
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
