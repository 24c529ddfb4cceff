namespace Veskarin.Content;

/// <summary>The shapes that a level's mountain can have. Levels store a shape's name and its seeds by block order.</summary>
public static class MountainShapes
{
    /// <summary>The height of both ends of a slope.</summary>
    public const float BaseHeight = 12;

    public const float MinWidth = 60;
    public const float MaxWidth = 400;
    public const float MinHeight = 10;
    public const float MaxHeight = 120;

    /// <summary>A ridge with a cliff in front, lower hills behind and a far range.</summary>
    public static SceneMeshSettings Alpine => Asset.Once(() => new SceneMeshSettings
    {
        Name = "Alpine",
        label = TerrainTexts.Alpine,
        foreground = new PlayTerrainPlugIn
        {
            borderSize = 15,
            tentBottomY = -9.5f,

            // Level over the last two units, which reach in under the end handles.
            tentRolloffCurve = Curve.Linear((0, 0), (0.25f, 0.14f), (0.7f, 0.84f), (0.86f, 1), (1, 1)),
            terrainBlocks = [Cliff(), Shoulder(), UpSlope(), Between(), DownSlope(), BackSlope(), Hills()],
        },
        background = Range(),
    });

    private static DownMountainBlock Cliff() => new()
    {
        name = "Cliff",
        pointSpacing = 1.5f,
        depth = 1.5f,
        parallelDistortion = 0.38f,
        perpendicularDistortionDensity = 0.31f,
        perpendicularDistortionMaxHeight = 2.6f,
        height = 1000,
        density = 0.07f,
        minHeight = 0.55f,
        maxHeight = 0.8f,
    };

    /// <summary>The rounded snow cap between the cliff and the up slope.</summary>
    private static TransitionTerrainBlock Shoulder() => new()
    {
        name = "Shoulder",
        pointSpacing = 1.5f,
        depth = 12,
        parallelDistortion = 0.28f,
        transitionCurve = Curve.Linear((0, 0), (0.3f, 0.46f), (0.6f, 0.78f), (1, 1)),
    };

    private static UpSlopeTerrainBlock UpSlope() => new()
    {
        name = "Up Slope",
        centreThisBlock = true,
        depth = 7,
        add2DCollider = true,
        addBuildableSurface = true,
        layer2DCollider = Layers.Map,
    };

    private static TransitionTerrainBlock Between() => new()
    {
        name = "Between",
        depth = 5,
        parallelDistortion = 0.3f,
        transitionCurve = Curve.EaseInOut,
    };

    private static DownSlopeTerrainBlock DownSlope() => new()
    {
        name = "Down Slope",
        depth = 7,
        add2DCollider = true,
        layer2DCollider = Layers.DownSlope,
    };

    private static TransitionTerrainBlock BackSlope() => new()
    {
        name = "Back Slope",
        pointSpacing = 3,
        depth = 36,
        parallelDistortion = 0.2f,
        transitionCurve = Curve.Linear((0, 0), (0.2f, 0.06f), (0.8f, 0.85f), (1, 1)),
    };

    private static MountainBlock Hills() => new()
    {
        name = "Hills",
        pointSpacing = 3,
        depth = 33,
        parallelDistortion = 0.35f,
        perpendicularDistortionDensity = 0.13f,
        perpendicularDistortionMaxHeight = 5,
        height = 8,
        addAdditionalHeightOnWidth = true,
        heightToWidthRatio = 0.17f,
        density = 0.028f,
        minHeight = 0.2f,
    };

    /// <summary>Low in the middle, where a close view would otherwise see no sky, and grand towards both sides.</summary>
    private static MountainMeshSettings Range() => new()
    {
        width = 1500,
        depth = 320,
        height = 110,
        topNearLeftPosition = new Vector3(-700, -22, 95),
        pointSpacing = 7.5f,
        distortion = 0.36f,
        density = 0.017f,
        minHeight = 0.15f,
        roughSurfaceDensity = 0.07f,
        roughSurfaceHeight = 26,
        frontMountain = new MountainPeak(X: 0.5f, Z: 0.45f, Width: 0.95f, Depth: 0.75f, GaussianHeight: 0.85f),
        backMountain1 = new MountainPeak(X: 0.35f, Z: 0.66f, Width: 0.16f, Depth: 0.5f, GaussianHeight: 0.9f),
        backMountain2 = new MountainPeak(X: 0.61f, Z: 0.66f, Width: 0.17f, Depth: 0.5f, GaussianHeight: 1),
        leftMountain = new MountainPeak(X: 0.17f, Z: 0.5f, Width: 0.2f, Depth: 0.6f, GaussianHeight: 1),
        rightMountain = new MountainPeak(X: 0.82f, Z: 0.5f, Width: 0.2f, Depth: 0.6f, GaussianHeight: 1),
    };
}
