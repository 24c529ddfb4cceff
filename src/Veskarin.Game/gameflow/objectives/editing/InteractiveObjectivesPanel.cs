namespace Tovrin.Objectives;

/// <summary>Lists an editing row for each objective that the game has.</summary>
public sealed class InteractiveObjectivesPanel : Component
{
    /// <summary>Inactive; the rows are made beside it.</summary>
    public ObjectiveTemplate rowTemplate = null!;

    protected override void OnCreate()
    {
        foreach (var objective in ObjectiveController.Objectives)
            rowTemplate.Duplicate().Init(objective);
    }
}
