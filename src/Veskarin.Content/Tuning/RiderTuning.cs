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

        waistStrength = 340,
        kneeStrength = 440,
        footStrength = 780,
        armStrengh = 140,

        // Gentle near the target, so that a rider at rest does not shiver.
        forceMultiplier = Curve.Linear((0, 0.6f), (1, 1)),

        // Impulses in one step, after the limb's tenderness. Toppling over is about 200, a flat drop of 20 about 500.
        impactForceThreshold = 100,
        health = 420,
    });

    public static PhysicsMaterial Clothes => Asset.Once(() => new PhysicsMaterial { Friction = 0.5f });

    /// <summary>Boots graze the snow in a hard landing, and must not trip the rider then.</summary>
    public static PhysicsMaterial Boots => Asset.Once(() => new PhysicsMaterial { Friction = 0.002f });

    /// <summary>How much a blow to this limb counts.</summary>
    public static float Tenderness(LimbKind limb) => limb switch
    {
        // A boarder who lands flat sinks on to his back leg, and thigh and shin share the blow.
        LimbKind.Thigh => 4.6f,
        LimbKind.Head => 3.6f,
        LimbKind.Torso or LimbKind.Shin => 2.2f,
        _ => 0.8f,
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
