namespace Tovrin;

/// <summary>A rider's weight, strength and toughness.</summary>
public sealed class RiderSettings
{
    public float totalMass = 10;

    // Shares of the total mass. A pair of limbs splits its share.
    public float headMass;
    public float bodyMass;
    public float upperLegsMass;
    public float lowerLegsMass;
    public float feetMass;
    public float upperArmsMass;
    public float lowerArmsMass;

    // The greatest torque of one muscle.
    public float waistStrength = 1500;
    public float kneeStrength = 1500;
    public float armStrengh = 1500;
    public float footStrength = 1500;

    // What the older riders alone read.
    public float skisFriction = 0.1f;
    public float bodyPartFriction = 0.6f;
    public float disconnectForce = float.PositiveInfinity;
    public float timeToDisconnectAfterConnecting = 1;

    /// <summary>Seconds after leaving a chair before a chair or drag handle takes the rider again.</summary>
    public float timeToReconnect = 2;

    /// <summary>Scales a muscle's correction by its distance from the target: 0 on it, 1 at 50 degrees.</summary>
    public required Curve forceMultiplier;

    /// <summary>The weakest impact that is heard.</summary>
    public float impactForceThreshold = 1000;

    /// <summary>The weakest impact that kills. Lesser ones do not add up.</summary>
    public int health;

    public float totalPercentageMass =>
        headMass + bodyMass + upperLegsMass + lowerLegsMass + feetMass + upperArmsMass + lowerArmsMass;

    /// <summary>The fraction of a rider's mass that lies in one limb.</summary>
    public float MassShareOf(BodyPart part) => part switch
    {
        BodyPart.head => headMass,
        BodyPart.body => bodyMass,
        BodyPart.upper_left_arm or BodyPart.upper_right_arm => upperArmsMass / 2,
        BodyPart.lower_left_arm or BodyPart.lower_right_arm => lowerArmsMass / 2,
        BodyPart.upper_left_leg or BodyPart.upper_right_leg => upperLegsMass / 2,
        BodyPart.lower_left_leg or BodyPart.lower_right_leg => lowerLegsMass / 2,
        _ => feetMass / 2,
    } / totalPercentageMass;

    public float StrengthOf(BodyPart part) => part switch
    {
        BodyPart.head or BodyPart.body => 0,
        BodyPart.upper_left_leg or BodyPart.upper_right_leg => waistStrength,
        BodyPart.lower_left_leg or BodyPart.lower_right_leg => kneeStrength,
        BodyPart.left_foot or BodyPart.right_foot => footStrength,
        _ => armStrengh,
    };
}
