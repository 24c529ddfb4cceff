namespace Veskarin.Tests.Terrain;

/// <summary>Puts a mountain of a test's choosing into a running game.</summary>
public static class Mountain
{
    public static TerrainEditMode Tab => MapEditor.GetMode<TerrainEditMode>();

    /// <summary>A record from x 0 to the width, both slopes curving through the points.</summary>
    public static TerrainDataNew Of(float width, params (float X, float Y)[] points) => new()
    {
        endPosition = width,
        RNGSeed = 5,
        bgPerlinOffset = new Vector2(31, -77),
        perlinOffsets = [new(3, 4), new(-50, 60)],
        downSlopeLockUsed = true,
        upSlopeSlopePoints = [.. points.Select(point => new Vector2(point.X, point.Y))],
        upSlopePointTypes = [.. points.Select(_ => SlopePointType.Curve)],
    };

    public static TestGame Raise(this TestGame game, TerrainDataNew record, bool editable = false)
    {
        Tab.Load(record, editable);
        Tab.Redraw();
        return game.RunUntil(() => !Tab.isRedrawing, within: 120).RunFrames();
    }

    /// <summary>The height at which something dropped at x would land.</summary>
    public static float HeightAt(float x, int layer = Layers.Map) =>
        Physics2D.Raycast(new Vector2(x, 500), -Vector2.UnitY, 600, LayerMask.Of(layer))?.Point.Y ?? float.NaN;

    /// <summary>The corners of all triangles of the playable terrain and the range behind it.</summary>
    public static List<Vector3> Vertices() =>
    [
        .. new[] { PlayTerrainBlock.instance.Owner, Tab.backgroundMountains.Owner }
            .SelectMany(part => part.FindAllInChildren<MeshRenderer>())
            .SelectMany(piece => piece.Mesh!.Vertices.Select(piece.Transform.LocalToWorld)),
    ];
}
