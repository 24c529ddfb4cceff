/*
 * Builds a rider's headwear from simple shapes in the colours of one outfit. Winter takes the
 * shared festive hat or has Shape add the pieces for the outfit's HatStyle, while Summer makes the
 * same cap whatever the style. Everything is measured from the middle of the head with the face
 * towards +x. RiderModels makes the head from the neck instead, so a hat must be raised by
 * Physique.HeadRadius to fit it.
 */
namespace Veskarin.Content;

/// <summary>An outfit's headwear, made about the middle of the head.</summary>
public sealed class RiderHats(Outfit outfit)
{
    /// <summary>
    /// Height above the middle of the head. A head of radius 0.3 has narrowed to about 0.26 here,
    /// so a band of 0.33 clears it.
    /// </summary>
    private const float Brim = 0.15f;

    private static readonly Color Fur = Color.Hex(0xF3E9D8);

    public static Model Festive => Asset.Once(() => new ModelBuilder("Festive hat")
        .Cylinder(Palette.Snow, 0.33f, 0.13f).At(-0.01f, Brim + 0.03f)
        .Cone(Palette.Red, 0.3f, 0.56f).At(-0.01f, Brim + 0.03f).Turned(z: 18)
        .Strut(Palette.Red, new(-0.13f, 0.6f, 0), new(-0.42f, 0.55f, 0), 0.075f, endRadius: 0.03f)
        .Sphere(Palette.Snow, 0.1f, sides: 6).At(-0.46f, 0.53f)
        .Build());

    /// <summary>
    /// Festive must be caught here, since Shape has no arm for it and would fall through to the
    /// bobble hat. The other styles are built anew on each read.
    /// </summary>
    public Model Winter => outfit.Hat == HatStyle.Festive ? Festive : Shape(new ModelBuilder("Hat")).Build();

    public Model Summer => new ModelBuilder("Cap")
        .Dome(outfit.Accent, 0.32f).At(-0.02f, Brim - 0.03f).Scaled(1, 0.85f, 1)
        .BevelledBox(outfit.Jacket, 0.36f, 0.05f, 0.42f, 0.02f).At(0.35f, Brim).Turned(z: 6)
        .Build();

    /// <summary>
    /// The helmet's white dome is slightly larger than the shell but squeezed to 0.3 in z, so it
    /// shows only as a stripe, about 0.11 to each side of the middle.
    /// </summary>
    private ModelBuilder Shape(ModelBuilder hat) => outfit.Hat switch
    {
        HatStyle.Helmet => Shell(hat, outfit.Accent)
            .Dome(Palette.Snow, 0.365f).At(-0.03f, Brim - 0.05f).Scaled(1, 0.9f, 0.3f),
        HatStyle.Horns => Shell(hat, Palette.Steel)
            .Cylinder(outfit.Accent, 0.36f, 0.07f).At(-0.03f, Brim)
            .Group(horn => horn
                .Strut(Fur, new(0.2f, 0.28f, 0), new(0.42f, 0.42f, 0), 0.09f, endRadius: 0.065f)
                .Strut(Fur, new(0.41f, 0.39f, 0), new(0.42f, 0.7f, 0), 0.065f, endRadius: 0.005f))
            .Mirrored().At(-0.03f, 0).Turned(y: 40),
        HatStyle.Trapper => hat
            .Dome(outfit.Accent, 0.34f).At(-0.03f, Brim - 0.02f)
            .BevelledBox(Fur, 0.14f, 0.2f, 0.5f, 0.05f).At(0.26f, 0.25f).Turned(z: 12)
            .BevelledBox(Fur, 0.22f, 0.4f, 0.1f, 0.045f).At(-0.08f, 0, 0.33f).Mirrored(Axis.Z),
        HatStyle.Earmuffs => hat
            .Dome(outfit.Hair, 0.32f).At(-0.02f, 0.1f).Scaled(1, 0.85f, 1)
            .Torus(outfit.Accent, 0.33f, 0.035f, sides: 10, tubeSides: 4).At(-0.04f, 0.07f).Turned(y: 90)
            .Sphere(outfit.Accent, 0.15f, sides: 6).At(-0.04f, 0, 0.31f).Scaled(1, 1, 0.7f).Mirrored(Axis.Z),
        HatStyle.Crown => hat
            .Dome(Palette.Red, 0.27f).At(0, Brim + 0.1f)
            .Cylinder(Palette.Yellow, 0.3f, 0.16f, top: 0.32f).At(0, Brim + 0.07f).Glowing(0.2f)
            .Cone(Palette.Yellow, 0.09f, 0.26f, sides: 4).At(0.26f, Brim + 0.13f).Glowing(0.2f).Around(6, Axis.Y),
        _ => hat
            .Cylinder(Palette.Snow, 0.33f, 0.11f).At(-0.02f, Brim + 0.04f)
            .Dome(outfit.Accent, 0.31f).At(-0.02f, Brim + 0.08f).Turned(z: 6)
            .Sphere(Palette.Snow, 0.11f, sides: 6).At(-0.08f, 0.6f),
    };

    /// <summary>
    /// One disc runs right through the head along z: half its length is 0.34 against a head radius
    /// of 0.3, so it shows as a cover over both ears.
    /// </summary>
    private static ModelBuilder Shell(ModelBuilder hat, Color colour) => hat
        .Dome(colour, 0.355f, sides: 10).At(-0.03f, Brim - 0.05f).Turned(z: 10).Scaled(1, 0.88f, 1)
        .Disc(Palette.SteelDark, 0.12f, 0.68f, sides: 8).At(-0.08f, 0);
}
