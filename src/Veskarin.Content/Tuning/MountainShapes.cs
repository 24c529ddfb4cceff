/*
 * Describes the Alpine mountain as settings: a foreground of seven terrain blocks in a row and a
 * backdrop of five peaks. Alpine calls one builder method for each block, and the order of its
 * list carries meaning, running from the cliff in front to the hills behind, with transition
 * blocks joining their neighbours. Since levels keep seeds by block order, inserting, removing or
 * moving a block would hand other seeds to the blocks after it and so reshape saved mountains.
 */
namespace Veskarin.Content;

/// <summary>The shapes of a level's mountain. Levels store a shape's name and its seeds by block order.</summary>
public static class MountainShapes
{
    /// <summary>The height of both ends of a slope.</summary>
    public const float BaseHeight = 12;

    /// <summary>
    /// The compiler copies public constants into the code that uses them, so callers have to be
    /// rebuilt when one of these limits changes.
    /// </summary>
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
            borderSize = 16,
            tentBottomY = -9.5f,
            tentRolloffCurve = Curve.Linear((0, 0), (0.2f, 0.12f), (0.85f, 0.9f), (1, 1)),
            terrainBlocks = [Cliff(), Shoulder(), UpSlope(), Between(), DownSlope(), BackSlope(), Hills()],
        },
        background = Range(),
    });

    /// <summary>
    /// A height of 1000 over a depth of 2 makes the face all but sheer, and dwarfs even a slope of
    /// MaxHeight, 120.
    /// </summary>
    private static DownMountainBlock Cliff() => new()
    {
        name = "Cliff",
        pointSpacing = 2,
        depth = 2,
        parallelDistortion = 0.36f,
        perpendicularDistortionDensity = 0.23f,
        perpendicularDistortionMaxHeight = 3.2f,
        height = 1000,
        density = 0.04f,
        minHeight = 0.58f,
        maxHeight = 0.74f,
    };

    /// <summary>The rounded snow cap between the cliff and the up slope.</summary>
    private static TransitionTerrainBlock Shoulder() => new()
    {
        name = "Shoulder",
        pointSpacing = 2,
        depth = 8,
        addAdditionalDepthOnWidth = true,
        depthToWidthRatio = 0.05f,
        parallelDistortion = 0.22f,
        transitionCurve = Curve.Linear((0, 0), (0.25f, 0.46f), (0.5f, 0.74f), (0.75f, 0.9f), (1, 1)),
    };

    /// <summary>
    /// The one block with a buildable surface, and the one that the row is centred on. Its collider
    /// has a different layer from the down slope's, which lets physics tell the two apart.
    /// </summary>
    private static UpSlopeTerrainBlock UpSlope() => new()
    {
        name = "Up Slope",
        centreThisBlock = true,
        depth = 7,
        add2DCollider = true,
        addBuildableSurface = true,
        layer2DCollider = Layers.Map,
    };

    /// <summary>
    /// Joins the two slopes that have colliders but gets none itself. The eased curve flattens at
    /// both ends, so it meets each slope without a kink.
    /// </summary>
    private static TransitionTerrainBlock Between() => new()
    {
        name = "Between",
        depth = 5,
        parallelDistortion = 0.3f,
        perpendicularDistortionDensity = 0.45f,
        perpendicularDistortionMaxHeight = 0.7f,
        transitionCurve = Curve.EaseInOut,
    };

    /// <summary>
    /// Solid like the up slope, but without a buildable surface.
    /// </summary>
    private static DownSlopeTerrainBlock DownSlope() => new()
    {
        name = "Down Slope",
        depth = 7,
        add2DCollider = true,
        layer2DCollider = Layers.DownSlope,
    };

    /// <summary>
    /// Drops gently at first, then faster: a fifth of the way back covers a tenth of the change,
    /// and halfway covers 0.1 + 0.3 x 1.25 = 0.475.
    /// </summary>
    private static TransitionTerrainBlock BackSlope() => new()
    {
        name = "Back Slope",
        pointSpacing = 4,
        depth = 36,
        parallelDistortion = 0.11f,
        perpendicularDistortionDensity = 0.2f,
        perpendicularDistortionMaxHeight = 1.6f,
        transitionCurve = Curve.Linear((0, 0), (0.2f, 0.1f), (0.8f, 0.85f), (1, 1)),
    };

    /// <summary>
    /// The height grows with the width, so that hills keep their proportion to a broad mountain:
    /// 0.13 of a width of 400 is 52, against a base of 8.
    /// </summary>
    private static MountainBlock Hills() => new()
    {
        name = "Hills",
        pointSpacing = 3,
        depth = 36,
        parallelDistortion = 0.35f,
        perpendicularDistortionDensity = 0.13f,
        perpendicularDistortionMaxHeight = 5,
        height = 8,
        addAdditionalHeightOnWidth = true,
        heightToWidthRatio = 0.13f,
        density = 0.028f,
        minHeight = 0.2f,
    };

    /// <summary>Low in the middle, where a close view should still see sky, and grand towards both sides.</summary>
    private static MountainMeshSettings Range() => new()
    {
        width = 1300,
        depth = 300,
        height = 84,
        topNearLeftPosition = new Vector3(-600, -13, 170),
        pointSpacing = 6.5f,
        distortion = 0.3f,
        density = 0.016f,
        minHeight = 0.2f,
        roughSurfaceDensity = 0.075f,
        roughSurfaceHeight = 20,
        frontMountain = new MountainPeak(X: 0.5f, Z: 0.45f, Width: 0.95f, Depth: 0.75f, GaussianHeight: 0.75f),
        backMountain1 = new MountainPeak(X: 0.33f, Z: 0.66f, Width: 0.16f, Depth: 0.5f, GaussianHeight: 0.9f),
        backMountain2 = new MountainPeak(X: 0.63f, Z: 0.66f, Width: 0.17f, Depth: 0.5f, GaussianHeight: 1),
        leftMountain = new MountainPeak(X: 0.17f, Z: 0.5f, Width: 0.2f, Depth: 0.6f, GaussianHeight: 1),
        rightMountain = new MountainPeak(X: 0.82f, Z: 0.5f, Width: 0.2f, Depth: 0.6f, GaussianHeight: 1),
    };
}
