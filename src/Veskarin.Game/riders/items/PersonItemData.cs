namespace Tovrin.Sandbox;

/// <summary>The record of a placed rider and its choice of vehicle.</summary>
public sealed class PersonItemData : MapItemData
{
    /// <summary>One of the <see cref="VehicleIndex"/> values.</summary>
    public int vehicle;

    public PersonItemData()
    {
    }

    public PersonItemData(PersonItem item) : base(item) => vehicle = item.currentVehicle;

    public override bool Equals(object? obj) =>
        base.Equals(obj) && obj is PersonItemData other && vehicle == other.vehicle;

    public override int GetHashCode() => base.GetHashCode();

    public override string ToString() => $"{base.ToString()}, vehicle:{vehicle}";
}
