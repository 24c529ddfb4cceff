/*
 * Picks the starting point from what PartFocus found, creates the part there, and passes a link's
 * free end to the NodeDrag. Begin opens an undo step before anything is created, so the snapshot
 * shows the build without the new part. A link's step stays open until the drag commits it, while
 * a part with no end to drag closes its step at once.
 */
namespace Tovrin.Builder;

/// <summary>
/// Starts a part of the chosen kind at the pointer: on a node, on the middle of a link, or on the ground.
/// </summary>
internal static class PartStarter
{
    private static GraphItemType Kind => ResourceManager.currentItemType;
    private static GraphType Structure => ResourceManager.currentGraphType;

    /// <summary>
    /// Building is refused only when both actions are blocked; a tutorial that allows just one of
    /// them still lets the part start.
    /// </summary>
    private static bool MayBuild => !BuildGate.Current.BlockAction(TutorialAction.Build, silent: true)
        || !BuildGate.Current.BlockAction(TutorialAction.BulkBuild, silent: true);

    public static void Start(PartFocus focus, NodeDrag drag, bool triangulate)
    {
        // A node wins over a link. A wheel in focus without its node still counts as that node, so
        // the new part starts from the wheel's axle.
        if ((focus.node ?? focus.entity?.node) is { } node)
            FromNode(node, focus.entity, drag, triangulate);
        else if (focus.link is { } link)
            FromLink(link, drag);
        else if (SurfaceBuilder.instance is { isActive: true, withinDistance: true })
            FromGround(drag);
    }

    private static void FromNode(Node node, Entity? wheelThere, NodeDrag drag, bool triangulate)
    {
        if (!MayBuild)
            return;
        Begin();
        var part = ResourceManager.GetResource<GraphItem>(Kind, Structure);
        var end = part.Init(node);
        if (part is Link link)
        {
            // The undo step is left open here: NodeDrag closes it on finish or cancel.
            drag.Build(end!, triangulate && !BuildGate.Current.IsGuided ? new AutoTriangle(link) : null);
            return;
        }

        // A wheel already on the node is what gets selected, ahead of the part just made.
        InGameEditor.selectedStickyItem = (wheelThere ?? part).objectInteraction;
        UndoManager.StopRecording();
    }

    private static void FromLink(Link link, NodeDrag drag)
    {
        if (BuildGate.Current.BlockAction(TutorialAction.MultiBuild))
            return;
        Begin();
        if (MultiLink.Init(link, Kind, Structure) is { } apex)
            drag.Build(apex);
    }

    private static void FromGround(NodeDrag drag)
    {
        if (!MayBuild || ResourceManager.GetResourceTemplate<Link>(Kind) is not { } template)
            return;

        // A second foot on one that stands there would load as one node, so the part starts from that one.
        var spot = SurfaceBuilder.PushIntoGround(SurfaceBuilder.GetPosition());
        if (GraphLoader.NodeAt(spot, Link.LoadSearchRadius, template.graphType) is { } standing)
        {
            // FromNode opens its own undo step, which is why this check comes before Begin.
            FromNode(standing, null, drag, triangulate: false);
            return;
        }

        Begin();
        var foot = ResourceManager.GetResource<JumpNode>(template.boltType, template.graphType);
        foot.Transform.Position = new Vector3(spot, 0);
        foot.SetIsFixed(true);
        foot.Init(foot);
        InGameEditor.selectedStickyItem = foot.objectInteraction;

        drag.Build(ResourceManager.GetResource<Link>(Kind, template.graphType).Init(foot));
        // Held for as long as the end is dragged; NodeDrag releases it when it commits.
        SurfaceBuilder.isLocked = true;
    }

    private static void Begin()
    {
        BuildInput.Acknowledge();
        SelectionBox.Deselect(true);
        UndoManager.StartRecording();
    }
}
