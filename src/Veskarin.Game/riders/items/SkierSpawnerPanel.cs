/*
 * Keeps toggles and text fields in step with one spawner in both directions. Refresh copies the
 * spawner's settings into the controls, and the handlers attached in OnCreate write the player's
 * edits back. The refreshing flag separates the two, so that filling the controls is not taken for
 * an edit.
 */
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

    private bool refreshing;

    public void Refresh()
    {
        // While this is set, the handlers ignore the changes made below; otherwise each refresh
        // would add undo points and write values back.
        refreshing = true;
        foreach (var (vehicle, toggle) in vehicleToggles.Index())
            toggle.IsOn = spawner.vehicles.Contains(vehicle);
        ToggleCanControl.IsOn = spawner.canControl;
        ToggleDownslope.IsOn = spawner.downslope;
        IFspawnTime.Text = $"{spawner.timeBetweenSpawn}";
        IFlifeTime.Text = $"{spawner.lifeTime}";
        IFmaxCount.Text = $"{spawner.maxCount}";
        refreshing = false;
    }

    protected override void OnCreate()
    {
        Refresh();
        foreach (var (vehicle, toggle) in vehicleToggles.Index())
            toggle.Changed += OnEdit<bool>(allowed => Allow(vehicle, allowed));
        ToggleCanControl.Changed += OnEdit<bool>(on => spawner.canControl = on);
        ToggleDownslope.Changed += OnEdit<bool>(on => spawner.downslope = on);
        IFspawnTime.Changed += OnEdit<string>(text => spawner.mTimeBetweenSpawn = WholeNumber(text));
        IFlifeTime.Changed += OnEdit<string>(text => spawner.lifeTime = WholeNumber(text));
        IFmaxCount.Changed += OnEdit<string>(text => spawner.maxCount = WholeNumber(text));
    }

    /// <summary>
    /// Text that is no whole number, such as an empty field, gives 0. As an interval that acts as 1
    /// second; as a maximum count it stops spawning.
    /// </summary>
    private static int WholeNumber(string text) => int.TryParse(text, out var number) ? number : 0;

    /// <summary>Makes each of the player's own changes a step of the editor's history.</summary>
    private Action<T> OnEdit<T>(Action<T> store) => value =>
    {
        if (refreshing)
            return;
        // The undo point comes first, while the spawner still holds the old value.
        UndoManager.AddUndoPoint();
        store(value);
    };

    private void Allow(int vehicle, bool allowed)
    {
        if (allowed)
            spawner.AddVehicle(vehicle);
        else
            spawner.RemoveVehicle(vehicle);
    }
}
