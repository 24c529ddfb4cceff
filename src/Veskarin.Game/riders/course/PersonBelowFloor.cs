namespace Tovrin;

/// <summary>Kills riders that fall out of the level, and moves the camera on to the nearest survivor.</summary>
public sealed class PersonBelowFloor : RiderTrigger
{
    protected override bool WorksOnHomeScreen => false;

    protected override void OnRiderEnter(Person rider)
    {
        rider.Die();
        ControllableObjectManager.RemoveObject(rider, finishingSimulation: false);
        if (ControllableObjectManager.CurrentObject == rider)
            ControllableObjectManager.SelectClosestObject(rider.Transform.Position);
    }
}
