/*
 * Builds the medal, the star, the parts of the snow cannon and the footings out of simple shapes
 * chained on a ModelBuilder. Order in a chain matters, since At, Turned, Glowing, Mirrored and the
 * like act on the shape or group just before them. The cannon is split into stand, barrel and fan;
 * the barrel is modelled about the origin, so raising it to the stand's pivot height is left to
 * the caller.
 */
using static Veskarin.Content.Palette;

namespace Veskarin.Content;

/// <summary>The map items that a level is played with: foundations, collectables and the snow cannon.</summary>
public static class GameItemModels
{
    /// <summary>
    /// The layers share one centre and grow in depth, 0.14 for the rim, 0.2 for the face and 0.26
    /// for the emblem, so each stands 0.03 proud of the last at front and back. The two ribbons
    /// differ in depth too, because they cross and equal faces would flicker.
    /// </summary>
    public static Model Medal => Asset.Once(() => new ModelBuilder("Medal")
        .Prism(Blue, 0.06f, (0.12f, 0.45f), (-0.2f, 1.15f), (-0.6f, 1.15f), (-0.22f, 0.4f))
        .Prism(Red, 0.08f, (-0.12f, 0.45f), (0.22f, 0.4f), (0.6f, 1.15f), (0.2f, 1.15f))
        .Disc(Color.Hex(0xB9761A), 0.62f, 0.14f)
        .Disc(Yellow, 0.52f, 0.2f).Glowing(0.55f)
        .Prism(Color.Hex(0xFFF1B8), 0.26f, (-0.34f, -0.2f), (0.34f, -0.2f), (0.17f, 0.12f), (0.08f, 0), (-0.08f, 0.3f))
        .Glowing(0.55f)
        .Build());

    /// <summary>
    /// Ten facets run from a raised centre at z = -0.32 to the outline, and the mirror adds the
    /// back half. Facet 9 asks for corner 10, which falls on corner 0 again and closes the star.
    /// The darker plate behind is 1.14 times as large, so it shows as a rim.
    /// </summary>
    public static Model Star => Asset.Once(() => new ModelBuilder("Star")
        .Prism(Color.Hex(0xB9761A), 0.08f, [.. Enumerable.Range(0, 10).Select(i => StarCorner(i).XY * 1.14f)])
        .Shape(Enumerable.Range(0, 10).Select(i =>
            new Face(new Vector3(0, 0, -0.32f), StarCorner(i + 1), StarCorner(i),
                Yellow.Shaded(i % 2 == 0 ? 1 : 0.86f))))
        .Glowing(0.55f).Mirrored(Axis.Z)
        .Build());

    /// <summary>The cannon's stand, whose pivot is at the given height.</summary>
    public static Model CannonStand(float pivot) => Asset.Named("Cannon stand", () => new ModelBuilder("Cannon stand")
        .BevelledBox(Ink, 1.7f, 0.6f, 1.5f, 0.08f).At(0, -0.05f)
        .Prism(Steel, 0.12f, (-0.55f, 0.2f), (0.55f, 0.2f), (0.15f, pivot), (-0.15f, pivot)).At(0, 0, 0.66f)
        .Mirrored(Axis.Z)
        .Disc(Ink, 0.22f, 1.52f, 10).At(0, pivot).Disc(Red, 0.11f, 1.6f, 8).At(0, pivot)
        .Build());

    /// <summary>The barrel, which blows along +x from its pivot at the origin.</summary>
    public static Model CannonBarrel => Asset.Once(() => new ModelBuilder("Cannon barrel")
        .Group(barrel => barrel
            .Lathe(Yellow, 12, (0.5f, -0.75f), (0.58f, -0.6f), (0.58f, 0.3f), (0.44f, 1.05f), (0.38f, 1.05f))
            .Cylinder(Ink, 0.4f, 1.6f, 12).At(0, 0.15f)
            .Cylinder(Ink, 0.6f, 0.12f, 12).At(0, 0.3f).Repeated(2, y: -0.9f)
            .Cylinder(Steel, 0.05f, 0.22f, 4).At(0.42f, 1.1f).Around(8, Axis.Y))
        .Turned(z: -90)
        .Build());

    /// <summary>
    /// The blade is pitched before it is copied round x, so all five keep the same pitch. Its inner
    /// end, at 0.05, is hidden in the hub of radius 0.12.
    /// </summary>
    public static Model CannonFan => Asset.Once(() => new ModelBuilder("Cannon fan")
        .Box(Steel, 0.03f, 0.42f, 0.2f).At(0, 0.26f).Turned(y: 30).Around(5, Axis.X)
        .Sphere(Red, 0.12f, 6)
        .Build());

    /// <summary>A concrete footing with a steel shoe, for an anchor at the given height and depth.</summary>
    public static Model Footing(Color concrete, Vector3 anchor, float length) =>
        Asset.Named($"Footing {concrete.ToHex()}", () => new ModelBuilder("Footing")
            .BevelledBox(concrete, 1.05f, 1.2f, length + 0.9f, 0.09f, concrete.Shaded(0.55f))
            .At(0, -0.31f, anchor.Z + length / 2)
            .Prism(Ink, 0.14f, (-0.3f, 0.3f), (0.3f, 0.3f), (0.14f, anchor.Y), (-0.14f, anchor.Y))
            .At(0, 0, anchor.Z).Repeated(2, z: length)
            .Build());

    /// <summary>
    /// Even corners are points at radius 0.8 and odd ones are notches at 0.38, 36 degrees apart
    /// from straight up: corner 0 is (0, 0.8).
    /// </summary>
    private static Vector3 StarCorner(int i) => (Vectors.Direction(90 + i * 36) * (i % 2 == 0 ? 0.8f : 0.38f)).WithZ();
}
