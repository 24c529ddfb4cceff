/*
 * Counts touches against the set of items placed on the map and completes when the count reaches
 * the set's size; derived classes feed it through add, remove and collect.
 */
namespace Tovrin.Objectives;

/// <summary>Touch every placed item of one kind.</summary>
public abstract class CollectObjective : Objective
{
    private readonly HashSet<MapItem> placed = [];
    private int collected;

    public override int? progress => collected;

    public override int GetNumber() => placed.Count;

    public override void ResetObjectives()
    {
        base.ResetObjectives();
        collected = 0;
    }

    public override void FinishObjective()
    {
        // Reverses the inherited rule: items still missing at the deciding moment mean failure.
        if (status == ObjectiveStatus.Pending)
            status = ObjectiveStatus.Failed;
    }

    protected void add(MapItem item)
    {
        placed.Add(item);
        UpdateObjective();
    }

    protected void remove(MapItem item)
    {
        placed.Remove(item);
        UpdateObjective();
    }

    protected void collect()
    {
        if (status == ObjectiveStatus.Complete)
            return;
        // With three placed, the first two calls only refresh the display and the third completes.
        if (++collected >= placed.Count)
            ObjectiveCompleted();
        else
            UpdateObjective();
    }
}
