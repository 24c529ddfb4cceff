namespace Tovrin.Objectives;

/// <summary>How a level sets one objective, and whether the player has ever met it there.</summary>
public sealed class ObjectiveData
{
    public bool active;
    public bool primary;
    public int number;
    public ObjectiveType type;
    public bool completed;

    /// <summary>Whether this run met the objective, marking it if so. One that is off counts as met.</summary>
    public bool CheckCompletion()
    {
        if (ObjectiveController.GetObjective(type) is not { active: true } objective)
            return true;

        var met = objective.status == ObjectiveStatus.Complete;
        completed |= met;
        return met;
    }
}
