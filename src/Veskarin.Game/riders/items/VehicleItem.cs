/*
 * Starting a run spawns a copy of the vehicle and hides this item; ending it destroys the copy and
 * shows the item again. Scenery gets no copy and stays visible.
 */
namespace Tovrin;

/// <summary>A parked vehicle. It never moves: each run plays with a fresh copy.</summary>
public sealed class VehicleItem : MapItem
{
    public Template vehicleTemplate = null!;

    private Vehicle? dummy;

    public override void SimEnter()
    {
        base.SimEnter();
        if (isScenery)
            return;
        dummy = vehicleTemplate.Spawn(position, rotation, Owner.Parent).Get<Vehicle>();
        if (localScale.X < 0)
            dummy.FlipDirection();
        dummy.SetBodyKinematic(false);
        Owner.SetActive(false);
    }

    public override void SimExit()
    {
        DestroyDummy();
        Owner.SetActive(true);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The copy hangs under this item's parent, so it would not go with the item.
        DestroyDummy();
    }

    private void DestroyDummy()
    {
        dummy?.Owner.Destroy();
        dummy = null;
    }
}
