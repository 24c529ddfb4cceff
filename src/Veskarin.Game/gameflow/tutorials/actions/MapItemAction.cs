namespace Tovrin.Tutorials.Actions;

/// <summary>Waits for a map item of a kind to be placed at a point, and shows a ghost of it there.</summary>
public sealed class MapItemAction : BlockingAction
{
    /// <summary>The item whose picture is shown.</summary>
    public MapItem? template;

    public MapItemType type;

    /// <summary>Exactly where the item ends up, as the level's plan has it.</summary>
    public Vector3 position;

    private SceneObject? mGhost;

    public override void StartAction()
    {
        base.StartAction();
        TutorialManager.SetNextExpectedMapItemType(type, position);
    }

    protected override void createGhosts() =>
        mGhost = template is null ? null : TutorialGhost.Item(template, position);

    protected override void destroyGhosts()
    {
        TutorialGhost.Destroy(mGhost);
        mGhost = null;
    }
}
