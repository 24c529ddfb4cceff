namespace Tovrin.Sandbox;

/// <summary>The small panel above a spawner on which its settings are edited.</summary>
public sealed class SkierSpawnerPanel : Component
{
    public SkierSpawner spawner = null!;

    /// <summary>In the order of <see cref="VehicleIndex"/>.</summary>
    public List<Toggle> vehicleToggles = [];
    public Toggle ToggleCanControl = null!;
    public Toggle ToggleDownslope = null!;
    public TextField IFspawnTime = null!;
    public TextField IFlifeTime = null!;
    public TextField IFmaxCount = null!;

    public void Refresh()
    {
        foreach (var (vehicle, toggle) in vehicleToggles.Index())
            toggle.IsOn = spawner.vehicles.Contains(vehicle);
        ToggleCanControl.IsOn = spawner.canControl;
        ToggleDownslope.IsOn = spawner.downslope;
        IFspawnTime.Text = $"{spawner.timeBetweenSpawn}";
        IFlifeTime.Text = $"{spawner.lifeTime}";
        IFmaxCount.Text = $"{spawner.maxCount}";
    }

    protected override void OnCreate()
    {
        Refresh();
        foreach (var (vehicle, toggle) in vehicleToggles.Index())
            toggle.Changed += allowed => Allow(vehicle, allowed);
        ToggleCanControl.Changed += on => spawner.canControl = on;
        ToggleDownslope.Changed += on => spawner.downslope = on;
        IFspawnTime.Changed += text => spawner.mTimeBetweenSpawn = WholeNumber(text);
        IFlifeTime.Changed += text => spawner.lifeTime = WholeNumber(text);
        IFmaxCount.Changed += text => spawner.maxCount = WholeNumber(text);
    }

    private static int WholeNumber(string text) => int.TryParse(text, out var number) ? number : 0;

    private void Allow(int vehicle, bool allowed)
    {
        if (!allowed)
            spawner.vehicles.Remove(vehicle);
        else if (!spawner.vehicles.Contains(vehicle))
            spawner.vehicles.Add(vehicle);
    }
}
