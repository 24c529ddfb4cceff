/*
 * Builds the station hut, its snow, the boom with its guide wheels, the bull wheel and the
 * belt-side fittings from simple solids. Station shifts a House to the hut's place by the motor
 * and leaves the Boom in the station's own coordinates, where x runs towards the exit and the rope
 * lies near z 0. Larger z is further back. Snow is a model apart, so it repeats that shift itself
 * and takes its size and slope from the same SizeOf and Roof, which keeps the two aligned.
 */
namespace Veskarin.Content;

/// <summary>
/// The lift stations and their fittings. They stand behind the lane, so riders and chairs pass in front.
/// </summary>
public static class HutModels
{
    public const float WheelRadius = 0.95f;
    public const float GuideRadius = 0.42f;

    /// <summary>From the rope to a guide wheel's centre, up or down.</summary>
    public const float GuideOffset = GuideRadius + 0.12f;

    /// <summary>From the exit point back to the guide wheels.</summary>
    public const float GuideInset = 0.2f;

    public const float FenceLength = 3.75f;

    private const float Front = 1.25f;
    private const float Depth = 2.6f;
    /// <summary>
    /// Height of the gable over the eaves at either hut width, so the wider gondola hut has the
    /// flatter roof.
    /// </summary>
    private const float Rise = 1.55f;
    /// <summary>
    /// Share of the half width from the hut's middle out to the chimney, on the left. The roof's
    /// top there is 1.55 * 0.45 + 0.34 = 1.04 above the eaves at either width, and the chimney
    /// starts at 0.85, inside the roof. Much further out, its lower side would show a gap.
    /// </summary>
    private const float ChimneyPlace = 0.55f;
    private const float Middle = Front + Depth / 2;
    private const float Centre = -LiftTuning.MotorReach - 0.3f;

    public static Model Belt => Asset.Once(() => new ModelBuilder("Belt")
        .Box(Palette.SteelDark, LiftTuning.BeltSize - 0.06f, 0.3f, 1.5f).At(0, -0.13f)
        .BevelledBox(Palette.Ink, LiftTuning.BeltSize - 0.04f, 0.7f, 0.14f, 0.03f).At(0, 0.03f, 0.86f)
        .Build());

    public static Model LaunchMat => Asset.Once(() => new ModelBuilder("Launch mat")
        .Box(Palette.Yellow, 0.22f, 0.3f, 1.5f).At(-1.3f, -0.13f).Repeated(4, x: 0.45f)
        .Build());

    /// <summary>
    /// The rails are centred on half the length, so they span x 0 to FenceLength, while the posts
    /// start at 0 and step by a third of it, 1.25.
    /// </summary>
    public static Model Fence => Asset.Once(() => new ModelBuilder("Queue fence")
        .Box(Palette.Log, 0.15f, 1.9f, 0.15f).At(0, 0.35f, 1.1f).Repeated(3, x: FenceLength / 3)
        .Box(Palette.Plank, FenceLength, 0.14f, 0.07f).At(FenceLength / 2, 0.7f, 1.02f).Repeated(2, y: 0.4f)
        .Build());

    public static Mesh ArrowStrip => Asset.Once(Mesh.Quad);

    /// <summary>Chevrons that point along the texture's y axis.</summary>
    public static Material Arrows => Asset.Once(() => new Material
    {
        Name = "Belt arrows",
        Unlit = true,
        TextureScale = new(1, 6),
        Texture = Texture.Generate(
            32, 64, (x, y) => y + MathF.Abs(x - 15.5f) is > 26 and < 44 ? Palette.Yellow : Palette.Ink),
    });

    /// <summary>A gabled hut with a boom that carries the guide wheels out to the right.</summary>
    public static Model Station(LiftType kind, float ropeHeight) => Asset.Named($"{kind} station {ropeHeight}", () =>
    {
        // Kind and rope height alone shape the model, and both are in its name. Anything else that
        // came to change the shape would have to join the name too.
        var (width, eaves) = SizeOf(kind, ropeHeight);
        var wall = kind switch { LiftType.Chair => Palette.Timber, LiftType.Drag => Palette.Plank, _ => Palette.Steel };
        return new ModelBuilder($"{kind} station")
            .Group(house => House(house, width, eaves, wall, Livery(kind))).At(Centre, 0)
            .Group(boom => Boom(boom, ropeHeight, Livery(kind)))
            .Build();
    });

    /// <summary>What lies on a station's roof and chimney in winter.</summary>
    public static Model Snow(LiftType kind, float ropeHeight) => Asset.Named($"{kind} station snow {ropeHeight}", () =>
    {
        var (width, eaves) = SizeOf(kind, ropeHeight);
        // The layer is lifted 0.32 onto a roof 0.34 thick, so it sinks in by 0.02 and no faces
        // coincide. Its smaller overhang leaves a strip of the roof's colour bare along both
        // eaves. The chimney's cap likewise starts 0.03 below the chimney's top, at eaves + 2.35.
        return new ModelBuilder("Roof snow")
            .Prism(Palette.Snow, Depth + 1, Roof(width / 2, overhang: 0.48f, thickness: 0.26f))
            .At(Centre, eaves + 0.32f, Middle)
            .BevelledBox(Palette.Snow, 0.66f, 0.2f, 0.66f, 0.06f)
            .At(Centre - width / 2 * ChimneyPlace, eaves + 2.42f, Middle + 0.4f)
            .Build();
    });

    public static Model BullWheel(LiftType kind) =>
        Asset.Named($"{kind} bull wheel", () => new ModelBuilder("Bull wheel")
        .Torus(Palette.Ink, WheelRadius - 0.03f, 0.08f, sides: 16)
        .Torus(Palette.Steel, WheelRadius - 0.15f, 0.11f, sides: 16)
        .Box(Livery(kind), 0.15f, WheelRadius - 0.2f, 0.1f).At(0, WheelRadius / 2 - 0.05f).Around(6)
        .Disc(Palette.SteelDark, 0.26f, 0.3f, sides: 10)
        .Disc(Palette.Bolt, 0.14f, 0.38f, sides: 6)
        .Build());

    /// <summary>
    /// The eaves follow the rope, 1.15 above it: a rope at 3 puts them at 4.15.
    /// </summary>
    private static (float Width, float Eaves) SizeOf(LiftType kind, float ropeHeight) =>
        (kind == LiftType.Gondola ? 5.2f : 4.4f, ropeHeight + 1.15f);

    /// <summary>A layer over a gable, measured from the eaves.</summary>
    private static (float, float)[] Roof(float halfWidth, float overhang, float thickness)
    {
        // The overhang carries the gable's slope on past the eaves, so layers of any overhang stay
        // parallel: a half width of 2.2 with 0.6 over ends 0.42 below them. The points go round
        // the outline, along the underside and back over the top, and thickness is measured
        // straight up.
        var (reach, low) = (halfWidth + overhang, -overhang * Rise / halfWidth);
        return
        [
            (-reach, low), (0, Rise), (reach, low),
            (reach, low + thickness), (0, Rise + thickness), (-reach, low + thickness),
        ];
    }

    /// <summary>
    /// Gondola takes the last case, as it does for the walls, and so would a new lift type.
    /// </summary>
    private static Color Livery(LiftType kind) =>
        kind switch { LiftType.Chair => Palette.Roof, LiftType.Drag => Palette.Pine, _ => Palette.Blue };

    private static void House(ModelBuilder house, float width, float eaves, Color wall, Color livery)
    {
        const float Plinth = 0.55f;
        const int Boards = 10;
        // Ten boards share the wall between plinth and eaves, so their height varies with the
        // rope: eaves at 4.15 give 0.36 each.
        var (half, board) = (width / 2, (eaves - Plinth) / Boards);

        // The plinth reaches well down, so that a hut on uneven ground never floats.
        house.BevelledBox(Palette.Concrete, width + 0.2f, Plinth + 2, Depth + 0.2f, 0.08f)
            .At(0, Plinth / 2 - 1, Middle).Mottled();
        for (var i = 0; i < Boards; i++)
        {
            house.BevelledBox(wall.Shaded(i % 2 == 0 ? 1 : 0.93f), width, board, Depth, 0.035f, wall.Shaded(0.7f))
                .At(0, Plinth + board * (i + 0.5f), Middle);
        }

        // The gable wall fills exactly the triangle under the roof's underside, so both must keep
        // using Rise and the same half width.
        house.Box(Palette.Bark, 0.24f, eaves - Plinth, 0.24f).At(half - 0.08f, (eaves + Plinth) / 2, Front + 0.06f)
            .Mirrored()
            .Prism(wall.Shaded(0.85f), Depth, (-half, 0), (half, 0), (0, Rise)).At(0, eaves, Middle)
            .Box(Palette.Bark, width, 0.18f, 0.16f).At(0, eaves, Front)
            .Disc(Palette.Bark, 0.38f, 0.1f, sides: 12).At(0, eaves + 0.62f, Front)
            .Disc(Palette.Window, 0.28f, 0.14f, sides: 12).At(0, eaves + 0.62f, Front).Glowing()
            .Prism(livery, Depth + 0.9f, Roof(half, overhang: 0.6f, thickness: 0.34f)).At(0, eaves, Middle)
            .Box(Palette.RockDark, 0.5f, 1.5f, 0.5f).At(-half * ChimneyPlace, eaves + 1.6f, Middle + 0.4f)
            .Group(Door).At(-half + 0.85f, 0, Front - 0.12f)
            .Group(Window).At(half - 1.55f, 1.35f, Front - 0.03f);

        // The door is set 0.12 before the wall because the plinth juts out 0.1 and would swallow
        // its foot. Frame, leaf and pane are each a little thicker than the last, so each shows in
        // front of the one around it.
        void Door(ModelBuilder door) => door
            .Box(Palette.Bark, 1.05f, 2.1f, 0.1f).At(0, 1.05f)
            .BevelledBox(livery, 0.85f, 1.95f, 0.14f, 0.03f).At(0, 1.02f)
            .Box(Palette.Window, 0.4f, 0.4f, 0.16f).At(0, 1.55f).Glowing()
            .Sphere(Palette.Bolt, 0.06f, sides: 6).At(0.28f, 0.95f, -0.1f);

        static void Window(ModelBuilder window) => window
            .Box(Palette.Bark, 1.15f, 0.85f, 0.08f)
            .Box(Palette.Window, 0.44f, 0.66f, 0.12f).At(0.26f, 0).Glowing().Mirrored()
            .BevelledBox(Palette.Steel, 1.3f, 0.12f, 0.26f, 0.04f).At(0, -0.45f);
    }

    private static void Boom(ModelBuilder boom, float ropeHeight, Color livery)
    {
        const float Behind = 0.85f;
        // Both are centres: the guide wheels' x, and the height of the upper wheel, which the beam
        // shares.
        var (guideX, top) = (LiftTuning.ExitReach - GuideInset, ropeHeight + GuideOffset);
        // The beam runs from x -0.5 to just past the wheels. The post and its concrete footing go
        // down to -2, as deep as the hut's plinth, for ground that falls away.
        boom.BevelledBox(Palette.SteelDark, guideX + 0.6f, 0.26f, 0.26f, 0.04f).At(guideX / 2 - 0.2f, top, Behind)
            .BevelledBox(Palette.SteelDark, 0.26f, top + 2, 0.26f, 0.04f).At(guideX, top / 2 - 1, Behind)
            .BevelledBox(Palette.Concrete, 0.6f, 2.3f, 0.6f, 0.06f).At(guideX, -0.85f, Behind + 0.15f)
            .BevelledBox(Palette.Orange, 0.36f, 1.3f, 0.36f, 0.08f).At(guideX, 1, Behind)
            .Strut(Palette.SteelDark, new(guideX, top - 1.6f, Behind), new(guideX - 1.4f, top, Behind), 0.07f, sides: 4)

            // The drive's housing hides the place where segments join and leave the chain.
            .BevelledBox(livery, 2.3f, 0.62f, 1.7f, 0.1f, livery.Shaded(0.7f))
            .At(-LiftTuning.MotorReach + 0.4f, ropeHeight + 0.12f, 0.5f)
            .Box(Palette.Snow, 1.7f, 0.1f, 0.04f).At(-LiftTuning.MotorReach + 0.4f, ropeHeight + 0.12f, -0.36f);
        // One wheel above the rope and one below, each with its rim 0.12 clear of the rope's line.
        foreach (var y in (float[])[top, ropeHeight - GuideOffset])
        {
            // The bolt is long enough to be the axle: it runs from just before the wheel, at z
            // -0.18, back into the boom at 0.85.
            boom.Disc(Palette.Steel, GuideRadius, 0.2f, sides: 12).At(guideX, y)
                .Disc(Palette.SteelDark, GuideRadius - 0.1f, 0.24f, sides: 12).At(guideX, y)
                .Disc(Palette.Bolt, 0.11f, Behind + 0.2f, sides: 6).At(guideX, y, Behind / 2 - 0.08f);
        }
    }
}
