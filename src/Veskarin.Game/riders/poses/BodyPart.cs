namespace Tovrin;

/// <summary>The twelve limbs of a rider.</summary>
public enum BodyPart
{
    head,
    body,
    upper_right_arm,
    upper_left_arm,
    upper_right_leg,
    upper_left_leg,
    lower_right_arm,
    lower_left_arm,
    lower_right_leg,
    lower_left_leg,
    left_foot,
    right_foot,
}
