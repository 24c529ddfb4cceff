namespace Veskarin.Content;

/// <summary>Chairs, tow handles, cabins and the rope that they hang from. Each has its origin at the rope.</summary>
public static class LiftItemModels
{
    private const float Seat = -LiftItems.SeatDrop;

    /// <summary>Twice as wide as it looks, since a segment is scaled to half its length.</summary>
    public static Model Grip => Asset.Once(() => new ModelBuilder("Grip")
        .BevelledBox(Palette.Steel, 0.8f, 0.24f, 0.26f, 0.05f, Palette.SteelDark)
        .Build());

    public static Model Chair => Asset.Once(() => new ModelBuilder("Chair")
        .Disc(Palette.Bolt, 0.09f, 0.4f, sides: 8)
        .Tube(Palette.SteelDark, 0.08f, new(0, 0, -0.2f), new(0, -0.2f, -0.35f), new(-0.58f, -0.75f, -0.3f),
            new(-0.58f, -1.5f, 0))
        .Group(side => side
            .Tube(Palette.SteelDark, 0.07f, new(-0.58f, -1.5f, 0), new(-0.58f, -1.7f, 0.62f),
                new(-0.58f, Seat - 0.2f, 0.62f), new(0.22f, Seat - 0.2f, 0.62f))
            .Tube(Palette.Yellow, 0.045f, new(-0.58f, Seat + 0.6f, 0.62f), new(0.45f, Seat + 0.6f, 0.62f),
                new(0.45f, Seat + 0.6f, 0)))
        .Mirrored(Axis.Z)
        .BevelledBox(Palette.Red, 0.9f, 0.24f, 1.4f, 0.06f, Palette.Red.Shaded(0.6f)).At(-0.15f, Seat - 0.11f)
        .BevelledBox(Palette.Red, 0.24f, 0.95f, 1.4f, 0.06f, Palette.Red.Shaded(0.6f)).At(-0.52f, Seat + 0.5f)
        .Turned(z: 6)
        .Build());

    public static Model BikeHook => Asset.Once(() => new ModelBuilder("Bike hook")
        .Tube(Palette.Yellow, 0.05f, new(-0.58f, -1.7f, 0), new(-1.1f, -1.7f, 0), new(-1.2f, -1.45f, 0))
        .Build());

    public static Model DragSleeve => Asset.Once(() => Sleeve(new ModelBuilder("Tow sleeve")).Build());

    public static Model DragRod => Asset.Once(() => new ModelBuilder("Tow rod")
        .Cylinder(Palette.SteelDark, 0.04f, DragLiftInnerArmV2.ModelLength, sides: 5)
        .At(0, -DragLiftInnerArmV2.ModelLength / 2)
        .Build());

    public static Model DragCord =>
        Asset.Once(() => new ModelBuilder("Tow cord").Box(Palette.Rope, 1, 0.025f, 0.025f).Build());

    /// <summary>A crossbar with round ends, so that it shows from the side too.</summary>
    public static Model DragBar => Asset.Once(() => Bar(new ModelBuilder("Tow bar")).Build());

    public static Model DragMarker => Asset.Once(() => Sleeve(new ModelBuilder("Tow handle"))
        .Cylinder(Palette.SteelDark, 0.04f, LiftItems.GripDrop, sides: 5).At(0, -LiftItems.GripDrop / 2)
        .Group(bar => Bar(bar)).At(0, -LiftItems.GripDrop)
        .Build());

    /// <summary>
    /// Its first two materials are the roof and the body, which each cabin replaces with its own colours.
    /// </summary>
    public static Model Cabin => Asset.Once(() =>
    {
        var (roof, body) = (new Material(Palette.Blue.Shaded(0.8f)), new Material(Palette.Blue));
        var glass = new Material(Palette.Ice.WithAlpha(0.16f));
        const float Depth = 1.7f;
        return new ModelBuilder("Cabin")
            .Prism(roof, Depth + 0.1f, (-1.22f, -1.08f), (-0.9f, -0.8f), (0.9f, -0.8f), (1.22f, -1.08f))
            .Prism(body, Depth, (-1.3f, -2.3f), (1.3f, -2.3f), (1.26f, -2.85f), (0.95f, -3.2f), (-0.95f, -3.2f),
                (-1.26f, -2.85f))
            .Box(Palette.Snow, 2.6f, 0.12f, Depth + 0.04f).At(0, -2.52f)
            .Group(frame => frame
                .Strut(Palette.Ink, new(1.14f, -1.05f, -0.8f), new(1.25f, -2.32f, -0.8f), 0.07f, sides: 4).Mirrored()
                .Box(Palette.Ink, 0.07f, 1.25f, 0.07f).At(0, -1.68f, -0.82f)
                .Sheet(glass, new(-1.14f, -1.08f, -0.8f), new(1.14f, -1.08f, -0.8f), new(1.25f, -2.3f, -0.8f),
                    new(-1.25f, -2.3f, -0.8f)))
            .Mirrored(Axis.Z)
            .BevelledBox(Palette.SteelDark, 1.1f, 0.14f, 0.5f, 0.04f).At(0, -0.75f)
            .Tube(Palette.SteelDark, 0.08f, new(0, 0, -0.2f), new(0, -0.25f, -0.4f), new(0, -0.75f, -0.1f))
            .Disc(Palette.Bolt, 0.11f, 0.46f, sides: 8)
            .Build();
    });

    /// <summary>
    /// A little longer than its segment, so that a bend shows no gap. Its ends lie inside the next segments or the
    /// drive's housing, so the tube is left open: ropes have hundreds of segments.
    /// </summary>
    public static Model Strand(string name, float thickness, Color colour) =>
        Asset.Named(name, () => new ModelBuilder(name)
        .Lathe(new Material(colour), 6, (thickness * 0.55f, -0.54f), (thickness * 0.55f, 0.54f)).Turned(z: -90)
        .Build());

    private static ModelBuilder Sleeve(ModelBuilder model) => model
        .Disc(Palette.Bolt, 0.09f, 0.4f, sides: 8)
        .Cylinder(Palette.SteelDark, 0.06f, LiftItems.SleeveLength).At(0, -LiftItems.SleeveLength / 2)
        .Capsule(Palette.Orange, 0.15f, 0.75f).At(0, -LiftItems.SleeveLength + 0.4f);

    private static ModelBuilder Bar(ModelBuilder model) => model
        .Disc(Palette.Ink, 0.06f, 0.9f, sides: 6)
        .Disc(Palette.Orange, 0.16f, 0.1f, sides: 10).At(0, 0, 0.48f).Mirrored(Axis.Z);
}
