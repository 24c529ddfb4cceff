namespace Tovrin;

/// <summary>One muscle's part in a pose.</summary>
/// <param name="angle">Degrees clockwise from the parent limb, for a rider facing right.</param>
/// <param name="correction">How briskly the muscle closes the gap, 0 to 1; 0 leaves the limb limp.</param>
/// <param name="forcePercentage">The share of the limb's strength that may be used, 0 to 1.</param>
public readonly record struct BodyPartPose(BodyPart part, float angle, float correction, float forcePercentage = 1);
