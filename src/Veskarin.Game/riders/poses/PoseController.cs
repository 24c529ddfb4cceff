/*
 * Loads the poses bundle into one list at start, then looks poses up there by pose and family.
 */
namespace Tovrin;

/// <summary>Holds every pose in the game.</summary>
public sealed class PoseController : SingletonA<PoseController>
{
    private readonly List<Pose> poses = [];

    protected override void OnStart() =>
        StartRoutine(AssetBundleManager.LoadAllFromBundle<Pose>("poses", _ => { }, poses.AddRange));

    /// <summary>
    /// Until the load delivers, the list is empty and this returns null.
    /// </summary>
    public static Pose? GetPose(RiderPose pose, PoseVehicle family)
    {
        foreach (var candidate in instance.poses)
        {
            if (candidate.pose == pose && candidate.person == family)
                return candidate;
        }
        return null;
    }
}
