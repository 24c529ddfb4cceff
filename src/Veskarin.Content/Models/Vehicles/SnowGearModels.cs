/*
 * Builds the pair of skis and the snowboard, each as one model with its underside at y = 0, the
 * level from which RiderModels makes the boot. Each read makes a new model with its own paint,
 * added first so that it is the one recoloured.
 */
namespace Veskarin.Content;

/// <summary>Skis and the snowboard. The first material of each takes the rider's colour.</summary>
public static class SnowGearModels
{
    /// <summary>
    /// The steel blocks stand just beyond the boot's heel at -0.14 and toe at 0.3. HipSpread puts
    /// each ski under its foot.
    /// </summary>
    public static Model Skis => new ModelBuilder("Skis")
        .Group(ski => ski
            .Prism(new Material(Palette.Red), 0.2f,
                (-1.2f, 0.17f), (-1.18f, 0.09f), (-0.95f, 0.025f), (1, 0.025f), (1.25f, 0.1f), (1.42f, 0.3f),
                (1.2f, 0.16f), (0.98f, 0.09f), (-0.94f, 0.09f))
            .Box(Palette.Ink, 1.95f, 0.03f, 0.205f).At(0.025f, 0.015f)
            .Box(Palette.Snow, 0.3f, 0.01f, 0.12f).At(0.75f, 0.095f)
            .BevelledBox(Palette.Steel, 0.12f, 0.09f, 0.14f, 0.02f).At(0.35f, 0.125f)
            .BevelledBox(Palette.Steel, 0.12f, 0.14f, 0.14f, 0.02f).At(-0.2f, 0.15f))
        .At(0, 0, Physique.HipSpread).Mirrored(Axis.Z)
        .Build();

    /// <summary>
    /// Half a board, mirrored in x: the prism must start at 0 for the halves to meet.
    /// </summary>
    public static Model Snowboard => new ModelBuilder("Snowboard")
        .Group(half => half
            .Prism(new Material(Palette.Violet), 0.6f, (0, 0.025f), (0.75f, 0.025f), (0.75f, 0.095f), (0, 0.095f))
            .Disc(Palette.Ink, 0.31f, 0.07f, sides: 10).At(0.8f, 0.09f).Turned(x: 90).Turned(z: 16)
            .Box(Palette.Ink, 0.75f, 0.03f, 0.62f).At(0.375f, 0.015f)
            .Box(Palette.Snow, 0.09f, 0.075f, 0.605f).At(0.62f, 0.062f)
            .Disc(Palette.Steel, 0.19f, 0.04f, sides: 8).At(Stances.BindingSpread, 0.11f).Turned(x: 90))
        .Mirrored()
        .Build();
}
