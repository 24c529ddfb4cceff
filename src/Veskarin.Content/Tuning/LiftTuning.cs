namespace Veskarin.Content;

/// <summary>How lifts pull, weigh and are spaced. Forces are newtons, speeds units a second.</summary>
/// <remarks>
/// The start hut's brake sets the rope's tension, and with it the sag and the load on every wheel: a wheel that bends
/// the rope by 30 degrees carries half the tension. The pull is only a limit, which a jammed rope reaches.
/// A rope that rubs on the ground or an obstacle parts, which is why a lift needs its towers.
/// </remarks>
public static class LiftTuning
{
    /// <summary>
    /// The height of the rope above the ground at the bottom station, which sets a seat at hip height.
    /// </summary>
    public const float LoadingHeight = 3.9f;

    /// <summary>Higher, so that a chair coming up a steep slope clears the brow.</summary>
    public const float UnloadingHeight = 4.5f;

    /// <summary>From a hut's origin to where its rope leaves or arrives.</summary>
    public const float ExitReach = 2.5f;

    /// <summary>From a hut's origin to its motor, on the other side.</summary>
    public const float MotorReach = 1.7f;

    /// <summary>A little more than a pair of skis, so that a queue does not shunt.</summary>
    public const float BeltSize = 3;

    public const float BeltSpeed = 2.5f;
    public const float RunOutSpeed = 4.5f;
    public const float BeltGrip = 0.2f;
    public const float LaunchMatGrip = 0.02f;

    public const float ChairMass = 35;
    public const float CabinMass = 140;
    public const float CabinGravityScale = 0.22f;

    public static RopeSettings HaulRope => Asset.Once(() => new RopeSettings
    {
        ropeSegmentTemplate = RopeSegments.Haul,
        ropeLinkMass = 6,
        ropeLinkGravityScale = 0.35f,
        ropeLinkLinearDrag = 0.25f,
        ropeLinkAngularDrag = 2,
        breakOnObjects = true,
    });

    /// <summary>Heavier links, since the solver cannot hang a full cabin from a light one.</summary>
    public static RopeSettings GondolaRope => Asset.Once(() => new RopeSettings
    {
        ropeSegmentTemplate = RopeSegments.Gondola,
        ropeLinkMass = 16,
        ropeLinkGravityScale = 0.14f,
        ropeLinkLinearDrag = 0.15f,
        ropeLinkAngularDrag = 2,
        breakOnObjects = true,
    });

    public static MotorRopeSettings ChairMotors => Asset.Once(() => Motors(speed: 4.5f, brake: 12_000));

    public static MotorRopeSettings DragMotors => Asset.Once(() => Motors(speed: 3.5f, brake: 9000));

    public static MotorRopeSettings GondolaMotors => Asset.Once(() => Motors(speed: 3.4f, brake: 14_000));

    public static LiftSettings Chairs => Asset.Once(() => Items(LiftItems.Chair, LiftItemModels.Chair, every: 26));

    public static LiftSettings Handles =>
        Asset.Once(() => Items(LiftItems.DragHandle, LiftItemModels.DragMarker, every: 20));

    public static LiftSettings Cabins => Asset.Once(() => Items(LiftItems.Cabin, LiftItemModels.Cabin, every: 30));

    private static MotorRopeSettings Motors(float speed, float brake) => new()
    {
        baseSpeed = speed,
        resistingMotorBasePower = brake,
        pullingMotorBasePower = brake * 1.8f,
        boostLinkCount = 80,
        pullingMotorBoostPerLink = brake / 200,
        accelerationSteps = 100,
    };

    private static LiftSettings Items(Template item, Model marker, int every) =>
        new() { ropeItem = item, ropeItemSprite = RouteTemplates.Marker(marker), spacing = every, prePopulate = true };
}
