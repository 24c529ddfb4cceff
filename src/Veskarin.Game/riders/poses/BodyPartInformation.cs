namespace Tovrin;

/// <summary>Where one limb sits, how big it is and how far it bends, on one vehicle or seat.</summary>
public sealed class BodyPartInformation
{
    public BodyPart bodyPart;
    public Vector3 meshPosition;
    public Quaternion meshRotation = Quaternion.Identity;
    public Vector2 colliderPosition;
    public Vector2 colliderSize;
    public Vector3 bodyPartPosition;
    public Quaternion bodyPartRotation = Quaternion.Identity;
    public Vector2 hingeAnchor;
    public Vector2 hingeConnectedAnchor;

    /// <summary>Least and greatest angle, in degrees clockwise from the parent limb.</summary>
    public Vector2 angleLimits;
    public bool useLimits = true;

    /// <summary>Facing left, use <see cref="flippedAngleLimits"/> instead of mirroring the limits.</summary>
    public bool useFlippedAngleLimits;
    public Vector2 flippedAngleLimits;
}
