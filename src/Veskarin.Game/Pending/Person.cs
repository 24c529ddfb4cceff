/*
 * Holds a person's body, life state and current lift or vehicle. The boarding and leaving methods
 * have empty bodies, so calling them does not update currentLift or currentVehicle.
 */
namespace Tovrin;

public sealed class Person : ControllableObject
{
    public RopeItem? currentLift;
    public Vehicle? currentVehicle;
    /// <summary>
    /// Starts null despite its type, so it must be assigned before use.
    /// </summary>
    public Body bodyRB = null!;
    public bool isDead;
    public int CurrentDirection => 1;
    /// <summary>
    /// Refuses whatever currentLift holds, whereas Vehicle.CanConnectToLift accepts any item.
    /// </summary>
    public bool canConnectToLift() => false;
    public PersonBodyPart GetBodyPart(BodyPart part) => null!;
    public void LosePower() { }
    public void FlipDirection(bool superOverride) { }
    public void GetOnChairlift(RopeItem item) { }
    public void GetOffChairlift(RopeItem item) { }
    public void GetOnDraglift(RopeItem item) { }
    public void GetOffDraglift() { }
    public void GetOnGondola(RopeItem item) { }
    public void GetOffGondola() { }
    public void GetOnVehicle(Vehicle vehicle, bool ignoreCheck) { }
    public void SetBodyKinematic(bool kinematic) { }
    public void SetPhysics(bool simulated) { }
}
