namespace Tovrin.Tutorials.Actions;

/// <summary>The ghosts that show one build step: the part, the bolts that stay, and the bolt that travels.</summary>
public sealed class StepGhosts
{
    public SceneObject? part;
    public readonly List<SceneObject> staticNodes = [];
    public SceneObject? movingNode;

    /// <summary>
    /// A link lies at its full length with a bolt at each end, and one more bolt at its second end to travel; a
    /// wheel stands on a bolt. A link's first bolt is left out where the structure already has one.
    /// </summary>
    public static StepGhosts Of(BuildData step)
    {
        var structure = ResourceManager.GetGraphTypeForItem(step.type);
        var ghosts = new StepGhosts { part = TutorialGhost.Part(step.type, structure) };
        var (p1, p2) = (step.p1.WithZ(BuildData.ghostOffset), step.p2.WithZ(BuildData.ghostOffset));

        if (GraphItem.CheckType(step.type, GraphItemType.Link))
        {
            // As wide as the part is built, which the template is not.
            TutorialGhost.ScaleLink(p1, p2, ghosts.part, ResourceManager.GetResourceProperties(step.type).width);
            if (Graph.GetNodeAt(step.p1, structure) is null)
                ghosts.staticNodes.Add(TutorialGhost.Bolt(p1, structure));
            ghosts.staticNodes.Add(TutorialGhost.Bolt(p2, structure));
            ghosts.movingNode = TutorialGhost.Bolt(p2, structure);
        }
        else if (GraphItem.CheckType(step.type, GraphItemType.Entity))
        {
            ghosts.part.Transform.Position = p1;
            ghosts.staticNodes.Add(TutorialGhost.Bolt(p1));
        }
        return ghosts;
    }

    public IEnumerable<SceneObject> all =>
        staticNodes.Prepend(part).Append(movingNode).OfType<SceneObject>();

    /// <summary>Shows or hides them all, as the part is missing or built.</summary>
    public void Show(bool shown)
    {
        foreach (var ghost in all)
        {
            if (ghost.IsSelfActive != shown)
                ghost.SetActive(shown);
        }
    }

    public void Destroy()
    {
        foreach (var ghost in all)
            TutorialGhost.Destroy(ghost);
        (part, movingNode) = (null, null);
        staticNodes.Clear();
    }
}
