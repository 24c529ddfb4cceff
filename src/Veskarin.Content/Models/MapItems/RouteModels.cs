/*
 * Builds the structures that mark a route, each spanning the play plane with its front towards -z.
 * Each read of a model property here builds the model afresh. Arrow and Chequers are passed to
 * Group as building steps, which lets the caller place, turn or scale their shapes as one piece.
 */
namespace Veskarin.Content;

/// <summary>The finish arch, start gate and tunnels. Their feet reach below ground, in case it slopes.</summary>
public static class RouteModels
{
    /// <summary>The middle of the face of the finish's sign.</summary>
    public static Vector3 SignFace => new(0, 4.75f, -1.52f);

    /// <summary>
    /// Sizes the box of the arch's sign as well. The legs and flags stay at 1.1 from the middle, so
    /// a width below 2.2 would leave them outside it.
    /// </summary>
    public static Vector2 SignSize => new(2.7f, 1.15f);

    /// <summary>
    /// The chequered bands are centred 0.86 below the sign's middle, which puts their top edge, at
    /// 4.19, just inside the sign's underside at 4.175.
    /// </summary>
    public static Model FinishArch => new ModelBuilder("Finish")
        .Cylinder(Palette.Ink, 0.085f, 5.6f, sides: 6).At(1.1f, 1.8f, 1.3f).Mirrored().Mirrored(Axis.Z)
        .Capsule(Palette.Red, 0.17f, 1.9f, sides: 6).At(1.1f, 0.1f, 1.3f).Mirrored().Mirrored(Axis.Z)
        .BevelledBox(Palette.Red, SignSize.X, SignSize.Y, 3, 0.12f).At(0, SignFace.Y)
        .Group(Chequers).At(0, SignFace.Y - 0.86f, -1.4f).Mirrored(Axis.Z)
        .Group(Chequers).At(1.2f, SignFace.Y - 0.86f).Turned(y: 90).Mirrored()
        .Group(flag => flag
            .Cylinder(Palette.Ink, 0.035f, 1, sides: 4).At(0, 0.5f)
            .Sheet(Palette.Yellow, new(0, 1, 0), new(0.7f, 0.78f, 0.1f), new(0, 0.56f, 0)))
        .At(-1.1f, SignFace.Y + 0.5f, -1.2f).Repeated(2, x: 2.2f).Mirrored(Axis.Z)
        .Build();

    /// <summary>
    /// The planks are not mirrored, unlike the posts, so only the back is walled and riders show
    /// through the front.
    /// </summary>
    public static Model StartGate => new ModelBuilder("Start gate")
        .BevelledBox(Palette.Timber, 0.24f, 4.8f, 0.24f, 0.04f, Palette.Bark).At(1.2f, 1.4f, 1.1f).Mirrored()
            .Mirrored(Axis.Z)
        .BevelledBox(Palette.Plank, 2.5f, 0.5f, 0.12f, 0.03f, Palette.Log).At(0, -0.5f, 1.1f).Repeated(9, y: 0.52f)
        .Prism(Palette.Green, 2.9f, (-1.75f, 3.65f), (1.75f, 3.65f), (0, 4.9f)).Capped(Palette.Snow)
        .Group(Arrow(Palette.Snow)).At(0, 4.08f, -1.46f).Scaled(0.7f)
        .Build();

    /// <summary>
    /// The roof is turned to run its ridge along x. The dark sheet at x = 0 blocks the view
    /// through, and the negative x scale makes the lower arrow point left.
    /// </summary>
    public static Model Tunnel(Color trim) => new ModelBuilder("Tunnel")
        .BevelledBox(Palette.Timber, 4, 0.5f, 0.3f, 0.08f, Palette.Log).At(0, -0.75f, 1.3f).Repeated(9, y: 0.5f)
            .Mirrored(Axis.Z)
        .BevelledBox(trim, 0.36f, 4.6f, 0.44f, 0.06f).At(2, 1.3f, 1.3f).Mirrored().Mirrored(Axis.Z)
        .Prism(trim, 4.7f, (-1.95f, 3.45f), (1.95f, 3.45f), (0, 4.7f)).Turned(y: 90).Capped(Palette.Snow)
        .Box(Palette.Ink, 0.1f, 4.4f, 2.4f).At(0, 1.3f)
        .Disc(trim, 0.8f, 0.1f, sides: 12).At(0, 1.9f, -1.48f)
        .Group(Arrow(Palette.Snow)).At(0, 2.17f, -1.54f).Scaled(0.7f)
        .Group(Arrow(Palette.Snow)).At(0, 1.63f, -1.54f).Scaled(-0.7f, 0.7f, 0.7f)
        .Build();

    private static Action<ModelBuilder> Arrow(Color colour) => arrow => arrow.Prism(colour, 0.06f,
        (-0.7f, -0.14f), (0.15f, -0.14f), (0.15f, -0.38f), (0.7f, 0), (0.15f, 0.38f), (0.15f, 0.14f), (-0.7f, 0.14f));

    /// <summary>
    /// Eight columns of two rows, centred on the origin. Step 5 is column 2, row 1: the sum is odd,
    /// so it is white, at (-0.45, 0.15).
    /// </summary>
    private static void Chequers(ModelBuilder band)
    {
        const float square = 0.3f;
        for (var i = 0; i < 16; i++)
        {
            var (column, row) = (i / 2, i % 2);
            band.Box((column + row) % 2 == 0 ? Palette.Ink : Palette.Snow, square, square, 0.04f)
                .At((column - 3.5f) * square, (row - 0.5f) * square);
        }
    }
}
