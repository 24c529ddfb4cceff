namespace Veskarin.Content;

/// <summary>How the vehicles weigh, grip, spring and pull. Speeds are degrees a second at the wheel.</summary>
public static class VehicleTuning
{
    public const float SkisMass = 8;

    // Enough to throw a flip off a fair jump, too little to tip a rider over on the ground.
    public const float SkisLeanTorque = 210;
    public const float SnowboardLeanTorque = 190;

    public const float BikeMass = 12;
    public const float BikeWheelMass = 4;
    public const float BikeLeanTorque = 300;
    public const float BikePower = 330;
    public const float BikeTopSpeed = 1900;
    public const float BikeBrakes = 75;

    public const float MotorbikeMass = 48;
    public const float MotorbikeWheelMass = 7;
    public const float MotorbikeLeanTorque = 560;
    public const float MotorbikePower = 500;
    public const float MotorbikeTopSpeed = 2300;
    public const float MotorbikeBrakes = 380;

    public const float SnowmobileMass = 74;
    public const float SnowmobileRollerMass = 9;
    public const float SnowmobileLeanTorque = 1000;

    /// <summary>For each of the track's three rollers.</summary>
    public const float SnowmobilePower = 135;
    public const float SnowmobileTopSpeed = 3200;

    // Swings a second of a wheel alone on its spring; with the rider aboard they are far slower.
    public const float BikeFrontSpring = 11;
    public const float BikeRearSpring = 14;
    public const float MotorbikeFrontSpring = 7;
    public const float MotorbikeRearSpring = 11;
    public const float SnowmobileSpring = 5;
    public const float SpringDamping = 2.4f;

    /// <summary>Mixes with the ground's to about 0.03: a skier holds on the flat and slides on 2 degrees.</summary>
    public static PhysicsMaterial Wax => Asset.Once(() => new PhysicsMaterial { Friction = 0.0018f });

    public static PhysicsMaterial Rubber => Asset.Once(() => new PhysicsMaterial { Friction = 3.2f });

    public static PhysicsMaterial Bodywork => Asset.Once(() => new PhysicsMaterial { Friction = 0.15f });
}
