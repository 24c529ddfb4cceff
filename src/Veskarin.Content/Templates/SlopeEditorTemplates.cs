/*
 * Builds what the slope editor draws: a slope's lines, point template and insertion marker, and
 * the handle for an end of the terrain. Slope and EndHandle each add a child to the given parent
 * and answer the component on it. The private members supply their models and materials, and since
 * the guide shapes ignore depth, the order number given to Guide settles which one covers another.
 */
namespace Veskarin.Content;

/// <summary>The lines, markers and handles by which the mountain is shaped. They show through the ground.</summary>
public static class SlopeEditorTemplates
{
    /// <summary>
    /// All three lines come from Line disabled, and the marker is inactive, so a new slope shows
    /// none of them until something turns them on. Only the main line is drawn on top; the close
    /// and far lines can be hidden by the ground.
    /// </summary>
    public static SlopeBlock Slope(SceneObject parent, string name, Color colour, ActionPriority priority)
    {
        var slope = parent.Child(name);
        var drawing = slope.Add(new SlopeDrawing
        {
            lr = Line(slope, "Line", colour, onTop: true),
            closeLineRenderer = Line(slope, "Close Line", colour.WithAlpha(0.6f), onTop: false),
            farLineRenderer = Line(slope, "Far Line", colour.WithAlpha(0.6f), onTop: false),
            lineRendererMaterial = new Material(colour.WithAlpha(0.25f)) { Unlit = true, DoubleSided = true },
            lineCurvePointTemplate = Point,
            marker = slope.Child("Insertion Marker").With(InsertionMarker).Inactive(),
        });
        return slope.Add(new SlopeBlock { drawing = drawing, actionPriority = priority });
    }

    /// <summary>
    /// The ring's dashes lie 1.15 from its centre, so the scale of 1.7 puts them at 1.955 around
    /// the handle.
    /// </summary>
    public static TerrainEndHandle EndHandle(SceneObject parent, string name, float x)
    {
        var handle = parent.Child(name).At(x, 0);
        return handle.Add(new TerrainEndHandle
        {
            sphere = handle.Child("Sphere").Add(new MeshRenderer(HandleKnob)),
            dashedCircle = handle.Child("Ring").With(DashedRing).Scaled(1.7f).Inactive(),
        });
    }

    /// <summary>
    /// The dot at order 3 covers the middle of the rim at order 2, leaving a dark edge of 0.78 -
    /// 0.62 = 0.16. The dot is built white, and the component holds the yellow and red materials
    /// for it.
    /// </summary>
    private static Template Point => Template.Of(() =>
    {
        var point = new SceneObject("Slope Point").With(new ModelBuilder("Point Rim")
            .Sphere(Guide(Palette.Ink, order: 2), 0.78f, sides: 16).Build());
        return point.With(new SlopeLinePoint
        {
            meshRenderer = point.Child("Dot").Add(new MeshRenderer(
                new ModelBuilder("Point").Sphere(Color.White, 0.62f, sides: 16).Build())),
            curvedMaterial = Guide(Palette.Yellow, order: 3),
            hardMaterial = Guide(Palette.Red, order: 3),
            dashedCirlce = point.Child("Ring").With(DashedRing).Inactive(),
        });
    });

    /// <summary>A plus sign on a disc.</summary>
    private static Model InsertionMarker => Asset.Once(() => new ModelBuilder("Insertion Marker")
        .Sphere(Guide(Palette.Ink, order: 2), 0.7f, sides: 16)
        .Group(plus =>
        {
            // Both bars share one order, above the disc's 2, or the disc could cover them.
            var white = Guide(Color.White, order: 3);
            plus.Box(white, 0.85f, 0.18f, 0.18f).Box(white, 0.18f, 0.85f, 0.18f);
        })
        .Build());

    /// <summary>A ball with an arrow to either side.</summary>
    private static Model HandleKnob => Asset.Once(() => new ModelBuilder("End Handle")
        .Sphere(Guide(Palette.Ink, order: 4), 1.35f, sides: 20)
        .Sphere(Guide(Palette.Orange, order: 5), 1.17f, sides: 20)
        .Prism(Guide(Color.White, order: 6), 0.1f, (0.22f, -0.5f), (0.22f, 0.5f), (0.85f, 0)).Mirrored()
        .Build());

    private static Model DashedRing => Asset.Once(() => new ModelBuilder("Dashed Ring")
        .Box(Guide(Palette.Ink, order: 2), 0.42f, 0.11f, 0.11f).At(0, 1.15f).Around(10)
        .Build());

    /// <summary>
    /// The base of 10 equals the order of the slope lines, so any positive order lands above them.
    /// Points use 12 and 13 and the end handle 14 to 16, so a handle covers a point that it
    /// overlaps.
    /// </summary>
    private static Material Guide(Color colour, int order) =>
        new(colour) { Unlit = true, OnTop = true, Order = 10 + order };

    private static LineRenderer Line(SceneObject slope, string name, Color colour, bool onTop) =>
        slope.Child(name).Add(new LineRenderer
        {
            Enabled = false,
            Color = colour,
            MinPixelWidth = 3,
            SharedMaterial = new Material { Unlit = true, Transparent = true, OnTop = onTop, Order = 10 },
        });
}
