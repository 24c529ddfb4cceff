namespace Veskarin.Content;

/// <summary>What each kind of part costs, weighs and bears. Lengths are world units, forces newtons.</summary>
/// <remarks>
/// A rigid link breaks when the load along it passes its break force, a wheel at twice its figure. Joints are weighed
/// like the links on them, because the solver loses its grip on a light body between heavy loads.
/// </remarks>
public static class PartTuning
{
    public const float NodeRadius = 0.15f;
    public const float WheelRadius = 0.6f;

    /// <summary>Over how many physics steps a rigid link's load is averaged.</summary>
    public const int LoadWindow = 12;

    /// <summary>The landing speed, in units a second, from which falling timber is heard.</summary>
    public const float AudibleImpact = 2.5f;

    /// <summary>A carpet's push at full speed, on each point at which a rider touches it.</summary>
    public const float CarpetPush = 420;

    /// <summary>How much of a ramp's thickness riders touch: so little that its foot in the snow is no step.</summary>
    public const float RampSolidShare = 0.5f;

    /// <summary>A carpet laid flat has to stand proud of the snow, or nothing would touch it.</summary>
    public const float CarpetSolidShare = 0.8f;

    /// <summary>Of the top of a ramp or a carpet.</summary>
    public const float DeckFriction = 0.45f;

    public static GraphItemProperties Default => Asset.Once(() => new GraphItemProperties());

    public static GraphItemProperties Bolt => Asset.Once(() => Falling(new() { mass = 25, angularDrag = 5 }));

    public static GraphItemProperties Plank => Asset.Once(() => Limited(new()
    {
        baseCost = 20,
        additionalCostPerUnit = 20,
        maxLength = 4,
        width = 0.32f,
        mass = 10,
        breakForce = 12_000,
    }));

    public static GraphItemProperties Log => Asset.Once(() => Limited(new()
    {
        baseCost = 40,
        additionalCostPerUnit = 40,
        maxLength = 6,
        width = 0.46f,
        mass = 20,
        breakForce = 26_000,
    }));

    public static GraphItemProperties Rope => Asset.Once(() => Limited(new()
    {
        baseCost = 10,
        additionalCostPerUnit = 8,
        maxLength = 12,
        width = 0.12f,
        mass = 6,
        breakForce = 12_000,
    }));

    /// <summary>The chain that a rope part becomes in a run. The part sets its mass, gravity and stretch.</summary>
    public static RopeSettings GuyRope => Asset.Once(() => new RopeSettings
    {
        ropeSegmentTemplate = RopeSegments.Structure,
        ropeLinkLinearDrag = 0.5f,
        ropeLinkAngularDrag = 2,
    });

    public static GraphItemProperties Wheel => Asset.Once(() => Limited(new()
    {
        baseCost = 100,
        mass = 40,
        breakForce = 12_000,
    }));

    public static GraphItemProperties Ramp => Asset.Once(() => Limited(new()
    {
        baseCost = 20,
        additionalCostPerUnit = 25,
        maxLength = 4,
        width = 0.3f,
        mass = 15,
        breakForce = 12_000,
    }));

    public static GraphItemProperties Support => Asset.Once(() => Limited(new()
    {
        baseCost = 10,
        additionalCostPerUnit = 15,
        maxLength = 5,
        width = 0.2f,
        mass = 8,
        breakForce = 10_000,
    }));

    public static GraphItemProperties Carpet => Asset.Once(() => Limited(new()
    {
        baseCost = 60,
        additionalCostPerUnit = 50,
        maxLength = 4,
        width = 0.36f,
        mass = 18,
        breakForce = 12_000,
    }));

    /// <summary>From at ease to about to break. Each band overlaps the next by a tenth.</summary>
    public static StressBands StressBands => Asset.Once(() => new StressBands(
        [
            Band(0, 0.3f, 0x3ECF6E),
            Band(0.2f, 0.55f, 0xD5DE3A),
            Band(0.45f, 0.8f, 0xFF9A2E),
            Band(0.7f, 1, 0xF0322A),
        ],
        new Gradient(Color.Hex(0x2C5FD6), Color.Hex(0x9FD0F5), Color.Hex(0xFFD84A), Color.Hex(0xC2410C))));

    private static GraphStressColourBand Band(float lower, float upper, uint rgb) =>
        new(lower, upper, new Material(Color.Hex(rgb)) { Name = "Stress", Emission = Color.Hex(rgb).Shaded(0.2f) });

    private static GraphItemProperties Falling(GraphItemProperties part)
    {
        (part.gravityScale, part.linearDrag) = (1, 0.3f);
        (part.startForceIncrease, part.timeTakenToSettle) = (4, 3);
        return part;
    }

    private static GraphItemProperties Limited(GraphItemProperties part)
    {
        (part.limitedResource, part.angularDrag) = (true, 0.1f);
        return Falling(part);
    }
}
