/*
 * Ties a rider's placement in the level to the vehicle under it. Loading, copying, ghosting and
 * swapping all go through ChangeVehicle, which replaces the vehicle object, lines it up with the
 * rider and records its index for saving. Because the vehicle is a separate object, whatever moves
 * or reshapes the rider must realign it through sortPositionOfVehicle. Placing registers the rider
 * with RiderManager, and LeaveTheLevel undoes that and removes the vehicle.
 */
namespace Tovrin;

/// <summary>A rider as a map item. It keeps the rider's vehicle, a separate object, underneath it.</summary>
public class PersonItem : MapItem
{
    public Picture? summerIcon;
    public Template skisTemplate = null!;
    public Template snowboardTemplate = null!;
    public Template snowmobileTemplate = null!;
    public Template dirtbikeTemplate = null!;
    public Template mountainbikeTemplate = null!;

    /// <summary>One of the <see cref="VehicleIndex"/> values.</summary>
    public int currentVehicle;

    /// <summary>The author's own rider, when this one only stands in for it.</summary>
    private MapItemType? replacedType;

    public Person person => field ??= Get<Person>();

    protected virtual MapItemType SavedType => type;

    public Template GetVehicleTemplate(int index) => index switch
    {
        VehicleIndex.Snowboard => snowboardTemplate,
        VehicleIndex.Snowmobile => snowmobileTemplate,
        VehicleIndex.Motorbike => dirtbikeTemplate,
        VehicleIndex.MountainBike => mountainbikeTemplate,
        _ => skisTemplate,
    };

    public void ChangeVehicle(int index)
    {
        // The old vehicle goes first, so that the rider is free when the new one is mounted.
        DeleteVehicle();
        AddVehicle(GetVehicleTemplate(index));
        sortPositionOfVehicle();
        currentVehicle = index;
    }

    public void AddVehicle(Template template) => person.GetOnVehicle(
        template.Spawn(position, rotation, ItemsTab.gameItemParent).Get<Vehicle>(), ignoreCheck: false);

    public void DeleteVehicle() => person.DestroyVehicle();

    /// <summary>Swaps this rider for one of another kind, which the level still saves as this one.</summary>
    public void ReplaceWith(MapItemType kind)
    {
        // A rider that is not among the placed items, or is already of that kind, stays as it is.
        if (kind == type || !ItemsTab.mMapItems.Contains(this))
            return;
        var placed = ItemsTab.PlaceItem(
            ItemsTab.GetMapItem(kind), rotation, localScale, position, position, placementType);
        if (placed is not PersonItem standIn)
            return;

        // Hands the first type on through repeated swaps: if A becomes B and then C, C still holds
        // A and is saved as A.
        standIn.replacedType = replacedType ?? SavedType;
        standIn.ChangeVehicle(currentVehicle);
        ItemsTab.UnPlace(this);
        ControllableObjectManager.SelectObject(standIn.person);
    }

    public override bool SetPosition(Vector3 surfacePosition, Vector3 worldPosition, float zScale)
    {
        var placed = base.SetPosition(surfacePosition, worldPosition, zScale);
        sortPositionOfVehicle();
        return placed;
    }

    public override void FlipX() => person.FlipDirection(superOverride: false);

    public override bool DressesUpAnywhere() => true;

    public override void ApplyGhostAttributes(MapItem mi)
    {
        base.ApplyGhostAttributes(mi);
        (mi as PersonItem)?.ChangeVehicle(currentVehicle);
    }

    public override void CopyItem(MapItem mi)
    {
        if (mi is PersonItem source)
            ChangeVehicle(source.currentVehicle);
    }

    public override MapItemData Save() => new PersonItemData(this) { type = replacedType ?? SavedType };

    public override void Load(MapItemData save)
    {
        if (save is PersonItemData rider)
            ChangeVehicle(rider.vehicle);
        base.Load(save);
    }

    public override void OnBeingPlaced(bool loaded)
    {
        base.OnBeingPlaced(loaded);
        sortPositionOfVehicle();
        RiderManager.AddRider(person);
    }

    public override void Delete()
    {
        // Destruction waits for the frame's end, and a level that loads within this frame must not find the rider.
        LeaveTheLevel();
        base.Delete();
    }

    protected override void Reshaped()
    {
        // Without this check, reshaping a rider that has no vehicle would give it skis.
        if (person.currentVehicle is not null)
            sortPositionOfVehicle();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetBodiesAtRest(BodyKind.Kinematic);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        LeaveTheLevel();
    }

    /// <summary>
    /// Deleting a rider leads here twice, from Delete and again from OnDestroy, so each step must
    /// bear being repeated.
    /// </summary>
    private void LeaveTheLevel()
    {
        RiderManager.RemoveRider(person);
        ControllableObjectManager.RemoveObject(person, finishingSimulation: true);
        DeleteVehicle();
    }

    private void sortPositionOfVehicle()
    {
        if (person.currentVehicle is not { } vehicle)
        {
            // ChangeVehicle calls this method again; by then the skis are mounted, so the second
            // pass goes on to align them.
            ChangeVehicle(VehicleIndex.Skis);
            return;
        }
        vehicle.Transform.SetPose(position, rotation);
        // The pose carries no facing, so a vehicle that looks the other way is flipped separately.
        if (vehicle.CurrentDirection != person.CurrentDirection)
            vehicle.FlipDirection();
    }
}
