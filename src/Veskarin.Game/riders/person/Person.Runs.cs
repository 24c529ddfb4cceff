namespace Tovrin.Riders;

// Setting the rider loose for a run, and putting it back exactly as it was built.
public sealed partial class Person
{
    private Vector3 builder_vehicle_position;
    private Quaternion builder_vehicle_rotation;
    private int builder_direction;

    public void SetupRiderForSimulation(Person person)
    {
        var vehicle = currentVehicle!.Transform;
        builder_vehicle_position = vehicle.Position;
        builder_vehicle_rotation = vehicle.Rotation;
        builder_direction = CurrentDirection;

        CopyHingeLimits(person);
        SetLoose();
    }

    /// <summary>Sets loose a rider that is only for show: it earns the player no achievements.</summary>
    public void SetupForHomescreen()
    {
        mIsHomescreenRider = true;
        SetLoose();
    }

    public void SetupRiderForBuilder()
    {
        var vehicle = currentVehicle!;
        foreach (var blood in injuryEffects)
            blood.Stop();
        Owner.SetActive(true);
        vehicle.Owner.SetActive(true);
        if (currentLift is null)
            resetBodyParts();
        else
            GetOffLift(currentLift);

        SetSlope(Slope.upslope);
        SetDirection(builder_direction);
        applySettings();
        ResetVelocity();
        vehicle.ResetVelocity();
        SetBodyKinematic(true);
        vehicle.SetBodyKinematic(true);

        vehicle.Transform.Position = builder_vehicle_position;
        vehicle.Transform.Rotation = builder_vehicle_rotation;
        GetOnVehicle(vehicle, ignoreCheck: true);
        objectInteraction?.ResetColours();
        OnSimExit();
    }

    public void OnSimEnter() => currentVehicle?.OnSimEnter();

    public void OnSimExit() => currentVehicle?.OnSimExit();

    public void CopyHingeLimits(Person person)
    {
        foreach (var limb in person.bodyParts)
            GetBodyPart(limb.bodyPart).CopyAngleLimits(limb);
    }

    /// <summary>Tenses the muscles now, so that the legs cannot fold before the controls are first read.</summary>
    private void Brace()
    {
        currentPose = null;
        poseBlock = false;
        SetPose(RiderPose.resting, PoseFamily);
    }

    private void SetLoose()
    {
        SetBodyKinematic(false);
        currentVehicle?.SetBodyKinematic(false);
        Brace();
        OnSimEnter();
    }
}
