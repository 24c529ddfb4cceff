/*
 * Builds spoked wheels and fork legs from a few sizes, and holds the tyre colour that the
 * snowmobile's track, seat and handlebar also use.
 */
namespace Veskarin.Content;

/// <summary>Spoked wheels, made about their axles.</summary>
public static class WheelModels
{
    public static readonly Color Tyre = Color.Hex(0x1E2536);

    /// <summary>
    /// The tyre argument is the tube's own radius, so its outer edge lies at radius. With radius
    /// 0.5 and tyre 0.05, the rim is at 0.4 and each spoke, 0.4 long and centred at 0.2, runs from
    /// axle to rim. The radius must exceed twice the tyre.
    /// </summary>
    public static Model Spoked(float radius, float tyre) => new ModelBuilder("Wheel")
        .Torus(Tyre, radius - tyre, tyre, sides: 16, tubeSides: 5)
        .Box(Tyre, 0.07f, 0.09f, tyre * 1.7f).At(radius - 0.025f, 0).Around(16)
        .Torus(Palette.Steel, radius - tyre * 2, 0.03f, sides: 16, tubeSides: 3)
        .Box(Palette.SteelDark, radius - tyre * 2, 0.025f, 0.025f).At(radius / 2 - tyre, 0).Around(7)
        .Disc(Palette.Steel, tyre * 1.3f, tyre * 2.2f, sides: 8)
        .Box(Palette.Yellow, 0.06f, 0.16f, 0.05f).At(radius - tyre * 2 - 0.1f, 0)
        .Build();

    /// <summary>A pair of fork legs that hang down from their top.</summary>
    public static Model Fork(float length, float radius, Color lowers) => new ModelBuilder("Fork")
        .Group(leg => leg
            .Strut(Palette.Steel, default, new(0, -length / 2, 0), radius * 0.75f)
            .Strut(lowers, new(0, -length * 0.45f, 0), new(0, -length - radius, 0), radius))
        .At(0, 0, radius * 2.8f).Mirrored(Axis.Z)
        .Box(Palette.SteelDark, radius * 2.4f, radius * 1.6f, radius * 7.6f)
        .Build();
}
