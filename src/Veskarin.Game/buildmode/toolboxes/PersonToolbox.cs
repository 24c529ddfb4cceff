namespace Tovrin.Builder;

/// <summary>Chooses what the selected riders ride.</summary>
public sealed class PersonToolbox : BottomToolbox
{
    /// <summary>A toggle for each of a rider's vehicles, by the vehicle's index.</summary>
    public List<Toggle> vehicleToggles = [];

    protected override object? subject => people.FirstOrDefault();

    private static List<PersonItem> people => RiderInteraction.SelectedPeople;

    public void ChangeVehicle(int index)
    {
        foreach (PersonItem person in people.FindAll(person => person.currentVehicle != index))
            person.ChangeVehicle(index);
    }

    protected override void OnShow() => vehicleToggles.ElementAtOrDefault(people[0].currentVehicle)?.IsOn = true;
}
