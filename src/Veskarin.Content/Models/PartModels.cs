namespace Veskarin.Content;

/// <summary>
/// The models of the parts. A link's is one unit wide and long, and is stretched to fit; depths are true.
/// </summary>
/// <remarks>
/// Towers stand just behind the rope so that chairs pass in front of them, and ramps span the riders' lane. Faces that
/// change colour with stress are materials; the dark edges are vertex colours, which stay dark under any of them.
/// </remarks>
public static class PartModels
{
    public const float TowerDepth = 0.75f;
    public const float RopeDepth = 0.45f;
    public const float LaneDepth = BuildEditMode.GAME_ITEM_Z;
    public const float LaneWidth = 2.4f;

    private static readonly Color DarkWood = Color.Hex(0x6B4020);

    public static Material BoltFace => Asset.Once(() => Bright(Palette.Bolt));

    public static Material AnchorFace => Asset.Once(() => Bright(Palette.Anchor));

    /// <summary>What a part or an item looks like where it is still to go: see-through, tinted, since white is lost on
    /// the snow, and drawn over the ground, which would hide a carpet or an anchor that lies on it.</summary>
    public static Material Ghost => Asset.Once(() => new Material(Palette.Orange.WithAlpha(0.6f)) { Unlit = true, OnTop = true });

    public static Model Plank => Asset.Once(() => new ModelBuilder("Plank")
        .Box(DarkWood, 1, 1, 0.3f).At(0, 0, TowerDepth)
        .Box(Bright(Palette.Plank), 0.7f, 1, 0.34f).At(0, 0, TowerDepth)
        .Build());

    public static Model Log => Asset.Once(() => new ModelBuilder("Log")
        .Cylinder(Bright(Palette.Log), 0.45f, 1).Scaled(1, 1, 0.42f).At(0, 0, TowerDepth)
        .Box(Color.Hex(0x3F2512), 1, 1, 0.08f).At(0, 0, TowerDepth)
        .Cylinder(Palette.RockDark, 0.53f, 0.025f).Scaled(1, 1, 0.42f).At(0, 0.38f, TowerDepth).Mirrored(Axis.Y)
        .Build());

    public static Model Rope => Asset.Once(() => new ModelBuilder("Rope")
        .Cylinder(Bright(Color.Hex(0xE8D9B0)), 0.36f, 1, 6).Scaled(1, 1, 0.14f).At(0, 0, RopeDepth)
        .Box(DarkWood, 1.2f, 1, 0.02f).At(0, 0, RopeDepth)
        .Build());

    public static Model Ramp => Asset.Once(() => new ModelBuilder("Ramp")
        .Box(Palette.Snow, 0.96f, 1, LaneWidth - 0.2f).At(0, 0, LaneDepth)
        .Group(rails => Rails(rails, Bright(Palette.Blue)))
        .Build());

    public static Model Carpet => Asset.Once(() => new ModelBuilder("Carpet")
        .Box(Palette.Rope, 0.96f, 1, LaneWidth - 0.2f).At(0, 0, LaneDepth)
        .Group(rails => Rails(rails, Bright(Palette.Violet)))
        .Build());

    public static Model Support => Asset.Once(() => new ModelBuilder("Support")
        .Group(posts => posts
            .Box(Palette.Ink, 1, 1, 0.14f).At(0, 0, LaneWidth / 2 - 0.2f).Mirrored(Axis.Z)
            .Box(Bright(Palette.Concrete), 0.62f, 1, 0.18f).At(0, 0, LaneWidth / 2 - 0.2f).Mirrored(Axis.Z))
        .At(0, 0, LaneDepth)
        .Build());

    public static Model Bolt => Asset.Once(() => Pin("Bolt", BoltFace, 0.67f, 0.66f, 1.15f));

    public static Model RampBolt => Asset.Once(() => Pin("Ramp bolt", BoltFace, LaneDepth, LaneWidth + 0.2f, 0.7f));

    public static Model AnchorBolt => Asset.Once(() => Pin("Anchor", AnchorFace, 0.42f, 1.15f, 1.9f));

    public static Model Wheel => Asset.Once(() => new ModelBuilder("Wheel")
        .Disc(Palette.Ink, PartTuning.WheelRadius, 0.3f)
        .Disc(Palette.Steel, PartTuning.WheelRadius - 0.04f, 0.36f)
        .Disc(Palette.SteelDark, PartTuning.WheelRadius - 0.14f, 0.4f)
        .Disc(Palette.Steel, 0.055f, 0.43f, 8).At(0.33f, 0).Around(5)
        .Disc(Palette.Ink, 0.21f, 0.46f, 12)
        .Disc(BoltFace, 0.15f, 0.52f, 12)
        .Disc(Palette.Steel, 0.09f, TowerDepth, 8).At(0, 0, TowerDepth / 2)
        .Build());

    /// <summary>A ring drawn over the slope round an anchor that the player has yet to build from.</summary>
    public static Model Beacon => Asset.Once(() => new ModelBuilder("Beacon")
        .Torus(Overlay(Palette.Ink, 1), 0.85f, 0.12f, 24)
        .Torus(Overlay(Palette.Bolt, 2), 0.85f, 0.07f, 24)
        .Build());

    /// <summary>A red bolt and a padlock, drawn over the slope, for a node that is locked into it.</summary>
    public static Model GroundLock => Asset.Once(() =>
    {
        var (edge, face) = (Overlay(Palette.Ink, 1), Overlay(Palette.Anchor, 2));
        return new ModelBuilder("Ground lock")
            .Disc(edge, 0.2f, 0.02f, 14).Disc(face, 0.15f, 0.02f, 14)
            .Torus(edge, 0.09f, 0.03f, 12).At(0, -0.42f)
            .Box(edge, 0.32f, 0.26f, 0.02f).At(0, -0.56f).Box(face, 0.24f, 0.18f, 0.02f).At(0, -0.56f)
            .Build();
    });

    /// <summary>Chevrons that point up the texture.</summary>
    public static Material CarpetArrows => Asset.Once(() => new Material
    {
        Unlit = true,
        Transparent = true,
        DoubleSided = true,
        Texture = Texture.Generate(32, 32, (x, y) =>
            Color.White.WithAlpha(Maths.Clamp01(5 - MathF.Abs(y - 22 + MathF.Abs(x - 15.5f) * 0.8f)))),
    });

    /// <summary>Strips for the arrows along a carpet's near edge and on both its faces.</summary>
    public static Mesh CarpetStrips => Asset.Once(() =>
    {
        const float near = LaneDepth - LaneWidth / 2 - 0.04f;
        (float X, float Z)[] edges =
        [
            (-0.3f, near), (0.3f, near),
            (0.5f, LaneDepth - 0.6f), (0.5f, LaneDepth + 0.6f),
            (-0.5f, LaneDepth - 0.6f), (-0.5f, LaneDepth + 0.6f),
        ];
        int[] quad = [0, 1, 3, 0, 3, 2];
        return new Mesh(
            "Carpet strips",
            [.. edges.SelectMany(edge => new Vector3[] { new(edge.X, 0.5f, edge.Z), new(edge.X, -0.5f, edge.Z) })],
            [.. Enumerable.Range(0, edges.Length / 2).SelectMany(strip => quad.Select(corner => strip * 4 + corner))])
        {
            Uvs = [.. edges.SelectMany((_, i) => new Vector2[] { new(i % 2, 0), new(i % 2, 1) })],
        };
    });

    /// <summary>A little light of its own keeps a part saturated on its shaded side.</summary>
    private static Material Bright(Color colour) => new(colour) { Emission = colour.Shaded(0.12f) };

    private static void Rails(ModelBuilder rails, Material face) => rails
        .Group(pair => pair
            .Box(Palette.Ink, 1, 1, 0.12f).At(0, 0, LaneWidth / 2 - 0.06f).Mirrored(Axis.Z)
            .Box(face, 0.72f, 1, 0.16f).At(0, 0, LaneWidth / 2 - 0.06f).Mirrored(Axis.Z))
        .At(0, 0, LaneDepth);

    private static Material Overlay(Color colour, int order) =>
        new(colour) { Unlit = true, OnTop = true, Order = order };

    /// <summary>
    /// A steel shaft with a coloured head at each end, in few faces: builds have hundreds, and a head is a few pixels
    /// across at the usual zooms, where eight sides look as round as twelve.
    /// </summary>
    private static Model Pin(string name, Material face, float depth, float length, float size) =>
        new ModelBuilder(name)
            .Group(pin => pin
                .Lathe(Palette.SteelDark, 6, (0.11f * size, -length / 2), (0.11f * size, length / 2))
                .Group(head => head
                    .Lathe(Palette.Ink, 8, (0, -0.1f), (0.22f * size, 0.05f), (0, 0.05f))
                    .Lathe(face, 8, (0.165f * size, 0.07f), (0, 0.08f)))
                .At(0, length / 2).Mirrored(Axis.Y))
            .Turned(x: 90)
            .At(0, 0, depth)
            .Build();
}
