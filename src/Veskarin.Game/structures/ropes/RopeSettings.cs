namespace Tovrin.Builder;

/// <summary>Tunes one kind of rope.</summary>
public sealed class RopeSettings : Asset
{
    public Color backgroundCollisionColour = Color.Red;
    public float ropeLinkLinearDrag = 1;
    public float ropeLinkAngularDrag = 0.05f;

    /// <summary>
    /// The rope parts when the squared gap between two centres exceeds the squared spacing times this.
    /// </summary>
    public float stretchFactorBeforeBreak = 1.5f;

    /// <summary>The square of the force that parts a segment pressed against the ground.</summary>
    public float breakForceOnObjects = 1_000_000;

    public bool breakOnObjects;
    public float ropeLinkInheritVelocityFromPreviousLinkRatio = 1;
    public float ropeLinkGravityScale = 0.6f;
    public float ropeLinkMass = 5;

    /// <summary>One of the templates that <see cref="RopeManager"/> pools.</summary>
    public Template ropeSegmentTemplate = null!;

    public float linkSpacing = 0.5f;
    public float linkSize = 0.5f;
    public float relativeSpawnDistance = 1;
}
