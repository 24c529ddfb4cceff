namespace Tovrin;

/// <summary>A vehicle that is steered without a rider, as a map item. It keeps still while it is edited.</summary>
public sealed class VehicleMapItem : MapItem
{
    public ControllableObject co => field ??= Get<ControllableObject>();

    protected override void OnCreate()
    {
        base.OnCreate();
        SetBodiesAtRest(BodyKind.Kinematic);
    }
}
