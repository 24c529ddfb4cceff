namespace Veskarin.Content;

/// <summary>How heavy, strong and tough a rider is.</summary>
public static class RiderTuning
{
    public const float NeckTorque = 70;
    public const float NeckCorrection = 0.2f;

    public static RiderSettings Settings => Asset.Once(() => new RiderSettings
    {
        totalMass = 50,
        headMass = 8,
        bodyMass = 36,
        upperLegsMass = 19,
        lowerLegsMass = 13,
        feetMass = 10,
        upperArmsMass = 7,
        lowerArmsMass = 7,

        waistStrength = 520,
        kneeStrength = 600,
        footStrength = 600,
        armStrengh = 140,

        // Gentle near the target, so that a rider at rest does not shiver.
        forceMultiplier = Curve.Linear((0, 0.6f), (1, 1)),

        // Impulses in one step, after the limb's tenderness.
        impactForceThreshold = 120,
        health = 420,
    });

    public static PhysicsMaterial Clothes => Asset.Once(() => new PhysicsMaterial { Friction = 0.5f });

    /// <summary>Boots graze the snow in a hard landing, and must not trip the rider then.</summary>
    public static PhysicsMaterial Boots => Asset.Once(() => new PhysicsMaterial { Friction = 0.002f });

    /// <summary>How much a blow to this limb counts.</summary>
    public static float Tenderness(LimbKind limb) => limb switch
    {
        LimbKind.Head => 2.5f,
        LimbKind.Torso => 1.2f,
        LimbKind.UpperArm or LimbKind.Forearm => 0.7f,
        _ => 1,
    };

    /// <summary>
    /// A small limb has far too little inertia of its own for the solver to balance a whole body on it: the rider
    /// would wobble like jelly. These bring the legs within reach of the torso.
    /// </summary>
    public static float InertiaScale(LimbKind limb) => limb switch
    {
        LimbKind.Torso => 2,
        LimbKind.Thigh => 5,
        LimbKind.Shin => 12,
        LimbKind.Foot => 25,
        LimbKind.Head => 2,
        _ => 5,
    };
}
