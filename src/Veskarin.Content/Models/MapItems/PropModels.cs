/*
 * Builds the props that dress a slope, each as a body with, for some, a separate layer of snow
 * shaped to sit on its top; none has a festive layer. Post and Arrow return unfinished builders
 * that the signs, the lamp and the flag go on chaining to. Props stand on y = 0, and many reach
 * below it so that uneven ground leaves no gap. LitBulb and Glare are modelled about the origin
 * and need placing, for which LampHead gives the lamp's point.
 */
using static Veskarin.Content.Palette;

namespace Veskarin.Content;

/// <summary>The small things that make a mountain a resort: signs, fences, lamps and the like.</summary>
public static class PropModels
{
    /// <summary>
    /// Crate and Present share this edge and are raised by half of it, 0.65, to rest on the ground.
    /// </summary>
    public const float CrateSize = 1.3f;

    /// <summary>
    /// The centre of the lamp's bulb, under the end of its arm at x = 1. Move the arm and the shade
    /// along with it.
    /// </summary>
    public static readonly Vector3 LampHead = new(1, 4.75f, 0);

    /// <summary>
    /// The red arrow is turned by 177 degrees to point left with a slight tilt, which works since
    /// an arrow looks the same upside down.
    /// </summary>
    public static Dressed Signpost => Asset.Once(() => new Dressed(
        Post("Signpost", Bark, 0.09f, 3.1f)
            .Group(Arrow(Blue)).At(0.25f, 2.7f, -0.12f).Turned(z: 4)
            .Group(Arrow(Red)).At(-0.25f, 2.2f, -0.12f).Turned(z: 177)
            .Group(Arrow(Green)).At(0.2f, 1.7f, -0.12f).Turned(z: -6)
            .Build(),
        new ModelBuilder().Dome(Snow, 0.16f, 5).At(0, 3.1f).Build()));

    /// <summary>
    /// The triangles and the bar share a centre and deepen from 0.08 to 0.16, so each shows in
    /// front of the one before; the smaller yellow one leaves a dark border.
    /// </summary>
    public static Dressed WarningSign => Asset.Once(() => new Dressed(Post("Warning", Steel, 0.06f, 2.2f)
        .Prism(Ink, 0.08f, (-0.8f, 1.6f), (0.8f, 1.6f), (0, 3)).At(0, 0, -0.1f)
        .Prism(Yellow, 0.12f, (-0.62f, 1.7f), (0.62f, 1.7f), (0, 2.79f)).At(0, 0, -0.1f)
        .Prism(Ink, 0.16f, (-0.04f, 2.02f), (0.04f, 2.02f), (0.07f, 2.48f), (-0.07f, 2.48f)).At(0, 0, -0.1f)
        .Disc(Ink, 0.07f, 0.16f, 8).At(0, 1.87f, -0.1f)
        .Build()));

    /// <summary>
    /// The bands have a radius of 0.068 against the post's 0.06, just enough to show. The red disc
    /// and the white pointer are likewise deeper than what they lie on.
    /// </summary>
    public static Dressed PisteMarker => Asset.Once(() => new Dressed(Post("Piste marker", Snow, 0.06f, 2.3f)
        .Cylinder(Red, 0.068f, 0.3f, 6).At(0, 0.3f).Repeated(3, y: 0.6f)
        .Disc(Snow, 0.44f, 0.1f).At(0, 2.4f).Disc(Red, 0.37f, 0.15f).At(0, 2.4f)
        .Prism(Snow, 0.2f, (-0.16f, 2.22f), (0.22f, 2.4f), (-0.16f, 2.58f))
        .Build()));

    /// <summary>
    /// The strip of snow has the same turn of -1 degree as the upper rail and must keep it to lie
    /// along the rail. Rails reach x = 2.05, a little past the end posts at 1.8.
    /// </summary>
    public static Dressed RailFence => Asset.Once(() => new Dressed(
        new ModelBuilder("Fence")
            .BevelledBox(Bark, 0.22f, 2, 0.22f, 0.04f).At(-1.8f, 0.4f).Repeated(3, x: 1.8f)
            .Box(Timber, 4.1f, 0.2f, 0.08f).At(0, 0.55f, -0.14f).Turned(z: 1.2f)
            .Box(Timber, 4.1f, 0.2f, 0.08f).At(0, 1.08f, -0.14f).Turned(z: -1)
            .Build(),
        new ModelBuilder().Dome(Snow, 0.18f, 5).At(-1.8f, 1.39f).Repeated(3, x: 1.8f)
            .Box(Snow, 4.05f, 0.07f, 0.12f).At(0, 1.21f, -0.14f).Turned(z: -1).Build()));

    /// <summary>
    /// Six strands 0.26 apart run from y = 0.3 to 1.6, which is the span of the uprights, 1.3 tall
    /// about 0.95. Change the number or gap of the strands and the uprights need a new height.
    /// </summary>
    public static Dressed SafetyNet => Asset.Once(() => new Dressed(new ModelBuilder("Safety net")
        .Cylinder(Blue, 0.06f, 2.4f, 6).At(-2, 0.6f).Repeated(3, x: 2)
        .Box(Orange, 4, 0.06f, 0.03f).At(0, 0.3f).Repeated(6, y: 0.26f)
        .Box(Orange, 0.05f, 1.3f, 0.03f).At(-1.75f, 0.95f).Repeated(15, x: 0.25f)
        .Build()));

    /// <summary>
    /// The bulb is centred just below the shade's rim at 4.8, so its lower half shows.
    /// </summary>
    public static Dressed LampPost => Asset.Once(() => new Dressed(
        Post("Lamp", Ink, 0.08f, 4.8f)
            .Cylinder(Ink, 0.2f, 0.9f, 6, top: 0.11f).At(0, 0.3f)
            .Tube(Ink, 0.06f, new(0, 4.75f, 0), new(0.25f, 5.25f, 0), new(0.75f, 5.35f, 0), new(1, 5.1f, 0))
            .Cone(Ink, 0.45f, 0.35f).At(1, 4.8f)
            .Sphere(Color.Hex(0xE9EEF5), 0.19f, 6).At(LampHead)
            .Build(),
        new ModelBuilder().Cone(Snow, 0.36f, 0.3f).At(1, 4.9f).Build()));

    /// <summary>
    /// Slightly larger than the lamp's own bulb, 0.22 against 0.19, so that it hides it when drawn
    /// at LampHead.
    /// </summary>
    public static Model LitBulb => Asset.Once(() => new ModelBuilder().Sphere(Window, 0.22f, 6).Glowing(1).Build());

    /// <summary>
    /// Additive and unlit, so it brightens what is behind it and takes no shading.
    /// </summary>
    public static Model Glare => Asset.Once(() => new ModelBuilder()
        .Sphere(new Material(Window.WithAlpha(0.16f)) { Additive = true, Unlit = true }, 0.6f, 10).Build());

    /// <summary>
    /// Each Mirrored doubles only the shape before it, giving the second eye and the second arm.
    /// </summary>
    public static Dressed Snowman => Asset.Once(() => new Dressed(new ModelBuilder("Snowman")
        .Sphere(Snow, 0.72f).At(0, 0.5f).Sphere(Snow, 0.52f).At(0, 1.4f).Sphere(Snow, 0.37f).At(0, 2.1f)
        .Cylinder(Red, 0.37f, 0.16f).At(0, 1.83f).Box(Red, 0.18f, 0.55f, 0.06f).At(0.22f, 1.55f, -0.48f).Turned(x: 12)
        .Cylinder(Ink, 0.42f, 0.05f).At(0, 2.38f).Cylinder(Ink, 0.26f, 0.42f).At(0, 2.6f)
        .Cone(Orange, 0.07f, 0.42f, 5).At(0, 2.08f, -0.32f).Turned(x: -90)
        .Sphere(Ink, 0.05f, 4).At(0.13f, 2.2f, -0.31f).Mirrored()
        .Sphere(Ink, 0.055f, 4).At(0, 1.3f, -0.5f).Repeated(2, y: 0.22f)
        .Strut(Bark, new(0.4f, 1.5f, 0), new(1.15f, 1.95f, 0), 0.04f, 4).Mirrored()
        .Build()));

    /// <summary>
    /// The back legs rise to 1.4 to carry the backrest, while the front ones end at 0.645, inside
    /// the seat.
    /// </summary>
    public static Dressed Bench => Asset.Once(() => new Dressed(
        new ModelBuilder("Bench")
            .Box(Ink, 0.1f, 1.8f, 0.1f).At(0.95f, 0.5f, 0.32f).Mirrored()
            .Box(Ink, 0.1f, 1.05f, 0.1f).At(0.95f, 0.12f, -0.28f).Mirrored()
            .Box(Timber, 2.4f, 0.1f, 0.22f).At(0, 0.68f, -0.27f).Repeated(3, z: 0.25f)
            .Box(Timber, 2.4f, 0.2f, 0.08f).At(0, 1.02f, 0.24f).Repeated(2, y: 0.28f)
            .Build(),
        new ModelBuilder().BevelledBox(Snow, 2.2f, 0.14f, 0.6f, 0.06f).At(0, 0.78f, -0.04f).Build()));

    /// <summary>
    /// One diagonal board is mirrored into a cross. It is 0.04 deeper than the crate, so the cross
    /// shows on both front and back.
    /// </summary>
    public static Dressed Crate => Asset.Once(() => new Dressed(
        new ModelBuilder("Crate")
            .BevelledBox(Timber, CrateSize, CrateSize, CrateSize, 0.09f, Bark).At(0, CrateSize / 2)
            .Box(Bark, 1.55f, 0.14f, CrateSize + 0.04f).At(0, CrateSize / 2).Turned(z: 45).Mirrored()
            .Build(),
        new ModelBuilder().BevelledBox(Snow, 1.22f, 0.18f, 1.22f, 0.07f).At(0, CrateSize + 0.05f).Build()));

    /// <summary>
    /// Each ribbon is 0.03 larger than the box in two directions, so it stands out by 0.015 all the
    /// way round.
    /// </summary>
    public static Dressed Present => Asset.Once(() => new Dressed(new ModelBuilder("Present")
        .BevelledBox(Red, CrateSize, CrateSize, CrateSize, 0.04f).At(0, CrateSize / 2)
        .Box(Yellow, 0.22f, CrateSize + 0.03f, CrateSize + 0.03f).At(0, CrateSize / 2)
        .Box(Yellow, CrateSize + 0.03f, CrateSize + 0.03f, 0.22f).At(0, CrateSize / 2)
        .Torus(Yellow, 0.2f, 0.07f, 8, 4).At(0.22f, CrateSize + 0.17f).Mirrored()
        .Build()));

    /// <summary>
    /// The colour is part of the name, as it is all that sets one flag apart from another. The two
    /// pieces of cloth share the edge at x = 0.7, and must go on sharing it or the flag tears.
    /// </summary>
    public static Dressed Flag(Color cloth) => Asset.Named($"Flag {cloth.ToHex()}", () => new Dressed(
        Post("Flag", Steel, 0.05f, 3.8f)
            .Sphere(Yellow, 0.1f, 5).At(0, 3.85f)
            .Sheet(cloth, new(0, 3.7f, 0), new(0.7f, 3.5f, -0.16f), new(0.7f, 2.95f, -0.16f), new(0, 2.8f, 0))
            .Sheet(cloth, new(0.7f, 3.5f, -0.16f), new(1.5f, 3.15f, 0.12f), new(0.7f, 2.95f, -0.16f))
            .Build()));

    /// <summary>
    /// Spans y = -0.6 to the given height: at 3.1 the cylinder is 3.7 long about 1.25, so 0.6 of it
    /// is buried.
    /// </summary>
    private static ModelBuilder Post(string name, Color colour, float radius, float height) =>
        new ModelBuilder(name).Cylinder(colour, radius, height + 0.6f, 6).At(0, height / 2 - 0.3f);

    /// <summary>
    /// Points along +x. The white stripe is deeper than the board, 0.1 against 0.07, so it shows on
    /// both faces.
    /// </summary>
    private static ModelBuilder Arrow(Color colour) => new ModelBuilder()
        .Prism(colour, 0.07f, (-0.6f, -0.18f), (0.55f, -0.18f), (0.8f, 0), (0.55f, 0.18f), (-0.6f, 0.18f))
        .Box(Snow, 0.75f, 0.07f, 0.1f);
}
