/*
 * Tells left from right for upper legs and both arm halves.
 */
namespace Tovrin;

public enum BodyPart { upper_left_leg, upper_right_leg, upper_left_arm, upper_right_arm, lower_left_arm, lower_right_arm }
