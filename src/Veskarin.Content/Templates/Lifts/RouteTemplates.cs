/*
 * Draws the rope-routing aids as flat, unlit shapes that show on top of the scene. Handle builds a
 * knob with a free and a connected look, of which the free one starts active; Socket and the
 * highlight ring start hidden. Marker shows an item's own model, see-through and without shadow.
 */
namespace Veskarin.Content;

/// <summary>
/// What build mode shows of a lift's rope: its handle, the socket it goes to, and where the items will hang.
/// </summary>
public static class RouteTemplates
{
    private const float KnobRadius = 0.62f;

    public static Template Handle => Template.Of(() =>
    {
        var handle = new SceneObject("Rope handle");
        var knob = handle.Child("Knob").At(0, 0, -0.3f);
        var graphic = knob.Add(new RopeHandleCollision
        {
            radius = KnobRadius * 1.25f,
            smallestOnScreen = 0.014f,
            free = knob.Child("Free").With(Knob("Free knob", Palette.Orange, Arrow)),
            connected = knob.Child("Connected").With(Knob("Connected knob", Palette.Green, Arrow)).Scaled(0.8f)
                .Inactive(),
        });
        return handle.With(new RopeHandle
        {
            handleGO = graphic,
            snapDistance = 24,
            rotateSpeed = new(0, 0, -1.5f),
            highlightCircle = knob.Child("Highlight")
                .With(DashedRing("Knob highlight", Color.White, KnobRadius * 1.4f)).Inactive(),
        });
    });

    /// <summary>
    /// An outline that points right, listed clockwise from the tail. It reaches 0.36 from the
    /// centre, inside the knob's coloured disc of radius 0.62 * 0.86 = 0.53.
    /// </summary>
    private static (float, float)[] Arrow =>
        [(-0.32f, 0.09f), (0.02f, 0.09f), (0.02f, 0.27f), (0.36f, 0), (0.02f, -0.27f), (0.02f, -0.09f),
            (-0.32f, -0.09f)];

    public static SceneObject Socket() =>
        new SceneObject("Socket").With(DashedRing("Socket", Palette.Orange, KnobRadius * 1.15f)).Inactive();

    public static Template Marker(Model item) => Asset.Named($"{item.Mesh.Name} marker", () => new Template(() =>
        new SceneObject("Marker")
            .With(new MeshRenderer(item) { Tint = Color.White.WithAlpha(0.45f), CastsShadows = false })));

    private static Model Knob(string name, Color colour, (float, float)[] sign) =>
        Asset.Named(name, () => new ModelBuilder(name)
            .Disc(Overlay(Palette.Ink, 1), KnobRadius, 0.02f, sides: 24)
            .Disc(Overlay(colour, 2), KnobRadius * 0.86f, 0.02f, sides: 24)
            .Prism(Overlay(Color.White, 3), 0.02f, sign)
            .Build());

    /// <summary>
    /// Ten dashes, each 0.42 of the radius long. A tenth of the circle is 0.63 of the radius, so
    /// about a third of the ring is gaps.
    /// </summary>
    private static Model DashedRing(string name, Color colour, float radius) =>
        Asset.Named(name, () => new ModelBuilder(name)
            .Box(Overlay(colour, 0), radius * 0.42f, 0.13f, 0.02f).At(0, radius).Around(10)
            .Build());

    /// <summary>
    /// Shapes drawn on top cannot rely on depth to sort them, so the layer does it: rings at 20,
    /// then the knob's ink, colour and sign at 21 to 23.
    /// </summary>
    private static Material Overlay(Color colour, int layer) =>
        new(colour) { Unlit = true, OnTop = true, Order = 20 + layer };
}
