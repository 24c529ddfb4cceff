/*
 * Counts riders as they reach the finish and completes when the level's required number is in.
 * Arrivals come as RiderAtTop events, heard only while the component is enabled, and the count
 * returns to zero with each reset. If the last needed arrival does not complete the level, the run
 * is declared failed.
 */
namespace Tovrin.Objectives;

/// <summary>Get a number of riders through the finish.</summary>
public sealed class RiderToTop : Objective
{
    private int totalRiderCount;
    private int currentRiderCount;

    public static RiderToTop instance => ObjectiveController.OfKind<RiderToTop>();

    public static int TotalRiders => instance.totalRiderCount;

    public static int CurrentRiders => instance.currentRiderCount;

    public override int? progress => currentRiderCount;

    public static void SetRiderCount(int count) => instance.SetNumber(count);

    public override int GetNumber() => totalRiderCount;

    public override void SetNumber(int amount)
    {
        totalRiderCount = Math.Max(0, amount);
        UpdateObjective();
        EventManager.TriggerEvent(GameEvent.RiderCountUpdated);
    }

    public override void ResetObjectives()
    {
        base.ResetObjectives();
        currentRiderCount = 0;
    }

    protected override void OnEnable() => EventManager.StartListening(GameEvent.RiderAtTop, countRider);

    protected override void OnDisable() => EventManager.StopListening(GameEvent.RiderAtTop, countRider);

    private void countRider()
    {
        // With three required, arrivals one and two return here and the third goes on. Once
        // complete, further riders are not counted.
        if (status == ObjectiveStatus.Complete || ++currentRiderCount < totalRiderCount)
            return;
        // Runs the controller's level check before returning, so levelComplete is up to date for
        // the test below.
        ObjectiveCompleted();

        // Everyone has arrived, so nothing is left that could still meet the other objectives.
        if (!ObjectiveController.levelComplete)
            EventManager.TriggerEvent(GameEvent.levelFailed);
    }
}
