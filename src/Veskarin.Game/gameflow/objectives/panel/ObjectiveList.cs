namespace Tovrin.Objectives;

/// <summary>One list of the objectives panel, which shows, heading and all, only while it has rows.</summary>
public sealed class ObjectiveList : Component
{
    public SceneObject rowParent = null!;
    public Template rowTemplate = null!;

    public void Fill(List<Objective> objectives)
    {
        foreach (var row in rowParent.Children)
            row.Destroy();
        foreach (var objective in objectives)
            rowTemplate.Spawn<LevelPanelItem>(rowParent).Init(objective);
        Owner.SetActive(objectives.Count > 0);
    }
}
