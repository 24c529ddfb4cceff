namespace Veskarin.Content;

/// <summary>How a rider sits or stands on each thing before any muscle moves.</summary>
public static class Stances
{
    /// <summary>From the middle of a snowboard to each binding.</summary>
    public const float BindingSpread = 0.3f;

    /// <summary>From a seat's top up to the hips.</summary>
    public const float SeatToHips = 0.16f;

    // A rider leaves a chair without being moved, so skis, snowboard and chair must agree on where the torso is.
    public static Stance Skier => new Stance
    {
        Hips = new(-0.1f, 1.14f),
        Lean = 18,
        Feet = (new(0, Physique.AnkleHeight), new(0, Physique.AnkleHeight)),
    }.Reaching(new(0.46f, -0.36f), new(0.34f, -0.44f));

    public static Stance Snowboarder => (Skier with
    {
        Twist = 50,
        Straddle = 0.3f,
        Feet = (new(BindingSpread, Physique.AnkleHeight), new(-BindingSpread, Physique.AnkleHeight)),
    }).Reaching(new(0.55f, -0.38f), new(-0.5f, -0.48f));

    public static Stance Seated => Skier with
    {
        Feet = (new(0.56f, 0.64f), new(0.56f, 0.64f)),
        Toes = 12,
        Hands = (RiderLayouts.ChairGrip - RiderLayouts.SeatToRider, RiderLayouts.ChairGrip - RiderLayouts.SeatToRider),
    };

    public static Stance InCabin => new Stance
    {
        Hips = new(0, SeatToHips),
        Lean = -4,
        Feet = (new(0.46f, -0.34f), new(0.52f, -0.34f)),
    }.Reaching(new(0.42f, -0.46f), new(0.38f, -0.48f));

    public static Stance Cyclist => new()
    {
        Hips = BikeShape.Saddle + new Vector2(0, SeatToHips),
        Lean = 40,
        Feet = (BikeShape.Crank + BikeShape.Pedal, BikeShape.Crank - BikeShape.Pedal),
        FootDrop = 0.17f,
        Toes = -8,
        Straddle = 1.4f,
        Hands = (BikeShape.Bars, BikeShape.Bars),
    };

    public static Stance Biker => Astride(new(-0.28f, 1.5f), 28, MotorbikeShape.Pegs, MotorbikeShape.Bars, 2);

    public static Stance Sledder => Astride(new(-0.48f, 1.36f), 26, SnowmobileShape.Pegs, SnowmobileShape.Bars, 3);

    private static Stance Astride(Vector2 hips, float lean, Vector2 ankles, Vector2 bars, float straddle) =>
        new() { Hips = hips, Lean = lean, Feet = (ankles, ankles), Hands = (bars, bars), Straddle = straddle };
}
