/*
 * Builds a fixed scene as one tree of objects, with its camera and sun included, so that a caller
 * need only put the root in a scene. Build places the parts, and each private method makes the
 * model for one of them. The ground is at height 0, and the rope and smoke are placed by hand to
 * meet the models, so moving or resizing a hut or tower means moving those too.
 */
namespace Veskarin.Showcase;

/// <summary>A snowy shelf with a hut, a tower and trees before a range: a little of everything that is drawn.</summary>
public static class Diorama
{
    public static SceneObject Build()
    {
        var root = new SceneObject("Diorama");
        root.Child("Camera").At(-9, 12, -30).Turned(x: 14, y: 14).With(new Camera { FieldOfView = 45 }, new Outline());
        root.Child("Sun").Turned(x: 41, y: 44).With(new SunLight());
        root.Child("Shelf").With(Shelf());
        root.Child("Range").At(0, -30, 150).With(Range());
        root.Child("Hut").At(-10, 0).With(Hut());
        root.Child("Tower").At(4, 0).With(new MeshRenderer(Tower()) { Outlined = true });
        // The rope starts by the hut's wheel and passes over the tower's: that wheel is centred at
        // height 9 with radius 0.75, so its top is at 9.75, just under the rope's 9.8.
        root.Child("Rope").With(
            new LineRenderer { Points = [new(-8, 3.2f, -2), new(4, 9.8f, 0), new(22, 12, 0)], Color = Palette.Rope });
        root.Child("Reach")
            .With(new LineRenderer { Points = [new(8, 1, -1), new(12, 6, -1), new(16, 1, -1)], DashLength = 0.6f });
        root.Child("Smoke").At(-9, 6.4f, 0.5f).With(new ParticleEmitter
        {
            PlayOnEnable = true,
            Prewarm = true,
            Rate = 8,
            Lifetime = (2, 3),
            Size = (0.4f, 0.6f),
            EndSize = 3,
            Shape = ParticleShape.Puff,
        });

        // One model serves all the pines; turning each by its own x hides that they are alike.
        var pine = Pine();
        foreach (var (x, z) in ((float, float)[])[(-17, 3), (-14, 7), (-3, 5), (-0.5f, 8), (11, 5), (15, 7), (18, 2)])
            root.Child("Pine").At(x, 0, z).Turned(y: x * 20).With(pine);
        return root;
    }

    /// <summary>
    /// The box is 2 high around a centre at -1, which puts its top at 0, where the hut, tower and
    /// pines stand.
    /// </summary>
    private static Model Shelf() => new ModelBuilder("Shelf")
        .BevelledBox(Palette.Snow, 48, 2, 22, bevel: 0.5f).At(0, -1, 1)
        .Sphere(Palette.Rock, 1, sides: 28).Scaled(31, 22, 14).At(0, -23.5f, 1).Roughened(0.9f).Mottled()
        .Sphere(Palette.Rock, 1.2f, sides: 7).At(-2, 0.4f, -5).Roughened(0.25f).Capped(Palette.Snow)
        .Build();

    private static Model Range() => new ModelBuilder("Range")
        .Lathe(Palette.Rock, 14, (60, -30), (48, -10), (38, 5), (27, 20), (17, 33), (8, 44), (0, 52))
        .At(-110, 0).Repeated(5, x: 62, z: 9).Roughened(4.5f).Capped(Palette.Snow, maxSlope: 58)
        .Build();

    /// <summary>
    /// The snow's underside peaks at 3.9 + 2.05 = 5.95, just inside the roof's ridge at 4 + 2 = 6,
    /// so no gap shows between them.
    /// </summary>
    private static Model Hut() => new ModelBuilder("Hut")
        .BevelledBox(Palette.Timber, 4.5f, 4, 4, bevel: 0.12f, edges: Palette.Bark).At(0, 2)
        .Prism(Palette.Roof, 4.8f, (-3, 0), (0, 2), (3, 0)).At(0, 4)
        .Prism(Palette.Snow, 5, (-3.2f, 0), (-3.2f, 0.3f), (0, 2.45f), (3.2f, 0.3f), (3.2f, 0), (0, 2.05f)).At(0, 3.9f)
        .Box(Palette.Window, 1, 1, 0.1f).At(-1, 2.2f, -2).Glowing(0.3f)
        .Torus(Palette.Steel, 0.7f, 0.12f).At(1.6f, 2.6f, -2.2f)
        .Disc(Palette.SteelDark, 0.7f, 0.15f).At(1.6f, 2.6f, -2.2f)
        .Build();

    /// <summary>
    /// The mirrored leg runs from (2, 0) to (0, 9) and so passes (1, 4.5), where the single brace,
    /// the crossbeam's end and a bolt meet it.
    /// </summary>
    private static Model Tower() => new ModelBuilder("Tower")
        .Strut(Palette.Plank, new(-2, 0, 0), new(0, 9, 0), 0.22f, sides: 4).Mirrored()
        .Strut(Palette.Plank, new(-2, 0, 0), new(1, 4.5f, 0), 0.2f, sides: 4)
        .BevelledBox(Palette.Plank, 2, 0.34f, 0.34f, bevel: 0.06f, edges: Palette.Bark).At(0, 4.5f)
        .Disc(Palette.Bolt, 0.25f, 0.6f).At(1, 4.5f).Mirrored()
        .BevelledBox(Palette.Concrete, 1, 1, 1, bevel: 0.1f).At(2, 0).Mirrored()
        .Disc(Palette.SteelDark, 0.75f, 0.5f).At(0, 9)
        .Disc(Palette.Bolt, 0.25f, 0.7f).At(0, 9)
        .Build();

    /// <summary>
    /// Each cone starts below the tip of the one beneath, such as 2.2 against 1 + 2.4 = 3.4, so the
    /// tiers overlap.
    /// </summary>
    private static Model Pine() => new ModelBuilder("Pine")
        .Cylinder(Palette.Log, 0.25f, 1.2f).At(0, 0.6f)
        .Cone(Palette.PineDark, 1.7f, 2.4f, sides: 7).At(0, 1)
        .Cone(Palette.Pine, 1.3f, 2.1f, sides: 7).At(0, 2.2f).Turned(y: 25)
        .Cone(Palette.Pine, 0.9f, 1.8f, sides: 7).At(0, 3.3f)
        .Cone(Palette.Snow, 0.42f, 0.85f, sides: 7).At(0, 4.35f)
        .Build();
}
