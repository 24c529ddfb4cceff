namespace Tovrin;

/// <summary>The muscle targets of one <see cref="RiderPose"/> in one family.</summary>
public sealed class Pose
{
    public RiderPose pose;
    public PoseVehicle person;
    public List<BodyPartPose> bodyPartPoses = [];

    /// <summary>Use <see cref="forceMultiplier"/> in place of the rider's own force curve.</summary>
    public bool overrideMainSettings;
    public Curve? forceMultiplier;

    /// <summary>The entry for a limb; a limb that the pose leaves out gets a limp one.</summary>
    public BodyPartPose For(BodyPart part)
    {
        foreach (var entry in bodyPartPoses)
        {
            if (entry.part == part)
                return entry;
        }
        return default;
    }
}
