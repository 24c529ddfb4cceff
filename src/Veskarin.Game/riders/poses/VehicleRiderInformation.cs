namespace Tovrin;

/// <summary>How a rider's limbs are laid out on one vehicle or lift item.</summary>
public sealed class VehicleRiderInformation
{
    public List<BodyPartInformation> bodyParts = [];
}
