namespace Veskarin.Content;

/// <summary>A rider's measurements. Each limb hangs straight down from its joint with its parent.</summary>
public static class Physique
{
    /// <summary>Above the snow, skis included.</summary>
    public const float AnkleHeight = 0.24f;
    public const float Shin = 0.5f;
    public const float Thigh = 0.52f;

    // Up the spine from the hips.
    public const float ShoulderHeight = 0.64f;
    public const float NeckHeight = 0.78f;

    public const float UpperArm = 0.38f;

    /// <summary>From the elbow to the middle of the fist.</summary>
    public const float Forearm = 0.4f;
    public const float HeadRadius = 0.3f;

    // From the middle of the body to each side.
    public const float HipSpread = 0.15f;
    public const float ShoulderSpread = 0.36f;

    /// <summary>The fist, in a forearm's own space.</summary>
    public static Vector2 Hand => new(0, -Forearm);

    /// <summary>The limbs, parents before their children.</summary>
    public static ReadOnlySpan<BodyPart> Limbs =>
    [
        BodyPart.body, BodyPart.head,
        BodyPart.upper_left_leg, BodyPart.lower_left_leg, BodyPart.left_foot,
        BodyPart.upper_right_leg, BodyPart.lower_right_leg, BodyPart.right_foot,
        BodyPart.upper_left_arm, BodyPart.lower_left_arm, BodyPart.upper_right_arm, BodyPart.lower_right_arm,
    ];

    public static BodyPart ParentOf(BodyPart part) => part switch
    {
        BodyPart.lower_left_leg => BodyPart.upper_left_leg,
        BodyPart.lower_right_leg => BodyPart.upper_right_leg,
        BodyPart.left_foot => BodyPart.lower_left_leg,
        BodyPart.right_foot => BodyPart.lower_right_leg,
        BodyPart.lower_left_arm => BodyPart.upper_left_arm,
        BodyPart.lower_right_arm => BodyPart.upper_right_arm,
        _ => BodyPart.body,
    };

    public static LimbKind KindOf(BodyPart part) => part switch
    {
        BodyPart.body => LimbKind.Torso,
        BodyPart.head => LimbKind.Head,
        BodyPart.upper_left_leg or BodyPart.upper_right_leg => LimbKind.Thigh,
        BodyPart.lower_left_leg or BodyPart.lower_right_leg => LimbKind.Shin,
        BodyPart.left_foot or BodyPart.right_foot => LimbKind.Foot,
        BodyPart.upper_left_arm or BodyPart.upper_right_arm => LimbKind.UpperArm,
        _ => LimbKind.Forearm,
    };

    /// <summary>+1 for a left limb, which is the far one; -1 for a right limb; 0 for torso and head.</summary>
    public static int SideOf(BodyPart part) => part switch
    {
        BodyPart.body or BodyPart.head => 0,
        BodyPart.upper_left_leg or BodyPart.lower_left_leg or BodyPart.left_foot => 1,
        BodyPart.upper_left_arm or BodyPart.lower_left_arm => 1,
        _ => -1,
    };

    /// <summary>A limb's collider. The torso's is measured from the hips.</summary>
    public static (Vector2 Centre, Vector2 Size) BoxOf(LimbKind limb) => limb switch
    {
        LimbKind.Torso => (new(0, 0.28f), new(0.5f, 0.96f)),
        LimbKind.Head => (new(0.02f, 0.28f), new(0.52f, 0.54f)),
        LimbKind.Thigh => (new(0, -0.22f), new(0.32f, 0.68f)),
        LimbKind.Shin => (new(0, -0.22f), new(0.24f, 0.5f)),
        LimbKind.Foot => (new(0.07f, -0.1f), new(0.4f, 0.22f)),
        LimbKind.UpperArm => (new(0, -0.17f), new(0.2f, 0.42f)),
        _ => (new(0, -0.24f), new(0.18f, 0.48f)),
    };

    /// <summary>
    /// How far a joint bends, in degrees counter-clockwise for a rider facing right. The legs fold flat, so that in a
    /// fall it is the ground that stops the body, not a joint.
    /// </summary>
    public static (float Min, float Max) RangeOf(LimbKind limb) => limb switch
    {
        LimbKind.Head => (-35, 45),
        LimbKind.Thigh => (-45, 150),
        LimbKind.Shin => (-178, -2),
        LimbKind.Foot => (-45, 135),
        LimbKind.UpperArm => (-120, 170),
        _ => (-2, 150),
    };
}
